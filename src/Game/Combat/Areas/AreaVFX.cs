namespace Game.Combat;

/// <summary>Particles that are scaled to an area's radius.</summary>
public sealed class AreaVFX : BaseFX
{
    /// <summary>The objects that carry the emitters.</summary>
    public SceneObject[] SceneObjects = [];

    /// <summary>Scale per metre of radius. An axis left at 0 is not scaled.</summary>
    public Vector3 ScaleMultiplier = Vector3.One;

    /// <summary>The sphere to follow. Without one, the visual grows by its own values.</summary>
    public SphereCollider? SampleCollider;
    public float MinRadius = 1f;
    public float MaxRadius = 1f;
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private float currRadius;

    /// <summary>Found on first use, since the area starts its visual before the start hook.</summary>
    private ParticleEmitter[] Emitters =>
        field ??= [.. SceneObjects.Select(holder => holder.Get<ParticleEmitter>()).OfType<ParticleEmitter>()];

    public override void ActivateFX()
    {
        ApplyRadius(SampleCollider.Alive?.Radius ?? (StartFromMin ? MinRadius : MaxRadius));
        foreach (var emitter in Emitters)
        {
            if (!emitter.IsPlaying)
                emitter.Play();
        }
    }

    public override void DeactivateFX()
    {
        foreach (var emitter in Emitters)
            emitter.Stop();
    }

    protected override void OnStart()
    {
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("AreaVFX " + SceneObject.Name + " started", this);
        if (!IsActive)
            StartEffect();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsActive)
            return;

        if (SampleCollider != null)
            ApplyRadius(SampleCollider.Radius);
        else if (currRadius >= MinRadius && currRadius <= MaxRadius)
            ApplyRadius(currRadius + GrowPerSecond * Clock.Delta);
    }

    private void ApplyRadius(float radius)
    {
        currRadius = radius;
        var scale = new Vector3(Scaled(ScaleMultiplier.X), Scaled(ScaleMultiplier.Y), Scaled(ScaleMultiplier.Z));
        foreach (var emitter in Emitters)
            emitter.Transform.LocalScale = scale;
    }

    private float Scaled(float multiplier) => multiplier == 0f ? 1f : multiplier * currRadius;
}
