/*
 * Both queries work in two stages: Gather lists the colliders near a probe, then each one's pieces
 * are tested exactly. The working lists are reused from query to query, so one runner cannot serve
 * two queries at once. Run keeps the nearest hit of each collider and sorts them, while Overlap
 * stops at a collider's first touching piece.
 */
using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>Answers casts and overlaps. The spans that it returns last until the next query.</summary>
internal sealed class QueryRunner
{
    /// <summary>
    /// Equal distances are ordered by collider Id, since the sort is not stable.
    /// </summary>
    private static readonly Comparison<Hit> NearestFirst = (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Id.CompareTo(b.Collider.Id);

    private readonly List<ColliderEntry> nearby = [];
    private readonly List<Convex> pieces = [];
    private readonly List<Hit> hits = [];
    private readonly List<Collider> overlaps = [];

    /// <summary>One hit for each collider met, nearest first.</summary>
    /// <param name="cache">Kept by an asker that casts again and again near the same place, as a wheel does.</param>
    public ReadOnlySpan<Hit> Run(scoped in Cast cast, LayerSet? layers, bool triggers, NearbyCache? cache = null)
    {
        // Cleared before the early return, so that even an empty cast ends the life of the last
        // span.
        hits.Clear();
        if (cast.IsEmpty)
            return [];

        Gather(cast.Probe, layers, triggers, cache);
        foreach (var entry in nearby)
        {
            if (Sees(layers, entry.Collider) && Nearest(entry.Collider, cast, out var hit))
                hits.Add(hit);
        }
        hits.Sort(NearestFirst);
        return CollectionsMarshal.AsSpan(hits);
    }

    public ReadOnlySpan<Collider> Overlap(in Convex shape, LayerSet? layers, bool triggers)
    {
        overlaps.Clear();
        // One NaN or infinite component makes the sum not finite, and such a shape meets nothing.
        if (!float.IsFinite(shape.Centre.LengthSquared() + shape.Reach))
            return [];

        var probe = new Probe(shape.Centre, shape.Extents);
        Gather(probe, layers, triggers);
        foreach (var entry in nearby)
        {
            if (Sees(layers, entry.Collider) && Overlaps(entry.Collider, shape, probe))
                overlaps.Add(entry.Collider);
        }
        return CollectionsMarshal.AsSpan(overlaps);
    }

    /// <summary>
    /// An isolated layer is seen only by a query that names that layer and no other. For other
    /// layers, null means no restriction.
    /// </summary>
    private static bool Sees(LayerSet? layers, Collider collider)
    {
        var layer = collider.SceneObject.Layer;
        return Simulation.Filter.Isolated.Contains(layer)
            ? layers == LayerSet.Of(layer)
            : layers?.Contains(layer) != false;
    }

    private void Gather(in Probe probe, LayerSet? layers, bool triggers, NearbyCache? cache = null)
    {
        // The refresh has to precede both searches, which read the same colliders.
        Simulation.Colliders.Refresh();
        nearby.Clear();
        // Without a layer set, the search covers all but the isolated layers.
        var seen = layers ?? ~Simulation.Filter.Isolated.Bits;
        Simulation.Colliders.FindSolids(probe, seen, nearby, cache);
        if (triggers)
            Simulation.Colliders.FindTriggers(probe, seen, nearby);
    }

    private bool Nearest(Collider collider, in Cast cast, out Hit nearest)
    {
        nearest = default;
        pieces.Clear();
        collider.CollectPieces(cast.Probe, pieces);
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            // A default hit has distance 0, which no real hit would beat, so a missing collider
            // marks that nothing is found yet.
            if (
                cast.Meets(collider, piece, out var hit)
                && (nearest.Collider is null || hit.Distance < nearest.Distance)
            )
                nearest = hit;
        }
        return nearest.Collider is not null;
    }

    private bool Overlaps(Collider collider, in Convex shape, in Probe probe)
    {
        // The list is shared with Nearest and must be emptied for each collider, or the pieces of
        // the last one would count for this one.
        pieces.Clear();
        collider.CollectPieces(probe, pieces);
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (Gap.Overlap(shape, piece))
                return true;
        }
        return false;
    }
}
