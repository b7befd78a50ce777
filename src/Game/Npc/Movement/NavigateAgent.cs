/*
 * Plans paths on the navigation mesh and keeps their corners in a list, whose second entry is the
 * steering target. The follow, walk and side-step routines choose destinations through
 * SetDestination, and each physics step replans when due and drops a corner once it is near.
 * Trigger callbacks feed DynamicObstacles and start the side-step when the way ahead is covered;
 * it hands back to following or walking when done. The routines share m_stoppingDistance, which
 * following and side-stepping overwrite.
 */
namespace Game.Npc;

/// <summary>
/// Keeps a path for a graph-driven NPC, and says where to steer. It runs one routine at a time: following a target,
/// walking at random, or side-stepping whatever has got into its trigger.
/// </summary>
public sealed class NavigateAgent : Component
{
    /// <summary>Seconds that one side-step lasts at most.</summary>
    public const float ObstaclePreventionTime = 0.2f;
    public const float ObstacleStoppingDistance = 0.3f;

    private const float FallbackSearchRadius = 10f;
    private const float FollowPeriod = 0.1f;
    private const float LeastTargetMove = 0.05f;
    private const int MostDraws = 10;

    /// <summary>Radians off straight ahead.</summary>
    private static readonly NormalRandom.GausParam WalkHeading = new(MathF.PI / 2f, 0f, -MathF.PI, MathF.PI);

    public int m_agentType;
    public int m_areaMask = Engine.Navigation.AreaMask.All;
    public float m_angularSpeed = 70f;
    public float m_stoppingDistance = 0.1f;
    public float MaxDistanceWalkTarget = 10f;
    public float MinDistanceWalkTarget = 2f;
    public LayerSet dynamicObstacleMask;

    /// <summary>Seconds after which a path is planned again.</summary>
    public float m_RecalculateTime = 0.2f;

    /// <summary>Corner 0 is where the agent stands, corner 1 where it steers to.</summary>
    private readonly List<Vector3> corners = [];
    private readonly DynamicObstacles obstacles = new();
    /// <summary>
    /// The three creators are kept so that routine.CurrentCreater can be compared with them, and so
    /// that a switch makes no new delegate.
    /// </summary>
    private readonly EnumeratorCreater follow;
    private readonly EnumeratorCreater walk;
    private readonly EnumeratorCreater sideStep;
    private readonly CoroutineSetuper routine;

    private NavigationPath path = new();
    /// <summary>
    /// The position last asked for, even when the path had to lead to a nearby point instead.
    /// </summary>
    private Vector3 destinationPosition;
    private Transform? destinationTarget;
    private Vector3 targetVelocity;
    private Func<Vector3>? targetVelocityFunction;
    private float nextRecalculateTime;
    /// <summary>
    /// The configured stopping distance, kept because routines overwrite m_stoppingDistance.
    /// </summary>
    private float defaultStoppingDistance;

    public NavigateAgent()
    {
        // These refer to the instance and its methods, which field initialisers cannot do.
        routine = new(this);
        follow = FollowRoutine;
        walk = WalkRoutine;
        sideStep = ObstaclePreventionFunction;
    }

    public delegate void AreaMaskHandler(int oldMask, int newMask);
    public delegate void AgentTypeHandler(int oldType, int newType);
    public delegate void PathWillPass();

    public event AreaMaskHandler? OnAreaMaskUpdate;
    public event AgentTypeHandler? OnAgentTypeUpdate;
    public event PathWillPass? OnPathWillPass;

    public NavigationPath Path => path;
    public PathStatus PathStatus => path.Status;
    public bool HasPath => corners.Count > 1;
    public int CornersCount => corners.Count;
    public Vector3 SteeringTarget => HasPath ? corners[1] : Transform.Position;
    public float SteeringDistance => Vector3.Distance(Transform.Position, SteeringTarget);
    public bool HasDestination { get; private set; }
    /// <summary>
    /// A living target's present position wins over the position last asked for; without a
    /// destination it is where the agent stands.
    /// </summary>
    public Vector3 Destination =>
        HasDestination ? destinationTarget.Alive?.Position ?? destinationPosition : Transform.Position;
    public CoroutineSetuper CurrentCoroutine => routine;
    public bool IgnoreDynamiceObstacle { get; set; }
    public float MaxSpeed { get; set; }

