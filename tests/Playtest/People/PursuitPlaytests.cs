/*
 * Playtests in which police, soldiers, a robot and zombies go after the hero, run against the live
 * game through a Pilot. A test stages the scene, provokes the pursuers by reporting crimes or
 * raising an alarm, then polls for the outcome within a time limit and checks what is left. The
 * conditions passed to the waits often do work as well as look: they report crimes again, put the
 * hero back in place or keep what they found. Wanted stars live in the FactionsManager singleton,
 * so the order of crimes and waits matters.
 */
using Playtest.Quests;
using Playtest.Traffic;
using Playtest.Vehicles;
using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>Those who come after the hero, wherever he is.</summary>
public static class PursuitPlaytests
{
    [Playtest]
    public static void ThePoliceFindAWantedHeroAndHisDeathClearsTheStreets(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot);
        var factions = FactionsManager.Instance;
        pilot.WaitUntil(
            "an officer hits him",
            () =>
            {
                // A crime is reported at every poll, so the stars cannot fade while the patrols
                // are still on their way. Until someone hits him LastHitOwner is null, and the
                // comparison is simply false.
                factions.CommitedACrime();
                return pilot.Hero.LastHitOwner?.Faction == Faction.Police
                    && Stage.FindAll<Autopilot>().Exists(patrol => patrol.DriverExit);
            },
            seconds: 90
        );
        pilot.CheckEqual(5, factions.WantedStars);
        // Kept now, because later hits may come from someone else and the last wait needs this one
        // officer to leave the stage.
        var officer = pilot.Hero.LastHitOwner!;
        pilot.Shot("police");
        pilot.WaitUntil(
            "he falls",
            () =>
            {
                factions.CommitedACrime();
                return pilot.Hero.Dead;
            },
            seconds: 120
        );
        // No crime is reported from here on; another would light the stars again and this wait
        // could not end.
        pilot.WaitUntil("the stars are gone", () => factions.WantedStars == 0 && !officer.IsActive, seconds: 20);
    }

    [Playtest]
    public static void AGunmanGoesRoundAWallAndShootsAtAHeroAloft(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var (stand, _) = Playtest.Hero.MovementPiloting.Facing(8f, 40f, 2f);
        pilot.GoTo(stand);
        var behind = stand.Position;
        // Walks ahead in steps of 2 m, from 8 m to 90 m, until a spot is clear overhead. The ray
        // starts 200 m up and stops 2 m short of the spot's height, so kerbs and low things do not
        // count. If a house covers 8 to 19 m, the probes at 8 to 18 hit and the one at 20 ends the
        // loop. The assignment inside the cast leaves that spot in behind; if none is clear, it
        // stays at 90 m.
        for (var step = 6f; step < 90f; step += 2f)
            if (
                !Space.CastRay(
                    (behind = stand.Offset(0f, 0f, step + 2f)) + Vector3.Up * 200f,
                    -Vector3.Up,
                    out _,
                    198f,
                    GameLayers.Scenery,
                    triggers: false
                )
            )
                break;
        var gunman = Person(Kinds.Police, 0f);
        gunman.Transform.Position = behind;
        ACrimeOnHisRecord();
        gunman.OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil("he comes round the house and shoots", () => pilot.Hero.Lost() > 0f, seconds: 45);
        // The view turns bit by bit, so it gets twenty frames to come round to the gunman before
        // the picture.
        for (var frame = 0; frame < 20; frame++, pilot.Frames(1))
            pilot.TurnViewTo(gunman.Transform.Position);
        pilot.Shot("round-the-house");

        pilot.GoTo(ShootingRange.Line);
        var aloft = ShootingRange.Line with { Position = ShootingRange.Line.Offset(0f, 20f, 0f) };
        var soldier = Person(Kinds.Military, 16f);
        soldier.OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil(
            "he is hit aloft",
            () =>
            {
                // He is put back at every poll, or he would fall from 20 m up before the soldier
                // had hit him.
                pilot.PlaceHero(aloft);
                // It must be the soldier himself: the gunman of the first half is still about and
                // may hit the hero too.
                return pilot.Hero.LastHitOwner == soldier;
            },
            seconds: 20
        );
        // The height alone makes 20 m. The upper bound leaves about 22 m along the ground, as 20²
        // + 22² is just under 30², so he must shoot from near by without standing off.
        pilot.CheckBetween(20f, 30f, soldier.DistanceTo(pilot.Hero));
    }

    [Playtest]
    public static void ARobotWithNobodyAheadSmashesTheGroundAndSparesItself(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var robot = Place(PeopleTemplates.Robot, 3f);
        var voice = robot.BaseNPC.NPCPhrases!.Require<SoundSource>();
        var hasCalled = false;
        robot.OnStatusAlarm(pilot.Hero);
        // The call is latched, since the voice may have fallen silent by the time the blast hurts
        // the hero; a blast without a call at or before it does not pass.
        pilot.WaitUntil(
            "the ground shakes",
            () => (hasCalled |= voice.IsPlaying) && pilot.Hero.LastDamageType == DamageType.Explosion,
            seconds: 20
        );
        pilot.Wait(0.2f);
        pilot.Shot("smash");
        pilot.Check(pilot.Hero.Lost() > 0f);
        pilot.CheckEqual(0f, robot.Lost());
    }

    [Playtest]
    public static void APatrolBacksAwayFromAWallAndGivesUpWhenItsDriverDies(Pilot pilot)
    {
        TrafficPlay.StartAtFullDensity(pilot, Motoring.Straight);
        pilot.Hero.Immortal = true;
        pilot.WaitUntil(
            "a patrol sets out",
            () =>
            {
                FactionsManager.Instance.CommitedACrime();
                return Stage.FindAll<Autopilot>().Exists(found => found is not TransformerAutopilot);
            },
            seconds: 40
        );
        var autopilot = Stage.FindAll<Autopilot>().First(found => found is not TransformerAutopilot);
        var car = autopilot.GetInParent<Body>()!;
        Motoring.Obstacle(60f, new(40f, 4f, 1f));
        // Sets the car 3.5 m past the wall and turned to face it. Its speed is cleared straight
        // after, or what it had on the road would carry it on.
        car.Transform.SetPose(Motoring.Straight.Offset(0f, 0.1f, 63.5f), Rotation.AboutY(180f));
        (car.Velocity, car.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        pilot.Wait(2f);
        // Speed along its own nose: rolling back at 2 m/s gives -2 and passes, while a slide
        // sideways gives about 0.
        pilot.WaitUntil("it backs up", () => Vector3.Dot(car.Velocity, car.Transform.Forward) < -1f, seconds: 10);

        car.GetInChildren<DriverStatus>()!.TakeHit(pilot.Hero, 500f);

        // The next patrol may shove it, which is no driving of its own.
        var lastMoved = Clock.Now;
        pilot.WaitUntil(
            "it stands for good",
            () =>
            {
                // Any movement starts the three seconds afresh: a shove that ends at 5 s puts the
                // earliest pass just after 8 s.
                if (car.Velocity.Length() > 0.1f)
                    lastMoved = Clock.Now;
                return Clock.Now - lastMoved > 3f;
            },
            seconds: 20
        );
    }

    [Playtest(SlowToo = true)]
    public static void AnOfficerWhoGetsOutTakesHisTimeBeforeHeFights(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Police);
        pilot.PlaceHero(new(Motoring.Straight.Offset(-4f, 0.1f, -20f)));
        var driver = PoolManager.Instance.GetFromPool(PeopleTemplates.Driver(Kinds.Police, Kinds.Police.Looks[0]));
        driver.Transform.SetParent(car.Transform, keepWorld: false);
        driver.InitDriver(car);
        driver.InitOutOfVehicle(force: false, pilot.Hero);
        // Read only once he has been sent out of the car, as this is the officer on foot whom the
        // rest of the test follows.
        var officer = driver.InitedStatusNPC!;
        ACrimeOnHisRecord();

        var called = Clock.Now;
        pilot.WaitUntil("he is out", () => officer.Transform.Parent == null);
        // Movement in the first second after he leaves the car is not taken for setting off.
        pilot.WaitGameTime(1f);
        pilot.WaitUntil("he sets off", () => officer.Pace > 1f, seconds: 7);
        // Counted from the order to get out, so it takes in the climb out and the second waited
        // above as well as his pause.
        pilot.CheckBetween(6.8f, 7.6f, Clock.Now - called, "seconds of game time before he sets off");
        pilot.CheckEqual(0f, pilot.Hero.Lost());
        pilot.WaitUntil("he shoots", () => pilot.Hero.LastHitOwner == officer, seconds: 15);
    }

    /// <summary>
    /// A patrol has pulled up with its side to him and lets its officer out on the far side, whose way to him lies across
    /// the car. He goes round it and fires within seconds of setting off. His way had run straight through the car, and
    /// on a slow machine he stood pressed against its side, facing the hero through it, until the star faded.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AnOfficerWhoGetsOutOnTheFarSideGoesRoundHisCar(Pilot pilot)
    {
        const float Aside = 10f;
        var crossroads = new Spot(CityPlan.Grid.PositionOf(new(12, 6)));
        pilot.StartInEmptyStreets(crossroads);
        pilot.Hero.Immortal = true;
        ACrimeOnHisRecord();
        ACrimeOnHisRecord();
        Autopilot? patrol = null;
        pilot.WaitUntil(
            "a patrol sets out",
            () => (patrol = Stage.FindAll<Autopilot>().Find(found => found is not TransformerAutopilot)) != null,
            seconds: 15f
        );

        // Heading north, its driver's door on the west, and he stands as far east of it.
        var car = patrol!.GetInParent<Body>()!;
        // Puts the car 10 m west of the hero, side on to him, with the whole car between him and
        // the driver's door.
        car.Transform.SetPose(crossroads.Offset(-Aside, 0.5f, 0f), Rotation.AboutY(0f));
        (car.Velocity, car.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        pilot.WaitUntil("it lets its officer out", () => patrol.DriverExit, seconds: 5f);
        // Single throws unless exactly one officer is running, so a second patrol's man on foot
        // would fail the test here rather than be mistaken for this one.
        var officer = Stage.FindAll<HumanoidStatusNPC>().Single(npc => npc.Faction == Faction.Police && npc.IsRunning);
        pilot.WaitUntil("he sets off", () => officer.Pace > 1f, seconds: 10f);
        // West is the smaller X. Had he got out on the hero's side, the quick shot below would
        // prove nothing about going round the car.
        pilot.Check(officer.Transform.Position.X < car.Transform.Position.X, "he set off on the far side of the car");

        var setOff = Clock.Now;
        pilot.WaitUntil("he fires at him", () => pilot.Hero.LastHitOwner == officer, seconds: 10f);
        Console.WriteLine($"He fired {Clock.Now - setOff:0.0} s after he set off.");
        // Tighter than the wait before it: a shot after 7 s ends the wait, has its time printed,
        // and fails here.
        pilot.CheckBetween(0f, 5f, Clock.Now - setOff, "seconds from setting off to his first shot");
        pilot.Check(Factions().WantedStars >= 1, "the star is still lit");

        static FactionsManager Factions() => FactionsManager.Instance;
    }

    [Playtest]
    public static void ZombiesStepRoundEachOtherGetUpAndFindTheHeroAtEveryFall(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var (line, hero) = (ShootingRange.Line, pilot.Hero);
        // He is not immortal here, so he gets health enough to outlast the blows of all three.
        hero.Health.Current = hero.Health.Max = 1000f;
        RagdollableHitEntity Zombie(float ahead) =>
            (RagdollableHitEntity)
                PoolManager.Instance.GetFromPool(
                    ZombieTemplates.Of(ZombieTemplates.Clerk),
                    line.Offset(0f, 0f, ahead),
                    line.Rotation * Rotation.AboutY(180f)
                );
        static bool Strikes(HitEntity zombie) => zombie.Require<AnimatedAttackBehaviour>().CurrentAttackData != null;

        // One behind another, 2 m apart and facing him, so the two at the back must step round
        // those in front to reach him.
        RagdollableHitEntity[] file = [Zombie(2f), Zombie(4f), Zombie(6f)];
        pilot.WaitUntil(
            "all three have found a place to strike from",
            () =>
            {
                // Checked at every poll, so a single glimpse of a zombie in its rest pose fails
                // the test, even if all three strike later.
                pilot.Check(!Array.Exists(file, zombie => IsAtRest(zombie.Require<Animator>().Skeleton()!)));
                return file.All(Strikes);
            },
            seconds: 20
        );
        pilot.Shot("zombie-file");

        var survivor = file[0];
        Array.ForEach(file[1..], zombie => zombie.Die());
        survivor.ReplaceOnRagdoll(canWakeUp: true);
        // WaitUntil returns the seconds it took. The lower bound proves that the zombie really
        // went down: had it stayed active, the wait would end at once, near 0.
        pilot.CheckBetween(1f, 12f, pilot.WaitUntil("it gets up", () => survivor.IsActive, seconds: 12));
        pilot.WaitUntil("it strikes again", () => Strikes(survivor), seconds: 8);

        // He falls once 4 m to the right and once 4 m to the left, with the zombie set 3 m ahead
        // of him, so it has to find him afresh in both places.
        foreach (var right in (float[])[4f, -4f])
        {
            pilot.PlaceHero(line with { Position = line.Offset(right, 0f, -3f) });
            survivor.Transform.Position = line.Offset(right, 0f, 0f);
            pilot.Wait(0.2f);
            hero.ReplaceOnRagdoll(true);
            // Both must hold in the same poll: a strike before he drops or after he is up again
            // does not count.
            pilot.WaitUntil("it goes for the fallen hero", () => Strikes(survivor) && !hero.IsActive, seconds: 4);
            pilot.WaitUntil("he is up", () => hero.IsActive, seconds: 15);
        }
    }
}
