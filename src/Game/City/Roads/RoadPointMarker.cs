namespace Game.City;

/// <summary>Places a road point in a scene: the point lies wherever this object does.</summary>
public sealed class RoadPointMarker : Component
{
    public RoadPoint RoadPoint = new();

    protected override void OnCreate() => RoadPoint.Point = Transform.Position;
}
