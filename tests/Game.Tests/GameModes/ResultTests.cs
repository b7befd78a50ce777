/*
 * Checks the ranking of results, both in a table of fixed length and against a single personal
 * record. The inverse flag decides whether a low or a high value is better. Table cases go from
 * CanAdd through Add to the names that the shower displays.
 */
namespace Game.Tests.GameModes;

public sealed class ResultTests : GameTest
{
    private static readonly ResultLine[] Rivals = [new("B", 20f), new("C", 30f), new("A", 10f)];

    /// <summary>
    /// With 20, P ties with B, ranks behind it and pushes A out. A tie with the last place is
    /// refused at 10 but accepted at 30 in the inverse table.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, false, "CBA")]
    [InlineData(false, 10f, false, "CBA")]
    [InlineData(false, 20f, true, "CBP")]
    [InlineData(true, 35f, false, "ABC")]
    [InlineData(true, 30f, true, "ABP")]
    [InlineData(true, 5f, true, "PAB")]
    public void ATableKeepsItsLengthAndShowsTheBestFirst(bool inverse, float result, bool canAdd, string shown)
    {
        var rows = Spawn(new UiRect());
        var row = new SceneObject("Row", parent: rows);
        row.Add(
            new ResultElement
            {
                m_NameText = new SceneObject("Name", parent: row).Add<Label>(),
                m_ResultText = new SceneObject("Result", parent: row).Add<Label>(),
            }
        );
        // Only one row exists, so ShowTable has to supply the others for three results.
        var shower = Spawn(new ResultTableShower { GroupContainer = rows });
        var table = new ResultTable(Rivals, inverse);

        Assert.Equal(canAdd, table.CanAdd(result));
        // Runs even when CanAdd said no; the table must then stay as it was.
        table.Add(new("P", result));
        shower.ShowTable(table);

        Assert.Equal(shown, string.Concat(shower.ResultElements.Select(element => element.m_NameText.Text)));
    }

    [Theory]
    [InlineData(false, 11f, 11f)]
    [InlineData(false, 10f, 10f)]
    [InlineData(true, 11f, 10f)]
    [InlineData(true, 9f, 9f)]
    public void OnlyABetterResultIsARecord(bool inverse, float result, float best)
    {
        var record = new PlayerInfo("Best", 10f);

        record.CheckResult(result, inverse);

        // The record flag is expected just where the best value moved from 10, while LastResult
        // takes the new result regardless.
        Assert.Equal((best, best != 10f, result), (record.Value, PlayerInfo.LastIsRecord, PlayerInfo.LastResult));
    }
}
