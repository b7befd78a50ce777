namespace Game.GameModes;

/// <summary>Makes a mode's table the one that the result panel shows.</summary>
public class ResultTableInterpreter : RuleInterpreter
{
    public ResultTableObject? DefaultResultTable;

    protected ResultTable? OwnTable => field ??= DefaultResultTable?.GetResultTable();

    public override void RuleBegin() => PlayerInfo.CurrentTable = OwnTable;

    /// <summary>The table of a finished run stays on show.</summary>
    public override void RuleEnd()
    {
        if (PlayerInfo.CurrentTable == OwnTable)
            PlayerInfo.CurrentTable = null;
    }
}
