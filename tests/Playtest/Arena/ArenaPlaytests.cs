/*
 * Plays the zombie arena from end to end through a Pilot, which walks, clicks and fights in the
 * running game while the checks read the game's own state. Methods marked Playtest are the
 * scripts. A script begins with StartAtTheArena or with a helper such as IntoTheWaves or
 * OpenTheRoulette, then moves between the street, the hall's menu and the Pit. Scores, roulette
 * spins, the tutorial's state and the mode objects are reached through statics and singletons, so
 * a script sets what it needs before the step that reads it. DrawnPrize, Corpses and ReadBriefing
 * are shared by several scripts, and two scripts run over two launches to see what is kept.
 */
namespace Playtest.Arena;

public static class ArenaPlaytests
{
    /// <summary>
    /// The first launch plays the whole visit and the second only reads what it left behind, so the
    /// numbers checked under LaunchNumber 2 come from the rounds further down. The best round there
    /// reaches wave 8, which makes a record of 7 waves beaten, and it earns 1 + 2 + 3 = 6 spins.
    /// Changing how far those rounds go means changing the second launch's numbers too.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void WavesFromTheStreetAndBack(Pilot pilot)
    {
        pilot.StartAtTheArena();
        pilot.Shot("arena-street");
        pilot.WalkIntoTheHall();
        // This branch has to return, because the rest of the method expects a menu with no spins
        // and no record yet.
        if (pilot.LaunchNumber == 2)
        {
            pilot.CheckEqual(7f, ArenaWave.WavePlayerInfo.Value);
            pilot.CheckEqual(6, WaveRouletteController.Instance!.Spins);
            pilot.CheckEqual("Player", pilot.Find<ResultTableShower>().ResultElements[3].m_NameText.Text);
            pilot.Shot("arena-menu-spins");
            return;
        }

        pilot.Check(!pilot.CanClick("Roulette") && !pilot.CanClick("Tutorial"));
        pilot.Shot("arena-menu");
        pilot.Fight("Waves");
        pilot.Check(pilot.Sees("1 Wave") && !MiniMap.Instance.HasSignal);
        // Y is set to zero on both points, so only the distance along the ground counts and a
        // difference in height cannot help the check to pass.
        var start = pilot.Hero.Transform.Position;
        pilot.Check(
            Vector3.Distance(start with { Y = 0f }, ArenaScene.Centre with { Y = 0f }) > 7f,
            "he starts well clear of the fire"
        );
        pilot.Shot("arena-pit");
        pilot.WaitUntil("the first wave is in", () => pilot.Zombies.Count == 2, seconds: 3.5f);
        // Kept now because these zombies are gone by the third wave, where at least one must have
        // more health than this.
        var firstHealth = pilot.Zombies[0].Health.Max;
        pilot.WaitUntil("he is struck", () => pilot.Hero.LastHitOwner != null, seconds: 20f);
        pilot.Shot("arena-struck");
        pilot.BrawlUntil("the first wave is beaten", () => pilot.Sees("2 Wave"), seconds: 40f);
        pilot.Shot("arena-beaten");

        pilot.SlayUntil("the third wave", () => pilot.Sees("3 Wave"), seconds: 10f);
        // He falls while the third wave is on, so the result is 2: the score counts waves beaten,
        // not the wave reached.
        pilot.Succumb();
        pilot.Check(pilot.Sees("New Record!") && pilot.Find<GameModeResultPanel>().NumericalResultText.Text == "2");
        pilot.Check(pilot.Zombies.Exists(zombie => zombie.Health.Max > firstHealth));
        pilot.Wait(3f);
        pilot.Shot("arena-result");
        // The check comes after the three seconds' wait, so that a rescue which starts late would
        // still be caught. A death in the street does end at the hospital, as the last step of
        // this script shows.
        pilot.Check(pilot.Hero.IsDead, "nobody takes him to hospital");

        pilot.Click("Restart");
        pilot.WaitToSee("1 Wave", seconds: 0.3f);
        pilot.Check(!pilot.Hero.IsDead);
        // Restart has to clear both the living and the bodies of the round before, and it has only
        // the 0.3 seconds of the wait above to do so.
        pilot.CheckEqual((0, 0), (pilot.Zombies.Count, Corpses()));
        pilot.CheckBetween(0f, 1f, Vector3.Distance(ArenaScene.Start.Position, pilot.Hero.Transform.Position));
        // Spins come on reaching waves 4, 6 and 8, worth 1, 2 and 3, so the running totals are 1,
        // 3 and 6. Wave 3 is listed to show that nothing is paid before wave 4, nor was anything
        // by the first round, which ended at wave 3.
        foreach (var (wave, spins) in new[] { (3, 0), (4, 1), (6, 3), (8, 6) })
        {
            pilot.SlayUntil($"wave {wave}", () => pilot.Sees($"{wave} Wave"), seconds: 30f);
            pilot.CheckEqual(spins, WaveRouletteController.Instance!.Spins);
        }

        pilot.Succumb();
        pilot.Click("Back to the hall");
        pilot.WaitToSee("The Arena");
        // Three things have to be undone on the way back: his death, the lost minimap signal and
        // the loaded arena scene.
        pilot.Check(!pilot.Hero.IsDead && MiniMap.Instance.HasSignal && !Stage.IsLoaded(ArenaScene.Name));
        pilot.Check(Places.ArenaHall.Contains(pilot.Hero.Transform.Position.XZ));
        pilot.Shot("arena-back");
        var view = Camera.Main!.Transform;
        pilot.CheckBetween(1f, 8f, Vector3.Distance(view.Position, pilot.Hero.Transform.Position));
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.95
        // lets the camera look up to about 18 degrees away from where he faces. The upper bound is
        // a little over 1 to leave room for rounding.
        pilot.CheckBetween(0.95f, 1.01f, Vector3.Dot(view.Forward, pilot.Hero.Transform.Forward));

        pilot.Click("Leave");
        pilot.Wait(2f);
        pilot.Shot("arena-leaving");
        pilot.WaitUntil(
            "the door has shut behind him",
            () => ClosedRoom.Current == null && pilot.Find<DoorAnimator>().IsFullClose,
            seconds: 7f
        );
        // The door may shut with him on either side of it, so his place is checked as well: he
        // must stand more than 4 metres past it along X.
        pilot.Check(pilot.Hero.Transform.Position.X > Places.ArenaDoor.Position.X + 4f);

        pilot.Hero.Die();
        pilot.WaitUntil(
            "he wakes at the hospital",
            () => Vector3.Distance(pilot.Hero.Transform.Position, Places.Hospital.Position) < 3f,
            seconds: 10f
        );
    }

