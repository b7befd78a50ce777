namespace Game.Hero;

/// <summary>Finds the ground, holds the feet to it in place of gravity, and reports landings.</summary>
internal sealed class Grounding(AnimationController owner)
{
    /// <summary>
    /// Steps of the fall that a landing looks back over. The ground may stop him a step before the sensor feels it, so
    /// the speed of the landing is the fastest of these rather than the present one.
    /// </summary>
    private const int StepsRemembered = 5;
    private const float StepAheadDistance = 0.7f;
    private const float LeastPull = 0.1f;
    private const float WideGap = 0.2f;

    private readonly Vector3[] recentVelocities = new Vector3[StepsRemembered];
    private int newest;
    private bool previousIsAnimOnGround;

    public float LastAirTime { get; private set; }

    public void ForgetFall() => Array.Clear(recentVelocities);

    public void StraightenOnLanding()
    {
        if (owner.animOnGround && !previousIsAnimOnGround)
            owner.player.Alive?.ResetRotation();
        previousIsAnimOnGround = owner.animOnGround;
    }

    public void Check()
    {
        if (owner.animState == AnimState.Obstacle)
            return;

        if (owner.IsSwimming && !owner.IsRopeFlying)
        {
            owner.rbody.UseGravity = false;
            owner.animState = AnimState.Move;
        }

        var wasOnGround = owner.animOnGround;
        var isRising = owner.velocity.Y >= owner.jumpPower / 2f;
        if (!isRising || owner.IsSuperFlying)
            ReadSensor();
        if (!owner.animOnGround)
            LastAirTime = Clock.Now;

        if (owner.animOnGround && !wasOnGround && !owner.IsSuperFlying && owner.OnFallImpactCallback is { } land)
        {
            land(FallVelocity());
            owner.velocity.X = owner.velocity.Z = 0f;
        }

        newest = (newest + 1) % StepsRemembered;
        recentVelocities[newest] = owner.Transform.ToLocalDirection(owner.velocity);
    }

    /// <summary>The velocity, in body axes, of the step that fell fastest of the last few.</summary>
    private Vector3 FallVelocity()
    {
        var fastest = recentVelocities[newest];
        foreach (var velocity in recentVelocities)
            if (velocity.Y < fastest.Y)
                fastest = velocity;
        return fastest;
    }

    private void ReadSensor()
    {
        owner.animOnGround = owner.surfaceSensor.AboveGround;
        if (owner.animOnGround && owner.IsWalking)
        {
            SnapToGround();
            owner.Air.StopGliding();
            owner.rbody.UseGravity = false;
            return;
        }

        if (!owner.IsSuperFlying && !owner.IsSwimming)
            owner.rbody.UseGravity = true;
        if (owner.animOnGround && owner.animState == AnimState.Jump)
            owner.animState = owner.defAnimState;
    }

    private void SnapToGround()
    {
        var settings = owner.advancedSettings;
        var (position, forward) = (owner.Transform.Position, owner.Transform.Forward);
        if (owner.velocity.Y > 0f || Space.CastRay(position, forward, StepAheadDistance, settings.GroundLayerMask))
            return;

        var ground = position with { Y = owner.surfaceSensor.CurrGroundSurfaceHeight };
        var pull = MathF.Max(Vector3.Dot(owner.velocity, forward), LeastPull);
        if (MathF.Abs(ground.Y - position.Y) > WideGap)
            pull = MathF.Max(pull, settings.groundStickyEffect);

        owner.Transform.Position = Vectors.MoveTowards(
            position,
            ground,
            pull * Clock.Delta * settings.groundStickyEffect
        );
        owner.StandUpright();
    }
}
