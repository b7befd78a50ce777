/*
 * Paints a level's lock, completion mark, picture and number from what SetLevelUI is given. It
 * keeps no copy of the level, so later changes show only after another call.
 */
namespace Game.RobotGame;

/// <summary>One career level's button.</summary>
public sealed class LevelUIButton : Component
{
    [Required]
    public Picture lvlSpriteImage = null!;

    [Required]
    public SceneObject lvlSelectedObject = null!;

    [Required]
    public SceneObject lvlLockedObject = null!;

    [Required]
    public SceneObject levelStars = null!;

    [Required]
    public Button lvlButton = null!;

    [Required]
    public Label lvlNumberText = null!;

    public void SetLevelUI(LevelBasicInfo level, Sprite sprite, int number)
    {
        // Uses the same value as the lock picture, so what looks locked also refuses clicks.
        lvlButton.Interactable = !level.locked;
        lvlLockedObject.SetActive(level.locked);
        levelStars.SetActive(level.complete);
        lvlSpriteImage.Sprite = sprite;
        lvlNumberText.Text = "关卡 " + number;
    }
}
