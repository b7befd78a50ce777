namespace Desktop.Rendering;

/// <summary>Draws what one camera sees: solids from near to far, the sky in what is left, then the see-through from far to near.</summary>
internal sealed unsafe class CameraRenderer
{
    /// <summary>Sort keys are metres; this many set one sort order apart from the next.</summary>
    private const double OrderGap = 1e5;

    /// <summary>Wide things such as the ground are near everything, yet hide little: their size counts as distance.</summary>
    private const float SizeAsDistance = 0.3f;

    /// <summary>Metres from a view's box within which the eye may thin what it is made of; Surface.glsl says how.</summary>
    private const float ThinningReach = 4f;

    private readonly ShadowPass shadows;
    private readonly SurfacePainter surfaces;
    private readonly EffectPainter effects;
    private readonly SkyPainter sky;
    private readonly uint sceneBuffer = Gl.Create(Gl.GenBuffers);
    private readonly List<SeenView> seen = [];
    private readonly DrawQueue solids = new();
    private readonly DrawQueue seeThrough = new();
    private Viewpoint view;
    private SceneBlock scene;
    private float shadowDistance;

    public CameraRenderer(GlState state, GpuStore store)
    {
        shadows = new ShadowPass(state, store);
        surfaces = new SurfacePainter(state, store);
        effects = new EffectPainter(state, store);
        sky = new SkyPainter(state, store, effects);
    }

    /// <summary>Culls, and draws the shadow map, which leaves another framebuffer bound.</summary>
    public void Prepare(Camera camera)
    {
        view = new Viewpoint(camera);
        scene = new SceneBlock(view);

        var profile = Quality.Profile;
        shadowDistance = camera is { DrawsShadows: true, Orthographic: false } ? profile.ShadowDistance : 0f;
        if (shadowDistance > 0f)
            shadows.Draw(view, profile, ref scene);
        Gl.Upload(GlCode.UniformBuffer, sceneBuffer, new ReadOnlySpan<SceneBlock>(in scene), GlCode.StreamDraw);
        Gl.BindBufferBase(GlCode.UniformBuffer, ShaderProgram.SceneBlockBinding, sceneBuffer);

        QueueMeshes();
        QueueEffects();
    }

    /// <summary>Draws the prepared camera into the bound framebuffer and viewport.</summary>
    public void Draw(bool withSky)
    {
        effects.Begin(view);
        DrawAll(solids);
        if (withSky)
            sky.Draw(view);
        DrawAll(seeThrough);
    }

    private void QueueMeshes()
    {
        ViewIndex.Cull(view.Frustum, view.Camera.VisibleLayers, view.Eye, view.DetailScale, seen, view.Horizon);
        foreach (var (meshView, centre, extents, distance) in seen)
        {
            var depth = view.DepthOf(centre);
            var nearestDepth = depth - Vector3.Dot(extents, Vector3.Abs(view.Forward));
            var isShadowed = shadowDistance > 0f && meshView.ReceivesShadows && nearestDepth < shadowDistance;
            var light =
                (isShadowed ? SurfaceFeatures.Shadowed : 0)
                | (scene.LampReaches(centre, extents) ? SurfaceFeatures.Lamps : 0)
                | (distance < ThinningReach || scene.ThinsWithin(centre, extents) ? SurfaceFeatures.ThinsNearEye : 0);
            for (var i = 0; i < meshView.DrawnMesh!.SubMeshCount; i++)
            {
                var material = meshView.MaterialAt(i);
                var item = new DrawItem(meshView, i, light);
                if (SurfacePainter.IsSeeThrough(meshView, material))
                {
                    var order =
                        material.Water || material.Decal ? -OrderGap / 2
                        : material.OnTop ? OrderGap / 2
                        : 0;
                    seeThrough.Add(order - depth, item);
                    continue;
                }

                // What the eye thins is drawn ghosted among the see-through, and with the solids too where the eye
                // keeps some of it whole.
                if (SurfacePainter.MayBeThinned(meshView, material, light))
                    seeThrough.Add(-depth, item with { Light = light | SurfaceFeatures.Ghosted });
                if (!SurfacePainter.IsThinned(meshView))
                    solids.Add(distance + extents.Length() * SizeAsDistance + (material.Water ? OrderGap : 0), item);
            }
        }
        seen.Clear();
    }

    private void QueueEffects()
    {
        for (var i = 0; i < EffectView.All.Count; i++)
        {
            var effect = EffectView.All[i];
            if (effect.IsEmpty || !view.Camera.VisibleLayers.Contains(effect.SceneObject.Layer))
                continue;

            var bounds = effect.Bounds;
            if (view.Frustum.Touches(bounds))
                seeThrough.Add(effect.SortOrder * OrderGap - view.DepthOf(bounds.Centre), new DrawItem(effect));
        }
    }

    private void DrawAll(DrawQueue queue)
    {
        foreach (var item in queue.Sorted())
        {
            if (item.View is EffectView effect)
            {
                effects.Add(effect);
                continue;
            }

            effects.Flush();
            surfaces.Draw((MeshView)item.View, item.SubMesh, item.Light, view.IsUpsideDown);
        }
        effects.Flush();
        queue.Clear();
    }
}
