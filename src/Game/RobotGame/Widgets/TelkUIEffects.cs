namespace Game.RobotGame;

public enum EffectType
{
    fadeIn,
    fadeOut,
}

/// <summary>Notes which fades suit a widget. Panels animate themselves, so it plays none.</summary>
public sealed class TelkUIEffects : Component
{
    public bool playOnEnable;
    public EffectType inTween;
    public EffectType outTween;
}
