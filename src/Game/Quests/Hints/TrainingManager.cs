namespace Game.Quests;

/// <summary>Shows each hint once, when its control first appears, and one at a time.</summary>
[Order(-100)]
public sealed class TrainingManager : Component
{
    public const string CompletedTrainingsArrayName = "CompletedTrainingsArray";

    /// <summary>Metres a second below which a vehicle counts as standing, for a card that stops the game.</summary>
    private const float StandingSpeed = 0.5f;

    private static readonly ControlsType[] VehicleControls =
    [
        ControlsType.Car,
        ControlsType.Tank,
        ControlsType.Moto,
        ControlsType.Bike,
        ControlsType.Boat,
        ControlsType.Copter,
        ControlsType.Plane,
        ControlsType.Mech,
    ];

    private static List<string> completedTrainings = [];

    public TrainingBase[] StartTrainings = [];
    public TrainingBase[] OnActiveTrainings = [];

    /// <summary>Seconds of game time.</summary>
    public float TimeToStartTrainings;

    /// <summary>Seconds of game time from the last card, or the last control to appear, to the next card.</summary>
    public float TimeBetweenTrainings;

    /// <summary>
    /// Seconds of game time before a card that stops the game, if longer: a newcomer gets to play between such cards,
    /// rather than have each one break into the look or the walk he has only begun.
    /// </summary>
    public float TimeBeforeStoppingTrainings;

    [Required]
    public SceneObject TrainingPanel = null!;

    /// <summary>The panel's blocking layer.</summary>
    [Required]
    public Picture Blocker = null!;

    [Required]
    public Label MessageText = null!;

    [Required]
    public Label ToContinueMessageText = null!;

    /// <summary>Frames laid over the control; the first takes its picture.</summary>
    public UiRect[] Pointers = [];

    /// <summary>A control drawn in this shape is outlined with <see cref="RoundFrame"/> by the last frame.</summary>
    public Sprite? RoundShape;
    public Sprite? RoundFrame;

    private readonly List<TrainingBase> trainingsQueue = [];
    private readonly Dictionary<SceneObject, TrainingBase> trackedObjects = [];
    private readonly HashSet<Button> clickedButtons = [];

    /// <summary>Cards to be tried that a held game put away: a press of their buttons before they come again teaches them.</summary>
    private readonly HashSet<TrainingInput> putAwayForHold = [];
    private List<KeyShortcut> framedKeys = [];
    private float lastTrainingEndTime = float.NegativeInfinity;
    private bool trainingSkipped;
    private Sprite? plainFrame;

    /// <summary>Carries the number of hints seen before the player switched them off.</summary>
    public static event Action<int>? SkipTrainingEvent;

    public static TrainingManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public static int CompleteTrainingsCount => completedTrainings.Count;

    public TrainingBase? CurrentTraining { get; private set; }

    public static void ClearCompletedTrainingsInfo()
    {
        BaseProfile.ClearArray<string>(CompletedTrainingsArrayName);
        ClearLocalCompletedTrainingsInfo();
    }

    public static void ClearLocalCompletedTrainingsInfo() => completedTrainings.Clear();

    /// <summary>A control that is showing already reports only its later appearances.</summary>
    public void WatchedAtObject(SceneObject watched, TrainingBase training)
    {
        if (trackedObjects.ContainsKey(watched))
            return;

        watched.Add<TrainingObjectTracker>();
        trackedObjects[watched] = training;
        NoteClicks(training);
    }

    /// <summary>From the start of the scene: a button used before the cards begin needs no card either.</summary>
    private void NoteClicks(TrainingBase training)
    {
        if (
            training is not TrainingInput
            && training.ObjectForActive.Alive?.Get<Button>() is { } button
            && clickedButtons.Add(button)
        )
            button.Clicked += () => UsedBeforeShown(training);
    }

