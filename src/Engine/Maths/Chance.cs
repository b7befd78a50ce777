namespace Engine.Maths;

/// <summary>The game's one source of randomness, seeded by the host so that a run can be repeated.</summary>
public static class Chance
{
    private static Random source = new(0);

    /// <summary>0 up to, not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1f - height * height);
            return new(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 InUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>Excludes <paramref name="to"/>, unless both ends are equal.</summary>
    public static int Range(int from, int to) => to >= from ? source.Next(from, to) : source.Next(to, from) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
