using Playtest.Hero;
using Playtest.Screens;
using Playtest.Vehicles;
using static Content.Kit.Wording;

namespace Playtest.Quests;

public static class HintPlaytests
{
    private static IEnumerable<string> Languages => ScreenChecks.Languages;
    private static TrainingManager Hints => TrainingManager.Instance!;
    private static readonly string[] Taught =
    [
        "Move",
        "Look",
        "Jump",
        "Sprint",
        "Attack",
        "Rope",
        "Map",
        "Shop",
        "Weapons",
        "Gifts",
    ];

    [Playtest(Cases = nameof(Languages))]
    public static void ANewPlayerIsTaughtEachControlOnce(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.Open("Game");
        pilot.PlaceHero(Places.CentralPark);

        Expect(pilot, "Move");
        pilot.LookAt("hint-move");
        pilot.Press(Key.Enter);
        pilot.Check(Hints.CurrentTraining != null && Clock.Scale == 1f && Mouse.IsCaptured, "it waits for the keys");
        pilot.Hold(Key.W, 1f);
        pilot.CheckBetween(2f, 2.6f, Expect(pilot, "Look"));
        pilot.MoveMouse(new(300f, 0f), 0.5f);
        foreach (var (hint, key) in new[] { ("Jump", Key.Space), ("Sprint", Key.LeftShift), ("Attack", Key.MouseLeft) })
        {
            Expect(pilot, hint);
            pilot.Hold(key, 0.7f);
        }

        Expect(pilot, "Map");
        pilot.LookAt("hint-map");
        var (frame, minimap) = (Hints.Pointers[^1], Hints.CurrentTraining!.ObjectForActive.ScreenRect);
        pilot.Check(
            frame.Require<Picture>().Sprite == Hints.RoundFrame && frame.ScreenRect.Width < minimap.Width * 1.1f,
            "a ring hugs the round minimap, clear of the bars beside it"
        );
        pilot.Press(Key.Escape);
        pilot.Check(Clock.Scale == 0f && !pilot.Sees(Say("暂停", "Paused")), "it holds the game and its keys");
        pilot.Press(Key.M);
        pilot.WaitToSee(Say("滚轮", "zoom"));
        pilot.Press(Key.Escape);
        pilot.CheckEqual(1f, Clock.Scale);

        pilot.Wait(0.1f);
        Expect(pilot, "Shop");
        pilot.Wait(0.3f);
        pilot.Check(frame.Require<Picture>().Sprite != Hints.RoundFrame, "a square button keeps its square frame");
        pilot.ClickAt(Hints.Pointers[0].ScreenRect.Centre);
        pilot.Check(ShopManager.IsOpen && Clock.Scale == 0f, "the framed button works");
        pilot.Press(Key.Escape);
        foreach (var hint in (string[])["Weapons", "Gifts"])
        {
            Expect(pilot, hint);
            pilot.LookAt("hint-last");
            pilot.ClickAt(new(900f, 400f));
        }
        Expect(pilot, "Rope");
        pilot.Hold(Key.Q, 0.7f);

        pilot.Wait(Hints.TimeBeforeStoppingTrainings + 1.5f);
        // A passing car may bring its own first hint by now; only a taught one must not come again.
        pilot.Check(
            Hints.CurrentTraining is not { } shown || !Taught.Contains(shown.TrainingName),
            "no hint comes twice"
        );
        if (Hints.CurrentTraining != null)
        {
            pilot.ClickAt(new(900f, 400f));
            pilot.Wait(0.5f);
        }
        pilot.Check(Hints.CurrentTraining == null && Clock.Scale == 1f, "the game goes on");

        pilot.Hero.Require<AnimationController>().useSuperFly = true;
        Expect(pilot, "Flight");
        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        pilot.CheckEqual(0, TrainingManager.CompleteTrainingsCount);
    }

    /// <summary>The play between two cards is so many seconds of game time, however long the frames run.</summary>
    [Playtest(SlowToo = true)]
    public static void CardsComeTheirSpacingOfGameTimeApart(Pilot pilot)
    {
        InTheParkHavingLearnt(pilot);
        Expect(pilot, "Move");
        pilot.Down(Key.W);
        pilot.WaitUntil("walking has put the first card away", () => Hints.CurrentTraining == null, 3f);
        var gone = Clock.Now;
        pilot.Up(Key.W);
        Expect(pilot, "Look");
        pilot.CheckBetween(
            Hints.TimeBetweenTrainings,
            Hints.TimeBetweenTrainings + 0.3f,
            Clock.Now - gone,
            "seconds of game time between the cards"
        );
    }

