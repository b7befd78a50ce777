namespace Game.City;

/// <summary>Reads road map documents. A city's takes several frames' time, so it can be begun early on another thread.</summary>
internal sealed class RoadMapReader
{
    private readonly Dictionary<string, Task<object?>> begun = [];

    public void ReadAhead(string? document)
    {
        if (document is not null)
            begun[document] = Task.Run(() => HarlowSerializier.JSONDeserialize(document));
    }

    /// <param name="missing">The error to log when there is no document.</param>
    public RoadPoint[] Read(string? document, string missing)
    {
        if (document is null)
        {
            Log.Error(missing);
            return [];
        }

        var map = begun.Remove(document, out var reading)
            ? reading.GetAwaiter().GetResult()
            : HarlowSerializier.JSONDeserialize(document);
        return map as RoadPoint[] ?? throw new InvalidDataException("A road map must be an array of road points.");
    }
}
