/*
 * Mounts a minigun and a rocket launcher on the helicopter and fires them while their buttons are
 * held. Init must run first, as it supplies the pilot, the weapons and the flight controller that
 * the physics step checks. Both weapons shoot through ShootFromWeapon, and each launcher attack
 * moves on to the next rocket point. DeInit drops the flight controller, which stops the firing,
 * and disarms both weapons.
 */
namespace Game.City;

/// <summary>A helicopter's minigun and rockets, which fire along the crosshair while it is aloft.</summary>
public sealed class HelicopterGunController : Component
{
    private const string MinigunShootStateName = VehicleWeapons.FireButton;
    private const string LauncherShootStateName = VehicleWeapons.SecondFireButton;

    [Required]
    public RangedWeapon MinigunPrefab = null!;

    [Required]
    public RangeWeaponProjectile LauncherPrefab = null!;

    private DrivableHelicopter currentHelicopter = null!;
    private HelicopterController? helicopterController;
    private HitEntity pilot = null!;
    private RangedWeapon minigunInstance = null!;
    private RangeWeaponProjectile launcherInstance = null!;
    private int currentLauncherPointIndex;
    private SoundSource? audioSource;

    /// <summary>
    /// RocketsPoints needs at least one entry, since Init reads this at index 0.
    /// </summary>
    private Transform LauncherPoint => currentHelicopter.RocketsPoints[currentLauncherPointIndex].Transform;

    public void Init(DrivableHelicopter helicopter, HitEntity driver)
    {
        currentHelicopter = helicopter;
        helicopterController = helicopter.controller as HelicopterController;
        pilot = driver;
        currentLauncherPointIndex = 0;

        minigunInstance = Mounting.TakeAndMount(MinigunPrefab, helicopter.MinigunPoint.Transform);
        minigunInstance.Muzzle = helicopter.MinigunPoint.Transform;
        VehicleWeapons.Arm(minigunInstance, driver, OverallWeaponAttackEvent);
        minigunInstance.InflictDamageEvent = VehicleWeapons.InflictDamageEvent;
        minigunInstance.SetScatterCalculateFromMuzzle();

        launcherInstance = Mounting.TakeAndMount(LauncherPrefab, LauncherPoint);
        launcherInstance.Muzzle = LauncherPoint;
        VehicleWeapons.Arm(launcherInstance, driver, LauncherAttackEvent);
    }

    public void DeInit()
    {
        helicopterController = null;
        VehicleWeapons.Disarm(minigunInstance);
        VehicleWeapons.Disarm(launcherInstance);
    }

    protected override void OnCreate() => audioSource = Get<SoundSource>();

    protected override void OnPhysicsStep()
    {
        // A missing controller fails this pattern too, so nothing fires after DeInit, during
        // boarding or on the ground.
        if (helicopterController is not { IsInitialized: true, IsGrounded: false })
            return;

        HelicopterControlPanel.Instance.ReloadIndicator.FillAmount = launcherInstance.GetRechargeStatus();
        if (Controls.GetButton(MinigunShootStateName))
            ShootFromWeapon(minigunInstance);
        if (Controls.GetButton(LauncherShootStateName))
        {
            // Set again before a shot because the last one moved the index on.
            launcherInstance.Muzzle = LauncherPoint;
            ShootFromWeapon(launcherInstance);
        }
    }

    private void ShootFromWeapon(RangedWeapon weapon)
    {
        VehicleWeapons.AimAtCrosshair(weapon, pilot, out var direction);
        var hull = currentHelicopter.Transform;
        var local = hull.ToLocalDirection(direction);
        // Mirrors a rearward aim to the front: a local direction of (0.6, 0, -0.8) becomes (0.6,
        // 0, 0.8). Sideways and vertical aim are kept.
        var neverBackwards = hull.ToWorldDirection(local with { Z = MathF.Abs(local.Z) });
        // The seat stands in for the hero while he flies, but what the guns hit is his doing.
        weapon.Attack(pilot, neverBackwards);
    }

    private void LauncherAttackEvent(Weapon weapon)
    {
        // The remainder wraps the index round, so with two points the rockets leave from 0, 1, 0
        // and so on.
        currentLauncherPointIndex = (currentLauncherPointIndex + 1) % currentHelicopter.RocketsPoints.Length;
        OverallWeaponAttackEvent(weapon);
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => weapon.PlayAttackSound(audioSource);
}
