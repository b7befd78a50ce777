namespace Game.CameraInput;

/// <summary>A point that trails a target through a moving average, a spring and an elliptical dead zone.</summary>
public sealed class FollowPoint
{
    private const float RingHeight = 2f;

    private readonly PositionFilter targetFilter = new(10, 1f);
    private Vector3 springVelocity;
    private LineView? debugRing;

    public Vector3 Position { get; set; }
    public Vector3 Filtered => targetFilter.GetValue();

    public static bool HasDeadZone(Config config) => config.GetVector2("DeadZone") != Vector2.Zero;

    /// <summary>With neither spring nor dead zone the point need not wait for a physics step.</summary>
    public static bool IsRigid(Config config) => config.GetFloat("Spring") <= 0f && !HasDeadZone(config);

    public void Restart(Vector3 target)
    {
        targetFilter.Reset(target);

        // A reset leaves the average as it was, which a frame before the next physics step would show.
        targetFilter.AddSample(target, Clock.Step);
    }

    public void Sample(Vector3 target) => targetFilter.AddSample(target, Clock.Step);

    public void ShowRing(Transform parent)
    {
        debugRing ??= DebugShapes.Line("DeadZone", parent, Colour.Red);
        DebugShapes.ShapeAsRing(debugRing, new Vector2(3f));
    }

    public void SpringTo(Vector3 goal, Config config) =>
        Position = Vectors.SmoothDamp(Position, goal, ref springVelocity, config.GetFloat("Spring"));

    public void Follow(Config config, Transform view)
    {
        if (!HasDeadZone(config))
        {
            SpringTo(Filtered, config);
            return;
        }

        var zone = config.GetVector2("DeadZone");
        if (debugRing != null)
        {
            DebugShapes.ShapeAsRing(debugRing, zone);
            debugRing.Transform.SetPose(Position + Vector3.Up * RingHeight, Rotation.Look(view.Forward.Flat));
        }

        var offset = Filtered - Position;
        var local = view.ToLocalDirection(offset);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(local.X, local.Z));
        var outside = offset.Length() - new Vector2(zone.X * sin, zone.Y * cos).Length();
        if (outside > 0f)
            SpringTo(Position + offset.Normalised * outside, config);
    }
}
