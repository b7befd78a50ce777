/*
 * Keeps each value in an InfoItem, which clamps it to its range, and stores it in the profile
 * under a key of its own. A write goes to the item first, then CallChangeEvents saves it if the
 * change calls for that and tells the listeners. The static properties work through Instance, so
 * OnCreate must have run before they are used. Two listeners, added as the menu or game scene
 * loads, build the totals of received gems and money from the last change. Small gains that were
 * not saved at once are written on pause, on quit, and when such a scene unloads.
 */
namespace Game.Ui;

/// <summary>Holds the player's money, gems, experience and levels for the whole run, and saves them.</summary>
[Order(-950)]
public sealed class PlayerInfoManager : Component
{
    public const int UniversalMaxValue = 1_000_000;
    public const int MoneyMaxValue = 2_147_000_000;
    public const int VipLvLmaxValue = 10;
    public const int LevelMaxValue = 50;
    private const string SavedInfoSubstring = "PlayerInfo";
    private const int MoneyVipMultipler = 10;
    private const int ExpVipMultipler = 20;
    private const int LargeSaveStep = 1000;

    /// <summary>
    /// Templates, copied for each run. A type that is missing here, such as Gems, gets the plain
    /// InfoItem: 0 to 1,000,000, with each growth saved at once. TotalSpentMoney reaches below zero
    /// because purchases are added to it as negative amounts.
    /// </summary>
    private static readonly Dictionary<PlayerInfoType, InfoItem> ItemDefaultValues = new()
    {
        [PlayerInfoType.Money] = new(0, 0, MoneyMaxValue, MoneyVipMultipler, LargeSaveStep),
        [PlayerInfoType.Experience] = new(0, 0, UniversalMaxValue, ExpVipMultipler, LargeSaveStep),
        [PlayerInfoType.LvL] = new(1, 1, LevelMaxValue, 1, 1),
        [PlayerInfoType.VipLvL] = new(0, 0, VipLvLmaxValue, 1, 1),
        [PlayerInfoType.TotalSpentMoney] = new(0, -UniversalMaxValue, UniversalMaxValue, 0, LargeSaveStep),
    };

    private static readonly PlayerInfoType[] NotClearedInfo =
    [
        PlayerInfoType.AllReceivedGems,
        PlayerInfoType.TotalReceivedMoney,
        PlayerInfoType.TotalSpentMoney,
        PlayerInfoType.TotalTimeInGame,
    ];

    /// <summary>
    /// Filled for each enum value by InitInfoDictionary, so the lookups below need no check once
    /// that has run.
    /// </summary>
    private readonly Dictionary<PlayerInfoType, InfoItem> infoItems = [];
    private readonly Dictionary<PlayerInfoType, OnInfoValueChanged?> infoEvents = [];

    public delegate void OnInfoValueChanged(int newValue);

    public static PlayerInfoManager Instance { get; private set; } = null!;

    public static int Money
    {
        get => Instance.GetInfoValue(PlayerInfoType.Money);
        set => SetCurrency(PlayerInfoType.Money, value);
    }

    public static int Gems
    {
        get => Instance.GetInfoValue(PlayerInfoType.Gems);
        set => SetCurrency(PlayerInfoType.Gems, value);
    }

    public static int AllRecievedGems
    {
        get => Instance.GetInfoValue(PlayerInfoType.AllReceivedGems);
        set => Instance.SetInfoValue(PlayerInfoType.AllReceivedGems, value);
    }

    public static int Experience
    {
        get => Instance.GetInfoValue(PlayerInfoType.Experience);
        set => Instance.SetInfoValue(PlayerInfoType.Experience, value);
    }

    public static int Level
    {
        get => Instance.GetInfoValue(PlayerInfoType.LvL);
        set => Instance.SetInfoValue(PlayerInfoType.LvL, value);
    }

    public static int VipLevel
    {
        get => Instance.GetInfoValue(PlayerInfoType.VipLvL);
        set => Instance.SetInfoValue(PlayerInfoType.VipLvL, value);
    }

    public static int UpgradePoints
    {
        get => Instance.GetInfoValue(PlayerInfoType.UpgradePoints);
        set => Instance.SetInfoValue(PlayerInfoType.UpgradePoints, value);
    }

