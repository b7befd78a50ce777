using System.Globalization;

namespace Playtest.Harness;

/// <summary>
/// How long each script took when it was last played, so that the longest start first and none of them is left running
/// alone at the end. A run writes its times to artifacts/playtest-seconds.tsv; the copy kept beside the scripts serves a
/// fresh clone, and is refreshed by copying that file over it.
/// </summary>
public sealed class Durations
{
    public const string FileName = "playtest-seconds.tsv";

    private static readonly string Measured = Path.Combine("artifacts", FileName);
    private static readonly string Kept = Path.Combine(AppContext.BaseDirectory, FileName);

    private readonly Dictionary<string, double> seconds;

    private Durations(Dictionary<string, double> seconds) => this.seconds = seconds;

    /// <summary>The times of this machine's last runs over those kept with the scripts.</summary>
    public static Durations Load()
    {
        var all = Read(Kept);
        foreach (var (name, time) in Read(Measured))
            all[name] = time;
        return new(all);
    }

    /// <summary>Longest first. A script never timed goes before all, since it may be long.</summary>
    public List<Script> Order(IEnumerable<Script> scripts) =>
        [.. scripts.OrderByDescending(script => seconds.GetValueOrDefault(script.Name, double.PositiveInfinity))];

    /// <summary>Keeps these times, and those of the scripts that were not played, in artifacts.</summary>
    public static void Save(IReadOnlyDictionary<string, double> played)
    {
        var all = Read(Measured);
        foreach (var (name, time) in played)
            all[name] = time;
        Directory.CreateDirectory(Path.GetDirectoryName(Measured)!);
        File.WriteAllLines(Measured, Lines(all));
    }

    /// <summary>One script a line, by name: its name, a tab and its seconds.</summary>
    public static IEnumerable<string> Lines(IReadOnlyDictionary<string, double> seconds) =>
        seconds
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}\t{pair.Value.ToString("0.0", CultureInfo.InvariantCulture)}");

    public static Dictionary<string, double> Parse(IEnumerable<string> lines)
    {
        var seconds = new Dictionary<string, double>();
        foreach (var line in lines)
        {
            var tab = line.LastIndexOf('\t');
            if (
                tab > 0
                && double.TryParse(line[(tab + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var time)
            )
                seconds[line[..tab]] = time;
        }
        return seconds;
    }

    private static Dictionary<string, double> Read(string path) => File.Exists(path) ? Parse(File.ReadLines(path)) : [];
}
