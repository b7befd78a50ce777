/*
 * Moves a physics body out to an offset and back through a cycle of four states: Deactivate at
 * rest, ActiveProcess outward, Activate on arrival and DeactiveProcess on the way home. A call to
 * Activate starts the cycle, and OnPhysicsStep drives it through Approach, which moves the body
 * and tells when it has arrived. Both end points are fixed in OnCreate.
 */
namespace Game.City;

/// <summary>A moving hazard: once activated, it travels to an offset and straight back.</summary>
public class DeadPlane : HitEntity
{
    private const float ArrivalDistance = 1e-5f;

    public Vector3 m_ActivateOffset;

    /// <summary>Metres a second, by the share of the way that is left.</summary>
    [Required]
    public Curve ActivateSpeed = null!;

    [Required]
    public Curve DeactivateSpeed = null!;

    private Body body = null!;

    public enum ActiveState
    {
        Deactivate = 1,
        Activate,
        ActiveProcess,
        DeactiveProcess,
    }

    public ActiveState State { get; private set; } = ActiveState.Deactivate;
    public Vector3 ActivatePosition { get; private set; }
    public Vector3 DeactivatePosition { get; private set; }

    /// <summary>Metres from rest to the active position.</summary>
    public float ActivateDistance { get; private set; }

    public virtual void Activate(SceneObject? activator)
    {
        // A call during a run is ignored; the hazard must be back at rest first.
        if (State == ActiveState.Deactivate)
            State = ActiveState.ActiveProcess;
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        DeactivatePosition = Transform.Position;
        ActivatePosition = DeactivatePosition + m_ActivateOffset;
        ActivateDistance = m_ActivateOffset.Length();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Comes before the moves so that an arrival set below lasts until the next step, where
        // HazardCues can still see it.
        if (State == ActiveState.Activate)
            State = ActiveState.DeactiveProcess;

        if (State == ActiveState.ActiveProcess && Approach(ActivatePosition, ActivateSpeed))
            State = ActiveState.Activate;
        else if (State == ActiveState.DeactiveProcess && Approach(DeactivatePosition, DeactivateSpeed))
            State = ActiveState.Deactivate;
    }

    private bool Approach(Vector3 target, Curve speed)
    {
        // 1 at the start and 0 at the target: with 4 metres to cover and 1 left, the curve is read
        // at 0.25. A curve that gives 0 at 1 would never let the hazard set off.
        var shareLeft = Scalar.InverseLerp(0f, ActivateDistance, Vector3.Distance(Transform.Position, target));
        var next = Vectors.MoveTowards(Transform.Position, target, speed.Evaluate(shareLeft) * Clock.Step);
        body.MoveTo(next);
        return Vector3.Distance(next, target) < ArrivalDistance;
    }
}
