namespace Game.City;

/// <summary>Switches its object off some seconds after it was switched on.</summary>
public sealed class DelayedDisableObject : Component
{
    public float Delay;

    private float delayTimer;

    protected override void OnEnable() => delayTimer = Delay;

    protected override void OnFrame()
    {
        if (delayTimer > 0f)
            delayTimer -= Clock.Delta;
        else
            SceneObject.SetActive(false);
    }
}
