/*
 * Copies a texture into the driver and keeps the copy in step with the texture's version. Update
 * does nothing while the version is unchanged; otherwise it allocates storage if the size differs,
 * sets the sampling, sends the changed rows and rebuilds the mipmaps, in that order. Render
 * targets get storage but no pixels, and Framebuffer wraps the same texture on first use, so
 * Update must have set the size by then.
 */
using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>A texture's copy in the driver, with colour multiplied by alpha so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture(GlState state) : GpuResource
{
    private const int PixelsPerUpload = 1 << 16;

    /// <summary>
    /// One buffer serves all textures, so uploads must not overlap in time. TexSubImage2D has read
    /// it by the time it returns, which lets the next band overwrite it.
    /// </summary>
    private static readonly uint[] Staging = new uint[PixelsPerUpload];

    private (int Width, int Height) size;
    private int version = -1;
    private Framebuffer? framebuffer;
    private bool isOnlyCopy;

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    public Framebuffer Framebuffer => framebuffer ??= new Framebuffer(size.Width, size.Height, texture: Name);

    public override bool CanBeRebuilt => framebuffer is null && !isOnlyCopy;

    public void Update(Texture texture)
    {
        if (version == texture.Version)
            return;

        version = texture.Version;
        state.Edit(Name);
        var rows = texture.TakeChangedRows();
        // New storage has undefined contents, so the changed rows give way to the full height. The
        // size starts at zero by zero, which brings a texture's first update through here.
        if (size != (texture.Width, texture.Height))
        {
            size = (texture.Width, texture.Height);
            rows = (0, texture.Height);
            Gl.TexImage2D(
                GlCode.Texture2D,
                0,
                GlCode.Rgba8,
                size.Width,
                size.Height,
                0,
                GlCode.Rgba,
                GlCode.UnsignedByte,
                null
            );
        }

        var hasMipmaps = texture.Mipmaps && !texture.IsRenderTarget;
        SetSampling(texture, hasMipmaps);
        if (!texture.IsRenderTarget)
            Upload(MemoryMarshal.Cast<byte, uint>(texture.Pixels), rows.Top, rows.Bottom);
        if (hasMipmaps)
            Gl.GenerateMipmap(GlCode.Texture2D);
        texture.NoteUploaded();
        isOnlyCopy = texture.IsHandedOver;
    }

    public override void Dispose()
    {
        framebuffer?.Dispose();
        state.DeleteTexture(Name);
    }

    private static void SetSampling(Texture texture, bool hasMipmaps)
    {
        var filter = texture.Smooth ? GlCode.Linear : GlCode.Nearest;
        var wrap = texture.Repeats ? GlCode.Repeat : GlCode.ClampToEdge;
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureMagFilter, filter);
        // A mipmap filter on a texture without mipmaps would leave it incomplete and unreadable to
        // shaders, hence the plain filter then.
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureMinFilter, hasMipmaps ? GlCode.LinearMipmapLinear : filter);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureWrapS, wrap);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.TextureWrapT, wrap);
    }

    private static uint Premultiply(uint pixel)
    {
        var alpha = pixel >> 24;
        // Adding the top bit stretches 255 to 256, so the shift by 8 leaves opaque colours exact.
        // At alpha 128 the scale is 129, and a channel of 255 becomes 255 * 129 >> 8 = 128. Two
        // channels share one multiplication, as the eight bits between them take the overflow.
        var scale = alpha + (alpha >> 7);
        return ((pixel & 0xFF00FF) * scale >> 8) & 0xFF00FF | ((pixel & 0xFF00) * scale >> 8) & 0xFF00 | alpha << 24;
    }

    private void Upload(ReadOnlySpan<uint> pixels, int top, int bottom)
    {
        // Whole rows only: a width of 1024 gives bands of 64 rows, so 300 rows go up as four bands
        // and a last one of 44. The width must lie between 1 and PixelsPerUpload, or no band can
        // be formed.
        var band = PixelsPerUpload / size.Width;
        for (var y = top; y < bottom; y += band)
        {
            var rows = Math.Min(band, bottom - y);
            var source = pixels.Slice(y * size.Width, rows * size.Width);
            for (var i = 0; i < source.Length; i++)
                Staging[i] = Premultiply(source[i]);
            fixed (uint* first = Staging)
                Gl.TexSubImage2D(GlCode.Texture2D, 0, 0, y, size.Width, rows, GlCode.Rgba, GlCode.UnsignedByte, first);
        }
    }
}
