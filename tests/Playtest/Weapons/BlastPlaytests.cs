/*
 * Fires launchers, barrels and a mech's missiles at a shooting range and checks who is hurt, how
 * far things are thrown and when projectiles and patches go away. Each test places its victims at
 * measured offsets from a spot, listens for damage or kills, then shoots and follows the result
 * over game time. Objects come from a pool and go back to it, so a test holds on to what it has
 * found and watches its active state. Positions and event handlers have to be in place before the
 * shot, since a burst is over within moments.
 */
using Playtest.Hero;
using Playtest.Vehicles;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

/// <summary>Rockets, missiles, acid and fuel barrels.</summary>
public static class BlastPlaytests
{
    [Playtest(SlowToo = true)]
    public static void ARocketThrowsPeopleCarsAndProps(Pilot pilot)
    {
        pilot.StartShooting(Line);
        pilot.Arm(WeaponNameList.RocketLauncher);
        // Between the park's two stands, so that a body thrown to the side has room to land.
        const float Ahead = 30.5f;
        var centre = Line.Offset(0f, 0f, Ahead);
        pilot.AimAt(centre);

        var blast = Blasts.Rocket;
        // He stands half the blast's range to the side, and 0.32 m more, so that the damage he
        // takes can be compared with about half the maximum.
        var halfway = Bystander(Line.Offset(-blast.ExplosionRange / 2f - 0.32f, 0f, Ahead), health: 1000f);
        // He is 6 m beyond the burst with the wall's middle at 4.5 m, so the block, reaching from
        // 3.7 to 5.3 m, stands between them and he must lose nothing.
        var sheltered = Bystander(Line.Offset(0f, 0f, Ahead + 6f), health: 1000f);
        var wall = new SceneObject("Wall")
            .OnLayer(GameLayers.SimpleStaticObject)
            .At(Line.Offset(0f, 1.5f, Ahead + 4.5f));
        wall.Add(new BoxCollider { Size = new(1.6f, 3f, 1.6f) });
        var car = PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(VehicleList.Taxi),
            Line.Offset(4f, 0.1f, Ahead),
            Line.Rotation
        );
        // The nearest prop of middling mass is borrowed from the scene; the search has to find at
        // least one.
        var prop = Stage
            .FindAll<PseudoDynamicObject>()
            .Where(found => found.BodyMass is > 20 and < 60)
            .MinBy(found => Vector3.Distance(found.Transform.Position, centre))!;
        // One statement moves the prop beside the burst and records where it started, for the
        // distance check later.
        var propStart = prop.Transform.Position = Line.Offset(-2f, 0f, Ahead - 2f);
        var taken = 0f;
        // Keeping the largest single hit leaves the blast's own damage readable even if smaller
        // knocks follow.
        halfway.DamageEvent += (damage, _) => taken = MathF.Max(taken, damage);
        pilot.Wait(0.5f);

        pilot.FireOnce();
        pilot.Wait(0.25f);
        pilot.Shot("blast-rocket");
        pilot.WaitUntil("it bursts", () => taken > 0f, seconds: 1f);
        // Damage falls off with distance: halfway out he must take 44 to 56 per cent of the
        // maximum.
        pilot.CheckBetween(0.44f, 0.56f, taken / blast.MaxDamage);
        // The man hit is inactive because his ragdoll has taken his place; the sheltered one is
        // untouched.
        pilot.Check(sheltered.Lost() == 0f && !halfway.IsActive);
        pilot.Check(
            Stage
                .FindAll<ParticleEmitter>()
                .Any(smoke => smoke.SceneObject.Name.StartsWith("Rocket smoke") && smoke.ParticleCount > 0)
        );

