namespace Game.Ui;

/// <summary>Greys its button out if, when that is shown, it would be of no use.</summary>
public sealed class UsableWhen : Component
{
    [Required]
    public Func<bool> Condition = null!;

    protected override void OnEnable() => Require<Button>().Interactable = Condition();
}
