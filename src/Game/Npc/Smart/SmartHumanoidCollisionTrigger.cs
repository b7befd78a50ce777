namespace Game.Npc;

public enum HumanoidSensorType
{
    Front,
    Right,
    Left,
}

/// <summary>A trigger beside or before a smart NPC, which tells it that the way is blocked there.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component
{
    public HumanoidSensorType SensorType;

    [Required]
    public SmartHumanoidController HumanoidController = null!;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Layer != NpcLayers.AmbientSound)
            HumanoidController.UpdateSensorInfo(SensorType);
    }
}
