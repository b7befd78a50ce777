/*
 * Drives a smart NPC through a fight in two loops that meet in shared fields. On physics steps,
 * Decide takes the nearest target from SmartTargets and sets enemyTarget, attackEnemy,
 * moveToDestination and moveSpeed; on frames, OnFrame turns these into an attack through the
 * weapon controller, then into a heading bent by SmartSteering and handed to the animation.
 * Sightings, hits and sensor contacts come in between and only change lists or flags, which the
 * next decision or frame reads. Init must run first, as target calls are ignored until IsInited
 * holds, and DeInit undoes it. With no target left, and once InitBackToDummyLogic has been called,
 * a countdown and then a short search end in a change to the quiet controller.
 */
namespace Game.Npc;

/// <summary>What a smart NPC is busy with.</summary>
public enum ActionState
{
    None,
    Waypoints,
    Enemy,
    RunOut,
}

/// <summary>Fights or flees: decides twice a second, steers every frame, and hands the NPC back once all is quiet.</summary>
public sealed class SmartHumanoidController : BaseControllerNPC
{
    /// <summary>Metres above the ground at which it looks.</summary>
    public const float TargetHeightOffset = 1.4f;
    /// <summary>
    /// Share of the speed gap closed per second: at 60 frames a second, 2 / 60 or about 0.033 of it
    /// each frame.
    /// </summary>
    public const float LerpMult = 2f;
    public const float RunOutSpeedCounter = 2.5f;

    /// <summary>Metres from a point at which it counts as reached.</summary>
    public const float TargetCornersError = 1f;

    /// <summary>Seconds that the aim is held after an attack.</summary>
    public const float AimDelay = 2f;
    public const float StrafeTime = 1f;

    /// <summary>Counted down by one physics step at each decision, so it lasts about 12.5 s.</summary>
    public const float BackToTargetSearchingTime = 0.5f;
    /// <summary>
    /// Seconds of searching, after the countdown has run out, before the quiet controller takes
    /// over.
    /// </summary>
    public const float BackToDummyTime = 3f;
    public const float EvadeTime = 1f;
    public const float RunOutEvadeTime = 5f;
    public const float AirAttackDistanceCounter = 2f;
    public const float SlowUpdatePeriod = 0.5f;

    /// <summary>Metres above the ground from which a target counts as flying.</summary>
    public const float FlyingCheckHigh = 1f;

    private const float NeutralFleeHealth = 0.3f;
    /// <summary>
    /// Metres inside the attack distance to which it closes in before it stands still, so that a
    /// small step back by the target does not put it out of reach.
    /// </summary>
    private const float FollowMargin = 2f;

    /// <summary>Metres ahead at which a runner looks; any nearer and he would stoop.</summary>
    private const float LookAhead = 8f;

    /// <summary>Just enough of a move for the animation to turn the NPC on the spot.</summary>
    private const float FacingSpeed = 0.01f;

    public bool DebugLog;
    public ActionType NPCActionType;

    /// <summary>A factor given to the animation, as is <see cref="RunSpeed"/>.</summary>
    public float WalkSpeed = 0.5f;
    public float RunSpeed = 1f;
    public float SprintDurationTime = 2f;
    public float RangeAttackDistance = 15f;

    /// <summary>Nearer than this, it takes a melee weapon.</summary>
    public float MeleeWeaponDistance = 2f;
    public float MeleeAttackDistance = 3.4f;

    /// <summary>Attacks everybody in sight who is not a friend.</summary>
    public bool IsFCKingManiac;
    public bool VehiclesAsTargets;

    [Required]
    public SmartHumanoidAnimationController AnimationController = null!;

    [Required]
    public SmartHumanoidWeaponController WeaponController = null!;

    [Required]
    public Collider AutoAimTrigger = null!;

    [Required]
    public NavigationAgent NavigationAgent = null!;

    private readonly SmartTargets targets = new();
    private readonly SmartSteering steering = new();
    private readonly TargetGroundProbe ground = new();
    private readonly NavigationPath path = new();
    private readonly SlowUpdateProc slowUpdateProc;

