using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// The boxes of all enabled mesh views, side by side in memory so that culling touches no object that it rejects.
/// A box is measured again only after its view has moved or changed.
/// </summary>
public static class ViewIndex
{
    /// <summary>A view with no draw distance of its own is drawn up to this many times its radius away.</summary>
    private const float DistancePerRadius = 110f;
    private const float ShortestDrawDistance = 30f;

    private static readonly List<Entry> Entries = [];
    private static readonly List<MeshView> Stale = [];
    private static bool hasReshapedMesh;

    /// <summary>Lists the views in a frustum and on the layers that are within their draw distance of the eye.</summary>
    /// <param name="detailScale">Multiplies draw distances; infinity draws everything in full detail.</param>
    /// <param name="horizon">A deeper frustum, in which views on the horizon are drawn as their stand-ins.</param>
    public static void Cull(
        in Frustum frustum,
        LayerSet layers,
        Vector3 eye,
        float detailScale,
        List<SeenView> seen,
        Frustum? horizon = null
    )
    {
        MeasureStale();
        seen.Clear();
        var shrink = 1f / (detailScale * detailScale);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Entries))
        {
            var distanceSquared = Vector3
                .Max(Vector3.Abs(entry.Centre - eye) - entry.Extents, Vector3.Zero)
                .LengthSquared();
            var scaled = distanceSquared * shrink;
            if (scaled >= entry.FarSquared)
                continue;
            var isNear = frustum.Touches(entry.Centre, entry.Extents);
            if (
                !isNear
                && !(entry.View.OnHorizon && horizon is { } deeper && deeper.Touches(entry.Centre, entry.Extents))
            )
                continue;
            if (!layers.Contains(entry.View.SceneObject.Layer))
                continue;

            entry.View.IsDistant = !isNear || scaled >= entry.StandInSquared;
            seen.Add(new SeenView(entry.View, entry.Centre, entry.Extents, MathF.Sqrt(distanceSquared)));
        }
    }

    internal static void Reset()
    {
        Entries.Clear();
        Stale.Clear();
    }

    internal static void Add(MeshView view)
    {
        view.Slot = Entries.Count;
        Entries.Add(new Entry { View = view });
        Refresh(view);
    }

    internal static void Remove(MeshView view)
    {
        if (view.Slot < 0)
            return;

        var last = Entries[^1];
        Entries[view.Slot] = last;
        last.View.Slot = view.Slot;
        Entries.RemoveAt(Entries.Count - 1);
        view.Slot = -1;

        // With no window nothing ever measures, and the list would keep every view that ever lived.
        if (Stale.Count > 2 * Entries.Count + 1024)
            MeasureStale();
    }

    internal static void Refresh(MeshView view)
    {
        if (view.Slot < 0 || view.IsStale)
            return;

        view.IsStale = true;
        Stale.Add(view);
    }

    internal static void NoteReshapedMesh() => hasReshapedMesh = true;

    private static void MeasureStale()
    {
        var entries = CollectionsMarshal.AsSpan(Entries);
        if (hasReshapedMesh)
        {
            hasReshapedMesh = false;
            foreach (ref readonly var entry in entries)
            {
                if (entry.View.Mesh is { } mesh && mesh.Version != entry.MeshVersion)
                    Refresh(entry.View);
            }
        }

        foreach (var view in Stale)
        {
            view.IsStale = false;
            if (view.Slot >= 0)
                entries[view.Slot] = Measure(view);
        }
        Stale.Clear();
    }

    private static Entry Measure(MeshView view)
    {
        if (view.Mesh is not { } mesh)
            return new Entry { View = view };

        mesh.IsIndexed = true;
        var bounds = view.CullingBounds;
        var far =
            view.DrawDistance > 0f
                ? view.DrawDistance
                : MathF.Max(ShortestDrawDistance, bounds.Extents.Length() * DistancePerRadius);
        return new Entry
        {
            View = view,
            Centre = bounds.Centre,
            Extents = bounds.Extents,
            StandInSquared = mesh.StandIn is { Distance: var from } ? from * from : float.PositiveInfinity,
            FarSquared = far * far,
            MeshVersion = mesh.Version,
        };
    }

    private struct Entry
    {
        public MeshView View;
        public Vector3 Centre;
        public Vector3 Extents;
        public float StandInSquared;
        public float FarSquared;
        public int MeshVersion;
    }
}

/// <summary>A view that survived culling, with its box and the distance from the eye to that box.</summary>
public readonly record struct SeenView(MeshView View, Vector3 Centre, Vector3 Extents, float Distance);
