namespace Game.Hero;

/// <summary>Draws the rope from the hand to its target, with a <see cref="LineView"/> in this object's own space.</summary>
public sealed class Rope : Component
{
    private const float ShortestShot = 1f;

    /// <summary>Metres from the target back towards the hand at which the grip is drawn, clear of a wall's face.</summary>
    private const float GripLift = 0.4f;

    [Required]
    public Transform HookPlaceholder = null!;

    // Seconds.
    public float increasingTime = 0.5f;
    public float straighteningTime = 0.5f;
    public float dragDecreasingTime = 0.1f;

    /// <summary>
    /// Shown where the rope holds for as long as it is tight. Seen from behind him, a rope to a wall runs nearly along
    /// the line of sight, and without a mark at its end it reads as a short stick in his hand.
    /// </summary>
    public SceneObject? Grip;

    private readonly RopePointsMaker maker = new(phiSpeed: MathF.PI / 5f, maxR: 0.1f, maxL: 20f, dz: 0.1f);
    private State state;
    private float startTime;
    private bool failShoot;
    private Vector3 staticTarget;
    private Transform? movingTarget;
    private Vector3 offset;

    private enum State
    {
        Disabled,
        Increasing,
        Straightening,
        Attached,
        Retracting,
    }

    public bool RopeEnabled => Line.Enabled;

    private LineView Line => field ??= Require<LineView>();
    private Vector3 Target => movingTarget != null ? movingTarget.Position + offset : staticTarget;

    public void ShootTarget(Vector3 target, float incTime, float strTime)
    {
        movingTarget = null;
        if (Vector3.Distance(HookPlaceholder.Position, target) <= ShortestShot)
            return;

        staticTarget = target;
        Shoot(incTime, strTime, fails: false);
    }

    public void ShootMovingTarget(Transform target, Vector3 targetOffset, float incTime, float strTime)
    {
        (movingTarget, offset) = (target, targetOffset);
        Shoot(incTime, strTime, fails: false);
    }

    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime)
    {
        (movingTarget, offset) = (Transform, direction * maxDistance);
        Shoot(incTime, strTime, fails: true);
    }

    public void Decrease() => (startTime, state) = (Clock.Now, State.Retracting);

    public void Disable()
    {
        (state, Line.Enabled) = (State.Disabled, false);
        Grip.Alive?.SetActive(false);
    }

    protected override void OnStart() => Disable();

    // After the animator, so that the rope starts where the hand is drawn.
    protected override void OnLateFrame()
    {
        if (state == State.Disabled)
            return;

        Aim();
        var elapsed = Clock.Now - startTime;
        switch (state)
        {
            case State.Increasing:
                Show(elapsed / increasingTime);
                if (elapsed >= increasingTime)
                    state = State.Straightening;
                break;
            case State.Straightening:
                Straighten(Scalar.Clamp01((elapsed - increasingTime) / straighteningTime));
                break;
            case State.Attached:
                Line.Points[1] = DrawnEnd();
                break;
            case State.Retracting:
                Show(1f - elapsed / dragDecreasingTime);
                if (elapsed >= dragDecreasingTime)
                    Disable();
                break;
        }
        ShowGrip();
    }

    private void Shoot(float incTime, float strTime, bool fails)
    {
        Aim();
        (increasingTime, straighteningTime, failShoot) = (incTime, strTime, fails);
        (startTime, state) = (Clock.Now, State.Increasing);
        Line.Points = maker.CreateCurve(Vector3.Distance(Transform.Position, Target));
        Line.Enabled = true;
        Show(0f);
    }

    private void Aim()
    {
        Transform.Position = HookPlaceholder.Position;
        staticTarget = Target;
        Transform.LookAt(staticTarget);
    }

    private void Straighten(float t)
    {
        Line.Points = t < 1f ? maker.StraighteningPoints(t) : [Vector3.Zero, DrawnEnd()];
        if (t >= 1f)
            state = failShoot ? State.Retracting : State.Attached;
    }

    /// <summary>
    /// The target in the line's space as both are drawn this frame. The line rides the hero, who is drawn on his way
    /// between physics steps, a step's travel short of where he is, and so is whatever it has caught; the end that holds
    /// a wall must not travel with him.
    /// </summary>
    private Vector3 DrawnEnd()
    {
        var target = movingTarget != null ? Target + movingTarget.DrawnOffset : Target;
        return Matrix4x4.Invert(Transform.DrawnMatrix, out var toLocal)
            ? Vector3.Transform(target, toLocal)
            : Transform.ToLocalPoint(target);
    }

    private void ShowGrip()
    {
        if (Grip.Alive is not { } grip)
            return;

        var isTight = state == State.Attached;
        grip.SetActive(isTight);
        if (!isTight)
            return;
        var end = Line.Points[^1];
        var reach = end.Length();
        grip.Transform.LocalPosition = reach > GripLift ? end * (1f - GripLift / reach) : Vector3.Zero;
    }

    private void Show(float share) => Line.Material.SetFloat(LineView.ProgressName, Scalar.Clamp01(share));
}
