namespace Content.OpenWorld;

/// <summary>Brings the arena into the city: its door, the runner of its modes, its screens, and the ways between them.</summary>
public sealed class CityArena
{
    private readonly ArenaEntrance entrance = ArenaEntrance.Build();
    private readonly ModeMenu menu;
    private readonly GameModeUI screens;
    private readonly ResultScreen result;

    private CityArena(SceneDraft scene)
    {
        var modes = ArenaModes.Shared;
        modes.WriteBriefing();
        scene.Link(() => ArenaPrizes.LockPrizeItems(scene.FindAll<GameItem>()));

        var managers = new SceneObject("Arena managers");
        var chosen = new VariableGameModeGetter { m_Mode = modes.Waves };
        var lesson = managers.Add(
            new SingleGameModeSetter { m_ModeGetter = chosen, m_SettableGameMode = modes.Tutorial }
        );
        managers.Add(new GameModeManager { m_VariableGameMode = chosen });
        managers.Add(ModeHud.Build(scene, modes));

        menu = new(modes.Describe(), Start, lesson.SetGameMod, WalkOut);
        result = new ResultScreen(Restart, ReturnToHall);
        var roulette = new RouletteScreen(OpenMenu);

        var sheet = Theme.Layer("Sheet", menu.Root, result.Root, roulette.Root);
        var root = Theme.Layer("Arena", sheet);
        CityScreens.AddPanel(scene, root);

        // A quest's or an achievement's reward, paid in the hall, comes first: the hall's screens wait behind it, and
        // neither shows Enter on a button of the other.
        var behind = root.Add(new StandBack { Part = sheet.Add<UiGroup>() });
        scene.Link(() => behind.For = [scene.Find<QwestCompletePanel>().MissionCompletePanel]);
        screens = root.Add(
            new GameModeUI
            {
                m_PanelManager = root.Add<MenuPanelManager>(),
                m_ChoosePanelAnimator = menu.Root.Inactive().Animated(),
                m_ResultPanelAnimator = result.Root.Inactive().Animated(),
            }
        );
        scene.Link(() => screens.m_ParrentPanelManager = scene.Find<UIGame>().PanelManager);
        entrance.Room.m_OnEnterEvent = Welcome;

        var wheel = roulette.Root.Inactive().Animated();
        var (waves, survival) = (managers.Add<WaveRouletteController>(), managers.Add<SurvivalRouletteController>());
        ArenaPrizes.StockWaves(waves);
        ArenaPrizes.StockSurvival(survival);
        foreach (var (index, controller) in new RouletteController[] { waves, survival }.Index())
        {
            controller.m_RoulettePanel = roulette.Panel;
            menu.AddRouletteButton(index, controller, () => screens.m_PanelManager.OpenPanel(wheel));
        }

        var giveUp = Theme.PlainButton(Say("离开竞技场", "Leave the arena"), GiveUp, Icons.Door).Inactive();
        PauseMenu.AddEntry(scene, giveUp, Key.L);
        managers.Add(new ShownDuringRun { Target = giveUp.SceneObject });

        var tutorial = managers.Add(
            new ArenaTutorial
            {
                m_EnterStartButton = menu.Start,
                m_EnterBackButton = menu.Back,
                m_EnterTutorialButton = menu.Tutorial,
                m_ResultBackButton = result.Back,
                m_ResultRestartButton = result.Restart,
                m_RouletteBackButton = roulette.Panel.m_BackButton,
                roulettePanel = roulette.Panel,
                m_FingerToTutorial = ArenaWidgets.PointAt(menu.Tutorial, Alignment.Left),
                m_FingerToRestart = ArenaWidgets.PointAt(result.Restart, Alignment.Right),
                m_FingerToBackInMenu = ArenaWidgets.PointAt(result.Back, Alignment.Left),
                m_FingerToBackInGame = ArenaWidgets.PointAt(giveUp, Alignment.Left),
                m_FingerToRoulette = ArenaWidgets.PointAt(survival.m_ShowButton, Alignment.Right),
                m_FingerToBackRoulette = ArenaWidgets.PointAt(roulette.Panel.m_BackButton, Alignment.Left),
            }
        );

        // The prize won covers the way back, and has to be taken first.
        roulette.Panel.m_GetPrizePanel.SceneObject.Add(
            new PointerHandOver
            {
                Covered = tutorial.m_FingerToBackRoulette,
                Own = ArenaWidgets.PointAt(roulette.Take, Alignment.Right),
            }
        );
    }

    public static void AddTo(SceneDraft scene) => _ = new CityArena(scene);

    private void Welcome()
    {
        // The way in also ends when he dies on it, and then he wakes up elsewhere.
        if (PlayerManager.Instance.Player.IsDead)
            entrance.Room.Exit();
        else
            OpenMenu();
    }

    private void OpenMenu()
    {
        GameplayUtils.PauseGame();
        screens.ShowChoosePanel();
    }

    /// <summary>The game stays paused until the Pit has loaded. A menu left open would choose its mode again with the result.</summary>
    private void Start()
    {
        menu.Panel.StartGame();
        screens.m_PanelManager.CloseCurrentPanel();
    }

    private void Restart()
    {
        menu.Panel.RestartGame();
        screens.m_PanelManager.CloseCurrentPanel();
        CityScreens.BackToGame();
    }

    /// <summary>
    /// A round given up from the pause menu ends as one lost does, so that a mode that keeps its result at the end of a
    /// round keeps this one's too: waves beaten count on the leaderboard however he leaves. A round already over has
    /// its result on show.
    /// </summary>
    private void GiveUp()
    {
        if (!result.Root.ActiveSelf)
            Manager.Final();
        ReturnToHall();
    }

    /// <summary>The round's kills do not run on into a combo in the street.</summary>
    private void ReturnToHall()
    {
        menu.Panel.EndGame();
        ComboManager.Instance.ResetAllCombos();
        Resume();
        entrance.Return.Init(OpenMenu, OpenMenu);
    }

    private void WalkOut()
    {
        Resume();
        entrance.Door.OpenDoor();
        entrance.Door.PlayerExit();
    }

    private void Resume()
    {
        screens.m_PanelManager.CloseCurrentPanel();
        GameplayUtils.ResumeGame();
    }
}
