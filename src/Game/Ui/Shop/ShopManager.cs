namespace Game.Ui;

/// <summary>The shop, and the one gateway for owning items. Its creation starts the catalogue, the equipment and the sales.</summary>
[Order(CreationOrder)]
public sealed class ShopManager : Component
{
    /// <summary>After the player and the ammunition store, whom the start-up equips.</summary>
    public const int CreationOrder = 100;

    /// <summary>The two weapons that the daily sign-in unlocks.</summary>
    public const int BatonId = 3;
    public const int RifleId = 14;

    private const string PreviewScene = "ShopRoom";
    private const int MoneyPerGem = 100;
    private const string BoughtToast = "已购买：{0}";

    private static ShopManager? instance;

    public List<ShopItem> ListShopItems = [];
    public bool ShowDebug;
    public ShopLinks Links = new();
    public ShopIcons ShopIcons = new();

    /// <summary>The templates from which <see cref="GenerateUI"/> makes the screen.</summary>
    public SceneObject? BlankElement;
    public SceneObject? BlankCategory;
    public SceneObject? BlankContainer;

    [Required]
    public Label NeedMoneyText = null!;

    [Required]
    public Label MoneyText = null!;

    [Required]
    public Label GemText = null!;

    /// <summary>A money bonus, priced in gems and equipped at once. Each exchange rewrites its price and value.</summary>
    [Required]
    public GameItemBonus ExchangeItem = null!;

    /// <summary>Rung by the buy button as it takes the money, so that a purchase is heard as well as counted.</summary>
    public SoundSource? PurchaseSound;

    private readonly Dictionary<ItemsTypes, Dictionary<ShopCategory, List<ShopItem>>> shopStuff = [];
    private BoughtItems? bought;
    private ShopDialogPanel? currDialogPanel;
    private (int Gems, int Money) exchangeOffer;
    private bool previewShowsItem;
    private bool inited;

    public delegate void ShopOpened();
    public delegate void ShopClosed();

    public event ShopOpened? ShopOpeningEvent;
    public event ShopClosed? ShopCloseningEvent;

    public static ShopManager Instance => instance = instance.Alive ?? Stage.Find<ShopManager>()!;
    public static bool HasInstance => instance != null;
    public static bool IsOpen => Instance != null && Instance.Links.Categories.IsActive;

    public ShopCategory? activeCategory { get; private set; }
    public ShopItem? currentItem { get; private set; }

    /// <summary>
    /// A purchase that leaves too little for another puts the exchange where Buy stood. Until an item is chosen again,
    /// that button answers a click but not Buy's key, so that a second press meant for Buy does not lead to an offer.
    /// </summary>
    private bool justBought;

    /// <summary>Loaded on first use, since the player reads counts before the shop has started.</summary>
    private BoughtItems Bought => bought ??= new BoughtItems();

    /// <summary>Forgets the saved purchases. A running shop keeps those it has loaded.</summary>
    public static void ClearBI(bool coinsOnly = false) => BoughtItems.ClearSaved(coinsOnly);

    public void Init()
    {
        if (inited)
            return;

        inited = true;
        instance = this;
        Stage.LoadInBackground(PreviewScene, additive: true);
        ItemsManager.Instance.Init();
        StuffManager.Instance.Init();
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.EnableEbilities();
        Links.InfoPanelManager.Init();
        SalesManager.Instance.Init();
        DailyBonusesManager.Instance.Init();
        FillShopStuff();
    }

    public ShopItem? GetShopItemById(int id) => ListShopItems.Find(entry => entry.Id == id);

    public void SetCurrentItem(int id) => currentItem = GetShopItemById(id);

    public List<ShopCategory> GetShopCategores() =>
        Links.Categories.GetAllInChildren<ShopCategory>(includeInactive: true);

    /// <summary>Passes over the tabs that a quest has hidden.</summary>
    public ShopCategory? GetFirstCategory() => GetShopCategores().Find(category => category.SceneObject.ActiveSelf);

