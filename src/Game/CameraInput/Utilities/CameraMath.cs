/*
 * Stateless helpers that convert between directions and angles, map and limit numbers, and find
 * points in space. ToSpherical and ToCartesian undo each other for unit vectors, apart from
 * straight up or down, where the yaw is lost.
 */
namespace Game.CameraInput;

/// <summary>Angles and vectors for the camera. Yaw counts from +z towards +x and pitch upwards, both in radians.</summary>
public static class CameraMath
{
    public static float YawOf(Vector3 dir) => MathF.Atan2(dir.X, dir.Z);

    public static float PitchOf(Vector3 dir) => MathF.Atan2(dir.Y, dir.XZ.Length());

    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ) =>
        (rotX, rotZ) = (YawOf(dir), PitchOf(dir));

    /// <summary>
    /// The result has length 1: a yaw of π/2 with no pitch gives (1, 0, 0).
    /// </summary>
    public static Vector3 ToCartesian(float rotX, float rotZ) =>
        new(MathF.Sin(rotX) * MathF.Cos(rotZ), MathF.Sin(rotZ), MathF.Cos(rotX) * MathF.Cos(rotZ));

    public static Vector3 VectorXZ(Vector3 v) => v.Flat.Normalised;

    /// <summary>Takes the roll out.</summary>
    public static void CorrectRotationUp(ref Quaternion rot) => rot = Rotation.Look(rot * Vector3.Forward);

    /// <summary>
    /// The velocity carries over between calls, so the caller must keep a separate one for each
    /// smoothed value.
    /// </summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float currentVelocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime
    ) => Scalar.SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, deltaTime);

    /// <summary>
    /// Raises x to the power n through logarithms, so x must be positive: 4 and 0.5 give 2.
    /// </summary>
    public static float ExpN(float x, float n) => MathF.Exp(n * MathF.Log(x));

    /// <summary>
    /// An empty or reversed range gives 1, which avoids dividing by its width.
    /// </summary>
    public static float NormalizeValueInRange(float a, float min, float max) =>
        max <= min ? 1f : Scalar.InverseLerp(min, max, a);

    public static float DeNormalizeValueInRange(float a, float min, float max) => Scalar.Lerp(min, max, a);

    public static bool IsInRange(float a, float min, float max) => min <= a && a <= max;

    /// <summary>By one turn at most.</summary>
    public static void ToPIRange(ref float angle)
    {
        // 4 becomes about -2.28. The result lies within ±π for inputs up to 3π in size; 10 becomes
        // 3.72, still outside.
        if (MathF.Abs(angle) > MathF.PI)
            angle -= MathF.CopySign(MathF.Tau, angle);
    }

    public static float Sqr(float x) => x * x;

    /// <summary>
    /// Moves at constant speed: from 0 towards 10, with 0.5 s at 4 per second, it reaches 2.
    /// </summary>
    public static float ConvergeToValue(float target, float val, float timeRel, float speedPerSec) =>
        Scalar.MoveTowards(val, target, timeRel * speedPerSec);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Bottom right, top right, top left, bottom left.</summary>
    public static Vector3[] GetNearPlanePoints(Camera camera) =>
        [
            camera.ViewportToWorld(new(1f, 0f, camera.NearClip)),
            camera.ViewportToWorld(new(1f, 1f, camera.NearClip)),
            camera.ViewportToWorld(new(0f, 1f, camera.NearClip)),
            camera.ViewportToWorld(new(0f, 0f, camera.NearClip)),
        ];

    public static Vector3 Intersection3Planes(Plane p0, Plane p1, Plane p2)
    {
        var across = Vector3.Cross(p1.Normal, p2.Normal);
        var sum =
            across * p0.D + Vector3.Cross(p2.Normal, p0.Normal) * p1.D + Vector3.Cross(p0.Normal, p1.Normal) * p2.D;
        // Solves Normal · x + D = 0 for the three planes. The planes x = 1, y = 2 and z = 3 have D
        // of -1, -2 and -3 and give (1, 2, 3). The normals must not lie in one plane, or the
        // divisor is zero.
        return -sum / Vector3.Dot(p0.Normal, across);
    }
}
