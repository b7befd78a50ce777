/*
 * Checks that joints keep bodies together and inside their angles, for a falling ragdoll, a turret
 * on a hull and a hinge on a fixed post. The ragdoll comes from BuildRagdoll, where Bone makes a
 * jointed part and Socket or Hinge ties it to its parent. Because each bone is also a child of the
 * bone it hangs on, AssertHoldsTogether can read drift and swing straight from local transforms.
 * The ragdoll is built inactive, so that pose and velocity can be set before it first moves.
 */
namespace Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(70f, 0f)]
    [InlineData(-40f, 8f)]
    [InlineData(170f, 3f)]
    public void ADroppedRagdollKeepsItsLimitsAndSettles(float tilt, float speed)
    {
        Ground();
        var ragdoll = Template.Copy(Template.Build(BuildRagdoll), new(0, 3, 0), Rotation.Euler(tilt, 20, tilt / 3f));
        var bodies = ragdoll.GetAllInChildren<Body>(includeInactive: true);
        // Finds the elbows as well as the knees, since both are hinges, and bends them to half of
        // their 120 degree maximum.
        foreach (var knee in ragdoll.GetAllInChildren<HingeJoint>(includeInactive: true))
            knee.Transform.LocalAngles = new(60, 0, 0);
        bodies.ForEach(body => body.Velocity = new(speed, 0, 0));
        ragdoll.SetActive(true);
        // Hips, chest and head, plus thigh, shin, arm and forearm on two sides.
        Assert.Equal(11, bodies.Count);

        // Limits may give while the ragdoll strikes the ground, so these 3 seconds allow far more
        // error than the check once it lies still.
        RunSteps(150, () => AssertHoldsTogether(ragdoll, degrees: 25f, metres: 0.1f));

        AssertHoldsTogether(ragdoll, degrees: 4f, metres: 0.02f);
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0f, 0.3f));
        Assert.All(bodies, body => Assert.InRange(body.WorldCentreOfMass.Y, 0f, 0.9f));
        Assert.True(bodies[0].Transform.Position.X > speed * 0.5f - 1.5f);
    }

    [Fact]
    public void ATurretTurnsInsideItsHullUpToItsLimits()
    {
        Ground();
        var hull = Block(new(0, 0.5f, 0), new(3, 1, 5)).SceneObject.Add(new Body { Mass = 5000f });
        // The turret's unit box reaches from 0.6 to 1.6 and so sinks into the hull, whose top is
        // at 1. Joined bodies must not push each other apart, or the height of 1.1 checked at the
        // end would be lost.
        var turret = Place("Turret", new(0, 0.6f, 0), hull)
            .Add<BoxCollider>()
            .SceneObject.Add(new Body { Mass = 300f });
        var hinge = turret.SceneObject.Add(
            new HingeJoint
            {
                Connected = hull,
                Axis = Vector3.UnitY,
                UseLimits = true,
                MinAngle = -20f,
                MaxAngle = 60f,
            }
        );

        RunSteps(100, () => turret.AddLocalTorque(new(0, 200, 0)));
        Assert.Equal(60f, hinge.Angle, 2f);

        // Changed while the turret leans on the other limit: a running joint has to take up the
        // new value.
        hinge.MinAngle = -45f;
        RunSteps(150, () => turret.AddLocalTorque(new(0, -200, 0)));
        Assert.Equal(-45f, hinge.Angle, 2f);
        AssertNear(new(0, 1.1f, 0), turret.Transform.Position, 0.03f);
    }

    [Fact]
    public void AJointHoldsUntilItsOtherBodyIsDestroyed()
    {
        var (post, sign) = (Crate(Vector3.Zero), Crate(Vector3.UnitX));
        post.IsKinematic = true;
        sign.SceneObject.Add(new HingeJoint { Connected = post });
        RunSeconds(2f);
        AssertNear(Vector3.UnitX, sign.Transform.Position, 0.02f);

        // The joint belongs to the sign and survives, but with its other body gone it must let go,
        // leaving the sign in free fall.
        post.SceneObject.Destroy();
        RunSeconds(1f);
        Assert.True(sign.Velocity.Y < -9f);
    }

    private static void AssertHoldsTogether(SceneObject ragdoll, float degrees, float metres)
    {
        // An untouched ragdoll supplies the rest offsets. Bones are matched by name, so each name
        // must be unique within the ragdoll.
        var template = Template.Named("Rest pose", root => BuildRagdoll().Transform.SetParent(root.Transform));
        foreach (var joint in ragdoll.GetAllInChildren<Joint>())
        {
            AssertNear(
                template.Transform.FindDeep(joint.Transform.Name)!.LocalPosition,
                joint.Transform.LocalPosition,
                metres
            );
            if (joint is HingeJoint hinge)
                Assert.InRange(hinge.Angle, hinge.MinAngle - degrees, hinge.MaxAngle + degrees);
            if (joint is RagdollJoint ball)
                Assert.InRange(
                    float.RadiansToDegrees(
                        MathF.Acos(MathF.Min(1f, (joint.Transform.LocalRotation * Vector3.UnitY).Y))
                    ),
                    0f,
                    ball.SwingLimit + degrees
                );
        }
    }

    private static SceneObject BuildRagdoll()
    {
        var root = new SceneObject("Ragdoll");
        root.SetActive(false);
        var hips = Bone("hips", root, Vector3.UnitY, 0.2f, 0.14f, 12f);
        var chest = Socket(Bone("chest", hips, new(0, 0.15f, 0), 0.4f, 0.15f, 18f), hips, 25f);
        Socket(Bone("head", chest, new(0, 0.42f, 0), 0.25f, 0.11f, 5f), chest, 35f);
        for (var side = -1; side <= 1; side += 2)
        {
            var thigh = Socket(Bone($"thigh{side}", hips, new(side * 0.1f, -0.05f, 0), -0.45f, 0.08f, 8f), hips, 60f);
            Hinge(Bone($"shin{side}", thigh, new(0, -0.45f, 0), -0.48f, 0.06f, 5f), thigh);
            var arm = Socket(Bone($"arm{side}", chest, new(side * 0.23f, 0.33f, 0), -0.3f, 0.05f, 3f), chest, 85f);
            Hinge(Bone($"forearm{side}", arm, new(0, -0.3f, 0), -0.35f, 0.04f, 2f), arm);
        }
        return root;
    }

    /// <summary>
    /// The bone's origin is its joint, and the capsule runs from there along y. A negative length
    /// hangs it downwards: -0.48 gives a height of 0.48 centred at -0.24.
    /// </summary>
    private static Body Bone(string name, ScenePart parent, Vector3 position, float length, float radius, float mass)
    {
        var bone = Place(name, position, parent);
        bone.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = MathF.Abs(length),
                Centre = new(0, length / 2f, 0),
            }
        );
        return bone.Add(new Body { Mass = mass });
    }

    /// <summary>
    /// Returns the bone so that the call can serve as the parent of the next one.
    /// </summary>
    private static Body Socket(Body bone, Body parent, float swing)
    {
        bone.SceneObject.Add(new RagdollJoint { Connected = parent, SwingLimit = swing });
        return bone;
    }

    private static void Hinge(Body bone, Body parent) =>
        bone.SceneObject.Add(
            new HingeJoint
            {
                Connected = parent,
                UseLimits = true,
                MaxAngle = 120f,
            }
        );
}
