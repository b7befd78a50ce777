namespace Game.Hero;

/// <summary>The hero's sensor. It goes on working while he sits in a vehicle and his own step does not.</summary>
/// <remarks>It looks before the hero's step, or he would hit the ground a step before he knew of it.</remarks>
[Order(-1)]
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
