/*
 * Switches an NPC between following, turning on the spot and roaming by handing the work to
 * NavigateAgent, and applies the result to its body in each physics step. KeepToGround settles
 * gravity and height from GroundSensor. Steer then turns the body towards RotateTarget or the
 * agent's steering target, and sets the forward value of the animation.
 */
namespace Game.Npc;

/// <summary>Holds a graph-driven NPC on the ground and turns it. Its walk animation carries it forward.</summary>
public sealed class NPCMovable : Component
{
    [Required]
    public NPCAnimationController m_AnimatorController = null!;

    [Required]
    public GroundSensor m_GroundSensor = null!;

    [Required]
    public NavigateAgent m_NavigateAgent = null!;

    [Required]
    public Body m_Rigidbody = null!;
    public float rotationSpeed = 1f;

    /// <summary>Degrees per second, by the degrees still to turn.</summary>
    [Required]
    public Curve RotationCurve = null!;

    /// <summary>The animation's forward value, by how straight ahead the way lies (-1 to 1).</summary>
    [Required]
    public Curve ForwardCurve = null!;

    public Transform? MoveTarget => m_NavigateAgent.Target;
    public Transform? RotateTarget { get; private set; }

    public void FollowTo(Transform? target)
    {
        RotateTarget = null;
        m_NavigateAgent.FollowTarget(target, 0f);
    }

    /// <summary>
    /// This ends the agent's routine but not its path. Steer runs only while the agent has a path,
    /// so the turn depends on one too.
    /// </summary>
    public void RotateTo(Transform? target)
    {
        RotateTarget = target;
        m_NavigateAgent.Stop();
    }

    public void ToRoam()
    {
        RotateTarget = null;
        m_NavigateAgent.SetWalkPath();
    }

    public void Stop() => RotateTo(null);

    protected override void OnPhysicsStep()
    {
        KeepToGround();
        if (m_NavigateAgent.HasPath)
            Steer();
    }

    private void KeepToGround()
    {
        var isGrounded = m_GroundSensor.IsGrounded;
        // Equal values mean that gravity is on while standing or off while falling, so it is
        // written only when it has to flip.
        if (m_Rigidbody.UseGravity == isGrounded)
            m_Rigidbody.UseGravity = !isGrounded;

        // In the air, one step adds half of gravity times the step squared, the drop from rest
        // within that time.
        var position = m_Rigidbody.Transform.Position;
        if (isGrounded)
            position.Y = Scalar.MoveTowards(position.Y, m_GroundSensor.Height, m_Rigidbody.Velocity.Y * Clock.Step);
        else
            position += Space.Gravity * (Clock.Step * Clock.Step / 2f);

        if (position != m_Rigidbody.Transform.Position)
            m_Rigidbody.MoveTo(position);
    }

    private void Steer()
    {
        var aim = Transform.ToLocalPoint(RotateTarget.Alive?.Position ?? m_NavigateAgent.SteeringTarget);
        // Turning on the spot feeds 0 to the curve; otherwise a way dead ahead gives 1 and one
        // straight behind gives -1.
        m_AnimatorController.Forward = ForwardCurve.Evaluate(RotateTarget != null ? 0f : aim.Normalised.Z);

        var angle = Vectors.Angle(aim.Flat, Vector3.UnitZ);
        if (angle == 0f)
            return;

        // A curve value of 90 at speed 1 and a step of 0.02 s turns 1.8 degrees. An aim with X
        // above 0 lies to the right and takes the positive turn.
        var turn = RotationCurve.Evaluate(angle) * rotationSpeed * Clock.Step;
        m_Rigidbody.TurnTo(m_Rigidbody.Transform.Rotation * Rotation.AboutY(aim.X > 0f ? turn : -turn));
    }
}
