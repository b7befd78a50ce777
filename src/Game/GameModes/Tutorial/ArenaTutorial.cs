/*
 * Drives the tutorial through the static State: a change is announced by OnChangeState, and SetUp
 * then shows fingers and locks buttons on the current instance. The roulette step lends a free
 * spin; the panel's spin and the roulette's back button lead on to End, which records completion
 * and goes straight to None, where the set-up is undone. State and flags are static and so outlive
 * the component, which is why a new instance first tries to take back a spin left over from
 * before.
 */
namespace Game.GameModes;

/// <summary>Walks a new player through the arena once, by pointing at buttons and locking the others.</summary>
public sealed class ArenaTutorial : Component
{
    public const string CompletedKey = "ArenaTutorial";

    private static ArenaTutorial? instance;
    /// <summary>
    /// Null until the preference is first read or set; after that, answers come from here.
    /// </summary>
    private static bool? arenaIsCompited;
    /// <summary>
    /// A lent spin is still out: neither used nor taken back.
    /// </summary>
    private static bool spinWasGiven;
    /// <summary>
    /// The player has spun in this walk. Leaving the roulette ends the tutorial only if this is
    /// set.
    /// </summary>
    private static bool rouletteWas;

    [Required]
    public SceneObject m_FingerToTutorial = null!;

    [Required]
    public SceneObject m_FingerToRestart = null!;

    [Required]
    public SceneObject m_FingerToBackInMenu = null!;

    [Required]
    public SceneObject m_FingerToBackInGame = null!;

    [Required]
    public SceneObject m_FingerToRoulette = null!;

    [Required]
    public SceneObject m_FingerToBackRoulette = null!;

    [Required]
    public Button m_EnterStartButton = null!;

    [Required]
    public Button m_EnterBackButton = null!;

    [Required]
    public Button m_EnterTutorialButton = null!;

    [Required]
    public Button m_ResultBackButton = null!;

    [Required]
    public Button m_ResultRestartButton = null!;

    [Required]
    public Button m_RouletteBackButton = null!;

    [Required]
    public RoulettePanel roulettePanel = null!;

    public static event Action<TutorialState>? OnChangeState;

    public enum TutorialState
    {
        None,
        ClickTutorial,
        WinArena,
        RoulettleClick,
        End,
    }

    public static TutorialState State
    {
        get;
        set
        {
            // Without this, repeating the roulette state would lend a second spin and subscribe
            // the handlers twice.
            if (field == value)
                return;

            // Stored before the event, so that listeners read the new state and may already set
            // the next one.
            field = value;
            OnChangeState?.Invoke(value);

            // A listener that moved the state on has set that state up already.
            if (field == value)
                SetUp(value);
        }
    }

    public static bool IsCompleted
    {
        get => arenaIsCompited ??= AppPreferences.GetInt(CompletedKey) > 0;
        set
        {
            arenaIsCompited = value;
            AppPreferences.SetInt(CompletedKey, value ? 1 : 0);
        }
    }

    public static void ClearAll() => AppPreferences.DeleteKey(CompletedKey);

    /// <summary>
    /// The first instance stays; a later one destroys its own object at once.
    /// </summary>
    protected override void OnCreate()
    {
        if (instance != null)
            SceneObject.DestroyNow();
        else
            instance = this;
    }

    /// <summary>
    /// A spin that could not be taken back earlier, for want of a roulette, is tried again here.
    /// </summary>
    protected override void OnStart() => TakeUnusedSpinBack();

    protected override void OnDestroy()
    {
        // A duplicate on its way out must not reset the tutorial of the instance that stays.
        if (!ReferenceEquals(instance, this))
            return;

        // The state goes first, because the set-up of None reaches the buttons and handlers
        // through instance.
        State = TutorialState.None;
        instance = null;
    }

