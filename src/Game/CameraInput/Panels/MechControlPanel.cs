/*
 * Adds a get-out button and two turn buttons to the stick controls. The first appears by a delayed
 * call after opening, the turn buttons only when EnableToSideRotationButtons is called, and
 * closing hides all three. Instance is set on creation and throws while no live panel exists.
 */
namespace Game.CameraInput;

/// <summary>The controls of a mech.</summary>
public sealed class MechControlPanel : SticksControlPanel
{
    private static MechControlPanel? instance;

    [Required]
    public Picture ReloadIndicator = null!;

    [Required]
    public SceneObject GetOutButton = null!;

    [Required]
    public SceneObject RotateRight = null!;

    [Required]
    public SceneObject RotateLeft = null!;
    public bool isBigFoot;

    /// <summary>Seconds.</summary>
    public float GetInAnimationLength;

    public static MechControlPanel Instance =>
        instance.Alive ?? throw new InvalidOperationException("MechControlPanel is not initialized");

    public override void OnOpen()
    {
        base.OnOpen();
        CallLater(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public override void OnClose()
    {
        base.OnClose();
        GetOutButton.SetActive(false);
        RotateLeft.SetActive(false);
        RotateRight.SetActive(false);
    }

    /// <summary>
    /// Needed again after each closing, since OnClose hides both buttons and OnOpen doesn't bring
    /// them back.
    /// </summary>
    public void EnableToSideRotationButtons()
    {
        RotateLeft.SetActive(true);
        RotateRight.SetActive(true);
    }

    protected override void OnCreate() => instance = this;

    private void DefferedGetOutButtonActivate() => GetOutButton.SetActive(true);
}
