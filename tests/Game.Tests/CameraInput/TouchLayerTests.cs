/*
 * Tests the on-screen controls and the camera modes they drive. The constructor registers the
 * layouts once the base class has opened the rig, and each test then creates single controls or
 * loads a layout. Touch sets two fingers and runs a frame, so a gesture is a series of Touch calls
 * and a press lasts until a call with null. Tests of whole modes start with Use, which brings
 * layout, input preset and camera mode into line.
 */
using Content.OpenWorld;

namespace Game.Tests.CameraInput;

public sealed class TouchLayerTests : CameraTest
{
    private static readonly Vector2 Left = new(400f, 500f);
    private static readonly Vector2 Middle = Display.Centre;

    public TouchLayerTests() => TouchLayouts.Register();

    private static MobileControls Layer => MobileControls.Instance;

    /// <summary>
    /// Finger 0 stays up throughout, so the stick has to follow the finger with id 1. In the second
    /// row both axes reach 1 together: a diagonal isn't shortened to length 1.
    /// </summary>
    [Theory]
    [InlineData(32f, 0f, 1f, 0.25f, 0f)]
    [InlineData(128f, 128f, 1f, 1f, 1f)]
    [InlineData(-64f, 0f, 0f, 0f, 1f)]
    public void TheStickFollowsEvenALoneSecondFinger(float dx, float dy, float sensitivity, float x, float y)
    {
        var stick = (Stick)Layer.CreateMasterControl("X", "Y", ControlType.Stick, ControlSide.Left)!;
        stick.Sensitivity = sensitivity;
        Touch(null, Left);
        Touch(null, Left + new Vector2(dx, dy));
        AssertNear(new(x, y, 0f), new(Layer.GetAxis("X"), Layer.GetAxis("Y"), 0f));

        // Both fingers are lifted in the first call; the second adds a frame with none down before
        // the axis is read.
        Touch(null);
        Touch(null);
        Assert.Equal(0f, Layer.GetAxis("Y"));
    }

    /// <summary>
    /// The release is reported for a still press of 0.2 s, but not after 0.5 s or after moving 4
    /// units. In every row the button itself ends up not held.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, true)]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.2f, 4f, false)]
    public void OnlyAShortStillPressEndsWithARelease(float seconds, float drag, bool isReported)
    {
        Layer.LoadLayout(MobileControls.Layout.RTS);
        Touch(Left);
        Assert.True(Layer.GetButtonDown("Waypoint"));
        Touch(Left + Vector2.UnitX * drag);
        RunSeconds(seconds);
        Touch(null);
        Assert.Equal((isReported, false), (Layer.GetButtonUp("Waypoint"), Layer.GetButton("Waypoint")));
    }

    [Fact]
    public void AToggleGivesItsInputGroupBackWhenSwitchedOff()
    {
        var button = Layer.CreateButton("Lock");
        (button.Size, button.Toggle, button.DisableInputGroup) = (Vector2.One, true, InputGroup.CameraMove);
        // The first tap switches the toggle on and with it the Zoom slot off; the second tap
        // undoes both.
        foreach (var isOn in new[] { true, false })
        {
            Touch(Left);
            Touch(null);
            Assert.Equal(
                (isOn, !isOn),
                (Layer.GetButton("Lock"), InputManager.Instance.GetInput(InputType.Zoom).Enabled)
            );
        }
    }

    [Fact]
    public void ATwistThroughTheHalfTurnDoesNotJump()
    {
        Layer.LoadLayout(MobileControls.Layout.Orbit);
        // Seen from the first finger, the second goes from 179.43 to -179.43 degrees. That is a
        // turn of 1.15 degrees across the half turn, where plain subtraction would give about
        // -359.
        Touch(Middle, Middle + new Vector2(-100f, 1f));
        Touch(Middle, Middle + new Vector2(-100f, -1f));
        Assert.Equal(0.4f, Layer.GetRotation("Rotate"), 0.01f);
    }

