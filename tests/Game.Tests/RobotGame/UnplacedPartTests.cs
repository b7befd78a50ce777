/*
 * Covers components on their own, each test spawning one or two of them with the least
 * surroundings they need. Most wait a set time and check a state just before and just after the
 * moment it should change. Some stop the clock first to show that a part runs on real time, and
 * the later ones restart the game or wipe its data to see which values come back.
 */
namespace Game.Tests;

using Game.RobotGame;

/// <summary>Components that a scene may use, though none of the game's does.</summary>
public sealed class UnplacedPartTests : GameTest
{
    [Fact]
    public void APracticeTargetGoesFiveSecondsAfterItsLastPoint()
    {
        var target = Spawn(new RandomAIRAI());
        target.SceneObject.Send("ApplyDamage", 9);
        // Six seconds is longer than the five of the removal, so a countdown begun at the first
        // hit would already have taken the target. Only the tenth point starts it.
        RunSeconds(6f);
        target.SceneObject.Send("ApplyDamage", 1);
        RunSeconds(4.9f);
        // Comparing with == matters: the variable still holds the object, and a removed component
        // merely compares equal to null. Assert.Null would look at the reference instead.
        Assert.False(target == null);
        RunSeconds(0.2f);
        Assert.True(target == null);
    }

    [Fact]
    public void TheAdvertisementCountdownRunsWhileTimeStands()
    {
        var countdown = Spawn(
            new LevelCompleteAdShowing { LevelAd = new SceneObject("Overlay"), showText = Spawn(new Label()) }
        );
        Clock.Scale = 0f;
        countdown.StartRoutine(countdown.ShowWaitingScren());
        RunSeconds(2.5f);
        // The count goes 3, 2, 1 with a second for each, so 2.5 s falls in the last one, and at
        // 3.2 s the overlay must be gone.
        Assert.Equal(("Showing Ad After: 1", true), (countdown.showText.Text, countdown.LevelAd.IsActive));
        RunSeconds(0.7f);
        Assert.False(countdown.LevelAd.IsActive);
    }

    [Fact]
    public void ACustomLessonIsRefusedWhileOneRunsAndEndsOnce()
    {
        var (tutorial, lesson, starts) = (Spawn(new CustomTutorial()), Spawn(new MiniTutorial()), 0);
        tutorial.StartTutorial(lesson, () => starts++);
        // Setting the flag by hand makes the tutorial count as running, so the second start is
        // refused and its callback does not add to starts. The second end then finds nothing to
        // end and logs the one error.
        tutorial.runningTutorial = true;
        tutorial.StartTutorial(lesson, () => starts++);
        tutorial.EndTutorail();
        tutorial.EndTutorail();
        Assert.Equal((1, 1), (starts, ExpectError("No tutorial is running yet")));
    }

    [Fact]
    public void WayPointsAreLaidInPairsThatFaceTheSameWay()
    {
        var road = new Mesh { Positions = [.. Enumerable.Range(0, 5).Select(i => Vector3.UnitX * i)] };
        var marker = Template.Build(() => new SceneObject("Marker").Add<FlyingObject>()).SceneObject;
        Spawn(
                new SpawnWayPoints
                {
                    mesh = road,
                    prefab = marker,
                    skipOffset = 1,
                }
            )
            .SpawnWayPointsOnMesh();

        var laid = Stage.FindAll<FlyingObject>();
        // Five positions make two pairs, 0 with 1 and 2 with 3; the fifth has no partner and gets
        // no marker. The names are sorted because the order in which objects are found is not what
        // is tested.
        Assert.Equal(["0", "1", "2", "3"], laid.Select(point => point.SceneObject.Name).Order());
        Assert.All(laid, point => AssertNear(Vector3.UnitX, point.Transform.Forward));
    }

    [Fact]
    public void TheProbesNameWhatTheyMeet()
    {
        var wall = Spawn(new BoxCollider());
        wall.Transform.Position = new(0f, 0f, 8f);
        var probe = Spawn(new BoxCollider { IsTrigger = true }).SceneObject;
        probe.Layer = 1;
        // The probe itself is on layer 1 and the cast looks at layer 0 alone, so the hit can only
        // be the wall.
        var box = probe.Add(new PickupBoxCast { castLayer = LayerSet.Of(0) });
        Spawn(new SphereCastTest());
        RunFrames(4);
        Assert.True(box.m_HitDetect);
        Assert.Contains(Lines, line => line.Contains("Hitted:BoxCollider"));
    }

    [Fact]
    public void AScrolledListDriftsOnTowardsItsFartherEnd()
    {
        var frame = new SceneObject("List", Spawn(new Canvas()));
        frame.Add(new UiRect { Size = new(300, 300) });
        var content = new SceneObject("Content", frame).Add(new UiRect { Size = new(300, 3000) });
        var list = frame.Add(new ScrollView { Content = content });
        frame.Add(new AutoScroller { scrollRect = list });
        RunFrames(2);
        list.VerticalPosition = 0.1f;
        RunSeconds(10f);
        // From 0.1 the farther end is 1, so the position must rise. Ten seconds may move it by
        // 0.05 to 0.15, which tells a slow drift from a jump to the end.
        Assert.InRange(list.VerticalPosition, 0.15f, 0.25f);
    }

