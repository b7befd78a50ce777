using System.Globalization;

namespace Engine.Tests.Navigation;

/// <summary>Four blocks of 100 m. The south-western one is walled, with a gate in the north and a slit in the south.</summary>
public sealed class DrivingAgentTests : EngineTest
{
    private readonly RoadNetwork roads = new(
        from line in (float[])[0, 100, 200]
        from start in (float[])[0, 100]
        from road in new (Vector3, Vector3)[]
        {
            (new(line, 0, start), new(line, 0, start + 100)),
            (new(start, 0, line), new(start + 100, 0, line)),
        }
        select road
    );

    [Fact]
    public void ItKeepsToTheRoadsThoughTheBlocksAreOpen()
    {
        var track = Drive(from: new(100, 0, 120), heading: 0, to: new(200, 0, 30), speed: 10);

        Assert.All(track, place => Assert.InRange(roads.DistanceTo(place), 0, 7));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(25, true)]
    public void AFastVehicleGoesRoundTheBlockRatherThanTurnRound(float speed, bool goesRound)
    {
        var track = Drive(from: new(200, 0, 150), heading: 0, to: new(200, 0, 110), speed);

        Assert.Equal(goesRound, track.Exists(place => place.X < 150));
    }

    [Theory]
    [InlineData(50, 0, 50, 30)]
    [InlineData(50, 30, 150, 0)]
    public void AYardIsEnteredAndLeftByTheGateThatIsWideEnough(float x, float z, float toX, float toZ)
    {
        var track = Drive(from: new(x, 0, z), heading: 90, to: new(toX, 0, toZ), speed: 6);

        Assert.Contains(track, place => Vector3.Distance(place, new(50, 0, 88)) < 4);
    }

    /// <summary>
    /// A car that kept its full speed up to a street corner slid off it into the buildings: it is told to be down to a
    /// corner's pace there, and no slower on the straight before it.
    /// </summary>
    [Fact]
    public void AFastVehicleIsToldToSlowForASquareTurnAndNotBefore()
    {
        var car = new SceneObject("Car");
        car.Transform.SetPose(new(100, 0, 10), Rotation.AboutY(0));
        var body = car.Add(new Body { UseGravity = false });
        var agent = car.Add(new DrivingAgent { Roads = roads, Ground = Ground() });
        var straight = new Vector3(100, 0, 190);
        Assert.True(agent.SetDestination(straight));
        Assert.Equal(float.PositiveInfinity, agent.BendSpeed);

        Assert.True(agent.SetDestination(new(190, 0, 100)));
        var (farthest, atCorner) = (0f, float.PositiveInfinity);
        for (var north = 10f; north < 100f; north += 1f)
        {
            car.Transform.Position = new(100, 0, north);
            body.Velocity = Vector3.UnitZ * MathF.Min(25f, agent.BendSpeed);
            _ = agent.DesiredDirection;
            if (north < 50f)
                farthest = MathF.Max(farthest, agent.BendSpeed);
            if (north > 95f)
                atCorner = MathF.Min(atCorner, agent.BendSpeed);
        }

        Assert.InRange(farthest, 25f, float.PositiveInfinity);
        Assert.InRange(atCorner, 8f, 13f);
    }

    /// <summary>
    /// Where two plans meet, two corners may lie a rounding error apart; the hair's breadth between them points any way,
    /// and a patrol on a straight street was told to slow for the square turns that it read there.
    /// </summary>
    [Theory]
    [InlineData("400 -855, 443 -855, 443 -855.00006, 455 -855.00006, 455 -855, 484 -855", "0 0 0 0")]
    [InlineData("484 -855, 484 -760, 484.00006 -760, 484.00006 -700", "0 0")]
    [InlineData("0 0, 0 50, 0.00006 50, 50 50", "90 0")]
    public void ARouteTurnsOnlyWhereItsLegsDo(string corners, string turns)
    {
        var route = new Route();
        foreach (var corner in corners.Split(", "))
        {
            var xz = corner.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            route.Corners.Add(new(xz[0], 0, xz[1]));
        }

        var found = Enumerable.Range(1, route.Corners.Count - 2).Select(at => MathF.Abs(route.TurnFrom(at, 15f)));

        Assert.Equal(turns, string.Join(' ', found.Select(turn => turn.ToString("0", CultureInfo.InvariantCulture))));
    }

    private static NavigationMesh Ground()
    {
        var geometry = new NavigationGeometry();
        geometry.AddBox(new Vector3(100, -0.5f, 100), new Vector3(240, 1, 240));
        foreach (var side in (float[])[-1, 1])
        {
            geometry.AddBox(new Vector3(50 + side * 38, 2, 50), new Vector3(1, 4, 76));
            geometry.AddBox(new Vector3(50 + side * 19.5f, 2, 12), new Vector3(37, 4, 1));
            geometry.AddBox(new Vector3(50 + side * 21.5f, 2, 88), new Vector3(33, 4, 1));
        }
        return NavigationMesh.Build(geometry, new NavigationSettings { Radius = 2, CellSize = 1 });
    }

    /// <summary>Goes wherever the agent points, until it has arrived.</summary>
    private List<Vector3> Drive(Vector3 from, float heading, Vector3 to, float speed)
    {
        var car = new SceneObject("Car");
        car.Transform.SetPose(from, Rotation.AboutY(heading));
        car.Add(new Body { UseGravity = false }).Velocity = car.Transform.Forward * speed;
        var agent = car.Add(new DrivingAgent { Roads = roads, Ground = Ground() });
        Assert.True(agent.SetDestination(to));

        List<Vector3> track = [from];
        while (Vector3.Distance(track[^1], to) > 3)
        {
            Assert.True(track.Count < 600, $"It got no further than {track[^1]}.");
            track.Add(car.Transform.Position += agent.DesiredDirection);
        }
        return track;
    }
}
