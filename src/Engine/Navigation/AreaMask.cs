namespace Engine.Navigation;

/// <summary>Sets of areas, as one bit for each <see cref="NavigationArea"/>.</summary>
public static class AreaMask
{
    public const int All = ~0;
    public const int Dry = ~(1 << (int)NavigationArea.Water);

    public static int Of(NavigationArea area) => 1 << (int)area;

    /// <summary>The bit of the area with this name; the empty set when there is no such area.</summary>
    public static int Named(string name) => Enum.TryParse(name, out NavigationArea area) ? Of(area) : 0;

    public static bool Includes(int mask, NavigationArea area) => (mask & Of(area)) != 0;
}
