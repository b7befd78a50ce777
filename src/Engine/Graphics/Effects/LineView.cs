/*
 * Turns a list of points into a ribbon of quads for each camera: Build places, tints and trims the
 * points, then EffectGeometry.AddRibbon widens them towards the eye.
 */
namespace Engine.Graphics;

/// <summary>A band through a list of points, such as a rope or a beam.</summary>
public sealed class LineView : EffectView
{
    /// <summary>The material's float that limits how much of the line shows, from 0 (none) to 1 (all).</summary>
    public const string ProgressName = "_Progress";

    public Vector3[] Points = [];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool InWorldSpace = true;
    /// <summary>
    /// Build leaves widths untransformed, so scaling the object spreads local points without
    /// thickening the band.
    /// </summary>
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.White;

    /// <summary>
    /// Grows but never shrinks; entries past the current count are stale, so Build passes on only a
    /// slice.
    /// </summary>
    private RibbonPoint[] ribbon = [];

    public int PointCount
    {
        get => Points.Length;
        // Keeps existing points and adds new ones at zero, in a new array if the length changes.
        set => Array.Resize(ref Points, value);
    }

    /// <summary>
    /// A single point would have Build divide by zero segments.
    /// </summary>
    public override bool IsEmpty => Points.Length < 2;

    public override Bounds Bounds
    {
        get
        {
            if (IsEmpty)
                return new Bounds(Transform.Position, Vector3.Zero);

            var bounds = Bounds.Of(Points).Grown(MathF.Max(StartWidth, EndWidth));
            return InWorldSpace ? bounds : bounds.Transformed(Transform.WorldMatrix);
        }
    }

    public override void Build(EffectGeometry geometry)
    {
        if (ribbon.Length < Points.Length)
            ribbon = new RibbonPoint[Points.Length];

        var toWorld = InWorldSpace ? Matrix4x4.Identity : Transform.DrawnMatrix;
        var segments = Points.Length - 1;
        // Measured in segments: five points at progress 0.6 give 2.4, hence four stations, the
        // last 0.4 of the way from Points[2] to Points[3].
        var end = Math.Clamp(Material.GetFloat(ProgressName, 1f), 0f, 1f) * segments;
        var count = (int)MathF.Ceiling(end) + 1;
        for (var i = 0; i < count; i++)
        {
            var point = i > end ? Vector3.Lerp(Points[i - 1], Points[i], end - (i - 1)) : Points[i];
            var along = MathF.Min(i, end) / segments;
            ribbon[i] = new RibbonPoint(
                Vector3.Transform(point, toWorld),
                float.Lerp(StartWidth, EndWidth, along),
                Colour.Lerp(StartColour, EndColour, along) * TotalTint,
                along * Material.TextureScale.X + Material.TextureOffset.X
            );
        }
        geometry.AddRibbon(ribbon.AsSpan(0, count));
    }
}
