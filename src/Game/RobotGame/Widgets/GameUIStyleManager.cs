namespace Game.RobotGame;

public enum TextStyles
{
    HeadingStyleA,
    HeadingStyleB,
    HeadingStyleC,
    ContentStyleA,
    ContentStyleB,
    ContentStyleC,
    ButtonStyleA,
    ButtonStyleB,
    ButtonStyleC,
}

/// <summary>The look of one kind of text.</summary>
public sealed class Style
{
    public Font font = Font.Default;
    public int fontSize;
    public Colour fontColor = Colour.White;
    public bool ifShadow;
    public Colour shadowColor;
    public bool ifOutline;
    public Colour outlineColor;
}

/// <summary>Holds the text styles for the whole run.</summary>
public sealed class GameUIStyleManager : Singleton<GameUIStyleManager>
{
    /// <summary>In the order of <see cref="TextStyles"/>.</summary>
    public Style[] styles = [];

    public Style? GetStyle(TextStyles styleEnum)
    {
        if ((int)styleEnum < styles.Length)
            return styles[(int)styleEnum];

        Log.Info("1988 : Style With Enum " + styleEnum + "Not Found , Array out of bounds");
        return null;
    }

    protected override void OnEnableCallback() { }

    protected override void OnApplicationQuitCallback() { }
}
