/*
 * Sets up a street race, seats the player, counts down, tracks him through the checkpoints and
 * clears up. InitRace must come first: it fills the race, track and grid fields, spawns the
 * opponents and starts InitPlayerRacer, which ends by starting StartRace. In the Race state,
 * OnPhysicsStep copies the player's progress into his Racer, and PassCheckpoint moves the
 * checkpoint and lap on until Finish. SetRaceState announces each stage through a static event, on
 * which UiRaceManager and RaceTask act. DeInit ends the race and stops the routines still running.
 */
namespace Game.Quests;

/// <summary>Lines a race up, counts it down and follows the player round the checkpoints.</summary>
[Order(-100)]
public sealed class RaceManager : Component
{
    /// <summary>Metres within which a checkpoint counts as passed.</summary>
    public const float CheckDistance = 30f;

    private const float SecondsBeforeCutscene = 0.5f;
    private const float SecondsBeforeSeating = 1f;
    private const float SecondsOnGrid = 6f;

    private static RaceManager? instance;

    /// <summary>Its template is the player's race car.</summary>
    [Required]
    public ControlableObjectRespawner garage = null!;
    public Race[] races = [];

    [Required]
    public CutsceneManager enterCutsceneManager = null!;

    [Required]
    public CutsceneManager exitCutsceneManager = null!;

    [Required]
    public SceneObject nextPointHighlighterPrefab = null!;

    private Race currentRace = null!;
    /// <summary>
    /// Holds the spawned opponents; the player is kept apart in playerRacer.
    /// </summary>
    private Racer[] racers = [];
    private Racer playerRacer = null!;
    private DrivableVehicle? playerDrivableVehicle;
    private SceneObject? nextPointHighlighter;
    /// <summary>
    /// These are turned offsets from the start point, not world positions; SpawnOnGrid adds the
    /// start position. The last one is the player's.
    /// </summary>
    private Vector3[] vehicleSpawnPositions = [];
    private Transform[] checkPoints = [];
    /// <summary>
    /// Set once the opponents of this race have their autopilots, so that StartRace and DeInit
    /// can't add them twice.
    /// </summary>
    private bool isAutopiloted;
    /// <summary>
    /// The checkpoint to reach next, counted from 0.
    /// </summary>
    private int checkpointIndex;
    private int laps;
    private int lapIndex;

    public static event RaceStateChanged? OnRaceStateChanged;

    public static RaceManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("RaceManager is not initialized");

    public RaceState CurrentRaceState { get; private set; }

    private static bool PlayerHasRadio =>
        PlayerInteractionsManager.Instance
            is { sitInVehicle: true, LastDrivableVehicle.VehicleSpecificPrefab.HasRadio: true };

    public int GetLaps() => laps;

    /// <summary>Laps that the player has completed.</summary>
    public int GetCurrentLap() => lapIndex;

    public Race GetCurrentRace() => currentRace;

    /// <summary>
    /// The state is stored before the event, so a handler that reads CurrentRaceState sees the new
    /// stage.
    /// </summary>
    public void SetRaceState(RaceState raceState)
    {
        CurrentRaceState = raceState;
        OnRaceStateChanged?.Invoke(raceState);
    }

    public void InitRace(int raceNumber)
    {
        // A number out of range picks the nearest race. There must be at least one race, as Clamp
        // throws when its maximum is below its minimum.
        currentRace = races[Math.Clamp(raceNumber, 0, races.Length - 1)];
        // At least one lap is needed: PassCheckpoint compares the laps for equality after adding
        // one, so 0 would never match.
        laps = Math.Max(currentRace.GetLapsCount(), 1);
        checkPoints = currentRace.GetCheckPoints();
        lapIndex = checkpointIndex = 0;
        isAutopiloted = false;
        RacePositionController.Instance.GetRaceTable().Clear();

        LayOutGrid();
        SpawnRacers();
        StartRoutine(InitPlayerRacer());
    }

