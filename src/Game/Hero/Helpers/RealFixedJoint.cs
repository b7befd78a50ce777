namespace Game.Hero;

/// <summary>Sits on an upper arm and bends the arm, after animation, to reach for a target.</summary>
public sealed class RealFixedJoint : Component
{
    /// <summary>Keeps the elbow from locking straight.</summary>
    private const float Slack = 0.1f;

    [Required]
    public Transform Forearm = null!;

    [Required]
    public Transform Hand = null!;

    [Required]
    public Transform Target = null!;

    /// <summary>Turned to <see cref="OfsetRotation"/> for as long as the arm is being solved.</summary>
    [Required]
    public Transform RooTransform = null!;
    public Vector3 OfsetRotation = new(90f, 0f, 0f);
    public Vector3 ForearmOfsetRotation = new(90f, 0f, 0f);
    public Vector3 HandOfsetRotation = new(90f, 0f, 0f);

    /// <summary>0 keeps the animated pose, 1 takes the solved one.</summary>
    public float Transition = 0.1f;
    public float elbowAngle;

    private float upperArmLength;
    private float forearmLength;

    protected override void OnStart()
    {
        upperArmLength = Vector3.Distance(Transform.Position, Forearm.Position);
        forearmLength = Vector3.Distance(Forearm.Position, Hand.Position);
    }

    protected override void OnLateFrame()
    {
        var (upperArm, forearm, root) = (Transform.Rotation, Forearm.Rotation, RooTransform.Rotation);
        RooTransform.Angles = OfsetRotation;
        if (Solve())
        {
            Transition = Scalar.Clamp01(Transition);
            Transform.Rotation = Rotation.Slerp(upperArm, Transform.Rotation, Transition);
            Forearm.Rotation = Rotation.Slerp(forearm, Forearm.Rotation, Transition);
            Forearm.Angles += ForearmOfsetRotation;
            Transform.Angles += HandOfsetRotation;
        }
        RooTransform.Rotation = root;
    }

    /// <summary>False when the target is too near for the two bones to make a triangle with it.</summary>
    private bool Solve()
    {
        Aim(Transform, Forearm);
        var reach = MathF.Min(
            Vector3.Distance(Transform.Position, Target.Position),
            upperArmLength + forearmLength - Slack
        );
        var cosine =
            (upperArmLength * upperArmLength - forearmLength * forearmLength + reach * reach)
            / (2f * reach * upperArmLength);
        var shoulder = MathF.Acos(cosine) * Scalar.ToDegrees;
        if (float.IsNaN(shoulder))
            return false;

        Transform.RotateWorld(Transform.Forward, -shoulder);
        Aim(Forearm, Hand);
        Transform.RotateWorld(Target.Position - Transform.Position, elbowAngle);
        return true;
    }

    private void Aim(Transform bone, Transform tip) =>
        bone.Rotation =
            Rotation.Look(Target.Position - bone.Position)
            * Rotation.Look(tip.Position - bone.Position).Inverted
            * bone.Rotation;
}
