using System.Security.Cryptography;

namespace Engine.Storage;

/// <summary>
/// Data that the game can always work out again, kept in a folder between runs under a <see cref="BakeKey"/>, so that it
/// is worked out once rather than at every launch. Processes may share the folder: a file appears whole or not at all,
/// and one that cannot be read, or was kept under another key, counts as none and is replaced by the next save.
/// </summary>
/// <param name="kind">A word for what is kept, used as the files' extension; each kind is cleared out on its own.</param>
/// <param name="kept">The most recently used files of this kind that are kept; older builds of the game leave theirs.</param>
public sealed class Bakes(string folder, string kind, int kept)
{
    private const int Magic = 0x454B4142;
    private const string Unfinished = ".unfinished";
    private const int ChecksumLength = SHA256.HashSizeInBytes;

    /// <summary>A file that is still unfinished after this long was left by a process that ended midway.</summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromHours(1);

    private readonly string extension = "." + kind;

    public string Folder => folder;

    /// <summary>The run's store of this kind, or none when the host names no cache folder.</summary>
    public static Bakes? OfRun(string kind, int kept) => App.CacheFolder is { } folder ? new(folder, kind, kept) : null;

    /// <summary>The data kept under this key, if there is a whole and sound file of it.</summary>
    /// <param name="what">Names the data in the warning about a file that cannot be read.</param>
    public byte[]? TryLoad(byte[] key, string what)
    {
        var path = PathOf(key);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var data = Unwrap(bytes, key);
        if (data is null)
        {
            Log.Warning($"The {what} kept in {path} could not be read, so it is made afresh.");
            return null;
        }
        MarkUsed(path);
        return data;
    }

    /// <summary>A failure costs only the next launch's time, so it is logged and the game goes on.</summary>
    public void Save(byte[] key, ReadOnlySpan<byte> data, string what)
    {
        var path = PathOf(key);
        var unfinished = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}{Unfinished}";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(unfinished, Wrap(key, data));
            File.Move(unfinished, path, overwrite: true);
            MarkUsed(path);
            ClearOut();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A {what} could not be kept in {folder}: {error.Message}");
            TryDelete(new FileInfo(unfinished));
        }
    }

    /// <summary>The data read back if it is there and sound, or else made, kept and returned.</summary>
    public static T LoadOrMake<T>(
        Bakes? bakes,
        BakeKey key,
        string what,
        Func<T> make,
        Func<T, byte[]> write,
        Func<byte[], T?> read
    )
        where T : class
    {
        if (bakes is null)
            return make();
        var hash = key.Finish();
        if (bakes.TryLoad(hash, what) is { } data && Read(read, data) is { } kept)
            return kept;
        var made = make();
        bakes.Save(hash, write(made), what);
        return made;
    }

    public string PathOf(byte[] key) => Path.Combine(folder, Convert.ToHexStringLower(key) + extension);

    private static T? Read<T>(Func<byte[], T?> read, byte[] data)
        where T : class
    {
        try
        {
            return read(data);
        }
        catch (Exception error) when (error is EndOfStreamException or ArgumentException or InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Wrap(byte[] key, ReadOnlySpan<byte> data)
    {
        var bytes = new byte[sizeof(int) + key.Length + data.Length + ChecksumLength];
        BitConverter.TryWriteBytes(bytes, Magic);
        key.CopyTo(bytes, sizeof(int));
        data.CopyTo(bytes.AsSpan(sizeof(int) + key.Length));
        var body = bytes.AsSpan(0, bytes.Length - ChecksumLength);
        SHA256.HashData(body, bytes.AsSpan(body.Length));
        return bytes;
    }

    private static byte[]? Unwrap(byte[] bytes, byte[] key)
    {
        var header = sizeof(int) + key.Length;
        if (bytes.Length < header + ChecksumLength || BitConverter.ToInt32(bytes) != Magic)
            return null;
        if (!bytes.AsSpan(sizeof(int), key.Length).SequenceEqual(key))
            return null;
        var body = bytes.AsSpan(0, bytes.Length - ChecksumLength);
        Span<byte> checksum = stackalloc byte[ChecksumLength];
        SHA256.HashData(body, checksum);
        return checksum.SequenceEqual(bytes.AsSpan(body.Length)) ? body[header..].ToArray() : null;
    }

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
        var bakes = files.Where(file => file.Name.EndsWith(extension, StringComparison.Ordinal));
        foreach (var old in bakes.OrderByDescending(file => file.LastWriteTimeUtc).Skip(kept))
            TryDelete(old);
        var abandoned = files.Where(file =>
            file.Name.EndsWith(Unfinished, StringComparison.Ordinal)
            && file.Name.Contains(extension + ".", StringComparison.Ordinal)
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
}
