namespace Game.City;

/// <summary>A car: its doors open, and it resists rolling over.</summary>
public class DrivableCar : DrivableVehicle
{
    private const float DoorlessOpenTime = 1f;

    /// <summary>
    /// The height of its up axis below which a car lies on its side or roof, where its wheels find no road and nothing
    /// rights it, so that getting in would leave him in a car that cannot move.
    /// </summary>
    private const float OverturnedUp = 0.3f;

    public bool HasEnterAnim = true;
    public bool HasExitAnim = true;

    private VehicleSpecific? vehicleSpecific;
    private Routine? doorClosing;
    private bool whileDoorOpenLock;
    private WheelCollider[] wheels = [];

    /// <summary>Where the front half has just pressed against a wall or another vehicle.</summary>
    public NoseContact Nose { get; } = new();

    public override bool HasEnterAnimation() => HasEnterAnim;

    public override bool HasExitAnimation() => HasExitAnim;

    public override bool IsAbleToEnter() =>
        !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater && Transform.Up.Y >= OverturnedUp;

    /// <summary>Shows the detailed model for as long as the door swings.</summary>
    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller != null || vehicleSpecific != null || VehicleSpecificPrefab == null || !IsActive)
            return;

        vehicleSpecific = TakeDetailedModel(Transform);
        whileDoorOpenLock = true;
        PoolManager.Instance.AddBeforeReturnEvent(vehicleSpecific, ForgetDoorModel);
        SimpleModel?.SetActive(false);

        var car = vehicleSpecific as CarSpecific;
        car?.OpenDoor(door, isGettingIn);
        doorClosing = StartRoutine(CloseDoor(car?.GetOutAnimationTime ?? DoorlessOpenTime));
    }

    public override void Drive(Player driver)
    {
        Mounting.Release(ref vehicleSpecific);
        base.Drive(driver);
    }

    public override void DeInit()
    {
        Mounting.Release(ref vehicleSpecific);
        base.DeInit();
    }

    /// <summary>An anti-roll bar: it turns the body towards the side whose springs are more extended.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
            return;

        var centre = (VehiclePoints.CenterOfMass ?? Transform).Position;
        var imbalance = 0f;
        foreach (var wheel in wheels)
        {
            wheel.GetHubPose(out var hub, out _);
            var mount = wheel.Transform.Position;
            imbalance +=
                Vector3.Distance(hub, mount) / wheel.SuspensionDistance * Vector3.Dot(centre - mount, Transform.Right);
        }
        MainRigidbody.AddLocalTorque(Vector3.Forward * (imbalance * force));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Get<SteeringWheels>() == null)
            Log.Warning("Drivable car without steeringWheels", this);
        wheels = [.. GetAllInChildren<WheelCollider>(includeInactive: true)];
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        OnCollisionStay(collision);
    }

    /// <summary>Only the player's controller steers by it.</summary>
    protected override void OnCollisionStay(Collision collision)
    {
        if (controller != null)
            Nose.Note(collision, MainRigidbody);
    }

    protected override void CheckLocationOnGround() => OnGround = wheels.CountGrounded() > 0;

    private IEnumerator CloseDoor(float seconds)
    {
        yield return Wait.Seconds(seconds / 2f);
        whileDoorOpenLock = false;
        yield return Wait.Seconds(seconds / 2f);
        Mounting.Release(ref vehicleSpecific);
    }

    private void ForgetDoorModel(SceneObject model)
    {
        vehicleSpecific = null;
        whileDoorOpenLock = false;
        StopRoutine(doorClosing);
        ShowSimpleModelUnlessDriven();
    }
}
