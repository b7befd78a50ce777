namespace Engine.Physics;

/// <summary>A direction at a point of a body, along which one impulse is built up over a step's iterations.</summary>
internal struct ImpulseLine
{
    private readonly Vector3 lever;
    private readonly Vector3 velocityPerImpulse;
    private readonly Vector3 spinPerImpulse;
    private readonly float groundSpeed;

    public ImpulseLine(BodyProxy body, Vector3 point, Vector3 direction, Vector3 groundVelocity)
    {
        Direction = direction;
        lever = Vector3.Cross(point - body.Position, direction);
        velocityPerImpulse = body.VelocityFrom(direction);
        spinPerImpulse = body.SpinFrom(lever);
        groundSpeed = Vector3.Dot(groundVelocity, direction);
        Give = MathF.Max(1e-9f, Vector3.Dot(direction, velocityPerImpulse) + Vector3.Dot(lever, spinPerImpulse));
    }

    public Vector3 Direction { get; }

    /// <summary>The speed that one newton-second gives the point.</summary>
    public float Give { get; }

    public float Impulse { get; private set; }

    /// <summary>Of the point over the ground.</summary>
    public readonly float Speed(BodyProxy body) =>
        Vector3.Dot(body.Velocity, Direction) + Vector3.Dot(body.Spin, lever) - groundSpeed;

    /// <summary>The speed that the point would have without this line's own impulse.</summary>
    public readonly float FreeSpeed(BodyProxy body) => Speed(body) - Impulse * Give;

    public void SetImpulse(BodyProxy body, float impulse)
    {
        body.Velocity += velocityPerImpulse * (impulse - Impulse);
        body.Spin += spinPerImpulse * (impulse - Impulse);
        Impulse = impulse;
    }
}
