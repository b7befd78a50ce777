/*
 * Keeps two running counts of the player's kills, one over all weapons and one that restarts when
 * the weapon changes. EntityManager's kill event enters through ComboCount, which updates the
 * counts and then raises the combo events; a controller that listens answers by calling
 * UpdateComboMeter. OnFrame measures the time since previousKillTime, clears the counts and hides
 * the meter once the window has passed, and moves the slider. Resetting either count also clears
 * previousWeapon, which decides whether the weapon count goes on.
 */
namespace Game.Combat;

/// <summary>Counts the player's kills in quick succession, overall and by weapon, and shows the meter.</summary>
public sealed class ComboManager : Component
{
    /// <summary>Shared out among the pedestrians: the emptier the streets, the longer the window.</summary>
    private const int WindowSecondsForOnePedestrian = 90;
    private const float RunOut = 0.001f;

    /// <summary>
    /// Cached by Instance, which searches the stage again when this one is no longer alive.
    /// </summary>
    private static ComboManager? instance;

    public bool DebugLog;

    /// <summary>The window, in seconds.</summary>
    public float MaxTimeBetweenKills = 3f;

    /// <summary>Works the window out from the pedestrian count. The fifth letter of the name is Cyrillic.</summary>
    public bool AutoСalculateMaxTime = true;
    public float AutoCalculateMult = 1f;
    public SceneObject? ComboPanel;
    public Label? ComboMeterText;
    public Slider? ComboMeterSlider;

    /// <summary>The least seconds between two shown counts.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;

    /// <summary>
    /// The weapon credited with the last counted kill; None after a reset.
    /// </summary>
    private WeaponNameList previousWeapon = WeaponNameList.None;
    /// <summary>
    /// 0 while no kill is being timed.
    /// </summary>
    private float previousKillTime;
    private float previousComboMeterUpdateTime;
    private EntityManager? entities;
    private PlayerDieManager? deaths;

    public delegate void ComboDelegate(ComboInfo comboInfo);

    public event ComboDelegate? OverallComboEvent;
    public event ComboDelegate? WeaponComboEvent;

    /// <summary>None in a scene without one.</summary>
    public static ComboManager Instance => (instance = instance.Alive ?? Stage.Find<ComboManager>())!;

    public ComboInfo WeaponComboInfo { get; } = new();
    public ComboInfo OverallComboInfo { get; } = new();

    /// <summary>The controller whose count is on the meter, if it is a controller's.</summary>
    internal SpecialWeaponComboController? MeterShownBy { get; set; }

    /// <summary>
    /// Guards the code that uses the three parts without null checks of its own.
    /// </summary>
    private bool HasMeter => ComboPanel != null && ComboMeterText != null && ComboMeterSlider != null;
    private bool WindowHasPassed => KillingDellay() > MaxTimeBetweenKills;

    public float KillingDellay() => Clock.Now - previousKillTime;

    public float TimeLeft() => MathF.Max(MaxTimeBetweenKills - KillingDellay(), 0f);

    public void ComboCount(HitEntity victim)
    {
        // Returns before the kill time is touched, so a vehicle neither counts nor extends the
        // window.
        if (victim is VehicleStatus)
            return;

        // Once OnFrame has reset the combos, previousWeapon is None, so the first kill after a
        // long pause goes to CountKill and starts again at 1.
        if (WindowHasPassed && previousWeapon != WeaponNameList.None)
            previousWeapon = WeaponNameList.None;
        else
            CountKill(victim);
        // Set only after the window was tested, since the test measures from the previous kill.
        previousKillTime = Clock.Now;

        // Listeners get the live counters, which later kills and resets change in place.
        OverallComboEvent?.Invoke(OverallComboInfo);
        // Kills made from a vehicle are still added to the weapon count, but its listeners are not
        // told.
        if (!PlayerInteractionsManager.Instance.inVehicle)
            WeaponComboEvent?.Invoke(WeaponComboInfo);
        if (!DebugLog)
            return;

        var killed = victim.SceneObject.Name + " killed. X";
        Log.Info($"{killed}{OverallComboInfo.ComboMultiplier} overallCOMBO by {previousWeapon}");
        Log.Info($"{killed}{WeaponComboInfo.ComboMultiplier} weaponCOMBO by {previousWeapon}");
    }

    public void ResetWeaponCombo() => Reset(WeaponComboInfo);

    public void ResetOverallCombo() => Reset(OverallComboInfo);

    public void ResetAllCombos()
    {
        HideComboMeter();
        ResetWeaponCombo();
        ResetOverallCombo();
    }

    public void HideComboMeter() => UpdateComboMeter(0, "", hide: true);

