namespace Game.GameModes;

/// <summary>Toughens enemies by the minutes survived.</summary>
public sealed class SurvivalHitEntityModifier : GrowingHitEntityModifier
{
    protected override float Progress => SurvivalTimer.CurrentTime / 60f;
}