    /// <summary>A card about a button that the player has already used would teach him nothing: it counts as learnt.</summary>
    private void UsedBeforeShown(TrainingBase training)
    {
        if (training == CurrentTraining || trainingSkipped || completedTrainings.Contains(training.TrainingName))
            return;

        Learnt(training);
        trainingsQueue.Remove(training);
    }

    private static void Learnt(TrainingBase training)
    {
        BaseProfile.StoreLastElementOfArray(training.TrainingName, CompletedTrainingsArrayName);
        completedTrainings.Add(training.TrainingName);
    }

    public void InitOffSceneTraining(TrainingBase training) =>
        WatchedAtObject(training.ObjectForActive.SceneObject, training);

    public void AddTrainingInQueue(TrainingBase training)
    {
        if (!trainingsQueue.Contains(training))
            trainingsQueue.Add(training);
    }

    public void TrackedObjectActivated(TrainingObjectTracker tracker)
    {
        if (trainingSkipped || !trackedObjects.TryGetValue(tracker.SceneObject, out var training))
            return;

        lastTrainingEndTime = Clock.Now;
        AddTrainingInQueue(training);
    }

    public void TrackedObjectDestroyed(TrainingObjectTracker tracker)
    {
        if (trackedObjects.Remove(tracker.SceneObject, out var training))
            trainingsQueue.Remove(training);
    }

    public void StartTraining(TrainingBase training)
    {
        if (trainingSkipped)
            return;

        if (!training.ObjectForActive.IsActive || completedTrainings.Contains(training.TrainingName))
        {
            trainingsQueue.Remove(training);
            return;
        }

        CurrentTraining = training;
        if (training is TrainingInput input)
            putAwayForHold.Remove(input);
        TrainingPanel.SetActive(true);
        training.SceneObject.SetActive(true);
        MessageText.Text = training.ObjectDescription;
        ToContinueMessageText.Text = training.GetContinueMessage();
        FrameControl(training);

        // A control that is to be tried needs its keys, and the mouse captured; the panel's own keys go on from the rest.
        Blocker.CoversShortcuts = training is not TrainingInput;
        if (Blocker.Get<KeyShortcut>() is { } goOn)
            goOn.Enabled = Blocker.CoversShortcuts;
        framedKeys = Blocker.CoversShortcuts ? training.ObjectForActive.GetAllInChildren<KeyShortcut>() : [];
        training.StartTraining();
        BackButton.ChangeBackButtonsStatus(false);
    }

    public void TrainingEnd()
    {
        if (CurrentTraining is not { } training)
            return;

        Learnt(training);
        Close(training);
    }

    /// <summary>
    /// A card about a control that has left the screen while the game runs (the controls on foot, once he sits in a car)
    /// would teach what cannot be tried there: it goes unlearnt, and comes again with its control.
    /// </summary>
    private void PutAwayIfItsControlHasGone()
    {
        if (CurrentTraining is not { } training || training.ObjectForActive.IsActive || GameplayUtils.OnPause)
            return;

        training.PutAway();
        Close(training);
    }

    /// <summary>
    /// A card to be tried leaves the game running, so a dialog, a quest's end or the pause may hold the game under it.
    /// The player is asked one thing at a time: for a dialog or a reward, which ask him to read and go on, the card goes,
    /// unlearnt and first in the queue, and comes again its spacing of play after that panel has closed. The pause and
    /// the map only wait for him: the card keeps out of their sight and is back as he is.
    /// </summary>
    private void PutAwayForWhatHoldsTheGame()
    {
        if (CurrentTraining is not TrainingInput training)
            return;
        var asksHim = DialogManager.IsSpeaking || QwestCompletePanel.IsShown;
        TrainingPanel.SetActive(asksHim || !GameplayUtils.OnPause);
        if (!asksHim)
            return;

        training.PutAway();
        Close(training);
        trainingsQueue.Insert(0, training);
        putAwayForHold.Add(training);
    }

