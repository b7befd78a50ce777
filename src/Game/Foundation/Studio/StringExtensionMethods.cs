/*
 * Cuts texts to a length, and fills templates: Placeholder finds each part in braces, and Fill
 * looks its name up by reflection on the object's runtime type.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Game.Foundation;

/// <summary>Shortening of texts, and formatting by member name.</summary>
public static class StringExtensionMethods
{
    private static readonly Regex Placeholder = new("{([^}]+)}");

    /// <summary>
    /// A null comes back as null, and a text that fits comes back unchanged.
    /// </summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];

    /// <summary>Fills "{Name}" and "{Name:format}" from the object's public members; unknown names stay as they are.</summary>
    public static string ToString(this object anObject, string aFormat, IFormatProvider? formatProvider = null) =>
        Placeholder.Replace(aFormat, match => Fill(anObject, match.Groups[1].Value, formatProvider) ?? match.Value);

    /// <summary>
    /// Null means that no such member exists and makes the caller keep the placeholder; a member
    /// that holds null throws instead.
    /// </summary>
    private static string? Fill(object owner, string placeholder, IFormatProvider? formatProvider)
    {
        // Only the first colon splits: "Time:HH:mm" gives the name "Time" and the format "HH:mm".
        var nameAndFormat = placeholder.Split(':', 2);
        var name = nameAndFormat[0];
        object? value;
        if (owner.GetType().GetProperty(name) is { } property)
            value = property.GetValue(owner);
        else if (owner.GetType().GetField(name) is { } field)
            value = field.GetValue(owner);
        else
            return null;

        ArgumentNullException.ThrowIfNull(value, name);
        // With a format, a value that is not IFormattable fails the cast.
        return nameAndFormat is [_, var format]
            ? ((IFormattable)value).ToString(format, formatProvider)
            : value.ToString() ?? "";
    }
}
