/*
 * Stocks the catalogue with weapons and with the ammunition they fire, each from its own table.
 * Stock opens four weapon shelves, and for every row of Weapons fetches the weapon's template,
 * whose own type decides the shelf, the note on ammunition and the pose in the preview. The rows
 * therefore hold only what the template does not: price and description. The ammunition shelf
 * comes last and is filled from Boxes, with items sold by the box.
 */
using static Content.OpenWorld.Price;
using static Game.Combat.WeaponNameList;

namespace Content.OpenWorld;

/// <summary>The weapons and their ammunition.</summary>
internal static class WeaponShelves
{
    /// <summary>
    /// Within a shelf, entries are stocked in the order of these rows. The shelf itself is not
    /// written here, since Stock reads it from the weapon's template. The descriptions quote
    /// figures, such as eight pellets or a hundred rounds, which nothing here ties to the weapon's
    /// real values, so a change of balance means a change of text as well.
    /// </summary>
    private static readonly (WeaponNameList Id, Price Price, string Chinese, string English)[] Weapons =
    [
        (Knife, Money(300), "出手快，藏得住。", "Quick in the hand. Three kills make you quicker still."),
        (Bat, Money(600), "连续击倒敌人会越打越重。", "Hits harder with every kill in a row."),
        (Crowbar, Money(1200, 2), "码头工人的万能钥匙。", "The docker's master key. Hits harder in a combo."),
        (Axe, Money(3000, 4), "连杀可以恢复生命。", "Kills in a row give health back."),
        (Katana, Money(7000, 6), "连杀提升速度与经验。", "Kills in a row give speed and experience."),
        (Sledgehammer, Money(12000, 9), "连杀时刀枪难入，屹立不倒。", "In a combo, nothing knocks you down."),
        (PlasmaCleaver, Gems(600, 10), "什么都能切开。", "Cuts through anything. Eight kills set it alight."),
        (Pistol, Money(500), "便宜又可靠。", "Cheap, and it never lets you down."),
        (Revolver, Money(1800, 2), "六发，发发沉重。", "Six shots, and each one counts."),
        (SilencedPistol, Money(3200, 3), "几步之外就没人听见。", "Nobody hears it from a few steps away."),
        (MachinePistol, Money(4500, 4), "一只手的弹雨。", "A hail of bullets from one hand."),
        (HandCannon, Money(11000, 8), "一枪解决问题。", "Ends most arguments with one shot."),
        (SubmachineGun, Money(2500, 2), "射速快，用手枪子弹。", "Fires fast, on cheap pistol rounds."),
        (Carbine, Money(5000, 3), "远近皆宜。", "Good at any range."),
        (Shotgun, Money(3500, 3), "一发八颗弹丸。", "Eight pellets to the shell."),
        (DrumShotgun, Money(13000, 8), "十六发霰弹，一口气打完。", "Sixteen shells without a pause."),
        (BattleRifle, Money(15000, 9), "能击穿护甲。", "Goes through armour."),
        (SniperRifle, Money(20000, 11), "四百米外，弹无虚发。", "Dead on at four hundred metres."),
        (PulseRifle, Gems(700, 6), "用电池的光束步枪。", "A beam rifle that runs on batteries."),
        (MachineGun, Money(22000, 10), "一条弹链一百发。", "A hundred rounds on the belt."),
        (GrenadeLauncher, Money(16000, 7), "榴弹触地即炸。", "Its grenades burst where they land."),
        (AcidLauncher, Money(26000, 12), "留下一滩腐蚀八秒的酸液。", "Leaves a pool that burns for eight seconds."),
        (RocketLauncher, Money(35000, 13), "汽车也会飞。", "Teaches cars to fly."),
        (Minigun, Gems(1200, 12, vip: 2), "先转起来，再别松手。", "Let it spin up, then keep holding."),
        (AssaultRifle, Money(9000, 6), "艾迪的最爱。", "Eddy's favourite."),
        (LaserGun, Gems(900, 8), "消耗体力，不需要弹药。", "Draws on your stamina, and needs no ammunition."),
        (
            WeaponNameList.FireEyes,
            Gems(1500, 10, vip: 3),
            "目光所至，寸草不生。消耗体力。",
            "If looks could kill: they can. Draws on your stamina."
        ),
    ];

    /// <summary>
    /// Cost is for the whole box, not for a round: 30 rounds of 9 mm for 60 come to 2 each. Only
    /// the English name stands here, as the Chinese one is taken from DisplayNames.
    /// </summary>
    private static readonly (AmmoTypes Calibre, string English, int Rounds, int Cost)[] Boxes =
    [
        (AmmoTypes.mm9, "9 mm", 30, 60),
        (AmmoTypes.Magnum357, ".357 Magnum", 18, 90),
        (AmmoTypes.NATO556mm, "5.56 mm", 90, 200),
        (AmmoTypes.mm762, "7.62 mm", 60, 240),
        (AmmoTypes.cal12, "12 Gauge", 18, 120),
        (AmmoTypes.Grenade, "Grenades", 6, 400),
        (AmmoTypes.Rocket, "Rockets", 4, 600),
        (AmmoTypes.Battery, "Batteries", 80, 350),
    ];

