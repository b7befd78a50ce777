/*
 * Takes guns through their whole use on the shooting range: choosing, firing, reloading, aiming,
 * and the traces, marks, blood and beams that a shot leaves. The playtests act through the pilot's
 * keys and mouse and then read the result from the ammunition text, the victim's lost health or
 * the particles alive at that moment. Two of them run over two launches, where the second checks
 * what the first one left saved. Steps within a playtest build on each other, since ammunition,
 * quality and faction relations carry on from one check to the next.
 */
using Playtest.Hero;
using static Playtest.People.Crowd;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

/// <summary>The weapon panel, ammunition, aiming, and what a shot leaves behind.</summary>
public static class GunPlaytests
{
    private static Picture Crosshair => TargetManager.Instance.CrosshairImage;

    /// <summary>
    /// The first launch ends with 47 rounds and a click on the auto-aim setting. The second finds
    /// both again: 12 in the magazine and 35 in reserve make 47.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void APistolIsChosenFiredReloadedAndKept(Pilot pilot)
    {
        pilot.StartShooting(Line);
        if (pilot.LaunchNumber == 2)
        {
            pilot.Choose(2);
            pilot.CheckEqual("12 / 35", pilot.Rounds);
            pilot.LookAt(Line.Offset(0f, 0.7f, 8f));
            var passer = Bystander(Line.Offset(0f, 0f, 8f));
            pilot.Wait(0.6f);
            // The target is still picked with the setting off. What must not happen is the
            // crosshair turning red or leaving its resting height of 540.
            pilot.Check(TargetManager.Instance.AutoAimTarget == passer.Transform);
            pilot.Check(Crosshair.Colour == Colour.White && Crosshair.Transform.Position.Y == 540f, "auto-aim is off");
            return;
        }

        pilot.Check(Crosshair.Enabled);
        var pistol = (RangedWeapon)pilot.Arm(WeaponNameList.Pistol);
        pilot.CheckEqual("12 / 18", pilot.Rounds);

        pilot.Press(Key.Tab);
        pilot.Wait(0.4f);
        pilot.Shot("weapon-panel");
        // The panel stops game time, so the waits around it cannot be counted in game time or they
        // would never end.
        pilot.Check(Clock.Scale == 0f && !pilot.CanClick("Slot 3"));
        pilot.Click("Slot 5");
        pilot.WaitToSee("是否购买武器槽?");
        pilot.Wait(0.4f);
        pilot.Shot("weapon-slot-offer");
        pilot.Press(Key.Escape);
        pilot.Wait(0.4f);
        pilot.Press(Key.Tab);
        // The first key closes the offer and the second the panel. Firing has to wait until the
        // mouse is captured and time runs again.
        pilot.WaitUntil("play goes on", () => Mouse.IsCaptured && Clock.Scale == 1f);

        pilot.PlaceHero(MovementPiloting.Facing(10f, 200f, distance: 7f).Stand);
        pilot.Wait(1f);
        pilot.FireOnce();
        pilot.Shot("weapon-shot");
        pilot.Check(pilot.Find<TraceSFX>().Particles() == 1 && pilot.Find<BulletImpacts>().Marks[0].IsActive);
        // WaitUntil returns how long it waited, which here measures the length of the muzzle
        // flash.
        pilot.CheckBetween(
            0.08f,
            0.14f,
            pilot.WaitUntil("the flash ends", () => WeaponManager.Instance.FlashLight.Intensity == 0f)
        );
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("it is empty", () => pistol.IsRecharging, seconds: 6f);
        pilot.Up(Key.MouseLeft);
        pilot.MoveMouse(new(40f, 0f), seconds: 0.3f);
        pilot.Shot("weapon-marks");
        // Of 30 rounds, one shot and the 11 left in the magazine are spent. The remaining 18 show
        // as 12 and 6.
        pilot.WaitUntil("it is reloaded", () => pilot.Rounds == "12 / 6");
        pilot.FireOnce();

        // Rounds that are picked up for a gun that is put away are saved as well.
        pilot.Choose(0);
        PoolManager.Instance.GetFromPool(
            PickupTemplates.Ammunition(AmmoTypes.mm9),
            pilot.HeroPlace,
            Quaternion.Identity
        );
        // One more shot left 17, and the box adds 30.
        pilot.WaitUntil("the box is taken", () => pistol.AmmoCount == 47);

        pilot.Press(Key.Escape);
        pilot.Click("Settings");
        pilot.Click("Auto-aim");
    }

