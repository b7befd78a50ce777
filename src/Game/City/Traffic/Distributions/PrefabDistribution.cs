/*
 * Holds templates with weights, draws one at random and blends several lists into one. Weights are
 * relative, since a draw is made against their actual total. The blends build new entries, whereas
 * Normalize changes the list it is called on.
 */
namespace Game.City;

/// <summary>A weighted list of templates.</summary>
public sealed class PrefabDistribution
{
    private const float NegligiblePercent = 0.1f;

    public List<Chance> Chances = [];

    /// <summary>Adds up the weights template by template, then normalises.</summary>
    public static PrefabDistribution AverageDistribution(params IEnumerable<PrefabDistribution> distributions)
    {
        // Weights add up as they stand, so a list with a larger total counts for more. A 60, B 40
        // with A 20, C 80 sums to 80, 40, 80 and becomes 40, 20, 40 percent.
        var sums = distributions
            .SelectMany(distribution => distribution.Chances)
            .GroupBy(chance => chance.Prefab)
            .Select(same => new Chance { Prefab = same.Key, Percent = same.Sum(chance => chance.Percent) });
        return new PrefabDistribution { Chances = [.. sums] }.Normalize();
    }

    /// <summary>Blends by inverse distance.</summary>
    public static PrefabDistribution AverageDistanceDistribution(
        IReadOnlyList<(PrefabDistribution Distribution, float Distance)> distributionToDistance
    )
    {
        // Distances 1 and 3 give a nearness of 1.333, hence shares of 0.75 and 0.25. A distance
        // must not be zero.
        var nearness = distributionToDistance.Sum(entry => 1f / entry.Distance);
        return AverageDistribution(
                distributionToDistance.Select(entry => entry.Distribution.Weighted(1f / entry.Distance / nearness))
            )
            .Normalize();
    }

    /// <summary>None when the list is empty.</summary>
    public SceneObject? GetRandomPrefab()
    {
        var roll = Engine.Maths.Chance.Range(0f, Total());
        var passed = 0f;
        foreach (var chance in Chances)
        {
            passed += chance.Percent;
            if (roll < passed)
                return chance.Prefab;
        }
        // Reached when the roll equals the total, as it does when all weights are zero.
        return Chances.LastOrDefault()?.Prefab;
    }

    /// <summary>Rescales the weights to percentages with two decimals.</summary>
    public PrefabDistribution Normalize()
    {
        var total = Total();
        if (total <= 0f)
            return this;

        // Rounding can miss 100: three equal weights become 33.33 each.
        foreach (var chance in Chances)
            chance.Percent = (float)Math.Round(100.0 * chance.Percent / total, 2);
        return this;
    }

    public string GetStatusForLog() =>
        string.Concat(Chances.Select(chance => $"{chance.Percent}% - {chance.Prefab.Name}\n"));

    private float Total() => Chances.Sum(chance => chance.Percent);

    private PrefabDistribution Weighted(float share)
    {
        // Works on a copy because Normalize writes in place and the list may be a marker's own.
        var copy = new PrefabDistribution
        {
            Chances = Chances.ConvertAll(chance => new Chance { Prefab = chance.Prefab, Percent = chance.Percent }),
        };
        foreach (var chance in copy.Normalize().Chances)
            chance.Percent = chance.Percent * share < NegligiblePercent ? 0f : chance.Percent * share;
        return copy;
    }

    /// <summary>One template and its weight.</summary>
    public sealed class Chance
    {
        [Required]
        public SceneObject Prefab = null!;
        public float Percent;
    }
}
