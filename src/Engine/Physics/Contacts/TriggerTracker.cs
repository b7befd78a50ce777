/*
 * Finds which colliders overlap triggers and turns that into enter, stay and exit hooks. Judge
 * searches around each collider that moved, stamps the pairs it finds with the step count, then
 * advances every pair by that stamp. Report follows Judge, sends the hooks that each meeting calls
 * for, and only then drops the pairs that ended.
 */
namespace Engine.Physics;

/// <summary>Follows what overlaps each trigger. Only colliders that moved are looked at, so idle triggers cost nothing.</summary>
internal sealed class TriggerTracker
{
    private readonly PairTable<ColliderPair> pairs = new();
    private readonly List<ColliderEntry> nearby = [];
    private readonly List<Convex> pieces = [];

    public void Judge()
    {
        foreach (var entry in Simulation.Colliders.Moved)
        {
            // An entry without a tree is not searched for, so its pairs get no new stamp from its
            // own move.
            if (entry.Tree is not null)
                FindOverlaps(entry);
        }

        foreach (var pair in pairs.All)
        {
            // A missing stamp counts against a pair only if it moved. Stamped at step 10 and still
            // at step 11, it stays together unsearched; had it moved without being found again, it
            // would end.
            var together = pair.IsCurrent && (pair.Seen == Simulation.StepCount || !pair.HasMoved);
            // The filter is asked every step, so a change to it also ends pairs that lie still.
            pair.Advance(together && Simulation.Filter.Allows(pair.First, pair.Second));
        }
    }

    public void Report()
    {
        foreach (var pair in pairs.All)
        {
            // A new meeting gets both enter and stay in the same step, since the test below sends
            // stay for anything neither apart nor exited.
            if (pair.Meeting == Meeting.Entered)
                Tell(pair, Hook.TriggerEnter);
            if (pair.Meeting != Meeting.Apart)
                Tell(pair, pair.Meeting == Meeting.Exited ? Hook.TriggerExit : Hook.TriggerStay);
        }
        pairs.RemoveAll(static pair => pair.Meeting is Meeting.Exited or Meeting.Apart);
    }

    private static void Tell(ColliderPair pair, Hook hook)
    {
        Tell(pair, hook, pair.First, pair.Second);
        Tell(pair, hook, pair.Second, pair.First);
    }

    private static void Tell(ColliderPair pair, Hook hook, Collider own, Collider other)
    {
        if (pair.IsCurrent)
            PhysicsHooks.Call(own.SceneObject, hook, other);
        // The body's object hears it too, unless it is the collider's own, which would be told
        // twice. The pair is checked again because the first call may have ended it.
        if (pair.IsCurrent && own.Attached is { } body && !ReferenceEquals(body.SceneObject, own.SceneObject))
            PhysicsHooks.Call(body.SceneObject, hook, other);
    }

    /// <summary>A trigger with no body takes no notice of the scenery that it stands in.</summary>
    private static bool Notices(Collider trigger, Collider other) =>
        (other.IsTrigger || trigger.Attached is not null || other.Attached is not null)
        && Simulation.Filter.Allows(trigger, other);

    private void FindOverlaps(ColliderEntry moved)
    {
        var probe = new Probe(moved.Shape.Centre, moved.Extents);
        nearby.Clear();
        var layers = Simulation.Filter.MetBy(moved.Collider.SceneObject.Layer);
        // Only what rides on a body moves often enough to be worth remembering for; the scenery is placed once.
        var rides = moved.Collider.Attached is not null;
        Simulation.Colliders.FindTriggers(
            probe,
            layers,
            nearby,
            rides ? Simulation.Colliders.Lend(ref moved.NearTriggers) : null
        );
        // A solid needs only the triggers near it, but a trigger must look for solids as well.
        if (moved.Collider.IsTrigger)
            Simulation.Colliders.FindSolids(
                probe,
                layers,
                nearby,
                rides ? Simulation.Colliders.Lend(ref moved.NearSolids) : null
            );

        // With ids 3 and 7 both moved, the search from 7 skips 3 and the search from 3 keeps 7, so
        // the pair is tested once.
        foreach (var found in nearby)
        {
            // When both moved, each finds the other.
            if (found.HasMoved && found.Collider.Id < moved.Collider.Id)
                continue;

            // If the mover is no trigger, only triggers were gathered, so what was found must be
            // one. Between two triggers the mover takes the part.
            var (trigger, other) = moved.Collider.IsTrigger ? (moved, found) : (found, moved);
            if (Notices(trigger.Collider, other.Collider) && Overlaps(trigger, other.Collider))
                pairs.FindOrAdd(trigger.Collider, other.Collider).Seen = Simulation.StepCount;
        }
    }

    private bool Overlaps(ColliderEntry trigger, Collider other)
    {
        pieces.Clear();
        // Only pieces near the trigger's bounds are collected, which spares exact tests on the
        // rest of a large collider; with none collected there is no overlap.
        other.CollectPieces(new Probe(trigger.Shape.Centre, trigger.Extents), pieces);
        foreach (var piece in pieces)
        {
            if (Gap.Overlap(trigger.Shape, piece))
                return true;
        }
        return false;
    }
}
