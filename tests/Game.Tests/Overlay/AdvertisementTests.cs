namespace Game.Tests;

public sealed class AdvertisementTests : GameTest
{
    private readonly GameSetting setting;
    private readonly List<string> heard = [];

    public AdvertisementTests() => setting = Spawn(new GameSetting());

    private static SDKManager Sdk => SDKManager.Instance;

    /// <summary>A video asked for from a paused screen, such as the shop, leaves the game paused behind it.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    public void WithoutAdvertisementsAVideoPaysInsideTheCall(float scaleBefore, float scaleAfter)
    {
        setting.appChannelType = ChannelType.NoAd;
        // A scale of 0 is kept, but 0.5 comes back as 1: a running game returns to normal speed,
        // not to its earlier one.
        Clock.Scale = scaleBefore;
        Sdk.ShowReward(Hear("paid"));
        Sdk.ShowBanner("0");

        Assert.Equal(["paid"], heard);
        Assert.Equal((scaleAfter, true, false), (Clock.Scale, Sdk.IsHiddenVideoFlag(), Sdk.IsInterFlag()));
        // Neither the video nor the banner reaches the platform on this channel.
        Assert.Empty(Android.Requests);
    }

    [Fact]
    public void AVideoAskedForWhilePausedKeepsThePauseAfterItsReply()
    {
        Clock.Scale = 0f;
        Sdk.ShowReward(Hear("paid"), Hear("failed"));
        RunFrames();

        Assert.Equal((0f, "paid"), (Clock.Scale, Assert.Single(heard)));
    }

    [Theory]
    [InlineData(true, "paid")]
    [InlineData(false, "failed")]
    public void VideoStopsTimeUntilItsReplyReachesTheLastCaller(bool watched, string outcome)
    {
        Android.WatchesVideosToTheEnd = watched;
        // The second request takes over the reply, so neither callback of this one may run.
        Sdk.ShowHidenVideo(Hear("earlier"), Hear("earlier"));
        Sdk.ShowReward(Hear("paid"), Hear("failed"));
        // Until a frame has run, time stands still and nobody has been answered.
        Assert.Equal((0f, 0), (Clock.Scale, heard.Count));

        RunFrames();
        Assert.Equal((1f, outcome), (Clock.Scale, Assert.Single(heard)));
    }

    [Fact]
    public void OneVideoPaysOnceHoweverOftenItsReplyComes()
    {
        Android.WatchesVideosToTheEnd = false;
        Sdk.ShowReward(Hear("paid"), Hear("failed"));
        Clock.Scale = 0f;
        foreach (var code in (string[])[AdBridgeInterface.InterstitialClosed, "1", "1", "0"])
            Stage.FindNamed("QornReceive")!.Send("recieveMessageFromAndroid", $$"""{"type":7,"msg":"{{code}}"}""");

        Assert.Equal((1f, "paid"), (Clock.Scale, Assert.Single(heard)));
        // A new request can be paid again, so the guard holds for one video and not for the
        // session.
        Sdk.ShowReward(Hear("paid again"));
        Stage.FindNamed("QornReceive")!.Send("recieveMessageFromAndroid", """{"type":7,"msg":"1"}""");
        Assert.Equal(["paid", "paid again"], heard);
    }

    [Fact]
    public void WithNoVideoOnlyAToastAppears()
    {
        var label = Spawn(new Label());
        // Hidden at first, so that an active label proves the toast was shown.
        label.SceneObject.SetActive(false);
        Spawn(new ToastMgr { panel = label.SceneObject, toastText = label });
        Android.Flags.Clear();

        Sdk.ShowReward(Hear("paid"), Hear("failed"));
        Assert.False(label.IsActive);
        RunFrames();

        // Time was not left stopped, and neither callback runs, not even the one for failure.
        Assert.Equal((true, "暂时没有广告！", 1f), (label.IsActive, label.Text, Clock.Scale));
        Assert.Empty(heard);
    }

