namespace Engine.Tests.Maths;

public sealed class RotationTests : EngineTest
{
    [Fact]
    public void PositiveAnglesTurnRightLowerTheNoseAndLiftTheRightSide()
    {
        AssertNear(Vector3.Right, Rotation.AboutY(90) * Vector3.Forward);
        AssertNear(Vector3.Down, Rotation.AboutX(90) * Vector3.Forward);
        AssertNear(Vector3.Up, Rotation.AboutZ(90) * Vector3.Right);
        Assert.True(
            Rotation.Angle(Rotation.Euler(10, 20, 30), Rotation.AboutY(20) * Rotation.AboutX(10) * Rotation.AboutZ(30))
                < 0.01f
        );
    }

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, -5, 350, 270, 355)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void AnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Rotation.Euler(x, y, z).Angles, 0.05f);

    [Fact]
    public void DegenerateDirectionsGiveUsableAnswers()
    {
        Assert.Equal(Quaternion.Identity, Rotation.Look(Vector3.Zero));
        AssertNear(Vector3.Up, Rotation.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(new(0, 45, 0), Rotation.Look(new(1, 0, 1)).Angles, 0.01f);
        AssertNear(Vector3.Right, Vectors.Slerp(Vector3.Forward, Vector3.Back, 0.5f));
        var speed = 0f;
        Assert.Equal(5f, Scalar.SmoothDamp(0f, 5f, ref speed, smoothTime: 0f, elapsed: 0.02f), 0.01f);
    }
}
