namespace Game.Ui;

/// <summary>A row with a stat's icon, name and signed value.</summary>
public class StatView : Component
{
    [Required]
    public Picture icon = null!;

    [Required]
    public Label nameStat = null!;

    [Required]
    public Label value = null!;

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void SetNameStat(string name) => nameStat.Text = name.ToUpperInvariant();

    public virtual void SetValue(float amount) => value.Text = (amount > 0f ? "+" : "") + amount.ToString("F2");
}
