namespace Game.Hero;

/// <summary>Lists a hero's parts and what he can do.</summary>
public sealed class PlayerSetuperHelper : Component
{
    [Required]
    public Player PlayerScript = null!;

    [Required]
    public WeaponController WeaponController = null!;

    [Required]
    public AnimationController AnimationController = null!;

    [Required]
    public PlayerInitializer Initializer = null!;

    /// <summary>The camera mode that he starts in.</summary>
    public CameraModeType CameraModeType;
    public string CollisionConfigName = "Default";
    public bool Rope;
    public bool SuperFly;
    public bool SuperKick;

    /// <summary>The vehicle panels with a transformation button; empty for a hero who cannot transform.</summary>
    public ControlsType[] TransformationControlsPanels = [];

    public bool CanTransform => TransformationControlsPanels.Length > 0;
}
