/*
 * Tests the less used camera modes, a step limiter and the stand-alone CameraOrbit component. Mode
 * tests switch through the camera manager, let the view settle for some seconds and then compare
 * its pose. The orbit test bypasses the manager: it spawns the component and drives it with mouse
 * reports.
 */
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
        // The switch has to finish first, or its own movement would count towards the five units
        // flown in a second.
        RunSeconds(1.5f);
        var start = View.Position;
        Keyboard.Report(Key.D, down: true);
        RunSeconds(1f);
        AssertNear(start + View.Right * 5f, View.Position, 0.1f);
    }

    /// <summary>
    /// The result is the step and not the value reached: from -9 to -2 the gap of 7 is cut to 1,
    /// and from 9 to 2 the gap of -7 is cut to -1.
    /// </summary>
    [Fact]
    public void AStepTowardsANegativeValueIsLimitedToo() =>
        Assert.Equal(
            (1f, -1f),
            (Interpolation.InterpolateTowards(-9f, -2f, 1f, 1f), Interpolation.InterpolateTowards(9f, 2f, 1f, 1f))
        );

    [Fact]
    public void TheLoneOrbitKeepsToItsLimitsAndToWhereItsTargetFirstStood()
    {
        var (centre, target) = (new Vector3(3f, 1f, 5f), new SceneObject("Target").Transform);
        target.Position = centre;
        var orbit = Spawn(new CameraOrbit { target = target, yMaxLimit = 60f }).Transform;
        Mouse.Report(Display.Centre, new(90f, 0f));
        RunFrames();
        // Without the right button the mouse doesn't turn the orbit, which stays 2 behind its
        // target.
        AssertNear(centre + Vector3.Back * 2f, orbit.Position);

        target.Position = Vector3.Zero;
        Keyboard.Report(Key.MouseRight, down: true);
        Mouse.Report(Display.Centre, new(90f, -200f), wheel: -50f);
        RunFrames();
        // The pitch stops at 60 degrees and the distance at 10: 10 * cos 60 = 5 and 10 * sin 60 =
        // 8.66. The 90 degree turn puts the camera on the -x side, still around the old centre
        // although the target has moved.
        AssertNear(centre + new Vector3(-5f, 8.66f, 0f), orbit.Position, 0.01f);
        AssertNear((centre - orbit.Position).Normalised, orbit.Forward);
    }

    [Fact]
    public void TheEmptyModeLeavesTheViewAlone()
    {
        Cameras.SetMode(CameraModeType.None);
        RunSeconds(2f);
        var (position, forward) = (View.Position, View.Forward);
        Cameras.SetCameraTarget(new SceneObject("Target").At(12f, 0f, 20f).Transform);
        RunSeconds(2f);

        AssertNear(position, View.Position);
        AssertNear(forward, View.Forward);
    }
}
