/*
 * Builds the shop's dialogs and wires them to the components that run them. Slots makes three that
 * ask for a place, for weapons, powers and clothes, each listing its slots as pairs of helper and
 * caption. Dialog turns such a list into a grid of buttons and registers every helper with its
 * panel. Exchange stands apart and works directly on the ShopManager, whose text fields it fills
 * in. All of them are returned hidden.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The shop's questions: which slot something goes into, and whether to change gems for money.</summary>
internal static class ShopDialogs
{
    /// <summary>
    /// Decides which skin slots the clothes dialog shows, and in what order. Their place also gives
    /// the number key, so a slot inserted in the middle moves the keys of those after it.
    /// </summary>
    private static readonly SkinSlot[] ShownSkinSlots =
    [
        SkinSlot.Head,
        SkinSlot.Body,
        SkinSlot.Thighs,
        SkinSlot.Foots,
        SkinSlot.Hat,
        SkinSlot.Glass,
        SkinSlot.Mask,
        SkinSlot.Hands,
    ];

    /// <summary>
    /// Each panel names in DialogPanelTypes the item types it answers for. For weapons, Index runs
    /// before Skip, so the first slot offered keeps its true index 1 and slot 0 is left out.
    /// Swapping the two calls would number the slots from 0 and put weapons one place too early.
    /// </summary>
    public static ShopDialogPanel[] Slots() =>
        [
            Dialog(
                new WeaponDialogPanel { DialogPanelTypes = [ItemsTypes.Weapon] },
                Say("放入哪个槽位？", "Choose a slot"),
                columns: 3,
                HeroWeapons
                    .Slots.Index()
                    .Skip(1)
                    .Select(slot =>
                        (
                            (DialogSlotHelper)new DialogWeaponSlotHelper { SlotIndex = slot.Index },
                            WeaponScreens.NameOf(slot.Item)
                        )
                    )
            ),
            Dialog(
                new SuperPowerDialogPanel { DialogPanelTypes = [ItemsTypes.Ability] },
                Say("放入哪个槽位？", "Choose a slot"),
                columns: 4,
                [
                    .. PowerSlots(Loadout.ActiveSlotCount, isActive: true),
                    .. PowerSlots(Loadout.PassiveSlotCount, isActive: false),
                ]
            ),
            Dialog(
                new SkinDialogPanel { DialogPanelTypes = [ItemsTypes.Clothes, ItemsTypes.Accessory] },
                Say("现在的装扮", "What you wear"),
                columns: 4,
                ShownSkinSlots.Select(slot => ((DialogSlotHelper)new DialogSkinSlotHelper { SlotType = slot }, ""))
            ),
        ];

    /// <summary>
    /// The labels are handed to the shop through out arguments, so the shop can write the missing
    /// sum and both sides of the exchange into them later. They start without real figures.
    /// </summary>
    public static SceneObject Exchange(ShopManager shop)
    {
        var exchange = Theme.MainButton(Say("兑换", "Exchange"), shop.Exchange).WithKey(Key.Enter);
        // A second action on the same press: the button exchanges through shop.Exchange, and this
        // binding closes the dialog.
        exchange.Bindings.Add(shop.CloseExchangePanel);
        return Theme
            .Dialog(
                "Exchange",
                Title(Say("金钱不足", "Not enough money")),
                Paragraph("").As(out shop.NeedMoneyText),
                Theme.Strip(
                    Theme.Price(Icons.Gem, Gem, out shop.GemText),
                    Icon(Icons.ArrowRight),
                    Theme.Price(Icons.Money, Money, out shop.MoneyText)
                ),
                Theme.Row(
                    exchange,
                    Theme.PlainButton(Say("取消", "Cancel"), shop.CloseExchangePanel).WithKey(Key.Escape)
                )
            )
            .Inactive();
    }

    /// <summary>
    /// SlotIndex counts from 0 but the caption from 1, so index 0 reads "Active 1". Active and
    /// passive slots both start at 0, and only the Active flag tells them apart.
    /// </summary>
    private static IEnumerable<(DialogSlotHelper, string)> PowerSlots(int count, bool isActive) =>
        Enumerable
            .Range(0, count)
            .Select(index =>
                (
                    (DialogSlotHelper)new DialogSuperpowerSlotHelper { SlotIndex = index, Active = isActive },
                    $"{(isActive ? Say("主动", "Active") : Say("被动", "Passive"))} {index + 1}"
                )
            );

    /// <summary>
    /// Expects helpers that are not yet wired: the icon, the panel and the colours are set here.
    /// The dialog takes its name from the panel's class, and its close button calls the panel's
    /// Deinit.
    /// </summary>
    private static ShopDialogPanel Dialog(
        ShopDialogPanel panel,
        string title,
        int columns,
        IEnumerable<(DialogSlotHelper Helper, string Caption)> slots
    )
    {
        var grid = Theme.Grid(columns, new(30 * Unit, 23 * Unit));
        var keys = NumberKeys.InOrder.ToArray();
        foreach (var (index, (helper, caption)) in slots.Index())
        {
            var button = Theme
                .CardButton(
                    helper.OnClick,
                    Portrait(176, 104).As(out helper.ItemIcon),
                    Note(caption).Coloured(Colour.White)
                )
                .Named($"Slot {helper.SlotIndex}");
            // Keys run through the whole grid. With two active power slots, the first passive one
            // gets the third key. Slots beyond the last number key have a button but no key.
            if (index < keys.Length)
                button.WithKeyInside(Alignment.TopLeft, keys[index]);
            (helper.DialogPanel, helper.AvailavleColor, helper.NotAvailavleColor, helper.HighlightedColor) = (
                panel,
                Steel,
                Steel,
                Amber
            );
            (helper.LockedColor, helper.LockedIconColor) = (Slate, Mist);
            // The array is rebuilt with one more helper each turn, in the order of the buttons.
            // The spread needs DialogHelpers to start as an array, even an empty one, since null
            // would throw.
            panel.DialogHelpers = [.. panel.DialogHelpers, button.SceneObject.Add(helper)];
            grid.Holding(button);
        }
        return Theme
            .Dialog(panel.GetType().Name, Title(title), grid, Theme.CloseButton(panel.Deinit))
            .Inactive()
            .Add(panel);
    }
}
