/*
 * Builds the dialog for a finished run in the constructor, laying out a title, a result and a
 * table with nothing in them yet, then giving the same three to a GameModeResultPanel on the
 * dialog's root.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>How a run went, over the Pit.</summary>
internal sealed class ResultScreen
{
    public ResultScreen(Action restart, Action back)
    {
        Back = Theme.PlainButton(Say("返回大厅", "Back to the hall"), back, Icons.Door).WithKey(Key.Escape);
        Restart = Theme.MainButton(Say("再来一次", "Restart"), restart, Icons.Retry).WithKey(Key.Enter);

        // Made before the dialog because they are needed twice, once for its layout and once for
        // the panel's fields.
        var (title, result, table) = (Title(""), Title("").Coloured(Amber), ArenaWidgets.Table(74 * Unit));
        Root = Theme.Dialog("Result", Theme.Column(title, result).Spaced(0), table, Theme.Row(Back, Restart));
        Root.Add(
            new GameModeResultPanel
            {
                m_TitleText = title,
                m_NumericalResultText = result,
                GroupContainer = table,
            }
        );
    }

    public SceneObject Root { get; }
    public Button Back { get; }
    public Button Restart { get; }
}
