namespace Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    private int clicks;

    public static TheoryData<string, bool> Obstacles =>
        new()
        {
            { "none", true },
            { "paused", true },
            { "label on top", true },
            { "panel on top", false },
            { "higher canvas", false },
            { "not interactable", false },
            { "locked group", false },
            { "masked off", false },
            { "hidden", false },
        };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void MouseAndKeyReachOnlyAButtonThatThePlayerCanUse(string obstacle, bool works)
    {
        var holder = Box(0, 0, 50, 50);
        var button = CountingButton(holder);
        button.SceneObject.Add(new KeyShortcut { Keys = [Key.F] });
        Action obstruct = obstacle switch
        {
            "paused" => () => Clock.Scale = 0,
            "label on top" => () => Box(0, 0, 500, 500).Add(new Label { Text = "over" }),
            "panel on top" => () => Solid(0, 0, 500, 500),
            "higher canvas" => () => Solid(0, 0, 500, 500, new SceneObject("Top").Add(new Canvas { SortOrder = 1 })),
            "not interactable" => () => button.Interactable = false,
            "locked group" => () => holder.Add(new UiGroup { Interactable = false }),
            "masked off" => () => holder.Add(new UiMask()),
            "hidden" => () => holder.SetActive(false),
            _ => () => { },
        };
        obstruct();

        ClickAt(150, 150);
        Assert.Equal(works ? 1 : 0, clicks);
        Tap(Key.F);
        Assert.Equal(works ? 2 : 0, clicks);
    }

    [Fact]
    public void CapturingTheMouseLetsGoAndTurnsItsButtonsIntoKeys()
    {
        var area = Solid(100, 100, 100, 100);
        area.Add(new KeyShortcut { Keys = [Key.MouseRight] });
        var heard = Record(area);
        Tap(Key.MouseRight);
        PointAt(150, 150);
        Set(Key.MouseLeft, true);
        Mouse.Mode = CursorMode.Captured;
        Set(Key.MouseLeft, false);
        ClickAt(150, 150);
        Assert.Equal(["down", "up"], heard);

        Tap(Key.MouseRight);
        Assert.Equal(["down", "up", "down", "up", "click"], heard);
    }

    [Fact]
    public void APointerJustLetGoHoversNothingUntilItMovesOrClicks()
    {
        var button = CountingButton();
        PointAt(150, 150);
        Mouse.Mode = CursorMode.Captured;
        RunFrames(2);
        Mouse.Mode = CursorMode.Free;
        RunFrames(2);
        Assert.False(button.IsHovered);

        Tap(Key.MouseLeft);
        Assert.Equal(1, clicks);
        Mouse.Mode = CursorMode.Captured;
        RunFrames();
        Mouse.Mode = CursorMode.Free;
        RunFrames();
        PointAt(151, 150);
        Assert.True(button.IsHovered);
    }

    [Fact]
    public void AHeldKeyIsReleasedWithoutAClickWhenAPanelOpens()
    {
        var area = Solid(100, 100, 100, 100);
        area.Add(new KeyShortcut { Keys = [Key.Space] });
        var heard = Record(area);
        Set(Key.Space, true);
        RunFrames(5);
        Assert.Equal(["down"], heard);

        var panel = Solid(0, 0, 500, 500);
        RunFrames();
        panel.SetActive(false);
        Set(Key.Space, false);
        Assert.Equal(["down", "up"], heard);
    }

    /// <summary>
    /// Each frame's key reports, in the order that the host gives them before it; "-" is a frame with none, and "again"
    /// a press that waited while the key was down.
    /// </summary>
    [Theory]
    [InlineData("down up,down up,-")]
    [InlineData("down,up down,up,-")]
    [InlineData("down up,down,-,up,-")]
    [InlineData("down,again down,up,-")]
    public void EachPressOfAKeyClicksItsButtonOnceHoweverCloseTheFramesFall(string frames)
    {
        var area = Solid(100, 100, 100, 100);
        area.Add(new KeyShortcut { Keys = [Key.F] });
        var heard = Record(area);
        Replay(frames, Key.F);
        Assert.Equal(["down", "up", "click", "down", "up", "click"], heard);
    }

    /// <summary>
    /// What the physics steps of two frames of 0.05 s, two or three each, see of a key that goes down before the first and up before the
    /// second: the steps read the buttons that keys hold, so a key reaches its widget before them, not after.
    /// </summary>
    [Fact]
    public void AKeyPressesAndLetsGoOfItsWidgetBeforeTheFramesPhysicsSteps()
    {
        var area = Solid(100, 100, 100, 100);
        area.Add(new KeyShortcut { Keys = [Key.F] });
        var heard = Record(area);
        var seen = new List<string>();
        area.Add(new StepWatch { Stepped = () => seen.Add(string.Join(' ', heard)) });
        RunFrames();
        seen.Clear();

        Keyboard.Report(Key.F, down: true);
        Runtime.Frame(0.05f);
        Assert.Equal(["down", "down"], seen.TakeLast(2));
        Keyboard.Report(Key.F, down: false);
        Runtime.Frame(0.05f);
        Assert.Equal(["down up click", "down up click"], seen.TakeLast(2));
    }

    /// <summary>
    /// Frames of so many seconds, and the first of them in which a key that goes down presses: a hold of 0.25 s counts by
    /// the watch, and also takes in the frame after the one that began it, however long that lasts.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.5f, 2)]
    public void KeysHeldAsAScreenGivesWayPressNothingForTheTimeAndTheNextFrame(float frameSeconds, int firstPress)
    {
        var area = Solid(100, 100, 100, 100);
        area.Add(new KeyShortcut { Keys = [Key.F] });
        var heard = Record(area);
        RunFrames();
        UiSystem.HoldKeys(0.25f);
        var pressedIn = new List<int>();
        for (var frame = 1; frame <= 3; frame++)
        {
            Keyboard.ReportPress(Key.F);
            Runtime.Frame(frameSeconds);
            if (heard.Remove("down"))
                pressedIn.Add(frame);
        }
        Assert.Equal(Enumerable.Range(firstPress, 4 - firstPress), pressedIn);
    }

    /// <summary>The mouse's reports before each frame, as in the test above; each click acts once.</summary>
    [Theory]
    [InlineData("down up,-", 1)]
    [InlineData("down up,down up,-", 2)]
    [InlineData("down,again down,up,-", 2)]
    [InlineData("down,again up,-", 2)]
    public void EachClickOfTheMouseActsOnceHoweverCloseTheFramesFall(string frames, int expected)
    {
        CountingButton();
        PointAt(150, 150);
        Replay(frames, Key.MouseLeft);
        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// Plays a key's reports frame by frame: frames apart by commas, reports within one by spaces; "down" and "up" are
    /// its state as the frame begins, "again" a press queued since the last, "-" a frame with nothing new.
    /// </summary>
    private void Replay(string frames, Key key)
    {
        foreach (var frame in frames.Split(','))
        {
            foreach (var report in frame.Split(' '))
            {
                if (report == "again")
                    Keyboard.ReportPress(key);
                else if (report != "-")
                    Keyboard.Report(key, down: report == "down");
            }
            RunFrames();
        }
    }

    /// <summary>
    /// A pause panel whose Resume, by Escape or the mouse, shows the play panel in its place; Space is pressed in the
    /// frame that resumes, as a quick player does on a slow machine: the play panel's Space button takes it once, and
    /// the key that resumed presses nothing there. Frames apart by commas, each key's report as the frame begins.
    /// </summary>
    [Theory]
    [InlineData("Escape+ Escape-,Space+,Space-,-")]
    [InlineData("Escape+,Escape- Space+,Space-,-")]
    [InlineData("Escape+,Escape- Space+ Space-,-,-")]
    [InlineData("MouseLeft+,MouseLeft- Space+,Space-,-")]
    public void AKeyPressedAsAPanelIsShownByAClickActsOnIt(string frames)
    {
        var (jumps, pauses) = (0, 0);
        var pause = Box(0, 0, 500, 500);
        var play = Box(0, 0, 500, 500);
        var resume = Solid(100, 100, 100, 100, pause).Add(new KeyShortcut { Keys = [Key.Escape] }).SceneObject;
        resume.Add(new Button { Bindings = [() => pause.SetActive(false), () => play.SetActive(true)] });
        var jump = Solid(100, 100, 100, 100, play).Add(new KeyShortcut { Keys = [Key.Space] }).SceneObject;
        jump.Add(new Button { Bindings = [() => jumps++] });
        var pauseButton = Solid(300, 300, 100, 100, play).Add(new KeyShortcut { Keys = [Key.Escape] }).SceneObject;
        pauseButton.Add(new Button { Bindings = [() => pauses++] });
        play.SetActive(false);
        PointAt(150, 150);

        foreach (var frame in frames.Split(','))
        {
            foreach (var report in frame.Split(' ').Where(report => report != "-"))
                Keyboard.Report(Enum.Parse<Key>(report[..^1]), down: report[^1] == '+');
            RunFrames();
        }
        Assert.Equal((false, 1, 0), (pause.IsActive, jumps, pauses));
    }

    /// <summary>A pause that acts as Escape goes down shows a panel whose Resume has the same key: the key pauses only.</summary>
    [Fact]
    public void TheKeyThatShowsAPanelAsItGoesDownPressesNothingOnIt()
    {
        var pause = Box(0, 0, 500, 500);
        var pauseButton = Solid(300, 300, 100, 100).Add(new KeyShortcut { Keys = [Key.Escape] }).SceneObject;
        pauseButton.Add(new Button { ActsOnPress = true, Bindings = [() => pause.SetActive(true)] });
        var resume = Solid(100, 100, 100, 100, pause).Add(new KeyShortcut { Keys = [Key.Escape] }).SceneObject;
        var heard = Record(resume);
        pause.SetActive(false);

        Tap(Key.Escape);
        RunFrames(2);
        Assert.True(pause.IsActive);
        Assert.Empty(heard);
    }

    /// <summary>A key that a button still shown has taken is not pressed again on the panel shown beside it.</summary>
    [Fact]
    public void AKeyTakenByAButtonStillShownStaysWithIt()
    {
        var panel = Box(0, 0, 500, 500);
        var opener = Solid(100, 100, 100, 100).Add(new KeyShortcut { Keys = [Key.Enter] }).SceneObject;
        opener.Add(new Button { Bindings = [() => panel.SetActive(true)] });
        var kept = Solid(300, 300, 100, 100).Add(new KeyShortcut { Keys = [Key.Space] }).SceneObject;
        kept.Add(new Button { Bindings = [() => clicks++] });
        var shown = Solid(300, 100, 100, 100, panel).Add(new KeyShortcut { Keys = [Key.Space] }).SceneObject;
        var heard = Record(shown);
        panel.SetActive(false);

        Keyboard.Report(Key.Enter, down: true);
        Keyboard.Report(Key.Enter, down: false);
        RunFrames();
        Set(Key.Space, true);
        Set(Key.Space, false);
        RunFrames();
        Assert.Equal((true, 1), (panel.IsActive, clicks));
        Assert.Empty(heard);
    }

    [Fact]
    public void TwoFingersWorkTwoWidgets()
    {
        var heard = Record(Solid(400, 400, 100, 100));
        CountingButton();
        foreach (
            var (id, place, down) in new[]
            {
                (0, 450, true),
                (1, 150, true),
                (1, 150, false),
                (0, 900, true),
                (0, 900, false),
            }
        )
        {
            Touches.Report(id, new Vector2(place), down);
            RunFrames();
        }
        Assert.Equal(1, clicks);
        Assert.Equal(["down", "start", "up", "end"], heard);
    }

    [Fact]
    public void ACopiedButtonKeepsItsBindingsPointedAtTheCopyAndLosesItsListeners()
    {
        var original = Solid(0, 0, 10, 10).Add(new Button());
        var badge = new SceneObject("Badge", original);
        original.Bindings.Add(() => badge.SetActive(false));
        original.Clicked += () => Assert.Fail("A listener ran.");

        var copy = Template.Copy(original, Screen.Transform);
        copy.Click();
        Assert.Equal((true, false), (badge.ActiveSelf, copy.Transform.Children[0].SceneObject.ActiveSelf));

        original.RemoveAllListeners();
        original.Click();
        Assert.False(badge.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "2.5 down start 10 up end")]
    [InlineData(false, "down start up end")]
    public void ASliderTakesThePressedValueBeforeItsRelayReports(bool enabled, string expected)
    {
        var slider = Solid(100, 100, 400, 50).Add(new Slider { Max = 10, Enabled = enabled });
        var heard = Record(slider.SceneObject);
        slider.Changed += value => heard.Add($"{value}");
        Drag(new(200, 120), new(900, 600));
        slider.Value = slider.Value;
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AListScrollsByDragWheelAndBarWithoutClickingItsEntries()
    {
        var viewport = Solid(100, 100, 100, 200).Add(new UiMask());
        var content = Box(0, -400, 100, 600, viewport).Require<UiRect>();
        Solid(0, 0, 100, 600, content).Add(new Button { Bindings = [() => clicks++] });
        var bar = Box(300, 100, 10, 200).Add(new Scrollbar());
        var list = viewport.SceneObject.Add(
            new ScrollView
            {
                Content = content,
                VerticalBar = bar,
                WheelStep = 100,
            }
        );

        Drag(new(150, 120), new(150, 220));
        Assert.Equal((0, 0.75f), (clicks, list.VerticalPosition));
        PointAt(150, 220, wheel: -1);
        Assert.Equal(0.5f, bar.Value);
        bar.Value -= 3;
        Assert.Equal(100, Place(content).Y);

        ClickAt(150, 400);
        ClickAt(150, 200);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFocusedTextFieldTakesTheKeyboardFromShortcuts()
    {
        CountingButton().SceneObject.Add(new KeyShortcut { Keys = [Key.F] });
        var box = Solid(400, 400, 200, 50);
        var field = box.Add(new TextField { Label = Box(0, 0, 200, 50, box).Add(new Label()), MaxLength = 3 });
        ClickAt(450, 420);
        Keyboard.ReportTyped("fish");
        Tap(Key.F);
        Tap(Key.Backspace);
        Tap(Key.Enter);
        Tap(Key.F);
        Assert.Equal(("fi", 1), (field.Text, clicks));
    }

    [Fact]
    public void AnImmediateButtonCountsFromTheTopAndShieldsTheCanvas()
    {
        CountingButton();
        var overlay = new SceneObject("Overlay").Add(new OverlayButton());
        ClickAt(150, 150);
        Assert.Equal((1, 0), (overlay.Clicks, clicks));
    }

    private Button CountingButton(ScenePart? parent = null) =>
        Solid(100, 100, 100, 100, parent).Add(new Button { Bindings = [() => clicks++] });

    private sealed class StepWatch : Component
    {
        public Action Stepped = () => { };

        protected internal override void OnPhysicsStep() => Stepped();
    }

    private sealed class OverlayButton : Component
    {
        public int Clicks;

        protected internal override void OnOverlay()
        {
            ImmediateLayout.BeginArea(new Rect(100, Display.Height - 160, 100, 100));
            if (Immediate.Button(ImmediateLayout.Next(), "Press"))
                Clicks++;
            ImmediateLayout.EndArea();
        }
    }
}
