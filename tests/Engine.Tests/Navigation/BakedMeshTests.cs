/*
 * Checks that a navigation mesh read back from its bake on disk can stand in for a freshly built
 * one. NavigationMesh.Build, when given a MeshBakes, keeps a file named after a key made from the
 * geometry and the settings. The tests build through the same bakes more than once, altering the
 * file, the geometry or the settings in between, then compare meshes with AssertSameTiles and look
 * at the files themselves. The bakes lie under the test's data folder, while the town and its
 * reference mesh are static and shared.
 */
namespace Engine.Tests.Navigation;

public sealed class BakedMeshTests : EngineTest
{
    private static readonly NavigationSettings Walker = new();
    private static readonly TestTown Town = new();
    /// <summary>
    /// Built without bakes, so it is a reference that owes nothing to a file.
    /// </summary>
    private static readonly NavigationMesh BuiltTown = NavigationMesh.Build(Town.Geometry);

    private readonly NavigationPath path = new();
    private readonly string folder;
    private readonly MeshBakes bakes;

    public BakedMeshTests()
    {
        folder = Path.Combine(DataFolder, "cache");
        bakes = new MeshBakes(folder);
    }

    /// <summary>
    /// Reads the disk at each use, so it shows the files as they are now. It is empty until the
    /// folder exists.
    /// </summary>
    private string[] Bakes => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.navmesh") : [];

    [Fact]
    public void AMeshTakenFromItsBakeIsTheBuiltOneAndCarvesAlike()
    {
        NavigationMesh.Build(Town.Geometry, Walker, bakes);
        var bake = Assert.Single(Bakes);
        var written = File.ReadAllBytes(bake);
        var loaded = NavigationMesh.Build(Town.Geometry, Walker, bakes);

        // The second build must leave the bake's bytes as the first one wrote them.
        Assert.Equal(written, File.ReadAllBytes(bake));
        AssertSameTiles(BuiltTown, loaded);

        var doorway = TestTown.Hall + new Vector3(0, 0, -15);
        // This point is 5 m beyond the north wall, so a path from it to the hall's middle has to
        // go round to the south doorway.
        var behind = TestTown.Hall + new Vector3(3, 0, 20);
        // The list is made once, because Street draws at random and both meshes must face the same
        // questions.
        var queries = Enumerable
            .Range(0, 12)
            .Select(_ => (Street(), Street()))
            .Append((behind, TestTown.Hall))
            .ToList();
        var ground = new SceneObject("Town").Add(new NavigationGround { Mesh = BuiltTown });
        var expected = Answers(queries);
        // Only the mesh changes on the same ground object, so a difference in the answers can come
        // only from the mesh.
        ground.Mesh = loaded;
        Assert.Equal(expected, Answers(queries));

        // The van is 5 m wide and covers the 1.6 m doorway, the hall's one way in. A partial path
        // shows that an obstacle cuts the loaded mesh too.
        var van = new SceneObject("Van").Add(new NavigationObstacle { Size = new Vector3(5, 2, 2) });
        van.Transform.Position = doorway;
        Navigator.FindPath(behind, TestTown.Hall, path);
        Assert.Equal(PathStatus.Partial, path.Status);
        van.DestroyNow();
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("empty")]
    [InlineData("another mesh's")]
    public void AnUnsoundBakeIsBuiltAfreshAndReplaced(string damage)
    {
        var geometry = Yard();
        var built = NavigationMesh.Build(geometry, Walker, bakes);
        var bake = Assert.Single(Bakes);
        var sound = File.ReadAllBytes(bake);
        // The damaged bytes go under the name that the next build looks for, as geometry and
        // settings stay the same.
        File.WriteAllBytes(bake, Damaged(sound, damage));

        var rebuilt = NavigationMesh.Build(geometry, Walker, bakes);

        AssertSameTiles(built, rebuilt);
        // The rebuilt mesh must also be written back, byte for byte as it was before the damage.
        Assert.Equal(sound, File.ReadAllBytes(bake));
        Assert.Contains(Lines, line => line.Contains("could not be read"));
    }

    [Fact]
    public void AChangeOfGeometryOrSettingsIsAnotherBake()
    {
        var usual = MeshBakes.KeyOf(Yard(), Walker);
        var moved = Yard();
        // This crate is added over the one already in the yard and is 1 cm deeper.
        moved.AddBox(new Vector3(10, 1, 10), new Vector3(2, 2, 2.01f));
        var watered = Yard();
        watered.MarkArea(new Vector3(-10, 0, -10), new Vector3(4, 2, 4), NavigationArea.Water);
        byte[][] others =
        [
            MeshBakes.KeyOf(moved, Walker),
            MeshBakes.KeyOf(watered, Walker),
            MeshBakes.KeyOf(Yard(), Walker with { Radius = 0.6f }),
            MeshBakes.KeyOf(Yard(), Walker with { StepHeight = 0.3f }),
        ];

        Assert.Equal(usual, MeshBakes.KeyOf(Yard(), Walker));
        Assert.All(others, key => Assert.NotEqual(usual, key));
        // Arrays compare by reference in Distinct, so the keys are turned into text to compare
        // their contents.
        Assert.Equal(others.Length, others.Select(Convert.ToHexString).Distinct().Count());

        // A bake for the usual radius is already there when the wider one is asked for. The wider
        // build must not take it, and ends up with a second file.
        NavigationMesh.Build(Yard(), Walker, bakes);
        var wider = Walker with { Radius = 1.5f };
        AssertSameTiles(NavigationMesh.Build(Yard(), wider), NavigationMesh.Build(Yard(), wider, bakes));
        Assert.Equal(2, Bakes.Length);
    }

