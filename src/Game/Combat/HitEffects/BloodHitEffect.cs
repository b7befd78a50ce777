namespace Game.Combat;

/// <summary>The blood of a hit creature. The lowest graphics level shows none.</summary>
public sealed class BloodHitEffect : BaseHitEffect
{
    public SceneObject[] BloodSFXPrefabs = [];

    public static BloodHitEffect Instance { get; private set; } = null!;

    public override void Emit(Vector3 position)
    {
        if (QualityManager.QualityLvl != QualityLvls.Low)
            Splash(BloodSFXPrefabs, position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
