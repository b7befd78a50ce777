namespace Game.Hero;

/// <summary>The shop's dummy, which also holds the weapon on show.</summary>
public sealed class PreviewStuffHelper : StuffHelper
{
    [Required]
    public Transform PreviewWeaponPlaceholder = null!;
}
