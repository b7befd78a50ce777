namespace Engine.Maths;

/// <summary>
/// Rotations in degrees. A positive angle about y turns right, about x lowers the nose, about z lifts the right side.
/// <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.
/// </summary>
public static class Rotation
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The opposite turn.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);
        public bool IsNumber => float.IsFinite(q.X + q.Y + q.Z + q.W);

        /// <summary>Euler angles, each in [0, 360).</summary>
        public Vector3 Angles => AnglesOf(q);
    }

    public static Quaternion AboutX(float degrees) => AboutAxis(degrees, Vector3.UnitX);

    public static Quaternion AboutY(float degrees) => AboutAxis(degrees, Vector3.UnitY);

    public static Quaternion AboutZ(float degrees) => AboutAxis(degrees, Vector3.UnitZ);

    public static Quaternion AboutAxis(float degrees, Vector3 axis) =>
        axis.Normalised is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.ToRadians)
            : Quaternion.Identity;

    /// <summary>Applies z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Faces along <paramref name="forward"/> with no roll; the identity for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised;
        var x = Vector3.Cross(up.Normalised, z).Normalised;
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1))
        );
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to) =>
        AboutAxis(Vectors.Angle(from, to), Vectors.AxisBetween(from, to));

    public static float Angle(Quaternion a, Quaternion b)
    {
        ToAngleAxis(a.Inverted * b, out var degrees, out _);
        return degrees > 180f ? 360f - degrees : degrees;
    }

    /// <summary>The angle is in 0..360; the axis of no turn is x.</summary>
    public static void ToAngleAxis(Quaternion q, out float degrees, out Vector3 axis)
    {
        var part = new Vector3(q.X, q.Y, q.Z);
        degrees = 2f * MathF.Atan2(part.Length(), q.W) * Scalar.ToDegrees;
        axis = part.Normalised == Vector3.Zero ? Vector3.UnitX : part.Normalised;
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle and > 0f ? Slerp(from, to, maxDegrees / angle) : to;

    private static Vector3 AnglesOf(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, roll and heading are the same turn: call it all heading.
        return level < 1e-4f
            ? new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0f)
            : new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>Rounding noise just below zero reads 0, not 360.</summary>
    private static float Wrap(float radians)
    {
        var degrees = radians * Scalar.ToDegrees;
        return degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
