/*
 * Deals damage once to a collider that carries CutMeshOnDeath, then pushes the bodies around this
 * object away from it; touching anything else does nothing.
 */
namespace Game.RobotGame;

/// <summary>Hurts an enemy that it touches, and scatters the loose things around.</summary>
public sealed class ApplyDamageToEnemyOnTrigger : Component
{
    private const float Lift = 3f;

    public float damageToApply = 40f;
    public float ExplosionRadius = 2f;
    public float ExplosionForce = 10f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CutMeshOnDeath>() is not { } enemy)
            return;

        enemy.TakeDamage(damageToApply);
        // Runs after the damage, and skips whatever has no body.
        foreach (var near in Space.OverlapSphere(Transform.Position, ExplosionRadius))
            near.Body?.AddExplosionForce(ExplosionForce, Transform.Position, ExplosionRadius, Lift);
    }
}
