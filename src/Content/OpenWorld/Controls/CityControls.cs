namespace Content.OpenWorld;

/// <summary>The on-screen controls of the city: one panel for each way of getting about.</summary>
public static class CityControls
{
    private const float ColumnPitch = 12 * Theme.Unit;
    private const float RowPitch = 14 * Theme.Unit;
    private const float Inset = 5 * Theme.Unit;

    public static void AddTo(SceneDraft scene)
    {
        var hero = new HeroControls();
        var vehicles = new VehicleControls();
        var root = Theme.ControlLayer("Controls", [hero.Panel, .. vehicles.Panels]);
        root.Add(new MenuPanelManager { FirstOpen = hero.Panel.Require<Animator>() });
        root.Add<ControlsPanelManager>();
        scene.At(GameScene.PlayPanelPath).Holding(root);

        scene.Link(() =>
        {
            root.Transform.SiblingIndex = 0;
            foreach (var interactions in scene.FindAll<PlayerInteractionsManager>())
            {
                hero.Serve(scene.Find<Player>(), interactions);
                interactions.GetOutVehicleButton = vehicles.CarGetOut;
            }
            foreach (var metro in scene.FindAll<MetroManager>())
                metro.getInButton = hero.GetInMetro;
        });
    }

    /// <summary>Puts the view straight behind the hero, or behind his vehicle, while it is held.</summary>
    internal const Key ViewBehindKey = Key.R;

    /// <summary>The look pad of every panel: the mouse turns the view, and a key puts it behind him again.</summary>
    internal static TouchPad LookPad()
    {
        var pad = Theme.LookPad(ThirdPersonInput.HorizontalRName, ThirdPersonInput.VerticalRName);
        pad.SceneObject.WithKeyButton(ThirdPersonInput.ResetName, ViewBehindKey);
        return pad;
    }

    /// <summary>Gives a panel its script and the animator by which it is switched.</summary>
    internal static SceneObject Serving(this SceneObject panel, ControlsType type, ControlPanel script)
    {
        script.ControlsType = type;
        panel.Add(script).Animated();
        return panel;
    }

    /// <summary>Puts the large control in the bottom right corner.</summary>
    internal static T InCorner<T>(this T control)
        where T : ScenePart => control.Anchored(Alignment.BottomRight, Inset, Inset);

    /// <summary>Puts a small control in the grid that runs left and up from the corner; column 0 lies above the large one.</summary>
    internal static SceneObject InSlot(this SceneObject control, int column, int row) =>
        column == 0
            ? control.Anchored(Alignment.BottomRight, Inset + 3 * Theme.Unit, Inset + 6 * Theme.Unit + row * RowPitch)
            : control.Anchored(
                Alignment.BottomRight,
                Inset + 6 * Theme.Unit + column * ColumnPitch,
                Inset + row * RowPitch
            );
}
