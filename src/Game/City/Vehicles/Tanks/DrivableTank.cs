/*
 * Builds one TankTrack for each side when the tank is created, and TankController.Init later takes
 * both to drive and animate them. While a player drives, the tank also holds a gun controller from
 * the pool, taken in Drive and given back by GetOut or DeInit, whichever comes first. People it
 * runs into take a fixed amount of damage, whatever the speed.
 */
namespace Game.City;

/// <summary>A tank: the rig of its tracks and turret, and the weight that crushes people.</summary>
public sealed class DrivableTank : DrivableVehicle
{
    private const float CrushDamage = 100f;

    public TankGunController? GunController;
    public Transform[] WheelTransformLeft = [];
    public Transform[] WheelTransformsRight = [];
    public WheelCollider[] WheelCollidersLeft = [];
    public WheelCollider[] WheelCollidersRight = [];
    public Transform[] UselessGearTransformsLeft = [];
    public Transform[] UselessGearTransformsRight = [];
    public Transform[] TrackBoneTransformsLeft = [];
    public Transform[] TrackBoneTransformsRight = [];
    public View? TrackObjectLeft;
    public View? TrackObjectRight;
    public SceneObject? ExhaustGasPoint;

    [Required]
    public SceneObject Tower = null!;

    [Required]
    public SceneObject MainGun = null!;

    [Required]
    public SceneObject MainGunOut = null!;

    /// <summary>
    /// The pooled copy of the GunController template. Null means no gun is held, so Drive takes one
    /// only then.
    /// </summary>
    private TankGunController? gunControll;

    internal TankTrack LeftTrack { get; private set; } = null!;

    internal TankTrack RightTrack { get; private set; } = null!;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        if (GunController == null || gunControll != null)
            return;

        var gun = gunControll = Mounting.TakeAndMount(GunController, Transform);
        // The callback uses the local variable because Release clears the field before the gun
        // goes back to the pool.
        PoolManager.Instance.AddBeforeReturnEvent(gun, _ => gun.DeInit());
        gun.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        Mounting.Release(ref gunControll);
    }

    public override void DeInit()
    {
        base.DeInit();
        // After GetOut the field is already null and Release does nothing, so the gun is not
        // returned twice.
        Mounting.Release(ref gunControll);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The arrays are matched by index: wheel, bone and gear number i all follow collider
        // number i, so their order in the scene matters.
        LeftTrack = new TankTrack(
            WheelCollidersLeft,
            WheelTransformLeft,
            TrackBoneTransformsLeft,
            UselessGearTransformsLeft,
            TrackObjectLeft
        );
        RightTrack = new TankTrack(
            WheelCollidersRight,
            WheelTransformsRight,
            TrackBoneTransformsRight,
            UselessGearTransformsRight,
            TrackObjectRight
        );
    }

    /// <summary>
    /// Anything struck that has no BaseStatusNPC is ignored.
    /// </summary>
    protected override void OnCollisionSpecific(Collision collision) =>
        collision
            .SceneObject.Get<BaseStatusNPC>()
            ?.OnHit(DamageType.Collision, CurrentDriver, CrushDamage, collision.Point, collision.Normal, 0f);
}