    /// <summary>
    /// The shelves are opened before the loop because rows of different kinds may follow each other
    /// in any order, and each must find its shelf ready. All four share ItemsTypes.Weapon and
    /// differ only in caption and icon.
    /// </summary>
    public static void Stock(SceneObject catalogue)
    {
        var melee = catalogue.Shelf(ItemsTypes.Weapon, Say("近战", "Melee"), Icons.Blade);
        var pistols = catalogue.Shelf(ItemsTypes.Weapon, Say("手枪", "Sidearms"), Icons.Gun);
        var rifles = catalogue.Shelf(ItemsTypes.Weapon, Say("长枪", "Rifles"), Icons.Aim);
        var heavy = catalogue.Shelf(ItemsTypes.Weapon, Say("重武器", "Heavy"), Icons.Rocket);
        foreach (var (id, price, chinese, english) in Weapons)
        {
            var weapon = WeaponTemplates.Of(id);
            // Submachine guns share the shelf of the pistols. A type not named here lands among
            // the rifles, so a new kind of weapon is still sold, though perhaps on an unexpected
            // shelf.
            var shelf = weapon.Type switch
            {
                WeaponTypes.Melee => melee,
                WeaponTypes.Pistol or WeaponTypes.SMG => pistols,
                WeaponTypes.Heavy => heavy,
                _ => rifles,
            };
            // Name and picture come from the weapon's template, so they are changed there and not
            // in the table. The preview is set on the entry that Stock returns.
            shelf
                .Stock(
                    new GameItemWeapon { Weapon = weapon },
                    ItemIds.Of(id),
                    weapon.Name,
                    Say(chinese, english) + AmmunitionNote(weapon),
                    price,
                    weapon.image
                )
                .PreviewVariables = new() { PreviewModel = Exhibit(id), PreviewAnimation = PoseFor(weapon) };
        }

        var ammunition = catalogue.Shelf(ItemsTypes.PatronContainer, Say("弹药", "Ammunition"), Icons.Ammo);
        // The same number of rounds goes into the description and into Instant, so the text cannot
        // drift from the amount. The pickup box is made in a lambda, which captures this turn's
        // own calibre.
        foreach (var (calibre, english, rounds, cost) in Boxes)
            ammunition
                .Stock(
                    new GameItemAmmo { AmmoType = calibre },
                    ItemIds.Of(calibre),
                    Say(DisplayNames.Of(calibre), english),
                    Say($"每盒 {rounds} 发。", $"A box of {rounds}."),
                    Money(cost)
                )
                .Instant(each: rounds)
                .OnCounter(() => PickupTemplates.BoxOf(calibre));
    }

    /// <summary>
    /// The text begins with a line break because it is appended to the description and must stand
    /// on a line of its own. A weapon whose AmmoType is None, which needs no ammunition, adds an
    /// empty string and keeps its description as it is.
    /// </summary>
    private static string AmmunitionNote(Weapon weapon) =>
        weapon.AmmoType == AmmoTypes.None ? "" : Say("\n不含弹药，请在下方另购。", "\nSold empty: buy its ammo below.");

    /// <summary>
    /// Builds the model for the showroom, named after the weapon, as in "Shotgun exhibit". A child
    /// called LeftGrip marks where the second hand goes and receives the PreviewHandTarget. For a
    /// model without that child the ?. ends the chain, and no target is added.
    /// </summary>
    private static SceneObject Exhibit(WeaponNameList id) => Template.Named($"{id} exhibit", exhibit =>
        {
            // FireEyes has no model to hold, so its exhibit stays an empty object and WeaponModels
            // is not asked for one.
            if (id != WeaponNameList.FireEyes)
                WeaponModels
                    .Named(id.ToString())
                    .Fit(exhibit)
                    .Transform.Find("LeftGrip")
                    ?.SceneObject.Add<PreviewHandTarget>();
        });

    /// <summary>
    /// Chooses how the hero holds the weapon in the preview. The arms are tried from the top, so
    /// the knife and the battle axe must stand before the plain MeleeWeapon arm, which takes the
    /// other melee weapons with the bat's pose. The choice rests on the weapon's class and subtype,
    /// not on the type that picks the shelf, so neighbours on a shelf may be held differently. A
    /// ranged type without an arm gets the rifle pose.
    /// </summary>
    private static PreviewAnimType PoseFor(Weapon weapon) =>
        weapon switch
        {
            MeleeWeapon { MeleeType: MeleeWeapon.MeleeWeaponType.Knife } => PreviewAnimType.Knife,
            MeleeWeapon { MeleeType: MeleeWeapon.MeleeWeaponType.BattleAxe } => PreviewAnimType.AXE,
            MeleeWeapon => PreviewAnimType.BaseBoll,
            RangedWeapon { RangedWeaponType: RangedWeaponType.Pistol or RangedWeaponType.Revolver } =>
                PreviewAnimType.Pistol,
            RangedWeapon { RangedWeaponType: RangedWeaponType.Shotgun } => PreviewAnimType.Shotgun,
            RangedWeapon { RangedWeaponType: RangedWeaponType.Minigun } => PreviewAnimType.Minigun,
            RangedWeapon { RangedWeaponType: RangedWeaponType.RocketLauncher } => PreviewAnimType.RPG,
            RangedWeapon { RangedWeaponType: RangedWeaponType.FireEyes } => PreviewAnimType.Melee,
            _ => PreviewAnimType.Rifle,
        };
}