        // His own position stays as the place where he stood, while the ragdoll's hips show where
        // his body is thrown to.
        var (hips, stood) = (halfway.GetRagdollHips()!, halfway.Transform.Position);
        var (highest, tilt) = (0f, 0f);
        // Two seconds of game time, which a slow machine plays in fewer frames: he must not be up again before it ends.
        int[] captured = [8, 35, 90];
        var (burst, next) = (Clock.Now, 0);
        // The small tolerance keeps a rounding error in the clock from adding one more frame.
        while (Clock.Now - burst < 2f - 1e-4f)
        {
            pilot.Frames();
            highest = MathF.Max(highest, car.Transform.Position.Y - centre.Y);
            tilt = MathF.Max(tilt, Vectors.Angle(car.Transform.Up, Vector3.Up));
            // The marks are frame counts turned into seconds, so pictures show the same moments at
            // either frame length. One is taken per frame at most; if a long frame passes two
            // marks, the second follows on the next.
            if (next < captured.Length && Clock.Now - burst >= captured[next] * Pilot.FrameSeconds)
                pilot.Capture($"blast-burst-{captured[next++]}");
        }
        pilot.CheckBetween(1f, 6f, highest);
        pilot.Check(tilt > 60f);
        // Only the distance along the ground counts, so a body still in the air does not read as
        // thrown further.
        pilot.CheckBetween(2f, 15f, (hips.Position - stood).Flat.Length());
        pilot.CheckBetween(2f, 40f, Vector3.Distance(prop.Transform.Position, propStart));
        pilot.WaitUntil("he is up again", () => halfway.IsActive, seconds: 15f);

