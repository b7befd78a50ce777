namespace Game.GameModes;

/// <summary>The interpreters that a mode's rules name at this moment, each once, in the order first met.</summary>
public sealed class RunningGameMode(GameMode mode)
{
    public RuleInterpreter[] Interpreters { get; } =
    [.. mode.m_rules.OfType<Rule>().SelectMany(rule => rule.m_RuleInterpreters).OfType<RuleInterpreter>().Distinct()];
}
