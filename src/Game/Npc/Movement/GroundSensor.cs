/*
 * Casts a ray, sphere or box against the ground layers when enabled and in each physics step, and
 * keeps whether it hit and how high the hit lies. DetectGround picks the cast by m_DetectingType,
 * and subclasses can replace each cast. NPCMovable reads the outcome to switch gravity and to hold
 * the body at ground height.
 */
namespace Game.Npc;

public enum SensorDetecting
{
    Ray,
    Sphere,
    Box,

    /// <summary>Has no check of its own, and uses the ray's.</summary>
    NavMesh,
}

/// <summary>Finds the ground under an NPC in every physics step. While disabled, it takes the NPC to be standing.</summary>
public class GroundSensor : Component
{
    private const float SphereCastLength = 1f;

    public SensorDetecting m_DetectingType;
    public RayDetectingData m_RayData = new();
    public BoxDetectionData m_BoxData = new();
    public SphereDetectingData m_SphereData = new();
    public LayerSet m_GroundLayer;

    /// <summary>Whether triggers count as ground.</summary>
    public bool m_TriggerQueryMode;

    private float lastGroundTime;

    public bool IsGrounded { get; private set; }
    public float Height { get; private set; }
    public LayerSet GroundLayer => m_GroundLayer;
    /// <summary>
    /// While grounded this is the present step's time; in the air it is that of the last step with
    /// a hit.
    /// </summary>
    public float LastGroundTime => IsGrounded ? Clock.StepNow : lastGroundTime;

    protected virtual bool CheckLineGround(RayDetectingData data, out Hit hit) =>
        Space.CastRay(
            Transform.Position + data.Offset,
            data.Direction,
            out hit,
            data.Distance,
            m_GroundLayer,
            m_TriggerQueryMode
        );

    /// <summary>
    /// The sweep is as long as its starting height, so the box's centre ends at the NPC's position.
    /// A box 0.4 high therefore reaches 0.2 below it.
    /// </summary>
    protected virtual bool CheckBoxGround(BoxDetectionData data, out Hit hit)
    {
        var centre = Transform.Position + Vector3.UnitY * data.m_Offset;
        return Space.CastBox(
            centre,
            data.HalfExtents,
            Transform.Rotation,
            -Vector3.UnitY,
            out hit,
            data.m_Offset,
            m_GroundLayer,
            m_TriggerQueryMode
        );
    }

    /// <summary>
    /// The centre starts at the NPC's position, so a radius of 0.3 reaches 1.3 below it.
    /// </summary>
    protected virtual bool CheckSphereGround(SphereDetectingData data, out Hit hit) =>
        Space.CastSphere(
            Transform.Position,
            data.Radius,
            -Vector3.UnitY,
            out hit,
            SphereCastLength,
            m_GroundLayer,
            m_TriggerQueryMode
        );

    protected override void OnEnable() => DetectGround();

    protected override void OnPhysicsStep() => DetectGround();

    /// <summary>
    /// Height is fixed at the moment of disabling, and does not follow later moves.
    /// </summary>
    protected override void OnDisable() => (IsGrounded, Height) = (true, Transform.Position.Y);

    private void DetectGround()
    {
        Hit hit;
        IsGrounded = m_DetectingType switch
        {
            SensorDetecting.Sphere => CheckSphereGround(m_SphereData, out hit),
            SensorDetecting.Box => CheckBoxGround(m_BoxData, out hit),
            _ => CheckLineGround(m_RayData, out hit),
        };

        // Without a hit the height is 0, which measures nothing, so check IsGrounded before using
        // it.
        Height = IsGrounded ? hit.Point.Y : 0f;
        if (IsGrounded)
            lastGroundTime = Clock.StepNow;
    }
}
