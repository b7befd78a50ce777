namespace Game.RobotGame;

/// <summary>An enemy car's health against bullets and ramming. Worn down this way, it burns out without scoring.</summary>
public sealed class EnemyCarHealthSystem : Component
{
    private const string DistanceKey = "KiloMeters";

    public float totalHealth;
    public float currentHealth;

    /// <summary>Lost in each collision with the player.</summary>
    public int damage;

    [Required]
    public Picture slider = null!;

    [Required]
    public SceneObject particleDestroy = null!;

    /// <summary>Shown while the car is not being driven, and cannot be hurt.</summary>
    [Required]
    public SceneObject sp = null!;

    private AiDriver driver = null!;

    public void TakeDamage(int val)
    {
        if (!driver.AcceptsControl || currentHealth <= 0f)
            return;
        currentHealth -= val;
        if (currentHealth <= 0f)
            OnDeath();
    }

    protected override void OnCreate() => driver = Require<AiDriver>();

    protected override void OnFrame()
    {
        sp.SetActive(!driver.AcceptsControl);
        // The bar eases by as much each sixtieth of a second as a frame of that length would take it, at any frame rate.
        var ease = 1f - MathF.Pow(1f - MathF.Min(2f * Clock.Step, 1f), Clock.Delta * 60f);
        slider.FillAmount = Scalar.Lerp(slider.FillAmount, currentHealth / totalHealth, ease);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.SceneObject.IsPlayer)
            return;
        Debuger.Log(collision.SceneObject.Tag);
        TakeDamage(damage);
    }

    private void OnDeath()
    {
        Template.Copy(particleDestroy, Transform.Position, Transform.Rotation).Destroy(3f);
        Get<SoundSource>()?.Play();
        SavedFlags.Write(DistanceKey, Preferences.GetInt(DistanceKey) + 1000);
        CallLater(Disable, 1.2f);
    }

    private void Disable()
    {
        SceneObject.SetActive(false);
        currentHealth = totalHealth;
    }
}
