namespace Game.RobotGame;

/// <summary>Passes hits on the car to the level's one health.</summary>
public sealed class PlayerCarHealth : Component
{
    /// <summary>The level's health when the car started; later hits leave it alone.</summary>
    public float currentHealth;

    public void TakeDamage(int amount) => LocalGameManager.instance.ReduceHealth(amount);

    public void ApplyDamage(int amount) => TakeDamage(amount);

    /// <summary>Scenes may bind it; it has no effect.</summary>
    public void OnWatchVideo() { }

    protected override void OnStart()
    {
        currentHealth = LocalGameManager.instance.currentHealth;
        if (Get<DrivenCar>() is not { } car)
            return;
        car.StartEngine();
        car.AcceptsControl = true;
    }
}
