namespace Game.GameModes;

/// <summary>Switches the minimap's signal for as long as the mode runs.</summary>
public sealed class MapSettingInterpreter : RuleInterpreter
{
    public bool m_HasSignal = true;

    /// <summary>Set while the mode's own setting is in force.</summary>
    private bool? oldSignal;

    public override void RuleBegin()
    {
        if (oldSignal is not null)
            return;

        oldSignal = MiniMap.Instance.HasSignal;
        MiniMap.Instance.HasSignal = m_HasSignal;
    }

    public override void RuleEnd()
    {
        if (oldSignal is { } signal)
            MiniMap.Instance.Alive?.HasSignal = signal;
        oldSignal = null;
    }
}
