/*
 * Checks what armour and health kits absorb, restore and use up, with hits dealt straight to the
 * hero by Hit and supplies handed over by Stock. The armour test runs over two launches: the first
 * leaves a known amount behind, and the second starts from it. The order of hits matters, because
 * each expected value builds on the one before.
 */
namespace Playtest.Hero;

/// <summary>Body armour and health kits.</summary>
public static class HeroSupplyPlaytests
{
    [Playtest(Launches = 2)]
    public static void ArmourTakesHitsFirstAndOutlastsARestart(Pilot pilot)
    {
        pilot.StartInCity();
        var (hero, armour) = (pilot.Hero, BodyArmorManager.Instance.BodyArmor);
        if (pilot.LaunchNumber == 2)
        {
            // The first launch ends with the second vest worn and 65 taken from it, so none is in
            // stock.
            pilot.CheckEqual(armour.Max - 65f, armour.Current);
            pilot.CheckEqual(0, Consumables.Owned(Consumables.BodyArmor));

            Hit(hero, DamageType.Bullet, 1000f);
            pilot.Check(
                armour.Current == 0f && hero.Health.Current == hero.Health.Max,
                "the last of it soaks up a whole hit"
            );
            Hit(hero, DamageType.Bullet, 10f);
            pilot.CheckEqual(hero.Health.Max - 10f, hero.Health.Current);
            return;
        }

        Stock(Consumables.BodyArmor, 2);
        pilot.Press(Key.J);
        pilot.CheckEqual(armour.Max, armour.Current);

        pilot.Press(Key.Escape);
        pilot.Wait(0.3f);
        pilot.Press(Key.Escape);
        pilot.Wait(0.3f);
        // His armour is still full, so this press must spend nothing: of two, one remains.
        pilot.Press(Key.J);
        pilot.CheckEqual(1, Consumables.Owned(Consumables.BodyArmor));

        // This empties the first vest exactly. The spare goes on without a key press and takes the
        // 65, so health stays full. Water then passes the armour by and costs health directly.
        Hit(hero, DamageType.Explosion, armour.Max);
        Hit(hero, DamageType.Bullet, 65f);
        pilot.CheckEqual(hero.Health.Max, hero.Health.Current);
        Hit(hero, DamageType.Water, 30f);
        pilot.CheckEqual(hero.Health.Max - 30f, hero.Health.Current);
        pilot.Shot("hero-armour");
    }

    [Playtest]
    public static void KitsHealAndSaveFromBulletsButNotFromBlasts(Pilot pilot)
    {
        pilot.StartInCity();
        var (hero, kit) = (pilot.Hero, Consumables.HealthKit);
        var count = Stage.FindAll<PlayerEquipmentItemDisplay>().Single(button => button.gameItem == kit).amountText;

        pilot.Press(Key.H);
        pilot.WaitUntil("the shop offers a kit", () =>
            ShopManager.IsOpen && ShopManager.Instance.currentItem?.GameItem == kit
        );
        pilot.Wait(0.3f);
        pilot.Shot("hero-no-kit");
        pilot.Press(Key.Escape);
        pilot.WaitUntil("the game goes on", () => count.IsActive);
        pilot.Wait(0.3f);

        Stock(kit, 3);
        // At full health the key uses no kit, so the count stays at 3.
        pilot.Press(Key.H);
        pilot.CheckEqual("3", count.Text);
        Hit(hero, DamageType.Bullet, 50f);
        pilot.Press(Key.H);
        pilot.CheckEqual(("2", hero.Health.Max), (count.Text, hero.Health.Current));

        // A deadly bullet spends a kit and leaves him alive at full health. The deadly blast after
        // it kills him with the last kit unspent.
        Hit(hero, DamageType.Bullet, 1000f);
        pilot.CheckEqual(("1", hero.Health.Max, false), (count.Text, hero.Health.Current, hero.Dead));
        Hit(hero, DamageType.Explosion, 1000f);
        pilot.CheckEqual((1, true), (Consumables.Owned(kit), hero.Dead));
    }

    /// <summary>
    /// The hit names no attacker and lands one metre above his position, so only type and damage
    /// vary between calls.
    /// </summary>
    private static void Hit(Player hero, DamageType type, float damage) =>
        hero.OnHit(type, null, damage, hero.Transform.Position + Vector3.Up, hero.Transform.Forward);

    private static void Stock(GameItem item, int count)
    {
        for (var i = 0; i < count; i++)
            ShopManager.Instance.Give(item);
    }
}
