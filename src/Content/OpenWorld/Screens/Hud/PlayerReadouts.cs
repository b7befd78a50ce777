using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The player's money, gems and level, for any screen that shows them.</summary>
public static class PlayerReadouts
{
    private static readonly Sprite Blank = new(1, 1, _ => { });

    /// <summary>Money and gems, each with its video button.</summary>
    public static SceneObject Purse() =>
        Theme
            .Row(Currency(PlayerInfoType.Money, Icons.Money, Money), Currency(PlayerInfoType.Gems, Icons.Gem, Gem))
            .Spaced(Unit)
            .Named("Purse");

    /// <summary>The level, the way to the next one, and the VIP badge. It needs the city's level manager.</summary>
    public static SceneObject Level()
    {
        var bar = Theme.SliderBar(Colour.Hex(0x8E6BF0), 32 * Unit, 32);
        var figures = HudText(size: SmallestSize).Stretched();
        bar.Holding(figures).SceneObject.Add(new PlayerExperienceDisplay { SliderLink = bar, TextLink = figures });

        var badge = Icon(Blank, 6 * Unit).Named("Vip");
        badge.SceneObject.Add(new PlayerVipLevelDisplay { ImageLink = badge });
        var plate = Theme
            .Plate(Number(PlayerInfoType.LvL, Say("等级 ", "Level ")), bar)
            .Coloured(Night.WithAlpha(0.7f));
        return Theme.Row(badge, plate).Spaced(Unit).Named("Level");
    }

    public static Label Number(PlayerInfoType type, string before = "")
    {
        var label = Text().InBold();
        label.SceneObject.Add(
            new PlayerIntInfoDisplay
            {
                InfoType = type,
                TextLink = label,
                BeforeText = before,
            }
        );
        return label;
    }

    private static SceneObject Currency(PlayerInfoType type, Sprite icon, Colour colour)
    {
        // A plus in the currency's own colour says that it brings more of it; a video's play sign by itself told
        // nothing of what it gave.
        var video = Theme.IconButton(Icons.Plus, colour: colour, size: 5 * Unit).Named($"{type} video");
        var counter = Theme.Counter(icon, colour, out var amount, video).Spaced(12).Named(type.ToString());
        counter.Add(
            new PlayerIntInfoDisplay
            {
                InfoType = type,
                TextLink = amount,
                BtnAd = video,
            }
        );
        return counter;
    }
}
