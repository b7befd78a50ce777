/*
 * Builds a box hull with a body and two wheel colliders per axle, for tests that need a car or a
 * tracked vehicle. The constructor fills Wheels in the order on which Drive and the tests rely.
 */
namespace Engine.Tests.Physics;

/// <summary>A hull on wheel colliders, standing on height zero.</summary>
internal sealed class TestVehicle
{
    public TestVehicle(float mass, Vector3 size, int axles, Vector3 position = default)
    {
        var root = new SceneObject("Vehicle");
        root.Transform.Position = position;
        root.Add(new BoxCollider { Size = size, Centre = new(0, 0.3f + size.Y / 2f, 0) });
        Body = root.Add(new Body { Mass = mass });
        for (var axle = 0; axle < axles; axle++)
        for (var side = -1; side <= 1; side += 2)
        {
            var hub = new SceneObject("Wheel", root);
            // Spreads the axles evenly from front to back: a hull 4.3 long with two axles gets
            // them at z = 1.376 and -1.376. At least two are needed, as one would give 0/0, which
            // is NaN.
            hub.Transform.LocalPosition = new(
                side * size.X * 0.45f,
                0.5f,
                size.Z * 0.64f * (0.5f - axle / (axles - 1f))
            );
            Wheels.Add(hub.Add<WheelCollider>());
        }
    }

    public Body Body { get; }

    /// <summary>Left then right, from the front axle back.</summary>
    public List<WheelCollider> Wheels { get; } = [];

    public Transform Transform => Body.Transform;
    public float SpeedKmh => Vector3.Dot(Body.Velocity, Transform.Forward) * 3.6f;

    public static TestVehicle Car(Vector3 position = default) => new(1500f, new(1.8f, 1f, 4.3f), axles: 2, position);

    /// <summary>
    /// Sets all three inputs anew, so an argument left out goes back to zero. The front pair alone
    /// steers.
    /// </summary>
    public void Drive(float motor = 0f, float brake = 0f, float steer = 0f)
    {
        foreach (var wheel in Wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = steer;
    }
}
