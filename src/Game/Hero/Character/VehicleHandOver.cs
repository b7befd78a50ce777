/*
 * Switches the player between a walking body and one that rides: collider, sensor, physics and
 * control go off on the way in and come back on the way out. GetIn leads to an entry animation or
 * to EnterInstantly, GetOut to an exit animation or to ForceOut, while JumpOut is a timed routine
 * that gives the body back through RestoreBody. TakeSeat and LeaveSeat borrow and return the
 * pooled DriverStatus on their own. The seat pose relies on hips that PlayerInteractionsManager
 * must have found beforehand.
 */
namespace Game.Hero;

/// <summary>Hands the player's body over to a vehicle and takes it back.</summary>
internal sealed class VehicleHandOver(Player player, DoorApproach approach)
{
    /// <summary>
    /// Multiplies the vehicle's velocity for a dive: from a vehicle moving at 10 he is pushed with
    /// 30 the same way, plus DiveLift upwards.
    /// </summary>
    private const float DiveSpeedFactor = 3f;
    private const float DiveLift = 0.2f;

    /// <summary>The entity that takes his hits while he drives.</summary>
    public DriverStatus? Seat { get; private set; }

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    private AnimationController Motion => player.AnimationController;

    private Transform Transform => player.Transform;

    public void GetIn(DrivableVehicle vehicle, bool force)
    {
        SwitchBody(onFoot: false);
        player.Enabled = false;
        player.WeaponController.HideWeapon();

        // An approach that has timed out skips the animation even where the vehicle has one. The
        // timer is reset here, so that the next approach starts afresh.
        if (approach.HasTimedOut || !vehicle.HasEnterAnimation())
        {
            EnterInstantly(vehicle);
            approach.ResetTimer();
            return;
        }
        vehicle.AnimateGetInOut = true;
        Motion.GetInOutVehicle(
            vehicle.GetVehicleType(),
            true,
            force,
            vehicle.PointOnTheLeft(Transform.Position),
            false,
            false
        );
    }

    public void GetOut(DrivableVehicle vehicle, bool force, bool crash)
    {
        SwitchBody(onFoot: true);
        Motion.mainAnimator.Enabled = true;
        var isAbrupt = crash || !vehicle.HasExitAnimation();
        if (isAbrupt)
            player.ShowWeapon();

        // The door test stands first because it also fills offset, which both branches use; with
        // isAbrupt in front, a crash would skip the call. An abrupt exit is forced even when the
        // door is free.
        if (vehicle.IsDoorBlockedOffset(player.BlockedLayerMask, Transform, out var offset, false) || isAbrupt)
        {
            ForceOut(offset, vehicle);
        }
        else
        {
            vehicle.AnimateGetInOut = true;
            var toLeft = vehicle.PointOnTheLeft(Transform.Position + offset);
            if (!player.IsTransformer)
                Transform.Position = vehicle.GetExitPosition(toLeft);
            Motion.GetInOutVehicle(vehicle.GetVehicleType(), false, force, toLeft, false, false);
        }
        vehicle.ResetDriver();
    }

    public void EnterInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        Motion.mainAnimator.Enabled = false;
        if (!player.IsTransformer)
            Transform.SetPose(vehicle.VehiclePoints.EnterFromPositions[0].Position, Quaternion.Identity);
        if (vehicle.IsControlsPlayerAnimations())
            return;