    public void UpdateComboMeter(int count, string weaponText, bool hide = false)
    {
        // Hiding is asked for on every idle frame, and must not hold back the first count.
        if (!HasMeter || (hide && !ComboPanel!.ActiveSelf))
            return;
        if (DebugLog)
            Log.Info("Обновляю стату на экране.");
        // A count that comes within the cooldown is dropped, not shown later; hiding is exempt.
        if (!hide && Clock.Now - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
            return;

        ShowMeter(!hide);
        // Each write clears the owner; a controller enters itself after its call returns, so a
        // hidden meter belongs to none.
        MeterShownBy = null;
        ComboMeterText!.Text = hide ? "" : $"X{count} COMBO with {weaponText}";
        previousComboMeterUpdateTime = Clock.Now;
    }

    protected override void OnStart()
    {
        if (DebugLog)
            Log.Info("Combo manager started");

        // Both managers are kept so that OnDestroy unsubscribes from the same objects; they are
        // still null if OnStart has not run.
        entities = EntityManager.Instance;
        entities.PlayerKillEvent += ComboCount;
        deaths = PlayerDieManager.Instance;
        deaths.PlayerDiedEvent += OnPlayerDied;

        if (AutoСalculateMaxTime)
        {
            // With 30 pedestrians and a multiplier of 1 the window is 3 seconds.
            var wholeSeconds = WindowSecondsForOnePedestrian / QualityManager.CountPedestrians;
            MaxTimeBetweenKills = AutoCalculateMult * wholeSeconds;
        }

        if (HasMeter)
            ShowMeter(false);
        else
            Log.Info("Some components of ComboManager was NOT be seted. It's may cause some problems.", this);
    }

    protected override void OnFrame()
    {
        if (WindowHasPassed)
            ResetAllCombos();

        // Setting the kill time to 0 keeps this from running again until another kill is timed.
        if (TimeLeft() <= RunOut && previousKillTime != 0f)
        {
            HideComboMeter();
            previousKillTime = 0f;
        }

        // The share of the window that is left: 1.5 seconds into a window of 3 the slider stands
        // at 0.5.
        if (ComboMeterSlider != null && ComboMeterSlider.IsActive)
            ComboMeterSlider.Value = TimeLeft() / MaxTimeBetweenKills;
    }

    protected override void OnDestroy()
    {
        entities?.PlayerKillEvent -= ComboCount;
        deaths?.PlayerDiedEvent -= OnPlayerDied;
    }

    private void CountKill(HitEntity victim)
    {
        var weapon = victim.KilledByAbillity;
        // An ability named by the victim takes precedence; the weapon in hand is credited only
        // when there is none.
        if (weapon == WeaponNameList.None && PlayerManager.Instance.WeaponController.CurrentWeapon is { } inHand)
            weapon = inHand.WeaponNameInList;

        // Cleared before counting, so the new weapon starts at 1: three kills with one weapon and
        // a fourth with another leave 1 here and 4 overall.
        if (weapon != previousWeapon)
            WeaponComboInfo.ComboMultiplier = 0;
        WeaponComboInfo.Count(weapon, victim);
        OverallComboInfo.Count(weapon, victim);
        previousWeapon = weapon;
    }

    private void Reset(ComboInfo info)
    {
        // Done for either count, so the next kill credited to a weapon restarts the weapon count
        // at 1 even when only the overall one was reset.
        previousWeapon = WeaponNameList.None;
        info.WeaponNameInList = WeaponNameList.None;
        info.ComboMultiplier = 0;
    }

    /// <summary>
    /// Callers test HasMeter first, as the parts are used here without null checks.
    /// </summary>
    private void ShowMeter(bool shown)
    {
        ComboPanel!.SetActive(shown);
        ComboMeterText!.SceneObject.SetActive(shown);
        ComboMeterSlider!.SceneObject.SetActive(shown);
    }

    /// <summary>A running count of kills.</summary>
    public sealed class ComboInfo
    {
        public WeaponNameList WeaponNameInList = WeaponNameList.None;
        public int ComboMultiplier;
        public HitEntity? LastVictim;

        internal void Count(WeaponNameList weapon, HitEntity victim)
        {
            ComboMultiplier++;
            WeaponNameInList = weapon;
            LastVictim = victim;
        }
    }

    /// <summary>A buff that a combo starts.</summary>
    public class BaseComboEffect : BaseBuff
    {
        /// <summary>The combo's count becomes the number of stacks.</summary>
        public bool MultAsStackCount;

        /// <summary>Starting it stops its controller's other effects and locks the combo for its duration.</summary>
        public bool IsFinisher;

        protected static Player Player => PlayerInteractionsManager.Instance.Player;

        /// <summary>
        /// The entry point for controllers; an effect that acts once per kill can override it and
        /// leave out the timed start.
        /// </summary>
        public virtual void StartEffect(ComboInfo comboInfo)
        {
            if (MultAsStackCount)
                Stacks = comboInfo.ComboMultiplier;
            StartEffect();
        }

        public virtual void StopEffect(ComboInfo comboInfo) => StopEffect();
    }

    private void OnPlayerDied(float timeOfDeath) => ResetAllCombos();
}
