namespace Engine.Tests.Animation;

public sealed class RootMotionTests : AnimationTest
{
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

        AssertNear(new(6, 0, 0), animator.Transform.Position, 0.01f);
        AssertNear(new(3, 0, 0), animator.RootVelocity, 0.01f);
    }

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
            animator.Transform.RotateLocal(0, 0.5f, 0);
            animator.Transform.Rotation = animator.RootRotation;
        };
        RunSeconds(1);
        AssertNear(Vector3.UnitX, animator.Transform.Forward);
    }

    private sealed class Steerer : Component
    {
        public int Calls;

        protected internal override void OnRootMotion() => Calls++;
    }
}
