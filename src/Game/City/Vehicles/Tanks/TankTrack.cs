namespace Game.City;

/// <summary>One side of a tank: lays its wheels and track on the ground and keeps them turning.</summary>
internal sealed class TankTrack(
    WheelCollider[] colliders,
    Transform[] wheels,
    Transform[] bones,
    Transform[] idlers,
    View? belt
)
{
    /// <summary>Degrees per second at one revolution a minute.</summary>
    private const float RpmMultipler = 6f;
    private const float OffsetReducer = 1000f;

    // The belt scrolls on its own, so it cannot share a material with other tracks.
    private readonly Material? beltMaterial = belt == null ? null : belt.Material = belt.Material.Clone();
    private readonly Hit[] hits = new Hit[8];

    /// <summary>Degrees turned by the middle wheel, which the whole side follows.</summary>
    private float spin;

    public WheelCollider[] Colliders => colliders;

    public float LeadRpm => colliders[0].Rpm;

    public bool HasPurchase => colliders.Length > 2 && colliders[2].IsGrounded;

    public void TurnIdlers()
    {
        for (var i = 0; i < Math.Min(idlers.Length, colliders.Length); i++)
            idlers[i].Rotation = colliders[i].Transform.Rotation * Rotation.Euler(spin, colliders[i].SteerAngle, 0f);
    }

    public void Animate(Transform hull, float trackOffset, float scrollSpeed)
    {
        var scale = hull.LocalScale.Y;
        for (var i = 0; i < Math.Min(colliders.Length, wheels.Length); i++)
        {
            var collider = colliders[i];
            var up = collider.Transform.Up;
            var centre = collider.Transform.ToWorldPoint(collider.Centre);
            var ground =
                centre
                - up * DistanceToGround(hull, centre, -up, (collider.SuspensionDistance + collider.Radius) * scale);
            wheels[i]
                .SetPose(ground + up * (collider.Radius * scale), collider.Transform.Rotation * Rotation.AboutX(spin));
            if (i < bones.Length)
                bones[i].Position = ground + up * (trackOffset * scale);
        }

        spin += colliders[colliders.Length / 2].Rpm * RpmMultipler * Clock.Delta;
        beltMaterial?.TextureOffset = new Vector2(spin / OffsetReducer * scrollSpeed, 0f);
    }

    private float DistanceToGround(Transform hull, Vector3 from, Vector3 down, float reach)
    {
        var count = Space.CastRayAll(from, down, hits, reach, triggers: false);
        for (var i = 0; i < count; i++)
        {
            if (!hits[i].Transform.IsWithin(hull))
                return hits[i].Distance;
        }
        return reach;
    }
}
