/*
 * Checks how a rigid body answers pushes, drag, freezing, sleep, kinematic motion and changes to
 * its colliders, in small scenes whose outcome can be worked out by hand. A test builds its scene
 * with the inherited helpers, queues pushes or writes state, advances the simulation with RunSteps
 * or RunSeconds, then compares places and velocities. The expected numbers rest on a step of 0.02
 * seconds, so another step length would upset many of them. Where a test asserts with no step
 * after a change, that change has to take effect at once.
 */
namespace Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// The pushes are 10 along x and 10 about y, on a mass of 4 and radius 0.5 whose inertia is 0.4
    /// * 4 * 0.25 = 0.4. Force gives 10 * 0.02 / 4 = 0.05 and 10 * 0.02 / 0.4 = 0.5. Impulse leaves
    /// out the time (2.5 and 25), Acceleration the mass (0.2 for both), VelocityChange both.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.05f, 0.5f)]
    [InlineData(Push.Acceleration, 0.2f, 0.2f)]
    [InlineData(Push.Impulse, 2.5f, 25f)]
    [InlineData(Push.VelocityChange, 10f, 10f)]
    public void PushesWaitForTheStepAndActOnce(Push mode, float speed, float spin)
    {
        var ball = Ball(Vector3.Zero, falls: false);
        (ball.Mass, ball.AngularDrag, ball.MaxAngularSpeed) = (4f, 0f, 100f);
        ball.AddForce(new(10, 0, 0), mode);
        ball.AddTorque(new(0, 10, 0), mode);
        // Written after the pushes are queued, so the result must hold both: the write may not
        // discard what is waiting.
        ball.Velocity = Vector3.UnitZ;

        // A push applied again in the second step would double the expected speeds.
        RunSteps(2);

        AssertNear(new(speed, 0, 1), ball.Velocity);
        AssertNear(new(0, spin, 0), ball.AngularVelocity);
        Assert.True(ball.Transform.Forward.X > 0f, "A positive torque about y turns right.");
    }

    [Fact]
    public void DragIsARatePerSecondAndSpinIsCapped()
    {
        var ball = Ball(Vector3.Zero);
        // The fall settles where drag balances gravity, at 9.81 / 0.5 = 19.62. The 800 steps last
        // 16 seconds, eight time constants, so less than 0.1 % of that speed is still missing.
        ball.Drag = 0.5f;
        RunSteps(800, () => ball.AddTorque(new(1e5f, 0, 0), Push.Impulse));

        Assert.InRange(-ball.Velocity.Y, 19f, 19.7f);
        Assert.Equal(7f, ball.AngularVelocity.Length(), 0.01f);
    }

    [Fact]
    public void FrozenRotationsAreTheBodysOwn()
    {
        var crate = Crate(Vector3.Zero);
        crate.Transform.Angles = new(0, 90, 0);
        // With a yaw of 90 degrees the crate's own z axis lies along world x. Freezing it
        // therefore removes the x part of the world torque (1, 0, 1) and leaves the z part; a
        // freeze on world axes would leave x instead.
        crate.Frozen = Freeze.RotationZ | Freeze.PositionY;
        crate.AddTorque(new(1, 0, 1), Push.VelocityChange);
        RunSteps();

        AssertNear(Vector3.UnitZ, crate.AngularVelocity, 0.01f);
        Assert.Equal(0f, crate.Transform.Position.Y, 1e-5f);
    }

    [Fact]
    public void AWrittenPlaceMovesTheBodyAndItsCollidersAtOnceAndKeepsItsVelocity()
    {
        var ball = Ball(Vector3.Zero, falls: false);
        ball.Velocity = Vector3.UnitX;
        RunSteps();
        ball.Transform.Position = new(0, 5, 0);

        Assert.Equal(Vector3.UnitX, ball.Velocity);
        // The step carried the ball to x = 0.02, so that is the place that must now be empty. No
        // step runs between the write and these queries.
        Assert.True(Space.CheckSphere(new(0, 5, 0), 0.1f) && !Space.CheckSphere(new(0.02f, 0, 0), 0.1f));
    }

    [Fact]
    public void ChildCollidersJoinTheBodyAndLeaveWithTheirParent()
    {
        var body = Ball(Vector3.Zero, falls: false);
        // Two spheres of equal size at x = 0 and x = 2 put the shared centre of mass at x = 1.
        var child = Place("Child", new(2, 0, 0), body).Add<SphereCollider>();
        AssertNear(Vector3.UnitX, body.CentreOfMass);

        body.AngularVelocity = new(0, 3, 0);
        RunSteps(20);
        // A free body turns about its centre of mass, so this point stays put while the body's
        // origin circles it. Turning about the origin would move it.
        AssertNear(Vector3.UnitX, body.WorldCentreOfMass);
        Assert.Same(body, child.Body);

        child.Transform.SetParent(null);
        Assert.Null(child.Body);
        AssertNear(Vector3.Zero, body.CentreOfMass);
    }

    [Fact]
    public void DeactivationStopsABodyButKeepsAVelocityWrittenAfterwards()
    {
        var ball = Ball(Vector3.Zero, falls: false);
        ball.Velocity = Vector3.UnitX;
        RunSteps();
        ball.SceneObject.SetActive(false);
        Assert.Equal(Vector3.Zero, ball.Velocity);

        ball.Velocity = Vector3.UnitZ;
        ball.Transform.Position = new(0, 9, 0);
        // The velocity is kept but not acted on while the object is inactive. Only the single step
        // after reactivation moves the ball, by 1 * 0.02 along z.
        RunSteps(3);
        ball.SceneObject.SetActive(true);
        RunSteps();
        AssertNear(new(0, 9, 0.02f), ball.Transform.Position);
    }

    [Fact]
    public void WhatIsNotANumberIsRefusedOnce()
    {
        var ball = Ball(Vector3.Zero, falls: false);
        RunSteps(3, () => ball.AddForce(Vector3.NaN));
        ball.Velocity = Vector3.NaN;
        RunSteps();

        // Three bad forces and one bad velocity must add up to a single error naming the ball, and
        // none of them may reach its position.
        Assert.Equal(1, ExpectError("Ball"));
        AssertNear(Vector3.Zero, ball.Transform.Position);
    }

    [Fact]
    public void AnExplosionFadesWithDistance()
    {
        // Distance counts to the nearest point of the surface: 5.5 - 0.5 = 5, half the radius of
        // 10, so half of the 8 remains and a mass of 1 gets speed 4. The second ball lies beyond
        // the radius.
        Body[] balls = [Ball(new(5.5f, 0, 0), falls: false), Ball(new(-20, 0, 0), falls: false)];
        foreach (var ball in balls)
            ball.AddExplosionForce(8f, Vector3.Zero, 10f, mode: Push.Impulse);
        RunSteps();

        AssertNear(new(4, 0, 0), balls[0].Velocity);
        AssertNear(Vector3.Zero, balls[1].Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStackSleepsAndFallsWhenTheGroundGoes(bool onMesh)
    {
        var ground = Ground(onMesh);
        // The crates start with gaps of 0.1 and small sideways offsets, so they drop and must
        // settle. At rest their centres are at 0.5, 1.5 and 2.5.
        Body[] crates = [Crate(new(0.1f, 0.6f, 0)), Crate(new(0, 1.7f, 0.1f)), Crate(new(0.1f, 2.8f, 0))];
        RunSeconds(3f);
        Assert.All(crates, crate => Assert.True(crate.IsSleeping));
        AssertNear(new(0.1f, 2.5f, 0), crates[2].Transform.Position, 0.06f);

        // Nothing touches the sleeping crates directly here, so losing their support has to wake
        // the whole stack, not just the lowest crate.
        ground.Enabled = false;
        RunSeconds(1f);
        Assert.All(crates, crate => Assert.True(crate.Velocity.Y < -9f));
    }

    [Fact]
    public void AKinematicPlatformCarriesItsLoadAndIgnoresVelocity()
    {
        var platform = Block(new(0, -0.5f, 0), new(4, 1, 4)).SceneObject.Add(new Body { IsKinematic = true });
        var crate = Crate(new(0, 0.5f, 0));
        platform.Velocity = Vector3.UnitY;
        RunSeconds(2f);
        // 150 moves of 0.02 make 3 metres. Had the velocity written above counted, the platform
        // would also have risen 2 metres. The crate is moved by friction alone, hence its wider
        // tolerance.
        RunSteps(150, () => platform.MoveTo(platform.Transform.Position + new Vector3(0.02f, 0, 0)));

        AssertNear(new(3, -0.5f, 0), platform.Transform.Position);
        AssertNear(new(3, 0.5f, 0), crate.Transform.Position, 0.2f);
    }

    [Fact]
    public void ABodyPutToSleepStaysUntilAKinematicOneShovesIt()
    {
        var ball = Ball(new(2, 0, 0));
        var ram = Crate(Vector3.Zero);
        ram.IsKinematic = true;
        ball.Sleep();
        RunSteps(20);
        AssertNear(new(2, 0, 0), ball.Transform.Position);

        // The faces are 1 metre apart and the ram covers 0.1 a step, so it arrives after about 10
        // of the 20 steps, moving at 5 metres per second.
        RunSteps(20, () => ram.MoveTo(ram.Transform.Position + new Vector3(0.1f, 0, 0)));
        Assert.True(ball.Velocity.X > 3f);
    }

    [Fact]
    public void TumblingShapesOfEveryKindComeToRestInAPen()
    {
        var corner = new Vector3(700, 0, -700);
        Ground();
        for (var side = 0; side < 4; side++)
            Block(corner + Rotation.AboutY(side * 90) * new Vector3(0, 10, 3), new(7, 20, 0.3f)).Transform.Angles = new(
                0,
                side * 90,
                0
            );
        var wedge = new Mesh
        {
            Positions = [new(-1, 0, -1), new(1, 0, -1), new(0, 0, 1), new(0, 1, 0)],
            Indices = [0, 1, 2, 0, 3, 1, 1, 3, 2, 2, 3, 0],
        };
        var bodies = new List<Body>();
        for (var i = 0; i < 40; i++)
        {
            // Each layer holds four things, one per quarter of the pen, with layers 1.8 apart. For
            // i = 7 the offset is (1.2, 3.8, 1.2): odd, second layer, and 7 / 2 % 2 = 1.
            var thing = Place(
                "Thing",
                corner + new Vector3(i % 2 * 2.4f - 1.2f, 2 + i / 4 * 1.8f, i / 2 % 2 * 2.4f - 1.2f)
            );
            thing.Transform.Angles = new(i * 37, i * 11, i * 53);
            thing.Transform.LocalScale = new(0.8f);
            thing.Add<Collider>(
                (i % 5) switch
                {
                    0 => new SphereCollider(),
                    1 => new CapsuleCollider(),
                    2 => new MeshCollider { Mesh = wedge },
                    3 => new BoxCollider { Size = new(1.5f, 0.1f, 0.6f) },
                    _ => new BoxCollider(),
                }
            );
            bodies.Add(thing.Add(new Body { Mass = 5 + i, AngularDrag = 1f }));
        }
        RunSeconds(12f);

        Assert.All(bodies, body => AssertNear(corner, body.WorldCentreOfMass, 5f));
        // The thinnest shape, the 0.1 box scaled by 0.8, lies flat with its centre at 0.04, so a
        // limit of 0.02 still tells resting on the ground from sinking into it.
        Assert.All(bodies, body => Assert.True(body.WorldCentreOfMass.Y > 0.02f && body.Velocity.Length() < 0.2f));
    }

    [Fact]
    public void ABodyCanBeAddedAndTakenAwayWhileRunning()
    {
        Ground();
        var post = Block(new(0, 3, 0), Vector3.One);
        RunSteps(5);
        var body = post.SceneObject.Add<Body>();
        RunSeconds(1f);
        // By now the block has fallen and lies on the ground with its top at 1. Without its body
        // it must remain solid, so the ball comes to rest on it at 1.5.
        body.Destroy();
        var ball = Ball(new(0, 2, 0));
        RunSeconds(1f);

        Assert.Null(post.Body);
        Assert.Equal(1.5f, ball.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastBallDoesNotPassAThinWall(bool meshWall)
    {
        var wall = meshWall ? Ground(asMesh: true) : Block(Vector3.Zero, new(20, 0.2f, 20));
        wall.Transform.Angles = new(-90, 0, 0);
        // The ball covers 200 * 0.02 = 4 metres a step, far more than the wall's thickness. Starts
        // spread over 10 to 14 make the wall fall at different points within a step.
        for (var start = 10f; start < 14f; start += 0.37f)
        {
            var ball = Ball(new(0.3f, 0.2f, -start), 0.1f, falls: false);
            var listener = ball.SceneObject.Add<Listener>();
            ball.Velocity = new(0, 0, 200);
            RunSteps(10);

            // The ball's radius is 0.1, so its centre stops near -0.2 before the block's face at
            // -0.1, and near -0.1 before the mesh, which has no thickness.
            Assert.InRange(ball.Transform.Position.Z, -0.3f, -0.05f);
            var impact = Assert.Single(listener.Impacts);
            AssertNear(new(0, 0, -200), impact.RelativeVelocity, 0.1f);
            AssertNear(new(0, 0, -200), impact.Impulse, 1f);
            ball.SceneObject.DestroyNow();
        }
    }
}
