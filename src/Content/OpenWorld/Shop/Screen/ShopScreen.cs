/*
 * Lays out the shop's page and fills it with the catalogue. Build hands the ShopManager its icons
 * and, through shop.Links, the parts of the screen that it drives, while Details adds the panel
 * with the price and the buttons. Only then does Stock run: it sets the three blanks for tab,
 * entry and shelf, lets ShopScreenGenerator make the real ones from them, and gives those their
 * names and keys. That order matters, because the generator works on the same ShopManager that the
 * earlier steps prepare.
 */
using SkiaSharp;
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The shop's screen: tabs on the left, entries along the bottom, and the selected item's panel on the right.</summary>
internal static class ShopScreen
{
    private const float TabWidth = 38 * Unit;

    /// <summary>Room at a tab's right end for its key.</summary>
    private const float KeyRoom = 6 * Unit;
    /// <summary>
    /// What the display leaves beside the tabs: both outer margins and the gap between tabs and
    /// strip are taken off.
    /// </summary>
    private const float StripWidth = Display.Width - TabWidth - 2 * Margin - Gap;
    private const float StripHeight = 27 * Unit;

    /// <summary>The strip holds this many entries whole, so that at rest none stands cut by its edge.</summary>
    private const int EntriesInSight = 6;
    private const float EntrySpacing = Unit;
    /// <summary>
    /// Six entries have five spaces between them. In a strip 1210 wide with a spacing of 8, each
    /// would be (1210 - 40) / 6 = 195, and 6 * 195 + 40 fills the strip exactly.
    /// </summary>
    private const float EntryWidth = (StripWidth - (EntriesInSight - 1) * EntrySpacing) / EntriesInSight;

    /// <summary>
    /// The two looks of a tab or an entry. ShopIcons hands them to the shop for its on and off
    /// states, and Element starts everything on Plain.
    /// </summary>
    private static readonly Sprite Plain = Tile(Navy.WithAlpha(0.94f), Slate);
    private static readonly Sprite Chosen = Tile(Steel, Amber);

    /// <summary>
    /// Changes the shop and the highlights it is given as well as returning the page, so it is
    /// meant to run once for a ShopManager. The close action is called by the back button.
    /// </summary>
    public static SceneObject Build(
        ShopManager shop,
        SceneObject catalogue,
        UIHighlightsManager highlights,
        Action close
    )
    {
        shop.ShopIcons = new()
        {
            Money = Icons.Money.Tinted(Money),
            Gems = Icons.Gem.Tinted(Gem),
            LockedSlotSprite = Icons.Lock,
            ShopButtonOff = Plain,
            ShopCategoryOff = Plain,
            ShopCategoryOn = Chosen,
            ShopItemOn = Chosen,
            NotAvailablePriceColor = Danger,
        };

        var links = shop.Links;
        // Fully transparent but still catching the pointer, so that a drag beside the panels
        // reaches the TouchPad. It comes first in the page, behind everything else, and so leaves
        // the buttons their own clicks.
        links.Background = Shape("Background", null, Night.WithAlpha(0f)).Stretched();
        links.Background.CatchesPointer = true;
        links.Background.SceneObject.Add(
            new TouchPad { HorizontalAxisName = "Horizontal", VerticalAxisName = "Vertical_Shop" }
        );
        links.Categories = Theme.Column().Named("Tabs").Spaced(Unit).Anchored(Alignment.TopLeft, Margin, 17 * Unit);
        links.Elements = Node("Entries").Sized(StripWidth, StripHeight);
        links.ExchangePanel = ShopDialogs.Exchange(shop);
        links.DialogPanelPrefabs = ShopDialogs.Slots();
        // The dialogs are hidden one by one and their common layer is hidden too, so both must be
        // made active before one can be seen.
        links.DialogPanelPlaceholder = Theme.Layer("Dialogs", links.DialogPanelPrefabs).Inactive().Transform;

        var back = Theme.BackButton(close);
        highlights.m_ExitShopButton = Highlight(back);
        // Leaving by this button also puts out the frame that pointed to it.
        back.Bindings.Add(() => highlights.ActivateExitShopButtonsHighlights(false));
        highlights.m_DinamicHighLights = Shape("Pointer", UiShapes.ThickRing, Amber)
            .Sized(12 * Unit, 12 * Unit)
            .Inactive()
            .SceneObject;
        // The order of the arguments is the order of the layers, with the background at the bottom
        // and the dialogs on top. Details is called in the middle of this list and sets the links
        // for the info panel, the price and the buttons, which is one more reason for Stock to
        // wait until the page exists.
        var page = Theme.Layer(
            "Shop",
            links.Background,
            Theme.Row(back, Title(Say("商店", "Shop"))).Spaced(3 * Unit).Anchored(Alignment.TopLeft, Margin, Margin),
            PlayerReadouts.Purse().Anchored(Alignment.TopRight, Margin, Margin),
            links.Categories,
            Node("Shelf")
                .Sized(StripWidth, StripHeight)
                .Anchored(Alignment.BottomRight, Margin, Margin)
                .Holding(links.Elements),
            Details(shop, highlights),
            highlights.m_DinamicHighLights,
            links.ExchangePanel,
            links.DialogPanelPlaceholder
        );
        Stock(shop, catalogue);
        return page;
    }

