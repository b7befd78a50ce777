/*
 * Listens to ComboManager for either weapon combos or overall ones, as WeaponDependent decides,
 * and advances once a reported combo reaches the required count. The same handler keeps the combo
 * meter and the best result for the status text up to date.
 */
namespace Game.Quests;

/// <summary>Reach a kill combo, perhaps with a particular weapon.</summary>
public sealed class ComboTask : BaseTask
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    private int maxComboAchieved;

    public override void TaskStart()
    {
        base.TaskStart();
        if (WeaponDependent)
            ComboManager.Instance.WeaponComboEvent += CheckForComplite;
        else
            ComboManager.Instance.OverallComboEvent += CheckForComplite;
    }

    public override void Finished()
    {
        base.Finished();
        // Both handlers are removed whichever was added, since removing an absent one does
        // nothing.
        ComboManager.Instance.WeaponComboEvent -= CheckForComplite;
        ComboManager.Instance.OverallComboEvent -= CheckForComplite;
        HideMeter();
    }

    public override string TaskStatus() =>
        $"{TaskText}\nMax combo achieved with {RequiredWeapon}: X{maxComboAchieved}/{RequiredComboCount}";

    private static void HideMeter() => ComboManager.Instance.UpdateComboMeter(0, "", true);

    private void CheckForComplite(ComboManager.ComboInfo combo)
    {
        // The weapon matters only if the task depends on it and names one other than Any; a combo
        // with the wrong weapon hides the meter and does not count.
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && combo.WeaponNameInList != RequiredWeapon)
        {
            HideMeter();
            return;
        }

        ComboManager.Instance.UpdateComboMeter(combo.ComboMultiplier, combo.WeaponNameInList.ToString(), false);
        // The best combo only feeds the status text; the test below uses the current one.
        maxComboAchieved = Math.Max(maxComboAchieved, combo.ComboMultiplier);
        if (combo.ComboMultiplier >= RequiredComboCount)
            Advance();
    }
}