    [Fact]
    public void ALayoutSurvivesBeingWrittenAndRead()
    {
        Layer.LoadLayout(MobileControls.Layout.FPS);
        var text = HarlowSerializier.JSONSerialize(Layer.Serialize());
        Layer.Deserialize(HarlowSerializier.JSONDeserialize<Dictionary<string, object>>(text)!);
        Assert.Equal(text, HarlowSerializier.JSONSerialize(Layer.Serialize()));
        // The layer still held the layout when it read the text, so five controls show that
        // reading replaces them and doesn't add to them.
        Assert.Equal(5, Layer.GetControls().Count);
        Assert.NotNull(((Stick)Layer.GetControls()[0]).MoveControlsCircle);
    }

    [Theory]
    [InlineData(CameraModeType.Orbit)]
    [InlineData(CameraModeType.RTS)]
    [InlineData(CameraModeType.RPG)]
    public void SpreadingTwoFingersChangesTheDistance(CameraModeType mode)
    {
        Use(mode);
        // The followed point is at the origin, so the length of the position is the camera's
        // distance. The fingers' gap grows from 100 to 216.
        var before = View.Position.Length();
        for (var i = 0; i < 30; i++)
            Touch(Middle - Vector2.UnitX * (50f + 2f * i), Middle + Vector2.UnitX * (50f + 2f * i));
        Assert.True(View.Position.Length() > before + 0.3f, $"{before} became {View.Position.Length()}");
    }

    [Theory]
    [InlineData(CameraModeType.Orbit)]
    [InlineData(CameraModeType.RTS)]
    public void OneFingerDragsTheWorldAlong(CameraModeType mode)
    {
        Use(mode);
        Mouse.Report(Middle, Vector2.Zero);
        var (position, right, forward) = (View.Position, View.Right, View.Forward);
        for (var i = 0; i < 10; i++)
            Touch(Middle + Vector2.UnitX * (20f * i));
        // The world follows the finger to the right, so the camera itself must move to its left,
        // without turning.
        Assert.True(Vector3.Dot(View.Position - position, right) < -0.5f);
        AssertNear(forward, View.Forward);
    }

    [Fact]
    public void TheRightSideTurnsTheFirstPersonView()
    {
        Use(CameraModeType.FPS);
        for (var i = 0; i < 10; i++)
            Touch(Middle + Vector2.UnitX * (2f * i));
        Assert.InRange(View.Angles.Y, 10f, 80f);
        // The view turns on the spot: the drag must not move the camera.
        AssertNear(Vector3.Zero, View.Position);
    }

    [Fact]
    public void AWaypointNeedsSolidGround()
    {
        Use(CameraModeType.RTS);
        Block(Vector3.Zero, new(50f, 0.1f, 50f), isTrigger: true);
        Assert.False(GameInput.FindWaypointPosition(Middle, out _));

        // The top of this block lies at y = 0, that of the trigger at 0.05. The tolerance of 0.01
        // below therefore tells which of them the tap hit.
        Block(Vector3.Down * 0.05f, new(50f, 0.1f, 50f));
        Mouse.Report(Middle, Vector2.Zero);
        Touch(Middle);
        Touch(null);
        Assert.True(InputManager.Instance.TryGetInput(InputType.WaypointPos, out Vector3 point));
        Assert.Equal(0f, point.Y, 0.01f);
    }

    /// <summary>
    /// The three enums are matched by name, so the mode's name must exist in Layout and InputPreset
    /// too, or Enum.Parse throws. The wait lets the switch finish, so that tests measure only their
    /// own gesture.
    /// </summary>
    private static void Use(CameraModeType mode)
    {
        Mouse.Report(Middle, Vector2.Zero);
        Layer.LoadLayout(Enum.Parse<MobileControls.Layout>($"{mode}"));
        InputManager.Instance.SetInputPreset(Enum.Parse<InputPreset>($"{mode}"));
        Cameras.SetMode(mode);
        RunSeconds(2.5f);
    }
}
