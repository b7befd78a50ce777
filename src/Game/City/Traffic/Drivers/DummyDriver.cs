/*
 * Seats a pooled driver model in a vehicle and later swaps it for an NPC on foot, a ragdoll or a
 * corpse. InitDriver comes first, as it sets the vehicle and the status that the rest rely on. He
 * then leaves either through the GetOut routine, which spans several frames, or at once through
 * DropRagdoll; both clear driverOnVehicle at the start and finish in AbandonVehicle, which returns
 * this component to the pool. Handlers run before a return to the pool tidy up if the vehicle or
 * the NPC goes away midway.
 */
using System.Collections;

namespace Game.City;

/// <summary>The person seen at the wheel, who can die in the seat, get out on foot or be thrown out.</summary>
public sealed class DummyDriver : Component
{
    private const float CorpseFallAnimationLength = 1.7f;
    private const float DropForce = 20_000f;
    private const float FloatingDepth = 1.6f;
    /// <summary>
    /// This and the next two are indices into the vehicle's EnterFromPositions, so a vehicle from
    /// which a corpse may fall needs at least five entries.
    /// </summary>
    private const int OwnDoorPoint = 0;
    private const int PulledOutPoint = 2;
    private const int CorpsePoint = 4;

    public SceneObject? DriverModel;

    [Required]
    public SceneObject DriverNPC = null!;

    [Required]
    public SceneObject DriverVehStatusPrefab = null!;

    /// <summary>Seconds that getting out takes when nobody pulls.</summary>
    public float getOutAnimationLength;

    /// <summary>
    /// Where getting out by himself leaves him, from his door, in metres along its axes: clear of it, so that whoever
    /// gets in next does not stand in him. His getting-out clip plays from there.
    /// </summary>
    public Vector3 ClearOfTheDoor;

    /// <summary>Called once, when the driver has got out.</summary>
    public DummyEvent? DummyExitEvent;

    private DrivableVehicle vehicle = null!;
    private SceneObject? initedDriverModel;
    private SceneObject? driverStatusGO;
    /// <summary>
    /// Set only while GetOut has the NPC between seat and street. Release clears it, and GetOut
    /// checks it after each wait to learn whether the NPC has been let go meanwhile.
    /// </summary>
    private BaseNPC? halfwayOut;
    /// <summary>
    /// Falls as soon as an exit begins, so a second one cannot start. HaveDriver would not do for
    /// this, since the seated model outlasts the first frame of GetOut.
    /// </summary>
    private bool driverOnVehicle;

    public delegate void DummyEvent();

    public bool DriverDead { get; private set; }
    public DriverStatus DriverStatus { get; private set; } = null!;
    public HumanoidStatusNPC? InitedStatusNPC { get; private set; }
    public bool HaveDriver => initedDriverModel != null;

    private static PoolManager Pool => PoolManager.Instance;
    private VehicleSpecific Model => vehicle.VehicleSpecificPrefab;

    public void InitDriver(DrivableVehicle drivableVehicle)
    {
        if (DriverModel == null)
            return;

        vehicle = drivableVehicle;
        driverOnVehicle = true;
        DriverDead = false;
        initedDriverModel = Pool.GetFromPool(DriverModel, vehicle.Transform.Position, vehicle.Transform.Rotation);
        initedDriverModel.Transform.SetParent(Transform);
        if (driverStatusGO == null)
            driverStatusGO = AttachStatus(initedDriverModel.Transform);

        DriverStatus = driverStatusGO.Require<DriverStatus>();
        DriverStatus.Init(SceneObject, vehicle.DriverIsVulnerable);
        vehicle.SetDummyDriver(this);
        // Whichever way this component goes back to the pool, the seat is emptied with it.
        Pool.AddBeforeReturnEvent(this, _ => DeInitDriver());
        // The copied pose is local, so the model must already hang on this component; it replaces
        // the vehicle's pose given at the spawn.
        CopyTransformRecurse(Model.Skeleton, initedDriverModel.Transform);
    }

    /// <summary>
    /// Runs twice on an ordinary exit, from AbandonVehicle and again from the pool's handler, so it
    /// must cope with a seat already empty.
    /// </summary>
    public void DeInitDriver()
    {
        EmptySeat();
        InitedStatusNPC = null;
        if (halfwayOut == null)
            return;

        // The vehicle is going away with its driver still in the door.
        var npc = halfwayOut;
        // Release clears halfwayOut, hence the local copy. The NPC's own handler calls Release
        // again on the return below and finds nothing left to do.
        Release(npc, npc.CurrentController);
        Pool.ReturnToPool(npc);
    }

    public void DeInitTrafficDriver() => Pool.ReturnToPool(vehicle.GetInChildren<TrafficDriver>());

