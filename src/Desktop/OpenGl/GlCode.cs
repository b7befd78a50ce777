/*
 * Names the numbers that OpenGL's C interface expects, so callers pass them on unchanged as plain
 * integers. OpenGL fixes the values, so none may be renumbered.
 */
namespace Desktop.OpenGl;

/// <summary>The OpenGL constants that the renderer uses.</summary>
internal static class GlCode
{
    public const int ArrayBuffer = 0x8892;
    public const int Blend = 0x0BE2;
    public const int ClampToEdge = 0x812F;
    public const int Clockwise = 0x0900;
    /// <summary>
    /// A mask bit, so it combines with DepthBit: GlState.Clear passes 0x4000 | 0x0100 = 0x4100 to
    /// empty both buffers in one call.
    /// </summary>
    public const int ColourAttachment = 0x8CE0;
    public const int ColourBit = 0x4000;
    public const int CompareToTexture = 0x884E;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int DepthAttachment = 0x8D00;
    public const int DepthBit = 0x0100;
    public const int DepthComponent = 0x1902;
    public const int DepthTest = 0x0B71;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target, so a copy binds its source
    /// there first and its destination here second. The other order would replace the destination
    /// with the source.
    /// </summary>
    public const int DrawFramebuffer = 0x8CA9;
    public const int Float = 0x1406;
    public const int FragmentShader = 0x8B30;
    public const int Framebuffer = 0x8D40;
    public const int FramebufferComplete = 0x8CD5;
    public const int IndexBuffer = 0x8893;
    public const int LessOrEqual = 0x0203;
    public const int Linear = 0x2601;
    public const int LinearMipmapLinear = 0x2703;
    public const int LinkStatus = 0x8B82;
    public const int Nearest = 0x2600;
    public const int None = 0x0000;
    public const int One = 0x0001;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int PolygonOffsetFill = 0x8037;
    public const int Renderbuffer = 0x8D41;
    public const int RendererName = 0x1F01;
    public const int Repeat = 0x2901;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int ScissorTest = 0x0C11;
    public const int StaticDraw = 0x88E4;
    public const int StreamDraw = 0x88E0;
    /// <summary>
    /// Units are numbered upwards from here, so GlState adds the unit's index: TextureUnit.Shadow
    /// is 2, which gives 0x84C2.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int Texture2D = 0x0DE1;
    public const int TextureCompareMode = 0x884C;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int Triangles = 0x0004;
    public const int UniformBuffer = 0x8A11;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int UnsignedShort = 0x1403;
    public const int VertexShader = 0x8B31;
}
