namespace Game.RobotGame;

/// <summary>Points at what the player should deal with next: an enemy, else a mission's goal.</summary>
public sealed class PointingArrow : Component
{
    /// <summary>Searching the scene by name is too slow for every frame.</summary>
    private const float SearchPeriod = 0.25f;

    private static readonly string[] Names =
    [
        "AiRobot2(Copy)",
        "AiRobot1(Copy)",
        "ReachPointWater(Copy)",
        "ReachPoint(Copy)",
    ];

    private float nextSearch;

    public SceneObject? Target { get; private set; }

    protected override void OnFrame()
    {
        if (Clock.Now >= nextSearch)
            (Target, nextSearch) = (Search(), Clock.Now + SearchPeriod);
        if (Target != null)
            Transform.LookAt(Target.Transform);
    }

    private static SceneObject? Search()
    {
        foreach (var name in Names)
            if (Stage.FindNamed(name) is { } found)
                return found;
        return Stage.FindNamed(ReachPoint.ParkingPointName)?.Get<RadarItem>()?.SceneObject;
    }
}
