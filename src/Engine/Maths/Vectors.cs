namespace Engine.Maths;

/// <summary>
/// What System.Numerics lacks. Prefer <c>v.Normalised</c> and <c>Vectors.Lerp</c> to the library's own forms, which
/// give not-a-number for a zero vector and do not limit the blend.
/// </summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 v)
    {
        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalised => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>The same vector with y = 0.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);
        public bool IsNumber => float.IsFinite(v.X + v.Y + v.Z);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalised => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;
    }

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));

    /// <summary>Turns the direction evenly while blending the length. Copes with zero and opposite vectors.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Length() < Tiny || to.Length() < Tiny)
            return Lerp(from, to, t);
        var turn = Rotation.AboutAxis(Angle(from, to) * Scalar.Clamp01(t), AxisBetween(from, to));
        return turn * from.Normalised * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees, float maxLengthChange = 0f)
    {
        if (from.Length() < Tiny || to.Length() < Tiny)
            return MoveTowards(from, to, maxLengthChange);
        var turn = Rotation.AboutAxis(MathF.Min(Angle(from, to), maxDegrees), AxisBetween(from, to));
        return turn * from.Normalised * Scalar.MoveTowards(from.Length(), to.Length(), maxLengthChange);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalised * maxStep;

    public static Vector3 ClampLength(Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalised * max : v;

    public static Vector2 ClampLength(Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalised * max : v;

    public static Vector3 Project(Vector3 v, Vector3 onto) => onto.Normalised * Vector3.Dot(v, onto.Normalised);

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>Degrees in 0..180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0f
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    /// <summary>Degrees in -180..180; about the up axis, positive is to the right.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector3 SmoothDamp(
        Vector3 from,
        Vector3 to,
        ref Vector3 velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? elapsed = null
    )
    {
        var seconds = elapsed ?? Clock.Delta;
        if (seconds <= 0f)
            return from;

        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var stiffness = 2f / smoothTime;
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = ClampLength(from - to, maxSpeed * smoothTime);
        var drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        var result = from - gap + (gap + drift) * decay;
        if (Vector3.Dot(to - from, result - to) <= 0f)
            return result;

        velocity = Vector3.Zero;
        return to;
    }

    /// <summary>A unit axis square to both; for parallel vectors, the one nearest to up.</summary>
    internal static Vector3 AxisBetween(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalised, to.Normalised).Normalised;
        if (axis == Vector3.Zero)
            axis = ProjectOnPlane(Vector3.UnitY, from).Normalised;
        return axis == Vector3.Zero ? Vector3.UnitX : axis;
    }
}
