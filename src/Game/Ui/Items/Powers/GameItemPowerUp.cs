/*
 * Spends a bought stock of seconds while active and measures the cooldown from a stored moment.
 * Activate enters the effect in StuffManager.ActivePowerUps, OnPhysicsStep counts it down unless
 * paused, and Deactivate starts the cooldown and removes it. Both values are saved under keys that
 * end in the item's ID, and UpdateItem reads them back.
 */
namespace Game.Ui;

/// <summary>An effect that runs for a time and then has to cool down. It stands still while the shop is open.</summary>
public class GameItemPowerUp : GameItem
{
    /// <summary>Seconds between the saved steps of the countdown.</summary>
    private const int updateCD = 3;
    private const string durationStorePrefix = "duration";
    private const string cdStartStorePrefix = "cdStart";

    /// <summary>Seconds of use for each unit bought.</summary>
    public int Duration = 60;

    /// <summary>Seconds.</summary>
    public long Cooldawn = 600;

    /// <summary>
    /// In ticks, unlike Cooldawn, which is in seconds.
    /// </summary>
    private long cdStartTime;
    private float remainingUpdateCD = updateCD;

    public bool Paused { get; private set; }
    public int RemainingDuration { get; private set; }
    /// <summary>
    /// Refreshed only by UpdateItem, so it does not run down by itself.
    /// </summary>
    public int RemainingCooldawn { get; private set; }
    public bool isActive { get; private set; }

    /// <summary>
    /// Time left over can be used even during the cooldown: 60 seconds stopped after 21 leave 39.
    /// </summary>
    public override bool CanBeEquiped => RemainingDuration > 0 || !IsCoolingDown;

    private bool IsCoolingDown => TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    public void Pause() => Paused = true;

    /// <summary>The name begins with a Cyrillic letter.</summary>
    public void Сontinue() => Paused = false;

    public virtual void Activate()
    {
        if (isActive)
            return;

        isActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    public virtual void Deactivate()
    {
        if (!isActive)
            return;

        StartCooldown(TimeManager.Now);
        StoreDuration();
        isActive = false;
        StuffManager.ActivePowerUps.Remove(this);
    }

    public override void UpdateItem()
    {
        if (!ShopManager.Instance.BoughtAlredy(this))
            return;

        cdStartTime = BaseProfile.ResolveValue(cdStartStorePrefix + ID, 0L);
        RemainingDuration = BaseProfile.ResolveValue(durationStorePrefix + ID, 0);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
        // The stock is refilled only once the cooldown is over, and never under a running effect.
        if (!isActive && !IsCoolingDown)
            ResetDuration();
    }

    public override void OnBuy()
    {
        // Backdated by the full cooldown, 600 seconds by default, so that a new purchase does not
        // have to wait.
        StartCooldown(TimeManager.Now - Cooldawn * TimeSpan.TicksPerSecond);
        ResetDuration();
    }

    public void ResetDuration()
    {
        // With a Duration of 60, three units give 180 seconds.
        RemainingDuration = Duration * ShopManager.Instance.GetBIValue(this);
        StoreDuration();
    }

    protected override void OnCreate()
    {
        ShopManager.Instance.ShopOpeningEvent += Pause;
        ShopManager.Instance.ShopCloseningEvent += Сontinue;
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || Paused)
            return;

        // Time is taken in steps of 3 seconds, which spares a save on every physics step. A stock
        // of 10 goes 7, 4, 1, -2 and so ends after 12 seconds.
        remainingUpdateCD -= Clock.Step;
        if (remainingUpdateCD <= 0f)
        {
            remainingUpdateCD = updateCD;
            RemainingDuration -= updateCD;
            StoreDuration();
        }

        if (RemainingDuration <= 0)
            Deactivate();
    }

    private void StartCooldown(long moment)
    {
        cdStartTime = moment;
        BaseProfile.StoreValue(cdStartTime, cdStartStorePrefix + ID);
    }

    private void StoreDuration() => BaseProfile.StoreValue(RemainingDuration, durationStorePrefix + ID);
}
