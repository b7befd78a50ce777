/*
 * Turns the step's input into forward, strafe and turn amounts, and turns the clip's root motion
 * into the body's velocity. Steer computes the amounts first, then adds a turn towards the look
 * point, resizes the capsule and finally rotates the body by the result. FollowClip, SetFriction
 * and PreventStandingInLowHeadroom are separate entry points that work on the same owner's body,
 * collider and state.
 */
namespace Game.Hero;

/// <summary>Steering on foot. The pace is not set here: it comes back from the clips as root motion.</summary>
internal sealed class Locomotion(AnimationController owner)
{
    /// <summary>Metres per second by which the capsule's height changes; its centre goes half as fast.</summary>
    private const float ResizeSpeed = 4f;

    /// <summary>
    /// Settable from outside because WallClimbing writes the raw stick into this and StrafeAmount
    /// while he clings to a wall.
    /// </summary>
    public float ForwardAmount { get; set; }
    public float StrafeAmount { get; set; }

    /// <summary>Radians.</summary>
    public float TurnAmount { get; private set; }

    private AdvancedSettings Settings => owner.advancedSettings;
    private Transform Transform => owner.Transform;

    public void Halt() => ForwardAmount = StrafeAmount = TurnAmount = 0f;

    /// <summary>
    /// The order matters: the second call adds to the TurnAmount that the first one assigns, and
    /// the last one spends the sum.
    /// </summary>
    public void Steer()
    {
        ConvertMoveInput();
        TurnTowardsCameraForward();
        ScaleCapsule();
        ApplyExtraTurnRotation();
    }

    public void SetFriction()
    {
        // A gripping sole would hold him fast as a blow steps him in.
        var standsStill =
            owner.animOnGround
            && !owner.IsSuperFlying
            && owner.input.camMove == Vector3.Zero
            && !owner.StepIn.IsStepping;
        owner.coll.Material = standsStill ? Settings.highFrictionMaterial : Settings.zeroFrictionMaterial;
        // Standing still leaves the present constraints as they are; moving replaces them with a
        // set that leaves turning about Y free.
        if (!standsStill)
            owner.rbody.Frozen = Freeze.RotationX | Freeze.RotationZ;
    }

    public void FollowClip()
    {
        var animator = owner.mainAnimator;
        if (animator.RootRotation != Transform.Rotation)
            Transform.Rotation = animator.RootRotation;
        // A swimmer who has taken hold of a wall climbs it: the clip's level stroke would hold him at the waterline.
        var isCarried = owner.animOnGround || (owner.IsSwimming && !owner.IsWallClimbing);
        // Displacement over the frame's time gives a speed: 0.05 m in 0.02 s is 2.5 m/s before the
        // multiplier. A zero frame time would divide by zero, so the old velocity then stays.
        if (isCarried && Clock.Delta > 0f)
            owner.rbody.Velocity = animator.RootDisplacement.Flat * owner.moveSpeedMultiplier / Clock.Delta;
    }

    public void PreventStandingInLowHeadroom()
    {
        if (owner.input.crouch || owner.capsule is not { } capsule)
            return;

        // The probe is half as wide as the capsule. With a radius of 0.3 and an original height of
        // 1.8, a 0.15 sphere starts 0.15 above the feet and travels 1.65, so its centre ends at
        // 1.8. A hit makes him crouch.
        var radius = capsule.Radius / 2f;
        var start = Transform.Position + Vector3.UnitY * radius;
        if (Space.CastSphere(start, radius, Vector3.UnitY, owner.originalHeight - radius))
            owner.animState = AnimState.Crouch;
    }

    private void ConvertMoveInput()
    {
        // Taken by reference, so the scaling below stays in the owner's input for later readers; a
        // second call in the same step would scale it again.
        ref var input = ref owner.input;
        if (!input.sprint)
        {
            input.camMove *= owner.moveToSprintMultiplier;
            input.inputMove *= owner.moveToSprintMultiplier;
        }

        // Aiming or unhurried super flight takes the stick as it is and doesn't turn the body.
        // Otherwise the world move is read in body axes: one straight to his right gives forward
        // 0, strafe 1 and a turn of about 1.57 radians.
        if (input.AttackState.Aim || (owner.IsSuperFlying && !input.sprint))
        {
            (ForwardAmount, TurnAmount, StrafeAmount) = (input.inputMove.Y, 0f, input.inputMove.X);
            return;
        }

        // Turning a zero vector can give a negative zero, whose angle would be a half turn.
        var local = input.camMove == Vector3.Zero ? Vector3.Zero : Transform.ToLocalDirection(input.camMove);
        (ForwardAmount, TurnAmount, StrafeAmount) = (local.Z, MathF.Atan2(local.X, local.Z), local.X);
    }

    private void TurnTowardsCameraForward()
    {
        // While he moves forwards or backwards the move alone decides the turn; the look point
        // counts only when there is next to no forward amount.
        if (MathF.Abs(ForwardAmount) >= 0.01f)
            return;

        var toLook = Transform.ToLocalDirection(owner.input.lookPos - Transform.Position);
        var angle = MathF.Atan2(toLook.X, toLook.Z) * Scalar.ToDegrees;
        // The angle is in degrees here and is scaled down before it joins the turn: 90 degrees at
        // an autoTurnSpeed of 2 adds 0.18.
        if (MathF.Abs(angle) > Settings.autoTurnThresholdAngle)
            TurnAmount += angle * Settings.autoTurnSpeed * 0.001f;
    }

    private void ScaleCapsule()
    {
        if (owner.capsule is not { } capsule)
            return;

        var height =
            owner.originalHeight
            * owner.animState switch
            {
                AnimState.Fly or AnimState.FlyAim => Settings.FlyHeightFactor,
                AnimState.Crouch when owner.animOnGround => Settings.crouchHeightFactor,
                _ => 1f,
            };
        // Half the height keeps the capsule's foot at the transform's origin. Shrinking from 1.8
        // to 0.9 takes 0.225 s at 4 m/s, and the centre covers its 0.45 m at half that speed in
        // the same time.
        var centre = Vector3.UnitY * height / 2f;
        var change = ResizeSpeed * Clock.Delta;
        if (MathF.Abs(capsule.Height - height) > 0.01f)
            capsule.Height = Scalar.MoveTowards(capsule.Height, height, change);
        if (Vector3.DistanceSquared(capsule.Centre, centre) >= 1e-10f)
            capsule.Centre = Vectors.MoveTowards(capsule.Centre, centre, change / 2f);
    }

    private void ApplyExtraTurnRotation()
    {
        // The aiming states, jumps and wall climbs are left out, so a turn amount doesn't rotate
        // the body in them.
        if (TurnAmount == 0f || owner.animState is not (AnimState.Move or AnimState.Crouch or AnimState.Fly))
            return;

        var speed = Scalar.Lerp(Settings.stationaryTurnSpeed, Settings.movingTurnSpeed, ForwardAmount);
        Transform.RotateLocal(0f, TurnAmount * speed * Clock.Delta, 0f);
    }
}
