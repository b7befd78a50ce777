namespace Game.Kits;

/// <summary>The arm between a camera and what it follows: a wall shortens it at once, and it grows back gently.</summary>
public struct CameraBoom
{
    private const float Clearance = 0.4f;

    /// <summary>The share of the arm that is taken in.</summary>
    private float retracted;

    public Vector3 Reach(Vector3 pivot, Vector3 arm, LayerSet obstacles)
    {
        var length = arm.Length();
        var blocked = Space.CastSphere(pivot, Clearance, arm.Normalised, out var hit, length, obstacles, false)
            ? 1f - hit.Distance / length
            : 0f;
        retracted = MathF.Max(blocked, Scalar.Lerp(retracted, 0f, 4f * Clock.Delta));
        return pivot + arm * (1f - retracted);
    }
}
