namespace Game.RobotGame;

/// <summary>Switches the player between the robot and the car, and starts and ends the changes to and from the flying car.</summary>
[Order(-200)]
public sealed class PlayerManager : Component
{
    private const float SettleSeconds = 0.1f;
    private const float FullHealth = 1000f;
    /// <summary>
    /// One real second moves the game on by a thousandth of a second, so play all but stops while
    /// an offer is shown.
    /// </summary>
    private const float OfferTimeScale = 0.001f;

    public int robotTestIndex;

    /// <summary>Seconds: flying car to robot, car to robot, robot to car.</summary>
    public float transformationWaitTime = 1.38f;
    public float carToRobotWaitTime = 3.28f;
    public float robotToCarWaitTime = 5.18f;
    public GameSettings gameSettings = new();

    /// <summary>Chosen from <see cref="PoliceCars"/> when the manager wakes.</summary>
    public SceneObject car = null!;

    [Required]
    public SceneObject robot = null!;

    [Required]
    public SceneObject transformationRobot = null!;
    public SceneObject[] PoliceCars = [];

    /// <summary>A form's controls, overlays and camera, switched as one.</summary>
    public List<SceneObject> carstuff = [];
    public List<SceneObject> robotStuff = [];

    [Required]
    public SceneObject minimapPlayer = null!;

    /// <summary>Keeps its last value while the bike or a flying form is active.</summary>
    public Player playerState;
    public Transform currentPlayer = null!;

    [Required]
    public SceneObject carCamera = null!;

    [Required]
    public SceneObject robotCamera = null!;

    [Required]
    public Camera ingameUICamera = null!;

    [Required]
    public Radar map = null!;

    /// <param name="showRadio">Whether the car radio is to be shown and played, which is not whether the car is active.</param>
    public delegate void TransformedToCar(bool showRadio);

    /// <summary>
    /// The event is static and keeps its handlers alive, so a listener has to unsubscribe when it
    /// goes away.
    /// </summary>
    public static event TransformedToCar? TransformedToCarEvent;

    public enum Player
    {
        robot,
        car,
    }

    public static PlayerManager instance { get; private set; } = null!;

    /// <summary>Swaps robot and car without an animation, and leaves the radio hidden.</summary>
    public void TransforPlayer()
    {
        // Movement input left from the old form is cleared, so that it does not carry over into
        // the new one.
        VirtualInput.Axis(CharacterInput.HorizontalAxis).Value = 0f;
        VirtualInput.Axis(CharacterInput.VerticalAxis).Value = 0f;
        if (playerState == Player.car)
            SwapToRobot();
        else
            SwapToCar();
    }

    public void TransformToCarWoVideo() => StartRoutine(RobotToCar());

    public void TransformToCarWoVideo(Transform newTransform) => StartRoutine(FlyingCarToCar(newTransform));

    public void TransformToRobotWoVideo()
    {
        Place(robot, car.Transform);
        Place(transformationRobot, robot.Transform);
        Switch(carstuff, false);
        TransformedToCarEvent?.Invoke(false);
        car.SetActive(false);
        StartRoutine(UnfoldRobot(carToRobotWaitTime));
    }

    public void TransformToRobotFromFlyingCar(Transform newTransform)
    {
        Place(robot, newTransform);
        Place(transformationRobot, newTransform);
        StartRoutine(UnfoldRobot(transformationWaitTime));
    }

    public void TransformToFlyingCarWoVideo() => TakeOff(forRescue: false);

    public void TransformToHelicopterCarForRescue() => TakeOff(forRescue: true);

    /// <summary>Shows the car where it stands, beside the robot.</summary>
    public void TransformToCarForUnlock()
    {
        // The robot object itself stays shown; only its controls are put away.
        Switch(robotStuff, false);
        car.SetActive(true);
        carCamera.Transform.Position = robotCamera.Transform.Position;
        HandOverToCar();
        TransformedToCarEvent?.Invoke(true);
    }

    /// <summary>
    /// The caller has to restore Clock.Scale afterwards: switchCamera(false) brings back the camera
    /// and controls, but not the speed of time.
    /// </summary>
    public void showUnlockManager()
    {
        SoundManager.Instance.EffectsSounds(SoundManager.Instance.powerUp);
        Clock.Scale = OfferTimeScale;
        switchCamera(true);
        Switch(carstuff, false);
        Switch(robotStuff, false);
    }

