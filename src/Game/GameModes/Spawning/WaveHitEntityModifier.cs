namespace Game.GameModes;

/// <summary>Toughens enemies by the wave number.</summary>
public sealed class WaveHitEntityModifier : GrowingHitEntityModifier
{
    protected override float Progress => ArenaWave.Number;
}
