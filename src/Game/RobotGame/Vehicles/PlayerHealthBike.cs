namespace Game.RobotGame;

/// <summary>Passes hits on the bike or a flying form to the level's one health, and hurts the enemies that it rams.</summary>
public sealed class PlayerHealthBike : Component
{
    public float startingHealth = 100f;

    /// <summary>What the form's own bar shows. Only transformations write it.</summary>
    public float currentHealth;
    public SceneObject? carRope;
    public Action? healthZeroEvent;
    public bool applyDamage;

    private Body rigid = null!;

    public void TakeDamage(int amount) => LocalGameManager.instance.ReduceHealth(amount);

    public void ApplyDamage(int amount) => TakeDamage(amount);

    public void EnableRope() => carRope?.SetActive(true);

    /// <summary>Scenes may bind it; it has no effect.</summary>
    public void UpdateHealth() { }

    /// <summary>Moves the bar a fifth of the way to the health each sixtieth of a second, at any frame rate.</summary>
    public void EaseBar(Picture bar) =>
        bar.FillAmount = Scalar.Lerp(
            bar.FillAmount,
            currentHealth / startingHealth,
            1f - MathF.Pow(0.8f, Clock.Delta * 60f)
        );

    protected override void OnCreate() => rigid = Require<Body>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!applyDamage || collision.SceneObject.Tag != "Enemy")
            return;

        if (rigid.Velocity.Length() > 7f)
            collision.SceneObject.Send(Launcher.DamageMessage, 100f);
        if (rigid.Velocity.Length() < 6f)
            collision.SceneObject.Send(Launcher.DamageMessage, 50f);
    }
}
