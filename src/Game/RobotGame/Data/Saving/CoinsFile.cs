/*
 * Converts the two purses to bytes and back. Encode writes the coins stream and then the gems
 * stream, and Decode cuts the file in the middle, so both depend on that order and on the fixed
 * stream length.
 */
using System.Formats.Nrbf;

namespace Game.RobotGame;

/// <summary>The layout of the coins and gems file: two MS-NRBF streams of one boxed 32-bit integer each.</summary>
public static class CoinsFile
{
    public const string Name = "GlobalDataFile.file";

    /// <summary>
    /// The sum of what Encode writes: 1 + 16 for the header, 1 + 4 for the record and its id, 13
    /// and 8 for the length-prefixed names with 4 for the count between them, 2 type bytes, 4 for
    /// the value and 1 for the end.
    /// </summary>
    private const int StreamLength = 54;
    private const byte SerializationHeader = 0,
        SystemClassWithMembersAndTypes = 4,
        MessageEnd = 11;
    private const byte PrimitiveMember = 0,
        Int32Type = 8;

    public static byte[] Encode(int coins, int gems) => [.. Encode(coins), .. Encode(gems)];

    /// <summary>Throws for anything but the one layout, so the file can never choose what is constructed.</summary>
    public static (int Coins, int Gems) Decode(byte[] file) =>
        file.Length == 2 * StreamLength
            ? (DecodeOne(file[..StreamLength]), DecodeOne(file[StreamLength..]))
            : throw new InvalidDataException("It has the wrong length.");

    private static int DecodeOne(byte[] stream) =>
        NrbfDecoder.Decode(new MemoryStream(stream)) is PrimitiveTypeRecord<int> number
            ? number.Value
            : throw new InvalidDataException("It holds no integer.");

    /// <summary>
    /// The order and width of these writes are the format: another integer type or a longer name
    /// would change the length that Decode checks.
    /// </summary>
    private static byte[] Encode(int value)
    {
        const int RootId = 1,
            HeaderId = -1,
            MajorVersion = 1,
            MinorVersion = 0,
            MemberCount = 1;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(SerializationHeader);
        foreach (var field in (int[])[RootId, HeaderId, MajorVersion, MinorVersion])
            writer.Write(field);

        writer.Write(SystemClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write("System.Int32");
        writer.Write(MemberCount);
        writer.Write("m_value");
        // Two raw bytes without a length prefix, unlike the strings above.
        writer.Write([PrimitiveMember, Int32Type]);
        writer.Write(value);
        writer.Write(MessageEnd);
        return stream.ToArray();
    }
}
