namespace Content.Kit;

/// <summary>Materials shared by all vertex-coloured models. Clone one before changing it.</summary>
public static class Surfaces
{
    public static readonly Material Matt = new() { Name = "Matt" };

    /// <summary>
    /// Leaves, trunks and poles, which thin out round a camera that passes under, through or close by them, and where
    /// the camera reports them standing before the hero.
    /// </summary>
    public static readonly Material Leafy = new() { Name = "Leafy", ThinsNearEye = true };
    public static readonly Material Satin = new() { Name = "Satin", Gloss = 0.3f };
    public static readonly Material Glossy = new() { Name = "Glossy", Gloss = 0.7f };

    /// <summary>For leaves, flags and other faces with no thickness.</summary>
    public static readonly Material Sheet = new() { Name = "Sheet", TwoSided = true };

    public static readonly Material Unlit = new() { Name = "Unlit", Unlit = true };

    public static readonly Material Glass = new()
    {
        Name = "Glass",
        Tint = Colour.Hex(0x4C83A6, 0.4f),
        VertexColours = false,
        Blending = Blending.Blend,
        Gloss = 1f,
    };

    /// <summary>An object that shows the mesh, in plain vertex colours unless a material is given.</summary>
    public static SceneObject ToObject(
        this Mesh mesh,
        string name,
        Material? material = null,
        ScenePart? parent = null,
        Vector3 at = default
    )
    {
        var model = new SceneObject(name, parent);
        model.Transform.LocalPosition = at;
        model.Add(new MeshView { Mesh = mesh, Material = material ?? Matt });
        return model;
    }
}
