namespace Game.GameModes;

/// <summary>Draws from lists of weighted prizes, and normalises them.</summary>
public static class PrizeProbabilitiesUtility
{
    public static int IndexOf(IReadOnlyList<PrizeProbability> probabilities, Prize? prize)
    {
        for (var i = 0; i < probabilities.Count; i++)
            if (probabilities[i].Prize == prize)
                return i;
        return -1;
    }

    /// <summary>One entry for each prize, adding up to 1. Prizes whose weights add up to less than 0 are dropped.</summary>
    public static PrizeProbability[] Normalized(IEnumerable<PrizeProbability> probabilities)
    {
        var merged = probabilities
            .Where(entry => entry.Prize is not null)
            .GroupBy(
                entry => entry.Prize,
                (prize, entries) => new PrizeProbability(prize, entries.Sum(entry => entry.Probability))
            )
            .Where(entry => entry.Probability >= 0f)
            .ToArray();

        var total = merged.Sum(entry => entry.Probability);
        Debuger.Log($"Sum = {total}");
        return Array.ConvertAll(merged, entry =>
            entry with
            {
                Probability = total == 0f ? 0f : entry.Probability / total,
            }
        );
    }

    public static void Normalize(List<PrizeProbability> probabilities)
    {
        var normalised = Normalized(probabilities);
        probabilities.Clear();
        probabilities.AddRange(normalised);
    }

    /// <summary>Draws until it meets a prize that can be given; none if no draw ever could.</summary>
    public static Prize? GetRandomPrize(IReadOnlyList<PrizeProbability> probabilities)
    {
        if (!HasReachablePrize(probabilities))
            return null;

        while (true)
            if (PrizeAt(probabilities, Chance.Value) is { CanBeGiven: true } prize)
                return prize;
    }

    private static Prize? PrizeAt(IReadOnlyList<PrizeProbability> probabilities, float draw)
    {
        foreach (var (prize, probability) in probabilities)
        {
            draw -= probability;
            if (draw <= 0f)
                return prize;
        }
        return null;
    }

    /// <summary>Entries beyond a running total of 1 are never drawn.</summary>
    private static bool HasReachablePrize(IReadOnlyList<PrizeProbability> probabilities)
    {
        var (total, covered) = (0f, 0f);
        foreach (var (prize, probability) in probabilities)
        {
            total += probability;
            if (covered < 1f && total > covered && prize is { CanBeGiven: true })
                return true;
            covered = MathF.Max(covered, total);
        }
        return false;
    }
}
