namespace Game.Combat;

/// <summary>Follows the seconds within the current minute of a survival run.</summary>
public sealed class SurvivalAttackModifier : CurveAttackModifier
{
    protected override float Progress => SurvivalTimer.CurrentTimeToInt % 60;
}
