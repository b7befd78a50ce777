/*
 * Turns the city grid into two prebuilt road maps, each held as a string that is built at its
 * first read and then kept. Prebuild has LayRoads or LayPavements place and link nodes under a
 * template object, then hands the nodes to the preprocessor. Vehicles get one shared node for each
 * crossing with a chain along each street, and walkers get a ring of four corners round each
 * crossing, joined along both sides of each street.
 */
using static Content.OpenWorld.CityPlan;

namespace Content.OpenWorld;

/// <summary>The road maps of the vehicles and of the pedestrians, derived from the plan once a run.</summary>
public static class RoadGraphs
{
    /// <summary>From the centre line to where people walk, between the street furniture and the shop fronts.</summary>
    public const float WalkingLine = 9.3f;

    /// <summary>A target this near the junction keeps a turning car from cutting the corner.</summary>
    private const float MouthDistance = 17f;

    /// <summary>Where an avenue's two lanes become the one that crosses the junction.</summary>
    private const float MergeDistance = 29f;

    private const float JunctionKph = 32f;
    private const float MouthKph = 45f;
    private const float WalkersSpacer = 0.2f;

    public static string Roads => field ??= Prebuild(LayRoads);
    public static string Pavements => field ??= Prebuild(LayPavements);

    private static string Prebuild(Action<SceneObject> lay)
    {
        var nodes = Template
            .Build(() =>
            {
                var graph = new SceneObject("Nodes");
                lay(graph);
                return graph;
            })
            .GetAllInChildren<Node>(includeInactive: true);
        // Its result is not taken, so it works on the nodes themselves and has to come before the
        // points are built from them.
        RoadMapPreprocessor.CureNodes(nodes);
        return RoadMapPreprocessor.PrebuildRoadPoints(nodes);
    }

    private static void LayRoads(SceneObject graph)
    {
        var junctions = Grid.Crossings.ToDictionary(
            crossing => crossing,
            crossing => Add(graph, Grid.PositionOf(crossing), 1, JunctionKph)
        );
        foreach (var street in Grid.Streets)
        {
            var (start, end) = (Grid.PositionOf(street.From), Grid.PositionOf(street.To));
            var onward = (end - start).Normalised;
            // On a street 100 long with several lanes the nodes stand at 0, 17, 29, 71, 83 and
            // 100. A length of 58 or less would make the two inner ones meet or swap order.
            Node[] wide =
                street.Lanes == 1
                    ? []
                    :
                    [
                        Add(graph, start + onward * MergeDistance, street.Lanes),
                        Add(graph, end - onward * MergeDistance, street.Lanes),
                    ];
            Chain(
                StreetGrid.Spacer,
                [
                    junctions[street.From],
                    Add(graph, start + onward * MouthDistance, 1, MouthKph),
                    .. wide,
                    Add(graph, end - onward * MouthDistance, 1, MouthKph),
                    junctions[street.To],
                ]
            );
        }
    }

    private static void LayPavements(SceneObject graph)
    {
        // Clockwise from the south-west.
        Vector3[] offsets = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var corners = Grid.Crossings.ToDictionary(
            crossing => crossing,
            crossing =>
                Array.ConvertAll(offsets, offset =>
                    Add(graph, Grid.PositionOf(crossing) with { Y = PavementLevel } + offset * WalkingLine, lanes: 2)
                )
        );
        foreach (var ring in corners.Values)
            Chain(WalkersSpacer, [.. ring, ring[0]]);
        foreach (var street in Grid.Streets)
        {
            // Corners count 0 south-west, 1 north-west, 2 north-east, 3 south-east. A northbound
            // street links 1 to 0 on its west side and 2 to 3 on its east, which holds only while
            // From is the southern or western end.
            var (from, to) = (corners[street.From], corners[street.To]);
            Chain(WalkersSpacer, [from[street.RunsNorth ? 1 : 3], to[0]]);
            Chain(WalkersSpacer, [from[2], to[street.RunsNorth ? 3 : 1]]);
        }
    }

    private static Node Add(
        SceneObject graph,
        Vector3 position,
        int lanes,
        float speedLimit = float.PositiveInfinity
    ) => graph.Child("Node", position).Add(new Node { LineCount = lanes, SpeedLimit = speedLimit });

    /// <summary>
    /// Links each node to the next, storing the link on the earlier one only, so four nodes give
    /// three links.
    /// </summary>
    private static void Chain(float spacer, Node[] nodes)
    {
        foreach (var (from, to) in nodes.Zip(nodes.Skip(1)))
            from.NodeLinks.Add(new NodeLink { Link = to, SpacerLineWidth = spacer });
    }
}