    [Fact]
    public void RequestsKeepTheirWireForm()
    {
        Sdk.ShowBanner("0");
        Sdk.ShowInters();
        // No login has been heard, so this sends nothing and has no entry in the list below.
        Sdk.LogOut();
        Sdk.ShowFloatIcon(1f, 0.5f);
        Sdk.StatCustomeEvents("level", "3");
        Sdk.SetGameArchive("2", "data", null);
        // An empty word goes out as "default".
        Sdk.GetBlockedWords("", null);
        setting.appChannelType = ChannelType.StoreFTest;
        // The channel has just changed to one where a banner sends nothing, so the list ends with
        // the request before it.
        Sdk.ShowBanner("0");

        Assert.Equal(
            [
                (14, ""),
                (16, ""),
                (4, "0"),
                (34, """{"PosX":1.0,"PosY":0.5}"""),
                (20, "level 3"),
                (25, "2_data"),
                (30, "default"),
            ],
            Android.Requests
        );
    }

    /// <summary>
    /// Numbers may come as text and text as numbers. A message may be a string that holds JSON, and
    /// the words of a truth value may be in either case. A video reply with no video waiting, or an
    /// advertisement status for another type, runs no callback.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"7","msg":106}""", "closed")]
    [InlineData("""{"type":7,"msg":"1"}""", null)]
    [InlineData("""{"type":12,"msg":"{\"gameArchive\":\"save\"}"}""", "save")]
    [InlineData("""{"type":13,"msg":"TRUE_false"}""", "True False")]
    [InlineData(
        """{"type":14,"msg":{"adCode":"a","adSource":"1","adType":3,"adStatus":"506","error":null}}""",
        "clicked"
    )]
    [InlineData("""{"type":14,"msg":{"adCode":"a","adSource":1,"adType":7,"adStatus":506,"error":null}}""", null)]
    [InlineData("""{"type":4,"msg":""}""", null)]
    public void RepliesReachTheirCallbacks(string reply, string? expected)
    {
        BindAndPost(reply);
        // SingleOrDefault throws on two entries, so this also proves that one reply runs at most
        // one callback.
        Assert.Equal(expected, heard.SingleOrDefault());
    }

    /// <summary>
    /// In turn: no object, no message, a type that is no number, one truth value where two are
    /// needed, and an advertisement event with fields missing.
    /// </summary>
    [Theory]
    [InlineData("106")]
    [InlineData("""{"type":7}""")]
    [InlineData("""{"type":"seven","msg":"106"}""")]
    [InlineData("""{"type":13,"msg":"true"}""")]
    [InlineData("""{"type":14,"msg":{"adType":3,"adStatus":506}}""")]
    public void MalformedRepliesAreLoggedAndDropped(string reply)
    {
        BindAndPost(reply);
        ExpectError("Exception");
        Assert.Empty(heard);
    }

    [Fact]
    public void FailingActivityReadsAsNoAdvertisement()
    {
        AndroidHost.currentActivity = new BrokenActivity();
        Assert.Equal((false, 0), (Sdk.IsVideoFlag(), Sdk.RequestChannelValue()));
        // One error for each of the two questions, while the caller still gets a plain false and
        // 0.
        Assert.Equal(2, ExpectError("activity is gone"));
    }

    [Fact]
    public void SimulatedVideoPaysWhenItsPanelIsClosed()
    {
        SetStatic(typeof(SDKManager), "bridge", new SDKInterfaceDefault());
        var root = Spawn(new UiGroup { Alpha = 0f }).SceneObject;
        // The button is nested under Panel and AD before the canvas component is added to the
        // root.
        var close = new SceneObject("Close", new SceneObject("AD", new SceneObject("Panel", root))).Add<Button>();
        root.Add<UiCanvas_RewardVideo>();

        // The second round shows that closing the panel leaves it ready for another video.
        for (var videos = 1; videos <= 2; videos++)
        {
            Assert.False(root.IsActive);
            Sdk.ShowReward(Hear("paid"));
            close.Click();
            Assert.Equal((videos, 1f), (heard.Count, Clock.Scale));
        }
    }

