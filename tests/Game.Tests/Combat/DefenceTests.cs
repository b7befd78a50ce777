/*
 * Pins down the arithmetic of Defence records: the limits of a stored fraction, the operators, and
 * the handling of duplicate entries. Most cases start from Against, which builds a record holding
 * one damage type.
 */
using static Game.Hero.DamageType;

namespace Game.Tests.Combat;

public sealed class DefenceTests
{
    /// <summary>
    /// Clamping happens both on setting and on scaling: 1.4 is cut to 1 at once, while 0.7 * 2 =
    /// 1.4 is cut afterwards.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1f, 1f)]
    [InlineData(-0.2f, 1f, 0f)]
    [InlineData(0.4f, 2f, 0.8f)]
    [InlineData(0.7f, 2f, 1f)]
    public void FractionsStayWithinTheLimitsWhenSetAndScaled(float fraction, float factor, float expected) =>
        Assert.Equal(expected, (Against(Bullet, fraction) * factor).GetValue(Bullet), 4);

    [Fact]
    public void LimitsAddAndSubtractWithTheRecords()
    {
        var (a, b) = (Against(Bullet, 0.6f), Against(Bullet, 0.7f));
        // The limits add up too, 1 + 1 = 2, which is why 0.6 + 0.7 can stay at 1.3. Neither
        // operand is changed.
        var sum = a + b;
        Assert.Equal(1.3f, sum.GetValue(Bullet), 4);
        Assert.Equal(0.6f, (sum - b).GetValue(Bullet), 4);
        Assert.Equal((2f, 1f, 0.6f), (sum.MaxLimit, (sum - b).MaxLimit, a.GetValue(Bullet)));
    }

    [Fact]
    public void ADuplicateEntryIsReadLastAndWrittenFirst()
    {
        var defence = new Defence { defencePrimitives = [new(Energy, 0.1f), new(Energy, 0.2f)] };
        // The write lands in the first Energy entry, yet reading still gives the second one's 0.2.
        defence.SetValue(Energy, 0.9f);
        Assert.Equal((0.2f, 0.9f), (defence.GetValue(Energy), defence.defencePrimitives[0].DefenceMultiplier));
    }

    private static Defence Against(DamageType type, float fraction)
    {
        var defence = new Defence();
        defence.SetValue(type, fraction);
        return defence;
    }
}
