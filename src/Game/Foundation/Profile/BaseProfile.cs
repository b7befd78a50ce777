using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Game.Foundation;

/// <summary>The open-world game's saved profile: JSON values under versioned keys, each write saved at once.</summary>
public static class BaseProfile
{
    public const string SerializationPrefix = "v1_3_";
    public const string ArrayLengthInteline = "Length";

    /// <summary>Some settings are read at every hit. Only plain values are kept, since no caller can change one.</summary>
    private static readonly Dictionary<string, (string Text, IConvertible Value)> LastParsed = [];

    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SystemSettingsList.SoundVolume), 1.0);
        set => StoreValue<double>(value, nameof(SystemSettingsList.SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveValue(nameof(SystemSettingsList.MusicVolume), 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    public static bool SkipTraining
    {
        get => ResolveValue(nameof(SkipTraining), false);
        set => StoreValue(value, nameof(SkipTraining));
    }

    public static void StoreValue<T>(T value, string key)
    {
        AppPreferences.SetString(SerializationPrefix + key, HarlowSerializier.JSONSerialize(value));
        AppPreferences.Save();
    }

    /// <summary>
    /// A value that is absent or unreadable is replaced by the default, in the store as well. A damaged one is taken
    /// from the last good copy instead, where that holds it readable.
    /// </summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (TryParse(key, out var stored) && ConvertOrNone<T>(stored) is T value)
            return value;

        if (IsDamaged(key))
        {
            if (TryRestore<T>(key, out var kept))
            {
                Preferences.ReportDamaged(SerializationPrefix + key, restored: true);
                AppPreferences.Save();
                return kept;
            }
            Preferences.ReportDamaged(SerializationPrefix + key);
        }
        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>
    /// Gives none, or zero, for a value that is absent or unreadable, and writes nothing. A damaged one is taken from
    /// the last good copy instead, where that holds it readable, and is saved at once: a write made before it was read
    /// has already made the damaged file the last good copy, so that the launch's own copy is the only one left.
    /// </summary>
    public static T? ResolveValueWitoutDefault<T>(string key)
    {
        var parsed = TryParse(key, out var stored);
        if (ConvertOrNone<T>(stored) is T value)
            return value;

        if (IsDamaged(key) && TryRestore<T>(key, out var kept))
        {
            Preferences.ReportDamaged(SerializationPrefix + key, restored: true);
            AppPreferences.Save();
            return kept;
        }
        if (!parsed || stored != null)
            Debuger.Log($"BaseProfile: Error loading value with key = {SerializationPrefix + key}");
        return default;
    }

    public static T GetValue<T>(string key)
    {
        if (!TryParse(key, out var stored) || stored == null)
            throw new NullValueStoredExeption();
        return (T)(stored is IConvertible ? PlainValue.ConvertTo(typeof(T), stored) : stored);
    }

    /// <summary>The removal waits for the next save.</summary>
    public static void ClearValue(string key) => AppPreferences.DeleteKey(SerializationPrefix + key);

    public static bool HasKey(string key) => AppPreferences.HasKey(SerializationPrefix + key);

    /// <summary>Saves once, at the end, so that a crash never leaves a length without its elements.</summary>
    public static void StoreArray<T>(T[] values, string key)
    {
        for (var i = 0; i < values.Length; i++)
            AppPreferences.SetString(SerializationPrefix + key + i, HarlowSerializier.JSONSerialize(values[i]));
        StoreValue(values.Length, key + ArrayLengthInteline);
    }

    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        var length = LengthOf(key);
        StoreValue(value, key + length);
        StoreValue(length + 1, key + ArrayLengthInteline);
    }

    /// <summary>An absent or empty array reads as none.</summary>
    public static T[]? ResolveArray<T>(string key)
    {
        var length = LengthOf(key);
        if (length == 0)
            return null;

        var values = new T[Math.Max(length, 0)];
        for (var i = 0; i < length; i++)
            values[i] = ResolveValueWitoutDefault<T>(key + i)!;
        return values;
    }

    public static void ClearArray<T>(string key)
    {
        var length = LengthOf(key);
        for (var i = 0; i < length; i++)
            ClearValue(key + i);
        StoreValue(0, key + ArrayLengthInteline);
    }

    private static int LengthOf(string arrayKey) => ResolveValue(arrayKey + ArrayLengthInteline, 0);

    private static bool TryParse(string key, out object? stored)
    {
        var text = AppPreferences.GetString(SerializationPrefix + key);
        if (LastParsed.TryGetValue(key, out var last) && last.Text == text)
        {
            stored = last.Value;
            return true;
        }

        try
        {
            stored = HarlowSerializier.JSONDeserialize(text);
            if (stored is IConvertible plain)
                LastParsed[key] = (text, plain);
            return true;
        }
        catch (JsonException)
        {
            stored = null;
            return false;
        }
    }

    /// <summary>Present and unreadable: a stored none is the caller's own choice, not damage.</summary>
    private static bool IsDamaged(string key) =>
        HasKey(key) && AppPreferences.GetString(SerializationPrefix + key) != HarlowSerializier.JSONSerialize(null);

    /// <summary>Puts the last good copy's text of a damaged value back in the store, if it reads as a T.</summary>
    private static bool TryRestore<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!Preferences.TryGetLastGood<string>(SerializationPrefix + key, out var text))
            return false;
        try
        {
            if (ConvertOrNone<T>(HarlowSerializier.JSONDeserialize(text)) is not T kept)
                return false;
            value = kept;
        }
        catch (JsonException)
        {
            return false;
        }
        AppPreferences.SetString(SerializationPrefix + key, text);
        return true;
    }

    private static object? ConvertOrNone<T>(object? stored) =>
        stored is IConvertible ? PlainValue.ConvertOrNone(typeof(T), stored) : stored;

    /// <summary>Raised by <see cref="GetValue"/> when the key holds nothing usable.</summary>
    public sealed class NullValueStoredExeption : Exception;
}