    [Playtest]
    public static void TheCrosshairFindsAVictimButSparesAFriend(Pilot pilot)
    {
        pilot.StartShooting(Line);
        pilot.Arm(WeaponNameList.Carbine);
        pilot.LookAt(Line.Offset(0f, 0.7f, 8f));
        var victim = Bystander(Line.Offset(0f, 0f, 8f), health: 1000f);
        pilot.WaitUntil("the crosshair is red", () => Crosshair.Colour == Colour.Red, seconds: 0.5f);
        pilot.Wait(0.4f);
        pilot.Shot("weapon-auto-aim");
        // The crosshair rests at 540, so anything above 560 means that it has moved towards the
        // victim.
        pilot.Check(Crosshair.Transform.Position.Y > 560f, "it has slid up to the chest");

        FactionsManager.Instance.ChangePlayerRelations(Faction.Civilian, Relations.Friendly);
        var rounds = pilot.Rounds;
        pilot.Hold(Key.MouseLeft, 0.5f);
        // With a friend in the crosshair the trigger does nothing at all: no round is spent and no
        // health is lost.
        pilot.Check(pilot.Rounds == rounds && victim.Lost() == 0f);

        FactionsManager.Instance.ChangePlayerRelations(Faction.Civilian, Relations.Neutral);
        pilot.FireOnce();
        pilot.CheckEqual(30f, victim.Lost());
        pilot.Check(BloodHitEffect.Instance.Particles() > 0);
        pilot.Wait(0.1f);
        pilot.Shot("weapon-blood");

        // Gives the blood of the first hit time to fade, as the check below fails on any particle
        // still alive.
        pilot.Wait(1f);
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: true);
        pilot.FireOnce();
        // At low quality a hit hurts as before, 30 and 30 making 60, but draws no blood. The
        // sparks and spray checked further on must show even so.
        pilot.Check(victim.Lost() == 60f && BloodHitEffect.Instance.Particles() == 0);

        var (car, driver) = TaxiWithDriver(
            Kinds.Civilian,
            Line.Offset(6f, 0.1f, 8f),
            Line.Rotation * Rotation.AboutY(90f)
        );
        pilot.AimAt(Line.Offset(7.8f, 0.6f, 7.2f));
        pilot.FireOnce();
        pilot.Check(car.GetInChildren<VehicleStatus>()!.Lost() > 0f && SparksHitEffect.Instance.Particles() > 0);
        pilot.Wait(0.08f);
        pilot.Shot("weapon-sparks");

        var seat = driver.DriverStatus;
        var isWounded = false;
        // Raised by the driver's own status, so it tells a wound to him from damage to the car
        // around him.
        seat.DamageEvent += (_, _) => isWounded = true;
        pilot.AimAt(seat.Transform.Position + Vector3.Up * 0.3f);
        pilot.FireOnce();
        pilot.Check(isWounded);

