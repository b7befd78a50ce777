namespace Game.City;

/// <summary>
/// Keeps one who hands out quests at his place, so that he is there whenever a quest of his is offered again: after a
/// scare he walks back, and one who has died, or run off far, stands there again once his respawn time has passed.
/// </summary>
public sealed class QuestGiverRespawner : ObjectRespawner
{
    private const float CheckPeriod = 1f;

    /// <summary>Metres from the point that count as standing at it.</summary>
    private const float AtPlace = 1f;

    /// <summary>Metres. One who has run farther is sent home unseen, rather than back across the streets.</summary>
    public float FarthestStray = 20f;

    /// <summary>What hides him from the camera.</summary>
    public LayerSet SightBlockingLayers;

    private readonly SlowUpdateProc slowUpdateProc;

    public QuestGiverRespawner() => slowUpdateProc = new(KeepToHisPlace, CheckPeriod);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void KeepToHisPlace()
    {
        // The streets are emptied while the player rides the metro.
        if (PlayerInteractionsManager.Instance.IsPlayerInMetro)
            return;

        if (ControlledObject == null)
        {
            Respawn();
            return;
        }

        // Knocked down, he is hidden while his ragdoll lies.
        if (ControlledObject.Get<BaseNPC>() is not { IsActive: true } npc)
            return;

        var stray = Vector3.Distance(npc.Transform.Position, Transform.Position);
        if (stray > FarthestStray && Sightline.IsHidden(npc.Transform.Position, SightBlockingLayers))
            PoolManager.Instance.ReturnToPool(npc);
        // Once his fright is over, he is quiet again.
        else if (stray > AtPlace && npc.CurrentController is SimpleHumanoidController legs)
            legs.SetMovePoint(Transform.Position);
    }
}
