/*
 * Checks wheel colliders through the behaviour of whole vehicles: standing, pulling away, braking,
 * cornering, climbing a kerb and turning on the spot. Most tests build a TestVehicle, set its
 * inputs with Drive and step the physics, which runs at 50 steps a second. Limits checked inside
 * RunSteps must hold throughout the run, while those after it judge the end state. The speed
 * ranges follow from torque over wheel radius (0.35) and mass.
 */
namespace Engine.Tests.Physics;

public sealed class WheelTests : PhysicsTest
{
    [Theory]
    [InlineData(10f, -10f, 0f)]
    [InlineData(10f, 0f, 10f)]
    [InlineData(800_000f, 10f, 0f)]
    public void ABrakedCarStandsOnASlope(float brake, float pitch, float roll)
    {
        var ground = Ground(asMesh: true);
        var car = TestVehicle.Car();
        ground.Transform.Angles = car.Transform.Angles = new(pitch, 0, roll);
        car.Drive(brake: brake);
        var listener = car.Body.SceneObject.Add<Listener>();
        // Keeps the body awake, so that the brakes have to hold the car and sleep cannot hide a
        // slow creep. The first 2 seconds let the springs settle before the parked position is
        // taken.
        RunSteps(100, car.Body.Wake);
        var parked = car.Transform.Position;
        RunSteps(500, car.Body.Wake);

        AssertNear(Vector3.Zero, parked, 0.1f);
        AssertNear(parked, car.Transform.Position, 0.01f);
        Assert.Equal("", listener.Take());
    }

    [Fact]
    public void ACarPullsAwayReachesSpeedAndStopsWithoutJitter()
    {
        Ground();
        var car = TestVehicle.Car();
        var listener = car.Body.SceneObject.Add<Listener>();
        RunSeconds(2f);
        // Four wheels at 150 over a radius of 0.35 push with about 1,714 N. On 1,500 kg for 3
        // seconds that gives 3.4 m/s, or 12.3 km/h without losses.
        car.Drive(motor: 150f);
        RunSeconds(3f);
        Assert.InRange(car.SpeedKmh, 8f, 13f);
        Assert.Equal(car.SpeedKmh / 3.6f / 0.35f * 60f / MathF.Tau, car.Wheels[0].Rpm, 2f);

        // The push adds about 10.7 m/s each second; 130 steps of it alone are worth some 100 km/h,
        // on top of the speed already reached.
        RunSteps(130, () => car.Body.AddLocalForce(new(0, 0, 16_000)));
        Assert.True(car.SpeedKmh > 100f, $"{car.SpeedKmh} km/h");
        Assert.Equal(0f, car.Transform.Position.X, 0.3f);

        var fast = car.SpeedKmh;
        // Without arguments this takes the motor torque away, so the car coasts and may lose just
        // 1 to 10 km/h in 2 seconds.
        car.Drive();
        RunSeconds(2f);
        Assert.InRange(car.SpeedKmh, fast - 10f, fast - 1f);

        car.Drive(brake: 800_000f);
        // A locked brake must stop the wheel at zero and not throw it into reverse. The next 50
        // steps check that the standing car does not tremble.
        RunSteps(250, () => Assert.True(car.Wheels[0].Rpm > -0.01f));
        RunSteps(50, () => AssertNear(Vector3.Zero, car.Body.Velocity, 0.01f));
        AssertNear(Vector3.UnitZ, car.Transform.Forward, 0.05f);
        Assert.True(car.Body.IsSleeping);
        Assert.Equal("", listener.Take());
    }

