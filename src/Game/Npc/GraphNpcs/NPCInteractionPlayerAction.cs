namespace Game.Npc;

/// <summary>An action aimed at the player, which hears of his being knocked down and getting up.</summary>
public abstract class NPCInteractionPlayerAction : StateAction<NPCBehaviour>
{
    private readonly Dictionary<NPCBehaviour, (Player Hero, Action<RagdollWakeUper?> Handler)> ragdollHandlers = [];

    protected Player? Player =>
        PlayerInteractionsManager.HasInstance ? PlayerInteractionsManager.Instance.Player.Alive : null;

    protected Transform? PlayerTransform => Player?.Transform;
    protected Transform? RagdollTransform { get; private set; }
    protected Transform? PlayerOrRagdoll => Player is { IsActive: false } ? RagdollTransform.Alive : PlayerTransform;

    public override void OnStateEnter(NPCBehaviour entity)
    {
        if (Player is not { } hero || ragdollHandlers.ContainsKey(entity))
            return;

        ragdollHandlers[entity] = (hero, wakeUper => OnPlayerKnockedDown(entity, wakeUper));
        hero.OnRagdoll += ragdollHandlers[entity].Handler;
    }

    public override void OnStateExit(NPCBehaviour entity)
    {
        if (ragdollHandlers.Remove(entity, out var watch))
            watch.Hero.OnRagdoll -= watch.Handler;
    }

    /// <summary>The player has got up.</summary>
    protected virtual void RagdollToPlayerAction(NPCBehaviour entity) { }

    /// <summary>The player has been knocked down.</summary>
    protected virtual void PlayerToRagdollAction(NPCBehaviour entity) { }

    private void OnPlayerKnockedDown(NPCBehaviour entity, RagdollWakeUper? ragdollWakeUper)
    {
        if (ragdollWakeUper != null)
        {
            RagdollTransform = ragdollWakeUper.Transform;
            ragdollWakeUper.OnDeInit += OnRagdollReleased;
        }
        PlayerToRagdollAction(entity);

        void OnRagdollReleased()
        {
            // An NPC that has moved on to another state takes its orders from there.
            if (ragdollHandlers.ContainsKey(entity))
                RagdollToPlayerAction(entity);
            ragdollWakeUper.OnDeInit -= OnRagdollReleased;
            RagdollTransform = null;
        }
    }
}
