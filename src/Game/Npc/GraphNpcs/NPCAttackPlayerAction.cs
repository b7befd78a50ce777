namespace Game.Npc;

/// <summary>Attacks the player for as long as the state lasts, knocked down or not.</summary>
public sealed class NPCAttackPlayerAction : NPCInteractionPlayerAction
{
    /// <summary>Which of the attacker's attacks to use.</summary>
    public int AttackIndex;

    private AttackableHitEntity? Receiver => Player?.Get<AttackableHitEntity>();

    public override void OnStateEnter(NPCBehaviour entity)
    {
        if (Receiver is { } receiver)
            entity.Attack(AttackIndex, receiver);
    }

    public override void OnStateUpdate(NPCBehaviour entity) { }

    public override void OnStateExit(NPCBehaviour entity)
    {
        if (Receiver != null)
            entity.StopAttack();
    }
}
