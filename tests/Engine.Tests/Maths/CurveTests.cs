/*
 * Checks curve evaluation inside and outside the keys, the bounds of random draws, and the
 * clamping of interpolation.
 */
namespace Engine.Tests.Maths;

public sealed class CurveTests : EngineTest
{
    private static readonly Curve Ramp = Curve.Linear((1, 10), (3, 30));
    private static readonly Curve Swing = Curve.Looping((0, 0), (1, 1), (2, 0));

    /// <summary>
    /// Swing is 2 long, so 2.5 wraps to 0.5 and -1 wraps to the peak at 1, while Ramp stays at 10
    /// or 30 beyond its ends.
    /// </summary>
    [Theory]
    [InlineData("ramp", -5f, 10f)]
    [InlineData("ramp", 2f, 20f)]
    [InlineData("ramp", 9f, 30f)]
    [InlineData("swing", 0.5f, 0.5f)]
    [InlineData("swing", 2.5f, 0.5f)]
    [InlineData("swing", -1f, 1f)]
    public void ACurveHoldsItsEndsUnlessItLoops(string curve, float time, float value)
    {
        Assert.Equal(value, (curve == "ramp" ? Ramp : Swing).Evaluate(time), 0.001f);
        Assert.Equal(curve == "ramp" ? 3f : 2f, (curve == "ramp" ? Ramp : Swing).EndTime);
    }

    [Fact]
    public void NumbersDrawnStayInTheirRangeAndLerpsClamp()
    {
        // The upper bound is exclusive, and 500 draws make a missing value all but impossible.
        var drawn = Enumerable.Range(0, 500).Select(_ => Chance.Range(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], drawn.Order());
        Assert.Equal(3, Chance.Range(3, 4));
        Assert.Equal((1f, 0f), (Scalar.Lerp(0, 1, 2), Scalar.Lerp(0, 1, -1)));
        AssertNear(Vector3.One, Vectors.Lerp(Vector3.Zero, Vector3.One, 5));
    }
}