    private static void SetUp(TutorialState state)
    {
        switch (state)
        {
            case TutorialState.ClickTutorial:
                instance?.PointAtTutorial();
                break;
            case TutorialState.WinArena:
                instance?.PointAtRestart();
                break;
            case TutorialState.RoulettleClick:
                GiveFreeSpin();
                instance?.PointAtRoulette();
                break;
            case TutorialState.End:
                IsCompleted = true;
                // Must come before None, whose set-up would otherwise take away a spin that the
                // player has earned by finishing.
                spinWasGiven = false;
                State = TutorialState.None;
                break;
            default:
                TakeUnusedSpinBack();
                rouletteWas = false;
                instance?.SwitchEverythingBack();
                break;
        }
    }

    private static void GiveFreeSpin()
    {
        // With no roulette nothing is lent, and the flag stays unset, so nothing is taken back
        // later.
        if (SurvivalRouletteController.Instance is not { } roulette)
            return;

        roulette.Spins++;
        spinWasGiven = true;
    }

    private static void TakeUnusedSpinBack()
    {
        // The flag is kept when there is no roulette or no spin to take, so a later call can try
        // again. This also keeps the count from going below 0.
        if (!spinWasGiven || SurvivalRouletteController.Instance is not { Spins: > 0 } roulette)
            return;

        roulette.Spins--;
        spinWasGiven = false;
    }

    private void PointAtTutorial()
    {
        // The button is shown along with its finger, since SwitchEverythingBack hides both.
        Show(true, m_FingerToTutorial, m_EnterTutorialButton.SceneObject);
        Allow(false, m_EnterStartButton, m_EnterBackButton);
    }

    private void PointAtRestart()
    {
        Show(true, m_FingerToRestart);
        Allow(false, m_ResultBackButton);
    }

    private void PointAtRoulette()
    {
        Show(false, m_FingerToTutorial, m_FingerToRestart);
        Show(true, m_FingerToBackInMenu, m_FingerToBackInGame, m_FingerToRoulette);
        // The roulette's back button stays locked until OnSpin, so that it cannot be used before a
        // spin.
        Allow(false, m_ResultRestartButton, m_EnterTutorialButton, m_RouletteBackButton);
        // Earlier steps locked these two; now they are on the way to the roulette.
        Allow(true, m_ResultBackButton, m_EnterBackButton);
        roulettePanel.OnSpin += OnSpin;
        m_RouletteBackButton.Clicked += OnRouletteLeft;
    }

    /// <summary>
    /// Undoes the set-up of all steps together, so it works from whichever state was left. Removing
    /// a handler that was not added does nothing.
    /// </summary>
    private void SwitchEverythingBack()
    {
        Show(false, m_EnterTutorialButton.SceneObject, m_FingerToTutorial, m_FingerToRestart);
        Show(false, m_FingerToBackInMenu, m_FingerToBackInGame, m_FingerToRoulette, m_FingerToBackRoulette);
        Allow(true, m_EnterStartButton, m_EnterBackButton, m_EnterTutorialButton);
        Allow(true, m_ResultRestartButton, m_ResultBackButton, m_RouletteBackButton);
        roulettePanel.OnSpin -= OnSpin;
        m_RouletteBackButton.Clicked -= OnRouletteLeft;
    }

    private void OnSpin()
    {
        // The first spin is enough, so later ones are not listened for.
        roulettePanel.OnSpin -= OnSpin;
        Allow(true, m_RouletteBackButton);
        Show(true, m_FingerToBackRoulette);
        rouletteWas = true;
        // The lent spin counts as used, so None will not take one back.
        spinWasGiven = false;
    }

    private static void OnRouletteLeft()
    {
        if (rouletteWas)
            State = TutorialState.End;
    }

    private static void Show(bool shown, params ReadOnlySpan<SceneObject> objects)
    {
        // Objects that are gone already are skipped, as the set-up of None also runs during
        // destruction.
        foreach (var item in objects)
            item.Alive?.SetActive(shown);
    }

    private static void Allow(bool allowed, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Interactable = allowed;
    }
}
