namespace Game.RobotGame;

/// <summary>Has the robot show that a weapon pickup has strengthened its guns.</summary>
public sealed class RobotPowerUp : Component
{
    protected override void OnEnable() => Pickup.PickupTriggeredEvent += Collected;

    protected override void OnDisable() => Pickup.PickupTriggeredEvent -= Collected;

    private void Collected(PickupType type, Pickup pickup)
    {
        // The pose would cut a throw short, and only the throw's own end unlocks the robot.
        if (type == PickupType.WEAPON)
            Require<WalkingCharacter>().PowerUp(withPose: !Require<CustomWeaponController>().throwingFireBalls);
    }
}
