namespace Game.Hero;

/// <summary>A jump at a low obstacle becomes a clip that carries the body on top of it.</summary>
internal sealed class Vaulting(AnimationController owner)
{
    /// <summary>Both the reach and the height limit of the search.</summary>
    private const float MaxmaxHeightObstacle = 3f;
    private const float TurnSeconds = 0.3f;
    private const float Clearance = 0.1f;

    /// <summary>The frame that <see cref="climbVelocity"/> counts in, so that a slow machine lifts him as soon.</summary>
    private const float UsualFrame = 1f / 60f;

    private Obstacle obstacle;
    private Vector3 obstacleVelocity;

    /// <summary>The smoothing time, in sixtieths of a second.</summary>
    private float climbVelocity;
    private bool isCarried;
    private string? pendingTrigger;

    public string? TakeTrigger()
    {
        var trigger = pendingTrigger;
        pendingTrigger = null;
        return trigger;
    }

    public void CheckForObstacles()
    {
        if (!owner.input.jump || !owner.animOnGround || owner.IsRopeFlying)
            return;
        if (owner.animState is not (AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle))
            return;

        var body = owner.Transform;
        obstacle = ObstacleHelper.FindObstacle(
            body.Position,
            body.Forward,
            MaxmaxHeightObstacle,
            MaxmaxHeightObstacle,
            owner.obstaclesLayerMask
        );
        if (obstacle.Type is not (ObstacleType.ObstacleLow or ObstacleType.ObstacleMedium))
            return;

        isCarried = false;
        owner.animState = AnimState.Obstacle;
        (climbVelocity, pendingTrigger) =
            obstacle.Type == ObstacleType.ObstacleLow
                ? (owner.advancedSettings.climbVelocityLow, HeroParameters.ClimbLow)
                : (owner.advancedSettings.climbVelocityMedium, HeroParameters.ClimbMedium);
        Tweener.Instance.RotateTo(body, Rotation.Look(-obstacle.WallNormal.Flat), TurnSeconds);
    }

    public void LiftOff()
    {
        isCarried = true;
        owner.rbody.UseGravity = false;
        owner.capsule.Alive?.Enabled = false;
    }

    public void Carry()
    {
        if (!isCarried || Clock.Delta <= 0f)
            return;

        owner.Transform.Position = Vectors.SmoothDamp(
            owner.Transform.Position,
            obstacle.WallPoint + Vector3.UnitY * Clearance,
            ref obstacleVelocity,
            UsualFrame * climbVelocity
        );
    }

    public void Finish()
    {
        isCarried = false;
        owner.animState = owner.defAnimState;
        owner.rbody.UseGravity = true;
        owner.capsule.Alive?.Enabled = true;
    }
}
