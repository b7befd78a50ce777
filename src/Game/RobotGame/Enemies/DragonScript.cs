/*
 * Sets the animator's fire trigger when Launcher.AiFiring reports true. The event is static, so
 * the handler is removed on disable; otherwise it would go on calling a dragon that is gone.
 */
namespace Game.RobotGame;

/// <summary>Opens a dragon's jaws whenever any enemy's launcher fires.</summary>
public sealed class DragonScript : Component
{
    private Animator dragonAnimator = null!;

    protected override void OnCreate() => dragonAnimator = Require<Animator>();

    protected override void OnEnable() => Launcher.AiFiring += Breathe;

    protected override void OnDisable() => Launcher.AiFiring -= Breathe;

    private void Breathe(bool firing)
    {
        if (firing)
            dragonAnimator.SetTrigger(GlobalStringsContainer.DRAGONFIRE);
    }
}
