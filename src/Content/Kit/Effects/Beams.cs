namespace Content.Kit;

/// <summary>Lines and shafts of light. Each is added as a child of the part that it is called on.</summary>
public static class Beams
{
    private const int ColumnSides = 16;

    /// <summary>Of a marker's radius, where the bright ring at its foot ends.</summary>
    public const float RingReach = 1.12f;

    private static readonly Material Shaft = new()
    {
        Name = "Shaft",
        Unlit = true,
        TwoSided = true,
        Fogged = false,
        Blending = Blending.Blend,
    };

    /// <summary>A beam between two world points, which its user sets. Its material is its own, to fade or scroll.</summary>
    public static LineView Laser(ScenePart parent, Colour colour, float width = 0.12f) =>
        parent.Child("Laser").Add(LaserLine(colour, width));

    /// <inheritdoc cref="Laser"/>
    public static LineView LaserLine(Colour colour, float width = 0.12f)
    {
        var material = EffectSurfaces.Band.Clone();
        material.Texture = Texture.Generate(1, 32, uv =>
        {
            var offCentre = MathF.Abs(uv.Y * 2 - 1);
            return Colour.Lerp(Colour.White, colour, offCentre * 3).WithAlpha(Math.Clamp((1 - offCentre) * 1.8f, 0, 1));
        });
        return new LineView
        {
            Material = material,
            Points = new Vector3[2],
            StartWidth = width,
            EndWidth = width,
        };
    }

    /// <summary>A ribbon behind a blade, a fist or a runner.</summary>
    public static TrailView Streak(ScenePart parent, Colour colour, float width = 0.2f, float seconds = 0.3f) =>
        parent
            .Child("Streak")
            .Add(
                new TrailView
                {
                    Material = EffectSurfaces.Band,
                    Lifetime = seconds,
                    StartWidth = width,
                    StartColour = colour,
                    EndColour = colour.WithAlpha(0),
                }
            );

    /// <summary>A column of light on a bright ring, seen across the city through any fog.</summary>
    /// <param name="glow">Scales the shaft's opacity, for a column that has to be found from afar.</param>
    public static SceneObject Marker(
        ScenePart parent,
        Colour colour,
        float radius = 1.2f,
        float height = 40,
        float glow = 1f
    )
    {
        var mesh = new MeshBuilder().Smooth();
        Fading(mesh, colour, radius, (0, 0.5f), (1.6f, 0.16f * glow), (height * 0.4f, 0.14f * glow), (height, 0));
        Fading(mesh, colour, radius * 0.3f, (2, 0), (4, 0.4f * glow), (height, 0));
        var marker = parent.Child("Marker");
        marker.Add(Glowing(mesh.ToMesh("Marker")));

        // A view of its own, so that the spot to step on stays bright while the shaft fades about a lens close by.
        var ring = new MeshBuilder()
            .Painted(Colour.Lerp(colour, Paint.White, 0.35f))
            .Lathe(new(0, 0.06f, 0), [new(radius * RingReach, 0), new(radius * 0.95f, 0)], ColumnSides);
        marker.Child("Ring").Add(Glowing(ring.ToMesh("Marker ring")));
        return marker;
    }

    private static MeshView Glowing(Mesh mesh) =>
        new()
        {
            Mesh = mesh,
            Material = Shaft,
            CastsShadows = false,
            DrawDistance = 2000,
        };

    /// <summary>A tube whose opacity runs through the given values at the given heights.</summary>
    private static void Fading(
        MeshBuilder mesh,
        Colour colour,
        float radius,
        params (float Height, float Alpha)[] stops
    )
    {
        var first = mesh.VertexCount;
        var alpha = Curve.Linear(stops);
        mesh.Lathe(default, [.. stops.Select(stop => new Vector2(radius, stop.Height))], ColumnSides)
            .Recolour((point, _) => colour.WithAlpha(alpha.Evaluate(point.Y)), first);
    }
}
