namespace Engine.Physics;

/// <summary>Where a cast met a collider. After a miss it is all zero and its collider is none.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, which need not be its body's.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The collider's own transform.</summary>
    public Transform Transform => Collider.Transform;

    public Body? Body => Collider.Body;
}
