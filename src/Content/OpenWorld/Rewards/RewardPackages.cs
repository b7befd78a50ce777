using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The HUD's row of gifts, and the slot buttons through which a given weapon gets into the hero's hand.</summary>
public static class RewardPackages
{
    public static void AddTo(SceneDraft scene)
    {
        var money = Package<MoneyPackage>(Icons.Money, Money, Key.Digit1);
        var gems = Package<GemsPackage>(Icons.Gem, Gem, Key.Digit1).Inactive();
        var knife = Package<KnifePackage>(Icons.Blade, Amber, Key.Digit2);
        var firearm = Package<WeaponPackage>(Icons.Gun, Amber, Key.Digit3);
        var signIn = Package<SignBtn>(Icons.Calendar, Colour.White, Key.Digit4);
        var help = Button(Icons.Help, Colour.White, Key.Digit5).Named("Help");
        var offers = HelpOffers.AddTo(scene);
        help.Bindings.Add(() => CityScreens.PauseAndOpen(offers));
        Hud.Add(
            scene,
            Theme
                .Row(money, gems, knife, firearm, signIn, help)
                .Named("Gifts")
                .Spaced(12)
                .Anchored(Alignment.TopRight, Margin + 11 * Unit, 28 * Unit)
        );
        new SceneObject("PropItems").Add(
            new PropItemsManager
            {
                ObjMoneypackage = money.SceneObject,
                ObjGemsPackage = gems.SceneObject,
                ObjKnifePackage = knife.SceneObject,
                ObjWeaponPackage = firearm.SceneObject,
            }
        );
        RewardPanels.AddGifts();
        scene.Link(() =>
            scene.Link(() =>
            {
                signIn.ObjBonusPanel = scene.Find<DailyBonusesManager>().m_Panel;
                AddSlotButtons(scene);
            })
        );
    }

    private static Button Button(Sprite icon, Colour colour, Key key)
    {
        var button = Theme.HudButton(icon, size: 8 * Unit).WithKey(key).AsControl();
        button.Transform.Find("Icon")!.Coloured(colour);
        button.Transform.Find("Rim")!.Coloured(colour.WithAlpha(0.8f));
        return button;
    }

    private static T Package<T>(Sprite icon, Colour colour, Key key)
        where T : PackageButton, new()
    {
        var button = Button(icon, colour, key).Named(typeof(T).Name);
        return button.SceneObject.Add(new T { Btn = button });
    }

    private static void AddSlotButtons(SceneDraft scene)
    {
        Fill(new ChooseWeaponManager(), scene.FindAll<UIWeaponHelper>());

        // Nothing can be put in place of the fists, so the shop's dialog keeps that slot's button hidden.
        var inShop = scene.FindAll<DialogWeaponSlotHelper>();
        var fists = Template.Copy(inShop[0], inShop[0].Transform.Parent!).Named("Slot 0").Inactive();
        fists.SlotIndex = 0;
        Fill(new ChooseWeaponSlotManager(), [fists, .. inShop]);
    }

    private static void Fill<T>(WeaponSlotButtons<T> manager, List<T> slots)
        where T : Component
    {
        new SceneObject(manager.GetType().Name).Add(manager);
        manager.UIWeaponHelper1 = slots[0];
        manager.UIWeaponHelper2 = slots[1];
        manager.UIWeaponHelper3 = slots[2];
        manager.UIWeaponHelper4 = slots[3];
        manager.UIWeaponHelper5 = slots[4];
    }
}
