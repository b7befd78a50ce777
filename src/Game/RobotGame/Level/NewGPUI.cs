/*
 * Holds the parts of the HUD and applies the level's changes to them. LocalGameManager calls
 * ShowObjective at the start and the two Flash methods as kills and pickups come in. On a win it
 * calls DisableAllAIContainers and then turns on the celebration objects. The score text arrives
 * ready-made, so no score is counted here.
 */
namespace Game.RobotGame;

/// <summary>The parts of the level's HUD, and the groups of objects that a win switches.</summary>
public sealed class NewGPUI
{
    [Required]
    public Label scoreObjectiveText = null!;
    public Label? timeLeftText;
    public Label? inGameScoreText;

    [Required]
    public Label enemyKilledText = null!;
    public string careerModeObjective = "";
    public string survivalModeObjective = "";

    [Required]
    public Picture healthImage = null!;

    [Required]
    public Picture pickupImage = null!;
    public Sprite? coinSprite;
    public Sprite? gemSprite;

    [Required]
    public Button objectiveOkButton = null!;

    [Required]
    public Button openWingsButton = null!;

    [Required]
    public Button closeWingsButton = null!;

    [Required]
    public PedalButton gasButton = null!;

    [Required]
    public SceneObject scoreUI = null!;

    [Required]
    public SceneObject carProjectileButton = null!;

    [Required]
    public SceneObject robotAIContainer = null!;

    [Required]
    public SceneObject defaultGPUI = null!;
    public SceneObject?[] allAIContainers = [];
    public Colour coinsSpriteColor = Colour.White;
    public Colour gemSpriteColor = Colour.White;
    public SceneObject?[] celebrationObjects = [];

    public void EnableLevelCompleteCelebrationObjects()
    {
        // Entries that are empty or destroyed are passed over, as with the containers below.
        foreach (var part in celebrationObjects)
            part.Alive?.SetActive(true);
    }

    public void DisableAllAIContainers()
    {
        // The normal HUD goes off along with the containers; a revive is what turns it on again.
        defaultGPUI.SetActive(false);
        foreach (var container in allAIContainers)
            container.Alive?.SetActive(false);
    }

    /// <summary>
    /// Any type but COIN is drawn as a gem, so the caller must filter the types first, as
    /// PickupTriggered does.
    /// </summary>
    public void FlashPickup(PickupType type)
    {
        (pickupImage.Sprite, pickupImage.Colour) =
            type == PickupType.COIN ? (coinSprite, coinsSpriteColor) : (gemSprite, gemSpriteColor);
        pickupImage.SceneObject.SetActive(true);
    }

    public void ShowObjective(SelectedModeType mode, string total)
    {
        // Only career mode shows the score panel, though its text is filled in every mode.
        scoreUI.SetActive(mode == SelectedModeType.CAREER);
        scoreObjectiveText.Text = total;
        inGameScoreText.Alive?.Text = total;

        if (mode == SelectedModeType.MISSION)
            Debuger.Log("设置极限生存60秒开场文本");
        // The timed mission has a fixed text; a mode not named here gets the career text.
        var objective = mode switch
        {
            SelectedModeType.MISSION => "请尽量在该场景生存60秒",
            SelectedModeType.SURVIVAL => survivalModeObjective,
            _ => careerModeObjective,
        };
        ObjectiveManager.instance.StartText(objective, showScore: mode != SelectedModeType.MISSION);
    }

    public void FlashScore(int score, string total)
    {
        inGameScoreText.Alive?.Text = total;
        enemyKilledText.Text = $"+ {score}";
        enemyKilledText.SceneObject.SetActive(true);
    }
}
