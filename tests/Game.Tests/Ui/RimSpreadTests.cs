namespace Game.Tests;

public sealed class RimSpreadTests
{
    private const float Gap = 14f;

    public static TheoryData<float[], float[]> Cases =>
        new()
        {
            // Apart already: nothing moves.
            { [10f, 40f, 200f], [10f, 40f, 200f] },
            // Two on top of each other part evenly about their middle; the far one stays.
            { [30f, 34f, 200f], [25f, 39f, 200f] },
            // A run of three, listed out of order, keeps its order along the rim.
            { [52f, 50f, 48f], [64f, 50f, 36f] },
            // A pair across north is parted as one run, not round the long way.
            { [356f, 2f], [352f, 6f] },
            // A pushed arrow that would now crowd the next one takes it along.
            { [0f, 4f, 20f], [-6f, 8f, 22f] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CrowdedBearingsArePartedAndTheRestKeepTheirPlaces(float[] bearings, float[] parted)
    {
        RimSpread.Spread(bearings, Gap);
        Assert.Equal(parted, bearings, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void MoreThanTheRimHoldsAreFannedEvenlyRoundIt()
    {
        var bearings = Enumerable.Repeat(90f, 30).Select((angle, index) => angle + index * 0.1f).ToArray();
        RimSpread.Spread(bearings, Gap);
        var sorted = bearings.Order().ToArray();
        Assert.All(sorted.Zip(sorted.Skip(1)), pair => Assert.Equal(12f, pair.Second - pair.First, 0.01f));
    }
}
