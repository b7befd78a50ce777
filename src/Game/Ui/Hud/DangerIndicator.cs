/*
 * Shows one warning at a time and pulses its panel between two alpha values while it is active.
 * Activate and Deactivate switch the panel and IsActive together, and OnFrame starts the next fade
 * when the last has reached its end.
 */
namespace Game.Ui;

/// <summary>A pulsing warning with a message.</summary>
[Order(-800)]
public sealed class DangerIndicator : Component
{
    private static DangerIndicator? instance;

    [Required]
    public SceneObject Panel = null!;

    [Required]
    public Label Text = null!;

    /// <summary>Seconds for one fade.</summary>
    public float Duration = 1f;
    public float MaxAlpha = 1f;
    public float MinAlpha;

    /// <summary>Whether the warning shows.</summary>
    public new bool IsActive;

    private Picture? panelImage;
    /// <summary>
    /// The direction of the current fade: true towards MaxAlpha, false towards MinAlpha.
    /// </summary>
    private bool increase = true;

    public static DangerIndicator Instance => instance = instance.Alive ?? Stage.Find<DangerIndicator>()!;

    /// <summary>A warning that already shows keeps its message.</summary>
    public void Activate(string message)
    {
        if (IsActive)
            return;

        Text.Text = message;
        Panel.SetActive(true);
        IsActive = true;
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;

        Panel.SetActive(false);
        IsActive = false;
    }

    protected override void OnCreate()
    {
        // A living indicator that was registered earlier keeps its place.
        instance = instance.Alive ?? this;
        panelImage = Panel.Get<Picture>();
        if (panelImage == null)
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        Deactivate();
    }

    protected override void OnFrame()
    {
        if (!IsActive || panelImage == null)
            return;

        // With the default limits, a rising fade is over at alpha 1. The direction then flips and
        // a fade to 0 starts, which takes Duration seconds, and at 0 it flips back.
        var fadeIsOver = increase ? panelImage.DrawAlpha >= MaxAlpha : panelImage.DrawAlpha <= MinAlpha;
        if (!fadeIsOver)
            return;

        increase = !increase;
        panelImage.CrossFadeAlpha(increase ? MaxAlpha : MinAlpha, Duration);
    }
}
