using System.Collections;

namespace Game.Overlay;

/// <summary>Shows a hint on the death screen, from its third second to its sixth.</summary>
public sealed class MyDead : Component
{
    private const float StageSeconds = 3f;

    [Required]
    public SceneObject Obj = null!;

    protected override void OnEnable()
    {
        Obj.SetActive(false);
        StartRoutine(ShowForAWhile());
    }

    private IEnumerator ShowForAWhile()
    {
        yield return Wait.Seconds(StageSeconds);
        Obj.SetActive(true);
        yield return Wait.Seconds(StageSeconds);
        Obj.SetActive(false);
    }
}
