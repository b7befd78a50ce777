namespace Game.GameModes;

/// <summary>Pays spins at each odd wave number from 3.</summary>
public sealed class WaveRouletteRule : RuleInterpreter
{
    public override void RuleBegin() => ArenaWave.OnNumberUpdate += WaveHandler;

    public override void RuleEnd() => ArenaWave.OnNumberUpdate -= WaveHandler;

    private static void WaveHandler(int wave) => WaveRouletteController.Instance?.Spins += SpinRewards.At(wave);
}
