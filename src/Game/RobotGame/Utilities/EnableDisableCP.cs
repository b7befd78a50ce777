namespace Game.RobotGame;

/// <summary>Hides the promotion icon for as long as it is enabled.</summary>
public sealed class EnableDisableCP : Component
{
    [Required]
    public SceneObject CpIcon = null!;

    protected override void OnEnable() => CpIcon.SetActive(false);

    protected override void OnDisable() => CpIcon.Alive?.SetActive(true);
}
