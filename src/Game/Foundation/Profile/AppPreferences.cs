namespace Game.Foundation;

/// <summary>The preference store under raw keys. Writes wait for the next <see cref="Save"/>.</summary>
public static class AppPreferences
{
    public static string GetString(string key, string value = "") => Preferences.GetString(key, value);

    public static int GetInt(string key, int value = 0) => Preferences.GetInt(key, value);

    public static float GetFloat(string key, float value = 0f) => Preferences.GetFloat(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void Save() => Preferences.Save();

    /// <summary>The saves made until the end of the scope reach the disk as one.</summary>
    public static Preferences.Held Together() => Preferences.Together();
}
