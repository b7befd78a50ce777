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
        effect.Build(
            QuadsIn(new EffectStyle(effect.Texture ?? Texture.White, additive, material.Fogged, material.OnTop))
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
        shader.SetDrawValues(new Vector4(style.Additive ? 0f : 1f, style.Fogged ? 1f : 0f, 0f, 0f));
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
    bool OnTop = false
);
