/*
 * Finds the last link to a given node, or null if there is none.
 */
namespace Game.City;

/// <summary>Authoring: looks links up.</summary>
public static class NodeHelper
{
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode) =>
        linkList.FindLast(link => link.Link == exampleNode);
}
