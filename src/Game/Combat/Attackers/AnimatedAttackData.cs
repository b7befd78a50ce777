namespace Game.Combat;

/// <summary>An attack with its clip, the moment of its blow, and the animator parameters that play it.</summary>
public class AnimatedAttackData : AttackData
{
    /// <summary>Its length is also the period at which the attack repeats.</summary>
    public Clip? m_AttackClip;

    /// <summary>Seconds from the start to the blow.</summary>
    public float m_AttackDelay;

    /// <summary>The animator's clip that this one replaces.</summary>
    public string m_OverrideName = "";
    public AnimatorSetting?[] m_EnterConditions = [];
    public AnimatorSetting?[] m_StayConditions = [];
    public AnimatorSetting?[] m_ExitConditions = [];
    public float m_NormalizeDelay;

    public float NormalizeDelay => m_NormalizeDelay;

    public virtual void EnterConditions(Animator? animator) => Apply(m_EnterConditions, animator);

    public virtual void StayConditions(Animator? animator) => Apply(m_StayConditions, animator);

    public virtual void ExitCondition(Animator? animator) => Apply(m_ExitConditions, animator);

    private static void Apply(AnimatorSetting?[] settings, Animator? animator)
    {
        foreach (var setting in settings)
            setting?.Apply(animator);
    }
}
