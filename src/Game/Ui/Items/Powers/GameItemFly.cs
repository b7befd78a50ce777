/*
 * Turns one of three flight features on or off through Switch, chosen by the item's two flags.
 */
namespace Game.Ui;

/// <summary>Flight, or one of the two protections while flying.</summary>
public sealed class GameItemFly : GameItemAbility
{
    public SceneObject? FlyButton;
    public bool ExplosionInvulnerInFly;
    public bool CollisionInvulnerInFly;

    public override void Enable() => Switch(true);

    public override void Disable()
    {
        // The feature goes off first, then the animation and movement states are reset.
        Switch(false);
        Moves.Reset();
        Hero.ResetMoveState();
    }

    private void Switch(bool on)
    {
        // With both flags set, only the explosion protection is switched.
        if (ExplosionInvulnerInFly)
            Moves.SetExplosionInvulStatus(on);
        else if (CollisionInvulnerInFly)
            Moves.SetCollisionInvulStatus(on);
        else
        {
            Moves.useSuperFly = on;
            FlyButton.Alive?.SetActive(on);
        }
    }
}
