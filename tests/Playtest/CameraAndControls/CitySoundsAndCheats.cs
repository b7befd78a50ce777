/*
 * Plays the game through a `Pilot` and checks what can be heard: the music in the menu, radio
 * stations and timed quests, the sounds of places and events, silence in a pause, and lastly the
 * developer's cheats. Each test starts the game itself and then works through steps that lean on
 * the state left by those before. Sound is judged in two ways: by the state of the sources,
 * through `MusicSource` and `Audible`, or by the mixed output, through `Loudness`, on which
 * `Fight` builds. Mixing also moves the sounds on, so a measurement is itself a step in the test.
 */
using Playtest.Quests;
using Playtest.Screens;
using Playtest.Traffic;
using Playtest.Vehicles;
using Playtest.Weapons;

namespace Playtest.CameraAndControls;

/// <summary>Music, radio, the sounds of places, and the developer's panel.</summary>
public static class CitySoundsAndCheats
{
    /// <summary>
    /// Looked up at each use and not kept, so it follows `BackgroundMusic.Instance` when a test
    /// goes from the menu into the city.
    /// </summary>
    private static SoundSource MusicSource => BackgroundMusic.Instance.GetAudioSource()!;

    [Playtest]
    public static void MenuMusicChangesTrackAndStaysInTheMenu(Pilot pilot)
    {
        pilot.StartInMenu();
        var first = MusicSource.Clip!;
        pilot.CheckBetween(0.01f, 1f, Loudness());
        // A tenth of a second before the end, so that the piece runs out within the half second
        // allowed below.
        MusicSource.Position = first.Length - 0.1f;
        pilot.WaitUntil(
            "another piece follows",
            () => MusicSource.Clip != first && MusicSource.IsPlaying,
            seconds: 0.5f
        );
        pilot.Click("Next track");
        // The click must lead back to the first piece, as in a round of two; a third menu piece in
        // the round would break this.
        pilot.CheckEqual(first, MusicSource.Clip);

        pilot.StartInCity();
        pilot.Check(!MusicSource.IsPlaying && Stage.FindAll<BackgroundMusic>().Count == 1);
    }

    [Playtest(SlowToo = true)]
    public static void StationsRunOnAndGiveWayToATimedQuest(Pilot pilot)
    {
        pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        var radio = RadioManager.Instance;
        // The position and the watch are read together, as the start of the sum further down: 5.4
        // s later the song should stand near 8.4 s.
        MusicSource.Position = 3f;
        var since = Clock.RealNow;
        var (station, song) = (radio.RadioNameText!.Text, MusicSource.Clip);
        pilot.Check(pilot.Sees(station) && MusicSource.IsPlaying);

        pilot.Down(Key.FullStop);
        pilot.Wait(0.2f);
        pilot.CheckEqual(station, radio.RadioNameText.Text);
        pilot.Up(Key.FullStop);
        // Long enough to tell a station that ran on from one that stood still, which would be some
        // 5 s off against the 0.2 s allowed.
        pilot.Wait(5f);
        pilot.Check(MusicSource.Clip != song, "the next station plays");
        pilot.Press(Key.Comma);
        pilot.Shot("controls-radio");
        pilot.CheckEqual(song, MusicSource.Clip);
        // Left behind, the station ran on as far as its song would have played, which is by the watch.
        pilot.CheckBetween(-0.2f, 0.2f, MusicSource.Position - 3f - (Clock.RealNow - since), "seconds off the song");
        // As many steps back as there are stations goes once round the list and must end on the
        // same one.
        radio.Stations.ForEach(_ => pilot.Press(Key.Comma));
        pilot.Frames();
        pilot.CheckEqual(station, radio.RadioNameText.Text);

        pilot.Press(Key.Escape);
        pilot.Check(GameplayUtils.OnPause && MusicSource.IsPlaying, "the music goes on in the pause");
        // Only loops count, since a single sound may still ring out. The paths are joined so that
        // a failure names the sources still heard.
        pilot.CheckEqual(
            "",
            string.Join(
                ", ",
                Audible()
                    .Where(source => source != MusicSource && source.Loop)
                    .Select(source => source.SceneObject.Path)
            )
        );
        pilot.Wait(0.3f);
        pilot.Press(Key.Escape);
        // The music may be one of these, so more than two means at least two other sources.
        pilot.Check(Audible().Count() > 2, "engine and streets are back");

        BackgroundMusic.Instance.PlayTimeQuestClip();
        // Asking for the radio during the quest's clip must neither replace the clip nor show the
        // panel; stopping the clip then brings both back without a second request.
        radio.EnableRadio();
        pilot.Check(MusicSource.Clip == Music.TimedQuest && !radio.RadioPanel!.IsActive);
        BackgroundMusic.Instance.StopTimeQuestClip();
        pilot.Check(Music.Radio.Contains(MusicSource.Clip) && radio.RadioPanel!.IsActive);

        pilot.Wait(0.3f);
        pilot.GetOut();
        pilot.Check(!MusicSource.IsPlaying && !radio.RadioPanel!.IsActive);
    }

