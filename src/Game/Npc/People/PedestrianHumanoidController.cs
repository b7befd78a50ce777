namespace Game.Npc;

/// <summary>Walks the sidewalk graph link by link, and turns back when it is kept waiting.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    /// <summary>Seconds that a blocked pedestrian waits.</summary>
    public const float StayTimeout = 4f;

    private readonly SlowUpdateProc slowUpdateProc;
    private RoadPoint? currentFromPoint;
    private RoadPoint? currentToPoint;
    private int currentLine;
    private float stayingTime;

    public PedestrianHumanoidController() => slowUpdateProc = new(FollowRoute, 0.5f);

    public override void Init(BaseNPC controlledNpc)
    {
        base.Init(controlledNpc);
        if (currentFromPoint != null)
            return;

        var traffic = TrafficManager.Instance;
        if (traffic.FindClosestPedestrianPoint(controlledNpc.Transform.Position) is not { } nearest)
            return;

        var line = Chance.Range(1, nearest.LineCount + 1);
        InitPedestrianPath(nearest, traffic.BestDestinationPoint(nearest), line);
    }

    public override void DeInit()
    {
        currentFromPoint = null;
        currentToPoint = null;
        base.DeInit();
    }

    /// <param name="line">The lane, counted from 1.</param>
    public void InitPedestrianPath(RoadPoint from, RoadPoint to, int line)
    {
        (currentFromPoint, currentToPoint, currentLine) = (from, to, line);
        RecalcMovePoint();
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    /// <summary>Heads for the far end of the lane between the two points.</summary>
    private void RecalcMovePoint()
    {
        TrafficManager.Instance.CalcTargetSidewalkPoint(
            currentFromPoint!,
            currentToPoint!,
            currentLine,
            out _,
            out var end
        );
        SetMovePoint(end);
        stayingTime = 0f;
    }

    private void FollowRoute()
    {
        if (currentFromPoint is not { } from || currentToPoint is not { } to)
            return;

        // Judged by where he stands: a walker whose way has only just cleared has not yet stepped off, and taken for one
        // who has arrived he would skip the rest of his link and head for the next, from wherever he stood.
        if (HasArrived && ObstacleSensor.CanMove)
        {
            var line = currentLine;
            TrafficManager.Instance.GetNextRoute(ref from, ref to, ref line);
            InitPedestrianPath(from, to, line);
        }
        else if (stayingTime > StayTimeout)
        {
            InitPedestrianPath(to, from, currentLine);
        }

        stayingTime = IsMoving ? 0f : stayingTime + slowUpdateProc.DeltaTime;
    }
}
