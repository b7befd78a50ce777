namespace Game.Kits;

/// <summary>Clicks the button on its object when a named button goes down.</summary>
public sealed class InputButton : Component
{
    public string InputButtonName = "";

    private Button Button => field ??= Require<Button>();

    protected override void OnFrame()
    {
        if (VirtualInput.WentDown(InputButtonName))
            Button.Click();
    }
}

/// <summary>Marks an object as an on-screen control.</summary>
public sealed class CommonOnScreenControl : Component;
