namespace Game.Foundation;

/// <summary>
/// Turns an object graph into compact JSON with type annotations and reference ids, and back. An object is stored as
/// its public fields and public auto-properties, except those marked <see cref="NotStoredAttribute"/>.
/// </summary>
public static class HarlowSerializier
{
    public static string JSONSerialize(object? obj) => JsonGraphWriter.Write(obj);

    /// <summary>Throws if the text is not JSON. Whatever does not fit <typeparamref name="T"/> is left out.</summary>
    public static T? JSONDeserialize<T>(string? text) =>
        JsonGraphReader.Read(JsonTree.Parse(text), typeof(T)) is T value ? value : default;

    public static object? JSONDeserialize(string? text) => JSONDeserialize<object>(text);
}
