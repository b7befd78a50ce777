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

    [Playtest]
    public static void HeGetsUpWhereHeLiesEvenWhenNoGroundIsFound(Pilot pilot)
    {
        pilot.StartInCity();
        var fellAt = pilot.Hero.Transform.Position;
        pilot.Hero.ReplaceOnRagdoll(true, false);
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
