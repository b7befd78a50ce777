namespace Game.GameModes;

/// <summary>The rivals of a mode's result table.</summary>
public sealed class ResultTableObject : DataAsset
{
    /// <summary>True when a lower result is better.</summary>
    public bool m_Invers;
    public ResultLine[] m_ResultLines = [];

    public ResultTable GetResultTable() => new(m_ResultLines, m_Invers);
}
