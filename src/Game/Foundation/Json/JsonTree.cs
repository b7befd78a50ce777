/*
 * Turns JSON text into nested dictionaries, lists and plain values in one forward pass. Parse
 * feeds each token to Take, and a stack of open containers does the work of recursion, so nesting
 * uses heap and not call stack. A container joins its parent when it opens and is filled
 * afterwards. An object with a text "$id" is indexed when it closes, so Definition covers the
 * whole text once Parse returns.
 */
using Newtonsoft.Json;

namespace Game.Foundation;

/// <summary>Parsed JSON as maps, lists and plain values. Nothing recurses: road maps nest thousands deep.</summary>
internal sealed class JsonTree
{
    private readonly Stack<object> open = [];
    private readonly Dictionary<string, Dictionary<string, object?>> definitions = [];
    /// <summary>
    /// One field serves every depth, because Add uses the name for the value that follows before a
    /// nested name can replace it.
    /// </summary>
    private string memberName = "";

    public object? Root { get; private set; }

    public static JsonTree Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new JsonReaderException("No input");

        // Without these settings the reader would refuse deep nesting and turn date-like texts
        // into dates.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            MaxDepth = null,
            DateParseHandling = DateParseHandling.None,
        };
        var tree = new JsonTree();
        while (reader.Read())
            tree.Take(reader.TokenType, reader.Value);

        // Read also returns false when the text ends inside an unclosed container, which only the
        // leftover stack reveals.
        return tree.open.Count == 0 ? tree : throw new JsonReaderException("Unexpected end of input");
    }

    /// <summary>The object whose "$id" this is.</summary>
    public Dictionary<string, object?>? Definition(string id) => definitions.GetValueOrDefault(id);

    private void Take(JsonToken token, object? value)
    {
        switch (token)
        {
            case JsonToken.StartObject:
                Open(new Dictionary<string, object?>());
                break;
            case JsonToken.StartArray:
                Open(new List<object?>());
                break;
            case JsonToken.EndObject or JsonToken.EndArray:
                // The pop must run for arrays too; only objects go on to the "$id" test, and a
                // repeated id keeps the object that closes last.
                if (
                    open.Pop() is Dictionary<string, object?> members
                    && members.GetValueOrDefault(JsonMarks.Id) is string id
                )
                    definitions[id] = members;
                break;
            case JsonToken.PropertyName:
                memberName = (string)value!;
                break;
            case JsonToken.StartConstructor:
                throw new JsonReaderException($"Unexpected text: new {value}");
            case not JsonToken.Comment:
                // Integers outside the range of long arrive as BigInteger; as doubles they keep
                // their size but lose exact digits.
                Add(value is BigInteger huge ? (double)huge : value);
                break;
        }
    }

    private void Open(object container)
    {
        Add(container);
        open.Push(container);
    }

    /// <summary>
    /// With nothing open the value becomes the root. A member name repeated within an object keeps
    /// its last value.
    /// </summary>
    private void Add(object? value)
    {
        if (!open.TryPeek(out var parent))
            Root = value;
        else if (parent is List<object?> list)
            list.Add(value);
        else
            ((Dictionary<string, object?>)parent)[memberName] = value;
    }
}