    /// <summary>
    /// The roulette is reached only from the arena's menu, after the round, so the spins that a wave earns are told in
    /// the log as they come, with where to spend them.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ASpinEarnedInARoundIsToldAtOnce(Pilot pilot)
    {
        // The total is 1 at wave 4, and the message at wave 6 tells of the 2 just added, not of
        // the new total of 3.
        pilot.IntoTheWaves();
        pilot.SlayUntil("the fourth wave", () => pilot.Sees("4 Wave"), seconds: 40f);
        pilot.CheckEqual(1, WaveRouletteController.Instance!.Spins);
        pilot.WaitToSee("Roulette spins +1, to spend in the arena menu", seconds: 1f);
        pilot.Shot("arena-spin-earned");
        pilot.SlayUntil("the sixth wave", () => pilot.Sees("6 Wave"), seconds: 40f);
        pilot.WaitToSee("Roulette spins +2", seconds: 1f);
    }

    /// <summary>
    /// He falls at wave 4 as he reaches for Escape to pause. The round is over and its result comes up at once; the tap
    /// that lands just after must not send him off to the hall unread.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AFallTappedPastWithEscapeStillShowsTheResult(Pilot pilot)
    {
        pilot.IntoTheWaves();
        pilot.SlayUntil("the fourth wave", () => pilot.Sees("4 Wave"), seconds: 40f);
        // With one point of health left, the next blow ends the round, so he falls in play to a
        // zombie and not by a call that kills him.
        pilot.Hero.Health.Current = 1f;
        pilot.WaitUntil("he falls", () => pilot.Hero.IsDead, seconds: 40f);
        pilot.Wait(0.4f);
        // Escape is pressed 0.4 seconds after the fall and must do nothing. The same key has to
        // work when it is pressed again below, more than a second later, so the result ignores it
        // only for a short while.
        pilot.Press(Key.Escape);
        pilot.Wait(0.3f);
        pilot.Check(pilot.Sees("New Record!") && pilot.CanClick("Back to the hall"), "the result is still up");
        pilot.Check(pilot.Hero.IsDead && pilot.HeroIsInThePit);
        pilot.CheckEqual("3", pilot.Find<GameModeResultPanel>().NumericalResultText.Text);
        // The record is 3 because wave 4 was reached but not beaten, and the spin is the one that
        // wave 4 pays. The same pair is checked again in the hall, so leaving must neither lose
        // them nor pay them twice.
        pilot.CheckEqual((3f, 1), (ArenaWave.WavePlayerInfo.Value, WaveRouletteController.Instance!.Spins));
        pilot.Shot("arena-fall-result");

        pilot.Wait(1f);
        pilot.Press(Key.Escape);
        pilot.WaitToSee("The Arena", seconds: 10f);
        pilot.Check(!pilot.Hero.IsDead && Places.ArenaHall.Contains(pilot.Hero.Transform.Position.XZ));
        pilot.CheckEqual((3f, 1), (ArenaWave.WavePlayerInfo.Value, WaveRouletteController.Instance!.Spins));
    }

    /// <summary>
    /// Follows survival through three runs: one to see the poison, one played past seven minutes to
    /// see the spins and the record, and one in which the hero is changed in mid-round. The steps
    /// lean on each other, since the second run uses zombies that the first has already used.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void SurvivalPoisonsAndPays(Pilot pilot)
    {
        pilot.StartAtTheArena();
        pilot.WalkIntoTheHall();
        pilot.Click("Survival");
        pilot.Frames(2);
        pilot.Shot("arena-survival-chosen");
        // Joining the names of all the framed cards checks two things at once: no frame at all
        // gives an empty text, and two frames give two names, and neither equals "Survival".
        pilot.CheckEqual(
            "Survival",
            string.Join(
                ", ",
                Stage
                    .FindAll<GameModeButton>()
                    .Where(card => card.m_ChosenFrame!.IsActive)
                    .Select(card => card.m_NameText.Text)
            ),
            "the framed mode"
        );
        pilot.Fight("Survival");
        var (hero, bar) = (pilot.Hero, pilot.Find<GameModeInfo>().SliderInfo);

        // Immortal keeps him in the round but does not hold his health still: after three game
        // seconds of poison the check below expects him to have lost between 8 and 20 percent.
        hero.Immortal = true;
        pilot.WaitUntilInGameTime("the poison works", () => ZombiePosionTimer.Activate, seconds: 26f);
        pilot.WaitGameTime(3f);
        pilot.Shot("arena-survival");
        pilot.Check(pilot.Sees("Zombie Posion") && bar.Value == 1f);
        pilot.CheckBetween(0.8f, 0.92f, hero.Health.Current / hero.Health.Max);
        pilot.WaitGameTime(6f);
        pilot.CheckEqual(10, pilot.Zombies.Count);
        // The condition turns true when the poison stops, which his blows must bring about by
        // taking time off the poison's timer. The exact amount is checked in the next run.
        pilot.BrawlUntil("a punch stops the poison", () => !ZombiePosionTimer.Activate, seconds: 4f);

        hero.Immortal = false;
        pilot.Succumb();
        pilot.Click("Restart");
        // The short limit shows that the clock begins again at zero, and the bar, which was full
        // under the poison, has to be empty.
        pilot.WaitToSee("0 S", seconds: 0.3f);
        pilot.CheckEqual(0f, bar.Value);

        // This zombie has been through the pool with the last run's handlers.
        pilot.WaitUntil("a zombie comes", () => pilot.Zombies.Count > 0);
        // Each hit takes 3 off the timer whatever its damage: 10 becomes 7 after a hit of 1, then
        // 4 after a hit of 500. If the handlers of the last run were still attached, the first hit
        // would take more than 3 and leave less than 7.
        ZombiePosionTimer.Value = 10f;
        pilot.Zombies[0].OnHit(DamageType.Bullet, hero, 1f, default, default);
        pilot.CheckEqual(7f, ZombiePosionTimer.Value);
        pilot.Zombies[0].OnHit(DamageType.Bullet, hero, 500f, default, default);
        pilot.CheckEqual(4f, ZombiePosionTimer.Value);

        // The round runs four times as fast, and then eight, so these allow game seconds.
        Clock.Scale = 4f;
        pilot.SlayUntilInGameTime("59 seconds", () => pilot.Sees("59 S"), seconds: 80f);
        pilot.WaitUntilInGameTime("\"1 M 0 S\" is shown", () => pilot.Sees("1 M 0 S"), seconds: 20f);
        // The text waited for is one second past the minute, so that the minute's spins have been
        // paid when they are counted. From 1 M 0 S this is 121 game seconds, which fits into the
        // 140 allowed.
        pilot.SlayUntilInGameTime("three minutes", () => pilot.Sees("3 M 1 S"), seconds: 140f);
        pilot.CheckEqual(1, SurvivalRouletteController.Instance!.Spins);
        (hero.Immortal, Clock.Scale) = (true, 8f);
        // Minutes 3, 5 and 7 pay 1, 2 and 3 spins, and the even minutes pay none. The totals are
        // therefore 1 at four minutes, 3 at five and at six, and 6 at seven.
        foreach (var (minute, spins) in new[] { (4, 1), (5, 3), (6, 3), (7, 6) })
        {
            pilot.SlayUntilInGameTime($"{minute} minutes", () => pilot.Sees($"{minute} M 1 S"), seconds: 160f);
            pilot.CheckEqual(spins, SurvivalRouletteController.Instance!.Spins);
        }
        (hero.Immortal, Clock.Scale) = (false, 1f);

        pilot.Press(Key.Escape);
        pilot.Click("Exit to menu");
        pilot.Click("Yes");
        pilot.WaitForScene("Menu");
        // Seven minutes and one second is 421 seconds, and the two seconds above that cover the
        // way through the pause menu. The time must stand as his record although he left the round
        // without falling.
        pilot.CheckBetween(421f, 423f, SurvivalTimer.SurvivalPlayerInfo.Value);

        pilot.StartAtTheArena();
        pilot.Check(!Manager.IsActivated);
        pilot.WalkIntoTheHall();
        pilot.Fight("Survival");
        // The hero is changed while the round runs. Both the poison and the zombies have to take
        // the new hero as their target, and the checks below look at each in turn.
        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        pilot.Wait(1f);
        // Sets the timer straight to the value at which the poison begins, which saves waiting for
        // it.
        ZombiePosionTimer.Value = ZombiePosionTimer.ActivateValue;
        pilot.Wait(1f);
        pilot.Check(pilot.Hero.Health.Current < pilot.Hero.Health.Max, "the poison follows a change of hero");
        pilot.WaitUntil("the dead follow it too", () => pilot.Hero.LastHitOwner is RagdollableHitEntity, seconds: 20f);
        pilot.Press(Key.Escape);
        pilot.Click("Leave the arena");
        pilot.WaitToSee("The Arena");
        pilot.Check(pilot.Zombies.Count == 0 && !pilot.HeroIsInThePit);
    }

