/*
 * Offers the player a vehicle, seats him in it and takes him out again. Vehicles in reach are
 * collected in nearestVehicles, and a throttled check picks one as LastDrivableVehicle and shows
 * the button. GetIntoVehicle then either starts a walk to the door or calls
 * InteractionWithVehicle, which attaches him; OnFrame slides his body to the entry point, and
 * OnLateFrame blends his bones into the driver's pose. Leaving is refused while the slide or the
 * blend is running, so code that must get him out at once has to stop both first.
 */
namespace Game.Hero;

/// <summary>The game's way to the player, wherever his body is, and the player's way into and out of vehicles.</summary>
public sealed class PlayerInteractionsManager : Component
{
    /// <summary>
    /// The limit itself is out of reach: at 5.9 a vehicle is offered, at 6 it is dropped from the
    /// list.
    /// </summary>
    private const float distanceForDisableGetIn = 6f;
    /// <summary>
    /// Seconds for which the driver's status stays inactive after he gets on a motorbike that has a
    /// DummyDriver.
    /// </summary>
    private const int GetInMotorcycleAnimationLength = 2;
    private const float SeatingSeconds = 3f;
    /// <summary>
    /// A squared distance, which saves a root: he has arrived when less than about 0.32 from the
    /// entry point.
    /// </summary>
    private const float ArrivedSquared = 0.1f;

    /// <summary>Metres from his hips to the seat's at which he counts as sitting on it.</summary>
    private const float SeatReach = 0.05f;
    private static readonly Wait TeleportRetry = Wait.Seconds(0.25f);

    private static PlayerInteractionsManager? instance;

    /// <summary>The vehicle last offered to the player; while he is inside one, that one.</summary>
    public DrivableVehicle? LastDrivableVehicle;
    /// <summary>
    /// Multiplied by the frame time to give the share of the remaining way covered in a frame: 10
    /// at 0.02 s is a fifth, so 2 metres shrink to 1.6.
    /// </summary>
    public float MovePlayerToVehicleSpeed = 10f;
    /// <summary>
    /// A share for one frame, not scaled by time: 1 turns him to the entry's rotation at once.
    /// </summary>
    public float RotatePlayerToVehicleSpeed = 1f;
    /// <summary>
    /// True while SlideToEntry is still bringing his body to the entry point. It blocks getting out
    /// and any new request to get in.
    /// </summary>
    public bool MovePlayerToVehicle;
    public Button? GetInVehicleButton;

    /// <summary>Shows the kind of vehicle; unset, it is the button's own picture.</summary>
    public Picture? GetInPicture;
    public SpritesForGetInButton GetInSprites = new();
    public Button? GetOutVehicleButton;
    public Button? GetInMetroButton;
    /// <summary>
    /// Set as the last part of an entry, in NoteEntered, so it is still false while
    /// InteractionWithVehicle is attaching him.
    /// </summary>
    public bool inVehicle;
    public bool sitInVehicle;

    /// <summary>
    /// His hips have reached the driver's seat, from then until he leaves. A motorbike waits for this: its seated flag
    /// comes only when the whole seating time is out, and never after an instant entry.
    /// </summary>
    public bool OnTheSeat { get; private set; }

    /// <summary>
    /// Holds the vehicles whose AddObstacle answered true, so that RemoveObstacles undoes just
    /// those.
    /// </summary>
    private readonly List<DrivableVehicle> vehiclesWithObstacles = [];
    private readonly List<DrivableVehicle> nearestVehicles = [];
    private readonly VehicleButtons buttons;
    private readonly SlowUpdateProc slowUpdateProc;
    private Routine? m_TeleportCoroutine;
    private float tweakTimer;
    /// <summary>
    /// How long the blend into the seat may last. Zero means no blending: the pose is taken whole
    /// in the first step.
    /// </summary>
    private float tweakTimeOut;
    private bool forceEnter;

    /// <summary>
    /// Both helpers need this object or one of its methods, which field initialisers may not refer
    /// to, so they are made here.
    /// </summary>
    public PlayerInteractionsManager()
    {
        buttons = new VehicleButtons(this);
        slowUpdateProc = new SlowUpdateProc(OfferNearestVehicle, 0.1f);
    }

    /// <summary>
    /// Tests the stored reference without searching the stage, unlike Instance, which looks for a
    /// manager when the stored one is gone.
    /// </summary>
    public static bool HasInstance => instance != null;
    public static PlayerInteractionsManager Instance =>
        (instance = instance.Alive ?? Stage.Find<PlayerInteractionsManager>())!;

