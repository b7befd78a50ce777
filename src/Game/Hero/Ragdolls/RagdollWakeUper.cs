/*
 * Takes a fallen character from limp body to standing figure and then releases it. Init binds the
 * ragdoll to the character; SetRagdollWakeUpStatus(true) stores the fallen pose and starts the
 * animator; OnLateFrame blends from that pose into the clip; a routine waits and calls
 * DeInitRagdoll. That last step also serves death, where a corpse is left instead. CurrentState
 * decides which calls have an effect, and a null mainObject means that the character has already
 * been released.
 */
namespace Game.Hero;

public enum RagdollState
{
    /// <summary>
    /// The blend is over and the clip has the body, until the hand-back.
    /// </summary>
    Animated,
    Ragdolled,
    BlendToAnim,
}

/// <summary>Ties a ragdoll to the character that it stands for, gets it back on its feet and hands the body back.</summary>
public sealed class RagdollWakeUper : Component
{
    private const string FromChest = "GetUpFromChest";
    private const string FromBack = "GetUpFromBack";

    /// <summary>Seconds for which the root is still being laid under the body, before the blend starts.</summary>
    private const float getUpTransTime = 0.05f;
    /// <summary>
    /// Seconds after the knockdown before TryWakeup does anything.
    /// </summary>
    private const float ForceWakeupTime = 8f;
    private const float PushRigidbodiesRadius = 10f;
    private const float PushForce = 500f;
    private const float PeriodicDamage = 10f;
    /// <summary>
    /// Least number of seconds between two straightenings of the limbs in TryWakeup.
    /// </summary>
    private const float ResistTimeout = 2.5f;

    public float BlendTime = 0.5f;

    /// <summary>What a character can stand up on.</summary>
    public LayerSet RayLayerMask;

    [Required]
    public AnimatorGraph WakeUpAnimController = null!;
    public float WakeUpFromChestAnimLength;
    public float WakeUpFromBackAnimationLength;
    public RagdollState CurrentState = RagdollState.Ragdolled;

    private readonly List<BodyPart> bodyParts = [];
    /// <summary>
    /// When the get-up began; OnLateFrame measures the blend from here.
    /// </summary>
    private float rdEndTime = -100f;
    private Vector3 rdHipPosition;
    private Vector3 rdHeadPosition;
    private Vector3 rdFeetPosition;
    private Animator anim = null!;
    private Transform rootTransform = null!;
    private SceneObject? mainObject;
    private Human? mainHuman;
    private RagdollStatus rdStatus = null!;
    /// <summary>
    /// Length of the chosen get-up clip, waited out after the blend.
    /// </summary>
    private float currentReplaceTime;
    private float ragDollDestroyTime;
    private float knockdownTime;
    private float resistTime;

    public event Action? OnDeInit;

    public HitEntity? OriginHitEntity { get; private set; }

    private Transform Hips => Bone(HumanBone.Hips);

    public static void SetupRagdollMark(SceneObject objectForAttaching)
    {
        if (objectForAttaching.Get<RagdollMark>() == null)
            objectForAttaching.Add<RagdollMark>();
    }

    /// <summary>
    /// True for any Human, not just a Player.
    /// </summary>
    public bool IsPlayer() => mainHuman != null;

    /// <param name="rootObject">The character that has fallen.</param>
    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        anim = GetInParent<Animator>()!;
        anim.Graph = WakeUpAnimController;
        anim.Rebind();
        // Off while the body is limp, so that the animator does not pose the bones; StartGettingUp
        // turns it on.
        anim.Enabled = false;
        rootTransform = anim.Transform;

        mainObject = rootObject;
        OriginHitEntity = rootObject.Get<HitEntity>();
        mainHuman = OriginHitEntity as Human;
        // Other kinds get zero, for which LeaveCorpse schedules no removal.
        ragDollDestroyTime = OriginHitEntity switch
        {
            Human human => human.DestroyTime,
            HumanoidStatusNPC npc => npc.RagdollDestroyTime,
            RagdollableHitEntity entity => entity.RagdollDestroyTime,
            _ => 0f,
        };

