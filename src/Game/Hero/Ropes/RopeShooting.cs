/*
 * Runs a rope shot as a small state machine that Step advances. From Default, ShootRope casts rays
 * through the aim point: a climbable building leads to FlyStarting and then Flying, a loose object
 * to DragStarting and then a RopeDrag yank, and a miss ends the shot at once. Velocity, animation
 * state and tuning live on the owning AnimationController, which this code reads and writes
 * directly, while the caught hit is kept here between steps. Touch supplies wall contacts, which
 * can end the flight before the distance check does.
 */
namespace Game.Hero;

public enum RopeShootState
{
    /// <summary>
    /// The rope is on its way to a wall; the hero is launched once flyStartDelay has passed.
    /// </summary>
    FlyStarting,
    /// <summary>
    /// The rope is on its way to a loose object, which is yanked once dragDelay has passed.
    /// </summary>
    DragStarting,
    Flying,
    Default,
}

/// <summary>A shot of the rope: it pulls the hero to a wall, pulls something loose to the hero, or misses.</summary>
internal sealed class RopeShooting(AnimationController owner)
{
    /// <summary>
    /// Seconds that hidden rope buttons wait before they show again; hiding them takes no delay.
    /// </summary>
    private const float ButtonDelay = 0.5f;
    private const float NearestTarget = 1f;
    private const float TakeOffSpeed = 10f;
    private const float WallGap = 0.5f;

    /// <summary>Metres under a roof's edge at which a rope that struck the roof takes hold of the wall.</summary>
    private const float EdgeDrop = 1f;

    /// <summary>Screen units from the crosshair's middle to its lower end, as drawn, and the search's step down it.</summary>
    private const float CrosshairHalfHeight = 28f;
    private const float EdgeSearchStep = 4f;

    /// <summary>The flight ends when it would reach the wall within this many steps.</summary>
    private const float ArrivalSteps = 10f;

    /// <summary>
    /// What the rope caught. For a flight its point is shifted by the owner's targetOffset, and a
    /// wall contact replaces point and normal.
    /// </summary>
    private Hit target;
    private Vector3 movingTargetOffset;
    /// <summary>
    /// Set by Begin; both start delays are measured from it.
    /// </summary>
    private float startTime;
    private float cooldownStartTime;
    private float activateTimer;

    /// <summary>
    /// Set by Step when a shot is requested, and cleared when the shot ends or the hero is already
    /// at a wall.
    /// </summary>
    public bool IsActive { get; private set; }
    public RopeShootState Stage { get; set; } = RopeShootState.Default;
    /// <summary>
    /// Measured from where the hero is now, so it shrinks as he flies.
    /// </summary>
    public Vector3 ToTarget => target.Point - Transform.Position;

    private Transform Transform => owner.Transform;
    private Animator Animator => owner.mainAnimator;
    private bool HasCooledDown => Clock.Now - cooldownStartTime > owner.cooldownTime;
    private bool IsRequested => owner.input.shootRope && HasCooledDown;

    private bool RopeAnimationsFinished =>
        Animator.CurrentState().Name is not (HeroParameters.RopeDragState or HeroParameters.RopeFailState);

    public void Step(Player player)
    {
        if (!owner.IsGliding)
            owner.characterModel.Alive?.Transform.LocalRotation = Quaternion.Identity;
        // A stage left over from a finished shot is dropped here, before the switch can act on it.
        if (!IsActive)
            Stage = RopeShootState.Default;
        RestoreCamera();
        HideShowButtons(player);

        if (!IsActive && !IsRequested)
            return;
        // A climbing hero has to leave his wall before the new shot is handled.
        if (!IsActive && owner.IsWallClimbing)
            owner.Climbing.JumpOffTheWall();
        IsActive = true;

        switch (Stage)
        {
            // Until the delay is over no case matches, and the step leaves the shot waiting.
            case RopeShootState.FlyStarting when Clock.Now - startTime > owner.flyStartDelay:
                RopeFlyStart();
                break;
            case RopeShootState.DragStarting when Clock.Now - startTime > owner.dragDelay:
                Drag(player);
                break;
            case RopeShootState.Flying:
                RopeFlying();
                break;
            case RopeShootState.Default:
                if (owner.IsWallClimbing)
                    RopeFlyCancel();
                if (owner.input.shootRope)
                    ShootRope();
                break;
        }
    }

