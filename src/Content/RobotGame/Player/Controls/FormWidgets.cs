namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The widgets and the layout that all the forms' controls share.</summary>
internal static class FormWidgets
{
    public const float Large = ThemeControls.MainButtonSize;
    public const float Small = ThemeControls.ButtonSize;

    private const float Pitch = 104f;

    /// <summary>A form's sheet of controls, hidden until the form is played.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<ScenePart> children) =>
        Theme.Layer(name, children).Inactive();

    public static SceneObject Tap(string name, Sprite icon, Key key, Action? action, float size = Small) =>
        Theme.ControlButton(icon, action, size).Named(name).WithKey(key);

    public static SceneObject Hold(string name, Sprite icon, Key key, Action<bool> changed, float size = Small)
    {
        var button = Theme.ControlButton(icon, size: size).Named(name).WithKey(key).TakingHeldKeys();
        button.Add(new PedalButton { Changed = changed });
        return button;
    }

    /// <summary>Acts as it goes down, as a blow or a jump must.</summary>
    public static SceneObject Trigger(string name, Sprite icon, Key key, Action action)
    {
        var button = Tap(name, icon, key, null);
        button.Add(new ButtonOnDown { OnDownEvents = [action] });
        return button;
    }

    /// <summary>The bottom right corner.</summary>
    public static SceneObject InCorner(this SceneObject button) =>
        button.Anchored(Alignment.BottomRight, Theme.Margin, Theme.Margin + 16f);

    /// <summary>A place beside the corner's button: columns run to the left and rows up.</summary>
    public static SceneObject InSlot(this SceneObject button, int column, int row = 0) =>
        button.Anchored(Alignment.BottomRight, Theme.Margin + 48f + column * Pitch, Theme.Margin + 16f + row * Pitch);

    /// <summary>Transformations stand in a column at the right edge, and stand out in amber.</summary>
    public static SceneObject AsChange(this SceneObject button, int place)
    {
        button.Transform.Find("Icon")!.Coloured(Theme.Amber);
        button.Require<Button>().Tints = ControlTints.Default;
        return button.Anchored(Alignment.BottomRight, Theme.Margin + 24f, 300f + place * Pitch);
    }

    /// <summary>The whole screen, beneath the other controls.</summary>
    public static AimPad LookPad(string name, Action<Vector2> turn)
    {
        var pad = Theme.Shape(name, null, Colour.Clear).Stretched();
        (pad.CatchesPointer, pad.CoversShortcuts) = (true, false);
        return pad.SceneObject.Add(new AimPad { Turned = turn });
    }

    public static UiRect Crosshair() =>
        Theme.Icon(Icons.Aim, 48f, Colour.White.WithAlpha(0.8f)).Named("Crosshair").Anchored(Alignment.Centre).UiRect;

    /// <summary>The form's own plating, which begins with a red stub for its last hundred points.</summary>
    public static SceneObject ArmourGauge(SceneObject form, bool isBike, float width, out Picture fill)
    {
        const float StubWidth = 40f;
        var stub = Theme.SliderBar(Theme.Danger, StubWidth, 12);
        form.Add(new SetSliderValueBasedOnHealth { healthSlider = stub, isBike = isBike });
        return Gauge(Icons.Armour, Theme.Row(stub, Theme.Bar(Theme.Gem, out fill, width - StubWidth, 12)).Spaced(0f));
    }

    /// <summary>A thin read-out at the bottom of the screen.</summary>
    public static SceneObject Gauge(Sprite icon, ScenePart bar) =>
        Theme.Row(Theme.Icon(icon, 28f), bar).Spaced(Theme.Unit);
}
