namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robot game's two level scenes, put together from their features.</summary>
public static class GameplayScene
{
    public static readonly SceneRecipe Recipe = new(GlobalStringsContainer.GAMEPLAY, BuildTown, () =>
        _ = DuskTown.Shared
    );
    public static readonly SceneRecipe ArenaRecipe = new("GamePlay_Arena", BuildArena);

    /// <summary>The career level being built, from 0. The other modes count as the third, which has every enemy.</summary>
    internal static int Level =>
        GlobalGameManager.Instance.Alive?.levelDetails is { selectedModeType: SelectedModeType.CAREER } career
            ? career.selectedLevelNumer
            : 2;

    private static void BuildTown() =>
        Build(StreetLife.AddTo, TownPickups.AddTo, Lessons.AddTo, Missions.AddTo, Outposts.AddTo);

    private static void BuildArena() => Build(RobotArena.AddTo);

    private static void Build(params ReadOnlySpan<Action<SceneDraft>> place) =>
        SceneDraft.Build([
            Publisher.AddTo,
            LevelController.AddTo,
            LevelHud.AddTo,
            LevelPanels.AddTo,
            RobotPlayer.AddTo,
            Celebration.AddTo,
            .. place,
        ]);
}