    /// <summary>Ends the race at any stage. After a finish, only this resumes the game.</summary>
    public void DeInit()
    {
        // The state is tested before it is reset below: Finish has already run QuitRace and paused
        // the game, while at other stages the clean-up is still due.
        TrafficManager.Instance.AllowSpawnTraffic(true);
        if (CurrentRaceState == RaceState.Finish)
            GameplayUtils.ResumeGame();
        else
            QuitRace();

        SetRaceState(RaceState.BeforeStart);
        BlockPlayerCar(false);
        // Stopping the routines keeps a pending countdown from going on to start the race after it
        // has ended.
        StopAllRoutines();
        // A race ended before its start has given the opponents no autopilots yet; they get them
        // here. Otherwise this does nothing.
        AddAutopilotsForRacers();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The event is static and would outlive the scene, along with its subscribers.
    /// </summary>
    protected override void OnDestroy() => OnRaceStateChanged = null;

    protected override void OnPhysicsStep()
    {
        // QuitRace takes the PlayerRacer tag off the car, which also ends the tracking here.
        if (
            CurrentRaceState != RaceState.Race
            || playerDrivableVehicle == null
            || !RaceUtils.IsPlayerCar(playerDrivableVehicle)
        )
            return;

        var distanceToPoint = Vector3.Distance(
            playerDrivableVehicle.Transform.Position,
            checkPoints[checkpointIndex].Position
        );
        // Lap, checkpoint and distance are written together before PassCheckpoint moves on, so the
        // player is not ranked by a distance that belongs to another checkpoint.
        playerRacer.SetLap(lapIndex);
        playerRacer.SetWaypointIndex(checkpointIndex);
        playerRacer.SetDistanceToPoint(distanceToPoint);
        if (distanceToPoint < CheckDistance)
            PassCheckpoint();
    }

    private static void Callback() => Log.Info("Callback");

    /// <summary>
    /// With 3 opponents there are 4 slots. For place 2, elements 1 and 3 are swapped: the opponents
    /// take the first, fourth and third positions, and the player, who spawns at the last index,
    /// gets the second.
    /// </summary>
    private void LayOutGrid()
    {
        var slots = currentRace.GetRacers().Length + 1;
        vehicleSpawnPositions = RaceUtils.CalculateGridAdvanced(
            currentRace.GetGrid().CalculateGrid(slots),
            currentRace.GetStartPoint().Rotation
        );

        // The player takes the array's last slot, so his place on the grid is swapped into it.
        var place = Math.Clamp(currentRace.GetPlayerPlaceOnStartGrid(), 1, slots);
        // The clamped place is stored back in the race, so later readers get the place really
        // used.
        currentRace.SetPlayerPlaceOnStartGrid(place);
        RaceUtils.SwapElements(vehicleSpawnPositions, place - 1, slots - 1);
    }

    private void SpawnRacers()
    {
        TrafficManager.Instance.AllowSpawnTraffic(false);
        // The entrant's vehicle is only a template, so a new Racer is made round the spawned car.
        // The entrant's index in the array is its slot.
        racers = [.. currentRace.GetRacers().Select(SpawnOpponent)];
    }

    private Racer SpawnOpponent(Racer entrant, int slot) =>
        new(SpawnOnGrid(entrant.GetDrivableVehicle(), slot, RaceUtils.Racer, withDriver: true), entrant.GetRacerName());

    private DrivableVehicle SpawnOnGrid(DrivableVehicle template, Index slot, string tag, bool withDriver)
    {
        var start = currentRace.GetStartPoint();
        var vehicle = TrafficManager.Instance.SpawnConcreteVehicleForRace(
            template,
            start.Position + vehicleSpawnPositions[slot],
            tag,
            withDriver
        );
        vehicle.Transform.Rotation = start.Rotation;
        return vehicle;
    }

    /// <summary>
    /// Runs on fixed waits of 0.5, 1 and 6 seconds, with an open wait for the car's controller
    /// between the last two. It does not wait for the cutscenes to end.
    /// </summary>
    private IEnumerator InitPlayerRacer()
    {
        yield return Wait.Seconds(SecondsBeforeCutscene);
        EnterToCutscene();
        yield return Wait.Seconds(SecondsBeforeSeating);

        var car = SpawnOnGrid(
            garage.ObjectPrefab.Require<DrivableVehicle>(),
            ^1,
            RaceUtils.PlayerRacer,
            withDriver: false
        );
        playerDrivableVehicle = car;
        var interactions = PlayerInteractionsManager.Instance;
        // The player is moved beside the car, and the car is made his last vehicle, before
        // GetIntoVehicle, which takes no car as an argument.
        interactions.Player.Transform.Position = car.GetExitPosition(false);
        interactions.LastDrivableVehicle = car;
        interactions.GetIntoVehicle();
        // Without a controller BlockPlayerCar does nothing, so blocking any earlier would leave
        // the car free to drive off the grid.
        yield return Wait.Until(() => car.controller != null);

        BlockPlayerCar(true);
        yield return Wait.Seconds(SecondsOnGrid);
        // OnPhysicsStep uses playerRacer only in the Race state, which StartRace sets later, so it
        // is filled in time.
        playerRacer = RacePositionController.Instance.AddItem(new Racer(car, "Player"), isPlayer: true);
        StartRoutine(StartRace());
    }

    /// <summary>
    /// The same method serves as both callbacks, so either one leads on to the exit cutscene.
    /// </summary>
    private void EnterToCutscene() => enterCutsceneManager.Init(ExitFromCutscene, ExitFromCutscene);

    private void ExitFromCutscene() => exitCutsceneManager.Init(Callback, Callback);

    private IEnumerator StartRace()
    {
        // This state makes UiRaceManager play the countdown, whose clip length is then waited out
        // here.
        SetRaceState(RaceState.Start);
        if (PlayerHasRadio)
            RadioManager.Instance.DisableRadio();
        yield return Wait.Seconds(UiRaceManager.Instance.GetAnimationCountdown().Length);
        // Tested again, because the player may have left the car during the wait.
        if (PlayerHasRadio)
            RadioManager.Instance.EnableRadio();

        SetRaceState(RaceState.Race);
        TrafficManager.Instance.AllowSpawnTraffic(true);
        BlockPlayerCar(false);
        AddAutopilotsForRacers();
        nextPointHighlighter = Template.Copy(nextPointHighlighterPrefab, checkPoints[0].Position, Quaternion.Identity);
        PointAtCheckpoint();
    }

    private void AddAutopilotsForRacers()
    {
        if (isAutopiloted)
            return;

        isAutopiloted = true;
        foreach (var racer in racers)
            TrafficManager.Instance.AddAutopilotForRacer(racer, checkPoints, laps);
    }

    /// <summary>
    /// With 4 checkpoints and 2 laps, passing index 3 wraps to 0 and makes lapIndex 1, so the race
    /// goes on. The next wrap makes it 2, which equals laps, and the race finishes. A lap therefore
    /// ends at the last checkpoint, not the first.
    /// </summary>
    private void PassCheckpoint()
    {
        checkpointIndex = (checkpointIndex + 1) % checkPoints.Length;
        if (nextPointHighlighter != null)
            nextPointHighlighter.Transform.Position = checkPoints[checkpointIndex].Position;

        if (checkpointIndex == 0 && ++lapIndex == laps)
            Finish();
        else
            PointAtCheckpoint();
    }

    private void PointAtCheckpoint() => RaceUtils.RefreshCheckPointArrow(checkPoints[checkpointIndex], true);

    private void Finish()
    {
        // This must precede the Finish state: it reports the player's place to RaceTask, which
        // picks the reward by that place when the state changes.
        UiRaceManager.Instance.AddItemToResultTable(playerRacer, isPlayer: true);

        GameplayUtils.PauseGame();
        QuitRace();
        SetRaceState(RaceState.Finish);
        BlockPlayerCar(true);
    }

    /// <summary>
    /// Can run before the player's car or the highlighter exists, hence the null checks. Untagging
    /// the cars makes IsPlayerCar false for the player's.
    /// </summary>
    private void QuitRace()
    {
        RaceUtils.RefreshCheckPointArrow(null, false);
        nextPointHighlighter.Alive?.Destroy();
        foreach (var car in racers.Select(racer => racer.GetDrivableVehicle()).Append(playerDrivableVehicle))
        {
            if (car != null)
                car.SceneObject.Tag = RaceUtils.Untagged;
        }
    }

    private void BlockPlayerCar(bool block) =>
        RaceUtils.BlockVehicleControl(playerDrivableVehicle.Alive?.controller, block);
}
