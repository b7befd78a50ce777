/*
 * Adds a get-out button to the stick controls: opening hides it and shows it 5 seconds later by a
 * delayed call, and closing hides it. Instance is set on creation and throws while no live panel
 * exists.
 */
namespace Game.CameraInput;

/// <summary>The controls of a helicopter.</summary>
public sealed class HelicopterControlPanel : SticksControlPanel
{
    private const float GetInAnimationLength = 5f;

    private static HelicopterControlPanel? instance;

    [Required]
    public Picture ReloadIndicator = null!;

    [Required]
    public SceneObject GetOutButton = null!;

    public static HelicopterControlPanel Instance =>
        instance.Alive ?? throw new InvalidOperationException("HelicopterControlPanel is not initialized");

    public override void OnOpen()
    {
        base.OnOpen();
        // Keeps the button off during the wait, whatever state it was left in.
        GetOutButton.SetActive(false);
        CallLater(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public override void OnClose()
    {
        base.OnClose();
        GetOutButton.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    private void DefferedGetOutButtonActivate() => GetOutButton.SetActive(true);
}
