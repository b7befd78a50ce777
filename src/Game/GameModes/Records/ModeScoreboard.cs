/*
 * Keeps the rivals apart from the shown table, which is rebuilt from a fresh copy of them plus the
 * player's current record, so that the player's row does not pile up from run to run.
 */
namespace Game.GameModes;

/// <summary>One endless mode's record, and the table in which it stands among the rivals.</summary>
internal sealed class ModeScoreboard(PlayerInfo record, Action tableUpdated)
{
    private ResultTable? rivals;
    private ResultTable? table;

    public ResultTable? Table
    {
        get => table;
        set
        {
            if (table == value)
                return;

            table = value;
            tableUpdated();
        }
    }

    public ResultTable? InitTable(ResultTable? newTable, bool addsPlayer)
    {
        if (newTable is null)
            return null;

        rivals = newTable.Copy();
        if (addsPlayer)
            newTable.Add(record.Line);
        return Table = newTable;
    }

    public void UpdateTable()
    {
        table = rivals?.Copy() ?? table;
        table?.Add(record.Line);
        tableUpdated();
    }

    public void SaveResult(float result)
    {
        // Must come before UpdateTable, because the player's row is read from the record. A result
        // that is no improvement leaves the old best in the table.
        record.CheckResult(result, inverse: false);
        UpdateTable();
        PlayerInfo.CurrentTable = table;
    }

    public void Clear()
    {
        record.Clear();
        if (rivals is not null)
            Table = rivals.Copy();
    }
}
