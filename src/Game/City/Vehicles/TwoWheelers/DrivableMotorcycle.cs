/*
 * Keeps a motorcycle from tipping by freezing its roll while someone rides, and unseats a dummy
 * driver who is shot or takes a hard hit. ConstraintsSetup is the switch: Drive turns the freeze
 * on, and LetFall turns it off when the dummy is unseated or the motorcycle returns to its pool. A
 * player's fall is left to MotorcycleController, which HandleCollision tells the impact speed.
 */
namespace Game.City;

/// <summary>A motorcycle: it stays upright only while ridden, and throws its rider when hit.</summary>
public sealed class DrivableMotorcycle : DrivableVehicle
{
    private const float SpeedForDrop = 5f;
    private const float DamageForDropMultipler = 0.003f;
    private const float ParkingBrakeTorque = 400f;
    private const float LeanRate = 15f;

    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;

    public Animator? animator => Get<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override bool IsAbleToEnter() => !IsSubmerged;

    public override void Init()
    {
        GetVehicleStatus().Initialization(true);
        ChangeBodyColor(BodyRenderers);
        // Clears the freeze on the way back, so the next user of the pooled body does not inherit
        // it.
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => LetFall());

        // The centre of mass is applied with the body unfrozen, and whatever freeze was in force
        // is then put back.
        var frozen = MainRigidbody.Frozen;
        MainRigidbody.Frozen = Freeze.None;
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        MainRigidbody.Frozen = frozen;
    }

    public override void ConstraintsSetup(bool isin) => MainRigidbody.Frozen = isin ? Freeze.RotationZ : Freeze.None;

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ConstraintsSetup(true);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Enabled = false;
    }

    public override void StopVehicle()
    {
        GetAllInChildren<WheelCollider>().ToArray().SetTorques(motor: 0f, ParkingBrakeTorque);
        MainRigidbody.Velocity = Vector3.Zero;
    }

    public override void SteerStabilization(float steer)
    {
        var angles = Transform.Angles;
        // Leans against the steering value by half of it: 30 aims at -15 degrees. LerpAngle takes
        // the short way round, so a roll read as 350 eases to -15 through -10.
        Transform.Angles = angles with { Z = Scalar.LerpAngle(angles.Z, -steer / 2f, LeanRate * Clock.Step) };
    }

    public override Vector3 GetExitPosition(bool toLeft) => base.GetExitPosition(!toLeft);

    /// <summary>Either side will do, so it is blocked only when both are.</summary>
    public override bool IsDoorBlockedOffset(
        LayerSet blockedLayerMask,
        Transform driver,
        out Vector3 offset,
        bool horizontalCheckOnly = true
    )
    {
        var leftBlocked = IsInTheWay(DoorRayOrigin, -Transform.Right, ExitLeftMinDistance, blockedLayerMask);
        var rightBlocked = IsInTheWay(DoorRayOrigin, Transform.Right, ExitRightMinDistance, blockedLayerMask);
        // With one side blocked, the offset leads from the driver to one of the two entry points;
        // with both blocked it points straight up, and only then does the method report a block.
        offset = (leftBlocked, rightBlocked) switch
        {
            (true, true) => Vector3.Up * ExitUpMinDistance,
            (true, false) => VehiclePoints.EnterFromPositions[0].Position - driver.Position,
            (false, true) => VehiclePoints.EnterFromPositions[1].Position - driver.Position,
            _ => Vector3.Zero,
        };
        return leftBlocked && rightBlocked;
    }

    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        // An empty seat, or a dummy without a status, has no damage to listen to.
        if (driver?.DriverStatus is not { } rider)
            return;

        rider.DamageEvent += OnDriverStatusDamageEvent;
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ =>
        {
            // The dummy is pooled, so a handler left on it would let damage in its next use act on
            // this motorcycle.
            rider.DamageEvent -= OnDriverStatusDamageEvent;
            // With no controller left nobody holds it up, so it may topple; otherwise the freeze
            // stays for the one in control.
            if (controller == null)
                LetFall();
        });
    }

    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (DummyDriver == null || owner == null)
            return;

        // Points from the shooter to the rider, so he is thrown away from the shot. Damage of 100
        // gives a push of 0.3.
        var away = (DummyDriver.Transform.Position - owner.Transform.Position).Normalised;
        Unseat(DummyDriver, owner, away * damage * DamageForDropMultipler);
    }

    public override void HandleCollision(Collision collision)
    {
        if (collision.Contacts.IsEmpty)
            return;

        base.HandleCollision(collision);
        var speed = ImpactSpeed(collision);
        (controller as MotorcycleController)?.DropFromSpeed(speed);
        // Any impact above 5 unseats a dummy. The blame goes to the driver of the vehicle that
        // struck, or to nobody if the collider has no VehicleStatus.
        if (speed > SpeedForDrop && DummyDriver != null)
            Unseat(DummyDriver, collision.Collider.Get<VehicleStatus>()?.GetVehicleDriver(), collision.Normal);
    }

    private void Unseat(DummyDriver rider, HitEntity? disturber, Vector3 push)
    {
        rider.DropRagdoll(disturber, push, !rider.DriverDead, false, 0f);
        LetFall();
    }

    private void LetFall()
    {
        ConstraintsSetup(false);
        MainRigidbody.ResetInertia();
    }
}
