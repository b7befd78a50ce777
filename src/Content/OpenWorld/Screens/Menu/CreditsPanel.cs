/*
 * Builds the credits dialog that MenuScene opens from the menu. Build puts one zero-sized marker
 * below the window and one above it, then gives the CreditsManager the lines, a template for a
 * line of text and both markers. The markers come first because the manager takes their rects in
 * its initialiser.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

internal static class CreditsPanel
{
    private const float Width = 100 * Unit;
    private const float Height = 80 * Unit;
    private const float LineHeight = 6 * Unit;

    public static SceneObject Build(Action close)
    {
        var start = Node("Start").Sized(0, 0);
        // Half the window plus half a line: -(80 + 6) / 2 = -43 units, so a line centred here lies
        // wholly below the window.
        start.Require<UiRect>().AnchoredPosition = new(0f, -(Height + LineHeight) / 2);
        var end = Node("End").Sized(0, 0);
        // Half the window plus a whole line: 80 / 2 + 6 = 46 units above the centre.
        end.Require<UiRect>().AnchoredPosition = new(0f, Height / 2 + LineHeight);
        var window = Node("Lines").Sized(Width, Height).Holding(start, end);
        window.Add(new UiMask());
        window.Add(
            new CreditsManager
            {
                CreditsLines =
                [
                    Say("<b>子午港</b>", "<b>PORT MERIDIAN</b>"),
                    Say("设计、程序、美术与音效", "Design, code, art and sound"),
                    Say("子午港团队", "The Port Meridian team"),
                    " ",
                    Say("<b>开源软件</b>", "<b>Open-source libraries</b>"),
                    "raylib · Jitter2 · SkiaSharp · Svg.Skia",
                    "Json.NET · NWaves",
                    " ",
                    Say("感谢你的游玩！", "Thank you for playing!"),
                ],
                ScrollSpeed = 1.5f,
                TextSample = Template.Build(() => Text().Sized(Width, LineHeight).UiRect),
                StartTextPosition = start.Require<UiRect>(),
                EndTextPosition = end.Require<UiRect>(),
                CreditsPanel = window,
                RadioManagerPrefub = CarRadio.Sample,
            }
        );
        return Theme.Dialog("Credits", Title(Say("制作名单", "Credits")), window, Theme.CloseButton(close));
    }
}
