/*
 * Wraps an OpenGL framebuffer with its depth buffer and, unless the caller supplies a texture, its
 * colour buffer. The constructor creates, attaches and checks them and leaves the framebuffer
 * bound; Read copies the colour to memory, and Dispose frees what the object made. It needs the
 * current context throughout.
 */
namespace Desktop.OpenGl;

/// <summary>An off-screen picture with a depth buffer.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    /// <summary>
    /// Stays 0 when the caller gave a texture; that texture remains the caller's to delete.
    /// </summary>
    private readonly uint colour;
    private readonly uint depth;

    /// <param name="texture">Receives the colour; with 0, the framebuffer keeps it itself.</param>
    public Framebuffer(int width, int height, int samples = 1, uint texture = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        // Attach reads the size and sample count, so they are set before this. A caller's texture
        // is an ordinary 2D one with single samples, so it needs samples at 1 to match the depth
        // buffer.
        Gl.BindFramebuffer(GlCode.Framebuffer, Name);
        depth = Attach(GlCode.DepthAttachment, GlCode.Depth24);
        if (texture == 0)
            colour = Attach(GlCode.ColourAttachment, GlCode.Rgba8);
        else
            Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColourAttachment, GlCode.Texture2D, texture, 0);

        // A refusal is only logged; the object still comes back to the caller.
        if (Gl.CheckFramebufferStatus(GlCode.Framebuffer) != GlCode.FramebufferComplete)
            Log.Error($"The graphics driver refused a {width} x {height} picture with {samples} samples.");
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the name already exists when it is bound
    /// there.
    /// </summary>
    public uint Name { get; } = Gl.Create(Gl.GenFramebuffers);
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Reads it back as an opaque picture, top row first.</summary>
    public Texture Read()
    {
        // Needs a single-sampled framebuffer, as OpenGL does not read pixels from a multisampled
        // one; blit that into a plain one first.
        var picture = new Texture(Width, Height);
        var pixels = picture.Pixels;
        Gl.BindFramebuffer(GlCode.Framebuffer, Name);
        fixed (byte* first = pixels)
        {
            // OpenGL counts rows from the bottom, so at height 360 the picture's row 0 comes from
            // row 359.
            for (var y = 0; y < Height; y++)
                Gl.ReadPixels(
                    0,
                    Height - 1 - y,
                    Width,
                    1,
                    GlCode.Rgba,
                    GlCode.UnsignedByte,
                    first + y * Width * Texture.BytesPerPixel
                );
        }

        for (var alpha = 3; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Name);
        // OpenGL ignores the name 0, so this does nothing when a texture took the colour.
        Gl.Delete(Gl.DeleteRenderbuffers, colour);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    private uint Attach(int attachment, int format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlCode.Renderbuffer, buffer);
        // A sample count of 0 asks for ordinary storage, which is what 1 means to callers.
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, Samples > 1 ? Samples : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, buffer);
        return buffer;
    }
}