    /// <summary>
    /// Chosen by Decide and dropped by OnFrame if the target is let off in between, so code run on
    /// a frame has to allow for null.
    /// </summary>
    private HitEntity? enemyTarget;
    /// <summary>
    /// Outlives the loss of the target: UpdateEnemyLostState sends the NPC on to this last known
    /// place.
    /// </summary>
    private Vector3 enemyTargetPosition;
    private bool attackEnemy;
    private bool moveToDestination;
    /// <summary>
    /// Reach in metres of the weapon in hand. It has to change along with the weapon, and is
    /// doubled for a gun while the target flies.
    /// </summary>
    private float attackDistance;
    /// <summary>
    /// Both the length of the move vector and, while travelling, the goal for smoothedSpeed.
    /// </summary>
    private float moveSpeed = 1f;
    private float smoothedSpeed;
    private float startRunTime;
    private float strafeTimer;
    private bool previousAim;
    private float holdAimUntil;
    private bool changeOnDummy;
    private float backToTargetSearching;
    /// <summary>
    /// Null until the search begins, so that its first decision sets the start and later ones
    /// measure from it.
    /// </summary>
    private float? searchingStartTime;

    public SmartHumanoidController() => slowUpdateProc = new(Decide, SlowUpdatePeriod);

    public ActionState CurrentActionState { get; private set; }
    /// <summary>
    /// With the default distances this is 3.4 - 2 = 1.4 m for a blade and 15 - 2 = 13 m for a gun.
    /// </summary>
    public float FollowDistance => attackDistance - FollowMargin;

    private BaseStatusNPC Status => Npc.StatusNpc;
    private Vector3 Position => Npc.Transform.Position;

    public override void Init(BaseNPC controlledNpc)
    {
        base.Init(controlledNpc);
        if (controlledNpc.SpecificNpcLinks != null)
        {
            NPCActionType = controlledNpc.SpecificNpcLinks.SmartActionType;
            SprintDurationTime = controlledNpc.SpecificNpcLinks.SmartSprintTime;
        }

        Status.OnHitEvent += AggroOnHitEvent;
        Status.DiedEvent += DropGunOnDeath;
        AnimationController.Init(controlledNpc);
        WeaponController.Init(controlledNpc);

        attackDistance = MeleeAttackDistance;
        SwitchOnComfortWeapon(RangeAttackDistance);
        AutoAimTrigger.Enabled = true;
        NavigationAgent.Enabled = true;

        // The last gun in the list with the Ranged archetype decides the distance; without one,
        // the value already set stands.
        foreach (var weapon in WeaponController.Weapons)
            if (weapon is RangedWeapon { Archetype: WeaponArchetype.Ranged } gun)
                RangeAttackDistance = gun.RangedFireDistanceNPC;
    }

    public override void DeInit()
    {
        // InitBackToDummyLogic may never have subscribed this handler; removing an absent one does
        // nothing.
        Status.OnHitEvent -= ResetSearchTimer;
        Status.OnHitEvent -= AggroOnHitEvent;
        Status.DiedEvent -= DropGunOnDeath;

        IsFCKingManiac = false;
        changeOnDummy = false;
        backToTargetSearching = 0f;
        searchingStartTime = null;
        enemyTarget = null;
        attackEnemy = false;
        moveToDestination = false;
        CurrentActionState = ActionState.None;
        LowerAim();
        steering.Reset();
        targets.Clear();

        AnimationController.DeInit();
        WeaponController.DeInit();
        AutoAimTrigger.Enabled = false;
        NavigationAgent.Enabled = false;
        path.Clear();
        base.DeInit();
    }

    /// <summary>Somebody who attacked or alarmed the NPC.</summary>
    public void AddPersonalTarget(HitEntity? target)
    {
        if (IsInited)
            targets.AddPersonal(Status, target);
    }

    public void AggroOnHitEvent(HitEntity? attacker) => AddPersonalTarget(attacker);

