namespace Game.GameModes;

/// <summary>Stands a pooled thing in a mode's scene, and a new one at a restart if it has been destroyed.</summary>
public sealed class RunFixture : Component
{
    [Required]
    public SceneObject Fixture = null!;

    private SceneObject? standing;

    protected override void OnCreate()
    {
        Manager.OnRestart += Place;
        Place();
    }

    protected override void OnDestroy()
    {
        Manager.OnRestart -= Place;
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(standing);
    }

    private void Place()
    {
        if (standing != null)
            return;

        standing = PoolManager.Instance.GetFromPool(Fixture, Transform.Position, Transform.Rotation);
        PoolManager.Instance.AddBeforeReturnEvent(standing, _ => standing = null);
    }
}
