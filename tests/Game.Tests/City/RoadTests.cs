/*
 * Checks the road network and what lives on it: traffic lights and their cycle, the preparation of
 * road points, the tools for linking and undoing nodes, a waypoint rider and the mix of the crowd.
 * NodeAt and Light build the small pieces that several tests share. The road tests follow the path
 * of the data, from nodes linked by hand through cleaning and splitting to a document that is read
 * back. The light tests compare a computed place in the cycle with lights that have really run.
 */
namespace Game.Tests.City;

public sealed class RoadTests : GameTest
{
    [Theory]
    [InlineData(0f, true, TrafficLightColor.Red, 5f)]
    [InlineData(6.5f, true, TrafficLightColor.Yellow, 1.5f)]
    [InlineData(9f, true, TrafficLightColor.Green, 4f)]
    [InlineData(0f, false, TrafficLightColor.Green, 5f)]
    [InlineData(9f, false, TrafficLightColor.Red, 4f)]
    public void ALightFindsItsPlaceInTheCycle(float time, bool isEven, TrafficLightColor colour, float left)
    {
        // One pass lasts 5 + 3 + 5 = 13 seconds, with half of the 10 seconds of red and of green
        // in it. Even passes run from red to green and odd ones back, so two halves join into a
        // full 10. At 6.5 in an even pass, yellow runs from 5 to 8 and has 1.5 left.
        var light = Spawn(Light());
        RunFrames();

        Assert.Equal((colour, left), (light.CalculateCurrentColor(time, isEven, out var length, out _), length));
    }

    [Fact]
    public void ALightThatSleptAgreesWithOneThatRanOn()
    {
        var (awake, sleeper) = (Spawn(Light()), Spawn(Light()));
        RunSeconds(4f);
        sleeper.SceneObject.SetActive(false);
        // 4 + 11 = 15 seconds is 2 seconds into the second pass, which starts with green. The
        // sleeper has to work this out from the time on waking, as it missed the change.
        RunSeconds(11f);
        sleeper.SceneObject.SetActive(true);

        Assert.All([awake, sleeper], light => Assert.Equal(TrafficLightColor.Green, light.CurrentTrafficLight));
        Assert.Equal([false, false, true], sleeper.LightAndObjects.Select(entry => entry.Objects[0]!.ActiveSelf));
    }

    [Theory]
    [InlineData(50f, 2)]
    [InlineData(50.5f, 3)]
    [InlineData(120f, 4)]
    [InlineData(200_000f, 4002)]
    public void ARoadIsCuredSplitAndReadBack(float length, int count)
    {
        var (start, end, alone) = (NodeAt(0f), NodeAt(length), NodeAt(-9f));
        // A link to the node itself and a link to nothing come before the real one. Curing must
        // drop both, or the first point would not have a single link.
        start.NodeLinks = [new() { Link = start }, new(), new() { Link = end, SpacerLineWidth = 2f }];

        RoadMapPreprocessor.CureNodes([start, end, alone]);
        var document = RoadMapPreprocessor.PrebuildRoadPoints([start, end, alone]);
        var points = (RoadPoint[])HarlowSerializier.JSONDeserialize(document)!;

        Assert.Equal(count, points.Length);
        // The road is cut into equal spans of at most 50: 120 gives three spans of 40 and so four
        // points. The node at -9 has no links and adds no point.
        Assert.Equal(length / (count - 1), points[0].RoadLinks.Single().Link.Point.Z, 0.01f);
        Assert.All(points, point =>
        {
            Assert.Equal(RoadPoint.NoSpeedLimit, point.SpeedLimit);
            // The width is asked of the neighbour, looking back at the point. It was set on one
            // link in one direction, so it must reach all the pieces and both directions.
            Assert.All(point.RoadLinks, link => Assert.Equal(2f, link.Link.GetSpaceLineWidthToNode(point)));
        });
    }

    [Fact]
    public void JunctionsLinkedByHandGetTheLightsThatFitThem()
    {
        var graph = new SceneObject("Graph");
        var hand = Spawn(new TrafficNodeClick());
        foreach (var links in (int[])[2, 3, 5])
        {
            hand.sourceNode = new SceneObject($"{links}", graph).Add<Node>();
            // The loop makes one link more than the name says, and DeleteLink takes one off again,
            // so the node named 3 ends with 3.
            for (var i = 0; i <= links; i++)
            {
                hand.linkedNode = NodeAt(i);
                hand.CreateLink();
            }
            hand.DeleteLink();
        }
        var generator = Spawn(
            new TrafficLightsGenerator
            {
                VehicleNodesContainer = graph,
                TripleTrafficLights = Template.Build(() => new SceneObject("Three")),
                FourthTrafficLights = Template.Build(() => new SceneObject("Four")),
            }
        );

        generator.GenerateTrafficLightsPacks();
        // The second run must replace the first one's lights and not add another set.
        generator.GenerateTrafficLightsPacks();

        var names = Stage.FindNamed("Traffic Lights")!.Transform.Children.Select(lights => lights.Name[..6]);
        // The junction with two links gets no lights, three links get the triple set, and five get
        // the fourfold one.
        Assert.Equal(["3_Thre", "5_Four"], names);
    }

