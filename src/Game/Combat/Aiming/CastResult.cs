namespace Game.Combat;

/// <summary>What a shot met.</summary>
public enum TargetType
{
    /// <summary>A living entity that is no friend of the shooter.</summary>
    Enemy,
    Default,
    UseObject,
    None,
}

/// <summary>The outcome of a shot's ray. One is shared by all casts: read it before casting again.</summary>
public sealed class CastResult
{
    public SceneObject? TargetObject;

    /// <summary>The end of the ray when nothing was hit.</summary>
    public Vector3 HitPosition;
    public TargetType TargetType = TargetType.None;
    public HitEntity? HitEntity;
    public Vector3 HitVector;
    public Vector3 HitNormal;
    public float RayLength;
}
