/*
 * Spoils the preference file between launches and checks that the city still starts. Each launch
 * first checks how it coped with the damage done by the one before, then quits, and then edits or
 * deletes the file for the next. The quit has to come before the edit, so that the running game
 * does not save over it. One test spoils the values of the whole file, the other the money alone
 * and later the file itself.
 */
using System.Text.Json.Nodes;

namespace Playtest.Saves;

/// <summary>The preference file is whole, but the values of the city's profile within it are not.</summary>
public static class SpoiltProfile
{
    private static readonly string[] Nonsense =
    [
        """{"$type":"System.Diagnostics.Process, System","StartInfo":{"FileName":"sh"}}""",
        """["many",true]""",
        """{"cut":[1,""",
        "\"many\"",
        "",
    ];

    /// <summary>Each later launch finds every value spoilt, and each in another way than before.</summary>
    [Playtest(Launches = 3)]
    public static void TheCityStartsAndKeepsTheFile(Pilot pilot)
    {
        var path = Path.Combine(App.DataFolder, Preferences.FileName);
        pilot.Open("Game");
        pilot.Wait(1f);
        if (pilot.LaunchNumber > 1)
        {
            pilot.Check(pilot.LogLines.Exists(line => line.Contains("is damaged")), "the log tells of the damage");
            // Each spoilt start sets one file aside, so the second launch finds one and the third
            // finds two.
            pilot.CheckEqual(pilot.LaunchNumber - 1, Directory.GetFiles(App.DataFolder, "*.damaged*").Length);
            pilot.Check(pilot.Hero.Health.Current > 0 && PlayerInfoManager.Level == 1);
        }
        pilot.Quit();

        var document = JsonNode.Parse(File.ReadAllText(path))!;
        var texts = document["texts"]!.AsObject();
        // Sorting gives each key a steady index, and the launch number shifts the choice: key 4
        // gets entry 0 after launch 1 and entry 1 after launch 2. The keys are copied to a list
        // because the loop writes to the object they come from.
        foreach (var (index, key) in texts.Select(entry => entry.Key).Order().ToList().Index())
            texts[key] = Nonsense[(index + pilot.LaunchNumber) % Nonsense.Length];
        File.WriteAllText(path, document.ToJsonString());
    }

    /// <summary>The money is spoilt before the second launch, and the whole file is lost before the third.</summary>
    [Playtest(Launches = 3, SlowToo = true)]
    public static void TheLastGoodCopyKeepsTheMoney(Pilot pilot)
    {
        var path = Path.Combine(App.DataFolder, Preferences.FileName);
        pilot.StartInCity();
        if (pilot.LaunchNumber == 1)
            PlayerInfoManager.Money = 5000;
        pilot.Wait(1f);
        pilot.CheckEqual(5000, PlayerInfoManager.Money);
        string[] told = ["", "\"v1_3_MoneyPlayerInfo\" is damaged; going on", "is missing; going on"];
        pilot.Check(
            pilot.LogLines.Exists(line => line.Contains(told[pilot.LaunchNumber - 1])),
            told[pilot.LaunchNumber - 1]
        );
        pilot.Quit();

        if (pilot.LaunchNumber == 1)
        {
            var document = JsonNode.Parse(File.ReadAllText(path))!;
            document["texts"]!["v1_3_MoneyPlayerInfo"] = """{"$content":"lots","$type":"System.String"}""";
            File.WriteAllText(path, document.ToJsonString());
        }
        else
        {
            // Holds in the second and third launch alike: the spoilt money left one damaged copy,
            // and the missing file adds none.
            pilot.CheckEqual(1, Directory.GetFiles(App.DataFolder, "*.damaged*").Length);
            File.Delete(path);
        }
    }
}
