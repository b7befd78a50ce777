using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The camera as he drops from a height and lands.</summary>
public static class FallCamera
{
    /// <summary>Metres: a roof of four storeys.</summary>
    private const float RoofHeight = 14f;

    /// <summary>
    /// Metres that the camera may stand off him from the glide's start to a moment after he lands: the glide's
    /// framing keeps 4 m back from a point 2.3 m over him, and falls back a little with speed.
    /// </summary>
    private const float FarthestOffHim = 9f;

    /// <summary>
    /// He drops from roof height into the open and lands in a heap: the view comes down with him all the way, however
    /// long the frames. The blend into the glide's camera and out of it was smoothed where it stood in the world, and
    /// fell behind him by 11 m: as he landed it looked down on him from 11 m over the street, and a quest's reward
    /// panel that came up then held that view from on high.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void DroppingOffARoofTheViewComesDownWithHim(Pilot pilot)
    {
        pilot.StartInCity(Open);
        pilot.Wait(1f);
        var hero = pilot.Hero;
        hero.Transform.Position += Vector3.Up * RoofHeight;
        pilot.WaitUntilInGameTime("he glides", () => Mode.Type == CameraModeType.Fly, seconds: 3f);

        var farthest = 0f;
        bool Watch(Func<bool> until)
        {
            farthest = MathF.Max(farthest, Vector3.Distance(Eye.Position, Mode.Target.Position));
            return until();
        }
        pilot.WaitUntilInGameTime("he lands", () => Watch(() => Mode.Type != CameraModeType.Fly), seconds: 5f);
        pilot.Shot("landed-off-a-roof");
        var landed = Clock.Now;
        pilot.WaitUntilInGameTime("a moment after", () => Watch(() => Clock.Now > landed + 0.5f), seconds: 2f);
        pilot.CheckBetween(0f, FarthestOffHim, farthest, "metres from the view to him, at most");
    }
}
