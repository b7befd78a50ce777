/*
 * Fills the scene's sound tables: a PointSoundManager that holds one row for each clip, and a
 * separate music source. AddTo adds the music first, then builds the manager's rows from the
 * Placed table and a handful of rows written out by hand. Row turns each entry into the manager's
 * configuration, and Speaker makes the templates through which the sounds are heard. AddMusic
 * stands by itself, so another scene can have the music without the city's sounds.
 */
namespace Content.OpenWorld;

/// <summary>The city's one-shot sounds and its music source.</summary>
public static class CitySounds
{
    /// <summary>As loud everywhere: for jingles.</summary>
    private static SceneObject Everywhere => Speaker("Flat Sound", new SoundSource());

    /// <summary>
    /// Volume is set for a whole kind and shared by its clips. AddTo flattens the table into one
    /// row per clip, so Klaxon with two clips gives two rows, both of type Klaxon at 0.5. To add a
    /// variant, lengthen the clip array rather than repeat the type.
    /// </summary>
    private static (TypeOfSound Type, float Volume, SoundClip[] Clips)[] Placed =>
        [
            (TypeOfSound.Explosion, 1f, Sounds.Fight.Explosions),
            (TypeOfSound.hit, 0.8f, Sounds.Fight.Punches),
            (TypeOfSound.CarHit, 0.7f, Sounds.Traffic.Bumps),
            (TypeOfSound.CarHitHuman, 0.9f, [Sounds.Traffic.PersonHit]),
            (TypeOfSound.CarHitCar, 0.8f, Sounds.Traffic.Crashes),
            (TypeOfSound.Klaxon, 0.5f, [Sounds.Traffic.Horn, Sounds.Traffic.DoubleHorn]),
            (TypeOfSound.StrongCarHit, 1f, [Sounds.Traffic.HeavyCrash]),
            (TypeOfSound.KickHumen, 1f, [Sounds.Fight.SuperKick]),
            (TypeOfSound.KickCar, 1f, [Sounds.Fight.MetalKick]),
            (TypeOfSound.KickObj, 0.9f, [Sounds.Fight.WoodKick]),
            (TypeOfSound.NormalLanding, 0.6f, [Sounds.Movement.Landing]),
            (TypeOfSound.HardLanding, 1f, [Sounds.Movement.HardLanding]),
            (TypeOfSound.RopeShoot, 0.8f, [Sounds.Movement.RopeShot]),
            (TypeOfSound.Mech, 0.9f, Sounds.Machines.MechSteps),
            (TypeOfSound.TransformationMain, 0.9f, [Sounds.Machines.Transformation]),
            (TypeOfSound.OpenDoorSound, 0.7f, [Sounds.Traffic.SlidingDoor]),
        ];

    public static void AddTo(SceneDraft scene)
    {
        // The manager's two general speakers differ only in reach, 90 against 140; both are fully
        // spatial and start to fade at 8. Rows given Everywhere bring their own speaker instead.
        // The two rows of type None can't be told apart by type, so each is given a fixed name,
        // and those names must stay as they are spelt.
        AddMusic(scene);
        new SceneObject("Point Sounds").Add(
            new PointSoundManager
            {
                Volume = 0.9f,
                pointSound = Speaker(
                    "Point Sound",
                    new SoundSource
                    {
                        Spatial = 1f,
                        NearDistance = 8f,
                        HearingDistance = 90f,
                    }
                ),
                SamplePointSound3D = Speaker(
                    "Far Sound",
                    new SoundSource
                    {
                        Spatial = 1f,
                        NearDistance = 8f,
                        HearingDistance = 140f,
                    }
                ),
                AudioClips =
                [
                    .. Placed.SelectMany(kind => kind.Clips.Select(clip => Row(kind.Type, clip, kind.Volume))),
                    Row(TypeOfSound.GetAchievment, Sounds.Signals.Achievement, 0.8f, Everywhere),
                    Row(TypeOfSound.GetCollectionItem, Sounds.Signals.Collectible, 0.8f, Everywhere),
                    Row(TypeOfSound.Fail, Sounds.Signals.Failure, 0.8f, Everywhere),
                    Row(TypeOfSound.None, Sounds.Signals.Failure, 0.8f, Everywhere, "QwestFailed"),
                    Row(TypeOfSound.None, Sounds.Traffic.Bumps[0], 0.8f, name: "Hit"),
                ],
            }
        );
    }

    /// <summary>The lasting source of the menu's music and the radio. A later scene's copy removes itself.</summary>
    public static void AddMusic(SceneDraft scene)
    {
        var music = new SceneObject("Background Music");
        music.Add<SoundSource>();
        music.Add(new BackgroundMusic { Clips = [Music.Menu, Music.CalmMenu], TimeQuestClip = Music.TimedQuest });
    }

    /// <summary>
    /// The source sits on the root of a named template, so the manager is handed a pattern and not
    /// a speaker already standing in the scene.
    /// </summary>
    internal static SceneObject Speaker(string name, SoundSource source) =>
        Template.Named(name, root => root.Add(source));

    /// <summary>
    /// Without a name the row takes its clip's own, and without a speaker specificPointSound stays
    /// null, as it does for every row that comes from Placed.
    /// </summary>
    private static PointSoundManager.AudioClipConfig Row(
        TypeOfSound type,
        SoundClip clip,
        float volume,
        SceneObject? speaker = null,
        string? name = null
    ) =>
        new()
        {
            type = type,
            name = name ?? clip.Name,
            clip = clip,
            volume = volume,
            specificPointSound = speaker,
        };
}
