/*
 * Turns the patches and gates of built tiles into bytes and back. Write numbers the patches in
 * tile order and stores a header, then the patches of each tile, then the gates, each naming its
 * target by number. Read takes everything in the same order, so a change to one side needs the
 * same change to the other and a new Layout. No tile positions are stored: TryRead must be given
 * the tiles in the order in which they were written.
 */
namespace Engine.Navigation;

/// <summary>
/// The patches of built tiles and the gates between them, as bytes. What a tile is built from is not kept: it is sorted
/// afresh from the geometry, which carving needs anyway.
/// </summary>
internal static class BakedTiles
{
    private const int Magic = 0x4D4E4D50;

    /// <summary>Goes up whenever the layout below changes.</summary>
    private const int Layout = 2;

    public static byte[] Write(Tile[] tiles)
    {
        // Keyed by identity, so that patches with equal contents would still get numbers of their
        // own.
        var numbers = new Dictionary<Patch, int>(ReferenceEqualityComparer.Instance);
        foreach (var tile in tiles)
        foreach (var patch in tile.Patches)
            numbers.Add(patch, numbers.Count);

        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Layout);
            writer.Write(tiles.Length);
            foreach (var tile in tiles)
            {
                writer.Write(tile.Patches.Length);
                foreach (var patch in tile.Patches)
                    WritePatch(writer, patch);
            }
            // Gates follow all the patches because a gate may lead to a patch of a later tile;
            // when they are read, every target already exists.
            foreach (var tile in tiles)
            foreach (var patch in tile.Patches)
            {
                writer.Write(patch.Gates.Length);
                foreach (var gate in patch.Gates)
                {
                    // Throws if a gate leads to a patch outside the given tiles, so these must
                    // form one complete, linked set.
                    writer.Write(numbers[gate.To]);
                    Write(writer, gate.Left);
                    Write(writer, gate.Right);
                }
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Fills the tiles' patches; or leaves them as they were, and says false, if the bytes are not a whole bake of them.
    /// </summary>
    public static bool TryRead(byte[] bytes, Tile[] tiles)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
            return Read(reader, tiles);
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }

    private static bool Read(BinaryReader reader, Tile[] tiles)
    {
        if (reader.ReadInt32() != Magic || reader.ReadInt32() != Layout)
            return false;
        if (reader.ReadInt32() != tiles.Length)
            return false;

        var patches = new Patch[tiles.Length][];
        var all = new List<Patch>();
        for (var i = 0; i < tiles.Length; i++)
        {
            var count = reader.ReadInt32();
            // A patch takes 29 bytes and a gate 20, so a true count is below the stream's length;
            // damaged bytes cannot ask for a larger array than that.
            if (count < 0 || count > reader.BaseStream.Length)
                return false;
            patches[i] = new Patch[count];
            for (var j = 0; j < count; j++)
                all.Add(patches[i][j] = ReadPatch(reader));
        }
        foreach (var patch in all)
        {
            var count = reader.ReadInt32();
            if (count < 0 || count > reader.BaseStream.Length)
                return false;
            patch.Gates = new Gate[count];
            for (var i = 0; i < count; i++)
            {
                var to = reader.ReadInt32();
                // As an unsigned number -1 becomes 4294967295, so one comparison turns away
                // negative and too large targets alike.
                if ((uint)to >= all.Count)
                    return false;
                patch.Gates[i] = new Gate(all[to], ReadVector(reader), ReadVector(reader));
            }
        }
        // Too few bytes end in the exception that TryRead turns into false; too many are caught
        // here.
        if (reader.BaseStream.Position != reader.BaseStream.Length)
            return false;

        // The tiles are first touched here, after the last check, so a failed read cannot leave
        // them half filled.
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].Patches = patches[i];
        return true;
    }

    private static void WritePatch(BinaryWriter writer, Patch patch)
    {
        Write(writer, patch.Min);
        Write(writer, patch.Max);
        writer.Write(patch.HeightAtMin);
        Write(writer, patch.Slope);
        writer.Write((byte)patch.Area);
    }

    private static Patch ReadPatch(BinaryReader reader) =>
        new(
            ReadVector(reader),
            ReadVector(reader),
            reader.ReadSingle(),
            ReadVector(reader),
            (NavigationArea)reader.ReadByte()
        );

    private static void Write(BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }

    private static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
