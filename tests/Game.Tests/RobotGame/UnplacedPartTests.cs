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
        RunSeconds(6f);
        target.SceneObject.Send("ApplyDamage", 1);
        RunSeconds(4.9f);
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
        Assert.Equal(("Showing Ad After: 1", true), (countdown.showText.Text, countdown.LevelAd.IsActive));
        RunSeconds(0.7f);
        Assert.False(countdown.LevelAd.IsActive);
    }

    [Fact]
    public void ACustomLessonIsRefusedWhileOneRunsAndEndsOnce()
    {
        var (tutorial, lesson, starts) = (Spawn(new CustomTutorial()), Spawn(new MiniTutorial()), 0);
        tutorial.StartTutorial(lesson, () => starts++);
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
        var box = probe.Add(new PickupBoxCast { castLayer = LayerSet.Of(0) });
        Spawn(new SphereCastTest());
        RunFrames(4);
        Assert.True(box.m_HitDetect);
        Assert.Contains(Lines, line => line.Contains("Hitted:BoxCollider"));
    }
}
