namespace Game.City;

/// <summary>The pedals and the wheel of a vehicle, as the computer's drivers work them.</summary>
internal sealed class DrivenVehicle
{
    /// <summary>Metres a second in one kilometre an hour.</summary>
    public const float Kph = 1f / 3.6f;
    public const float StabilizationForce = 1_000_000f;
    public const float HighestCruiseSpeed = 100f;

    /// <summary>The steering lock falls to nothing at this multiple of the top speed.</summary>
    private const float SteeringFadeSpeed = 1.2f;

    private readonly List<WheelCollider> wheels;
    private readonly SteeringWheels? steeringWheels;
    private readonly float rearAxle;

    public DrivenVehicle(Body body)
    {
        Body = body;
        Vehicle = body.Require<DrivableVehicle>();
        wheels = body.GetAllInChildren<WheelCollider>();
        steeringWheels = body.GetInChildren<SteeringWheels>();
        rearAxle = wheels.Select(wheel => Transform.ToLocalPoint(wheel.Transform.Position).Z).DefaultIfEmpty().Min();
    }

    public Body Body { get; }
    public DrivableVehicle Vehicle { get; }
    public Transform Transform => Body.Transform;
    public bool HasSteeringWheels => steeringWheels != null;

    /// <summary>Metres a second; negative in reverse.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);

    /// <summary>Kilometres an hour: a whole percentage of the top speed, the upper bound excluded.</summary>
    public float PickCruiseSpeed(int fromPercent, int toPercent) =>
        MathF.Min(Vehicle.MaxSpeed * Chance.Range(fromPercent, toPercent) / 100f, HighestCruiseSpeed);

    public void StartEngine(SoundSource? source)
    {
        if (source == null || Vehicle.VehicleSpecificPrefab is not CarSpecific { EngineSounds: [var sound, ..] })
            return;

        source.Clip = sound;
        source.Play();
    }

    public void Pull(float force, float motorTorque)
    {
        Body.AddForce(Transform.Forward * force);
        foreach (var wheel in wheels)
            wheel.MotorTorque = motorTorque / wheels.Count;
    }

    /// <summary>Turns the body, the other way in reverse, and the wheels. Answers their angle.</summary>
    public float Steer(float steer, float torque, float maxAngle)
    {
        var speed = Speed;
        Body.AddTorque(Vector3.Up * (steer * torque * Scalar.Sign(speed)));
        var angle = steer * maxAngle * (1f - MathF.Abs(speed) / (Vehicle.MaxSpeed * SteeringFadeSpeed * Kph));
        if (steeringWheels != null)
        {
            foreach (var wheel in steeringWheels.Wheels)
                wheel.SteerAngle = AngleFor(wheel, angle);
        }
        return angle;
    }

    /// <summary>Also cuts the motor.</summary>
    public void Brake(float torque)
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0f, torque);
    }

    public void ReleaseWheels()
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque, wheel.SteerAngle) = (0f, 0f, 0f);
    }

    /// <summary>The inner wheel turns further. Held parallel at full lock, the two would fight each other to a standstill.</summary>
    private float AngleFor(WheelCollider wheel, float angle)
    {
        var place = Transform.ToLocalPoint(wheel.Transform.Position);
        var (wheelbase, slope) = (place.Z - rearAxle, MathF.Tan(angle / Scalar.ToDegrees));
        return MathF.Atan2(wheelbase * slope, wheelbase - place.X * slope) * Scalar.ToDegrees;
    }
}
