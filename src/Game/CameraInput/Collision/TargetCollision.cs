namespace Game.CameraInput;

/// <summary>Keeps the point looked at out of whatever stands beside the head.</summary>
public sealed class TargetCollision(Config config)
{
    private readonly Hit[] hits = new Hit[ViewCollision.MostHits];

    /// <summary>The free share of the way from the head to the point. Only the first metre and the radius are probed.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget)
    {
        var radius = config.GetFloat("TargetSphereRadius");
        var way = cameraTarget - targetHead;
        foreach (var hit in hits.AsSpan(0, Space.CastRayAll(targetHead, way.Normalised, hits, radius + 1f)))
        {
            if (ViewCollision.GetCollisionClass(hit.Collider, config) == ViewCollision.CollisionClass.Collision)
                return Scalar.Clamp01((hit.Distance - radius) / way.Length());
        }
        return 1f;
    }
}
