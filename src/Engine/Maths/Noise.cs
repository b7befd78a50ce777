namespace Engine.Maths;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>0..1, changing over about one unit.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var low = Scalar.SmoothStep(Hash(column, row), Hash(column + 1, row), x - column);
        var high = Scalar.SmoothStep(Hash(column, row + 1), Hash(column + 1, row + 1), x - column);
        return Scalar.SmoothStep(low, high, y - row);
    }

    /// <summary>0..1, unrelated from one pair to the next.</summary>
    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + 0x165667B1u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 12) * 0x297A2D39u;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }
}
