using System.Globalization;

namespace Game.Foundation;

/// <summary>Numbers, truth values, texts and enumeration values, and the conversions between them.</summary>
internal static class PlainValue
{
    public static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>Throws when the value has no form of that type.</summary>
    public static object ConvertTo(Type type, object value)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsInstanceOfType(value))
            return value;
        if (!type.IsEnum)
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        return value is string name ? Enum.Parse(type, name) : Enum.ToObject(type, value);
    }

    public static object? ConvertOrNone(Type type, object value)
    {
        try
        {
            return ConvertTo(type, value);
        }
        catch (Exception error)
            when (error is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return null;
        }
    }
}
