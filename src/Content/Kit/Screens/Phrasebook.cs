namespace Content.Kit;

/// <summary>
/// Translates finished texts, line by line. A phrase may have gaps, numbered from {0}; what fills them is translated in
/// its turn. The first phrase that fits is used, and a line that none fits stays as it is.
/// </summary>
public sealed class Phrasebook
{
    private readonly Dictionary<string, string> whole = [];
    private readonly List<(string[] Between, string Format)> gapped = [];

    public Phrasebook(IEnumerable<(string From, string To)> phrases)
    {
        foreach (var (from, to) in phrases)
        {
            var between = from.Split(["{0}", "{1}", "{2}"], StringSplitOptions.None);
            if (between.Length == 1)
                whole.Add(from, to);
            else
                gapped.Add((between, to));
        }
    }

    /// <summary>The phrases for a text that is typed out letter by letter.</summary>
    public static IEnumerable<(string, string)> Typed(string from, string to) =>
        Enumerable.Range(1, from.Length).Select(count => (from[..count], to[..(to.Length * count / from.Length)]));

    public string Translate(string text)
    {
        if (whole.TryGetValue(text, out var translation))
            return translation;
        if (text.Contains('\n'))
            return string.Join('\n', text.Split('\n').Select(Translate));

        foreach (var (between, format) in gapped)
        {
            if (Fillings(text, between) is { } fillings)
                return string.Format(format, [.. fillings.Select(Translate)]);
        }
        return text;
    }

    private static List<string>? Fillings(ReadOnlySpan<char> text, string[] between)
    {
        var (opening, ending) = (between[0], between[^1]);
        if (text.Length <= opening.Length + ending.Length || !text.StartsWith(opening) || !text.EndsWith(ending))
            return null;

        List<string>? fillings = null;
        var rest = text[opening.Length..^ending.Length];
        foreach (var divider in between.AsSpan()[1..^1])
        {
            var at = rest.IndexOf(divider);
            if (at < 0)
                return null;
            (fillings ??= []).Add(rest[..at].ToString());
            rest = rest[(at + divider.Length)..];
        }
        (fillings ??= []).Add(rest.ToString());
        return fillings;
    }
}
