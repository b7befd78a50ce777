/*
 * Leads the player with highlight frames towards one target item. SetTargetItem looks up its entry
 * and tab and narrows the visible tabs; from then on OnFrame compares the target with the shop's
 * selection and moves the frame or lights the buy button. The frames for the shop and exit buttons
 * are not touched by OnFrame and change only through their own methods.
 */
namespace Game.Ui;

/// <summary>Guides the player to an item that a quest wants bought: its tab, its entry, then the buy button.</summary>
[Order(-800)]
public sealed class UIHighlightsManager : Component
{
    public List<SceneObject> m_ShopButtons = [];

    [Required]
    public SceneObject m_ExitShopButton = null!;

    [Required]
    public SceneObject m_BuyShopButton = null!;

    /// <summary>The frame that moves onto a tab or an entry.</summary>
    [Required]
    public SceneObject m_DinamicHighLights = null!;

    private ShopCategory? targetShopCategory;
    private ShopItem? targetShopItem;

    public static UIHighlightsManager Instance { get; private set; } = null!;
    public static bool InstanceExist => Instance != null;

    /// <summary>Hides the tabs that would distract from the item; with none, shows them all again.</summary>
    public void SetTargetItem(GameItem? item)
    {
        (targetShopCategory, targetShopItem) = (null, null);
        // The old target is already cleared here, so without a shop the guide simply stays off.
        if (!ShopManager.HasInstance)
            return;

        var shop = ShopManager.Instance;
        if (item == null)
        {
            shop.GetShopCategores().ForEach(tab => tab.SceneObject.SetActive(true));
            return;
        }

        shop.GetShopItem(item.ID, out targetShopItem, out targetShopCategory);
        foreach (var tab in shop.GetShopCategores())
        {
            // Money and bonus tabs stay visible beside the target's tab.
            tab.SceneObject.SetActive(
                tab == targetShopCategory || tab.GameItem.Type is ItemsTypes.Money or ItemsTypes.Bonus
            );
            // Every container is closed, the target's too, so no hidden tab leaves its entries on
            // screen.
            tab.Container.SetActive(false);
        }
    }

    public void ActivateShopButtonsHighlights(bool active)
    {
        foreach (var frame in m_ShopButtons)
            frame.SetActive(active);
    }

    public void ActivateExitShopButtonsHighlights(bool active) => m_ExitShopButton.SetActive(active);

    public void ActivateBuyShopButtonsHighlights(bool active) => m_BuyShopButton.SetActive(active);

    public void ActivateDinamicHighLight(bool active) => m_DinamicHighLights.SetActive(active);

    public void SetPositionDinamicHighLight(Vector3 position) => m_DinamicHighLights.Transform.Position = position;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        // Without a target, an open shop and a selected item there is nothing to point at, so both
        // guiding frames are hidden.
        if (targetShopItem == null || !ShopManager.IsOpen || ShopManager.Instance.currentItem is not { } selected)
        {
            ActivateDinamicHighLight(false);
            ActivateBuyShopButtonsHighlights(false);
            return;
        }

        // Compared by item id, so any entry for the same item counts as arrival.
        var arrived = selected.GameItem.ID == targetShopItem.GameItem.ID;
        ActivateDinamicHighLight(!arrived);
        ActivateBuyShopButtonsHighlights(arrived);
        if (arrived)
            return;

        // With the target's tab open the frame sits on the entry; in another tab it sits on the
        // target's tab first. This relies on the lookup having found the tab along with the entry.
        ShopElement next =
            ShopManager.Instance.activeCategory == targetShopCategory ? targetShopItem : targetShopCategory!;
        SetPositionDinamicHighLight(next.Transform.Position);
    }
}
