namespace Game.City;

/// <summary>The front and rear wheel of a ridden two-wheeler, and the rules that all such machines share.</summary>
public sealed class WheelPair
{
    /// <summary>Kilometres per hour.</summary>
    private const float MaxReverseSpeed = 10f;
    private const float BikeMass = 500f;
    private const float MaxSpin = 2f;

    private WheelPair(WheelCollider front, WheelCollider rear) =>
        (FrontWheelCollider, RearWheelCollider) = (front, rear);

    public WheelCollider FrontWheelCollider { get; }

    public WheelCollider RearWheelCollider { get; }

    public bool TouchesGround => FrontWheelCollider.IsGrounded || RearWheelCollider.IsGrounded;

    /// <summary>Holds the machine upright for a rider and finds its wheels.</summary>
    public static WheelPair Mount(DrivableVehicle vehicle)
    {
        var body = vehicle.MainRigidbody;
        body.Frozen = Freeze.RotationZ;
        body.Mass = BikeMass;
        body.MaxAngularSpeed = MaxSpin;

        var front = vehicle.Require<SteeringWheels>().Wheels[0];
        return new WheelPair(front, vehicle.GetAllInChildren<WheelCollider>().Last(wheel => wheel != front));
    }

    public void Reverse(float torque, float speed) =>
        RearWheelCollider.MotorTorque = MathF.Abs(speed) < MaxReverseSpeed ? torque : 0f;

    /// <summary>Drags a little with no input. True when the input works the brakes.</summary>
    public bool ApplyBrakes(float motorInput, bool reversing, float brake)
    {
        var amount = MathF.Abs(motorInput);
        var coasting = amount <= 0.05f;
        var braking = !coasting && motorInput < 0f && !reversing;
        var drag = coasting ? brake / 25f : 0f;
        FrontWheelCollider.BrakeTorque = braking ? brake * amount / 5f : drag;
        RearWheelCollider.BrakeTorque = braking ? brake * amount : drag;
        return braking;
    }

    public void Park(float brake)
    {
        RearWheelCollider.MotorTorque = 0f;
        FrontWheelCollider.BrakeTorque = brake;
        RearWheelCollider.BrakeTorque = brake;
    }
}
