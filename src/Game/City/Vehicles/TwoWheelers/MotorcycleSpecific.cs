namespace Game.City;

/// <summary>A motorcycle's detailed model, with the handlebar and the rig that keeps the rider's hands on it.</summary>
public sealed class MotorcycleSpecific : CarSpecific
{
    public SceneObject? DriverModel;

    [Required]
    public SceneObject Helm = null!;
    public float HelmAngle = 40f;
    public SceneObject? FrontWheelPoint;
    public float MaxLeanAngle = 35f;

    [Required]
    public MyCustomIK HandsIKController = null!;
}
