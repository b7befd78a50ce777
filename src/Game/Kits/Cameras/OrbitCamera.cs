namespace Game.Kits;

/// <summary>How an <see cref="OrbitCamera"/> frames its character: metres back, up and to the right, and degrees.</summary>
public sealed record OrbitState(string Name, float Distance, float Height, float Side, float FieldOfView);

/// <summary>Circles a character as the player turns it, and keeps out of walls.</summary>
public sealed class OrbitCamera : Component
{
    public const string DefaultState = "Default";
    public const string SprintState = "Sprint";
    public const string AimState = "Aim";

    /// <summary>Seconds after the player's last turn before a locked camera trails again.</summary>
    private const float TrailDelay = 1.5f;
    private const float WallMargin = 2f;

    [Required]
    public WalkingCharacter Target = null!;
    public List<OrbitState> States = [];
    public LayerSet Obstacles;

    /// <summary>Degrees; positive looks down.</summary>
    public float RestPitch = 9f;
    public float LeastPitch = -40f;
    public float MostPitch = 65f;

    /// <summary>Swings in behind the character while that walks and the player leaves the view alone.</summary>
    public bool IsLocked;

    /// <summary>Degrees per second, when the character walks straight across the view.</summary>
    public float TrailSpeed = 35f;

    private Camera lens = null!;
    private CameraBoom boom;
    private CameraBoom sideBoom;
    private Vector3 frame;
    private float heading;
    private float pitch;
    private float trailsFrom;
    private float shake;
    private bool isPlaced;

    /// <summary>Degrees to the right and up.</summary>
    public void Turn(Vector2 degrees)
    {
        heading += degrees.X;
        pitch = Scalar.Clamp(pitch - degrees.Y, LeastPitch, MostPitch);
        trailsFrom = Clock.Now + TrailDelay;
    }

    /// <summary>A jolt of so many metres that dies away.</summary>
    public void Shake(float metres) => shake = MathF.Max(shake, metres);

    protected override void OnCreate() => lens = Require<Camera>();

    protected override void OnEnable() => (isPlaced, lens.Followed) = (false, Target.Transform);

    protected override void OnLateFrame()
    {
        if (!isPlaced || !Target.IsActive)
            (heading, pitch) = (Target.Transform.Angles.Y, RestPitch);
        if (IsLocked && Clock.Now >= trailsFrom && Target.AimHeading is null)
            heading += Vector3.Dot(Target.Move, Transform.Right) * TrailSpeed * Clock.Delta;

        var state = CurrentState();
        var ease = isPlaced ? 5f * Clock.Delta : 1f;
        frame = Vectors.Lerp(frame, new(state.Side, state.Height, state.Distance), ease);
        lens.FieldOfView = Scalar.Lerp(lens.FieldOfView, state.FieldOfView, ease);
        shake *= MathF.Exp(-9f * Clock.Delta);
        isPlaced = true;

        var rotation = Rotation.Euler(pitch, heading, 0f);
        var pivot = Target.Transform.Position + Vector3.Up * (frame.Y + shake * MathF.Sin(Clock.Now * 48f));

        // It gives up its place over the shoulder well before a wall would fill half the view.
        var right = rotation * Vector3.Right;
        var shoulder = sideBoom.Reach(pivot, right * (frame.X + WallMargin), Obstacles);
        var side = MathF.Max(0f, Vector3.Distance(pivot, shoulder) - WallMargin);
        Transform.SetPose(boom.Reach(pivot, rotation * new Vector3(side, 0f, -frame.Z), Obstacles), rotation);
    }

    private OrbitState CurrentState()
    {
        var name =
            Target.AimHeading is not null ? AimState
            : Target.IsSprinting ? SprintState
            : DefaultState;
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return States[0];
    }
}
