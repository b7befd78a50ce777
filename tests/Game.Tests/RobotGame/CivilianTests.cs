/*
 * Hits a civilian more often than its health allows and listens to its sound source after each
 * hit, to show that death is voiced at the killing shot alone.
 */
namespace Game.Tests;

using Game.RobotGame;
using RobotSounds = Game.RobotGame.SoundManager;

/// <summary>The bystanders of a robot level.</summary>
public sealed class CivilianTests : GameTest
{
    [Fact]
    public void ACivilianScreamsOnceWhenKilledAndNotAtTheShotsThatFollow()
    {
        // The clip lasts 0.2 seconds and the hits come 0.5 apart, so a voice still playing after a
        // hit must have started at that hit. With health 3 and damage 1, that is the third.
        var scream = new SoundClip("Scream", 0.2f, () => new float[Mixer.SampleRate / 5]);
        Spawn(
            new RobotSounds
            {
                civilianDeath = scream,
                bgAmbientCity = new(),
                bgMission = new(),
            }
        );
        var voice = Spawn(new SoundSource());
        var civilian = voice.SceneObject.Add<Animator>().SceneObject.Add(new CivilianAiController { health = 3 });
        RunFrames();

        var heard = new List<bool>();
        for (var hit = 0; hit < 5; hit++)
        {
            civilian.TakeDamage(1);
            heard.Add(voice.IsPlaying);
            RunSeconds(0.5f);
        }

        Assert.Equal([false, false, true, false, false], heard);
        Assert.True(civilian.isDead && civilian.su);
    }
}
