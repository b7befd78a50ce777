namespace Engine.Navigation;

/// <summary>A flat rectangle of walkable ground. Its two-part vectors are world x and z.</summary>
internal sealed class Patch(Vector2 min, Vector2 max, float heightAtMin, Vector2 slope, NavigationArea area)
{
    public readonly Vector2 Min = min,
        Max = max;
    public readonly float HeightAtMin = heightAtMin;
    public readonly Vector2 Slope = slope;
    public readonly NavigationArea Area = area;
    public Gate[] Gates = [];

    /// <summary>Kept here rather than in a table, because looking it up would be most of a search's work.</summary>
    public SearchNote Note;

    public float HeightAt(Vector2 point) => HeightAtMin + Vector2.Dot(Slope, point - Min);

    public Vector3 Lift(Vector2 point) => new(point.X, HeightAt(point), point.Y);

    public Vector3 Nearest(Vector3 point) => Lift(Vector2.ClampNative(point.XZ, Min, Max));
}

/// <summary>The stretch of a patch's edge that leads to a neighbour; left and right are as seen when leaving.</summary>
internal readonly record struct Gate(Patch To, Vector2 Left, Vector2 Right)
{
    public Vector2 Nearest(Vector2 point) =>
        Vector2.ClampNative(point, Vector2.MinNative(Left, Right), Vector2.MaxNative(Left, Right));

    /// <summary>Points out of the patch; not of unit length.</summary>
    public Vector2 Outward => new(Left.Y - Right.Y, Right.X - Left.X);
}

/// <summary>What the search numbered <see cref="Search"/> knows about a patch.</summary>
internal struct SearchNote
{
    public int Search;
    public int Flood;
    public bool Closed;
    public float Cost;
    public Vector2 Entry;
    public Patch? Parent;

    /// <summary>Which of the parent's gates leads here.</summary>
    public int Gate;
}

/// <summary>A point together with the patch that it lies on.</summary>
internal readonly record struct Foothold(Patch Patch, Vector3 Position)
{
    public NavigationPoint Point => new(Position, Patch.Area);
}
