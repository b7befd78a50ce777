/*
 * Formats messages with time, tag and colour, sends them to the engine's console and, if
 * EnableSave is set, to a file. The public overloads all end in Write, which picks the console
 * method and file marker from a Level and then calls LogToFile. The file is opened by the first
 * line that is saved, so the folder and EnableSave can be set beforehand. The switches are shared
 * static state and take effect from the next message on.
 */
using System.Diagnostics;
using System.Globalization;

namespace Game.Foundation;

/// <summary>The levelled logger of the robot game and the overlay, with an optional file for each run.</summary>
public static class Debuger
{
    private const string Prefix = "-> ";
    private const string TagColour = "<color=#800080ff>";
    private const string ColourEnd = "</color>";
    private const string DefaultFolder = "/DebugerLog/";

    /// <summary>
    /// The logger's full name is needed, because a bare Log here means this class's own methods.
    /// </summary>
    private static readonly Level Information = new("<color=#00ff00>", "[I]", Engine.Hosting.Log.Info);
    private static readonly Level Warning = new("<color=#ffff00ff>", "[W]", Engine.Hosting.Log.Warning);
    private static readonly Level Error = new("<color=#ff0000ff>", "[E]", Engine.Hosting.Log.Error);

    /// <summary>Gates information lines only.</summary>
    public static bool EnableLog = true;
    public static bool EnableTime = true;
    public static bool EnableSave;
    public static bool EnableStack = true;

    /// <summary>Ends in a separator. Has no effect once the file is open.</summary>
    public static string LogFileDir = App.DataFolder + DefaultFolder;

    /// <summary>
    /// Stays null until a file has been opened, and after a failed attempt, so the next saved line
    /// tries again.
    /// </summary>
    private static StreamWriter? LogFileWriter;

    /// <summary>
    /// A null tag leaves out the tag and its "::", whereas the tagged overloads turn null into an
    /// empty tag that still prints them.
    /// </summary>
    public static void Log(object? message, ScenePart? context = null) => Write(Information, null, message, context);

    public static void Log(string? tag, string? message) => Write(Information, tag ?? "", message);

    /// <summary>
    /// The text is formatted before EnableLog is looked at, so a bad format throws even while
    /// information lines are off. A call with just two strings binds to the overload above and is
    /// not formatted.
    /// </summary>
    public static void Log(string? tag, string format, params object?[] args) => Log(tag, string.Format(format, args));

    public static void LogWarning(object? message, ScenePart? context = null) => Write(Warning, null, message, context);

    public static void LogWarning(string? tag, string? message) => Write(Warning, tag ?? "", message);

    public static void LogWarning(string? tag, string format, params object?[] args) =>
        LogWarning(tag, string.Format(format, args));

    public static void LogError(object? message, ScenePart? context = null) => Write(Error, null, message, context);

    public static void LogError(string? tag, string? message) => Write(Error, tag ?? "", message);

    public static void LogError(string? tag, string format, params object?[] args) =>
        LogError(tag, string.Format(format, args));

    public static string GetLogTime() =>
        EnableTime ? Clock.Calendar.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " : "";

    public static string GetLogTime(string tag, string message) => GetLogTime() + tag + "::" + message;

    /// <summary>
    /// May be called directly, in which case the line gets no time, marker or colour and EnableLog
    /// has no say.
    /// </summary>
    public static void LogToFile(string message, bool enableStack = false)
    {
        if (!EnableSave || (LogFileWriter ??= OpenFile()) is not { } writer)
            return;

        try
        {
            writer.WriteLine(message);
            // Either switch is enough to add the stack; skipping one frame leaves this method out
            // of it.
            if (enableStack || EnableStack)
                writer.WriteLine(new StackTrace(skipFrames: 1));
        }
        catch (IOException)
        {
            // The line has reached the console, and a log must never stop the game.
        }
    }

    private static void Write(Level level, string? tag, object? message, ScenePart? context = null)
    {
        if (level == Information && !EnableLog)
            return;

        // With the time off, tag "AI" and information text "hi" reach the console as "->
        // <color=#800080ff>AI</color>::<color=#00ff00>hi</color>"; the file gets "[I]" in place of
        // the arrow.
        var tagged = tag == null ? "" : TagColour + tag + ColourEnd + "::";
        var body = GetLogTime() + tagged + level.Colour + message + ColourEnd;
        level.ToConsole(Prefix + body, context);
        // Errors ask for a stack trace even when EnableStack is off.
        LogToFile(level.Marker + body, level == Error);
    }

    private static StreamWriter? OpenFile()
    {
        if (string.IsNullOrEmpty(LogFileDir))
            LogFileDir = App.DataFolder + DefaultFolder;

        var fileName = Clock.Calendar.ToString("yyyy_MM_dd'T'HH_mm_ss", CultureInfo.InvariantCulture) + ".log";
        try
        {
            Directory.CreateDirectory(LogFileDir);
            // The folder and name are simply joined, hence the separator LogFileDir must end in.
            // AutoFlush writes each line out at once, so none waits for the writer to be closed.
            return new StreamWriter(LogFileDir + fileName, append: true) { AutoFlush = true };
        }
        catch (Exception error)
        {
            // Goes straight to the console: LogError would call LogToFile, which would try to open
            // the file again and recurse without end.
            Error.ToConsole("LogToCache() " + error.Message + error.StackTrace, null);
            return null;
        }
    }

    private sealed record Level(string Colour, string Marker, Action<string, ScenePart?> ToConsole);
}
