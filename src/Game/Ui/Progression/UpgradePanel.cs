namespace Game.Ui;

/// <summary>The tabs of the upgrade screen.</summary>
public enum PanelsList
{
    none = -1,
    MeleeWeapon,
    RangeWeapon,
    Fly,
    Personage,
    Car,
    Defence,
    Special,
}

/// <summary>A tab of the upgrade screen, with what it shows when chosen and when not.</summary>
public sealed class UpgradePanel
{
    public string name = "";
    public PanelsList type;

    [Required]
    public SceneObject OnState = null!;

    [Required]
    public SceneObject OffState = null!;
}