    [Fact]
    public void SecondVisitToTheSplashRepeatsNeitherItsAdvertisementNorAPlayTimeEvent()
    {
        Game.Overlay.Robot.MirelTool.SetState9min();
        // Both visits ask for the same things; the opening advertisement and the event may each be
        // sent once.
        for (var visit = 0; visit < 2; visit++)
        {
            OpenScene("Splash", () =>
            {
                Spawn(new GameSetting());
                Spawn(new FirstIn());
                Spawn(new Helper());
            });
            Game.Overlay.Robot.MirelTool.StateOpenWorldGame9();
        }

        Assert.Equal([(11, ""), (20, "super_duration10min")], Android.Requests);
        // The instance from the first visit outlives its scene, and the second one gives way to
        // it.
        Assert.Single(Stage.FindAll<FirstIn>());
    }

    [Fact]
    public void TheIosSideHasNoVideoButItsRepliesAreHeard()
    {
        SetStatic(typeof(SDKManager), "bridge", new SDKInterfaceIOS());
        Spawn(new ToastMgr());
        Sdk.ShowReward(Hear("paid"));
        // Nothing answers by itself here; the payment comes when the native callback is invoked
        // below.
        Assert.Empty(heard);

        var receiver = Stage.FindNamed("OSEvent")!.Require<IosMirelCallBack>();
        (receiver.OnLoginSuccessful, receiver.OnLoginFailed) = (() => heard.Add("in"), () => heard.Add("refused"));
        // A code other than 200 refuses the login and 200 accepts it.
        receiver.LogoInCallBack("403");
        receiver.LogoInCallBack("200");
        receiver.ShowVideoCallBack("");
        Assert.Equal(("refused in paid", 100), (string.Join(' ', heard), Preferences.GetInt("Logo")));
    }

    [Fact]
    public void ALoginCountsOnlyOnceItsReplyIsHeard()
    {
        Spawn(new FirstIn());
        Sdk.Login();
        AndroidStandIn.Reply(FromAndroid.LoginSuccess, "");
        // The reply is on its way but not yet heard, so this logout sends nothing.
        Sdk.LogOut();
        RunFrames(2);
        // By now the login counts: logging in again sends nothing, and the logout after it sends
        // 23.
        Sdk.Login();
        Sdk.LogOut();
        Assert.Equal([11, 1, 23], Android.Requests.Select(request => request.Code));
    }

    [Fact]
    public void PlayTimeAndTheSeventhInterstitialAreEachReportedOnce()
    {
        // Nine interstitials pass the seventh, and the event must not repeat for the last two.
        for (var shown = 0; shown < 9; shown++)
            Game.Overlay.Robot.MirelTool.SetIntersADCount();
        Spawn(new MyGamePlay());
        Clock.Scale = 100f;
        // At a hundredfold speed this is 400 seconds of play: past 3 and 6 minutes, short of 9.
        RunSeconds(4f);
        Assert.Equal(
            ["track_event_1", "super_duration3min", "super_duration6min"],
            Android.Requests.Select(request => request.Text)
        );
    }

    private Action Hear(string what) => () => heard.Add(what);

    /// <summary>
    /// Binds a callback to every kind of reply first, so that a message that reaches the wrong one
    /// is noticed.
    /// </summary>
    private void BindAndPost(string reply)
    {
        Sdk.ShowInters(Hear("closed"), new(onAdClicked: Hear("clicked")));
        Sdk.GetGameArchive("1", heard.Add);
        Sdk.GetBlockedWords("word", (worked, found) => heard.Add($"{worked} {found}"));
        Stage.FindNamed("QornReceive")!.Send("recieveMessageFromAndroid", reply);
    }

    private sealed class BrokenActivity : IAndroidActivity
    {
        public object Call(string method, params object[] arguments) => throw new IOException("The activity is gone.");
    }
}