    /// <summary>
    /// Leaving by the pause menu has to count as an end of the round: the wave already beaten is
    /// recorded, though no result panel is shown.
    /// </summary>
    [Playtest]
    public static void AWaveRoundLeftFromThePauseMenuStandsOnTheLeaderboard(Pilot pilot)
    {
        pilot.IntoTheWaves();
        pilot.SlayUntil("the first wave is beaten", () => pilot.Sees("2 Wave"), seconds: 30f);
        pilot.Press(Key.Escape);
        pilot.Click("Leave the arena");
        pilot.WaitToSee("The Arena", seconds: 10f);
        pilot.Wait(0.3f);
        pilot.Check(!Manager.IsActivated && !pilot.HeroIsInThePit && !pilot.CanClick("Restart"));

        pilot.CheckEqual(1f, ArenaWave.WavePlayerInfo.Value);
        // Rows that are not active are dropped first, so the last of those left is the last one
        // that the player sees. With a score of 1 it must be his own, and its name and result
        // together read "Player 1".
        var rows = pilot.Find<ResultTableShower>().ResultElements.FindAll(row => row.SceneObject.IsActive);
        pilot.CheckEqual("Player 1", $"{rows[^1].m_NameText.Text} {rows[^1].m_ResultText.Text}");
        pilot.Shot("arena-menu-after-leaving");
    }

    /// <summary>
    /// Goes through the tutorial in the order that it forces on the player: lose the lesson, try
    /// again, win, spin once for free, go back to the menu. At each stage the script checks that
    /// the buttons which would skip ahead cannot be clicked.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TutorialEndsWithAFreeSpin(Pilot pilot)
    {
        pilot.StartAtTheArena();
        pilot.WalkIntoTheHall();
        // Set once he is in the hall, this puts the menu into its first tutorial step, where Fight
        // and Leave are locked.
        ArenaTutorial.State = ArenaTutorial.TutorialState.ClickTutorial;
        pilot.Shot("arena-tutorial-menu");
        CheckPointersLeaveTheKeysInSight(pilot);
        pilot.Check(!pilot.CanClick("Fight") && !pilot.CanClick("Leave"));
        pilot.Check(pilot.Sees("Win the tutorial to open Fight"), "the locked Fight says why");
        pilot.Click("Tutorial");
        // The wait returns the game seconds that it took. This one and the next two follow one
        // another, so their sum tells how long the player waits from the click on Tutorial to the
        // first words of the briefing.
        var showing = pilot.WaitUntilInGameTime("the overlay shows", () => WaitingPanelController.Instance.IsActivate);
        pilot.Shot("arena-overlay");
        var loading = pilot.WaitUntilInGameTime(
            "the overlay has gone",
            () => !WaitingPanelController.Instance.IsActivate,
            15f
        );
        pilot.Check(pilot.HeroIsInThePit && !MiniMap.Instance.HasSignal);
        var briefing = pilot.WaitUntilInGameTime(
            "the briefing begins",
            () => pilot.Sees("Welcome to the Pit"),
            seconds: 3f
        );
        Console.WriteLine(
            $"overlay after {showing:0.00} s, gone after {loading:0.00} s, briefing after {briefing:0.00} s more"
        );
        // Only the sum is held to a range, so time may move between the overlay and the briefing
        // without failing the check.
        pilot.CheckBetween(1.7f, 2.6f, showing + loading + briefing);
        ReadBriefing(pilot);

        pilot.Succumb();
        pilot.Check(pilot.Sees(GameModeResultPanel.LessonLostTitle) && !pilot.Sees(GameModeResultPanel.DefaultTitle));
        // A lost lesson can only be played again. Once it is won the choice is the other way
        // round: Restart is gone and the way to the hall is open.
        pilot.Check(!pilot.CanClick("Back to the hall"));
        pilot.Click("Restart");
        ReadBriefing(pilot);
        pilot.BrawlUntil("they are beaten", () => pilot.Sees("You beat the zombies"), seconds: 60f);
        pilot.Wait(0.3f);
        pilot.Shot("arena-victory");
        pilot.Check(pilot.Sees("Victory") && !pilot.CanClick("Restart"));
        // The panel is held from here on, so that the same object is looked at before and after he
        // goes back to the hall.
        var combo = ComboManager.Instance.ComboPanel!;
        pilot.Check(combo.ActiveSelf, "his punches made a combo");

        pilot.Click("Back to the hall");
        pilot.Check(!combo.ActiveSelf, "the round's combo stays in the Pit");
        pilot.WaitToSee("Spin the roulette to open Fight");
        pilot.Wait(0.5f);
        pilot.Shot("arena-lesson-won-menu");
        pilot.Check(!pilot.CanClick("Fight"));
        pilot.Click("Roulette");
        pilot.WaitUntil("one spin is offered", () =>
            pilot.Find<RoulettePanel>().m_Description.Text == "You have 1 spin"
        );
        // Back stays closed until the free spin has been made, or the player could leave the
        // roulette before the step that opens Fight.
        pilot.Check(!pilot.CanClick("Back"));
        pilot.Spin(0.3f);
        // One hint serves two places: Own points at Take it while the prize panel is up, and
        // Covered points at Back beneath it. Just one of the two may show at a time, and the prize
        // has to be taken before they change over.
        var hint = pilot.Find<RoulettePanel>().m_GetPrizePanel.SceneObject.Require<PointerHandOver>();
        pilot.Check(hint.Own.IsActive && !hint.Covered.ActiveSelf, "the hint points at Take it, not at Back under it");
        pilot.Wait(0.5f);
        pilot.Shot("arena-tutorial-prize");
        var prizeName = pilot.Find<RoulettePanel>().m_GetPrizePanel.m_PrizeName.Require<UiRect>().ScreenRect;
        pilot.Check(
            !hint.Own.Require<UiRect>().ScreenRect.Overlaps(prizeName),
            "the hint at Take it leaves the prize won in sight"
        );
        pilot.Click("Take it");
        pilot.Check(hint.Covered.IsActive && !hint.Own.ActiveSelf, "then it points at Back");
        pilot.Check(pilot.Sees("No spins left") && !pilot.Sees("Pull the lever"), "a spent roulette says so");
        CheckPointersLeaveTheKeysInSight(pilot);
        pilot.Shot("arena-tutorial-spun");
        pilot.Click("Back");
        // The tutorial is complete only after Back has been pressed, and no pointer may be left
        // anywhere on the stage. The two frames that follow let the menu take up its new state
        // before its buttons are tried.
        pilot.Check(ArenaTutorial.IsCompleted && Stage.FindNamed("Pointer") == null);
        pilot.Frames(2);
        pilot.Check(pilot.CanClick("Fight") && !pilot.CanClick("Tutorial") && !pilot.CanClick("Roulette"));
        pilot.Check(!pilot.Sees("to open Fight"), "an open Fight has no note");
    }

