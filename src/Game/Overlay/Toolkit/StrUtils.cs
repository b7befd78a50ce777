using System.Text.RegularExpressions;

namespace Game.Overlay;

public static class StrUtils
{
    /// <summary>Splits at every match of a regular expression, ignoring case.</summary>
    public static string[] SplitByStr(string text, string pattern) =>
        Regex.Split(text, pattern, RegexOptions.IgnoreCase);

    /// <summary>Splits at any of the characters and drops the empty pieces.</summary>
    public static string[] Split(string text, string characters) =>
        text.Split(characters.ToCharArray(), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Splits at any of the separators and drops the empty pieces.</summary>
    public static string[] Split(string text, string[] separators) =>
        text.Split(separators, StringSplitOptions.RemoveEmptyEntries);
}
