/*
 * Blends idle, low and high engine loops from the engine speed, and fades the nitro sound.
 * MixEngine and MixNitro move volumes a little on each call, so they need calling every physics
 * step. PitchDelay carries the last pitch from one call to the next.
 */
namespace Game.RobotGame;

/// <summary>A bike's sound sources, and the mixing of its three engine loops.</summary>
public sealed class BikeSounds
{
    public SoundSource IdleEngine = null!;
    public SoundSource LowEngine = null!;
    public SoundSource HighEngine = null!;
    public SoundSource lowCrash = null!;
    public SoundSource nitro = null!;
    public SoundSource switchGear = null!;

    private float PitchDelay;

    internal void MixEngine(BikeGearbox gearbox, BikeSetting setting, float accel)
    {
        // 0 at idle and 1 at the shift-up point: with 700 and 4000, 2350 rpm gives 0.5 and a pitch
        // of 1.7.
        var revs = (gearbox.motorRPM - setting.idleRPM) / (setting.shiftUpRPM - setting.idleRPM);
        var pitch = Scalar.Clamp(revs + 1.2f, 1f, 10f);
        if (pitch == 1f || gearbox.currentGear == 0)
        {
            Blend(IdleEngine, 1f, 0.1f);
            Blend(LowEngine, 0.5f, 0.1f);
            Blend(HighEngine, 0f, 0.1f);
        }
        else
        {
            // Falling or steady pitch without throttle, or a recent shift, picks the low loop over
            // the high one. PitchDelay must still hold the previous pitch here.
            var isOffLoad = (pitch <= PitchDelay && accel <= 0f) || gearbox.shiftTime != 0f;
            Blend(IdleEngine, 1.8f - pitch, 0.1f);
            Blend(LowEngine, isOffLoad ? 1f : 0f, 0.2f);
            Blend(HighEngine, isOffLoad ? 0f : 1f, 0.2f);
        }
        LowEngine.Pitch = HighEngine.Pitch = PitchDelay = pitch;
    }

    internal void MixNitro(bool burning)
    {
        if (burning)
            Blend(nitro, 1f, 10f * Clock.Delta);
        else
            nitro.Volume = Scalar.MoveTowards(nitro.Volume, 0f, 2f * Clock.Delta);

        if (burning && !nitro.IsPlaying)
            nitro.Play();
        else if (nitro.Volume == 0f)
            nitro.Stop();
    }

    private static void Blend(SoundSource source, float volume, float share) =>
        source.Volume = Scalar.Lerp(source.Volume, volume, share);
}
