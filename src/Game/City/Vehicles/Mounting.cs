namespace Game.City;

/// <summary>Fits pooled parts onto a vehicle.</summary>
internal static class Mounting
{
    public static T TakeAndMount<T>(T template, Transform point)
        where T : Component
    {
        var part = PoolManager.Instance.GetFromPool(template);
        Mount(part, point);
        return part;
    }

    public static void Mount(ScenePart part, Transform point)
    {
        part.Transform.SetParent(point);
        part.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Forgets the part as it goes back, so that it is never returned from under its next user.</summary>
    public static void Release<T>(ref T? part)
        where T : ScenePart
    {
        var released = part;
        part = null;
        if (released != null)
            PoolManager.Instance.ReturnToPool(released);
    }
}
