namespace Game.Overlay;

/// <summary>Aids for the publisher's template screens.</summary>
public static class UITemplate
{
    /// <summary>An on-screen log. Only <see cref="LogMessage"/> writes to it.</summary>
    public static class Debug
    {
        public static Label? logText;

        public static void Log(object? message) { }

        public static void InitLog(string msg) { }

        public static void LogFormat(string format, params object?[] args) { }

        public static void LogMessage(object? message) => logText.Alive?.Text += "\n" + message;
    }
}
