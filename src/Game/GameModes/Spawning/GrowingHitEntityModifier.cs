namespace Game.GameModes;

/// <summary>Gives an enemy a health that follows a curve over the run, and a straight line beyond the curve's end.</summary>
public abstract class GrowingHitEntityModifier : HitEntityModifier
{
    [Required]
    public Curve HealthCurve = null!;
    public float HealthInfiniteCoef;
    public float HealthInfiniteOffset;
    public AnimatedAttackData[] m_Attacks = [];

    /// <summary>How far the run has got, in the curve's unit.</summary>
    protected abstract float Progress { get; }

    public override void Modify(HitEntity entity) => Equip(entity, HealthAt(Progress), m_Attacks);

    private float HealthAt(float progress)
    {
        if (progress < 0f)
            return 1f;

        var isOnCurve = HealthCurve.Keys.Count > 0 && progress <= HealthCurve.EndTime;
        return isOnCurve ? HealthCurve.Evaluate(progress) : HealthInfiniteOffset + progress * HealthInfiniteCoef;
    }
}
