/*
 * Ages the remembered points each late frame, drops expired ones from the tail and adds the
 * object's position once it has moved Spacing away. Build then strings the points, led by the live
 * position while emitting, into a ribbon. Points and ages run in parallel, and only their first
 * count entries are valid.
 */
namespace Engine.Graphics;

/// <summary>A fading band along the way that its object has come. It starts afresh when enabled.</summary>
[Order(LateOrder)]
public sealed class TrailView : EffectView
{
    private const int Capacity = 64;

    /// <summary>Seconds.</summary>
    public float Lifetime = 0.5f;

    /// <summary>Metres between the points that it remembers.</summary>
    public float Spacing = 0.1f;
    public float StartWidth = 0.2f;
    public float EndWidth;
    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.White.WithAlpha(0f);
    public bool Emitting = true;

    // Newest first.
    private readonly Vector3[] points = new Vector3[Capacity];
    private readonly float[] ages = new float[Capacity];
    private int count;

    public override bool IsEmpty => count == 0;

    /// <summary>
    /// Grown by Spacing too, as the live head can run ahead of the newest point.
    /// </summary>
    public override Bounds Bounds =>
        IsEmpty
            ? new Bounds(Transform.Position, Vector3.Zero)
            : Bounds.Of(points.AsSpan(0, count)).Grown(MathF.Max(StartWidth, EndWidth) + Spacing);

    public void Clear() => count = 0;

    public override void Build(EffectGeometry geometry)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[count + 1];
        var length = 0;
        if (Emitting)
            ribbon[length++] = Station(Transform.DrawnMatrix.Translation, 0f);
        for (var i = 0; i < count; i++)
            ribbon[length++] = Station(points[i], ages[i] / Lifetime);
        geometry.AddRibbon(ribbon[..length]);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        for (var i = 0; i < count; i++)
            ages[i] += Clock.Delta;
        // Ages never fall with the index, so expired points sit together at the end.
        while (count > 0 && ages[count - 1] >= Lifetime)
            count--;

        var head = Transform.DrawnMatrix.Translation;
        if (Emitting && (count == 0 || Vector3.Distance(head, points[0]) >= Spacing))
            Remember(head);
    }

    private void Remember(Vector3 point)
    {
        // When full, count stays 64 and 63 entries shift, so the oldest is overwritten even before
        // its Lifetime ends.
        count = Math.Min(count + 1, Capacity);
        Array.Copy(points, 0, points, 1, count - 1);
        Array.Copy(ages, 0, ages, 1, count - 1);
        (points[0], ages[0]) = (point, 0f);
    }

    /// <summary>
    /// Here age is a share of Lifetime: 0.25 s of 0.5 s gives 0.5, halfway from start to end.
    /// </summary>
    private RibbonPoint Station(Vector3 position, float age) =>
        new(position, float.Lerp(StartWidth, EndWidth, age), Colour.Lerp(StartColour, EndColour, age) * TotalTint, age);
}
