namespace Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class View : Component
{
    /// <summary>One for each sub-mesh. They are shared: to change this view alone, use a clone or <see cref="Tint"/>.</summary>
    public Material[] Materials = [];

    /// <summary>Multiplies the materials' tints for this view alone.</summary>
    public Colour Tint = Colour.White;

    public Material Material
    {
        get => MaterialAt(0);
        set => Materials = Materials.Length > 1 ? [value, .. Materials[1..]] : [value];
    }

    /// <summary>In world space; answered for hidden objects too.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether an enabled screen camera has it in sight. It needs no window.</summary>
    public bool IsVisible => IsRunning && Camera.AnySees(this);

    /// <summary>Whether it lies within the frustum, judged by the closest box that it can cheaply give.</summary>
    internal virtual bool IsWithin(in Frustum frustum) => frustum.Touches(Bounds);

    protected virtual Material DefaultMaterial => Material.Plain;

    public Material MaterialAt(int subMesh) =>
        Materials.Length == 0 ? DefaultMaterial : Materials[Math.Min(subMesh, Materials.Length - 1)];
}
