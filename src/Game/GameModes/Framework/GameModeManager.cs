/*
 * Keeps the interpreters of one mode and leads them through a run: Activate begins them, each
 * frame processes them, and Deactivate ends them. A mode arrives from m_VariableGameMode or
 * through CurrentMod, and both ways lead to SwitchTo. Without a run it is only stored, and its
 * interpreters begin at the next Activate.
 */
namespace Game.GameModes;

/// <summary>Runs the interpreters of the current mode.</summary>
public sealed class GameModeManager : Component, IGameModeManager
{
    public VariableGameModeGetter? m_VariableGameMode;

    // Replaced and never changed, since a hook may switch the mode in the middle of a loop.
    private RuleInterpreter[] validateRuleInterpreters = [];
    private GameMode? currentGameMode;

    public event Action? OnActivate;
    public event Action? OnDeactivate;
    public event Action? OnRestart;
    public event Action? OnFinal;
    public event Action<GameMode?>? OnChangeGameMode;

    public bool IsActivated { get; private set; }

    public GameMode? CurrentMod
    {
        get => currentGameMode;
        set => SwitchTo(value);
    }

    public void Activate()
    {
        if (IsActivated)
            return;

        // Set before the loop, so that a hook which calls Activate again returns at once.
        IsActivated = true;
        foreach (var interpreter in validateRuleInterpreters)
            interpreter.RuleBegin();
        OnActivate?.Invoke();
    }

    public void Deactivate()
    {
        if (!IsActivated)
            return;

        IsActivated = false;
        try
        {
            foreach (var interpreter in validateRuleInterpreters)
                interpreter.RuleEnd();
        }
        finally
        {
            // Otherwise the next scene would start the mode by itself.
            OnDeactivate?.Invoke();
        }
    }

    /// <summary>
    /// Outside a run this starts one; OnRestart is raised either way.
    /// </summary>
    public void Restart()
    {
        if (IsActivated)
            Array.ForEach(validateRuleInterpreters, interpreter => interpreter.RuleRestart());
        else
            Activate();
        OnRestart?.Invoke();
    }

    /// <summary>
    /// Only announces the result: the run stays active, and its interpreters keep processing, until
    /// Deactivate.
    /// </summary>
    public void Final()
    {
        if (IsActivated)
            OnFinal?.Invoke();
    }

    protected override void OnCreate()
    {
        Manager.Include(this);
        if (m_VariableGameMode is null)
            return;

        m_VariableGameMode.ChangeGameMode += SwitchTo;
        SwitchTo(m_VariableGameMode.GetGameMode());
    }

    protected override void OnFrame()
    {
        // The flag is read again for each interpreter, since an earlier one may have ended the
        // run.
        foreach (var interpreter in validateRuleInterpreters)
            if (IsActivated)
                interpreter.RuleProcess();
    }

    protected override void OnDestroy()
    {
        Log.Guard(Deactivate, this);
        Manager.Exclude(this);
        m_VariableGameMode?.ChangeGameMode -= SwitchTo;
    }

    /// <summary>Interpreters that both modes have run on; the new ones begin before the old ones end.</summary>
    private void SwitchTo(GameMode? mode)
    {
        if (mode == currentGameMode)
            return;

        var old = validateRuleInterpreters;
        var next = mode is null ? [] : new RunningGameMode(mode).Interpreters;
        validateRuleInterpreters = next;
        if (IsActivated)
        {
            // From A and B to B and C, C begins, then A ends, and B gets no call.
            foreach (var added in next.Except(old))
                added.RuleBegin();
            foreach (var dropped in old.Except(next))
                dropped.RuleEnd();
        }

        // Set after the hooks, so during them CurrentMod still answers the old mode.
        currentGameMode = mode;
        OnChangeGameMode?.Invoke(mode);
    }
}
