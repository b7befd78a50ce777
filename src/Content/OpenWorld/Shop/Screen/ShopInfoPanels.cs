/*
 * Builds the part of the shop that describes the selected item. Build makes one panel for each
 * item type with details of its own and a plain one as the default, then gives them all to a
 * ShopInfoPanelManager. Fill lays out what the panels have in common, namely name, requirements
 * and description, and puts the special lines below. The small helpers Line, Held and Gauge each
 * make a row and pass its label or slider out, straight into a field of the panel. The panels and
 * the locked notice all start hidden.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>What the shop says of the selected item.</summary>
internal static class ShopInfoPanels
{
    public const float Width = 60 * Unit;

    public static ShopInfoPanelManager Build()
    {
        // The type None marks the default panel, which adds no details to the common layout.
        var plain = Fill(new ShopInfoPanel(), ItemsTypes.None);
        // These panels need names of their own because the calls below write labels and sliders
        // into their fields through out arguments. Such members must stay fields, as a property
        // cannot be passed by out.
        var (ammo, kit, armour, powerUp) = (
            new ShopInfoPanelAmmo(),
            new ShopInfoPanelHealthKit { m_AmountColor = Amber },
            new ShopInfoPanelBodyArmor { m_AmountColor = Amber },
            new ShopInfoPanelPowerUp()
        );
        // A new item type with its own details needs its panel in this list, where both the
        // manager and the column below pick it up. Without one, the plain panel is the only one
        // here to describe it.
        ShopInfoPanel[] panels =
        [
            Weapons(),
            Vehicles(),
            Fill(ammo, ItemsTypes.PatronContainer, Line(out ammo.AmmoTypeText), Held(out ammo.CurrAmmoAmountText)),
            Fill(kit, ItemsTypes.HealthKit, Held(out kit.CurrHealthKitAmountText)),
            Fill(armour, ItemsTypes.BodyArmor, Held(out armour.CurrBodyArmorAmountText)),
            Fill(
                powerUp,
                ItemsTypes.PowerUp,
                Gauge(Say("剩余时间", "Time left"), out powerUp.RemainingTimeSlider),
                Gauge(Say("冷却", "Cool-down"), out powerUp.RemainingCooldownSlider)
            ),
        ];

        var manager = new ShopInfoPanelManager
        {
            DefaultInfoPanelPrefab = plain,
            InfoPanelsPrefabs = panels,
            ReqNotSatisfiedColor = Danger,
        };
        // The crown is both picture and button: it is stored as the manager's VIPImage and, in the
        // locked notice, leads to JumpToVIP. It is made to catch the pointer for that reason.
        var vip = Icon(Icons.Crown, 56).As(out manager.VIPImage);
        vip.CatchesPointer = true;
        // The level caption and its number are kept together as LvlGO, so that the manager can
        // treat them as one object, apart from the crown.
        manager.LvlGO = Theme.Row(Note(Say("等级", "Level")), Text().InBold().As(out manager.LvlText)).Spaced(Unit);
        manager.BlockedItemPanel = Theme
            .Strip(
                Icon(Icons.Lock, 40, Danger),
                Text(Say("未解锁", "Locked")),
                manager.LvlGO,
                vip.Clickable(manager.JumpToVIP).Named("To VIP")
            )
            .Named("Locked")
            .Spanning()
            .Inactive();
        // Panels and locked notice are stacked in one column, with the notice last and so below
        // whichever panel is showing.
        return Theme.Column([plain, .. panels, manager.BlockedItemPanel]).Named("Info").Add(manager);
    }

    private static ShopInfoPanelWeapons Weapons()
    {
        var panel = new ShopInfoPanelWeapons();
        // The whole strip is the button that leads to the ammunition, not just its caption. It is
        // kept in AmmoTypeContainer, so the panel can reach the row as one object.
        panel.AmmoTypeContainer = Theme
            .Strip(
                Portrait(64, 40).As(out panel.AmmoTypeImage),
                Note().As(out panel.AmmoTypeText),
                Theme.Spacer(),
                Note(Say("购买弹药", "Buy ammo")).InBold().Coloured(Amber),
                Icon(Icons.Next, 28, Amber)
            )
            .Named("To ammunition")
            .Padded(Unit)
            .Spanning()
            .Clickable(panel.JumpToAmmoBuying)
            .SceneObject;
        return Fill(
            panel,
            ItemsTypes.Weapon,
            Gauge(Say("伤害", "Damage"), out panel.DamageSlider),
            Gauge(Say("攻速", "Speed"), out panel.AttackSpeedSlider),
            Line(out panel.DamageTypeText),
            Line(out panel.DefenceIgnorenceText),
            panel.AmmoTypeContainer
        );
    }

    private static ShopInfoPanelVehicles Vehicles()
    {
        // Pattern for one stat: icon, name and value above a bar as wide as the panel. Each part
        // is written into the view's fields while the row is built, and the view is attached to
        // the finished column.
        var bar = Template.Build(() =>
        {
            var view = new StatViewVehicles();
            var caption = Theme
                .Row(
                    Icon(null, 28).As(out view.icon),
                    Note().As(out view.nameStat),
                    Theme.Spacer(),
                    Note().As(out view.value)
                )
                .Spanning();
            return Theme.Column(caption, Theme.Bar(Amber, out view.fillImage, Width, 14)).Spaced(4).Add(view);
        });
        // Pattern for one extra feature, such as a vehicle's cannon, with its icon and
        // description.
        var feature = Template.Build(() =>
        {
            var view = new AdditionalFeatureVehicles();
            return Theme
                .Row(Icon(null, 32, Amber).As(out view.image), Note().As(out view.description))
                .Aligned(Alignment.Left)
                .Spanning()
                .Add(view);
        });
        // Starts empty. The vehicle panel gets it as statViewHolder, together with the two
        // patterns above, so the rows depend on the vehicle and are not laid out here.
        var holder = Theme.Column().Named("Figures").Spanning();
        var panel = new ShopInfoPanelVehicles
        {
            statViewPrefab = bar,
            additionalFeaturePrefab = feature,
            statViewHolder = holder.Require<UiRect>(),
            statDefinitions = HeroStats.IconList,
        };
        return Fill(panel, ItemsTypes.Vehicle, holder);
    }

    /// <summary>
    /// Sets the type, builds the common head and appends the details in the order given. It returns
    /// the same panel that came in, now attached to its layout, so a caller can fill further fields
    /// before or after. The object is named after the type, as in "HealthKit".
    /// </summary>
    private static T Fill<T>(T panel, ItemsTypes type, params IEnumerable<ScenePart> details)
        where T : ShopInfoPanel
    {
        panel.Type = type;
        // Both captions are fixed and only the two numbers are handed to the panel, so the row
        // reads as one line whatever they are.
        var needs = Theme
            .Row(
                Note(Say("需要等级", "Needs level")),
                Note().As(out panel.LvlRequirement),
                Note(Say("·  VIP 等级", "·  VIP level")),
                Note().As(out panel.VipRequirement)
            )
            .Spaced(Unit)
            .Aligned(Alignment.Left)
            .Spanning();
        return Theme
            .Column([
                Title("").Wide(Width).Aligned(Alignment.Left).As(out panel.ItemName),
                needs,
                Paragraph("", Width).Aligned(Alignment.Left).As(out panel.Description),
                Theme.Divider(),
                .. details,
            ])
            .Named(type.ToString())
            .Spaced(12)
            .Inactive()
            .Add(panel);
    }

    /// <summary>
    /// Fixed to the full width, so that the text stays aligned left under the description and not
    /// centred by its own length.
    /// </summary>
    private static Label Line(out Label label) => Note().Wide(Width).Aligned(Alignment.Left).As(out label);

    /// <summary>How many he has, in the size of the description: in the small grey of the notes it was overlooked.</summary>
    private static Label Held(out Label label) =>
        Text().Coloured(Colour.White).Wide(Width).Aligned(Alignment.Left).As(out label);

    /// <summary>
    /// The spacer pushes the bar to the right end, so gauges with captions of different length
    /// still have their bars in one line.
    /// </summary>
    private static SceneObject Gauge(string caption, out Slider bar) =>
        Theme.Row(Note(caption), Theme.Spacer(), Theme.SliderBar(Amber, 40 * Unit, 16).As(out bar)).Spanning();
}
