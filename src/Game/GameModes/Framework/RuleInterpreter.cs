namespace Game.GameModes;

/// <summary>One small behaviour of a game mode. It is shared, so its state carries over from run to run and mode to mode.</summary>
public abstract class RuleInterpreter : DataAsset
{
    public virtual void RuleBegin() { }

    /// <summary>Once a frame while the mode runs.</summary>
    public virtual void RuleProcess() { }

    public virtual void RuleEnd() { }

    public virtual void RuleRestart() { }
}
