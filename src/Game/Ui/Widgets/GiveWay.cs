namespace Game.Ui;

/// <summary>Keeps one part of the screen out of sight for as long as another is shown.</summary>
public sealed class GiveWay : Component
{
    [Required]
    public SceneObject Part = null!;

    [Required]
    public SceneObject To = null!;

    protected override void OnLateFrame() => Part.SetActive(!To.IsActive);
}