    [Fact]
    public void AForceDrivesACarOffItsParkingBrake()
    {
        Ground();
        var car = TestVehicle.Car();
        car.Drive(brake: 10f);
        RunSeconds(2f);
        RunSteps(100, () => car.Body.AddLocalForce(new(0, 0, 2000)));

        // The brakes resist with about 4 x 10 / 0.35 = 114 N, which leaves 1,886 N: some 2.5 m/s,
        // or 9 km/h, after 2 seconds.
        Assert.InRange(car.SpeedKmh, 6f, 10f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(28f)]
    public void ACarTakesAKerb(float speed)
    {
        Ground();
        // The kerb begins at z = 10 with its top at 0.15, so even the slow car, at 3 m/s for 6
        // seconds, gets onto it.
        Block(new(0, 0, 110), new(50, 0.3f, 200));
        var car = TestVehicle.Car();
        car.Body.Velocity = new(0, 0, speed);
        car.Drive(motor: 50f);
        RunSteps(300, () => Assert.True(car.Transform.Up.Y > 0.99f && car.Transform.Position.Y < 0.3f));

        Assert.Equal(0.15f, car.Transform.Position.Y, 0.02f);
        Assert.True(car.SpeedKmh > speed * 3.6f * 0.85f);
    }

    [Theory]
    [InlineData(50f)]
    [InlineData(120f)]
    public void ACarCornersAtFullLockWithoutRollingOrSpinning(float speedKmh)
    {
        Ground();
        var car = TestVehicle.Car();
        car.Body.Velocity = new(0, 0, speedKmh / 3.6f);
        car.Drive(steer: 30f);
        RunSteps(250, () =>
        {
            // Makes up for the speed lost in the bend, so the car is tested near the given speed
            // for the whole 5 seconds.
            if (car.SpeedKmh < speedKmh)
                car.Body.AddLocalForce(new(0, 0, 16_000));
            Assert.True(car.Transform.Up.Y > 0.98f);
            // Lets the car drift at most about 26 degrees from its heading; a spin would exceed
            // that.
            Assert.True(Vector3.Dot(car.Body.Velocity.Normalised, car.Transform.Forward) > 0.9f);
        });

        Assert.True(car.Body.AngularVelocity.Y > 0.2f, "It turns right.");
    }

    [Fact]
    public void ATwoWheelerWithFrozenRollPullsAwayAndLands()
    {
        Ground();
        var bike = Block(new(0, 3, 0), new(0.4f, 0.5f, 1.6f))
            .SceneObject.Add(new Body { Mass = 500f, Frozen = Freeze.RotationZ });
        var front = Place("Front", new(0, -0.1f, 0.8f), bike).Add<WheelCollider>();
        var rear = Place("Rear", new(0, -0.1f, -0.8f), bike).Add<WheelCollider>();
        RunSeconds(2f);
        // The wheels are attached 0.1 below the body's origin, at 0.5 when it rests at 0.6, the
        // same height as a standing car's.
        Assert.Equal(0.6f, bike.Transform.Position.Y, 0.01f);

        (rear.MotorTorque, front.SteerAngle) = (1500f, 2f);
        RunSeconds(2f);
        // The rear wheel alone drives: 1500 / 0.35 / 500 is about 8.6 m/s gained each second, so
        // some 17 m/s at best.
        Assert.InRange(Vector3.Dot(bike.Velocity, bike.Transform.Forward), 12f, 18f);
        Assert.True(front.IsGrounded && bike.Transform.Up.Y > 0.98f);
    }

    [Fact]
    public void ATrackedHullTurnsOnTheSpot()
    {
        Ground();
        var tank = new TestVehicle(10_000f, new(3.2f, 1.4f, 6f), axles: 5);
        for (var i = 0; i < tank.Wheels.Count; i++)
            tank.Wheels[i].MotorTorque = i % 2 == 0 ? 4000f : -4000f;
        RunSeconds(2f);

        Assert.InRange(tank.Body.AngularVelocity.Y, 0.5f, 7f);
        AssertNear(Vector3.Zero, tank.Transform.Position, 0.7f);
    }

    [Fact]
    public void TheHubHangsFromTheTopOfItsTravelAndFollowsThePresentPose()
    {
        var ground = Ground();
        var car = TestVehicle.Car();
        var wheel = car.Wheels[0];
        car.Drive(steer: 30f);
        RunSeconds(1f);
        Assert.True(wheel.TryGetContact(out var hit));
        Assert.Same(ground, hit.Collider);
        Assert.Equal(1500f * 9.81f / 4f, hit.Load, 50f);

        wheel.GetHubPose(out var standing, out var rotation);
        Assert.Equal(0.35f, standing.Y, 0.005f);
        Assert.Equal(30f, rotation.Angles.Y, 0.5f);

        // No step runs between the move and the query, so the hub must come from the present pose.
        // The wheel is attached at 10.5 and hangs 0.3 below that when nothing carries it.
        car.Transform.Position = new(0, 10, 0);
        wheel.GetHubPose(out var hanging, out _);
        Assert.Equal(10.2f, hanging.Y, 0.005f);

        car.Drive(motor: -20f);
        // A fall of 10 steps covers about 0.2 m, so the wheels stay clear of the ground and the
        // torque spins them freely backwards.
        RunSteps(10);
        Assert.False(wheel.IsGrounded);
        Assert.True(wheel.Rpm < -10f);
    }
}
