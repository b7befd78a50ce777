/*
 * Opens one of two social pages and adds the bonus to the player's money on the first visit. Both
 * buttons lead to Visit, and both share the one BonusUsed flag, which is kept in BaseProfile. The
 * label is refreshed at the start and after each visit, so it follows that flag.
 */
namespace Game.Overlay;

/// <summary>Opens the studio's social pages, and pays a bonus for the first visit to either.</summary>
public sealed class FollowUs : Component
{
    private const string BonusKey = "SocialBonus";

    public int bonus = 2000;

    [Required]
    public Label bonusText = null!;

    /// <summary>An empty address opens nothing.</summary>
    public string FirstSocialPage = "";
    public string SecondSocialPage = "";

    public static bool BonusUsed
    {
        get => BaseProfile.ResolveValue(BonusKey, false);
        set => BaseProfile.StoreValue(value, BonusKey);
    }

    public void openFirstSocialPage() => Visit(FirstSocialPage);

    public void openSecondSocialPage() => Visit(SecondSocialPage);

    protected override void OnStart() => ShowText();

    private void Visit(string address)
    {
        App.OpenLink(address);
        // The flag is set along with the payment, so a visit to the other page pays nothing more.
        if (!BonusUsed)
        {
            BonusUsed = true;
            PlayerInfoManager.Money += bonus;
        }
        ShowText();
    }

    private void ShowText() => bonusText.Text = BonusUsed ? "follow us" : "follow us to get bonuses 2000";
}
