using Content.Phrases;

namespace Content;

/// <summary>Tells a freshly started engine about the layers, scenes and packed assets of the application.</summary>
public static class GameContent
{
    /// <summary>The first is opened at launch.</summary>
    public static readonly SceneRecipe[] Scenes =
    [
        StartupScene.Recipe,
        BridgeTestScene.Recipe,
        // The open-world game.
        MenuScene.Recipe,
        GameScene.Recipe,
        ShopRoom.Recipe,
        ArenaScene.Recipe,
        BenchmarkScene.Recipe,
        // The robot game.
        RobotGame.SplashScene.Recipe,
        RobotGame.MainMenuScene.Recipe,
        RobotGame.GameplayScene.Recipe,
        RobotGame.GameplayScene.ArenaRecipe,
    ];

    public static void Install()
    {
        // A player's console keeps to what a player or an operator needs; the development build tells more.
        Debuger.EnableLog = App.IsDevelopmentBuild;
        GameLayers.Define();
        UiSystem.Translate = FixedTexts.Translate;
        CameraDocuments.Register();
        RobotGame.RobotData.Register();
        TouchLayouts.Register();
        foreach (var scene in Scenes)
            Stage.Register(scene);
    }

    /// <summary>Installs the content and opens the first scene.</summary>
    public static void Launch()
    {
        Install();
        Stage.Load(0);
    }
}
