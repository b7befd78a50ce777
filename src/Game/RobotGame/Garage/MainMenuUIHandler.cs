/*
 * Runs the garage menu: turns button presses into actions, opens one panel at a time and puts car
 * and robot models on the right plates. Presses enter at buttonPressed, panel changes go through
 * openPanel, and the opened panel's own handler calls back to setBikeActive and setRobotActive to
 * show its models. The two selected keys hold this visit's choices; the showrooms write them, and
 * Play refuses to start until both are set. The static instance is set on creation, and the other
 * panels reach the menu through it.
 */
namespace Game.RobotGame;

/// <summary>
/// The values serve as indexes into allPanels, so garagePanel, being 1, shows the second object.
/// Reordering them means reordering that array too.
/// </summary>
public enum PanelType
{
    mainPanel,
    garagePanel,
    robotPanel,
    shopPanel,
}

public enum ButtonIndex
{
    play,
    shop,
    robot,
    garage,
    rateUs,
    moreFun,
    buy,
    select,
    next,
    equip,
}

/// <summary>
/// Tells for which screen a model is shown, and so which plate and which set of models are used.
/// </summary>
public enum PanelState
{
    car,
    robot,
    mainMenu,
}

/// <summary>Switches the garage menu's panels and the models on its plates.</summary>
public sealed class MainMenuUIHandler : Component
{
    /// <summary>
    /// The text counterpart of NoModel. Choices are kept as index text, so a car at index 0 is "0"
    /// and cannot be mistaken for no choice.
    /// </summary>
    public const string NothingChosen = "-1";
    public const int NoModel = -1;

    /// <summary>In the order of <see cref="PanelType"/>.</summary>
    public SceneObject[] allPanels = [];

    // The models are in catalogue order: first those on the main panel's plate, then those of the garage and the hangar.
    public SceneObject[] allCars = [];
    public SceneObject[] allRobots = [];
    public SceneObject[] allCarsUI = [];
    public SceneObject[] allRobotsUI = [];

    [Required]
    public SceneObject plate = null!;

    [Required]
    public SceneObject carPlate = null!;

    [Required]
    public SceneObject robotPlate = null!;

    [Required]
    public GaragePanelHandlerCars garagePanel = null!;

    [Required]
    public MainMenuPanelHandler mainMenuPanel = null!;

    [Required]
    public GaragePanelHandlerRobots robotSelectionPanel = null!;

    [Required]
    public SceneObject bottomButtonBar = null!;

    [Required]
    public SceneObject bottomBarCarTutorial = null!;

    [Required]
    public SceneObject bottomBarRobotTutorial = null!;

    [Required]
    public ButtonNudge carButtonAnim = null!;

    [Required]
    public ButtonNudge robotButtonAnim = null!;

    /// <summary>The index chosen in this visit, as text.</summary>
    public string selectedRobotKey = NothingChosen;
    public string selectedCarKey = NothingChosen;

    public static MainMenuUIHandler instance { get; private set; } = null!;
    public PanelType currentPanel { get; private set; }

    /// <summary>
    /// Does nothing when called. It is a field so that Tell and Withdraw receive the same delegate
    /// and thus refer to the same request.
    /// </summary>
    private readonly Action<bool> answered = _ => { };

    private static PermenentUIPanelHandler Kept => PermenentUIPanelHandler.Instance;

    /// <summary>
    /// Null while the main panel or the shop is current, which makes the buy, select and next
    /// buttons do nothing there.
    /// </summary>
    private Showroom? OpenShowroom =>
        currentPanel switch
        {
            PanelType.garagePanel => garagePanel,
            PanelType.robotPanel => robotSelectionPanel,
            _ => null,
        };

    public void buttonPressed(ButtonIndex button)
    {
        // Buttons without an entry, such as equip, give null and are ignored.
        Action? action = button switch
        {
            ButtonIndex.play => Play,
            ButtonIndex.shop => () => openPanel(PanelType.shopPanel),
            ButtonIndex.robot => () => openPanel(PanelType.robotPanel),
            ButtonIndex.garage => () => openPanel(PanelType.garagePanel),
            ButtonIndex.rateUs => () => App.OpenLink(GlobalStringsContainer.RATEUS),
            ButtonIndex.moreFun => () => App.OpenLink(GlobalStringsContainer.MOREAPPS),
            ButtonIndex.buy => () => OpenShowroom?.buyButtonPressed(),
            ButtonIndex.select => () => OpenShowroom?.selectButtonPressed(),
            ButtonIndex.next => () => OpenShowroom?.nextButtonPressed(),
            _ => null,
        };
        action?.Invoke();
    }

