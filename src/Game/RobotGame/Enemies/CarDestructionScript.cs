namespace Game.RobotGame;

/// <summary>Turns an enemy car into a wreck at the first fireball, and scores it.</summary>
public sealed class CarDestructionScript : Component
{
    private const int Score = 200;

    public bool isFlyingCar;

    public static event Action<int, EnemyType>? CarExplodedEvent;
    public static event Action? FlyinCarExplodedEvent;

    public void TakeDamage(float damageAmount)
    {
        Template.Copy(LocalGameManager.instance.objectContainer.wreckedCar, Transform.Position, Transform.Rotation);
        CarExplodedEvent?.Invoke(Score, EnemyType.CAR);
        SceneObject.SetActive(false);
        if (!isFlyingCar)
            return;
        FlyinCarExplodedEvent?.Invoke();
        SceneObject.Destroy();
    }
}
