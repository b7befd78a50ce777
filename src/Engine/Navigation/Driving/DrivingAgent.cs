namespace Engine.Navigation;

/// <summary>
/// Tells the <see cref="Body"/> above it which way to steer for a destination. It keeps to the roads for as long as they
/// serve, and looks further ahead the faster it goes, so that a turn begins before the corner.
/// </summary>
public sealed class DrivingAgent : Component
{
    /// <summary>Least seconds between two plans that the agent makes unasked.</summary>
    private const float ReplanInterval = 1f;

    /// <summary>Metres from the route at which it counts as lost.</summary>
    private const float LostDistance = 10f;

    /// <summary>Metres per second below which any new direction can be taken at once.</summary>
    private const float CrawlingSpeed = 5f;
    private const float CarefulSpeed = 16f;

    /// <summary>Metres per second at which a vehicle turns round within a street.</summary>
    private const float TurningSpeed = 9f;

    /// <summary>Metres of detour that are worth not turning round: at rest, and for each metre per second.</summary>
    private const float TurnRoundCost = 40f;
    private const float BrakingCost = 3f;
    private const float SkiddingCost = 20f;

    /// <summary>A turn that is nearer than this is missed.</summary>
    private const float LastMomentSeconds = 0.7f;

    /// <summary>Metres per second at which a car keeps its grip through a square turn, and its braking before one.</summary>
    private const float SquareTurnSpeed = 11f;
    private const float BendBraking = 6f;

    /// <summary>Metres of route over which the turns of one bend add up, and the least turn that counts, in degrees.</summary>
    private const float BendLength = 15f;
    private const float SlightestBend = 10f;

    [Required]
    public RoadNetwork Roads = null!;

    /// <summary>For the stretches off the road; built for the size of a vehicle.</summary>
    [Required]
    public NavigationMesh Ground = null!;

    /// <summary>Metres from the vehicle to the point that it steers for, at rest.</summary>
    public float LookAhead = 5f;
    public float LookAheadSeconds = 1.3f;

    /// <summary>For a driver who brakes when pointed backwards: he is kept in the road until he is slow enough to turn.</summary>
    public bool BrakesToTurnRound;

    private readonly Route route = new();
    private RoutePlanner? planner;
    private Body? body;
    private Vector3? destination;
    private float plannedAt;

    /// <summary>A stopped agent keeps its route but wishes to stand. Giving it a destination starts it again.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Level and of unit length; zero when stopped or without a route.</summary>
    public Vector3 DesiredDirection
    {
        get
        {
            if (IsStopped || destination is not { } goal)
                return Vector3.Zero;

            if (!IsUnderWay() && Clock.Now - plannedAt >= ReplanInterval)
                Plan(goal);
            if (route.IsEmpty)
                return Vector3.Zero;

            var direction = (Aim() - Transform.Position).Flat.Normalised;
            var mustBrake = BrakesToTurnRound && Speed > TurningSpeed && Vector3.Dot(direction, Heading) < 0f;
            return mustBrake ? Backwards() : direction;
        }
    }

    /// <summary>
    /// Metres per second at most from which the vehicle can still brake for the bends of its route ahead and keep its
    /// grip through them; unbounded on a straight route.
    /// </summary>
    public float BendSpeed
    {
        get
        {
            if (IsStopped || destination is null || route.IsEmpty)
                return float.PositiveInfinity;

            var (limit, along) = (float.PositiveInfinity, 0f);
            var horizon = Speed * Speed / (2f * BendBraking) + BendLength;
            for (var corner = 1; corner + 1 < route.Corners.Count && along < horizon; corner++)
            {
                along += Route.Gap(route.Corners[corner - 1], route.Corners[corner]);
                var turn = MathF.Abs(route.TurnFrom(corner, BendLength));
                if (turn < SlightestBend)
                    continue;
                var through = SquareTurnSpeed * MathF.Sqrt(90f / turn);
                limit = MathF.Min(limit, MathF.Sqrt(through * through + 2f * BendBraking * along));
            }
            return limit;
        }
    }

    private float Speed => body.Alive?.Velocity.Length() ?? 0f;
    private Vector3 Heading => (body.Alive?.Transform ?? Transform).Forward.Flat.Normalised;
    private float Reach => LookAhead + LookAheadSeconds * Speed;

    /// <summary>Plans at once. False when the agent is disabled.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsRunning || !target.IsNumber)
            return false;

        (destination, IsStopped) = (target, false);
        Plan(target);
        return true;
    }

    /// <summary>Finds the ground some metres along the route, or at its end. False when there is none.</summary>
    public bool SampleAhead(float distance, out NavigationPoint point)
    {
        var place = route.IsEmpty ? Transform.Position : route.At(distance, out _);
        var found = Ground.Nearest(place, RoutePlanner.VehicleSnap, AreaMask.All);
        point = found?.Point ?? new NavigationPoint(place, NavigationArea.Ground);
        return found is not null;
    }

    protected internal override void OnEnable() => body = GetInParent<Body>();

    protected internal override void OnDisable()
    {
        destination = null;
        route.Corners.Clear();
    }

    /// <summary>At speed a turn must begin before it is in sight; a slow vehicle only steers where it can go straight.</summary>
    private Vector3 Aim()
    {
        var reach = Reach;
        if (
            Speed < CarefulSpeed
            && Ground.Nearest(Transform.Position, Navigator.SnapDistance, AreaMask.All) is { } here
        )
        {
            while (reach > LookAhead && !PatchRay.Reaches(here, route.At(reach, out _), AreaMask.All, out _))
                reach *= 0.75f;
        }
        return route.At(reach, out _);
    }

    /// <summary>Nearly straight back, leaning to the side on which the road ahead lies.</summary>
    private Vector3 Backwards()
    {
        var toRoad = Roads.Nearest(Transform.Position + Heading * Reach) - Transform.Position;
        var right = Vector3.Cross(Vector3.UnitY, Heading);
        return (right * (0.1f * Scalar.Sign(Vector3.Dot(toRoad, right))) - Heading).Normalised;
    }

    /// <summary>Also drops what is behind.</summary>
    private bool IsUnderWay()
    {
        if (route.IsEmpty)
            return false;

        route.AdvanceTo(Transform.Position, Reach * 2f);
        return Speed > CrawlingSpeed && Route.Gap(route.Corners[0], Transform.Position) < LostDistance;
    }

    private void Plan(Vector3 goal)
    {
        plannedAt = Clock.Now;
        var start = new Departure(
            Transform.Position,
            Heading,
            TurnRoundCost + (BrakesToTurnRound ? BrakingCost : SkiddingCost) * Speed,
            Speed * LastMomentSeconds
        );

        // What is being steered for already is kept: it is too late for any other turn.
        if (IsUnderWay())
            start = start with { Heading = route.CutAt(Reach), Place = route.Corners[^1], RunOn = 0f };
        else
            route.Corners.Clear();

        planner ??= new RoutePlanner(Roads, Ground);
        planner.Append(start, goal, route.Corners);
    }
}
