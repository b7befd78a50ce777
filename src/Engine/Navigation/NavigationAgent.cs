namespace Engine.Navigation;

/// <summary>
/// Keeps a path from wherever its object is to a destination, and says which way to steer. It moves the object only
/// when <see cref="MovesTransform"/> is set. While disabled it has no path, but can still be read.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Metres from a corner at which it counts as passed.</summary>
    private const float CornerReach = 0.3f;

    /// <summary>Least seconds between two plans that the agent makes unasked.</summary>
    private const float ReplanInterval = 0.5f;

    public bool MovesTransform;

    /// <summary>Whether an agent that moves its object also turns it to face the way it goes.</summary>
    public bool TurnsTransform = true;

    /// <summary>Metres per second.</summary>
    public float Speed = 3.5f;
    public float Acceleration = 12f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed = 240f;
    public float StoppingDistance;

    /// <summary>Metres that a moving agent keeps free round itself from other agents.</summary>
    public float Radius = 0.5f;

    /// <summary>Metres from the ground up to the object's origin.</summary>
    public float BaseOffset;
    public int Areas = AreaMask.All;

    private readonly NavigationPath path = new();
    private Vector3? destination;
    private Vector3? trackedFrom;
    private Vector3 leftAt;
    private int plannedRevision;
    private float plannedAt;

    /// <summary>A stopped agent keeps its path but wishes to stand. Giving it a destination or a path starts it again.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The speed at which this agent moves its object; zero when it only steers.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnMesh => Navigator.FindNearest(Feet, Navigator.SnapDistance, out _, Areas);
    public bool HasPath => Path.Status != PathStatus.Invalid;

    /// <summary>What is left of the path; corner 0 is where the agent stands.</summary>
    public NavigationPath Path
    {
        get
        {
            Track();
            return path;
        }
    }

    /// <summary>The end of the path, which for a partial one is short of what was asked; with no path, the agent's place.</summary>
    public Vector3 Destination => HasPath ? path.Points[^1] : Transform.Position;

    /// <summary>The next corner; with no path, the agent's place.</summary>
    public Vector3 SteeringTarget => HasPath ? path.Points[1] : Transform.Position;
    public float RemainingDistance => Path.Length;

    /// <summary>Towards the next corner at <see cref="Speed"/>; zero when stopped or within the stopping distance.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            if (IsStopped || !HasPath || RemainingDistance <= StoppingDistance)
                return Vector3.Zero;
            return (path.Points[1] - path.Points[0]).Normalised * Speed;
        }
    }

    private bool CanPlan => Enabled && SceneObject is not null && IsActive;
    private Vector3 Feet => Transform.Position - Vector3.UnitY * BaseOffset;

    /// <summary>Plans at once. False when the agent is disabled or off the mesh; off the mesh, it keeps trying.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!CanPlan)
            return false;
        destination = target;
        IsStopped = false;
        return Plan(target);
    }

    /// <summary>Finds a path from the agent's place without following it.</summary>
    public bool FindPath(Vector3 target, NavigationPath result) => Navigator.FindPath(Feet, target, result, Areas);

    /// <summary>Follows a copy of a path.</summary>
    public bool SetPath(NavigationPath newPath)
    {
        if (!CanPlan || newPath.Status == PathStatus.Invalid)
            return false;
        if (newPath != path)
        {
            path.Clear();
            path.Points.AddRange(newPath.Corners);
            path.Status = newPath.Status;
        }
        destination = path.Points[^1];
        IsStopped = false;
        NotePlanned();
        return true;
    }

    public void ClearPath()
    {
        destination = null;
        path.Clear();
    }

    /// <summary>Puts the object on the mesh near a point and drops the path. False when there is no mesh there.</summary>
    public bool Warp(Vector3 position)
    {
        var found = Navigator.FindNearest(position, Navigator.SnapDistance, out var nearest, Areas);
        Transform.Position = found ? nearest.Position + Vector3.UnitY * BaseOffset : position;
        Velocity = Vector3.Zero;
        ClearPath();
        return found;
    }

    /// <summary>
    /// Looks some metres along the path. True when an area outside <paramref name="areas"/> interrupts the way, and
    /// <paramref name="end"/> is then just before it. A short or absent path is not an interruption.
    /// </summary>
    public bool IsInterruptedWithin(float distance, out NavigationPoint end, int areas = AreaMask.All)
    {
        var corners = Path.Corners;
        Navigator.FindNearest(Feet, Navigator.SnapDistance, out end);
        for (var i = 1; i < corners.Length && distance > 0; i++)
        {
            var length = Vector3.Distance(corners[i - 1], corners[i]);
            var target = length > distance ? Vector3.Lerp(corners[i - 1], corners[i], distance / length) : corners[i];
            if (Navigator.IsBlocked(corners[i - 1], target, out end, areas))
            {
                if (!Navigator.IsBlocked(corners[i - 1], target, out _))
                    return true;
                Navigator.FindNearest(target, Navigator.SnapDistance, out end);
            }
            distance -= length;
        }
        return false;
    }

    protected internal override void OnEnable() => Navigator.Agents.Add(this);

    protected internal override void OnDisable()
    {
        Navigator.Agents.Remove(this);
        Velocity = Vector3.Zero;
        ClearPath();
    }

    protected internal override void OnFrame()
    {
        if (!MovesTransform || Clock.Delta <= 0)
            return;

        var brakingSpeed = MathF.Sqrt(2 * Acceleration * MathF.Max(RemainingDistance - StoppingDistance, 0));
        var wish = Vectors.ClampLength(DesiredVelocity, brakingSpeed);
        Velocity += Vectors.ClampLength(wish - Velocity, Acceleration * Clock.Delta);

        var travel =
            Vectors.ClampLength(Velocity * Clock.Delta, HasPath ? RemainingDistance : float.MaxValue)
            + Separation() * Clock.Delta;
        // An object that its own code moves is still kept to the ground.
        if (travel != Vector3.Zero || Transform.Position != leftAt)
            StepTo(Feet + travel);
        leftAt = Transform.Position;
        if (TurnsTransform && wish.XZ.LengthSquared() > 0.01f)
            Transform.Rotation = Rotation.Towards(
                Transform.Rotation,
                Rotation.Look(wish.Flat),
                TurnSpeed * Clock.Delta
            );
    }

    /// <summary>Walks there if it can, which takes it over kerbs; otherwise slides along what is in the way.</summary>
    private void StepTo(Vector3 target)
    {
        if (
            !Navigator.IsBlocked(Feet, target, out var ground, Areas)
            || Navigator.FindNearest(target, Navigator.SnapDistance, out ground, Areas)
        )
            Transform.Position = ground.Position + Vector3.UnitY * BaseOffset;
    }

    /// <summary>A velocity away from the agents that stand too near.</summary>
    private Vector3 Separation()
    {
        const float Firmness = 6f,
            Swerve = 0.4f;
        var push = Vector3.Zero;
        var metSelf = false;
        foreach (var other in Navigator.Agents)
        {
            metSelf |= ReferenceEquals(other, this);
            var offset = Feet - other.Feet;
            var overlap = Radius + other.Radius - offset.Length();
            if (overlap <= 0 || ReferenceEquals(other, this))
                continue;
            offset.Y = 0;
            var away =
                offset.LengthSquared() > 1e-6f ? Vector3.Normalize(offset)
                : metSelf ? Vector3.UnitX
                : -Vector3.UnitX;
            // The swerve lets two that meet head on get past each other.
            push += (away + Vector3.Cross(Vector3.UnitY, away) * Swerve) * overlap * Firmness;
        }
        return push;
    }

    private bool Plan(Vector3 target)
    {
        var found = Navigator.FindPathTowards(Feet, target, path, Areas);
        NotePlanned();
        return found;
    }

    private void NotePlanned() => (plannedRevision, plannedAt, trackedFrom) = (Navigator.Revision, Clock.Now, null);

    /// <summary>Drops the corners that are behind, and plans again when the ground changed or the way is lost.</summary>
    private void Track()
    {
        if (destination is not { } target)
            return;
        var feet = Feet;
        var onCourse = path.Points.Count > 1 && (trackedFrom == feet || DropPassedCorners(feet));
        trackedFrom = onCourse ? feet : null;
        if ((!onCourse || plannedRevision != Navigator.Revision) && Clock.Now - plannedAt >= ReplanInterval)
            Plan(target);
    }

    /// <summary>False when the next corner is out of sight.</summary>
    private bool DropPassedCorners(Vector3 feet)
    {
        var points = path.Points;
        points[0] = feet;
        while (points.Count > 2 && (Vector2.Distance(feet.XZ, points[1].XZ) < CornerReach || CanWalk(feet, points[2])))
            points.RemoveAt(1);
        return CanWalk(feet, points[1]);
    }

    private bool CanWalk(Vector3 from, Vector3 to) =>
        !Navigator.IsBlocked(from, to, out var end, Areas) && MathF.Abs(end.Position.Y - to.Y) < 1;
}
