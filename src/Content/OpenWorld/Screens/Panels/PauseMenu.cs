using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The panel that Escape opens over the frozen city.</summary>
public static class PauseMenu
{
    private const string EntriesPath = GameScene.CanvasPath + "/Pause/Panel/Entries";
    private const float Width = 56 * Unit;

    /// <summary>Adds a button that opens a panel. That panel's way back is <see cref="CityScreens.BackToPause"/>.</summary>
    public static void AddEntry(SceneDraft scene, string caption, Sprite icon, Animator panel, Key key) =>
        AddEntry(scene, Theme.PlainButton(caption, () => CityScreens.PauseAndOpen(panel), icon), key);

    /// <summary>The city stands still behind the panel, so an entry may take a letter that is a control in play.</summary>
    public static void AddEntry(SceneDraft scene, Button entry, Key key) =>
        scene.Link(() => scene.At(EntriesPath).Holding(entry.Wide(Width).WithKeyAtEnd(key)));

    internal static Animator AddTo(SceneDraft scene)
    {
        var pause = Theme.Dialog(
            "Pause",
            Title(Say("暂停", "Paused")),
            Theme
                .MainButton(Say("继续", "Resume"), CityScreens.BackToGame, Icons.Play)
                .Wide(Width)
                .WithKeyAtEnd(Key.Escape)
                .SceneObject.Add<ResetContinueBtn>(),
            Theme.Column().Named("Entries").Padded(new Edges(0, Unit, 0, 0)),
            Theme.Divider(),
            Theme
                .DangerButton(Say("返回主菜单", "Exit to menu"), () => UIGame.Instance.ExitInMenu(), Icons.Exit)
                .Wide(Width)
                .WithKeyAtEnd(Key.E)
        );
        scene.At(GameScene.CanvasPath).Holding(pause);
        return pause.Inactive().Animated();
    }
}
