namespace Desktop.Rendering;

/// <summary>Draws the canvases' triangles, one call for each batch.</summary>
internal sealed unsafe class UiPainter
{
    private readonly GlState state;
    private readonly GpuStore store;
    private readonly ShaderProgram shader;
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private UiDrawList list = new();

    public UiPainter(GlState state, GpuStore store)
    {
        (this.state, this.store) = (state, store);
        shader = new ShaderProgram(state, "Ui.glsl");
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.ArrayBuffer, vertices);
        Gl.FloatInput(VertexInput.Position, 2, sizeof(UiVertex), 0);
        Gl.FloatInput(VertexInput.Uv, 2, sizeof(UiVertex), sizeof(Vector2));
        Gl.ColourInput(sizeof(UiVertex), 2 * sizeof(Vector2));
    }

    /// <param name="pixelScale">Drawn pixels to a screen pixel.</param>
    public void Prepare(float pixelScale)
    {
        list = UiSystem.Draw(pixelScale);
        Gl.Upload(GlCode.ArrayBuffer, vertices, list.Vertices, GlCode.StreamDraw);
    }

    /// <summary>An opaque fill hides the screen's cameras, and all that the canvases draw over them before it.</summary>
    public bool CoversScreen => list.CoveredBefore is not null;

    /// <summary>Draws what goes behind a camera's models or, with none, over everything. Answers whether there was any.</summary>
    public bool Draw(Camera? behind)
    {
        var drewAny = false;
        // What a target camera draws goes into its own picture, which the cover does not hide.
        var hiddenBefore = behind is null ? list.CoveredBefore ?? 0 : 0;
        foreach (var batch in list.Batches)
        {
            var first = Math.Max(batch.FirstVertex, hiddenBefore);
            var count = batch.FirstVertex + batch.VertexCount - first;
            if (!ReferenceEquals(batch.Behind, behind) || count <= 0)
                continue;

            store.Bind(TextureUnit.Main, batch.Texture);
            Gl.BindVertexArray(array);
            state.Set(DrawMode.Blend);
            state.Use(shader);
            shader.SetDrawValues(new Vector4(new Vector2(2f) / Display.Size, batch.Additive ? 0f : 1f, 0f));
            state.Draw(first, count);
            drewAny = true;
        }
        return drewAny;
    }
}
