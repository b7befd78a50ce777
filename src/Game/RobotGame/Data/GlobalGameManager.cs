namespace Game.RobotGame;

public enum DifficultyLevel
{
    easy,
    normal,
    hardcode,
}

/// <summary>Holds the robot game's progress, purses and catalogues, and the player's present choices, for the whole run.</summary>
[Order(-800)]
public sealed class GlobalGameManager : Singleton<GlobalGameManager>
{
    private const string TutorialKey = "Tutorial";
    private const string HasStartedKey = "FirstTimeGoGame";

    /// <summary>Real seconds between two writes of the coins file while coins keep coming.</summary>
    private const float CoinsSaveInterval = 0.5f;

    public bool unlockAllLevelsByDefault = true;

    [Required]
    public GlobalGameDataAsset globalData = null!;
    public LevelDetails levelDetails = new();
    public DifficultyLevel difficultyLevel;

    /// <summary>The key of the arena level chosen in the garage.</summary>
    public string selectedLevel = "0-0";

    /// <summary>The main menu opens the garage once and clears this.</summary>
    public bool uiOpenGaragePanelAutoMatically;
    public bool showMainMenuAd = true;

    private bool hasLoaded;
    private float coinsSavedAt = float.NegativeInfinity;

    public GlobalGameManager()
    {
        gameStateController = new();
        (carFactory, robotFactory, levelFactory) = (
            new(gameStateController),
            new(gameStateController),
            new(gameStateController)
        );
    }

    public GameStateController gameStateController { get; private set; }
    public CarFactory carFactory { get; private set; }
    public RobotFactory robotFactory { get; private set; }
    public LevelFactory levelFactory { get; private set; }
    public bool isTutorialLevel { get; private set; }
    public Stack<string> analyticsScreenFlowReporting { get; private set; } = new(4);

    public int GetCurrentCoins()
    {
        Debuger.Log("获取当前金币");
        return globalData.coins;
    }

    public int GetTotalGems() => globalData.gems;

    /// <summary>
    /// Spending is written at once, as in the city: what it unlocks is saved at once as well, and a killed process must
    /// not hand the price back.
    /// </summary>
    public void AddToCoins(int amount)
    {
        globalData.AddToCoins(amount);
        SaveIfSpent(amount);
    }

    /// <inheritdoc cref="AddToCoins"/>
    public void AddToGems(int amount)
    {
        globalData.AddToGems(amount);
        SaveIfSpent(amount);
    }

    public int TotalLevels() => levelDetails.levels.Count;

    public LevelBasicInfo? GetLevelInfo(int index) => levelDetails.GetLevelInfo(index);

    public int GetCurrentLevelNum() => levelDetails.selectedLevelNumer;

    public void SetCurrentLevel(int number)
    {
        levelDetails.selectedLevelNumer = number;
        if (number >= 0)
            levelDetails.scoreToCollect = number == 0 ? 1500 : 1000 * number + 1000;
    }

    public bool HasNextLevel() => GetCurrentLevelNum() + 1 < TotalLevels();

    /// <summary>Stays on the last level: past it there is no level to build, nor a target that means anything.</summary>
    public void SelectNextLevel()
    {
        if (HasNextLevel())
            SetCurrentLevel(GetCurrentLevelNum() + 1);
    }

    public void UpdateScoreToCollect() => levelDetails.scoreToCollect += 500 * (GetCurrentLevelNum() - 1);

    public void SetSelectedMode(SelectedModeType mode) => levelDetails.selectedModeType = mode;

    public SelectedModeType GetCurrentMode() => levelDetails.selectedModeType;

    public void SetCurrentCarIndex(int index) => levelDetails.selectedCarIndex = Logged("设置当前跑车Index:", index);

    public void SetCurrentRobotIndex(int index) =>
        levelDetails.selectedRobotIndex = Logged("设置当前机器人Index:", index);

    public int GetCurrentCarIndex() => Logged("获取当前跑车Index：", levelDetails.selectedCarIndex);

    public int GetCurrentRobotIndex() => Logged("获取当前机器人Index:", levelDetails.selectedRobotIndex);

    public bool getIfTutorialDone() => Preferences.HasKey(TutorialKey);

    public void tutorialCompleted()
    {
        Preferences.SetInt(TutorialKey, 1);
        isTutorialLevel = false;
    }

    public void SaveData()
    {
        // Quitting before the first frame must not write the starting values over the player's.
        if (!hasLoaded)
            return;
        globalData.SaveData();
        levelDetails.SaveData();
    }

    public void ClearData()
    {
        globalData.ClearData();
        levelDetails.ClearData();
    }

    protected override void OnEnableCallback() => isTutorialLevel = !getIfTutorialDone();

    protected override void OnStart()
    {
        if (unlockAllLevelsByDefault)
            levelDetails.UnlockAllLevels();
        else
            levelDetails.LoadData();
        globalData.LoadData();
        hasLoaded = true;
        Stage.ActiveChanged += SaveProgressOnSceneChange;

        if (Preferences.GetInt(HasStartedKey) != 0)
            return;
        ClearData();
        Preferences.SetInt(HasStartedKey, 1);
        Preferences.Save();
    }

    /// <summary>
    /// Earned coins and gems are written soon after they change, as the garage's table is, so that a killed process
    /// loses at most the last moment's earnings. Real time, since a paused level barely moves the game's clock.
    /// </summary>
    protected override void OnFrame()
    {
        if (globalData.HasUnsavedChanges && Clock.RealNow - coinsSavedAt >= CoinsSaveInterval)
            SaveCoins();
    }

    protected override void OnDestroy() => Stage.ActiveChanged -= SaveProgressOnSceneChange;

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnApplicationQuitCallback() => SaveData();

    /// <summary>A level is won or unlocked just before the screen changes, so a killed process keeps it too.</summary>
    private void SaveProgressOnSceneChange(Scene scene)
    {
        if (globalData.HasUnsavedChanges)
            SaveCoins();
        // Writes nothing when no lock has changed.
        levelDetails.SaveData();
    }

    private void SaveIfSpent(int amount)
    {
        if (amount < 0 && hasLoaded)
            SaveCoins();
    }

    private void SaveCoins()
    {
        globalData.SaveData();
        coinsSavedAt = Clock.RealNow;
    }

    private static int Logged(string what, int index)
    {
        Debuger.Log(what + index);
        return index;
    }
}
