/*
 * Lays out a repeatable town for the path tests, and keeps its own record of the walls. The
 * constructor puts down the ground and a grid of raised blocks, filling one with the hall and the
 * others with buildings. AddWall enters each wall both in Geometry, from which a mesh is built,
 * and in a list that CrossesAWall reads. A path can thus be judged without relying on the mesh
 * that produced it.
 */
namespace Engine.Tests.Navigation;

/// <summary>A town of blocks, 1,400 m square, with kerbs, some thousands of boxes, and a hall with one doorway.</summary>
internal sealed class TestTown
{
    public const float HalfSide = 700,
        Kerb = 0.15f;
    private const float BlockPitch = 70,
        BlockSide = 54;

    /// <summary>The hall is 30 m square; its doorway, 1.6 m wide, is in the middle of the south wall.</summary>
    public static readonly Vector3 Hall = new(35, Kerb, 35);

    private readonly List<(Vector3 Centre, Vector3 Size, Quaternion Turn)> walls = [];

    public TestTown()
    {
        // The fixed seed gives the same town in each run. The draws are taken in order, so one
        // more or one fewer changes the buildings after it.
        var random = new Random(7);
        Geometry.AddBox(new Vector3(0, -0.5f, 0), new Vector3(HalfSide * 2, 1, HalfSide * 2));
        // Centres run from -665 to 665 in steps of 70, which makes 20 by 20 blocks with streets 16
        // m wide between them.
        for (var x = BlockPitch / 2 - HalfSide; x < HalfSide; x += BlockPitch)
        for (var z = BlockPitch / 2 - HalfSide; z < HalfSide; z += BlockPitch)
        {
            var block = new Vector3(x, Kerb, z);
            Geometry.AddBox(block with { Y = Kerb / 2 }, new Vector3(BlockSide, Kerb, BlockSide));
            // Exact comparison works because the centres are whole numbers that a float holds
            // exactly.
            if (block == Hall)
                AddHall();
            else
                AddBuildings(block, random);
        }
    }

    public NavigationGeometry Geometry { get; } = new();

    public bool CrossesAWall(NavigationPath path)
    {
        for (var i = 1; i < path.Corners.Length; i++)
        {
            // Corners lie on the ground, so the line is lifted by 1 m: high enough to clear the
            // kerbs, low enough to hit the 1.2 m walls and pass under the doorway's lintel.
            var (from, to) = (path.Corners[i - 1] + Vector3.UnitY, path.Corners[i] + Vector3.UnitY);
            if (
                walls.Any(wall =>
                    Meets(
                        wall.Turn.Inverted * (from - wall.Centre),
                        wall.Turn.Inverted * (to - wall.Centre),
                        wall.Size / 2
                    )
                )
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Finds where along the line, from 0 to 1, it enters and leaves the box on each axis, and
    /// reports a hit if the latest entry comes before the earliest exit. From x = -3 to 3 with a
    /// half size of 1, it is inside from 1/3 to 2/3.
    /// </summary>
    private static bool Meets(Vector3 from, Vector3 to, Vector3 halfSize)
    {
        // The tiny addition avoids dividing zero by zero when the line runs along an axis in the
        // plane of a face.
        var line = to - from + new Vector3(1e-9f);
        var (a, b) = ((-halfSize - from) / line, (halfSize - from) / line);
        var (enter, leave) = (Vector3.Min(a, b), Vector3.Max(a, b));
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
            < MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));
    }

    private void AddBuildings(Vector3 block, Random random)
    {
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var size = new Vector3(random.Next(16, 24), random.Next(8, 60), random.Next(16, 24));
            AddWall(block + new Vector3(x, 0, z) * 11, size, random.Next(12) == 0 ? 20 : 0);
            AddWall(block + new Vector3(x * 26, 0, z * 15), new Vector3(0.2f, 5, 0.2f));
            AddWall(block + new Vector3(x * 15, 0, z * 26), new Vector3(2, 1.2f, 0.6f));
        }
    }

    private void AddHall()
    {
        AddWall(Hall + new Vector3(0, 0, 15), new Vector3(30, 6, 0.2f));
        foreach (var side in new[] { -1, 1 })
        {
            AddWall(Hall + new Vector3(side * 15, 0, 0), new Vector3(0.2f, 6, 30));
            // Each piece spans 0.8 to 15 m from the middle, which leaves the 1.6 m doorway between
            // them.
            AddWall(Hall + new Vector3(side * 7.9f, 0, -15), new Vector3(14.2f, 6, 0.2f));
        }
        AddWall(Hall + new Vector3(0, 2.2f, -15), new Vector3(1.6f, 3.8f, 0.2f));
        AddWall(Hall + new Vector3(0, 6, 0), new Vector3(30, 0.3f, 30));
    }

    /// <summary>
    /// Takes the middle of the wall's base, while boxes are placed by their centre, half the height
    /// further up.
    /// </summary>
    private void AddWall(Vector3 foot, Vector3 size, float degrees = 0)
    {
        var centre = foot + Vector3.UnitY * size.Y / 2;
        walls.Add((centre, size, Rotation.AboutY(degrees)));
        Geometry.AddBox(centre, size, Rotation.AboutY(degrees));
    }
}
