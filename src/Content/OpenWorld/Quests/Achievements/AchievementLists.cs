/*
 * Builds two achievement dialogs that share one frame and one row template but differ in the
 * component that fills them. Live takes its close button back to the pause menu; Stored closes
 * through the action it is given and also carries a template of the goals themselves, so it does
 * not depend on a running city. Dialog returns the frame and hands out the container where the
 * rows belong.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The two lists of achievements: the city's of the running game, and the menu's of the save.</summary>
internal static class AchievementLists
{
    private const float Width = 160 * Unit;

    public static SceneObject Live()
    {
        var dialog = Dialog(Theme.CloseButton(CityScreens.BackToPause), out var rows);
        dialog.Add(new AchievmentPanel { achievHolder = rows, achievItemPrefab = Template.Build(Row) });
        return dialog;
    }

    public static SceneObject Stored(Action back)
    {
        // The button is captured here because the panel added below needs it as well as the
        // dialog.
        var dialog = Dialog(Theme.CloseButton(back).As(out var close), out var rows);
        dialog.Add(
            new AchievmentsViewController
            {
                achievHolder = rows,
                achievItemPrefab = Template.Build(Row),
                gameEventManagerPrefab = Template.Build(CityAchievements.Build),
            }
        );
        dialog.Add(new MyAchievementPanel { BtnClose = close });
        return dialog;
    }

    private static SceneObject Dialog(Button close, out UiRect rows)
    {
        var list = Theme.ScrollList(Width, 94 * Unit, Theme.Column().Spaced(Unit));
        // Rows belong in the scrolling content, not in the list that frames it.
        rows = list.Content;
        return Theme.Dialog("Achievements", Title(Say("成就", "Achievements")), list, close);
    }

    private static AchievementPanelItem Row()
    {
        // The component is filled first and its parts are then laid out in the strip, which
        // carries it as well. Both the trophy and the lock are placed, and the item holds a
        // reference to each.
        var row = new AchievementPanelItem
        {
            AchievIcon = Portrait(11 * Unit, 8 * Unit),
            AchievName = Text().InBold(),
            AchievDescription = Note(),
            StatusSlider = Theme.SliderBar(Colour.Hex(0x8E6BF0), 30 * Unit, 36),
            StatusText = HudText(size: NoteSize).Stretched(),
            DoneContrainer = Icon(Icons.Trophy, 6 * Unit, Amber).Named("Done").UiRect,
            NotDoneContainer = Icon(Icons.Lock, 6 * Unit, Mist.WithAlpha(0.4f)).Named("Not done").UiRect,
        };
        return Theme
            .Strip(
                row.AchievIcon,
                Theme.Column(row.AchievName, row.AchievDescription).Spaced(0).Aligned(Alignment.Left),
                Theme.Spacer(),
                row.StatusSlider.Holding(row.StatusText),
                row.DoneContrainer,
                row.NotDoneContainer
            )
            .Named("Achievement")
            .Spaced(3 * Unit)
            .Wide(Width - 3 * Unit)
            .Add(row);
    }
}
