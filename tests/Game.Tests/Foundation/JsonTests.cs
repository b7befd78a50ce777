/*
 * Fixes the stored JSON format of HarlowSerializier, in both directions. Values are written and
 * read back, including shared references and very deep graphs, and hand-written texts show what
 * the reader tolerates. Two kinds of bad input are kept apart: a type that may not be built reads
 * as null, whereas text that isn't valid JSON raises JsonReaderException. Stop and Way form the
 * linked graph that the reference tests use.
 */
using Newtonsoft.Json;
using static Game.Foundation.HarlowSerializier;

namespace Game.Tests;

public sealed class JsonTests : GameTest
{
    /// <summary>
    /// Each row is used for writing and for reading. Values without named members are wrapped in
    /// $content, with $type last, so 5 as an int and 5 as a long stay distinct. String keys become
    /// plain members, while int keys need a list of Key and Value pairs. The float maximum is
    /// written with the digits of a double, and the text that looks like a date must stay a string.
    /// </summary>
    public static TheoryData<object?, string> StoredForms =>
        new()
        {
            { null, "null" },
            { 5, """{"$content":5,"$type":"System.Int32"}""" },
            { long.MinValue, """{"$content":-9223372036854775808,"$type":"System.Int64"}""" },
            { 1f, """{"$content":1.0,"$type":"System.Single"}""" },
            { float.MaxValue, """{"$content":3.4028234663852886E+38,"$type":"System.Single"}""" },
            { 0.5, """{"$content":0.5,"$type":"System.Double"}""" },
            { false, """{"$content":false,"$type":"System.Boolean"}""" },
            { "2025-03-03T00:00:00", """{"$content":"2025-03-03T00:00:00","$type":"System.String"}""" },
            { TypeOfSound.Klaxon, """{"$content":"Klaxon","$type":"Game.Foundation.TypeOfSound"}""" },
            { new[] { 1, 2 }, """{"$content":[1,2],"$type":"System.Int32[]"}""" },
            {
                new Dictionary<string, bool> { ["a"] = true },
                """{"a":true,"$type":"System.Collections.Generic.Dictionary`2[System.String,System.Boolean]"}"""
            },
            {
                new Dictionary<string, bool>(),
                """{"$type":"System.Collections.Generic.Dictionary`2[System.String,System.Boolean]"}"""
            },
            {
                new Dictionary<int, int> { [3] = 20 },
                """{"$content":[{"Key":3,"Value":20}],"$type":"System.Collections.Generic.Dictionary`2[System.Int32,System.Int32]"}"""
            },
        };

    /// <summary>
    /// The rows are enumerated when the test runs, not while tests are being discovered.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredForms), DisableDiscoveryEnumeration = true)]
    public void ValuesKeepTheirStoredFormAndTheirType(object? value, string text)
    {
        Assert.Equal(text, JSONSerialize(value));
        Assert.Equal(value, JSONDeserialize(text));
    }

    [Fact]
    public void SharedListComesBackAsOneObject()
    {
        var shared = new List<float> { 1.5f };
        var read = (object[])
            JSONDeserialize(
                JSONSerialize(
                    new object[]
                    {
                        new List<List<float>> { shared },
                        shared,
                    }
                )
            )!;

        Assert.Equal(shared, read[1]);
        // Equal contents aren't enough here: both places must hold the same list, or a later
        // change through one would be missed by the other.
        Assert.Same(read[1], ((List<List<float>>)read[0])[0]);
    }

    [Fact]
    public void TwoWayRoadNestsTensOfThousandsDeep()
    {
        var road = Enumerable.Range(0, 30_000).Select(i => new Stop { Point = new(i, 0, 1), isDone = true }).ToArray();
        // Each stop's first link leads to the next stop and the last one closes the ring, so
        // writing follows the chain 30,000 levels down, where plain recursion would risk a stack
        // overflow. The second link leads back; stop 0 links to itself.
        for (var i = 0; i < road.Length; i++)
            road[i].Links =
            [
                new() { Link = road[(i + 1) % road.Length], Width = 2 },
                new() { Link = road[Math.Max(i - 1, 0)] },
            ];

        var text = JSONSerialize(road);
        var read = JSONDeserialize<Stop[]>(text)!;

        Assert.StartsWith("""{"$content":[{"Point":{"x":0.0,"y":0.0,"z":1.0},"Links":[{"Link":{"Point":""", text);
        // The name comes from the StoredType attribute, not from the nested C# class.
        Assert.EndsWith(""","$type":"Tests.Stop[]"}""", text);
        Assert.Equal(road.Select(stop => stop.Point), read.Select(stop => stop.Point));
        Assert.Same(read[0], read[^1].Links[0].Link);
        Assert.Same(read[7], read[8].Links[1].Link);
        // isDone was true when written; being marked NotStored, it returns as false.
        Assert.Equal((2f, false), (read[5].Links[0].Width, read[5].isDone));
    }

    [Fact]
    public void HandWrittenDocumentsAreRead()
    {
        // The reference comes before the $id it names, and points to the object still being read.
        // The text also holds a raw line break inside a string, and a number where a vector
        // belongs, which leaves Point at zero.
        var stop = JSONDeserialize<Stop>(
            "{\"Links\":[{\"Link\":{\"$ref\":\"4\"},\"Width\":3.4028235e38}],\"Name\":\"a\nb\",\"Point\":7,\"$id\":\"4\"}"
        )!;
        Assert.Same(stop, stop.Links[0].Link);
        Assert.Equal((float.MaxValue, "a\nb", Vector3.Zero), (stop.Links[0].Width, stop.Name, stop.Point));

        // The requested type wins over the unknown $type, and a plain member name is converted to
        // the int key.
        Assert.Equal(
            new Dictionary<int, int> { [3] = 20 },
            JSONDeserialize<Dictionary<int, int>>("""{"$type":"x","3":20}""")
        );
    }

    /// <summary>
    /// Covers unregistered types by themselves, as an array element and as a type argument, plus a
    /// registered generic with too many arguments.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process")]
    [InlineData("Game.Foundation.PoolManager")]
    [InlineData("System.IO.FileInfo[]")]
    [InlineData("System.Collections.Generic.List`1[System.IO.FileInfo]")]
    [InlineData("System.Collections.Generic.List`1[System.Int32,System.Int32]")]
    public void OnlyRegisteredTypesAreBuilt(string type)
    {
        // The two dollar signs make doubled braces the placeholders, so single braces stay part of
        // the JSON.
        Assert.Null(JSONDeserialize($$"""{"$type":"{{type}}"}"""));
        Assert.Null(JSONDeserialize($$"""{"$content":[],"$type":"{{type}}"}"""));
    }

    /// <summary>
    /// Empty, not JSON, cut short, and followed by a second document: trailing content counts as an
    /// error too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("garbled")]
    [InlineData("""{"a":[1""")]
    [InlineData("{} {}")]
    public void UnparsableTextRaises(string text) => Assert.Throws<JsonReaderException>(() => JSONDeserialize(text));

    [StoredType("Tests.Stop")]
    private sealed class Stop : Component
    {
        public Vector3 Point;
        public Way[] Links = [];
        public string? Name = null;

        [NotStored]
        public bool isDone;
    }

    private struct Way
    {
        public Stop Link;
        public float Width;
    }
}
