namespace Game.Npc;

/// <summary>Turns a quiet but aggressive NPC on the player as soon as it sees him, if its faction is his enemy.</summary>
public sealed class Lookout : Component
{
    [Required]
    public BaseControllerNPC Controller = null!;
    public float SightRadius = 20f;

    private readonly SlowUpdateProc slowUpdateProc;

    public Lookout() => slowUpdateProc = new(LookForPlayer, 1f);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void LookForPlayer()
    {
        if (
            Controller.CurrentControlledNpc is not { SpecificNpcLinks.SmartActionType: ActionType.Agressive } npc
            || FactionsManager.Instance.GetPlayerRelations(npc.StatusNpc.Faction) != Relations.Hostile
            || PlayerManager.Instance.PlayerAsTarget.Alive is not { Dead: false } player
        )
            return;

        if (
            Vector3.Distance(player.Transform.Position, npc.Transform.Position) <= SightRadius
            && PlayerManager.Instance.OnPlayerSignline(npc.StatusNpc, SightRadius)
        )
            npc.OnAlarm(player);
    }
}