    /// <summary>
    /// Fires again in mid-flight; ShootRope still applies its own animation and cooldown checks.
    /// </summary>
    public void Reshoot()
    {
        Stage = RopeShootState.Default;
        ShootRope();
    }

    public void Touch(Collision collision)
    {
        if (Stage != RopeShootState.Flying || !owner.wallsLayerMask.Contains(collision.SceneObject.Layer))
            return;

        // The contact takes the place of the aimed point, so that RopeFlyFinish sets him where he
        // really touched the wall.
        target = target with { Point = collision.Point, Normal = collision.Normal };
        if (owner.IsClimbable(target.Normal))
            RopeFlyFinish();
        else
            RopeFlyCancel();
    }

    private void RestoreCamera()
    {
        // Waits until he has landed or is climbing; clearing the flag below makes this happen once
        // per flight.
        if (!owner.flyCameraEnabled || !(owner.animOnGround || owner.IsWallClimbing))
            return;

        var cameras = CameraManager.Instance;
        cameras.ResetCameraMode();
        // The configuration goes to the mode that is current after the reset, so the reset has to
        // come first.
        if (owner.HasWall)
            cameras.GetCurrentCameraMode().SetCameraConfigMode(WallClimbing.CameraConfiguration);
        owner.flyCameraEnabled = false;
    }

    private void HideShowButtons(Player player)
    {
        owner.sprintButton.Alive?.SetActive(!IsActive && !owner.IsWallClimbing);

        var canShoot = player.stats.stamina.Current >= owner.staminaCost && owner.animState != AnimState.MoveAim;
        foreach (var button in owner.shootRopeButtons)
        {
            // A visible button that may stay needs nothing; the rest either wait to be shown or
            // are hidden now.
            if (canShoot && button.ActiveSelf)
                continue;

            activateTimer += Clock.Step;
            if (canShoot && activateTimer < ButtonDelay)
                continue;

            button.SetActive(canShoot);
            activateTimer = 0f;
        }
    }

    private void ShootRope()
    {
        if (!RopeAnimationsFinished)
        {
            EndShot();
            return;
        }
        if (!HasCooledDown)
            return;

        // The cooldown runs from the shot itself, so a miss starts it too.
        cooldownStartTime = Clock.Now;
        var camera = CameraManager.Instance.MirelCamera;
        var aim = TargetManager.Instance.RopeAimPosition.XY;
        var ray = camera.ScreenRay(aim);
        var level = ray.Direction.Flat;
        // The limit is on horizontal distance, so a steep ray may be longer: a level share of 0.5
        // doubles it. The floor of 0.01 keeps a vertical ray finite, at 100 times the limit.
        var length = owner.maxRopeXzDistance / MathF.Max(level.Length(), 0.01f);
        if (level != Vector3.Zero)
            Transform.Rotation = Rotation.Look(level);

        PointSoundManager.Instance.PlaySoundAtPoint(Transform.Position, TypeOfSound.RopeShoot);
        if (TryCatch(ray, length) || TryCatchEdgeUnderCrosshair(camera, aim, length))
            return;

        // The rope flies out to full length and then retracts by itself, so EndShot can follow at
        // once.
        owner.rope.ShootFail(ray.Direction, length, owner.ropeExpandTime, owner.ropeStraighteningTime);
        if (owner.animOnGround || owner.IsSuperFlying)
            Animator.SetTrigger(HeroParameters.RopeFail);
        EndShot();
    }

    /// <summary>
    /// A player who puts the crosshair on a roof's edge sees it there, though the ray through its middle may pass just
    /// over the edge into the sky. When that ray meets nothing at all, a building edge under the lower half of the
    /// drawn crosshair takes the rope.
    /// </summary>
    private bool TryCatchEdgeUnderCrosshair(Camera camera, Vector2 aim, float length)
    {
        // Anything catchable on the middle ray rules the search out, so a shot that was blocked or
        // refused is not redirected.
        if (FirstCatchable(camera.ScreenRay(aim), length) is not null)
            return false;
        // Tries 4, 8 and so on to 28 units down, seven rays at most.
        for (var drop = EdgeSearchStep; drop <= CrosshairHalfHeight; drop += EdgeSearchStep)
        {
            var lower = camera.ScreenRay(aim - new Vector2(0f, drop));
            // The first ray to meet anything settles the matter, even if what it met is not a
            // building.
            if (FirstCatchable(lower, length) is { } hit)
                return owner.wallsLayerMask.Contains(hit.SceneObject.Layer) && TryCatch(lower, length);
        }
        return false;
    }

