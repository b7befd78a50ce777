/*
 * Gives game code its way into the physics state that Simulation holds: gravity, the layer filter
 * and the query runner. Each query builds a convex shape and goes through Along for a sweep or
 * Within for an overlap, which ask the runner and get back a read-only span. That span is used up
 * before the public method returns: First takes its head, Fill copies it into the caller's span, a
 * spread makes a new array, and the checks only ask whether it is empty. Nothing is kept here
 * between calls, because Simulation.Reset replaces the filter and the runner, and with them the
 * layer rules set through this class.
 */
namespace Engine.Physics;

/// <summary>
/// Asks what is where, and sets what may collide. Queries see triggers, and poses written a moment ago.
/// A cast skips a collider that it starts inside, finds nothing with a zero direction, and lists hits nearest first.
/// The forms that fill a span allocate nothing and return how many they wrote.
/// </summary>
public static class Space
{
    /// <summary>
    /// A constant, so that it can be the default value of a parameter; a caller who leaves out the
    /// distance sets no limit.
    /// </summary>
    private const float Endless = float.PositiveInfinity;

    /// <summary>
    /// Setting this only stores the value and wakes no body. The next step reads it for the bodies
    /// it has listed, and wheels take its length for their spring preload. Simulation.Reset puts
    /// back 9.81 downwards.
    /// </summary>
    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    /// <summary>Holds for contacts, triggers and wheels. At first all layers meet.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => Simulation.Filter.SetLayersMeet(a, b, meet);

    /// <summary>The layers that a collider on this one touches and feels.</summary>
    public static LayerSet LayersMetBy(int layer)
    {
        var bits = 0;
        // One bit for each of the 32 layers of an int: a layer that meets only 0 and 3 gives 1 | 8
        // = 9. Layer 31 lands on the sign bit, so the number may be negative and still be a valid
        // mask.
        for (var other = 0; other < 32; other++)
            if (Simulation.Filter.LayersMeet(layer, other))
                bits |= 1 << other;
        return new(bits);
    }

    /// <summary>Makes a layer meet nothing, and hides it from every query but one for that layer alone.</summary>
    public static void IsolateLayer(int layer) => Simulation.Filter.Isolate(layer);

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => First(Along(Point(origin), direction, distance, layers, triggers), out hit);

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => CastRay(origin, direction, out _, distance, layers, triggers);

    public static bool CastRay(
        Ray ray,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => CastRay(ray.Origin, ray.Direction, out hit, distance, layers, triggers);

    /// <summary>
    /// The difference gives the direction and its length the limit: from (0, 0, 0) to (0, 0, 5)
    /// looks along z for 5. Equal ends make a zero direction and so no hit.
    /// </summary>
    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, bool triggers = true) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), layers, triggers);

    public static bool CastLine(Vector3 from, Vector3 to, LayerSet? layers = null, bool triggers = true) =>
        CastLine(from, to, out _, layers, triggers);

    public static Hit[] CastRayAll(
        Vector3 origin,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => [.. Along(Point(origin), direction, distance, layers, triggers)];

    public static Hit[] CastRayAll(Ray ray, float distance = Endless, LayerSet? layers = null, bool triggers = true) =>
        CastRayAll(ray.Origin, ray.Direction, distance, layers, triggers);

    /// <summary>
    /// Hits come nearest first, so a span that is too short keeps the nearest and drops the rest.
    /// </summary>
    public static int CastRayAll(
        Vector3 origin,
        Vector3 direction,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Along(Point(origin), direction, distance, layers, triggers), results);

    public static int CastRayAll(
        Ray ray,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => CastRayAll(ray.Origin, ray.Direction, results, distance, layers, triggers);

    public static bool CastSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => First(Along(Convex.Sphere(centre, radius), direction, distance, layers, triggers), out hit);

    public static bool CastSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => CastSphere(centre, radius, direction, out _, distance, layers, triggers);

    public static int CastSphereAll(
        Vector3 centre,
        float radius,
        Vector3 direction,
        Span<Hit> results,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Along(Convex.Sphere(centre, radius), direction, distance, layers, triggers), results);

    /// <summary>
    /// Convex.Box takes the rotation before the half size, the other way round from the parameters
    /// here.
    /// </summary>
    public static bool CastBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        out Hit hit,
        float distance = Endless,
        LayerSet? layers = null,
        bool triggers = true
    ) => First(Along(Convex.Box(centre, rotation, halfSize), direction, distance, layers, triggers), out hit);

    public static Collider[] OverlapSphere(
        Vector3 centre,
        float radius,
        LayerSet? layers = null,
        bool triggers = true
    ) => [.. Within(Convex.Sphere(centre, radius), layers, triggers)];

    /// <summary>
    /// Nothing here sorts overlaps by distance, so a full span may lack even the closest collider.
    /// A count equal to the span's length can mean that there were more.
    /// </summary>
    public static int OverlapSphere(
        Vector3 centre,
        float radius,
        Span<Collider> results,
        LayerSet? layers = null,
        bool triggers = true
    ) => Fill(Within(Convex.Sphere(centre, radius), layers, triggers), results);

    /// <summary>
    /// Runs the whole overlap query and saves only the copying of its result.
    /// </summary>
    public static bool CheckSphere(Vector3 centre, float radius, LayerSet? layers = null, bool triggers = true) =>
        !Within(Convex.Sphere(centre, radius), layers, triggers).IsEmpty;

    public static Collider[] OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerSet? layers = null,
        bool triggers = true
    ) => [.. Within(Convex.Box(centre, rotation, halfSize), layers, triggers)];

    public static bool CheckBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerSet? layers = null,
        bool triggers = true
    ) => !Within(Convex.Box(centre, rotation, halfSize), layers, triggers).IsEmpty;

    public static Collider[] OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerSet? layers = null,
        bool triggers = true
    ) => [.. Within(Convex.Capsule(from, to, radius), layers, triggers)];

    /// <summary>
    /// A ray is cast as a sphere of radius zero, so rays and thick casts share one path.
    /// </summary>
    private static Convex Point(Vector3 place) => Convex.Sphere(place, 0f);

    private static ReadOnlySpan<Hit> Along(
        in Convex shape,
        Vector3 direction,
        float distance,
        LayerSet? layers,
        bool triggers
    ) => Simulation.Queries.Run(new Cast(shape, direction, distance), layers, triggers);

    private static ReadOnlySpan<Collider> Within(in Convex shape, LayerSet? layers, bool triggers) =>
        Simulation.Queries.Overlap(shape, layers, triggers);

    /// <summary>
    /// Right only while the runner puts the nearest hit first. After a miss the hit is a default
    /// value, so look at the result before reading it.
    /// </summary>
    private static bool First(ReadOnlySpan<Hit> hits, out Hit hit)
    {
        hit = hits.IsEmpty ? default : hits[0];
        return !hits.IsEmpty;
    }

    private static int Fill<T>(ReadOnlySpan<T> found, Span<T> results)
    {
        // With 5 found and room for 3, the first 3 are copied and 3 is returned. The slice is
        // needed because CopyTo throws when the target is shorter; places in the target past the
        // count keep their old contents.
        var count = Math.Min(found.Length, results.Length);
        found[..count].CopyTo(results);
        return count;
    }
}
