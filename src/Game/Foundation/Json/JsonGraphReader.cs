/*
 * Rebuilds an object graph from a parsed JSON tree. Read builds the root and then drives a stack
 * of fill iterators; Build resolves a node to one object, and Create makes it empty and pushes the
 * iterator that fills it. Only the top iterator moves, so a new child is filled to its end before
 * its parent goes on; structs are the exception and are filled at once. The built table ties each
 * JSON object node to its result, so a definition and the references to it give the same object,
 * whichever is met first.
 */
using System.Runtime.CompilerServices;
using JsonArray = System.Collections.Generic.List<object?>;
using JsonObject = System.Collections.Generic.Dictionary<string, object?>;

namespace Game.Foundation;

/// <summary>
/// Builds objects from a parsed text. An object is handed out empty and filled afterwards, one member a step, so
/// that depth costs no stack and a reference can name an object that is still being read.
/// </summary>
internal sealed class JsonGraphReader
{
    private readonly JsonTree tree;
    private readonly Stack<IEnumerator> filling = [];
    /// <summary>
    /// Keyed by node identity, as Dictionary does not compare its contents: two equal-looking JSON
    /// objects still become two objects.
    /// </summary>
    private readonly Dictionary<JsonObject, object?> built = [];

    private JsonGraphReader(JsonTree tree) => this.tree = tree;

    public static object? Read(JsonTree tree, Type declared)
    {
        var reader = new JsonGraphReader(tree);
        var root = reader.Build(tree.Root, declared);
        while (reader.filling.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
                reader.filling.Pop();
        }
        return root;
    }

    /// <summary>None when the node does not fit the declared type.</summary>
    private object? Build(object? node, Type declared)
    {
        declared = Nullable.GetUnderlyingType(declared) ?? declared;
        if (node is not JsonObject members)
            return Create(node, declared);

        if (members.GetValueOrDefault(JsonMarks.Reference) is string id)
        {
            if (tree.Definition(id) is not { } definition)
                return null;
            members = definition;
        }

        if (!built.TryGetValue(members, out var value) && ChooseType(members, declared) is { } type)
        {
            // Entered first, so that a struct which refers to itself ends in none.
            built[members] = null;
            // Under a content mark lies the real value, such as an array or a plain one; without
            // that mark the members themselves are the content.
            built[members] = value = Create(members.GetValueOrDefault(JsonMarks.Content, members), type);
        }
        // The table may hold a value that was built for a member of another type, so it is checked
        // against this one.
        return declared.IsInstanceOfType(value) ? value : null;
    }

    private static Type? ChooseType(JsonObject members, Type declared)
    {
        if (members.GetValueOrDefault(JsonMarks.Type) is not string name)
            return declared;

        var named = StoredTypeNames.Find(name);
        if (declared.IsAssignableFrom(named))
            return named;
        // An unusable type name falls back to the declared type, except for object, where the node
        // would otherwise come back as a raw container.
        return declared == typeof(object) ? null : declared;
    }

    private object? Create(object? node, Type type)
    {
        if (node == null)
            return null;
        if (node is not (JsonObject or JsonArray))
            return PlainValue.ConvertOrNone(type, node);

        // Data without a type keeps its parsed form, a Dictionary of string to object or a List of
        // object.
        if (type == typeof(object))
            type = node.GetType();
        if (type.IsAbstract || PlainValue.IsPlain(type))
            return null;

        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            filling.Push(FillMap(map, EntriesOf(node)));
            return map;
        }

        if (type.IsAssignableTo(typeof(IList)))
            return node is JsonArray items ? CreateList(items, type) : null;
        return node is JsonObject members ? CreateRecord(members, type) : null;
    }

    private IList CreateList(JsonArray items, Type type)
    {
        var list = type.IsArray
            ? Array.CreateInstanceFromArrayType(type, items.Count)
            : (IList)Activator.CreateInstance(type)!;
        filling.Push(FillList(list, items, type.GetElementType() ?? type.GenericTypeArguments[0]));
        return list;
    }

    private object CreateRecord(JsonObject members, Type type)
    {
        // Without a public parameterless constructor no field initialiser runs, and the fields
        // start at zero or null.
        var record = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        var fill = FillRecord(record, members);

        // A struct is copied into its place, so it has to be complete by then.
        if (type.IsValueType)
            while (fill.MoveNext()) { }
        else
            filling.Push(fill);
        return record;
    }

    private IEnumerator FillRecord(object record, JsonObject members)
    {
        foreach (var member in StoredMember.AllOf(record.GetType()))
        {
            if (!members.TryGetValue(member.Name, out var node))
                continue;

            var value = Build(node, member.Type);
            // A value that does not fit leaves what the constructor set, whereas a JSON null is
            // stored as null.
            if (value != null || node == null)
                member.Set(record, value);
            yield return null;
        }
    }

    private IEnumerator FillList(IList list, JsonArray items, Type itemType)
    {
        for (var i = 0; i < items.Count; i++)
        {
            // A misfit becomes the default and keeps its place: if the second of three ints does
            // not fit, index 1 holds 0 and the third int stays at index 2.
            var item = Build(items[i], itemType) ?? DefaultOf(itemType);
            if (list.IsFixedSize)
                list[i] = item;
            else
                list.Add(item);
            yield return null;
        }
    }

    private IEnumerator FillMap(IDictionary map, IEnumerable<(object? Key, object? Value)> entries)
    {
        var types = map.GetType().GenericTypeArguments;
        foreach (var entry in entries)
        {
            // An entry whose key does not fit is dropped, a value that does not fit becomes the
            // default, and a repeated key keeps the last value.
            if (Build(entry.Key, types[0]) is { } key)
                map[key] = Build(entry.Value, types[1]) ?? DefaultOf(types[1]);
            yield return null;
        }
    }

    /// <summary>A map is either an object or an array of key and value pairs.</summary>
    private static IEnumerable<(object? Key, object? Value)> EntriesOf(object node)
    {
        if (node is JsonObject members)
            return members
                .Where(member => !JsonMarks.IsReserved(member.Key))
                .Select(member => ((object?)member.Key, member.Value));

        return ((JsonArray)node)
            .OfType<JsonObject>()
            .Select(pair => (pair.GetValueOrDefault(JsonMarks.PairKey), pair.GetValueOrDefault(JsonMarks.PairValue)));
    }

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
