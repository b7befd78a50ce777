/*
 * Checks the general helpers that the overlay code leans on: the event bus, timers and coroutines,
 * file and colour helpers, localised widgets, the Android date picker and toasts. Time-based tests
 * step the game with RunSeconds and compare counters or text at chosen moments, so their numbers
 * bracket when something may happen. Results that a helper only logs are read from Lines. The two
 * private classes at the end stand in for an Android activity and for a bus listener, and record
 * or forward the calls they get.
 */
namespace Game.Tests;

public sealed class ToolkitTests : GameTest
{
    private static EventManager Bus => EventManager.Instance;

    [Fact]
    public void BusCallsTheLastRegisteredFirstAndSurvivesChangesInMidDispatch()
    {
        var heard = "";
        var a = new Listener(() => heard += "a");
        var b = new Listener(() => heard += "b");
        var c = new Listener(() =>
        {
            // Registration order is a, b, c, and dispatch runs backwards: c is heard, removes a
            // while the loop is under way, then b is heard, and a no longer is. Hence "cb".
            heard += "c";
            Bus.UnRegisterClientEventListener(ClientEventType.AddCoin, a);
        });
        // The second b is refused and logged, which is the one line expected below; were it
        // accepted, b would be heard twice.
        foreach (var listener in new[] { a, b, b, c })
            Bus.RegisterClientEventListener(ClientEventType.AddCoin, listener);

        Bus.DispatchClientEvent(ClientEventType.AddCoin, 5);
        // Nobody listens to this type, so it must add nothing to what was heard.
        Bus.DispatchClientEvent(ClientEventType.AddDiamod, 5);

        Assert.Equal("cb", heard);
        Assert.Contains("has been registered for Client Event(AddCoin).", Assert.Single(Lines));
    }

    [Fact]
    public void CountdownSkipsPausedTimeAndCallsBackOnce()
    {
        var calls = 0;
        var timer = new CountDownTimer(2f, () => calls++);
        timer.Start();
        RunSeconds(1f);
        timer.Pause();
        RunSeconds(5f);
        timer.Continue();
        // One of the two seconds has run; the five paused ones do not count.
        Assert.Equal(0.5f, timer.GetPercent(), 0.01f);

        // The first round reaches 2.1 seconds and ends the countdown. The other two show that the
        // timer stays up without calling back again.
        for (var i = 0; i < 3; i++)
        {
            RunSeconds(1.1f);
            Assert.True(timer.IsTimeUp);
        }
        Assert.Equal(1, calls);
    }

    [Fact]
    public void RepeatsRunTheirCountAndABoundedWaitEnds()
    {
        var (perFrame, perSpan, timedOut) = (0, 0, 0);
        var routines = Overlay.CoroutineHelper.Instance;
        var host = Spawn(new HidePanel());
        host.StartRoutine(routines.RepeatPerFrame(3, () => perFrame++));
        host.StartRoutine(routines.RepeatPerTimespan(2, 0.2f, () => perSpan++));
        // The condition never holds, so the wait can end only through its limit of half a second.
        host.StartRoutine(routines.WaitUntilInCertainTimespan(0.5f, () => false, () => timedOut++));
        // Starting a routine must not run any job at once; the first ones come with later frames.
        Assert.Equal((0, 0, 0), (perFrame, perSpan, timedOut));

        RunSeconds(1f);
        Assert.Equal((3, 2, 1), (perFrame, perSpan, timedOut));
    }

    [Fact]
    public void FoldersAreCopiedWithThePlatformsSeparator()
    {
        Directory.CreateDirectory(DataFolder + "/from/inner");
        // The file lies one folder down and holds a non-ASCII character, so both the recursion and
        // the text encoding are put to the test.
        FileUtils.WriteFileText(DataFolder + "/from/inner/a.txt", "文");
        FileUtils.CopyFolder(DataFolder + "/from", DataFolder + "/to");
        Assert.Equal("文", FileUtils.ReadFileText(DataFolder + "/to/inner/a.txt"));
    }

