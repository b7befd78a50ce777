/*
 * Builds two objects that hold the game's sound, one manager for the levels and one for the menu.
 * Source gives each channel a child of its own with a SoundSource, so that channels can differ in
 * clip and volume and can sound at the same time. The other clips are handed to the managers as
 * plain fields, apart from the sources. Both objects also get SilentInOpenWorld.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The two sound managers of the robot game, which last from the splash on.</summary>
public static class RobotSounds
{
    public static void AddTo(SceneDraft scene)
    {
        var level = new SceneObject("SoundManager");
        // Pickup, enemy death and level complete have their clip fixed on the source. City,
        // mission and effects start without one, so they have nothing of their own to play until a
        // clip is given to them.
        level.Add(
            new SoundManager
            {
                bgAmbientCity = Source(level, "City"),
                bgMission = Source(level, "Mission", volume: 0.4f),
                effects = Source(level, "Effects"),
                pickupTriggerSound = Source(level, "Pickup", Sounds.Signals.Pickup),
                enemyDeathSource = Source(level, "Enemy death", Sounds.Fight.SmallExplosion),
                levelCompleteSource = Source(level, "Level complete", Sounds.Signals.Victory),
                citybg = Music.RobotLevel,
                chaseChase = Music.TimedQuest,
                enemyShooting = Sounds.Guns.Laser,
                civilianDeath = Sounds.Man.DeathCries[0],
                surrender = Sounds.Man.Shouts[0],
                onComplete = Sounds.Signals.Achievement,
                buttonSound = Sounds.Signals.Click,
                mmSound = Music.RobotMenu,
                jumpSound = Sounds.Machines.RobotJump,
                powerUp = Sounds.Machines.PowerUp,
                robotSound = Sounds.Machines.Joint,
                engineSound = Sounds.Motors.Starter,
                arrayEffectObjectiveStart = [Sounds.Signals.Message],
                maleDeathSounds = Sounds.Man.DeathCries,
                femaleDeathSounds = Sounds.Woman.DeathCries,
                voiceOvers = Sounds.Creatures.RobotCalls,
                missionStart = Sounds.Signals.QuestStart,
            }
        );

        var menu = new SceneObject("GlobalSoundManager");
        var music = Source(menu, "Music", volume: 0.45f);
        // Source doesn't set looping, so the menu's music asks for it here.
        music.Loop = true;
        // Two of these lines take the first and the last robot call, so RobotCalls must not be
        // empty; with a single entry both would be the same clip.
        menu.Add(
            new GlobalSoundManager
            {
                audioSource = music,
                effectAudioSource = Source(menu, "Effects"),
                cashSound = Sounds.Signals.Coin,
                robotSelected = Sounds.Machines.PowerUp,
                selectARobot = Sounds.Creatures.RobotCalls[0],
                selectACar = Sounds.Creatures.RobotCalls[^1],
                carSelected = Sounds.Motors.Starter,
                welcome = Sounds.Signals.QuestStart,
                shortSiren = Sounds.Traffic.DoubleHorn,
                shortRobot = Sounds.Machines.Joint,

                // It runs under the menu's song, so it must not be one itself.
                bgSound = Sounds.Ambience.Wind,
            }
        );
        level.Add<SilentInOpenWorld>();
        menu.Add<SilentInOpenWorld>();
    }

    private static SoundSource Source(SceneObject manager, string name, SoundClip? clip = null, float volume = 1f) =>
        manager.Child(name).Add(new SoundSource { Clip = clip, Volume = volume });
}
