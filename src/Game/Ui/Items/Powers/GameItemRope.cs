/*
 * Switches the rope on the hero's animation controller. UseInFly selects the flying variant, which
 * leaves the ordinary rope and its button untouched.
 */
namespace Game.Ui;

/// <summary>The rope, or its use in flight.</summary>
public sealed class GameItemRope : GameItemAbility
{
    public SceneObject? ShotRopeButton;
    public bool UseInFly;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        if (UseInFly)
        {
            Moves.useRopeWhileFlying = on;
            return;
        }

        Moves.useRope = on;
        ShotRopeButton.Alive?.SetActive(on);
    }
}
