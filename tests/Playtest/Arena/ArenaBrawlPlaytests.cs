namespace Playtest.Arena;

/// <summary>Fists in the Pit, at one of the dead that has got to the hero's side.</summary>
public static class ArenaBrawlPlaytests
{
    /// <summary>Degrees to the left of the view, and metres off, at which one of the dead grabs at him.</summary>
    private static readonly (float Degrees, float Metres)[] AtHisSide = [(60f, 0.6f), (90f, 0.8f), (110f, 1f)];

    /// <summary>What a stranger did with one of the dead at his side: pixels that he moved the mouse, then keys.</summary>
    private static readonly (string Name, float Pixels, Key? Key, float Seconds)[] Turns =
    [
        ("as he stood", 0f, null, 0f),
        ("turned a little left", -150f, null, 0f),
        ("turned further left", -200f, null, 0f),
        ("turned again and stepped on", -150f, Key.W, 0.3f),
        ("stepped left", 0f, Key.A, 0.4f),
    ];

    /// <summary>Of the six clicks at each turn, those that may come to nothing while a blow of his still plays.</summary>
    private const int MayMiss = 1;

    /// <summary>
    /// At the lowest level one of the dead grabs at him from his left, a little behind his shoulder, and the player
    /// clicks six times, turns the view left by steps and clicks again, steps on and clicks: each click strikes it. The
    /// hero punched straight ahead of him, and only his hooks, when they came, swept through it; after a step it stood
    /// at his back, and no click reached it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AZombieGrabbingAtHisSideIsStruck(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        var (hero, zombie) = pilot.AloneWithTheFirstZombie();
        zombie.Health.Setup(1e5f, 1e5f);

        var (report, missed) = (new List<string>(), new List<string>());
        foreach (var (degrees, metres) in AtHisSide)
        {
            pilot.PlaceHero(ArenaScene.Start);
            pilot.Hold(Key.W, 1.5f);
            pilot.WaitGameTime(0.5f);
            var view = Camera.Main!.Transform.Forward.Flat.Normalised;
            var way = Rotation.AboutY(-degrees) * view;
            zombie.Transform.SetPose(hero.Transform.Position + way * metres, Rotation.Look(-way));
            zombie.Require<Body>().Velocity = Vector3.Zero;
            pilot.WaitGameTime(0.6f);

            foreach (var (name, pixels, key, seconds) in Turns)
            {
                // His hand moved the mouse in ten steps, on a window 1280 pixels wide.
                for (var step = 0; step < 10 && pixels != 0f; step++)
                {
                    pilot.MoveMouse(new(pixels / 10f * Display.Width / 1280f, 0f));
                    pilot.Wait(0.08f);
                }
                if (key is { } held)
                {
                    pilot.Hold(held, seconds);
                    pilot.Wait(0.5f);
                }
                var landed = 0;
                for (var click = 0; click < 6; click++)
                {
                    var health = zombie.Health.Current;
                    pilot.Down(Key.MouseLeft);
                    pilot.Wait(0.3f);
                    if (click == 0 && pixels == 0f && key is null)
                        pilot.Shot($"arena-zombie-at-his-side-{degrees}-degrees");
                    pilot.Up(Key.MouseLeft);
                    pilot.Wait(0.7f);
                    if (zombie.Health.Current < health)
                        landed++;
                }
                var off = (zombie.Transform.Position - hero.Transform.Position).Flat;
                var facing = hero.Transform.Forward.Flat.Normalised;
                var looks = Camera.Main!.Transform.Forward.Flat.Normalised;
                if (landed < 6 - MayMiss)
                    missed.Add($"{degrees}° {metres} m, {name}: {landed} of 6");
                report.Add(
                    $"{degrees}° {metres} m, {name}: {landed} of 6 landed; it stands {off.Length():0.00} m off, "
                        + $"{SignedDegrees(facing, off):0}° from his facing, {SignedDegrees(looks, off):0}° from the view"
                );
            }
        }
        Console.WriteLine(string.Join("\n", report));
        pilot.Check(missed.Count == 0, $"his clicks strike it; they missed at {string.Join("; ", missed)}");
    }

    /// <summary>Degrees from the first way round to the second, positive to the right.</summary>
    private static float SignedDegrees(Vector3 from, Vector3 to)
    {
        var degrees = (MathF.Atan2(to.X, to.Z) - MathF.Atan2(from.X, from.Z)) * Scalar.ToDegrees;
        return (degrees + 540f) % 360f - 180f;
    }
}
