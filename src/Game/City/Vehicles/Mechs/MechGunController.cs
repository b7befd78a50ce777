/*
 * Arms a mech with two guns and a launcher and fires them, frame by frame, while their buttons are
 * held. Init must come first: it stores the mech and pilot that the later steps rely on. The guns
 * fire within a permitted arc, which the animation controller also consults for the shooting pose,
 * while the launcher is not bound by it. DeInit forgets the mech, which stops the frame work, and
 * disarms the weapons.
 */
namespace Game.City;

/// <summary>A mech's twin guns and launcher, which fire along the crosshair.</summary>
public sealed class MechGunController : Component
{
    private const string FirstWeaponShootStateName = VehicleWeapons.FireButton;
    private const string SecondWeaponShootStateName = VehicleWeapons.SecondFireButton;

    public bool LimitedShotDirections;

    /// <summary>Degrees to either side of the mech's nose.</summary>
    public int PermittedAngleForShooting = 25;

    [Required]
    public RangedWeapon RangedWeaponPrefab = null!;

    [Required]
    public RangeWeaponProjectile LauncherPrefab = null!;

    private SoundSource? audioSource;
    private DrivableMech? currentMech;
    private HitEntity pilot = null!;
    private RangedWeapon rangedWeapon1 = null!;
    private RangedWeapon rangedWeapon2 = null!;
    private RangeWeaponProjectile rangeWeaponProjectile = null!;

    /// <summary>The control panel's gauge of the launcher's reload.</summary>
    private Picture RechargeIndicator { get; set; } = null!;

    public void Init(DrivableMech mech, HitEntity driver)
    {
        currentMech = mech;
        // Must be set before MountGun, which arms the guns with this field.
        pilot = driver;
        RechargeIndicator = MechControlPanel.Instance.ReloadIndicator;
        rangeWeaponProjectile = Mounting.TakeAndMount(LauncherPrefab, mech.LauncherPoint1.Parent!);
        rangeWeaponProjectile.Muzzle = mech.LauncherPoint1;
        VehicleWeapons.Arm(rangeWeaponProjectile, driver, _ => VehicleWeapons.FinishHeavyShot(rangeWeaponProjectile));
        rangedWeapon1 = MountGun(mech.LasergunPoint1);
        rangedWeapon2 = MountGun(mech.LasergunPoint2);
    }

    public void DeInit()
    {
        currentMech = null;
        VehicleWeapons.Disarm(rangedWeapon1);
        VehicleWeapons.Disarm(rangedWeapon2);
        VehicleWeapons.Disarm(rangeWeaponProjectile);
    }

    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections)
            return true;

        var aim = direction.Normalised;
        var nose = Transform.Forward;
        // For level directions this is the sine of the angle between nose and aim. At 20 degrees
        // it is 0.34 and passes a limit of 25; at 30 it is 0.5 and fails. The clamp stops a
        // rounding error above 1 from turning Asin into NaN.
        var sine = Scalar.Clamp01(MathF.Abs(aim.Z * nose.X - aim.X * nose.Z));
        // A sine cannot tell front from back: 170 degrees reads as 10. The dot product rules out
        // such rearward aims, while -0.2 still leaves room for very steep ones.
        return Vector3.Dot(nose, aim) > -0.2f && MathF.Asin(sine) * Scalar.ToDegrees <= PermittedAngleForShooting;
    }

    protected override void OnCreate() => audioSource = Get<SoundSource>();

    protected override void OnFrame()
    {
        if (currentMech == null)
            return;

        if (Controls.GetButton(SecondWeaponShootStateName))
            Launch();
        if (Controls.GetButton(FirstWeaponShootStateName))
        {
            Shoot(rangedWeapon1);
            Shoot(rangedWeapon2);
        }
        // Refreshed whether or not a shot was fired, so the gauge keeps filling between launches.
        RechargeIndicator.FillAmount = Scalar.Clamp01(rangeWeaponProjectile.GetRechargeStatus());
    }

    private RangedWeapon MountGun(Transform point)
    {
        var gun = Mounting.TakeAndMount(RangedWeaponPrefab, point);
        gun.Muzzle = point;
        VehicleWeapons.Arm(gun, pilot, weapon => weapon.PlayAttackSound(audioSource));
        gun.InflictDamageEvent = VehicleWeapons.InflictDamageEvent;
        return gun;
    }

    private void Launch()
    {
        var launcher = rangeWeaponProjectile;
        var aim = VehicleWeapons.AimAtCrosshair(launcher, pilot, out var direction);
        // The projectile decides the kind of shot. A homing one follows the entity under the
        // crosshair or, if there is none, heads for the point that was hit.
        if (launcher.Projectile.Get<HomingProjectile>() == null)
            launcher.Attack(pilot, direction);
        else if (aim.HitEntity != null)
            launcher.HomingAttack(pilot, aim.HitEntity);
        else
            launcher.HomingAttack(pilot, aim.HitPosition);
    }

    private void Shoot(RangedWeapon gun)
    {
        // The guns aim separately from their own muzzles, so near the edge of the arc one may fire
        // while the other holds back.
        VehicleWeapons.AimAtCrosshair(gun, pilot, out var direction);
        if (DirectionPermittedForShooting(direction))
            gun.Attack(pilot, direction);
    }
}
