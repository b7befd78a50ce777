namespace Game.Ui;

/// <summary>Hides its object a while after it is shown.</summary>
public sealed class TurnOffIn10sec : Component
{
    /// <summary>Seconds of game time.</summary>
    public float timeDelay = 5f;

    private float timer;

    protected override void OnEnable() => timer = timeDelay;

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer <= 0f)
            SceneObject.SetActive(false);
    }
}