    public Player Player => PlayerManager.Instance.Player;
    /// <summary>
    /// This and CharacterHips are null until FindCharacterBones has run for a first entry.
    /// </summary>
    public Transform SkeletonOfCharacter { get; private set; } = null!;
    public Transform CharacterHips { get; private set; } = null!;
    /// <summary>
    /// Set as a side effect of GetDriverHips, and needed by SwitchSkeletons when it hands the bones
    /// over.
    /// </summary>
    public Transform SkeletonInVehicle { get; private set; } = null!;
    public Transform DriverHips { get; private set; } = null!;

    public bool IsPlayerInMetro => MetroManager.InstanceExists && MetroManager.Instance.InMetro;

    public bool InteractionsAllowed =>
        !GameEventManager.Instance.MassacreTaskActive && !PlayerManager.Instance.WeaponIsRecharging;

    private static AnimationController animationController => PlayerManager.Instance.AnimationController;

    /// <summary>Whether the get-in under way first hauls out a living driver.</summary>
    public bool PullsOutTheDriver => forceEnter;

    /// <summary>
    /// Goes by the vehicle's controller rather than by inVehicle, so the two can differ while he is
    /// getting in.
    /// </summary>
    public bool IsDrivingAVehicle() => LastDrivableVehicle != null && LastDrivableVehicle.controller != null;

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle != null && LastDrivableVehicle.IsAbleToEnter();

    public bool IsPossibleGetOut() =>
        LastDrivableVehicle != null && !animationController.tweakStart && inVehicle && !MovePlayerToVehicle;

    /// <summary>
    /// With no living vehicle the comparison is against null, and the answer is false.
    /// </summary>
    public bool IsReplaceOnRagdollAfterAnimation() =>
        LastDrivableVehicle.Alive?.GetVehicleType() == VehicleType.Motorbike;

