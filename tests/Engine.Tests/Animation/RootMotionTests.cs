/*
 * Checks the movement that a clip carries at its root: how it is blended and scaled, who may take
 * it over, and how it drives a physics body. Most tests play a looping gait of known speed for a
 * set time and compare the object's place with the distance worked out by hand. The last one turns
 * an animator on and off over a ragdoll's head instead.
 */
namespace Engine.Tests.Animation;

public sealed class RootMotionTests : AnimationTest
{
    /// <summary>
    /// Speed is in units a second and turn in degrees a second. The 0.7 second loop does not divide
    /// the running times evenly, so they end partway through a lap.
    /// </summary>
    private static Clip Gait(float speed, float turn = 0f) =>
        new ClipBuilder("Gait", 0.7f, loops: true).Travel(Vector3.UnitZ * speed).Turn(turn).Build();

    [Fact]
    public void TravelIsBlendedScaledAndRightAcrossLoopEnds()
    {
        var animator = Animate(BlendTree.Line("X", (0, Gait(1)), (1, Gait(3))));
        (animator.ApplyRootMotion, animator.Speed) = (true, 1.5f);
        animator.Transform.Forward = Vector3.UnitX;
        animator.SetFloat("X", 0.5f);

        RunSeconds(2);

        // Halfway between speeds 1 and 3 is 2, and at animator speed 1.5 that is 3 a second, or 6
        // in two seconds. It runs along X because the object faces that way.
        AssertNear(new(6, 0, 0), animator.Transform.Position, 0.01f);
        AssertNear(new(3, 0, 0), animator.RootVelocity, 0.01f);
    }

    /// <summary>
    /// The hook is called once a frame whether or not root motion is applied. A disabled hook gets
    /// no calls, yet its presence still keeps the object where it is.
    /// </summary>
    [Theory]
    [InlineData(true, true, 60)]
    [InlineData(false, true, 60)]
    [InlineData(true, false, 0)]
    public void AHookTakesTheMotionOver(bool apply, bool enabled, int calls)
    {
        var animator = Animate(Gait(2));
        animator.ApplyRootMotion = apply;
        var steerer = animator.SceneObject.Add(new Steerer { Enabled = enabled });
        RunSeconds(1);
        Assert.Equal((calls, Vector3.Zero), (steerer.Calls, animator.Transform.Position));
    }

    [Fact]
    public void RootRotationIncludesATurnMadeInTheSameHandler()
    {
        var animator = Animate(Gait(0, turn: 60));
        animator.RootMoved += () =>
        {
            // The clip turns 60 degrees in the second and the handler adds 60 times 0.5, which
            // makes 90 and faces X. Were RootRotation blind to the turn just made, assigning it
            // would undo that turn.
            animator.Transform.RotateLocal(0, 0.5f, 0);
            animator.Transform.Rotation = animator.RootRotation;
        };
        RunSeconds(1);
        AssertNear(Vector3.UnitX, animator.Transform.Forward);
    }

    [Fact]
    public void ABodyFallsWalksAtTheClipsSpeedUpAKerbAndSlidesAlongAWall()
    {
        // The floor's top is at 0. The kerb rises to 0.12 from z 7 on, and the wall's face stands
        // at z 12, so a capsule of radius 0.35 stops at 11.65.
        Block(new(0, -0.5f, 0), new(60, 1, 60));
        Block(new(0, 0, 17), new(60, 0.24f, 20));
        Block(new(0, 2, 12.5f), new(60, 4, 1));
        var animator = Animate(Gait(2));
        var walker = animator.Transform;
        animator.ApplyRootMotion = true;
        walker.Position = new(0, 0.5f, 0);
        animator.SceneObject.Add(new CapsuleCollider { Centre = Vector3.UnitY, Radius = 0.35f });
        animator.SceneObject.Add(new Body { Mass = 75, Frozen = Freeze.Rotation });

        RunSeconds(3);
        AssertNear(new(0, 0, 6), walker.Position, 0.06f);
        RunSeconds(5);
        AssertNear(new(0, 0.12f, 11.65f), walker.Position, 0.05f);

        walker.Angles = new(0, 60, 0);
        RunSeconds(2);
        // Two seconds at speed 2, turned 60 degrees, give 4 times sin 60, about 3.46 along the
        // wall, while z stays where the wall holds it.
        Assert.InRange(walker.Position.X, 3.3f, 3.6f);
        Assert.InRange(walker.Position.Z, 11.6f, 11.7f);
    }

    [Fact]
    public void ARagdollsBodiesGiveWayOnlyWhileItsAnimatorRuns()
    {
        var figure = Figure();
        var head = figure.Transform.FindDeep("head")!;
        head.SceneObject.Add(new SphereCollider { Radius = 0.1f });
        head.SceneObject.Add<Body>();
        // The graph is borrowed from a second animated figure, and the animator starts disabled so
        // that the head first falls freely.
        var animator = figure.Add(new Animator { Graph = Animate(Held(20)).Graph, Enabled = false });
        RunSeconds(0.5f);

        animator.Enabled = true;
        RunSeconds(1);
        AssertNear(new(0, 1.6f, 0), head.DrawnMatrix.Translation);

        animator.Enabled = false;
        RunSeconds(0.5f);
        // Half a second of free fall under Earth's gravity is about 1.2 units, which leaves the
        // head near 0.4.
        Assert.InRange(head.Position.Y, 0.2f, 0.6f);
    }

    private static void Block(Vector3 centre, Vector3 size) =>
        new SceneObject("Block").Add(new BoxCollider { Centre = centre, Size = size });

    private sealed class Steerer : Component
    {
        public int Calls;

        protected internal override void OnRootMotion() => Calls++;
    }
}
