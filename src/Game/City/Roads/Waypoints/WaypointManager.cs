namespace Game.City;

/// <summary>Lists every waypoint of the scene.</summary>
public class WaypointManager : Component
{
    public Waypoint[] Waypoints = [];

    protected override void OnStart() => Waypoints = [.. Stage.FindAll<Waypoint>()];
}

/// <summary>The weapons' own list of the scene's waypoints.</summary>
public sealed class WeaponSystemWaypointManager : WaypointManager;