    /// <summary>Somebody who has come into sight.</summary>
    public void AddTarget(HitEntity? newTarget, bool toSecondary = false)
    {
        if (IsInited)
            targets.AddSighted(Status, newTarget, toSecondary);
    }

    /// <summary>The player, once seen, is not forgotten for going out of sight.</summary>
    public void RemoveTarget(HitEntity? oldTarget, bool fromSighnLine = false)
    {
        // While it flees, SmartTargets keeps the target in its main sight list and drops it from
        // the secondary one only.
        if (IsInited && oldTarget is not null && !(fromSighnLine && oldTarget is Player))
            targets.RemoveSighted(oldTarget, isFleeing: CurrentActionState == ActionState.RunOut);
    }

    /// <summary>Lets the NPC go back to its quiet controller once its targets are gone.</summary>
    public void InitBackToDummyLogic()
    {
        // The second test keeps a repeated call from subscribing ResetSearchTimer twice and from
        // starting the countdown afresh.
        if (!IsInited || changeOnDummy)
            return;

        Status.OnHitEvent += ResetSearchTimer;
        backToTargetSearching = BackToTargetSearchingTime;
        changeOnDummy = true;
    }

    public void UpdateSensorInfo(HumanoidSensorType sensor) => steering.NoteBlocked(sensor);

    public void DropSensorStatus() => steering.ClearSensors();

    protected override void OnPhysicsStep()
    {
        if (IsInited)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnFrame()
    {
        if (!IsInited || AnimationController.CantMove)
            return;

        if (Transform.LocalPosition != Vector3.Zero || Transform.LocalRotation != Quaternion.Identity)
            Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);

        // Targets are chosen twice a second, but a record cleared in between ends the fight at once.
        if (enemyTarget != null && SmartTargets.IsLetOff(Status, enemyTarget))
            (enemyTarget, attackEnemy) = (null, false);

        // A gun whose shooting state is still playing would go on at the victim last noted: an officer who had let the
        // player off put one more bullet in him after his last star had gone dark.
        if (enemyTarget == null)
            WeaponController.ForgetVictim();

        // The order matters: UpdateAttack may start the sidestep or change the weapon, and
        // ProceedMove acts on the sidestep in the same frame.
        var attackState = WeaponController.UpdateAttackState(attackEnemy);
        UpdateAttack(attackState);
        ProceedMove(attackState);
    }

    private void Decide()
    {
        if (DebugLog && targets.IsEmpty)
            Log.Info("Around not a soul", this);

        enemyTarget = targets.FindNearesEnemyTarget(Status, IsFCKingManiac, out var squaredRange);
        // Both flags start false at each decision, so a branch that wants an attack or a move must
        // ask for it again; leaving early means standing still.
        attackEnemy = false;
        moveToDestination = false;
        if (enemyTarget == null)
        {
            CalmDown();
            return;
        }

        if (DebugLog)
            Log.Info("tagetName: " + enemyTarget.SceneObject.Name, this);

        // Restarts the countdown at each decision that finds a target, so quiet time is measured
        // from the last one.
        backToTargetSearching = BackToTargetSearchingTime;
        // With a maximum health of 100, a Neutral NPC fights at 31 and flees at 30. A Coward flees
        // at any health, and other types fight on.
        var isBadlyHurt = Status.Health.Current <= Status.Health.Max * NeutralFleeHealth;
        if (NPCActionType == ActionType.Coward || (NPCActionType == ActionType.Neutral && isBadlyHurt))
            RunAwayFromTarget(enemyTarget);
        else
            UpdateEnemyState(enemyTarget, squaredRange);
    }

