namespace Game.GameModes;

/// <summary>Stands a pooled thing in a mode's scene, and a new one at a restart if it has gone.</summary>
public sealed class RunFixture : Component
{
    [Required]
    public SceneObject Fixture = null!;

    /// <summary>Seconds after which it is replaced during a run, too.</summary>
    public float RefillSeconds = float.PositiveInfinity;

    private SceneObject? standing;
    private float dueAt;

    protected override void OnCreate() => Manager.OnRestart += CallAtOnce;

    protected override void OnFrame()
    {
        // The scene loads before the hero arrives, and a pickup leaves a sector that is not live.
        if (standing != null || Clock.Now < dueAt || !SectorManager.Instance.IsInActiveSector(Transform.Position))
            return;
        standing = PoolManager.Instance.GetFromPool(Fixture, Transform.Position, Transform.Rotation);
        PoolManager.Instance.AddBeforeReturnEvent(standing, _ => (standing, dueAt) = (null, Clock.Now + RefillSeconds));
    }

    protected override void OnDestroy()
    {
        Manager.OnRestart -= CallAtOnce;
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(standing);
    }

    private void CallAtOnce() => dueAt = 0f;
}
