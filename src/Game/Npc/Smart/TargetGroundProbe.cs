namespace Game.Npc;

/// <summary>Finds the place to run to under a target that may be flying or sitting in a vehicle; casts once a frame.</summary>
internal sealed class TargetGroundProbe
{
    private HitEntity? probedTarget;
    private int probedFrame = -1;

    public Vector3 LastPoint { get; private set; }

    public Vector3 Under(HitEntity target, Vector3 seeker)
    {
        if (probedFrame != Clock.FrameCount || probedTarget != target)
        {
            (probedFrame, probedTarget) = (Clock.FrameCount, target);
            LastPoint = Probe(target.Transform.Position, seeker);
        }
        return LastPoint;
    }

    private static Vector3 Probe(Vector3 target, Vector3 seeker)
    {
        var down = new Ray(target + Vector3.UnitY, -Vector3.UnitY);
        if (
            Space.CastRay(down, out var hit, layers: LayerSet.Of(NpcLayers.BigDynamic))
            && hit.Collider.Get<VehicleStatus>() != null
        )
            return hit.Collider.ClosestPoint(seeker);

        var obstacles = PlayerManager.Instance.DefaulAnimationController.obstaclesLayerMask;
        return Space.CastRay(down, out hit, layers: obstacles, triggers: false) ? hit.Point : target;
    }
}
