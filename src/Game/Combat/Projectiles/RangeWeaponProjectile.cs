/*
 * Replaces the rays of the base gun with projectiles, while PrepareAttack still checks the
 * cooldown and ammunition and pays for the shot. Camera shots pick an aim point first and either
 * explode there or go through Launch; shots along a direction go straight to Launch. Homing shots
 * skip Launch, because the missile moves itself. Each path ends by raising the alarm.
 */
namespace Game.Combat;

/// <summary>A launcher: a gun whose shots are pooled projectiles.</summary>
public sealed class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>Nearer than this, in metres, a shot explodes at once.</summary>
    private const float MinShotDistance = 1f;

    /// <summary>How far from the camera a shot at the sky is aimed.</summary>
    private const float SkyAimDistance = 100f;

    /// <summary>
    /// This field hides the type of the same name in expressions, hence Combat.Projectile where the
    /// constant is read.
    /// </summary>
    [Required]
    public SceneObject Projectile = null!;

    /// <summary>Metres per second.</summary>
    public float ProjectileSpeedRate = 50f;

    /// <summary>The share of the speed that is added upwards.</summary>
    public float CurveRate;

    /// <summary>A moving carrier, whose velocity the projectile takes along.</summary>
    public Body? BaseRigidbody;

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance.Alive is not { } aiming)
            return;

        var cast = aiming.ShootFromCamera(
            owner,
            ScatterVector,
            out var direction,
            AttackDistance,
            this,
            humanoidShoot: true
        );
        var aimPoint =
            cast.TargetObject != null
                ? cast.HitPosition
                : aiming.Camera.Transform.Position + direction * SkyAimDistance;
        if (cast.RayLength < MinShotDistance)
        {
            ExplodePointBlank(cast.HitEntity, aimPoint, direction);
        }
        else
        {
            var toAim = aimPoint - Muzzle.Position;
            // An aim point behind the muzzle would send the shot backwards, so a negative dot
            // product falls back to the camera's direction.
            Launch(Vector3.Dot(toAim, Muzzle.Forward) < 0f ? direction : toAim);
        }
        OnShootAlarm(owner, null);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;

        // Flown as given, without the scatter that the base gun adds. The base attack on a victim
        // also arrives here, with the direction already worked out.
        Launch(direction);
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (!PrepareAttack())
            return;

        // TemplateValue keeps the explosion damage set on the prefab; the weapon's Damage goes to
        // the direct hit.
        TakeProjectile<HomingProjectile>()
            .Init(
                targetPosition,
                WeaponOwner,
                Combat.Projectile.TemplateValue,
                Damage,
                WeaponDamageType,
                DefenceIgnorence
            );
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        if (!PrepareAttack() || target == owner)
            return;

        TakeProjectile<HomingProjectile>()
            .Init(target, WeaponOwner, Combat.Projectile.TemplateValue, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, target);
    }

    private T TakeProjectile<T>()
        where T : Projectile =>
        PoolManager.Instance.GetFromPool(Projectile, Muzzle.Position, Muzzle.Rotation).Require<T>();

    private void Launch(Vector3 direction)
    {
        var carried = BaseRigidbody.Alive?.Velocity ?? Vector3.Zero;
        // The lift comes on top of the full speed: at 50 m/s with a CurveRate of 0.1, a level shot
        // leaves at 50 forwards and 5 upwards, plus the carrier's velocity.
        var velocity = carried + ProjectileSpeedRate * (direction.Normalised + Vector3.UnitY * CurveRate);
        var projectile = TakeProjectile<Projectile>();
        // A velocity change ignores mass, and DeInit zeroed the body on its last return, so no
        // speed is left over from an earlier flight.
        projectile.Require<Body>().AddForce(velocity, Push.VelocityChange);
        projectile.Init(WeaponOwner, Combat.Projectile.TemplateValue, Damage, WeaponDamageType, DefenceIgnorence);
    }

    private void ExplodePointBlank(HitEntity? victim, Vector3 point, Vector3 direction)
    {
        // Nothing is taken from the pool here: the prefab itself is read for the damage and blast
        // values, and one without a Projectile does nothing.
        if (!Projectile.TryGet<Projectile>(out var template))
            return;

        if (victim != null)
        {
            Log.Info(victim, this);
            victim.OnHit(template.HitDamageType, WeaponOwner, template.ProjectileDamage, point, direction, 0f);
        }
        Explosion
            .TakeAt(template.ExplosionPrefab, point)
            .Init(WeaponOwner, template.ExplosionDamage, template.ExplosionRange, template.ExplosionForce);
    }
}
