/*
 * Finds a pair by its key and keeps the same pairs in a list ordered by meeting. FindOrAdd enters
 * a pair in both and RemoveAll takes it out of both, so the two must change together.
 */
namespace Engine.Physics;

/// <summary>Pairs of colliders in the order they met, recycled so that meeting allocates nothing.</summary>
internal sealed class PairTable<TPair>
    where TPair : ColliderPair, new()
{
    private readonly Dictionary<ulong, TPair> byKey = [];
    private readonly Stack<TPair> spare = [];

    public List<TPair> All { get; } = [];

    public TPair? Find(Collider a, Collider b) => byKey.GetValueOrDefault(ColliderPair.KeyOf(a, b));

    public TPair FindOrAdd(Collider a, Collider b)
    {
        if (Find(a, b) is { } known)
            return known;

        // Begin has to come before the key is read, as a spare pair last served other colliders.
        var pair = spare.Count > 0 ? spare.Pop() : new TPair();
        pair.Begin(a, b);
        byKey.Add(pair.Key, pair);
        All.Add(pair);
        return pair;
    }

    public void RemoveAll(Predicate<TPair> isOver)
    {
        var kept = 0;
        for (var i = 0; i < All.Count; i++)
        {
            var pair = All[i];
            if (!isOver(pair))
            {
                // Survivors slide down over the gaps in order: if B of A, B, C is over, C moves to
                // slot 1 and one slot is cut from the end.
                All[kept++] = pair;
                continue;
            }

            byKey.Remove(pair.Key);
            pair.End();
            spare.Push(pair);
        }
        All.RemoveRange(kept, All.Count - kept);
    }
}
