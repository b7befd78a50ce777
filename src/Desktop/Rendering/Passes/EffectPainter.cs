namespace Desktop.Rendering;

/// <summary>Gathers effects' quads, and draws each run that shares a texture and a way of blending in one call.</summary>
internal sealed unsafe class EffectPainter
{
    private readonly GlState state;
    private readonly GpuStore store;
    private readonly ShaderProgram shader;
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    private readonly EffectGeometry geometry = new();
    private int quadCapacity;
    private Quaternion eyeRotation;
    private EffectStyle style;

    public EffectPainter(GlState state, GpuStore store)
    {
        (this.state, this.store) = (state, store);
        shader = new ShaderProgram(state, "Effect.glsl");
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.ArrayBuffer, vertices);
        Gl.FloatInput(VertexInput.Position, 3, sizeof(EffectVertex), 0);
        Gl.FloatInput(VertexInput.Uv, 2, sizeof(EffectVertex), sizeof(Vector3));
        Gl.ColourInput(sizeof(EffectVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public void Begin(in Viewpoint view) => geometry.Begin(view.Eye, eyeRotation = view.Rotation);

    public void Add(EffectView effect)
    {
        var material = effect.Material;
        var additive = material.Blending == Blending.Additive;
        var floor = float.IsNegativeInfinity(effect.Floor) ? default : new EffectFloor(effect.Floor, effect.FloorFade);
        effect.Build(
            QuadsIn(new EffectStyle(effect.Texture ?? Texture.White, additive, material.Fogged, material.OnTop, floor))
        );
    }

    /// <summary>Where to add quads of that style.</summary>
    public EffectGeometry QuadsIn(EffectStyle wanted)
    {
        if (wanted != style)
            Flush();
        style = wanted;
        return geometry;
    }

    public void Flush()
    {
        var quads = geometry.Count / 4;
        if (quads == 0)
            return;

        store.Bind(TextureUnit.Main, style.Texture);
        Gl.BindVertexArray(array);
        if (quads > quadCapacity)
            Grow(quads * 2 + 1024);
        Gl.Upload(GlCode.ArrayBuffer, vertices, geometry.Vertices, GlCode.StreamDraw);
        state.Set(DrawMode.Blend | DrawMode.Decal | (style.OnTop ? 0 : DrawMode.TestDepth));
        state.Use(shader);
        var (floor, fade) = style.Floor.Fade > 0f ? style.Floor : EffectFloor.None;
        shader.SetDrawValues(
            new Vector4(style.Additive ? 0f : 1f, style.Fogged ? 1f : 0f, floor, 1f / MathF.Max(fade, 0.01f))
        );
        state.DrawIndexed(0, quads * 6);
        geometry.Begin(geometry.Eye, eyeRotation);
    }

    private void Grow(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new int[quads * corners.Length];
        for (var i = 0; i < all.Length; i++)
            all[i] = i / corners.Length * 4 + corners[i % corners.Length];
        Gl.Upload<int>(GlCode.IndexBuffer, indices, all, GlCode.StaticDraw);
        quadCapacity = quads;
    }
}

/// <summary>What quads must have in common to be drawn together.</summary>
internal readonly record struct EffectStyle(
    Texture Texture,
    bool Additive = false,
    bool Fogged = false,
    bool OnTop = false,
    EffectFloor Floor = default
);

/// <summary>The height above which an effect shows whole, and the metres over which it fades out below that. The default is none.</summary>
internal readonly record struct EffectFloor(float Height, float Fade)
{
    /// <summary>So far down that nothing on the map reaches it.</summary>
    public static readonly EffectFloor None = new(-1e9f, 1f);
}
