namespace Game.Combat;

/// <summary>A hazard that hurts whoever touches it, on every physics step.</summary>
public sealed class DamageCollider : HitEntity
{
    public float m_PlayerDamage;
    public float m_OtherDamage;

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Body?.Get<HitEntity>() is not { } victim)
            return;

        var damage = victim.Faction == Faction.Player ? m_PlayerDamage : m_OtherDamage;
        victim.OnHit(DamageType.Collision, this, damage, collision.Point, collision.Normal, 0f);
    }
}
