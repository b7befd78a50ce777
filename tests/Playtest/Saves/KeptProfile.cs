/*
 * Checks what a player's profile keeps over a crash, a damaged value and a new game. In the tests
 * of two launches the same method runs twice, and LaunchNumber chooses the part: the first launch
 * plays and ends with PullThePlug, the second looks at what reached the disk. Nothing in memory
 * passes between the two. The screenshot test needs one launch and reads the picture's path from
 * the log.
 */
using Playtest.Quests;
using Playtest.Screens;
using Playtest.Shop;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Saves;

/// <summary>What outlasts a crash, a garbled value and a new game.</summary>
public static class KeptProfile
{
    private const string SolvedQuest = "Start";

    private static SoundSource Music => BackgroundMusic.Instance.GetAudioSource()!;

    [Playtest(Launches = 2)]
    public static void ProgressOutlastsACrashAndSettingsOutlastANewGame(Pilot pilot)
    {
        // PlayAndCrash ends by pulling the plug, so what follows is played by the second launch.
        if (pilot.LaunchNumber == 1)
            PlayAndCrash(pilot);

        pilot.StartInMenu();
        // The slider had set 0.5 before the stored text was cut short. A fall back to the default
        // would give 1, the value checked at the first start, so this range shows that a saved
        // copy was used.
        pilot.CheckBetween(0.45f, 0.55f, BaseProfile.MusicVolume, "the garbled music volume, from the last good copy");
        pilot.CheckEqual((5000, true), (PlayerInfoManager.Money, QwestProfile.QwestStatus.ContainsValue(true)));
        pilot.Check(BaseProfile.HasKey("Loadout") && BaseProfile.SkipTraining);
        // Taken before the new game wipes the progress, to show that these two settings come
        // through it unchanged.
        var (effects, quality) = (BaseProfile.SoundVolume, QualityManager.QualityLevel);
        pilot.CheckBetween(0.2f, 0.3f, effects);
        pilot.CheckEqual(QualityManager.HighQualityLevelIndex, quality);

        pilot.Click("New game");
        pilot.Click("Yes");
        pilot.WaitForScene("Game");
        pilot.Frames(2);
        pilot.CheckEqual((effects, quality), (BaseProfile.SoundVolume, QualityManager.QualityLevel));
        pilot.CheckEqual((0, 0), (PlayerInfoManager.Money, Consumables.Owned(Consumables.HealthKit)));
        pilot.Check(QuestNamed(SolvedQuest).IsOffered && !BaseProfile.SkipTraining, "it all begins again");
    }

    /// <summary>A first game has no loadout to find and says so once; a knife bought then is found after a crash.</summary>
    [Playtest(Launches = 2)]
    public static void ABoughtKnifeIsCarriedAgainAfterACrash(Pilot pilot)
    {
        var knife = ItemIds.Of(WeaponNameList.Knife);
        pilot.StartRich();
        var startedAfresh = pilot.LogLines.Any(line => line.Contains("Cant find saved loadout"));
        if (pilot.LaunchNumber == 2)
        {
            pilot.Check(!startedAfresh, "the saved loadout is found");
            // Looks up the slot by its content. Single fails if the knife lies in no slot or in
            // two.
            var slot = PlayerStoreProfile.CurrentLoadout.Weapons.Single(pair => pair.Value == knife).Key;
            var weapons = pilot.Hero.WeaponController.WeaponSet.Slots[Loadout.WeaponSlotFromKey(slot)];
            pilot.Check(weapons.WeaponPrefab != null, "the knife is in its slot");
            return;
        }

        pilot.Check(startedAfresh, "a first game starts a new loadout");
        pilot.EnterShop();
        pilot.Buy(knife);
        pilot.PickSlot();
        // The crash must wait until the knife is equipped. No save is asked for here, so what the
        // second launch finds was written by the shopping itself.
        pilot.WaitUntil("he carries the knife", () => StuffManager.Instance.AlredyEquiped(Shopping.Item(knife)));
        pilot.PullThePlug();
    }

    [Playtest]
    public static void TheScreenshotKeyWritesAPicture(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.Press(Key.Keypad0);
        pilot.DrawOnce();

        var path = pilot.LogLines.Single(line => line.Contains("Screenshot saved")).Split("location: ")[1];
        pilot.Check(Path.GetFileName(path).StartsWith("screen-1920x1080-300612-0400"), path);
        // Without a window no file can be expected, so the test then makes do with the request for
        // a picture.
        pilot.Check(pilot.HasWindow ? File.Exists(path) : Screenshots.TryTakeRequest(out _), "the picture is taken");
    }

    private static void PlayAndCrash(Pilot pilot)
    {
        pilot.StartInMenu();
        pilot.CheckEqual((1f, 1f), (BaseProfile.SoundVolume, BaseProfile.MusicVolume));
        pilot.Click("Settings");
        var loudness = Music.Volume;
        pilot.Slide("Sound volume", 0.25f);
        // The sound slider must leave the music alone. The music's own slider is then judged by
        // ratio, since the source's volume at full setting need not be 1.
        pilot.CheckEqual(loudness, Music.Volume);
        pilot.Slide("Music volume", 0.5f);
        pilot.CheckBetween(0.45f, 0.55f, Music.Volume / loudness);
        pilot.Click("High");

        pilot.StartInCity(withQuests: true);
        pilot.CheckBetween(0.2f, 0.3f, pilot.Hero.AudioSource.Volume);
        pilot.TakeUp(SolvedQuest);
        pilot.Visit(Places.Eddy.Position);
        pilot.Await("the quest is solved", () => ShowsReward);
        pilot.CollectReward();
        ShopManager.Instance.Give(Consumables.HealthKit);
        PlayerInfoManager.Money = 5000;

        // Cuts the stored value off in the middle of its JSON. Save then puts the broken text on
        // disk, so that the next launch meets it.
        AppPreferences.SetString(BaseProfile.SerializationPrefix + nameof(SystemSettingsList.MusicVolume), "{\"$con");
        AppPreferences.Save();
        pilot.PullThePlug();
    }
}
