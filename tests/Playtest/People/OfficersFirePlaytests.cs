using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>What a player sees of an officer's shots at the hero, at the lowest graphics level.</summary>
public static class OfficersFirePlaytests
{
    private const int ShotsTold = 5;

    /// <summary>
    /// Each shot shows at the muzzle, along its path and on the hero, on a slow machine too. A burst born in the step
    /// of a shot used to be aged by the whole frame before it was first drawn: at 8 frames a second the flash, which
    /// lives less than 0.1 s, was never seen, and the tracer was first drawn 15 m from the muzzle (2.5 m at 60), while the armour
    /// fell with each shot.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AnOfficersShotsShowAtHisMuzzleAlongTheirPathAndOnTheHero(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInCity();
        pilot.GoTo(ShootingRange.Line);
        pilot.Hero.Health.Current = pilot.Hero.Health.Max = 5000f;
        BodyArmorManager.Instance.BodyArmor.Current = BodyArmorManager.Instance.BodyArmor.Max;

        var officer = Person(Kinds.Police, 14f);
        ACrimeOnHisRecord();
        officer.OnStatusAlarm(pilot.Hero);
        var gun = (RangedWeapon)officer.Mind!.WeaponController.CurrentWeapon!;
        var (shots, fired) = (0, gun.PerformAttackEvent);
        gun.PerformAttackEvent = weapon =>
        {
            shots++;
            fired?.Invoke(weapon);
        };

        var flashes = Particles(WeaponManager.Instance.GunShotSfx);
        var tracers = Particles(TraceSFX.Instance);
        var hurt = BloodScreenSplash.Instance.Require<Picture>();
        var camera = Camera.Main!;
        var armourAtStart = BodyArmorManager.Instance.BodyArmor.Current;

        // Frames drawn with each sign, and the nearest to the muzzle that a tracer was drawn, for each shot.
        var (flashFrames, lightFrames, tracerFrames, hurtFrames, onScreen, framesAfterShots) = (0, 0, 0, 0, 0, 0);
        var nearestTracer = new List<float>();
        var counted = 0;
        pilot.WaitUntil("he fires", () => shots > 0, seconds: 10f);
        while (counted < ShotsTold)
        {
            var shotsBefore = shots;
            pilot.Frames();
            if (shots > shotsBefore)
            {
                counted++;
                nearestTracer.Add(float.MaxValue);
            }
            if (counted == 0)
                continue;
            framesAfterShots++;
            flashFrames += flashes.Any(emitter => emitter.ParticleCount > 0) ? 1 : 0;
            lightFrames += WeaponManager.Instance.FlashLight.Intensity > 0f ? 1 : 0;
            hurtFrames += hurt.Colour.A > 0.05f ? 1 : 0;
            if (tracers.Any(emitter => emitter.ParticleCount > 0))
            {
                tracerFrames++;
                var drawn = Vector3.Distance(tracers[0].Bounds.Centre, gun.Muzzle.Position);
                nearestTracer[^1] = MathF.Min(nearestTracer[^1], drawn);
            }
            var place = camera.WorldToViewport(officer.Chest());
            onScreen += place is { Z: > 0f, X: > 0f and < 1f, Y: > 0f and < 1f } ? 1 : 0;
        }
        pilot.Shot("officer-fires");

        var armourLost = armourAtStart - BodyArmorManager.Instance.BodyArmor.Current;
        Console.WriteLine(
            $"{counted} shots over {framesAfterShots} frames of {pilot.FrameLength * 1000f:0} ms: flash drawn in "
                + $"{flashFrames}, light in {lightFrames}, tracer in {tracerFrames} (nearest the muzzle "
                + $"{string.Join(", ", nearestTracer.Select(metres => metres == float.MaxValue ? "none" : $"{metres:0.0} m"))}), "
                + $"red edge in {hurtFrames}, officer on screen in {onScreen}; armour lost {armourLost:0}"
        );
        pilot.Check(armourLost > 0f, "his shots hit the hero's armour");
        pilot.Check(onScreen == framesAfterShots, "the officer stays on screen");
        pilot.Check(flashFrames >= counted, $"a flash drawn for each shot: {flashFrames} frames for {counted}");
        pilot.Check(lightFrames >= counted, $"the muzzle lit for each shot: {lightFrames} frames for {counted}");
        pilot.Check(nearestTracer.All(metres => metres < 1.5f), "each tracer is first drawn at the muzzle");
        pilot.Check(hurtFrames >= counted, $"the red edge shows: {hurtFrames} frames for {counted} shots");
    }

    private static List<ParticleEmitter> Particles(Component burst) => burst.GetAllInChildren<ParticleEmitter>();
}
