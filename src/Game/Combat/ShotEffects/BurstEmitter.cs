namespace Game.Combat;

/// <summary>One set of particle emitters that serves the whole scene by moving to each place in turn.</summary>
public abstract class BurstEmitter : Component
{
    private List<ParticleEmitter> emmiters = [];

    protected IReadOnlyList<ParticleEmitter> Emitters => emmiters;

    protected override void OnCreate() => emmiters = GetAllInChildren<ParticleEmitter>();

    /// <summary>Sets where the particles that rise and billow fade into the ground; flat marks lie on it and keep whole.</summary>
    protected static void StandOn(IEnumerable<ParticleEmitter> emitters, float floor, float fade)
    {
        foreach (var emitter in emitters)
        {
            if (emitter.Facing == ParticleFacing.Flat)
                continue;
            emitter.Floor = floor;
            emitter.FloorFade = fade;
        }
    }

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
    protected static SceneObject ShowCopy(SceneObject template, Vector3 position, float seconds)
    {
        var copy = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        PoolManager.Instance.ReturnToPoolWithDelay(copy, seconds);
        return copy;
    }
}