    /// <summary>A hidden frame round a button, for a quest to point with.</summary>
    public static SceneObject Highlight(ScenePart button)
    {
        // The negative inset makes the frame stand one Unit outside the button on each side. It
        // starts hidden and is returned for the caller to store.
        var frame = Shape("Highlight", UiShapes.Frame, Amber).Stretched(-Unit).Inactive();
        button.Holding(frame);
        return frame.SceneObject;
    }

    /// <summary>
    /// Builds the right-hand panel and fills in the links as it goes. The info stands on top, with
    /// price and equipping below it.
    /// </summary>
    private static SceneObject Details(ShopManager shop, UIHighlightsManager highlights)
    {
        var links = shop.Links;
        links.InfoPanelManager = ShopInfoPanels.Build();
        // Buy, Trade gems and Equip all answer to Enter, so the key has one clear meaning only
        // while a single one of them is showing. A change to when they appear must keep to that.
        links.BuyButton = Theme.MainButton(Say("购买", "Buy"), shop.Buy).Named("Buy").WithKey(Key.Enter).SceneObject;
        // Stands in for Buy while the item cannot be paid for, and says so: it leads to an exchange of gems, or with
        // too few gems to an offer of more, not to a purchase. "Get funds" beside a price read as a button that takes a
        // payment, and "Trade gems" with no gems to trade promised what it could not do.
        var exchange = Theme.PlainButton(Say("用宝石换钱", "Trade gems"), shop.OpenExchangePanel, Icons.Gem);
        // The label is looked up in the finished button so that the shop can change the caption
        // later.
        links.ExchangeCaption = exchange.GetInChildren<Label>();
        links.OpenExchangePanelButton = exchange.Named("Trade gems").WithKey(Key.Enter).SceneObject;
        // An empty line under the price, handed to the shop for its message. It lies inside
        // BuyPanel, so it is shown and hidden along with the price.
        var shortfall = Note().Spanning().Aligned(Alignment.Left);
        links.Shortfall = shortfall;
        links.BuyPanel = Theme
            .Column(
                Theme
                    .Row(
                        Icon(null, 48).As(out links.PriceIcon),
                        Title("").As(out links.Price),
                        Theme.Spacer(),
                        links.BuyButton,
                        links.OpenExchangePanelButton
                    )
                    .Spanning(),
                shortfall
            )
            .Named("Price")
            .Spanning();
        links.EquipButton = Theme
            .MainButton("装备", shop.Equip)
            .Named("Equip")
            .Spanning()
            .WithKey(Key.Enter)
            .SceneObject;
        // The quest's frame hangs on the Buy button itself and disappears with it when Trade gems
        // takes its place.
        highlights.m_BuyShopButton = Highlight(links.BuyButton);
        return Theme
            .Panel("Details", links.InfoPanelManager, links.BuyPanel, links.EquipButton)
            .Padded(Margin)
            .Spaced(Gap)
            .Anchored(Alignment.TopRight, Margin, 15 * Unit);
    }

