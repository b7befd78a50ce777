namespace Game.CameraInput;

/// <summary>The controls of a tank: those of a two-wheeler, and the gun's reload indicator.</summary>
public sealed class TankControlPanel : BikeControlPanel
{
    private static TankControlPanel? instance;

    [Required]
    public Picture ReloadIndicator = null!;

    /// <summary>None until the panel has first been shown.</summary>
    public static TankControlPanel? Instance => instance.Alive;

    protected override void OnCreate() => instance = this;
}
