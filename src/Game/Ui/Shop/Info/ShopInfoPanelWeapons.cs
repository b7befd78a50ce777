/*
 * Shows a weapon's figures as bars and texts, then looks up the shop entry that sells its
 * ammunition. That lookup also remembers the tab and the entry, which JumpToAmmoBuying later hands
 * to the shop.
 */
namespace Game.Ui;

/// <summary>A weapon's bars, its damage and its ammunition.</summary>
public sealed class ShopInfoPanelWeapons : ShopInfoPanel
{
    [Required]
    public Slider DamageSlider = null!;

    [Required]
    public Slider AttackSpeedSlider = null!;

    [Required]
    public Label DefenceIgnorenceText = null!;

    [Required]
    public Label DamageTypeText = null!;

    [Required]
    public SceneObject AmmoTypeContainer = null!;

    [Required]
    public Label AmmoTypeText = null!;

    [Required]
    public Picture AmmoTypeImage = null!;

    /// <summary>
    /// Both are written by the lookup in ShowAmmo and read by JumpToAmmoBuying. A weapon with
    /// AmmoTypes.None returns before the lookup and leaves them as they were.
    /// </summary>
    private ShopCategory? ammoCategory;
    private ShopItem? ammoShopItem;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is not GameItemWeapon { Weapon: var weapon })
        {
            Log.Warning("Пытался показать инфо оружия для неизвестного типа предмета.");
            return;
        }

        ShowBar(DamageSlider, MathF.Min(weapon.Damage, GameItemWeapon.maxDamage), GameItemWeapon.maxDamage);
        // The delay is turned into a rate so that a faster weapon has a longer bar: a delay of 0.5
        // against a minimum of 0.1 gives 2 out of 10, a fifth of the bar.
        ShowBar(AttackSpeedSlider, 1f / weapon.AttackDelay, 1f / GameItemWeapon.minAttackDelay);
        DefenceIgnorenceText.Text = $"忽视防御: {weapon.DefenceIgnorence * 100f:0.##}%";
        DamageTypeText.Text = "伤害类型: " + DisplayNames.Of(weapon.WeaponDamageType);
        ShowAmmo(weapon.AmmoType);
    }

    public void JumpToAmmoBuying() => ShopManager.Instance.JumpTo(ammoCategory, ammoShopItem);

    private void ShowAmmo(AmmoTypes type)
    {
        AmmoTypeContainer.SetActive(type != AmmoTypes.None);
        if (type == AmmoTypes.None)
            return;

        var ammo = ShopManager.Instance.GetShopItemByType<GameItemAmmo>(
            ItemsTypes.PatronContainer,
            [type],
            out ammoCategory,
            out ammoShopItem
        );
        AmmoTypeText.Text = DisplayNames.Of(type);
        AmmoTypeImage.Sprite = ammo?.ShopVariables.ItemIcon;
    }
}
