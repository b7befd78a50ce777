namespace Game.GameModes;

/// <summary>A group of interpreters that modes can share.</summary>
public sealed class Rule : DataAsset
{
    public List<RuleInterpreter> m_RuleInterpreters = [];

    public RuleInterpreter[] RuleInterpreters => [.. m_RuleInterpreters];
}
