/*
 * Picks the panel for an item's type, keeps that one panel visible and has it fill in the item. It
 * then decides whether the blocked-item cover lies over the item and which requirements the cover
 * names. Init must run first, because the information panels read their colours through Instance.
 * A search for a missing VIP level also remembers where the matching bonus is sold, which
 * JumpToVIP uses.
 */
namespace Game.Ui;

/// <summary>Shows the information panel that suits the selected item, and the lock over an item out of reach.</summary>
public sealed class ShopInfoPanelManager : Component
{
    [Required]
    public ShopInfoPanel DefaultInfoPanelPrefab = null!;
    public ShopInfoPanel[] InfoPanelsPrefabs = [];
    public Colour ReqSatisfiedColor = Colour.White;
    public Colour ReqNotSatisfiedColor = Colour.Red;

    [Required]
    public SceneObject BlockedItemPanel = null!;

    [Required]
    public Picture VIPImage = null!;

    [Required]
    public SceneObject LvlGO = null!;

    [Required]
    public Label LvlText = null!;

    private ShopInfoPanel? currInfoPanel;
    /// <summary>
    /// This and vipEntry are written together by the latest search in ShowRequirements, and stay
    /// null until one has run.
    /// </summary>
    private ShopCategory? vipCategory;
    private ShopItem? vipEntry;

    public static ShopInfoPanelManager Instance { get; private set; } = null!;

    public void Init()
    {
        Instance = this;
        // A repeated Init keeps the panel that is already open.
        if (currInfoPanel == null)
            SwitchTo(DefaultInfoPanelPrefab);
    }

    /// <summary>
    /// The first panel with the type wins; a type without a panel of its own gets the default.
    /// </summary>
    public ShopInfoPanel GetPanelByType(ItemsTypes type) =>
        Array.Find(InfoPanelsPrefabs, panel => panel.Type == type) ?? DefaultInfoPanelPrefab;

    /// <param name="isAvailable">The player owns the item.</param>
    public void ShowItemInfo(GameItem item, bool isAvailable)
    {
        var panel = GetPanelByType(item.Type);
        if (panel != currInfoPanel)
            SwitchTo(panel);
        panel.ShowInfo(item);
        ShowBlockedItemPanel(item, isAvailable);
    }

    public void ShowBlockedItemPanel(GameItem item, bool isAvailable)
    {
        var terms = item.ShopVariables;
        // This lock comes before ownership: even an owned item is covered, with neither VIP nor
        // level shown as the reason.
        if (terms.IsLockedByHider)
        {
            VIPImage.SceneObject.SetActive(false);
            LvlGO.SetActive(false);
            BlockedItemPanel.SetActive(true);
        }
        else if (isAvailable)
            BlockedItemPanel.SetActive(false);
        else
            ShowRequirements(terms);
    }

    public void JumpToVIP() => ShopManager.Instance.JumpTo(vipCategory, vipEntry);

    private void SwitchTo(ShopInfoPanel panel)
    {
        // The panels are switched on and off in place, not copied, so the old one is hidden before
        // the new one is shown.
        currInfoPanel.Alive?.SceneObject.SetActive(false);
        currInfoPanel = panel;
        panel.SceneObject.SetActive(true);
    }

    private void ShowRequirements(ShopVariables terms)
    {
        var lacksVip = terms.VipLvl > PlayerInfoManager.VipLevel;
        if (lacksVip)
        {
            // Looks for the bonus that grants the very VIP level the item needs. If none is found,
            // the picture gets no sprite.
            var bonus = ShopManager.Instance.GetShopItemByType<GameItemBonus>(
                ItemsTypes.Bonus,
                [BonusTypes.VIP, terms.VipLvl],
                out vipCategory,
                out vipEntry
            );
            VIPImage.Sprite = bonus?.ShopVariables.ItemIcon;
        }

        VIPImage.SceneObject.SetActive(lacksVip);
        LvlGO.SetActive(true);
        LvlText.Text = terms.playerLvl.ToString();
        // Either shortfall covers the item. At level 8, an item needing level 10 and no VIP is
        // covered with the VIP picture hidden; if only VIP is lacking, the level is still shown
        // beside it.
        BlockedItemPanel.SetActive(lacksVip || terms.playerLvl > PlayerInfoManager.Level);
    }
}
