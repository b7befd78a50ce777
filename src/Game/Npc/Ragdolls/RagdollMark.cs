namespace Game.Npc;

/// <summary>Marks the part of a ragdoll that explosions push.</summary>
public sealed class RagdollMark : Component;
