namespace Engine.Graphics;

/// <summary>Pictures of the whole screen, taken by the host when it next draws. With no window none is taken.</summary>
public static class Screenshots
{
    private static readonly Queue<ScreenshotRequest> Pending = [];

    /// <param name="scale">How many times larger than the window the picture is.</param>
    public static void Take(Action<Texture> receive, int scale = 1) =>
        Pending.Enqueue(new ScreenshotRequest(Math.Max(1, scale), receive));

    /// <summary>Writes a PNG file; a failure is logged.</summary>
    public static void Save(string path, int scale = 1) => Take(picture => Write(path, picture), scale);

    public static bool TryTakeRequest(out ScreenshotRequest request) => Pending.TryDequeue(out request);

    internal static void Reset() => Pending.Clear();

    private static void Write(string path, Texture picture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, picture.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot {path} could not be written: {error.Message}");
        }
    }
}

/// <summary>A screenshot that the host still owes.</summary>
public readonly record struct ScreenshotRequest(int Scale, Action<Texture> Receive);