    /// <summary>
    /// A newcomer walks from the start to Eddy and plays on, doing what each card asks: every card that stops the game
    /// leaves him a good stretch of play after the card before it, in game time, however long the frames run.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ANewcomerGetsToPlayBetweenTheCardsThatStopTheGame(Pilot pilot)
    {
        BaseProfile.StoreValue(pilot.Today.Date.ToFileTime(), "BonusReceiving");
        pilot.Open("Game");
        var (opened, openedFrame) = (Clock.Now, Clock.FrameCount);
        var cards = new List<(string Name, float At, int Frame, float Gap, bool Holds)>();
        var (shown, ended) = ((TrainingBase?)null, opened);
        void Note()
        {
            var now = Hints.CurrentTraining;
            if (now == shown)
                return;
            if (now == null)
                ended = Clock.Now;
            else
                cards.Add(
                    (
                        now.TrainingName,
                        Clock.Now - opened,
                        Clock.FrameCount - openedFrame,
                        Clock.Now - ended,
                        now is not TrainingInput
                    )
                );
            shown = now;
        }
        bool Runs(TrainingBase? card) => card is TrainingInput { TrainingName: "Move" or "Look" or "Sprint" };

        var arrived = false;
        for (var watch = Clock.Now; Clock.Now - watch < 150f && cards.Count < Hints.StartTrainings.Length; )
        {
            Note();
            if (QuestPiloting.IsTalking)
                pilot.ReadOn();
            else if (QuestPiloting.ShowsReward)
            {
                pilot.CollectReward();
                arrived = true;
            }
            else if (Hints.CurrentTraining is { } card && card is not TrainingInput)
                pilot.Press(Key.Enter);
            else if (Hints.CurrentTraining?.TrainingName == "Jump")
                pilot.Tap(Key.Space);
            else if (Hints.CurrentTraining?.TrainingName == "Attack")
                pilot.Press(Key.MouseLeft);
            else if (Hints.CurrentTraining?.TrainingName == "Rope")
                pilot.Hold(Key.Q, 0.7f);
            else if (!arrived)
            {
                var before = Hints.CurrentTraining;
                pilot.RunTo(Places.Eddy.Position, () =>
                {
                    Note();
                    var card = Hints.CurrentTraining;
                    return card != before && card != null && !Runs(card)
                        || QuestPiloting.IsTalking
                        || QuestPiloting.ShowsReward;
                });
            }
            else if (Hints.CurrentTraining?.TrainingName == "Look")
                pilot.MoveMouse(new(300f, 0f), 0.5f);
            else if (Hints.CurrentTraining != null)
                pilot.Hold(Hints.CurrentTraining.TrainingName == "Sprint" ? Key.LeftShift : Key.W, 1f);
            else
                pilot.Frames();
        }
        Note();

        var table = string.Join(
            "; ",
            cards.Select(card =>
                $"{card.Name} at {card.At:0.0} s (frame {card.Frame}), {card.Gap:0.0} s after the last"
            )
        );
        pilot.CheckEqual(
            string.Join(", ", Hints.StartTrainings.Select(card => card.TrainingName)),
            string.Join(", ", cards.Select(card => card.Name)),
            "the cards, in their order"
        );
        pilot.CheckBetween(
            Hints.TimeToStartTrainings,
            Hints.TimeToStartTrainings + 0.2f,
            cards[0].At,
            "the first card"
        );
        foreach (var card in cards.Where(card => card.Holds))
            pilot.Check(card.Gap >= 8f - 0.05f, $"{card.Name} stops the game only after a stretch of play: {table}");
    }

    [Playtest(Launches = 2)]
    public static void SkippingHoldsUntilTheSettingsBringThemBack(Pilot pilot)
    {
        pilot.Open("Game");
        if (pilot.LaunchNumber == 1)
        {
            Expect(pilot, "Move");
            pilot.Press(Key.K);
            pilot.Wait(3f);
            pilot.Check(Hints.CurrentTraining == null);
            return;
        }

        pilot.Click("Claim");
        pilot.Wait(5f);
        pilot.Check(Hints.CurrentTraining == null);
        pilot.Press(Key.Escape);
        pilot.Click("Settings");
        pilot.Click("Hints");
        pilot.Press(Key.Escape);
        pilot.Click("Resume");
        pilot.WaitUntil("the hints are back", () => Hints.CurrentTraining != null);
        pilot.CheckEqual(0, TrainingManager.CompleteTrainingsCount);
    }

    [Playtest(SlowToo = true)]
    public static void AHintThatWaitsGoesOnWithAClickSpaceOrEnter(Pilot pilot)
    {
        InTheParkHavingLearnt(pilot, "Move", "Look", "Jump", "Sprint", "Attack", "Rope");

        // The last is down and up again within one frame, as a quick tap on a slow machine: it ends the card a frame on.
        foreach (
            var (hint, key, isTap) in new[]
            {
                ("Map", Key.Space, false),
                ("Shop", Key.Enter, false),
                ("Weapons", Key.MouseLeft, false),
                ("Gifts", Key.Space, true),
            }
        )
        {
            Expect(pilot, hint);
            pilot.WaitToSee("Click anywhere or press Space or Enter to continue.", seconds: 1f);
            pilot.CheckEqual(0f, Clock.Scale);
            var height = pilot.Hero.Transform.Position.Y;
            if (key == Key.MouseLeft)
                pilot.ClickAt(new(900f, 400f));
            else if (isTap)
            {
                pilot.Tap(key);
                pilot.Frames();
            }
            else
                pilot.Press(key);
            pilot.Check(Hints.CurrentTraining == null && Clock.Scale == 1f, $"{key} ends the {hint} hint");
            CheckHeStaysAt(pilot, height, 0.3f, "the key that ends a hint does nothing more");
        }
    }

