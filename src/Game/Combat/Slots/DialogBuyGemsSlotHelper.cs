namespace Game.Combat;

/// <summary>A pack of gems in the shop's dialog.</summary>
public sealed class DialogBuyGemsSlotHelper : DialogSlotHelper
{
    [Required]
    public Label ValueText = null!;

    [Required]
    public Label PriceText = null!;
    public bool ForFree;
}
