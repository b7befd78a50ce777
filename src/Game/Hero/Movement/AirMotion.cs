/*
 * Works out the hero's velocity for jumps, falls and glides. In each step AnimationController.Move
 * calls the grounded or the airborne handler, or neither, and gives owner.velocity to the body at
 * the end. Tuning and shared state live in the owner; only IsGliding is kept here.
 */
namespace Game.Hero;

/// <summary>Jumping, falling and gliding.</summary>
internal sealed class AirMotion(AnimationController owner)
{
    private const float HeadroomInset = 0.2f;
    private const float HeadroomReach = 0.7f;

    /// <summary>Metres per second added in each step, so that the hero leans into the walls that he jumps at.</summary>
    private const float ForwardDrift = 0.1f;

    public bool IsGliding { get; private set; }

    private Vector3 Wish => owner.input.camMove.Flat;

    public void HandleGroundedVelocities()
    {
        // A blow's step overrides the stick, and a released stick stops him dead.
        owner.velocity =
            owner.StepIn.IsStepping ? owner.StepIn.Velocity
            : owner.input.camMove == Vector3.Zero ? Vector3.Zero
            : owner.StepIn.Restrain(owner.velocity.Flat);
        if (owner.input.jump && CanJump())
        {
            owner.RaiseJump();
            owner.animOnGround = false;
            owner.animState = AnimState.Jump;
            // Replaces the velocity chosen above: by default a full stick gives 6 sideways and 12
            // up.
            owner.velocity = Wish * owner.airSpeed + Vector3.UnitY * owner.jumpPower;
        }
        owner.characterModel.Alive?.Transform.LocalRotation = Quaternion.Identity;
    }

    public void HandleAirborneVelocities()
    {
        var body = owner.rbody;
        body.UseGravity = !owner.IsRopeFlying && !owner.IsWallClimbing;

        if (owner.useGravityMults)
        {
            var falls = owner.animState == AnimState.Move;
            owner.gravityMultiplier = falls ? owner.fallGravityMultiplier : owner.jumpGravityMultiplier;
        }
        else
        {
            // Keeps the present vertical speed, so only the horizontal part is steered. With
            // airControl 2 and a step of 0.02 seconds it closes 4% of the gap.
            var wanted = Wish * owner.airSpeed + Vector3.UnitY * owner.velocity.Y;
            owner.velocity = Vectors.Lerp(owner.velocity, wanted, Clock.Delta * owner.airControl);
        }

        // The body already falls under gravity once, so only the excess is added: a multiplier of
        // 1 adds nothing, 1.5 adds half.
        if (body.UseGravity)
            body.AddForce(Space.Gravity * (owner.gravityMultiplier - 1f), Push.Acceleration);
        if (owner.player != null)
            FallAsHero(-body.Velocity.Y);
    }

    public void StopGliding()
    {
        // Falling without a glide comes here in each step, and must not reset the camera every
        // time.
        if (!IsGliding)
            return;

        CameraManager.Instance.ResetCameraMode();
        IsGliding = owner.flyCameraEnabled = false;
    }

    private bool CanJump() =>
        owner.mainAnimator.IsInState(HeroParameters.GroundedState)
        && Clock.Now > owner.Grounding.LastAirTime + owner.advancedSettings.jumpRepeatDelayTime
        && owner.animState is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle
        && HasHeadroom();

    /// <summary>
    /// The ray starts 0.2 below the collider's top and is 0.7 long, so an upright hero needs 0.5
    /// clear above him.
    /// </summary>
    private bool HasHeadroom()
    {
        var up = owner.Transform.Up;
        var start = owner.coll.Bounds.Max - up * HeadroomInset;
        return !Space.CastRay(start, up, HeadroomReach, owner.advancedSettings.GroundLayerMask);
    }

    private void FallAsHero(float fallSpeed)
    {
        owner.velocity += owner.Transform.Forward * ForwardDrift;
        if (fallSpeed > owner.jumpToFallSpeed && owner.animState == AnimState.Jump)
            owner.animState = AnimState.Move;

        if (fallSpeed > owner.fallToGlideSpeed && EnoughHeightForGlide())
            Glide();
        else
            StopGliding();

        // Comes last, so that it also limits the vertical speed that Glide carries over; rising is
        // not limited.
        owner.velocity.Y = MathF.Max(owner.velocity.Y, -owner.maxFallSpeed);
    }

    /// <summary>
    /// Height matters only for starting; a glide under way goes on near the ground. By default 4.9
    /// below his position must be clear, as the ray of 5 starts 0.1 above it.
    /// </summary>
    private bool EnoughHeightForGlide() =>
        IsGliding
        || !Space.CastRay(
            owner.Transform.Position + Vector3.UnitY * 0.1f,
            Vector3.Down,
            owner.minHeightForGlide,
            owner.advancedSettings.GroundLayerMask,
            triggers: false
        );

    private void Glide()
    {
        if (!IsGliding)
        {
            CameraManager.Instance.SetMode(CameraModeType.Fly);
            IsGliding = owner.flyCameraEnabled = true;
        }

        // Drops the horizontal speed built up so far. By default a full stick forwards gives 15,
        // and backwards 5 in reverse.
        owner.velocity =
            Vector3.UnitY * owner.velocity.Y
            + owner.Transform.Forward.Flat.Normalised * owner.superheroAirSpeed
            + Wish * owner.superheroFastAirSpeed;
    }
}
