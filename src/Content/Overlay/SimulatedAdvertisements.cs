using static Content.Kit.Theme;

namespace Content.Overlay;

/// <summary>The imitations that the simulated bridge opens. Each keeps itself for the run, so only the first scene lists them.</summary>
public static class SimulatedAdvertisements
{
    private const int SortOrder = 800;

    public static void AddTo(SceneDraft scene)
    {
        Add<UiCanvas_Banner>(
            Theme.Layer(
                "Panel",
                Poster("横幅广告", "Banner", Icons.Flag, 120, 14).Anchored(Alignment.Bottom, y: Margin)
            )
        );
        Add<UiCanvas_BigNative>(
            Theme.Layer(
                "Panel",
                Poster("原生广告", "Native advertisement", Icons.Star, 80, 40)
                    .Anchored(Alignment.BottomRight, Margin, 20 * Unit)
            )
        );
        Add<UiCanvas_Inters>(Theme.Dimmer("Panel", Poster("插屏广告", "Interstitial", Icons.Eye, 140, 80)));
        Add<UiCanvas_RewardVideo>(
            Theme.Dimmer(
                "Panel",
                Poster("激励视频：关闭即可领奖", "Rewarded video: close it to be paid", Icons.Video, 200, 110)
            )
        );

        var close = Theme.IconButton(Icons.Close, size: 5 * Unit).Anchored(Alignment.TopRight, -Unit, -Unit);
        var icon = Shape("Icon", UiShapes.Tile, Amber)
            .Sized(16 * Unit, 16 * Unit)
            .Holding(Icon(Icons.Gift, 10 * Unit, Navy), close);
        // This panel is passed in ready-made because its button and rectangle are assigned here;
        // the framed ones need nothing set and are created by the generic overload.
        Add(new UiCanvas_Icon { BtnClose = close, IconUiRect = icon.UiRect }, icon.Anchored(Alignment.TopLeft));
        AddSettings();
    }

    private static void AddSettings()
    {
        var settings = new UiCanvas_Setting
        {
            BtnClose = Theme.CloseButton(),
            BtnToggleSound = Theme.IconButton(Icons.Sound),
            BtnToggleVertial = Theme.IconButton(Icons.Radio),
        };
        Add(
            settings,
            Theme.Dialog(
                "Settings",
                Title("").InLanguages("设置", "Settings").Wide(60 * Unit),
                Theme.Row(settings.BtnToggleSound, settings.BtnToggleVertial),
                settings.BtnClose
            )
        );
    }

    private static void Add<T>(ScenePart look)
        where T : EventPanel, new() => Add(new T(), look);

    /// <summary>
    /// The screen is named after the runtime type, such as UiCanvas_Banner, although the parameter
    /// is typed as the base class. The group is added first, so it is already present when the
    /// panel arrives.
    /// </summary>
    private static void Add(EventPanel panel, ScenePart look)
    {
        var screen = Theme.Screen(panel.GetType().Name, SortOrder, look);
        screen.Add<UiGroup>();
        screen.Add(panel);
    }

    /// <summary>
    /// Sizes are given in whole units and scaled here: the banner's 120 by 14 becomes 120 * Unit by
    /// 14 * Unit.
    /// </summary>
    private static SceneObject Poster(string chinese, string english, Sprite icon, int unitsWide, int unitsTall)
    {
        var words = Theme.Row(Icon(icon, 8 * Unit, Amber), Text().InBold().InLanguages(chinese, english));
        var poster = Shape("AD", UiShapes.Panel, Steel).Sized(unitsWide * Unit, unitsTall * Unit);
        poster.CatchesPointer = true;
        return poster.Holding(words, Theme.CloseButton().Named("Close").Coloured(Navy)).SceneObject;
    }
}