    /// <summary>
    /// He jumps just as a card that holds the game falls due: it waits until he has landed, so that the key that takes it
    /// on is not seen to jump him as he drops out of the frozen jump.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACardThatHoldsTheGameWaitsUntilHeHasLanded(Pilot pilot)
    {
        InTheParkHavingLearnt(pilot, [.. Taught.Where(name => name != "Map")]);
        pilot.WaitUntil("the card is nearly due", () => Clock.Now >= Hints.TimeToStartTrainings - 0.3f);
        pilot.Press(Key.Space);
        pilot.Check(!pilot.Motion.animOnGround, "he is in the air");
        pilot.WaitUntil(
            "the card comes",
            () =>
            {
                pilot.Check(
                    Hints.CurrentTraining == null || pilot.Motion.animOnGround,
                    $"no card holds him in the air {pilot.Hero.Transform.Position.Y - Places.CentralPark.Position.Y:F1} m up"
                );
                return Hints.CurrentTraining != null;
            },
            seconds: 4f
        );
        pilot.CheckEqual("Map", Hints.CurrentTraining!.TrainingName);

        var height = pilot.Hero.Transform.Position.Y;
        pilot.Press(Key.Space);
        CheckHeStaysAt(pilot, height, 0.5f, "Space takes the card on, and no more");
    }

    /// <summary>After so many seconds he is still at the height he had as the card was taken on: no jump, no drop.</summary>
    private static void CheckHeStaysAt(Pilot pilot, float height, float seconds, string what)
    {
        pilot.Wait(seconds);
        pilot.CheckBetween(-0.2f, 0.2f, pilot.Hero.Transform.Position.Y - height, what);
    }

    /// <summary>
    /// The sprint's card is up as he gets into a car: it goes with the controls on foot, unlearnt, and comes back with them
    /// once he is out.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACardAboutTheControlsOnFootGoesWithThemIntoACar(Pilot pilot)
    {
        BaseProfile.StoreArray(
            [.. Taught.Where(name => name != "Sprint"), "Get in", "Drive"],
            TrainingManager.CompletedTrainingsArrayName
        );
        pilot.StartBeside(VehicleList.Taxi);
        Hints.SetTrainingStatus(true);
        Expect(pilot, "Sprint");

        pilot.GetIn();
        pilot.Wait(1f);
        pilot.Check(
            Hints.CurrentTraining == null && !Hints.TrainingPanel.IsActive,
            $"no card about sprinting in the car: {Hints.CurrentTraining?.TrainingName}"
        );
        pilot.Check(TrainingManager.CompleteTrainingsCount == Taught.Length + 1, "nor is it learnt");

        pilot.GetOut();
        Expect(pilot, "Sprint");
        pilot.Hold(Key.LeftShift, 0.8f);
        pilot.Check(Hints.CurrentTraining == null, "Shift, held on foot, ends it");
    }

    /// <summary>
    /// A card stands clear of the hero; one that holds the game darkens the screen round it, so that the still hero reads
    /// as held, and one that is to be tried leaves the view clear to play in.
    /// </summary>
    [Playtest]
    public static void ACardStandsClearOfTheHeroAndDarkensTheScreenWhileTheGameWaits(Pilot pilot)
    {
        InTheParkHavingLearnt(pilot);
        var card = Hints
            .TrainingPanel.GetAllInChildren<UiRect>(includeInactive: true)
            .Single(rect => rect.SceneObject.Name == "Card");
        var shade = Hints.Blocker;

        Expect(pilot, "Move");
        pilot.Wait(0.2f);
        pilot.Check(
            Clock.Scale == 1f && shade.Colour.A < 0.2f,
            $"a hint to be tried leaves the view clear: {shade.Colour.A}"
        );
        ClearOfTheHero(pilot, card, "Move");
        pilot.Shot("hint-to-try");

        pilot.Hold(Key.W, 1f);
        Expect(pilot, "Look");
        pilot.MoveMouse(new(300f, 0f), 0.5f);
        foreach (var (hint, key) in new[] { ("Jump", Key.Space), ("Sprint", Key.LeftShift), ("Attack", Key.MouseLeft) })
        {
            Expect(pilot, hint);
            pilot.Hold(key, 0.7f);
        }
        Expect(pilot, "Map");
        pilot.Wait(0.2f);
        pilot.Check(
            Clock.Scale == 0f && shade.Colour.A > 0.4f,
            $"a hint that holds the game darkens it: {shade.Colour.A}"
        );
        ClearOfTheHero(pilot, card, "Map");
        pilot.Shot("hint-that-waits");
    }

