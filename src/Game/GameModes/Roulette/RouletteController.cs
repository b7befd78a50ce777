namespace Game.GameModes;

/// <summary>One mode's roulette: its prizes, and its spins, which are saved when the scene ends.</summary>
public abstract class RouletteController : Component
{
    private const int SuperUpSpins = 10;

    /// <summary>Opens the roulette; shown only while spins are left.</summary>
    [Required]
    public Button m_ShowButton = null!;

    [Required]
    public Label m_ChipsIndicator = null!;

    [Required]
    public RoulettePanel m_RoulettePanel = null!;

    [Required]
    public PrizeDistribution m_Distribution = null!;
    public LuckPrize[] m_LuckPrizes = [];

    private int rouletteChips;

    public abstract string ChipsKey { get; }

    /// <summary>The key of the value that shows whether the saved count has been edited.</summary>
    public abstract string CheetKey { get; }
    public PrizeDistribution Distribution => m_Distribution;
    public LuckPrize[] LuckPrizes => m_LuckPrizes;

    public int Spins
    {
        get => rouletteChips;
        set
        {
            rouletteChips = value;
            if (value > 0)
                m_ChipsIndicator.Text = $"{value}";
            m_ShowButton.Alive?.SceneObject.SetActive(value > 0);
        }
    }

    public void SetCurrent() => m_RoulettePanel.Controller = this;

    public void SuperUp() => Spins += SuperUpSpins;

    public void ClearPrefs() => DeleteKeys(ChipsKey, CheetKey);

    protected static void DeleteKeys(string chipsKey, string cheetKey)
    {
        AppPreferences.DeleteKey(chipsKey);
        AppPreferences.DeleteKey(cheetKey);
    }

    /// <summary>Becomes the one roulette of its kind and loads its spins, or removes itself if there is one already.</summary>
    protected void Register<T>(ref T? instance)
        where T : RouletteController
    {
        if (instance != null)
        {
            SceneObject.DestroyNow();
            return;
        }

        instance = (T)this;
        Load();
    }

    protected void Unregister<T>(ref T? instance)
        where T : RouletteController
    {
        if (!ReferenceEquals(instance, this))
            return;

        Save();
        instance = null;
    }

    private void Load()
    {
        var stored = AppPreferences.GetInt(ChipsKey);
        var isEdited = AppPreferences.HasKey(ChipsKey) && AppPreferences.GetInt(CheetKey) != CheckValueOf(stored);
        Spins = isEdited ? 0 : stored;
        if (isEdited)
            Save();
    }

    private void Save()
    {
        AppPreferences.SetInt(ChipsKey, Spins);
        AppPreferences.SetInt(CheetKey, CheckValueOf(Spins));
    }

    /// <summary>Scrambles the count one to one. Changing it would void every saved spin.</summary>
    private static int CheckValueOf(int spins) => unchecked(int.RotateLeft((spins ^ 0x5EED_C41B) * 0x2545_F491, 13));
}
