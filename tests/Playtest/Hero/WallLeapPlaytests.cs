using static Playtest.Hero.MovementPiloting;

namespace Playtest.Hero;

/// <summary>Letting go of W high on a wall and pressing Space, as quickly as a player does, on fast and slow machines.</summary>
public static class WallLeapPlaytests
{
    /// <summary>Frames a second, and how Space comes after W.</summary>
    private static IEnumerable<string> Ways =>
        [
            "60fps-tap",
            "60fps-hold",
            "60fps-together",
            "8fps-tap",
            "8fps-hold",
            "8fps-together",
            "5fps-tap",
            "5fps-together",
        ];

    /// <summary>Seconds of game time from the press to his leaving the wall: at 5 frames a second, two frames.</summary>
    private const float Leaving = 0.25f;

    /// <summary>Metres out from the wall where he comes down, from his place on it, at the least.</summary>
    private const float Clear = 1.5f;

    /// <summary>
    /// He climbs with W for 2 s and again for 1.5 s, lets go, and taps Space for 0.15 s or holds it for 0.3 s, half a
    /// second later or in the frame in which W comes up. He left the wall a few tenths of a metre, still facing it; the
    /// drift of a fall, which goes the way he faces, took him back to it, and once the sensors woke he clung to it again
    /// some metres lower, as if he had only slid down it. Only S brought him to the ground.
    /// </summary>
    [Playtest(Cases = nameof(Ways))]
    public static void SpaceJumpsHimOffAWallToTheGround(Pilot pilot, string way)
    {
        pilot.StartInCity();
        var (pace, keys) = (way.Split('-')[0], way.Split('-')[1]);
        pilot.FrameLength = pace switch
        {
            "8fps" => Pilot.SlowFrameSeconds,
            "5fps" => 0.2f,
            _ => Pilot.FrameSeconds,
        };
        var (stand, top) = Facing(20f, 60f, distance: 2f);
        pilot.PlaceHero(stand);
        pilot.Wait(1f);
        pilot.Down(Key.W);
        pilot.Press(Key.Space);
        pilot.WaitUntil("he clings to the wall", () => pilot.Motion.IsWallClimbing, seconds: 2f);
        pilot.Up(Key.W);
        pilot.Frames();
        pilot.Hold(Key.W, 2f);
        pilot.Wait(0.5f);
        pilot.Down(Key.W);
        pilot.Wait(1.5f);
        pilot.Up(Key.W);
        if (keys != "together")
        {
            pilot.Frames();
            pilot.Wait(0.5f);
        }
        pilot.Check(pilot.Motion.IsWallClimbing && pilot.HeroPlace.Y < top - 3f, "he hangs on the wall below its top");

        var (onWall, outwards) = (pilot.HeroPlace, -pilot.Hero.Transform.Forward.Flat.Normalised);
        var start = Clock.Now;
        pilot.Down(Key.Space);
        var held = keys == "hold" ? 0.3f : 0.15f;
        float? left = null;
        for (var watch = 0f; !pilot.Motion.animOnGround; watch += pilot.FrameLength)
        {
            if (watch >= held)
                pilot.Up(Key.Space);
            pilot.Frames();
            if (left is null && !pilot.Motion.IsWallClimbing)
            {
                left = Clock.Now - start;
                pilot.Shot($"leaving-the-wall-{way}");
            }
            pilot.Check(
                left is null || !pilot.Motion.IsWallClimbing,
                $"he does not cling to the wall again, {Clock.Now - start:F2} s after Space, {onWall.Y - pilot.HeroPlace.Y:F1} m lower"
            );
            if (watch > 6f)
                throw new PlaytestFailure($"He is still off the ground {Clock.Now - start:F2} s after Space.");
        }
        pilot.Up(Key.Space);
        pilot.CheckBetween(0f, Leaving, left ?? float.MaxValue, "seconds from Space until he leaves the wall");
        pilot.CheckBetween(
            Clear,
            20f,
            Vector3.Dot(pilot.HeroPlace - onWall, outwards),
            "metres out from the wall where he comes down"
        );
        pilot.Wait(0.5f);
        pilot.Shot($"down-from-the-wall-{way}");
        pilot.Check(
            pilot.Motion.animOnGround && !pilot.Motion.IsWallClimbing,
            "he is down on the ground, off the wall"
        );
    }
}