    /// <summary>
    /// The body keeps its seat and driverOnVehicle stays true, so a dead driver can still be taken
    /// out afterwards.
    /// </summary>
    public void DriverDie()
    {
        if (initedDriverModel != null)
            CopyTransformRecurse(Model.SkeletonDead, initedDriverModel.Transform);
        DriverDead = true;
        DeInitTrafficDriver();
        vehicle.GetInChildren<Autopilot>()?.DropPassangers();
        vehicle.StopVehicle();
    }

    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll = false)
    {
        if (HaveDriver && driverOnVehicle)
            StartRoutine(GetOut(force, disturber, isReplaceOnRagdoll));
    }

    public void DropRagdoll(
        HitEntity? disturber,
        Vector3 direction,
        bool canWakeUp = true,
        bool isOnWater = false,
        float waterHight = 0f
    )
    {
        if (initedDriverModel == null || !driverOnVehicle)
            return;

        driverOnVehicle = false;
        var npc = TakeNpc(out var status);
        CopyTransformRecurse(Model.Skeleton, npc.RootModel.Transform);
        npc.Transform.SetPose(initedDriverModel.Transform.Position, initedDriverModel.Transform.Rotation);
        // The copy above also gave the root model the seat's offset, which the NPC's own position
        // already includes; left in, it would count twice.
        npc.RootModel.Transform.LocalPosition = Vector3.Zero;
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;

        // Comes before AbandonVehicle, which sends the DriverStatus reported here back to the
        // pool.
        if (disturber != null)
        {
            Provoke(status, MakeSmart(npc), disturber);
            if (disturber.Faction == Faction.Player && canWakeUp)
                FactionsManager.Instance.PlayerAttackHuman(DriverStatus);
            else if (disturber.Faction == Faction.Player)
                FactionsManager.Instance.CommitedACrime();
        }

        status.IsInWater = isOnWater;
        // A surface at height 10 is stored as 8.4.
        status.LastWaterHeight = waterHight - FloatingDepth;
        Throw(status, canWakeUp, direction);
        if (!canWakeUp)
            LeaveBodyOnly(npc);
        AbandonVehicle();
    }

    private static void CopyTransformRecurse(Transform source, Transform target)
    {
        target.SetLocalPose(source.LocalPosition, source.LocalRotation);
        target.LocalScale = source.LocalScale;
        foreach (var child in target.Children)
        {
            // Bones pair up by name. A child without a match keeps its pose, and so does all that
            // hangs below it.
            if (source.Find(child.Name) is { } match)
                CopyTransformRecurse(match, child);
        }
    }

    private static SmartHumanoidController MakeSmart(BaseNPC npc)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var smart = (SmartHumanoidController)controller!;
        smart.InitBackToDummyLogic();
        return smart;
    }

    private static void Provoke(HumanoidStatusNPC status, SmartHumanoidController controller, HitEntity disturber)
    {
        status.OnStatusAlarm(disturber);
        controller.AddPersonalTarget(disturber);
    }

    private static void Throw(HumanoidStatusNPC status, bool canWakeUp, Vector3 direction)
    {
        // The ragdoll has to exist before its hips can be pushed; without hips or a body the push
        // is left out.
        status.ReplaceOnRagdoll(canWakeUp);
        status.GetRagdollHips()?.Get<Body>()?.AddForce(direction * DropForce);
    }

    /// <summary>
    /// As kinematic triggers, the NPC's colliders do not shove the vehicle he is climbing out of.
    /// </summary>
    private static void SetGhostly(BaseNPC npc, bool isGhostly)
    {
        foreach (var collider in npc.GetAll<Collider>())
            collider.IsTrigger = isGhostly;
        npc.Require<Body>().IsKinematic = isGhostly;
    }

    private static void ShowGear(BaseControllerNPC? controller, bool isShown)
    {
        if (controller is not SmartHumanoidController smart)
            return;

        if (isShown)
            smart.WeaponController.ShowWeapon();
        else
            smart.WeaponController.HideWeapon();
        smart.SceneObject.SetActive(isShown);
    }

    private SceneObject AttachStatus(Transform seatedModel)
    {
        var status = Pool.GetFromPool(DriverVehStatusPrefab);
        status.Transform.SetParent(seatedModel.Find("metarig/hips"));
        status.Transform.SetLocalPose(Model.DriverStatusPosition, Rotation.Euler(Model.DriverStatusRotation));
        // Without this the field would still point at a pooled object, and InitDriver would not
        // attach a status to the next model.
        Pool.AddBeforeReturnEvent(status, _ => driverStatusGO = null);
        return status;
    }

    /// <summary>
    /// Must be called before EmptySeat, because the health comes from the seated status: a driver
    /// hurt in the car is as hurt on foot. The pedestrian slot taken here is freed when the NPC
    /// returns to the pool.
    /// </summary>
    private BaseNPC TakeNpc(out HumanoidStatusNPC status)
    {
        var npc = Pool.GetFromPool(DriverNPC, Transform.Position, Transform.Rotation).Require<BaseNPC>();
        npc.WaterSensor.Alive?.Reset();
        TrafficManager.Instance.TakePedestrianSlot(npc);
        Pool.AddBeforeReturnEvent(npc, _ =>
        {
            npc.WaterSensor.Alive?.Reset();
            TrafficManager.Instance.FreePedestrianSlot();
        });

        status = npc.Require<HumanoidStatusNPC>();
        status.Health.Current = DriverStatus.Health.Current;
        return npc;
    }

    private IEnumerator GetOut(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        driverOnVehicle = false;
        if (vehicle.CurrentDriver == null)
            vehicle.GetVehicleStatus().Faction = Faction.NoneFaction;

        var npc = halfwayOut = TakeNpc(out var status);
        var controller = MakeSmart(npc);
        InitedStatusNPC = status;
        Pool.AddBeforeReturnEvent(npc, _ => Release(npc, controller));
        npc.Transform.SetParent(vehicle.Transform);
        SetGhostly(npc, true);
        controller.AnimationController.StartInCar(vehicle.GetVehicleType(), force, DriverDead);
        yield return null;

        // If the NPC was let go during the wait, only the steps that touch him are skipped; the
        // vehicle is still abandoned at the end.
        if (halfwayOut != null)
        {
            ShowGear(controller, false);
            var door = vehicle.VehiclePoints.EnterFromPositions[
                force ? PulledOutPoint
                : DriverDead ? CorpsePoint
                : OwnDoorPoint
            ];
            // Only a living driver who leaves a vehicle other than a motorbike unforced is set
            // clear of the door; the offset turns with the door.
            var byHimself = !force && !DriverDead && vehicle.GetVehicleType() != VehicleType.Motorbike;
            var aside = byHimself ? door.Rotation * ClearOfTheDoor : Vector3.Zero;
            npc.Transform.SetPose(door.Position + aside, door.Rotation);
        }
        EmptySeat();
        // Death outranks force here, but force outranks death in the choice of door: a dead driver
        // who is pulled starts at point 2 and takes 1.7 seconds.
        yield return Wait.Seconds(
            DriverDead ? CorpseFallAnimationLength
            : force ? Model.forceGetOutAnimationLength
            : getOutAnimationLength
        );

        if (halfwayOut != null)
        {
            // Has to precede Alight, so that he is detached and solid again before he walks off or
            // becomes a ragdoll.
            Release(npc, controller);
            Alight(npc, status, controller, isReplaceOnRagdoll);
            if (DriverDead)
                LeaveBodyOnly(npc);
            else if (disturber != null)
                Provoke(status, controller, disturber);
        }
        if (force && disturber.Alive?.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();

        // Cleared before the call, so a handler that sets a new event does not have it wiped.
        var exited = DummyExitEvent;
        DummyExitEvent = null;
        exited?.Invoke();
        AbandonVehicle();
    }

    private void Release(BaseNPC npc, BaseControllerNPC? controller)
    {
        // GetOut, DeInitDriver and the NPC's return to the pool all lead here; the first does the
        // work and the others stop at this check.
        if (halfwayOut != npc)
            return;

        halfwayOut = null;
        ShowGear(controller, true);
        SetGhostly(npc, false);
        npc.Transform.SetParent(null);
    }

    private void Alight(
        BaseNPC npc,
        HumanoidStatusNPC status,
        SmartHumanoidController controller,
        bool isReplaceOnRagdoll
    )
    {
        if (DriverDead)
        {
            status.ReplaceOnRagdoll(false);
            return;
        }

        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        controller.InitBackToDummyLogic();
        // Standing up, he keeps only his heading, so a car on a slope does not leave him tilted.
        if (isReplaceOnRagdoll)
            Throw(status, canWakeUp: true, -Transform.Forward);
        else
            npc.Transform.Rotation = Rotation.AboutY(npc.Transform.Angles.Y);
    }

    /// <summary>
    /// One who will not get up again lies as a ragdoll of his own, and nothing would ever bring him back from hiding
    /// beside it: he leaves now, and so frees his place among the people of the streets.
    /// </summary>
    private static void LeaveBodyOnly(BaseNPC npc) => Pool.ReturnToPool(npc);

    // The status hangs on the model's hips, so it goes first.
    private void EmptySeat()
    {
        // The status's own pool handler clears its field, which is why only the model's is cleared
        // here.
        Pool.ReturnToPool(driverStatusGO);
        Pool.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
    }

    /// <summary>
    /// Returning this component comes last, after all that still needs the vehicle.
    /// </summary>
    private void AbandonVehicle()
    {
        vehicle.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        Pool.ReturnToPool(this);
    }
}
