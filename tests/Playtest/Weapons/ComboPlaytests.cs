/*
 * Plays out kills in a row on the shooting range and checks the combo count, the boons it earns
 * and how both end. Each playtest makes the hero immortal, arms him and calls Strike, which feeds
 * him one victim at a time, then compares his stats with values taken before the boon or with
 * fixed bounds. The count carries over from one Strike to the next, so the waits between them
 * matter as much as the kills. Two of the playtests also put him in a taxi, to see what becomes of
 * boons and counts there.
 */
using Playtest.Hero;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

/// <summary>Kills in a row, and what they earn.</summary>
public static class ComboPlaytests
{
    [Playtest]
    public static void KillsInARowShowOnTheMeterAndEarnBoons(Pilot pilot)
    {
        pilot.StartShooting(Line);
        pilot.Hero.Immortal = true;
        var bat = pilot.Arm(WeaponNameList.Bat);
        // Both are read before the first kill, as the later checks use them as ratios and also
        // expect an exact return to them.
        var (damage, speed) = (bat.Damage, pilot.Motion.SpeedMults.Y);
        var meter = ComboManager.Instance.ComboMeterSlider!;

        Strike(pilot, kills: 2);
        // Two kills show on screen but earn nothing yet, so the damage must be exactly unchanged.
        // Four in a row then give 1.2 times the damage.
        pilot.Check(pilot.Sees("X2 COMBO with Bat") && bat.Damage == damage);
        Strike(pilot, kills: 2);
        pilot.CheckBetween(1.19f, 1.21f, bat.Damage / damage);
        pilot.Shot("combo-bat");

        // The boon runs out while its weapon is put away, and that weapon leaves the fists' count alone.
        pilot.Choose(0);
        Strike(pilot, kills: 3);
        // The fists start from their own count: after four kills with the bat, three more show X3
        // and not X7.
        pilot.Check(pilot.Sees("X3 COMBO with Fists") && !TargetManager.Instance.CrosshairImage.Enabled);
        pilot.CheckBetween(1.09f, 1.11f, pilot.Motion.SpeedMults.Y / speed);
        pilot.Down(Key.W);
        pilot.Wait(1f);
        pilot.Shot("combo-fists");
        pilot.Up(Key.W);
        pilot.WaitUntil("the boons are over", () => pilot.Motion.SpeedMults.Y == speed && bat.Damage == damage);
        // The boons end before the combo does: the meter still stands at about 0.72, so the next
        // kill adds to the same count.
        pilot.CheckBetween(0.7f, 0.74f, meter.Value);

        Strike(pilot, kills: 1);
        // The fourth kill with the fists brings the speed boon back, which gives the death below
        // something to end.
        pilot.Check(pilot.Motion.SpeedMults.Y > speed);
        pilot.Hero.Immortal = false;
        pilot.Hero.Die();
        pilot.WaitUntil("death has ended it", () => pilot.Motion.SpeedMults.Y == speed && !meter.IsActive, seconds: 1f);
    }

    [Playtest]
    public static void ProtectionIsTakenBackButAnUpgradeStays(Pilot pilot)
    {
        pilot.StartShooting(Line);
        var hero = pilot.Hero;
        hero.Immortal = true;
        pilot.Arm(WeaponNameList.Sledgehammer);
        Strike(pilot, kills: 4);
        pilot.Check(hero.RDExpInvul && hero.RDCollInvul);
        pilot.CheckBetween(0.29f, 0.31f, hero.Defence.GetValue(DamageType.MeleeHit));
        pilot.Shot("combo-sledgehammer");
        // Set while the boon is active and different from it, so taking back the melee defence
        // must not reset the other kinds. The last check expects exactly 0.25 still.
        hero.Defence.SetValue(DamageType.Energy, 0.25f);

        GetIntoATaxiBeside(pilot);
        // The limit starts after the helper's own one-second wait for the taxi.
        pilot.WaitUntil("the boons are over", () => hero.Defence.GetValue(DamageType.MeleeHit) == 0f, seconds: 3.5f);
        pilot.Check(!hero.RDExpInvul && hero.Defence.GetValue(DamageType.Energy) == 0.25f);
    }

