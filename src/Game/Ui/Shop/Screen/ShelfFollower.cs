/*
 * Watches the shop's selected item each frame and scrolls sideways when the selection changes.
 */
namespace Game.Ui;

/// <summary>Scrolls a tab's entries to a newly selected one that is not wholly in sight, as after a jump.</summary>
public sealed class ShelfFollower : Widget
{
    private ShopItem? followed;
    /// <summary>
    /// False for the first frame after the tab is shown, when the rectangles may not be laid out
    /// yet.
    /// </summary>
    private bool isLaidOut;

    protected override void OnDisable() => (followed, isLaidOut) = (null, false);

    protected override void OnFrame()
    {
        var selected = ShopManager.Instance.currentItem;
        if (isLaidOut && selected != null && selected != followed)
            Reveal(followed = selected);
        isLaidOut = true;
    }

    private void Reveal(ShopItem entry)
    {
        var (shelf, card) = (UiRect.ScreenRect, entry.Require<UiRect>().ScreenRect);
        // A card 50 past the right edge gives 50, one past the left a negative number, one in
        // sight 0. With 200 of the row hidden, 50 moves the scroll position by 0.25.
        var overhang = MathF.Max(card.Max.X - shelf.Max.X, 0f) + MathF.Min(card.Min.X - shelf.Min.X, 0f);
        var scroller = Require<ScrollView>();
        var row = scroller.Content.ScreenRect;
        var hidden = row.Max.X - row.Min.X - (shelf.Max.X - shelf.Min.X);
        if (hidden > 0f)
            scroller.HorizontalPosition += overhang / hidden;
    }
}
