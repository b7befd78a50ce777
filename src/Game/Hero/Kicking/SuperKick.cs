/*
 * Lets the hero kick what stands in front of him. The trigger events choose lastTarget, the
 * physics step drops it when it is out of reach and runs the cooldown, and the frame step shows
 * the button and reads the press. A press only starts the animation and schedules Kick, which acts
 * on whatever lastTarget is by then. Kick picks one branch by the components it finds, and the
 * branches deal damage, play sounds or throw a body through Push, as suits the target.
 */
namespace Game.Hero;

/// <summary>A trigger in front of the hero that offers to kick whatever stands in it.</summary>
public sealed class SuperKick : Component
{
    private const string SuperKickAxisName = "SuperKick";
    private const float MaxKickDistance = 5f;
    private const float Cooldown = 3f;
    private const float FinishingDamage = 1000f;

    public SceneObject? SuperKickButton;
    public LayerSet KickableLayers;

    /// <summary>Seconds from the press to the hit.</summary>
    public float TimeOffsetForAnimation = 0.5f;
    public float kickDamage = 100f;
    public float HorizontalPushForce = 700f;
    public float VerticalPushForce = 250f;

    /// <summary>Throws light and heavy things alike.</summary>
    public bool IgnoreMass = true;
    public int staminaForKick = 50;
    public ForceMultipliers multipliers = new();

    private SceneObject? lastTarget;
    /// <summary>
    /// Set in Kick before it branches, because Hit passes it on with the damage.
    /// </summary>
    private Vector3 hitPosition;
    private float currentMultipler;
    /// <summary>
    /// Seconds left of the cooldown; it runs on below zero, which means ready.
    /// </summary>
    private float kickTimer;
    private bool isGrounded;
    private bool isEnoughStamina;
    private AnimationController animationController = null!;

    /// <summary>
    /// True from the press until the hit or a Reset. Being static it outlives the component, so
    /// OnCreate has to clear it.
    /// </summary>
    public static bool isInKickState { get; private set; }

    public bool KickConditions =>
        lastTarget != null
        && isGrounded
        && isEnoughStamina
        && IsEnoughClose(lastTarget)
        && !player.MoveToCar
        && player.IsRunning
        && kickTimer < 0f
        && !(player.IsTransformer && player.Get<Transformer>() is { transformating: true });

    private static Player player => PlayerInteractionsManager.Instance.Player;

    public void Reset()
    {
        isInKickState = false;
        lastTarget = null;
        SuperKickButton.Alive?.SetActive(false);
    }

    public void EnableButton() => SuperKickButton.Alive?.SetActive(KickConditions);

    public void StartAnim() => animationController.Require<Animator>().SetTrigger("DoAbility");

    public void GroundCheck() => isGrounded = animationController.animOnGround && !player.IsSwiming;

    /// <summary>
    /// The flag is worked out before the cost is taken, so it still says yes in the frame of the
    /// kick, and the next frame's call corrects it. At the default cost a stamina of exactly 50 is
    /// enough.
    /// </summary>
    public void StaminaProcessing(bool spendStamina)
    {
        isEnoughStamina = player.stats.stamina.Current >= staminaForKick;
        if (isEnoughStamina && spendStamina)
            player.stats.stamina.SetAmount(-staminaForKick);
    }

    public void Kick()
    {
        // Cleared ahead of the early return, so that a kick whose target has gone still ends the
        // state.
        isInKickState = false;
        if (lastTarget.Alive is not { } target)
            return;

        hitPosition = target.Transform.Position;
        if (target.TryGet<HitEntity>(out var entity) && entity.DeadByDamage(kickDamage))
            entity.KilledByAbillity = WeaponNameList.SuperKick;

        // The order decides: a Body on the target itself makes it a loose body, and only a target
        // without one is looked up through its parents as part of a vehicle.
        if (target.TryGet<Human>(out var human))
            KickHuman(human);
        else if (target.Get<BodyPartDamageReciever>()?.RerouteEntity is HumanoidStatusNPC npc)
            KickNpc(npc);
        else if (target.TryGet<Body>(out var limb))
            KickLooseBody(limb);
        else if (target.GetInParent<Body>() is { } body)
            KickVehicle(body);
        else if (target.TryGet<PseudoDynamicObject>(out var prop))
            KickProp(prop);
    }

    /// <summary>
    /// With IgnoreMass the force grows with the mass, which cancels out again in the speed gained.
    /// By default a body of mass 1000 at multiplier 2 gets 1,400,000 forwards and 500,000 upwards.
    /// A null body is let pass because callers hand over lookups that may find nothing.
    /// </summary>
    public void Push(Body? body, float multiplier)
    {
        if (body == null)
            return;

        var force = player.Transform.Forward * HorizontalPushForce + player.Transform.Up * VerticalPushForce;
        body.AddForceAt(force * (IgnoreMass ? body.Mass : 1f) * multiplier, Transform.Position + Vector3.Up);
        body.AddTorque(-Transform.Up);
    }

    protected override void OnCreate()
    {
        isInKickState = false;
        animationController = GetInParent<AnimationController>()!;
    }

