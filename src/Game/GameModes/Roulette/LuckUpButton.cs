/*
 * Displays a prize with its present chance and the share on offer. RoulettePanel fills it in and
 * attaches the click handler, so pressing it changes nothing by itself.
 */
namespace Game.GameModes;

/// <summary>Offers to raise one prize's chance for the next spin.</summary>
public sealed class LuckUpButton : Component
{
    public const string CurrentPercentText = "{0}%";
    public const string LuckPercentText = "+{0}%";

    [Required]
    public Picture m_IconImage = null!;

    [Required]
    public Label m_CurrentDiscribution = null!;

    [Required]
    public Label m_LuckDiscribution = null!;
    public Label? m_Caption;

    public Button Button => Require<Button>();

    /// <summary>Both chances are shares of 1.</summary>
    public void SetLuckPrize(Prize prize, float currentPercent, float luckPercent)
    {
        m_IconImage.Sprite = prize.Icon;
        m_Caption?.Text = prize.Description;
        m_CurrentDiscribution.Text = string.Format(CurrentPercentText, ToPerCent(currentPercent));
        m_LuckDiscribution.Text = string.Format(LuckPercentText, ToPerCent(luckPercent));
    }

    /// <summary>
    /// Rounds down to one decimal place: a share of 0.1256 becomes 125.6, then 125, and is shown as
    /// 12.5.
    /// </summary>
    private static float ToPerCent(float share) => MathF.Floor(share * 1000f) / 10f;
}
