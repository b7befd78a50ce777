/*
 * Assembles the shop inside the city scene. AddTo builds the catalogue and the managers first,
 * since the shop's page is made from them, then adds the page, the button that opens it and two
 * quick buttons for consumables. Open and Close are the way in and out, and each pairs the pausing
 * of the game with the enabling of the shop. What depends on the hero's weapons and the play
 * panel's controls is tied up at the end, in a callback given to scene.Link.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The shop with its catalogue, and the HUD's buttons that lead to it or use what it sold.</summary>
public static class CityShop
{
    /// <summary>The consumables stand to either side of the hero.</summary>
    private const float RoomForFeet = 30 * Unit;

    /// <summary>
    /// Each number becomes a badge, 10 turning into "-10%", in this order. SalesManager is given
    /// only the pictures here, not the percentages.
    /// </summary>
    private static readonly int[] Discounts = [10, 20, 30];

    public static void AddTo(SceneDraft scene)
    {
        var catalogue = Catalogue.Build();
        var managers = new SceneObject("Shop");
        managers.Add<StuffManager>();
        managers.Add(
            new SalesManager
            {
                SalesSprites = Array.ConvertAll(Discounts, percent => UiShapes.Badge($"-{percent}%", Danger)),
            }
        );
        var highlights = managers.Add<UIHighlightsManager>();
        var till = managers.Add(new SoundSource { Clip = Sounds.Signals.Coin });
        managers.Add<BaseSoundController>();
        var shop = managers.Add(
            new ShopManager { ExchangeItem = scene.Item<GameItemBonus>(ItemIds.Exchange), PurchaseSound = till }
        );
        var page = CityScreens.AddPanel(scene, ShopScreen.Build(shop, catalogue, highlights, Close));

        // The game is paused and the page opened before the shop is enabled. Close undoes this in
        // reverse, so the shop is already disabled when play goes on.
        void Open()
        {
            CityScreens.PauseAndOpen(page);
            shop.Enable();
        }
        void Close()
        {
            shop.Disable();
            CityScreens.BackToGame();
        }

        // The button is kept in a variable because it is needed again: the highlight is hung on
        // it, and both consumables take it as their way to the shop.
        var button = Theme.IconButton(Icons.Shop, Open, size: 9 * Unit).Named("Shop").WithKey(Key.L);
        highlights.m_ShopButtons.Add(ShopScreen.Highlight(button));
        button.SceneObject.Add<MyBtnShop>();
        page.SceneObject.Add<MyShopPanel>();
        RewardPanels.AddPictures();
        RewardPanels.AddGemOffer();
        SignInPanel.AddTo(scene);
        Hud.AddButton(scene, button);
        Hud.Add(
            scene,
            Theme
                .Row(
                    Consumable(scene.Item<GameItem>(ItemIds.HealthKit), Icons.HealthKit, Key.H, button),
                    Consumable(scene.Item<GameItem>(ItemIds.BodyArmour), Icons.Armour, Key.J, button)
                )
                .Named("Consumables")
                .Spaced(RoomForFeet)
                .Anchored(Alignment.Bottom, y: 5 * Unit)
        );

        scene.Link(() =>
        {
            // Takes the last SlotsForSale slots of the set. With 3 for sale out of 10, slots 7, 8
            // and 9 get the items FirstWeaponSlot + 0, + 1 and + 2, so those ids must be
            // consecutive.
            var slots = scene.Find<WeaponController>().WeaponSet.Slots[^HeroWeapons.SlotsForSale..];
            foreach (var (index, slot) in slots.Index())
                slot.BuyToUnlock = scene.Item<GameItem>(ItemIds.FirstWeaponSlot + index);

            // The three buttons are found by name below OnGroundControls. Renaming one in the play
            // panel makes FindDeep come back empty, and the ! only silences the compiler.
            var controls = scene.At(GameScene.PlayPanelPath).Transform.FindDeep("OnGroundControls")!;
            scene.Item<GameItemFly>(ItemIds.Flight).FlyButton = controls.FindDeep("Fly")!.SceneObject;
            scene.Item<GameItemSuperKick>(ItemIds.SuperKick).KickButton = controls.FindDeep("SuperKick")!.SceneObject;
            scene.Item<GameItemRope>(ItemIds.Rope).ShotRopeButton = controls.FindDeep("ShootRope")!.SceneObject;
        });
    }

    private static Button Consumable(GameItem item, Sprite icon, Key key, Button shopButton)
    {
        // The display is made before its button because the button calls its UseEquipmentItem. The
        // label is then written back into amountText through the out argument, and the display is
        // attached last, with that field set.
        var display = new PlayerEquipmentItemDisplay { gameItem = item, shopButton = shopButton };
        var button = Theme.HudButton(icon, display.UseEquipmentItem, 9 * Unit).WithKey(key).AsControl();
        button
            .Holding(HudText("0", NoteSize).Anchored(Alignment.TopRight, -Unit, -Unit).As(out display.amountText))
            .SceneObject.Add(display);
        return button;
    }
}
