/*
 * Cuts a cube with planes and checks the two resulting meshes by their volume, which comes out
 * right only if both are closed and face outwards. The cube has edges of 2 and is centred on the
 * origin, so its volume is 8 and the halves must add up to that. No game runtime is needed, as the
 * cutter works on plain meshes.
 */
using Game.RobotGame;

namespace Game.Tests;

public sealed class MeshCutterTests
{
    private readonly MeshCutter cutter = new(256);

    /// <summary>
    /// Points with normal · p + distance above 0 are on the positive side. For the second case that
    /// is y &gt; 0.5, a slab of 2 × 2 × 0.5 = 2. The others pass through the centre and halve the
    /// cube at any tilt; the third also runs through four corners.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 4f)]
    [InlineData(0f, 1f, 0f, -0.5f, 2f)]
    [InlineData(1f, 1f, 0f, 0f, 4f)]
    [InlineData(1f, 0.3f, 0.7f, 0f, 4f)]
    public void BothHalvesAreClosedAndShareTheVolume(float x, float y, float z, float distance, float positiveVolume)
    {
        Assert.True(cutter.SliceMesh(Cube(), new Plane(Vector3.Normalize(new(x, y, z)), distance)));

        Assert.Equal(positiveVolume, Volume(cutter.PositiveMesh.ToMesh()), 1e-3f);
        Assert.Equal(8f - positiveVolume, Volume(cutter.NegativeMesh.ToMesh()), 1e-3f);
    }

    /// <summary>
    /// The plane is x = -distance: at 1 it lies on a face with nothing beyond it, and at 5 it is
    /// clear of the cube.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    public void APlaneThatTouchesOrMissesCutsNothing(float distance) =>
        Assert.False(cutter.SliceMesh(Cube(), new Plane(Vector3.UnitX, distance)));

    /// <summary>
    /// The bits of a corner's index give x, y and z, with 0 meaning -1 and 1 meaning 1: corner 5 is
    /// (1, -1, 1). Triangles are wound so that their normals point outwards, which Volume needs for
    /// a positive result.
    /// </summary>
    private static Mesh Cube() =>
        new()
        {
            Positions =
            [
                .. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2f - Vector3.One),
            ],
            Indices =
            [
                0,
                2,
                3,
                0,
                3,
                1,
                4,
                5,
                7,
                4,
                7,
                6,
                0,
                1,
                5,
                0,
                5,
                4,
                2,
                6,
                7,
                2,
                7,
                3,
                0,
                4,
                6,
                0,
                6,
                2,
                1,
                3,
                7,
                1,
                7,
                5,
            ],
        };

    /// <summary>Measured from a point off the cut, so that a missing or reversed cap shows.</summary>
    private static float Volume(Mesh mesh) =>
        mesh.Indices.Select(index => mesh.Positions[index] - new Vector3(3f, 4f, 5f))
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6f;
}
