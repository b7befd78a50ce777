/*
 * Holds the OpenGL entry points as raw function pointers, with a few helpers for making, deleting
 * and filling objects and describing vertex data. The first use of the class looks up all the
 * pointers through GlLibrary, in textual order, so the context must be ready by then. Nothing
 * checks a pointer's signature against the driver: each must match the C prototype, with enums as
 * int, object names as uint, booleans as byte and buffer sizes as nint. The calls work on the
 * context's current bindings, so the order of binding matters.
 */
namespace Desktop.OpenGl;

/// <summary>The OpenGL 3.3 calls that the renderer makes. They may be used once the window's context exists.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Chooses the unit that later BindTexture calls affect. It takes the enum for texture unit 0
    /// plus n, whereas a sampler set through Uniform1i takes plain n.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find(
        "glActiveTexture"
    );
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find(
        "glBindBuffer"
    );
    /// <summary>
    /// Ties a buffer to a numbered binding point. A shader's block reaches it by way of
    /// GetUniformBlockIndex and then UniformBlockBinding with the same number.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        int,
        uint,
        uint,
        void>)Find("glBindBufferBase");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindTexture");
    /// <summary>
    /// The vertex array remembers the enabled inputs, their layouts and the element buffer, so bind
    /// it before FloatInput, ColourInput or an index upload; otherwise they alter whichever array
    /// was bound last.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find(
        "glBlendFunc"
    );
    /// <summary>
    /// Takes two corners of the source, two of the target, then mask and filter. It copies from the
    /// read framebuffer to the draw framebuffer; resolving a multisampled source needs both
    /// rectangles to be the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. A null pointer reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, int> CheckFramebufferStatus = (delegate* unmanaged<int, int>)Find(
        "glCheckFramebufferStatus"
    );
    /// <summary>
    /// Obeys the scissor box and the colour and depth masks, so a mask left off keeps that buffer
    /// from being cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find("glColorMask");
    /// <summary>
    /// Does not report failure itself. GetShaderInfoLog has the messages, and a program with a
    /// shader that failed to compile will not link, which GetProgramiv can tell.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(
        "glCompileShader"
    );
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find(
        "glCreateShader"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader that is still attached to a program is only marked, and goes when the program lets
    /// go of it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find(
        "glDeleteShader"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find(
        "glDepthFunc"
    );
    /// <summary>
    /// Takes 0 or 1. It governs depth clears as well as drawing, so it must be back at 1 before the
    /// depth buffer is cleared.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<
        double,
        double,
        void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    /// <summary>
    /// A framebuffer with depth alone needs this and ReadBuffer set to none, or OpenGL 3.3 counts
    /// it as incomplete.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an address, hence
    /// nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    /// <summary>
    /// Works from the texture's base level, so it has to run again after TexSubImage2D changes that
    /// level.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find(
        "glGenerateMipmap"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenVertexArrays");
    /// <summary>
    /// The length passed in is the room in the buffer, including the closing zero; the one written
    /// back leaves the zero out.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        int,
        int*,
        void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text is zero-terminated and belongs to the driver, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find(
        "glGetString"
    );
    /// <summary>
    /// Answers uint.MaxValue for a block that the linked program does not use.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex = (delegate* unmanaged<
        uint,
        byte*,
        uint>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Answers -1 for a name that the linked program does not use, including one the compiler
    /// dropped; setting a uniform at -1 is silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find(
        "glLinkProgram"
    );
    /// <summary>
    /// Has an effect only while polygon offset is enabled through Enable.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );
    /// <summary>
    /// Waits until the drawing before it is done, so reading back in the middle of a frame costs
    /// time.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Like Viewport, it counts in pixels from the lower left corner, and takes a width and height
    /// rather than a second corner.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    /// <summary>
    /// A null array of lengths means that the strings are zero-terminated. The driver copies the
    /// text during the call, so it need not stay pinned afterwards.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find("glShaderSource");
    /// <summary>
    /// Allocates a level afresh, and may be given null to leave it unfilled; TexSubImage2D
    /// overwrites part of a level that already exists.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// Sets the value in the program now in use, so UseProgram has to come first; the same holds
    /// for Uniform4fv.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "glUniform1i"
    );
    /// <summary>
    /// The count is in vectors of four floats, not in floats: 2 reads 32 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        void*,
        void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// Records the buffer bound to the array target at this moment, so binding another one later
    /// does not redirect the input.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");

    /// <summary>
    /// Sends the queued commands on their way without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    // An explicit constructor keeps the look-ups from running before the first call.
    static Gl() { }

    /// <summary>
    /// Makes one object with whichever Gen function is passed. The name sits on the stack, so its
    /// address can go to the driver without pinning.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// Deletes one object by the address of the parameter's own copy, so the caller's variable
    /// keeps the old name and must not be used again. The name 0 is ignored.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Replaces the buffer's whole contents and leaves it bound to the target, ready for the input
    /// calls below. Length becomes bytes here: 3 elements of 12 bytes make 36. An empty span pins
    /// as null with size 0, which leaves an empty buffer.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Feeds a shader input with floats from the bound buffer.</summary>
    public static void FloatInput(VertexInput input, int size, int stride, int offset)
    {
        // Needs the vertex array and the buffer bound beforehand. Size counts floats per vertex,
        // while stride and offset are in bytes; the 0 passes values on unscaled.
        EnableVertexAttribArray((uint)input);
        VertexAttribPointer((uint)input, size, GlCode.Float, 0, stride, offset);
    }

    /// <summary>Feeds the colour input with four bytes from the bound buffer.</summary>
    public static void ColourInput(int stride, int offset)
    {
        EnableVertexAttribArray((uint)VertexInput.Colour);
        // The 1 scales the bytes to the range 0 to 1, so 255 reaches the shader as 1.0 and 51 as
        // 0.2.
        VertexAttribPointer((uint)VertexInput.Colour, 4, GlCode.UnsignedByte, 1, stride, offset);
    }

    private static nint Find(string name) => GlLibrary.Find(name);
}

/// <summary>The input locations that all vertex shaders share.</summary>
internal enum VertexInput
{
    /// <summary>
    /// The values, 0 to 3 in this order, go to OpenGL as they are, so inserting or reordering a
    /// member means changing the locations in the shaders too.
    /// </summary>
    Position,
    Normal,
    Uv,
    Colour,
}
