namespace Game.City;

/// <summary>One of the boxes with which an autopilot feels what is around its car.</summary>
public sealed class CollisionTrigger : Component
{
    public Sensor SensorType;

    private Autopilot? autopilot;

    public enum Sensor
    {
        Front,
        Right,
        Left,
        RightBlocking,
        LeftBlocking,
    }

    protected override void OnCreate() => autopilot = GetInParent<Autopilot>();

    protected override void OnFrame() => autopilot = autopilot.Alive ?? GetInParent<Autopilot>();

    protected override void OnTriggerStay(Collider other) => autopilot.Alive?.OnSensorStay(other, SensorType);
}
