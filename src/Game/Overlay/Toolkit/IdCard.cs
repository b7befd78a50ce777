/*
 * Validates the text of Input on request and writes the verdict to Output. Verification stores the
 * text in ID, rejects a length other than 18 and then lets HasRightCheckCharacter compare the last
 * character with the one computed from the first 17.
 */
namespace Game.Overlay;

/// <summary>Checks the last character of a resident identity number (GB 11643). The number is never logged.</summary>
public sealed class IdCard : Component
{
    private const int Length = 18;

    /// <summary>By the weighted sum modulo 11.</summary>
    private const string CheckCharacters = "10X98765432";

    /// <summary>
    /// One weight for each of the 17 leading digits; the sum below indexes ID by position in this
    /// array.
    /// </summary>
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    [Required]
    public TextField Input = null!;

    [Required]
    public Label Output = null!;

    public string ID { get; private set; } = "";

    public void Verification()
    {
        ID = Input.Text;
        if (ID.Length != Length)
        {
            Output.Text = "身份证验证不通过，原因：身份证位数不够！";
            return;
        }

        var passes = HasRightCheckCharacter();
        Log.Info(passes ? "身份证合法，已经通过验证" : "身份证填写错误");
        Output.Text = passes ? "恭喜验证通过" : "您的身份证号不码合法";
    }

    private bool HasRightCheckCharacter()
    {
        // Subtracting '0' below gives a digit's value only for 0 to 9.
        if (!ID[..^1].All(char.IsAsciiDigit))
            return false;

        var sum = Weights.Select((weight, i) => weight * (ID[i] - '0')).Sum();
        // A sum of 13, say, leaves 2 modulo 11, which picks 'X'.
        var expected = CheckCharacters[sum % CheckCharacters.Length];
        var matches = char.ToUpperInvariant(ID[^1]) == expected;
        if (expected == 'X')
        {
            Log.Info("最后一位数是X");
            if (!matches)
                Log.Info(ID[^1..]);
        }
        return matches;
    }
}
