namespace Game.Combat;

/// <summary>The sparks of a hit machine.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    public static SparksHitEffect Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
