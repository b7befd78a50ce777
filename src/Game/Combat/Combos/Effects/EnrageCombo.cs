namespace Game.Combat;

/// <summary>A combo effect that is all show: it only runs its visual.</summary>
public sealed class EnrageCombo : ComboManager.BaseComboEffect;
