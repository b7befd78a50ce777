/*
 * Copies the weapon condition and combo count into a ComboTask and leaves the shared fields to
 * ToPoBase.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="ComboTask"/>.</summary>
public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    /// <summary>
    /// A node left at its defaults gives a count of 10 with WeaponNameList.Any.
    /// </summary>
    public int RequiredComboCount = 10;

    public override BaseTask ToPo() =>
        ToPoBase(
            new ComboTask
            {
                WeaponDependent = WeaponDependent,
                RequiredWeapon = RequiredWeapon,
                RequiredComboCount = RequiredComboCount,
            }
        );
}
