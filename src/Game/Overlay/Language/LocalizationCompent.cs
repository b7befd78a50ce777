/*
 * Fits one label or picture to the language that LocalizationManager holds. UpdateChinesize does
 * the work: it finds the widget, then either hides the object or has the manager fill in text,
 * font, colour or sprite. It runs once at the start and, with update set, again at each interval,
 * which is how a later change of isChinese reaches the widget.
 */
namespace Game.Overlay;

/// <summary>Gives the text or picture on its object the language's content, or hides it in one language.</summary>
public sealed class LocalizationCompent : Component
{
    public MyType mytype;
    public FuncType selectType;
    public LocalizationManager.ChinesizeStringGroup _chinesizeStringGroup = new();
    public LocalizationManager.ChinesizeSpriteGroup _chinesizeSpriteGroup = new();
    public bool disableSelfInChinese;
    public bool disableSelfInEnglish;

    /// <summary>Turns every <see cref="switchChar"/> into a line break.</summary>
    public bool useSwitchLine;
    public char switchChar;
    public bool switchTextColor;
    public LocalizationManager.ChinesizeColorGroup chinesizeColorGroup = new();

    /// <summary>Applies the language again every <see cref="intervalSeconds"/> of game time.</summary>
    public bool update;
    public float intervalSeconds = 1f;

    private float counter;

    public enum MyType
    {
        Text,
        Image,
    }

    public enum FuncType
    {
        Disable,
        Switch,
    }

    public void UpdateChinesize()
    {
        // Without the widget or a living manager nothing is changed, and a component with update
        // set tries again at its next interval.
        Visual? widget = mytype == MyType.Text ? Get<Label>() : Get<Picture>();
        if (widget == null || LocalizationManager.Instance is not { } language)
            return;

        if (selectType == FuncType.Disable)
        {
            // The language picks which flag counts. In Chinese with only disableSelfInEnglish set,
            // Choose returns false and the object stays.
            if (language.Choose(disableSelfInChinese, disableSelfInEnglish))
                SceneObject.SetActive(false);
        }
        else if (widget is Label text)
            SwitchText(text, language);
        else
            language.SetImgSrcByLanguageType((Picture)widget, _chinesizeSpriteGroup);
    }

    protected override void OnStart() => UpdateChinesize();

    protected override void OnFrame()
    {
        if (!update)
            return;

        counter += Clock.Delta;
        if (counter < intervalSeconds)
            return;

        // Starts from zero, not from the remainder. With an interval of 1 and frames of 0.4, it
        // fires at 1.2 and the extra 0.2 is dropped.
        counter = 0f;
        UpdateChinesize();
    }

    private void SwitchText(Label text, LocalizationManager language)
    {
        language.SetTextSrcByLanguageType(text, _chinesizeStringGroup);
        // Must follow the assignment of the text, since it rewrites what the label now shows. The
        // group keeps its switchChar, so each repeat starts from the raw string.
        if (useSwitchLine)
            text.Text = text.Text.Replace(switchChar, '\n');
        if (switchTextColor)
            language.SetTextColorByLanguageType(text, chinesizeColorGroup);
    }
}
