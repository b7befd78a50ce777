namespace Game.Hero;

/// <summary>Points the hero's left hand at the second grip of whichever weapon he holds, if it has one.</summary>
public sealed class WeaponGripFinder : Component
{
    private const string GripName = "LeftGrip";

    [Required]
    public ShootinIKHandler Hand = null!;

    private WeaponController weapons = null!;
    private Weapon? held;

    protected override void OnStart() => weapons = Require<WeaponController>();

    protected override void OnFrame()
    {
        if (held == weapons.CurrentWeapon)
            return;

        held = weapons.CurrentWeapon;
        Hand.leftIKHandTarget = (held as RangedWeapon).Alive?.Transform.FindDeep(GripName);
        Hand.DoIKAnimation = Hand.leftIKHandTarget != null;
    }
}