    /// <summary>A hint's arrow stands beside what it points at, never over a key shown on the screen.</summary>
    private static void CheckPointersLeaveTheKeysInSight(Pilot pilot)
    {
        var rects = Stage.FindAll<UiRect>();
        var keys = rects.Where(rect => rect.SceneObject.Name == "Key").Select(rect => rect.ScreenRect).ToList();
        var pointers = rects.Where(rect => rect.SceneObject.Name == "Pointer").ToList();
        // Without this check the loop below would pass with no pointers at all.
        pilot.Check(pointers.Count > 0, "a hint points the way");
        foreach (var pointer in pointers)
            pilot.Check(!keys.Any(pointer.ScreenRect.Overlaps), $"{pointer.SceneObject.Path} leaves the keys in sight");
    }

    [Playtest]
    public static void RoulettePaysWhatItStopsOn(Pilot pilot)
    {
        pilot.StartAtTheArena();
        // DrawnPrize reads the log to learn which prize was drawn, so the log has to be on before
        // the first spin.
        Debuger.EnableLog = true;
        WaveRouletteController.Instance!.Spins = 3;
        pilot.WalkIntoTheHall();
        pilot.Click("Roulette");
        pilot.WaitToSee("You have 3 spins");
        pilot.Wait(0.3f);
        pilot.Shot("arena-roulette");
        pilot.Check(pilot.Sees("Pull the lever") && !pilot.Sees("No spins left"));
        var panel = pilot.Find<RoulettePanel>();

        // The same pull started from 0 sets the strip running in the other scripts. Started from
        // 0.5 it must not count: the lever returns to 0 and no spin is used up.
        pilot.PullLever(0.5f, 1f);
        pilot.Check(!panel.IsSpinning && panel.m_Slider.Value == 0f && pilot.Sees("You have 3 spins"));

        // The hall's screens stop the clock, and the strip runs all the same.
        pilot.CheckEqual(0f, Clock.Scale);
        var shortSpin = SpinAndCollect(0.1f, left: 2);

        pilot.Click("Better odds");
        pilot.Check(pilot.Sees("8%") && pilot.Sees("+15%") && pilot.Sees("$3000"));
        pilot.Shot("arena-luck");

        // The shotgun cannot be given to him here, so its offer is hidden, and the others are numbered without a gap.
        var offers = Stage.FindAll<LuckUpButton>().OrderBy(offer => offer.Button.UiRect.ScreenRect.X).ToList();
        pilot.CheckEqual("1 2", string.Join(" ", offers.Select(offer => ScreenReading.KeyShownOn(offer.Button))));
        pilot.CheckEqual(Key.Digit2, offers[1].Require<KeyShortcut>().Keys.Single());
        pilot.Click("+15%");
        pilot.WaitUntil("the luck is granted", () => panel.LuckIndicator.IsActive, seconds: 10f);
        pilot.Shot("arena-lucky");
        // The first spin, with a pull of 0.1, gives the time to compare with, and a full pull has
        // to last over a second longer. The luck that he bought serves for this one spin, so its
        // sign must be gone afterwards.
        pilot.Check(SpinAndCollect(1f, left: 1) > shortSpin + 1f, "a longer pull spins longer");
        pilot.Check(!panel.LuckIndicator.IsActive);

        float SpinAndCollect(float pull, int left)
        {
            // Read inside the helper, after anything bought between spins, so the price of the
            // better odds cannot pass for a prize.
            var before = Belongings();
            var seconds = pilot.Spin(pull);
            pilot.Shot("arena-prize");
            pilot.Check(
                !pilot.Sees("Back") && !pilot.Sees("Space") && !pilot.Sees("Pull the lever"),
                "the prize's bar hides the lever and the buttons that it stands over"
            );

            var drawn = DrawnPrize(pilot);
            // The cell whose centre lies nearest to the middle of the screen is the one under the
            // mark. It has to agree with the prize in the log and with the text on the panel.
            var marked = Stage
                .FindAll<RouletteCell>()
                .MinBy(cell => MathF.Abs(cell.UiRect.ScreenRect.Centre.X - Display.Width / 2f))!
                .Prize!;
            pilot.Check(drawn.EndsWith(marked.Name) && panel.m_GetPrizePanel.m_PrizeName.Text == marked.Description);
            // The prize is paid before Take it is clicked, so that button only closes the panel as
            // far as this check goes. A prize that cannot be given is excused, since it changes
            // nothing here.
            pilot.Check(Belongings() != before || !marked.CanBeGiven, $"{marked.Name} is paid");
            pilot.Click("Take it");
            pilot.Check(pilot.Sees(left == 1 ? "You have 1 spin" : $"You have {left} spins"));
            return seconds;
        }

        // A prize may be paid in any of these four, and tuples are compared value by value, so a
        // change in one of them is enough.
        static (int, int, int, int) Belongings() =>
            (
                PlayerInfoManager.Money,
                PlayerInfoManager.Gems,
                PlayerInfoManager.Experience,
                ShopManager.Instance.GetBIValue(ItemsManager.Instance.GetItem(ItemIds.BodyArmour)!)
            );
    }

