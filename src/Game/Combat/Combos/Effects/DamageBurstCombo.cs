namespace Game.Combat;

/// <summary>Raises the damage of the weapon linked to the combo controller on or above its object.</summary>
public sealed class DamageBurstCombo : ComboManager.BaseComboEffect
{
    public float DamagePercentPerStack = 10f;

    private Weapon? weapon;
    private float savedDamage;

    public override void AddStackEffect() => SetDamage(savedDamage * Boost(DamagePercentPerStack));

    public override void ClearStacksEffects() => SetDamage(savedDamage);

    protected override void OnStart()
    {
        base.OnStart();
        weapon = GetInParent<SpecialWeaponComboController>()?.ResolveWeapon();
        savedDamage = weapon?.Damage ?? 0f;
    }

    private void SetDamage(float damage)
    {
        if (weapon is MeleeWeapon melee)
            melee.SetDamage(damage);
        else
            weapon?.Damage = damage;
    }
}
