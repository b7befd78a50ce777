/*
 * Casts a box forward on each physics step, up to 300 units, and logs the name of what it hits.
 */
namespace Game.RobotGame;

/// <summary>A designer's probe: logs what lies ahead of its box.</summary>
public sealed class PickupBoxCast : Component
{
    private const float m_MaxDistance = 300f;

    public LayerSet castLayer;

    private Collider m_Collider = null!;

    public bool m_HitDetect { get; private set; }

    protected override void OnStart() => m_Collider = Require<Collider>();

    protected override void OnPhysicsStep()
    {
        // The centre comes from the collider but the size from LocalScale, so resizing the
        // collider alone leaves the probe's size unchanged.
        m_HitDetect = Space.CastBox(
            m_Collider.Bounds.Centre,
            Transform.LocalScale,
            Transform.Rotation,
            Transform.Forward,
            out var hit,
            m_MaxDistance,
            castLayer
        );
        if (m_HitDetect)
            Debuger.Log("Hit : " + hit.SceneObject.Name);
    }
}
