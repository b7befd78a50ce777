/*
 * Checks local steering around obstacles, the sector arithmetic beneath it, roaming, and the
 * ground sensor. The steering tests get an agent at the origin from Follower, with a goal ten
 * units along Z, and put boxes in its way with Crate. They then run frames and read the steering
 * target and distance, and after the boxes are switched off AssertHeadsForGoal confirms that the
 * agent has returned to its goal.
 */
using static Game.Npc.ColliderUtility;

namespace Game.Tests.Npc;

public sealed class NavigateAgentTests : GameTest
{
    private static readonly Vector3 Goal = new(0f, 0f, 10f);

    [Fact]
    public void OverlappingSectorsMergeAndLeaveTheRestFree()
    {
        static BorderInfo Sector(float left, float right) => new(new(null, default, left), new(null, default, right));

        // Angles are in degrees. The fourth sector bridges the first two, making 10 to 90, while
        // 170 to -150 runs across the half turn and must stay whole.
        List<BorderInfo> covered = [Sector(10, 40), Sector(60, 90), Sector(170, -150), Sector(30, 70)],
            free = [];
        BorderInfoMeneger.SortBorderInfos(ref covered);
        Inverse(covered, free);

        Assert.Equal([Sector(10, 90), Sector(170, -150)], covered);
        Assert.Equal([Sector(90, 170), Sector(-150, 10)], free);
        // The free sector from -150 to 10 holds 0 but not its own edge at 10.
        Assert.Equal([true, false, false, true], new[] { 0f, 10f, 175f, 180f }.Select(angle => Contains(free, angle)));
    }

    [Fact]
    public void ItStepsAsideForAnObstacleAndForgetsOneThatIsSwitchedOff()
    {
        var agent = Follower();
        // The near face is 0.7 away, inside the agent's trigger sphere of radius 1.
        var crate = Crate(new(0f, 0f, 1f), new(0.6f, 1f, 0.6f));
        RunSeconds(0.1f);
        Assert.Equal(1f, agent.SteeringDistance, 0.05f);
        // The goal lies at a heading of 90 degrees, so the agent must turn off by more than 20.
        Assert.True(MathF.Abs(HeadingOf(agent.SteeringTarget) - 90f) > 20f);

        crate.SetActive(false);
        RunSeconds(0.5f);
        AssertHeadsForGoal(agent);
    }

    [Fact]
    public void HemmedInItStaysPutUntilTheWayIsClear()
    {
        var agent = Follower();
        // Neighbouring centres are about 0.77 apart and each crate is 0.9 wide, so the ring has no
        // gap.
        var ring = Enumerable
            .Range(0, 8)
            .Select(i => Crate(Rotation.AboutY(45f * i + 5f) * Vector3.Forward, new(0.9f, 1f, 0.9f)))
            .ToList();
        var distances = new HashSet<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            RunFrames();
            // Rounding sorts the frames: 0 means standing still, and 1 would be the sidestep seen
            // with a single crate.
            distances.Add(MathF.Round(agent.SteeringDistance));
        }
        Assert.Contains(0f, distances);
        Assert.DoesNotContain(1f, distances);

        ring.ForEach(crate => crate.SetActive(false));
        RunSeconds(0.5f);
        AssertHeadsForGoal(agent);
    }

    [Fact]
    public void ARoamerPicksANewPlaceOnceItHasArrived()
    {
        var agent = Follower();
        agent.Target = null;
        // The agent already stands at this destination, so it counts as arrived and must choose
        // another place.
        agent.SetDestination(Vector3.Zero);
        agent.SetWalkPath();
        RunSeconds(0.1f);
        var first = agent.Destination;
        Assert.InRange(first.Length(), 5f, 10.1f);

        // Warping stands in for the walk. Two legs of about 10 still end on the floor, which
        // reaches 30 each way.
        agent.Warp(first);
        RunSeconds(0.1f);
        Assert.InRange(Vector3.Distance(first, agent.Destination), 5f, 10.1f);
    }

    [Theory]
    [InlineData(SensorDetecting.Ray)]
    [InlineData(SensorDetecting.Sphere)]
    [InlineData(SensorDetecting.Box)]
    public void EachKindOfGroundSensorFindsTheFloorAndMissesIt(SensorDetecting kind)
    {
        // The top of this crate is at 3, which is the height the sensor must report from 0.2 above
        // it.
        Crate(new(0f, 2.5f, 0f), new(4f, 1f, 4f));
        var sensor = Spawn(
            new GroundSensor
            {
                m_DetectingType = kind,
                m_GroundLayer = LayerSet.Of(Layers.Default),
                m_RayData = new() { m_Direction = Vector3.Up, m_Distance = -1f },
                m_SphereData = new() { m_Radius = -0.1f },
                m_BoxData = new() { m_Size = new(0.5f), m_Offset = 1f },
            }
        );
        sensor.Transform.Position = Vector3.Up * 3.2f;
        RunSeconds(0.1f);
        Assert.True(sensor.IsGrounded);
        Assert.Equal(3f, sensor.Height, 0.02f);

        sensor.Transform.Position = Vector3.Up * 6f;
        RunSeconds(1f);
        Assert.False(sensor.IsGrounded);
        // The last contact stays at the 0.1 seconds that ran before the sensor was lifted.
        Assert.Equal(0.1f, sensor.LastGroundTime, 0.05f);
    }

    private static void AssertHeadsForGoal(NavigateAgent agent)
    {
        // Thirty frames in a row must agree, so a target that is right for a moment does not pass.
        for (var frame = 0; frame < 30; frame++)
        {
            AssertNear(Goal, agent.SteeringTarget, 0.2f);
            RunFrames();
        }
    }

    private static NavigateAgent Follower()
    {
        var floor = new NavigationGeometry();
        floor.AddBox(new(0f, -0.5f, 0f), new(60f, 1f, 60f));
        Spawn(new NavigationGround { Mesh = NavigationMesh.Build(floor) });

        var agent = Spawn(new NavigateAgent { dynamicObstacleMask = LayerSet.Of(Layers.Default) });
        agent.SceneObject.Add(new Body { IsKinematic = true });
        agent.SceneObject.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        var goal = new SceneObject("Goal").Transform;
        goal.Position = Goal;
        agent.Target = goal;
        return agent;
    }

    private static SceneObject Crate(Vector3 at, Vector3 size)
    {
        var crate = Spawn(new BoxCollider { Size = size });
        crate.Transform.Position = at;
        return crate.SceneObject;
    }
}
