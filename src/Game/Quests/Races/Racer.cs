namespace Game.Quests;

/// <summary>A race's entrant, with a vehicle template, or a live racer with its progress. Leaders sort first.</summary>
public sealed class Racer(DrivableVehicle drivableVehicle, string driverName) : IComparable<Racer>
{
    private int lap;
    private int waypointIndex;
    private float distanceToPoint;

    public DrivableVehicle GetDrivableVehicle() => drivableVehicle;

    public string GetRacerName() => driverName;

    public int GetLap() => lap;

    public void SetLap(int value) => lap = value;

    public void SetWaypointIndex(int value) => waypointIndex = value;

    public void SetDistanceToPoint(float value) => distanceToPoint = value;

    public int CompareTo(Racer? other) =>
        other == null
            ? -1
            : (other.lap, other.waypointIndex, distanceToPoint).CompareTo((lap, waypointIndex, other.distanceToPoint));
}
