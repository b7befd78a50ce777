/*
 * Maps each weapon kind to one of five buttons set in the content, for two separate screens. The
 * generic base holds the mapping, and each subclass fixes the button type and finds its own single
 * instance in the scene. Other code selects a weapon through ChooseWeaponManager.Press, which acts
 * as a click on that kind's button.
 */
namespace Game.Overlay;

/// <summary>Five slot buttons, one for each kind of weapon.</summary>
public abstract class WeaponSlotButtons<TButton> : Component
    where TButton : Component
{
    [Required]
    public TButton UIWeaponHelper1 = null!;

    [Required]
    public TButton UIWeaponHelper2 = null!;

    [Required]
    public TButton UIWeaponHelper3 = null!;

    [Required]
    public TButton UIWeaponHelper4 = null!;

    [Required]
    public TButton UIWeaponHelper5 = null!;

    /// <summary>
    /// The button's number is the enum value plus one: pistol is 2 and gives UIWeaponHelper3. A
    /// value outside the enum gives null.
    /// </summary>
    public TButton? GetUIWeaponHelperByType(MirelTool.WeaponType type) =>
        type switch
        {
            MirelTool.WeaponType.hand => UIWeaponHelper1,
            MirelTool.WeaponType.coldweapon => UIWeaponHelper2,
            MirelTool.WeaponType.pistol => UIWeaponHelper3,
            MirelTool.WeaponType.smallweapon => UIWeaponHelper4,
            MirelTool.WeaponType.heavyweapon => UIWeaponHelper5,
            _ => null,
        };
}

/// <summary>The slot buttons of the panel on which the player chooses a weapon.</summary>
public sealed class ChooseWeaponManager : WeaponSlotButtons<UIWeaponHelper>
{
    private static ChooseWeaponManager? instance;

    /// <summary>
    /// Looks the object up again once the cached one is no longer alive. The scene object must bear
    /// the class's name; without it the result is null despite the non-null type.
    /// </summary>
    public static ChooseWeaponManager Instance =>
        (instance = instance.Alive ?? Stage.FindNamed(nameof(ChooseWeaponManager))?.Get<ChooseWeaponManager>())!;

    /// <summary>
    /// Does nothing for a kind that has no button.
    /// </summary>
    public void Press(MirelTool.WeaponType type) => GetUIWeaponHelperByType(type)?.OnClick();
}

/// <summary>The slot buttons of the shop's weapon dialog.</summary>
public sealed class ChooseWeaponSlotManager : WeaponSlotButtons<DialogWeaponSlotHelper>
{
    private static ChooseWeaponSlotManager? instance;

    public static ChooseWeaponSlotManager Instance =>
        (
            instance = instance.Alive
                ?? Stage.FindNamed(nameof(ChooseWeaponSlotManager))?.Get<ChooseWeaponSlotManager>()
        )!;
}
