using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Two solids in or near contact, and the solver's records of them: one for each convex piece that is touched.</summary>
internal sealed class ContactPair : ColliderPair
{
    /// <summary>Metres per second above which two solids count as sliding.</summary>
    private const float SlidingSpeed = 0.1f;

    private readonly List<(int Piece, int Seen)> records = [];
    private bool touches;
    private bool isForeseen;

    /// <summary>Normals point at the first collider.</summary>
    public List<(Vector3 Point, Vector3 Normal)> Points { get; } = [];

    /// <summary>The second's minus the first's, before solving.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>Given to the first.</summary>
    public Vector3 Impulse { get; private set; }

    public bool IsAsleep => !IsMoving(First) && !IsMoving(Second) && (IsDynamic(First) || IsDynamic(Second));

    public float Bounce => MaterialOf(First).BounceWith(MaterialOf(Second));

    public override void Begin(Collider a, Collider b)
    {
        base.Begin(a, b);
        records.Clear();
        Points.Clear();
    }

    /// <summary>Notes that a piece is close enough for its record to be kept.</summary>
    public void Keep(int piece)
    {
        if (Seen != Simulation.StepCount)
        {
            Seen = Simulation.StepCount;
            Points.Clear();
            touches = isForeseen = false;
            RelativeVelocity = VelocityOf(Second) - VelocityOf(First);
        }

        for (var i = 0; i < records.Count; i++)
        {
            if (records[i].Piece != piece)
                continue;

            records[i] = (piece, Seen);
            if (
                Simulation.Solver.GetArbiter(Key, (ulong)piece, out var old)
                && (old.Body1 != TwinOf(Second) || old.Body2 != TwinOf(First))
            )
                Simulation.Solver.Remove(old);
            return;
        }
        records.Add((piece, Seen));
    }

    /// <summary>Notes a point that is a hair apart: it carries no load, but a contact does not end for so little.</summary>
    public void AddNearPoint(Vector3 point, Vector3 normal)
    {
        if (Meeting is not (Meeting.Entered or Meeting.Staying))
            return;

        touches = true;
        Points.Add((point, normal));
    }

    public void AddPoint(int piece, Vector3 onFirst, Vector3 onSecond, Vector3 normal, bool foreseen)
    {
        Simulation.Solver.GetOrCreateArbiter(Key, (ulong)piece, TwinOf(Second), TwinOf(First), out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        var sliding = (RelativeVelocity - normal * Vector3.Dot(RelativeVelocity, normal)).Length() > SlidingSpeed;
        data.Friction =
            IsStriding(First) || IsStriding(Second) ? 0f : MaterialOf(First).FrictionWith(MaterialOf(Second));
        data.Restitution = Bounce;
        data.CcdRelaxationFactor = 1f;
        data.ResetMode();

        // The solver lays its friction along the sliding. Head-on that is mere rounding, and may lie along the normal.
        ref var velocity = ref arbiter.Body2.Data.Velocity;
        var actual = velocity;
        if (!sliding)
            velocity += MathHelper.CreateOrthonormal(normal) * SlidingSpeed;
        data.AddContact(onSecond, onFirst, normal);
        velocity = actual;

        touches |= !foreseen;
        isForeseen |= foreseen;
    }

    /// <summary>Takes from the solver whatever was not found again in this step.</summary>
    public void DropOldRecords()
    {
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (records[i].Seen == Simulation.StepCount)
                continue;

            if (Simulation.Solver.GetArbiter(Key, (ulong)records[i].Piece, out var arbiter))
                Simulation.Solver.Remove(arbiter);
            records.RemoveAt(i);
        }
    }

    public void Judge()
    {
        Impulse = Vector3.Zero;
        if (Seen != Simulation.StepCount)
        {
            // Records outlast a step without being seen only while both sides sleep.
            Advance(records.Count > 0 && Meeting is (Meeting.Entered or Meeting.Staying));
            RelativeVelocity = Vector3.Zero;
        }
        else
        {
            Impulse = SolvedImpulse();
            var struck = isForeseen && Impulse != Vector3.Zero;
            Advance(touches || struck);
            if (struck && Meeting == Meeting.Entered)
                CountWholeImpact();
        }

        if (Meeting == Meeting.Exited)
            Points.Clear();
    }

    public bool IsOver() => records.Count == 0;

    private static ContactMaterial MaterialOf(Collider collider) => collider.Material ?? ContactMaterial.Default;

    private static RigidBody TwinOf(Collider collider) => collider.Attached?.Proxy.Twin ?? Simulation.Solver.NullBody;

    private static Vector3 VelocityOf(Collider collider) => collider.Attached?.Velocity ?? Vector3.Zero;

    private static bool IsDynamic(Collider collider) => collider.Attached is { IsKinematic: false };

    private static bool IsStriding(Collider collider) => collider.Attached is { Proxy.IsStriding: true };

    private static bool IsMoving(Collider collider) => IsDynamic(collider) && collider.Attached!.Proxy.IsListed;

    private static float InverseMassOf(Collider collider) => IsDynamic(collider) ? 1f / collider.Attached!.Mass : 0f;

    private Vector3 SolvedImpulse()
    {
        var total = Vector3.Zero;
        foreach (var (piece, _) in records)
        {
            if (!Simulation.Solver.GetArbiter(Key, (ulong)piece, out var arbiter))
                continue;

            // The mask's upper four bits tell which contacts the solver used.
            ref var data = ref arbiter.Handle.Data;
            var used = data.UsageMask >> 4;
            total += ImpulseOf(ref data.Contact0, used & 1) + ImpulseOf(ref data.Contact1, used & 2);
            total += ImpulseOf(ref data.Contact2, used & 4) + ImpulseOf(ref data.Contact3, used & 8);
        }
        return total;
    }

    private static Vector3 ImpulseOf(ref ContactData.Contact contact, uint used) =>
        used == 0 ? Vector3.Zero : contact.Normal * contact.Impulse;

    /// <summary>A foreseen impact is spread over two steps, but it is the first that damage is reckoned from.</summary>
    private void CountWholeImpact()
    {
        var normal = Vector3.Normalize(Impulse);
        var whole = Vector3.Dot(RelativeVelocity, normal) / (InverseMassOf(First) + InverseMassOf(Second));
        Impulse = normal * MathF.Max(whole, Impulse.Length());
    }
}
