/*
 * Sets the sky's angle from the clock, so no steps are added up.
 */
namespace Game.City;

/// <summary>Turns the sky slowly.</summary>
public sealed class SkyboxRotate : Component
{
    private const float DegreesPerSecond = 0.35f;

    protected override void OnPhysicsStep() => Atmosphere.Current.SkyRotation = Clock.Now * DegreesPerSecond;
}
