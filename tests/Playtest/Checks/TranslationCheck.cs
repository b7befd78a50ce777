/*
 * Runs once for each language case and checks that FixedTexts.Translate puts the texts that game
 * code holds into the language now set. The static switch Wording.IsChinese also decides which
 * wording is expected, so it has to be set before any text is looked up. Quest texts and vehicle
 * names are tested only for Chinese characters, while a short table of composed texts is compared
 * word for word.
 */
using Content.Phrases;
using Playtest.Screens;

namespace Playtest.Checks;

/// <summary>What game code words in one language reaches the player in his own.</summary>
public static class TranslationCheck
{
    private static IEnumerable<string> Languages => ScreenChecks.Languages;

    [Playtest(Cases = nameof(Languages))]
    public static void QuestsAndComposedTexts(Pilot pilot, string language)
    {
        // A template that was built before the player changed the language.
        Wording.IsChinese = language != "zh";
        var pistol = WeaponTemplates.Of(WeaponNameList.Pistol);
        Wording.IsChinese = language == "zh";

        var quests = NewLevels.GetNewLevels();
        var tasks = quests.SelectMany(quest => quest.TasksList).Select(task => task.TaskText);
        // The inequality serves both runs: under "zh" it keeps texts that come out without
        // Chinese, otherwise those that still hold some.
        var foreign = quests
            .Select(quest => quest.QwestTitle)
            .Concat(tasks)
            .Where(text => ScreenChecks.HasChinese(FixedTexts.Translate(text)) != Wording.IsChinese)
            .ToHashSet();
        pilot.Check(foreign.Count == 0, $"every title and task translates, but: {string.Join(" | ", foreign)}");

        (string Text, string English, string Chinese)[] composed =
        [
            ("'开工'' 完成!", "Completed: Down to work", "'开工'' 完成!"),
            ("9毫米 子弹", "Ammo: 9 mm", "9毫米 子弹"),
            (
                "大逃杀2号线: Leave car\nKilled  3/10",
                "Manhunt 2: Leave car\nKilled  3/10",
                "大逃杀2号线: 下车\n已消灭 3/10"
            ),
            ("X3 COMBO with {0}", "X3 COMBO with {0}", "{0} 连杀 X3"),
            (pistol.Name, "Pistol", "手枪"),
            ("HoneyBadger", "Honey Badger", "蜜獾坦克"),
            ("Taxi", "Taxi", "出租车"),
            ("01:30", "01:30", "01:30"),
        ];
        foreach (var (text, english, chinese) in composed)
            pilot.Check(FixedTexts.Translate(text) == Wording.Say(chinese, english), $"{text} translates");

        // The log names the model that the hero gets into.
        var unnamed = Enum.GetValues<VehicleList>()
            .Where(model => model != VehicleList.None && Wording.IsChinese)
            .Where(model => !ScreenChecks.HasChinese(FixedTexts.Translate($"{model}")));
        // Outside the Chinese run the first filter drops every model, so this check passes there
        // without looking at a name.
        pilot.Check(!unnamed.Any(), $"every vehicle has a Chinese name, but: {string.Join(", ", unnamed)}");
    }
}