    [Fact]
    public void ARouteIsSketchedUnderTheHeldPointer()
    {
        Spawn(new Camera()).SceneObject.Tag = Camera.MainTag;
        Spawn(new BoxCollider { Size = new(50f, 50f, 2f) }).Transform.Position = new(0f, 0f, 10f);
        Spawn(new CreatingWayPointSystem());
        Spawn(new ScreenToWorldPointExample());
        Mouse.Report(Display.Centre, Vector2.Zero);
        RunFrames(2);
        // The pointer already rests on the wall here, so this shows that hovering without the
        // button leaves no mark.
        Assert.Null(Stage.FindNamed("Cube"));
        Keyboard.Report(Key.MouseLeft, down: true);
        RunFrames();
        // The wall is centred at 10 and 2 deep, so the ray from the screen's centre meets its
        // front face at 9.
        AssertNear(new(0f, 0f, 9f), Stage.FindNamed("Cube")!.Transform.Position);
    }

    [Fact]
    public void TheSampleListenerHearsItsKeysOnlyWhileEnabled()
    {
        Spawn(new Game.RobotGame.NamedEvents.EventManager());
        Spawn(new Game.RobotGame.NamedEvents.EventTriggerTest());
        var listener = Spawn(new Game.RobotGame.NamedEvents.EventTest());
        foreach (var key in (Key[])[Key.X, Key.O, Key.Q])
        {
            listener.Enabled = key != Key.Q;
            Keyboard.Report(key, down: true);
            RunFrames(2);
        }
        // Three keys are pressed but a single line may be logged; a second one would appear if Q
        // were heard while the listener is disabled.
        Assert.Contains("Some Other Function", Assert.Single(Lines));
    }

    [Fact]
    public void TheDottedSplashRestartsTimeAndADelayedSoundDoesNotNeedIt()
    {
        Clock.Scale = 0f;
        var source = Spawn(new SoundSource { Clip = new SoundClip("Tone", 1f, () => new float[48_000]) });
        source.SceneObject.Add<PlayDelayedSoundOnEnable>();
        RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
        RunSeconds(0.2f);
        Assert.True(source.IsPlaying);

        var splash = Spawn(new NewSplash { timepassStrings = Spawn(new Label()) });
        // The clock still stands at zero when the splash is spawned, so the dots can only advance
        // if the splash copes with that by itself.
        RunSeconds(4.5f);
        Assert.Equal("LOADING..", splash.timepassStrings.Text);
    }

    [Fact]
    public void TheFirstRunsGameDataHoldsUntilThePreferencesAreWiped()
    {
        static int PriceAfterLaunch(int authored)
        {
            Restart();
            var handler = new GameDataHandler();
            handler.gameData.data.robotModel = [new() { price = authored }];
            return Assert.Single(Spawn(handler).gameData.data.robotModel).price;
        }

        // The first launch stores its authored 5, and the second gets that 5 back although it was
        // authored with 6.
        Assert.Equal((5, 5), (PriceAfterLaunch(5), PriceAfterLaunch(6)));

        // Text that breaks off in the middle cannot be read as saved data, so the authored 7 is
        // used and an error is logged.
        Preferences.SetString("GameState", "{\"data\":");
        Assert.Equal(7, PriceAfterLaunch(7));
        ExpectError("cannot be read");

        Spawn(new TestingScript { deletePrefs = true });
        RunFrames();
        Assert.Equal((8, 8), (PriceAfterLaunch(8), PriceAfterLaunch(9)));
    }

    [Fact]
    public void WipedCoinsDoNotReturnFromTheirLastGoodCopy()
    {
        var purse = new GlobalGameDataAsset();
        // After the loop the files hold 2 and, as the last good copy, 1, while the field itself
        // stands at 3. Deleting only the main file would bring back 1 on reload, so all three have
        // to end at 0.
        for (purse.coins = 1; purse.coins <= 2; purse.coins++)
            purse.SaveData();
        Preferences.SetInt("Bonus", 1);
        Preferences.Save();

        Spawn(new DataDeletionScript { globalData = purse }).ClearData();
        Restart();
        var reloaded = new GlobalGameDataAsset();
        reloaded.LoadData();

        Assert.Equal((0, 0, false), (purse.coins, reloaded.coins, Preferences.HasKey("Bonus")));
    }

    [Fact]
    public void AMissionDrawCoversItsRangeButNeverRepeats()
    {
        var missions = new MissionManager();
        var drawn = Enumerable.Range(0, 60).Select(_ => missions.UniqueRandomInt(2, 5)).ToList();

        // The upper bound is exclusive, so 5 must not turn up. Only neighbouring draws have to
        // differ; with three values and 60 draws, missing one of them is practically impossible.
        Assert.Equal([2, 3, 4], drawn.Distinct().Order());
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void ARoamerKeepsMovingAndStaysNearItsHome()
    {
        var geometry = new NavigationGeometry();
        geometry.AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        Spawn(new NavigationGround { Mesh = NavigationMesh.Build(geometry) });
        var roamer = Spawn(new NavigationAgent()).SceneObject;
        roamer.Add(new AiCharacter { WanderType = AiWanderType.Roaming, WanderRadius = 6f });

        var walked = 0f;
        for (var second = 0; second < 30; second++)
        {
            var before = roamer.Transform.Position;
            RunSeconds(1f);
            walked += Vector3.Distance(before, roamer.Transform.Position);
            // Home is the origin, where the agent was spawned. The half unit beyond the radius of
            // 6 leaves room for overshooting a goal.
            Assert.InRange(roamer.Transform.Position.Length(), 0f, 6.5f);
        }

        // The sum adds straight distances between whole seconds. At least 20 units rules out a
        // roamer that stops for good, and the upper limit of 48 allows an average of 1.6 units a
        // second.
        Assert.InRange(walked, 20f, 30 * 1.6f);
    }
}
