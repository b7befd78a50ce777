/*
 * Shows a place and a racer's name in two labels, which ResultTableInfoPanel fills for each row it
 * copies.
 */
namespace Game.Quests;

/// <summary>One row of a race's results.</summary>
public sealed class RaceItemView : Component
{
    [Required]
    public Label position = null!;

    [Required]
    public Label racerName = null!;

    public void SetPosition(int place) => position.Text = $"{place}";

    public void SetRacerName(string name) => racerName.Text = name;
}