    /// <summary>
    /// With Eddy behind him, the objective's mark stands at the foot of the screen. While a card held the game it stood in
    /// the middle, for it stepped off the shade, which takes Enter, as off a button, and the shade lies everywhere.
    /// </summary>
    [Playtest]
    public static void TheObjectiveMarkKeepsToTheEdgeWhileACardHoldsTheGame(Pilot pilot)
    {
        BaseProfile.StoreArray(Taught[..5], TrainingManager.CompletedTrainingsArrayName);
        var eddy = QuestPiloting.TakeUpTheFirstQuestAtLow(pilot);
        pilot.LookAt(pilot.HeroPlace + (pilot.HeroPlace - eddy));
        pilot.Wait(1f);
        var mark = UIMarkManager.Instance.m_StaticMark.mark.Transform;
        var before = mark.Position.XY / Display.Size;
        pilot.CheckBetween(0f, 0.25f, before.Y, "the mark's height with Eddy behind him");

        Hints.SetTrainingStatus(true);
        Expect(pilot, "Map");
        pilot.Wait(0.5f);
        pilot.Check(GameplayUtils.OnPause, "the card holds the game");
        // Off the buttons, which the shade covers, it may sink to the window's foot.
        var held = mark.Position.XY / Display.Size;
        pilot.CheckBetween(0f, 0.25f, held.Y, "the mark's height while the card is up");
        pilot.CheckBetween(before.X - 0.02f, before.X + 0.02f, held.X, "the mark's place across while the card is up");
        pilot.Shot("hint-with-the-mark-behind");
    }

