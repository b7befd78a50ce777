/*
 * Folds each weapon's damage and attack delay into static bests as the catalogue calls Init.
 */
namespace Game.Ui;

/// <summary>A weapon. The catalogue's best figures scale the bars in the shop.</summary>
public sealed class GameItemWeapon : GameItem
{
    private const float DamageLimit = 300f;

    [Required]
    public Weapon Weapon = null!;

    public static float maxDamage { get; private set; }
    public static float minAttackDelay { get; private set; }

    public override void Init()
    {
        // Damage of 450 counts as 300, so one extreme weapon cannot flatten the other bars.
        maxDamage = MathF.Min(MathF.Max(maxDamage, Weapon.Damage), DamageLimit);
        // Zero means that no delay is recorded yet; a plain minimum would stay at zero.
        minAttackDelay = minAttackDelay == 0f ? Weapon.AttackDelay : MathF.Min(minAttackDelay, Weapon.AttackDelay);
    }

    public override bool SameParametrWithOther(params object[] parametrs) => Weapon == (Weapon)parametrs[0];
}
