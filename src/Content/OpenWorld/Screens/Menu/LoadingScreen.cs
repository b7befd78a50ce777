using SkiaSharp;
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>What the menu shows while the city loads. The loader draws its own bar and spinner over the panel.</summary>
internal static class LoadingScreen
{
    private static string[] Tips =>
        [
            Say("按 Q 射出绳索，在楼宇之间穿行。", "Press Q to shoot your rope and swing between the towers."),
            Say("走近任何车辆，按 F 上车。", "Walk up to any vehicle and press F to take the wheel."),
            Say("按住 Alt 可以使用鼠标点击屏幕按钮。", "Hold Alt to free the mouse for the buttons on screen."),
            Say("每升一级都会获得一个升级点数。", "Every level earns a point to spend on upgrades."),
            Say("按 M 打开地图，长按可以放置标记。", "Press M for the map, and hold the button there to drop a mark."),
        ];

    /// <summary>
    /// The city's skyline at dusk over the whole screen, so that the roof scene behind does not seem to hang while the
    /// city loads. The title stands under the spinner and the tip above the bar.
    /// </summary>
    public static SceneObject Panel()
    {
        // A little past the screen's edges, where the stretched picture would blur into what is behind.
        var skyline = Shape("Skyline", Skyline, Colour.White).Stretched(-Unit);
        var panel = Theme.Dimmer(
            "Loading",
            skyline,
            Title(Say("加载中", "Loading")).Anchored(Alignment.Top, y: 52 * Unit),
            HudText(Chance.Pick(Tips)).Anchored(Alignment.Bottom, y: 30 * Unit)
        );
        panel.Require<Picture>().Colour = Night;
        return panel;
    }

    public static LoadSceneController AddLoader(SceneObject holder)
    {
        var loader = holder.Add(
            new AsyncSceneLoader
            {
                spinner = new Sprite(192, 192, DrawSpinner).Texture,
                back = Stripe(Steel),
                bar = Stripe(Amber),
            }
        );
        return holder.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game, Loader = loader });
    }

    /// <summary>A band across the middle of the bar's area, thick enough to be read at a glance.</summary>
    private static Texture Stripe(Colour colour) =>
        Texture.Generate(1, 54, at => colour.WithAlpha(MathF.Abs(at.Y - 0.5f) < 0.22f ? 1f : 0f));

    private static readonly Sprite Skyline = new(960, 540, DrawSkyline);

    /// <summary>Navy sky over two rows of towers, the far row paler, and lit windows scattered over the near one.</summary>
    private static void DrawSkyline(SKCanvas canvas)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, 540),
                [Navy.ToSkia(), Night.ToSkia()],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, 960, 540, sky);

        var luck = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        using var lit = new SKPaint { Color = Amber.WithAlpha(0.6f).ToSkia() };
        foreach (
            var (colour, lowest, highest, ground, windows) in new[]
            {
                (Slate, 60, 190, 430f, false),
                (Night, 40, 130, 470f, true),
            }
        )
        {
            paint.Color = colour.ToSkia();
            for (var x = -20f; x < 960f; )
            {
                var (width, height) = (luck.Next(34, 80), luck.Next(lowest, highest));
                var top = ground - height;
                canvas.DrawRect(x, top, width, 540f - top, paint);
                if (height > (lowest + highest) / 2)
                    canvas.DrawRect(x + width * 0.3f, top - 24, width * 0.4f, 26, paint);
                for (var row = top + 10f; windows && row < 530f; row += 14f)
                {
                    for (var column = x + 6f; column + 4f < x + width - 4f; column += 10f)
                    {
                        if (luck.Next(5) == 0)
                            canvas.DrawRect(column, row, 4, 6, lit);
                    }
                }
                x += width + luck.Next(0, 6);
            }
        }
    }

    /// <summary>A compass rose.</summary>
    private static void DrawSpinner(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 6,
            Color = SKColors.White,
        };
        canvas.Translate(96, 96);
        canvas.DrawCircle(0, 0, 62, paint);
        paint.IsStroke = false;
        using var point = SKPath.ParseSvgPathData("M0 -92 16 -16 0 0 -16 -16z");
        for (var quarter = 0; quarter < 4; quarter++)
        {
            paint.Color = quarter == 0 ? new SKColor(0xFFFFB627) : SKColors.White;
            canvas.DrawPath(point, paint);
            canvas.RotateDegrees(90);
        }
    }
}
