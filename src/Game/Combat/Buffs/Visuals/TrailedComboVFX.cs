/*
 * Switches the trails' own objects after the inherited particles; a stop ends the lasting
 * particles and the trails, and leaves the one-shot emitters alone.
 */
namespace Game.Combat;

/// <summary>Adds trails to a combo's particles.</summary>
public sealed class TrailedComboVFX : BaseComboVFX
{
    public TrailView[] Trails = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        ShowTrails(true);
    }

    public override void DeactivateFX()
    {
        base.DeactivateFX();
        ShowTrails(false);
    }

    private void ShowTrails(bool shown)
    {
        foreach (var trail in Trails)
            trail.SceneObject.SetActive(shown);
    }
}
