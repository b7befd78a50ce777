namespace Game.Combat;

/// <summary>Sparks for a scene to call on.</summary>
public sealed class SparksSFX : BaseHitEffect
{
    public static SparksSFX Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
