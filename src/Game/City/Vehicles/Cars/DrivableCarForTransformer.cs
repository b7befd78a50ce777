/*
 * Each physics step, a player at the wheel takes water damage while the car is below a fixed
 * height, on top of the usual car physics.
 */
namespace Game.City;

/// <summary>The car form of the player's robot, which keeps the robot's health.</summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    private const float DamagePerDrow = 10f;
    private const float DrowningHeight = -14f;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    /// <summary>
    /// Bypasses the base checks for a swinging door, deep water and an overturned body.
    /// </summary>
    public override bool IsAbleToEnter() => true;

    public override void Init()
    {
        Prepare(refillHealth: false);
        WaterSensor?.Init();
    }

    protected override void OnPhysicsStep()
    {
        // Half the height is added to the position: with MaxHeight 2, damage starts once Y falls
        // below -15, at 10 a second.
        if (
            CurrentDriver != null
            && CurrentDriver.IsPlayer
            && Transform.Position.Y + VehicleSpecificPrefab.MaxHeight / 2f < DrowningHeight
        )
            CurrentDriver.OnHit(DamageType.Water, null, DamagePerDrow * Clock.Step, Vector3.Zero, Vector3.Zero, 0f);
        base.OnPhysicsStep();
    }
}
