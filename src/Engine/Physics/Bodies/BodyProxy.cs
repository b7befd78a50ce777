/*
 * Collects what game code does to a body between steps, hands it to the Jitter2 solver and takes
 * the result back. Changes set flags or add to queues, and Wake enlists the body for the next
 * step. There Prepare comes first, because Accelerate reads the centre, inverse inertia and
 * orientation that it hands over; HandOverMotion then passes the velocities on. Once the solver
 * has run, ReadBack turns the twin's pose into the transform's, parents before children. Kinematic
 * bodies take the same path, but their velocity is worked out from a target and the target itself
 * is written back.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Stands between a <see cref="Body"/> and the solver's shapeless twin of it, which sits at the centre of mass.
/// Between steps the transform and the velocities here are the truth; they are handed over for each step and read back.
/// </summary>
internal sealed class BodyProxy(Body body)
{
    private const float RestingSpeed = 0.06f;
    private const float RestingSpin = 0.15f;
    private const float SecondsToSleep = 0.6f;

    /// <summary>Thin limbs have so little inertia that joints between them would never agree; they are given more.</summary>
    private const float LimbInertiaPerKilogram = 0.03f;

    /// <summary>Limbs are capsules, and would roll about for longer than flesh does.</summary>
    private const float LimbAngularDrag = 2.5f;

    public readonly Body Body = body;

    public Vector3 Velocity;
    public Vector3 Spin;

    private RigidBody? twin;
    private MassDistribution? distribution;
    /// <summary>
    /// The centre last handed to the twin. Body.CentreOfMass may already differ until the next
    /// Prepare.
    /// </summary>
    private Vector3 centreOfMass;
    private Vector3 inverseInertia;
    private bool isLimb;
    private bool massChanged;
    private bool poseChanged;
    private bool isWritingPose;
    /// <summary>
    /// Set by Sleep and carried out in HandOverMotion; Wake before then cancels it.
    /// </summary>
    private bool wantsSleep;
    private Vector3 queuedVelocity;
    /// <summary>
    /// Kept apart from queuedSpin because it still has to pass through the inertia, which may
    /// change until the step.
    /// </summary>
    private Vector3 queuedAngularImpulse;
    private Vector3 queuedSpin;
    private Vector3 stride;
    private int strideFrame;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3? targetPosition;
    private Quaternion? targetRotation;

    public List<Collider> Solids { get; } = [];
    public List<WheelCollider> Wheels { get; } = [];
    public List<Joint> Joints { get; } = [];

    public bool IsPresent { get; private set; }

    /// <summary>Whether it is in <see cref="Simulation"/>'s list of bodies for the next step.</summary>
    public bool IsListed { get; set; }

    /// <summary>Parents' poses are written before their children's.</summary>
    public long WritingOrder { get; private set; }

    /// <summary>The change of velocity that queued forces made in this step.</summary>
    public Vector3 Pushed { get; private set; }

    /// <summary>Friction does not hold back a body that root motion is walking.</summary>
    public bool IsStriding => stride.LengthSquared() > 1e-4f && Clock.FrameCount - strideFrame <= 1;

    public bool HasTarget => targetPosition is not null || targetRotation is not null;
    public bool IsAwake => IsListed && !wantsSleep;
    public bool IsDynamic => !Body.IsKinematic;
    public bool NeedsStep => poseChanged || massChanged || Twin.IsActive;
    public RigidBody Twin => twin ??= CreateTwin();

    /// <summary>Of the centre of mass, during a step.</summary>
    public Vector3 Position => Twin.Position;

    public MassDistribution Distribution
    {
        // An absent body is measured afresh at each call. For a present one the refresh must
        // precede the cache, since a collider that joins clears it.
        get
        {
            if (!IsPresent)
                return MassDistribution.Of(Body.Transform, DormantSolids());

            Simulation.Colliders.Refresh();
            return distribution ??= MassDistribution.Of(Body.Transform, Solids);
        }
    }

    private Vector3 FreePositions => Free(Freeze.PositionX, Freeze.PositionY, Freeze.PositionZ);
    private Vector3 FreeRotations => Free(Freeze.RotationX, Freeze.RotationY, Freeze.RotationZ);

    /// <summary>
    /// IsPresent must be set first, or Wake would return without enlisting the body.
    /// </summary>
    public void Enter()
    {
        IsPresent = true;
        poseChanged = true;
        InvalidateMass();
    }

    public void Leave()
    {
        IsPresent = false;
        Halt();
        foreach (var joint in Joints)
            joint.Unbind();
        // The twin is kept for a later Enter, whose mass change makes HandOverMass restore its
        // motion type.
        twin?.MotionType = MotionType.Static;
    }

    public void Release()
    {
        twin?.World.Remove(twin);
        twin = null;
    }

    public void Add(Collider collider)
    {
        if (collider.IsTrigger)
            return;

        Solids.Add(collider);
        InvalidateMass();
    }

    public void Remove(Collider collider)
    {
        if (Solids.Remove(collider))
            InvalidateMass();
    }

    /// <summary>
    /// A joint can make the body a limb, which alters its inertia, so the mass is handed over
    /// again.
    /// </summary>
    public void Add(Joint joint)
    {
        Joints.Add(joint);
        InvalidateMass();
    }

    public void Remove(Joint joint)
    {
        Joints.Remove(joint);
        InvalidateMass();
    }

    /// <summary>
    /// Only marks the work, so several changes before a step cost one handover. An absent body
    /// keeps the mark, though Wake does nothing for it.
    /// </summary>
    public void InvalidateMass()
    {
        distribution = null;
        massChanged = true;
        Wake();
    }

    public void NoteMoved()
    {
        // A dynamic body's own read-back is no outside move and must not wake it.
        if (isWritingPose)
            return;

        poseChanged = true;
        Wake();
    }

    public void Wake()
    {
        if (!IsPresent)
            return;

        wantsSleep = false;
        twin?.SetActivationState(true);
        Simulation.Enlist(this);
    }

    public void Sleep()
    {
        // Colliders that have yet to join would wake it again.
        Simulation.Colliders.Refresh();
        Halt();
        wantsSleep = IsListed;
    }

    public void Halt()
    {
        Velocity = Spin = queuedVelocity = queuedAngularImpulse = queuedSpin = Vector3.Zero;
        (targetPosition, targetRotation) = (null, null);
    }

    /// <summary>
    /// The velocity has already been divided by the mass; the angular impulse becomes spin in
    /// Accelerate.
    /// </summary>
    public void Queue(Vector3 velocity, Vector3 angularImpulse, Vector3 spin)
    {
        queuedVelocity += velocity;
        queuedAngularImpulse += angularImpulse;
        queuedSpin += spin;
        Wake();
    }

    /// <summary>
    /// Null leaves an earlier target standing, so a move and a turn asked for separately share one
    /// step.
    /// </summary>
    public void Aim(Vector3? position, Quaternion? rotation)
    {
        targetPosition = position ?? targetPosition;
        targetRotation = rotation ?? targetRotation;
        Wake();
    }

    /// <summary>Walks at a clip's pace until the next frame. Falling is left to gravity, and standing still to friction.</summary>
    public void Stride(Vector3 velocity)
    {
        // Read before stride is overwritten, so that the first call with no pace still writes a
        // zero and stops the walk. Later ones leave the velocity alone.
        var wasStriding = IsStriding;
        stride = Body.UseGravity ? velocity with { Y = 0f } : velocity;
        strideFrame = Clock.FrameCount;
        if (IsStriding || wasStriding)
            Body.Velocity = Body.UseGravity ? stride with { Y = Velocity.Y } : stride;
    }

    public bool IsJointedTo(Body? other)
    {
        foreach (var joint in Joints)
        {
            if (joint.KeepsApart(Body, other))
                return true;
        }
        return false;
    }

    /// <summary>The change of spin that an angular impulse makes, during a step.</summary>
    public Vector3 SpinFrom(Vector3 angularImpulse) =>
        IsDynamic ? ScaleAlongOwnAxes(angularImpulse, inverseInertia) : Vector3.Zero;

    public Vector3 VelocityFrom(Vector3 impulse) => impulse * FreePositions / Body.Mass;

    /// <summary>Brings the twin up to date with whatever was changed since the last step.</summary>
    public void Prepare()
    {
        // Must come before the pose: a shifted centre of mass sets poseChanged, and the twin's
        // position below depends on it.
        if (massChanged)
            HandOverMass();
        if (!poseChanged)
            return;

        poseChanged = false;
        var transform = Body.Transform;
        Twin.Orientation = transform.Rotation;
        Twin.Position = transform.Position + Vector3.Transform(centreOfMass, transform.Rotation);

        var depth = 0L;
        for (var above = transform.Parent; above is not null; above = above.Parent)
            depth++;
        // Depth fills the bits above the lowest 48 and the id breaks ties: depth 2 with id 7 sorts
        // after depth 1 with any id below 2^48. A new parent reaches this through NoteMoved.
        WritingOrder = (depth << 48) + (long)Twin.RigidBodyId;
    }

    public void Accelerate(Vector3 gravity, float step)
    {
        // Nothing queued is lost here, since Sleep emptied the queues and any later push clears
        // wantsSleep.
        if (wantsSleep)
            return;
        if (!IsDynamic)
        {
            HeadForTarget(step);
            return;
        }

        Pushed = queuedVelocity;
        Velocity += queuedVelocity + (Body.UseGravity ? gravity * step : Vector3.Zero);
        // Frozen world axes are multiplied by zero. Drag 0.5 at a step of 0.02 s keeps 0.99 of the
        // rest.
        Velocity *= FreePositions * Retained(Body.Drag, step);
        Spin =
            (Spin + queuedSpin + SpinFrom(queuedAngularImpulse))
            * Retained(Body.AngularDrag + (isLimb ? LimbAngularDrag : 0f), step);
        queuedVelocity = queuedAngularImpulse = queuedSpin = Vector3.Zero;

        // The zeroed inverse inertia stops only angular impulses on a frozen axis; spin that was
        // written or queued directly is removed here.
        if ((Body.Frozen & Freeze.Rotation) != 0)
            Spin = ScaleAlongOwnAxes(Spin, FreeRotations);
        if (Spin.Length() > Body.MaxAngularSpeed)
            Spin *= Body.MaxAngularSpeed / Spin.Length();
    }

    public void HandOverMotion()
    {
        // A NaN in either vector survives the addition, so one check covers both.
        if (!Numbers.Accept(Velocity + Spin, "velocity", Body))
            Halt();

        ref var data = ref Twin.Data;
        data.Velocity = Velocity;
        data.AngularVelocity = Spin;
        // The solver sleeps whole islands, so bodies linked to this one by contacts or joints go
        // with it.
        if (wantsSleep)
            Twin.World.ForceSleepIsland(Twin.Island);
        wantsSleep = false;
    }

    /// <summary>To be called for all bodies before any is read back, since parents carry their children along.</summary>
    public void NoteStartPose() => (startPosition, startRotation) = (Body.Transform.Position, Body.Transform.Rotation);

    /// <summary>Takes the step's outcome.</summary>
    public void ReadBack()
    {
        ref var data = ref Twin.Data;
        if (!IsDynamic)
        {
            // The velocity was good for one step only; left in the twin, it would carry the body
            // past its target.
            data.Velocity = data.AngularVelocity = JVector.Zero;
            if (HasTarget)
                WritePose(targetPosition ?? Body.Transform.Position, targetRotation ?? Body.Transform.Rotation);
            (targetPosition, targetRotation) = (null, null);
            return;
        }

        // A twin that the solver has put to rest is read as standing still.
        Velocity = data.IsActive ? data.Velocity : JVector.Zero;
        Spin = data.IsActive ? data.AngularVelocity : JVector.Zero;
        Quaternion rotation = data.Orientation;
        var position = (Vector3)data.Position - Vector3.Transform(centreOfMass, rotation);
        if (Numbers.Accept(position + Velocity + Spin, "pose", Body))
        {
            WritePose(position, rotation);
            // Twin and transform now agree. This also drops the mark left when a parent's write
            // carried this body along, which is why parents go first.
            poseChanged = false;
            return;
        }

        // The transform keeps its last accepted pose, and the next Prepare puts the twin back
        // there.
        Halt();
        NoteMoved();
    }

    /// <summary>
    /// The clamp keeps strong drag from reversing the motion: drag 60 at 0.02 s gives -0.2, taken
    /// as 0.
    /// </summary>
    private static float Retained(float drag, float step) => Math.Clamp(1f - drag * step, 0f, 1f);

    /// <summary>
    /// Zero stands for an axis that no impulse can turn.
    /// </summary>
    private static float Inverse(float inertia) => inertia > 0f ? 1f / inertia : 0f;

    private void WritePose(Vector3 position, Quaternion rotation)
    {
        // A kinematic body's move stays noted, so the next Prepare sets its twin exactly on the
        // target.
        isWritingPose = IsDynamic;
        Body.Transform.RecordStepPose(position, rotation, startPosition, startRotation);
        isWritingPose = false;

        // A transform tells of the next move only once this one has been read.
        _ = Body.Transform.Version;
    }

    private void HeadForTarget(float step)
    {
        var rotation = targetRotation ?? Body.Transform.Rotation;
        // Uses the target rotation, because turning about the object's origin also swings the
        // centre of mass.
        var centre = (targetPosition ?? Body.Transform.Position) + Vector3.Transform(centreOfMass, rotation);
        var turn = rotation * Quaternion.Conjugate(Body.Transform.Rotation);
        Velocity = HasTarget ? (centre - Position) / step : Vector3.Zero;
        // The vector part is the axis times the sine of half the angle, so doubling it
        // approximates the angle: 0.2 rad in 0.02 s gives about 9.98 rad/s, not 10. The sign of W
        // picks the shorter way round.
        Spin = targetRotation is null
            ? Vector3.Zero
            : new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2f / step, turn.W);
    }

    private void HandOverMass()
    {
        var inertia = Body.Inertia;
        var centre = Body.CentreOfMass;
        // Cleared only after the two reads above, which may let waiting colliders join and set it
        // again.
        massChanged = false;
        isLimb = Joints.Exists(static joint =>
            joint is RagdollJoint || joint.Connected?.Get<RagdollJoint>() is not null
        );
        // A limb of 2 kg gets at least 0.06 kg·m² about each axis.
        if (isLimb)
            inertia = Vector3.Max(inertia, new Vector3(LimbInertiaPerKilogram * Body.Mass));

        if (centre != centreOfMass)
        {
            poseChanged = true;
            foreach (var joint in Joints)
                joint.Unbind();
        }
        centreOfMass = centre;
        inverseInertia = new Vector3(Inverse(inertia.X), Inverse(inertia.Y), Inverse(inertia.Z)) * FreeRotations;

        Twin.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        Twin.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), 1f / Body.Mass, setAsInverse: true);
        // Rotation stays allowed, since it is frozen about the body's own axes through the inverse
        // inertia.
        Twin.AllowedMotion =
            MotionAxes.Angular
            | (FreePositions.X > 0f ? MotionAxes.LinearX : 0)
            | (FreePositions.Y > 0f ? MotionAxes.LinearY : 0)
            | (FreePositions.Z > 0f ? MotionAxes.LinearZ : 0);
        Twin.SetActivationState(true);
    }

    private RigidBody CreateTwin()
    {
        var created = Simulation.Solver.CreateRigidBody();
        created.Tag = this;
        // Accelerate applies gravity and drag itself, so the solver must not add its own.
        created.AffectedByGravity = false;
        created.Damping = (0f, 0f);
        created.DeactivationThreshold = (RestingSpin, RestingSpeed);
        created.DeactivationTime = TimeSpan.FromSeconds(SecondsToSleep);
        return created;
    }

    /// <summary>
    /// Finds what would count if the body were active, leaving out colliders that belong to another
    /// body.
    /// </summary>
    private List<Collider> DormantSolids() =>
        [
            .. Body.GetAllInChildren<Collider>(includeInactive: true)
                .Where(collider => collider is { Enabled: true, IsTrigger: false } && collider.Body == Body),
        ];

    private Vector3 ScaleAlongOwnAxes(Vector3 vector, Vector3 factors)
    {
        // Into the body's axes, scaled, and back. For a body turned 90° about Z, a factor of 0 on
        // X removes the world Y part.
        Quaternion rotation = Twin.Data.Orientation;
        return Vector3.Transform(Vector3.Transform(vector, Quaternion.Conjugate(rotation)) * factors, rotation);
    }

    private Vector3 Free(Freeze x, Freeze y, Freeze z) => new(Free(x), Free(y), Free(z));

    private float Free(Freeze motion) => (Body.Frozen & motion) == 0 ? 1f : 0f;
}
