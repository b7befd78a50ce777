using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>Built meshes kept between runs, each under a hash of its geometry, its settings and this build of the engine.</summary>
internal sealed class MeshBakes(string folder)
{
    private const string What = "navigation mesh";

    /// <summary>The most recently used bakes that are kept; older builds of the game leave theirs behind.</summary>
    private const int Kept = 12;

    private readonly Bakes bakes = new(folder, "navmesh", Kept);

    public static byte[] KeyOf(NavigationGeometry geometry, NavigationSettings settings)
    {
        var key = new BakeKey(What);
        key.Add<float>([
            settings.Radius,
            settings.Height,
            settings.StepHeight,
            settings.SteepestSlope,
            settings.CellSize,
        ]);

        key.Add<int>([geometry.Vertices.Count, geometry.Shapes.Count, geometry.Volumes.Count]);
        key.Add<Vector3>(CollectionsMarshal.AsSpan(geometry.Vertices));
        var shapes = new int[geometry.Shapes.Count * 3];
        for (var i = 0; i < geometry.Shapes.Count; i++)
        {
            var shape = geometry.Shapes[i];
            (shapes[3 * i], shapes[3 * i + 1], shapes[3 * i + 2]) = (
                shape.FirstVertex,
                shape.VertexCount,
                (int)shape.Area
            );
        }
        key.Add<int>(shapes);
        foreach (var volume in geometry.Volumes)
        {
            key.Add(volume.ToUnitBox);
            key.Add<Vector3>([volume.Min, volume.Max]);
            key.Add((int)volume.Area);
        }
        return key.Finish();
    }

    /// <summary>Fills the tiles from the bake for this key, if there is a sound one.</summary>
    public bool TryLoad(byte[] key, Tile[] tiles)
    {
        if (bakes.TryLoad(key, What) is not { } bytes)
            return false;
        if (BakedTiles.TryRead(bytes, tiles))
            return true;
        Log.Warning($"The {What} kept in {bakes.PathOf(key)} could not be read, so it is made afresh.");
        return false;
    }

    public void Save(byte[] key, Tile[] tiles) => bakes.Save(key, BakedTiles.Write(tiles), What);
}
