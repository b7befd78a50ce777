using System.Runtime.InteropServices;

namespace Engine.Navigation;

public enum PathStatus
{
    Complete,

    /// <summary>The goal cannot be reached; the path ends as near to it as the ground allows.</summary>
    Partial,
    Invalid,
}

/// <summary>A straightened way over the mesh. Meant to be refilled query after query.</summary>
public sealed class NavigationPath
{
    internal readonly List<Vector3> Points = [];

    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    /// <summary>Corner 0 is the start. A path that is not invalid has at least two.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(Points);

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
                length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    public void Clear()
    {
        Points.Clear();
        Status = PathStatus.Invalid;
    }
}
