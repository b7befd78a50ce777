/*
 * Compiles one source text twice, told apart by a stage define, and links the two; a failed link
 * throws with the gathered logs. The constructor then puts the program in use through GlState,
 * points its samplers at the texture units and ties its scene block to the shared binding.
 */
using System.Text;

namespace Desktop.OpenGl;

/// <summary>A linked pair of shaders, made from one embedded source with VERTEX or FRAGMENT and some features defined.</summary>
internal sealed unsafe class ShaderProgram
{
    public const uint SceneBlockBinding = 0;

    private const int LogCapacity = 4096;

    private readonly int drawValues;

    public ShaderProgram(GlState state, string file, params IEnumerable<string> features)
    {
        // The defines lead, so that conditionals in both files see them.
        var source =
            string.Concat(features.Select(feature => $"#define {feature}\n")) + Read("Scene.glsl") + Read(file);
        Name = Gl.CreateProgram();
        var log = Attach(GlCode.VertexShader, "VERTEX", source) + Attach(GlCode.FragmentShader, "FRAGMENT", source);
        Gl.LinkProgram(Name);

        int linked;
        Gl.GetProgramiv(Name, GlCode.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException(
                $"The shader {file} did not build: {log}{ReadLog(Gl.GetProgramInfoLog, Name)}"
            );

        // Uniform1i writes to the program in use, so this must come before the calls below.
        state.Use(this);
        drawValues = Locate("draw"u8);
        Gl.Uniform1i(Locate("mainMap"u8), (int)TextureUnit.Main);
        Gl.Uniform1i(Locate("glowMap"u8), (int)TextureUnit.Glow);
        Gl.Uniform1i(Locate("shadowMap"u8), (int)TextureUnit.Shadow);
        fixed (byte* block = "Scene"u8)
        {
            var index = Gl.GetUniformBlockIndex(Name, block);
            // The maximum value is OpenGL's answer when the linked program has no such block.
            if (index != uint.MaxValue)
                Gl.UniformBlockBinding(Name, index, SceneBlockBinding);
        }
    }

    public uint Name { get; }

    /// <summary>Fills the shader's array "draw". The program must be in use.</summary>
    public void SetDrawValues(params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(drawValues, values.Length, first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint name)
    {
        var text = stackalloc byte[LogCapacity];
        var length = 0;
        read(name, LogCapacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private string Attach(int kind, string stage, string source)
    {
        var shader = Gl.CreateShader(kind);
        // GLSL wants the version line ahead of any other code, so it is put on here, before the
        // features' defines.
        var bytes = Encoding.UTF8.GetBytes($"#version 330 core\n#define {stage}\n{source}");
        var length = bytes.Length;
        fixed (byte* text = bytes)
            Gl.ShaderSource(shader, 1, &text, &length);
        Gl.CompileShader(shader);
        Gl.AttachShader(Name, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        // While attached, the shader is only marked for deletion, so the program can still link
        // it.
        Gl.DeleteShader(shader);
        return log;
    }

    private int Locate(ReadOnlySpan<byte> name)
    {
        // Only u8 literals may come here: they keep a zero byte just past their end, where the
        // native call stops reading. An absent uniform gives -1, which the uniform setters ignore.
        fixed (byte* text = name)
            return Gl.GetUniformLocation(Name, text);
    }
}