    private void Close(TrainingBase training)
    {
        trainingsQueue.Remove(training);
        training.SceneObject.SetActive(false);
        CurrentTraining = null;
        TrainingPanel.SetActive(false);
        lastTrainingEndTime = Clock.Now;
        BackButton.ChangeBackButtonsStatus(true);
    }

    public void ClickOnBlockerPanel() => CurrentTraining?.ClickOnPanel();

    public void CompleteThisTraining() => CurrentTraining?.EndTraining();

    public void SkipTraining()
    {
        trainingSkipped = true;
        BaseProfile.SkipTraining = true;
        CompleteThisTraining();
        trainingsQueue.Clear();
        SkipTrainingEvent?.Invoke(CompleteTrainingsCount);
    }

    public void SetTrainingStatus(bool activate) => trainingSkipped = !activate;

    protected override void OnCreate()
    {
        Instance = this;
        trainingSkipped = BaseProfile.SkipTraining;
        if (BaseProfile.ResolveArray<string>(CompletedTrainingsArrayName) is { } stored)
            completedTrainings = [.. stored];
    }

    protected override void OnStart()
    {
        foreach (var training in StartTrainings.Concat(OnActiveTrainings))
            NoteClicks(training);
        CallLater(BeginWatching, TimeToStartTrainings);
    }

    protected override void OnFrame()
    {
        // The key of the framed control does what a tap on it would: it ends the hint, and then works the control.
        if (CurrentTraining != null && framedKeys.Exists(shortcut => shortcut.RepeatPress()))
            ClickOnBlockerPanel();

        // Space that takes a card on, or that is pressed in a pause, jumps nobody.
        if (CurrentTraining == null && !GameplayUtils.OnPause)
        {
            NoteButtonsUsedBeforeShown(StartTrainings);
            NoteButtonsUsedBeforeShown(OnActiveTrainings);
            NoteButtonsUsedSincePutAway();
        }
    }

    /// <summary>
    /// Late, so that a panel opened anywhere in this frame (a quest's reward, a dialog, the shop, the map, the pause screen)
    /// already holds the game: a card never lies over or under another panel, and waits until it has closed.
    /// </summary>
    protected override void OnLateFrame()
    {
        PutAwayForWhatHoldsTheGame();
        PutAwayIfItsControlHasGone();

        if (CurrentTraining != null || GameplayUtils.OnPause)
            return;

        // The cards that wait for him to leave the vehicle keep their places, and one about its controls may go first.
        var next = trainingsQueue.Find(training => !WaitsUntilHeIsOut(training));
        if (next != null && IsDue(next) && !HoldsHimMidMove(next))
            StartTraining(next);
    }

    /// <summary>Game time, as the play between two cards: by the wall clock a slow machine would bring them on each other's heels.</summary>
    private bool IsDue(TrainingBase training) => Clock.Now - lastTrainingEndTime >= SpacingBefore(training);

    /// <summary>
    /// The play that the card needs after the last one. A card already learnt, or whose control is hidden, is only
    /// dropped in its turn: it keeps the usual spacing, and holds back none that follow it.
    /// </summary>
    private float SpacingBefore(TrainingBase training) =>
        training is TrainingInput
        || completedTrainings.Contains(training.TrainingName)
        || !training.ObjectForActive.IsActive
            ? TimeBetweenTrainings
            : MathF.Max(TimeBetweenTrainings, TimeBeforeStoppingTrainings);

    private void NoteButtonsUsedSincePutAway()
    {
        foreach (var training in putAwayForHold)
        {
            if (!training.IsUsedNow())
                continue;
            putAwayForHold.Remove(training);
            UsedBeforeShown(training);
            return;
        }
    }

    private void NoteButtonsUsedBeforeShown(TrainingBase[] trainings)
    {
        foreach (var training in trainings)
            if (training is TrainingInput { LearntByUse: true } input && input.IsUsedNow())
                UsedBeforeShown(training);
    }

