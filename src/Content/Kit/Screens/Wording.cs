using Game.Overlay;

namespace Content.Kit;

/// <summary>Picks between the two languages of the texts that screens are built with.</summary>
public static class Wording
{
    /// <summary>The first scene is built before its language switch wakes, so until then the player's language decides.</summary>
    public static bool IsChinese => LocalizationManager.Instance?.isChinese ?? App.Language.StartsWith("zh");

    public static string Say(string chinese, string english) => IsChinese ? chinese : english;
}
