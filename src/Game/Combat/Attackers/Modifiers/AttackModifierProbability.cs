/*
 * Keeps a chance within 0 to 100 when it is set through the property; the constructor and the
 * field store what they are given.
 */
namespace Game.Combat;

/// <summary>A modifier and its chance in percent.</summary>
public sealed class AttackModifierProbability(AttackModifier? modifier = null, float probability = 0f)
{
    public const float Certain = 100f;

    public AttackModifier? m_modifier = modifier;
    public float m_probability = probability;

    public float Probability
    {
        get => m_probability;
        set => m_probability = Scalar.Clamp(value, 0f, Certain);
    }
}
