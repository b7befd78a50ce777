namespace Game.Kits;

/// <summary>
/// Looks at a pivot from behind, as that is moved and turned out to the subject's left. It takes the right instead if there
/// is more room there, and rises to clear a wall.
/// </summary>
public sealed class CraneCamera : Component
{
    private const float Clearance = 0.8f;
    private const float LiftStep = 10f;
    private const float MostLift = 65f;

    /// <summary>A child of the subject.</summary>
    [Required]
    public Transform Pivot = null!;
    public float Distance = 8f;
    public LayerSet Obstacles;

    private CameraBoom boom;
    private float side;
    private float lift;

    protected override void OnEnable()
    {
        var subject = Pivot.Parent!;
        var heart = subject.Position + Vector3.Up * 2f;
        side = Room(heart, -subject.Right) >= Room(heart, subject.Right) ? 1f : -1f;
        (lift, boom) = (0f, default);
    }

    protected override void OnLateFrame()
    {
        var needed = 0f;
        while (needed < MostLift && Room(Pivot.Position, Facing(needed) * Vector3.Back) < Distance)
            needed += LiftStep;
        lift = Scalar.Lerp(lift, needed, 8f * Clock.Delta);

        var facing = Facing(lift);
        Transform.SetPose(boom.Reach(Pivot.Position, facing * Vector3.Back * Distance, Obstacles), facing);
    }

    private Quaternion Facing(float raised) =>
        Pivot.Parent!.Rotation * Rotation.Euler(Pivot.LocalAngles.X + raised, Pivot.LocalAngles.Y * side, 0f);

    private float Room(Vector3 from, Vector3 direction) =>
        Space.CastSphere(from, Clearance, direction, out var hit, Distance, Obstacles, false) ? hit.Distance : Distance;
}