    public void switchCamera(bool switchToIngame)
    {
        ingameUICamera.SceneObject.SetActive(switchToIngame);
        if (switchToIngame)
        {
            carCamera.SetActive(false);
            robotCamera.SetActive(false);
            return;
        }

        // The form is told from playerState, so that must be up to date before the game view is
        // brought back.
        var isCar = playerState == Player.car;
        (isCar ? carCamera : robotCamera).SetActive(true);
        Switch(isCar ? carstuff : robotStuff, true);
    }

    public void EnableRobotStuff() => Switch(robotStuff, true);

    public void EnableCarStuff() => Switch(carstuff, true);

    /// <summary>
    /// Hides both forms but leaves playerState and currentPlayer as they were, so currentPlayer
    /// then points to a hidden object.
    /// </summary>
    public void DisableCurrentPlayer()
    {
        // A transformation under way would bring a form back.
        StopAllRoutines();
        transformationRobot.SetActive(false);
        robot.Alive?.SetActive(false);
        car.Alive?.SetActive(false);
        Switch(robotStuff, false);
        Switch(carstuff, false);
    }

    /// <summary>
    /// While a transformation is still playing this is the old form, because HandOver runs only
    /// after the wait.
    /// </summary>
    public Transform TransformationDone() => currentPlayer;

    public float GetCarHealth() => car.Require<PlayerCarHealth>().currentHealth;

    /// <summary>
    /// Refills the robot alone; the car keeps its health in a component of its own.
    /// </summary>
    public void ResetHealth() => robot.Require<WalkingCharacter>().CurrentHealth = FullHealth;

    public void refreshCharacters()
    {
        ChooseCar();
        Switch(carstuff, true);
        // The old state is tested before it is overwritten: the car is shown only if the player
        // was already driving, though the state and currentPlayer name the car in either case.
        if (playerState == Player.car)
            car.SetActive(true);
        (playerState, currentPlayer) = (Player.car, car.Transform);
        CarryMarker(car);
    }

    // Scenes may bind these; they have no effect.
    public void TransformPlayerwithoutVideo() { }

    public void setAccurateRobot() { }

    public void setCameraForAllCanvases(Camera camera) { }

    public void UpdateAnimationCameraParent(Transform parent) { }

    public void SetPositionRotation() { }

    protected override void OnCreate()
    {
        // Enemies and other components reach currentPlayer through this, so it is set as soon as
        // the manager wakes.
        instance = this;
        ChooseCar();
    }

    protected override void OnEnable()
    {
        Clock.Scale = 1f;
        SDKManager.Instance.HidenBanner();
    }

    private static void Switch(List<SceneObject> group, bool active)
    {
        foreach (var member in group)
            member.SetActive(active);
    }

    /// <summary>The form takes the other's position and heading, and keeps its own pitch and roll.</summary>
    private static void Place(SceneObject form, Transform at, float lift = 0f) =>
        form.Transform.SetPose(
            at.Position + Vector3.Up * lift,
            Rotation.Euler(form.Transform.LocalAngles with { Y = at.LocalAngles.Y })
        );

    /// <summary>
    /// Hides all the cars but the selected one, and points the chase camera at that. It does not
    /// show the chosen car, which is left to the callers. If the index matches no entry, all are
    /// hidden and the car field keeps its former value.
    /// </summary>
    private void ChooseCar()
    {
        var selected = GlobalGameManager.Instance.GetCurrentCarIndex();
        foreach (var (index, candidate) in PoliceCars.Index())
        {
            if (index != selected)
            {
                candidate.SetActive(false);
                continue;
            }

            car = candidate;
            // On a change during play the new car appears two units above the present form, along
            // that form's own up. On waking there may be no present form, and the car then stays
            // where the scene put it.
            if (currentPlayer != null)
                car.Transform.SetPose(currentPlayer.Position + currentPlayer.Up * 2f, currentPlayer.Rotation);
            carCamera.Require<CarChaseCamera>().Car = car.Get<DrivenCar>();
        }
    }

