namespace Game.GameModes;

/// <summary>Pays spins at each odd wave number from 3.</summary>
public sealed class WaveRouletteRule : RuleInterpreter
{
    /// <summary>The log's line for spins earned, with a gap for their number; with none, they come unannounced.</summary>
    public string EarnedNote = "";

    public override void RuleBegin() => ArenaWave.OnNumberUpdate += WaveHandler;

    public override void RuleEnd() => ArenaWave.OnNumberUpdate -= WaveHandler;

    private void WaveHandler(int wave)
    {
        if (WaveRouletteController.Instance is not { } roulette)
            return;

        var spins = SpinRewards.At(wave);
        roulette.Spins += spins;
        SpinRewards.Announce(EarnedNote, spins);
    }
}