    /// <summary>
    /// At any frame rate the eye follows the prizes along the strip, from those shown before the pull to the one that
    /// stops under the mark, and that one stays in view beside the prize that is paid. While it runs, the line under it
    /// says so in place of how to pull the lever.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheStripIsSeenToRunOnToThePrizeItPays(Pilot pilot)
    {
        var panel = OpenTheRoulette(pilot, spins: 1);
        // The cells are fetched once and kept, because the same objects travel along the strip and
        // are moved from its left end to its right.
        var cells = Stage.FindAll<RouletteCell>();
        var width = cells[0].UiRect.ScreenRect.Width;
        var places = cells.ToDictionary(cell => cell, cell => cell.UiRect.ScreenRect.X);
        var longestStep = 0f;
        var (spinningFrames, toldSpinning) = (0, 0);

        pilot.PullLever(0f, 1f);
        pilot.WaitUntil(
            "a prize is shown",
            () =>
            {
                if (panel.IsSpinning && !pilot.Sees("You won"))
                {
                    // Counting the frames that ran beside those that showed the right words lets
                    // the last check demand that the two are equal, so a single frame with the
                    // wrong line fails it.
                    spinningFrames++;
                    if (pilot.Sees("Spinning") && !pilot.Sees("Pull the lever"))
                        toldSpinning++;
                    // A shot draws a frame of its own, whose step is not one that the eye sees between two others.
                    if (spinningFrames == 10)
                    {
                        pilot.Shot("arena-spinning");
                        foreach (var cell in cells)
                            places[cell] = cell.UiRect.ScreenRect.X;
                    }
                }
                // A cell that leaves on the left comes back on the right, which is no step of the strip.
                foreach (var cell in cells)
                {
                    var x = cell.UiRect.ScreenRect.X;
                    // The strip runs to the left, so a step is the old X less the new one: from
                    // 300 to 260 is a step of 40. A cell brought round from 20 to 900 gives -880,
                    // which the maximum leaves out.
                    longestStep = MathF.Max(longestStep, places[cell] - x);
                    places[cell] = x;
                }
                return pilot.Sees("You won");
            },
            seconds: 15f
        );
        pilot.Shot("arena-prize-in-view");
        // Divided by the width of a cell, the limit holds at any screen size. The lower bound
        // shows that the strip moved, and the upper one that it never ran more than half a cell in
        // a frame, beyond which the eye would lose the prizes.
        pilot.CheckBetween(0.01f, 0.5f, longestStep / width, "cells that the strip runs from one frame to the next");
        pilot.Check(
            spinningFrames > 10 && toldSpinning == spinningFrames,
            $"the strip was told to spin in {toldSpinning} of the {spinningFrames} frames that it ran"
        );

        var marked = cells.MinBy(cell => MathF.Abs(cell.UiRect.ScreenRect.Centre.X - Display.Width / 2f))!;
        var bar = panel.m_GetPrizePanel.SceneObject.GetInChildren<KeptInSight>()!.SceneObject.Require<UiRect>();
        pilot.CheckEqual(marked.Prize!.Description, panel.m_GetPrizePanel.m_PrizeName.Text);
        pilot.Check(
            !bar.ScreenRect.Overlaps(marked.UiRect.ScreenRect),
            "the prize's bar leaves the marked cell in view"
        );
        var pointers = panel.GetAllInChildren<Picture>().FindAll(picture => picture.SceneObject.Name == "Mark");
        // The number is checked first, because the check after it would also pass if no pointer
        // were found.
        pilot.CheckEqual(2, pointers.Count);
        pilot.Check(
            !pointers.Exists(pointer => pointer.UiRect.ScreenRect.Overlaps(bar.ScreenRect)),
            "the prize's bar leaves both pointers at the marked cell in view"
        );
    }

    /// <summary>
    /// A busy machine may stall for a second and more just as the lever is let go. The strip then still sets off from
    /// the prizes that were in view, and goes on one cell after another to the prize it pays.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AfterAStallTheStripSetsOffFromThePrizesInView(Pilot pilot)
    {
        const float Stall = 1.5f;

        var panel = OpenTheRoulette(pilot, spins: 1);
        var window = panel.m_Mask.UiRect.ScreenRect;
        var cells = Stage.FindAll<RouletteCell>();
        // InView and Marked work out their answer anew at each call, so they follow the strip as
        // it moves. InView sorts from left to right, which the check of the order below depends
        // on.
        List<RouletteCell> InView() =>
            [.. cells.Where(cell => cell.UiRect.ScreenRect.Overlaps(window)).OrderBy(cell => cell.UiRect.ScreenRect.X)];
        RouletteCell Marked() => cells.MinBy(cell => MathF.Abs(cell.UiRect.ScreenRect.Centre.X - window.Centre.X))!;
        // A cell cut by the left edge of the window is left out, since the strip runs to the left
        // and may carry it out of sight at once. The prize is kept beside its cell so that a cell
        // given a new prize is not taken for the old one.
        var shown = InView()
            .Where(cell => cell.UiRect.ScreenRect.X >= window.X)
            .ToDictionary(cell => cell, cell => cell.Prize);

        pilot.PullLever(0f, 1f);
        var usual = pilot.FrameLength;
        // One frame is made 1.5 seconds long and the usual length is put back straight after. Left
        // in place, it would stretch each later frame and the strip could not be followed cell by
        // cell.
        pilot.FrameLength = Stall;
        pilot.Frames(1);
        pilot.FrameLength = usual;
        pilot.Check(panel.IsSpinning, "the spin is still under way after the stall");
        foreach (var (cell, prize) in shown)
            pilot.Check(
                InView().Contains(cell) && cell.Prize == prize,
                $"{prize?.Name}, in view before the pull, is still in view after the stall"
            );

        var (marked, order) = (Marked(), InView());
        pilot.WaitUntil(
            "a prize is shown",
            () =>
            {
                var now = Marked();
                // The order is the one seen a frame earlier. With A, B and C in view and B under
                // the mark, only B or C may be there now; A would be a step back and anything past
                // C a jump. If the marked cell was the last in view, it has to stay.
                var next = order.IndexOf(marked) + 1;
                pilot.Check(
                    now == marked || (next < order.Count && now == order[next]),
                    "the mark passes one cell after another"
                );
                (marked, order) = (now, InView());
                return pilot.Sees("You won");
            },
            seconds: 15f
        );
        pilot.CheckEqual(marked.Prize!.Description, panel.m_GetPrizePanel.m_PrizeName.Text);
    }

