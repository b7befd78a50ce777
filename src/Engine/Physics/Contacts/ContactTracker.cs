/*
 * Carries each solid contact from the solver's records to the hooks that hear of it. WakeDisturbed
 * rouses bodies whose pair changed, DropOldRecords clears stale records, Judge settles each pair's
 * meeting and Report tells both sides. DropOldRecords has to run before Judge, which takes records
 * left on an unseen pair as proof that it still touches.
 */
namespace Engine.Physics;

/// <summary>Follows solid contacts from step to step and reports them to the body's object, or to a lone collider's.</summary>
internal sealed class ContactTracker
{
    private readonly Collision collision = new();

    public PairTable<ContactPair> Table { get; } = new();

    /// <summary>Wakes what was resting on something that has since moved or gone.</summary>
    public void WakeDisturbed()
    {
        foreach (var pair in Table.All)
        {
            if (pair.IsCurrent && !pair.HasMoved)
                continue;

            WakeIfAsleep(pair.First.Attached);
            WakeIfAsleep(pair.Second.Attached);
        }
    }

    public void DropOldRecords()
    {
        foreach (var pair in Table.All)
        {
            // A current pair that sleeps keeps its records though no step refreshes them; dropping
            // them would end a resting contact.
            if (!pair.IsCurrent || !pair.IsAsleep)
                pair.DropOldRecords();
        }
    }

    public void Judge()
    {
        foreach (var pair in Table.All)
            pair.Judge();
    }

    public void Report()
    {
        foreach (var pair in Table.All)
        {
            if (pair.Meeting == Meeting.Apart)
                continue;

            var hook = pair.Meeting switch
            {
                Meeting.Entered => Hook.CollisionEnter,
                Meeting.Staying => Hook.CollisionStay,
                _ => Hook.CollisionExit,
            };
            Tell(pair, hook, forFirst: true);
            Tell(pair, hook, forFirst: false);
        }
        // Pairs leave only after their exit has been told, and one that still has records stays
        // even if it has exited.
        Table.RemoveAll(static pair => pair.IsOver());
    }

    private static void WakeIfAsleep(Body? body)
    {
        if (body is { Proxy.IsListed: false })
            body.Wake();
    }

    private void Tell(ContactPair pair, Hook hook, bool forFirst)
    {
        var own = forFirst ? pair.First : pair.Second;
        var receiver = own.Attached?.SceneObject ?? own.SceneObject;
        // Asked afresh for each side, since a hook on the first side may have ended the pair.
        if (!pair.IsCurrent || !PhysicsHooks.Listens(receiver, hook))
            return;

        // One Collision is refilled for each receiver, so what it says holds only until the next
        // is described.
        collision.Describe(pair, forFirst);
        PhysicsHooks.Call(receiver, hook, collision.Collider, collision);
    }
}