    /// <summary>
    /// In the short form each digit is doubled, so F80 becomes FF, 88 and 00, that is 255, 136 and
    /// 0, with full alpha. Eight digits carry alpha last: 40 is 64. Five digits fit no form and
    /// give all zeros instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("#F80", 255, 136, 0, 255)]
    [InlineData("#10203040", 16, 32, 48, 64)]
    [InlineData("red", 255, 0, 0, 255)]
    [InlineData("#12345", 0, 0, 0, 0)]
    public void ColoursAreParsed(string text, int r, int g, int b, int a) =>
        Assert.Equal(Colour.FromBytes(r, g, b, a).ToPacked(), ColorHelper.ConvertColor(text).ToPacked());

    [Theory]
    [InlineData(true, "开始")]
    [InlineData(false, "Start\n\nnow")]
    public void WidgetsFollowTheLanguage(bool chinese, string expected)
    {
        Spawn(new LocalizationManager { isChinese = chinese });
        var label = Spawn(new Label());
        // Each switchChar turns into a line break of its own, so "Start||now" gets two. The
        // Chinese text has none and is shown unchanged.
        label.SceneObject.Add(
            new LocalizationCompent
            {
                selectType = LocalizationCompent.FuncType.Switch,
                _chinesizeStringGroup = new() { chinesizeStr = "开始", englishStr = "Start||now" },
                useSwitchLine = true,
                switchChar = '|',
            }
        );
        var logo = Spawn(new Picture());
        logo.SceneObject.Add(
            new LocalizationCompent { mytype = LocalizationCompent.MyType.Image, disableSelfInEnglish = true }
        );

        // The components apply the language while frames run, not when they are added.
        RunFrames();

        Assert.Equal((expected, chinese), (label.Text, logo.IsActive));
    }

    [Fact]
    public void TryOutSkinIsOneThatIsNotOwned()
    {
        // Leaves The Tavrek4 as the one skin of the list without a mark of ownership, so the
        // result does not hang on chance.
        foreach (var skin in new[] { "The Tavrek2", "The Tavrek3", "The Tavrek5", "fc2", "fc3", "fc4", "fc5" })
            Preferences.SetInt(skin, 1);
        Assert.Equal("The Tavrek4", Game.Overlay.Robot.MirelTool.GetTrySkinName());

        Preferences.SetInt("The Tavrek4", 1);
        // With the whole list owned there is nothing left to try, and fc5 is the answer.
        Assert.Equal("fc5", Game.Overlay.Robot.MirelTool.GetTrySkinName());
    }

    [Fact]
    public void TheTwoDelaysReadTheirFlagsOppositeWays()
    {
        var (heard, host) = ("", Spawn(new HidePanel()));
        // With the scale at 0 game time stands still while real time goes on, which tells the two
        // delays apart. Both are asked for with true, yet that flag frees the first from the scale
        // and ties the second to it.
        Clock.Scale = 0f;
        host.StartRoutine(Overlay.CoroutineHelper.Instance.Delay(1f, () => heard += "real ", ingoreTimescale: true));
        TimerTool.TimerHelper(() => heard += "game ", 1f, host, affectedByTimeScale: true);
        RunSeconds(2f);
        Assert.Equal("real ", heard);
        Clock.Scale = 1f;
        RunSeconds(1.1f);
        Assert.Equal("real game ", heard);
    }

    [Fact]
    public void OnlyTheFirstKeptHelperOutlivesItsScene()
    {
        OpenScene("First", () => Spawn(new KeepAliveHelper()));
        var first = KeepAliveHelper.Instance;
        OpenScene("Second", () => Spawn(new KeepAliveHelper()));
        // The one left is the instance from the first scene: it survived the change, and the
        // newcomer gave way to it.
        Assert.Same(first, Assert.Single(Stage.FindAll<KeepAliveHelper>()));
    }

    [Fact]
    public void ATimedRepeatEndsWithItsSpan()
    {
        var runs = 0;
        Spawn(new HidePanel())
            .StartRoutine(Overlay.CoroutineHelper.Instance.RepeatJobInCertainTimeSpan(1f, 0.3f, () => runs++));
        RunSeconds(2f);
        // Three whole steps of 0.3 fit into one second, at 0.3, 0.6 and 0.9; a run at the very
        // start as well would make four.
        Assert.Equal(3, runs);
    }