    private void CalmDown()
    {
        // Decisions without a target first run the countdown down to zero, then search, and hand
        // the NPC over once BackToDummyTime has passed. Without changeOnDummy the countdown still
        // runs, but no search or handover follows it.
        if (changeOnDummy && backToTargetSearching <= 0f)
        {
            searchingStartTime ??= Clock.Now;
            if (Clock.Now - searchingStartTime >= BackToDummyTime)
            {
                searchingStartTime = null;
                Npc.ChangeController(Npc.QuietControllerType);
                // Leaves before UpdateEnemyLostState, which would go on steering an NPC that has
                // just been given another controller.
                return;
            }
            SearchForTarget();
        }
        else if (backToTargetSearching > 0f)
        {
            backToTargetSearching -= Clock.Step;
        }

        UpdateEnemyLostState();
    }

    private void SearchForTarget()
    {
        // A random point at most 1 m away along each level axis, so it shuffles about on the spot.
        // If no path is found, it stays where it is for this decision.
        if (CalculatePathToPoint(Position + new Vector3(Chance.Range(-1f, 1f), 0f, Chance.Range(-1f, 1f))))
            SetNavMeshPath(path);
    }

    private void UpdateEnemyLostState()
    {
        // RangeToPoint gives a squared distance, so the limit is squared too. Having arrived, the
        // state falls to None and later decisions no longer send it running to the old place.
        if (
            CurrentActionState == ActionState.Enemy
            && RangeToPoint(enemyTargetPosition) > TargetCornersError * TargetCornersError
        )
            Run();
        else
            CurrentActionState = ActionState.None;
    }

    private void UpdateEnemyState(HitEntity target, float squaredRange)
    {
        enemyTargetPosition = ground.Under(target, Position);
        // Upward only: under a driver the ground is the point of his vehicle nearest to this NPC, which may lie metres
        // ahead of the seat, and would make a driver on the road count as one in the air, out of reach of a blade.
        var height = MathF.Abs(target.Transform.Position.Y - enemyTargetPosition.Y);
        var isFlying = height >= FlyingCheckHigh;

        // Comes before the path test, which compares the height with this distance. With a gun
        // reaching 15 m, the limit for a flying target is 30 m: one at 25 m is still followed
        // along the ground, one at 35 m is not.
        if (WeaponController.CurrentArchetype == WeaponArchetype.Ranged)
            attackDistance = isFlying ? RangeAttackDistance * AirAttackDistanceCounter : RangeAttackDistance;
        if ((!isFlying || height <= attackDistance) && CalculatePathToPoint(enemyTargetPosition))
            SetNavMeshPath(path);

        SwitchOnComfortWeapon(MathF.Sqrt(squaredRange));
        CurrentActionState = ActionState.Enemy;

        // The range is measured to the nearest point of the target's running collider, not to its
        // centre, which matters for large targets. Out of reach or out of sight, the NPC keeps
        // following the path set above without attacking.
        if (squaredRange >= attackDistance * attackDistance || !TargetInSightLine(target))
        {
            Npc.TryTalk(TalkingObject.PhraseType.Alarm);
            return;
        }

        // The next corner lying within 1 m of the destination means that no bend is left in the
        // path. A flying target is exempt, since the path only leads to the ground beneath it.
        var isOnLastStretch =
            Vector3.Distance(NavigationAgent.SteeringTarget, NavigationAgent.Destination) < TargetCornersError;
        attackEnemy = isFlying || isOnLastStretch;
        // Between the follow and the attack distance it attacks while still closing in: with a gun
        // of 15 m, it fires from 15 m and halts inside 13 m.
        if (attackEnemy && squaredRange < FollowDistance * FollowDistance)
            moveToDestination = false;
        Npc.TryTalk(TalkingObject.PhraseType.Attack);
    }

    private void RunAwayFromTarget(HitEntity target)
    {
        // Only the first fleeing decision sets the start time; setting it each time would make the
        // sprint endless.
        if (CurrentActionState != ActionState.RunOut)
        {
            startRunTime = Clock.Now;
            Npc.TryTalk(TalkingObject.PhraseType.RunOut);
        }

        // Outside the active sector it stops running, as moveToDestination is still false from
        // Decide. With IsFCKingManiac off, neutral people in sight no longer count as targets.
        if (!SectorManager.Instance.IsInActiveSector(Position))
        {
            RemoveTarget(target);
            IsFCKingManiac = false;
            moveSpeed = WalkSpeed;
            return;
        }

        // Sets moveSpeed back to RunSpeed at each decision, so the sprint factor below does not
        // pile up: it is 1 × 2.5 every time, not 2.5 and then 6.25.
        Run();
        LowerAim();
        CurrentActionState = ActionState.RunOut;
        if (Clock.Now - startRunTime < SprintDurationTime)
            moveSpeed *= RunOutSpeedCounter;
    }

