namespace Game.Combat;

/// <summary>An attack as designed, shared by all who use it.</summary>
public class AttackData : DataAsset
{
    public float m_MinDamage;
    public float m_MaxDamage;
    public AttackModifierCollection m_ModifierCollection = new();

    /// <summary>Drawn anew on every read.</summary>
    public float Damage => Chance.Range(m_MinDamage, m_MaxDamage);
}
