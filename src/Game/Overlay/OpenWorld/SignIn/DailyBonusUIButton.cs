namespace Game.Overlay;

/// <summary>A day in the sign-in panel's row.</summary>
public sealed class DailyBonusUIButton : Component
{
    public int BonusID;

    [Required]
    public Picture Image = null!;

    public void OnClick() => DailyBonusesManager.Instance.SelectBonusUIButton(this);
}
