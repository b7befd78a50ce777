namespace Game.Hero;

/// <summary>The hero's sensor. It goes on working while he sits in a vehicle and his own step does not.</summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    [Required]
    public Player player = null!;

    private UnderwaterEffect? underwaterEffect;

    protected override void OnCreate() => underwaterEffect = UnderwaterEffect.Instance;

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        if (PlayerInteractionsManager.Instance.inVehicle)
            player.CheckDrowning();
        if (AboveWater || InWater)
            underwaterEffect.Alive?.SetDepth(CurrWaterSurfaceHeight);
    }
}
