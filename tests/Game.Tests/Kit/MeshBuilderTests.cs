/*
 * Builds solids with MeshBuilder and checks their volume and normals, and checks where an atlas
 * puts its tiles. Each entry in Solids pairs a building step with the volume it should enclose;
 * the theory runs once for each name and builds the solid together with its mirror image.
 */
using Content.Kit;
using Engine.Graphics;

namespace Game.Tests.Kit;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L: a 2 by 2 square without its 1 by 1 corner, so its area is 3 and an extrusion of depth
    /// 2 holds 6.
    /// </summary>
    private static readonly Vector2[] Corner = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    /// <summary>
    /// Volumes follow from the flat-sided shapes, not the round ideals: the three-sided cylinder is
    /// a triangle of area 1.299 along a length of 5, which gives 6.495.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3), new(1, 2, 3)), 6),
        ["pyramid"] = (mesh => mesh.TaperedBox(default, new(3, 1, 3), Vector2.Zero), 3),
        ["bevelled box"] = (mesh => mesh.BevelledBox(default, new(2), 0.1f), 7.885f),
        ["upright beam"] = (mesh => mesh.Beam(default, new(0, -4, 0), 1, 2), 8),
        ["odd-sided cylinder"] = (mesh => mesh.Cylinder(new(1, 1, 1), new(1, 4, 5), 1, sides: 3), 6.495f),
        ["smooth sphere"] = (mesh => mesh.Smooth().Sphere(Vector3.One, 1, sides: 4, bands: 2), 1.333f),
        ["torus"] = (mesh => mesh.Torus(default, Vector3.UnitX, 2, 1, sides: 4), 16),
        ["tube"] = (mesh => mesh.Tube([default, new(1, 0, 0), new(2, 0, 0)], 1, sides: 4), 4),
        ["concave side view"] = (mesh => mesh.ExtrudeSide(Corner, 2), 6),
        ["clockwise plan"] = (mesh => mesh.ExtrudePlan([.. Enumerable.Reverse(Corner)], 1, 2), 3),
        ["loft towards +z"] = (mesh => mesh.Loft([Section(1), Section(3)]), 7),
        ["loft towards -z"] = (mesh => mesh.Loft([Section(3), Section(1)]), 7),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAndTheirReflectionsAreClosedAndFaceOutward(string name)
    {
        var mesh = new MeshBuilder().Mirrored(Solids[name].Build).ToMesh();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var normal = Outline.Normal([.. corners.Select(index => mesh.Positions[index])]);
            // Sums signed tetrahedra from a point to each face; a face turned inward subtracts.
            // The shift by (3, 5, 7) cancels out over a closed mesh, but not over one with a hole,
            // so a gap changes the sum.
            volume += Vector3.Dot(mesh.Positions[corners[0]] + new Vector3(3, 5, 7), normal) / 6;
            Assert.All(corners, index => Assert.True(Vector3.Dot(mesh.Normals[index], normal) > 0));
        }
        // Twice the volume, for the solid and its reflection: the box of 1 by 2 by 3 must give 12.
        Assert.Equal(2 * Solids[name].Volume, volume, tolerance: 0.01f);
    }

    [Fact]
    public void AtlasTilesStandUprightAndLeaveTheBlankWhite()
    {
        using var atlas = new Atlas(64, 64);
        atlas.Add(40, 16, painter => painter.Fill(Paint.Black));
        var tile = atlas.Add(40, 16, painter => painter.Fill(Colour.Blue).Box(0, 0, 20, 8, Colour.Red));
        var texture = atlas.ToTexture();

        Colour At(Vector2 uv) => texture.GetPixel((int)(uv.X * 64), (int)(uv.Y * 64));
        // The red box is painted from the top left corner, with Y going down, while the tile's own
        // Y goes up; so red is found at 0.8 and blue at 0.2.
        Assert.Equal(Colour.Red, At(tile.At(0.2f, 0.8f)));
        Assert.Equal(Colour.Blue, At(tile.At(0.2f, 0.2f)));
        Assert.Equal(Colour.White, At(AtlasRegion.Blank.Centre));
        Assert.Throws<InvalidOperationException>(() => atlas.Add(40, 16, _ => { }));
    }

    private static Vector3[] Section(float z) => Outline.Section(new(0, 0, z), 2, 2, 0.5f);
}
