namespace Game.City;

/// <summary>A bicycle, whose own animator moves the rider. Collisions throw him off but do it no harm.</summary>
public sealed class DrivableBike : DrivableVehicle
{
    [Required]
    public Transform metarig = null!;
    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;

    public Animator animator => Require<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override void Init() { }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Enabled = false;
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