    private void SwitchOnComfortWeapon(float range)
    {
        // By default a gun is wanted between 2 and 15 m and a blade below 2 m. At exactly 2 m, or
        // from 15 m on, the weapon in hand stays, and so it does if the wanted kind cannot be
        // activated.
        var inHand = WeaponController.CurrentArchetype;
        if (range > MeleeWeaponDistance && range < RangeAttackDistance && inHand != WeaponArchetype.Ranged)
        {
            if (WeaponController.ActivateWeaponByType(WeaponArchetype.Ranged))
                attackDistance = RangeAttackDistance;
        }
        else if (range < MeleeWeaponDistance && inHand != WeaponArchetype.Melee)
        {
            TakeMeleeWeapon();
        }
    }

    private void TakeMeleeWeapon()
    {
        if (!WeaponController.ActivateWeaponByType(WeaponArchetype.Melee))
            return;

        // Keeps the aim held for the gun from carrying over to the blade.
        LowerAim();
        attackDistance = MeleeAttackDistance;
    }

    private bool TargetInSightLine(HitEntity target)
    {
        // The layer taken out is the one on which the target's own body could stop the line. Other
        // things on that layer then give no cover either.
        int blockers = AnimationController.GroundLayerMask;
        if (target is VehicleStatus or DriverStatus)
            blockers &= ~LayerSet.Of(NpcLayers.BigDynamic);
        else if (target is RagdollDamageReciever)
            blockers &= ~LayerSet.Of(NpcLayers.SmallDynamic);

        var from = Position + Status.NPCShootVectorOffset;
        return !Space.CastLine(
            from,
            target.Transform.Position + target.NPCShootVectorOffset,
            blockers,
            triggers: false
        );
    }

