namespace Game.Npc;

/// <summary>A decision about the player, or about his ragdoll while he lies.</summary>
public abstract class InteractionPlayerDecision : ProcessedDecision<NPCBehaviour>
{
    /// <summary>Seconds between two searches for the ragdoll.</summary>
    private const float TryPeriod = 0.1f;

    private Transform? ragdollTransform;
    private float nextTryTime;

    protected Transform? FindPlayerOrRagdoll()
    {
        var player = PlayerInteractionsManager.HasInstance ? PlayerInteractionsManager.Instance.Player : null;
        if (player == null)
            return null;

        if (player.IsActive)
        {
            ragdollTransform = null;
            return player.Transform;
        }

        // The wake-up part goes back to the pool before the ragdoll does, and may do so between two decisions.
        if (ragdollTransform.Alive is not { IsActive: true })
            ragdollTransform = null;

        if (ragdollTransform == null && Clock.Now > nextTryTime)
        {
            ragdollTransform = player.CurrentRagdoll.Alive?.GetInChildren<RagdollWakeUper>()?.Transform;
            nextTryTime = Clock.Now + TryPeriod;
        }
        return ragdollTransform;
    }
}
