/*
 * Checks that camera zones and camera effects change the view or its tuning and then give back
 * what they took. The constructor prepares a walker for each test; Zone lays a trigger at Inside,
 * and Walk puts the walker in or out of it and lets time pass. The effect tests skip the zones:
 * they let the view settle, note it, play an effect and compare. Several tests use long frames,
 * since sums that hold at 60 frames a second can drift when a step is large.
 */
using Content.Kit;

namespace Game.Tests.CameraInput;

public sealed class ZoneAndEffectTests : CameraTest
{
    /// <summary>
    /// Centre of the zones. Twice this vector, 50 units further on, serves as the place outside
    /// them.
    /// </summary>
    private static readonly Vector3 Inside = new(50f, 0f, 0f);

    private readonly SceneObject walker;

    public ZoneAndEffectTests()
    {
        walker = Block(Inside * 2f, Vector3.One);
        // A kinematic body is not moved by forces, so the walker stays where Walk puts it.
        walker.Add(new Body { IsKinematic = true });
        walker.Add<CameraTrigger>();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void AZoneRestoresTheConfigurationThatItChanged(float blend)
    {
        // Keeps hold of the configuration in force now, because Tuning gives another one after the
        // change of mode below.
        var onFoot = Tuning;
        Zone(
            new()
            {
                Type = EventType.ConfigParam,
                ConfigParamValueType = ConfigValue.Range,
                StringParam0 = "FOV",
                ConfigParamFloat = 90f,
                SmoothFloatParams = true,
                SmoothTimeout = blend,
                RestoreOnExit = true,
            }
        );
        // 0.6 seconds outlasts the longer blend of 0.5, so the value has arrived in both cases.
        Walk(inside: true, 0.6f);
        Assert.Equal(90f, Cameras.MirelCamera.FieldOfView);

        // Back in while the way out is still blending.
        Walk(inside: false, 0.2f);
        Walk(inside: true, 0.2f);
        // The mode changes while the walker is inside, and the new configuration gets a value of
        // its own. Leaving must then restore 60 in the first configuration and leave the 33 alone.
        Cameras.SetMode(CameraModeType.Dead);
        Tuning.SetFloat("Default", "FOV", 33f);
        // Switching the walker off has to count as leaving the zone.
        walker.SetActive(false);
        RunSeconds(0.6f);
        // 60 is the value from before the first entry. Had the second entry stored what it found
        // halfway through the blend, some number between 60 and 90 would come back.
        Assert.Equal((60f, 33f), (onFoot.GetFloat("Default", "FOV"), Tuning.GetFloat("Default", "FOV")));
    }

    [Fact]
    public void ZonesSwitchSubModesForAWhileSendMessagesAndPlayEffects()
    {
        var listener = Spawn(new Listener());
        // This zone has no RestoreOnExit, so the return to Default comes from its timeout: 0.3
        // seconds in, the mode is still Aim, and at 0.6 the 0.5 have run out. The three zones
        // share one place, so a single walk enters them together.
        Zone(
            new()
            {
                Type = EventType.ConfigMode,
                StringParam0 = "Aim",
                RestoreOnTimeout = true,
                RestoreTimeout = 0.5f,
            }
        );
        Zone(
            new()
            {
                Type = EventType.CustomMessage,
                CustomObject = listener.SceneObject,
                StringParam0 = "Enter",
                StringParam1 = "Leave",
                RestoreOnExit = true,
            }
        );
        Zone(new() { Type = EventType.Effect, CameraEffect = CameraEffectType.Earthquake });

        Walk(inside: true, 0.3f);
        Assert.Equal(("Aim", "in"), (Tuning.GetCurrentMode(), listener.Heard));
        // Create hands back the effect that the zone set going, not a fresh one, or it would not
        // be playing.
        Assert.True(EffectManager.Instance.Create<Earthquake>().Playing);
        Walk(inside: false, 0.3f);
        Assert.Equal(("Default", "in out"), (Tuning.GetCurrentMode(), listener.Heard));
    }

    [Theory]
    [InlineData(CameraEffectType.Explosion)]
    [InlineData(CameraEffectType.Stomp)]
    [InlineData(CameraEffectType.Earthquake)]
    [InlineData(CameraEffectType.Yes)]
    [InlineData(CameraEffectType.No)]
    [InlineData(CameraEffectType.FireKick)]
    public void AnEffectMovesTheViewHoldsStillWhilePausedAndLeavesNoTrace(CameraEffectType type)
    {
        RunSeconds(3f);
        var (position, forward) = (View.Position, View.Forward);
        var effect = EffectManager.Instance.Create(type)!;
        (effect as FireKick)?.KickAngle = 3f;
        effect.Play();
        RunSeconds(0.15f);
        Assert.NotEqual((position, forward), (View.Position, View.Forward));

        // With game time stopped in the middle of the effect, the view must hold its displaced
        // pose exactly, neither moving on nor springing back.
        Clock.Scale = 0f;
        var paused = (View.Position, View.Forward);
        RunSeconds(0.2f);
        Assert.Equal(paused, (View.Position, View.Forward));

        Clock.Scale = 1f;
        RunSeconds(3f);
        AssertNear(forward, View.Forward, 0.005f);
        AssertNear(position, View.Position, 0.02f);
    }

    /// <summary>
    /// A turning effect that loops through several rounds in long frames, and is then stopped in the middle of a swing,
    /// leaves the view as it found it: the turn that each round ended on, and the last, are taken off again.
    /// </summary>
    [Theory]
    [InlineData(CameraEffectType.Earthquake)]
    [InlineData(CameraEffectType.No)]
    public void ALoopingTurnStoppedMidSwingLeavesNoTrace(CameraEffectType type)
    {
        RunSeconds(3f);
        var forward = View.Forward;
        var effect = EffectManager.Instance.Create(type)!;
        (effect.Loop, effect.Length, effect.FadeIn, effect.FadeOut) = (true, 0.35f, 0.1f, 0.1f);
        effect.Play();
        // 24 frames of 0.1 make 2.4 seconds, and 2.4 / 0.35 is about 6.9, so the effect is stopped
        // inside its seventh round. No frame boundary falls neatly on the end of each round.
        for (var frame = 0; frame < 24; frame++)
            Runtime.Frame(0.1f);
        Assert.NotEqual(forward, View.Forward);

        effect.Stop();
        // One frame is all that the effect gets to take its last turn off the view.
        Runtime.Frame(0.1f);
        AssertNear(forward, View.Forward, 1e-4f);
    }

    /// <summary>The landing dip's spring, stepped in frames of a fast machine and of a slow one, swings alike.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.05f)]
    public void AStiffSpringSwingsAlikeInLongFrames(float frame)
    {
        // Returns the largest value that the spring reaches in 0.6 seconds after one push, so that
        // runs with different steps can be compared.
        float Deepest(float step)
        {
            var spring = new Spring();
            spring.Setup(1f, 0f, 110f, 13f);
            spring.AddForce(7.8f);
            var deepest = 0f;
            for (var time = 0f; time < 0.6f; time += step)
                deepest = MathF.Max(deepest, spring.Calculate(step));
            return deepest;
        }

        Assert.InRange(Deepest(frame), Deepest(1f / 60f) * 0.85f, Deepest(1f / 60f) * 1.05f);
    }

    /// <summary>A hard landing dips the view as deep on a slow machine, whose frames share out the push.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.05f)]
    public void AHardLandingDipsTheViewAlikeInLongFrames(float frame)
    {
        float Deepest(float length)
        {
            // The view settles first, and again for two seconds after the measurement, so that the
            // second call does not start in the dip left by the first.
            RunSeconds(3f);
            var rest = View.Position.Y;
            var fall = EffectManager.Instance.Create<Fall>();
            fall.ImpactVelocity = 10f;
            fall.Play();
            var deepest = 0f;
            for (var time = 0f; time < 0.6f; time += length)
            {
                Runtime.Frame(length);
                deepest = MathF.Max(deepest, rest - View.Position.Y);
            }
            RunSeconds(2f);
            return deepest;
        }

        var fast = Deepest(1f / 60f);
        Assert.InRange(Deepest(frame), fast * 0.8f, fast * 1.1f);
    }

    private static void Zone(CameraEvent zone) => Block(Inside, new Vector3(4f), isTrigger: true).Add(zone);

    private void Walk(bool inside, float seconds)
    {
        walker.At(inside ? Inside : Inside * 2f);
        RunSeconds(seconds);
    }

    /// <summary>
    /// The zone is given "Enter" and "Leave" as text, so these method names must match the strings
    /// in the test.
    /// </summary>
    private sealed class Listener : Component
    {
        public string Heard = "";

        public void Enter() => Heard += "in";

        public void Leave() => Heard += " out";
    }
}
