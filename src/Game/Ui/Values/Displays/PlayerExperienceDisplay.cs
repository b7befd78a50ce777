namespace Game.Ui;

/// <summary>Experience against the next level's threshold, as text and as a bar.</summary>
[Order(CreationOrder)]
public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    public Slider? SliderLink;
    public Label? TextLink;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    protected override void Display()
    {
        var threshold = LevelManager.Instance.ExpForNextLevel;
        TextLink.Alive?.Text = $"{InfoValue}/{threshold:#}";
        if (SliderLink == null)
            return;

        SliderLink.Max = threshold;
        SliderLink.Value = InfoValue;
    }
}
