namespace Game.Combat;

/// <summary>Blood for a scene to call on, at any graphics level.</summary>
public sealed class BloodSFX : BaseHitEffect
{
    public SceneObject[] BloodSFXPrefabs = [];

    public static BloodSFX Instance { get; private set; } = null!;

    public override void Emit(Vector3 position) => Splash(BloodSFXPrefabs, position);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
