namespace Game.Combat;

/// <summary>The look of a shot at the muzzle.</summary>
public enum ShotSFXType
{
    None = -1,
    Gun,
    Laser,
    AlternativeLaser,
}
