/*
 * Builds the question box, the waiting notice and the achievement plate, together with the busy
 * dots that the notice shows. The question box and the notice get screens of their own with fixed
 * orders, while the achievement joins the HUD. All three start inactive. The controllers of the
 * first two sit on the screen and not on the hidden content, so they stay active while it is
 * hidden.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>What appears over the other screens for a moment.</summary>
public static class PopUps
{
    private const int YesNoOrder = 500;
    /// <summary>
    /// Higher than YesNoOrder, so the waiting notice ranks above an open question.
    /// </summary>
    private const int WaitingOrder = 600;

    public static void AddYesNo()
    {
        // The instance is looked up at the click, so the buttons can be made before the panel that
        // they call, which in turn takes them as references below.
        var yes = Theme.MainButton(Say("是", "Yes"), () => UniversalYesNoPanel.Instance.YesClick(), Icons.Check);
        var no = Theme.PlainButton(Say("否", "No"), () => UniversalYesNoPanel.Instance.NoClick(), Icons.Close);
        var content = Theme.Dialog(
            "Question",
            Title("").As(out var header),
            Paragraph("").As(out var message),
            Theme.Row(no.WithKey(Key.Escape), yes.WithKey(Key.Enter)).Spaced(3 * Unit).Padded(new Edges(0, Unit))
        );
        // The two images are found by name, so the buttons must keep a child called Icon. The
        // Content, header and message references come from the dialog built above.
        Theme
            .Screen("YesNo", YesNoOrder, content.Inactive().Animated())
            .Add(
                new UniversalYesNoPanel
                {
                    Content = content.Require<UiRect>(),
                    HeaderContent = header.UiRect,
                    HeaderText = header,
                    MessageText = message,
                    YesButton = yes,
                    NoButton = no,
                    YesImage = yes.Transform.Find("Icon")!.Require<Picture>(),
                    NoImage = no.Transform.Find("Icon")!.Require<Picture>(),
                    yesSprite = Icons.Check,
                    noSprite = Icons.Close,
                    ShowAdsSprite = Icons.Video,
                    LoseMoneySprite = Icons.Money,
                }
            );
    }

    /// <summary>Three dots that light up in turn, in real time.</summary>
    public static Picture BusyDots()
    {
        // At 12 by 3 units the shape has the same 4 to 1 ratio as the 96 by 24 sprites, which
        // keeps the dots round.
        var dots = Shape("Busy", null, Amber).Sized(12 * Unit, 3 * Unit);
        // One frame for each lit dot, 0, 1 and 2, at 0.18 apiece, so a full round lasts 0.54.
        var frames = Enumerable.Range(0, 3).Select(lit => new GifImage(Dots(lit), 0.18f));
        dots.SceneObject.Add(new GifAnimator { m_TargetImage = dots, m_Images = [.. frames] });
        return dots;
    }

    internal static void AddWaiting()
    {
        // Opaque, as it hides the camera's flight to the arena.
        var panel = Theme
            .Layer(
                "Waiting",
                Shape("Curtain", null, Night).Stretched(),
                Theme.Dialog("Notice", Text(Say("请稍候", "One moment")), BusyDots())
            )
            .Inactive();
        Theme.Screen("WaitingPanel", WaitingOrder, panel).Add(new WaitingPanelController { PanelWaiting = panel });
    }

    /// <summary>An achievement finds the picture and the name by the names of their objects.</summary>
    internal static SceneObject Achievement(SceneDraft scene)
    {
        // The odd spelling in the object's name is part of the lookup, so it must not be changed
        // here alone.
        var words = Theme.Column(
            Note(Say("成就达成", "Achievement unlocked")).Coloured(Amber),
            Text().InBold().Named("AchevmentNameText")
        );
        var popUp = Theme
            .Plate(Icon(Icons.Trophy, 9 * Unit).Named("Picture"), words.Spaced(0).Aligned(Alignment.Left))
            .Named("Achievement")
            .Padded(new Edges(3 * Unit, Gap))
            .Anchored(Alignment.Bottom, y: 18 * Unit);
        popUp.Add<TurnOffIn10sec>();
        Hud.Add(scene, popUp.Inactive().Animated());
        return popUp;
    }

    /// <summary>
    /// Centres fall at 16, 48 and 80, which leaves 16 pixels at both ends of the 96. The lit dot's
    /// radius of 11 just fits the half height of 12; the others have radius 8 and an alpha of 90
    /// out of 255. They are drawn white, as the colour is set on the picture in BusyDots.
    /// </summary>
    private static Sprite Dots(int lit) => new(96, 24, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
            for (var dot = 0; dot < 3; dot++)
            {
                paint.Color = SkiaSharp.SKColors.White.WithAlpha(dot == lit ? byte.MaxValue : (byte)90);
                canvas.DrawCircle(16 + 32 * dot, 12, dot == lit ? 11 : 8, paint);
            }
        });
}