        pilot.LookAlong(Line.Heading, up: 30f);
        pilot.FireOnce();
        var stray = pilot.Find<Projectile>();
        // Slowed to 2 m/s straight up, the rocket meets nothing, so only the end of its life can
        // take it away.
        stray.Require<Body>().Velocity = Vector3.Up * 2f;
        // Its life is counted in game time, which runs behind the watch on a slow machine.
        var watch = pilot.FrameLength / MathF.Min(pilot.FrameLength, Clock.LongestFrame);
        // If a frame lasts 0.1 s but the clock counts at most 0.05 s of it, the factor is 2 and
        // the limit grows from 21 to 42 s. With frames inside the limit the factor is 1.
        pilot.WaitUntil("the stray rocket is back in the pool", () => !stray.IsActive, seconds: 21f * watch);
    }

    [Playtest]
    public static void AcidBurnsOnceASecondUntilHeWalksOut(Pilot pilot)
    {
        pilot.StartShooting(Line);
        pilot.Arm(WeaponNameList.AcidLauncher);
        pilot.AimAt(Line.Offset(0f, 0f, 9f));
        pilot.FireOnce();
        pilot.Up(Key.MouseRight);
        pilot.WaitUntil("a patch lies there", () => Stage.Find<DamageOverTimeArea>() != null);
        var patch = pilot.Find<DamageOverTimeArea>();
        var landed = Clock.Now;

        // One who is pooled inside the patch and comes back elsewhere is out of it.
        var pooled = Bystander(patch.Transform.Position);
        // The patch burns once a second, so 1.2 s is long enough for at least one burn.
        pilot.Wait(1.2f);
        pilot.Shot("blast-acid");
        pilot.Check(pooled.Lost() > 0f);
        PoolManager.Instance.ReturnToPool(pooled);
        pilot.Frames(3);
        // He stands 10 m behind the line, well away from the patch, and must still be unhurt at
        // the end.
        var elsewhere = Bystander(Line.Offset(0f, 0f, -10f));

        var ticks = 0;
        pilot.Hero.DamageEvent += (_, _) => ticks++;
        pilot.PlaceHero(new(patch.Transform.Position, Line.Heading));
        pilot.Wait(2.1f);
        // At one burn a second, 2.1 s holds two or three, depending on when the first one falls.
        pilot.CheckBetween(2, 3, ticks);
        pilot.Hold(Key.W, 1.5f);
        var whenOut = ticks;
        // The wait is longer than the gap between burns, so one that still followed him would
        // show. The patch must still be active, or the quiet could mean only that it had dried.
        pilot.Wait(1.5f);
        pilot.Check(patch.IsActive && ticks == whenOut && elsewhere.Lost() == 0f);
        pilot.WaitUntil("it has dried", () => !patch.IsActive);
        // Its life runs from when it was first seen on the ground and must be 8 s, give or take a
        // tenth.
        pilot.CheckBetween(7.9f, 8.1f, Clock.Now - landed);
    }

    [Playtest]
    public static void AShotBarrelKillsToTheHerosCredit(Pilot pilot)
    {
        var spot = Hazards.BarrelSpots.First();
        // The hero stands 14 m back from the barrels and a little to the side.
        pilot.StartShooting(spot with { Position = spot.Offset(-1.5f, 0f, -14f) });
        // Each place where the game sets something down is probed with a ball of 0.4 m radius
        // centred 0.6 m up. Its lowest point is 0.2 m above the spot, so the ground does not count
        // but a wall or bench would.
        foreach (
            var place in Hazards
                .BarrelSpots.Concat(Hazards.BrazierSpots)
                .Concat(CityPickups.LyingWeapons.Select(find => find.Spot))
        )
            pilot.Check(
                Space.OverlapSphere(place.Offset(0f, 0.6f, 0f), 0.4f, GameLayers.Scenery).Length == 0,
                $"{place.Position} is open ground"
            );

        pilot.Arm(WeaponNameList.Revolver);
        // Two barrels must stand within 2 m of the spot, because the last check expects one shot
        // to set off both.
        var barrels = Stage
            .FindAll<EffectDyingHitEntity>()
            .Where(barrel => Vector3.Distance(barrel.Transform.Position, spot.Position) < 2f)
            .ToList();
        pilot.CheckEqual(2, barrels.Count);
        var victim = Bystander(spot.Offset(-2f, 0f, 1f));
        List<HitEntity> killed = [];
        // The handler is added before the shot, as the kill comes within a quarter of a second of
        // it.
        EntityManager.Instance.PlayerKillEvent += killed.Add;

        pilot.AimAt(spot.Offset(0f, 0.5f, 0f));
        pilot.Shot("blast-barrels");
        pilot.FireOnce();
        pilot.Wait(0.25f);
        pilot.Shot("blast-barrels-burst");
        pilot.Check(killed.Contains(victim) && barrels.TrueForAll(barrel => !barrel.IsActive));
    }

    /// <summary>From a few steps away the flash lights the street round the barrels and leaves the picture readable.</summary>
    [Playtest]
    public static void ABarrelShotFromCloseByFlashesWithoutWhitingOutTheView(Pilot pilot)
    {
        var spot = Hazards.BarrelSpots.First();
        pilot.StartShooting(spot with { Position = spot.Offset(-1.5f, 0f, -6f) });
        pilot.Arm(WeaponNameList.Revolver);
        pilot.AimAt(spot.Offset(0f, 0.5f, 0f));
        pilot.FireOnce();
        // The test has to catch the flash while it has particles, so it waits for that and not for
        // a fixed time.
        pilot.WaitUntil("a barrel bursts", () => Stage.FindAll<ParticleEmitter>().Any(IsFlashing), seconds: 1f);
        pilot.Shot("blast-close");
        // Its box reaches a whole grown width each way from the middle, so half of it is as wide as the flash gets.
        var eye = CameraManager.Instance.MirelCamera.Transform.Position;
        // The ratio stands for how much of the view the flash fills: a box 6 m high seen from 5 m
        // gives 3 / 5 = 0.6, which is within the limit.
        foreach (var flash in Stage.FindAll<ParticleEmitter>().Where(IsFlashing))
            pilot.CheckBetween(
                0f,
                0.8f,
                flash.Bounds.Size.Y / 2f / Vector3.Distance(eye, flash.Bounds.Centre),
                "the flash's width over its distance from the view"
            );
        pilot.Wait(0.3f);
        pilot.Shot("blast-close-after");
    }

    /// <summary>
    /// An emitter counts only while particles are left in it, so a flash that has burnt out is
    /// ignored.
    /// </summary>
    private static bool IsFlashing(ParticleEmitter emitter) => emitter.SceneObject.Name == "Flash" && !emitter.IsEmpty;

    [Playtest]
    public static void LaunchersFireOnTheRunAndAtTheSky(Pilot pilot)
    {
        pilot.StartShooting(Line);
        foreach (var launcher in (WeaponNameList[])[WeaponNameList.RocketLauncher, WeaponNameList.GrenadeLauncher])
        {
            var gun = (RangedWeapon)pilot.Arm(launcher);
            foreach (var (key, up) in new[] { (Key.W, 20f), (Key.A, 5f), (Key.S, 45f) })
            {
                pilot.PlaceHero(Line);
                // Each launcher fires three times, so it is reloaded before every shot.
                gun.RechargeFinish();
                pilot.Wait(1f);
                pilot.LookAlong(Line.Heading, up);
                pilot.Down(key);
                pilot.Wait(0.4f);
                pilot.FireOnce();
                pilot.Wait(0.25f);
                pilot.Up(key);
                var ahead = Line.Rotation * Vector3.UnitZ;
                // He must be unhurt and a projectile must be 3 to 15 m ahead of him: a shot that
                // caught on his own moving body would fail one or the other.
                pilot.Check(
                    pilot.Hero.Lost() == 0f
                        && Stage
                            .FindAll<Projectile>()
                            .Any(shot =>
                                Vector3.Dot(shot.Transform.Position - pilot.HeroPlace, ahead) is > 3f and < 15f
                            ),
                    $"the {launcher}'s shot has left him, running with {key}"
                );
            }
        }
    }

    [Playtest]
    public static void TheMechsMissileClimbsFollowsAndOutlivesItsTarget(Pilot pilot)
    {
        // A mech rises facing north.
        var north = new Spot(Line.Position);
        pilot.StartShooting(north);
        Motoring.Park(VehicleList.Steam, new(north.Offset(2.5f, 0f, 0f)));
        pilot.Wait(1f);
        pilot.GetIn();

        // Returns the missile now in the air. The wait ends on any homing missile, so an earlier
        // one has to be gone before the next launch; the first is followed until it strikes.
        HomingProjectile LaunchAt(HitEntity target)
        {
            pilot.LookAt(target.Chest());
            pilot.HoldUntil(Key.MouseRight, "a missile is away", () => Stage.Find<HomingProjectile>() != null);
            return pilot.Find<HomingProjectile>();
        }

        var runner = Bystander(north.Offset(2.5f, 0f, 35f), health: 5000f);
        var missile = LaunchAt(runner);
        var launched = missile.Transform.Position.Y;
        pilot.WaitUntil("it has climbed", () => missile.Transform.Position.Y > launched + 4f, seconds: 0.5f);
        // The target jumps 8.5 m sideways in mid-flight, so a missile that kept its first course
        // would miss.
        runner.Transform.Position = north.Offset(-6f, 0f, 35f);
        pilot.Wait(0.5f);
        pilot.Shot("blast-missile");
        pilot.WaitUntil("it strikes", () => !missile.IsActive, seconds: 2f);
        pilot.Check(runner.Lost() >= MountedWeapons.MechMissiles.Damage);

        var vanishing = Bystander(north.Offset(-2f, 0f, 35f));
        // The place is noted before the launch, because the target is taken away while the missile
        // is flying.
        var lastSeen = vanishing.Chest();
        missile = LaunchAt(vanishing);
        pilot.Wait(0.5f);
        PoolManager.Instance.ReturnToPool(vanishing);
        // With its target gone, the missile must still come within half a metre of where he was.
        pilot.WaitUntil(
            "it reaches the place",
            () => Vector3.Distance(missile.Transform.Position, lastSeen) < 0.5f,
            seconds: 2f
        );
    }

    [Playtest]
    public static void ARocketAtPointBlankBurstsAtOnce(Pilot pilot)
    {
        pilot.StartShooting(Line);
        pilot.Arm(WeaponNameList.RocketLauncher);
        // He is about 0.95 m away, with health enough to outlast the blast so that his loss can be
        // read.
        var victim = Bystander(Line.Offset(0.3f, 0f, 0.9f), health: 10_000f);
        pilot.AimAt(victim.Chest());
        pilot.FireOnce();
        // This is checked straight after the shot: the damage is already done, and no projectile
        // has been left flying.
        pilot.Check(victim.Lost() > 0f && Stage.Find<Projectile>() == null, "it hurts with no rocket in the air");
        pilot.Wait(1f);
        // He is caught in his own blast as well, and has to survive it and get back on his feet.
        pilot.WaitUntil("he is on his feet", () => pilot.Hero.IsRunning && !pilot.Hero.Dead, seconds: 20f);
    }
}