    protected override void OnPhysicsStep()
    {
        GroundCheck();
        if (lastTarget != null && !IsEnoughClose(lastTarget))
            lastTarget = null;
        kickTimer -= Clock.Step;
    }

    protected override void OnFrame()
    {
        EnableButton();
        // KickConditions goes by the stamina flag of the previous frame, since StaminaProcessing
        // runs last, once it is known whether to spend.
        var kicks = Controls.GetButtonDown(SuperKickAxisName) && KickConditions;
        if (kicks)
        {
            // Counted from the press, so with the defaults 2.5 of the 3 seconds remain when the
            // hit lands.
            kickTimer = Cooldown;
            isInKickState = true;
            StartAnim();
            CallLater(Kick, TimeOffsetForAnimation);
        }
        StaminaProcessing(spendStamina: kicks);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The first one found is kept; others in the trigger wait until it is let go.
        if (lastTarget == null && KickableLayers.Contains(other.SceneObject.Layer))
            lastTarget = other.SceneObject;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Reset does not cancel a scheduled Kick, which then finds no target unless OnTriggerStay
        // has chosen another. The stamina stays spent.
        if (other.SceneObject == lastTarget)
            Reset();
    }

    // A target that was pooled or floored leaves the trigger without an exit event.
    private static bool IsEnoughClose(SceneObject target) =>
        target.IsActive && Vector3.Distance(target.Transform.Position, player.Transform.Position) <= MaxKickDistance;

    private void Hit(HitEntity victim, float damage) =>
        victim.OnHit(DamageType.MeleeHit, player, damage, hitPosition, player.Transform.Forward, 0f);

    private void Sound(TypeOfSound sound) => PointSoundManager.Instance.PlaySoundAtPoint(Transform.Position, sound);

    private void KickHuman(Human human)
    {
        currentMultipler = multipliers.human;
        // The ragdoll must take the human's place before Push, which acts on a body inside
        // CurrentRagdoll.
        human.ReplaceOnRagdoll(!human.DeadByDamage(kickDamage), false);
        Hit(human, kickDamage);
        Push(human.CurrentRagdoll.Alive?.GetInChildren<Body>(), multipliers.human);
        Sound(TypeOfSound.KickHumen);
    }

    private void KickNpc(HumanoidStatusNPC npc)
    {
        npc.Require<BaseNPC>().ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is SmartHumanoidController smart)
        {
            smart.AddTarget(player, false);
            smart.InitBackToDummyLogic();
        }

        if (npc.DeadByDamage(kickDamage))
            npc.KilledByAbillity = WeaponNameList.Ability;
        if (npc.Ragdollable)
        {
            // Takes the health that the kick will leave, as Hit comes only afterwards: 150 gives
            // 50, and 60 gives -40.
            npc.ReplaceOnRagdoll(npc.Health.Current - kickDamage, out _);
            Push(npc.GetRagdollHips()?.Get<Body>(), multipliers.human);
        }
        Hit(npc, kickDamage);
        Sound(TypeOfSound.KickHumen);
    }

    private void KickLooseBody(Body body)
    {
        // A part with a damage receiver of its own takes FinishingDamage and is not pushed.
        if (body.TryGet<RagdollDamageReciever>(out var part))
        {
            part.RdStatus.Alive?.wakeUper.SetRagdollWakeUpStatus(false);
            Hit(part, FinishingDamage);
            Sound(TypeOfSound.KickHumen);
            return;
        }

        var hips = body.GetAllInParent<Body>().Find(above => above.SceneObject.Name == "hips");
        if (hips != null)
        {
            hips.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(mainObjectDead: true);
            Sound(TypeOfSound.KickHumen);
        }
        // Without hips among its parents, the struck body itself is thrown.
        Push(hips ?? body, multipliers.ragdoll);
    }

    private void KickVehicle(Body body)
    {
        if (body.TryGet<DrivableVehicle>(out var vehicle))
        {
            // Braked wheels would hold the car against the push.
            if (vehicle is DrivableCar)
                foreach (var wheel in vehicle.GetAllInChildren<WheelCollider>())
                    wheel.BrakeTorque = 0f;
            Sound(TypeOfSound.KickCar);
            currentMultipler = multipliers.car;
        }

        // A motorcycle has been through the block above as well, so its multiplier replaces the
        // car's. Its constraints go before the push, which they would otherwise resist.
        if (vehicle is DrivableMotorcycle)
        {
            body.Frozen = Freeze.None;
            vehicle.DummyDriver.Alive?.DropRagdoll(player, vehicle.Transform.Up, true, false, 0f);
            currentMultipler = multipliers.motorcycle;
        }
        Sound(TypeOfSound.KickCar);
        Push(body, currentMultipler);
    }

    private void KickProp(PseudoDynamicObject prop)
    {
        // Must precede the push: a target gets this far only if no Body was found on it or its
        // parents.
        prop.ReplaceOnDynamic();
        Sound(TypeOfSound.KickObj);
        Push(prop.Get<Body>(), multipliers.PDO);
    }
}
