namespace Game.Combat;

/// <summary>A superpower slot's button in the shop's dialog.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    /// <summary>The slot is for an active ability rather than a passive one.</summary>
    public bool Active;
}
