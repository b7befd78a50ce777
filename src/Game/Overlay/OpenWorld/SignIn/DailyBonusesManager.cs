/*
 * Keeps the sign-in cycle: which day is next and when the last claim was made, both stored in the
 * profile. OnCreate loads them, and OnStart decides whether to open the panel and allow a claim.
 * Opening builds the row of day buttons and selects the current one, which fills the reward lines
 * and raises ShowDaily for DailyBonuses. A claim made in BoundsItem arrives as the GetCurrentBonus
 * event and is only recorded here, since BoundsItem pays it.
 */
namespace Game.Overlay;

/// <summary>Offers one sign-in reward each calendar day, and builds the row of days on the sign-in panel.</summary>
public sealed class DailyBonusesManager : Component, IClientEventListener
{
    private const string IndexKey = "BonusIndex";
    private const string TimeKey = "BonusReceiving";

    private static readonly Vector3 SelectedScale = new(1.3f, 1.3f, 1f);
    private static DailyBonusesManager? instance;

    public DailyBonus[] Bonuses = [];

    [Required]
    public SceneObject m_Panel = null!;

    [Required]
    public ScrollView BonusListRect = null!;

    [Required]
    public DailyBonusUIButton EmptyBonus = null!;

    [Required]
    public BonusInfoPrimitive InfoPrimitiveTemplate = null!;
    public SceneObject? GetBonusButton;

    [Required]
    public SceneObject ContentContainer = null!;

    /// <summary>
    /// The day selected when the panel opens. A claim moves it on, while todayBonusIndex keeps the
    /// day loaded by Init.
    /// </summary>
    private int currentBonusIndex;
    private int todayBonusIndex;

    /// <summary>File time of the midnight that began the day of the last claim.</summary>
    private long bonusReceivingTime;
    private DailyBonusUIButton? currentSelected;
    private bool inited;

    public static DailyBonusesManager Instance => instance = instance.Alive ?? Stage.Find<DailyBonusesManager>()!;

    /// <summary>The day of the cycle that the next claim pays.</summary>
    public static int StoredIndex => BaseProfile.ResolveValue(IndexKey, 0);

    /// <summary>
    /// Compares calendar days, not elapsed hours: a claim late in the evening allows the next one
    /// just after midnight. A profile without a claim holds 0, a file time centuries ago, so a
    /// bonus is available.
    /// </summary>
    public bool SomeBonusAvailable => Clock.Calendar.Date > DateTime.FromFileTime(bonusReceivingTime).Date;

    public void Init()
    {
        // Loading again after a claim would move todayBonusIndex to the next day.
        if (inited)
            return;

        inited = true;
        currentBonusIndex = todayBonusIndex = StoredIndex;
        bonusReceivingTime = BaseProfile.ResolveValue(TimeKey, 0L);
        Debuger.Log("bonusReceivingTime:" + bonusReceivingTime);
        Debuger.Log("todayBonusIndex:" + todayBonusIndex);
    }

    public void ShowBonusesPanel()
    {
        m_Panel.SetActive(true);
        GenerateBonusList();
    }

    public void HideBonusesPanel() => m_Panel.SetActive(false);

    public DailyBonus GetTodayBonus() => Bonuses[todayBonusIndex];

    /// <summary>Records a claim without paying it.</summary>
    public void GetCurrentBonus()
    {
        // Wraps after the last day: with seven bonuses, 5 leads to 6 and 6 to 0. It counts from
        // todayBonusIndex, which stays put, so a repeated call in the same session stores the same
        // index instead of skipping a day.
        currentBonusIndex = todayBonusIndex + 1 < Bonuses.Length ? todayBonusIndex + 1 : 0;
        bonusReceivingTime = Clock.Calendar.Date.ToFileTime();
        BaseProfile.StoreValue(currentBonusIndex, IndexKey);
        BaseProfile.StoreValue(bonusReceivingTime, TimeKey);
    }

    /// <summary>Checks no date: it pays on every call.</summary>
    public void ProceedCurrentBonus()
    {
        ProceedBonus(GetTodayBonus());
        GetCurrentBonus();
        HideBonusesPanel();
    }

