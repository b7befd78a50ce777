/*
 * Builds the screen on which the game's messages appear, with four panels that differ in kind,
 * entry side and buttons. AddTo describes the four and passes each to Panel, which lays out the
 * texts and buttons and attaches a TELKUIPanel holding the motion settings. The panel names are
 * taken from TelkMessagingSystem, and that component is added to the finished screen. The texts
 * start out empty here.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The message hub with its four sliding panels.</summary>
public static class MessagePanels
{
    /// <summary>
    /// Shared by the panel and its texts, which are narrower by fixed margins: 660 for the heading
    /// and 760 for the content.
    /// </summary>
    private const float Width = 840;
    private const float SlideSeconds = 0.35f;

    public static void AddTo(SceneDraft scene) =>
        Theme
            .Screen(
                "Messages",
                MenuParts.MessageOrder,
                Panel(
                    TelkMessagingSystem.OkCross,
                    TELKUIMessageType.panelMessage,
                    PlacementLocation.Top,
                    hasOk: true,
                    hasClose: true
                ),
                Panel(
                    TelkMessagingSystem.Centre,
                    TELKUIMessageType.onScreenMessage,
                    PlacementLocation.Middle,
                    hasOk: false,
                    hasClose: false
                ),
                Panel(
                    TelkMessagingSystem.Question,
                    TELKUIMessageType.panelMessage,
                    PlacementLocation.MiddleLeft,
                    hasOk: true,
                    hasClose: true
                ),
                Panel(
                    TelkMessagingSystem.Info,
                    TELKUIMessageType.edgeMessageWithButton,
                    PlacementLocation.Top,
                    hasOk: true,
                    hasClose: false
                )
            )
            .Sounding()
            .Add<TelkMessagingSystem>();

    /// <summary>
    /// The two flags decide which buttons exist, which keys the OK button answers, and how tall the
    /// panel is.
    /// </summary>
    private static SceneObject Panel(
        string name,
        TELKUIMessageType kind,
        PlacementLocation from,
        bool hasOk,
        bool hasClose
    )
    {
        // A panel that enters from the top also ends there, lowered by the offset. One that enters
        // from the middle left ends in the middle with no offset. A button that is not wanted
        // stays null in the component.
        var message = new TELKUIPanel
        {
            messageType = kind,
            initialPlacement = from,

            // One that drops in stops under the top bar, clear of the showrooms' arrows.
            finalPlacement = from == PlacementLocation.Top ? from : PlacementLocation.Middle,
            yOffset = from == PlacementLocation.Top ? -0.115f : 0f,
            transitionDuration = SlideSeconds,
            initialScale = 0.7f,
            startAlpha = 0f,
            // Enter reads on; where there is no cross, Escape dismisses by the OK too.
            okButton = hasOk
                ? Theme
                    .MainButton(Say("好的", "OK"))
                    .Named("ok")
                    .WithKey(hasClose ? [Key.Enter] : [Key.Enter, Key.Escape])
                : null,
            closeButton = hasClose ? MenuParts.Cross().Named("close") : null,
        };
        // The heading is 180 narrower than the panel, which leaves 90 on each side and keeps it
        // clear of the cross in the corner.
        var heading = Theme.Title("").Named("heading").Styled(TextStyles.HeadingStyleB).Sized(Width - 180, 64);
        var content = Theme.Text().Named("content").Styled(TextStyles.ContentStyleA).Sized(Width - 80, 96);
        // OfType drops the null buttons, so a panel with neither holds just its two texts. The OK
        // button accounts for the extra 88 units of height.
        return Theme
            .Panel(name, [heading, content, .. new[] { message.okButton, message.closeButton }.OfType<Button>()])
            .Sized(Width, hasOk ? 352 : 264)
            .Carrying(new UiGroup(), message);
    }
}
