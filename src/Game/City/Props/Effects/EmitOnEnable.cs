namespace Game.City;

/// <summary>Lets the particles on its object flow only while it is enabled.</summary>
public sealed class EmitOnEnable : Component
{
    private ParticleEmitter emitter = null!;

    protected override void OnCreate() => emitter = Require<ParticleEmitter>();

    protected override void OnEnable() => emitter.Emitting = true;

    protected override void OnDisable() => emitter.Emitting = false;
}
