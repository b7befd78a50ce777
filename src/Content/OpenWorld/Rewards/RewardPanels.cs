using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The panels that hand a gift over. They are built shown, so that they can listen for their events.</summary>
internal static class RewardPanels
{
    /// <summary>Over the HUD and the shop, under questions and toasts.</summary>
    public const int SortOrder = 400;

    public static readonly Sprite Banknotes = Shelving.PictureOf(PickupModels.Money);
    public static readonly Sprite Diamond = Shelving.PictureOf(Treasure.Diamond);

    private const float Width = 72 * Unit;

    public static void AddGifts() =>
        Theme.Screen(
            "Gifts",
            SortOrder,
            Currency(
                new UiCanvas_MoneyPanel(),
                Say("金钱礼包", "Cash bonus"),
                Banknotes,
                Money,
                UiCanvas_MoneyPanel.Amount
            ),
            Currency(new UiCanvas_GemsPanel(), Say("钻石礼包", "Gem bonus"), Diamond, Gem, GemsRewardPanel.Amount),
            Knife(),
            Firearm()
        );

    /// <summary>What the shop opens when the player cannot pay.</summary>
    public static void AddGemOffer()
    {
        var offer = new UiCanvas_GemsPanelAD
        {
            BtnAd = VideoButton(Say("免费领取", "Get them free")),
            BtnClose = Theme.CloseButton(),
        };
        Theme.Screen(
            "Gem offer",
            SortOrder,
            Panel(
                offer,
                Say("钻石不够？", "Short of gems?"),
                Showcase(Diamond, Gem, out _),
                Amount(GemsRewardPanel.Amount, Gem),
                offer.BtnAd
            )
        );
    }

    /// <summary>The pictures of the gifts, in the object that also takes a lent firearm back.</summary>
    public static void AddPictures()
    {
        var data = new SceneObject("DataManager").Add(new MyPropData { SpriteGem = Diamond, Money = Banknotes });
        for (var id = UiCanvas_KnifePanel.FirstId; id <= UiCanvas_WeaponPanel.LastId; id++)
        {
            if (id <= UiCanvas_KnifePanel.LastId)
                data.ListKnife.Add(PictureOf<KnifeItem>(id));
            else
                data.ListWeapon.Add(PictureOf<WeaponItem>(id));
        }
    }

    private static T PictureOf<T>(int id)
        where T : PropItem, new()
    {
        var weapon = WeaponTemplates.Of((WeaponNameList)id);
        return new()
        {
            id = id,
            EnglishName = $"{(WeaponNameList)id}",
            name = weapon.Name,
            sprite = weapon.image,
        };
    }

    private static SceneObject Currency(RewardPanel panel, string title, Sprite picture, Colour colour, int amount)
    {
        panel.BtnClose = TakeButton();
        return Panel(panel, title, Showcase(picture, colour, out _), Amount(amount, colour));
    }

    private static SceneObject Knife()
    {
        var panel = new UiCanvas_KnifePanel { BtnClose = TakeButton(), Caption = Text().InBold().Coloured(Amber) };
        return Panel(
            panel,
            Say("获得近战武器", "A free melee weapon"),
            Showcase(null, Amber, out panel.Img),
            panel.Caption,
            Note(Say("它永远属于你了。", "It is yours to keep."))
        );
    }

    private static SceneObject Firearm()
    {
        var panel = new UiCanvas_WeaponPanel
        {
            BtnAd = VideoButton(Say("免费试用", "Try it free")),
            BtnClose = Theme.CloseButton(),
            Caption = Text().InBold().Coloured(Amber),
        };
        return Panel(
            panel,
            Say("枪械试用", "Try a firearm"),
            Showcase(null, Amber, out panel.Img),
            panel.Caption,
            Note(Say("借给你 100 秒。", "It is yours for 100 seconds.")),
            panel.BtnAd
        );
    }

    private static SceneObject Panel(RewardPanel script, string title, params ScenePart[] body)
    {
        var dialog = Theme.Dialog(script.GetType().Name, [Title(title), .. body, script.BtnClose]);
        dialog
            .Transform.Find("Panel")!
            .Wide(Width + 16 * Unit)
            .Spaced(Gap)
            .Padded(new Edges(5 * Unit, 4 * Unit, 5 * Unit, 6 * Unit));
        dialog.Animated();
        return dialog.Add(script).SceneObject;
    }

    private static SceneObject Showcase(Sprite? sprite, Colour light, out Picture picture)
    {
        picture = Portrait(44 * Unit, 27 * Unit);
        picture.Sprite = sprite;
        return Node("Showcase")
            .Sized(Width, 34 * Unit)
            .Holding(Shape("Glow", UiShapes.Glow, light.WithAlpha(0.55f)).Sized(Width, 42 * Unit), picture);
    }

    private static Label Amount(int amount, Colour colour) => Title($"+{amount}").Coloured(colour);

    private static Button TakeButton() =>
        Theme.MainButton(Say("收下", "Take it"), icon: Icons.Check).Wide(44 * Unit).WithKey(Key.Enter, Key.Escape);

    private static Button VideoButton(string caption) =>
        Theme.MainButton(caption, icon: Icons.Video).Wide(44 * Unit).WithKey(Key.Enter);
}
