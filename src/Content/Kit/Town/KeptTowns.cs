/*
 * Keeps a town's laid pieces as bytes, so that they can be loaded instead of laid again.
 * LoadOrMake hands Bakes a key, the maker and the pair Write and Read. The bytes carry no field
 * names or tags: Read must take every value in the order and width in which Write put it, so the
 * two change together, as do WriteMesh and ReadMesh. Counts and indices are checked as they are
 * read, and bad ones throw InvalidDataException.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Content.Kit.Town;

namespace Content.Kit;

/// <summary>
/// A town's finished plots, laid once and kept in the run's cache folder: every mesh as <see cref="MeshBuilder.ToMesh"/>
/// left it, down to its version and flags, with the solids, props and map shapes. A town is known by its name and the
/// builds of the engine and the content, whose code lays the plots.
/// </summary>
internal static class KeptTowns
{
    private const string What = "town";

    /// <summary>Room for the city, the dusk town and the arena of two builds of the game.</summary>
    private const int Kept = 6;

    public static List<Piece> LoadOrMake(string name, Func<List<Piece>> make) =>
        LoadOrMake(Bakes.OfRun("town", Kept), name, make);

    /// <summary>
    /// Within one build the name alone tells towns apart, so whatever make lays must depend on
    /// nothing else; two layouts under one name would share a key.
    /// </summary>
    internal static List<Piece> LoadOrMake(Bakes? bakes, string name, Func<List<Piece>> make) =>
        Bakes.LoadOrMake(bakes, new BakeKey(What, typeof(Town)).Add(name), What, make, Write, Read);

    private static byte[] Write(List<Piece> pieces)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // Layers refer to materials by their place in this array, so Read must see the same
        // materials in the same order.
        var materials = LayerMaterials;
        writer.Write(pieces.Count);
        foreach (var (name, layers, solids, props, shapes) in pieces)
        {
            WriteText(writer, name);
            writer.Write(layers.Count);
            foreach (var (mesh, material, drawDistance, castsShadows) in layers)
            {
                var index = Array.IndexOf(materials, material);
                // Without this, -1 would be cut to the byte 255 and the mistake would surface only
                // on reading. The single byte has room for 256 materials.
                if (index < 0)
                    throw new InvalidOperationException(
                        $"A town's {mesh.Name} is drawn in {material}, which is not kept."
                    );
                writer.Write((byte)index);
                writer.Write(drawDistance);
                writer.Write(castsShadows);
                WriteMesh(writer, mesh);
            }
            writer.Write(solids.Count);
            foreach (var solid in solids)
            {
                WriteValues<Vector3>(writer, [solid.Centre, solid.Size]);
                WriteValues<Quaternion>(writer, [solid.Rotation]);
                writer.Write(solid.Layer);
                writer.Write(solid.IsSeenThrough);
                writer.Write(solid.IsRound);
            }
            writer.Write(props.Count);
            foreach (var (kind, spot, paint) in props)
            {
                writer.Write((int)kind);
                WriteValues<Vector3>(writer, [spot.Position]);
                writer.Write(spot.Heading);
                // A colour is written even for an unpainted prop, after a flag that tells whether
                // it counts, so every prop takes the same number of bytes.
                writer.Write(paint is not null);
                WriteValues<Colour>(writer, [paint ?? default]);
            }
            writer.Write(shapes.Count);
            foreach (var (area, colour) in shapes)
            {
                WriteValues<Rect>(writer, [area]);
                WriteValues<Colour>(writer, [colour]);
            }
        }
        writer.Flush();
        // ToArray copies the bytes written and not the stream's spare buffer.
        return stream.ToArray();
    }

    private static List<Piece>? Read(byte[] bytes)
    {
        var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        var materials = LayerMaterials;
        // A piece takes at least one byte, so a count beyond the bytes left is refused before the
        // list is allocated. The loops here run down from the new list's capacity, which is the
        // count just read.
        var pieces = new List<Piece>(Count(reader, 1));
        for (var i = pieces.Capacity; i > 0; i--)
        {
            var name = ReadText(reader);
            var layers = new List<MeshLayer>(Count(reader, 1));
            for (var j = layers.Capacity; j > 0; j--)
            {
                var material = reader.ReadByte();
                // A byte cannot be negative, so the upper bound is the only one to test.
                if (material >= materials.Length)
                    throw new InvalidDataException($"A town's layer names material {material}, which is not there.");
                var (drawDistance, castsShadows) = (reader.ReadSingle(), reader.ReadBoolean());
                layers.Add(new(ReadMesh(reader), materials[material], drawDistance, castsShadows));
            }
            var solids = new List<Solid>(Count(reader, 1));
            for (var j = solids.Capacity; j > 0; j--)
            {
                var (centre, size, rotation) = (
                    ReadValue<Vector3>(reader),
                    ReadValue<Vector3>(reader),
                    ReadValue<Quaternion>(reader)
                );
                // C# runs the constructor's arguments first and then the initialisers as they
                // stand, so this reads layer, seen-through and round in Write's order. Swapping
                // the two initialisers would swap the flags.
                solids.Add(
                    new(centre, size, rotation, reader.ReadInt32())
                    {
                        IsSeenThrough = reader.ReadBoolean(),
                        IsRound = reader.ReadBoolean(),
                    }
                );
            }
            var props = new List<(PropKind, Spot, Colour?)>(Count(reader, 1));
            for (var j = props.Capacity; j > 0; j--)
            {
                var kind = (PropKind)reader.ReadInt32();
                var spot = new Spot(ReadValue<Vector3>(reader), reader.ReadSingle());
                var painted = reader.ReadBoolean();
                // Read whether or not the prop is painted, to move past the colour that Write
                // always puts there.
                var paint = ReadValue<Colour>(reader);
                props.Add((kind, spot, painted ? paint : null));
            }
            var shapes = new List<(Rect, Colour)>(Count(reader, 1));
            for (var j = shapes.Capacity; j > 0; j--)
                shapes.Add((ReadValue<Rect>(reader), ReadValue<Colour>(reader)));
            pieces.Add(new(name, layers, solids, props, shapes));
        }
        // Bytes left over mean that the layout did not match, so the result is null even though
        // every piece was read.
        return reader.BaseStream.Position == bytes.Length ? pieces : null;
    }

    private static void WriteMesh(BinaryWriter writer, Mesh mesh)
    {
        WriteText(writer, mesh.Name);
        writer.Write(mesh.Version);
        writer.Write(mesh.IsHandedOver);
        WriteArray(writer, mesh.Positions);
        WritePaletted(writer, mesh.Normals);
        WriteArray(writer, mesh.Uvs);
        WritePaletted(writer, mesh.Colours);
        WriteArray(writer, mesh.Indices);
        WriteArray(writer, mesh.SubMeshes);
        WriteArray(writer, mesh.BoneWeights);
        WriteArray(writer, mesh.BindPoses);
        writer.Write(mesh.StandIn is not null);
        if (mesh.StandIn is not { } standIn)
            return;
        writer.Write(standIn.Distance);
        WriteMesh(writer, standIn.Mesh);
    }

    /// <summary>Sets the arrays in the order that a builder does, and counts as changed as often as the one written.</summary>
    private static Mesh ReadMesh(BinaryReader reader)
    {
        var name = ReadText(reader);
        var (version, isHandedOver) = (reader.ReadInt32(), reader.ReadBoolean());
        // The initialisers run from top to bottom and each reads from the stream, so their order
        // is the file's order as well as the order of setting.
        var mesh = new Mesh
        {
            Name = name,
            Positions = ReadArray<Vector3>(reader),
            Normals = ReadPaletted<Vector3>(reader),
            Uvs = ReadArray<Vector2>(reader),
            Colours = ReadPaletted<Colour>(reader),
            Indices = ReadArray<int>(reader),
            SubMeshes = ReadArray<SubMesh>(reader),
            BoneWeights = ReadArray<BoneWeights>(reader),
            BindPoses = ReadArray<Matrix4x4>(reader),
        };
        // Setting the arrays has already raised the version, and it can only be brought up from
        // there. If it stood at 8, a kept 10 would take two more marks, while a kept 6 could not
        // be reached and throws.
        if (version < mesh.Version)
            throw new InvalidDataException($"A town's {name} was kept at version {version}, before it had its arrays.");
        while (mesh.Version < version)
            mesh.MarkChanged();
        if (reader.ReadBoolean())
        {
            var distance = reader.ReadSingle();
            mesh.StandIn = (ReadMesh(reader), distance);
        }
        mesh.IsHandedOver = isHandedOver;
        return mesh;
    }

    /// <summary>
    /// Text goes out as a count and raw UTF-16 units, not in BinaryWriter's own string form: "town"
    /// takes 4 bytes of count and 8 of letters.
    /// </summary>
    private static void WriteText(BinaryWriter writer, string text) => WriteArray(writer, text.ToCharArray());

    private static string ReadText(BinaryReader reader) => new(ReadArray<char>(reader));

    /// <summary>
    /// Copies the values' memory as it lies, without a count. The format thus follows the field
    /// order and size of each struct, and changing one changes what Read must expect.
    /// </summary>
    private static void WriteValues<T>(BinaryWriter writer, ReadOnlySpan<T> values)
        where T : unmanaged => writer.Write(MemoryMarshal.AsBytes(values));

    /// <summary>
    /// The count is of elements, not bytes: three ints are written as 3 and then 12 bytes.
    /// </summary>
    private static void WriteArray<T>(BinaryWriter writer, T[] values)
        where T : unmanaged
    {
        writer.Write(values.Length);
        WriteValues<T>(writer, values);
    }

    private static T[] ReadValues<T>(BinaryReader reader, int count)
        where T : unmanaged
    {
        var values = new T[count];
        // Goes past the reader to its stream, which works because BinaryReader does not read ahead
        // for the numbers and flags used here. Too few bytes throw EndOfStreamException.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    /// <summary>
    /// A town's faces come in few colours and directions, so each distinct value is written once, and each vertex as its
    /// place among them. Values are told apart by their bits, so that -0 and every NaN come back as they were.
    /// </summary>
    private static void WritePaletted<T>(BinaryWriter writer, T[] values)
        where T : unmanaged
    {
        var places = new Dictionary<UInt128, ushort>();
        var palette = new List<T>();
        // Values A, A, B become the palette [A, B] and the picks [0, 0, 1], at two bytes a pick.
        // An empty array gives two empty ones.
        var picks = new ushort[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var bits = Bits(values[i]);
            if (!places.TryGetValue(bits, out var place))
            {
                // A ushort can name 65,536 places, 0 to 65,535. The next distinct value drops the
                // palette and writes the array plainly, which is still possible because nothing
                // goes to the writer before the flag.
                if (palette.Count > ushort.MaxValue)
                {
                    writer.Write(false);
                    WriteArray(writer, values);
                    return;
                }
                places.Add(bits, place = (ushort)palette.Count);
                palette.Add(values[i]);
            }
            picks[i] = place;
        }
        writer.Write(true);
        WriteArray(writer, palette.ToArray());
        WriteArray(writer, picks);
    }

    private static T[] ReadPaletted<T>(BinaryReader reader)
        where T : unmanaged
    {
        // The flag tells which of WritePaletted's two forms follows; false means a plain array.
        if (!reader.ReadBoolean())
            return ReadArray<T>(reader);
        var palette = ReadArray<T>(reader);
        var picks = ReadArray<ushort>(reader);
        var values = new T[picks.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] =
                picks[i] < palette.Length
                    ? palette[picks[i]]
                    : throw new InvalidDataException($"A town's vertex picks value {picks[i]} of {palette.Length}.");
        return values;
    }

    private static UInt128 Bits<T>(T value)
        where T : unmanaged
    {
        UInt128 bits = 0;
        // A value shorter than 16 bytes leaves the rest zero, so equal values give equal keys. One
        // longer than 16 would make CopyTo throw.
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)).CopyTo(MemoryMarshal.AsBytes(new Span<UInt128>(ref bits)));
        return bits;
    }

    private static T ReadValue<T>(BinaryReader reader)
        where T : unmanaged
    {
        T value = default;
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    /// <summary>
    /// The count is read as an argument, before ReadValues runs, so the check against the bytes
    /// left comes before the array is allocated.
    /// </summary>
    private static T[] ReadArray<T>(BinaryReader reader)
        where T : unmanaged => ReadValues<T>(reader, Count(reader, Unsafe.SizeOf<T>()));

    /// <summary>A count of things of so many bytes each, which must fit in what is left to read.</summary>
    private static int Count(BinaryReader reader, int size)
    {
        var count = reader.ReadInt32();
        var left = reader.BaseStream.Length - reader.BaseStream.Position;
        // Multiplied as long, since an int could wrap round and pass: 1,000,000,000 things of 8
        // bytes are 8,000,000,000, beyond what an int holds.
        if (count < 0 || (long)count * size > left)
            throw new InvalidDataException($"A town's file counts {count} things where {left} bytes are left.");
        return count;
    }
}
