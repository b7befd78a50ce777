namespace Game.Combat;

/// <summary>Adds a burst at every start to the lasting particles.</summary>
public class BaseComboVFX : BaseParticlesVFX
{
    public ParticleEmitter[] OneshotParticles = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        foreach (var emitter in OneshotParticles)
            emitter.Emit();
    }
}
