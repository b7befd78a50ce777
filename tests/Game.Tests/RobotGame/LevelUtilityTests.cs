/*
 * Checks level helpers of the robot game: named events, a self-destruct fuse, a pulsing object,
 * tutorials, the mission chain, angle clamping and the step to the next level. Most tests spawn
 * the component, trigger it and let time pass, since the work is done over several frames. The
 * mission test joins the most parts: a step watches its enemies, its mission and chain finish in
 * turn, and the objective panel shows the text.
 */
namespace Game.Tests;

using Game.RobotGame;
using Game.RobotGame.NamedEvents;

/// <summary>The level's components that no scene leads the player to.</summary>
public sealed class LevelUtilityTests : GameTest
{
    [Fact]
    public void NamedEventsNeedAHubAndCallInOrder()
    {
        var heard = "";
        void First() => heard += "a";
        EventManager.StartListening("test", First);
        EventManager.TriggerEvent("test");
        // Without a hub both calls above are refused with an error. The listener is not kept for
        // later either, or "a" would be heard twice below.
        Assert.Equal(2, ExpectError("one active EventManger"));

        Spawn(new EventManager());
        EventManager.StartListening("test", First);
        EventManager.StartListening("test", () => heard += "b");
        EventManager.TriggerEvent("test");
        // Naming the local function again makes a new delegate, but it equals the registered one,
        // so it is found and removed. The second trigger then adds just "b", which gives "abb".
        EventManager.StopListening("test", First);
        EventManager.StopListening("unknown", First);
        EventManager.TriggerEvent("test");
        EventManager.TriggerEvent("unknown");
        Assert.Equal("abb", heard);
    }

    [Fact]
    public void SelfDestructExplodesOnceWithinFourSeconds()
    {
        // The hub comes first, because listening without one is refused.
        Spawn(new EventManager());
        var bomb = Spawn(new SoundSource()).SceneObject;
        bomb.Add(
            new SelfDestruct
            {
                explosion = Template.Build(() => new SceneObject("Blast").Add<FlyingObject>()).SceneObject,
            }
        );
        EventManager.TriggerEvent("Destroy");
        // A second signal during the fuse must not start another, hence the single blast below.
        EventManager.TriggerEvent("Destroy");

        RunSeconds(0.9f);
        Assert.False(bomb.IsDestroyed);
        RunSeconds(3.3f);
        Assert.True(bomb.IsDestroyed);
        Assert.Single(Stage.FindAll<FlyingObject>());
    }

    [Fact]
    public void PulsatorSwellsAndStopsWhereItStands()
    {
        var pulsator = Spawn(new Pulsator());
        RunSeconds(1.5f);
        pulsator.stopPulsing();
        // Longer than a few frames on purpose: the size must hold after the stop instead of
        // swelling on or shrinking back.
        RunSeconds(0.4f);
        Assert.Equal(1.1f, pulsator.Transform.LocalScale.X, 0.02f);
    }

    [Fact]
    public void ListedLessonsRunInTurnAndRefuseOthersMeanwhile()
    {
        MiniTutorial Lesson(string name) =>
            Spawn(new MiniTutorial { tutorialName = name, disText = Spawn(new Label()) });
        var (walk, change) = (Lesson("Walk"), Lesson(MiniTutorial.Transformer));
        // The order in seq is Walk first, yet the list requested below starts with the other
        // lesson and that order wins.
        var tutorial = Spawn(new TutorialManager { seq = [walk, change] });
        Debuger.EnableLog = true;

        tutorial.TriggerTutorial("Swim");
        Assert.Single(Lines, line => line.Contains("Sequence Not Found"));
        tutorial.TriggerTutorial([MiniTutorial.Transformer, "Walk"]);
        // Refused, because another lesson is running; it would otherwise become active out of
        // turn.
        tutorial.TriggerTutorial(walk);
        Assert.False(walk.isActive);

        change.ActionToComplete();
        RunFrames(2);
        Assert.Same(walk, tutorial.currentTutorial);
        walk.ActionToComplete();
        // After the last lesson the current one is cleared only with a delay, so a few frames
        // would not do.
        RunSeconds(2.1f);
        Assert.Null(tutorial.currentTutorial);
    }

    [Fact]
    public void AFightEndsWithItsLastEnemyAndUnlocksTheNextLevel()
    {
        var objective = new ObjectiveManager
        {
            txt = Spawn(new Label()),
            missionStatement = Spawn(new Label()),
            objectiveOKButton = Spawn(new Button()),
            panel = new("Panel"),
            ObjScore = Spawn(new Label()).SceneObject,
        };
        Spawn(objective);
        Spawn(new EnemyContainer());
        // Assigned by hand, as no scene sets up this shared instance for the missions.
        LocalGameManager.instance = new() { overlayImageObject = new("Overlay") };
        var enemy = new SceneObject("Enemy");
        var step = Spawn(new SemiMission { temp = [enemy], missionStatement = "Go. " });
        var chain = Spawn(
            new MegaMissionManager
            {
                missions = [Spawn(new MissionManager { semiMission = [step] })],
                objectiveEnd = ["Done."],
            }
        );
        RunFrames();

        var completions = 0;
        objective.StartText("Defeat them all.", showScore: true);
        chain.StartMission(() => completions++);
        // Polls the enemies ten times a second; without it the step would not notice that the last
        // one is gone.
        step.CallRepeating(step.StartChecking, 0f, 0.1f);
        RunSeconds(0.5f);
        Assert.Equal((0, 1), (completions, step.forEnemyCounter));
        // Brings the step's own statement back in place of the opening text.
        step.WatchVideo();
        RunSeconds(0.5f);
        Assert.Equal("Go. ", objective.txt.Text);
        // An inactive enemy counts as beaten; it need not be destroyed. The next poll then ends
        // the step, the mission and the chain.
        enemy.SetActive(false);
        RunSeconds(0.5f);

        Assert.Equal((1, false, 2), (completions, chain.hasMission, Preferences.GetInt("LevelsUnlocked")));
        Assert.Equal("Done.", objective.txt.Text);
    }

    /// <summary>
    /// Angles are compared modulo 360: 350 is read as -10 and lies inside, while -20 becomes 340 to
    /// suit the range 300 to 350. 300 is -60 and stops at -30. 180 is equally far from both limits
    /// and goes to the upper one.
    /// </summary>
    [Theory]
    [InlineData(10f, -30f, 30f, 10f)]
    [InlineData(350f, -30f, 30f, -10f)]
    [InlineData(-20f, 300f, 350f, 340f)]
    [InlineData(300f, -30f, 30f, -30f)]
    [InlineData(180f, -30f, 30f, 30f)]
    public void AnglesAreClampedRoundTheCircle(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, HumanoidAi.ClampAngle(angle, min, max));

    /// <summary>
    /// Three levels have indices 0 to 2, so from 2 there is no step on. The target is a thousand
    /// for each level reached: index 1 gives 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2000)]
    [InlineData(1, 2, 3000)]
    [InlineData(2, 2, 3000)]
    public void NextLevelStopsAtTheLastOne(int selected, int next, int target)
    {
        var manager = Spawn(
            new GlobalGameManager { globalData = new(), levelDetails = { levels = [new(), new(), new()] } }
        );
        manager.SetCurrentLevel(selected);

        manager.SelectNextLevel();

        Assert.Equal((next, target), (manager.GetCurrentLevelNum(), manager.levelDetails.scoreToCollect));
    }
}
