using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The seven-day sign-in, which every scene with the shop holds.</summary>
internal static class SignInPanel
{
    private const float TileSize = 16 * Unit;
    private const float TileGap = 4 * Unit;
    private const float Width = 7 * (TileSize + TileGap) + TileGap;

    private static readonly Sprite Claimed = Icons.Check.Tinted(Money);

    public static void AddTo(SceneDraft scene)
    {
        var week = Enumerable.Range(0, BoundsItem.Rewards.Count).ToList();
        var tiles = Theme.ScrollStrip(Width, TileSize + 2 * TileGap, Theme.Row().Spaced(TileGap).Padded(TileGap));
        tiles.HorizontalBar!.SceneObject.DestroyNow();
        (tiles.Horizontal, tiles.HorizontalBar) = (false, null);
        tiles.Viewport!.Stretched();

        var lines = Theme.Row().Named("Rewards").Sized(Width, 12 * Unit);
        SceneObject? shown = null;
        var dialog = Theme.Dialog(
            "Sign-in",
            Title(Say("七日签到", "Daily reward")),
            Note(Say("每天可领取一份奖励。", "One reward for every day that you come back.")),
            Theme
                .Column(tiles, Theme.Row(week.Select(day => Note(NameOf(day)).Wide(TileSize))).Spaced(TileGap))
                .Spaced(0),
            Theme.Divider(),
            lines,
            Node("Room for the buttons").Sized(Width, ControlHeight + Unit),
            // Escape puts the panel away, as it does any other, though today's claim is still open: the gift button
            // on the HUD brings it back.
            Theme.CloseButton(() => shown?.SetActive(false)).Named("Put away")
        );
        shown = dialog;
        var days = week.ConvertAll(day => Day(day, dialog));
        dialog.Transform.Find("Panel")!.Spaced(Gap).Holding(days);
        dialog.Add(new DailyBonuses { ObjDailyList = days });

        var manager = Theme
            .Screen("Daily", RewardPanels.SortOrder, dialog.Inactive().Animated())
            .Add(
                new DailyBonusesManager
                {
                    m_Panel = dialog,
                    BonusListRect = tiles,
                    EmptyBonus = Template.Build(Tile),
                    InfoPrimitiveTemplate = Template.Build(RewardLine),
                    ContentContainer = lines,
                }
            );
        scene.Link(() => manager.Bonuses = [.. week.Select(day => Record(scene, day))]);
    }

    private static string NameOf(int day) => Say($"第 {day + 1} 天", $"Day {day + 1}");

    private static DailyBonus Record(SceneDraft scene, int day)
    {
        var (gems, money) = BoundsItem.Rewards[day];
        var item = day switch
        {
            BoundsItem.BatonDay => scene.Item<GameItem>(ShopManager.BatonId),
            BoundsItem.RifleDay => scene.Item<GameItem>(ShopManager.RifleId),
            _ => null,
        };
        return new()
        {
            Gems = gems,
            Money = money,
            Item = item,
            Icon = item?.ShopVariables.ItemIcon ?? (day is 0 or 3 ? RewardPanels.Banknotes : RewardPanels.Diamond),
            ReceivedIcon = Claimed,
        };
    }

    private static DailyBonusUIButton Tile()
    {
        var tile = new DailyBonusUIButton { Image = Portrait(TileSize - Gap, TileSize - 5 * Unit) };
        return Theme
            .CardButton(tile.OnClick, tile.Image)
            .Named("Day")
            .Coloured(Steel)
            .Padded(0)
            .Sized(TileSize, TileSize)
            .SceneObject.Add(tile);
    }

    private static BonusInfoPrimitive RewardLine()
    {
        var line = new BonusInfoPrimitive { IconImage = Portrait(12 * Unit, 7 * Unit), InfoText = Text().InBold() };
        return Theme.Strip(line.IconImage, line.InfoText).Named("Reward").Add(line);
    }

    private static SceneObject Day(int day, SceneObject dialog)
    {
        var item = new BoundsItem
        {
            Id = day,
            Btn = Theme.PlainButton(Say("领取", "Claim"), icon: Icons.Gift).WithKey(Key.Enter),
            // Not a letter that moves the hero: the panel comes up as he sets off.
            BtnAd = Theme.MainButton(Say("双倍领取", "Claim double"), icon: Icons.Video).WithKey(Key.V),
            BtnClose = Theme.MainButton(Say("关闭", "Close")).WithKey(Key.Enter),
            ObjDailyBonuses = dialog,
        };
        var buttons = Theme.Row(item.Btn, item.BtnAd, item.BtnClose).Spaced(3 * Unit);
        return buttons.Named($"Day {day + 1}").Anchored(Alignment.Bottom, y: 5 * Unit).Inactive().Add(item).SceneObject;
    }
}
