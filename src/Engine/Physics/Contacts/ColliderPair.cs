namespace Engine.Physics;

/// <summary>Two colliders that have met, the one with the lower id first.</summary>
internal class ColliderPair
{
    public Collider First { get; private set; } = null!;
    public Collider Second { get; private set; } = null!;
    public ulong Key { get; private set; }

    /// <summary>The last step in which they were found together.</summary>
    public int Seen { get; set; }

    public Meeting Meeting { get; set; }

    /// <summary>False once either has been switched off, even if it has come back since.</summary>
    public bool IsCurrent => KeyOf(First, Second) == Key;

    public bool HasMoved => First.Entry!.HasMoved || Second.Entry!.HasMoved;

    public static ulong KeyOf(Collider a, Collider b) =>
        ((ulong)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    public virtual void Begin(Collider a, Collider b)
    {
        (First, Second) = a.Id < b.Id ? (a, b) : (b, a);
        Key = KeyOf(a, b);
        Seen = 0;
        Meeting = Meeting.Apart;
    }

    /// <summary>A spare pair that held on to its colliders would keep their whole scene in memory.</summary>
    public void End() => First = Second = null!;

    public void Advance(bool together)
    {
        var wereTogether = Meeting is Meeting.Entered or Meeting.Staying;
        if (together)
            Meeting = wereTogether ? Meeting.Staying : Meeting.Entered;
        else
            Meeting = wereTogether ? Meeting.Exited : Meeting.Apart;
    }
}

internal enum Meeting
{
    Apart,
    Entered,
    Staying,
    Exited,
}