    public ShopItem? GetFirstItemInCategory(ShopCategory category) =>
        category.Container.GetInChildren<ShopItem>(includeInactive: true);

    public bool GetShopItem(int id, out ShopItem? item, out ShopCategory? category)
    {
        (category, item) = FindEntry(shopStuff.Values.SelectMany(shelves => shelves), candidate => candidate.ID == id);
        return item != null;
    }

    public T? GetShopItemByType<T>(ItemsTypes itemType, object[] parametrs)
        where T : GameItem => GetShopItemByType<T>(itemType, parametrs, out _, out _);

    /// <param name="itemType">The kind of the header under which to look.</param>
    public T? GetShopItemByType<T>(
        ItemsTypes itemType,
        object[] parametrs,
        out ShopCategory? category,
        out ShopItem? item
    )
        where T : GameItem
    {
        (category, item) = FindEntry(shopStuff.GetValueOrDefault(itemType) ?? [], candidate =>
            candidate is T && candidate.SameParametrWithOther(parametrs)
        );
        return item?.GameItem as T;
    }

    public bool BoughtAlredy(GameItem gameItem) =>
        Bought.Table(gameItem.ShopVariables.gemPrice).ContainsKey(gameItem.ID);

    public bool BoughtAlredy(int gameItemID) =>
        ItemsManager.Instance.GetItem(gameItemID) is { } item && BoughtAlredy(item);

    /// <summary>How many units the player holds.</summary>
    public int GetBIValue(int ID, bool inGems) => Bought.Table(inGems).GetValueOrDefault(ID);

    public int GetBIValue(GameItem item) => GetBIValue(item.ID, item.ShopVariables.gemPrice);

    public void SetBIValue(int ID, int value, bool inGems)
    {
        Bought.Table(inGems)[ID] = value;
        Bought.Save();
    }

    public void DeleteFromBI(int ID, bool fromGems)
    {
        Bought.Table(fromGems).Remove(ID);
        Bought.Save();
    }

    public void SavePlayerInfo()
    {
        if (ShowDebug)
            Debuger.Log("Saving player info");
        Bought.Save();
    }

    public bool ItemAvailableForBuy(GameItem item)
    {
        var terms = item.ShopVariables;
        var allowed = BoughtAlredy(item)
            ? terms.MaxAmount == 0 || (terms.MaxAmount > 1 && terms.PerStackAmount + GetBIValue(item) < terms.MaxAmount)
            : terms.playerLvl <= PlayerInfoManager.Level && terms.VipLvl <= PlayerInfoManager.VipLevel;
        return allowed && item.CanBeBought;
    }

    public bool EnoughMoneyToBuyItem(GameItem item) =>
        (item.ShopVariables.gemPrice ? PlayerInfoManager.Gems : PlayerInfoManager.Money) >= SalePrice.Of(item).Needed;

    public bool ItemAvailableForEquip(GameItem item) => BoughtAlredy(item) && item.CanBeEquiped;

    /// <summary>
    /// The buy button. It weighs the purse as it is pressed, since a grant may have come after the panel was drawn:
    /// what can be paid is bought, and only a real shortfall leads to the exchange.
    /// </summary>
    public void Buy()
    {
        if (currentItem?.GameItem is not { } item)
            return;

        if (!ItemAvailableForBuy(item) || item.ShopVariables.IsLockedByHider)
            UpdateInfo();
        else if (EnoughMoneyToBuyItem(item))
        {
            justBought = true;
            Buy(item);
            PurchaseSound?.Play();
            ToastMgr.Instance.Show(string.Format(BoughtToast, item.ShopVariables.Name));
        }
        else
            OpenExchangePanel();
    }

