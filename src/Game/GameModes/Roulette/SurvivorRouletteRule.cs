namespace Game.GameModes;

/// <summary>Pays spins as the survival clock reaches each odd minute from the third.</summary>
public sealed class SurvivorRouletteRule : RuleInterpreter
{
    /// <summary>The log's line for spins earned, with a gap for their number; with none, they come unannounced.</summary>
    public string EarnedNote = "";

    private int lastTimeCheck;

    public override void RuleBegin() => lastTimeCheck = 0;

    public override void RuleRestart() => lastTimeCheck = 0;

    public override void RuleProcess()
    {
        var minute = SurvivalTimer.CurrentTimeToInt / 60;
        if (minute == lastTimeCheck || SurvivalRouletteController.Instance is not { } roulette)
            return;

        lastTimeCheck = minute;
        var spins = SpinRewards.At(minute);
        roulette.Spins += spins;
        SpinRewards.Announce(EarnedNote, spins);
    }
}
