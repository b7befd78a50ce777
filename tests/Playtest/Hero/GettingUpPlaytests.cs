/*
 * Puts the hero on the ground as a ragdoll, by a 20 m drop or by swapping him directly, and
 * follows him until he gets up. A ragdoll on the hero marks him as down, and IsRunning marks him
 * as up again. The playtests check the camera's pitch, how the body lies, and where he rises when
 * the ground probe finds nothing.
 */
namespace Playtest.Hero;

/// <summary>Getting up after a fall, and where the usual ground is not to be found.</summary>
public static class GettingUpPlaytests
{
    [Playtest]
    public static void AfterAHardFallTheViewNoLongerStaresAtTheGround(Pilot pilot)
    {
        var ground = MovementPiloting.OpenGround;
        pilot.StartInCity(ground with { Position = ground.Offset(0f, 20f, 0f) });
        pilot.WaitUntil("he is down", () => pilot.Hero.CurrentRagdoll != null);
        pilot.WaitUntil("he is up", () => pilot.Hero.IsRunning, seconds: 10);
        pilot.CheckBetween(0f, 20f, Camera.Main!.Transform.Angles.X);
    }

    /// <summary>
    /// The playtest compares these names as text: "Running" holds the keys down, and any other name
    /// drops him standing.
    /// </summary>
    private static IEnumerable<string> Drops => ["Still", "Running"];

    /// <summary>The legs give way and he goes over onto his side or back: not thrown up, not flat on his face.</summary>
    [Playtest(Cases = nameof(Drops), SlowToo = true)]
    public static void AHardLandingFloorsHimOntoHisSideOrBack(Pilot pilot, string drop)
    {
        var ground = MovementPiloting.OpenGround;
        pilot.StartInCity(ground with { Position = ground.Offset(0f, 20f, 0f) });
        if (drop == "Running")
        {
            pilot.Down(Key.W);
            pilot.Down(Key.LeftShift);
        }
        pilot.WaitUntil("he is down", () => pilot.Hero.CurrentRagdoll != null);
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        var hips = pilot.Hero.GetRagdollHips()!;
        var wakeUp = hips.SceneObject.GetInChildren<RagdollWakeUper>()!;
        // Taken as soon as the ragdoll exists, so the rise checked later counts from the landing
        // and starts at zero.
        var floored = hips.Position.Y;
        var highest = floored;
        var lying = Vector3.Zero;
        pilot.Shot($"landing-{drop}");
        // Until the get-up starts.
        for (var waited = 0f; waited < 5f && wakeUp.CurrentState == RagdollState.Ragdolled; waited += pilot.FrameLength)
        {
            // Read before the frame advances, so it keeps his last pose while still ragdolled; the
            // frame in which the get-up starts cannot overwrite it.
            lying = hips.Forward;
            pilot.Frames();
            highest = MathF.Max(highest, hips.Position.Y);
        }
        pilot.Shot($"landed-{drop}");

        pilot.CheckBetween(0f, 0.3f, highest - floored, "rise of the hips after the landing");
        // Hips facing straight down give -1, lying on the side about 0 and on the back 1. The
        // limit of -0.5 rejects hips that face within 60 degrees of straight down.
        pilot.Check(lying.Y > -0.5f, $"he lies on his side or back, hips facing {lying}");
    }

    [Playtest]
    public static void HeGetsUpWhereHeLiesEvenWhenNoGroundIsFound(Pilot pilot)
    {
        pilot.StartInCity();
        var fellAt = pilot.Hero.Transform.Position;
        pilot.Hero.ReplaceOnRagdoll(true, false);
        // With no layers in the mask the ray can hit nothing. This has to follow the swap, because
        // the component belongs to the ragdoll.
        pilot.Find<RagdollWakeUper>().RayLayerMask = LayerSet.None;

        pilot.WaitUntil("he is up", () => pilot.Hero.IsRunning, seconds: 10);
        pilot.Wait(0.5f);
        pilot.CheckBetween(0, 2.5f, Vector3.Distance(fellAt, pilot.Hero.Transform.Position));
        pilot.CheckEqual(
            QualityManager.FarClipPlane,
            Camera.Main!.FarClip,
            "the draw distance, seconds after the start"
        );
    }
}
