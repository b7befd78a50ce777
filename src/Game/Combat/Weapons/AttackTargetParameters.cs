namespace Game.Combat;

/// <summary>Which of a weapon's attacks is asked for.</summary>
public enum AttackMethod
{
    None = -1,
    Attack,
    AttackByDirection,
    AttackEntity,
}

/// <summary>An attack that has been asked for and waits for its animation.</summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod = AttackMethod.None;
    public HitEntity? Victim;
    public Vector3 Direction;
}
