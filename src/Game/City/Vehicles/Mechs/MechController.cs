/*
 * Reads the controls at each physics step and hands them to the MechAnimationController on the
 * mech above it. Footsteps picks the engine sound from the stored inputs, and a subclass may
 * override it to add sounds. Init makes the mech stand up; DeInit clears the inputs, sits it down
 * and then lets the base class finish.
 */
namespace Game.City;

/// <summary>Passes the pilot's inputs to a mech's animator, which does the walking, and sounds its steps.</summary>
public class MechController : VehicleController
{
    protected const string TurnRightButton = "TurnRight";
    protected const string TurnLeftButton = "TurnLeft";
    private const string LaserShootStateName = VehicleWeapons.FireButton;
    private const float MinMovePitch = 0.4f;
    private const float MaxMovePitch = 1.2f;
    private const float StickDeadZone = 0.2f;

    public LayerSet GroundMask;
    public SoundClip? FootStepsClip;
    public SoundClip? IdleClip;
    public SoundClip? StadUp;
    public SoundClip? SitDown;
    public float IdlePitch = 0.8f;

    protected MechInputs inputs;

    /// <summary>Seconds for which a turning sound still holds back the footsteps.</summary>
    protected float timerForSpecialSound;

    private MechAnimationController animationController = null!;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        animationController = GetInParent<MechAnimationController>()!;
        animationController.Enabled = true;
        animationController.StandUp();
        PointSoundManager.Instance.PlayCustomClipAtPoint(Transform.Position, StadUp);
    }

    public override void DeInit(Action? callback)
    {
        MainRigidbody.ResetInertia();
        inputs = default;
        // Pushes the cleared inputs through, or the animator would keep the last walking and
        // firing values while the mech sits down.
        animationController.Move(inputs);
        animationController.Down();
        PointSoundManager.Instance.PlayCustomClipAtPoint(Transform.Position, SitDown);
        base.DeInit(callback);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInitialized && DrivableVehicle.DeepInWater)
            PlayerInteractionsManager.Instance.GetOutFromVehicle(false);
        // Tested after the deep-water exit, because leaving the vehicle can end control within
        // this same step.
        if (!IsInitialized)
            return;

        // Runs before the inputs are read, so the sounds follow the stick as it was in the
        // previous step.
        Footsteps();
        inputs.move = InputManager.Instance.GetInput(InputType.Move, Vector2.Zero);
        inputs.fire = Controls.GetButton(LaserShootStateName);
        inputs.right90 = Controls.GetButton(TurnRightButton);
        inputs.left90 = Controls.GetButton(TurnLeftButton);
        animationController.Move(inputs);
    }

    protected virtual void Footsteps()
    {
        if (timerForSpecialSound > 0f)
        {
            // While a turning sound lasts, the step just counts down and leaves the engine's clip
            // and pitch alone.
            timerForSpecialSound -= Clock.Step;
            return;
        }

        var stick = Vector2.Abs(inputs.move);
        if (stick.X > StickDeadZone || stick.Y > StickDeadZone)
            KeepPlaying(FootStepsClip, StridePitch(stick));
        else if (animationController.IsRunning)
            KeepPlaying(IdleClip, IdlePitch);
    }

    private static float StridePitch(Vector2 stick)
    {
        var turningOnTheSpot = stick.Y <= 0.45f && stick.X >= 0.75f;
        var amount = stick.Length();
        var pace =
            turningOnTheSpot ? 1.2f
            : amount >= 1.25f ? 0.7f
            : 1f;
        // Full forward gives 0.4 + 1 * 1 * 0.8 / 1.2, about 1.07. Turning on the spot at full
        // stick gives 1.2. A full diagonal has length 1.41 but pace 0.7, so it comes to about 1.06
        // and does not sound faster than walking straight.
        return MinMovePitch + amount * pace * (MaxMovePitch - MinMovePitch) / MaxMovePitch;
    }

    private void KeepPlaying(SoundClip? clip, float pitch)
    {
        if (EngineAudioSource is not { } source)
            return;

        if (source.Clip != clip)
            source.Clip = clip;
        source.Pitch = pitch;
        // The pitch also serves as the delay in seconds before the clip starts again.
        if (!source.IsPlaying)
            source.PlayAfter(seconds: pitch);
    }
}
