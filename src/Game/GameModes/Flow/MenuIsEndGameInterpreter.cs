namespace Game.GameModes;

/// <summary>Ends the run, so that its result is recorded, when the player leaves for the menu.</summary>
public sealed class MenuIsEndGameInterpreter : RuleInterpreter
{
    public override void RuleBegin() => UIGame.Instance.OnExitInMenu += Manager.Final;

    public override void RuleEnd() => UIGame.Instance.Alive?.OnExitInMenu -= Manager.Final;
}
