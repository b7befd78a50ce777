namespace Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The console of the game. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(object? message, ScenePart? about = null) => Write(LogLevel.Info, message, about);

    public static void Warning(object? message, ScenePart? about = null) => Write(LogLevel.Warning, message, about);

    public static void Error(object? message, ScenePart? about = null) => Write(LogLevel.Error, message, about);

    public static void Exception(Exception error, ScenePart? about = null) => Write(LogLevel.Error, error, about);

    /// <summary>Calls into game code; an exception is logged and the caller goes on.</summary>
    public static void Guard(Action action, ScenePart? about = null)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, about);
        }
    }

    private static void Write(LogLevel level, object? message, ScenePart? about) =>
        Written?.Invoke(level, about?.SceneObject is { } place ? $"[{place.Path}] {message}" : $"{message}");
}
