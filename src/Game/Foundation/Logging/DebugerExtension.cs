namespace Game.Foundation;

/// <summary>Logs through <see cref="Debuger"/> under an object's own tag.</summary>
public static class DebugerExtension
{
    public static void Log(this object obj, string message)
    {
        if (Debuger.EnableLog)
            Debuger.Log(obj.GetLogTag(), message);
    }

    public static void Log(this object obj, string format, params object?[] args)
    {
        if (Debuger.EnableLog)
            obj.Log(string.Format(format, args));
    }

    public static void LogWarning(this object obj, string message) => Debuger.LogWarning(obj.GetLogTag(), message);

    public static void LogWarning(this object obj, string format, params object?[] args) =>
        obj.LogWarning(string.Format(format, args));

    public static void LogError(this object obj, string message) => Debuger.LogError(obj.GetLogTag(), message);

    public static void LogError(this object obj, string format, params object?[] args) =>
        obj.LogError(string.Format(format, args));

    /// <summary>The text of the object's public field "NAME" if it has one, else its class's name.</summary>
    public static string? GetLogTag(this object obj) =>
        obj.GetType().GetField("NAME") is { } name ? name.GetValue(obj) as string : obj.GetType().Name;
}
