namespace Game.Ui;

/// <summary>Lets the Escape key press the button on this object.</summary>
public sealed class BackButton : Component
{
    private Button? button;

    public static bool BackButtonsActive { get; private set; } = true;

    public static void ChangeBackButtonsStatus(bool active) => BackButtonsActive = active;

    protected override void OnCreate() => button = Get<Button>();

    protected override void OnFrame()
    {
        if (BackButtonsActive && Keyboard.WentDown(Key.Escape))
            button.Alive?.Click();
    }
}
