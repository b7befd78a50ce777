using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Engine.Navigation;

/// <summary>
/// Built meshes kept in a folder between runs, each under a hash of its geometry, its settings and this build of the
/// engine, so that a mesh is built once rather than at every launch. Processes may share the folder: a file appears whole
/// or not at all, and one that cannot be read is built afresh and replaced.
/// </summary>
internal sealed class MeshBakes(string folder)
{
    private const string Extension = ".navmesh";
    private const string Unfinished = ".unfinished";

    /// <summary>The most recently used bakes that are kept; older builds of the game leave theirs behind.</summary>
    private const int Kept = 12;

    /// <summary>A file that is still unfinished after this long was left by a process that ended midway.</summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromHours(1);

    public static byte[] KeyOf(NavigationGeometry geometry, NavigationSettings settings)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> build = stackalloc byte[16];
        typeof(NavigationMesh).Module.ModuleVersionId.TryWriteBytes(build);
        hash.AppendData(build);
        Append(
            hash,
            [settings.Radius, settings.Height, settings.StepHeight, settings.SteepestSlope, settings.CellSize]
        );

        Append(hash, [geometry.Vertices.Count, geometry.Shapes.Count, geometry.Volumes.Count]);
        hash.AppendData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(geometry.Vertices)));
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
        Append(hash, shapes);
        foreach (var volume in geometry.Volumes)
        {
            var toUnitBox = volume.ToUnitBox;
            hash.AppendData(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in toUnitBox)));
            Append(hash, [volume.Min, volume.Max]);
            Append(hash, [(int)volume.Area]);
        }
        return hash.GetHashAndReset();
    }

    /// <summary>Fills the tiles from the bake for this key, if there is a sound one.</summary>
    public bool TryLoad(byte[] key, Tile[] tiles)
    {
        var path = PathOf(key);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (!BakedTiles.TryRead(bytes, key, tiles))
        {
            Log.Warning($"The navigation mesh kept in {path} could not be read, so it is built afresh.");
            return false;
        }
        MarkUsed(path);
        return true;
    }

    /// <summary>A failure costs only the next launch's time, so it is logged and the game goes on.</summary>
    public void Save(byte[] key, Tile[] tiles)
    {
        var path = PathOf(key);
        var unfinished = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}{Unfinished}";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(unfinished, BakedTiles.Write(key, tiles));
            File.Move(unfinished, path, overwrite: true);
            MarkUsed(path);
            ClearOut();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A navigation mesh could not be kept in {folder}: {error.Message}");
            TryDelete(new FileInfo(unfinished));
        }
    }

    private string PathOf(byte[] key) => Path.Combine(folder, Convert.ToHexStringLower(key) + Extension);

    /// <summary>
    /// Counts as new again, so that clearing out keeps what is still in use. The time is set rather than left to the file
    /// system, whose clock runs coarser than this one.
    /// </summary>
    private static void MarkUsed(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private void ClearOut()
    {
        var files = new DirectoryInfo(folder).GetFiles();
        var bakes = files.Where(file => file.Name.EndsWith(Extension, StringComparison.Ordinal));
        foreach (var old in bakes.OrderByDescending(file => file.LastWriteTimeUtc).Skip(Kept))
            TryDelete(old);
        var abandoned = files.Where(file =>
            file.Name.EndsWith(Unfinished, StringComparison.Ordinal)
            && DateTime.UtcNow - file.LastWriteTimeUtc > Abandoned
        );
        foreach (var file in abandoned)
            TryDelete(file);
    }

    private static void TryDelete(FileInfo file)
    {
        try
        {
            file.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private static void Append<T>(IncrementalHash hash, ReadOnlySpan<T> values)
        where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(values));
}
