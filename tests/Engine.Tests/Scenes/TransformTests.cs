/*
 * Checks how a transform takes a new parent, a pose that is not a number and motion set in physics
 * steps.
 */
namespace Engine.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingKeepsTheChosenPlacement(bool keepWorld)
    {
        var parent = new SceneObject("parent")
        {
            Transform =
            {
                Position = new(5, 0, 0),
                Angles = new(0, 90, 0),
                LocalScale = new(2),
            },
        };
        // Without keepWorld the child's (0, 0, 1) becomes a local place: doubled to 2, turned by
        // 90 degrees onto X and moved by 5, which gives 7.
        var child = new SceneObject("child") { Transform = { Position = new(0, 0, 1) } }.Transform;
        child.SetParent(parent.Transform, keepWorld);
        AssertNear(keepWorld ? new(0, 0, 1) : new(7, 0, 0), child.Position);
        AssertNear(keepWorld ? Vector3.Forward : Vector3.Right, child.Forward);
        AssertNear(new(keepWorld ? 1 : 2), child.WorldScale);
    }

    [Fact]
    public void APoseThatIsNotANumberIsRefusedWithOneError()
    {
        var car = new SceneObject("car").Transform;
        // Both assignments are bad, yet the object is reported once and its matrix stays the
        // identity.
        car.Position = new(float.NaN, 0, 0);
        car.Rotation = new(float.NaN, 0, 0, 1);
        Assert.Equal(1, ExpectError("car"));
        Assert.Equal(Matrix4x4.Identity, car.WorldMatrix);
    }

    [Fact]
    public void SteppedMotionIsDrawnAtAnEvenPace()
    {
        var runner = new SceneObject("runner").Add<Recorder>();
        var hat = new SceneObject("hat", runner).Transform;
        runner.Heard = hook =>
        {
            if (hook == "step")
                runner.Transform.RecordStepPose(
                    runner.Transform.Position + Vector3.Forward * 6f * Clock.Step,
                    Quaternion.Identity
                );
        };
        RunFrames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            // A step of 0.02 s moves the runner by 0.12 and some frames hold no step, yet the hat,
            // its child, must advance by 6 / 60 = 0.1 in each.
            var before = hat.DrawnMatrix.Translation;
            RunFrames();
            AssertNear(Vector3.Forward * 0.1f, hat.DrawnMatrix.Translation - before);
        }
    }
}
