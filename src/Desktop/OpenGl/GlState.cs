namespace Desktop.OpenGl;

/// <summary>Remembers the context's switches and bindings, so that only real changes reach the driver.</summary>
internal sealed unsafe class GlState
{
    /// <summary>A software driver fills no pixel until flushed; flushing as we go lets its threads work while we send more.</summary>
    private const int TrianglesPerFlush = 6000;

    private readonly uint[] textures = new uint[Enum.GetValues<TextureUnit>().Length];
    private uint program;
    private int unflushedTriangles;
    private DrawMode? mode;

    public GlState()
    {
        // Every shader writes colour already multiplied by alpha; an additive one writes alpha 0.
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
        Gl.DepthFunc(GlCode.LessOrEqual);
        Gl.PolygonOffset(-1f, -4f);
    }

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public void ResetCounts() => (Triangles, DrawCalls) = (0, 0);

    public void Use(ShaderProgram shader)
    {
        if (program != shader.Name)
            Gl.UseProgram(program = shader.Name);
    }

    public void Bind(TextureUnit unit, uint texture)
    {
        if (textures[(int)unit] != texture)
            Edit(texture, unit);
    }

    /// <summary>Binds a texture so that the following texture calls apply to it.</summary>
    public void Edit(uint texture, TextureUnit unit = TextureUnit.Upload)
    {
        Gl.ActiveTexture(GlCode.Texture0 + (int)unit);
        Gl.BindTexture(GlCode.Texture2D, textures[(int)unit] = texture);
    }

    public void DeleteTexture(uint texture)
    {
        textures.AsSpan().Replace(texture, 0u);
        Gl.Delete(Gl.DeleteTextures, texture);
    }

    public void Set(DrawMode wanted)
    {
        var changed = mode is { } current ? current ^ wanted : (DrawMode)~0;
        if (changed == 0)
            return;

        mode = wanted;
        Switch(DrawMode.TestDepth, GlCode.DepthTest);
        Switch(DrawMode.Blend, GlCode.Blend);
        Switch(DrawMode.Cull, GlCode.CullFace);
        Switch(DrawMode.Decal, GlCode.PolygonOffsetFill);
        if ((changed & DrawMode.WriteDepth) != 0)
            Gl.DepthMask((wanted & DrawMode.WriteDepth) != 0 ? (byte)1 : (byte)0);
        if ((changed & DrawMode.DepthOnly) != 0)
        {
            var colour = (wanted & DrawMode.DepthOnly) != 0 ? (byte)0 : (byte)1;
            Gl.ColorMask(colour, colour, colour, colour);
        }
        if ((changed & DrawMode.Reversed) != 0)
            Gl.FrontFace((wanted & DrawMode.Reversed) != 0 ? GlCode.CounterClockwise : GlCode.Clockwise);

        void Switch(DrawMode flag, int feature)
        {
            if ((changed & flag) != 0)
                ((wanted & flag) != 0 ? Gl.Enable : Gl.Disable)(feature);
        }
    }

    public void ClearDepth()
    {
        Set(DrawMode.Solid);
        Gl.Clear(GlCode.DepthBit);
    }

    public void Clear(Colour colour)
    {
        Set(DrawMode.Solid);
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(GlCode.ColourBit | GlCode.DepthBit);
    }

    public void DrawIndexed(int first, int count)
    {
        Gl.DrawElements(GlCode.Triangles, count, GlCode.UnsignedInt, first * sizeof(int));
        Count(count);
    }

    public void Draw(int first, int count)
    {
        Gl.DrawArrays(GlCode.Triangles, first, count);
        Count(count);
    }

    private void Count(int corners)
    {
        Triangles += corners / 3;
        DrawCalls++;
        unflushedTriangles += corners / 3;
        if (unflushedTriangles < TrianglesPerFlush)
            return;

        unflushedTriangles = 0;
        Gl.Flush();
    }
}

/// <summary>The fixed-function switches of one draw.</summary>
[Flags]
internal enum DrawMode
{
    TestDepth = 1,
    WriteDepth = 2,
    Blend = 4,
    Cull = 8,

    /// <summary>Front faces wind the other way, as in a mirrored object or an upside-down target.</summary>
    Reversed = 16,
    Decal = 32,

    /// <summary>Writes depth and no colour.</summary>
    DepthOnly = 64,
    Solid = TestDepth | WriteDepth,
}

/// <summary>Where each kind of texture is bound.</summary>
internal enum TextureUnit
{
    Main,
    Glow,
    Shadow,
    Upload,
}