    /// <summary>
    /// The cast to a nullable makes an empty result null instead of a default hit that would look
    /// real.
    /// </summary>
    private Hit? FirstCatchable(Ray ray, float length) =>
        Space
            .CastRayAll(ray, length, Catchable, triggers: false)
            .Where(hit => hit.SceneObject.Tag != "Player" && hit.Distance >= NearestTarget)
            .OrderBy(hit => hit.Distance)
            .Cast<Hit?>()
            .FirstOrDefault();

    private LayerSet Catchable => owner.wallsLayerMask | owner.dragLayerMask | owner.doNotShootThroughThisLayerMask;

    private bool TryCatch(Ray ray, float length)
    {
        var layers = Catchable;
        // Nearest first, so that an obstacle stops the rope before anything behind it is
        // considered.
        foreach (var hit in Space.CastRayAll(ray, length, layers, triggers: false).OrderBy(hit => hit.Distance))
        {
            var layer = hit.SceneObject.Layer;
            // Tested before the distance check, so a blocker closer than NearestTarget stops the
            // rope as well.
            if (owner.doNotShootThroughThisLayerMask.Contains(layer))
                return false;
            if (hit.SceneObject.Tag == "Player" || hit.Distance < NearestTarget || IsUnderFoot(hit))
                continue;

            target = hit;
            var isBuilding = owner.wallsLayerMask.Contains(layer);
            // When climbing is off or he is super-flying, a building is not a flight target, and
            // the ray goes on unless its layer can also be dragged.
            var canClimb = owner.enableClimbWalls && !owner.IsSuperFlying;
            if (isBuilding && canClimb)
            {
                // A rope that strikes a roof takes him up the wall under its near edge. Passing on through the
                // building would pull him onto whatever taller one stands behind it.
                if (!owner.IsClimbable(hit.Normal) && !TryFindWallUnderEdge(hit, ray.Direction, out target))
                    return false;
                BeginRopeFlyStage();
                return true;
            }
            if (owner.dragLayerMask.Contains(layer) && !owner.IsWallClimbing && !owner.IsGliding)
            {
                BeginDragStage();
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether the rope struck the top of what he stands on. Aimed from near a roof's edge at a lower one, the view's ray
    /// grazes his own roof on its way.
    /// </summary>
    private bool IsUnderFoot(Hit hit) =>
        owner.animOnGround
        && hit.Normal.Y >= owner.climbDotParameter
        && Space.CastRay(
            Transform.Position + Vector3.Up * 0.5f,
            Vector3.Down,
            out var ground,
            1f,
            owner.wallsLayerMask,
            triggers: false
        )
        && ground.Collider == hit.Collider;

    /// <summary>The wall of the same building, facing the hero, just under the edge of the roof that the rope struck.</summary>
    private bool TryFindWallUnderEdge(Hit roof, Vector3 aim, out Hit wall)
    {
        wall = default;
        var across = aim.Flat;
        // A face that does not point up enough is no roof, and a vertical aim gives no direction
        // in which to look for the wall.
        if (roof.Normal.Y < owner.climbDotParameter || across == Vector3.Zero)
            return false;

        across = across.Normalised;
        var reach = (roof.Point - Transform.Position).Flat.Length();
        // Steps back by the hero's horizontal distance and down by EdgeDrop. For a roof hit 20 m
        // away, the ray starts 20 m before it, 1 m lower, and runs 20 m forward into the near
        // wall.
        var from = roof.Point - across * reach + Vector3.Down * EdgeDrop;
        // Keeping to the roof's own collider prevents another building in between from being
        // taken.
        var walls = Space
            .CastRayAll(new Ray(from, across), reach, owner.wallsLayerMask, triggers: false)
            .Where(hit => hit.Collider == roof.Collider && owner.IsClimbable(hit.Normal))
            .ToArray();
        if (walls.Length == 0)
            return false;
        wall = walls.MinBy(hit => hit.Distance);
        return true;
    }

    private void BeginRopeFlyStage()
    {
        // The rope is drawn to the struck point, so this must precede the shift of the target that
        // he flies to.
        owner.rope.ShootTarget(target.Point, owner.ropeExpandTime, owner.ropeStraighteningTime);
        target = target with { Point = target.Point - owner.targetOffset };
        owner.rbody.UseGravity = false;
        Begin(RopeShootState.FlyStarting, HeroParameters.ShootRopeFly);
        if (!owner.animOnGround)
            return;

        // From the ground he also needs an upward start; in the air he keeps his velocity until
        // RopeFlyStart.
        owner.animOnGround = false;
        owner.velocity.Y = TakeOffSpeed;
        owner.RaiseJump();
    }

    private void BeginDragStage()
    {
        // Lets the drawn rope follow a moving object, and later tells the yank where the rope
        // held.
        movingTargetOffset = target.Point - target.Transform.Position;
        owner.rope.ShootMovingTarget(
            target.Transform,
            movingTargetOffset,
            owner.ropeExpandTime,
            owner.ropeStraighteningTime
        );
        Begin(RopeShootState.DragStarting, HeroParameters.ShootRopeDrag);
    }

    private void Begin(RopeShootState stage, string trigger)
    {
        // Stamina is paid here, once something is caught, so a miss costs none.
        owner.player.Alive?.stats.stamina.SetAmount(-owner.staminaCost);
        startTime = Clock.Now;
        Stage = stage;
        Animator.SetTrigger(trigger);
    }

    private void RopeFlyStart()
    {
        // He reached a wall during the delay: the pending fly trigger is withdrawn and he climbs
        // without a flight.
        if (owner.HasWall)
        {
            Animator.ResetTrigger(HeroParameters.ShootRopeFly);
            owner.animState = AnimState.WallClimb;
            owner.rope.Disable();
            IsActive = false;
            return;
        }

        // Earlier motion is wiped so that the impulse alone sets the starting speed and direction.
        owner.rbody.Velocity = owner.velocity = Vector3.Zero;
        CameraManager.Instance.SetMode(CameraModeType.Fly, fastTranslation: true);
        owner.flyCameraEnabled = true;
        owner.rbody.AddForce(owner.TargetDirection * owner.ropeStartForce, Push.Impulse);
        Stage = RopeShootState.Flying;
    }

    private void RopeFlying()
    {
        Transform.LookAt(target.Point);
        owner.rbody.AddForce(owner.TargetDirection * owner.ropeForce);
        owner.ActivateFists();
        owner.velocity = owner.rbody.Velocity;

        // Cancelling comes before arrival, so ground, a wall or a jump wins when both hold in one
        // step.
        if (owner.animOnGround || owner.HasWall || owner.input.jump)
            RopeFlyCancel();
        else if (owner.TargetDistance < owner.velocity.Length() * Clock.Delta * ArrivalSteps)
            RopeFlyFinish();
        else if (IsRequested)
            Reshoot();
    }

    private void RopeFlyFinish()
    {
        owner.rbody.Velocity = owner.velocity = Vector3.Zero;
        owner.animState = AnimState.WallClimb;
        // Sets him off the wall by WallGap along its normal, facing it.
        Transform.SetPose(target.Point + target.Normal * WallGap, Rotation.Look(-target.Normal));
        EndShot();
        owner.rope.Disable();
    }

    private void RopeFlyCancel()
    {
        // Flight pitches him towards the target; this keeps his heading and levels him, unless he
        // points straight up or down.
        if (Transform.Forward.Flat is var level && level != Vector3.Zero)
            Transform.Rotation = Rotation.Look(level);
        EndShot();
        owner.rope.Disable();
    }

    private void Drag(Player player)
    {
        // The rope retracts over its own time, whether or not the object can still be yanked.
        owner.rope.Decrease();
        EndShot();

        // What the rope caught may have gone back to its pool in the meantime.
        if (target.Collider.Alive is { IsActive: true })
            new RopeDrag(player, ToTarget, owner.dragVerticalSpeedComponent).Yank(target, movingTargetOffset);
    }

    /// <summary>
    /// Leaves the rope and the caught target as they are; callers that want the rope gone at once
    /// disable it themselves.
    /// </summary>
    private void EndShot() => (IsActive, Stage) = (false, RopeShootState.Default);
}
