namespace Game.Combat;

/// <summary>One set of particle emitters that serves the whole scene by moving to each place in turn.</summary>
public abstract class BurstEmitter : Component
{
    private List<ParticleEmitter> emmiters = [];

    protected override void OnCreate() => emmiters = GetAllInChildren<ParticleEmitter>();

    protected void BurstAt(Vector3 position)
    {
        Transform.Position = position;
        foreach (var emitter in emmiters)
            emitter.Emit();
    }

    protected void BurstAt(Vector3 position, Vector3 direction)
    {
        Transform.Rotation = Rotation.Look(direction);
        BurstAt(position);
    }

    /// <summary>Shows a pooled copy of the template in place of the own particles.</summary>
    protected static void ShowCopy(SceneObject template, Vector3 position, float seconds)
    {
        var copy = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        PoolManager.Instance.ReturnToPoolWithDelay(copy, seconds);
    }
}
