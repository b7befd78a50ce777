/*
 * Fills a bar with the amount's share of a maximum, so SetMaxAmount has to come before SetValue.
 */
namespace Game.Ui;

/// <summary>A stat row with a bar.</summary>
public sealed class StatViewVehicles : StatView
{
    [Required]
    public Picture fillImage = null!;
    public float fillImageMaxValue = 1f;

    public void SetMaxAmount(float maxValue) => fillImageMaxValue = maxValue;

    public override void SetValue(float amount)
    {
        // A maximum of zero or less empties the bar instead of dividing by it.
        fillImage.FillAmount = fillImageMaxValue > 0f ? amount / fillImageMaxValue : 0f;
        value.Text = amount.ToString("0.##");
    }
}
