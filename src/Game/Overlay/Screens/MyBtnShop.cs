namespace Game.Overlay;

/// <summary>Makes the shop button stop time, and the L key press it. Whatever closes the shop resumes the game.</summary>
public sealed class MyBtnShop : Component
{
    public void OnClickBtn() => Clock.Scale = 0f;

    protected override void OnStart()
    {
        Require<Button>().Clicked += OnClickBtn;
        var shortcut = Get<KeyShortcut>() ?? SceneObject.Add<KeyShortcut>();
        if (!shortcut.Keys.Contains(Key.L))
            shortcut.Keys = [.. shortcut.Keys, Key.L];
    }
}