    public void ProceedBonus(DailyBonus bonus)
    {
        PlayerInfoManager.Money += bonus.Money;
        PlayerInfoManager.Gems += bonus.Gems;
        if (bonus.Item != null)
            ShopManager.Instance.Give(bonus.Item);
    }

    public void GenerateBonusList()
    {
        var row = BonusListRect.Content.Transform;
        // The row is built once and reused. Its content must start out empty, since any child
        // there would prevent the build.
        if (row.Children.Count == 0)
        {
            for (var day = 0; day < Bonuses.Length; day++)
            {
                var button = Template.Copy(EmptyBonus, row);
                button.Transform.LocalScale = Vector3.One;
                button.BonusID = day;
                // Days before the current one count as received: at index 2, days 0 and 1 get
                // ReceivedIcon.
                button.Image.Sprite = day < currentBonusIndex ? Bonuses[day].ReceivedIcon : Bonuses[day].Icon;
            }
        }
        SelectBonusUIButton(BonusButtonByIndex(currentBonusIndex));
    }

    /// <summary>
    /// Relies on the children standing in day order, as GenerateBonusList creates them.
    /// </summary>
    public DailyBonusUIButton BonusButtonByIndex(int index) =>
        BonusListRect.Content.Transform.Children[index].Require<DailyBonusUIButton>();

    public void SelectBonusUIButton(DailyBonusUIButton button)
    {
        // The old button shrinks before the new one grows, so selecting the same button twice
        // leaves it enlarged.
        currentSelected.Alive?.Transform.LocalScale = Vector3.One;
        currentSelected = button;
        button.Transform.LocalScale = SelectedScale;
        ShowBonusInfo(button.BonusID);
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowDaily, button.BonusID);
    }

    public void ShowBonusInfo(int index)
    {
        var bonus = Bonuses[index];
        // Maps each line's text to its icon, in the order the lines appear. Parts of the bonus
        // that are zero or absent get no line.
        var rewards = new OrderedDictionary<string, Sprite?>();
        if (bonus.Gems != 0)
            rewards["Gems: " + bonus.Gems] = MyPropData.Instance.SpriteGem;
        if (bonus.Money != 0)
            rewards["Money: " + bonus.Money] = MyPropData.Instance.Money;
        if (bonus.Item != null)
            rewards[bonus.Item.ShopVariables.Name] = bonus.Item.ShopVariables.ItemIcon;
        ShowBonusReward(rewards);
    }

    public void ShowBonusReward(OrderedDictionary<string, Sprite?> rewards)
    {
        ClearRewardContainer();
        foreach (var (text, icon) in rewards)
        {
            // Guarded line by line, so one that fails is logged and the others still appear.
            try
            {
                var line = PoolManager.Instance.GetFromPool(InfoPrimitiveTemplate);
                line.Transform.SetParent(ContentContainer.Transform);
                line.Transform.LocalScale = Vector3.One;
                line.InfoText.Text = text;
                line.IconImage.Sprite = icon;
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
        }
    }

    public void ClearRewardContainer()
    {
        // Works on a copy, because returning a line to the pool may change the list of children
        // during the loop.
        foreach (var line in ContentContainer.Transform.Children.ToArray())
            PoolManager.Instance.ReturnToPool(line.SceneObject);
    }

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        // Only two events are registered, so the other one is ShowBonusPanel.
        if (type == ClientEventType.GetCurrentBonus)
            GetCurrentBonus();
        else
            ShowBonusesPanel();
    }

    protected override void OnCreate()
    {
        Init();
        EventManager.Instance.RegisterClientEventListener(ClientEventType.GetCurrentBonus, this);
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ShowBonusPanel, this);
    }

    protected override void OnStart()
    {
        // CanSign is static and can outlast a scene, so it is cleared explicitly when today's
        // bonus is taken. On the first game the flag is merely set and no panel opens; the offer
        // comes at a later start.
        if (!SomeBonusAvailable)
        {
            Debuger.Log("时间未到");
            MirelTool.CanSign = false;
        }
        else if (MirelTool.IsFirstGame())
            MirelTool.SetFirstGame();
        else
        {
            ShowBonusesPanel();
            Debuger.Log("可以签到");
            MirelTool.CanSign = true;
        }
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.GetCurrentBonus, this);
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ShowBonusPanel, this);
    }
}
