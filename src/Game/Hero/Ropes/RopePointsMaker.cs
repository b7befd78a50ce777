namespace Game.Hero;

/// <summary>The rope's shape in flight: a spiral about the z axis that narrows to nothing, then a straight run.</summary>
/// <param name="phiSpeed">Radians from one point to the next.</param>
/// <param name="maxR">The radius at the hand, for a spiral of full length.</param>
/// <param name="maxL">The longest spiral.</param>
/// <param name="dz">Metres from one point to the next.</param>
public sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
{
    private readonly List<CPoint> curve = [];
    private Vector3[] points = [];

    public Vector3[] CreateCurve(float distance)
    {
        var length = MathF.Min(distance, maxL);
        var taper = MathF.Tan(maxR / maxL);
        curve.Clear();
        curve.Add(default);
        for (var i = 1; i <= (int)(length / dz); i++)
            curve.Add(new CPoint(i * dz, MathF.Max(taper * (length - i * dz), 0f), i * phiSpeed));
        curve.Add(new CPoint(distance, 0f, 0f));

        points = new Vector3[curve.Count];
        return StraighteningPoints(0f);
    }

    /// <summary>The last curve, from as it was made (0) to quite straight (1). The array is reused.</summary>
    public Vector3[] StraighteningPoints(float t)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var (z, r, phi) = curve[i];
            points[i] = new Vector3(r * (1f - t) * MathF.Cos(phi), r * (1f - t) * MathF.Sin(phi), z);
        }
        return points;
    }

    private readonly record struct CPoint(float Z, float R, float Phi);
}
