/*
 * Adds a second line to the one LaserTracer keeps: each override lets the base handle the first
 * eye, then does the same for secondLaser, which ages by the same shot time.
 */
namespace Game.Combat;

/// <summary>Draws a beam from each eye of a <see cref="FireEyes"/>.</summary>
public sealed class FireEyesTracer : LaserTracer
{
    private LineView? secondLaser;

    public override void ShootLaser()
    {
        base.ShootLaser();
        if (IsRunning && CurrentRangedWeapon is FireEyes eyes)
            LineFromMuzzle(eyes.SecondMuzzle, ref secondLaser);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        HideWhenOld(secondLaser);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release(ref secondLaser);
    }
}
