namespace Game.City;

/// <summary>Keeps one person strolling up and down the stretch of pavement ahead of the point.</summary>
public sealed class StrollerRespawner : ObjectRespawner
{
    private const float ShortestRest = 1.5f;
    private const float LongestRest = 6f;

    /// <summary>One who has fled farther than this from the stretch stays there: a straight way back might cross a road.</summary>
    private const float FarthestStray = 2f;

    public float Length = 30f;

    private readonly SlowUpdateProc slowUpdateProc;
    private float restLeft;
    private bool isOutward;

    public StrollerRespawner() => slowUpdateProc = new(TurnRoundAfterARest, 0.5f);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void TurnRoundAfterARest()
    {
        if (
            ControlledObject.Alive?.Get<BaseNPC>() is not { IsActive: true } npc
            || npc.CurrentController is not SimpleHumanoidController { IsMoving: false } legs
        )
            return;

        restLeft -= slowUpdateProc.DeltaTime;
        var place = Transform.ToLocalPoint(npc.Transform.Position);
        if (restLeft > 0f || MathF.Abs(place.X) > FarthestStray || MathF.Abs(place.Z - Length / 2f) > Length)
            return;

        restLeft = Chance.Range(ShortestRest, LongestRest);
        isOutward = place.Z < FarthestStray || !isOutward;
        legs.SetMovePoint(Transform.Position + Transform.Forward * (isOutward ? Length : 0f));
    }
}
