/*
 * Takes the destination from the authored values or, when m_LoadPositionFromTargetTransform is
 * set, from a transform read just before the task is built.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="TeleportPlayerToPositionTask"/>.</summary>
public sealed class TeleportPlayerToPositionTaskNode : TaskNode
{
    public bool m_LoadPositionFromTargetTransform;
    public Transform? m_TargetPoint;
    public Vector3 m_TargetPositon;
    public Quaternion m_TargetRotation = Quaternion.Identity;

    /// <summary>
    /// Overwrites the authored position and rotation, using the node's own transform when there is
    /// no live target point.
    /// </summary>
    public void UpdatePostions()
    {
        var point = m_TargetPoint.Alive ?? Transform;
        m_TargetPositon = point.Position;
        m_TargetRotation = point.Rotation;
    }

    public override BaseTask ToPo()
    {
        if (m_LoadPositionFromTargetTransform)
            UpdatePostions();
        return ToPoBase(
            new TeleportPlayerToPositionTask { targetPosition = m_TargetPositon, targetRotarion = m_TargetRotation }
        );
    }
}
