/*
 * Lays effects side by side in a newly opened scene, lets a chosen time pass and takes one shot of
 * them. Effects hands Row a list of actions, and Row runs each on a spot of its own. The wait
 * after Row sets the age at which the picture catches them, so effects that must differ in age
 * within one shot are delayed spot by spot.
 */
namespace Playtest.Gallery;

/// <summary>The particle effects and beams, caught at a few moments of their lives.</summary>
public static class EffectSheets
{
    [Sheet]
    public static void Effects(Pilot pilot)
    {
        Row(
            pilot,
            spacing: 3,
            spot => Plumes.WhiteSmoke(spot),
            spot => Plumes.BlackSmoke(spot),
            spot => Plumes.Fire(spot),
            spot => Plumes.RocketTrail(spot),
            spot => Plumes.Fumes(spot, Paint.Lime, 1.5f),
            spot => Plumes.Aura(spot, Paint.Cyan),
            spot => Beams.Marker(spot.At(spot.Transform.Position with { Y = 0 }), Paint.Amber),
            spot => Beams.Laser(spot, Paint.RedLight).Points = [spot.Transform.Position, new(4, 9, 0)]
        );
        pilot.Wait(2);
        pilot.Shot("plumes");

        Row(
            pilot,
            spacing: 2,
            spot => Bursts.MuzzleFlash(spot).Loops = true,
            spot => Bursts.Sparks(spot),
            spot => Bursts.Blood(spot),
            spot => Bursts.Dust(spot),
            spot => Bursts.Splash(spot),
            spot => Bursts.LevelUp(spot)
        );
        pilot.Wait(0.25f);
        pilot.Shot("bursts");

        float[] ages = [0.08f, 0.3f, 0.6f, 1.4f];
        Row(
            pilot,
            spacing: 9,
            [
                .. ages.Select(age =>
                    (Action<SceneObject>)(
                        spot =>
                        {
                            // Each copy starts late by its gap to the oldest age, so one wait of
                            // 1.4 s shows four ages: the 0.08 s explosion is delayed by 1.32 s,
                            // the last by 0. The last age must be the largest, or a delay turns
                            // negative.
                            foreach (var layer in Bursts.Explosion(spot).GetAllInChildren<ParticleEmitter>())
                                layer.Delay = ages[^1] - age;
                        }
                    )
                ),
            ]
        );
        pilot.Wait(ages[^1]);
        pilot.Shot("explosion");
    }

    private static void Row(Pilot pilot, float spacing, params Action<SceneObject>[] effects) =>
        pilot.Open(() =>
        {
            // Camera and spots both scale with this: eight effects 3 apart give 24, spots from
            // -10.5 to 10.5, and a camera 8.4 up and 33.6 back.
            var width = spacing * effects.Length;
            Studio.Set().At(0, width * 0.35f, -width * 1.4f).Turned(0, pitch: 9);
            foreach (var (i, add) in effects.Index())
                add(new SceneObject("Spot").At((i + 0.5f) * spacing - width / 2, 0.6f, 0).Turned(90));
        });
}
