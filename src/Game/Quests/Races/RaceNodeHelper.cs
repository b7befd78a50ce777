namespace Game.Quests;

/// <summary>Look-ups among the links of a track's nodes.</summary>
public static class RaceNodeHelper
{
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode) =>
        linkList.FindLast(link => link.Link == exampleNode);
}
