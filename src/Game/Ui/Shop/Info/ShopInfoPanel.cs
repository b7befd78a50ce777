/*
 * Fills in the texts that all kinds of item share, and serves as the base of the panels for
 * particular kinds, which extend ShowInfo and borrow its helpers. The requirement colours come
 * from ShopInfoPanelManager.Instance, so that manager's Init must have run before ShowInfo is
 * called.
 */
namespace Game.Ui;

/// <summary>An item's name, description and requirements.</summary>
public class ShopInfoPanel : Component
{
    public ItemsTypes Type;

    [Required]
    public Label ItemName = null!;

    [Required]
    public Label LvlRequirement = null!;

    [Required]
    public Label VipRequirement = null!;

    [Required]
    public Label Description = null!;

    public virtual void ShowInfo(GameItem incItem)
    {
        var terms = incItem.ShopVariables;
        ItemName.Text = terms.Name;
        Description.Text = terms.Description;
        ShowRequirement(LvlRequirement, terms.playerLvl, PlayerInfoManager.Level);
        ShowRequirement(VipRequirement, terms.VipLvl, PlayerInfoManager.VipLevel);
    }

    protected static void ShowBar(Slider bar, float value, float max)
    {
        // The range is set before the value, so that the value is not held to the range of the
        // item shown earlier.
        bar.Min = 0f;
        bar.Max = max;
        bar.Value = value;
    }

    protected static string HeldAmount(GameItem item, Colour colour) =>
        $"当前数量: <color={colour.ToHex()}>{ShopManager.Instance.GetBIValue(item)}</color>";

    private static void ShowRequirement(Label label, int needed, int held)
    {
        var panels = ShopInfoPanelManager.Instance;
        label.Text = needed.ToString();
        // Meeting a requirement exactly is enough: needed 5 and held 5 gives the satisfied colour.
        label.Colour = needed > held ? panels.ReqNotSatisfiedColor : panels.ReqSatisfiedColor;
    }
}