    /// <summary>
    /// Quick pulls of the lever from its rest to far along, as the frames of a slow machine cut them: what happens in
    /// each frame, the pointer put down on the lever at rest first.
    /// </summary>
    private static readonly (string Name, Action<Pilot, Vector2>[] Frames)[] QuickPulls =
    [
        ("down, then moved and let go", [(_, _) => { }, (pilot, far) => Let(pilot, far)]),
        ("down and moved, then let go", [(pilot, far) => Moved(far), (pilot, _) => pilot.Up(Key.MouseLeft)]),
        ("down, moved and let go at once", [(pilot, far) => Let(pilot, far)]),
    ];

    /// <summary>
    /// Has to stand below QuickPulls: static fields are set in the order in which they are written,
    /// and above it this line would read a null array.
    /// </summary>
    public static readonly string[] QuickPullNames = [.. QuickPulls.Select(pull => pull.Name)];

    /// <summary>
    /// The movement is worked out from where the mouse still is, before the report is made, so the
    /// place and the distance agree.
    /// </summary>
    private static void Moved(Vector2 to) => Mouse.Report(to, to - Mouse.Position);

    /// <summary>
    /// The move and the release are made with no frame asked for between them, so the game first
    /// sees the pointer far along when the button is already up.
    /// </summary>
    private static void Let(Pilot pilot, Vector2 far)
    {
        Moved(far);
        pilot.Up(Key.MouseLeft);
    }

    /// <summary>A pull of the lever made within a frame or two counts, however long the frames.</summary>
    [Playtest(Cases = nameof(QuickPullNames), SlowToo = true)]
    public static void AQuickPullOfTheLeverSpins(Pilot pilot, string pull)
    {
        var panel = OpenTheRoulette(pilot, spins: 2);
        // The handle's place is read while the lever is at rest, and the pull goes to four fifths
        // of the track: on a track that starts at 100 and is 200 wide, to 260.
        var handle = panel.m_Slider.Handle!.ScreenRect.Centre;
        var track = panel.m_Slider.Handle!.Parent!.ScreenRect;
        var far = track.Centre with { X = track.X + 0.8f * track.Width };

        pilot.PointAt(handle);
        pilot.Down(Key.MouseLeft);
        // Frames are run after each entry, so what one entry does falls together and the entries
        // are kept apart. An entry that does nothing leaves the pointer held down on the lever for
        // its frame.
        foreach (var frame in QuickPulls.Single(row => row.Name == pull).Frames)
        {
            frame(pilot, far);
            pilot.Frames();
        }
        pilot.Frames();
        pilot.Check(panel.IsSpinning, "the pull spins the strip");
        pilot.WaitUntil("a prize is shown", () => pilot.Sees("You won"), seconds: 15f);
        pilot.CheckEqual(1, SurvivalRouletteController.Instance!.Spins, "spins left");
    }

    [Playtest]
    public static void EarnedSpinsAreSafeAndEditedOnesAreNot(Pilot pilot)
    {
        // Written before the game starts, this plain number must not come up as spins: the counter
        // checked below has to read 0.
        AppPreferences.SetInt("ChipsWave", 50);
        pilot.StartAtTheArena();
        Debuger.EnableLog = true;
        pilot.CheckEqual(0, WaveRouletteController.Instance!.Spins);

        var roulette = SurvivalRouletteController.Instance!;
        roulette.Spins = 2;
        pilot.WalkIntoTheHall();
        // In this step of the tutorial a spin is free, so the two spins set above must both be
        // there once it is over.
        ArenaTutorial.State = ArenaTutorial.TutorialState.RoulettleClick;
        pilot.Click("Roulette");
        pilot.Wait(0.3f);

        // So fast that the whole run passes in one frame.
        var panel = pilot.Find<RoulettePanel>();
        panel.m_SpeedPerLenght = Curve.Constant(1e7f);
        pilot.Spin(1f);
        pilot.CheckEqual(panel.m_GetPrizePanel.m_PrizeName.Text, DrawnPrize(pilot));
        pilot.Click("Take it");

        // Out of the tutorial, spins are used up again. The two that are left serve for the gems
        // and the armour below.
        ArenaTutorial.State = ArenaTutorial.TutorialState.None;
        pilot.CheckEqual(2, roulette.Spins);

        // The only prize on the wheel is one that cannot be given to him, so the pull must neither
        // start the strip nor use up a spin. After each change of the prizes SetCurrent is called
        // before the lever is pulled.
        roulette.m_Distribution.m_Distributions =
        [
            new(new PrizeGameItem { GameItemID = ItemIds.Of(WeaponNameList.Minigun) }, 1f),
        ];
        roulette.SetCurrent();
        pilot.PullLever(0f, 1f);
        pilot.Check(!panel.IsSpinning && roulette.Spins == 2, "with nothing to give, no spin is taken");

        roulette.m_Distribution.m_Distributions = [new(new PrizeCurrency { m_Gems = 7 }, 1f)];
        roulette.SetCurrent();
        // The purse is read just before the spin and compared before Take it is clicked, so the
        // prize must be paid by the time the strip has stopped.
        var gems = PlayerInfoManager.Gems;
        pilot.Spin(1f);
        pilot.CheckEqual(gems + 7, PlayerInfoManager.Gems);
        pilot.Click("Take it");

        var armour = Consumables.Owned(Consumables.BodyArmor);
        roulette.m_Distribution.m_Distributions = [new(new PrizeGameItem { GameItemID = ItemIds.BodyArmour }, 1f)];
        roulette.SetCurrent();
        pilot.Spin(1f);
        // The gems are checked again to show that the second spin paid only the armour and did not
        // repeat the prize before it.
        pilot.CheckEqual((armour + 1, gems + 7), (Consumables.Owned(Consumables.BodyArmor), PlayerInfoManager.Gems));
    }

    /// <summary>The development log tells which prize the wheel has drawn before it stops.</summary>
    private static string DrawnPrize(Pilot pilot)
    {
        const string Drawn = "You must get ";
        // The last match belongs to the newest spin. Last throws if there is none, so a caller has
        // to turn the log on before it spins.
        var line = pilot.LogLines.Last(line => line.Contains(Drawn));
        // Keeps what follows the marker and cuts off a closing colour tag if there is one, so that
        // only the drawn prize's text is left.
        var name = line[(line.IndexOf(Drawn, StringComparison.Ordinal) + Drawn.Length)..];
        return name.EndsWith("</color>", StringComparison.Ordinal) ? name[..^"</color>".Length] : name;
    }

