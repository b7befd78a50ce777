namespace Game.Npc;

/// <summary>An NPC with a human or robot figure.</summary>
public sealed class HumanoidNPC : BaseNPC
{
    /// <summary>Called by the smash clip, which may play on after the NPC has calmed down.</summary>
    public void Smash()
    {
        if (CurrentController is SmartHumanoidController smart)
            smart.AnimationController.Smash(StatusNpc, [SceneObject]);
    }
}
