/*
 * Keeps background sound and effects on separate sources, so that one can be replaced, stopped or
 * paused without the others. CityBgSound swaps the clip of the city source for ambience and radio
 * alike, and MisssionBgSound does so for the mission source. Short effects go through
 * EffectsSounds as one-shots. PauseAll and ResumeAll cover the same three sources and leave those
 * for pickups, enemy deaths and level completion alone.
 */
namespace Game.RobotGame;

/// <summary>The lasting sources of the robot game's levels: ambience or radio, mission music and effects.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>The city's ambience; the car radio replaces it.</summary>
    [Required]
    public SoundSource bgAmbientCity = null!;

    [Required]
    public SoundSource bgMission = null!;

    [Required]
    public SoundSource effects = null!;

    [Required]
    public SoundSource pickupTriggerSound = null!;

    [Required]
    public SoundSource enemyDeathSource = null!;

    [Required]
    public SoundSource levelCompleteSource = null!;

    public SoundClip? citybg;
    public SoundClip? chaseChase;
    public SoundClip? enemyShooting;
    public SoundClip? civilianDeath;
    public SoundClip? surrender;
    public SoundClip? onComplete;
    public SoundClip? buttonSound;
    public SoundClip? mmSound;
    public SoundClip? jumpSound;
    public SoundClip? powerUp;
    public SoundClip? robotSound;
    public SoundClip? engineSound;
    public SoundClip[] arrayEffectObjectiveStart = [];
    public SoundClip[] maleDeathSounds = [];
    public SoundClip[] femaleDeathSounds = [];
    public SoundClip[] voiceOvers = [];
    public SoundClip? missionStart;
    public float radioVolume = 0.8f;
    public float musicVolume = 0.3f;

    public void EffectsSounds(SoundClip? clip) => effects.PlayOneShot(clip);

    public void Click() => EffectsSounds(buttonSound);

    /// <summary>
    /// Ambience and radio share one source, so each call replaces what played before and sets the
    /// volume anew: by default 0.8 for the radio and 0.3 for the rest.
    /// </summary>
    public void CityBgSound(SoundClip? clip, bool isRadio)
    {
        bgAmbientCity.Volume = isRadio ? radioVolume : musicVolume;
        bgAmbientCity.Clip = clip;
        bgAmbientCity.Play();
    }

    public void PlayGPBGM() => CityBgSound(citybg, isRadio: false);

    public void PlayCarMusic(SoundClip? clip)
    {
        // The click goes to the effects source, so the change of clip on the city source does not
        // cut it off.
        Click();
        CityBgSound(clip, isRadio: true);
    }

    /// <summary>
    /// A null clip leaves the current mission music playing; it does not silence it.
    /// </summary>
    public void MisssionBgSound(SoundClip? clip)
    {
        if (clip is null)
            return;
        bgMission.Stop();
        bgMission.Clip = clip;
        bgMission.Play();
    }

    public void PlayLevelCompleteSound() => levelCompleteSource.Play();

    public void PlayPickupTrigger() => pickupTriggerSound.Play();

    public void PlayEnemyDeath() => enemyDeathSource.Play();

    public void playMaleDeathSound() => EffectsSounds(Chance.Pick(maleDeathSounds));

    public void playFemaleDeathSound() => EffectsSounds(Chance.Pick(femaleDeathSounds));

    /// <summary>
    /// Objective sounds have no source of their own, so this also cuts off clicks and death cries.
    /// </summary>
    public void StopObjectiveSound() => effects.Stop();

    public void PauseAll()
    {
        bgAmbientCity.Pause();
        bgMission.Pause();
        effects.Pause();
    }

    /// <summary>Also starts a source that was not playing before the pause.</summary>
    public void ResumeAll()
    {
        Continue(bgAmbientCity);
        Continue(bgMission);
        Continue(effects);
    }

    /// <summary>The levels have no narrator.</summary>
    public void playVoiceOver() { }

    public void SceneChanged(Scene previous, Scene next) => Debuger.Log(next.Name);

    protected override void OnStart() => bgAmbientCity.Loop = bgMission.Loop = true;

    protected override void OnEnableCallback() { }

    protected override void OnApplicationQuitCallback() { }

    /// <summary>
    /// Goes by the state of the source itself, so nobody has to remember which sources were paused.
    /// </summary>
    private static void Continue(SoundSource source)
    {
        if (source.IsPaused)
            source.Resume();
        else
            source.Play();
    }
}
