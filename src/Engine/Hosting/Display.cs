namespace Engine.Hosting;

/// <summary>The screen that game code sees: always this size, origin bottom left, scaled to the window by the host.</summary>
public static class Display
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2f;

    /// <summary>Window pixels per screen pixel, kept up to date by the host.</summary>
    public static float PixelScale { get; set; } = 2f / 3f;
}