    /// <summary>
    /// Follows the body that counts at the moment: the vehicle he drives, else the hips of his
    /// ragdoll, else his own transform, which also serves when the ragdoll yields no hips.
    /// </summary>
    public Vector3 GetPlayerPosition()
    {
        if (IsDrivingAVehicle())
            return LastDrivableVehicle!.Transform.Position;
        return ((Player.CurrentRagdoll != null ? Player.GetRagdollHips() : null) ?? Player.Transform).Position;
    }

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        // A vehicle may have gone since its obstacle was added, so a dead one is skipped.
        foreach (var vehicle in vehiclesWithObstacles)
            vehicle.Alive?.RemoveObstacle();
        vehiclesWithObstacles.Clear();
    }

    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait = false)
    {
        if (!Player.IsTransformer)
            buttons.Switch(vehicleIn, vehicleOut, wait);
    }

    /// <summary>
    /// Puts the flags back to the state on foot without moving him or touching the vehicle; the
    /// exits do that themselves.
    /// </summary>
    public void ResetGetInOutButtons()
    {
        SwitchInOutVehicleButtons(true, false, true);
        inVehicle = sitInVehicle = OnTheSeat = false;
        buttons.outFromCar = true;
    }

    public void GetIntoVehicle()
    {
        // The test is made again here, because things may have changed since the button was last
        // refreshed.
        if (LastDrivableVehicle.Alive is not { } vehicle || !CanGetInto(vehicle))
            return;

        switch (vehicle.GetVehicleType())
        {
            // Must stand before the general case for cars. With the door blocked there is no walk,
            // and he is seated straight away.
            case VehicleType.Car when vehicle.IsDoorBlockedOffset(Player.BlockedLayerMask, Player.Transform, out _):
                InteractionWithVehicle();
                // Has to follow InteractionWithVehicle, which begins by removing obstacles and
                // would take this one away again.
                AddObstacle(vehicle);
                break;
            case VehicleType.Car or VehicleType.Motorbike or VehicleType.Bicycle or VehicleType.Copter:
                WalkTo(vehicle);
                break;
            case VehicleType.Tank or VehicleType.Mech:
                Player.rootModel.SetActive(false);
                InteractionWithVehicle();
                break;
        }
    }

    /// <summary>Seats the player in <see cref="LastDrivableVehicle"/>, pulling out whoever drives it.</summary>
    public void InteractionWithVehicle()
    {
        // A refusal is silent, so callers that must know the outcome have to look at inVehicle
        // afterwards.
        if (!InteractionsAllowed || LastDrivableVehicle.Alive is not { } vehicle)
            return;

        RemoveObstacles();
        var driver = vehicle.GetInChildren<DummyDriver>();
        // Decided before Drive is called. A dead driver, or none, gives false, and he then gets in
        // without hauling anyone out.
        forceEnter = driver is { DriverDead: false, HaveDriver: true };
        SwitchRadio(vehicle, on: true);
        MovePlayerToVehicle = true;
        // Comes before the search for the hips, since GetDriverHips reads vehicle.controller for
        // everything but a DrivableBike.
        vehicle.Drive(Player);

        FindCharacterBones();
        DriverHips = GetDriverHips(vehicle);
        // As a child of the vehicle he is carried along if it moves while he gets in.
        Player.Transform.SetParent(vehicle.Transform);
        Player.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.controller!.Animate(vehicle);
        Player.ProceedDriverStatus(
            vehicle,
            true,
            vehicle is DrivableMotorcycle && driver != null ? GetInMotorcycleAnimationLength : 0f
        );
        driver?.InitOutOfVehicle(forceEnter, Player, IsReplaceOnRagdollAfterAnimation());
        NoteEntered(vehicle);
    }

    public void GetOutFromVehicle(bool isRaggdol = false)
    {
        if (!IsPossibleGetOut())
            return;

        // Kept in a local so that the exit, the radio and the final notes all deal with the same
        // vehicle.
        var vehicle = LastDrivableVehicle!;
        new VehicleExit(this, Player, vehicle).Leave(isRaggdol);
        SwitchRadio(vehicle, on: false);

        var camera = CameraManager.Instance;
        camera.ResetCameraMode();
        camera.GetCurrentCameraMode().SetCameraConfigMode("Default");
        // For a ragdoll exit the camera target is left alone here, as his own transform is not the
        // body that tumbles.
        if (!isRaggdol)
            camera.SetCameraTarget(Player.Transform);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);

        NoteLeft(vehicle);
        if (vehicle.IsAbleToEnter())
            SwitchInOutVehicleButtons(true, false, true);
    }

    public void DieInCar()
    {
        if (!inVehicle)
            return;

        PlayerDieManager.Instance.dieInCar = true;
        PlayerDieManager.Instance.OnPlayerDie();
        CameraManager.Instance.SetMode(CameraModeType.Dead);
        // Both the slide and the blend must be stopped before GetOutFromVehicle, which would
        // otherwise refuse through IsPossibleGetOut and leave him attached.
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
        if (Player.IsTransformer)
        {
            InstantExitVehicle();
            return;
        }

        GetOutFromVehicle(false);
        if (LastDrivableVehicle != null)
            new VehicleExit(this, Player, LastDrivableVehicle).FallOutDead();
    }

    /// <summary>
    /// Makes none of the checks of GetIntoVehicle, so the caller must know that entry is allowed. A
    /// transformer gets no seat: his hips are not moved, and he is not made a child of the vehicle.
    /// </summary>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer = false)
    {
        LastDrivableVehicle = vehicle;
        SwitchRadio(vehicle, on: true);
        FindCharacterBones();

        // The seat belongs to the detailed model, which a vehicle has only while it is driven.
        if (!isTransformer)
        {
            vehicle.Drive(Player);
            DriverHips = GetDriverHips(vehicle);
            Player.Transform.SetParent(vehicle.Transform);
            // With a share of 1 the hips land exactly on the seat, which also sets OnTheSeat.
            MoveCharacterToSitPosition(CharacterHips, DriverHips, 1f);
            MovePlayerToVehicle = true;
        }

        Player.GetInOutVehicle(true, forceEnter, vehicle, false);
        // For a transformer this is the first call of Drive, as the block above was skipped.
        vehicle.Drive(Player);
        Player.ProceedDriverStatus(vehicle, true, 0f);
        NoteEntered(vehicle);
    }

    public void InstantExitVehicle()
    {
        // Works from his parent in the scene, not from LastDrivableVehicle, and does nothing when
        // he is not attached to a vehicle.
        if (Player.Transform.Parent?.Get<DrivableVehicle>() is not { } vehicle)
            return;

        LastDrivableVehicle = vehicle;
        vehicle.controller.Alive?.StopVehicle(true);
        // Hips go back under his skeleton first, then the skeleton under his model, and the
        // animator is rebound last, when his bones are together again.
        ResetCharacterHipsParent();
        Player.Transform.SetParent(null);
        SwitchSkeletons(false, true);
        Player.GetInOutVehicle(false, false, vehicle, false);
        Player.ResetRotation();
        SwitchRadio(vehicle, on: false);

        CameraManager.Instance.ResetCameraMode();
        CameraManager.Instance.SetCameraTarget(Player.Transform);
        Controls.SetControlsByType(ControlsType.Character);
        NoteLeft(vehicle);
    }

    /// <summary>
    /// Apart from a DrivableBike, which has its own rig, the vehicle must already be driven: the
    /// seat's skeleton is reached through its controller.
    /// </summary>
    public Transform GetDriverHips(DrivableVehicle vehicle)
    {
        SkeletonInVehicle = vehicle is DrivableBike bicycle
            ? bicycle.metarig
            : vehicle.controller!.VehicleSpecific!.PlayerSkeleton.Find("metarig")!;
        return SkeletonInVehicle.Find("hips")!;
    }

    /// <summary>Hands the player's bones to the bicycle's animator, or takes them back.</summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind = false)
    {
        SkeletonOfCharacter.SetParent(on ? SkeletonInVehicle.Parent : Player.rootModel.Transform);
        if (!on)
            SkeletonOfCharacter.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        // Turning this on with a rebind works only for a DrivableBike in LastDrivableVehicle; for
        // another vehicle the cast throws.
        if (isAnimatorRebind)
            (on ? ((DrivableBike)LastDrivableVehicle!).animator : Player.Require<Animator>()).Rebind();
    }

    /// <summary>
    /// Covers the share tic of the gap that is left, so repeated calls close in ever more slowly:
    /// at 0.25, a gap of 1 becomes 0.75, then about 0.56. A tic of 1 arrives at once.
    /// </summary>
    public void MoveCharacterToSitPosition(Transform character, Transform sample, float tic)
    {
        character.SetParent(sample.Parent);
        character.SetPose(
            Vectors.Lerp(character.Position, sample.Position, tic),
            Rotation.Slerp(character.Rotation, sample.Rotation, tic)
        );
        // Once true it stays true through later steps; leaving or resetting the buttons clears it.
        OnTheSeat |=
            character == CharacterHips
            && sample == DriverHips
            && Vector3.Distance(character.Position, sample.Position) <= SeatReach;
    }

    /// <summary>
    /// Copies rotations alone, so his bones keep their own lengths. A parent is turned before its
    /// children, because turning it afterwards would swing them out of place. Bones are paired by
    /// name, and one without a twin is skipped with all that hangs from it.
    /// </summary>
    public void TweakingSkeleton(Transform character, Transform sample, float tic)
    {
        character.Rotation = Rotation.Slerp(character.Rotation, sample.Rotation, tic);
        for (var i = 0; i < character.ChildCount; i++)
            if (sample.Find(character.Children[i].Name) is { } twin)
                TweakingSkeleton(character.Children[i], twin, tic);

        // Outside bicycles and motorbikes he counts as seated from the first step of the blend;
        // those two wait until BlendIntoSeat has run out its time.
        if (LastDrivableVehicle?.GetVehicleType() is not (VehicleType.Bicycle or VehicleType.Motorbike))
            sitInVehicle = true;
    }

    /// <summary>
    /// Undoes the reparenting in MoveCharacterToSitPosition, which hangs the hips beside the
    /// driver's.
    /// </summary>
    public void ResetCharacterHipsParent() => CharacterHips.Alive?.SetParent(SkeletonOfCharacter);

    public void StopTweakingSkeleton() => animationController.tweakStart = false;

    /// <summary>Puts a motorcyclist's hands on the bar, or takes them off.</summary>
    public void SetEnabled(bool isEnable)
    {
        if (LastDrivableVehicle?.controller?.VehicleSpecific is not MotorcycleSpecific motorcycle)
            return;
        // Relies on the first two limbs in the list being the arms.
        foreach (var arm in motorcycle.HandsIKController.Limbs.Take(2))
            arm.IsEnabled = isEnable;
    }

    public bool TeleportPlayerToPosition(Transform target) =>
        TeleportPlayerToPosition(target.Position, target.Rotation);

    /// <summary>
    /// Turns him to the world's own axes; pass a rotation to choose how he faces.
    /// </summary>
    public bool TeleportPlayerToPosition(Vector3 position) => TeleportPlayerToPosition(position, Quaternion.Identity);

    /// <summary>Moves the player as soon as he stands on his own feet. False when there is no player.</summary>
    public bool TeleportPlayerToPosition(Vector3 position, Quaternion rotation)
    {
        if (Player == null)
            return false;

        // A newer request replaces one that is still waiting, so he is not moved twice. The result
        // true means accepted, not yet carried out.
        StopRoutine(m_TeleportCoroutine);
        m_TeleportCoroutine = StartRoutine(Teleport(position, rotation));
        return true;
    }

    /// <summary>
    /// The first living manager keeps the place; a later one does not push it out.
    /// </summary>
    protected override void OnCreate() => instance = instance.Alive ?? this;

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        if (MovePlayerToVehicle)
            SlideToEntry();
    }

    /// <summary>
    /// Runs after OnFrame, so the bones are blended once the body has made its slide for the frame.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Player != null && animationController.tweakStart)
            BlendIntoSeat();
    }

    private static void SwitchRadio(DrivableVehicle vehicle, bool on)
    {
        // A vehicle without a radio leaves the radio as it is, on entry and on exit.
        if (!vehicle.VehicleSpecificPrefab.HasRadio)
            return;
        if (on)
            RadioManager.Instance.EnableRadio();
        else
            RadioManager.Instance.DisableRadio();
    }

    /// <summary>
    /// Whether a get-in request now would take him towards the vehicle. The button is offered on this alone, so that it
    /// never shows while the request would be refused, as in a jump, a climb or a fall.
    /// </summary>
    private bool CanGetInto(DrivableVehicle vehicle) =>
        !animationController.tweakStart
        && !inVehicle
        && !MovePlayerToVehicle
        && vehicle.IsAbleToEnter()
        && !SuperKick.isInKickState
        && animationController.animOnGround
        && Player.IsRunning
        && vehicle.GetVehicleType() switch
        {
            VehicleType.Car or VehicleType.Motorbike or VehicleType.Bicycle => true,
            VehicleType.Copter => !vehicle.IsInWater,
            VehicleType.Tank or VehicleType.Mech => InteractionsAllowed,
            _ => false,
        };

    private void WalkTo(DrivableVehicle vehicle)
    {
        // Starts the walk and no more: Player.MoveToCar lets the approach steer him, and he is
        // attached only when InteractionWithVehicle is called. That call also removes the obstacle
        // added here.
        VehicleApproach.StandUp(vehicle);
        Player.MoveToCar = true;
        Player.CarToMove = VehicleApproach.EntryPoint(vehicle, Player.Transform.Position, pullsOutDriver: false);
        tweakTimeOut = SeatingSeconds;
        AddObstacle(vehicle);
    }

    private void FindCharacterBones() => (SkeletonOfCharacter, CharacterHips) = (Player.GetMetarig(), Player.GetHips());

    private void NoteEntered(DrivableVehicle vehicle)
    {
        nearestVehicles.Clear();
        SwitchInOutVehicleButtons(false, true, true);
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.SitInCar,
            vehicle.VehicleSpecificPrefab.Name.ToString()
        );
        MiniMap.Instance.Target = vehicle.SceneObject;
        inVehicle = true;
        GameEventManager.Instance.RefreshQwestArrow();
    }

    private void NoteLeft(DrivableVehicle vehicle)
    {
        MiniMap.Instance.Target = Player.SceneObject;
        vehicle.GetOut();
        Player.ProceedDriverStatus(vehicle, false, 0f);
        // Clears together what the entry set at different moments, so that the next entry does not
        // begin as already seated.
        inVehicle = sitInVehicle = OnTheSeat = false;
        buttons.outFromCar = true;
        GameEventManager.Instance.RefreshQwestArrow();
    }

    /// <summary>
    /// A missing vehicle is infinitely far away, so the reach tests drop it without a null check of
    /// their own.
    /// </summary>
    private float DistanceTo(DrivableVehicle vehicle) =>
        vehicle == null
            ? float.PositiveInfinity
            : Vector3.Distance(Player.Transform.Position, vehicle.Transform.Position);

    private void OfferNearestVehicle()
    {
        if (inVehicle || Player == null)
            return;

        // A lone vehicle that cannot be entered falls through to the last branch. That branch is
        // skipped during a walk to a car, so that another vehicle does not replace the one he is
        // heading for.
        if (nearestVehicles.Count == 0 || !InteractionsAllowed)
            SwitchInOutVehicleButtons(false, false);
        else if (nearestVehicles is [var only] && only != null && only.IsAbleToEnter())
            OfferOrDrop(only);
        else if (!Player.MoveToCar)
            OfferOneOfSeveral();
    }

    private void OfferOrDrop(DrivableVehicle vehicle)
    {
        var inReach = DistanceTo(vehicle) < distanceForDisableGetIn;
        if (inReach)
            LastDrivableVehicle = vehicle;
        else
            nearestVehicles.Clear();
        // LastDrivableVehicle may be set while the button stays hidden, for instance when he is
        // near a car but in mid-jump.
        SwitchInOutVehicleButtons(inReach && CanGetInto(vehicle), false);
    }

    /// <summary>
    /// The nearest one in reach that can be entered wins. A nearer one that cannot, such as a car driving past, hides
    /// none behind it; and with none to offer the button goes, so that it never stays up for a car that has driven off.
    /// </summary>
    private void OfferOneOfSeveral()
    {
        DrivableVehicle? nearest = null;
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Of two
        // equally near, the one visited first is kept.
        for (var i = nearestVehicles.Count - 1; i >= 0; i--)
        {
            var vehicle = nearestVehicles[i];
            if (DistanceTo(vehicle) >= distanceForDisableGetIn)
                nearestVehicles.RemoveAt(i);
            else if (vehicle.IsAbleToEnter() && (nearest == null || DistanceTo(vehicle) < DistanceTo(nearest)))
                nearest = vehicle;
        }
        if (nearest == null)
        {
            SwitchInOutVehicleButtons(false, false);
            return;
        }

        LastDrivableVehicle = nearest;
        SwitchInOutVehicleButtons(CanGetInto(nearest), false);
    }

    private void SlideToEntry()
    {
        if (LastDrivableVehicle == null)
        {
            MovePlayerToVehicle = false;
            return;
        }

        var body = Player.Transform;
        // Worked out anew in each frame, since the vehicle may still be moving, and with
        // forceEnter, which the walk did not yet know.
        var entry = VehicleApproach.EntryPoint(LastDrivableVehicle, body.Position, forceEnter);
        body.SetPose(
            Vectors.Lerp(body.Position, entry.Position, MovePlayerToVehicleSpeed * Clock.Delta),
            Rotation.Slerp(body.Rotation, entry.Rotation, RotatePlayerToVehicleSpeed)
        );
        if (Vector3.DistanceSquared(body.Position, entry.Position) >= ArrivedSquared)
            return;

        MovePlayerToVehicle = false;
        // Closes the last bit of the way exactly, as the shrinking steps above would only creep up
        // to it.
        body.SetPose(entry.Position, entry.Rotation);
        Player.Get<NavigationAgent>()?.Enabled = false;
    }

    private void BlendIntoSeat()
    {
        // The animator is off during the blend, so that it does not write over the bones being
        // turned here.
        Player.Require<Animator>().Enabled = false;
        // The step that ends the blend still moves the bones once more below. With a timeout of 0
        // the first step only counts time, as 0 > 0 is false, and the second one ends it.
        if (tweakTimer > tweakTimeOut)
        {
            StopTweakingSkeleton();
            sitInVehicle = true;
            tweakTimer = 0f;
            SetEnabled(true);
        }
        else
            tweakTimer += Clock.Delta;

        // The vehicle's share is a sixtieth of a second's, so that a long frame goes as far as the short ones it stands
        // for. With no time to blend, as behind a blocked door, one partial step would leave him half out of the seat.
        var tweakingTic =
            tweakTimeOut > 0f ? Interpolation.ShareOver(LastDrivableVehicle!.ToSitPositionLerpTic, Clock.Delta) : 1f;
        MoveCharacterToSitPosition(CharacterHips, DriverHips, tweakingTic);
        TweakingSkeleton(CharacterHips, DriverHips, tweakingTic);
    }

    private IEnumerator Teleport(Vector3 position, Quaternion rotation)
    {
        // Waits until he is neither in a vehicle, nor on his way in or out, nor a ragdoll, looking
        // again at each retry. There is no time limit.
        while (inVehicle || PlayerManager.Instance.IsGettingInOrOut || Player.CurrentRagdoll != null)
            yield return TeleportRetry;

        // He is moved while inactive. The routine was started on this manager, not on the player,
        // so it goes on while he is switched off.
        Player.SceneObject.SetActive(false);
        Player.Transform.SetPose(position, rotation);
        Player.SceneObject.SetActive(true);
    }
}
