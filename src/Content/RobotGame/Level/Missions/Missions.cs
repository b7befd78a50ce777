/*
 * Sets up one optional mission for the level and leaves it waiting behind a pad of light. AddTo
 * picks a dash or a rescue from the level number, then assembles the step, its goal and prop, the
 * enemies, the managers and the countdown. Walking onto the pad starts the level, the arrows, the
 * goal and the clock, in that order; the level's onEnd callback hides the clock and arrows and
 * resets the goal. Both callbacks capture the step, the level and the timer, so these are made
 * first.
 */
namespace Content.RobotGame;

using Game.RobotGame;
using static Content.Kit.Theme;

/// <summary>The side mission on the plaza: a dash to a smugglers' drop or, every third level, a rescue from the air.</summary>
internal static class Missions
{
    /// <summary>
    /// From the pad to the drop is about 184 units in a straight line, so 75 seconds asks for
    /// roughly 2.5 units a second before any detour.
    /// </summary>
    private const float DashSeconds = 75f;
    /// <summary>
    /// The way out to the balloon is about 190 units and the way back to the plaza about 160, so
    /// 350 in all, or some 2.3 units a second.
    /// </summary>
    private const float RescueSeconds = 150f;

    private static readonly Vector2 Pad = new(20f, -9f);
    private static readonly Vector3 Drop = new(135f, DuskTown.StreetLevel, 135f);

    private static SceneObject Contraband =>
        Template.Named("Contraband", root =>
            PickupModels.Case.ToObject("Case", Surfaces.Satin, root, Vector3.Up).Transform.LocalScale = new(3f)
        );

    /// <summary>
    /// When Alive is null the mode is null too, which matches neither case, so the mission is still
    /// added.
    /// </summary>
    public static void AddTo(SceneDraft scene)
    {
        // Its goal ends the level, which would cut the other modes short.
        if (GlobalGameManager.Instance.Alive?.GetCurrentMode() is SelectedModeType.SURVIVAL or SelectedModeType.MISSION)
            return;

        var level = scene.Find<LocalGameManager>();
        var root = new SceneObject("Missions");
        // Levels count from zero: 0 and 1 are dashes, 2 is a rescue, and so are 5 and 8.
        var isRescue = GameplayScene.Level % 3 == 2;
        var step = root.Child(isRescue ? "Reach4" : "Reach1").Add(isRescue ? Rescue() : Dash());
        var goal = isRescue ? Goal("ReachPointWater", radius: 9f) : Goal("ReachPoint", radius: 4f);
        var place = step.Child("Place", isRescue ? AirRescue.Place : Drop).Transform;
        (step.hasTimeLimit, step.aiMission, step.endHeading) = (true, true, Say("任务完成", "Mission complete"));
        // Both entries of lm are the same transform, so the goal and its prop share one spot.
        step.drug = step.SceneObject.Add(
            new DrugDealManager { gm = [goal, isRescue ? AirRescue.Balloon : Contraband], lm = [place, place] }
        );
        if (isRescue)
            AirRescue.AddTo(root);

        root.Add(new EnemyContainer { enemies = [EnemyRobots.Raider, EnemyRobots.Wrecker], chasePoint = [goal, goal] });
        root.Add(
            new MegaMissionManager
            {
                missions =
                [
                    root.Add(
                        new MissionManager
                        {
                            missionName = MissionManager.MissionName.MissionReach,
                            semiMission = [step],
                        }
                    ),
                ],
                objectiveEnd =
                [
                    Say("干得好，警官！", "Good work, officer!"),
                    Say("城市感谢你。", "The city thanks you."),
                ],
            }
        );
        level.tempList = [root.Child("Plaza", DuskTown.Start.Position).Transform, root.Child("Drop", Drop).Transform];

        var timer = Timer(scene, level);
        level.overlayImageObject.SetActive(true);
        level.onEnd = () =>
        {
            timer.SceneObject.SetActive(false);
            level.TurnOnArrows(false);
            step.drug.Reset();
        };
        Pads.Add("Mission pad", Pad, Gem, () =>
        {
            level.StartByChoice();
            level.TurnOnArrows(true);
            step.drug.Init();
            // The time is set before the plate is shown, so that it comes up with the full count.
            timer.ResetTime(isRescue ? RescueSeconds : DashSeconds);
            timer.SceneObject.SetActive(true);
        });
    }

    private static SemiMission Dash() =>
        new()
        {
            startHeading = Say("走私交易", "The smugglers' drop"),
            missionStatement = Say("在时间耗尽前赶到绿色光柱。", "Get to the green light before time runs out."),
        };

    private static SemiMission Rescue() =>
        new()
        {
            startHeading = Say("空中救援", "Air rescue"),
            missionStatement = Say(
                "飞到失控的气球旁，再把乘客送回广场。",
                "Fly to the runaway balloon, then bring its passenger to the plaza."
            ),
        };

    private static SceneObject Goal(string name, float radius) => Template.Named(name, root =>
        {
            Beams.Marker(root, Money, radius, height: 90f);
            root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            root.Add(new RadarItem { Colour = Money, Size = 1.5f });
            root.Add<ReachPoint>();
        });

    private static TimeScript Timer(SceneDraft scene, LocalGameManager level)
    {
        // One text serves both the level's UI and the TimeScript, so the two refer to the same
        // plate.
        var text = level.newUI.timeLeftText = Title("");
        var plate = Theme
            .Plate(Icon(Icons.Timer, 40, Money), text)
            .Named("Mission timer")
            .Anchored(Alignment.Top, x: 28 * Unit, y: Margin)
            .Inactive();
        return LevelHud.Add(scene, plate).Add(new TimeScript { timerText = text });
    }
}
