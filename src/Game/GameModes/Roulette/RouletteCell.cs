/*
 * Shows one prize and whether the cell is selected. The prize it holds is also what RoulettePanel
 * pays out when the strip stops with this cell selected.
 */
namespace Game.GameModes;

/// <summary>One cell of the roulette's strip.</summary>
public sealed class RouletteCell : Widget
{
    [Required]
    public Picture m_IconImage = null!;

    [Required]
    public Picture m_Background = null!;

    [Required]
    public Sprite m_SelectBackgroundSprite = null!;

    [Required]
    public Sprite m_UnselectBackgroundSprite = null!;

    public Label? m_Caption;

    public Prize? Prize { get; private set; }

    public void SetPrize(Prize? prize)
    {
        Prize = prize;
        m_Caption?.Text = prize?.Description ?? "";
        m_IconImage.Sprite = prize?.Icon;
        // A null prize, or one without an icon, switches the picture off.
        m_IconImage.Enabled = m_IconImage.Sprite is not null;
    }

    public void SetSelectState(bool state) =>
        m_Background.Sprite = state ? m_SelectBackgroundSprite : m_UnselectBackgroundSprite;
}
