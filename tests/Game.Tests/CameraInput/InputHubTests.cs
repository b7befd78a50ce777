/*
 * Tests how input is smoothed and how the input slots are filled, switched and cleared. The first
 * three tests feed an InputFilter directly and compare its weighted average with worked values or
 * with a second filter. The others go through the shared InputManager instance, where controls set
 * before a frame reach the slots during it. StepReader records what a component sees in each
 * physics step.
 */
namespace Game.Tests.CameraInput;

public sealed class InputHubTests : CameraTest
{
    /// <summary>
    /// The weights fall by the factor coef per entry: 1, 0.6, 0.36 and so on. Nine of the ten
    /// entries count, and for 0.6 they add up to 2.4748, so one sample of length 1 gives 1 / 2.4748
    /// = 0.40407. For 0.5 the sum is 1.9961.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.40407f)]
    [InlineData(0.5f, 0.50098f)]
    public void AFirstSampleCountsByItsShareOfTheWeightsButTheOldestEntry(float coef, float expected)
    {
        var filter = new InputFilter(10, coef);
        filter.AddSample(Vector2.UnitX, InputFilter.FrameSeconds);
        Assert.Equal(expected, filter.GetValue().X, 0.0001f);

        // Reset fills the whole history with the value, so an equal sample leaves the average
        // unchanged instead of starting from zero.
        filter.Reset(new Vector2(3f, -2f));
        filter.AddSample(new Vector2(3f, -2f), InputFilter.FrameSeconds);
        AssertNear(new Vector3(3f, -2f, 0f), new Vector3(filter.GetValue(), 0f));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void AHeadingTurnsInTheSameGameTimeAtAnyFrameLength(float frame)
    {
        // With coef 1 all entries weigh the same. Half a second is more than the nine sixtieths
        // (0.15 s) that count, so the average is wholly UnitX before the turn.
        var filter = new InputFilter(10, 1f);
        for (var time = 0f; time < 0.5f; time += frame)
            filter.AddSample(Vector2.UnitX, frame);

        var halfway = float.NaN;
        for (var time = 0f; time < 0.3f; time += frame)
        {
            // Only the first crossing is kept, timed at the end of its frame. Half of 0.15 s is
            // 0.075 s, and a long frame can notice the crossing up to one frame late, hence the
            // upper bound.
            filter.AddSample(Vector2.UnitY, frame);
            if (float.IsNaN(halfway) && filter.GetValue().Y >= filter.GetValue().X)
                halfway = time + frame;
        }

        // At 60 frames a second the average has turned halfway after five frames and wholly after nine.
        Assert.InRange(halfway, 0.075f, 0.075f + frame + 0.001f);
        Assert.Equal(Vector2.UnitY, filter.GetValue());
    }

    [Fact]
    public void AnEasedAverageWeighsALongFrameAsTheFramesItStandsFor()
    {
        var (eased, stepped) = (new InputFilter(10, 0.6f), new InputFilter(10, 0.6f));
        eased.AddSample(Vector2.UnitX, 3f / 60f);
        for (var i = 0; i < 3; i++)
            stepped.AddSample(Vector2.UnitX, 1f / 60f);
        Assert.Equal(stepped.GetValue().X, eased.GetValue().X, 0.0001f);

        // A frame of no length carries no weight, so even a sample in another direction must not
        // shift the average.
        eased.AddSample(Vector2.UnitY, 0f);
        Assert.Equal(stepped.GetValue().X, eased.GetValue().X, 0.0001f);
    }

    /// <summary>
    /// The hero reads the slots in the physics steps, which run before the frame's own hooks: controls pressed as a frame
    /// of 0.1 s begins, as keys press theirs, fill the slots for that frame's five steps, and the frame fills them again
    /// without a second sample of the stick.
    /// </summary>
    [Fact]
    public void ControlsPressedAsAFrameBeginsReachItsStepsAndTheStickIsSampledOnce()
    {
        var hub = InputManager.Instance;
        var seen = Spawn(new StepReader()).Seen;
        VirtualInput.Button(ThirdPersonInput.JumpName).Press();
        VirtualInput.Axis(ThirdPersonInput.VerticalName).DeviceValue = 1f;
        Runtime.Frame(0.1f);

        // The expected value comes from one sample of 0.1 s. A second sample in the same frame
        // would push the average higher and break both checks. The filter's length and factor must
        // match those the hub uses for Move.
        var once = new InputFilter(10, 0.6f);
        once.AddSample(Vector2.UnitY, 0.1f);
        Assert.Equal(Enumerable.Repeat((true, once.GetValue().Y), 5), seen);
        Assert.Equal(once.GetValue(), hub.GetInput(InputType.Move, Vector2.Zero));
    }

    /// <summary>
    /// Each group covers an unbroken run of InputType values, both ends included, so reordering
    /// that enum changes these rows. The None row puts the last value first, which makes the run
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(InputGroup.CameraMove, InputType.Pan, InputType.Aim)]
    [InlineData(InputGroup.Character, InputType.Fire, InputType.Action)]
    [InlineData(InputGroup.All, InputType.Pan, InputType.InputLast)]
    [InlineData(InputGroup.None, InputType.InputLast, InputType.Pan)]
    public void AGroupSwitchesItsOwnSlotsAndNoOthers(InputGroup group, InputType first, InputType last)
    {
        var hub = InputManager.Instance;
        hub.EnableInputGroup(group, false);

        var disabled = hub.GetInputArray().Where(slot => !slot.Enabled).Select(slot => slot.Type);
        // The sequences are compared in order, so the hub's array must list its slots in enum
        // order.
        Assert.Equal(Enum.GetValues<InputType>().Where(type => type >= first && type <= last), disabled);
        hub.EnableInputGroup(group, true);
        Assert.All(hub.GetInputArray(), slot => Assert.True(slot.Enabled));
    }

    [Fact]
    public void ASwitchedOffSlotKeepsItsValueOnlyUntilTheNextClearing()
    {
        var hub = InputManager.Instance;
        hub.GetInput(InputType.Jump).Set(true);
        hub.EnableInputGroup(InputGroup.Character, false);
        // Switching off doesn't hide the value: the stored true is returned, not the fallback.
        Assert.True(hub.GetInput(InputType.Jump, false));

        // The on-foot preset clears the slots each frame and may not write the switched-off ones.
        RunFrames();
        Assert.False(hub.GetInput(InputType.Jump, false));
        Assert.True(hub.TryGetInput(InputType.Move, out Vector2 _));
    }

    private sealed class StepReader : Component
    {
        public List<(bool Jump, float Ahead)> Seen { get; } = [];

        protected override void OnPhysicsStep()
        {
            var hub = InputManager.Instance;
            // The fallbacks are false and zero, so a step that runs before the slots are filled
            // shows up as a wrong entry.
            Seen.Add((hub.GetInput(InputType.Jump, false), hub.GetInput(InputType.Move, Vector2.Zero).Y));
        }
    }
}