    private static void ClearOfTheHero(Pilot pilot, UiRect card, string hint)
    {
        var eye = CameraManager.Instance.MirelCamera;
        var (feet, across) = (pilot.Hero.Transform.Position, eye.Transform.Right * 0.4f);
        Vector3[] corners =
        [
            feet - across,
            feet + across,
            feet - across + Vector3.Up * 1.9f,
            feet + across + Vector3.Up * 1.9f,
        ];
        var onScreen = corners.Select(corner => eye.WorldToScreen(corner).XY).ToArray();
        var hero = Rect.FromCorners(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
        pilot.Check(
            !card.ScreenRect.Overlaps(hero),
            $"the {hint} card {card.ScreenRect} stands clear of the hero {hero}"
        );
    }

    [Playtest(SlowToo = true)]
    public static void LookingRoundInNudgesEndsTheLookHint(Pilot pilot)
    {
        InTheParkHavingLearnt(pilot, "Move");

        Expect(pilot, "Look");
        // A hand on a mouse reports in short bursts: ten nudges over most of a second.
        for (var nudge = 0; nudge < 10; nudge++)
        {
            pilot.MoveMouse(new(30f, 0f), pilot.FrameLength);
            pilot.Wait(0.08f);
        }
        pilot.Check(Hints.CurrentTraining?.TrainingName != "Look", "the look hint has gone");
    }

    /// <summary>He turns the view in a few separate moves, each made in one frame, with seconds between them.</summary>
    [Playtest(SlowToo = true)]
    public static void TurningTheViewInSeparateMovesEndsTheLookHint(Pilot pilot)
    {
        InTheParkHavingLearnt(pilot, "Move");

        Expect(pilot, "Look");
        var view = CameraManager.Instance.MirelCamera.Transform;
        var heading = view.Rotation.Angles.Y;
        for (var move = 0; move < 2; move++)
        {
            pilot.MoveMouse(new(120f, 0f), pilot.FrameLength);
            pilot.Wait(2f);
        }
        pilot.Check(MathF.Abs(Scalar.DeltaAngle(heading, view.Rotation.Angles.Y)) > 20f, "the view has turned");
        pilot.Check(Hints.CurrentTraining?.TrainingName != "Look", "the look hint has gone");
    }

    [Playtest(SlowToo = true)]
    public static void AKeyHeldThroughACardWorksOnceItHasGone(Pilot pilot)
    {
        InTheParkHavingLearnt(pilot, "Move", "Look", "Jump", "Sprint", "Attack", "Rope");

        pilot.Down(Key.W);
        Expect(pilot, "Map");
        pilot.Wait(0.5f);
        var start = pilot.Hero.Transform.Position;
        pilot.Press(Key.Enter);
        pilot.WaitGameTime(1f);
        var walked = Vector3.Distance(start, pilot.Hero.Transform.Position);
        pilot.Up(Key.W);
        pilot.CheckBetween(1.5f, 20f, walked, "W, kept down through the card, walks him on");
    }

    /// <summary>
    /// A newcomer who has not yet used the rope reads each card as it comes, takes up Eddy's rope practice and first
    /// presses Q under the first roof: the rope's card goes, and no other card breaks into the run against the clock.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void NoCardBreaksIntoTheTimedRopeRun(Pilot pilot)
    {
        OfferTheRopeLesson(pilot, learnt: 5);
        ReadTheCards(
            pilot,
            seconds: OnASlowMachine(4f * Hints.TimeBeforeStoppingTrainings + Hints.TimeBetweenTrainings) + 5f
        );
        pilot.CheckEqual("Rope", Hints.CurrentTraining?.TrainingName);

        pilot.TakeUp("Jumping testing");
        var roof = Places.RopeRoofs[0];
        Space.CastRay(roof + Vector3.Up, Vector3.Down, out var top, 3f, GameLayers.Scenery);
        pilot.LookAt(
            Vector3.Clamp(pilot.HeroPlace, top.Collider.Bounds.Min, top.Collider.Bounds.Max) with
            {
                Y = roof.Y - 2f,
            }
        );
        pilot.Press(Key.Q);
        var cards = ReadTheCards(pilot, seconds: 12f);
        pilot.Check(QuestPiloting.TimeLeft > 0f && Hints.CurrentTraining == null, "Q has ended the rope's card");
        pilot.Check(cards.Count == 0, $"no card comes during the run: {string.Join(", ", cards)}");
    }

    /// <summary>
    /// He has learnt the rope before the run, so the cards queued behind it are due while it runs: they wait for its end.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void CardsDueDuringATimedRunWaitForItsEnd(Pilot pilot)
    {
        OfferTheRopeLesson(pilot, learnt: 6);
        var job = pilot.TakeUp("Jumping testing");
        pilot.Visit(job.StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(0f, 0f, -5f));

        var cards = ReadTheCards(pilot, seconds: 3f * Hints.TimeBeforeStoppingTrainings + 10f);
        pilot.Check(QuestPiloting.TimeLeft > 0f, "the run is still on");
        pilot.Check(cards.Count == 0, $"no card comes during the run: {string.Join(", ", cards)}");

        pilot.OpenQuestList();
        pilot.Click("Cancel");
        pilot.CloseQuestList();
        cards = ReadTheCards(pilot, seconds: OnASlowMachine(Hints.TimeBeforeStoppingTrainings) + 5f);
        pilot.Check(cards.Count > 0, $"the cards come after the run: {string.Join(", ", cards)}");
    }

    /// <summary>Eddy offers the rope practice to someone who has learnt the first cards, with the cards switched on.</summary>
    private static void OfferTheRopeLesson(Pilot pilot, int learnt)
    {
        BaseProfile.StoreArray(Taught[..learnt], TrainingManager.CompletedTrainingsArrayName);
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        Hints.SetTrainingStatus(true);
    }

    /// <summary>Plays on for a while, closing each card that holds the game, and says which ones came.</summary>
    private static List<string> ReadTheCards(Pilot pilot, float seconds)
    {
        var shown = new List<string>();
        for (var watch = Clock.RealNow; Clock.RealNow - watch < seconds; pilot.Frames())
        {
            pilot.ReadOn();
            if (Hints.CurrentTraining is not { } card || !GameplayUtils.OnPause)
                continue;
            shown.Add(card.TrainingName);
            pilot.Press(Key.Enter);
        }
        return shown;
    }

    /// <summary>
    /// He jumps, then walks up to a car and presses F, each before its card has come: no card teaches Space, and once
    /// he is out again, F needs no card.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AControlUsedBeforeItsCardComesIsNotTaughtAfter(Pilot pilot)
    {
        string[] learnt = [.. Taught.Where(name => name != "Jump"), "Drive"];
        BaseProfile.StoreArray(learnt, TrainingManager.CompletedTrainingsArrayName);
        var spot = Motoring.Straight;
        pilot.StartInEmptyStreets(spot with { Position = spot.Offset(-2f, 0.05f, -0.6f) });
        pilot.Wait(Hints.TimeToStartTrainings);
        Hints.SetTrainingStatus(true);
        pilot.Tap(Key.Space);
        pilot.Wait(0.3f);
        pilot.WaitUntil("he lands", () => pilot.Motion.animOnGround, seconds: 3);
        pilot.Wait(Hints.TimeBetweenTrainings + 0.5f);
        pilot.Check(
            Hints.CurrentTraining == null,
            $"no card teaches him Space now: {Hints.CurrentTraining?.TrainingName}"
        );

        var taxi = Motoring.Park(VehicleList.Taxi, spot);
        pilot.WaitUntil("he may get in", () => pilot.CanClick("GetInButton"));
        pilot.Press(Key.F);
        pilot.WaitUntil("he is in the car", () => pilot.Hero.Transform.IsWithin(taxi.Transform));
        pilot.Check(Hints.CurrentTraining == null, "no card came before he got in");
        pilot.Wait(1f);
        pilot.Alight();
        pilot.WaitUntil("he may get in again", () => pilot.CanClick("GetInButton"));
        pilot.Wait(Hints.TimeBeforeStoppingTrainings + 2f);
        pilot.Check(Hints.CurrentTraining?.TrainingName != "Get in", "no card teaches him F now");
        var kept = BaseProfile.ResolveArray<string>(TrainingManager.CompletedTrainingsArrayName) ?? [];
        pilot.Check(kept.Contains("Jump"), "his jump is kept as learnt");
    }

    /// <summary>
    /// A newcomer gets into a car before the first cards come and drives off: no card stops the car in the street, nor
    /// holds him at the wheel once it stands. Out of the car, the map's card comes, and M, the key it teaches, opens the
    /// map.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void NoCardStopsTheCarHeDrivesOrHoldsHimAtTheWheel(Pilot pilot)
    {
        BaseProfile.StoreArray(
            Taught[..6].Append("Get in").Append("Drive").ToArray(),
            TrainingManager.CompletedTrainingsArrayName
        );
        var taxi = pilot.StartBeside(VehicleList.Taxi);
        pilot.GetIn();
        pilot.HoldUntil(Key.W, "the car is under way", () => taxi.Speed() > 10f);
        Hints.SetTrainingStatus(true);
        pilot.Down(Key.W);
        for (var watch = Clock.Now; Clock.Now - watch < Hints.TimeBeforeStoppingTrainings + 2f; pilot.Frames())
            pilot.Check(
                Hints.CurrentTraining == null && Clock.Scale == 1f,
                $"no card stops the car at {taxi.Speed():F0} km/h: {Hints.CurrentTraining?.TrainingName}"
            );
        pilot.Up(Key.W);
        pilot.CheckBetween(40f, 200f, taxi.Speed(), "km/h that he has reached");

        pilot.HoldUntil(Key.S, "the car has stopped", () => taxi.Speed() < 2f);
        for (var watch = Clock.Now; Clock.Now - watch < Hints.TimeBeforeStoppingTrainings + 1f; pilot.Frames())
            pilot.Check(
                Hints.CurrentTraining == null && Clock.Scale == 1f,
                $"no card holds him in the car at a standstill: {Hints.CurrentTraining?.TrainingName}"
            );

        pilot.GetOut();
        Expect(pilot, "Map");
        pilot.Press(Key.M);
        pilot.Check(
            Hints.CurrentTraining == null && MiniMap.Instance.IsFullScreen,
            "M ends the card and opens the map"
        );
        pilot.Press(Key.Escape);
        Expect(pilot, "Shop");
    }

    private static IEnumerable<string> Moments => ["before the cards begin", "as its card falls due"];

    /// <summary>
    /// M, pressed before the map's card comes or held as it falls due, opens the map as he meant; the card has then
    /// nothing left to teach and does not come.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Moments))]
    public static void MOpensTheMapBeforeItsCardComes(Pilot pilot, string moment)
    {
        InTheParkHavingLearnt(pilot, Taught[..6]);
        // The cards begin so many seconds of game time after the city has opened.
        var due = moment == "before the cards begin" ? Hints.TimeToStartTrainings / 2f : Hints.TimeToStartTrainings;
        pilot.WaitUntil("the moment comes", () => Clock.Now >= due - 3 * pilot.FrameLength);
        pilot.Down(Key.M);
        for (var held = Clock.Now; Clock.Now - held < 1f; pilot.Frames())
            pilot.Check(
                Hints.CurrentTraining == null,
                $"no card comes while M is down: {Hints.CurrentTraining?.TrainingName}"
            );
        pilot.Up(Key.M);
        pilot.WaitUntil("the map is open", () => MiniMap.Instance.IsFullScreen, seconds: 1f);
        pilot.Check(Hints.CurrentTraining == null, "no card lies over the map");
        pilot.Press(Key.Escape);

        Expect(pilot, "Shop");
    }

    private static IEnumerable<string> MomentsOfM => ["in the card's frame", "a frame before it"];

    /// <summary>
    /// M goes down in the very frame that the shop's card falls due, or a frame before it: the map opens as he meant, and
    /// the card comes once the map has closed.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(MomentsOfM))]
    public static void AKeyPressedAsACardComesStillWorks(Pilot pilot, string moment)
    {
        var framesAhead = moment == "in the card's frame" ? 0 : 1;
        InTheParkHavingLearnt(pilot, [.. Taught.Where(name => name is not ("Map" or "Shop"))]);
        Expect(pilot, "Map");
        pilot.Down(Key.Enter);
        pilot.Frames();
        pilot.Up(Key.Enter);
        pilot.WaitUntil("the map's card has gone", () => Hints.CurrentTraining == null, seconds: 1f);
        var gone = Clock.Now;

        // Game time comes in whole frames, so the frame nearest the spacing's end is the one in which the card falls due.
        var step = MathF.Min(pilot.FrameLength, Clock.LongestFrame);
        bool IsDueAfter(int frames) => Clock.Now + (frames + 0.5f) * step - gone >= Hints.TimeBeforeStoppingTrainings;
        while (!IsDueAfter(framesAhead + 1))
            pilot.Frames();
        pilot.Check(Hints.CurrentTraining == null, "no card has come before M");

        pilot.Down(Key.M);
        for (var held = Clock.RealNow; Clock.RealNow - held < 0.15f; )
        {
            pilot.Frames();
            pilot.Check(
                Hints.CurrentTraining == null,
                $"no card comes over the key he has pressed: {Hints.CurrentTraining?.TrainingName}"
            );
        }
        pilot.Check(IsDueAfter(0), "the shop's card was due while M was down");
        pilot.Up(Key.M);
        pilot.Frames();
        pilot.Check(MiniMap.Instance.IsFullScreen, "M opens the map");
        pilot.Check(Hints.CurrentTraining == null, "no card lies over the map");

        pilot.Press(Key.Escape);
        Expect(pilot, "Shop");
    }

    /// <summary>A card that holds the game comes due while he climbs a wall: it waits until he is off the wall.</summary>
    [Playtest(SlowToo = true)]
    public static void ACardWaitsUntilHeIsOffTheWall(Pilot pilot)
    {
        BaseProfile.StoreArray(
            Taught.Where(name => name != "Weapons").ToArray(),
            TrainingManager.CompletedTrainingsArrayName
        );
        pilot.StartInCity();
        pilot.MakeLifeEasy();
        var (stand, _) = MovementPiloting.Facing(14f, 22f, distance: 2f);
        pilot.PlaceHero(stand);
        pilot.Wait(Hints.TimeToStartTrainings + Hints.TimeBetweenTrainings);
        pilot.Down(Key.W);
        pilot.Press(Key.Space);
        pilot.WaitUntil("he sticks to the wall", () => pilot.Motion.IsWallClimbing, seconds: 1f);
        Hints.SetTrainingStatus(true);
        for (var watch = Clock.RealNow; pilot.Motion.IsWallClimbing; pilot.Frames())
        {
            pilot.Check(Clock.RealNow - watch < 20f, "he gets over the top");
            pilot.Check(
                Hints.CurrentTraining == null,
                $"no card holds him on the wall: {Hints.CurrentTraining?.TrainingName}"
            );
        }
        pilot.Up(Key.W);
        Expect(pilot, "Weapons");
    }

    /// <summary>
    /// A card that holds the game falls due as Eddy ends his quest: it waits through his lines and the reward, and comes
    /// once the reward is collected. (Over the pause screen, the map and the shop the HUD's controls are hidden, so no card
    /// comes there either.)
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACardWaitsUntilTheQuestsRewardIsCollected(Pilot pilot)
    {
        BaseProfile.StoreArray(
            Taught.Where(name => name != "Weapons").ToArray(),
            TrainingManager.CompletedTrainingsArrayName
        );
        pilot.StartInCity(withQuests: true);
        pilot.MakeLifeEasy();
        pilot.Wait(Hints.TimeToStartTrainings);
        pilot.TakeUp("Start");
        pilot.Visit(Places.Eddy.Position);
        pilot.WaitUntil("Eddy's lines hold the game", () => GameplayUtils.OnPause);
        Hints.SetTrainingStatus(true);
        for (var watch = Clock.RealNow; Clock.RealNow - watch < Hints.TimeBetweenTrainings + 2f; pilot.Frames())
        {
            if (!QuestPiloting.ShowsReward)
                pilot.ReadOn();
            pilot.Check(
                Hints.CurrentTraining == null,
                $"no card comes over his lines or the reward: {Hints.CurrentTraining?.TrainingName}"
            );
        }
        pilot.Check(QuestPiloting.ShowsReward, "the reward is up");

        pilot.CollectReward();
        Expect(pilot, "Weapons");
        pilot.CheckEqual(0f, Clock.Scale);
        pilot.Press(Key.Enter);
        pilot.CheckEqual(1f, Clock.Scale);
    }

    /// <summary>
    /// A newcomer has only begun to walk as the first card asks when he comes into Eddy's light: Eddy's lines come alone,
    /// with no card waiting under them, and the card comes again its spacing of play after them, to be tried afresh.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void EddysCallComesAloneAndTheCardAfterIt(Pilot pilot)
    {
        BaseProfile.StoreValue(pilot.Today.Date.ToFileTime(), "BonusReceiving");
        pilot.Open("Game");
        Expect(pilot, "Move");
        pilot.Hold(Key.W, 0.3f);
        pilot.PlaceHero(new(QuestPiloting.QuestNamed("Start").StartPosition, 0f));
        pilot.WaitUntil("Eddy calls", () => QuestPiloting.IsTalking);
        pilot.Frames();
        pilot.Check(
            Hints.CurrentTraining == null && !Hints.TrainingPanel.IsActive,
            $"no card waits under his lines: {Hints.CurrentTraining?.TrainingName}"
        );

        pilot.ReadOn();
        var done = Clock.Now;
        pilot.CheckEqual(1f, Clock.Scale);
        Expect(pilot, "Move");
        pilot.CheckBetween(
            Hints.TimeBetweenTrainings,
            Hints.TimeBetweenTrainings + 0.3f,
            Clock.Now - done,
            "seconds of play between his lines and the card"
        );
        pilot.Hold(Key.W, 0.5f);
        pilot.CheckEqual("Move", Hints.CurrentTraining?.TrainingName, "the card asks for a walk of its own");
    }

    /// <summary>
    /// The map and the pause ask him nothing: a card to be tried keeps out of their sight, and is back as he is, with the
    /// walk he had begun still counted.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACardToBeTriedIsBackAsTheMapShuts(Pilot pilot)
    {
        BaseProfile.StoreValue(pilot.Today.Date.ToFileTime(), "BonusReceiving");
        pilot.Open("Game");
        Expect(pilot, "Move");
        pilot.Press(Key.M);
        pilot.Wait(0.3f);
        pilot.Check(!Hints.TrainingPanel.IsActive, "the card keeps out of the map's sight");
        pilot.Press(Key.Escape);
        pilot.Frames(2);
        pilot.CheckEqual("Move", Hints.CurrentTraining?.TrainingName, "the card that was up");
        pilot.Check(Hints.TrainingPanel.IsActive, "the card is back as the map shuts");
    }

    /// <summary>A card to be tried leaves the game running, so a quest can end under it: it keeps out of the way.</summary>
    [Playtest]
    public static void ACardToBeTriedStepsAsideForTheQuestsReward(Pilot pilot)
    {
        BaseProfile.StoreArray(
            Taught.Where(name => name != "Move").ToArray(),
            TrainingManager.CompletedTrainingsArrayName
        );
        pilot.StartInCity(withQuests: true);
        pilot.MakeLifeEasy();
        pilot.TakeUp("Start");
        Hints.SetTrainingStatus(true);
        Expect(pilot, "Move");
        pilot.Check(Hints.TrainingPanel.IsActive, "the card is up");

        pilot.Visit(Places.Eddy.Position);
        pilot.WaitUntil("Eddy's lines hold the game", () => GameplayUtils.OnPause);
        while (!QuestPiloting.ShowsReward)
        {
            pilot.Check(!Hints.TrainingPanel.IsActive, "the card keeps out of sight of his lines");
            pilot.ReadOn();
            pilot.Frames();
        }
        pilot.Wait(0.3f);
        pilot.Check(!Hints.TrainingPanel.IsActive, "and of the reward");

        pilot.CollectReward();
        Expect(pilot, "Move");
        pilot.Check(Hints.TrainingPanel.IsActive, "then it comes back");
    }

    [Playtest]
    public static void LaterHintsComeWithTheirControls(Pilot pilot)
    {
        string[] learnt = ["Move", "Look", "Jump", "Sprint", "Attack", "Rope", "Map", "Shop", "Weapons", "Gifts"];
        BaseProfile.StoreArray(learnt, TrainingManager.CompletedTrainingsArrayName);
        var spot = Motoring.Straight;
        var beside = spot with { Position = spot.Offset(-2f, 0.05f, -0.6f) };
        pilot.StartInEmptyStreets(beside);
        pilot.Wait(Hints.TimeToStartTrainings);
        Hints.SetTrainingStatus(true);

        var taxi = Motoring.Park(VehicleList.Taxi, spot);
        Expect(pilot, "Get in");
        pilot.Press(Key.F);
        pilot.WaitUntil("the framed button's key takes the car", () => pilot.Hero.Transform.IsWithin(taxi.Transform));
        Expect(pilot, "Drive");
        pilot.Hold(Key.W, 1.2f);
        pilot.Check(Hints.CurrentTraining == null, "driving ends it");
        pilot.Alight();

        pilot.PlaceHero(new(taxi.Transform.ToWorldPoint(new(-1.7f, 0f, 0f)), taxi.Heading + 90f));
        var kick = pilot.Hero.GetInChildren<SuperKick>()!;
        kick.Enabled = true;
        TapAway("Kick");
        kick.Enabled = false;
        PoolManager.Instance.ReturnToPool(taxi.SceneObject);

        var offset = -VehicleTemplates.ModelOf(VehicleList.Helicopter).Size.X / 2f - 1.1f;
        pilot.PlaceHero(spot with { Position = spot.Offset(offset, 0.05f, -0.6f) });
        Motoring.Park(VehicleList.Helicopter, spot);
        pilot.Wait(0.6f);
        pilot.Click("GetInButton");
        pilot.WaitUntil("he has the controls", () => Hints.CurrentTraining != null, seconds: 12f);
        TapAway("Helicopter");
        pilot.Wait(3f);
        pilot.GetOut();

        var mouth = Places.MetroStations[0].Mouth;
        pilot.PlaceHero(new(mouth.Offset(0f, 0f, 3f), mouth.Heading + 180f));
        TapAway("Metro");

        void TapAway(string name)
        {
            Expect(pilot, name);
            pilot.CheckEqual(0f, Clock.Scale);
            pilot.Press(Key.Enter);
            pilot.CheckEqual(1f, Clock.Scale);
        }
    }

    private static float Expect(Pilot pilot, string name)
    {
        var waited = pilot.WaitUntil(
            $"the hint \"{name}\" is shown",
            () => Hints.CurrentTraining != null,
            // Some controls come back a few seconds after he has got out of a car, and their spacing begins again then.
            OnASlowMachine(Hints.TimeBeforeStoppingTrainings + 5f)
        );
        pilot.CheckEqual(name, Hints.CurrentTraining!.TrainingName);
        var offset = Hints.Pointers[1].ScreenRect.Centre - Hints.CurrentTraining.ObjectForActive.ScreenRect.Centre;
        pilot.Check(offset.Length() < 1f, "the frame lies on the control");
        return waited;
    }

    /// <summary>The real seconds that so much game time takes at the slowest frames, where game time falls behind.</summary>
    private static float OnASlowMachine(float gameSeconds) => gameSeconds * Pilot.SlowFrameSeconds / Clock.LongestFrame;

    /// <summary>Opens the city in the park, the day's bonus taken and those hints already learnt.</summary>
    private static void InTheParkHavingLearnt(Pilot pilot, params string[] learnt)
    {
        BaseProfile.StoreArray(learnt, TrainingManager.CompletedTrainingsArrayName);
        BaseProfile.StoreValue(pilot.Today.Date.ToFileTime(), "BonusReceiving");
        pilot.Open("Game");
        pilot.PlaceHero(Places.CentralPark);
    }
}
