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

    public static SceneObject Panel() =>
        Theme.Dimmer(
            "Loading",
            Title(Say("加载中", "Loading")).Anchored(Alignment.Centre),
            HudText(Chance.Pick(Tips)).Anchored(Alignment.Bottom, y: 30 * Unit)
        );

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

    private static Texture Stripe(Colour colour) =>
        Texture.Generate(1, 54, at => colour.WithAlpha(MathF.Abs(at.Y - 0.5f) < 0.13f ? 1f : 0f));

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
