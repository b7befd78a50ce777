namespace Engine.Physics;

/// <summary>
/// Asks what is where, and sets what may collide. Queries see triggers, and poses written a moment ago.
/// A cast skips a collider that it starts inside, finds nothing with a zero direction, and lists hits nearest first.
/// The forms that fill a span allocate nothing and return how many they wrote.
/// </summary>
public static class Space
{
    private const float Endless = float.PositiveInfinity;

    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    public static bool LayersMeet(int a, int b) => Simulation.Filter.LayersMeet(a, b);

    /// <summary>Holds for contacts, triggers and wheels. At first all layers meet.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => Simulation.Filter.SetLayersMeet(a, b, meet);

    /// <summary>Makes a layer meet nothing, and hides it from every query but one for that layer alone.</summary>
    public static void IsolateLayer(int layer) => Simulation.Filter.Isolate(layer);

    /// <summary>Lets two colliders pass through each other until it is taken back, deactivation or not.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true) => PairFilter.SetIgnored(a, b, ignore);

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => First(Simulation.Queries.Run(Cast.Ray(origin, direction, distance), layers, triggers), out hit);

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => !Simulation.Queries.Run(Cast.Ray(origin, direction, distance), layers, triggers).IsEmpty;

    public static Hit[] CastRayAll(
        Vector3 origin,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => Simulation.Queries.Run(Cast.Ray(origin, direction, distance), layers, triggers).ToArray();

    public static int CastRayAll(
        Vector3 origin,
        Vector3 direction,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Simulation.Queries.Run(Cast.Ray(origin, direction, distance), layers, triggers), results);

    public static bool CastRay(
        Ray ray,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => First(Simulation.Queries.Run(Cast.Ray(ray.Origin, ray.Direction, distance), layers, triggers), out hit);

    public static bool CastRay(Ray ray, float distance = Endless, LayerSet? layers = null, bool triggers = true) =>
        !Simulation.Queries.Run(Cast.Ray(ray.Origin, ray.Direction, distance), layers, triggers).IsEmpty;

    public static Hit[] CastRayAll(Ray ray, float distance = Endless, LayerSet? layers = null, bool triggers = true) =>
        Simulation.Queries.Run(Cast.Ray(ray.Origin, ray.Direction, distance), layers, triggers).ToArray();

    public static int CastRayAll(
        Ray ray,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Simulation.Queries.Run(Cast.Ray(ray.Origin, ray.Direction, distance), layers, triggers), results);

    public static bool CastSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        First(
            Simulation.Queries.Run(new Cast(Convex.Sphere(centre, radius), direction, distance), layers, triggers),
            out hit
        );

    public static bool CastSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        !Simulation.Queries.Run(new Cast(Convex.Sphere(centre, radius), direction, distance), layers, triggers).IsEmpty;

    public static Hit[] CastSphereAll(
        Vector3 centre,
        float radius,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        Simulation
            .Queries.Run(new Cast(Convex.Sphere(centre, radius), direction, distance), layers, triggers)
            .ToArray();

    public static int CastSphereAll(
        Vector3 centre,
        float radius,
        Vector3 direction,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        Fill(
            Simulation.Queries.Run(new Cast(Convex.Sphere(centre, radius), direction, distance), layers, triggers),
            results
        );

    public static bool CastBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        First(
            Simulation.Queries.Run(
                new Cast(Convex.Box(centre, rotation, halfSize), direction, distance),
                layers,
                triggers
            ),
            out hit
        );

    public static Hit[] CastBoxAll(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        Simulation
            .Queries.Run(new Cast(Convex.Box(centre, rotation, halfSize), direction, distance), layers, triggers)
            .ToArray();

    public static int CastBoxAll(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        Fill(
            Simulation.Queries.Run(
                new Cast(Convex.Box(centre, rotation, halfSize), direction, distance),
                layers,
                triggers
            ),
            results
        );

    public static bool CastCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        First(
            Simulation.Queries.Run(new Cast(Convex.Capsule(from, to, radius), direction, distance), layers, triggers),
            out hit
        );

    public static Hit[] CastCapsuleAll(
        Vector3 from,
        Vector3 to,
        float radius,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        Simulation
            .Queries.Run(new Cast(Convex.Capsule(from, to, radius), direction, distance), layers, triggers)
            .ToArray();

    public static int CastCapsuleAll(
        Vector3 from,
        Vector3 to,
        float radius,
        Vector3 direction,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) =>
        Fill(
            Simulation.Queries.Run(new Cast(Convex.Capsule(from, to, radius), direction, distance), layers, triggers),
            results
        );

    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, bool triggers = true) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), layers, triggers);

    public static bool CastLine(Vector3 from, Vector3 to, LayerSet? layers = null, bool triggers = true) =>
        CastLine(from, to, out _, layers, triggers);

    /// <summary>The first thing that a body's solid colliders would collide with if moved along a line.</summary>
    public static bool CastBody(
        Body body,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        bool triggers = false
    )
    {
        Simulation.Colliders.Refresh();
        hit = default;
        foreach (var own in body.Proxy.Solids)
        foreach (var met in Simulation.Queries.Run(new Cast(own.Entry!.Shape, direction, distance), null, triggers))
        {
            if (Simulation.Filter.Allows(own, met.Collider) && (hit.Collider is null || met.Distance < hit.Distance))
                hit = met;
        }
        return hit.Collider is not null;
    }

    public static Collider[] OverlapSphere(
        Vector3 centre,
        float radius,
        LayerSet? layers = null,
        bool triggers = true
    ) => Simulation.Queries.Overlap(Convex.Sphere(centre, radius), layers, triggers).ToArray();

    public static int OverlapSphere(
        Vector3 centre,
        float radius,
        Span<Collider> results,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Simulation.Queries.Overlap(Convex.Sphere(centre, radius), layers, triggers), results);

    public static bool CheckSphere(Vector3 centre, float radius, LayerSet? layers = null, bool triggers = true) =>
        !Simulation.Queries.Overlap(Convex.Sphere(centre, radius), layers, triggers).IsEmpty;

    public static Collider[] OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerSet? layers = null,
        bool triggers = true
    ) => Simulation.Queries.Overlap(Convex.Box(centre, rotation, halfSize), layers, triggers).ToArray();

    public static int OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> results,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Simulation.Queries.Overlap(Convex.Box(centre, rotation, halfSize), layers, triggers), results);

    public static bool CheckBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerSet? layers = null,
        bool triggers = true
    ) => !Simulation.Queries.Overlap(Convex.Box(centre, rotation, halfSize), layers, triggers).IsEmpty;

    public static Collider[] OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerSet? layers = null,
        bool triggers = true
    ) => Simulation.Queries.Overlap(Convex.Capsule(from, to, radius), layers, triggers).ToArray();

    public static int OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Span<Collider> results,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Simulation.Queries.Overlap(Convex.Capsule(from, to, radius), layers, triggers), results);

    public static bool CheckCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerSet? layers = null,
        bool triggers = true
    ) => !Simulation.Queries.Overlap(Convex.Capsule(from, to, radius), layers, triggers).IsEmpty;

    private static bool First(ReadOnlySpan<Hit> hits, out Hit hit)
    {
        hit = hits.IsEmpty ? default : hits[0];
        return !hits.IsEmpty;
    }

    private static int Fill<T>(ReadOnlySpan<T> found, Span<T> results)
    {
        var count = Math.Min(found.Length, results.Length);
        found[..count].CopyTo(results);
        return count;
    }
}
