namespace Game.Combat;

/// <summary>Scales damage by a curve over a game mode's progress, and by a straight line beyond the curve's end.</summary>
public abstract class CurveAttackModifier : AttackModifier
{
    public Curve MultiplayCurve = Curve.Constant(1f);
    public float InfiniteCoef;
    public float InfiniteOffset;

    public float LastCurveTime => MathF.Max(MultiplayCurve.EndTime, 0f);

    public float Scale =>
        Progress switch
        {
            < 0f => 1f,
            var at when at <= LastCurveTime => MultiplayCurve.Evaluate(at),
            var at => InfiniteOffset + InfiniteCoef * at,
        };

    protected abstract float Progress { get; }

    public override float PreModify(Attack attack) => attack.Damage * Scale;
}