    private void UpdateAttack(AttackState state)
    {
        // The hold starts when the weapon's own aim drops: if that happens at 10 s, the aim is
        // kept up until 12 s.
        if (previousAim && !state.Aim)
            holdAimUntil = Clock.Now + AimDelay;
        // Must be noted before the hold is added; otherwise the end of the hold would look like a
        // new drop and start another.
        previousAim = state.Aim;
        state.Aim |= Clock.Now < holdAimUntil;

        if (state.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafeTimer = StrafeTime;
        // Checked on each frame, even without an attack, so an empty gun is changed for a blade
        // whatever the range.
        if (!WeaponController.CheckCurrentWeaponAmmoExist())
            TakeMeleeWeapon();
        if (!state.CanAttack)
            return;

        WeaponController.Attack(enemyTarget);
        if (DebugLog && enemyTarget != null)
            Log.Info("Attack: " + enemyTarget.SceneObject.Name, this);
    }

    private void ProceedMove(AttackState attackState)
    {
        // While the sidestep lasts, it replaces the goal speed and, if there is a target, the
        // direction, so the NPC faces its target as it steps aside.
        var (direction, lookPoint, goalSpeed) = moveToDestination ? Travel() : Stand();

        // A step to the right gets a friend out of the line of fire.
        var sideways = 0f;
        if (strafeTimer > 0f)
        {
            strafeTimer -= Clock.Delta;
            (sideways, goalSpeed) = (1f, 0f);
            if (enemyTarget != null)
                direction = (enemyTarget.Transform.Position - Position).Normalised;
        }

        // The ground under a flying target is no place to point a gun at.
        if (attackState.Aim && enemyTarget != null)
            lookPoint = enemyTarget.Transform.Position;

        smoothedSpeed = Scalar.Lerp(smoothedSpeed, goalSpeed, LerpMult * Clock.Delta);
        AnimationController.Move(
            new SmartHumanoidAnimationController.Input(
                CamMove: direction * moveSpeed,
                InputMove: new Vector3(sideways, smoothedSpeed, 0f),
                LookPos: lookPoint + Vector3.UnitY * TargetHeightOffset,
                SmoothAimRotation: true,
                AimTurn: true,
                attackState
            )
        );
        // Must follow Travel, which reads the contacts. A sensor has to report again to count on a
        // later frame, so an obstacle left behind is forgotten.
        DropSensorStatus();
    }

    private Course Stand()
    {
        NavigationAgent.IsStopped = true;
        if (enemyTarget == null)
            return new(Vector3.Zero, ground.LastPoint, 0f);

        var point = ground.Under(enemyTarget, Position);
        // Stays in moveSpeed until the next call of Run, which each start of a move goes through.
        moveSpeed = FacingSpeed;
        return new((point - Position).Normalised, point, 0f);
    }

    private Course Travel()
    {
        Vector3 direction;
        // A runner heads straight away from the target without a path, so the sensors alone steer
        // it round obstacles, and it holds a swerve for 5 s instead of 1 s.
        if (CurrentActionState == ActionState.RunOut && enemyTarget != null)
        {
            direction = steering.Smooth(Position - enemyTarget.Transform.Position);
            direction = steering.AvoidObstacles(direction, Npc.Transform.Right, RunOutEvadeTime);
        }
        else if (NavigationAgent.HasPath)
        {
            direction = steering.Smooth(NavigationAgent.SteeringTarget - Position);
            // During an attack it does not swerve, as that would turn it away from the target it
            // is closing in on.
            if (!attackEnemy)
                direction = steering.AvoidObstacles(direction, Npc.Transform.Right, EvadeTime);
        }
        else
        {
            return new(Vector3.Zero, Position + Npc.Transform.Forward * LookAhead, 0f);
        }
        return new(direction, Position + direction * LookAhead, moveSpeed);
    }

    /// <summary>
    /// The mesh test comes first, so no path is asked for while the agent is off it. On false,
    /// callers leave the agent's present path in place.
    /// </summary>
    private bool CalculatePathToPoint(Vector3 point) =>
        NavigationAgent.IsOnMesh && NavigationAgent.FindPath(point, path);

    private void SetNavMeshPath(NavigationPath newPath)
    {
        NavigationAgent.SetPath(newPath);
        Run();
    }

    private void Run()
    {
        moveToDestination = true;
        moveSpeed = RunSpeed;
    }

    private void LowerAim()
    {
        // Without this, the next frame would see the aim drop and start a new hold.
        previousAim = false;
        holdAimUntil = 0f;
    }

    private float RangeToPoint(Vector3 point) => Vector3.DistanceSquared(Position, point);

    /// <summary>
    /// Subscribed only while a return to the quiet controller is pending: a hit then puts the
    /// handover off, even if its attacker does not become a target.
    /// </summary>
    private void ResetSearchTimer(HitEntity? attacker) => backToTargetSearching = BackToTargetSearchingTime;

    private void DropGunOnDeath()
    {
        var left = Position - Npc.Transform.Right;
        // Energy comes before bullets. Bullets need a gun in hand at death, so an NPC that had
        // changed to a blade leaves none.
        if (Status.DropsEnergy)
            PickUpManager.Instance.GenerateEnergyOnPoint(left);
        else if (!GameManager.Instance.IsRobotVariant && WeaponController.CurrentWeapon is RangedWeapon gun)
            PickUpManager.Instance.GenerateBulletsOnPoint(left, gun.AmmoType);
    }

    /// <summary>
    /// Speed is the goal that ProceedMove eases towards, not the length of Direction, which is a
    /// unit vector or zero.
    /// </summary>
    private readonly record struct Course(Vector3 Direction, Vector3 LookPoint, float Speed);
}
