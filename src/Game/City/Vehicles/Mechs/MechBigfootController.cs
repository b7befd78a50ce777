/*
 * Adds turning sounds to the basic mech and shows the buttons for quarter-turns. Its Footsteps
 * runs before the base version and shares a timer with it, which keeps the footsteps quiet while a
 * turning sound plays.
 */
namespace Game.City;

/// <summary>The two-legged mech, whose quarter-turns and about-turns have buttons and sounds of their own.</summary>
public sealed class MechBigfootController : MechController
{
    private const float TurnBackInputValue = -0.8f;

    public SoundClip? toSideRotation;
    public SoundClip? toBackRotation;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        MechControlPanel.Instance.EnableToSideRotationButtons();
    }

    protected override void Footsteps()
    {
        if (Controls.GetButton(TurnRightButton) || Controls.GetButton(TurnLeftButton))
            PlayTurnSound(toSideRotation);
        if (inputs.move.Y <= TurnBackInputValue)
            PlayTurnSound(toBackRotation);
        base.Footsteps();
    }

    private void PlayTurnSound(SoundClip? clip)
    {
        if (timerForSpecialSound > 0f || clip == null || EngineAudioSource == null)
            return;

        EngineAudioSource.Clip = clip;
        // KeepPlaying leaves other pitches behind; at 1 the clip lasts exactly the Length that the
        // timer counts down.
        EngineAudioSource.Pitch = 1f;
        EngineAudioSource.Play();
        timerForSpecialSound = clip.Length;
    }
}
