using System.Text.Json;

namespace Desktop.Rendering;

/// <summary>Draws parts of meshes, each with the leanest variant of the surface shader that its material allows.</summary>
internal sealed class SurfacePainter(GlState state, GpuStore store)
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> variants = [];
    private long lastRehearsal;

    public static bool IsSeeThrough(View view, Material material) =>
        material.Blending > Blending.CutOut || material.Tint.A * view.Tint.A < 1f && !IsThinned(view);

    public static bool IsThinned(View view) => view is MeshView { ThinsByTint: true } && view.Tint.A < 1f;

    /// <summary>Whether the eye may thin the part, so that it is drawn ghosted after the solids too.</summary>
    public static bool MayBeThinned(View view, Material material, SurfaceFeatures light) =>
        IsThinned(view) || material.ThinsNearEye && (light & SurfaceFeatures.ThinsNearEye) != 0;

    public static Vector4 UvPlacement(Material material) =>
        new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);

    /// <param name="light">
    /// Which of shadows and lamps reach the view, whether the eye is near enough to thin it, and whether this is the
    /// ghosted drawing of what the eye thins.
    /// </param>
    public void Draw(MeshView view, int subMesh, SurfaceFeatures light, bool upsideDown)
    {
        var material = view.MaterialAt(subMesh);
        var seeThrough = IsSeeThrough(view, material);
        var ghosted = light & SurfaceFeatures.Ghosted;
        light &= ~SurfaceFeatures.Ghosted;
        var features =
            FeaturesOf(material, seeThrough, light) | (IsThinned(view) ? SurfaceFeatures.Thinned : 0) | ghosted;
        if (Stage.IsLoading)
            features = Rehearse(
                features,
                FeaturesOf(material, seeThrough, light | SurfaceFeatures.Lamps),
                FeaturesOf(material, seeThrough, light | SurfaceFeatures.ThinsNearEye),
                FeaturesOf(material, seeThrough, light | SurfaceFeatures.ThinsNearEye) | SurfaceFeatures.Ghosted
            );
        if (material.Water)
            store.Bind(TextureUnit.Main, NatureTextures.Ripples);
        else if (material.Texture is { } texture)
            store.Bind(TextureUnit.Main, texture);
        if ((features & SurfaceFeatures.GlowMap) != 0)
            store.Bind(TextureUnit.Glow, material.GlowTexture!);

        var toWorld = store.Bind(view);
        var shader = Variant(features);
        var turn = toWorld.GetDeterminant() < 0f != upsideDown ? DrawMode.Reversed : 0;
        state.Use(shader);
        shader.SetDrawValues(
            Axis(toWorld.X),
            Axis(toWorld.Y),
            Axis(toWorld.Z),
            toWorld.W,
            (material.Tint * view.Tint).ToVector(),
            material.Glow.WithAlpha(material.Gloss).ToVector(),
            UvPlacement(material),
            new Vector4(
                Flag(material.VertexColours),
                Flag(material.TwoSided),
                Flag(material.Fogged),
                Flag(material.Blending != Blending.Additive)
            )
        );

        var part = view.DrawnMesh!.GetSubMesh(subMesh);
        if (ghosted == 0)
        {
            state.Set(ModeOf(material, seeThrough) | turn);
            state.DrawIndexed(part.Start, part.Count);
            return;
        }

        // Its nearest face first, so that a body seen through shows none of its far side.
        var faces = material.TwoSided ? 0 : DrawMode.Cull;
        state.Set(faces | DrawMode.Solid | DrawMode.DepthOnly | turn);
        state.DrawIndexed(part.Start, part.Count);
        state.Set(faces | DrawMode.TestDepth | DrawMode.Blend | turn);
        state.DrawIndexed(part.Start, part.Count);
    }

    private static float Flag(bool isSet) => isSet ? 1f : 0f;

    private static Vector4 Axis(Vector4 axis) => axis with { W = 1f / MathF.Max(axis.LengthSquared(), 1e-10f) };

    private static DrawMode ModeOf(Material material, bool seeThrough)
    {
        var mode = material.TwoSided ? 0 : DrawMode.Cull;
        if (material.Decal)
            mode |= DrawMode.Decal;
        if (!seeThrough)
            return mode | DrawMode.Solid;
        return mode | DrawMode.Blend | (material.OnTop ? 0 : DrawMode.TestDepth);
    }

    private static SurfaceFeatures FeaturesOf(Material material, bool seeThrough, SurfaceFeatures light)
    {
        var features =
            material.Blending > Blending.CutOut ? SurfaceFeatures.Blended
            : seeThrough ? SurfaceFeatures.Faded
            : 0;
        if (material.Water)
            return features | SurfaceFeatures.Water;

        if (material.ThinsNearEye)
            features |= light & SurfaceFeatures.ThinsNearEye;
        features |= material.Unlit ? SurfaceFeatures.Unlit : light & ~SurfaceFeatures.ThinsNearEye;
        if (material.Texture is not null)
            features |= SurfaceFeatures.Textured | (material.Blending == Blending.CutOut ? SurfaceFeatures.CutOut : 0);

        var glows = material.Glow.R + material.Glow.G + material.Glow.B > 0f;
        if (glows)
            features |= material.GlowTexture is null ? SurfaceFeatures.Shiny : SurfaceFeatures.GlowMap;
        if (material.Gloss > 0f)
            features |= SurfaceFeatures.Shiny;
        return features;
    }

    /// <summary>
    /// A driver compiles a variant when it first draws with it, which would hold up the first shot of a fight or the
    /// first run under a tree. So each frame of a loading screen tries one with lamps, or one thinned near the eye, solid
    /// or ghosted; as none is near, it looks the same, and a ghosted one draws nothing.
    /// </summary>
    private SurfaceFeatures Rehearse(
        SurfaceFeatures usual,
        SurfaceFeatures withLamps,
        SurfaceFeatures thinned,
        SurfaceFeatures ghosted
    )
    {
        if (lastRehearsal == Clock.FrameCount)
            return usual;

        var untried =
            !variants.ContainsKey(withLamps) ? withLamps
            : !variants.ContainsKey(thinned) ? thinned
            : (thinned & SurfaceFeatures.ThinsNearEye) != 0 && !variants.ContainsKey(ghosted) ? ghosted
            : usual;
        if (untried != usual)
            lastRehearsal = Clock.FrameCount;
        return untried;
    }

    private ShaderProgram Variant(SurfaceFeatures features)
    {
        if (variants.TryGetValue(features, out var shader))
            return shader;

        // The first shot of a fight lights up whatever stands near it; its variant is made now, not in the middle of play.
        var lit = features | SurfaceFeatures.Lamps;
        if ((features & (SurfaceFeatures.Unlit | SurfaceFeatures.Water)) == 0 && !variants.ContainsKey(lit))
            variants[lit] = Compile(lit);
        return variants[features] = Compile(features);
    }

    private ShaderProgram Compile(SurfaceFeatures features) =>
        new(
            state,
            "Surface.glsl",
            Enum.GetValues<SurfaceFeatures>()
                .Where(feature => features.HasFlag(feature))
                .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()))
        );
}

/// <summary>The switches of Surface.glsl, where each is spelt in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Textured = 1 << 0,
    GlowMap = 1 << 1,
    CutOut = 1 << 2,
    Blended = 1 << 3,

    /// <summary>A solid material made see-through by its tint: its vertex alpha keeps its solid meaning.</summary>
    Faded = 1 << 4,
    Unlit = 1 << 5,
    Shiny = 1 << 6,
    Water = 1 << 7,
    Shadowed = 1 << 8,
    Lamps = 1 << 9,
    ThinsNearEye = 1 << 10,

    /// <summary>Solid, with the share of it that its tint's alpha leaves out.</summary>
    Thinned = 1 << 11,

    /// <summary>The part of a thinned surface that its solid drawing leaves out, blended by the share that is kept.</summary>
    Ghosted = 1 << 12,
}
