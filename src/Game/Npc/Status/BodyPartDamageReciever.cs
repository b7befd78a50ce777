namespace Game.Npc;

/// <summary>Passes hits on one part of a body to its owner, multiplied unless they are blows.</summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    [Required]
    public HitEntity RerouteEntity = null!;
    public float DamageCounter;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        var multiplier = damageType == DamageType.MeleeHit ? 1f : DamageCounter;
        RerouteEntity.OnHit(damageType, owner, damage * multiplier, hitPos, hitVector, defenceReduction);
    }
}
