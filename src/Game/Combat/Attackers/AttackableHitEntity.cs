/*
 * Forwards an attack to HitEntity.OnHit and tells the outcome by reading IsDead before and after:
 * dead beforehand is a miss, dead only afterwards a death, and otherwise damage.
 */
namespace Game.Combat;

/// <summary>Turns a due attack into a melee hit on its entity.</summary>
public sealed class AttackableHitEntity : Component, IAttackReceiver
{
    [Required]
    public HitEntity m_HitEntity = null!;
    public AttackProtector[] m_Protectors = [];

    private Body? body;

    public IEnumerable<AttackProtector> Protectors => [.. m_Protectors];

    public bool CanBeAttaked(IAttackSource source) => !m_HitEntity.IsDead;

    public AttackResult ProcessDamage(Attack attack)
    {
        if (m_HitEntity.IsDead)
            return AttackResult.Miss;

        try
        {
            var attacker = (attack.Source as Component).Alive?.Get<HitEntity>();
            // Without a body the hit is placed at the world's origin.
            var point = body.Alive?.WorldCentreOfMass ?? Vector3.Zero;
            m_HitEntity.OnHit(DamageType.MeleeHit, attacker, attack.Damage, point, Vector3.Zero, 0f);
            return m_HitEntity.IsDead ? AttackResult.Death : AttackResult.Damage;
        }
        catch (Exception error)
        {
            // An exception raised by the hit is logged and becomes a Fail result, so it does not
            // reach the caller.
            Log.Exception(error, this);
            return AttackResult.Fail;
        }
    }

    protected override void OnCreate() => body = Get<Body>();
}
