/*
 * Gathers the steps that vehicle guns share, from fitting and aiming to firing and removal. Arm
 * has to come before a weapon is used, and Disarm ends that use by handing it back to the pool.
 */
namespace Game.City;

/// <summary>What the guns of tanks, helicopters and mechs have in common.</summary>
internal static class VehicleWeapons
{
    public const string FireButton = "Fire";
    public const string SecondFireButton = "Fire2";

    public static void Arm(RangedWeapon weapon, HitEntity owner, Weapon.AttackEvent onAttack)
    {
        weapon.Init();
        weapon.SetWeaponOwner(owner);
        // Assigned rather than added, so a weapon reused from the pool drops its earlier handler.
        weapon.PerformAttackEvent = onAttack;
    }

    public static void Disarm(RangedWeapon weapon)
    {
        // Shut down first, so that the pool receives a weapon no longer in use.
        weapon.DeInit();
        PoolManager.Instance.ReturnToPool(weapon);
    }

    public static CastResult AimAtCrosshair(RangedWeapon weapon, HitEntity owner, out Vector3 direction) =>
        TargetManager.Instance.ShootFromCamera(
            owner,
            weapon.ScatterVector,
            out direction,
            weapon.AttackDistance,
            weapon,
            false
        );

    /// <summary>The report and flash of a heavy gun, which then reloads.</summary>
    public static void FinishHeavyShot(RangedWeapon weapon)
    {
        PointSoundManager.Instance.PlayCustomClipAtPoint(weapon.Transform.Position, weapon.SoundAttack);
        WeaponManager.Instance.StartShootSFX(weapon.Transform, weapon.ShotSfx);
        weapon.RechargeCall();
    }

    /// <summary>
    /// Damage comes from the weapon at the moment of the hit; the owner may be null.
    /// </summary>
    public static void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);
}
