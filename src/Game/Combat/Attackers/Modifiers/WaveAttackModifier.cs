namespace Game.Combat;

/// <summary>Follows the number of the arena's wave.</summary>
public sealed class WaveAttackModifier : CurveAttackModifier
{
    protected override float Progress => ArenaWave.Number;
}
