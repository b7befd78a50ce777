/*
 * Picks a collision sound from the layer struck and the impact speed, plays it at the contact
 * point, and tells the caller whether to show sparks. Step must run regularly, because it counts
 * down the pause between sounds from small objects.
 */
namespace Game.City;

/// <summary>Chooses and plays the sound of a vehicle's collision.</summary>
internal sealed class VehicleImpactSounds
{
    private const float RelativeSpeedForStrongHit = 30f;
    private const float RelativeSpeedForHitSmallDynamic = 7f;
    private const float LightObjectMass = 5f;

    /// <summary>Mutes small objects; it runs down at 2 a second.</summary>
    private float hitTimer = 1f;

    public void Step()
    {
        // From 1 the timer takes half a second to reach 0, where small objects become audible
        // again; the floor near -1 stops it running down for ever.
        if (hitTimer > -1f)
            hitTimer -= 2f * Clock.Step;
    }

    /// <summary>True when the hit was against something hard enough to strike sparks.</summary>
    public bool Play(Collision collision, float speed)
    {
        var layer = collision.SceneObject.Layer;
        var audible = speed > RelativeSpeedForHitSmallDynamic;
        if (VehicleLayers.IsCharacter(layer) && audible)
        {
            var isMetal =
                collision.SceneObject.Tag == "Player" && PlayerInteractionsManager.Instance.Player.IsTransformer;
            Sound(collision, isMetal ? TypeOfSound.CarHitCar : TypeOfSound.CarHitHuman);
            return false;
        }

        if (VehicleLayers.IsStatic(layer))
            return Crash(collision, speed, TypeOfSound.CarHit);
        // Static scenery and the default layer sound at any speed, while large dynamic objects
        // must be hit faster than 7.
        if ((layer == VehicleLayers.BigDynamic && audible) || layer == Layers.Default)
            return Crash(collision, speed, TypeOfSound.CarHitCar);
        return layer == VehicleLayers.SmallDynamic && audible && hitTimer <= 0f && HitSmallObject(collision, speed);
    }

    private static void Sound(Collision collision, TypeOfSound sound) =>
        PointSoundManager.Instance.PlaySoundAtPoint(collision.Point, sound);

    private static bool Crash(Collision collision, float speed, TypeOfSound mild)
    {
        // The mild sound gives way to the strong one from exactly 30 upwards.
        Sound(collision, speed < RelativeSpeedForStrongHit ? mild : TypeOfSound.StrongCarHit);
        return true;
    }

    private bool HitSmallObject(Collision collision, float speed)
    {
        if (collision.Body is not { } body)
        {
            hitTimer = 1f;
            return Crash(collision, speed, TypeOfSound.CarHit);
        }

        // A body of mass 5 or more makes no sound here and leaves the timer alone, so it does not
        // mute a lighter object hit next.
        if (body.Mass < LightObjectMass)
        {
            hitTimer = 1f;
            Sound(collision, TypeOfSound.CarHitHuman);
        }
        return false;
    }
}
