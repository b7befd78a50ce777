/*
 * Each frame reads BoostInput from the IBoosted found among its parents at start, and switches the
 * two flame sets opposite to each other. The jet sound follows the public nosParticlesOn flag
 * instead. Without an IBoosted, neither is touched.
 */
using Game.Kits;

namespace Game.City;

/// <summary>Swaps a car's jet flames for nitro flames while it boosts.</summary>
public sealed class EnableJetParticlesIfNosOn : Component
{
    public SoundSource? jetSound;
    public SceneObject[] jetparticles = [];
    public SceneObject[] nosParticleSystem = [];
    public bool nosParticlesOn;

    private IBoosted? carController;

    protected override void OnStart() => carController = GetInParent<IBoosted>();

    protected override void OnFrame()
    {
        if (carController == null)
            return;

        var boosting = carController.BoostInput > 1f;
        for (var i = 0; i < jetparticles.Length; i++)
        {
            jetparticles[i].SetActive(!boosting);
            if (i < nosParticleSystem.Length)
                nosParticleSystem[i].SetActive(boosting);
        }

        // Goes on only when the flag and the sound differ, so Play is tried once per switch-on.
        if (jetSound == null || jetSound.Enabled == nosParticlesOn)
            return;

        jetSound.Enabled = nosParticlesOn;
        if (nosParticlesOn && !jetSound.IsPlaying)
            jetSound.Play();
    }
}