    /// <summary>
    /// A card that stops the game waits while a quest's clock runs, while the hero climbs, hangs on his rope, glides, is in
    /// the air or gets in or out, while the vehicle he drives is under way, and while a key holds down a button, its own
    /// control's or any other: the card would cover the button before the key is let go, and so take the click he pressed
    /// for, such as M's map. That press works the control as the player meant, and a press of its own teaches him the card.
    /// </summary>
    private static bool HoldsHimMidMove(TrainingBase training)
    {
        if (training is TrainingInput || PlayerManager.Instance is not { } players || players == null)
            return false;

        if (QwestTimerManager.IsCounting || IsUnderWay() || UiSystem.IsAKeyPressing())
            return true;

        var motion = players.AnimationController;
        return motion.IsWallClimbing
            || motion.IsRopeFlying
            || motion.IsGliding
            || motion.IsGettingInOrOut
            || IsInTheAir(motion);
    }

    /// <summary>Held in mid-jump, he would drop only once the key that takes the card on is pressed, as if it jumped him.</summary>
    private static bool IsInTheAir(AnimationController motion) =>
        !motion.animOnGround
        && !motion.IsSwimming
        && !(PlayerInteractionsManager.HasInstance && PlayerInteractionsManager.Instance.inVehicle);

    /// <summary>
    /// At the wheel, of the cards that stop the game only one about the vehicle's own controls comes, once it stands: the
    /// others wait until he is out, so that none darkens the screen and holds him mid-drive wherever the car has stopped.
    /// </summary>
    private static bool WaitsUntilHeIsOut(TrainingBase training) =>
        training is not TrainingInput
        && PlayerInteractionsManager.HasInstance
        && PlayerInteractionsManager.Instance.inVehicle
        && !IsAboutTheVehicle(training);

    /// <summary>Its control lies on the panel of a vehicle's controls, shown only while he drives one.</summary>
    private static bool IsAboutTheVehicle(TrainingBase training)
    {
        for (var place = training.ObjectForActive.Transform; place != null; place = place.Parent)
            if (place.Get<ControlPanel>()?.ControlsType is { } type && VehicleControls.Contains(type))
                return true;
        return false;
    }

    private static bool IsUnderWay() =>
        PlayerInteractionsManager.HasInstance
        && PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle: { } vehicle }
        && vehicle.MainRigidbody.Velocity.Length() > StandingSpeed;

    private void BeginWatching()
    {
        foreach (var training in StartTrainings)
            AddTrainingInQueue(training);
        foreach (var training in StartTrainings.Concat(OnActiveTrainings))
            WatchedAtObject(training.ObjectForActive.SceneObject, training);
    }

    private void FrameControl(TrainingBase training)
    {
        var area = training.ObjectForActive.ScreenRect;
        foreach (var frame in Pointers)
        {
            var parent = frame.Parent!;
            var local = Rect.FromCorners(parent.ToLocal(area.Min), parent.ToLocal(area.Max));
            frame.SetAnchors(Vector2.Zero, Vector2.Zero);
            frame.Pivot = new Vector2(0.5f);
            frame.Size = local.Size * (1f + training.AdditionalPointerScalling);
            frame.AnchoredPosition = local.Centre - parent.LocalRect.Min;
        }

        var look = training.ObjectForActive.Get<Picture>();
        var pointerImage = Pointers[0].Require<Picture>();
        pointerImage.Sprite = look?.Sprite;
        pointerImage.KeepsAspect = look?.KeepsAspect ?? true;
        pointerImage.BorderScale = look?.BorderScale ?? 1f;
        pointerImage.Fill = look?.Fill ?? default;

        if (Pointers.Length < 2)
            return;
        var outline = Pointers[^1].Require<Picture>();
        plainFrame ??= outline.Sprite;
        var isRound = RoundShape != null && look?.Sprite == RoundShape;
        outline.Sprite = isRound ? RoundFrame : plainFrame;
    }
}
