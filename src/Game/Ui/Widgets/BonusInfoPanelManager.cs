namespace Game.Ui;

/// <summary>The panel that holds a list of bonuses.</summary>
public sealed class BonusInfoPanelManager : Component
{
    private static BonusInfoPanelManager? instance;

    public SceneObject? BonusPrefab;
    public SceneObject? GetBonusButton;

    [Required]
    public SceneObject ContentContainer = null!;

    public static BonusInfoPanelManager Instance => instance = instance.Alive ?? Stage.Find<BonusInfoPanelManager>()!;

    /// <summary>Only empties the list.</summary>
    public void ShowInfo(Dictionary<string, Sprite?> bonuses, bool isAvailable) =>
        ContentContainer.Transform.DestroyChildrens();
}
