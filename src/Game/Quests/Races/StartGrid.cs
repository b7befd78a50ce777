namespace Game.Quests;

/// <summary>How the cars of a race line up.</summary>
public abstract class StartGrid : Component
{
    /// <summary>Offsets from the start point, in its own axes, front first.</summary>
    public abstract Vector3[] CalculateGrid(int count);
}
