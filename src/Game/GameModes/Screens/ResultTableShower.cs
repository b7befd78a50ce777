namespace Game.GameModes;

/// <summary>The result table in the mode menu.</summary>
public sealed class ResultTableShower : ResultRows
{
    public void ShowTable(ResultTable? table) => ShowRows(table);
}
