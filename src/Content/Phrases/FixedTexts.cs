namespace Content.Phrases;

/// <summary>
/// Game code words each of its texts in one language. Those that are not in the player's are translated as they are drawn,
/// so that the code, and whatever reads a label, sees one text in both.
/// </summary>
public static class FixedTexts
{
    /// <summary>A caption and its value, or a quest and its task. It fits much, so it comes last.</summary>
    private const string Pair = "{0}: {1}";

    private static readonly Phrasebook English = new([.. IntoEnglish.Phrases, (Pair, Pair)]);
    private static readonly Phrasebook Chinese = new([.. IntoChinese.Phrases, (Pair, Pair)]);

    public static string Translate(string text) => (IsChinese ? Chinese : English).Translate(text);
}