    public void openPanel(PanelType panelType)
    {
        var manager = GlobalGameManager.Instance;
        // A one-time override: with the flag set, even a request for the main panel opens the
        // garage. The flag is cleared in the same step, so the next request is honoured.
        if (manager.uiOpenGaragePanelAutoMatically)
            (manager.uiOpenGaragePanelAutoMatically, panelType) = (false, PanelType.garagePanel);

        currentPanel = panelType;
        // The shop lies outside allPanels' switching: the panel beneath stays on, and the early
        // return also skips the screen-flow record.
        if (panelType == PanelType.shopPanel)
        {
            // Clears the shared plate and the front panel's cars, which would otherwise stay on
            // show with the shop.
            setBikeActive(NoModel, PanelState.mainMenu);
            Kept.shopPanel.SceneObject.SetActive(true);
            Kept.shopPanel.panelEnabled();
            Kept.hud.changeTitle("Shop");
            return;
        }

        turnOffAllPanelsAndTurnOn(panelType);
        manager.analyticsScreenFlowReporting.Push(panelType.ToString());
    }

    public void navigateBack() => openPanel(PanelType.mainPanel);

    public void turnOffAllPanelsAndTurnOn(PanelType panelType)
    {
        // Runs before the panel's handler, so the panel is already active when the handler fills
        // it.
        GarageState.ShowOnly(allPanels, (int)panelType);
        switch (panelType)
        {
            case PanelType.robotPanel:
                robotSelectionPanel.panelEnabled();
                Kept.hud.changeTitle("Robot Hanger");
                break;
            case PanelType.garagePanel:
                garagePanel.panelEnabled();
                Kept.hud.changeTitle("Car Garage");
                break;
            case PanelType.mainPanel:
                mainMenuPanel.panelEnabled();
                Kept.hud.changeTitle("Welcome Officer");
                break;
        }
    }

    public void setBikeActive(int index, PanelState state)
    {
        // For the robot state a real index changes nothing at all, while NoModel still clears the
        // shared plate and the car's plate.
        if (state != PanelState.robot || index == NoModel)
            ShowPlates(carPlate, index, state);
        if (state != PanelState.robot)
            GarageState.ShowOnly(state == PanelState.car ? allCarsUI : allCars, index);
    }

    public void setRobotActive(int index, PanelState state)
    {
        // Unlike setBikeActive, the plates are set for each state; only the choice of models is
        // skipped for the car state.
        ShowPlates(robotPlate, index, state);
        if (state != PanelState.car)
            GarageState.ShowOnly(state == PanelState.robot ? allRobotsUI : allRobots, index);
    }

    /// <summary>
    /// Affects only the front panel's cars; those of the garage, in allCarsUI, keep their state.
    /// </summary>
    public void deActivateAllCars() => GarageState.ShowOnly(allCars, NoModel);

    public void deActivateAllRobots() => GarageState.ShowOnly(allRobots, NoModel);

    public void animateCarButton()
    {
        bottomBarCarTutorial.SetActive(true);
        carButtonAnim.Play();
    }

    public void animateRobotButton()
    {
        bottomBarRobotTutorial.SetActive(true);
        robotButtonAnim.Play();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Each new menu starts without choices, so the equipped car and robot must be selected
        // again before play.
        selectedCarKey = selectedRobotKey = NothingChosen;
    }

    protected override void OnStart()
    {
        // Goes through openPanel like a button press, so the automatic garage opening can take
        // effect right at the start.
        openPanel(PanelType.mainPanel);
        MenuSounds.Announce(sounds => sounds.welcome);
        GlobalSoundManager.Instance.playBgSound();
    }

    // A request to choose belongs to the garage: it goes when the garage does, so it never stands over another screen.
    protected override void OnDisable() => TelkMessagingSystem.Withdraw(TelkMessagingSystem.Info, answered);

    private void AskToChoose(string request, Func<GlobalSoundManager, SoundClip?> voice)
    {
        // The spoken request goes with the written one; both ask for the same choice.
        MenuSounds.Announce(voice);
        TelkMessagingSystem.Tell(TelkMessagingSystem.Info, request, request, answered: answered);
    }

    private void ShowPlates(SceneObject ownPlate, int index, PanelState state)
    {
        // The shared plate and a model's own plate are never on together. Index 2 with the car
        // state lights only the car's plate, with mainMenu only the shared one, and NoModel turns
        // both off.
        plate.SetActive(index != NoModel && state == PanelState.mainMenu);
        ownPlate.SetActive(index != NoModel && state != PanelState.mainMenu);
    }

    private void Play()
    {
        // The car is asked for before the robot, so with neither chosen the player gets one
        // request at a time. The level loads only when both keys differ from NothingChosen.
        if (selectedCarKey == NothingChosen)
        {
            AskToChoose("Please Select A Car First", sounds => sounds.selectACar);
            animateCarButton();
        }
        else if (selectedRobotKey == NothingChosen)
        {
            AskToChoose("Please Select A Robot First", sounds => sounds.selectARobot);
            animateRobotButton();
        }
        else
            MenuScenes.LoadLevelBehind(Kept.loadingScreen, MenuScenes.GarageLevel);
    }
}
