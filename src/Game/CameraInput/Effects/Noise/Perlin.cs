/*
 * Blends random slopes placed at whole coordinates into smooth noise. The constructor fills the
 * slope tables and a shuffled table of indices, and nothing changes them afterwards, so an
 * instance gives the same value for the same point. Each Noise overload finds the cell around the
 * point, takes every corner's slope times the distance from that corner, and blends the results
 * one axis at a time.
 */
namespace Game.CameraInput;

/// <summary>Gradient noise in one to three dimensions, zero at whole coordinates and different for each instance.</summary>
public sealed class Perlin
{
    /// <summary>
    /// Must stay a power of two, because Pick wraps indices with Period - 1 as a bit mask.
    /// </summary>
    private const int Period = 256;

    private readonly int[] shuffled = new int[Period];
    private readonly float[] slopes = new float[Period];
    private readonly Vector2[] planeSlopes = new Vector2[Period];
    private readonly Vector3[] spaceSlopes = new Vector3[Period];

    public Perlin()
    {
        for (var i = 0; i < Period; i++)
        {
            slopes[i] = RandomSlope();
            planeSlopes[i] = new Vector2(RandomSlope(), RandomSlope()).Normalised;
            spaceSlopes[i] = new Vector3(RandomSlope(), RandomSlope(), RandomSlope()).Normalised;

            // Shuffles while filling: the entry at a random earlier place moves to i, and i takes
            // its place. Each number from 0 to 255 thus occurs exactly once.
            var other = Chance.Range(0, i + 1);
            shuffled[i] = shuffled[other];
            shuffled[other] = i;
        }
    }

    public float Noise(float x)
    {
        var cell = Scalar.FloorToInt(x);
        // At x = 2.25 this blends a quarter of corner 2's slope with -0.75 of corner 3's. At a
        // whole x the first corner's distance is 0, hence the zero there.
        return Interpolation.LerpS(Corner(cell), Corner(cell + 1), x - cell);

        float Corner(int i) => slopes[Pick(i)] * (x - i);
    }

    public float Noise(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        return Interpolation.LerpS(Edge(row), Edge(row + 1), y - row);

        float Edge(int j) => Interpolation.LerpS(Corner(column, j), Corner(column + 1, j), x - column);
        // Looking up the column first and adding the row to the result makes the slope depend on
        // both, without visible diagonals of equal slopes.
        float Corner(int i, int j) => Vector2.Dot(planeSlopes[Pick(Pick(i) + j)], new(x - i, y - j));
    }

    public float Noise(float x, float y, float z)
    {
        var (column, row, layer) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y), Scalar.FloorToInt(z));
        return Interpolation.LerpS(Face(layer), Face(layer + 1), z - layer);

        float Face(int k) => Interpolation.LerpS(Edge(row, k), Edge(row + 1, k), y - row);
        float Edge(int j, int k) => Interpolation.LerpS(Corner(column, j, k), Corner(column + 1, j, k), x - column);
        float Corner(int i, int j, int k) =>
            Vector3.Dot(spaceSlopes[Pick(Pick(Pick(i) + j) + k)], new(x - i, y - j, z - k));
    }

    private static float RandomSlope() => Chance.Range(-1f, 1f);

    /// <summary>
    /// The mask also wraps negative indices, so -1 becomes 255, and the pattern repeats every 256
    /// cells.
    /// </summary>
    private int Pick(int index) => shuffled[index & (Period - 1)];
}