    /// <summary>Does not check the funds. With no item, it buys the selected one.</summary>
    public void Buy(GameItem? item)
    {
        item ??= currentItem?.GameItem;
        if (item == null)
            return;

        if (ShowDebug)
            Debuger.Log($"try buy item {item.SceneObject.Name}");
        // The price and the item are saved in one write: a crash between two would take the money and give nothing.
        // That includes what the item pays out, as the exchange's money, which alone would wait for a larger gain.
        using var together = AppPreferences.Together();
        var price = SalePrice.Of(item).Charged;
        if (item.ShopVariables.gemPrice)
            PlayerInfoManager.Gems -= price;
        else
        {
            PlayerInfoManager.Money -= price;
            PlayerInfoManager.Instance.AddSpendMoney(-price);
        }

        GameEventManager.Instance.Event.GetShopEvent();
        Give(item, onBuy: true);
        GameEventManager.Instance.Event.BuyItemEvent(item);
        PlayerInfoManager.Instance.SaveAllInfoValues();
    }

    public void Give(GameItem item, bool onBuy = false)
    {
        var terms = item.ShopVariables;
        if (terms.MaxAmount == 1 && BoughtAlredy(item))
            return;

        Bought.Table(terms.gemPrice)[item.ID] = GetBIValue(item) + terms.PerStackAmount;
        if (terms.InstantEquip || StuffManager.Instance.CanEquipInstantly(item, onBuy))
            Equip(item, equipOnly: true);
        item.OnBuy();
        PlayerEquipmentItemDisplay.CallEvent(item, GetBIValue(item));
        SavePlayerInfo();
        UpdateInfo();
    }

    public void Equip() => Equip(null, equipOnly: false);

    public void Equip(GameItem? item, bool equipOnly)
    {
        if (item == null)
        {
            Debuger.Log("==空的===");
            item = currentItem?.GameItem;
        }
        StuffManager.Instance.EquipItem(item, equipOnly);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (currentItem == null)
            return;

        var item = currentItem.GameItem;
        var terms = item.ShopVariables;
        var available = ItemAvailableForBuy(item);
        var locked = terms.IsLockedByHider;
        ShowBuyPanel(item, available && !locked);
        Links.EquipButton.SetActive(!locked && !available && !terms.InstantEquip && ItemAvailableForEquip(item));
        Links
            .EquipButton.GetInChildren<Label>(includeInactive: true)
            ?.Text = StuffManager.Instance.AlredyEquiped(item) ? "卸下" : "装备";
        Links.InfoPanelManager.ShowItemInfo(item, BoughtAlredy(item));
    }

    /// <summary>To be called once the screen is shown.</summary>
    public void Enable()
    {
        ShopOpeningEvent?.Invoke();
        Overlay.Robot.MirelTool.ClickShopEvent();
        if (GetFirstCategory() is { } first)
            ChangeCategory(first);
        if (MirelTool.IsBatonUnlock())
            GiveSignInGift(BatonId);
        if (MirelTool.IsM4A1Unlock())
            GiveSignInGift(RifleId);
    }

    public void Disable() => ShopCloseningEvent?.Invoke();

    public void ChangeCategory(ShopCategory category)
    {
        if (activeCategory != null)
        {
            activeCategory.Container.SetActive(false);
            activeCategory.Back.Sprite = ShopIcons.ShopCategoryOff;
        }

        category.Container.SetActive(true);
        activeCategory = category;
        category.Back.Sprite = ShopIcons.ShopCategoryOn;
        if (GetFirstItemInCategory(category) is { } first)
            SelectItem(first);
    }

