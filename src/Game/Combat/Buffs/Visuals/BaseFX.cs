namespace Game.Combat;

/// <summary>The look of a buff or an area, shown for as long as it lasts.</summary>
public class BaseFX : TimedEffect
{
    public override void StartEffect()
    {
        base.StartEffect();
        ActivateFX();
    }

    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }

    public virtual void ActivateFX() { }

    public virtual void DeactivateFX() { }
}
