/*
 * Treats tmpArray as an undo stack: CtrlZ destroys its newest node and makes the one before it
 * current again.
 */
namespace Game.City;

/// <summary>Authoring: keeps the nodes placed one by one, and takes the last placing back.</summary>
public sealed class TrafficPointClick : Component
{
    public SceneObject? CarsNode;
    public SceneObject? PedestrainNode;

    /// <summary>The placed nodes, oldest first.</summary>
    public List<SceneObject> tmpArray = [];

    private static TrafficPointClick? instance;

    public static TrafficPointClick? Instance
    {
        get
        {
            // Searches the scene only when the remembered instance is gone, and the result may
            // still be null.
            instance = instance.Alive ?? Stage.Find<TrafficPointClick>();
            if (instance == null)
                Log.Error("TrafficManagerBCKP/TrafficPointClick отсутствует на сцене");
            return instance;
        }
    }

    public void CtrlZ()
    {
        if (tmpArray.Count == 0)
            return;

        tmpArray[^1].DestroyNow();
        tmpArray.RemoveAt(tmpArray.Count - 1);
        var last = tmpArray.LastOrDefault();
        // The parent's name tells the two kinds of node apart, so renaming those parents breaks
        // this step. Under another parent, or with an empty list, both fields keep their values.
        if (last?.Transform.Parent?.Name == "VehicleNodes")
            CarsNode = last;
        else if (last?.Transform.Parent?.Name == "PedestrianNodes")
            PedestrainNode = last;
    }

    public void ClearLastLinks() => tmpArray.LastOrDefault()?.Require<Node>().NodeLinks.Clear();
}