    public void SelectItem(ShopItem entry)
    {
        var same = entry == currentItem;
        justBought = false;
        currentItem.Alive?.Back.Sprite = ShopIcons.ShopButtonOff;
        currentItem = entry;
        entry.Back.Sprite = ShopIcons.ShopItemOn;
        var item = entry.GameItem;
        item.UpdateItem();

        if (PreviewManager.Instance != null)
        {
            var showOrigin = previewShowsItem && same && item is GameItemSkin;
            PreviewManager.Instance.ShowItem(entry, showOrigin);
            previewShowsItem = !showOrigin;
        }

        if (ShowDebug)
            Debuger.Log($"item selected {item.SceneObject.Name}");
        if (item.ShopVariables.price == 0 && ItemAvailableForBuy(item))
            Give(item);
        else
            UpdateInfo();
    }

    /// <summary>Opens the tab and selects the entry; does nothing if either is missing.</summary>
    public void JumpTo(ShopCategory? category, ShopItem? entry)
    {
        if (category == null || entry == null)
            return;

        ChangeCategory(category);
        SelectItem(entry);
    }

    public void JumpToMoneyCategory() => JumpToFirst<GameItemBonus>(ItemsTypes.Bonus, [BonusTypes.Money]);

    public void JumpToCategory<T>(ItemsTypes itemsTypes)
        where T : GameItem => JumpToFirst<T>(itemsTypes, []);

    /// <summary>Offers the money that is lacking for the selected item, in exchange for gems.</summary>
    public void OpenExchangePanel()
    {
        if (currentItem?.GameItem is not { } item)
            return;

        // The button may stand from before a grant that has since paid for the item.
        if (EnoughMoneyToBuyItem(item))
        {
            Buy();
            return;
        }

        if (item.ShopVariables.gemPrice)
        {
            OfferGems("您的钻石不足！");
            return;
        }

        var need = SalePrice.Of(item).Charged - PlayerInfoManager.Money;
        var gems = Scalar.CeilToInt(need / (float)MoneyPerGem);
        exchangeOffer = (gems, gems * MoneyPerGem);
        if (PlayerInfoManager.Gems < gems)
        {
            OfferGems("您的金钱不足！");
            return;
        }

        NeedMoneyText.Text = "要购买此产品，您需要的钱是： " + need;
        MoneyText.Text = exchangeOffer.Money.ToString();
        GemText.Text = gems.ToString();
        Links.ExchangePanel.SetActive(true);
    }

    public void CloseExchangePanel() => Links.ExchangePanel.SetActive(false);

    public void Exchange()
    {
        var offer = exchangeOffer;
        exchangeOffer = default;
        if (offer.Gems <= 0 || PlayerInfoManager.Gems < offer.Gems)
            return;

        ExchangeItem.ShopVariables.price = offer.Gems;
        ExchangeItem.BonusValue = offer.Money;
        Buy(ExchangeItem);
    }

    public void OpenDialogPanel(GameItem item)
    {
        var panel = Array.Find(Links.DialogPanelPrefabs, dialog => dialog.DialogPanelTypes.Contains(item.Type));
        if (panel == null)
            return;

        CloseDialogPanel();
        currDialogPanel = panel;
        Links.DialogPanelPlaceholder.SceneObject.SetActive(true);
        panel.SceneObject.SetActive(true);
        panel.UpdatePanel(item);
    }

    public void UpdateDialogPanel(GameItem? item = null) => currDialogPanel.Alive?.UpdatePanel(item);

    public void CloseDialogPanel()
    {
        currDialogPanel.Alive?.SceneObject.SetActive(false);
        currDialogPanel = null;
        Links.DialogPanelPlaceholder.SceneObject.SetActive(false);
    }

    /// <summary>Makes the tabs and entries afresh from the catalogue.</summary>
    public void GenerateUI()
    {
        ItemsManager.Instance.AssembleGameitems();
        new ShopScreenGenerator(this).Generate(ItemsManager.Instance.Items.Values);
        FillShopStuff();
    }

    protected override void OnCreate()
    {
        Init();
        PlayerInfoManager.Instance.AddOnValueChangedEvent(PlayerInfoType.Money, OnPurseChanged);
        PlayerInfoManager.Instance.AddOnValueChangedEvent(PlayerInfoType.Gems, OnPurseChanged);
    }

