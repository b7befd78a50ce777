/*
 * Checks paths and agents on the full-sized town. The town and its mesh are static, since building
 * them is slow work that the tests can share, and the constructor puts that mesh into the world
 * anew for each test. Obstacles are added to the world and taken out again without a new mesh
 * being built. Paths are checked against the town's own list of walls, and build and path times
 * are only printed.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Engine.Tests.Navigation;

public sealed class TownPathTests : EngineTest
{
    private static readonly TestTown Town = new();
    /// <summary>
    /// Static fields are set in the order they are written, so the clock starts after the town is
    /// laid out and is read once the mesh is done. Reordering these lines would spoil the figure.
    /// </summary>
    private static readonly Stopwatch BuildTime = Stopwatch.StartNew();
    private static readonly NavigationMesh Mesh = NavigationMesh.Build(Town.Geometry);
    private static readonly TimeSpan Built = BuildTime.Elapsed;

    private readonly NavigationPath path = new();
    private readonly ITestOutputHelper output;

    public TownPathTests(ITestOutputHelper output)
    {
        this.output = output;
        new SceneObject("Town").Add(new NavigationGround { Mesh = Mesh });
    }

    [Fact]
    public void PathsAcrossTownGoRoundEveryWallWithoutLongDetours()
    {
        List<double> times = [];
        for (var i = 0; i < 200; i++)
        {
            // Starts lie in the west and ends in the east, at least 12 blocks or 840 m apart.
            var (from, to) = (
                Crossroads(Chance.Range(-9, -5), Chance.Range(-9, 10)),
                Crossroads(Chance.Range(6, 10), Chance.Range(-9, 10))
            );
            var start = Stopwatch.GetTimestamp();
            Navigator.FindPath(from, to, path);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            Assert.Equal(PathStatus.Complete, path.Status);
            AssertNear(from, path.Corners[0]);
            AssertNear(to, path.Corners[^1]);
            Assert.False(Town.CrossesAWall(path), $"From {from} to {to}.");
            // On a grid of streets the shortest way is about the sum of the two distances, and a
            // tenth is allowed on top.
            Assert.InRange(path.Length, 0, 1.1f * (MathF.Abs(to.X - from.X) + MathF.Abs(to.Z - from.Z)));
        }
        times.Sort();
        // Of the 200 sorted times, index 100 is about the median, and ten lie from index 190 up.
        output.WriteLine(
            $"Built in {Built.TotalMilliseconds:0} ms; a path takes {times[100]:0.00} ms, one in twenty {times[190]:0.00} ms."
        );
    }

    [Fact]
    public void AClearStreetIsOneStraightLine()
    {
        // The street reaches 8 m to either side of x = 0, so the slanted line stays clear and
        // needs only its two ends.
        Navigator.FindPath(new Vector3(-3, 0, -200), new Vector3(4, 0, 150), path);
        Assert.Equal(2, path.Corners.Length);
    }

    [Fact]
    public void TheHallIsEnteredByItsDoorwayUnlessAnObstacleStandsThere()
    {
        var behind = TestTown.Hall + new Vector3(3, 0, 20);
        var doorway = TestTown.Hall + new Vector3(0, 0, -15);
        Navigator.FindPath(behind, TestTown.Hall, path);
        Assert.Equal(PathStatus.Complete, path.Status);
        Assert.False(Town.CrossesAWall(path));
        // Passing within a metre of the doorway's middle shows that the path went in there and not
        // through a wall.
        Assert.Contains(path.Corners.ToArray(), corner => Vector3.Distance(corner, doorway) < 1);

        var van = new SceneObject("Van").Add(new NavigationObstacle { Size = new Vector3(5, 2, 2) });
        van.Transform.Position = doorway;
        Navigator.FindPath(behind, TestTown.Hall, path);
        Assert.Equal(PathStatus.Partial, path.Status);

        // Six metres further south the van frees the doorway but still stands across the line that
        // runs straight out of it, so the path must bend round it.
        van.Transform.Position += new Vector3(0, 0, -6);
        Navigator.FindPath(behind, TestTown.Hall, path);
        Assert.Equal(PathStatus.Complete, path.Status);
        Assert.True(Navigator.IsBlocked(doorway, doorway - Vector3.UnitZ * 10, out _));

        // Once the van is gone, the ground it had cut away must be walkable again.
        van.DestroyNow();
        Assert.False(Navigator.IsBlocked(doorway, doorway - Vector3.UnitZ * 10, out _));
    }

    [Fact]
    public void ARoofGivesAPartialPathAndTheSkyNone()
    {
        // The roof's top is 6.3 m above the hall's floor and nothing leads up to it, so the path
        // ends as near as it can get, at or inside the walls 15 m from the middle.
        Assert.True(Navigator.FindPath(Crossroads(-8, -8), TestTown.Hall + Vector3.UnitY * 6.3f, path));
        Assert.Equal(PathStatus.Partial, path.Status);
        AssertNear(TestTown.Hall, path.Corners[^1], 16);

        // Nothing is near a point 200 m up, so there isn't even a partial path.
        Assert.False(Navigator.FindPath(Vector3.Zero, Vector3.UnitY * 200, path));
        Assert.Equal(PathStatus.Invalid, path.Status);
    }

    [Fact]
    public void AMovingAgentWalksIntoTheHallAndKeepsApartFromAnother()
    {
        var agents = new[] { 0, 1 }
            .Select(_ =>
                new SceneObject("Guard").Add(new NavigationAgent { MovesTransform = true, StoppingDistance = 2 })
            )
            .ToArray();
        foreach (var agent in agents)
        {
            // Both agents start on the same spot and share a goal, so the gap between them at the
            // end must come from their keeping apart.
            agent.Warp(TestTown.Hall + new Vector3(0, 0, 30));
            agent.SetDestination(TestTown.Hall);
        }
        RunSeconds(35);

        // The tolerance is the stopping distance of 2 m and a little over.
        Assert.All(agents, agent => AssertNear(TestTown.Hall, agent.Transform.Position, 2.1f));
        Assert.True(Vector3.Distance(agents[0].Transform.Position, agents[1].Transform.Position) > 0.9f);
    }

    [Fact]
    public void ASteeringAgentLeadsItsOwnerRoundCornersWithoutMovingIt()
    {
        var agent = new SceneObject("Car").Add(new NavigationAgent { Speed = 20, StoppingDistance = 1 });
        agent.SetDestination(Crossroads(2, 3));
        RunSeconds(1);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        // The test plays the owner: it moves the object by the wanted velocity, then lets a frame
        // run so that the agent can steer from the new place.
        for (var frame = 0; frame < 1200; frame++, RunFrames())
            agent.Transform.Position += agent.DesiredVelocity * FrameSeconds;
        AssertNear(Crossroads(2, 3), agent.Transform.Position, 1.1f);

        agent.Enabled = false;
        // A disabled agent must point at where it stands, so that an owner following it stays put.
        Assert.Equal(agent.Transform.Position, agent.SteeringTarget);
    }

    /// <summary>
    /// Blocks are centred 35 m off these multiples of 70, so the points fall in the middle of
    /// street crossings.
    /// </summary>
    private static Vector3 Crossroads(int x, int z) => new(x * 70, 0, z * 70);
}
