namespace Game.Npc;

/// <summary>An animator state's link to the weapons of its NPC.</summary>
public abstract class NPCWeaponAssistant : StateBehaviour
{
    private BaseNPC? npc;

    /// <summary>Asked anew each time, since controllers are pooled; none while the NPC is not smart.</summary>
    protected SmartHumanoidWeaponController? WeaponControllerOf(Animator animator)
    {
        npc ??= animator.GetInParent<BaseNPC>();
        return (npc?.CurrentController as SmartHumanoidController)?.WeaponController;
    }
}