    [Playtest]
    public static void TheRadioReturnsWhenATimedQuestEndsInACar(Pilot pilot)
    {
        pilot.StartWithOffers("Streetracing");
        pilot.MakeLifeEasy();
        var race = pilot.TakeUp("Streetracing");
        pilot.Board(Motoring.Park(VehicleList.Universal, new(pilot.Hero.Transform.Position + Vector3.Right * 4f)));
        pilot.Wait(1f);
        pilot.Check(MusicSource.Clip == Music.TimedQuest && !RadioManager.Instance.RadioPanel!.IsActive);

        // Adds a negative time to cut the wait short: with 60 s left it adds -59.5 and leaves half
        // a second.
        QwestTimerManager.Instance.AddAdditionalTime(0.5f - QuestPiloting.TimeLeft);
        pilot.WaitUntil("time is up", () => race.IsOffered);
        pilot.Check(MusicSource.IsPlaying && Music.Radio.Contains(MusicSource.Clip), "a station plays");
    }

    [Playtest]
    public static void PlacesAndEventsSoundFromWhereTheyAre(Pilot pilot)
    {
        static SoundSource Loop(string zone) =>
            ScreenChecks.Named<AmbientSoundPoint>(zone).AmbientPoints[0].AudioSource;

        pilot.StartInCity();
        pilot.Wait(0.2f);
        pilot.PlaceHero(Places.CentralPark);
        pilot.WaitUntil("the park is heard", () => Loop("Park").IsPlaying, seconds: 0.6f);
        pilot.WaitUntil("it has swollen", () => Loop("Park").Volume > 0.4f);
        pilot.PlaceHero(Places.CentralPark with { Position = Places.CentralPark.Position + Vector3.Forward * 75f });
        pilot.WaitUntil("it sinks at the edge", () => Loop("Park").IsPlaying && Loop("Park").Volume < 0.3f);

        pilot.PlaceHero(Places.ArenaDoor with { Position = Places.ArenaDoor.Offset(0f, 0f, 8f) });
        pilot.WaitUntil("the arena is heard instead", () =>
            !Loop("Park").IsPlaying && Loop("Arena") is { IsPlaying: true, Volume: > 0.2f }
        );
        pilot.PlaceHero(OnFootCamera.Open);
        // Bounded below as well, so a sound cut off at once fails just as one that lingers does.
        pilot.CheckBetween(1f, 15f, pilot.WaitUntil("it has faded out", () => !Loop("Arena").IsPlaying, seconds: 15f));

        float Heard(TypeOfSound type, float metres)
        {
            // Silences all else first, so that the peak belongs to the one sound played next. Its
            // distance is measured from the camera and not from the hero.
            Stage.FindAll<SoundSource>().ForEach(source => source.Stop());
            PointSoundManager.Instance.PlaySoundAtPoint(OnFootCamera.Eye.Position + Vector3.Right * metres, type);
            pilot.Frames();
            return Loudness();
        }
        foreach (var type in Enum.GetValues<TypeOfSound>().Where(type => type != TypeOfSound.None))
            pilot.Check(Heard(type, 3f) > 0.005f, $"{type} is heard");
        pilot.Check(Heard(TypeOfSound.KickCar, 50f) < Heard(TypeOfSound.KickCar, 3f) / 3f, "it is quieter far away");
    }

    [Playtest]
    public static void ThePauseAndTheVolumeControlsSilenceABusyStreet(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot, Motoring.Straight);
        pilot.Hero.Immortal = pilot.Hero.RDFullInvul = true;
        pilot.Wait(12f);
        pilot.Arm(WeaponNameList.AssaultRifle);
        // The same fight is measured with the volumes up first; without that, silence at the end
        // could mean only that nothing made a sound.
        var heard = Fight(pilot);
        pilot.Check(heard > 0.01f, $"the fight is heard at {heard}");

