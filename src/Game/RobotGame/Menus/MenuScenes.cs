namespace Game.RobotGame;

/// <summary>The scenes that the menus lead to, besides those of <see cref="GlobalStringsContainer"/>.</summary>
public static class MenuScenes
{
    public const string OpenWorldMenu = "Menu";
    public const string Arena = "GamePlay_Arena";

    /// <summary>The level scene, as the garage spells it.</summary>
    public const string GarageLevel = "GamePlay";

    public static void LoadLevelBehind(SceneObject loadingScreen, string scene = GlobalStringsContainer.GAMEPLAY)
    {
        loadingScreen.SetActive(true);
        Stage.Load(scene);
    }
}
