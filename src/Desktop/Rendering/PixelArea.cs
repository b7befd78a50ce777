namespace Desktop.Rendering;

/// <summary>A rectangle of whole pixels in a framebuffer, from the bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the game screen's shape, in the middle of a window.</summary>
    public static PixelArea Letterbox(int width, int height)
    {
        var scale = MathF.Min((float)width / Display.Width, (float)height / Display.Height);
        var fitWidth = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        var fitHeight = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return new PixelArea((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>The part that a 0..1 rectangle marks.</summary>
    public PixelArea Part(Rect share) =>
        new(
            X + (int)MathF.Round(share.X * Width),
            Y + (int)MathF.Round(share.Y * Height),
            (int)MathF.Round(share.Width * Width),
            (int)MathF.Round(share.Height * Height)
        );

    public unsafe void UseAsViewport() => Gl.Viewport(X, Y, Width, Height);
}
