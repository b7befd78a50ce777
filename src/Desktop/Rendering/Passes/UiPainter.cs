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

    /// <summary>Draws what goes behind a camera's models or, with none, over everything. Answers whether there was any.</summary>
    public bool Draw(Camera? behind)
    {
        var drewAny = false;
        foreach (var batch in list.Batches)
        {
            if (!ReferenceEquals(batch.Behind, behind))
                continue;

            store.Bind(TextureUnit.Main, batch.Texture);
            Gl.BindVertexArray(array);
            state.Set(DrawMode.Blend);
            state.Use(shader);
            shader.SetDrawValues(new Vector4(new Vector2(2f) / Display.Size, batch.Additive ? 0f : 1f, 0f));
            state.Draw(batch.FirstVertex, batch.VertexCount);
            drewAny = true;
        }
        return drewAny;
    }
}