    [Fact]
    public void OnlyTheMostRecentlyUsedBakesAreKept()
    {
        // Sizes 10 to 21 make twelve bakes. Building size 10 again counts as a use, so when size
        // 22 comes as the thirteenth, size 11 is the one least recently used and goes.
        var first = Plain(size: 10);
        NavigationMesh.Build(first, Walker, bakes);
        for (var size = 11; size < 22; size++)
            NavigationMesh.Build(Plain(size), Walker, bakes);
        NavigationMesh.Build(first, Walker, bakes);
        NavigationMesh.Build(Plain(size: 22), Walker, bakes);

        Assert.Equal(12, Bakes.Length);
        Assert.Contains(PathOf(first), Bakes);
        Assert.DoesNotContain(PathOf(Plain(size: 11)), Bakes);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillGivesTheMesh()
    {
        // A plain file takes the folder's path, so no directory can be made there.
        File.WriteAllText(folder, "");
        var mesh = NavigationMesh.Build(Yard(), Walker, bakes);

        AssertSameTiles(NavigationMesh.Build(Yard()), mesh);
        Assert.Contains(Lines, line => line.Contains("could not be kept"));
    }

    /// <summary>A 40 m square with a crate in the middle.</summary>
    private static NavigationGeometry Yard()
    {
        var yard = Plain(size: 40);
        yard.AddBox(new Vector3(10, 1, 10), new Vector3(2, 2, 2));
        return yard;
    }

    private static NavigationGeometry Plain(int size)
    {
        var geometry = new NavigationGeometry();
        // The box is 1 m thick and centred at -0.5, which puts its top, the walkable ground, at
        // height 0.
        geometry.AddBox(new Vector3(0, -0.5f, 0), new Vector3(size, 1, size));
        return geometry;
    }

    /// <summary>
    /// Works out a bake's file name as the lower-case hex of its key. It holds for the Walker
    /// settings only.
    /// </summary>
    private string PathOf(NavigationGeometry geometry) =>
        Path.Combine(folder, Convert.ToHexStringLower(MeshBakes.KeyOf(geometry, Walker)) + ".navmesh");

    /// <summary>
    /// The single changed bit leaves the length alone, so only a check of the contents can notice
    /// it. The last case is a well-formed bake of a 12 m square, which can be told apart only by
    /// whose it is.
    /// </summary>
    private byte[] Damaged(byte[] sound, string damage) =>
        damage switch
        {
            "cut short" => sound[..(sound.Length / 2)],
            "one byte changed" => [.. sound[..100], (byte)(sound[100] ^ 1), .. sound[101..]],
            "empty" => [],
            _ => File.ReadAllBytes(BakeOf(Plain(size: 12))),
        };

    /// <summary>
    /// Bakes into a separate folder, so that the test's own still holds one file. Single throws if
    /// that folder gets a second bake, so a test can use this for one geometry only.
    /// </summary>
    private string BakeOf(NavigationGeometry geometry)
    {
        var other = new MeshBakes(Path.Combine(DataFolder, "other"));
        NavigationMesh.Build(geometry, Walker, other);
        return Directory.GetFiles(Path.Combine(DataFolder, "other")).Single();
    }

    /// <summary>
    /// Zip stops at the shorter side, so the lengths are compared first. Gates refer to patches of
    /// their own mesh, which can't be compared across two meshes, so each target is replaced by its
    /// position in its mesh.
    /// </summary>
    private static void AssertSameTiles(NavigationMesh expected, NavigationMesh actual)
    {
        Assert.Equal(expected.Tiles.Length, actual.Tiles.Length);
        var (expectedNumbers, actualNumbers) = (Numbered(expected), Numbered(actual));
        foreach (var (want, got) in expected.Tiles.Zip(actual.Tiles))
        {
            Assert.Equal(want.Patches.Length, got.Patches.Length);
            foreach (var (a, b) in want.Patches.Zip(got.Patches))
            {
                Assert.Equal(
                    (a.Min, a.Max, a.HeightAtMin, a.Slope, a.Area),
                    (b.Min, b.Max, b.HeightAtMin, b.Slope, b.Area)
                );
                Assert.Equal(
                    a.Gates.Select(gate => (expectedNumbers[gate.To], gate.Left, gate.Right)),
                    b.Gates.Select(gate => (actualNumbers[gate.To], gate.Left, gate.Right))
                );
            }
        }
    }

    private static Dictionary<Engine.Navigation.Patch, int> Numbered(NavigationMesh mesh) =>
        mesh.Tiles.SelectMany(tile => tile.Patches).Index().ToDictionary(pair => pair.Item, pair => pair.Index);

    /// <summary>Each path's corners, and where the nearest ground to a point off the streets is.</summary>
    private List<string> Answers(List<(Vector3 From, Vector3 To)> queries) =>
        [
            .. queries.Select(query =>
            {
                // The one path object is filled again by each query, so its corners are turned
                // into text before the next.
                Navigator.FindPath(query.From, query.To, path);
                Navigator.FindNearest(query.To + new Vector3(0.7f, 0.4f, 0.3f), 5, out var nearest);
                return $"{path.Status} {string.Join(' ', path.Corners.ToArray())} {nearest.Position}";
            }),
        ];

    /// <summary>
    /// Multiples of 70 are the middles of the town's streets. The last term moves the point up to
    /// 30 m along the street, away from the crossing.
    /// </summary>
    private static Vector3 Street() =>
        new(Chance.Range(-9, 10) * 70, 0, Chance.Range(-9, 10) * 70 + Chance.Range(-30, 30));
}
