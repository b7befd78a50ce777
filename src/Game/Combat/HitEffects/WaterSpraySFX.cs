namespace Game.Combat;

/// <summary>A spray of water for a scene to call on.</summary>
public sealed class WaterSpraySFX : BaseHitEffect
{
    public static WaterSpraySFX Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
