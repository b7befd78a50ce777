/*
 * Init fills the button from a level's state and keeps a callback, to which SelectLevel passes the
 * level's number; before Init, or with a null callback, selecting does nothing.
 */
namespace Game.Ui;

/// <summary>A level's button, with the stars won there.</summary>
public sealed class LevelButtonController : Component
{
    public SceneObject[] Stars = [];

    [Required]
    public Label LevelText = null!;

    [Required]
    public Button Button = null!;
    public SceneObject? Padlock;

    private LevelSelected? selected;
    private int number;

    public delegate void LevelSelected(int level);

    public void Init(LevelSelected? levelSelected, LevelInfo levelInfo, int level)
    {
        selected = levelSelected;
        number = level;
        LevelText.Text = level.ToString();
        Padlock.Alive?.SetActive(!levelInfo.IsAvailable);
        if (!levelInfo.IsAvailable)
        {
            // A locked level leaves here, so its stars are not touched.
            Button.Interactable = false;
            return;
        }

        // Take stops at the end of the array, so a count above its length is harmless.
        foreach (var star in Stars.Take(levelInfo.StarsCount))
            star.SetActive(true);
    }

    public void SelectLevel() => selected?.Invoke(number);
}
