namespace Game.Ui;

/// <summary>Keeps one part of the screen out of sight for as long as one of some others is shown.</summary>
public sealed class GiveWay : Component
{
    [Required]
    public SceneObject Part = null!;

    public SceneObject[] To = [];

    protected override void OnLateFrame() => Part.SetActive(!Array.Exists(To, static other => other.IsActive));
}
