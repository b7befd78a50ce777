using Playtest.Hero;
using Playtest.Weapons;
using static Playtest.Quests.QuestPiloting;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Screens;

/// <summary>The street on foot with the goal off to one side while a combo runs and the log speaks.</summary>
public static class HudOverlapPlaytests
{
    /// <summary>
    /// With a combo running, its count stands at the top in the middle, on no button, and a goal high up anywhere across
    /// the view leaves it clear: the flag then runs along the top of its window, under the count, and still reads.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheGoalsFlagKeepsOffTheComboCount(Pilot pilot)
    {
        pilot.StartShooting(Line);
        pilot.Hero.Immortal = true;
        pilot.Arm(WeaponNameList.Bat);
        ComboPlaytests.Strike(pilot, kills: 2);
        pilot.Check(pilot.Sees("X2 COMBO"), "the combo's count shows");
        pilot.Wait(1f);

        var marks = UIMarkManager.Instance;
        var (target, view) = (new SceneObject("Target").Transform, (UIMarkView)marks.m_StaticMark.mark);
        marks.TargetStaticMark = target;
        marks.ActivateStaticMark(true);
        var taken = ComboManager.Instance.ComboPanel!.Require<UiRect>().ScreenRect;
        pilot.CheckBetween(
            Display.Width * 0.3f,
            Display.Width * 0.7f,
            taken.Centre.X,
            "the count stands in the middle across"
        );
        pilot.Check(taken.Min.Y > Display.Height * 0.7f, $"the count stands high, from {taken.Min} to {taken.Max}");
        var button = Stage
            .FindAll<KeyShortcut>()
            .Find(button => button.IsUsable && button.UiRect.ScreenRect.Overlaps(taken));
        pilot.Check(button == null, $"the count keeps off the {button?.SceneObject.Name} button");

        var level = 0;
        for (var x = 0.05f; x <= 0.95f; x += 0.05f)
        {
            var place = Camera.Main!.ScreenToWorld(new(x * Display.Width, 0.97f * Display.Height, 40f));
            target.Position = place - marks.m_StaticMark.offset;
            pilot.Frames(2);
            var drawn = view.DrawnRect;
            if (x * Display.Width > taken.Min.X && x * Display.Width < taken.Max.X)
                level++;
            var said = $"the flag for {x:0.00} of the width, drawn from {drawn.Min} to {drawn.Max}";
            pilot.Check(!taken.Overlaps(drawn), $"{said} keeps off the combo's count at {taken.Min} to {taken.Max}");
        }
        pilot.Check(pilot.Sees("X2 COMBO") && pilot.Sees(" M"), "both read");
        pilot.Check(level > 0, "the target passed under the count");
    }

    /// <summary>
    /// Eddy's goal a few steps off to either side and behind, at Low, with a combo running and lines in the log: the flag
    /// covers none of the HUD's shown pieces, the stick at the bottom left among them.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheStreetWithAGoalToEachSideAndACombo(Pilot pilot)
    {
        var eddy = TakeUpTheFirstQuestAtLow(pilot);
        pilot.PlaceHero(new(eddy + Rotation.AboutY(240f) * Vector3.UnitZ * 9f, 60f));
        pilot.Wait(0.5f);
        pilot.Arm(WeaponNameList.Bat);
        ComboPlaytests.Strike(pilot, kills: 2);

        var view = (UIMarkView)UIMarkManager.Instance.m_StaticMark.mark;
        var log = InGameLogManager.Instance;
        (string Name, UiRect Rect)[] pieces =
        [
            ("log", log.StartTextPosition),
            ("combo's count", ComboManager.Instance.ComboPanel!.Require<UiRect>()),
            .. Stage.FindAll<SticksControlPanel>().Select(panel => ("stick", panel.MoveJoystick.Require<UiRect>())),
        ];
        foreach (var turn in (float[])[-90f, 90f, 160f, -160f, 180f])
        {
            log.RegisterNewMessage(MessageType.RadioName, "Dockside FM");
            log.RegisterNewMessage(MessageType.Experience, "50");
            var to = (eddy - pilot.HeroPlace).Flat;
            pilot.LookAlong(MathF.Atan2(to.X, to.Z) * 180f / MathF.PI + turn);
            pilot.Wait(0.5f);
            pilot.Shot($"street-goal-turned-{turn:0}");
            pilot.Check(
                pilot.Sees("COMBO") && pilot.Sees("Dockside FM"),
                $"turned {turn}°, the combo and the log show"
            );

            var drawn = view.DrawnRect;
            var said = $"turned {turn}° from Eddy, the flag from {drawn.Min} to {drawn.Max}";
            foreach (var (name, rect) in pieces)
                pilot.Check(
                    !rect.IsActive || rect.ScreenRect.Height <= 0f || !rect.ScreenRect.Overlaps(drawn),
                    $"{said} keeps off the {name} at {rect.ScreenRect.Min} to {rect.ScreenRect.Max}"
                );
            var under = Stage
                .FindAll<KeyShortcut>()
                .Find(button => button.IsUsable && button.UiRect.ScreenRect.Overlaps(drawn));
            pilot.Check(under == null, $"{said} keeps off the {under?.SceneObject.Name} button");
            pilot.Check(
                drawn.Min.X >= 0f && drawn.Max.X <= Display.Width && drawn.Min.Y >= 0f,
                $"{said} is whole on the screen"
            );
        }
    }

