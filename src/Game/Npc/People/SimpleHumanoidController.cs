namespace Game.Npc;

/// <summary>Stands, or walks to a point by the animation's root motion, until it is hit.</summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    private const string WalkParameter = "Walk";

    public bool DebugLog_SimpleHumanoidController;
    public float StoppingDistance = 1f;
    public float RotateSpeed = 1f;

    [Required]
    public DummyNPCSensor ObstacleSensor = null!;

    public Vector3 MovePoint { get; private set; }
    public bool IsMoving { get; private set; }

    /// <summary>Not the same as standing: one who is held up stands short of his point.</summary>
    public bool HasArrived => IsInited && Vector3.Distance(Npc.Transform.Position, MovePoint) <= StoppingDistance;

    public override void Init(BaseNPC controlledNpc)
    {
        base.Init(controlledNpc);
        MovePoint = controlledNpc.Transform.Position;
        controlledNpc.StatusNpc.OnHitEvent += BecomeSmartOnHit;
    }

    public override void DeInit()
    {
        Npc.StatusNpc.OnHitEvent -= BecomeSmartOnHit;
        base.DeInit();
    }

    /// <summary>
    /// Judges at once whether the walk is over: whoever asks before the next frame would otherwise take a walker
    /// who has only just been given the point for one who has reached it.
    /// </summary>
    public void SetMovePoint(Vector3 point)
    {
        MovePoint = point;
        if (IsInited)
            IsMoving = IsShortOfMovePoint();
    }

    public void MoveToPoint(Vector3 point)
    {
        MovePoint = point;
        Npc.NPCAnimator.SetBool(WalkParameter, true);
    }

    public void StayOnPosition() => Npc.NPCAnimator.SetBool(WalkParameter, false);

    protected override void OnFrame()
    {
        if (!IsInited)
            return;

        IsMoving = IsShortOfMovePoint();
        LerpLookToPoint(MovePoint);
        Npc.NPCAnimator.SetBool(WalkParameter, IsMoving);
    }

    private bool IsShortOfMovePoint() =>
        Vector3.Distance(Npc.Transform.Position, MovePoint) > StoppingDistance && ObstacleSensor.CanMove;

    private void LerpLookToPoint(Vector3 point)
    {
        var body = Npc.Transform;
        var direction = (point - body.Position).Flat.Normalised;
        var turnLeft = (1f - Vector3.Dot(body.Forward, direction)) / 2f;
        if (turnLeft > 0f && direction != Vector3.Zero)
            body.Forward = Vectors.Slerp(body.Forward, direction, MathF.Min(1f, RotateSpeed * Clock.Delta / turnLeft));
    }

    private void BecomeSmartOnHit(HitEntity? attacker)
    {
        if (!IsInited)
            return;

        Npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;

        smart.InitBackToDummyLogic();
        if (DebugLog_SimpleHumanoidController && GameManager.ShowDebugs)
            Log.Info(attacker);
        smart.AddPersonalTarget(attacker);
    }
}
