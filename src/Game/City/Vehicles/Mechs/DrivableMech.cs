/*
 * Readies a mech's body and guns for a pilot and undoes this when he leaves. Drive locks the body
 * upright and mounts the gun controller; GetOut frees the body and releases the guns. The
 * animation controller reads GunController from here to decide whether the mech may take its
 * shooting pose.
 */
namespace Game.City;

/// <summary>A walking mech, with the mounts of its guns.</summary>
public sealed class DrivableMech : DrivableVehicle
{
    public MechGunController? GunControllerPrefab;
    public MechAnimationController? AnimationController;

    /// <summary>The spider's top, which is built facing backwards.</summary>
    public SceneObject? rotatedPart;
    public Transform LasergunPoint1 = null!;
    public Transform LasergunPoint2 = null!;
    public Transform LauncherPoint1 = null!;

    private MechGunController? gunControll;

    /// <summary>
    /// Null until Drive has mounted the guns, so callers must allow for that.
    /// </summary>
    public MechGunController? GunController => gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override void Init()
    {
        base.Init();
        MainRigidbody.ResetInertia();
        AnimationController ??= Get<MechAnimationController>();
    }

    public override void DeInit()
    {
        base.DeInit();
        MainRigidbody.ResetInertia();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        // Keeps the mech from toppling while driven; rotation about Y stays free so that it can
        // turn.
        MainRigidbody.Frozen = Freeze.RotationX | Freeze.RotationZ;
        if (GunControllerPrefab == null || gunControll != null)
            return;

        var guns = gunControll = Mounting.TakeAndMount(GunControllerPrefab, Transform);
        PoolManager.Instance.AddBeforeReturnEvent(guns, _ => guns.DeInit());
        guns.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        MainRigidbody.Frozen = Freeze.None;
        Mounting.Release(ref gunControll);
    }
}
