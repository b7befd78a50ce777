namespace Game.GameModes;

/// <summary>A leaderboard of fixed length, which keeps the highest results or, if inverse, the lowest.</summary>
public sealed class ResultTable
{
    private static readonly Comparer<ResultLine> ResultLineComparer = Comparer<ResultLine>.Create(
        (a, b) => a.Result.CompareTo(b.Result)
    );

    private readonly List<ResultLine> resultLines;

    public ResultTable(IReadOnlyCollection<ResultLine> lines, bool inverse)
        : this(lines.Count, lines, inverse) { }

    public ResultTable(int maxCount, bool inverse)
        : this(maxCount, [], inverse) { }

    public ResultTable(int maxCount, IEnumerable<ResultLine> lines, bool inverse)
    {
        MaxCount = maxCount;
        IsInvers = inverse;
        resultLines = [.. lines.Order(ResultLineComparer)];
        Trim();
    }

    public event Action? OnLinesUpdate;

    public int MaxCount { get; }
    public bool IsInvers { get; }

    /// <summary>A copy, ascending whichever way the table ranks.</summary>
    public ResultLine[] ResultLines => [.. resultLines];

    public void Add(ResultLine line) => AddRange([line]);

    public void AddRange(IEnumerable<ResultLine> lines)
    {
        foreach (var line in lines)
        {
            var found = resultLines.BinarySearch(line, ResultLineComparer);
            resultLines.Insert(found >= 0 ? found : ~found, line);
        }
        Trim();
        OnLinesUpdate?.Invoke();
    }

    /// <summary>A tie with the worst row gets into an inverse table, but not into an ordinary one.</summary>
    public bool CanAdd(float value)
    {
        if (resultLines.Count == 0)
            return !IsInvers && MaxCount > 0;
        return IsInvers ? resultLines[^1].Result >= value : resultLines[0].Result < value;
    }

    public ResultTable Copy() => new(resultLines, IsInvers);

    private void Trim()
    {
        var excess = resultLines.Count - MaxCount;
        if (excess > 0)
            resultLines.RemoveRange(IsInvers ? MaxCount : 0, excess);
    }
}
