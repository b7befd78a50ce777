namespace Game.Kits;

/// <summary>Flies after a quarry, wheels round in front of it, and fires whenever it is near enough.</summary>
public sealed class DragonFlight : Component
{
    private const float LookAhead = 14f;

    [Required]
    public Launcher Breath = null!;
    public Func<Transform?>? FindQuarry;

    /// <summary>Metres per second, on top of which it makes up ground when it is far behind.</summary>
    public float Speed = 16f;
    public float CircleRadius = 16f;

    /// <summary>Degrees per second round the circle.</summary>
    public float CircleSpeed = 35f;

    /// <summary>The circle's centre, from the quarry: height, and distance ahead.</summary>
    public float Height = 5f;
    public float Lead = 26f;
    public float FiringRange = 60f;
    public LayerSet Obstacles;

    private Vector3 velocity;
    private float angle;

    protected override void OnStart() => angle = Chance.Range(0f, 360f);

    protected override void OnFrame()
    {
        if (FindQuarry?.Invoke() is not { } quarry)
            return;

        angle += CircleSpeed * Clock.Delta;
        var centre = quarry.Position + quarry.Forward.Flat.Normalised * Lead + Vector3.Up * Height;
        var toGoal = centre + Rotation.AboutY(angle) * Vector3.Forward * CircleRadius - Transform.Position;
        var wanted = Vectors.ClampLength(toGoal, Speed) + toGoal * 0.6f;
        if (Space.CastRay(Transform.Position, wanted, LookAhead, Obstacles, triggers: false))
            wanted = Vector3.Up * Speed;
        velocity = Vectors.Lerp(velocity, wanted, 2f * Clock.Delta);
        Transform.Position += velocity * Clock.Delta;

        var toQuarry = quarry.Position - Transform.Position;
        var isInRange = toQuarry.Length() < FiringRange;
        var facing = isInRange ? toQuarry.Normalised + velocity.Normalised * 0.7f : velocity;
        Transform.Rotation = Rotation.Slerp(
            Transform.Rotation,
            Rotation.Look(facing with { Y = facing.Y / 3f }),
            3f * Clock.Delta
        );

        Breath.Target = quarry;
        if (isInRange)
            Breath.Shoot();
    }
}
