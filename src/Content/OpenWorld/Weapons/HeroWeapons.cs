namespace Content.OpenWorld;

/// <summary>The hero's weapon slots.</summary>
public static class HeroWeapons
{
    /// <summary>So many slots at the end are opened in the shop.</summary>
    public const int SlotsForSale = 2;

    /// <summary>By slot index.</summary>
    public static readonly WeaponSlotTypes[] Slots =
    [
        WeaponSlotTypes.None,
        WeaponSlotTypes.Melee,
        WeaponSlotTypes.Additional,
        WeaponSlotTypes.Main,
        WeaponSlotTypes.Heavy,
        WeaponSlotTypes.Universal,
        WeaponSlotTypes.Universal,
    ];

    /// <summary>The HUD's texts are bound by <see cref="Arsenal"/>.</summary>
    public static WeaponController Fit(SceneObject hero)
    {
        var hand = hero.Transform.FindDeep("WeaponsPlaceholder")!;
        var fists = WeaponTemplates.AddFists(hand, hero.Transform.FindDeep("metarig")!.Parent!);
        WeaponCombos.Fit(fists);

        var slots = Array.ConvertAll(Slots, type => new WeaponSlot
        {
            WeaponSlotType = type,
            Placeholder = hand.SceneObject,
        });
        slots[0].WeaponPrefab = slots[0].WeaponInstance = fists;
        return hero.Add(
            new WeaponController
            {
                AudioSource = hero.Get<SoundSource>(),
                WeaponSet = new() { Slots = slots },
            }
        );
    }
}