    private IEnumerator RobotToCar()
    {
        // Both placements read the robot's pose. The car waits hidden, one unit higher, until the
        // folding has played.
        Place(car, robot.Transform, lift: 1f);
        Place(transformationRobot, robot.Transform);
        Switch(robotStuff, false);
        robot.SetActive(false);
        PlayTransformation(GlobalStringsContainer.RoboToCarAnim);
        yield return Wait.Seconds(robotToCarWaitTime);

        // The car's camera starts from the last view of the robot, so the picture does not jump
        // when the controls are switched on.
        carCamera.Transform.SetPose(robotCamera.Transform.Position, robotCamera.Transform.Rotation);
        transformationRobot.SetActive(false);
        car.SetActive(true);
        HandOverToCar();
        TransformedToCarEvent?.Invoke(true);
    }

    /// <summary>
    /// Shared by both ways back to the robot, which differ only in the wait: by default 3.28
    /// seconds from the car and 1.38 from the flying car. The robot must already be in place, since
    /// ShowRobot does not move it.
    /// </summary>
    private IEnumerator UnfoldRobot(float seconds)
    {
        PlayTransformation(GlobalStringsContainer.CarToRoboAnim);
        yield return Wait.Seconds(seconds);

        transformationRobot.SetActive(false);
        ShowRobot();
    }

    private IEnumerator FlyingCarToCar(Transform flyer)
    {
        Place(car, flyer);
        // The car is shown a tenth of a second before its controls, camera and marker are handed
        // over.
        car.SetActive(true);
        yield return Wait.Seconds(SettleSeconds);

        HandOverToCar();
        TransformedToCarEvent?.Invoke(true);
    }

    private void TakeOff(bool forRescue)
    {
        // The robot is brought along to the car, so it is not left where the player last walked.
        Place(robot, car.Transform);
        car.SetActive(false);
        // A rescue hides the robot's controls and raises no event, so listeners are not told to
        // show the radio. An ordinary flight raises it with true.
        if (forRescue)
            Switch(robotStuff, false);
        else
            TransformedToCarEvent?.Invoke(true);
        // The marker is a child of the form that it marks, so it is detached here lest it stay
        // hidden with the car.
        minimapPlayer.Transform.SetParent(null);
        Switch(carstuff, false);
        // playerState is not changed by taking off, as it has no value for flight.
        PlayerStateManager.Instance.TransformToFlyBike(car.Transform);
    }

    private void SwapToRobot()
    {
        robotCamera.SetActive(true);
        Place(robot, car.Transform);
        car.SetActive(false);
        Switch(carstuff, false);
        TransformedToCarEvent?.Invoke(false);
        ShowRobot();
    }

    private void SwapToCar()
    {
        Place(car, robot.Transform);
        robot.SetActive(false);
        Switch(robotStuff, false);
        car.SetActive(true);
        // Only the position is copied, so the car's camera keeps its own rotation, unlike in the
        // animated change.
        carCamera.Transform.Position = robotCamera.Transform.Position;
        HandOverToCar();
        carCamera.SetActive(true);

        // The radio listens only once the car's controls are shown.
        TransformedToCarEvent?.Invoke(false);
    }

    private void PlayTransformation(string state)
    {
        transformationRobot.SetActive(true);
        transformationRobot.GetInChildren<Animator>()!.Play(state, at: 0f);
    }

    private void ShowRobot()
    {
        robot.SetActive(true);
        HandOver(robot, robotStuff, Player.robot);
    }

    private void HandOverToCar() => HandOver(car, carstuff, Player.car);

    /// <summary>
    /// The last step of each change of form. The caller has already shown the form and hidden the
    /// other. The state is set before the controls are switched on, so that whatever wakes with
    /// them finds the new form in currentPlayer. The event is left to the callers, because the
    /// radio is not wanted in each case.
    /// </summary>
    private void HandOver(SceneObject form, List<SceneObject> controls, Player state)
    {
        (playerState, currentPlayer) = (state, form.Transform);
        CarryMarker(form);
        map.Target = form.Transform;
        Switch(controls, true);
    }

    private void CarryMarker(SceneObject form)
    {
        // The parent is set first, since the zero pose is relative to it and puts the marker
        // exactly on the form.
        minimapPlayer.Transform.SetParent(form.Transform);
        minimapPlayer.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
