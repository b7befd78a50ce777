/*
 * Writes a name and a result into two labels; a ResultLine has its result turned into text and
 * takes the same path.
 */
namespace Game.GameModes;

/// <summary>One row of a result table on screen.</summary>
public sealed class ResultElement : Component
{
    [Required]
    public Label m_NameText = null!;

    [Required]
    public Label m_ResultText = null!;

    public void SetResult(ResultLine line) => SetResult(line.Name, $"{line.Result}");

    public void SetResult(string name, string result)
    {
        m_NameText.Text = name;
        m_ResultText.Text = result;
    }
}
