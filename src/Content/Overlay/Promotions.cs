/*
 * Puts the promotion of other games and the legal links into the screens. AddDownload makes the
 * object that fetches the promotion, Button builds a card whose showing follows two other screens,
 * and Links makes one label of clickable captions. Button reads what the running
 * PromotionInitializer has stored, so the download has to be set up before the card can appear.
 */
using static Content.Kit.Theme;

namespace Content.Overlay;

/// <summary>The publisher's links and the button for its other games. With no addresses set, none of them is seen.</summary>
public static class Promotions
{
    /// <summary>For the first scene: the download goes on across scenes.</summary>
    public static void AddDownload(SceneDraft scene)
    {
        var settings = PublisherSettings.Load();
        var download = new SceneObject("Promotion download").Add(
            new PromotionInitializer { bundleID = settings.ApplicationId, ContentHost = settings.ContentHost }
        );
        download.SceneObject.Add(new UpdateManager { redownload = download.DeleteAndRedownload });
        download.SceneObject.SetActive(settings.ContentHost.Length > 0);
    }

    /// <summary>Shown with one screen, and never with the other.</summary>
    public static SceneObject Button(SceneObject shownWith, SceneObject hiddenBy)
    {
        var promotion = new Promotion
        {
            adImage = Portrait(24 * Unit, 24 * Unit),
            StorePage = PublisherSettings.Load().StorePage,
        };
        var button = Theme
            .CardButton(promotion.OpenURL, promotion.adImage, Note(Say("更多游戏", "More games")))
            .Named("More games");
        shownWith.Add(
            new CrossPromotionEnableDisable
            {
                onEnableMirelEvent = promotion.ShowAdButton,
                onDisableMirelEvent = promotion.HideAdButton,
            }
        );
        hiddenBy.Add(new DisableCPIconIfEnabled { cpIcon = button.SceneObject });

        var holder = Theme.Layer("Promotion", button.Anchored(Alignment.TopRight, Margin, 16 * Unit));
        holder.Add(promotion);
        // The check is made once, as the screen is built. File.Exists gives false for null, so the
        // card also stays hidden while there is no initializer.
        holder.SetActive(File.Exists(PromotionInitializer.Instance?.downloadedFilePath));
        return holder;
    }

    public static Label Links()
    {
        var settings = PublisherSettings.Load();
        // Each short name goes both into the anchor and into the details given to HrefManager, so
        // both are drawn from this one filtered list. With just the privacy address set, the label
        // holds a single link named privacy.
        var links = new (HyperLinkDetails Link, string Caption)[]
        {
            (new("privacy", settings.PrivacyPolicy), Say("隐私政策", "Privacy policy")),
            (new("agreement", settings.UserAgreement), Say("用户协议", "User agreement")),
        }
            .Where(it => it.Link.hyperlinkURL.Length > 0)
            .ToList();
        var text = Note(string.Join("   ", links.Select(it => $"<a href={it.Link.hyperlinkName}>{it.Caption}</a>")))
            .Named("Links");
        text.CatchesPointer = true;
        text.SceneObject.Add<TextLinks>();
        text.SceneObject.Add(new HrefManager { hyperLinkDetails = [.. links.Select(it => it.Link)] });
        return text;
    }
}
