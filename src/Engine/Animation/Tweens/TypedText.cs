using System.Text;

namespace Engine.Animation;

/// <summary>A text part of the way through being typed.</summary>
internal static class TypedText
{
    /// <summary>All tags are kept from the start, so that none is ever shown half or left open.</summary>
    public static string Reveal(string text, float share, bool scramble)
    {
        if (share >= 1f)
            return text;

        var letters = 0;
        for (var i = 0; i < text.Length; i += Math.Max(1, TagLengthAt(text, i)))
            letters += TagLengthAt(text, i) == 0 ? 1 : 0;

        var toShow = (int)(letters * share);
        var shown = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i += Math.Max(1, TagLengthAt(text, i)))
        {
            if (TagLengthAt(text, i) is > 0 and var tag)
                shown.Append(text, i, tag);
            else if (toShow-- > 0)
                shown.Append(text[i]);
            else if (scramble)
                shown.Append((char)('0' + Chance.Range(0, 10)));
        }
        return shown.ToString();
    }

    private static int TagLengthAt(string text, int index) =>
        text[index] == '<' && text.IndexOf('>', index) is > 0 and var end ? end - index + 1 : 0;
}
