namespace Game.City;

/// <summary>A point of a road graph as it is laid out; <see cref="RoadMapPreprocessor"/> makes road points of these.</summary>
public sealed class Node : Component
{
    public int LineCount = 1;

    /// <summary>Kilometres an hour; infinity means none.</summary>
    public float SpeedLimit = float.PositiveInfinity;

    /// <summary>The older form of the links, read only by <see cref="TrafficManager.ProblemFixer"/>.</summary>
    public List<Node> Links = [];
    public List<NodeLink> NodeLinks = [];

    public List<Node?> GetLinkedNodesList() => [.. NodeLinks.Select(link => link.Link)];

    public float GetSpaceLineWidthToNode(Node toNode) =>
        NodeLinks.Find(link => link.Link == toNode)?.SpacerLineWidth ?? 0f;
}

/// <summary>The way from a node to one of its neighbours.</summary>
public sealed class NodeLink
{
    public Node? Link;
    public float SpacerLineWidth;
}
