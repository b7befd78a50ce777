/*
 * Swings the turret with torque and the barrel by rotation towards the point under the crosshair,
 * and fires a pooled launcher mounted at the muzzle. DrivableTank calls Init when a player takes
 * the tank, and DeInit runs just before this component returns to its pool. Aiming happens in
 * physics steps, firing and the reload indicator in frames, and both stop while the tank's engine
 * is off.
 */
namespace Game.City;

/// <summary>Turns a tank's turret and barrel to the crosshair, and fires.</summary>
public sealed class TankGunController : Component
{
    [Required]
    public SceneObject LauncherPrefab = null!;

    /// <summary>Metres per second given to the turret by each shot.</summary>
    public int FirekickForce = 500;
    public int RotationTorque = 100;
    public int MainGunSlerpSpeed = 5;
    public float MaximumAngularVelocity = 1f;
    public int MaximumRotaitonLimit = 160;

    /// <summary>Degrees down.</summary>
    public float MinElevationLimit = 10f;

    /// <summary>Degrees up.</summary>
    public float MaxElevationLimit = 25f;
    public bool UseLimitsForRotation = true;

    private Body tower = null!;
    private Transform mainGun = null!;
    private HitEntity gunner = null!;
    private RangeWeaponProjectile tankWeapon = null!;
    private TankController? currTankController;

    private bool HasPower => currTankController is { EngineEnabled: true };

    public void Init(DrivableTank tank, HitEntity driver)
    {
        // The tank must have its controller by now. With any other kind this is null, HasPower
        // stays false and the gun neither aims nor fires.
        currTankController = tank.controller as TankController;
        gunner = driver;
        mainGun = tank.MainGun.Transform;
        tower = tank.Tower.Require<Body>();
        tower.MaxAngularSpeed = MaximumAngularVelocity;

        tankWeapon = PoolManager.Instance.GetFromPool<RangeWeaponProjectile>(LauncherPrefab);
        Mounting.Mount(tankWeapon, tank.MainGunOut.Transform);
        VehicleWeapons.Arm(tankWeapon, driver, WeaponAttackEvent);
        JointConfiguration();
    }

    public void DeInit()
    {
        currTankController = null;
        mainGun.Angles = mainGun.Angles with { X = -MaxElevationLimit };
        VehicleWeapons.Disarm(tankWeapon);
    }

    public void MoveBarrel(Vector3 targetWorldPosition)
    {
        // The sideways part of the unit direction to the target, seen from the turret: 0 straight
        // ahead, 0.5 for a level target 30 degrees to the right, which gives a torque of 50 by
        // default. The push thus fades as the turret comes into line.
        var sideways = tower.Transform.ToLocalPoint(targetWorldPosition).Normalised.X;
        tower.AddLocalTorque(Vector3.Up * (sideways * RotationTorque));

        var aim = Rotation.Look(targetWorldPosition - mainGun.Position);
        mainGun.Rotation = Rotation.Slerp(mainGun.Rotation, aim, Clock.Step * MainGunSlerpSpeed);
        // DeltaAngle brings the angle into a signed range, so 350 becomes -10 and can be clamped.
        // Negative is up, hence the swapped limits.
        var pitch = Scalar.DeltaAngle(0f, mainGun.LocalAngles.X);
        // Rebuilt from the pitch alone, which drops the sideways turn of the Slerp and leaves that
        // to the turret.
        mainGun.LocalRotation = Rotation.AboutX(Scalar.Clamp(pitch, -MaxElevationLimit, MinElevationLimit));
    }

    protected override void OnFrame()
    {
        if (!HasPower)
            return;

        SetShootIndicator();
        Shooting();
    }

    protected override void OnPhysicsStep()
    {
        if (HasPower)
            MoveBarrel(VehicleWeapons.AimAtCrosshair(tankWeapon, gunner, out _).HitPosition);
    }

    private void SetShootIndicator() =>
        TankControlPanel.Instance.Alive?.ReloadIndicator.FillAmount = tankWeapon.GetRechargeStatus();

    private void Shooting()
    {
        if (Controls.GetButton(VehicleWeapons.FireButton))
            tankWeapon.Attack(gunner, tankWeapon.Transform.Forward);
    }

    private void JointConfiguration()
    {
        var joint = tower.Require<HingeJoint>();
        joint.UseLimits = UseLimitsForRotation;
        // The limit counts to each side, so 160 allows a sweep of 320 degrees. It matters only
        // when UseLimits is on.
        joint.MinAngle = -MaximumRotaitonLimit;
        joint.MaxAngle = MaximumRotaitonLimit;
    }

    private void WeaponAttackEvent(Weapon weapon)
    {
        VehicleWeapons.FinishHeavyShot(tankWeapon);
        // A velocity change ignores mass, so the kick is the same however heavy the turret is.
        tower.AddForce(tower.Transform.Forward * -FirekickForce, Push.VelocityChange);
    }
}