    [Playtest]
    public static void AFinisherLocksTheComboWhileItBurns(Pilot pilot)
    {
        pilot.StartShooting(Line);
        pilot.Hero.Immortal = true;
        var cleaver = pilot.Arm(WeaponNameList.PlasmaCleaver);
        var damage = cleaver.Damage;
        Strike(pilot, kills: 8);
        pilot.Wait(0.5f);
        pilot.Shot("combo-finisher");
        // Eight kills with the cleaver start the finisher and leave its damage as it was.
        pilot.Check(pilot.Find<EnrageCombo>().IsActive && cleaver.Damage == damage);
        Strike(pilot, kills: 1);
        pilot.Check(!pilot.Sees("COMBO"));
        pilot.WaitUntil("it has burnt out", () => !pilot.Find<EnrageCombo>().IsActive);
        Strike(pilot, kills: 1);
        // The kill made during the finisher counted for nothing, so this one shows X1 and not X9
        // or X10.
        pilot.Check(pilot.Sees("X1 COMBO"));
    }

    [Playtest]
    public static void AtTheWheelOnlyTheOverallCountGoesOn(Pilot pilot)
    {
        pilot.StartShooting(Line);
        var hero = pilot.Hero;
        hero.Immortal = true;
        pilot.Arm(WeaponNameList.Bat);
        Strike(pilot, kills: 1);
        var combos = ComboManager.Instance;
        var weaponCounts = 0;
        // Subscribed after the kill with the bat, so weaponCounts holds only what is raised from
        // here on and should stay at 0.
        combos.WeaponComboEvent += _ => weaponCounts++;

        GetIntoATaxiBeside(pilot);
        pilot.WaitUntil("he is at the wheel", () => PlayerInteractionsManager.Instance.inVehicle, seconds: 4f);

        var victim = Bystander(pilot.HeroPlace + Line.Rotation * new Vector3(0f, 0f, 8f), health: 1f);
        // The hit is dealt directly in the hero's name, as he swings no weapon at the wheel. One
        // kill with the bat and this one make the overall count 2.
        victim.OnHit(DamageType.Bullet, hero, 10f, default, default);
        pilot.Check(victim.Dead);
        pilot.CheckEqual((2, 0), (combos.OverallComboInfo.ComboMultiplier, weaponCounts));

        // Wrecking a car is no kill.
        var parked = PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(VehicleList.Taxi),
            pilot.HeroPlace + Line.Rotation * new Vector3(0f, 0.1f, 25f),
            Line.Rotation
        );
        pilot.Wait(0.5f);
        var wreck = parked.GetInChildren<VehicleStatus>()!;
        // Twice the full health is more than enough to wreck it. Both counts must then read the
        // same as before.
        wreck.OnHit(DamageType.Explosion, hero, wreck.Health.Max * 2f, default, default);
        pilot.Wait(0.5f);
        pilot.Check(wreck.Dead || !wreck.IsActive);
        pilot.CheckEqual((2, 0), (combos.OverallComboInfo.ComboMultiplier, weaponCounts));
    }

    /// <summary>
    /// Returns as soon as the key is pressed, before he is known to be inside, so a caller that
    /// needs him at the wheel must wait for it.
    /// </summary>
    private static void GetIntoATaxiBeside(Pilot pilot)
    {
        PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(VehicleList.Taxi),
            pilot.HeroPlace + Line.Rotation * new Vector3(2.2f, 0.1f, 0f),
            Line.Rotation
        );
        pilot.Wait(1f);
        pilot.Press(Key.F);
    }

    /// <summary>Strikes down so many people set before him one after another, the button held.</summary>
    internal static void Strike(Pilot pilot, int kills)
    {
        pilot.Down(Key.MouseLeft);
        for (var i = 0; i < kills; i++)
        {
            // Read again for each victim, so that the next one stands 1.1 in front of wherever he
            // has moved or turned. The next is set down only once the last is dead.
            var hero = pilot.Hero.Transform;
            var victim = Bystander(hero.Position + hero.Forward * 1.1f, health: 1f);
            pilot.WaitUntil("he is struck down", () => victim.Dead);
        }
        pilot.Up(Key.MouseLeft);
    }
}
