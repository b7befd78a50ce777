namespace Game.GameModes;

/// <summary>Gives an enemy a fixed health and list of attacks.</summary>
public sealed class SimpleHitEntityModifier : HitEntityModifier
{
    public float m_Health;
    public AnimatedAttackData[] m_Attacks = [];

    public override void Modify(HitEntity entity) => Equip(entity, m_Health, m_Attacks);
}
