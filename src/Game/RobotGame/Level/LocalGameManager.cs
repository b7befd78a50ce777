/*
 * Drives a level from its delayed start to a win, a failure or a revive, and holds the health and
 * score that the player's forms share. Static events feed it: deaths add score and free spawn
 * slots, and a new form becomes the active player. Spawning begins once the objective is confirmed
 * and repeats under a cap. A win plays the celebration as a routine, while most panels go through
 * Show, which sets the clock before it switches the UI. OnCreate sets instance, so other code can
 * reach the level only after that.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

public enum LevelFailReason
{
    timeUp,
    healthDown,
    carReach,
}

/// <summary>Runs one level: its start, the health that all forms share, spawning, score, the win and the revive.</summary>
[Order(-50)]
public sealed class LocalGameManager : Component, IClientEventListener
{
    public const string TrafficContainerName = "TrafficCarsContainer";
    public const float FullHealth = 1000f;

    /// <summary>The time scale under a panel. It is not 0, which belongs to the advertisements.</summary>
    public const float Frozen = 0.00001f;

    /// <summary>
    /// A tenth of Frozen, yet still above 0 for the same reason.
    /// </summary>
    private const float FrozenForGood = 0.000001f;
    private const float SpawnDelay = 5f;
    private const string RateKey = "Rate";

    public static LocalGameManager instance = null!;

    public int collectedScore;
    public LevelDetails levelDetails = new();
    public GameSettings gameSettings = new();
    public NewGPUI newUI = new();
    public ObjectContainer objectContainer = new();
    public LevelFailReason levelFail;

    /// <summary>Run when a mission starts, and when it is completed.</summary>
    public Action? onStart;
    public Action? onEnd;

    [Required]
    public SceneObject arrows = null!;

    [Required]
    public SceneObject overlayImageObject = null!;
    public Camera? cam;

    [Required]
    public SceneObject transformButton = null!;

    [Required]
    public SceneObject Note = null!;

    /// <summary>After a mission the robot is moved to the nearest of these.</summary>
    public List<Transform> tempList = [];

    [Required]
    public SceneObject ObjUIManager = null!;

    [Required]
    public SceneObject ObjRewardVideo = null!;

    public int totalEnemiesKilled;
    public float totalDrift;
    public float totalFlyTime;
    public int totalCarsDestroyed;
    public int totalKmDriven;
    /// <summary>
    /// May fall below zero, since a hit is subtracted whole; a revive puts it back to FullHealth.
    /// </summary>
    public float currentHealth = FullHealth;
    public float maxHealth = FullHealth;

    /// <summary>
    /// Lets the voice-over play once per mission; StartMission clears it.
    /// </summary>
    private bool voiceOverAudioPlayed;

    /// <summary>
    /// Stays on the car that was last found for as long as it is alive, even when the player has
    /// taken another form.
    /// </summary>
    private DrivenCar? activeCar;
    private CustomWeaponController? carWeapons;
    private bool isNosOn;

    public static event Action<float>? HealthReducedEvent;

    /// <summary>The level is won.</summary>
    public static event Action? GameOverEvent;

    /// <summary>Won by score.</summary>
    public bool isGameOver { get; private set; }

    /// <summary>Won by <see cref="TestLevelComplete"/>; nothing fails the level after that.</summary>
    public bool IsGameComplete { get; private set; }

    /// <summary>Missions completed in this level.</summary>
    public int rateUs { get; private set; }
    public Transform? activePlayerTransform { get; private set; }

    private static SelectedModeType Mode => GlobalGameManager.Instance.GetCurrentMode();
    private static PlayerManager Forms => PlayerManager.instance;
    private static SoundManager Sound => SoundManager.Instance;
    internal static bool HasRated => Preferences.GetInt(RateKey) == 1;

    /// <summary>
    /// Made on first use, because a field initialiser cannot pass this.
    /// </summary>
    private WeaponBoost Boost => field ??= new(this);
    private MissionAftermath Aftermath => field ??= new(this);
    private string ScoreText => $"{collectedScore} / {levelDetails.scoreToCollect}";
    /// <summary>
    /// Looked up at each call, since the form changes during play; null when the form is gone or is
    /// not a car.
    /// </summary>
    private CustomWeaponController? CarWeapons =>
        activePlayerTransform.Alive?.Get<DrivenCar>()?.Get<CustomWeaponController>();
    private CustomWeaponController? FlyingCarWeapons =>
        activePlayerTransform.Alive?.Get<FlightSystem>()?.Get<CustomWeaponController>();

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        if (type == ClientEventType.GameComplete)
            TestLevelComplete();
    }

    /// <summary>The hit that empties the bar is survived; the next one fails the level.</summary>
    public void ReduceHealth(float damage)
    {
        // Tested before the damage is taken: with 100 left, a hit of 150 leaves -50, and only the
        // hit after that reaches Fail.
        if (currentHealth <= 0f)
        {
            Fail(LevelFailReason.healthDown);
            return;
        }
        currentHealth -= damage;
        HealthReducedEvent?.Invoke(currentHealth);
        newUI.healthImage.FillAmount = currentHealth / maxHealth;
    }

    public void ThirdPersonDamage(DamageRecord damage) => ReduceHealth(damage.damageValue);

    /// <summary>
    /// Opens the rewarded video panel and not the final one, so the player can still be revived;
    /// OnLevelFail shows the final panel.
    /// </summary>
    public void Fail(LevelFailReason reason)
    {
        if (IsGameComplete)
            return;
        levelFail = reason;
        Debuger.Log("游戏失败");
        Show(UIState.rewardedVideo, Frozen);
        Debuger.Log("Fail");
    }

    public void OnLevelFail() => Show(UIState.levelFail, FrozenForGood);

    /// <summary>
    /// The panels and the revive wait inside the callback, so nothing here changes until ShowReward
    /// runs it.
    /// </summary>
    public void OnWacthVideo() =>
        SDKManager.Instance.ShowReward(() =>
        {
            MirelTool.IsShowRewardVideo = false;
            ObjUIManager.SetActive(true);
            ObjRewardVideo.SetActive(false);
            revivePlayer();
        });

    public void EdgeOnWacthVideo() => revivePlayer();

    /// <summary>
    /// Revives first, so that the clock runs at full speed again and the health is full when the
    /// mission starts.
    /// </summary>
    public void OnHealthUp()
    {
        revivePlayer();
        StartMission();
    }

    public void OnHealthUpNew() => OnHealthUp();

    /// <summary>
    /// Goes on with the mission without restoring health, unlike OnHealthUp.
    /// </summary>
    public void OnCloseHealthUp()
    {
        Clock.Scale = 1f;
        StartMission();
        UIManager.instance.UIHandler(UIState.gamePlay);
        Sound.Click();
    }

    /// <summary>
    /// Wins whatever the score is. It serves the GameComplete event and OnClose as well as the test
    /// button and key. The flag is set before Win, so a hit during the celebration can no longer
    /// fail the level.
    /// </summary>
    public void TestLevelComplete()
    {
        Clock.Scale = 1f;
        IsGameComplete = true;
        Debuger.Log("TestLevelComplete");
        Win();
    }

    public void OnClose() => TestLevelComplete();

    /// <summary>Ends the level at once, without the celebration.</summary>
    public void OnLevelComple()
    {
        MirelTool.IsBackMainMenu = true;
        UIManager.instance.UIHandler(UIState.levelComplete);
    }

    /// <summary>Clears the counters, so a second call gives zeros.</summary>
    public ScoreStruct GetScoreStruct()
    {
        // Taken before the counters are cleared, or the result would hold zeros. The collected
        // score is not among those cleared.
        var result = ScoreStruct.Of(this);
        totalDrift = totalFlyTime = totalEnemiesKilled = totalCarsDestroyed = totalKmDriven = 0;
        return result;
    }

    public void LevelCompleteNextPressed() => UIManager.instance.nextLevelPopup.SetActive(true);

    public void CloseUnlockPopup()
    {
        var level = GlobalGameManager.Instance.GetCurrentLevelNum();
        // Levels 1, 3 and 5 go straight on. Level 2 or 4 does so only if the player has rated;
        // otherwise nothing loads here, and OnRateUS or OnLater moves on.
        if (level % 2 == 1 || level <= 1 || HasRated)
            LoadNextLevel();
    }

    public void LoadNextLevel()
    {
        // Selected before the load, because OnCreate in the new scene takes its level details from
        // the global manager.
        GlobalGameManager.Instance.SelectNextLevel();
        Stage.Load(GlobalStringsContainer.GAMEPLAY);
    }

    public void OnRateUS()
    {
        SavedFlags.Set(RateKey);
        LoadNextLevel();
    }

    public void OnLater() => LoadNextLevel();

    public void Reset()
    {
        Clock.Scale = 1f;
        Stage.Load(Stage.Active.Index);
    }

    public void OnPause()
    {
        Sound.Click();
        Mixer.Volume = 1f;
        Sound.PauseAll();
        Show(UIState.pause, Frozen);
    }

    public void OnResume()
    {
        Sound.ResumeAll();
        Mixer.Volume = 1f;
        cam.Alive?.Get<SoundListener>()?.Enabled = true;
        Sound.Click();
        Show(UIState.resume, timeScale: 1f);
    }

    public void OnBack()
    {
        GlobalGameManager.Instance.showMainMenuAd = true;
        Clock.Scale = 1f;
        MirelTool.IsBackMainMenu = true;
        Stage.Load(GlobalStringsContainer.MAINMENU);
        Sound.Click();
    }

    public void CheckingForVideoReward() => Show(UIState.levelCompleteVideoPanel, Frozen);

    public void IsAvailable() => CheckingForVideoReward();

    /// <summary>
    /// Stores the wish only; OnFrame passes it to the car each frame. The cached car is kept while
    /// alive, so a release still reaches the car that was pressed for, even after a change of form.
    /// </summary>
    public void NosPressed(bool pressed)
    {
        activeCar = activeCar.Alive ?? activePlayerTransform.Alive?.Get<DrivenCar>();
        isNosOn = newUI.gasButton.IsPressed = pressed;
    }

    /// <summary>
    /// Falls back on the last weapons used when the player is no longer in a car, so letting go of
    /// the button after a change of form still stops their fire.
    /// </summary>
    public void ShootCarBullets(bool held) => (carWeapons = CarWeapons ?? carWeapons).Alive?.launchBullets = held;

    public void ShootCarLauncher() => CarWeapons?.ThrowFireball();

    public void ShootFlyingCarBullets(bool held) => FlyingCarWeapons?.launchBullets = held;

    public void ShootFlyingCarLauncher() => FlyingCarWeapons?.ThrowFireball();

    public void OpenWings(bool open) => Stage.Find<FlightSystem>()?.OpenWings(open);

    public void TurnOnArrows(bool on) => arrows.SetActive(on);

    public void TO() => Note.SetActive(false);

    public void showCharacterUnlockPanel()
    {
        // An active unlock camera means the panel is already up, and a second call must not
        // transform the player again.
        if (Forms.ingameUICamera.IsActive)
            return;
        Forms.TransformToCarForUnlock();
        Forms.showUnlockManager();
    }

    public void playVoice()
    {
        if (!voiceOverAudioPlayed)
            Sound.playVoiceOver();
        voiceOverAudioPlayed = true;
    }

    public void StartByChoice()
    {
        MegaMissionManager.megaMission.StartMission(OnComplete, "Enemy");
        onStart?.Invoke();
    }

    /// <summary>
    /// The transform button stays hidden until TutorialComplete brings it back.
    /// </summary>
    public void StartTutorial()
    {
        transformButton.SetActive(false);
        TutorialManager.instance.StartTutorialSeq();
    }

    public void TutorialComplete() => transformButton.SetActive(true);

    public void AfterTutorialTransformation() => CallLater(StartMission, 2f);

    public Transform? GetClosestEnemy(List<Transform> candidates, Transform from) => Nearest.Of(candidates, from);

    protected override void OnCreate()
    {
        MirelTool.IsShowRewardVideo = MirelTool.IsBackMainMenu = false;
        EventManager.Instance.RegisterClientEventListener(ClientEventType.GameComplete, this);
        Debuger.Log("名称：" + SceneObject.Name);
        instance = this;
        // In testing, the level keeps the details set on this component; otherwise those of the
        // chosen level replace them.
        if (gameSettings.enableTesting)
            gameSettings.testingMgrs.Alive?.SetActive(true);
        else
            levelDetails = GlobalGameManager.Instance.levelDetails;
        gameSettings.PopulateEnemiesList(Mode);
    }

    protected override void OnEnable()
    {
        CutMeshOnDeath.EnemyDeadEvent += EnemyDied;
        CarDestructionScript.CarExplodedEvent += EnemyDied;
        DespawnAIIfOutOfRange.DespawnAIEvent += SpawnNewEnemy;
        Pickup.PickupTriggeredEvent += PickupTriggered;
        ActivePlayerScript.activePlayerEvent += GetPlayer;
    }

    protected override void OnStart()
    {
        if (Preferences.HasKey("RateUsCount"))
            SavedFlags.Write("RateUsCount", 0);
        CallLater(StartMission, 4f);

        Sound.CityBgSound(Sound.citybg, isRadio: false);
        GlobalSoundManager.Instance.Alive?.stopBGSound();
        // LoadNextLevel leaves the clock as the last panel set it, so a new level may begin nearly
        // stopped unless it is restored here.
        Mixer.Volume = Clock.Scale = 1f;
        DrivenCar.InputType = CarInputType.Touch;

        newUI.ShowObjective(Mode, ScoreText);
        Forms.ResetHealth();
        BindButtons();
    }

    protected override void OnFrame()
    {
        // Written each frame, so the throttle follows the flag in both directions.
        activeCar.Alive?.PermanentThrottle = isNosOn;
        // The tester's key that wins the level at once: in a player's hands M, the city's map key, would end his level
        // unplayed, so it answers only in a development build, as the city's cheats do.
        if (App.IsDevelopmentBuild && Keyboard.WentDown(Key.M))
            TestLevelComplete();
    }

    /// <summary>
    /// The events are static and outlive the scene. Each handler added in OnEnable must be removed
    /// here, or a level that has ended would still be called.
    /// </summary>
    protected override void OnDisable()
    {
        CutMeshOnDeath.EnemyDeadEvent -= EnemyDied;
        CarDestructionScript.CarExplodedEvent -= EnemyDied;
        DespawnAIIfOutOfRange.DespawnAIEvent -= SpawnNewEnemy;
        Pickup.PickupTriggeredEvent -= PickupTriggered;
        ActivePlayerScript.activePlayerEvent -= GetPlayer;
    }

    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.GameComplete, this);

    private static void Show(UIState panel, float timeScale)
    {
        Clock.Scale = timeScale;
        UIManager.instance.UIHandler(panel);
    }

    private static void SetFlyingControls(bool shown)
    {
        foreach (var control in PlayerStateManager.Instance.flyControlData)
            control.SetActive(shown);
    }

    private void BindButtons()
    {
        newUI.objectiveOkButton.Clicked += ConfirmObjective;
        newUI.openWingsButton.Clicked += () => OpenWings(true);
        newUI.closeWingsButton.Clicked += () => OpenWings(false);
        if (!gameSettings.enableTesting || gameSettings.levelCompleteTestBtn.Alive is not { } test)
            return;
        test.SceneObject.SetActive(true);
        test.Clicked += TestLevelComplete;
    }

    private void ConfirmObjective()
    {
        // From here on a change of form starts spawning by itself, through GetPlayer. Without one,
        // the first robot is tried after 10 seconds: 5 until SpawnEnemies and 5 more inside it.
        gameSettings.isObjectiveOkClicked = true;
        CallLater(SpawnEnemies, SpawnDelay);

        // A mission's objective may be confirmed from a vehicle, which has controls and a camera of its own.
        if (Forms.robot.IsActive)
            Forms.EnableRobotStuff();
    }

    private void StartMission()
    {
        voiceOverAudioPlayed = false;
        // The robot is moved before onStart runs, so its listeners find it at the new starting
        // place.
        Aftermath.MoveRobot();
        onStart?.Invoke();
    }

    /// <summary>
    /// Handed to the mission manager by StartByChoice as its completion callback. The mission ends
    /// here, but the level goes on.
    /// </summary>
    private void OnComplete()
    {
        onEnd?.Invoke();
        rateUs++;
        Aftermath.Begin();
    }

    private void revivePlayer()
    {
        currentHealth = FullHealth;
        newUI.healthImage.FillAmount = 1f;
        newUI.defaultGPUI.SetActive(true);
        Forms.ResetHealth();

        // The component found on the form tells which controls to bring back. With no living form,
        // only the health, the HUD and the clock are restored.
        var form = activePlayerTransform.Alive;
        if (form?.Get<WalkingCharacter>() != null)
            Forms.EnableRobotStuff();
        else if (form?.Get<DrivenCar>() != null)
            Forms.EnableCarStuff();
        else if (form?.Get<FlightSystem>() != null)
            SetFlyingControls(true);
        Clock.Scale = 1f;
        Sound.Click();
    }

    /// <summary>
    /// The next level is unlocked before the celebration starts, so leaving during it does not lose
    /// the unlock.
    /// </summary>
    private void Win()
    {
        GameOverEvent?.Invoke();
        GlobalGameManager.Instance.levelDetails.UnlockNextLevel();
        StartRoutine(Celebrate());
    }

    private IEnumerator Celebrate()
    {
        yield return Wait.Seconds(1f);
        Stage.FindNamed(TrafficContainerName)?.SetActive(false);
        newUI.DisableAllAIContainers();
        Forms.DisableCurrentPlayer();
        SetFlyingControls(false);
        newUI.EnableLevelCompleteCelebrationObjects();
        Sound.PlayLevelCompleteSound();

        // With the default wait of 3 seconds, the result panel comes 4 seconds after the win.
        yield return Wait.Seconds(gameSettings.waitBeforeLevelComplete);
        UIManager.instance.UIHandler(UIState.levelComplete);
    }

    private void GetPlayer(Transform form)
    {
        activePlayerTransform = form;
        gameSettings.randomPointOnNavMesh.SetActivePlayer(form);
        if (gameSettings.isObjectiveOkClicked)
            SpawnEnemies();
    }

    private void SpawnEnemies()
    {
        // Without this, each change of form would add one more repeating spawner. It drops the
        // other delayed calls too, so work that must outlast a change of form has to be a routine.
        CancelAllCalls();
        CallRepeating(SpawnRandomEnemy, SpawnDelay, gameSettings.aiSpawningRepeatRate);
    }

    private void SpawnRandomEnemy()
    {
        var enemies = gameSettings.EnemiesOf(Mode);
        // By default 3 robots are counted and 3 are allowed, so nothing spawns until a slot is
        // freed.
        if (enemies.Count == 0 || gameSettings.spawnedEnemiesCount >= gameSettings.maximumEnemiesEnabledAtATime)
            return;
        // When no point is found, this turn is skipped and the next repeat tries again.
        if (!gameSettings.randomPointOnNavMesh.RandomPoint(out var point))
            return;
        Template.Copy(Chance.Pick(enemies), point, Quaternion.Identity, newUI.robotAIContainer.Transform);
        gameSettings.spawnedEnemiesCount++;
    }

    /// <summary>
    /// A despawned enemy frees its slot like a dead one, but earns no score.
    /// </summary>
    private void SpawnNewEnemy(EnemyType type, SceneObject despawned) => FreeSlot(type);

    private void EnemyDied(int score, EnemyType type)
    {
        // Added before the text is flashed, because ScoreText reads this total.
        collectedScore += score;
        newUI.FlashScore(score, ScoreText);

        var scoreWins =
            Mode == SelectedModeType.CAREER || gameSettings is { enableTesting: true, completeLevelInTesting: true };
        // With 90 of 100 collected, a kill worth 20 gives 110 and wins. Later kills still add
        // score, but isGameOver keeps them from winning a second time.
        if (scoreWins && !isGameOver && collectedScore >= levelDetails.scoreToCollect)
        {
            Win();
            isGameOver = true;
        }
        FreeSlot(type);
    }

    /// <summary>By a routine, since a change of form cancels every delayed call.</summary>
    private void FreeSlot(EnemyType type)
    {
        if (type == EnemyType.ROBOT)
            StartRoutine(ReduceSpawnedEnemiesCount());
    }

    private IEnumerator ReduceSpawnedEnemiesCount()
    {
        yield return Wait.Seconds(gameSettings.delayBeforeSpawningNextEnemy);
        // Keeps the count from going below zero, which would let more robots in than the cap
        // allows.
        if (gameSettings.spawnedEnemiesCount > 0)
            gameSettings.spawnedEnemiesCount--;
    }

    private void PickupTriggered(PickupType type, Pickup pickup)
    {
        // Pickups of other types have no effect here.
        if (type is PickupType.COIN or PickupType.DIAMOND)
            newUI.FlashPickup(type);
        else if (type == PickupType.WEAPON)
            Boost.Begin();
    }
}
