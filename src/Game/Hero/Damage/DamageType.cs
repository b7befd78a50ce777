namespace Game.Hero;

/// <summary>What a hit was dealt with. Defence is kept for each kind.</summary>
public enum DamageType
{
    /// <summary>Scripted damage, which neither armour nor a health kit stops.</summary>
    Instant,
    MeleeHit,
    Bullet,
    Explosion,
    Water,
    Collision,
    Energy,
}

/// <summary>What flies out of an entity where it is hit.</summary>
public enum HitEffectType
{
    None = -1,
    Blood,
    Sparks,
}
