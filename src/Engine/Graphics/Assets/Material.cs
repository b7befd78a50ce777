namespace Engine.Graphics;

/// <summary>How a surface looks: texture x vertex colour x tint, lit by sun and sky, plus its glow.</summary>
public sealed class Material : Asset
{
    private Dictionary<string, float>? floats;

    /// <summary>Lit, white and opaque; used where a view has no material.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    /// <summary>An alpha below 1 makes even an opaque material see-through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Whether the mesh's colours count; see <see cref="VertexPaint"/> for their alpha.</summary>
    public bool VertexColours { get; set; } = true;

    /// <summary>Light given off, multiplied by <see cref="GlowTexture"/> where there is one.</summary>
    public Colour Glow { get; set; } = Colour.Black;
    public Texture? GlowTexture { get; set; }

    public bool Unlit { get; set; }

    /// <summary>0 is matt; 1 mirrors the sky and catches the sun like car paint.</summary>
    public float Gloss { get; set; }

    public Blending Blending { get; set; }

    /// <summary>Moving, glinting water in the tint's colour. The ripples follow world x and z and need no uvs.</summary>
    public bool Water { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Turn off for what must be seen from afar, such as a marker's column of light.</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Draws a see-through material even where something stands in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>Pulls the surface towards the camera, so that markings lying on another surface do not flicker.</summary>
    public bool Decal { get; set; }

    /// <summary>
    /// Thins out in a fine screen pattern within a couple of metres of the eye, as leaves do when the camera passes under a
    /// tree, rather than fill the view. It stays solid: only the pixels in the pattern are left out.
    /// </summary>
    public bool ThinsNearEye { get; set; }

    public float GetFloat(string name, float fallback = 0f) =>
        floats is not null && floats.TryGetValue(name, out var value) ? value : fallback;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    /// <summary>A copy that can be changed without touching the objects that share this one.</summary>
    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = floats is null ? null : new(floats);
        return copy;
    }
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the texture's alpha is below a half.</summary>
    CutOut,
    Blend,
    Additive,
}