    /// <summary>
    /// On a task, H at full health says why no kit was used, and the log tells of a quest: neither covers the task's line
    /// at the top, nor the quest's clock over it, and all of them read.
    /// </summary>
    [Playtest]
    public static void AToastAndTheLogKeepOffTheTaskLine(Pilot pilot)
    {
        TakeUpTheFirstQuestAtLow(pilot);
        var task = pilot.Find<MarkedTaskLine>();
        pilot.WaitUntil("the task shows", () => task.Plate!.IsActive && task.Text.ShownText.Length > 0, seconds: 5f);
        ShopManager.Instance.Give(Consumables.HealthKit);
        pilot.Press(Key.H);
        pilot.WaitToSee("Health is already full");
        var log = InGameLogManager.Instance;
        log.RegisterNewMessage(MessageType.QuestStart, "Deliveries for the harbour master");
        pilot.Wait(0.4f);
        pilot.Shot("toast-under-the-task");

        var line = task.Plate!.Require<UiRect>().ScreenRect;
        (string Name, UiRect Rect)[] pieces =
        [
            ("toast", pilot.Find<ToastMgr>().panel.Require<UiRect>()),
            ("log", log.InGameLogPanel.Require<UiRect>()),
            .. Stage.FindAll<QwestTimerManager>().Select(timer => ("clock", timer.TimerText.UiRect)),
        ];
        foreach (var (name, rect) in pieces)
            pilot.Check(
                !rect.IsActive || !rect.ScreenRect.Overlaps(line),
                $"the {name} at {rect.ScreenRect.Min} to {rect.ScreenRect.Max} keeps off the task's line at {line.Min} to {line.Max}"
            );
        pilot.Check(
            pilot.Sees("Health is already full") && pilot.Sees(task.Text.ShownText) && pilot.Sees("Deliveries"),
            "the toast, the task and the log all read"
        );
    }

    /// <summary>A newcomer's first hint stands high, under the task's line: a toast meanwhile goes under the card too.</summary>
    [Playtest]
    public static void AToastKeepsOffAHintsCard(Pilot pilot)
    {
        pilot.Boot();
        pilot.Open("Game");
        pilot.PlaceHero(Places.CentralPark);
        var hints = TrainingManager.Instance!;
        pilot.WaitUntil("a hint is shown", () => hints.CurrentTraining != null, seconds: 15f);
        ToastMgr.Instance.Show("Health is already full");
        pilot.WaitToSee("Health is already full");
        pilot.Wait(0.3f);
        pilot.Shot("toast-under-a-hint");

        var card = hints.MessageText.Transform.GetInParent<KeptInSight>()!.Require<UiRect>().ScreenRect;
        var toast = pilot.Find<ToastMgr>().panel.Require<UiRect>().ScreenRect;
        pilot.Check(
            !toast.Overlaps(card),
            $"the toast at {toast.Min} to {toast.Max} keeps off the card at {card.Min} to {card.Max}"
        );
    }
}
