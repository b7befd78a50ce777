/*
 * Carries no logic, only object references that content must fill, since each is marked required
 * and starts out null.
 */
namespace Game.RobotGame;

/// <summary>Templates that the whole level shares.</summary>
public sealed class ObjectContainer
{
    [Required]
    public SceneObject wreckedCar = null!;

    [Required]
    public SceneObject enemyDeathParticles = null!;

    [Required]
    public SceneObject playerMinigunMissileDefault = null!;

    [Required]
    public SceneObject playerMinigunMissileUpgraded = null!;
}
