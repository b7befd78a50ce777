/*
 * Turns one number, the blade speed, into rotation, sound pitch and drag at each physics step. A
 * HelicopterController winds that speed up, but it is stored here, so the blades can run down
 * after the controller is gone. Drive mounts the guns for the new pilot and GetOut releases them.
 */
namespace Game.City;

/// <summary>A helicopter: its rotors, their sound and drag, and its gun mounts.</summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    public HelicopterGunController? GunController;
    public SceneObject MinigunPoint = null!;
    public SceneObject[] RocketsPoints = [];

    [Required]
    public SceneObject BigBlade = null!;

    [Required]
    public SceneObject SmallBlade = null!;
    public SceneObject? AdditionalObstacles;
    public float RigidbodyMaxDrag = 1f;

    private HelicopterGunController? gunControllerLocal;
    private SoundSource? bladesAudioSource;
    private float maxBladeRotateSpeed;

    /// <summary>Degrees per physics step.</summary>
    public float CurrentBladesRotateSpeed { get; set; }

    /// <summary>
    /// True with no controller, or with one of another type, so a parked helicopter counts as
    /// grounded.
    /// </summary>
    public bool IsGrounded => controller is not HelicopterController { IsGrounded: false };

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init()
    {
        base.Init();
        CurrentBladesRotateSpeed = 0f;
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        StopAllRoutines();
        if (GunController == null || gunControllerLocal != null)
            return;

        var guns = gunControllerLocal = Mounting.TakeAndMount(GunController, Transform);
        // Tied to the pool's return event, so the weapons are disarmed when the mount goes back
        // and GetOut need not do it.
        PoolManager.Instance.AddBeforeReturnEvent(guns, _ => guns.DeInit());
        guns.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        Mounting.Release(ref gunControllerLocal);
    }

    public override bool AddObstacle()
    {
        if (!base.AddObstacle())
            return false;

        AdditionalObstacles?.SetActive(true);
        return true;
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        AdditionalObstacles?.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bladesAudioSource = GetInChildren<SoundSource>();
        bladesAudioSource?.Stop();
        // Read off the prefab, so the scale is known before anyone flies. Without such a prefab it
        // is 0, which holds power at 0 below.
        maxBladeRotateSpeed = VehicleControllerPrefab?.Get<HelicopterController>()?.MaxBladesRotateSpeed ?? 0f;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (CurrentBladesRotateSpeed > 0f)
            TurnBlades();

        // A speed of 10 out of 20 gives power 0.5: half pitch and half of RigidbodyMaxDrag. The
        // test avoids dividing by zero.
        var power = maxBladeRotateSpeed > 0f ? CurrentBladesRotateSpeed / maxBladeRotateSpeed : 0f;
        SoundBlades(power);
        MainRigidbody.Drag = power * RigidbodyMaxDrag;
    }

    private void TurnBlades()
    {
        // With no controller the speed falls by one unit a second, so 20 takes about 20 seconds to
        // reach 0.
        if (controller == null)
            CurrentBladesRotateSpeed = Scalar.MoveTowards(CurrentBladesRotateSpeed, 0f, Clock.Step);
        BigBlade.Transform.RotateLocal(0f, CurrentBladesRotateSpeed, 0f);
        SmallBlade.Transform.RotateLocal(CurrentBladesRotateSpeed, 0f, 0f);
    }

    private void SoundBlades(float power)
    {
        if (bladesAudioSource is not { } sound)
            return;

        if (power > 0f)
        {
            sound.Pitch = power;
            if (!sound.IsPlaying)
                sound.Play();
        }
        else if (sound.IsPlaying)
        {
            sound.Stop();
        }
    }
}
