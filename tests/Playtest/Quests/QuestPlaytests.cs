/*
 * Plays quests through a Pilot, with key presses, clicks and placings of the hero, and checks what
 * the screen, the clock and the quest book then show. Most tests open the city on a prepared save
 * with StartWithOffers, call MakeLifeEasy, take a quest up with TakeUp and then drive its tasks by
 * hand or with QuestSolver. StartWithOffers has to come first, because it sets the solved quests
 * before the city opens, while MakeLifeEasy changes managers and a hero that belong to the running
 * city. State is read back through the shared singletons behind Book, IsTalking, ShowsReward and
 * TimeLeft, and through Marks and MusicPlaying below. A talk stops the game clock, so steps that
 * may meet one go through ReadOn, Await or Visit, which tap it away.
 */
using Playtest.Hero;
using Playtest.Vehicles;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>What a player sees of quests: markers, dialogs, the clock, the list and the reward.</summary>
public static class QuestPlaytests
{
    /// <summary>
    /// The body runs once for each launch, and LaunchNumber picks the half to play. The second half
    /// depends on the first having solved "Start" and on that result outliving the restart.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void FirstQuestLeadsToEddyAndStaysSolved(Pilot pilot)
    {
        // The same three offers that end the first launch are expected here. "Start" missing and
        // "Jumping testing" present show that the solved quest was kept.
        if (pilot.LaunchNumber == 2)
        {
            pilot.Boot(language: "zh");
            pilot.StartInCity(withQuests: true);
            // Offered sorts the names, so the expected text is in sorted order and says nothing
            // about where the markers stand.
            pilot.CheckEqual("ArenaQuests, Jumping testing, REALRACE", Offered);
            // He is set down short of the marker and walks in by himself. Visit ends with ReadOn,
            // so a talk that began on arrival would be tapped away before its line could be
            // checked.
            pilot.Visit(Places.EddysQuests.Offset(4f, 0f, -5f), heading: -45f);
            pilot.Hold(Key.W, 1.5f);
            pilot.WaitToSee("听说你不走楼梯。");
            pilot.Shot("quest-dialog-zh");
            return;
        }

        pilot.StartInCity(withQuests: true);
        pilot.CheckEqual("ArenaQuests, REALRACE, Start", Offered);
        pilot.Shot("quest-marker");
        pilot.Press(Key.M);
        pilot.Wait(0.3f);
        pilot.Shot("quest-offers-on-the-map");
        pilot.Press(Key.M);
        pilot.Wait(0.3f);
        pilot.Down(Key.W);
        pilot.WaitUntil("Eddy calls", () => IsTalking);
        pilot.Up(Key.W);
        pilot.CheckEqual(3, DialogManager.Instance.CurrentDialog!.Replics.Length);
        pilot.Wait(0.3f);
        // The opening word is there and a later phrase of the same line is not, which catches the
        // line half typed. A longer wait above could let it finish and fail this check.
        pilot.Check(
            Clock.Scale == 0f && pilot.Sees("Hello?") && !pilot.Sees("three blocks off"),
            "the line is being typed"
        );
        // The first click on the dialog only completes the line that is typing; the second one,
        // below, moves on to the next.
        pilot.Click("Dialog");
        pilot.Check(pilot.Sees("three blocks off"), "a click finishes the line");
        pilot.Shot("quest-dialog");
        // Measured while a spoken line is up, and compared further down with the width of the
        // narrator's line.
        var besideAFace = DialogManager.Instance.DialogText.UiRect.ScreenRect.Width;
        pilot.Click("Dialog");
        pilot.WaitToSee("there was work");
        pilot.Shot("quest-dialog-hero");
        // A tap either completes a line or goes on to the next, so the loop looks for the
        // narrator's words instead of counting taps. The limit of ten keeps it from running on if
        // they do not come.
        for (var tap = 0; tap < 10 && !pilot.Sees("Hold Shift"); tap++)
            pilot.Press(Key.Space);
        pilot.Wait(0.2f);
        pilot.Check(!pilot.Sees("--"), "the narrator speaks under no name");
        pilot.Check(
            MathF.Abs(DialogManager.Instance.DialogText.UiRect.ScreenRect.Width - besideAFace) < 1f
                && Stage.Find<SpeakerPortrait>()!.NarratorSign!.IsActive,
            "the narrator's line keeps to the column of the spoken ones, beside his sign"
        );
        pilot.Shot("quest-dialog-narrator");
        // Has to be called while the narrator's line is still up, since the helper measures
        // whatever the dialog shows at that moment.
        CheckTheStripKeepsLowAndReadable(pilot);
        pilot.ReadOn();

        pilot.Wait(0.5f);
        pilot.Shot("quest-under-way");
        var toEddy = (Places.Eddy.Position - pilot.HeroPlace).Normalised;
        pilot.Check(Clock.Scale == 1f && pilot.Sees(" M"), "play goes on, with the distance shown");
        // Both vectors have length one, so their dot product is the cosine of the angle between
        // them; above 0.99 means the arrow is within about 8 degrees of Eddy.
        pilot.Check(
            Vector3.Dot(pilot.Find<DirectionArrow>().Transform.Forward, toEddy) > 0.99f,
            "the arrow points to Eddy"
        );
        pilot.Check(pilot.Sees(Book.MarkedQwest!.GetCurrentTask()!.TaskText), "the task is in sight");
        // Seventy frames at 60 a second cover a little over a second of the arrow's movement.
        List<Vector3> bob = [];
        for (var frame = 0; frame < 70; frame++, pilot.Frames(1))
            bob.Add(pilot.Find<DirectionArrow>().Transform.Position);
        // Distances are taken from the first sample, not from the middle of the swing, so the
        // result depends on where the bob was at the start. A full swing of 0.5 gives anything
        // from 0.25, starting at the middle, to 0.5, starting at an end.
        pilot.CheckBetween(0.25f, 0.65f, bob.Max(place => Vector3.Distance(place, bob[0])), "the arrow's bob");
        // All the sampled places are projected with the camera as it stands now, after the
        // sampling, so nothing may turn the view between the loop and this check.
        pilot.Check(
            bob.TrueForAll(place => Camera.Main!.WorldToScreen(place).Y > 540f + 120f),
            "it keeps above the crosshair"
        );
        pilot.CheckEqual(Places.Eddy.Position, Book.MMMark!.Transform.Position);

        // Noted before the quest ends, so that the checks below test the difference of 30 whatever
        // he owned to begin with.
        var money = PlayerInfoManager.Money;
        // From his square, where nothing stands between them.
        pilot.Visit(Places.Eddy.Position + new Vector3(0f, 0f, 14f), heading: 180f);
        pilot.Wait(0.5f);
        pilot.Shot("quest-eddy");
        pilot.Down(Key.W);
        // Await taps through any talk on the way, so W can stay down until the panel is up.
        pilot.Await("he is there", () => ShowsReward);
        pilot.Up(Key.W);
        pilot.Wait(0.5f);
        pilot.Shot("quest-reward");
        pilot.Check(
            pilot.Sees("+30 金钱!") && pilot.Sees("+500 经验!") && Clock.Scale == 0f,
            "the reward holds the game"
        );
        pilot.CheckEqual(money + 30, PlayerInfoManager.Money, "the panel tells of money already paid");
        pilot.Check(!pilot.Sees("Collect") && pilot.Sees("Continue"), "and does not offer to collect it");
        // The panel stood off to the right, beside the hero, and read as something else's.
        var panel = QwestCompletePanel
            .Instance.MissionCompletePanel.Transform.Find("Panel")!
            .Require<UiRect>()
            .ScreenRect;
        // A distance is never below zero, so only the upper bound matters: the panel's centre may
        // be at most 1 from the centre of the screen.
        pilot.CheckBetween(-1f, 1f, Vector2.Distance(panel.Centre, new(Display.Width / 2f, Display.Height / 2f)));
        // Space went on through the lines just before, so it goes on from here too.
        pilot.Press(Key.Space);
        pilot.Wait(0.5f);
        // The sum is the same as while the panel was up, so closing it pays nothing more, and a
        // scale of 1 shows that play has resumed.
        pilot.CheckEqual((money + 30, 1f), (PlayerInfoManager.Money, Clock.Scale));
        pilot.CheckEqual("ArenaQuests, Jumping testing, REALRACE", Offered);
    }

