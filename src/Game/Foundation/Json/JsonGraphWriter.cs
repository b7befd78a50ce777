/*
 * Turns an object graph into JSON text. Write drives a stack of WriteValue iterators: each adds
 * its own text to the shared list of pieces and yields an inner value when its place in the text
 * comes, and that value is written to its end before the outer one goes on. Begin and the end of
 * WriteValue leave an empty piece on either side of a value and record both indexes. When the
 * stack is empty, Annotate fills those pieces, since only then is it known which objects were met
 * twice.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Game.Foundation;

/// <summary>
/// Writes an object graph depth first without recursion. The text is kept in pieces until the end, because an object
/// gains its "$id" only when it is met a second time.
/// </summary>
internal sealed class JsonGraphWriter
{
    private readonly List<string> pieces = [];
    /// <summary>
    /// Compares by reference, so two equal but separate objects are both written in full, and a
    /// cycle ends in a reference.
    /// </summary>
    private readonly Dictionary<object, Occurrence> met = new(ReferenceEqualityComparer.Instance);
    private readonly List<Occurrence> occurrences = [];

    public static string Write(object? root)
    {
        var writer = new JsonGraphWriter();
        var writing = new Stack<IEnumerator<Place>>();
        // The root is declared as object, so its type is written for a value of any other type.
        writing.Push(writer.WriteValue(new Place(root, typeof(object))).GetEnumerator());
        while (writing.TryPeek(out var innermost))
        {
            if (innermost.MoveNext())
                writing.Push(writer.WriteValue(innermost.Current).GetEnumerator());
            else
                writing.Pop();
        }

        writer.occurrences.ForEach(writer.Annotate);
        return string.Concat(writer.pieces);
    }

    /// <summary>Writes the value's own punctuation and yields each value inside it at the moment it is due.</summary>
    private IEnumerable<Place> WriteValue(Place place)
    {
        if (place.Value is not { } value)
        {
            pieces.Add("null");
            yield break;
        }

        if (met.TryGetValue(value, out var first))
        {
            first.IsShared = true;
            pieces.Add($"{{{Mark(JsonMarks.Reference, first.Id)}}}");
            yield break;
        }

        var occurrence = Begin(value, place.Declared);
        if (PlainValue.IsPlain(value.GetType()))
            pieces.Add(PlainText(value));
        else
        {
            foreach (var inner in WriteContainer(value, occurrence))
                yield return inner;
        }
        // Pieces are only added or replaced in place, never removed, so both indexes hold until
        // Annotate.
        occurrence.End = pieces.Count;
        pieces.Add("");
    }

    private Occurrence Begin(object value, Type declared)
    {
        var type = value.GetType();
        var occurrence = new Occurrence { Start = pieces.Count };
        pieces.Add("");
        occurrences.Add(occurrence);

        // The type is named only where the reader could not infer it from the member: an int in an
        // int? needs no name, an int in an object does.
        if (type != (Nullable.GetUnderlyingType(declared) ?? declared))
        {
            occurrence.TypeName = StoredTypeNames.NameOf(type);
            if (!StoredTypeNames.HasStoredName(type))
                Log.Error($"{type} has no stored name, so it cannot be read back.");
        }

        // The runtime shares empty arrays of its own accord.
        if (!type.IsValueType && value is not (string or Array { Length: 0 }))
        {
            // Counts from 0 in the order objects are met, and reaches the text only if a second
            // meeting sets IsShared.
            occurrence.Id = met.Count.ToString(CultureInfo.InvariantCulture);
            met.Add(value, occurrence);
        }
        return occurrence;
    }

    private IEnumerable<Place> WriteContainer(object value, Occurrence occurrence)
    {
        var type = value.GetType();
        switch (value)
        {
            case IDictionary map when HasNamesForKeys(map):
                return WriteMembers(
                    map.Keys.Cast<object>()
                        .Select(key => (key.ToString()!, new Place(map[key], type.GenericTypeArguments[1]))),
                    occurrence
                );
            case IDictionary map:
                return WritePairs(map);
            case IList list:
                return WriteItems(list, type.GetElementType() ?? type.GenericTypeArguments[0]);
            default:
                return WriteMembers(
                    StoredMember.AllOf(type).Select(member => (member.Name, new Place(member.Get(value), member.Type))),
                    occurrence
                );
        }
    }

    private static bool HasNamesForKeys(IDictionary map)
    {
        var keyType = map.GetType().GenericTypeArguments[0];
        // Enum keys and unreserved string keys become member names. One reserved key sends the
        // whole map to pairs, as the reader skips such names in the object form; int keys go to
        // pairs too.
        return keyType.IsEnum || (keyType == typeof(string) && !map.Keys.Cast<string>().Any(JsonMarks.IsReserved));
    }

    private IEnumerable<Place> WriteMembers(IEnumerable<(string Name, Place Place)> members, Occurrence occurrence)
    {
        occurrence.IsObject = true;
        foreach (var (name, place) in members)
        {
            pieces.Add($"{(occurrence.HasMembers ? "," : "")}{JsonConvert.ToString(name)}:");
            occurrence.HasMembers = true;
            yield return place;
        }
    }

    private IEnumerable<Place> WriteItems(IList list, Type itemType)
    {
        pieces.Add("[");
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
                pieces.Add(",");
            yield return new Place(list[i], itemType);
        }
        pieces.Add("]");
    }

    private IEnumerable<Place> WritePairs(IDictionary map)
    {
        var types = map.GetType().GenericTypeArguments;
        var separator = "";
        pieces.Add("[");
        foreach (DictionaryEntry entry in map)
        {
            pieces.Add($"{separator}{{\"{JsonMarks.PairKey}\":");
            yield return new Place(entry.Key, types[0]);
            pieces.Add($",\"{JsonMarks.PairValue}\":");
            yield return new Place(entry.Value, types[1]);
            pieces.Add("}");
            separator = ",";
        }
        pieces.Add("]");
    }

    /// <summary>Fills the two pieces left empty round a value with its braces, "$id" and "$type".</summary>
    private void Annotate(Occurrence occurrence)
    {
        // An array or plain value with no type to name and no second meeting stays as bare text.
        if (!occurrence.IsObject && !occurrence.IsShared && occurrence.TypeName == null)
            return;

        var marks = "";
        if (occurrence.IsShared)
            marks += "," + Mark(JsonMarks.Id, occurrence.Id);
        if (occurrence.TypeName != null)
            marks += "," + Mark(JsonMarks.Type, occurrence.TypeName);
        // Marks follow the members, so they begin with a comma: {"a":1 is closed by ,"$id":"0"}.
        // Without members that comma has nothing before it. A wrapped array or plain value keeps
        // it, since its content comes first.
        if (occurrence.IsObject && !occurrence.HasMembers)
            marks = marks.TrimStart(',');

        pieces[occurrence.Start] = occurrence.IsObject ? "{" : $"{{\"{JsonMarks.Content}\":";
        pieces[occurrence.End] = marks + "}";
    }

    private static string Mark(string name, string text) => $"\"{name}\":{JsonConvert.ToString(text)}";

    /// <summary>
    /// A float is widened to double, so 0.1f is written as 0.10000000149011612, which narrows back
    /// to the same float. An enum is written as the text of its name.
    /// </summary>
    private static string PlainText(object value) =>
        value switch
        {
            float number => JsonConvert.ToString((double)number),
            Enum => JsonConvert.ToString(value.ToString()),
            _ => JsonConvert.ToString(value),
        };

    private readonly record struct Place(object? Value, Type Declared);

    private sealed class Occurrence
    {
        public int Start;
        public int End;
        public string Id = "";
        public string? TypeName;
        public bool IsObject;
        public bool HasMembers;
        public bool IsShared;
    }
}
