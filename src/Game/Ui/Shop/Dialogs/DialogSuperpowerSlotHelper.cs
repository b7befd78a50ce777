namespace Game.Ui;

/// <summary>The button of a superpower slot.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    /// <summary>An active slot rather than a passive one.</summary>
    public bool Active;
}
