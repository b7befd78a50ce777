namespace Game.Overlay;

/// <summary>Lets a developer call up each layout of the message box with Space and A to D.</summary>
public sealed class TestMessageBox : Component
{
    private const string Sample = "测试";

    private static readonly (Key Key, MessageBoxType Layout)[] Layouts =
    [
        (Key.Space, MessageBoxType.ImageOnClick),
        (Key.A, MessageBoxType.OK),
        (Key.B, MessageBoxType.OKCancel),
        (Key.C, MessageBoxType.ThreeButton),
    ];

    public Sprite? sprite;

    protected override void OnFrame()
    {
        foreach (var (key, layout) in Layouts)
            if (Keyboard.WentDown(key))
                MessageBox_Panel.Share?.Show(layout, Sample, image: sprite);
        if (Keyboard.WentDown(Key.D))
            MessageBox_Panel.Share?.ShowNone(Sample);
    }
}
