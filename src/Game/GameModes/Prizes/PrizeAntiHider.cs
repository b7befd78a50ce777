namespace Game.GameModes;

/// <summary>Reveals an item that the shop has kept hidden.</summary>
public sealed class PrizeAntiHider : Prize
{
    [Required]
    public SimpleGameItemHider m_Hider = null!;

    public override bool CanBeGiven => m_Hider.IsHide;

    public override void WillBeGiven() => m_Hider.SetHide(false);
}
