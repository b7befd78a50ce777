namespace Game.Ui;

/// <summary>One line of a list of bonuses.</summary>
public sealed class BonusInfoPrimitive : Component
{
    [Required]
    public Picture IconImage = null!;

    [Required]
    public Label InfoText = null!;
}
