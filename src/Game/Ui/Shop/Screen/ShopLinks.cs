namespace Game.Ui;

/// <summary>The parts of the shop's screen.</summary>
public sealed class ShopLinks
{
    /// <summary>The parent of the tabs. The shop counts as open while this is shown.</summary>
    [Required]
    public SceneObject Categories = null!;

    /// <summary>The parent of the tabs' containers.</summary>
    [Required]
    public SceneObject Elements = null!;

    [Required]
    public ShopInfoPanelManager InfoPanelManager = null!;

    [Required]
    public Picture PriceIcon = null!;

    [Required]
    public Label Price = null!;

    [Required]
    public SceneObject BuyPanel = null!;

    [Required]
    public SceneObject ExchangePanel = null!;

    [Required]
    public SceneObject EquipButton = null!;

    [Required]
    public SceneObject BuyButton = null!;

    [Required]
    public SceneObject OpenExchangePanelButton = null!;

    /// <summary>The exchange button's words: whether it trades gems or, with too few of them, offers more.</summary>
    public Label? ExchangeCaption;

    /// <summary>How much the player lacks for the selected item, shown while it is out of reach.</summary>
    public Label? Shortfall;

    [Required]
    public Transform DialogPanelPlaceholder = null!;
    public ShopDialogPanel[] DialogPanelPrefabs = [];

    [Required]
    public Picture Background = null!;
}
