/*
 * Stores a track's checkpoints as an ordered list, which Race turns into the transforms that
 * RaceManager follows. The list order is the driving order, and CtrlZ shortens it from the end.
 */
namespace Game.Quests;

/// <summary>Holds a race's checkpoints in order, with the operations for laying them out.</summary>
public sealed class RaceTrackPointClick : Component
{
    private static RaceTrackPointClick? instance;

    public List<SceneObject> raceNodesList = [];

    private SceneObject? raceNode;

    public static RaceTrackPointClick? Instance
    {
        get
        {
            // A destroyed instance counts as none, so the scene is searched again; if that fails,
            // an error is logged and the caller gets null.
            instance = instance.Alive ?? Stage.Find<RaceTrackPointClick>();
            if (instance == null)
                Log.Error("RaceTrackPointClick отсутствует на сцене");
            return instance;
        }
    }

    public static bool IsSelectedRaceTraffic { get; set; }

    public List<SceneObject> GetRaceNodesList() => raceNodesList;

    /// <summary>The checkpoint last worked on.</summary>
    public SceneObject? GetRaceNode() => raceNode;

    public void SetRaceNode(SceneObject? node) => raceNode = node;

    /// <summary>Takes the last checkpoint away.</summary>
    public void CtrlZ()
    {
        if (raceNodesList.Count == 0)
            return;

        raceNodesList[^1].Destroy();
        raceNodesList.RemoveAt(raceNodesList.Count - 1);
        // The new last checkpoint becomes the current one only if its parent is named "RaceNodes";
        // otherwise raceNode keeps its value.
        if (raceNodesList is [.., { Transform.Parent.Name: "RaceNodes" } last])
            raceNode = last;
    }

    public void ClearLastLinks() => raceNodesList.LastOrDefault()?.Require<Node>().NodeLinks.Clear();
}
