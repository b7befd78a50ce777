/*
 * Sends one configured parameter to an animator, with m_Type choosing both the setter and the one
 * value field that is read.
 */
namespace Game.Combat;

/// <summary>A value for one animator parameter.</summary>
public sealed class AnimatorSetting
{
    public string m_Name = "";
    public ParameterKind m_Type;
    public float m_FloatValue;
    public int m_IntValue;
    public bool m_BoolValue;

    public void Apply(Animator? animator)
    {
        // Without an animator the setting is skipped.
        if (animator == null)
            return;

        switch (m_Type)
        {
            case ParameterKind.Float:
                animator.SetFloat(m_Name, m_FloatValue);
                break;
            case ParameterKind.Int:
                animator.SetInt(m_Name, m_IntValue);
                break;
            case ParameterKind.Bool:
                animator.SetBool(m_Name, m_BoolValue);
                break;
            // A trigger carries no value, so the three value fields are ignored.
            case ParameterKind.Trigger:
                animator.SetTrigger(m_Name);
                break;
        }
    }
}
