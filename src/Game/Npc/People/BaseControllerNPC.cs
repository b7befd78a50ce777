namespace Game.Npc;

/// <summary>A pooled behaviour that an NPC wears as a child object.</summary>
public class BaseControllerNPC : Component
{
    /// <summary>The animator graph that this controller brings along.</summary>
    public AnimatorGraph? AnimatorWithController;

    public bool IsInited { get; private set; }
    public BaseNPC? CurrentControlledNpc { get; private set; }

    protected BaseNPC Npc => CurrentControlledNpc ?? throw new InvalidOperationException("The controller has no NPC.");

    public virtual void Init(BaseNPC controlledNpc)
    {
        CurrentControlledNpc = controlledNpc;
        IsInited = true;
        if (AnimatorWithController != null)
            controlledNpc.NPCAnimator.Graph = AnimatorWithController;
    }

    public virtual void DeInit()
    {
        CurrentControlledNpc = null;
        IsInited = false;
    }
}
