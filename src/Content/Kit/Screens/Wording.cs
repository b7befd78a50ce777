using Game.Overlay;

namespace Content.Kit;

/// <summary>Picks between the two languages of the texts that screens are built with.</summary>
public static class Wording
{
    private const string ChoiceKey = "Language";

    /// <summary>The first scene is built before its language switch wakes: the player's last choice decides, else his system.</summary>
    public static bool IsChinese
    {
        get =>
            LocalizationManager.Instance?.isChinese ?? Preferences.GetString(ChoiceKey, App.Language).StartsWith("zh");
        set
        {
            LocalizationManager.Instance?.isChinese = value;
            Preferences.SetString(ChoiceKey, value ? "zh" : "en");
            Preferences.Save();
        }
    }

    public static string Say(string chinese, string english) => IsChinese ? chinese : english;

    /// <summary>For a text that may outlive a change of language.</summary>
    public static Label InLanguages(this Label label, string chinese, string english)
    {
        label.Text = Say(chinese, english);
        label.SceneObject.Add(
            new LocalizationCompent
            {
                selectType = LocalizationCompent.FuncType.Switch,
                _chinesizeStringGroup = new() { chinesizeStr = chinese, englishStr = english },
                update = true,
            }
        );
        return label;
    }
}
