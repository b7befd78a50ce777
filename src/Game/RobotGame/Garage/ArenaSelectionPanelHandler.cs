/*
 * Lets the player look through the arena levels, buy locked ones with coins and load the arena.
 * The section and level indexes are the shared state: Chosen turns them into a level, and the
 * buttons, the price and the purchase all work on that level. Clicking an open level or buying one
 * stores its key as the selected level, while the play button only loads the scene.
 */
namespace Game.RobotGame;

/// <summary>Sells and starts the catalogue's arena levels.</summary>
public sealed class ArenaSelectionPanelHandler : Component
{
    /// <summary>In the text order of the levels' keys, as are the locks.</summary>
    public Picture[] allLevelImages = [];
    public SceneObject[] allLockedImages = [];

    [Required]
    public SceneObject buyButton = null!;

    [Required]
    public SceneObject playButton = null!;

    [Required]
    public Label priceText = null!;

    [Required]
    public Picture bigThumbImage = null!;
    public int currentlySelectedLevelIndex;
    public int currentlySelectedSectionIndex;

    private static LevelFactory Levels => GlobalGameManager.Instance.levelFactory;

    /// <summary>
    /// The key joins section and level with a hyphen, so section 0 and level 2 look up "0-2".
    /// </summary>
    private LevelModelController Chosen =>
        Levels.allLevelModelControllers[$"{currentlySelectedSectionIndex}-{currentlySelectedLevelIndex}"];

    public void panelEnabled()
    {
        bigThumbImage.Sprite = allLevelImages[0].Sprite;
        PermenentUIPanelHandler.Instance.carStatsPanel.SceneObject.SetActive(false);
        PermenentUIPanelHandler.Instance.hud.showHudPanel(shouldShowBackButton: true);
        setAppropriateLocks();
        showAppropriateButton();
    }

    public void setAppropriateLocks()
    {
        // Pairs padlocks and levels by position and stops at the shorter list, so a surplus
        // padlock keeps its state.
        foreach (var (padlock, level) in allLockedImages.Zip(Levels.allLevelModelControllers.Values))
            padlock.SetActive(!level.getIfUnlocked());
    }

    /// <summary>Answers whether the chosen level is open.</summary>
    public bool showAppropriateButton()
    {
        var open = Chosen.getIfUnlocked();
        playButton.SetActive(open);
        buyButton.SetActive(!open);
        if (!open)
            priceText.Text = $"{Chosen.getLevelCost()}";
        return open;
    }

    public void arenaBtnClicked(int index)
    {
        currentlySelectedLevelIndex = index;
        bigThumbImage.Sprite = allLevelImages[index].Sprite;
        // A locked level only changes the picture, price and buttons; the level selected before
        // stays selected until this one is bought.
        if (showAppropriateButton())
            GlobalGameManager.Instance.selectedLevel = Chosen.getKey();
    }

    public void buyButtonPressed()
    {
        // Having exactly the price is enough, since only a smaller sum leads to the shop.
        if (GarageState.Money < Chosen.getLevelCost())
            PermenentUIPanelHandler.Instance.shopPanel.SceneObject.SetActive(true);
        else
        {
            Levels.unlockThisLevel(Chosen.getKey());
            GarageState.Saved.addToCoins(-Chosen.getLevelCost());
            GlobalGameManager.Instance.selectedLevel = Chosen.getKey();
        }
        setAppropriateLocks();
        showAppropriateButton();
    }

    public void playButtonPressed() => Stage.Load(MenuScenes.Arena);
}
