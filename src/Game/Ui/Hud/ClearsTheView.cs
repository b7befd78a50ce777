namespace Game.Ui;

/// <summary>Hides other parts of the HUD for as long as its panel is shown, such as a log that would run under it.</summary>
public sealed class ClearsTheView : Component
{
    public SceneObject[] Hidden = [];

    protected override void OnEnable()
    {
        foreach (var part in Hidden)
            if (part.Alive is { } shown)
                shown.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var part in Hidden)
            if (part.Alive is { } hidden)
                hidden.SetActive(true);
    }
}
