using Jitter2;

namespace Engine.Physics;

/// <summary>
/// Runs a physics step. The library solves contacts and joints and puts bodies to sleep; finding contacts is done here,
/// from the transforms, so that a collider can be moved, resized or handed to another body at no cost.
/// </summary>
internal static class Simulation
{
    /// <summary>Bodies and colliders come first, so that the creation hooks of a scene can already cast against it.</summary>
    public const int HookOrder = -100_000;

    /// <summary>Metres within which moving scenery wakes a body.</summary>
    private const float WakingDistance = 0.05f;

    /// <summary>When more colliders than this come or go at once, as a scene's do, waking every body is the quicker way.</summary>
    private const int Upheaval = 5000;

    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);

    /// <summary>The bodies that are awake, or were disturbed since the last step.</summary>
    private static readonly List<BodyProxy> Listed = [];
    private static readonly List<ColliderEntry> Nearby = [];
    private static readonly Comparison<BodyProxy> ParentsFirst = (a, b) => a.WritingOrder.CompareTo(b.WritingOrder);

    private static ContactFinder contacts = new();
    private static TriggerTracker triggers = new();

    public static World Solver { get; private set; } = CreateSolver();
    public static ColliderIndex Colliders { get; private set; } = new();
    public static PairFilter Filter { get; private set; } = new();
    public static QueryRunner Queries { get; private set; } = new();
    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Steps begun so far.</summary>
    public static int StepCount { get; private set; }

    public static void Reset()
    {
        Solver.Dispose();
        Solver = CreateSolver();
        (Colliders, Filter, Queries, contacts, triggers) = (new(), new(), new(), new(), new());
        Gravity = EarthGravity;
        StepCount = 0;
        Listed.Clear();
    }

    public static void Enlist(BodyProxy body)
    {
        if (body.IsListed)
            return;

        body.IsListed = true;
        Listed.Add(body);
    }

    public static void Step(float step)
    {
        StepCount++;
        Colliders.Settle();
        Colliders.Refresh();
        WakeDisturbed();
        Prepare();

        foreach (var body in Listed)
            body.Accelerate(Gravity, step);
        foreach (var body in Listed)
        {
            Drivetrain.Solve(body, step);
            foreach (var joint in body.Joints)
                joint.BeforeStep(body, step);
        }
        foreach (var body in Listed)
            body.HandOverMotion();

        contacts.Find(Listed, step);
        Solver.Step(step, multiThread: false);
        ReadBack();

        Colliders.Refresh();
        triggers.Judge();
        Colliders.ForgetMoves();
        contacts.Pairs.Judge();

        triggers.Report();
        contacts.Pairs.Report();
    }

    private static World CreateSolver() => new() { SolverIterations = (16, 4), CcdRelaxationFactor = 1f };

    private static void WakeDisturbed()
    {
        contacts.Pairs.WakeDisturbed();
        if (Colliders.Moved.Count + Colliders.Vacated.Count > Upheaval)
        {
            WakeSleepers(new Probe(Vector3.Zero, new Vector3(float.MaxValue)));
            Colliders.Vacated.Clear();
            return;
        }

        foreach (var entry in Colliders.Moved)
        {
            if (entry.Collider is not { Id: not 0, IsTrigger: false } collider)
                continue;

            if (collider.Attached is not { IsKinematic: false })
                WakeSleepers(Around(entry));
            else if (!collider.Attached.Proxy.IsListed)
                collider.Attached.Proxy.Wake();
        }

        for (var i = 0; i < Listed.Count; i++)
        {
            if (!Listed[i].HasTarget)
                continue;

            foreach (var collider in Listed[i].Solids)
                WakeSleepers(Around(collider.Entry!));
        }

        foreach (var probe in Colliders.Vacated)
            WakeSleepers(probe);
        Colliders.Vacated.Clear();
    }

    private static Probe Around(ColliderEntry entry) =>
        new(entry.Shape.Centre, entry.Extents + new Vector3(WakingDistance));

    private static void WakeSleepers(in Probe probe)
    {
        Nearby.Clear();
        Colliders.FindSolids(probe, LayerSet.All, Nearby);
        foreach (var entry in Nearby)
        {
            if (entry.Collider.Attached is { IsKinematic: false, Proxy.IsListed: false } sleeper)
                sleeper.Wake();
        }
    }

    private static void Prepare()
    {
        Listed.RemoveAll(static body => !(body.IsListed = body.IsPresent));

        // Both loops may wake more bodies.
        for (var i = 0; i < Listed.Count; i++)
            Listed[i].Prepare();
        for (var i = 0; i < Listed.Count; i++)
        {
            foreach (var joint in Listed[i].Joints)
                joint.Bind();
        }
    }

    private static void ReadBack()
    {
        foreach (var twin in Solver.RigidBodies.Active)
        {
            if (twin.Tag is BodyProxy { IsPresent: true } body)
                Enlist(body);
        }

        Listed.Sort(ParentsFirst);
        foreach (var body in Listed)
            body.NoteStartPose();

        // Writing a pose may carry along, and so list, a body that took no part in the step.
        var stepped = Listed.Count;
        for (var i = 0; i < stepped; i++)
            Listed[i].ReadBack();

        Listed.RemoveAll(static body => !(body.IsListed = body.NeedsStep));
    }
}
