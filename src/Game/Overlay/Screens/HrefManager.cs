/*
 * Listens to TextLinks while enabled and looks the clicked name up in a list; the first match
 * wins, and an unknown name opens nothing.
 */
namespace Game.Overlay;

public sealed record HyperLinkDetails(string hyperlinkName, string hyperlinkURL);

/// <summary>Opens the address behind a link in this object's text.</summary>
public sealed class HrefManager : Component
{
    public List<HyperLinkDetails> hyperLinkDetails = [];

    protected override void OnEnable() => Require<TextLinks>().Clicked += OnHrefClick;

    /// <summary>
    /// Tolerates a missing TextLinks, where OnEnable requires one.
    /// </summary>
    protected override void OnDisable() => Get<TextLinks>()?.Clicked -= OnHrefClick;

    private void OnHrefClick(string name)
    {
        Debuger.Log("Click on the " + name);
        if (hyperLinkDetails.Find(link => link.hyperlinkName == name) is { } found)
            App.OpenLink(found.hyperlinkURL);
    }
}