    public static int TotalReceivedMoney
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalReceivedMoney);
        set => Instance.SetInfoValue(PlayerInfoType.TotalReceivedMoney, value);
    }

    public static int TotalSpentMoney
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalSpentMoney);
        set => Instance.SetInfoValue(PlayerInfoType.TotalSpentMoney, value);
    }

    public static int TotalTimeInGame
    {
        get => Instance.GetInfoValue(PlayerInfoType.TotalTimeInGame);
        set => Instance.SetInfoValue(PlayerInfoType.TotalTimeInGame, value);
    }

    public static void AddMoney(int value)
    {
        Debuger.Log("AddMoney");
        Money = Sum(Money, value);
    }

    public static void AddGem(int value)
    {
        Debuger.Log("AddGem");
        Gems = Sum(Gems, value);
    }

    /// <summary>Starts the values afresh. The running totals stay, and every gem ever received is given back.</summary>
    public static void ClearPlayerInfo()
    {
        foreach (var type in Enum.GetValues<PlayerInfoType>().Except(NotClearedInfo))
            BaseProfile.ClearValue(KeyOf(type));

        // Read from the profile, which is up to date because this total saves each growth at once.
        // It is among the values not cleared above.
        var receivedGems = BaseProfile.ResolveValue(KeyOf(PlayerInfoType.AllReceivedGems), 0);
        BaseProfile.StoreValue(receivedGems, KeyOf(PlayerInfoType.Gems));
        // Reloads without change events. Setting Gems through its property instead would let
        // SaveRecievedGems count the returned gems a second time.
        Instance.Alive?.InitInfoDictionary();
    }

    public int GetInfoValue(PlayerInfoType type) => infoItems[type].Value;

    public int GetMaxValue(PlayerInfoType type) => infoItems[type].GetMaxValue();

    /// <summary>The bonus now in force, in percent.</summary>
    public float GetVipMult(PlayerInfoType type) => infoItems[type].GetVipMult() * VipLevel;

    /// <summary>
    /// Listeners are called even if the value stays the same.
    /// </summary>
    public void SetInfoValue(PlayerInfoType type, int value)
    {
        infoItems[type].Value = value;
        CallChangeEvents(type);
    }

    public void ChangeInfoValue(PlayerInfoType type, int amount, bool useVipMult = false)
    {
        infoItems[type].ChangeCurrentValue(amount, useVipMult);
        CallChangeEvents(type);
    }

    /// <summary>Listeners are dropped when the menu or the game scene unloads.</summary>
    public void AddOnValueChangedEvent(PlayerInfoType type, OnInfoValueChanged listener) =>
        infoEvents[type] = infoEvents.GetValueOrDefault(type) + listener;

    /// <summary>
    /// Removing a listener that is no longer there does nothing, so a display may still do it after
    /// a scene unload has cleared them all.
    /// </summary>
    public void RemoveOnValueChangedEvent(PlayerInfoType type, OnInfoValueChanged listener) =>
        infoEvents[type] = infoEvents.GetValueOrDefault(type) - listener;

    /// <summary>
    /// The shop passes the price negated, so the total falls with each purchase and is therefore
    /// saved at once.
    /// </summary>
    public void AddSpendMoney(int money) => ChangeInfoValue(PlayerInfoType.TotalSpentMoney, money);

    public void SaveAllInfoValues()
    {
        // Only the instance in force may write.
        if (Instance != this)
            return;

        foreach (var (type, item) in infoItems)
            BaseProfile.StoreValue(item.Value, KeyOf(type));
    }

    protected override void OnCreate()
    {
        // A refused copy stops here, leaving Instance as it is and hooking no scene events.
        if (!KeptObject.Claim(this, Instance))
            return;

        Instance = this;
        Stage.Loaded += OnSceneLoaded;
        Stage.Unloaded += OnSceneUnloaded;
        InitInfoDictionary();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveAllInfoValues();
    }

    protected override void OnQuit()
    {
        // Comes before the save, so that any value it changes is still written.
        PlayerManager.Instance.Alive?.DefaultWeaponController.Alive?.Deinitialization();
        SaveAllInfoValues();
    }

    protected override void OnDestroy()
    {
        Stage.Loaded -= OnSceneLoaded;
        Stage.Unloaded -= OnSceneUnloaded;
    }

    /// <summary>
    /// The enum member's name is part of the key, as in "MoneyPlayerInfo"; renaming a member would
    /// lose its saved value.
    /// </summary>
    private static string KeyOf(PlayerInfoType type) => type + SavedInfoSubstring;

    /// <summary>
    /// Adds in long, then stops at the int limits. Money of 2,147,000,000 plus 1,000,000 would wrap
    /// to a negative int; here it gives 2,147,483,647, which the item clamps to its maximum.
    /// </summary>
    private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);

    private static bool IsOpenWorld(Scene scene) =>
        scene.Name is nameof(Constants.Scenes.Game) or nameof(Constants.Scenes.Menu);

    private static void SetCurrency(PlayerInfoType type, int value)
    {
        Instance.SetInfoValue(type, value);
        // Sent after the value is set, since its listeners read the value back from here.
        EventManager.Instance.DispatchClientEvent(ClientEventType.RefeshCoin);
    }

    private void InitInfoDictionary()
    {
        foreach (var type in Enum.GetValues<PlayerInfoType>())
        {
            var item = ItemDefaultValues.TryGetValue(type, out var preset) ? new InfoItem(preset) : new InfoItem();
            // Going through Value clamps a stored figure that lies outside the range.
            item.Value = BaseProfile.ResolveValue(KeyOf(type), item.Value);
            infoItems[type] = item;
        }
    }

    private void CallChangeEvents(PlayerInfoType type)
    {
        // Saved before the listeners run, so an exception in one of them cannot lose the change.
        SaveItemInfoValue(type);
        infoEvents.GetValueOrDefault(type)?.Invoke(GetInfoValue(type));
    }

    private void SaveItemInfoValue(PlayerInfoType type)
    {
        var item = infoItems[type];
        if (!item.AvaibleToSave)
            return;

        BaseProfile.StoreValue(item.Value, KeyOf(type));
        item.OnValueSave();
    }

    private void OnSceneLoaded(Scene scene, bool additive)
    {
        if (!IsOpenWorld(scene))
            return;

        // Needed on each load, because the unload clears all listeners.
        AddOnValueChangedEvent(PlayerInfoType.Gems, SaveRecievedGems);
        AddOnValueChangedEvent(PlayerInfoType.Money, AddReceivedMoney);
        if (scene.Name == nameof(Constants.Scenes.Game) && UIGame.Instance != null)
            UIGame.Instance.OnPausePanelOpen += SaveAllInfoValues;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (!IsOpenWorld(scene))
            return;

        infoEvents.Clear();
        SaveAllInfoValues();
    }

    private void SaveRecievedGems(int gems)
    {
        // Still describes this change, as the event follows it directly. Spending gives a negative
        // figure and is left out; a gain cut off by the maximum counts in full.
        var change = infoItems[PlayerInfoType.Gems].GetLastValueChange();
        if (change > 0)
            AllRecievedGems = Sum(AllRecievedGems, change);
    }

    private void AddReceivedMoney(int money)
    {
        var change = infoItems[PlayerInfoType.Money].GetLastValueChange();
        if (change >= 0)
            TotalReceivedMoney = Sum(TotalReceivedMoney, change);
    }

    /// <summary>One value with its range.</summary>
    /// <param name="vipMultipler">Bonus percent for each VIP level.</param>
    /// <param name="changeToSave">
    /// The growth that is saved at once; anything less waits for a full save. A fall is always saved at once, so that a
    /// crash never hands back what was spent.
    /// </param>
    public sealed class InfoItem(int startValue, int minValue, int maxValue, float vipMultipler, int changeToSave)
    {
        /// <summary>
        /// A field, because the copying constructor reads it from another item, which a primary
        /// constructor's parameter does not allow.
        /// </summary>
        private readonly int minValue = minValue;
        private readonly int changeToSave = changeToSave;
        private int currentValue = startValue;
        private int lastSavedValue = startValue;
        private int lastValueChange;
        private bool lastChangeLowered;

        public InfoItem()
            : this(0, 0, UniversalMaxValue, 1, 1) { }

        public InfoItem(InfoItem source)
            : this(source.Value, source.minValue, source.GetMaxValue(), source.GetVipMult(), source.changeToSave) { }

        public int Value
        {
            get => currentValue;
            set => Change((long)value - currentValue);
        }

        /// <summary>
        /// Growth adds up from the last single save: with a step of 1000, a first gain of 600 waits
        /// and a second, making 1200, is saved.
        /// </summary>
        public bool AvaibleToSave => lastChangeLowered || currentValue - lastSavedValue >= changeToSave;

        /// <summary>
        /// With 20 percent a level, 100 experience at VIP level 3 becomes 100 + 20 * 3 * 100 / 100
        /// = 160. Fractions are cut off.
        /// </summary>
        public void ChangeCurrentValue(int amount, bool useVipMult) =>
            Change(useVipMult ? (long)(amount + vipMultipler * VipLevel * amount / 100f) : amount);

        public float GetVipMult() => vipMultipler;

        public int GetMaxValue() => maxValue;

        /// <summary>The change that was asked for, before clamping.</summary>
        public int GetLastValueChange() => lastValueChange;

        public void OnValueSave() => lastSavedValue = currentValue;

        /// <summary>
        /// Taking 500 from 300 with a minimum of 0 records a change of -500, leaves 0 and counts as
        /// a fall. At the minimum already, the value does not move, so nothing is marked as
        /// lowered.
        /// </summary>
        private void Change(long amount)
        {
            lastValueChange = int.CreateSaturating(amount);
            var previous = currentValue;
            currentValue = (int)Math.Clamp(currentValue + amount, minValue, maxValue);
            lastChangeLowered = currentValue < previous;
        }
    }
}
