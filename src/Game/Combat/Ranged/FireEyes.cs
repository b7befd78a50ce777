namespace Game.Combat;

/// <summary>Laser eyes: one shot, drawn from two muzzles.</summary>
public sealed class FireEyes : RangedWeapon
{
    [Required]
    public Transform SecondMuzzle = null!;
}
