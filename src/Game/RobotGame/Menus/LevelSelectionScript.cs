/*
 * Builds one button per level in OnStart and starts the chosen level in two steps. A click marks
 * the level as current and sends OpenTrySkinPanel; the game scene loads only when the overlay
 * sends LoadingGame back. The next button skips that exchange and loads at once. The selected
 * index and the button list must stay in step, as the index is used to find the highlight to
 * remove.
 */
namespace Game.RobotGame;

/// <summary>The career's level list. A level starts once the overlay's try-out offer has been answered.</summary>
public sealed class LevelSelectionScript : Component, IClientEventListener
{
    [Required]
    public SceneObject levelItemPrefab = null!;

    [Required]
    public SceneObject levelsContainer = null!;

    [Required]
    public SceneObject previousScreen = null!;

    [Required]
    public SceneObject loadingScreen = null!;

    [Required]
    public Button nextButton = null!;

    [Required]
    public Button backButton = null!;

    /// <summary>Used in turn.</summary>
    public Sprite[] levelSprites = [];

    /// <summary>
    /// Filled in level order, so a button's position is its level's zero-based index.
    /// </summary>
    private readonly List<LevelUIButton> instantiatedLevelsList = [];
    private int selectedLevelNumber;

    private static GlobalGameManager Manager => GlobalGameManager.Instance;

    public void LevelButtonClicked(LevelUIButton button, int index, bool start)
    {
        // The old highlight goes before the new one comes, so clicking the selected button again
        // leaves it lit.
        instantiatedLevelsList.ElementAtOrDefault(selectedLevelNumber)?.lvlSelectedObject.SetActive(false);
        selectedLevelNumber = index;
        button.lvlSelectedObject.SetActive(true);
        Manager.SetCurrentLevel(index);
        // False only for the preselection in OnStart, which must not open the overlay's panel by
        // itself.
        if (start)
            OverlayBus.Send(ClientEventType.OpenTrySkinPanel);
    }

    public void ButtonClicked(string name)
    {
        if (name == "Back")
        {
            previousScreen.SetActive(true);
            SceneObject.SetActive(false);
        }
        else if (name == GlobalStringsContainer.GAMEPLAY)
            LoadingGame();
    }

    public void LoadingGame() => MenuScenes.LoadLevelBehind(loadingScreen);

    /// <summary>
    /// The type needs no check, because OnCreate registers for LoadingGame alone.
    /// </summary>
    public void OnClientEventHandler(ClientEventType type, object[] param) => LoadingGame();

    protected override void OnCreate() => OverlayBus.Listen(this, ClientEventType.LoadingGame);

    protected override void OnEnable() => ScreenAds.Banner();

    protected override void OnStart()
    {
        for (var i = 0; i < Manager.TotalLevels(); i++)
            AddButton(i);
        nextButton.Clicked += () => ButtonClicked(GlobalStringsContainer.GAMEPLAY);
        backButton.Clicked += () => ButtonClicked("Back");

        // The unlocked count becomes an index: 3 unlocked levels select index 2. The count must be
        // at least 1 and no more than the number of buttons, or the lookup throws.
        var newest = Manager.levelDetails.GetTotalUnlockedLevels() - 1;
        LevelButtonClicked(instantiatedLevelsList[newest], newest, start: false);
    }

    protected override void OnDestroy() => OverlayBus.Forget(this, ClientEventType.LoadingGame);

    private void AddButton(int index)
    {
        var button = Template.Copy(levelItemPrefab, levelsContainer.Transform).Require<LevelUIButton>();
        instantiatedLevelsList.Add(button);
        // Sprites wrap round while numbers start at 1: with 4 sprites, index 5 takes sprite 1 and
        // reads 6. The array must not be empty, since a remainder by zero throws.
        button.SetLevelUI(Manager.GetLevelInfo(index)!, levelSprites[index % levelSprites.Length], index + 1);
        button.lvlButton.Clicked += () => LevelButtonClicked(button, index, start: true);
    }
}