    [Fact]
    public void TheSampleAttackIsReadyAtFirstAndThenCoolsDown()
    {
        var sample = Spawn(new CountDownTimerTest());
        // The use at 9 seconds is refused and must not restart the cooldown, or the one at 10.1
        // seconds would be refused too.
        foreach (var (seconds, attacks) in new[] { (0f, 1), (9f, 1), (1.1f, 2) })
        {
            RunSeconds(seconds);
            sample.Use();
            Assert.Equal(attacks, Lines.Count(line => line == "攻击"));
        }
    }

    [Fact]
    public void DeletingTheDataSparesOtherFilesAndAFailedSaveIsOnlyReported()
    {
        FileUtils.SaveFileToDisk(DataFolder + "/Banana.json", "{}");
        FileUtils.SaveFileToDisk(DataFolder + "/Other.json", FileUtils.EnryptString("kept"));
        FileUtils.DeleteData();
        // Four lines are logged up to here, and the second alone ends in True.
        Assert.Equal([false, true, false, false], Lines.Select(line => line.EndsWith("True")));
        Assert.Equal("kept", FileUtils.DecryptString(FileUtils.ReadFileText(DataFolder + "/Other.json")));

        // The target is an existing folder, so writing must fail; the error is logged and does not
        // reach the caller.
        FileUtils.SaveFileToDisk(DataFolder, "{}");
        Assert.StartsWith("文件写入出错：", Lines[^1]);
    }

    [Fact]
    public void AFolderCopiedIntoItselfIsCopiedOnce()
    {
        Directory.CreateDirectory(DataFolder + "/saves/inner");
        FileUtils.WriteFileText(DataFolder + "/saves/inner/a.txt", "a");
        for (var i = 0; i < 2; i++)
        {
            // The target lies inside the source. The second round finds the first backup there and
            // must leave it out, or it would be copied into itself and the count would pass two.
            FileUtils.CopyFolder(DataFolder + "/saves", DataFolder + "/saves/inner/backup");
            Assert.Equal(2, Directory.GetFiles(DataFolder + "/saves", "*", SearchOption.AllDirectories).Length);
        }
    }

    [Fact]
    public void TheDatePickerIsPostedToTheUiThreadWithMonthsFromZero()
    {
        var activity = new RecordingActivity();
        // Set before Test is spawned, so that its call goes to the recorder.
        AndroidHost.currentActivity = activity;
        Spawn(new Test());
        RunFrames();
        // The recorder does not run the posted action. Running it by hand shows that nothing but
        // the posting had happened before.
        Assert.IsType<Action>(Assert.Single(activity.Calls).Arguments[0])();

        Assert.Equal(
            ["runOnUiThread", "android.app.DatePickerDialog", "show"],
            activity.Calls.Select(call => call.Method)
        );
        // Arguments are context, listener, year, month and day, so index 3 is the month, which
        // Android counts from 0: December is 11.
        Assert.Equal(Test.selectDate.Month - 1, activity.Calls[1].Arguments[3]);
    }

    [Fact]
    public void AToastOverAnotherStillShowingStaysItsWholeTime()
    {
        Content.Kit.SceneDraft.Build(Content.Overlay.Publisher.AddTo);
        var toast = ToastMgr.Instance;
        toast.Show("first");
        RunSeconds(1.8f);
        Assert.True(toast.panel.IsActive);

        toast.Show("second");
        // Now 3.3 seconds after the first toast. A toast lasts under 2.7 seconds, as the last
        // check shows, so the first one's time has run out and must not have closed the second.
        RunSeconds(1.5f);
        Assert.Equal((true, "second"), (toast.panel.IsActive, toast.toastText.Text));

        RunSeconds(1.2f);
        Assert.False(toast.panel.IsActive, "the second toast never goes");
    }

    private sealed class RecordingActivity : IAndroidActivity
    {
        public List<(string Method, object[] Arguments)> Calls { get; } = [];

        public object Call(string method, params object[] arguments)
        {
            Calls.Add((method, arguments));
            // Returning itself lets it also play the dialog it is asked to create, so the later
            // show lands in the same list.
            return this;
        }
    }

    private sealed class Listener(Action hear) : IClientEventListener
    {
        public void OnClientEventHandler(ClientEventType type, object[] param) => hear();
    }
}
