namespace Game.Npc;

/// <summary>What the pooled controllers need to know of one NPC: its bones, its weapons and its temper.</summary>
public sealed class SpecificNPCLinks : Component
{
    [Required]
    public SceneObject Hips = null!;

    [Required]
    public SceneObject Head = null!;

    [Required]
    public SceneObject LeftHand = null!;

    [Required]
    public SceneObject RightHand = null!;
    public Collider[] ModelColliders = [];

    [Required]
    public WeaponForSmartHumanoidNPC UsingWeapons = null!;
    public ActionType SmartActionType;

    /// <summary>Seconds of sprinting at the start of a flight.</summary>
    public float SmartSprintTime;
}
