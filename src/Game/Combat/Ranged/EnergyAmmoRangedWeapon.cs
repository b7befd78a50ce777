/*
 * Feeds the base gun's firing check and payment from stamina when a player holds it, and from
 * loaded rounds otherwise.
 */
namespace Game.Combat;

/// <summary>A gun that the player feeds from stamina. It never reloads.</summary>
public sealed class EnergyAmmoRangedWeapon : RangedWeapon
{
    public float EnergyPerShot = 1f;

    /// <summary>
    /// Rounded down, so a part of a shot does not count: 7.9 stamina at 2 a shot gives 3.
    /// </summary>
    public override int AmmoInCartridgeCount =>
        WeaponOwner is Player player ? (int)(player.stats.stamina.Current / EnergyPerShot) : LoadedRounds;

    public override int AmmoCount => AmmoInCartridgeCount;
    public override string AmmoCountText => FormatAmmo(AmmoInCartridgeCount, null);

    public override void DeInit() { }

    public override void ChangeAmmo(int amount)
    {
        // A loss costs a player one shot's stamina, and other owners nothing.
        if (amount >= 0 || WeaponOwner == null)
            AmmoInCartridgeCount += amount;
        else if (WeaponOwner is Player player)
            player.stats.stamina.Change(-EnergyPerShot);
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>
    /// Unlike the base check, an empty gun answers Idle without starting a reload.
    /// </summary>
    public override RangedAttackState GetRangedAttackState() =>
        Hindrance<Human>(WeaponOwner is Player)
        ?? (IsCartridgeEmpty ? RangedAttackState.Idle : RangedAttackState.Shoot);
}
