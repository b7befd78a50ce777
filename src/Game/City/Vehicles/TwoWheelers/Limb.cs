/*
 * Solves a two-bone arm by turning its bones, with a chain of helper transforms whose forward axes
 * run along them. Initialialization records the bones' rotations and builds the helpers, so the
 * bones have to be assigned before it runs, and it has to run before CalculateIK.
 * NeedToRecalculate compares both targets with the poses stored by the last solve, which lets a
 * caller skip the work while they stand still. CalculateIK poses the helpers first and then
 * carries their rotations over to the bones.
 */
namespace Game.City;

/// <summary>A two-bone arm that reaches for a target, its elbow bent towards another.</summary>
public sealed class Limb
{
    public string LimbName = "";
    public Transform upperArm = null!;
    public Transform forearm = null!;
    public Transform hand = null!;
    public Transform target = null!;
    public Transform elbowTarget = null!;
    public bool IsEnabled;

    private Quaternion upperArmStartRotation;
    private Quaternion forearmStartRotation;
    private Quaternion handStartRotation;
    private Pose lastFrameTarget;
    private Pose lastFrameElbowTarget;

    // These point along the bones, whichever way the bones' own axes lie.
    private Transform parentForAxis = null!;
    private Transform upperArmAxisCorrection = null!;
    private Transform forearmAxisCorrection = null!;
    private Transform handAxisCorrection = null!;

    public void Initialialization(Component owner)
    {
        upperArmStartRotation = upperArm.Rotation;
        forearmStartRotation = forearm.Rotation;
        handStartRotation = hand.Rotation;
        parentForAxis = Axis("IK_", owner);
        upperArmAxisCorrection = Axis("upperArmAxisCorrection_", parentForAxis);
        forearmAxisCorrection = Axis("forearmAxisCorrection_", upperArmAxisCorrection);
        handAxisCorrection = Axis("handAxisCorrection_", forearmAxisCorrection);
    }

    /// <summary>
    /// True until the first solve, because a default Pose holds a quaternion of zeros, whose dot
    /// product with a rotation is 0.
    /// </summary>
    public bool NeedToRecalculate() => !lastFrameTarget.Matches(target) || !lastFrameElbowTarget.Matches(elbowTarget);

    public void CalculateIK()
    {
        if (upperArm == null || forearm == null || hand == null)
            return;

        var bend = ShoulderBend();
        var goal = target.Position;
        // Each solve starts from the recorded rotations, so twist from the last result does not
        // creep into the offsets that Align measures.
        upperArm.Rotation = upperArmStartRotation;
        forearm.Rotation = forearmStartRotation;
        hand.Rotation = handStartRotation;

        parentForAxis.Position = upperArm.Position;
        // With the elbow target as the up direction, a turn about this helper's X axis swings the
        // elbow within the plane of shoulder, goal and elbow target.
        parentForAxis.LookAt(goal, elbowTarget.Position - upperArm.Position);
        var upperArmOnAxis = Align(upperArmAxisCorrection, upperArm, forearm);
        var forearmOnAxis = Align(forearmAxisCorrection, forearm, hand);
        handAxisCorrection.Position = hand.Position;

        upperArmAxisCorrection.LookAt(goal);
        // Multiplying on the left turns about the parent's X axis. The forearm helper is a child,
        // so it is carried to the new elbow position, which the next two lines read.
        upperArmAxisCorrection.LocalRotation = Rotation.AboutX(-bend) * upperArmAxisCorrection.LocalRotation;
        upperArmAxisCorrection.LookAt(forearmAxisCorrection);
        forearmAxisCorrection.LookAt(goal);
        handAxisCorrection.Rotation = target.Rotation;

        upperArm.Rotation = upperArmAxisCorrection.Rotation * upperArmOnAxis;
        forearm.Rotation = forearmAxisCorrection.Rotation * forearmOnAxis;
        hand.Rotation = handAxisCorrection.Rotation;
        lastFrameTarget = new Pose(target.Position, target.Rotation);
        lastFrameElbowTarget = new Pose(elbowTarget.Position, elbowTarget.Rotation);
    }

    /// <summary>Lays the axis along the bone, and gives the bone's rotation as seen from it.</summary>
    private static Quaternion Align(Transform axis, Transform bone, Transform nextJoint)
    {
        axis.Position = bone.Position;
        axis.LookAt(nextJoint);
        return axis.Rotation.Inverted * bone.Rotation;
    }

    private Transform Axis(string prefix, ScenePart parent) => new SceneObject(prefix + LimbName, parent).Transform;

    /// <summary>Degrees between the upper arm and the line to the target, by the law of cosines.</summary>
    private float ShoulderBend()
    {
        var upper = Vector3.Distance(upperArm.Position, forearm.Position);
        var lower = Vector3.Distance(forearm.Position, hand.Position);
        var reach = Scalar.Clamp(
            Vector3.Distance(upperArm.Position, target.Position),
            0.0001f,
            upper + lower - 0.0001f
        );
        // Bones of 0.3 and 0.3 with the target 0.3 away give 0.09 / 0.18 = 0.5, so 60 degrees. A
        // target 1 away is clamped to 0.5999, which leaves the arm about 1 degree short of
        // straight.
        var cosine = (upper * upper - lower * lower + reach * reach) / (2f * reach * upper);
        return MathF.Acos(Scalar.Clamp(cosine, -1f, 1f)) * Scalar.ToDegrees;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Turn)
    {
        /// <summary>
        /// Tolerates about 0.00001 units of movement and 0.16 degrees of turn.
        /// </summary>
        public bool Matches(Transform transform) =>
            Vector3.DistanceSquared(Position, transform.Position) < 1e-10f
            && Quaternion.Dot(Turn, transform.Rotation) > 0.999999f;
    }
}