    /// <summary>
    /// The blanks must be set before Generate, and names and keys can be given only after it, when
    /// tabs and entries exist.
    /// </summary>
    private static void Stock(ShopManager shop, SceneObject catalogue)
    {
        shop.BlankCategory = Template.Build(() =>
        {
            // The tab's label is left empty and not linked to a field. It is found again further
            // down, when the names are written.
            var tab = new ShopCategory();
            return Element(
                tab,
                Theme
                    .Row(Icon(null, 36).As(out tab.Icon), Text())
                    .Aligned(Alignment.Left)
                    .Padded(new Edges(Gap, Unit, KeyRoom, Unit))
                    .Sized(TabWidth, 8.5f * Unit)
            );
        });
        // The entry is a little lower than the strip, 23 against 27 Units. The sale badge is held
        // over the top right corner, outside the column, so it does not push the picture or the
        // name aside.
        shop.BlankElement = Template.Build(() =>
        {
            var entry = new ShopItem();
            var face = Theme
                .Column(Portrait(176, 112).As(out entry.Icon), Note().Coloured(Colour.White))
                .Spaced(Unit)
                .Aligned(Alignment.Centre)
                .Sized(EntryWidth, 23 * Unit);
            return Element(
                entry,
                face.Holding(
                    Portrait(80, 40).Named("Sale").Anchored(Alignment.TopRight, Unit, Unit).As(out entry.SaleImage)
                )
            );
        });
        // One scrolling strip for each shelf. Its height and width equal those of the "Entries"
        // node that it is shown in.
        shop.BlankContainer = Template.Build(() =>
            Theme
                .ScrollStrip(StripWidth, StripHeight, Theme.Row().Named("Content").Spaced(EntrySpacing))
                .SceneObject.Add<ShelfFollower>()
                .SceneObject
        );

        new ShopScreenGenerator(shop).Generate(catalogue.GetAllInChildren<GameItem>(includeInactive: true));
        // Writes into the first label found below each element, so it runs before the keys are
        // added, while the caption is the only label in the layout. Hidden elements are searched
        // too, or the shelves not on view would stay nameless.
        foreach (var element in shop.GetShopCategores().Concat<ShopElement>(shop.ListShopItems))
            element.GetInChildren<Label>(includeInactive: true)!.Text = element.GameItem.ShopVariables.Name;
        // Zip stops at the shorter side: tabs beyond the last key, Minus, simply have none.
        foreach (var (tab, key) in shop.GetShopCategores().Zip(TabKeys))
            tab.WithKeyAtEnd(key);
        // Entries with the same parent form one shelf, and the keys start again at Q for each.
        // Sharing them works because a shelf is used by itself.
        foreach (var shelf in shop.ListShopItems.GroupBy(entry => entry.Transform.Parent))
        {
            // There are 26 letters, so a 27th entry gets no key and must be clicked. A letter
            // becomes a key by its distance from A, Q being Key.A + 16, which needs the letter
            // keys to be consecutive in the enum.
            foreach (var (entry, key) in shelf.Zip(EntryKeys))
                entry.WithKeyInside(Alignment.TopLeft, key);
        }
    }

    /// <summary>A shelf's entries take the letter rows from the left; the number row and Enter belong to the tabs and Buy.</summary>
    private static IEnumerable<Key> EntryKeys => "QWERTYUIOPASDFGHJKLZXCVBNM".Select(letter => Key.A + (letter - 'A'));

    /// <summary>The tabs take the keys of the number row from the top down.</summary>
    private static IEnumerable<Key> TabKeys => NumberKeys.InOrder.Append(Key.Minus);

    /// <summary>
    /// Makes a layout into a working element: the background picture is stored in Back, where the
    /// shop can swap Plain for Chosen, and a click anywhere on the face goes to the element's
    /// OnClick.
    /// </summary>
    private static SceneObject Element(ShopElement element, SceneObject face)
    {
        element.Back = face.Add(new Picture { Sprite = Plain });
        face.Add(element);
        return face.Clickable(element.OnClick).SceneObject;
    }

    /// <summary>
    /// Draws a rounded tile of 48 pixels that can be stretched. The corners reach 1.5 + 14 = 15.5
    /// pixels inwards and so lie within the border of 18, leaving 12 pixels in the middle to
    /// stretch without bending them.
    /// </summary>
    private static Sprite Tile(Colour fill, Colour rim) => new(48, 48, canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = fill.ToSkia(),
                StrokeWidth = 3f,
            };
            // The rectangle is inset by half the line's width of 3, so the rim drawn along it runs
            // from 0 to 3 and is not cut off at the sprite's edge. The fill comes first, or it
            // would cover the inner half of the rim.
            canvas.DrawRoundRect(1.5f, 1.5f, 45f, 45f, 14f, 14f, paint);
            (paint.Color, paint.Style) = (rim.ToSkia(), SKPaintStyle.Stroke);
            canvas.DrawRoundRect(1.5f, 1.5f, 45f, 45f, 14f, 14f, paint);
        }) { Border = 18 };
}