    /// <summary>
    /// Each entry is one run of the test below and reaches it as text. It names the frame of the
    /// tap: "2" lets one frame pass after the hero is put on the roof, "3" lets two pass.
    /// </summary>
    public static readonly string[] FramesToTheTap = ["2", "3"];

    /// <summary>
    /// A player who pauses between moves taps Escape in or just after the frame in which he reaches the rope practice's
    /// last roof. The reward comes up and stays to be read, and a later Escape puts it away.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(FramesToTheTap))]
    public static void AKeyTappedAsTheRewardComesLeavesItToBeRead(Pilot pilot, string frames)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var quest = pilot.TakeUp("Jumping testing");
        foreach (var roof in Places.RopeRoofs[..^1])
        {
            // Taken before he is moved, because the roof counts when the current task is no longer
            // this one. Read afterwards, it could already be the next task, and the wait would not
            // end.
            var task = quest.GetCurrentTask();
            pilot.PlaceHero(new(roof, 0f));
            pilot.Await("the roof counts", () => quest.GetCurrentTask() != task);
        }
        // PlaceHero is used here because Visit would wait for the district and run several frames,
        // and the tap has to land within a frame or two of his arrival.
        pilot.PlaceHero(new(Places.RopeRoofs[^1], 0f));
        pilot.Frames(int.Parse(frames) - 1);
        pilot.Tap(Key.Escape);
        pilot.Wait(0.5f);
        // A key reaches him in the frame it goes down, so a tap before the physics has seen him on the roof pauses the
        // game first; the roof counts once Escape resumes it, and the reward then comes up as that tap is let go.
        if (quest.IsActive && GameplayUtils.OnPause)
        {
            pilot.Tap(Key.Escape);
            pilot.Wait(0.5f);
        }
        pilot.Check(!quest.IsActive, "the last roof counts");
        // ShowsReward tells only that the panel object is active; the alpha adds that it has faded
        // in far enough to be read.
        pilot.Check(
            ShowsReward && QwestCompletePanel.Instance.CanvasGroup!.Alpha > 0.99f,
            "the reward is up to be read"
        );
        pilot.Press(Key.Escape);
        pilot.Wait(0.5f);
        pilot.Check(!ShowsReward && Clock.Scale == 1f, "Escape puts it away, and the game goes on");
    }

    [Playtest(SlowToo = true)]
    public static void ALineIsTypedAsQuicklyOnASlowMachine(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        pilot.Down(Key.W);
        pilot.WaitUntil("Eddy calls", () => IsTalking);
        pilot.Up(Key.W);
        var line = DialogManager.Instance.CurrentDialog!.Replics[0].Replica;
        // WaitUntil gives back how long it waited, which is the typing time compared below.
        var typing = pilot.WaitUntil("the line is typed", () => DialogManager.Instance.DialogText.Text == line);

        // Sixty characters a second, as one a frame at sixty frames a second.
        var expected = (line.Length - 1) / 60f;
        // A line of 61 characters should take 60 / 60 = 1 second. Two frames are allowed on either
        // side, because the start and the end can only be noticed on a frame: with frames of 0.25
        // s that is half a second each way.
        pilot.CheckBetween(expected - 2f * pilot.FrameLength, expected + 2f * pilot.FrameLength, typing);
        pilot.ReadOn();
    }

    /// <summary>
    /// Eddy calls as the hero walks up, and Space is tapped while each of his lines types: at 60 frames a second with the
    /// key held for a moment, and at four with the key down and up within one frame. The tap shows the whole line, the
    /// next goes on to the next line, and two taps a line read him out.
    /// </summary>
    [Playtest]
    public static void ATapShowsTheWholeLineAndTheNextGoesOn(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var dialogs = DialogManager.Instance;
        // Declared outside the loop because the local function Tap reads it; setting it together
        // with the frame length switches the kind of tap for the whole round.
        var withinAFrame = false;
        foreach (var (frame, quick) in new[] { (Pilot.FrameSeconds, false), (0.25f, true) })
        {
            (pilot.FrameLength, withinAFrame) = (frame, quick);
            // The lines are long on purpose. The first has about 186 characters, some three
            // seconds of typing at sixty a second, so it is still incomplete when the tap comes
            // even with frames of a quarter of a second.
            dialogs.StartDialog(
                Speaker.Talk(
                    $"Test {frame}",
                    Speaker.Eddy.Says("一", string.Concat(Enumerable.Repeat("Climb the wall, then the next. ", 6))),
                    Speaker.Eddy.Says("二", string.Concat(Enumerable.Repeat("Mind the gap between roofs. ", 6)))
                )
            );
            // Copied out while the talk is open, because CurrentDialog is null once the last line
            // has been tapped away.
            var lines = dialogs.CurrentDialog!.Replics.Select(line => line.Replica).ToArray();
            foreach (var (index, line) in lines.Index())
            {
                var what = $"line {index + 1} at {frame * 1000f:F0} ms frames";
                pilot.WaitUntil($"{what} begins", () => dialogs.DialogText.Text.Length > 0);
                pilot.Check(dialogs.DialogText.Text != line, $"{what} is still typing");
                Tap();
                pilot.CheckEqual(line, dialogs.DialogText.Text, $"after one tap, {what}");
                Tap();
                // After the first of the two lines it is enough that the text has changed. After
                // the last, index 1 is not below 2 - 1, so the talk must be over as well.
                pilot.Check(
                    dialogs.DialogText.Text != line && (index < lines.Length - 1 || !IsTalking),
                    $"the second tap goes on from {what}"
                );
            }
        }

        void Tap()
        {
            if (withinAFrame)
                pilot.Tap(Key.Space);
            else
                pilot.Press(Key.Space);
            // The key's click lands in the frame after the one that saw it go down.
            pilot.Frames();
        }
    }

    /// <summary>
    /// A line of three rows is laid out whole from its first letter, so a word that grows at the end of a row stays where
    /// it is and the strip does not grow.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ALineBeingTypedIsLaidOutWhole(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var dialogs = DialogManager.Instance;
        var text = dialogs.DialogText;
        var words = string.Concat(Enumerable.Repeat("Climb the water tower, then the neighbouring roofs. ", 5)).Trim();
        dialogs.StartDialog(Speaker.Talk("Long line", Speaker.Eddy.Says("长", words)));
        pilot.WaitUntil("the line begins", () => text.Text.Length > 0);

        // Makes sure that the line really wraps. A line of one row would keep its height while
        // typing and pass the loop below without proving anything.
        pilot.Check(text.Overflows || text.Measure(Axis2.Vertical) > 2.5f * text.FontSize, "the line takes rows");
        // The height is measured when only the first letters are up; each later measurement has to
        // equal it.
        var (rows, frames) = (text.Measure(Axis2.Vertical), 0);
        // The limit of 600 frames keeps a line that stops typing from hanging the test; the check
        // after the loop then fails. At 60 frames a second that is ten seconds, against a little
        // over four for these 259 letters.
        while (text.Text != words && frames++ < 600)
        {
            pilot.CheckEqual(rows, text.Measure(Axis2.Vertical), $"the room laid out at {text.Text.Length} letters");
            // Catches a long word half typed. With long frames several letters come at once, so
            // the text may skip this exact ending and no picture is taken.
            if (text.Text.EndsWith(" neighbo", StringComparison.Ordinal))
                pilot.Shot("quest-dialog-typing");
            pilot.Frames(1);
        }
        pilot.CheckEqual(words, text.Text, "the line typed to its end");
        pilot.ReadOn();
    }

    /// <summary>
    /// The game stands still while Eddy talks, and the hero who sprinted up to him is not left frozen mid-stride: he stands
    /// in his idle pose until the talk is over, and then runs on as the key says.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheHeroStandsStillToListen(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var body = pilot.Hero.Require<Animator>();
        pilot.Down(Key.LeftShift);
        pilot.Down(Key.W);
        // He has to be at a sprint before Eddy calls, or a gait of zero during the talk would
        // prove nothing.
        pilot.WaitUntil("he sprints", () => body.GetFloat(HeroParameters.Forward) > 0.7f, seconds: 3f);
        pilot.WaitUntil("Eddy calls", () => IsTalking);
        pilot.Wait(0.3f);
        pilot.Shot("quest-dialog-standing");
        pilot.Check(Clock.Scale == 0f, "the game stands still");
        pilot.CheckEqual(0f, body.GetFloat(HeroParameters.Forward), "his gait");
        var (left, right) = (body.GetBone(HumanBone.LeftFoot)!, body.GetBone(HumanBone.RightFoot)!);
        // Projecting the gap between the feet on his forward direction drops their sideways
        // spacing and leaves the length of the stride, negative when the left foot is behind.
        var apart = Vector3.Dot(left.Position - right.Position, pilot.Hero.Transform.Forward);
        pilot.CheckBetween(-0.2f, 0.2f, apart, "metres between his feet, front to back");
        pilot.CheckBetween(-0.06f, 0.06f, left.Position.Y - right.Position.Y, "one foot above the other");

        // W and Shift are still down from before the talk, so he must run on without a new key
        // press; both are let go only afterwards.
        pilot.ReadOn();
        pilot.WaitUntil("he runs on", () => body.GetFloat(HeroParameters.Forward) > 0.5f, seconds: 2f);
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
    }

    [Playtest]
    public static void RopeQuestFailsAfterNinetySeconds(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var quest = pilot.TakeUp("Jumping testing");
        pilot.CheckBetween(89f, 90f, TimeLeft);
        pilot.Wait(0.6f);
        // TakeUp left between 89 and 90 seconds and the wait took 0.6, so 88.4 to 89.4 remain and
        // either reading is right.
        pilot.Check(pilot.Sees("01:29") || pilot.Sees("01:28"), "the clock is in sight");
        pilot.Shot("quest-rope-clock");
        pilot.CheckEqual(Music.TimedQuest, MusicPlaying);

        pilot.Visit(Places.RaceMarker.Position);
        pilot.Check(QuestNamed("REALRACE").IsOffered && quest.IsActive, "no other quest starts meanwhile");
        // The amount is negative: with 80 seconds left it adds -79 and leaves one, so the test
        // need not sit through the whole time.
        QwestTimerManager.Instance.AddAdditionalTime(1f - TimeLeft);
        pilot.WaitUntil("its marker is back", () => quest.IsOffered && !quest.IsActive, seconds: 2f);
        pilot.Frames(2);
        pilot.Shot("quest-rope-failed");
        pilot.Check(!pilot.Sees("Go to the point"), "its task has left the screen");
    }

    /// <summary>
    /// Eddy speaks in the middle of a timed quest: the dialog takes the HUD's place, but the clock stays in sight,
    /// standing still until the last line is read, and then runs on.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheClockStaysInSightAndStandsStillWhileSomeoneTalks(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        pilot.TakeUp("Jumping testing");
        pilot.Wait(0.6f);
        var clock = QwestTimerManager.Instance.TimerText;
        DialogManager.Instance.StartDialog(
            Speaker.Talk("Aside", Speaker.Eddy.Says("快点，时间不多了。", "Quick, the clock is running."))
        );
        pilot.WaitToSee("Quick, the clock is running.");
        // Both are read after the line is fully typed, and TimeLeft must still be exactly the same
        // 1.5 seconds later.
        var (shown, left) = (clock.Text, TimeLeft);
        pilot.Wait(1.5f);
        pilot.Shot("quest-clock-in-a-dialog");
        pilot.Check(pilot.Sees(shown) && clock.IsActive, $"the clock, at {shown}, is in sight beside the dialog");
        pilot.CheckEqual(left, TimeLeft, "the clock stands still while Eddy talks");

        pilot.ReadOn();
        pilot.WaitUntil("the dialog is closed", () => !pilot.Sees("Quick, the clock is running."));
        pilot.Wait(1.2f);
        // He has waited 1.2 seconds since the dialog closed; asking for only half a second leaves
        // room for slow frames and for the closing itself.
        pilot.Check(TimeLeft < left - 0.5f && pilot.Sees(clock.Text), "the clock runs on in the HUD");
    }

    [Playtest]
    public static void ClockRunsOutAndLeavesOtherQuestsAlone(Pilot pilot)
    {
        pilot.StartWithOffers("Help to Babu", "Streetracing");
        pilot.MakeLifeEasy();
        var errand = pilot.TakeUp("Help to Babu");
        var race = pilot.TakeUp("Streetracing");
        pilot.Wait(0.6f);
        pilot.Shot("quest-get-a-car");
        pilot.Check(pilot.Sees("00:3") && MusicPlaying == Music.TimedQuest, "the clock runs to its own music");
        // One mark for the errand and one for the race.
        pilot.CheckEqual(2, Marks);

        var car = QuestSolver.NearestVehicle(pilot, _ => true)!;
        pilot.Board(car);
        pilot.Await("the car counts", () => race.GetCurrentTask() is DriveToPointTask);
        // The clock stood in the thirties a moment ago, so reaching the driving task has given him
        // more time.
        pilot.CheckBetween(90f, 100f, TimeLeft);
        pilot.Wait(2.5f);
        pilot.Shot("quest-driving");
        pilot.Alight();
        pilot.Await("he needs a car again", () => race.GetCurrentTask()!.TaskText == "Get a car");

        pilot.Visit(Places.EddysQuests.Position);
        pilot.Visit(Places.GangYard.Position);
        pilot.Check(QuestNamed("First Blood").IsOffered, "no other quest starts meanwhile");
        // The gang yard, where he stands now, is also the errand's first point. While the race is
        // on it must neither count nor vanish; the same visit at the end of the test, with the
        // race over, does count.
        pilot.Check(
            errand.GetQwestTarget() is { IsActive: true } && errand.GetCurrentTask() == errand.TasksList[0],
            "another quest's point is left standing"
        );

        pilot.Visit(Places.CentralPark.Position);
        QwestTimerManager.Instance.AddAdditionalTime(1.5f - TimeLeft);
        // The condition also checks the clock's text each time it is polled. The comparison with
        // 1.5 lets through the polls made before the clock has moved, when the text may still show
        // the time from before the cut.
        pilot.WaitUntil("time is up", () =>
        {
            pilot.Check(
                QwestTimerManager.Instance.TimerText.Text is "00:01" or "00:00" or "" || TimeLeft == 1.5f,
                "the clock stops at zero"
            );
            return race.IsOffered;
        });
        pilot.Check(
            !pilot.Sees("00:00") && MusicPlaying != Music.TimedQuest && Book.MarkedQwest == errand,
            "the clock and its music are gone"
        );
        pilot.Visit(Places.GangYard.Position);
        pilot.Await("the point that was left counts now", () => errand.GetCurrentTask() is CollectItemsTask);
    }

    [Playtest]
    public static void ListShowsProgressAndMarksOrCancelsAQuest(Pilot pilot)
    {
        // Only "First Blood" is named, but the save that leads to it offers "Help to Babu" too;
        // TakeUp checks that it does.
        pilot.StartWithOffers("First Blood");
        pilot.MakeLifeEasy();
        var errand = pilot.TakeUp("Help to Babu");
        var raid = pilot.TakeUp("First Blood");
        pilot.Visit(Places.Chinatown.Offset(0f, 0f, 1f));
        pilot.Await("the raid begins", () => raid.GetCurrentTask() is CollectItemsTask);
        pilot.Wait(1f);
        pilot.Shot("quest-dealers");
        pilot.CheckEqual(2, Marks);
        QuestSolver.Loot(pilot, Faction.Yakuza);
        // The first packet has to be counted before the next body is looted, so that the list
        // below can be held to exactly two.
        pilot.WaitToSee("Item collected 1/4");
        QuestSolver.Loot(pilot, Faction.Yakuza);

        pilot.OpenQuestList();
        pilot.Shot("quest-list");
        pilot.Check(pilot.Sees("Item collected 2/4"), "the list counts the packets");
        pilot.Click(errand.GetQwestStatus());
        pilot.CheckEqual(errand, Book.MarkedQwest);
        // Escape leads from the quest list back to the pause menu, where "Settings" is.
        // CloseQuestList then does the same from the settings, since it is just Escape and
        // "Resume".
        pilot.Press(Key.Escape);
        pilot.Click("Settings");
        pilot.Click("Quest arrow");
        pilot.CloseQuestList();
        pilot.Wait(0.3f);
        pilot.Check(
            Stage.Find<UIMarkView>() == null && Stage.Find<DirectionArrow>() != null,
            "the switch hides the screen mark alone"
        );

        // Lifts the Immortal flag that MakeLifeEasy set, so that he can die here.
        pilot.Hero.Immortal = false;
        pilot.Hero.Die();
        pilot.WaitUntil("death costs him the packets", () => raid.GetQwestStatus().EndsWith("0/4"), seconds: 15f);
        // The quest list is opened with Escape from play, so the test waits until he is alive and
        // the mouse is captured again.
        pilot.WaitUntil("he is back in play", () => !pilot.Hero.IsDead && Mouse.IsCaptured, seconds: 20f);

        pilot.OpenQuestList();
        // Two quests are under way and each click gives up one of them, so the second click lands
        // on the row that is left.
        pilot.Click("Cancel");
        pilot.Click("Cancel");
        pilot.Check(
            errand.IsOffered && raid.IsOffered && pilot.Sees("No quest under way"),
            "both are back at their markers"
        );
    }

    [Playtest]
    public static void MassacreLendsItsRifleAndTakesItBack(Pilot pilot)
    {
        pilot.StartWithOffers("Massacre 1");
        pilot.MakeLifeEasy();
        var weapons = pilot.Hero.WeaponController;
        // He owns a Carbine before the quest lends its rifle, so there is a weapon of his own to
        // find in that slot once the rifle is taken back.
        ShopManager.Instance.Give(ItemsManager.Instance.GetItem(ItemIds.Of(WeaponNameList.Carbine))!);
        var quest = pilot.TakeUp("Massacre 1");
        new QuestSolver(pilot, quest).DoTask();
        pilot.CheckEqual(WeaponNameList.AssaultRifle, weapons.CurrentWeapon!.WeaponNameInList);
        // Worked out while the lent rifle is in his hands, because the last part of the test
        // chooses this slot after the rifle has gone.
        var slot = weapons.WeaponSet.FirstSlotOfType(weapons.GetTargetSlot(weapons.CurrentWeapon));

        var shots = 0;
        weapons.CurrentWeapon.PerformAttackEvent += _ => shots++;
        pilot.LookAlong(0f, up: 35f);
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("he has fired three magazines that he never bought", () => shots > 90, seconds: 30f);
        pilot.Up(Key.MouseLeft);
        pilot.Wait(3f);

        var jeep = QuestSolver.NearestVehicle(pilot, vehicle => vehicle.GetVehicleType() == VehicleType.Car)!;
        pilot.PlaceHero(new(jeep.GetExitPosition(true), 90f));
        pilot.Wait(1f);
        pilot.Shot("quest-massacre");
        pilot.Press(Key.F);
        pilot.Wait(3f);
        pilot.Press(Key.Tab);
        pilot.Click("Slot 0");
        pilot.Wait(0.5f);
        pilot.Check(
            Travelling.Ride == null && weapons.CurrentWeapon!.WeaponNameInList == WeaponNameList.AssaultRifle,
            "cars and other weapons are refused"
        );

        // Spoils the relation on purpose, so that the zero checked after the kills has to come
        // from the quest's end and cannot be a value that never changed.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -5f);
        for (var kill = 0; kill < 3; kill++)
            QuestSolver.Nearest(pilot, _ => true)!.Die(pilot.Hero);
        pilot.ReadOn();
        pilot.CheckEqual(0f, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        weapons.ChooseSlot(slot);
        pilot.CheckEqual(WeaponNameList.Carbine, weapons.CurrentWeapon!.WeaponNameInList);

        // Given up before anything was lent, it takes nothing away.
        quest.TasksList[1].Finished();
        pilot.CheckEqual(WeaponNameList.Carbine, weapons.CurrentWeapon!.WeaponNameInList);
    }

    [Playtest]
    public static void MarkersWantFeetAndLeeWantsOneBike(Pilot pilot)
    {
        pilot.StartWithOffers("Car business");
        pilot.MakeLifeEasy();
        var quest = pilot.TakeUp("Car business");
        new QuestSolver(pilot, quest).DoTask();
        pilot.Visit(Places.HeroStart.Offset(-7f, 0f, -3f));
        pilot.Board(
            Motoring.Park(VehicleList.Skull, Places.HeroStart with { Position = Places.HeroStart.Offset(-3f, 0f, -3f) })
        );
        pilot.Wait(3f);
        // He is riding a bike, but not the one the quest asks for, so the task must not have moved
        // on.
        pilot.CheckEqual("Get this bike", quest.GetCurrentTask()!.TaskText);

        // The bike is set down three metres short of the race's marker, and a second on W carries
        // him into it still mounted.
        Travelling.Ride!.Transform.Position = Places.RaceMarker.Offset(0f, 0.2f, -3f);
        pilot.Hold(Key.W, 1f);
        pilot.Check(QuestNamed("REALRACE").IsOffered, "a rider starts no quest");
    }

    /// <summary>Lee's drop-off lies a few metres from his marker; his next job waits until the hero walks over to him.</summary>
    [Playtest]
    public static void LeesNextJobWaitsUntilHeWalksToLee(Pilot pilot)
    {
        pilot.StartWithOffers("Car business");
        pilot.MakeLifeEasy();
        var (quest, next) = (pilot.TakeUp("Car business"), QuestNamed("Steal a car 2"));
        var solver = new QuestSolver(pilot, quest);
        // Plays the quest up to the drop-off and leaves him on the bike, which the code below
        // relies on when it reads Travelling.Ride.
        while (quest.GetCurrentTask() is not LeaveACarAtPointTask)
            solver.DoTask();

        // Pulled up on the side of the drop-off that faces Lee, sideways on, so that the rider steps off towards him.
        var dropOff = ((LeaveACarAtPointTask)quest.GetCurrentTask()!).PointPosition with
        {
            Y = CityPlan.PavementLevel,
        };
        var lee = quest.StartPosition with { Y = CityPlan.PavementLevel };
        var towardsLee = (lee - dropOff).Flat.Normalised;
        var bike = Travelling.Ride!;
        // The cross product turns the bike broadside to Lee. With Lee towards +Z, the cross with
        // Up is -X, and its negation faces the bike along +X.
        bike.Transform.SetPose(
            dropOff + towardsLee * 1.2f + Vector3.Up * 0.1f,
            Rotation.Look(-Vector3.Cross(towardsLee, Vector3.Up))
        );
        // The pose alone would leave the speed from the ride, and the bike would roll off the spot
        // before he steps down.
        bike.MainRigidbody.Velocity = bike.MainRigidbody.AngularVelocity = Vector3.Zero;
        pilot.Frames(10);
        pilot.Alight();
        var offAt = (lee - pilot.HeroPlace).Flat.Length();
        Console.WriteLine(
            $"off the bike {offAt:0.00} m from Lee, {(dropOff - pilot.HeroPlace).Flat.Length():0.00} m from the drop-off"
        );
        // Keeps the test honest: from here he is well outside the two metres within which the job
        // is later found to start.
        pilot.CheckBetween(3.5f, 4.5f, offAt, "his distance from Lee on the near side");

        pilot.CollectReward();
        pilot.WaitUntil("the bike is gone", () => !bike.IsActive);
        pilot.Await("he looks at Lee", () => pilot.TurnViewTo(lee).Length() < 2f);
        pilot.Wait(3f);
        pilot.Shot("lee-next-job-waits");
        pilot.Check(next.IsOffered && !next.IsActive && !IsTalking, "the next job waits at Lee's marker");
        pilot.Check(!Book.TimeQwestActive, "no clock runs");

        pilot.RunTo(lee, () => next.IsActive, seconds: 10f);
        var startedAt = (lee - pilot.HeroPlace).Flat.Length();
        Console.WriteLine($"the next job starts {startedAt:0.00} m from Lee");
        pilot.CheckBetween(0f, 2f, startedAt, "his distance from Lee when the job starts");
        pilot.Shot("lee-next-job-starts");
    }

    /// <summary>
    /// Each word is one run of the test below; "killed" makes Eddy die, and the other only hits
    /// him.
    /// </summary>
    private static IEnumerable<string> Mishaps => ["scared", "killed"];

    [Playtest(Cases = nameof(Mishaps), SlowToo = true)]
    public static void EddyStandsAtHisPlaceWhenHisQuestIsTakenUpAgain(Pilot pilot, string mishap)
    {
        // Searches the stage anew on each call, so the last check finds whichever Eddy stands
        // there then, not the one hurt at the start.
        static HumanoidNPC? Eddy() => Stage.FindAll<HumanoidNPC>().Find(npc => npc.SceneObject.Name.Contains("Eddy"));
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var quest = pilot.TakeUp("Jumping testing");

        // As a blow or a landing of the hero's that goes astray would.
        var eddy = Eddy()!.StatusNpc;
        if (mishap == "killed")
            eddy.Die(pilot.Hero);
        else
            eddy.OnHit(DamageType.MeleeHit, pilot.Hero, 10f, eddy.Transform.Position, Vector3.UnitX);

        pilot.Visit(Places.RopeRoofs[2]);
        pilot.Wait(5f);
        QwestTimerManager.Instance.AddAdditionalTime(1f - TimeLeft);
        pilot.Await("the clock runs out on the roof", () => quest.IsOffered);
        // If the sector had gone to sleep, its waking could have put Eddy back by itself, and the
        // check at the end would not be about taking the quest up again.
        pilot.Check(SectorManager.Instance.IsInActiveSector(Places.Eddy.Position), "his corner stayed live meanwhile");

        pilot.Wait(10f);
        pilot.TakeUp("Jumping testing");
        pilot.Check(
            Eddy() is { } back && Vector3.Distance(back.Transform.Position, Places.Eddy.Position) < 1.5f,
            "Eddy stands at his place"
        );
    }

    /// <summary>
    /// Counts quest marks other than the UIMarkView kind, and only those with some alpha, so marks
    /// that exist but are faded out do not add to it.
    /// </summary>
    private static int Marks =>
        Stage.FindAll<UIMarkViewBase>().Count(mark => mark is not UIMarkView && mark.m_CanvasGroup.Alpha > 0f);
    /// <summary>
    /// Null when there is no source or it is not playing, so a check that this differs from a clip
    /// also passes in silence.
    /// </summary>
    private static SoundClip? MusicPlaying =>
        BackgroundMusic.Instance.GetAudioSource() is { IsPlaying: true } source ? source.Clip : null;

    /// <summary>
    /// The strip keeps to the bottom fifth of the screen, and its longest line, the narrator's, shows whole at a size that
    /// reads.
    /// </summary>
    private static void CheckTheStripKeepsLowAndReadable(Pilot pilot)
    {
        var line = DialogManager.Instance.DialogText;
        // Single throws unless exactly one rectangle under the panel is called "Strip", so
        // renaming or doubling it breaks the test here.
        var strip = DialogManager
            .Instance.DialogPanel.GetAllInChildren<UiRect>()
            .Single(rect => rect.SceneObject.Name == "Strip");
        // Screen heights count up from the bottom, so Max.Y is the strip's top edge; on a screen
        // 1080 high it may reach 216.
        pilot.CheckBetween(
            0f,
            Display.Height / 5f,
            strip.ScreenRect.Max.Y,
            "the top of the strip, from the bottom of the screen"
        );
        pilot.Check(!line.Overflows, "the line shows whole");
        // The size as drawn is what is checked, so a line shrunk to fit still passes down to the
        // smallest size the theme allows.
        pilot.CheckBetween(Theme.SmallestSize, Theme.TextSize, line.DrawnFontSize, "the line's size");
    }
}