    protected override void OnDestroy()
    {
        PlayerInfoManager.Instance.Alive?.RemoveOnValueChangedEvent(PlayerInfoType.Money, OnPurseChanged);
        PlayerInfoManager.Instance.Alive?.RemoveOnValueChangedEvent(PlayerInfoType.Gems, OnPurseChanged);
    }

    /// <summary>A video or an exchange changes the purse under an open panel, whose price and button must follow.</summary>
    private void OnPurseChanged(int value)
    {
        if (IsOpen)
            UpdateInfo();
    }

    private static (ShopCategory?, ShopItem?) FindEntry(
        IEnumerable<KeyValuePair<ShopCategory, List<ShopItem>>> shelves,
        Predicate<GameItem> matches
    )
    {
        foreach (var (category, entries) in shelves)
        {
            if (entries.Find(entry => matches(entry.GameItem)) is { } found)
                return (category, found);
        }
        return default;
    }

    private static void OfferGems(string reason)
    {
        ToastMgr.Instance.Show(reason);
        EventManager.Instance.DispatchClientEvent(ClientEventType.OpenGemsPanelAD);
    }

    private void FillShopStuff()
    {
        shopStuff.Clear();
        foreach (var category in GetShopCategores())
        {
            if (!shopStuff.TryGetValue(category.GameItem.Type, out var shelves))
                shopStuff[category.GameItem.Type] = shelves = [];
            shelves[category] = category.Container.GetAllInChildren<ShopItem>(includeInactive: true);
        }
    }

    private void JumpToFirst<T>(ItemsTypes itemType, object[] parametrs)
        where T : GameItem
    {
        GetShopItemByType<T>(itemType, parametrs, out var category, out var entry);
        JumpTo(category, entry);
    }

    private void GiveSignInGift(int id)
    {
        if (GetShopItemById(id) is not { } entry)
            return;

        entry.OnClick();
        Give(entry.GameItem, onBuy: true);
    }

    /// <summary>
    /// Says how much is lacking, and on the exchange button what pressing it does: a money price that the gems make
    /// up opens the exchange, and anything else only offers more gems.
    /// </summary>
    private void ShowShortfall(GameItem item, bool affordable)
    {
        Links.Shortfall?.SceneObject.SetActive(!affordable);
        if (affordable)
            return;

        var inGems = item.ShopVariables.gemPrice;
        var need = SalePrice.Of(item).Charged - (inGems ? PlayerInfoManager.Gems : PlayerInfoManager.Money);
        var trades = !inGems && PlayerInfoManager.Gems >= Scalar.CeilToInt(need / (float)MoneyPerGem);
        Links.Shortfall?.Text = (inGems ? "要购买此产品，您需要的钻石是： " : "要购买此产品，您需要的钱是： ") + need;
        Links.ExchangeCaption?.Text = trades ? "用宝石换钱" : "获取钻石";
    }

    private void ShowBuyPanel(GameItem item, bool shown)
    {
        var affordable = EnoughMoneyToBuyItem(item);
        Links.BuyPanel.SetActive(shown);
        Links.BuyButton.SetActive(affordable);
        Links.OpenExchangePanelButton.SetActive(!affordable);
        var keyed = Links.OpenExchangePanelButton.Get<KeyShortcut>();
        keyed?.Enabled = !justBought;
        // The key's cap goes with the key.
        keyed?.Transform.Find("Key")?.SceneObject.SetActive(!justBought);
        ShowShortfall(item, affordable);
        Links.Price.Text = SalePrice.Of(item).Shown.ToString();
        Links.Price.Colour = affordable ? ShopIcons.AvailablePriceColor : ShopIcons.NotAvailablePriceColor;
        Links.PriceIcon.Sprite = item.ShopVariables.gemPrice ? ShopIcons.Gems : ShopIcons.Money;
    }
}
