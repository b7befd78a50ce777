/*
 * Picks a firearm each time the panel is enabled, and lends that same one if the player watches
 * the video. Lend records the slot and kind in MirelTool, equips the gun and raises UnEquipWeapon,
 * on which MyPropData starts the countdown that ends in TakeBack. Closing without the video lends
 * nothing.
 */
namespace Game.Overlay;

/// <summary>Shows a random firearm, and lends it for a video.</summary>
public sealed class UiCanvas_WeaponPanel() : RewardPanel(ClientEventType.OpenWeaponPanel)
{
    public const int FirstId = 8;
    public const int LastId = 24;

    [Required]
    public Button BtnAd = null!;

    [Required]
    public Picture Img = null!;

    /// <summary>Names the weapon.</summary>
    public Label? Caption;

    /// <summary>
    /// Kept from OnEnable until Lend, which derives the gun's kind from it.
    /// </summary>
    private int _weaponId;

    public ShopItem? currentItem { get; private set; }

    public override void OnClickClose()
    {
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowWeaponpackage);
        base.OnClickClose();
    }

    public void OnClickAd() => SDKManager.Instance.ShowReward(Lend);

    protected override void OnCreate()
    {
        BtnAd.Clicked += OnClickAd;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        _weaponId = Chance.Range(FirstId, LastId + 1);
        Debuger.Log("tempId:" + _weaponId);
        Img.Sprite = MyPropData.Instance.GetWeaponSprite(_weaponId);
        currentItem = ShopManager.Instance.GetShopItemById(_weaponId);
        Caption?.Text = currentItem?.GameItem.ShopVariables.Name ?? "";
        currentItem?.OnClick();
        ScreenAds.ShowFor(this);
    }

    private void Lend()
    {
        if (currentItem is not { GameItem: GameItemWeapon gun })
            return;

        // Only one loan is remembered, so an earlier gun would otherwise stay for good.
        MyPropData.Instance.TakeBack();

        currentItem.OnClick();
        // Must follow TakeBack, which still reads the earlier loan's slot and kind. Id 15, for
        // example, gives smallweapon, whose value 3 is also the slot index.
        var kind = MirelTool.GetWeaponTypeById(_weaponId);
        MirelTool.TryWeaponSoltIndex = (int)kind;
        MirelTool.TryWeaponType = kind;
        // Tops up only a container that exists and is empty, so the lent gun can be fired.
        if (AmmoManager.Instance.GetContainer(gun.Weapon.AmmoType) is { AmmoCount: 0 })
            AmmoManager.Instance.AddAmmo(gun.Weapon.AmmoType);
        PlayerManager.Instance.DefaultWeaponController.EquipWeaponFree(gun, (int)kind);
        Debuger.Log("装备：" + currentItem.SceneObject.Name);
        ChooseWeaponManager.Instance.Press(kind);

        OnClickClose();
        // Stops any countdown still running and starts a new one of 100 seconds. TakeBack does
        // nothing unless IsTryWeapon is set, and the wait leaves time for the next line to set it.
        EventManager.Instance.DispatchClientEvent(ClientEventType.UnEquipWeapon);
        MirelTool.IsTryWeapon = true;
    }
}
