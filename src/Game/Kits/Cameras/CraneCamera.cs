namespace Game.Kits;

/// <summary>
/// Looks at a pivot from behind, as that is moved and turned out to the subject's left. It takes the right instead if there
/// is more room there, and stops short of a heading that a wall blocks.
/// </summary>
public sealed class CraneCamera : Component
{
    private const float Clearance = 0.55f;
    private const float SearchStep = 10f;

    /// <summary>A child of the subject.</summary>
    [Required]
    public Transform Pivot = null!;
    public float Distance = 8f;
    public LayerSet Obstacles;

    private CameraBoom boom;
    private float side;
    private float? heading;

    protected override void OnEnable()
    {
        var subject = Pivot.Parent!;
        var heart = subject.Position + Vector3.Up * 2f;
        side = Room(heart, -subject.Right) >= Room(heart, subject.Right) ? 1f : -1f;
        (heading, boom) = (null, default);
    }

    protected override void OnLateFrame()
    {
        var clear = NearestClearHeading(Pivot.LocalAngles.Y * side);
        heading = Scalar.LerpAngle(heading ?? clear, clear, 14f * Clock.Delta);

        var facing = Facing(heading.Value);
        Transform.SetPose(boom.Reach(Pivot.Position, facing * Vector3.Back * Distance, Obstacles), facing);
    }

    /// <summary>It searches back the way that it came, so that it never has to swing through the wall.</summary>
    private float NearestClearHeading(float wanted)
    {
        for (var turned = 0f; turned < 360f; turned += SearchStep)
            if (Room(Pivot.Position, Facing(wanted - turned * side) * Vector3.Back) >= Distance)
                return wanted - turned * side;
        return wanted;
    }

    private Quaternion Facing(float degrees) =>
        Pivot.Parent!.Rotation * Rotation.Euler(Pivot.LocalAngles.X, degrees, 0f);

    private float Room(Vector3 from, Vector3 direction) =>
        Space.CastSphere(from, Clearance, direction, out var hit, Distance, Obstacles, false) ? hit.Distance : Distance;
}
