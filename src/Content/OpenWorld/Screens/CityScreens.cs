namespace Content.OpenWorld;

/// <summary>The city's screens, the managers behind them, and the ways in which other features add panels of their own.</summary>
public static class CityScreens
{
    public static void AddTo(SceneDraft scene)
    {
        AddValueStore(scene);
        var managers = new SceneObject("Progression");
        managers.Add<LevelManager>();
        managers.Add<QualityManager>();

        var game = scene.At(GameScene.PlayPanelPath).Animated();
        scene
            .At("UI")
            .Add(
                new UIGame
                {
                    PanelManager = AddPanelManager(scene.At(GameScene.CanvasPath), game),
                    GamePanel = game,
                    PausePanel = PauseMenu.AddTo(scene),
                    WinPanel = AddPanel(scene, LevelEndPanels.Won()),
                    LoosePanel = AddPanel(scene, LevelEndPanels.Lost()),
                    achievmentUI = PopUps.Achievement(scene),
                }
            );
        scene.At("UI").Add<MyGamePlay>();

        Hud.AddTo(scene);
        MapScreen.AddTo(scene);
        WorldMarks.AddTo(scene);
        UpgradeScreen.AddTo(scene);
        PopUps.AddYesNo();
        PopUps.AddWaiting();

        var settings = AddPanel(scene, SettingsPanel.InCity(scene, BackToPause));
        PauseMenu.AddEntry(scene, Say("设置", "Settings"), Icons.Settings, settings, Key.S);
    }

    /// <summary>The player's money, gems and levels. The first store of a run is kept, and later ones remove themselves.</summary>
    public static void AddValueStore(SceneDraft scene) => new SceneObject("PlayerInfo").Add<PlayerInfoManager>();

    public static MenuPanelManager AddPanelManager(SceneObject canvas, Animator first)
    {
        canvas.Add(new SoundSource { Clip = Sounds.Signals.Click });
        canvas.Add<BaseSoundController>();
        return canvas.Add(new MenuPanelManager { FirstOpen = first });
    }

    /// <summary>Makes a hidden panel of the city's canvas, which the HUD's panel manager shows in place of the HUD.</summary>
    public static Animator AddPanel(SceneDraft scene, SceneObject panel)
    {
        scene.Link(() => scene.At(GameScene.CanvasPath).Holding(panel));
        return panel.Inactive().Animated();
    }

    internal static Camera MainCamera(SceneDraft scene) =>
        scene.FindAll<Camera>().First(camera => camera.SceneObject.Tag == Camera.MainTag);

    public static void PauseAndOpen(Animator panel)
    {
        UIGame.Instance.Pause();
        UIGame.Instance.PanelManager.OpenPanel(panel);
    }

    public static void BackToPause() => PauseAndOpen(UIGame.Instance.PausePanel);

    public static void BackToGame()
    {
        UIGame.Instance.PanelManager.OpenPanel(UIGame.Instance.GamePanel);
        UIGame.Instance.Resume();
    }
}
