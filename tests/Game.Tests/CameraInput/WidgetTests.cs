/*
 * Drives the on-screen controls with a simulated pointer and keyboard and reads the result from
 * the virtual axes and buttons. A test first calls Show, which opens a scene around one widget and
 * runs it, and then strings together Press, Move and Release, each of which reports to the device
 * and runs frames so that the widget can react. StepReader samples the steering axis inside the
 * physics steps, where a value may differ from the one seen after the frame. The axes are shared
 * by the controls, so a test checks that a control lets go of its axis as well as that it moves
 * it.
 */
using Content.Kit;

namespace Game.Tests.CameraInput;

public sealed class WidgetTests : GameTest
{
    [Fact]
    public void TheWheelSteersRightWhenTurnedClockwiseAndRunsBack()
    {
        var wheel = Show(() => Theme.SteeringWheel());
        wheel.MaxMinRotationAngle = 540f;
        var centre = CentreOf(wheel.WheelImage);
        Press(centre);
        Release();
        // A press on the hub, released without a turn, must not steer.
        Assert.Equal(0f, VirtualInput.GetAxis("Horizontal"));

        Press(centre + new Vector2(80f, 0f));
        // The pointer circles in steps of 1.5 degrees, as a real drag would, because two distant
        // positions would not tell which way round it went. The last step is at 268.75 degrees,
        // and 268.75 / 540 = 0.498, which the tolerance of 0.01 accepts as half lock.
        for (var degrees = 0.25f; degrees <= 270f; degrees += 1.5f)
            Move(centre + 80f * new Vector2(float.CosPi(degrees / 180f), -float.SinPi(degrees / 180f)));
        Assert.Equal(0.5f, VirtualInput.GetAxis("Horizontal"), 0.01f);

        Release();
        RunSeconds(1f);
        Assert.Equal(0f, VirtualInput.GetAxis("Horizontal"), 0.01f);
    }

    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(-60f, -0.5f)]
    [InlineData(300f, 1f)]
    public void TheAimPadIsAStickWhileThePointerRests(float push, float expected)
    {
        var pad = Show(AimPad);
        (pad.JoySensitivityLimit, pad.JoySensitivity, pad.Multipler) = (0.2f, 1f, 1f);
        Press(Display.Centre);
        Move(Display.Centre + Vector2.UnitX * push);
        // In the frame of the move the axis reads a full 1 or -1 by direction alone. Only after
        // two frames at rest does the distance count: 20 falls within the dead range, -60 gives
        // -0.5 and 300 is held at 1.
        Assert.Equal(MathF.Sign(push), VirtualInput.GetAxis("X"));
        RunFrames(2);
        Assert.Equal(expected, VirtualInput.GetAxis("X"), 0.001f);
    }

    [Fact]
    public void HidingAHeldAimPadLetsGoOfEverything()
    {
        var pad = Show(AimPad);
        Press(Display.Centre);
        Assert.True(VirtualInput.IsHeld("Fire"));
        // The pad is hidden while the button is still down, so the release that follows reaches no
        // visible pad. Fire must be let go all the same.
        pad.SceneObject.SetActive(false);
        Release();
        Assert.False(VirtualInput.IsHeld("Fire"));

        // The aim pad is still hidden, so this drag goes to the look pad laid out with it on the
        // same axes. A small 0.05, rather than the stick's full 1, shows that the aim pad no
        // longer has a hold on the axis.
        Press(Display.Centre);
        Move(Display.Centre + new Vector2(96f, 0f));
        Assert.Equal(0.05f, VirtualInput.GetAxis("X"), 0.001f);
    }

    [Fact]
    public void HidingAHeldPedalReleasesIt()
    {
        var pedal = Show(() => Theme.Pedal(Icons.Brake, Spawn(new ControlButtonManager()), -1f));
        Press(CentreOf(pedal));
        Assert.Equal(-1f, VirtualInput.GetAxis("Vertical"));
        // No release is reported, so the pedal has to clear its axis on being hidden.
        pedal.SetActive(false);
        Assert.Equal(0f, VirtualInput.GetAxis("Vertical"));
    }

    [Fact]
    public void KeysWorkAStickOnlyWhileItIsWithinReach()
    {
        var stick = Show(() => Theme.MoveStick());
        Keyboard.Report(Key.W, down: true);
        RunFrames();
        Assert.Equal(1f, VirtualInput.GetAxis("Vertical"));

        // W stays down while a dimmer is laid over the stick under the same root. The key then has
        // to stop working, just as a finger could no longer reach the stick.
        stick.Transform.Root.Holding(Theme.Dimmer("Offer"));
        RunFrames(2);
        Assert.Equal(0f, VirtualInput.GetAxis("Vertical"));
    }

    /// <summary>
    /// D on the steering wheel reaches the physics steps of the frame that reads it, each by the game time it has been
    /// down, and counts that time once however many steps the frame runs: a long frame's steps had the keys of the frame
    /// before, and then the whole frame's time at its first step.
    /// </summary>
    [Theory]
    [InlineData(FrameSeconds)]
    [InlineData(0.125f)]
    public void KeysWorkTheWheelInTheStepsOfTheFrameThatReadsThem(float frameSeconds)
    {
        Show(() => Theme.SteeringWheel());
        var steps = Spawn(new StepReader());
        // The axis travels from 0 to 1 in WheelTime seconds, so time held times this rate gives
        // the expected reading.
        var rate = 1f / ThemeControls.WheelTime;
        // Runs one frame and returns what its first physics step read, or NaN when the frame had
        // no step. Short frames may have none, which is why the callers loop until a number comes.
        float Frame()
        {
            steps.Seen.Clear();
            Runtime.Frame(frameSeconds);
            return steps.Seen is [var first, ..] ? first : float.NaN;
        }

        Keyboard.Report(Key.D, down: true);
        var start = Clock.Now;
        var first = Frame();
        while (float.IsNaN(first))
            first = Frame();
        // The first step must already see some of the press, but no more than one frame's worth.
        // The bound uses Clock.FrameDelta because a long frame may count less game time than it
        // takes.
        Assert.InRange(first, 1e-4f, Clock.FrameDelta * rate + 1e-4f);
        // The small margin keeps rounding in the clock from adding a further frame.
        while (Clock.Now < start + 0.25f - 1e-4f)
            Frame();
        var held = VirtualInput.GetAxis("Horizontal");
        Assert.Equal((Clock.Now - start) * rate, held, 1e-4f);

        Keyboard.Report(Key.D, down: false);
        var afterUp = Frame();
        while (float.IsNaN(afterUp))
            afterUp = Frame();
        Assert.True(afterUp < held, $"{afterUp} after the key is up, {held} while held");

        // A tap within one frame counts that frame alone, wherever the axis is read.
        RunSeconds(1f);
        Keyboard.Report(Key.D, down: true);
        // Down and up are both reported before the frame runs, so the key is not down at any
        // moment when a frame could look at it.
        Keyboard.Report(Key.D, down: false);
        Frame();
        Assert.Equal(Clock.FrameDelta * rate, VirtualInput.GetAxis("Horizontal"), 1e-4f);
        Frame();
        Assert.Equal(0f, VirtualInput.GetAxis("Horizontal"));
    }

    private sealed class StepReader : Component
    {
        public List<float> Seen { get; } = [];

        protected override void OnPhysicsStep() => Seen.Add(VirtualInput.GetAxis("Horizontal"));
    }

    /// <summary>
    /// The look pad is built first because the aim pad takes it as an argument, and both go into
    /// one layer, so either can receive the pointer.
    /// </summary>
    private static JoyPad AimPad()
    {
        var look = Theme.LookPad("X", "Y");
        var pad = Theme.AimPad(Icons.Fire, look, "Fire");
        Theme.Layer("Panel", look, pad);
        return pad;
    }

    /// <summary>
    /// Builds the widget inside the scene's own builder and keeps a reference to it. The null
    /// stands only until that builder has run, and the frame afterwards lets the widget settle
    /// before a test asks for its rectangle.
    /// </summary>
    private static T Show<T>(Func<T> build)
        where T : ScenePart
    {
        T widget = null!;
        OpenScene("Widgets", () => Theme.Screen("Canvas", 0, (widget = build()).Transform.Root));
        RunFrames();
        return widget;
    }

    private static Vector2 CentreOf(ScenePart part) => part.Require<UiRect>().ScreenRect.Centre;

    private static void Move(Vector2 to)
    {
        Mouse.Report(to, Vector2.Zero);
        RunFrames();
    }

    /// <summary>
    /// The button and the position are reported with no frame between them, so the widget sees the
    /// press at the new place and not where the pointer was before.
    /// </summary>
    private static void Press(Vector2 at)
    {
        Keyboard.Report(Key.MouseLeft, down: true);
        Move(at);
    }

    private static void Release()
    {
        Keyboard.Report(Key.MouseLeft, down: false);
        RunFrames(3);
    }
}
