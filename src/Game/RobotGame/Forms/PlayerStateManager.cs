/*
 * Moves the player between the robot, the bike and the flying form by hiding one scene object and
 * showing another at the same pose. Swap is the common path, and MakeCurrent then tells the radar
 * and PlayerManager whom to follow. The car belongs to PlayerManager, so take-off from it and
 * landing into it run through calls there and through timed routines. ChooseFlyer has to fill
 * flyBike before a flying form is shown, which is why both take-off methods call it again after
 * OnStart. The isFlying flag lets a delayed take-off notice that the flight has ended meanwhile.
 */
namespace Game.RobotGame;

/// <summary>Switches the player to and from the bike and the flying form.</summary>
public sealed class PlayerStateManager : Component
{
    /// <summary>Seconds between asking the flying form to become the car and its doing so.</summary>
    public const float LandingSeconds = 0.8f;

    /// <summary>Each form's controls and camera.</summary>
    public SceneObject[] robotData = [];
    public SceneObject[] flyControlData = [];
    public SceneObject[] bikeData = [];

    /// <summary>One flying form for each vehicle of the catalogue.</summary>
    public SceneObject[] flyBikes = [];

    [Required]
    public SceneObject robot = null!;

    [Required]
    public SceneObject bike = null!;
    public SceneObject flyBike = null!;
    public int currentBike;

    [Required]
    public BikeCamera bikecamera = null!;

    [Required]
    public FlightView view = null!;
    /// <summary>
    /// Within this class only MakeCurrent assigns it. Before the first change of form it holds just
    /// what was set from outside, and GetCurrentPlayer and OnChangePlayer fail if that is null.
    /// </summary>
    public SceneObject currentPlayer = null!;

    [Required]
    public Radar map = null!;

    private static PlayerStateManager? instance;
    private bool isFlying;

    public static int Selected_Bike_Index { get; set; }

    /// <summary>
    /// Keeps the last instance found and searches the stage again once Alive yields null. The
    /// search may find nothing, so the null-forgiving mark does not guarantee a result.
    /// </summary>
    public static PlayerStateManager Instance => instance = instance.Alive ?? Stage.Find<PlayerStateManager>()!;

    /// <param name="fly">Whether the player comes from the flying form rather than the robot.</param>
    public void TransFormToBike(bool fly)
    {
        // Cleared before anything else, so that a FinishTakeOff still waiting stops at its check
        // instead of making the flying form current again.
        isFlying = false;
        Swap(fly ? flyBike : robot, bike);
        SetActiveControls(bikeData, true);
        SetActiveControls(fly ? flyControlData : robotData, false);
        if (fly)
        {
            CopyHealth(flyBike, bike);
            return;
        }

        // The robot keeps its health in a WalkingCharacter, so CopyHealth, which requires
        // PlayerHealthBike on both sides, cannot serve here.
        var (health, character) = (bike.Require<PlayerHealthBike>(), robot.Require<WalkingCharacter>());
        (health.currentHealth, health.startingHealth) = (character.CurrentHealth, character.MaxHealth);
    }

    /// <summary>From the bike.</summary>
    public void TransformToFlyBike()
    {
        ChooseFlyer();
        Swap(bike, flyBike);
        isFlying = true;
        view.Target = flyBike;
        SetActiveControls(flyControlData, true);
        SetActiveControls(bikeData, false);
        CopyHealth(bike, flyBike);
    }

    /// <summary>From the car, which has been hidden already.</summary>
    public void TransformToFlyBike(Transform newTransform)
    {
        // Has to come first, as flyBike may still be null if no flyer was found at start.
        ChooseFlyer();
        Show(flyBike, newTransform);
        isFlying = true;
        RunFlyerAnimator(true);
        // The controls, camera and radar go to the flyer at once; the routine started next repeats
        // the handover after 1.5 seconds, when it also stops the animator.
        HandOverToFlyer();
        StartRoutine(FinishTakeOff());
    }

    /// <summary>From the bike to the robot.</summary>
    public void TransformToPlayer()
    {
        Swap(bike, robot);
        SetActiveControls(bikeData, false);
        SetActiveControls(robotData, true);
    }

