/*
 * Builds road points from nodes in two passes, one for the points and one for their links, and
 * then splits the links that are too long. CureNodes should run on the graph first, because a link
 * to nothing or to a node without links makes BuildRoadPoints throw. PrebuildRoadPoints returns
 * the result as JSON.
 */
namespace Game.City;

/// <summary>Authoring: turns a graph of nodes into the road map that the traffic manager reads.</summary>
public static class RoadMapPreprocessor
{
    /// <summary>Drops links to nothing and to the node itself, and makes all the others two-way.</summary>
    public static void CureNodes(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            // Must come before the loop, which follows each Link without a null check.
            node.NodeLinks.RemoveAll(link => link.Link == null || link.Link == node);
            foreach (var link in node.NodeLinks)
            {
                var linksBack = link.Link!.NodeLinks;
                // A link added to a node visited earlier needs no second visit, since its
                // counterpart is the link being handled here.
                if (NodeHelper.FindLink(linksBack, node) is null)
                    linksBack.Add(new NodeLink { Link = node, SpacerLineWidth = link.SpacerLineWidth });
            }
        }
    }

    public static string PrebuildRoadPoints(IEnumerable<Node>? nodes) =>
        nodes is null ? "" : HarlowSerializier.JSONSerialize(BuildRoadPoints(nodes));

    /// <summary>The points of the nodes in depth-first order, then those that split long links.</summary>
    public static RoadPoint[] BuildRoadPoints(IEnumerable<Node> nodes)
    {
        var nodeToPoints = MakePoints(nodes);
        // Links need a pass of their own: the graph has cycles, so a link can lead to a point that
        // the walk makes later.
        foreach (var (node, point) in nodeToPoints)
            point.RoadLinks = [.. node.NodeLinks.Select(link => MakeLink(node, link.Link, nodeToPoints))];

        List<RoadPoint> points = [.. nodeToPoints.Values];
        HashSet<RoadPoint> handled = [];
        foreach (var point in nodeToPoints.Values)
        {
            handled.Add(point);
            // The filter is tested as the loop advances. A link to a handled point has already
            // been dealt with from the other end, so each stretch is split once.
            foreach (var link in point.RoadLinks.Where(link => !handled.Contains(link.Link)))
            {
                var added = Subdivide(point, link);
                points.AddRange(added);
                // The far end's link now leads to the last new point. Unless that counts as
                // handled, the stretch would be examined again from there.
                handled.UnionWith(added);
            }
        }
        return [.. points];
    }

    // A city's walk runs thousands of nodes deep, hence the stack in place of recursion.
    private static OrderedDictionary<Node, RoadPoint> MakePoints(IEnumerable<Node> nodes)
    {
        OrderedDictionary<Node, RoadPoint> made = [];
        // Reversed so that the first node is popped first; the links below are pushed from last to
        // first for the same reason.
        var pending = new Stack<Node?>(nodes.Reverse());
        while (pending.TryPop(out var node))
        {
            // A node can be on the stack several times before its first visit, so the test is made
            // on popping. Nodes without links get no point.
            if (node == null || node.NodeLinks.Count == 0 || made.ContainsKey(node))
                continue;

            // The minimum turns an infinite limit into NoSpeedLimit.
            made[node] = new RoadPoint
            {
                Point = node.Transform.Position,
                LineCount = node.LineCount,
                SpeedLimit = MathF.Min(node.SpeedLimit, RoadPoint.NoSpeedLimit),
            };
            for (var i = node.NodeLinks.Count - 1; i >= 0; i--)
                pending.Push(node.NodeLinks[i].Link);
        }
        return made;
    }

    private static RoadLink MakeLink(Node from, Node? to, OrderedDictionary<Node, RoadPoint> nodeToPoints) =>
        to != null && nodeToPoints.TryGetValue(to, out var point)
            ? LinkTo(point, from.GetSpaceLineWidthToNode(to))
            : throw new InvalidOperationException($"Node '{from.SceneObject.Name}' links to a node without links.");

    private static RoadPoint[] Subdivide(RoadPoint from, RoadLink link)
    {
        var to = link.Link;
        var distance = Vector3.Distance(from.Point, to.Point);
        if (distance <= TrafficManager.NodesMaxDistance)
            return [];

        // With a maximum of 10, a distance of 25 gives 2 new points and pieces of about 8.3.
        // Dividing by one more than the number of points keeps each piece below the maximum.
        var added = new RoadPoint[(int)(distance / TrafficManager.NodesMaxDistance)];
        var step = (to.Point - from.Point) / (added.Length + 1);
        // Widths of 2 and 4 in the two directions give 3 for the whole stretch. They are looked up
        // by neighbour, so this must come before the end links are turned to the new points.
        var spacer = (to.GetSpaceLineWidthToNode(from) + from.GetSpaceLineWidthToNode(to)) / 2f;
        for (var i = 0; i < added.Length; i++)
            added[i] = new RoadPoint { Point = from.Point + step * (i + 1), LineCount = from.LineCount };

        RoadPoint[] chain = [from, .. added, to];
        // The chain includes both ends, so each new point has a neighbour on either side to link
        // to.
        for (var i = 1; i <= added.Length; i++)
            chain[i].RoadLinks = [LinkTo(chain[i - 1], spacer), LinkTo(chain[i + 1], spacer)];

        (link.Link, link.SpacerLineWidth) = (added[0], spacer);
        // The existing link back is turned to the last new point, not joined by another. If there
        // is no link back, there is nothing to turn.
        if (to.LinkTo(from) is { } back)
            (back.Link, back.SpacerLineWidth) = (added[^1], spacer);
        return added;
    }

    private static RoadLink LinkTo(RoadPoint point, float spacer) => new() { Link = point, SpacerLineWidth = spacer };
}
