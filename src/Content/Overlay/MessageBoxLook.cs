/*
 * Builds the message box as a screen of its own: a framed panel with a text, a picture and three
 * buttons, held by a dimmer together with a clear button as large as the page. Captions start
 * empty, and MessageBox_Panel is added to the same box as the named parts, so a renamed object is
 * one it no longer finds.
 */
using static Content.Kit.Theme;

namespace Content.Overlay;

/// <summary>The shared message box, which finds its parts by the names of their objects.</summary>
public static class MessageBoxLook
{
    private const int SortOrder = 700;

    public static void AddTo(SceneDraft scene)
    {
        var ground = Shape("BackGround", UiShapes.Panel, Navy)
            .Sized(110 * Unit, 56 * Unit)
            .Holding(
                Shape("Trim", UiShapes.PanelTrim, Colour.White).Stretched(-UiShapes.ShadowReach),
                Text().Named("MessageBox_Message").Sized(96 * Unit, 18 * Unit).Anchored(Alignment.Top, y: Margin),
                Portrait(40 * Unit, 24 * Unit).Named("MessageBox_Image").Anchored(Alignment.Bottom, y: 6 * Unit),
                Theme.PlainButton("").Named("Left_Button").Anchored(Alignment.BottomLeft, 5 * Unit, 5 * Unit),
                Theme.PlainButton("").Named("Middle_Button").Anchored(Alignment.Bottom, y: 5 * Unit),
                Theme.MainButton("").Named("Right_Button").Anchored(Alignment.BottomRight, 5 * Unit, 5 * Unit)
            );
        var box = Theme.Dimmer(
            "MessageBox",
            ground,
            Shape("WholePageButton", null, Colour.Clear).Stretched().Clickable()
        );
        // The closed position lies two display widths to the left, well clear of the visible page.
        box.Add(new MessageBox_Panel { closepos = new(-2 * Display.Width, 0f) });
        Theme.Screen("Messages", SortOrder, box);
    }
}