    /// <summary>Hiding the flying form is left to the button, here and in <see cref="TransformToRobot"/>.</summary>
    public void TransformToNormalCar()
    {
        // The flag falls at once, but the flying controls stay on until Land has waited its 0.8
        // seconds.
        isFlying = false;
        StartRoutine(Land());
    }

    public void TransformToRobot()
    {
        isFlying = false;
        SetActiveControls(flyControlData, false);
        PlayerManager.instance.TransformToRobotFromFlyingCar(flyBike.Transform);
    }

    public void EnableFlyingControls() => SetActiveControls(flyControlData, true);

    public void DisableCurrentPlayer() => SetActiveControls(flyControlData, false);

    public void SetActiveControls(SceneObject[] objects, bool active)
    {
        foreach (var member in objects)
            member.SetActive(active);
    }

    public void OnChangePlayer() => map.Target = currentPlayer.Transform;

    public Transform GetCurrentPlayer() => currentPlayer.Transform;

    /// <summary>Scenes may bind it; it has no effect.</summary>
    public void TransformToRobotWOVideo() { }

    protected override void OnStart() => ChooseFlyer();

    /// <summary>
    /// The pose is set before the form is activated, so it never shows at its old place, and
    /// FlightSystem is called in between, when the new rotation is already there. Forms without a
    /// FlightSystem skip that step.
    /// </summary>
    private static void Show(SceneObject form, Transform at)
    {
        form.Transform.SetPose(at.Position, at.Rotation);
        form.Get<FlightSystem>()?.KeepPresentAttitude();
        form.SetActive(true);
    }

    private static void CopyHealth(SceneObject from, SceneObject to)
    {
        var (source, copy) = (from.Require<PlayerHealthBike>(), to.Require<PlayerHealthBike>());
        (copy.currentHealth, copy.startingHealth) = (source.currentHealth, source.startingHealth);
    }

    /// <summary>
    /// Picks the flyer once; later calls return early, so a change of the current car index has no
    /// effect after a successful pick. An index outside flyBikes gives null: with three flyers and
    /// index 3, flyBike stays unset and the next call tries again.
    /// </summary>
    private void ChooseFlyer()
    {
        if (flyBike != null)
            return;

        if (PlayerManager.instance.gameSettings.enableTesting)
            Selected_Bike_Index = PlayerManager.instance.robotTestIndex;
        currentBike = GlobalGameManager.Instance.GetCurrentCarIndex();
        if (flyBikes.ElementAtOrDefault(currentBike) is { } chosen)
            flyBike = chosen;
        if (bike != null)
            bikecamera.target = bike.Transform;
    }

    /// <summary>
    /// Reads the pose from the form just hidden, so the new form starts exactly where the old one
    /// stood.
    /// </summary>
    private void Swap(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        Show(to, from.Transform);
        MakeCurrent(to);
    }

    private void MakeCurrent(SceneObject form)
    {
        // Must be assigned before OnChangePlayer, which reads this field to aim the radar.
        currentPlayer = form;
        PlayerManager.instance.currentPlayer = form.Transform;
        OnChangePlayer();
    }

    private void HandOverToFlyer()
    {
        view.Target = flyBike;
        MakeCurrent(flyBike);
        EnableFlyingControls();
        // The car is hidden by now and has no object here to copy from, so its health comes from
        // PlayerManager.
        flyBike.Require<PlayerHealthBike>().currentHealth = PlayerManager.instance.GetCarHealth();
    }

    private void RunFlyerAnimator(bool running) => flyBike.GetInChildren<Animator>()?.Enabled = running;

    private IEnumerator FinishTakeOff()
    {
        yield return Wait.Seconds(1f);
        RunFlyerAnimator(true);
        yield return Wait.Seconds(0.5f);
        // After 1.5 seconds the player may have left the flying form or it may be hidden; handing
        // over then would take the controls and the radar from the form now in use.
        if (!isFlying || !flyBike.IsActive)
            yield break;

        RunFlyerAnimator(false);
        HandOverToFlyer();
    }

    private IEnumerator Land()
    {
        yield return Wait.Seconds(LandingSeconds);
        SetActiveControls(flyControlData, false);
        // The pose is read after the wait, so the car appears where the flyer is at the end of the
        // 0.8 seconds, not where the landing was asked for.
        PlayerManager.instance.TransformToCarWoVideo(flyBike.Transform);
    }
}
