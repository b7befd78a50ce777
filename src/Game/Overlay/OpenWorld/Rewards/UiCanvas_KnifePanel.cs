/*
 * Draws a melee weapon whenever the panel is enabled, gives it to the player and equips it at
 * once, with no further click. Closing only asks for the HUD button back and hides the panel.
 */
namespace Game.Overlay;

/// <summary>Gives a random melee weapon, for good, each time it appears.</summary>
public sealed class UiCanvas_KnifePanel() : RewardPanel(ClientEventType.OpenKnifePanel)
{
    public const int FirstId = 1;
    public const int LastId = 7;

    [Required]
    public Picture Img = null!;

    /// <summary>Names the weapon.</summary>
    public Label? Caption;

    public ShopItem? currentItem { get; private set; }

    public override void OnClickClose()
    {
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowKnifePackage);
        base.OnClickClose();
    }

    protected override void OnEnable()
    {
        // Both FirstId and LastId are meant to be drawn, hence the bound of 8 for ids 1 to 7.
        var id = Chance.Range(FirstId, LastId + 1);
        Img.Sprite = MyPropData.Instance.GetKnifeSprite(id);
        currentItem = ShopManager.Instance.GetShopItemById(id);
        Caption?.Text = currentItem?.GameItem.ShopVariables.Name ?? "";
        // With no shop item, or one that is not a weapon, nothing is given, yet the panel still
        // shows.
        if (currentItem is { GameItem: GameItemWeapon knife })
        {
            currentItem.OnClick();
            ShopManager.Instance.Give(knife);
            PlayerManager.Instance.DefaultWeaponController.EquipWeaponFree(knife, (int)MirelTool.WeaponType.coldweapon);
            Debuger.Log("装备：" + currentItem.SceneObject.Name);
            // Pressed after equipping, so that the melee slot already holds the new knife when it
            // is chosen.
            ChooseWeaponManager.Instance.Press(MirelTool.WeaponType.coldweapon);
        }
        base.OnEnable();
    }
}