        pilot.Press(Key.Escape);
        pilot.Wait(0.5f);

        // The last shots ring out; without a sound device, only mixing moves them on.
        Loudness(seconds: 3f);
        pilot.CheckEqual(0f, Loudness(seconds: 0.5f), "the loudness in the pause");

        pilot.Click("Settings");
        pilot.Slide("Sound volume", 0f);
        pilot.Slide("Music volume", 0f);
        pilot.Press(Key.Escape);
        pilot.Press(Key.Escape);
        // Shows that the game runs again after leaving the settings and the pause; otherwise the
        // pause's own silence would satisfy the next check.
        pilot.CheckEqual(1f, Clock.Scale);
        pilot.CheckEqual(0f, Fight(pilot), "the loudest moment with both volumes down");
    }

    [Playtest]
    public static void OnlyADevelopmentBuildHasCheats(Pilot pilot)
    {
        pilot.Boot(developmentBuild: true);
        pilot.StartInCity(OnFootCamera.Open);
        var (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        // Emptied, so that the refill by `ResetStamina` shows; the mark set next is where
        // `Teleport` must bring him.
        pilot.Hero.stats.stamina.Current = 0f;
        MiniMap.Instance.UserMark.At(Places.Jumps[1].RunUp);
        foreach (var cheat in new[] { "AddMoney", "AddGems", "AddHealth", "ResetStamina", "CompleteTask", "Teleport" })
            pilot.Click(cheat);
        pilot.Wait(1f);
        pilot.Shot("controls-cheats");
        pilot.CheckEqual(
            (money + 1_000_000, gems + 10_000, 1e6f),
            (PlayerInfoManager.Money, PlayerInfoManager.Gems, pilot.Hero.Health.Current)
        );
        pilot.CheckBetween(pilot.Hero.stats.stamina.Max - 0.01f, 1e6f, pilot.Hero.stats.stamina.Current);
        pilot.CheckBetween(0f, 0.5f, Vector3.Distance(Places.Jumps[1].RunUp, pilot.Hero.Transform.Position));
        pilot.Click("AddExperience");
        pilot.Check(PlayerInfoManager.Level > 1 && pilot.Find<DebugController>().DebugMode);
    }

    private static IEnumerable<SoundSource> Audible() =>
        Stage.FindAll<SoundSource>().Where(source => source is { IsPlaying: true, Volume: > 0f });

    /// <summary>The peak of the mix over the coming seconds.</summary>
    private static float Loudness(float seconds = 1f)
    {
        // Two samples for each step of the mixer's rate: at a rate of 48,000, half a second gives
        // 48,000 samples. The time must yield at least one step, as `Max` throws on an empty
        // array.
        var samples = new float[2 * (int)(Mixer.SampleRate * seconds)];
        Mixer.Mix(samples);
        return samples.Max(MathF.Abs);
    }

    /// <summary>Bursts at the nearest people and cars, as the traffic passes; the loudest moment.</summary>
    private static float Fight(Pilot pilot)
    {
        var loudest = 0f;
        for (var burst = 0; burst < 6; burst++)
        {
            var hero = pilot.Hero.Transform.Position;
            // Chosen anew for each burst, as the traffic moves on. With nobody active `MinBy`
            // gives null, and he fires at a point 20 m off instead.
            var target = (
                (IEnumerable<Component>)
                    [.. TrafficManager.Instance.SpawnedVehicles, .. TrafficManager.Instance.SpawnedNpcs]
            )
                .Where(thing => thing.IsActive)
                .MinBy(thing => Vector3.Distance(thing.Transform.Position, hero));
            pilot.AimAt((target?.Transform.Position ?? hero + Vector3.UnitZ * 20f) + Vector3.Up);
            pilot.Down(Key.MouseLeft);
            pilot.Wait(0.4f);
            // Measured with the trigger still held, and again a second after letting go, so both
            // the shots and what follows them count.
            loudest = MathF.Max(loudest, Loudness(seconds: 0.2f));
            pilot.Up(Key.MouseLeft);
            pilot.Up(Key.MouseRight);
            pilot.Wait(1f);
            loudest = MathF.Max(loudest, Loudness(seconds: 0.2f));
        }
        return loudest;
    }
}
