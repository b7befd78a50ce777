using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The wave or the clock, and the poison meter, at the top of the HUD.</summary>
internal static class ModeHud
{
    /// <summary>The component belongs on an object that is never hidden, as it must hear a mode start from the menu.</summary>
    public static GameModeInfo Build(SceneDraft scene, ArenaModes modes)
    {
        var info = new GameModeInfo
        {
            m_TextInfo = HudText("", TitleSize).Inactive(),
            m_SliderInfo = Theme.SliderBar(Paint.Leaf, 44 * Unit).Tall(4 * Unit).Inactive(),
            m_SliderText = HudText("", NoteSize).Stretched().Inactive(),
            Managers =
            [
                new WaveInfoManager { ManagmentObject = modes.Waves },
                new SurvivalInfoManager { ManagmentObject = modes.Survival },
            ],
        };
        Hud.Add(
            scene,
            Theme
                .Column(info.TextInfo, info.SliderInfo.Holding(info.SliderText))
                .Named("Mode")
                .Spaced(4)
                .Anchored(Alignment.Top, y: 15 * Unit)
        );
        return info;
    }
}
