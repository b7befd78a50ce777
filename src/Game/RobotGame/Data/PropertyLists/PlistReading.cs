/*
 * Walks the XML nodes of a property list and builds dictionaries, lists and scalars from them.
 * LoadValueFromPlistNode picks the reader by element name and calls the dict and array readers,
 * which call it back for their contents. Results travel in a ValueObject or a ref parameter, while
 * the returned bool tells success. A failure climbs back through the callers, several of which log
 * a line of their own.
 */
using System.Globalization;
using System.Xml;

namespace Game.RobotGame;

/// <summary>Carries one value out of a reading step.</summary>
public sealed class ValueObject
{
    public object? val;
}

/// <summary>Turns the elements of a property list into values.</summary>
public static class PlistReading
{
    /// <summary>
    /// Adds to a given target or makes one when it is null. Entries read before a failure stay in
    /// it.
    /// </summary>
    public static bool LoadDictFromPlistNode(XmlNode? node, ref PlistDictionary? target)
    {
        if (node is null)
            return Fail("Attempted to load a null plist dict node.");
        if (node.Name != "dict")
            return Fail("Attempted to load an dict from a non-array node type: " + Describe(node));

        target ??= [];
        // Steps over two siblings at a time, a key and its value. A last key with no value after
        // it ends the loop without an error.
        for (var key = node.FirstChild; key?.NextSibling is { } element; key = element.NextSibling)
        {
            // A comment between the entries shifts the pairing and ends up here or as an unknown
            // value type.
            if (key.Name != "key")
                return Fail("The plist being loaded may be corrupt.");
            var value = new ValueObject();
            if (!LoadValueFromPlistNode(element, value))
                return Fail("Did not load plist value correctly for key in node: " + key.InnerText + ", element");
            if (!AddKeyValueToDict(target, key.InnerText, value))
                return Fail("Failed to add key value to dict when loading plist from dict");
        }
        return true;
    }

    public static bool LoadArrayFromPlistNode(XmlNode? node, ref List<object>? target)
    {
        if (node is null)
            return Fail("Attempted to load a null plist array node.");
        if (node.Name != "array")
            return Fail("Attempted to load an array from a non-array node type: " + Describe(node));

        target ??= [];
        foreach (XmlNode element in node.ChildNodes)
        {
            var value = new ValueObject();
            if (!LoadValueFromPlistNode(element, value))
                return false;
            target.Add(value.val!);
        }
        return true;
    }

    public static bool LoadValueFromPlistNode(XmlNode? node, ValueObject value)
    {
        switch (node?.Name)
        {
            case null:
                return Fail("Attempted to load a null plist value node.");
            case "dict":
                var dictionary = new PlistDictionary();
                // Stored before it is filled: the loader keeps a target that is not null, so val
                // and the local name the same dictionary. The array case relies on this too.
                value.val = dictionary;
                return LoadDictFromPlistNode(node, ref dictionary);
            case "array":
                var array = new List<object>();
                value.val = array;
                return LoadArrayFromPlistNode(node, ref array);
            // Data stays as its text and is not decoded. For true and false the element's name
            // alone decides.
            case "string" or "data" or "true" or "false" or "integer" or "real" or "date":
                value.val = ParseScalar(node.Name, node.InnerText);
                // Null means the text did not parse: an integer of "3.5", or one beyond 32 bits,
                // fails the whole load.
                return value.val is not null || Fail($"\"{node.InnerText}\" is no {node.Name}.");
            default:
                return Fail("Attempted to load a value from a non value type node: " + Describe(node));
        }
    }

    /// <summary>Under a repeated key, dictionaries merge, arrays join, and anything else is replaced.</summary>
    public static bool AddKeyValueToDict(PlistDictionary? dictionary, string? key, ValueObject? value)
    {
        // An empty text is a valid value, but an empty key is not.
        if (string.IsNullOrEmpty(key) || dictionary is null || value?.val is not { } added)
            return Fail("Attempted to AddKeyValueToDict() with null objects.");

        // Merging {b: 3} into {a: 1, b: 2} gives {a: 1, b: 3}, and joining [1] with [2] gives [1,
        // 2]. The recursion applies the same rules at each depth.
        switch (dictionary.GetValueOrDefault(key), added)
        {
            case (PlistDictionary old, PlistDictionary more):
                foreach (var (innerKey, inner) in more)
                    if (!AddKeyValueToDict(old, innerKey, new() { val = inner }))
                        return Fail("Failed to add key value to dict: " + $"{innerKey}, {inner}, {old}");
                return true;
            case (List<object> old, List<object> more):
                old.AddRange(more);
                return true;
            // An int replaced by a float counts as a mismatch, too. It is only warned about, and
            // the new value is then stored below.
            case ({ } old, _) when old.GetType() != added.GetType():
                Log.Warning(
                    "Value type mismatch for overlapping key (will replace old value with new one): "
                        + $"{added}, {old}, {key}"
                );
                break;
        }
        dictionary[key] = added;
        return true;
    }

    /// <summary>
    /// Returns false so that a caller can log and leave in one statement.
    /// </summary>
    internal static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }

    private static string Describe(XmlNode node) => "element, " + node.Name;

    /// <summary>
    /// The invariant culture makes "1.5" read alike on every device, whatever its decimal sign.
    /// RoundtripKind keeps a date written in UTC as UTC.
    /// </summary>
    private static object? ParseScalar(string kind, string text) =>
        kind switch
        {
            "true" => true,
            "false" => false,
            "integer" => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null,
            "real" => float.TryParse(text, CultureInfo.InvariantCulture, out var real) ? real : null,
            "date" => DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
                ? date
                : null,
            _ => text,
        };
}