        pilot.PlaceHero(Places.SouthBeach);
        // Aims 40 ahead and 1 below where he stands, so that the shot comes down into the water.
        pilot.AimAt(Places.SouthBeach.Offset(0f, -1f, 40f));
        pilot.FireOnce();
        pilot.Check(WaterSpraySFX.Instance.Particles() > 0);
        pilot.Wait(0.2f);
        pilot.Shot("weapon-spray");
    }

    [Playtest]
    public static void PelletsBarrelsAndBeams(Pilot pilot)
    {
        pilot.StartShooting(Line);
        var stamina = pilot.Hero.stats.stamina;
        static List<LineView> Beams() =>
            [
                .. Stage
                    .FindAll<LineView>()
                    .Where(line => line.SceneObject.Name.StartsWith("Beam") && line.PointCount > 0),
            ];

        var shotgun = (RangedWeapon)pilot.Arm(WeaponNameList.Shotgun);
        var view = CameraManager.Instance.MirelCamera.Transform;
        pilot.Down(Key.MouseRight);
        pilot.Wait(1f);
        // Taken after a second of aiming, when the view is at rest. The kick must carry it more
        // than 1 away from this, and it must then come back to within 0.3.
        var steady = view.Forward;
        pilot.FireOnce();
        // One shot of the shotgun sends out eight traces.
        pilot.Check(pilot.Find<TraceSFX>().Particles() == 8 && shotgun.AmmoCount == 17);
        pilot.WaitUntil("the view kicks", () => Vectors.Angle(view.Forward, steady) > 1f, seconds: 0.3f);
        pilot.WaitUntil("it settles", () => Vectors.Angle(view.Forward, steady) < 0.3f, seconds: 1f);
        pilot.Up(Key.MouseRight);

        var minigun = (RangedWeapon)pilot.Arm(WeaponNameList.Minigun);
        pilot.Hold(Key.MouseLeft, 0.6f);
        // The barrels have to spin up first: 0.6 seconds on the trigger spends nothing, while the
        // full second after it spends between 5 and 20 rounds.
        pilot.CheckEqual(90, minigun.AmmoCount);
        pilot.Hold(Key.MouseLeft, 1f);
        pilot.CheckBetween(70, 85, minigun.AmmoCount);

        pilot.Arm(WeaponNameList.LaserGun);
        pilot.FireOnce();
        // The laser draws on stamina, so the shot shows as a drop of more than 2 from the full
        // amount. Beams counts only lines that have points at the moment.
        pilot.Check(Beams().Count == 1 && stamina.Current < stamina.Max - 2f);
        pilot.CheckBetween(0.45f, 0.55f, pilot.WaitUntil("the beam is gone", () => Beams().Count == 0));

        var eyes = (RangedWeapon)pilot.Arm(WeaponNameList.FireEyes);
        pilot.FireOnce();
        var head = pilot.Motion.mainAnimator.GetBone(HumanBone.Head)!.Position;
        // Both beams must start at the head, within 0.35 of its bone, and not at a hand.
        pilot.CheckEqual(2, Beams().Count(beam => Vector3.Distance(beam.Points[0], head) < 0.35f));

        // Put away while it waits for stamina, it must not stay stuck in that reload.
        eyes.RechargeCall();
        pilot.Choose(0);
        pilot.Choose(4);
        pilot.FireOnce();

        var reserve = new SceneObject("Stamina").Add(new EnergyAmmoContainer { IsPlayer = true });
        stamina.Current = 37.9f;
        // Stamina counts as whole rounds, rounded down: 37.9 gives 37 and not 38.
        pilot.CheckEqual(37, reserve.AmmoCount);
    }

    [Playtest]
    public static void BulletsAreHalvedByDefenceAndFireBurns(Pilot pilot)
    {
        pilot.StartShooting(Line);
        var hero = pilot.Hero;
        hero.Defence.SetValue(DamageType.Bullet, 0.5f);
        var officer = PoolManager.Instance.GetFromPool(
            PeopleTemplates.All(Kinds.Police).First(),
            Line.Offset(0f, 0f, 7f),
            Line.Rotation * Rotation.AboutY(180f)
        );
        ACrimeOnHisRecord();
        officer.OnAlarm(hero);
        pilot.WaitUntil("he is shot", () => hero.LastDamageType == DamageType.Bullet, seconds: 12f);
        // A defence of 0.5 takes away half of the gun's damage, and the last hit must be exactly
        // the other half.
        pilot.CheckEqual(Kinds.Police.Gun!.Value.Damage / 2f, hero.LastDamage);
        pilot.Shot("weapon-hurt");

        var brazier = Hazards.BrazierSpots.Last();
        pilot.GoTo(brazier with { Position = brazier.Offset(0f, 0f, -3f) });
        // Read after the move to the brazier, so health lost to the officer's bullets before then
        // does not count as burns.
        var before = hero.Health.Current;
        pilot.Hold(Key.W, 1.5f);
        // The last hit must come from the fire itself.
        pilot.Check(hero.LastHitOwner is DamageCollider);
        pilot.CheckBetween(1f, 25f, before - hero.Health.Current);
        pilot.Hold(Key.A, 0.4f);
        pilot.Wait(0.7f);
        pilot.Shot("weapon-brazier");
    }

    /// <summary>
    /// The first launch walks over the weapon and takes it. In the second it must no longer lie
    /// there, yet still be in his slot.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void AWeaponThatLiesInTheCityIsFoundOnce(Pilot pilot)
    {
        var (weapon, spot) = CityPickups.LyingWeapons[1];
        pilot.StartShooting(spot with { Position = spot.Offset(0.8f, 0f, -4f) });
        var lies = Stage.FindAll<WeaponPickup>().Any(pickup => pickup.GameItemWeaponId == ItemIds.Of(weapon));
        // True is expected in the first launch and false in the second, so a weapon that is
        // missing at first fails as well as one that comes back.
        pilot.CheckEqual(pilot.LaunchNumber == 1, lies);
        if (lies)
        {
            pilot.Shot("weapon-pickup");
            pilot.Hold(Key.W, 1.6f);
        }
        // Reached in both launches: the first time with the weapon just picked up, the second time
        // with the one that was saved.
        pilot.Choose(2);
        pilot.CheckEqual("12 / 18", pilot.Rounds);
    }

    /// <summary>
    /// Counts the particles alive now on the emitter found among the effect's children, so a check
    /// must come soon after the shot. An effect without an emitter there fails on the spot.
    /// </summary>
    private static int Particles(this BurstEmitter effect) => effect.GetInChildren<ParticleEmitter>()!.ParticleCount;
}