    /// <summary>
    /// The first launch wins the weapon's reveal and the second only looks, so the check at the end
    /// has to hold both just after the win and after the game is started afresh.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void ThePrizeWeaponIsRevealedForGood(Pilot pilot)
    {
        pilot.StartAtTheArena();
        var roulette = WaveRouletteController.Instance!;
        var reveal = roulette.LuckPrizes.Select(offer => offer.Prize).OfType<PrizeAntiHider>().Single();
        var hider = ItemsManager.Instance.GetItem(ItemIds.Of(WeaponNameList.AcidLauncher))!.ShopVariables.Hider!;
        if (pilot.LaunchNumber == 1)
        {
            pilot.Check(hider.IsHide);
            roulette.Spins = 1;
            // With a single prize on the wheel the spin is bound to stop on the reveal. It is set
            // before he enters the hall and opens the roulette.
            roulette.m_Distribution.m_Distributions = [new(reveal, 1f)];
            pilot.WalkIntoTheHall();
            pilot.Click("Roulette");
            pilot.Wait(0.3f);
            pilot.Spin(0.2f);
            pilot.Wait(0.3f);
            pilot.Shot("arena-reveal");
        }
        // Once the weapon is shown, the reveal must also stop counting as a prize that can be
        // given, or a spin could be spent on nothing.
        pilot.Check(!hider.IsHide && !reveal.CanBeGiven);
    }

    /// <summary>
    /// Takes the delay off the briefing and begins it twice: first by a direct call in the street,
    /// with no overlay, then through the menu, where it has to wait until he is in the Pit.
    /// </summary>
    [Playtest]
    public static void AnUndelayedBriefingComesAtOnceOrAfterTheOverlay(Pilot pilot)
    {
        pilot.StartAtTheArena();
        var briefing = ArenaModes.Shared.Tutorial.Interpreters.OfType<TutorialInterpreter>().Single();
        briefing.m_DeferredCall = 0f;
        briefing.RuleBegin();
        ReadBriefing(pilot);

        ArenaTutorial.State = ArenaTutorial.TutorialState.ClickTutorial;
        pilot.WalkIntoTheHall();
        pilot.Click("Tutorial");
        pilot.WaitForThePit();
        ReadBriefing(pilot);
        pilot.WaitUntil("the fight begins", () => pilot.Zombies.Count > 0);
    }

    /// <summary>
    /// Covers bodies that are neither standing nor gone: a floored zombie has to get up and fight,
    /// be counted if it dies on the ground, and be cleared away if he leaves. A box of rounds that
    /// was taken has to come back as well.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void FlooredZombiesRiseOrCountAsDeadAndSuppliesReturn(Pilot pilot)
    {
        pilot.IntoTheWaves();
        pilot.Hero.Immortal = true;
        pilot.WaitUntil("the wave is in", () => pilot.Zombies.Count == 2);
        var zombie = pilot.Zombies[0];
        // Only one zombie is left, so whether the second wave comes depends on that one alone.
        pilot.Zombies[1..].ForEach(other => other.Die());

        zombie.ReplaceOnRagdoll(true);
        pilot.WaitUntil("it is on its feet", () => zombie.IsActive, seconds: 12f);
        var attacker = zombie.Require<AnimatedAttackBehaviour>();
        // Being active is not enough: an attack under way shows that it moves and fights again
        // after the fall.
        pilot.WaitUntil("it comes for him", () => attacker.CurrentAttackData != null, seconds: 25f);
        zombie.ReplaceOnRagdoll(true);
        pilot.Wait(0.5f);
        // It is killed while the ragdoll stands in for it, and the second wave follows only if
        // that death counts for the round.
        zombie.CurrentRagdoll!.GetInChildren<RagdollStatus>()!.Die(pilot.Hero);
        pilot.WaitToSee("2 Wave");

        var box = Stage.FindAll<BulletsPickup>().Single(pack => pack.BulletType == AmmoTypes.mm9);
        // The place is kept because this box goes when it is picked up, and the one that replaces
        // it is known by lying at the very same spot.
        var pad = box.Transform.Position;
        int Rounds() => AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.AmmoCount;
        ShopManager.Instance.Give(ItemsManager.Instance.GetItem(ItemIds.Of(AmmoTypes.mm9))!);
        // Counted after the rounds given above, so that only the box can raise the number.
        var rounds = Rounds();
        pilot.PlaceHero(new(pad));
        pilot.WaitUntil("he has the rounds", () => Rounds() > rounds);
        // He is moved away so that he does not take the new box as soon as it appears. If the old
        // box were still lying there, the wait would end at once and the time would fall short of
        // the range below.
        pilot.PlaceHero(ArenaScene.Start);
        var gone = pilot.WaitUntilInGameTime(
            "a new box lies there",
            () => Stage.FindAll<BulletsPickup>().Exists(pack => pack.Transform.Position == pad),
            seconds: 30f
        );
        pilot.CheckBetween(ArenaScene.SupplySeconds - 1f, ArenaScene.SupplySeconds + 1f, gone);

        // Floored just before he leaves, the zombie is out as a ragdoll, so the count of both
        // zombies and bodies has to drop to zero.
        pilot.Zombies[0].ReplaceOnRagdoll(true);
        pilot.Press(Key.Escape);
        pilot.Click("Leave the arena");
        pilot.WaitToSee("The Arena");
        pilot.CheckEqual((0, 0), (pilot.Zombies.Count, Corpses()));
    }

    [Playtest(SlowToo = true)]
    public static void ZombiesGoRoundWallsAndStrikeInTime(Pilot pilot)
    {
        pilot.IntoTheWaves();
        pilot.WaitUntil("the wave is in", () => pilot.Zombies.Count == 2);
        var (hero, zombie) = (pilot.Hero, pilot.Zombies[0]);
        pilot.Zombies[1..].ForEach(other => other.Die());

        // The two are placed 5 metres apart on one line from the centre, with a wall between them,
        // so the zombie cannot reach him by walking straight on.
        pilot.PlaceHero(new(ArenaScene.Centre + new Vector3(10.5f, 0.05f, 0f), 90f));
        zombie.Transform.Position = ArenaScene.Centre + new Vector3(15.5f, 0.05f, 0f);
        var attacker = zombie.Require<AnimatedAttackBehaviour>();
        pilot.WaitUntil("it comes round the wall and swings", () => attacker.CurrentAttackData != null, seconds: 10f);
        // The first blow is timed from the start of the swing, and the next two from the blow
        // before, one second apart. Each may be off by 0.08 seconds.
        foreach (var expected in (float[])[ZombieMoves.HitTime, 1f, 1f])
        {
            // His health is read again before each blow, and only a loss of more than one point
            // counts as one.
            var health = hero.Health.Current;
            pilot.CheckBetween(
                expected - 0.08f,
                expected + 0.08f,
                pilot.WaitUntilInGameTime("a blow lands", () => hero.Health.Current < health - 1f)
            );
        }

        pilot.Shot("arena-blow");
        // The zombies killed above must have vanished, because the barrel's victim is counted
        // below as the only body. The wait is skipped if none is left.
        pilot.Check(Corpses() == 0 || pilot.WaitUntil("the corpses vanish", () => Corpses() == 0) > 0f);

        hero.ReplaceOnRagdoll(true);
        pilot.Frames(2);
        pilot.Zombies[0].Transform.Position = ArenaScene.Centre + new Vector3(5f, 0.05f, 0f);
        var mind = zombie.Require<NPCBehaviour>();
        pilot.WaitUntil("it follows his ragdoll", () => mind.MoveTarget?.Get<RagdollWakeUper>() != null, seconds: 1f);
        // Either is proof enough: he is its target again, or it has already reached him and is
        // striking.
        pilot.WaitUntil(
            "it follows him again",
            () => hero.IsActive && (mind.MoveTarget == hero.Transform || attacker.CurrentAttackData != null),
            seconds: 10f
        );

        var barrel = Stage
            .FindAll<EffectDyingHitEntity>()
            .MinBy(drum => Vector3.Distance(drum.Transform.Position, ArenaScene.Centre))!;
        // Goes 8 percent of the way from the barrel towards the centre, so with a barrel 10 metres
        // out the zombie stands 0.8 metres from it.
        zombie.Transform.Position = Vector3.Lerp(barrel.Transform.Position, ArenaScene.Centre, 0.08f);
        pilot.Frames(2);
        barrel.Die(hero);
        pilot.WaitUntil("the barrel kills it", () => zombie.IsDead && !barrel.IsActive, seconds: 1f);
        pilot.Check(Corpses() == 1);

        // He faces the centre, where the fire is, so holding W walks him into it. Damage is told
        // by who struck him last, which must be the fire's collider and not a zombie.
        pilot.PlaceHero(new(ArenaScene.Centre + new Vector3(6.5f, 0.05f, 0f), -90f));
        pilot.Wait(1f);
        pilot.Down(Key.W);
        pilot.WaitUntil("the fire burns him", () => hero.LastHitOwner is DamageCollider);
    }

