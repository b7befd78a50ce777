namespace Game.Hero;

/// <summary>Shows an effect on the hero when he gains a level on foot.</summary>
public sealed class OnLevelUpEffectEnabler : Component
{
    [Required]
    public SceneObject Effect = null!;

    private LevelManager? levels;

    protected override void OnCreate() => Effect.SetActive(false);

    // The level manager may be created after the hero.
    protected override void OnStart()
    {
        levels = LevelManager.Instance;
        levels.OnLevelUpAction += Show;
    }

    protected override void OnDestroy() => levels?.OnLevelUpAction -= Show;

    private void Show()
    {
        if (!PlayerInteractionsManager.Instance.inVehicle)
            Effect.SetActive(true);
    }
}
