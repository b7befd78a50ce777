/*
 * Edits the links of sourceNode by hand. CreateLink makes the link in one direction only;
 * RoadMapPreprocessor.CureNodes adds the way back.
 */
namespace Game.City;

/// <summary>Authoring: links two chosen nodes by hand.</summary>
public sealed class TrafficNodeClick : Component
{
    public Node? sourceNode;
    public Node? linkedNode;
    public NodeLink newLink = new();

    public void CreateLink()
    {
        if (sourceNode == null || linkedNode == null)
            return;

        // Copies the width into a new object, so later edits of newLink do not alter links already
        // made.
        sourceNode.NodeLinks.Add(new NodeLink { Link = linkedNode, SpacerLineWidth = newLink.SpacerLineWidth });
        Log.Info($"New link added in: {sourceNode.SceneObject.Name} to: {linkedNode.SceneObject.Name}");
    }

    public void ClearSources() => (sourceNode, linkedNode, newLink) = (null, null, new NodeLink());

    public void DeleteLink()
    {
        if (sourceNode == null)
            return;
        if (sourceNode.NodeLinks.Count == 0)
        {
            Log.Info($"{sourceNode.SceneObject.Name} don't have links.");
            return;
        }

        // Takes off the newest link, whichever node it leads to; linkedNode plays no part.
        sourceNode.NodeLinks.RemoveAt(sourceNode.NodeLinks.Count - 1);
        Log.Info($"Last link in: {sourceNode.SceneObject.Name}was been deleted.");
    }
}