    [Fact]
    public void UndoingANodeMakesTheOneBeforeItCurrent()
    {
        var roads = new SceneObject("VehicleNodes");
        var (first, second) = (new SceneObject("First", roads), new SceneObject("Second", roads));
        var clicks = Spawn(new TrafficPointClick { tmpArray = [first, second] });

        clicks.CtrlZ();

        // The variable still refers to the object, so the comparison with null asks whether the
        // object has been destroyed.
        Assert.True(second == null && clicks.CarsNode == first && clicks.PedestrainNode == null);
    }

    [Fact]
    public void ARiderPassesItsWaypointsAndVanishes()
    {
        var route = new SceneObject("Waypoints");
        new SceneObject("Corner", route).Transform.Position = new(0f, 0f, 3f);
        new SceneObject("End", route).Transform.Position = new(3f, 0f, 3f);
        var rider = Spawn(new WaypointRider());

        RunSeconds(1.5f);
        // The way is 3 units to the corner and 3 more to the end. After 1.5 seconds the rider has
        // covered 4.5, so after 2.2 seconds it would be at 6.6, past the end, and must be gone.
        AssertNear(new(1.5f, 0f, 3f), rider.Transform.Position, 0.15f);
        RunSeconds(0.7f);
        Assert.True(rider == null);
    }

    [Fact]
    public void NearerQuartersCountForMoreOfTheCrowd()
    {
        var (a, b) = (new SceneObject("A"), new SceneObject("B"));
        PrefabDistribution near = new() { Chances = [new() { Prefab = a, Percent = 1f }] };
        PrefabDistribution far = new()
        {
            Chances = [new() { Prefab = a, Percent = 5f }, new() { Prefab = b, Percent = 5f }],
        };

        var blend = PrefabDistribution.AverageDistanceDistribution([(near, 2f), (far, 4f)]);

        // Shares are first scaled to a whole and then weighted by one over the distance: 1/2
        // against 1/4, or two thirds against one third. A gets 66.67 + 16.67 = 83.33 and B the
        // other 16.67, rounded to two places.
        Assert.Equal([83.33f, 16.67f], blend.Chances.Select(chance => chance.Percent));
        // Blending must leave its inputs as they were, so the percent is still 1 and not 100.
        Assert.Equal(1f, near.Chances[0].Percent);
    }

    [Fact]
    public void EachWorkpieceGetsLightsWhoseOwnMarkLiesExactlyOnIt()
    {
        var lights = Template.Build(() =>
        {
            var root = new SceneObject("Lights");
            // The mark is set off from the root and turned, so placing the root itself on the
            // workpiece would fail the test. The second workpiece is turned too, so the offset has
            // to be rotated with it.
            new SceneObject("Mark", root).Transform.SetLocalPose(new(1f, 0f, 2f), Rotation.AboutY(30f));
            return root.Add<TrafficLight>();
        });
        Transform[] marks = [new SceneObject("Mark").Transform, new SceneObject("Mark").Transform];
        marks[1].SetPose(new(20f, 0f, 5f), Rotation.AboutY(90f));

        Spawn(new TrafficLightsGenerator { WorkpieceName = "Mark", ConfigurateWorkpiecePrefab = lights.SceneObject })
            .GenerateTrafficLightsOnWorkpiece();

        var made = Stage.FindAll<TrafficLight>();
        Assert.Equal([false, true], made.Select(light => light.RedFirst));
        foreach (var (mark, light) in marks.Zip(made))
        {
            AssertNear(mark.Position, light.Transform.Children[0].Position);
            AssertNear(mark.Forward, light.Transform.Children[0].Forward);
        }
    }

    private static Node NodeAt(float z)
    {
        var node = Spawn(new Node());
        node.Transform.Position = Vector3.Forward * z;
        return node;
    }

    /// <summary>
    /// The index in the array serves as the colour, so the order of the three times decides which
    /// colour gets which: 10, 3 and 10 seconds. Each colour has one lamp, whose active flag shows
    /// what is lit.
    /// </summary>
    private static TrafficLight Light() =>
        new()
        {
            RedFirst = true,
            LightAndObjects =
            [
                .. new[] { 10f, 3f, 10f }.Select(
                    (seconds, colour) =>
                        new LightObjects
                        {
                            TrafficLight = (TrafficLightColor)colour,
                            ActiveTime = seconds,
                            Objects = [new SceneObject("Lamp")],
                        }
                ),
            ],
        };
}
