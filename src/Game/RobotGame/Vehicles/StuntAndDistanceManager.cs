namespace Game.RobotGame;

/// <summary>Hides the read-outs of a drift and of a flight.</summary>
public sealed class StuntAndDistanceManager : Component
{
    [Required]
    public SceneObject driftTimeUI = null!;

    [Required]
    public SceneObject flyTimeUI = null!;

    public void cooldownDrift() => driftTimeUI.SetActive(false);

    public void cooldownFly() => flyTimeUI.SetActive(false);
}
