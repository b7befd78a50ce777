namespace Game.Overlay;

public enum HelpfullAdsType
{
    None = 0,
    Heal = 1,
    Time = 2,
    Stamina = 3,
    VehicleRepair = 4,
    Money = 5,
    Ammo = 6,
    FreeMoney = 7,
    FreeGems = 8,
    Ressurect = 15,
}

/// <summary>One kind of help for the player. The scene decides when to offer it.</summary>
public class HelpfulAds : Component
{
    /// <summary>The text of the offer.</summary>
    public string Message = "";

    protected static Player? Hero =>
        PlayerInteractionsManager.HasInstance ? PlayerInteractionsManager.Instance.Player.Alive : null;

    public virtual HelpfullAdsType HelpType() => HelpfullAdsType.None;

    public virtual void HelpAccepted() { }
}
