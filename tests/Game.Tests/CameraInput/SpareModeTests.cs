using Content.Kit;

namespace Game.Tests.CameraInput;

public sealed class SpareModeTests : CameraTest
{
    [Theory]
    [InlineData(CameraModeType.LookAt)]
    [InlineData(CameraModeType.Shop)]
    [InlineData(CameraModeType.Orbit)]
    [InlineData(CameraModeType.RPG)]
    public void TheViewComesToFaceANewTarget(CameraModeType mode)
    {
        var target = new SceneObject("Target").At(12f, 0f, 20f).Transform;
        Cameras.SetMode(mode);
        Cameras.SetCameraTarget(target);
        RunSeconds(4f);
        Assert.InRange(Vectors.Angle(View.Forward, target.Position - View.Position), 0f, 4f);
    }

    [Fact]
    public void TheFreeCameraFliesWithTheKeys()
    {
        Cameras.SetMode(CameraModeType.Debug);
        RunSeconds(1.5f);
        var start = View.Position;
        Keyboard.Report(Key.D, down: true);
        RunSeconds(1f);
        AssertNear(start + View.Right * 5f, View.Position, 0.1f);
    }

    [Fact]
    public void AStepTowardsANegativeValueIsLimitedToo() =>
        Assert.Equal(
            (1f, -1f),
            (Interpolation.InterpolateTowards(-9f, -2f, 1f, 1f), Interpolation.InterpolateTowards(9f, 2f, 1f, 1f))
        );
}
