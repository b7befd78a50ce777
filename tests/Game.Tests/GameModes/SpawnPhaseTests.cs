/*
 * Checks phase choice when the first phase is empty: with zero cycles it holds on without data,
 * with two it lasts no rounds.
 */
namespace Game.Tests.GameModes;

public sealed class SpawnPhaseTests : GameTest
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, -1, false)]
    [InlineData(2, 0, true)]
    public void AnEmptyPhaseHasNoDataAndAFiniteOneIsPassedOver(int cycles, int round, bool hasData)
    {
        CycleGenerableDataArray[] phases = [new() { CycleCount = cycles }, new() { Database = [new()] }];

        Assert.Equal(hasData, CycleGenerableDataArray.GeneratorFor(phases, round) is not null);
    }
}
