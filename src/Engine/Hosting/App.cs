namespace Engine.Hosting;

/// <summary>The running application, as game code sees it.</summary>
public static class App
{
    public static string DataFolder => Runtime.Options.DataFolder;

    /// <summary>None before the engine has started, or where the host keeps nothing between runs.</summary>
    public static string? CacheFolder => Runtime.Options?.CacheFolder;
    public static bool IsDevelopmentBuild => Runtime.Options.IsDevelopmentBuild;
    public static string Language => Runtime.Options.Language;
    public static bool IsAndroid => OperatingSystem.IsAndroid();

    /// <summary>The desktop game needs no network, so it never holds anything back for want of one.</summary>
    public static bool IsNetworkReachable => true;

    public static bool QuitRequested { get; internal set; }
    public static bool HasFocus { get; internal set; } = true;

    /// <summary>The host ends the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web address; anything else, such as an address that is not set, opens nothing.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Runtime.Options.OpenLink?.Invoke(link);
    }
}
