namespace Game.City;

/// <summary>A vehicle's engine sounds, one for each gear.</summary>
public sealed class VehicleSound : Component
{
    public SoundClip? GearShiftSound;
    public SoundClip[] EngineSounds = [];
}
