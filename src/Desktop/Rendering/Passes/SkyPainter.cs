/*
 * Draws the sky in three layers: the dome, then the sun, then the clouds over it. The dome is a
 * fixed mesh of unit directions, while the sun and clouds are quads handed to the shared
 * EffectPainter. All of it is drawn at the farthest depth, so the solid things must already be in
 * the depth buffer.
 */
namespace Desktop.Rendering;

/// <summary>Fills what the solid things left empty with the sky's gradient, the sun and the clouds.</summary>
internal sealed unsafe class SkyPainter(GlState state, GpuStore store, EffectPainter effects)
{
    private const int Sectors = 32;
    /// <summary>
    /// Half the quad's width at distance 1, glow included. The disc fills a fifth of that, about
    /// 0.04 or 2.3 degrees.
    /// </summary>
    private const float SunRadius = 0.2f;

    /// <summary>
    /// Must stay in order, as BuildDome joins each ring to the next. They crowd at the horizon,
    /// where the bands are finest.
    /// </summary>
    private static readonly float[] RingDegrees =
    [
        -90,
        -30,
        -12,
        -5,
        -3,
        -1.8f,
        -1,
        -0.4f,
        0,
        2,
        4.5f,
        8,
        13,
        20,
        28,
        37,
        48,
        65,
        90,
    ];

    /// <summary>
    /// The place in the list picks the shape through CloudCell, so inserting a cloud changes the
    /// look of those after it.
    /// </summary>
    private static readonly Cloud[] Clouds =
    [
        new(Bearing: 8, Elevation: 15, Width: 0.19f),
        new(33, 7, 0.12f),
        new(61, 20, 0.21f),
        new(88, 10, 0.16f),
        new(117, 18, 0.14f),
        new(141, 6.5f, 0.13f),
        new(166, 21, 0.2f),
        new(189, 12, 0.19f),
        new(221, 7, 0.11f),
        new(252, 17, 0.2f),
        new(283, 8.5f, 0.15f),
        new(307, 22, 0.17f),
        new(335, 9, 0.14f),
    ];

    private readonly ShaderProgram shader = new(state, "Sky.glsl");
    private readonly Mesh dome = BuildDome();

    public void Draw(in Viewpoint view)
    {
        store.Bind(dome);
        state.Set(DrawMode.TestDepth);
        state.Use(shader);
        // Gives everything depth 1 until the range is restored, whatever its real distance.
        Gl.DepthRange(1, 1);
        state.DrawIndexed(0, dome.Indices.Length);

        var air = view.Atmosphere;
        var sun = effects.QuadsIn(new EffectStyle(NatureTextures.Sun, Additive: true));
        AddFacing(
            sun,
            view,
            air.SunDirection.Normalised,
            new Vector2(SunRadius),
            air.SunColour,
            (Vector2.Zero, Vector2.One)
        );

        // The change of style flushes the sun, which puts it behind the clouds.
        var quads = effects.QuadsIn(new EffectStyle(NatureTextures.Clouds));
        for (var i = 0; i < Clouds.Length; i++)
        {
            var cloud = Clouds[i];
            // Low clouds sink into the haze: at 6.5 degrees this is 0.41, giving an alpha of 0.74
            // and a flatter shape. From 16 degrees up it is 1.
            var clearness = MathF.Min(1f, cloud.Elevation / 16f);
            var colour = Colour
                .Lerp(air.FogColour, air.CloudColour, 0.4f + 0.6f * clearness)
                .WithAlpha(0.6f + 0.35f * clearness);
            var size = new Vector2(cloud.Width, cloud.Width * float.Lerp(0.32f, 0.46f, clearness));
            AddFacing(
                quads,
                view,
                Direction(cloud.Bearing + air.SkyRotation, cloud.Elevation),
                size,
                colour,
                NatureTextures.CloudCell(i)
            );
        }
        // Must come before the depth range is restored, or the clouds would be drawn at their real
        // depth.
        effects.Flush();
        Gl.DepthRange(0, 1);
    }

    /// <summary>
    /// A positive turn about x tips z downwards, hence the minus.
    /// </summary>
    private static Vector3 Direction(float bearing, float elevation) =>
        Rotation.Euler(-elevation, bearing, 0f) * Vector3.UnitZ;

    private static void AddFacing(
        EffectGeometry quads,
        in Viewpoint view,
        Vector3 direction,
        Vector2 size,
        Colour colour,
        (Vector2, Vector2) uv
    )
    {
        // Size grows with distance, so the far clip does not alter how large the quad looks. Half
        // of it keeps the corners from being clipped.
        var distance = view.Camera.FarClip / 2f;
        var turn = Rotation.Look(direction);
        size *= distance;
        quads.AddQuad(
            view.Eye + direction * distance,
            turn * Vector3.UnitX * size.X,
            turn * Vector3.UnitY * size.Y,
            colour,
            uv
        );
    }

    private static Mesh BuildDome()
    {
        var indices = new List<int>();
        for (var corner = 0; corner < (RingDegrees.Length - 1) * Sectors; corner++)
        {
            // The last sector joins back to the first of its own ring: corner 31 goes to 0, and 63
            // to 32.
            var next = corner % Sectors == Sectors - 1 ? corner + 1 - Sectors : corner + 1;
            indices.AddRange(corner, corner + Sectors, next, next, corner + Sectors, next + Sectors);
        }

        return new Mesh
        {
            Positions =
            [
                .. from ring in RingDegrees
                from sector in Enumerable.Range(0, Sectors)
                select Direction(sector * 360f / Sectors, ring),
            ],
            Indices = [.. indices],
        };
    }

    /// <summary>Angles in degrees; the width is half the cloud's, in radians.</summary>
    private readonly record struct Cloud(float Bearing, float Elevation, float Width);
}
