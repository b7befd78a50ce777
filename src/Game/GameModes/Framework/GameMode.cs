namespace Game.GameModes;

/// <summary>A game mode as data: the rules that hold while it runs.</summary>
public sealed class GameMode : DataAsset
{
    public List<Rule> m_rules = [];

    public Rule[] Rules => [.. m_rules];

    /// <summary>The interpreters of all the rules, each once, in the order first met.</summary>
    public IReadOnlyList<RuleInterpreter> Interpreters => field ??= new RunningGameMode(this).Interpreters;
}
