namespace Game.Combat;

/// <summary>Shows a combo on the meter and starts effects as it passes their thresholds.</summary>
public sealed class SpecialWeaponComboController : Component
{
    public bool DebugLog;

    /// <summary>Follows the kills of the linked weapon rather than all kills.</summary>
    public bool WeaponDependent = true;

    /// <summary>Left unset, the weapon on the same object.</summary>
    public Weapon? LinkedWeapon;
    public ComboEffectTrigger[] comboEffectTriggers = [];

    private ComboManager manager = null!;
    private PlayerDieManager? deaths;
    private Player? player;
    private bool comboAllowed = true;

    /// <summary>When the lock ends; 0 while there is none.</summary>
    private float stopCDTime;

    /// <summary>The linked weapon, for effects that may start before the controller does.</summary>
    public Weapon? ResolveWeapon() => LinkedWeapon = LinkedWeapon.Alive ?? Get<Weapon>();

    public void OnCombo(ComboManager.ComboInfo info)
    {
        if (!comboAllowed || (WeaponDependent && info.WeaponNameInList != LinkedWeapon?.WeaponNameInList))
        {
            // Every weapon's controller hears of the kill, and must not wipe the count that another has just shown.
            if (manager.MeterShownBy == this)
                manager.HideComboMeter();
            return;
        }

        if (DebugLog)
            Log.Info($"X{info.ComboMultiplier} COMBO with {info.WeaponNameInList}!", this);

        var weaponText =
            WeaponDependent && LinkedWeapon is { Name.Length: > 0 }
                ? LinkedWeapon.Name
                : info.WeaponNameInList.ToString();
        manager.UpdateComboMeter(info.ComboMultiplier, weaponText);
        manager.MeterShownBy = this;
        foreach (var trigger in comboEffectTriggers)
        {
            if (trigger.ComboTriggerMultiplier <= info.ComboMultiplier)
                StartEffects(trigger, info);
        }
    }

    public void DisallowCombo(float seconds)
    {
        comboAllowed = false;
        stopCDTime = Clock.Now + seconds;
    }

    /// <summary>Ends a lock whose time is up.</summary>
    public void AutoAllowCombo()
    {
        if (stopCDTime == 0f || Clock.Now < stopCDTime)
            return;

        comboAllowed = true;
        stopCDTime = 0f;
        manager.ResetWeaponCombo();
        manager.HideComboMeter();
    }

    public void StopAllEffects()
    {
        foreach (var trigger in comboEffectTriggers)
        {
            foreach (var effect in trigger.ComboEffects)
                effect.StopEffect();
        }
    }

    protected override void OnStart()
    {
        manager = ComboManager.Instance;
        if (WeaponDependent)
            manager.WeaponComboEvent += OnCombo;
        else
            manager.OverallComboEvent += OnCombo;

        if (WeaponDependent && ResolveWeapon() == null)
        {
            comboAllowed = false;
            if (DebugLog)
                Log.Error("Не выставленно комбо-оружие! Комбо заблокированно!", this);
        }

        deaths = PlayerDieManager.Instance;
        deaths.PlayerDiedEvent += OnPlayerDied;
        player = PlayerInteractionsManager.Instance.Player;
        player.PlayerGetInOutVehicleEvent += OnGetInOut;
    }

    protected override void OnFrame() => AutoAllowCombo();

    protected override void OnDestroy()
    {
        manager?.WeaponComboEvent -= OnCombo;
        manager?.OverallComboEvent -= OnCombo;
        deaths?.PlayerDiedEvent -= OnPlayerDied;
        player?.PlayerGetInOutVehicleEvent -= OnGetInOut;
    }

    private void OnGetInOut(bool isIn) => StopAllEffects();

    private void OnPlayerDied(float timeOfDeath) => StopAllEffects();

    private void StartEffects(ComboEffectTrigger trigger, ComboManager.ComboInfo info)
    {
        foreach (var effect in trigger.ComboEffects)
        {
            if (effect.IsFinisher)
            {
                StopAllEffects();
                DisallowCombo(effect.EffectDuration);
            }
            effect.StartEffect(info);
        }
    }
}
