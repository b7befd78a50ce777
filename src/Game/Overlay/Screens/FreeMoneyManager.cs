/*
 * Turns physics steps into a slower SlowUpdate call through SlowUpdateProc; subclasses override
 * that and ButtonClick to add behaviour.
 */
namespace Game.Overlay;

/// <summary>A button that the player may press once a second. It pays nothing.</summary>
public class FreeMoneyManager : Component
{
    private const float Period = 1f;

    public bool ByGems;

    [Required]
    public SceneObject MoneyButton = null!;

    private SlowUpdateProc slowUpdateProc = null!;

    public float UpdateTime
    {
        get
        {
            Log.Info(nameof(UpdateTime));
            return Period;
        }
    }

    public virtual void ButtonClick() => Log.Info(nameof(ButtonClick));

    /// <summary>
    /// An override must call this base method, or OnPhysicsStep meets a null slowUpdateProc.
    /// </summary>
    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, Period);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected virtual void SlowUpdate() { }
}
