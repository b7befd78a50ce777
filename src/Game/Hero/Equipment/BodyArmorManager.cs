/*
 * Holds the armour stat, spends a stock item through Consumables to refill it, and also handles
 * the use of health kits. The stored value is loaded in OnEnable, given its maximum in OnStart and
 * saved in OnDisable. PlayerEquipmentItemDisplay calls the two Resurrect methods.
 */
namespace Game.Hero;

/// <summary>The player's armour: kept between runs, and renewed from the stock when it runs out.</summary>
public sealed class BodyArmorManager : Component
{
    private const string HealthFullToast = "生命值已满";

    private static BodyArmorManager? instance;

    public CharacterStat BodyArmor = new() { Name = "BodyArmor" };

    /// <summary>
    /// The cached instance is used while it lives; otherwise the stage is searched, so this also
    /// works before OnCreate has run.
    /// </summary>
    public static BodyArmorManager Instance => (instance = instance.Alive ?? Stage.Find<BodyArmorManager>())!;

    private static Player Player => PlayerManager.Instance.Player;

    public void Change(float amount)
    {
        BodyArmor.Change(amount);
        if (BodyArmor.Current <= 0f)
            PutOnNewArmor();
    }

    public void EnableSlider(bool value)
    {
        if (value)
            PutOnNewArmor();
    }

    /// <summary>
    /// Full armour is left alone, so no item is spent on it.
    /// </summary>
    public void ResurrectBodyArmor()
    {
        if (BodyArmor.Current < BodyArmor.Max)
            PutOnNewArmor();
    }

    public void ResurrectHealth()
    {
        // A kit is kept for when it is needed; the player is told why nothing happened.
        if (Player.Health.Current >= Player.Health.Max)
            ToastMgr.Instance.Show(HealthFullToast);
        else if (Consumables.TryUse(Consumables.HealthKit))
            Player.AddHealth(Player.Health.Max);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => BodyArmor.Current = BaseProfile.ResolveValue(BodyArmor.Name, 0f);

    protected override void OnStart()
    {
        // Needs the value OnEnable loaded; the player's maximum health serves as the armour's
        // maximum.
        BodyArmor.Setup(BodyArmor.Current, Player.Health.Max);
        if (BodyArmor.Current > 0f)
            ShowBar();
    }

    protected override void OnDisable() => BaseProfile.StoreValue(BodyArmor.Current, BodyArmor.Name);

    private void PutOnNewArmor()
    {
        // The item is taken first, so with an empty stock neither the bar nor the stat changes.
        if (!Consumables.TryUse(Consumables.BodyArmor))
            return;

        ShowBar();
        BodyArmor.Change(BodyArmor.Max);
    }

    private void ShowBar() => BodyArmor.StatDisplay.Alive?.SceneObject.SetActive(true);
}