        CurrentState = RagdollState.Ragdolled;
        rdStatus = Require<RagdollStatus>();
        rdStatus.Init(maxHp, currentHp, newDefence, rootTransform.SceneObject, newFaction);
        rdStatus.CheckWakeUpAbility();
        knockdownTime = Clock.Now;
        bodyParts.Clear();
        CollectBodyParts(rootTransform);
    }

    /// <summary>True starts the get-up; false knocks down again one who is already rising.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        // During BlendToAnim neither call does anything: true needs Ragdolled, and false needs
        // Animated.
        if (wakeUp && CurrentState == RagdollState.Ragdolled)
            StartGettingUp();
        else if (!wakeUp && CurrentState == RagdollState.Animated)
        {
            // Stops the pending hand-back, which would otherwise release the character while he
            // lies on the ground.
            StopAllRoutines();
            rdStatus.CheckWakeUpAbility();
            anim.Enabled = false;
            CurrentState = RagdollState.Ragdolled;
        }
    }

    /// <summary>Struggles free of whatever keeps the player from coming to rest.</summary>
    public void TryWakeup()
    {
        if (mainHuman == null || Clock.Now - knockdownTime <= ForceWakeupTime)
            return;

        var position = Transform.Position;
        foreach (var heavy in Space.OverlapSphere(position, PushRigidbodiesRadius, LayerSet.Named("BigDynamic")))
            heavy.Body?.AddExplosionForce(PushForce, position, PushRigidbodiesRadius);
        // The push and this damage come with every call past the time limit; the straightening
        // below has its own timeout.
        rdStatus.OnHit(DamageType.Instant, null, PeriodicDamage, position, Vector3.Zero, 0f);

        if (Clock.Now - resistTime <= ResistTimeout)
            return;
        // Goes halfway to the unrotated local pose: a joint turned by 80 degrees is left at 40.
        foreach (var part in bodyParts)
            if (part.Transform.Alive?.Get<Body>() != null)
                part.Transform.LocalRotation = Rotation.Slerp(part.Transform.LocalRotation, Quaternion.Identity, 0.5f);
        resistTime = Clock.Now;
    }

    public void OnHealthChange(float amount)
    {
        // A positive amount is a loss, hence the minus sign.
        if (OriginHitEntity is Player player)
            player.Health.Change(-amount);
        else
            SetRagdollWakeUpStatus(false);
    }

    public void Drowning(float waterDepth)
    {
        if (OriginHitEntity is not HumanoidStatusNPC)
            return;

        SetRagdollWakeUpStatus(false);
        var floating = Hips.Get<RagdollDrowning>() ?? Hips.SceneObject.Add<RagdollDrowning>();
        // Removed before pooling, so that the next user of this ragdoll does not float.
        PoolManager.Instance.AddBeforeReturnEvent(rootTransform.SceneObject, _ => floating.Alive?.Destroy());
        floating.Init(Hips, waterDepth);
    }

    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent = true, bool instantly = false, int isBug = 0)
    {
        if (mainObject.Alive is not { } character)
            return;

        // Reporting the death, or pooling the ragdoll, may ask for this release again.
        mainObject = null;
        // Read up front, because the steps below may send the ragdoll and this component to the
        // pool.
        var (animator, ragdoll, bone) = (anim, rootTransform.SceneObject, Transform.Parent);
        // A limp body can lie away from its root, so the hips tell where it is; after a get-up the
        // root has been laid under it.
        character.Transform.SetPose(
            (mainObjectDead || instantly ? Hips : rootTransform).Position,
            rootTransform.Rotation
        );
        animator.Enabled = false;
        // Must be registered before HandBodyBack can return the ragdoll to the pool.
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => animator.Graph = null);
        rdStatus.DeInit();
        if (isBug > 0)
            Log.Info($"DeInitRagdoll {isBug} = {character.Transform.GetHashCode()}", this);

        if (mainObjectDead)
            LeaveCorpse(ragdoll, callOnDieEvent);
        else
            HandBodyBack(character, ragdoll);

        if (bone != null)
            SetupRagdollMark(bone.SceneObject);
        PoolManager.Instance.ReturnToPool(this);
        // Raised last, when character and ragdoll have been dealt with.
        OnDeInit?.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim || mainObject == null)
            return;

        var elapsed = Clock.Now - rdEndTime;
        // Until this time is up, lying stays at 1 and the fallen pose hides the shifting of the
        // root.
        if (elapsed <= getUpTransTime)
            LayRootUnderBody();

        // With a BlendTime of 0.5 this is 1 at 0.05 seconds, 0.5 at 0.3 and 0 at 0.55.
        var lying = Scalar.Clamp01(1f - (elapsed - getUpTransTime) / BlendTime);
        BlendTowardsFallenPose(lying);
        if (lying > 0f)
            return;

        // Keeps the heading and drops any tilt.
        rootTransform.Rotation = Rotation.AboutY(rootTransform.Angles.Y);
        anim.SetBool(FromChest, false);
        anim.SetBool(FromBack, false);
        CurrentState = RagdollState.Animated;
        StartRoutine(HandBackOnceStanding());
    }

    private static void ReturnControl(Player player)
    {
        var camera = CameraManager.Instance;
        // Settle the mode first: the configuration below goes to whichever mode is current.
        if (camera.GetCurrentCameraMode() != camera.ActivateModeOnStart)
            camera.ResetCameraMode();
        camera.SetCameraTarget(player.Transform);
        camera.GetCurrentCameraMode().SetCameraConfigMode("Default");
        player.ResetRotation();
        player.Enabled = true;
        player.Require<AnimationController>().ResetCollisionNormal();
    }

    /// <summary>
    /// A missing bone falls back to the root, so callers need no null check.
    /// </summary>
    private Transform Bone(HumanBone bone) => anim.GetBone(bone) ?? rootTransform;

    private Vector3 Between(HumanBone left, HumanBone right) => (Bone(left).Position + Bone(right).Position) / 2f;

    private void CollectBodyParts(Transform part)
    {
        // An untweakable part is left out, but its children are still visited.
        if (part.SceneObject.Tag != "Untweakable")
            bodyParts.Add(new BodyPart(part));
        foreach (var child in part.Children)
            CollectBodyParts(child);
    }

    private void StartGettingUp()
    {
        rdEndTime = knockdownTime = Clock.Now;
        CurrentState = RagdollState.BlendToAnim;
        // Parts destroyed or torn off since Init must go before their poses are read.
        bodyParts.RemoveAll(part => part.Transform == null || !part.Transform.IsWithin(rootTransform));
        // World poses, taken while the animator is still off; once it runs, the fallen pose is
        // lost.
        foreach (var part in bodyParts)
            (part.StoredPosition, part.StoredRotation) = (part.Transform.Position, part.Transform.Rotation);
        rdFeetPosition = Between(HumanBone.LeftToes, HumanBone.RightToes);
        rdHeadPosition = Bone(HumanBone.Head).Position;
        rdHipPosition = Hips.Position;

        // Hips facing down or level count as lying on the chest: a Forward.Y of -0.9 picks the
        // chest clip, 0.9 the back clip.
        var onChest = Hips.Forward.Y <= 0f;
        currentReplaceTime = onChest ? WakeUpFromChestAnimLength : WakeUpFromBackAnimationLength;
        anim.Enabled = true;
        anim.SetBool(onChest ? FromChest : FromBack, true);
    }

    /// <summary>Moves and turns the root so that the get-up clip starts where the body lies.</summary>
    private void LayRootUnderBody()
    {
        // Shifts the root by the hips' error: with the root at 0, animated hips at 1 and fallen
        // hips at 3, the root goes to 2.
        var position = rootTransform.Position + rdHipPosition - Hips.Position;
        rootTransform.Position = position with { Y = GroundUnder(position) ?? position.Y };

        var fallen = (rdHeadPosition - rdFeetPosition).Flat.Normalised;
        var animated = (Bone(HumanBone.Head).Position - Between(HumanBone.LeftFoot, HumanBone.RightFoot))
            .Flat
            .Normalised;
        // Turns about the vertical alone, until the clip's line from feet to head points the way
        // the body fell.
        rootTransform.Rotation *= Rotation.AboutY(Vectors.SignedAngle(animated, fallen, Vector3.Up));
    }

    /// <summary>
    /// The highest hit outside the ragdoll itself, from slightly above the point. The nullable Max
    /// gives null when nothing is hit, and the caller then keeps its height.
    /// </summary>
    private float? GroundUnder(Vector3 point) =>
        Space
            .CastRayAll(point + Vector3.Up * 0.2f, Vector3.Down, layers: RayLayerMask)
            .Where(hit => !hit.Transform.IsWithin(rootTransform))
            .Max(hit => (float?)hit.Point.Y);

    /// <summary>
    /// An amount of 1 is the fallen pose and 0 the clip's. The hips alone are also moved; the other
    /// bones just turn, which keeps the limbs at their length. The root is left to
    /// LayRootUnderBody.
    /// </summary>
    private void BlendTowardsFallenPose(float amount)
    {
        var hips = Hips;
        foreach (var part in bodyParts)
        {
            var bone = part.Transform;
            if (bone == rootTransform || bone == null)
                continue;
            if (bone == hips)
                bone.Position = Vectors.Lerp(bone.Position, part.StoredPosition, amount);
            bone.Rotation = Rotation.Slerp(bone.Rotation, part.StoredRotation, amount);
        }
    }

    private IEnumerator HandBackOnceStanding()
    {
        yield return Wait.Seconds(currentReplaceTime);
        DeInitRagdoll(mainObjectDead: false);
    }

    private void HandBodyBack(SceneObject character, SceneObject ragdoll)
    {
        // Carries over the health lost while lying down; relies on rdStatus still holding it after
        // DeInit.
        OriginHitEntity?.Health.Current = rdStatus.Health.Current;
        if (mainHuman == null)
            PoolManager.Instance.ReturnToPool(ragdoll);
        else
        {
            mainHuman.ClearCurrentRagdoll();
            if (mainHuman is Player player)
                ReturnControl(player);
            mainHuman.CheckReloadOnWakeUp();
        }
        // Comes last, so that the character wakes with health and control already restored.
        character.SetActive(true);
    }

    private void LeaveCorpse(SceneObject ragdoll, bool callOnDieEvent)
    {
        if (callOnDieEvent)
            OriginHitEntity?.OnDieEventCaller();
        if (ragDollDestroyTime <= 0f)
            return;

        // A player's ragdoll is not pooled here; he is just given the time at which it is due,
        // such as 105 for a delay of 5 at time 100.
        if (mainHuman is Player player)
            player.DestroyRagdollTime = Clock.Now + ragDollDestroyTime;
        else
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, ragDollDestroyTime);
    }

    /// <summary>
    /// The stored pose is in world space and has no meaning until StartGettingUp fills it.
    /// </summary>
    private sealed class BodyPart(Transform transform)
    {
        public readonly Transform Transform = transform;
        public Vector3 StoredPosition;
        public Quaternion StoredRotation;
    }
}
