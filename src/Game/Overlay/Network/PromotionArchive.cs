/*
 * Writes a zip archive into a folder, entry by entry, and throws InvalidDataException as soon as
 * one breaks a limit or would land elsewhere. Unpack checks the number of entries and each path,
 * and Extract copies the bytes against a budget shared by the whole archive. Entries written
 * before a failure stay on disk, so the caller has to clear the folder, as PromotionInitializer
 * does.
 */
using System.IO.Compression;

namespace Game.Overlay;

/// <summary>Unpacks a downloaded archive, which is trusted neither for its names nor for its sizes.</summary>
public static class PromotionArchive
{
    public const int LargestDownload = 16 << 20;
    public const int LargestUnpacked = 64 << 20;

    private const int MostEntries = 1000;
    private const int FileKindBits = 0xF000,
        SymbolicLink = 0xA000;

    /// <exception cref="InvalidDataException">It is no archive, or not a harmless one.</exception>
    public static void Unpack(byte[] bytes, string folder)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        if (archive.Entries.Count > MostEntries)
            throw new InvalidDataException("The archive has too many entries.");

        // The closing separator matters to the prefix test: without it, "/data/Promotion2/x" would
        // pass as lying inside "/data/Promotion".
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        long room = LargestUnpacked;
        foreach (var entry in archive.Entries)
        {
            var path = Path.GetFullPath(entry.FullName.Replace('\\', '/'), root);
            // The upper half of the attributes holds the Unix file mode. A mode of 0xA1FF masked
            // with 0xF000 gives 0xA000, a link.
            var isLink = (entry.ExternalAttributes >>> 16 & FileKindBits) == SymbolicLink;
            if (isLink || Path.IsPathRooted(entry.FullName) || !path.StartsWith(root, StringComparison.Ordinal))
                throw new InvalidDataException($"The entry \"{entry.FullName}\" leads out of the folder.");

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A folder entry ends in a slash and has an empty Name, so only its directory is made.
            if (entry.Name.Length > 0)
                room -= Extract(entry, path, room);
        }
    }

    /// <summary>Counts what really comes out, as the stated length may lie.</summary>
    private static long Extract(ZipArchiveEntry entry, string path, long room)
    {
        using var source = entry.Open();
        using var target = File.Create(path);
        Span<byte> buffer = stackalloc byte[8192];
        // Tested before each write. With 10000 bytes of room, the first 8192 are written, and a
        // second block of 8192 throws.
        for (int count; (count = source.Read(buffer)) > 0; target.Write(buffer[..count]))
            if (target.Position + count > room)
                throw new InvalidDataException("The archive unpacks to too much.");
        return target.Position;
    }
}
