/*
 * Hangs on the start and stop of the base effect, so a restart while running calls Play on the
 * emitters again.
 */
namespace Game.Combat;

/// <summary>Plays particles while it lasts.</summary>
public class BaseParticlesVFX : BaseFX
{
    public ParticleEmitter[] ParticleEffects = [];

    public override void ActivateFX()
    {
        foreach (var emitter in ParticleEffects)
            emitter.Play();
    }

    public override void DeactivateFX()
    {
        foreach (var emitter in ParticleEffects)
            emitter.Stop();
    }
}
