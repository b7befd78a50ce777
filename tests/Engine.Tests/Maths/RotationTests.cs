/*
 * Pins down the sign and axis conventions of rotations, and the answers given for degenerate
 * input. Most cases turn a known direction and compare it with the expected one within a
 * tolerance, since quaternion arithmetic rounds. Turned supplies the cases that write a
 * transform's Forward instead of building a rotation directly.
 */
namespace Engine.Tests.Maths;

public sealed class RotationTests : EngineTest
{
    [Theory]
    [InlineData("about y, a positive angle turns right")]
    [InlineData("about x, it lowers the nose")]
    [InlineData("about z, it lifts the right side")]
    [InlineData("Euler angles apply z, then x, then y")]
    [InlineData("forward crossed with up points left")]
    [InlineData("a written forward is normalised")]
    [InlineData("and rolls nothing")]
    [InlineData("and a zero one changes nothing")]
    public void SignsAndAxesAreTheGamesOwn(string rule)
    {
        // The last arm catches the remaining rule: a zero forward is written after Right, and the
        // transform must still face Right.
        var (actual, expected) = rule switch
        {
            "about y, a positive angle turns right" => (Rotation.AboutY(90) * Vector3.Forward, Vector3.Right),
            "about x, it lowers the nose" => (Rotation.AboutX(90) * Vector3.Forward, Vector3.Down),
            "about z, it lifts the right side" => (Rotation.AboutZ(90) * Vector3.Right, Vector3.Up),
            "Euler angles apply z, then x, then y" => (
                Rotation.Euler(10, 20, 30) * Vector3.One,
                Rotation.AboutY(20) * (Rotation.AboutX(10) * (Rotation.AboutZ(30) * Vector3.One))
            ),
            "forward crossed with up points left" => (Vector3.Cross(Vector3.Forward, Vector3.Up), Vector3.Left),
            "a written forward is normalised" => (Turned(new Vector3(0, 0, 5)).Forward, Vector3.Forward),
            "and rolls nothing" => (Turned(new Vector3(3, -3, 0)).Right, Vector3.Back),
            _ => (Turned(Vector3.Right, Vector3.Zero).Forward, Vector3.Right),
        };
        AssertNear(expected, actual);
    }

    /// <summary>
    /// Negative angles come back a turn higher, so -90 reads as 270, and 360 reads as 0. At x = 90
    /// the y and z turns share one axis, and the reading must put the whole 40 in y.
    /// </summary>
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
        // Opposite directions have no single shortest arc between them, so this fixes the halfway
        // point at Right.
        AssertNear(Vector3.Right, Vectors.Slerp(Vector3.Forward, Vector3.Back, 0.5f));
        var speed = 0f;
        // With no smoothing time the value must arrive in one step, without a division by zero
        // spoiling it.
        Assert.Equal(5f, Scalar.SmoothDamp(0f, 5f, ref speed, smoothTime: 0f, elapsed: 0.02f), 0.01f);
    }

    private static Transform Turned(params Vector3[] forwards)
    {
        // The directions are written in turn to one transform, so a later one starts from the
        // rotation that the earlier one left.
        var turned = new SceneObject("Turned").Transform;
        foreach (var forward in forwards)
            turned.Forward = forward;
        return turned;
    }
}
