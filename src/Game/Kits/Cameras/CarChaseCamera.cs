namespace Game.Kits;

/// <summary>Swings in behind a car. The player may look around, and the view then drifts back.</summary>
public sealed class CarChaseCamera : Component
{
    private const float LookHoldSeconds = 1.2f;

    public DrivenCar? Car;

    /// <summary>Metres behind the point that it looks over.</summary>
    public float Distance = 5.2f;

    /// <summary>That point, in metres above and behind the car's origin.</summary>
    public float Height = 2.1f;
    public float SetBack = 1.2f;

    /// <summary>Degrees.</summary>
    public float Pitch = 9f;
    public float RestFieldOfView = 60f;
    public float TopSpeedFieldOfView = 70f;

    /// <summary>Per second.</summary>
    public float Swing = 5f;
    public LayerSet Obstacles;

    private Camera lens = null!;
    private CameraBoom boom;
    private Vector2 look;
    private float heading;
    private float level;
    private float returnsFrom;
    private bool isPlaced;

    /// <summary>Degrees to the right and up.</summary>
    public void Turn(Vector2 degrees)
    {
        look = new(Scalar.DeltaAngle(0f, look.X + degrees.X), Scalar.Clamp(look.Y + degrees.Y, -45f, 20f));
        returnsFrom = Clock.Now + LookHoldSeconds;
    }

    protected override void OnCreate() => lens = Require<Camera>();

    protected override void OnEnable() => (isPlaced, look) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        if (Car == null)
            return;

        var car = lens.Followed = Car.Transform;
        heading = Scalar.LerpAngle(heading, car.Angles.Y, isPlaced ? Swing * Clock.Delta : 1f);
        level = Scalar.Lerp(level, car.Position.Y, isPlaced ? 12f * Clock.Delta : 1f);
        isPlaced = true;
        if (Clock.Now >= returnsFrom)
            look = Vectors.Lerp(look, Vector2.Zero, 3f * Clock.Delta);

        var wanted = float.Lerp(RestFieldOfView, TopSpeedFieldOfView, MathF.Abs(Car.Speed) / Car.TopSpeed);
        lens.FieldOfView = Scalar.Lerp(lens.FieldOfView, wanted, 4f * Clock.Delta);

        var rotation = Rotation.Euler(Pitch - look.Y, heading + look.X, 0f);
        var pivot = car.Position with { Y = level + Height };
        Transform.SetPose(boom.Reach(pivot, rotation * Vector3.Back * (Distance + SetBack), Obstacles), rotation);
    }
}
