/*
 * Hides all the stars on creation; SetStarts then shows the first few, or all if the count exceeds
 * the array.
 */
namespace Game.Ui;

/// <summary>The stars on the win panel.</summary>
public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars = [];

    public void SetStarts(int starsCount)
    {
        foreach (var star in Stars.Take(starsCount))
            star.SetActive(true);
    }

    protected override void OnCreate()
    {
        foreach (var star in Stars)
            star.SetActive(false);
    }
}