        Motion.SetGetInTrigger(vehicle);
        Motion.mainAnimator.Enabled = false;
        // A share of 1 puts the hips on the seat and copies the whole pose in one step. The
        // animator is off by now, so it does not write over the bones.
        Interactions.MoveCharacterToSitPosition(Interactions.CharacterHips, Interactions.DriverHips, 1f);
        Interactions.TweakingSkeleton(Interactions.CharacterHips, Interactions.DriverHips, 1f);
    }

    /// <summary>
    /// Sets him down without an animation. The offset is added in world axes, so (2, 0, 0) means 2
    /// along the world's x however the vehicle is turned. The start and end steps of the exit run
    /// back to back, since no clip plays between them.
    /// </summary>
    public void ForceOut(Vector3 offset, DrivableVehicle vehicle)
    {
        Transform.SetParent(null);
        Motion.mainAnimator.Rebind();
        vehicle.AnimateGetInOut = false;
        player.Enabled = true;
        Transform.Position = vehicle.Transform.Position + offset;
        Motion.ExitAnimStart();
        Motion.ExitAnimEnd();
    }

    /// <summary>
    /// Needs a LastDrivableVehicle, which it reads once, so a later change of that field does not
    /// disturb a jump under way. The body is restored only after animationTimeLength seconds.
    /// </summary>
    public IEnumerator JumpOut(
        bool canWakeUp,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool jumpInAir,
        bool revertYRotateOnFinish
    )
    {
        var vehicle = Interactions.LastDrivableVehicle!;
        Motion.tweakStart = false;
        Motion.Enabled = Motion.mainAnimator.Enabled = true;
        Motion.ExitAnimStart();
        Motion.GetInOutVehicle(vehicle.GetVehicleType(), false, false, true, true, jumpInAir);
        yield return Wait.PhysicsStep;

        if (vehicle.VehiclePoints.JumpOutPosition != null && !player.Dead)
            Transform.Position = vehicle.VehiclePoints.JumpOutPosition.Position;
        CameraManager.Instance.SetCameraTarget(player.GetHips());
        yield return Wait.Seconds(animationTimeLength);

        RestoreBody();
        Motion.ExitAnimEnd();
        if (isReplaceOnRagdoll)
        {
            // The ragdoll has to exist before its hips can be pushed, so this comes ahead of the
            // dive.
            player.ReplaceOnRagdoll(canWakeUp);
            var dive = vehicle.MainRigidbody.Velocity * DiveSpeedFactor + Vector3.Up * DiveLift;
            player.GetRagdollHips()!.Require<Body>().AddForce(dive, Push.VelocityChange);
        }
        if (revertYRotateOnFinish)
        {
            Transform.Forward = -Transform.Forward;
            // The camera takes the new facing too, so that it does not end up half a turn away
            // from him.
            CameraManager.Instance.MirelCamera.Transform.Forward = Transform.Forward;
        }
        player.ResetRotation();
    }

    /// <summary>Sets him free, solid and in control again.</summary>
    public void RestoreBody()
    {
        Transform.SetParent(null);
        player.collider.Enabled = true;
        player.rigidbody.IsKinematic = false;
        player.CharacterSensor.SceneObject.SetActive(true);
        player.Require<DontGoThroughThings>().Enabled = true;
        player.Enabled = true;
    }

    public void TakeSeat(DrivableVehicle vehicle, float delayedActivateTime)
    {
        var pool = PoolManager.Instance;
        var seat = Seat = pool.GetFromPool<DriverStatus>(player.DriverStatusPrefab);
        seat.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        // The handler keeps hold of this one seat. If another has been taken before this one goes
        // back to the pool, Seat already names the newer one and must stay.
        pool.AddBeforeReturnEvent(seat.SceneObject, _ =>
        {
            seat.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
            if (Seat == seat)
                Seat = null;
        });

        var layout = vehicle.VehicleSpecificPrefab;
        seat.Transform.SetParent(vehicle.Transform);
        seat.Transform.SetLocalPose(
            layout.PlayerDriverStatusPosition,
            Rotation.Euler(layout.PlayerDriverStatusRotation)
        );
        seat.Init(player.SceneObject, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = seat;

        if (delayedActivateTime > 0f)
        {
            // Until the delay is over the seat is inactive. If he leaves earlier, Seat is null by
            // then and the activator does nothing.
            seat.SceneObject.SetActive(false);
            player.CallLater(DelayedDriverStatusActivator, delayedActivateTime);
        }
    }

    /// <summary>
    /// Does not clear Seat itself: the handler added in TakeSeat does that while the object goes
    /// back to the pool.
    /// </summary>
    public void LeaveSeat()
    {
        if (Seat != null)
            PoolManager.Instance.ReturnToPool(Seat.SceneObject);
    }

    private void DelayedDriverStatusActivator() => Seat.Alive?.SceneObject.SetActive(true);

    private void SwitchBody(bool onFoot)
    {
        Motion.Enabled = onFoot;
        player.collider.Enabled = onFoot;
        player.Require<DontGoThroughThings>().Enabled = onFoot;
        player.CharacterSensor.SceneObject.SetActive(onFoot);
        // A transformer's rigidbody keeps whatever kinematic state it had, in both directions.
        if (!player.IsTransformer)
            player.rigidbody.IsKinematic = !onFoot;
    }
}