    /// <summary>
    /// He stands in one gate while the zombies keep coming, and none may appear within 3 metres of
    /// him.
    /// </summary>
    [Playtest]
    public static void NobodyComesOutOfTheGateHeStandsIn(Pilot pilot)
    {
        pilot.IntoTheWaves();
        var gate = ArenaScene.Gates.First();
        pilot.PlaceHero(gate);
        pilot.Hero.Immortal = true;

        var spawned = new List<float>();
        // The distance is taken at the moment a zombie is made, before it can walk towards him. It
        // is measured from the gate, which is where he was put.
        void Note(HitEntity zombie) => spawned.Add(Vector3.Distance(zombie.Transform.Position, gate.Position));
        var gates = ArenaModes.Shared.Waves.Interpreters.OfType<WaveNPCGeneratorInterpreter>().Single();
        gates.OnEntityGenerate += Note;
        pilot.SlayUntil("eight of them have come", () => spawned.Count >= 8, seconds: 40f);
        // The handler is taken off the shared mode again, so that zombies made later do not add to
        // the list.
        gates.OnEntityGenerate -= Note;
        pilot.CheckBetween(3f, 100f, spawned.Min(), "metres from him to the nearest that came");
    }

    /// <summary>
    /// Walks him at the door with a car in its way, then takes the car off and walks in. The second
    /// half shows that it was the car that kept the door shut.
    /// </summary>
    [Playtest]
    public static void ACarInTheDoorwayKeepsItShut(Pilot pilot)
    {
        pilot.StartAtTheArena();
        pilot.WaitUntil("the sector is live", () => SectorManager.Instance.IsInActiveSector(Places.ArenaDoor.Position));
        var (door, place) = (pilot.Find<DoorAnimator>(), Places.ArenaDoor);
        var car = PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(VehicleList.Alpine),
            place.Offset(3.6f, 0.3f, 2f),
            Quaternion.Identity
        );
        pilot.Wait(0.5f);
        pilot.Hold(Key.W, 3.5f);
        pilot.Shot("arena-door-shut");
        pilot.CheckEqual(DoorAnimator.DoorState.FullClose, door.State);
        // He must have come up to the door, within a metre of it along X, or a shut door would
        // only mean that he never reached it.
        pilot.CheckBetween(0f, 1f, pilot.Hero.Transform.Position.X - place.Position.X);

        PoolManager.Instance.ReturnToPool(car);
        pilot.PlaceHero(new(place.Offset(0f, 0f, 8f), -90f));
        pilot.Wait(0.2f);
        pilot.WalkIntoTheHall();
    }

    /// <summary>
    /// Measures a full survival round. Entering the hall and waiting for ten zombies belong to the
    /// settling, so the play starts with the horde already there. He is immortal, so a fall cannot
    /// end the round before the clock passes 45 seconds.
    /// </summary>
    [Playtest(ScriptKind.Bench)]
    public static void Arena(Pilot pilot) =>
        pilot.Measure(
            "arena",
            load: () => pilot.StartAtTheArena(),
            settle: () =>
            {
                pilot.WalkIntoTheHall();
                pilot.Fight("Survival");
                pilot.Hero.Immortal = true;
                pilot.WaitUntil("the horde is in", () => pilot.Zombies.Count == 10, seconds: 30f);
            },
            play: () => pilot.BrawlUntil("the time is up", () => SurvivalTimer.CurrentTime > 45f, seconds: 30f)
        );

    /// <summary>
    /// Bodies are known by name alone, so the count does not ask whether one is dead. The pattern
    /// with var matches any name and only serves to hold it for the two tests.
    /// </summary>
    private static int Corpses() =>
        Stage
            .FindAll<Animator>()
            .Count(body => body.SceneObject.Name is var name && name.StartsWith("Arena") && name.Contains("ragdoll"));

    /// <summary>
    /// Expects a briefing that is about to begin, and returns once no dialogue is left open.
    /// Callers count on that, because the fight comes after it.
    /// </summary>
    internal static void ReadBriefing(Pilot pilot)
    {
        pilot.WaitUntilInGameTime("the briefing begins", () => pilot.Sees("Welcome to the Pit"), seconds: 2.5f);
        var portrait = Stage.Find<SpeakerPortrait>()!;
        pilot.Check(
            portrait.Face.SceneObject.IsActive && portrait.Face.Sprite != null,
            "the ringmaster speaks beside his face"
        );
        // The condition clicks each time it is tried, so the waiting itself carries the dialogue
        // forward until its last line has closed.
        pilot.WaitUntil("the briefing is over", () =>
        {
            pilot.ClickAt(new(Display.Width / 2f, 200f));
            return DialogManager.Instance.CurrentDialog is null;
        });
    }

    /// <summary>Walks into the hall with so many spins of the survival roulette and opens it.</summary>
    private static RoulettePanel OpenTheRoulette(Pilot pilot, int spins)
    {
        pilot.StartAtTheArena();
        // The spins are set once the game is up, as the controller has to exist, and before the
        // roulette is opened, so that its text tells the right number.
        SurvivalRouletteController.Instance!.Spins = spins;
        pilot.WalkIntoTheHall();
        pilot.Click("Roulette");
        pilot.WaitToSee(spins == 1 ? "You have 1 spin" : $"You have {spins} spins");
        pilot.Wait(0.3f);
        return pilot.Find<RoulettePanel>();
    }
}
