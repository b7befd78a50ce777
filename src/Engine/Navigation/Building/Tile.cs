namespace Engine.Navigation;

/// <summary>A square of the mesh, with what it is built from, so that it can be rebuilt alone.</summary>
internal sealed class Tile(int x, int z)
{
    /// <summary>Cells along one side.</summary>
    public const int Cells = 64;

    public readonly int X = x,
        Z = z;

    /// <summary>Indices into the geometry's shapes.</summary>
    public readonly List<int> Shapes = [];
    public readonly List<AreaVolume> Volumes = [];
    public readonly List<Carving> Carvings = [];
    public Patch[] Patches = [];
}

/// <summary>A box cut out of the mesh for as long as an obstacle stands there.</summary>
internal sealed class Carving(Matrix4x4 placement)
{
    public readonly Matrix4x4 Placement = placement;
}
