namespace Game.CameraInput;

/// <summary>A way of probing the line from the point looked at back to the camera.</summary>
public abstract class ViewCollision(Config config)
{
    /// <summary>Roomy, as the hero's own colliders and the triggers round him come first.</summary>
    internal const int MostHits = 32;

    protected readonly Hit[] hits = new Hit[MostHits];

    public enum CollisionClass
    {
        Collision,
        Trigger,
        Ignore,
        IgnoreTransparent,
    }

    protected Config Tuning => config;

    /// <summary>Set while the camera on foot asks: it passes trunks and poles, see <see cref="IsPole"/>.</summary>
    internal bool PassesPoles { get; set; }

    /// <summary>
    /// A thin upright thing, as a tree's trunk, a palm, a lamp post or a pole: the camera on foot passes
    /// it rather than pull in each time the hero walks by one, and comes in front of it only where it would hide him.
    /// </summary>
    internal static bool IsPole(Collider collider)
    {
        var size = collider.Bounds.Size;
        return size.X <= PoleWidth && size.Z <= PoleWidth && size.Y >= PoleHeight;
    }

    /// <summary>Metres across, in either direction of the ground, of the widest pole: a trunk set at a slant reads wider.</summary>
    private const float PoleWidth = 0.7f;

    /// <summary>Metres up of the shortest pole: taller than a person, so that bins, hydrants and people are not poles.</summary>
    private const float PoleHeight = 2f;

    public static CollisionClass GetCollisionClass(Collider collider, string? ignoreTag, string? transparentTag)
    {
        var tag = collider.SceneObject.Tag;
        if (collider.IsTrigger)
            return CollisionClass.Trigger;
        if (collider.Get<IgnoreCollision>() is { IsWorkingForCurrentCamera: true } || tag == ignoreTag)
            return CollisionClass.Ignore;
        return collider.Get<TransparentCollision>() is not null || tag == transparentTag
            ? CollisionClass.IgnoreTransparent
            : CollisionClass.Collision;
    }

    /// <summary>The distance that the camera may keep; it looks along <paramref name="dir"/>.</summary>
    public abstract float Process(Vector3 cameraTarget, Vector3 dir, float distance);

    internal static CollisionClass GetCollisionClass(Collider collider, Config config) =>
        GetCollisionClass(
            collider,
            config.GetString("IgnoreCollisionTag"),
            config.GetString("TransparentCollisionTag")
        );

    /// <summary>The distance of the nearest solid hit, or infinity. What is see-through is reported for fading.</summary>
    protected float NearestSolid(int hitCount)
    {
        var nearest = float.PositiveInfinity;
        foreach (var hit in hits.AsSpan(0, hitCount))
        {
            var kind = GetCollisionClass(hit.Collider, config);
            if (kind == CollisionClass.Collision && !(PassesPoles && IsPole(hit.Collider)))
                nearest = MathF.Min(nearest, hit.Distance);
            else if (kind == CollisionClass.IgnoreTransparent)
                TransparencyManager.Instance.UpdateObject(hit.SceneObject);
        }
        return nearest;
    }

    protected float Limited(float free, float wanted) =>
        MathF.Max(MathF.Min(free, wanted), config.GetFloat("MinDistance"));
}

/// <summary>Probes with one ray.</summary>
public sealed class SimpleCollision(Config config) : ViewCollision(config)
{
    public override float Process(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        var tolerance = Tuning.GetFloat("RaycastTolerance");
        return Limited(RoomBehind(cameraTarget, dir, tolerance + distance) - tolerance, distance);
    }

    /// <summary>The distance to the nearest solid thing within reach, or infinity.</summary>
    public float RoomBehind(Vector3 cameraTarget, Vector3 dir, float reach) =>
        NearestSolid(Space.CastRayAll(cameraTarget, -dir, hits, reach));
}

/// <summary>Probes with a swept sphere, or with a ray where the sphere would start inside something.</summary>
public sealed class SphericalCollision(Config config) : ViewCollision(config)
{
    private readonly Collider[] touched = new Collider[MostHits];

    public override float Process(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        var (tolerance, radius) = (Tuning.GetFloat("SphereCastTolerance"), Tuning.GetFloat("SphereCastRadius"));
        var start = cameraTarget + dir * radius;
        var count = TouchesSolid(start, radius)
            ? Space.CastRayAll(start + dir * radius, -dir, hits, tolerance + distance - radius)
            : Space.CastSphereAll(start, radius, -dir, hits, radius + distance);
        return Limited(NearestSolid(count) - tolerance, distance);
    }

    private bool TouchesSolid(Vector3 centre, float radius)
    {
        foreach (var collider in touched.AsSpan(0, Space.OverlapSphere(centre, radius, touched)))
        {
            if (GetCollisionClass(collider, Tuning) == CollisionClass.Collision && !(PassesPoles && IsPole(collider)))
                return true;
        }
        return false;
    }
}

/// <summary>Probes with a cone of rays, of which the first four are aimed.</summary>
public sealed class VolumetricCollision(Config config) : ViewCollision(config)
{
    private const float Offset = -0.5f;
    private const int MaxRays = 10;

    private static readonly Vector3[] Spread = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back];

    public override float Process(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        var (tolerance, radii) = (Tuning.GetFloat("RaycastTolerance"), Tuning.GetVector2("ConeRadius"));
        var segments = MathF.Min(Tuning.GetFloat("ConeSegments"), MaxRays);
        var side = Vector3.Cross(dir, Vector3.Up);
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < segments && i < Spread.Length; i++)
        {
            var spoke = Rotation.AboutAxis(i / segments * 360f, dir) * side;
            var way = spoke * (radii.Y - radii.X) - dir * distance;
            var count = Space.CastRayAll(
                cameraTarget + spoke * radii.X,
                way + Spread[i],
                hits,
                tolerance + way.Length()
            );
            nearest = MathF.Min(nearest, NearestSolid(count));
        }
        return Limited(nearest - tolerance + Offset, distance);
    }
}
