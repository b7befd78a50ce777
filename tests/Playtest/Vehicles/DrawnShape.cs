using Content.Kit;

namespace Playtest.Vehicles;

/// <summary>
/// A vehicle's drawn shape, as a grid of 10 cm cells along its length and height, each holding how far out to either
/// side its surface reaches there. What lies within that reach is inside the car as a player sees it.
/// </summary>
public sealed class DrawnShape
{
    private const float Cell = 0.1f;
    private const float BelowTheFloor = 0.1f;

    /// <summary>Metres between the points laid over each triangle of the surface.</summary>
    private const float Spacing = 0.05f;

    private readonly Vector3 origin;
    private readonly int lengthCells;
    private readonly int heightCells;
    private readonly float[,] reach;

    private DrawnShape(Mesh mesh, float floor)
    {
        Surface =
        [
            .. Sampled(mesh).Where(point => point.Y >= floor).DistinctBy(point => Vector3.Round(point / Spacing)),
        ];
        var bounds = Bounds.Of(Surface);
        origin = bounds.Min;
        (lengthCells, heightCells) = ((int)(bounds.Size.Z / Cell) + 1, (int)(bounds.Size.Y / Cell) + 1);
        reach = new float[lengthCells, heightCells];
        for (var z = 0; z < lengthCells; z++)
        for (var y = 0; y < heightCells; y++)
            reach[z, y] = -1f;
        foreach (var point in Surface)
        {
            var (z, y) = CellOf(point);
            (z, y) = (Math.Clamp(z, 0, lengthCells - 1), Math.Clamp(y, 0, heightCells - 1));
            reach[z, y] = MathF.Max(reach[z, y], MathF.Abs(point.X));
        }
    }

    /// <summary>Points all over the drawn surface, in the vehicle's space.</summary>
    public Vector3[] Surface { get; }

    /// <summary>
    /// The body from a little below the floor of its solids up: the wheels, and what hangs between them under a lifted
    /// body, stand apart from it, and another car's nose may pass under them.
    /// </summary>
    public static DrawnShape Of(VehicleList name)
    {
        var model = VehicleTemplates.ModelOf(name);
        return new(model.Scenery(Paint.Red, withWheels: false), model.Hull[0].Min.Y - BelowTheFloor);
    }

    /// <summary>How deep the point, in the vehicle's space, lies inside the drawn shape; 0 outside.</summary>
    public float Depth(Vector3 point)
    {
        var (z, y) = CellOf(point);
        if (!IsWithin(point.X, z, y))
            return 0f;
        var depth = reach[z, y] - MathF.Abs(point.X);
        depth = MathF.Min(depth, Cell * Run(point.X, z, y, 0, 1) + (point.Y - origin.Y - y * Cell));
        depth = MathF.Min(depth, Cell * Run(point.X, z, y, 0, -1) + (origin.Y + (y + 1) * Cell - point.Y));
        depth = MathF.Min(depth, Cell * Run(point.X, z, y, 1, 0) + (point.Z - origin.Z - z * Cell));
        depth = MathF.Min(depth, Cell * Run(point.X, z, y, -1, 0) + (origin.Z + (z + 1) * Cell - point.Z));
        return MathF.Max(depth, 0f);
    }

    /// <summary>How many cells in a row lie inside at this x, from the given one the other way from the step.</summary>
    private int Run(float x, int z, int y, int stepZ, int stepY)
    {
        var count = 0;
        while (IsWithin(x, z - stepZ * (count + 1), y - stepY * (count + 1)))
            count++;
        return count;
    }

    private bool IsWithin(float x, int z, int y) =>
        z >= 0 && z < lengthCells && y >= 0 && y < heightCells && reach[z, y] >= MathF.Abs(x);

    private (int Z, int Y) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.Z - origin.Z) / Cell), (int)MathF.Floor((point.Y - origin.Y) / Cell));

    private static IEnumerable<Vector3> Sampled(Mesh mesh)
    {
        var (at, indices) = (mesh.Positions, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (at[indices[i]], at[indices[i + 1]], at[indices[i + 2]]);
            var steps = (int)MathF.Ceiling(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / Spacing) + 1;
            for (var u = 0; u <= steps; u++)
            for (var v = 0; u + v <= steps; v++)
                yield return a + (b - a) * u / steps + (c - a) * v / steps;
        }
    }

    /// <summary>The deepest that either vehicle's drawn surface reaches into the other's drawn shape.</summary>
    public static float Overlap(
        DrivableVehicle one,
        DrawnShape oneShape,
        DrivableVehicle other,
        DrawnShape otherShape
    ) => MathF.Max(Into(one, oneShape, other, otherShape), Into(other, otherShape, one, oneShape));

    private static float Into(DrivableVehicle from, DrawnShape fromShape, DrivableVehicle into, DrawnShape intoShape)
    {
        var deepest = 0f;
        foreach (var point in fromShape.Surface)
            deepest = MathF.Max(
                deepest,
                intoShape.Depth(into.Transform.ToLocalPoint(from.Transform.ToWorldPoint(point)))
            );
        return deepest;
    }
}
