/*
 * Answers every question of language through Choose, which picks one of two values by isChinese.
 * The setters apply that choice to a widget and are called by LocalizationCompent with its own
 * groups of values. They write once and remember no widget, so changing isChinese alters nothing
 * on screen until they are called again.
 */
namespace Game.Overlay;

/// <summary>Holds the language, chosen once by the first scene, and gives widgets their text, colour or picture in it.</summary>
[Order(-900)]
public sealed class LocalizationManager : Component
{
    public bool isChinese = true;

    /// <summary>None keeps each widget's own font.</summary>
    public Font? FontChinese;
    public Font? FontEnglish;

    /// <summary>
    /// Reads as null once the component is destroyed, so callers must test it.
    /// </summary>
    public static LocalizationManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public void SetTextSrcByLanguageType(Label? text, ChinesizeStringGroup group)
    {
        if (text == null)
            return;

        // A missing font for the current language leaves the label's own in place. The other
        // overload then sets only the text.
        text.Font = Choose(FontChinese, FontEnglish) ?? text.Font;
        SetTextSrcByLanguageType(text, group.chinesizeStr, group.englishStr);
    }

    public void SetTextSrcByLanguageType(Label text, string chinese, string english) =>
        text.Text = Choose(chinese, english);

    public void SetTextColorByLanguageType(Label? text, ChinesizeColorGroup group) =>
        text.Alive?.Colour = Choose(group.chinesizeColor, group.englishColor);

    public void SetImgSrcByLanguageType(Picture? image, ChinesizeSpriteGroup group) =>
        image.Alive?.Sprite = Choose(group.chinesizeSprite, group.englishSprite);

    public T Choose<T>(T chinese, T english) => isChinese ? chinese : english;

    protected override void OnCreate()
    {
        // Instance changes only when the claim succeeds, so a refused component never replaces the
        // one in use.
        if (KeptObject.Claim(this, Instance))
            Instance = this;
    }

    public sealed class ChinesizeStringGroup
    {
        public string chinesizeStr = "";
        public string englishStr = "";
    }

    public sealed class ChinesizeSpriteGroup
    {
        public Sprite? chinesizeSprite;
        public Sprite? englishSprite;
    }

    public sealed class ChinesizeColorGroup
    {
        public Colour chinesizeColor;
        public Colour englishColor;
    }
}
