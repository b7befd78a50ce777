using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>
/// Integers, floats and texts by key, kept between runs. A key holds one value; read as another kind it gives the
/// fallback. Changes reach the disk on <see cref="Save"/>, on pause and on quit.
/// </summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static Dictionary<string, object> values = [];
    private static SafeFile? file;
    private static bool changed;
    private static bool keepsDamagedFile;
    private static Dictionary<string, object>? lastGood;
    private static int holds;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Costs nothing when no value has changed. Waits while <see cref="Together"/> holds the saves.</summary>
    public static void Save()
    {
        if (changed && file != null && holds == 0)
            changed = !file.Write(PreferenceFormat.Write(values));
    }

    /// <summary>
    /// Holds every save until the end of the scope, which saves once: changes that belong together, as a price and
    /// what it bought, reach the disk in one write, so that a killed process keeps all of them or none.
    /// </summary>
    public static Held Together()
    {
        holds++;
        return new Held();
    }

    /// <summary>
    /// Says that a value is unusable, and has the next save keep the file that holds it. <paramref name="restored"/>
    /// tells that the caller goes on from the value's last good copy rather than from its default.
    /// </summary>
    public static void ReportDamaged(string key, bool restored = false)
    {
        Log.Warning(
            restored
                ? $"The saved value \"{key}\" is damaged; going on from its last good copy."
                : $"The saved value \"{key}\" is damaged and starts afresh."
        );
        if (!keepsDamagedFile)
            file?.MarkDamaged();
        keepsDamagedFile = true;
    }

    /// <summary>The value that the last good copy held at launch, for a value that is damaged now.</summary>
    public static bool TryGetLastGood<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        lastGood ??= file != null && file.TryReadLastGood(PreferenceFormat.Read, out var kept) ? kept : [];
        if (lastGood.GetValueOrDefault(key) is T found)
        {
            value = found;
            return true;
        }
        value = default;
        return false;
    }

    internal static void Load(string folder)
    {
        holds = 0;
        file = new SafeFile(Path.Combine(folder, FileName));
        values = file.TryRead(PreferenceFormat.Read, out var stored) ? stored : [];
        changed = keepsDamagedFile = false;
        lastGood = null;
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        ArgumentNullException.ThrowIfNull(value);
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        values[key] = value;
        changed = true;
    }

    public readonly struct Held : IDisposable
    {
        public void Dispose()
        {
            holds = Math.Max(holds - 1, 0);
            Save();
        }
    }
}