    /// <summary>The followed target's displacement over one physics step, unless the follower brought its own measure.</summary>
    public Vector3 TargetVelocity => targetVelocityFunction?.Invoke() ?? targetVelocity;

    /// <summary>
    /// Adds up the legs between corners: (0,0,0), (3,0,0), (3,0,4) give 3 + 4 = 7. Corner 0 is
    /// refreshed in each physics step, so the sum shrinks as the agent walks. An invalid path is
    /// infinitely long and so never counts as reached while it has corners.
    /// </summary>
    public float RemainingDistance
    {
        get
        {
            if (path.Status == PathStatus.Invalid)
                return float.PositiveInfinity;

            var length = 0f;
            for (var i = 1; i < corners.Count; i++)
                length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    /// <summary>
    /// An empty list counts as reached, which is how a path ends once NextSteeringTarget has
    /// dropped its last corner. Until then a complete path needs only to be within the stopping
    /// distance, while a partial one must have no length left.
    /// </summary>
    public bool HasReachedDestination =>
        corners.Count == 0 || RemainingDistance <= (path.Status == PathStatus.Complete ? m_stoppingDistance : 0f);

    public Transform? Target
    {
        get => destinationTarget;
        set => FollowTarget(value, 0f);
    }

    /// <summary>
    /// Never negative. FollowRoutine copies it into m_stoppingDistance when it starts, so a later
    /// change waits for the next start.
    /// </summary>
    public float RadiusFollow
    {
        get;
        set => field = MathF.Max(value, 0f);
    }

    public float StoppingDistance
    {
        get => m_stoppingDistance;
        set => m_stoppingDistance = value;
    }

    public float AngularSpeed
    {
        get => m_angularSpeed;
        set => m_angularSpeed = value;
    }

    public int AreaMask
    {
        get => m_areaMask;
        // The new value is stored before the event is raised, so a handler that reads the property
        // sees the new mask. Setting the same value raises nothing.
        set
        {
            (var old, m_areaMask) = (m_areaMask, value);
            if (old != value)
                OnAreaMaskUpdate?.Invoke(old, value);
        }
    }

    /// <summary>Only kept and reported: a navigation mesh serves one size of walker.</summary>
    public int AgentTypeID
    {
        get => m_agentType;
        set
        {
            (var old, m_agentType) = (m_agentType, value);
            if (old != value)
                OnAgentTypeUpdate?.Invoke(old, value);
        }
    }

    /// <summary>
    /// Copies as many corners as fit, beginning with the agent's own place: five corners and room
    /// for three give 3.
    /// </summary>
    public int GetCornersNonAlloc(Span<Vector3> results)
    {
        var count = Math.Min(results.Length, corners.Count);
        for (var i = 0; i < count; i++)
            results[i] = corners[i];
        return count;
    }

    /// <summary>
    /// Plans from where the agent stands now. If that fails, it plans to the nearest mesh point
    /// within FallbackSearchRadius. SetPath runs even when both fail, so the next attempt waits for
    /// m_RecalculateTime instead of coming in every step.
    /// </summary>
    public void SetDestination(Vector3 position)
    {
        var from = Transform.Position;
        if (
            !Navigator.FindPath(from, position, path, m_areaMask)
            && Navigator.FindNearest(position, FallbackSearchRadius, out var nearest, m_areaMask)
        )
            Navigator.FindPath(from, nearest.Position, path, m_areaMask);

        // The wish is stored, not the fallback point, so each replan tries the real position
        // first.
        destinationPosition = position;
        HasDestination = true;
        SetPath(path);
    }

    public void RecalculatePath() => SetDestination(Destination);

    /// <summary>Takes the path over, and leaves the destination as it is.</summary>
    public bool SetPath(NavigationPath? newPath)
    {
        if (newPath is null)
            return true;

        // The object is kept, not copied, and later plans are written into it, so the caller
        // should not go on using it. The corners are copied because the agent overwrites and
        // removes them as it walks. While there is a destination, the next replan replaces a path
        // that was handed in.
        path = newPath;
        corners.Clear();
        corners.AddRange(path.Corners);
        nextRecalculateTime = Clock.StepNow + m_RecalculateTime;
        return true;
    }

    /// <summary>
    /// The corners stay as they were; corner 0 catches up in the next physics step, and the rest at
    /// the next replan.
    /// </summary>
    public void Warp(Vector3 position) => Transform.Position = position;

    /// <summary>Ends the routine. The target and the path stay, and the path is still kept up.</summary>
    public void Stop() => routine.Stop();

    /// <summary>
    /// On an inactive agent only the target, radius and velocity function are stored, and no
    /// routine starts.
    /// </summary>
    public void FollowTarget(Transform? target, float radiusFollow, Func<Vector3>? velocityFunction = null)
    {
        destinationTarget = target;
        targetVelocity = Vector3.Zero;
        targetVelocityFunction = velocityFunction;
        RadiusFollow = radiusFollow;
        if (!IsActive)
            return;

        HasDestination = target != null;
        // Losing the target ends only the follow routine; a walk or side-step that is running goes
        // on.
        if (HasDestination)
            routine.SetCoroutine(follow);
        else if (routine.CurrentCreater == follow)
            routine.Stop();
    }

    public void SetWalkPath()
    {
        if (IsActive)
            routine.SetCoroutine(walk);
    }

    /// <summary>Drops the corner being steered to. False when that was the last.</summary>
    public bool NextSteeringTarget()
    {
        // Corner 0 is the agent itself, so corner 1 is the one to drop: A, B, C becomes A, C. With
        // two or fewer nothing is left to steer to, so the path is emptied before the event is
        // raised, and handlers already see HasPath as false.
        if (corners.Count > 2)
        {
            corners.RemoveAt(1);
            return true;
        }

        path.Clear();
        corners.Clear();
        OnPathWillPass?.Invoke();
        return false;
    }

    public void AddIgnoreCollider(Collider collider) => obstacles.Ignore(collider);

    public void RemoveIgnoreCollider(Collider collider) => obstacles.StopIgnoring(collider);

    public void AddIgnoreColliders(IEnumerable<Collider> colliders)
    {
        // Triggers never become obstacles, so listing them would only lengthen the searches.
        foreach (var collider in colliders)
            if (!collider.IsTrigger)
                AddIgnoreCollider(collider);
    }

    public void RemoveIgnoreColliders(IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders)
            RemoveIgnoreCollider(collider);
    }

    protected override void OnCreate() => defaultStoppingDistance = m_stoppingDistance;

    protected override void OnEnable()
    {
        // Disabling may cut a routine short before it puts the stopping distance back, so the
        // configured one is restored before the routine continues.
        m_stoppingDistance = defaultStoppingDistance;
        routine.Continue();
    }

    protected override void OnDisable()
    {
        routine.Stop();

        // No exits are reported while it lies in the pool.
        obstacles.Clear();
    }

    protected override void OnPhysicsStep()
    {
        // This comes first so that a switched-off collider cannot hold up the end of a side-step.
        obstacles.DropDeactivated();
        if (HasDestination && Clock.StepNow > nextRecalculateTime)
            RecalculatePath();
        if (corners.Count == 0)
            return;

        // Distances are measured from corner 0, so it must follow the agent. At most one corner is
        // dropped in a step.
        corners[0] = Transform.Position;
        if (SteeringDistance < m_stoppingDistance)
            NextSteeringTarget();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Colliders are sifted only on entry. One that enters while obstacles are ignored is not
        // picked up when that flag is cleared, unless it leaves and enters again.
        if (
            IsRunning
            && !IgnoreDynamiceObstacle
            && !other.IsTrigger
            && dynamicObstacleMask.Contains(other.SceneObject.Layer)
        )
            obstacles.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => obstacles.Remove(other);

    protected override void OnTriggerStay(Collider other)
    {
        // The test for a running side-step keeps it from being restarted by each collider in the
        // trigger. Without a path the direction is zero, which counts as free, so an agent with
        // nowhere to go does not side-step.
        if (
            IsRunning
            && routine.CurrentCreater != sideStep
            && !obstacles.CheckDiractionIsFree(Transform.Position, SteeringTarget - Transform.Position)
        )
            routine.SetCoroutine(sideStep);
    }

    private IEnumerator FollowRoutine()
    {
        m_stoppingDistance = RadiusFollow;
        var lastPosition = Destination;
        // Starting at a full period makes the first pass head for the target at once; after that
        // it looks about every 0.1 s, while the velocity is measured in each step.
        var sinceLook = FollowPeriod;
        while (true)
        {
            if (destinationTarget != null)
            {
                var position = destinationTarget.Position;
                (targetVelocity, lastPosition) = (position - lastPosition, position);
                if (sinceLook >= FollowPeriod)
                {
                    sinceLook = 0f;
                    HeadFor(position);
                }
            }

            yield return Wait.PhysicsStep;
            sinceLook += Clock.Step;
        }
    }

    private void HeadFor(Vector3 target)
    {
        var hasMoved = Vector3.Distance(target, destinationPosition) >= LeastTargetMove;
        if (!hasMoved || Vector3.Distance(target, Transform.Position) > m_stoppingDistance)
            SetDestination(target);
    }

    private IEnumerator WalkRoutine()
    {
        while (true)
        {
            // An empty path counts as reached, so the first target is picked at once. If no mesh
            // point is found, the next frame tries again.
            if (HasReachedDestination)
                PickWalkTarget();
            yield return null;
        }
    }

    private void PickWalkTarget()
    {
        // With the default distances of 2 and 10 the spread is 1.
        var spread = (MaxDistanceWalkTarget - MinDistanceWalkTarget) / 8f;
        var (sin, cos) = MathF.SinCos(NormalRandom.Range(WalkHeading, MostDraws));
        var distance = NormalRandom.Range(
            new(spread, MaxDistanceWalkTarget, MinDistanceWalkTarget, MaxDistanceWalkTarget),
            MostDraws
        );

        // Heading 0 gives (0, 0, 1), straight ahead in the agent's own space, and a quarter turn
        // gives (1, 0, 0), to its right.
        var wish = Transform.Position + Transform.ToWorldDirection(new Vector3(sin, 0f, cos) * distance);
        if (Navigator.FindNearest(wish, MaxDistanceWalkTarget, out var nearest, m_areaMask))
            SetDestination(nearest.Position);
    }

    private IEnumerator ObstaclePreventionFunction()
    {
        var usualStoppingDistance = m_stoppingDistance;
        m_stoppingDistance = ObstacleStoppingDistance;
        var elapsed = 0f;
        do
        {
            // The free sectors are those that OnTriggerStay had computed when it started this
            // routine. The step is one unit long, so with a stopping distance of 0.3 it counts as
            // reached after about 0.7.
            var step = obstacles.PickFreeDirection();
            SetDestination(Transform.Position + step);
            var isHemmedIn = step == Vector3.Zero;
            // Hemmed in, the destination is the agent's own place and could count as reached at
            // once, so the full time is waited out before the next try.
            while (elapsed < ObstaclePreventionTime && (isHemmedIn || !HasReachedDestination))
            {
                yield return Wait.PhysicsStep;
                elapsed += Clock.Step;
            }

            // Time beyond the limit counts towards the next side-step: steps of 0.06 end at 0.24
            // and carry over 0.04. An early arrival would give a negative number, so it starts
            // again from 0.
            elapsed = MathF.Max(elapsed - ObstaclePreventionTime, 0f);
            yield return Wait.PhysicsStep;
        } while (obstacles.AnyInReach && !HasReachedDestination);

        // Walking sets no stopping distance of its own and needs the old one back; following
        // replaces it with RadiusFollow.
        m_stoppingDistance = usualStoppingDistance;
        routine.SetCoroutine(destinationTarget != null ? follow : walk);
    }
}
