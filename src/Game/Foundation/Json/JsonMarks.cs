/*
 * Keeps in one place the names that mark up a JSON object; JsonTree looks up Id on each object
 * that closes.
 */
namespace Game.Foundation;

/// <summary>The member names that JSON texts reserve.</summary>
internal static class JsonMarks
{
    public const string Type = "$type";
    public const string Content = "$content";
    public const string Id = "$id";
    public const string Reference = "$ref";
    public const string PairKey = "Key";
    public const string PairValue = "Value";

    /// <summary>
    /// PairKey and PairValue do not count, so ordinary members may be called Key or Value.
    /// </summary>
    public static bool IsReserved(string name) => name is Type or Content or Id or Reference;
}
