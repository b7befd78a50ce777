/*
 * Detaches a wreck's wheels and pushes them outwards, then reattaches them and returns the wreck
 * to its pool after a delay. Init must run before DeInitWithDelay's wait ends, because it records
 * the local poses that the routine restores.
 */
namespace Game.City;

/// <summary>A wreck that sheds its wheels, and gathers them again before it goes back to the pool.</summary>
public sealed class DestroyedCar : Component
{
    public Body[] LeftWheels = [];
    public Body[] RightWheels = [];
    public float WheelPushStrength = 10f;

    private readonly List<StartedTranform> startedTranforms = [];

    public void Init()
    {
        // Poses are recorded on the first use only, and before the push, which unparents the
        // wheels and so changes what their local poses mean.
        if (startedTranforms.Count == 0)
        {
            AddTranformsInList(LeftWheels);
            AddTranformsInList(RightWheels);
        }
        ApplyForceOnToWheels(LeftWheels, -Transform.Right);
        ApplyForceOnToWheels(RightWheels, Transform.Right);
    }

    public void DeInitWithDelay(float delay) => StartRoutine(DeInit(delay));

    private IEnumerator DeInit(float delay)
    {
        yield return Wait.Seconds(delay);
        // The parent is set before the pose, since the recorded values are relative to the wreck.
        // A reused wreck then starts with its wheels in place.
        foreach (var wheel in startedTranforms)
        {
            wheel.Object.Transform.SetParent(Transform);
            wheel.Object.Transform.SetLocalPose(wheel.LocalPosition, wheel.LocalRotation);
        }
        PoolManager.Instance.ReturnToPool(this);
    }

    private void AddTranformsInList(Body[] wheels)
    {
        foreach (var wheel in wheels)
            startedTranforms.Add(new(wheel.SceneObject, wheel.Transform.LocalPosition, wheel.Transform.LocalRotation));
    }

    private void ApplyForceOnToWheels(Body[] wheels, Vector3 direction)
    {
        foreach (var wheel in wheels)
        {
            wheel.Transform.SetParent(null);
            wheel.AddForce(direction * WheelPushStrength);
        }
    }

    private readonly record struct StartedTranform(SceneObject Object, Vector3 LocalPosition, Quaternion LocalRotation);
}
