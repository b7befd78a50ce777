namespace Game.Overlay;

/// <summary>Flags and counters under raw preference keys, saved as soon as they are written.</summary>
internal static class SavedFlags
{
    public static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    public static bool IsZero(string key) => Preferences.GetInt(key) == 0;

    public static void Set(string key) => Write(key, 1);

    public static void Increment(string key) => Write(key, Preferences.GetInt(key) + 1);

    public static void Write(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
