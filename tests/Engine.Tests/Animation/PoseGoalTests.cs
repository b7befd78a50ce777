/*
 * Checks how look and limb goals change the pose of an animated figure. Each test plays a resting
 * clip and writes its goals in a Posing handler, which runs again in the frames that follow. It
 * then reads the bones, so the asserts see the pose after the goals have been applied.
 */
namespace Engine.Tests.Animation;

public sealed class PoseGoalTests : AnimationTest
{
    [Theory]
    [InlineData(45f, 1f, 45f)]
    [InlineData(-60f, 0.5f, -34f)]
    [InlineData(120f, 1f, 90f)]
    [InlineData(179f, 1f, 0f)]
    public void TheHeadLooksWithinItsClampWithoutPilingUp(float bearing, float weight, float expected)
    {
        // The look target is placed anew from the head's own position, 50 units off along the
        // bearing. Thirty frames on one bearing would show any turn that added up from frame to
        // frame. The check allows 4 degrees.
        var animator = Animate(new ClipBuilder("Rest", 1).Build());
        var head = animator.GetBone(HumanBone.Head)!;
        animator.Posing += _ =>
        {
            animator.Goals.Look.Position = head.Position + Rotation.AboutY(bearing) * Vector3.UnitZ * 50f;
            animator.Goals.Look.SetWeights(weight, body: 0.2f, head: 2.5f);
        };
        RunFrames(30);
        Assert.Equal(expected, Scalar.DeltaAngle(0, head.Angles.Y), 4f);
    }

    [Fact]
    public void LimbsReachTheirGoalsAndBendTheRightWay()
    {
        var animator = Animate(new ClipBuilder("Rest", 1).Build());
        Vector3 grip = new(-0.2f, 1.45f, 0.4f),
            step = new(0.1f, 0.4f, 0f);
        var goals = animator.Goals;
        var reaching = true;
        animator.Posing += _ =>
        {
            if (!reaching)
                return;
            (goals.LeftHand.Position, goals.LeftHand.PositionWeight) = (grip, 1f);
            (goals.LeftHand.Hint, goals.LeftHand.HintWeight) = (new(-2, 1.45f, 0), 1f);
            (goals.RightHand.Position, goals.RightHand.PositionWeight) = (new(9, 1.45f, 0), 1f);
            (goals.RightFoot.Position, goals.RightFoot.PositionWeight, goals.RightFoot.RotationWeight) = (step, 1f, 1f);
        };
        RunFrames(2);

        AssertNear(grip, At(HumanBone.LeftHand));
        // The elbow lies halfway to the grip in z and 0.224 out towards the hint at x -2.
        AssertNear(new(-0.424f, 1.45f, 0.2f), At(HumanBone.LeftForearm));
        // A goal at x 9 is out of reach, so the hand stops at 0.8 on the line towards it.
        AssertNear(new(0.8f, 1.45f, 0), At(HumanBone.RightHand));
        AssertNear(step + new Vector3(0, -0.1f, 0), At(HumanBone.RightToes));
        Assert.True(At(HumanBone.RightShin).Z > 0.3f);

        // With the handler writing nothing, one frame brings the hand back to rest, so goals have
        // to be set in each frame that needs them.
        reaching = false;
        RunFrames();
        AssertNear(new(-0.2f, 0.85f, 0), At(HumanBone.LeftHand));

        Vector3 At(HumanBone bone) => animator.GetBone(bone)!.Position;
    }
}
