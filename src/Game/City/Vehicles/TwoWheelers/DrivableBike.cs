namespace Game.City;

/// <summary>A bicycle, whose own animator moves the rider. Collisions throw him off but do it no harm.</summary>
public sealed class DrivableBike : DrivableVehicle
{
    /// <summary>The sine of the roll up to which a bicycle still stands on its wheels.</summary>
    private const float UprightRoll = 0.5f;

    [Required]
    public Transform metarig = null!;
    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;

    /// <summary>Degrees to its left that a parked bicycle leans on its stand; its roll is held until it is ridden.</summary>
    public float StandLean;

    /// <summary>Metres a second under which a bicycle that its rider leaves goes back on its stand, rather than falling.</summary>
    public float StandSpeed = 1.5f;

    public Animator animator => Require<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override void Init() => PutOnStand();

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Enabled = false;
        if (MainRigidbody.Velocity.Length() < StandSpeed && MathF.Abs(Transform.Right.Y) < UprightRoll)
            PutOnStand();
    }

    /// <summary>Nothing else holds a riderless bicycle up.</summary>
    private void PutOnStand()
    {
        if (StandLean == 0f)
            return;

        Transform.Rotation = Rotation.AboutY(Transform.Angles.Y) * Rotation.AboutZ(StandLean);
        MainRigidbody.AngularVelocity = Vector3.Zero;
        MainRigidbody.Frozen = Freeze.RotationZ;
    }

    public override void HandleCollision(Collision collision)
    {
        if (
            !collision.Contacts.IsEmpty
            && controller is BikeController bike
            && PlayerInteractionsManager.Instance.inVehicle
        )
            bike.DropFromSpeed(ImpactSpeed(collision));
    }
}
