/*
 * Appends dictionaries, lists and scalars as elements under a parent node, the counterpart of
 * PlistReading. SaveValueToPlistNode sends containers to the dict and array writers, which call it
 * for each item, and writes scalars itself. The first value that fails stops the work, leaving the
 * nodes appended so far in the document.
 */
using System.Globalization;
using System.Xml;

namespace Game.RobotGame;

/// <summary>Turns values into the elements of a property list.</summary>
public static class PlistWriting
{
    public static bool SaveDictToPlistNode(XmlNode? parent, PlistDictionary? dictionary)
    {
        if (parent is null)
            return PlistReading.Fail("Attempted to save a null plist dict node.");

        var element = Append(parent, "dict");
        // A null dictionary is still a success and leaves an empty dict element.
        if (dictionary is null)
            Log.Warning("Attemped to save a null dict: ");
        foreach (var (key, value) in dictionary ?? [])
        {
            // The key must stand directly before its value, as the reader pairs them by position.
            Append(element, "key", key);
            if (!SaveValueToPlistNode(element, value))
                return PlistReading.Fail("Failed to save value to plist node: " + key);
        }
        return true;
    }

    public static bool SaveArrayToPlistNode(XmlNode parent, List<object> array)
    {
        var element = Append(parent, "array");
        return array.TrueForAll(item => SaveValueToPlistNode(element, item));
    }

    public static bool SaveValueToPlistNode(XmlNode parent, object? value)
    {
        switch (value)
        {
            // A property list has no null, so one null item fails the whole save.
            case null:
                return false;
            case PlistDictionary dictionary:
                return SaveDictToPlistNode(parent, dictionary);
            case List<object> array:
                return SaveArrayToPlistNode(parent, array);
        }

        // Flags carry their value in the element's name and have no text. Dates go out in UTC in
        // the round-trip format that the reader parses. Other types fall to data as their plain
        // text.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        (var name, text) = value switch
        {
            string => ("string", text),
            short or int or long => ("integer", text),
            float or double or decimal => ("real", text),
            DateTime date => ("date", date.ToUniversalTime().ToString("o")),
            bool flag => (flag ? "true" : "false", null),
            _ => ("data", text),
        };
        Append(parent, name, text);
        return true;
    }

    private static XmlElement Append(XmlNode parent, string name, string? text = null)
    {
        // A document's own OwnerDocument is null, so a parent that is the document must create the
        // element itself.
        var element = (parent as XmlDocument ?? parent.OwnerDocument!).CreateElement(name);
        if (text is not null)
            element.InnerText = text;
        parent.AppendChild(element);
        return element;
    }
}
