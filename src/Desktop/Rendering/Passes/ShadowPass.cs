namespace Desktop.Rendering;

/// <summary>Draws the depth of what stands near the camera, as the sun sees it.</summary>
internal sealed unsafe class ShadowPass(GlState state, GpuStore store)
{
    /// <summary>Metres towards the sun within which a tower can still shade the view.</summary>
    private const float SunwardReach = 260f;
    private const float FadeStart = 0.75f;

    /// <summary>The map's radius and the distance of its centre ahead of the eye, as shares of the shadow distance.</summary>
    private const float RadiusShare = 0.72f;
    private const float CentreShare = 0.55f;

    /// <summary>Small things stop casting shadows well before they vanish.</summary>
    private const float LongestSightPerRadius = 45f;

    private readonly ShaderProgram solid = new(state, "Caster.glsl");
    private readonly ShaderProgram cutOut = new(state, "Caster.glsl", "CUT_OUT");
    private readonly uint map = Gl.Create(Gl.GenTextures);
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly List<SeenView> casters = [];
    private int size;

    /// <summary>Leaves the map bound for the surfaces, and its placement in the scene block.</summary>
    public void Draw(in Viewpoint view, QualityProfile profile, ref SceneBlock scene)
    {
        if (size != profile.ShadowMapSize)
            Resize(profile.ShadowMapSize);

        var radius = profile.ShadowDistance * RadiusShare;
        var texel = 2f * radius / size;
        var worldToMap = Place(
            view.Eye + view.Forward * (profile.ShadowDistance * CentreShare),
            scene.ToSun.AsVector3(),
            radius,
            texel
        );
        scene.WorldToShadow = worldToMap * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        scene.ShadowFadePlane = view.Ramp(profile.ShadowDistance * FadeStart, profile.ShadowDistance);
        scene.ToSun.W = texel;

        state.Bind(TextureUnit.Shadow, 0);
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, size, size);
        state.ClearDepth();

        // The border stays empty, so that whatever lies beyond the map reads as lit.
        Gl.Scissor(1, 1, size - 2, size - 2);
        Gl.Enable(GlCode.ScissorTest);
        ViewIndex.Cull(new Frustum(worldToMap), view.Camera.VisibleLayers, view.Eye, view.DetailScale, casters);
        foreach (var caster in casters)
        {
            if (caster.View.CastsShadows && Matters(caster, view, scene.ToSun.AsVector3()))
                DrawCaster(caster.View, worldToMap);
        }
        casters.Clear();
        Gl.Disable(GlCode.ScissorTest);
        state.Bind(TextureUnit.Shadow, map);
    }

    /// <summary>The map moves by whole texels, or the edges of shadows would crawl.</summary>
    private static Matrix4x4 Place(Vector3 centre, Vector3 toSun, float radius, float texel)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotation.Look(-toSun).Inverted);
        var origin = Vector3.Round(Vector3.Transform(centre, turn) / texel) * texel;
        origin.Z += (radius - SunwardReach) / 2f;
        return turn
            * Matrix4x4.CreateTranslation(-origin)
            * Matrix4x4.CreateScale(1f / radius, 1f / radius, 2f / (radius + SunwardReach));
    }

    /// <summary>Whether it is large enough for its distance, and its shadow may fall into the view.</summary>
    private static bool Matters(in SeenView caster, in Viewpoint view, Vector3 toSun)
    {
        if (caster.Distance > caster.Extents.Length() * LongestSightPerRadius * view.DetailScale)
            return false;

        var height = MathF.Max(caster.Centre.Y + caster.Extents.Y, 2f * caster.Extents.Y) + 2f;
        var halfThrow = toSun * (height / MathF.Max(toSun.Y, 0.1f) / 2f);
        return view.Frustum.Touches(caster.Centre - halfThrow, caster.Extents + Vector3.Abs(halfThrow));
    }

    private void DrawCaster(MeshView view, in Matrix4x4 worldToMap)
    {
        var mesh = view.DrawnMesh!;
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            var material = view.MaterialAt(i);
            if (material.Blending > Blending.CutOut || material.Water || material.Decal)
                continue;

            var hasHoles = material is { Blending: Blending.CutOut, Texture: not null };
            var shader = hasHoles ? cutOut : solid;
            if (hasHoles)
                store.Bind(TextureUnit.Main, material.Texture!);

            // Only faces turned from the sun are drawn: the ground costs nothing, and no lit face shades itself.
            var toWorld = store.Bind(view);
            var sides = material.TwoSided ? 0 : DrawMode.Cull | (toWorld.GetDeterminant() < 0f ? 0 : DrawMode.Reversed);
            var toMap = toWorld * worldToMap;
            state.Set(DrawMode.Solid | sides);
            state.Use(shader);
            shader.SetDrawValues(toMap.X, toMap.Y, toMap.Z, toMap.W, SurfacePainter.UvPlacement(material));

            var part = mesh.GetSubMesh(i);
            state.DrawIndexed(part.Start, part.Count);
        }
    }

    private void Resize(int newSize)
    {
        size = newSize;
        state.Edit(map);
        Gl.TexImage2D(
            GlCode.Texture2D,
            0,
            GlCode.Depth16,
            size,
            size,
            0,
            GlCode.DepthComponent,
            GlCode.UnsignedShort,
            null
        );
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureMinFilter, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureMagFilter, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureWrapS, GlCode.ClampToEdge);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureWrapT, GlCode.ClampToEdge);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureCompareMode, GlCode.CompareToTexture);
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Texture2D, map, 0);
        Gl.DrawBuffer(GlCode.None);
        Gl.ReadBuffer(GlCode.None);
    }
}
