using Playtest.CameraAndControls;
using Playtest.Hero;
using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>People who fight or flee.</summary>
public static class FightPlaytests
{
    /// <summary>
    /// Each fighter's damage per second of game time, as bearable on a slow machine. What the hero takes is counted
    /// as it is dealt: his health grows back meanwhile, and would eat up most of a gunman's few hits from afar. Each
    /// fighter has the same luck, whatever the ones before him drew.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void EveryFighterHurtsTheHeroAtABearableRate(Pilot pilot)
    {
        const float Seconds = 7f;
        pilot.StartShooting(ShootingRange.Line);
        var rates = new List<(string Who, float Rate)>();
        var taken = 0f;
        pilot.Hero.DamageEvent += (damage, _) => taken += damage;
        foreach (var kind in Kinds.All.Append(Kinds.Robot).Where(kind => kind.Temper != ActionType.Coward))
        foreach (var distance in (float[])[12f, 1.5f])
        {
            pilot.PlaceHero(ShootingRange.Line);
            pilot.Hero.Health.Current = pilot.Hero.Health.Max = 1000f;
            Chance.Seed(1);
            var foe = kind == Kinds.Robot ? Place(PeopleTemplates.Robot, distance + 1f) : Person(kind, distance);
            if (kind == Kinds.Police)
                ACrimeOnHisRecord();
            taken = 0f;
            foe.OnStatusAlarm(pilot.Hero);
            pilot.WaitGameTime(Seconds);
            rates.Add(($"{kind.Name} from {distance} m", taken / Seconds));
            PoolManager.Instance.ReturnToPool(foe);
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        }
        pilot.Check(rates.TrueForAll(rate => rate.Rate is > 0.5f and < 15f), string.Join(", ", rates));
    }

    [Playtest(SlowToo = true)]
    public static void AShotScattersCowardsAndAKillingBringsAStar(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Arm(WeaponNameList.Pistol);
        var (victim, witness) = (Person(Kinds.Civilian, 6f), Person(Kinds.Civilian, 5f, right: 4f));
        var cry = witness.BaseNPC.NPCPhrases!.Require<SoundSource>();
        var hasCried = false;
        pilot.AimAt(victim.Chest());
        pilot.FireOnce();
        pilot.Up(Key.MouseRight);
        pilot.WaitUntil(
            "the witness cries out and sprints",
            () => (hasCried |= cry.IsPlaying) && witness.Pace > 6f,
            seconds: 3
        );
        pilot.Shot("flight");
        pilot.Check(victim.Lost() > 0f);
        pilot.CheckEqual(0, FactionsManager.Instance.WantedStars);

        victim.TakeHit(pilot.Hero, 500f);
        pilot.CheckEqual(1, FactionsManager.Instance.WantedStars);
        pilot.WaitGameTime(3f);
        pilot.Check(witness.IsActive && witness.DistanceTo(pilot.Hero) > 18f);
        pilot.Hero.Immortal = true;
        var waited = Clock.Now;
        pilot.WaitUntil("the star fades", () => FactionsManager.Instance.WantedStars == 0, 30);
        pilot.CheckBetween(16f, 19f, Clock.Now - waited, "seconds of game time until the star fades");

        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, 4f);
        pilot.CheckEqual(0, FactionsManager.Instance.WantedStars);
    }

    /// <summary>
    /// Strangers on slow machines said that a passer-by hit once vanished at once, and that he ran off faster than the
    /// hero could sprint. At the lowest level he runs off in sight, is kept in the street and drawn whole, and moves no
    /// faster than he runs; the hero sprinting after him from 2 m off, turning the view after him, catches him up, and
    /// he is still there two seconds later.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APasserByHitOnceRunsOffInSightAndTheSprintingHeroCatchesHim(Pilot pilot)
    {
        AtTheRangeAtLow(pilot);
        pilot.Choose(0);
        var victim = Person(Kinds.Civilian, 1.5f);
        var body = victim.BaseNPC;
        pilot.Wait(0.5f);
        var returned = false;
        PoolManager.Instance.AddBeforeReturnEvent(body, _ => returned = true);
        float Gap() => (body.Transform.Position - pilot.HeroPlace).Flat.Length();

        var before = victim.Health.Current;
        pilot.Tap(Key.MouseLeft);
        pilot.WaitUntil("the blow lands", () => victim.Health.Current < before, seconds: 1.5f);
        pilot.WaitUntil("he has run 2 m off", () => Gap() >= 2f, seconds: 2f);
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        var (closest, fastest, unseen) = (Gap(), 0f, 0);
        var last = body.Transform.Position;
        for (var start = Clock.Now; Clock.Now < start + 5f && closest > 1.2f; )
        {
            var toHim = Rotation.Look((body.Transform.Position - pilot.HeroPlace).Flat.Normalised).Angles.Y;
            var turn = Scalar.DeltaAngle(OnFootCamera.Eye.Angles.Y, toHim);
            // As a player does, he turns the view by what he sees the man off it, up to 20 degrees in a frame: the
            // man may run off at a slant, as when the hero's lunge has brought him up against him as he turns to go.
            pilot.MoveMouse(new Vector2(Math.Clamp(turn, -20f, 20f) / OnFootCamera.DegreesPerPixel, 0f));
            var place = body.Transform.Position;
            fastest = MathF.Max(fastest, (place - last).Length() / Clock.Delta);
            last = place;
            var onScreen = OnFootCamera.Lens.WorldToViewport(place + Vector3.Up);
            var drawn = body.SceneObject.GetAllInChildren<MeshView>().All(view => view.Tint.A >= 1f);
            if (!(body.IsActive && drawn && onScreen is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f }))
                unseen++;
            closest = MathF.Min(closest, Gap());
        }
        pilot.Up(Key.W);
        pilot.Up(Key.LeftShift);
        pilot.Wait(2f);
        pilot.Check(!returned && body.IsActive && !victim.Dead, "he is still up and in the street");
        pilot.CheckEqual(0, unseen, "frames in which he was out of the picture or not drawn whole");
        pilot.CheckBetween(
            3f,
            8.5f,
            fastest,
            "his fastest pace in a frame, in metres a second, short of the hero's sprint"
        );
        pilot.CheckBetween(0f, 1.2f, closest, "the nearest that the sprinting hero came to him, in metres");
    }

    [Playtest]
    public static void APunchBringsFriendsAndANeutralFleesWhenBadlyHurt(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var (rough, friend) = (Person(Kinds.Rednecks, 1.1f), Person(Kinds.Rednecks, 9f, right: 4f));
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("the punch lands", () => rough.Lost() > 0f);
        pilot.Up(Key.MouseLeft);
        pilot.WaitUntil("the bat lands", () => pilot.Hero.LastHitOwner == rough);
        pilot.WaitUntil("his friend shoots", () => pilot.Hero.LastHitOwner == friend, seconds: 10);
        pilot.Shot("brawl");

        rough.Health.Current = 29f;
        pilot.WaitUntil("he runs", () => rough.Mind!.CurrentActionState == ActionState.RunOut && rough.Pace > 4f);

        var pickups = Stage.FindAll<PickUp>().Count;
        friend.TakeHit(pilot.Hero, 500f);
        pilot.Check(Stage.FindAll<PickUp>().Count >= pickups + 2, "he drops money and ammunition");
        pilot.Wait(1.5f);
        pilot.Shot("kill");
    }

    /// <summary>
    /// A newcomer who punches a bather on the Eastern beach has her and the bathers round her to deal with: the
    /// crowd who stand their ground for the hunts there wait out of earshot, and none of them joins in.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APunchedBatherBringsNoMobFromTheBeach(Pilot pilot)
    {
        pilot.StartInCity(new(Places.EastBeach.Offset(0f, 0.3f, -12f), 90f));
        pilot.Hero.Immortal = true;
        pilot.WaitGameTime(2f);
        var bather = Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(npc => npc.BaseNPC.SpecificNpcLinks.SmartActionType == ActionType.Coward)
            .MinBy(npc => npc.DistanceTo(pilot.Hero))!;
        var toHer = (bather.Transform.Position - pilot.HeroPlace).Flat.Normalised;
        pilot.PlaceHero(new(bather.Transform.Position - toHer * 1.1f, Rotation.Look(toHer).Angles.Y));
        pilot.LookAt(bather.Chest());

        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("the punch lands", () => bather.Lost() > 0f, seconds: 3f);
        pilot.Up(Key.MouseLeft);
        var fighters = new HashSet<HumanoidStatusNPC>();
        var end = Clock.Now + 8f;
        while (Clock.Now < end)
        {
            pilot.Frames();
            fighters.UnionWith(
                Stage
                    .FindAll<HumanoidStatusNPC>()
                    .Where(npc => !npc.Dead && npc.Mind is { CurrentActionState: ActionState.Enemy })
            );
        }
        pilot.Shot("bather-punched");
        pilot.Check(
            fighters.Count == 0,
            $"{fighters.Count} came at him: "
                + string.Join(", ", fighters.Select(npc => $"{npc.SceneObject.Name} {npc.DistanceTo(bather):F0} m off"))
        );
    }

    [Playtest(SlowToo = true)]
    public static void RivalsFightItOutAndTheWinnerCalmsDown(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var (gangster, mobster) = (Person(Kinds.Gang, 10f, right: -4f), Person(Kinds.Mafia, 10f, right: 4f));
        gangster.TakeHit(mobster, 60f);
        pilot.WaitUntil("both are hit", () => mobster.Lost() > 0f && gangster.Lost() > 60f, seconds: 10);
        pilot.Shot("rivals");
        pilot.WaitUntil("one falls", () => gangster.Dead, seconds: 30);
        var fallen = Clock.Now;
        pilot.WaitUntil("he calms down", () => mobster.Mind == null, seconds: 30);
        pilot.CheckBetween(14f, 18f, Clock.Now - fallen, "seconds of game time until he calms down");
        pilot.CheckEqual(0f, pilot.Hero.Lost());
    }

    [Playtest]
    public static void AGunmanStepsClearOfAFriendAndDrawsAKnifeWhenOutOfRounds(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        var (gangster, friend) = (Person(Kinds.Gang, 9f), Person(Kinds.Gang, 6f));
        var start = gangster.Transform.Position;
        gangster.OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil("he has a clear shot", () => pilot.Hero.LastHitOwner == gangster, seconds: 10);
        pilot.Wait(1.5f);
        pilot.CheckBetween(1f, 5f, Vector3.Dot(gangster.Transform.Position - start, gangster.Transform.Right));
        PoolManager.Instance.ReturnToPool(friend);

        var gun = (RangedWeapon)gangster.Mind!.WeaponController.CurrentWeapon!;
        pilot.WaitUntil("his gun is empty", () => gun.AmmoCount == 0, seconds: 60);
        pilot.WaitUntil("he stabs", () => pilot.Hero.LastDamageType == DamageType.MeleeHit, seconds: 10);

        PoolManager.Instance.ReturnToPool(gangster);
        Person(Kinds.Gang, 9f).OnStatusAlarm(pilot.Hero);
        pilot.WaitUntil("the next one has rounds", () => pilot.Hero.LastDamageType == DamageType.Bullet, seconds: 10);
    }

    [Playtest]
    public static void AFighterTurnsRoundSmoothlyAndPassesNoGrudgeToTheNext(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        var soldier = Person(Kinds.Military, -8f);
        soldier.OnStatusAlarm(pilot.Hero);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = soldier.Transform.Forward;
            pilot.Frames();
            pilot.CheckBetween(0f, 30f, Vectors.Angle(before, soldier.Transform.Forward));
        }
        pilot.CheckBetween(
            0f,
            10f,
            Vectors.Angle(soldier.Transform.Forward, (pilot.Hero.Chest() - soldier.Chest()).Flat)
        );

        var (mind, foe) = (soldier.Mind!, Person(Kinds.Mafia, 40f));
        mind.IsFCKingManiac = true;
        mind.AddTarget(foe, toSecondary: true);
        PoolManager.Instance.ReturnToPool(soldier);
        var gangster = Person(Kinds.Gang, -8f);
        gangster.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart);
        pilot.Wait(1.5f);
        pilot.Check(gangster.Mind == mind && mind.CurrentActionState == ActionState.None);

        // With no ground under his target, he still heads for it.
        foe.BaseNPC.NPCRigidbody.IsKinematic = true;
        foe.Transform.Position =
            gangster.Transform.Position + gangster.Transform.Position.Flat.Normalised * 10f + Vector3.Down * 60f;
        mind.AddPersonalTarget(foe);
        pilot.Wait(2f);
        pilot.CheckBetween(0f, 20f, Vectors.Angle(gangster.Transform.Forward, (foe.Chest() - gangster.Chest()).Flat));
    }

    /// <summary>A brawler running at the hero turns after him when he steps aside, as soon on a slow machine.</summary>
    [Playtest(SlowToo = true)]
    public static void ABrawlerTurnsAfterTheHeroWhenHeStepsAside(Pilot pilot)
    {
        var brawler = RunningAtTheHero(pilot, PeopleTemplates.All(Kinds.Brawler).First(), 16f, pace: 3f, seconds: 10f);

        var line = ShootingRange.Line;
        var aside = brawler.Transform.Position + line.Rotation * Vector3.Right * 10f;
        pilot.PlaceHero(line with { Position = aside with { Y = line.Position.Y } });
        var (start, last) = (Clock.Now, brawler.Transform.Position);
        var turned = float.NaN;
        while (float.IsNaN(turned) && Clock.Now - start < 3f)
        {
            pilot.Frames();
            var (moved, wanted) = (
                (brawler.Transform.Position - last).Flat,
                (pilot.Hero.Chest() - brawler.Chest()).Flat
            );
            last = brawler.Transform.Position;
            if (moved.Length() > 0.01f && Vectors.Angle(moved, wanted) < 30f)
                turned = Clock.Now - start;
        }
        pilot.CheckBetween(0f, 0.6f, turned, "seconds of game time before he runs at the hero again");
    }

    /// <summary>
    /// A passer-by singed by a brazier on the pavement takes no fight to the fire, and soon walks on. One who took it for
    /// his foe ran round it for good.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APasserBySingedByABrazierWalksOn(Pilot pilot)
    {
        var spot = Hazards.BrazierSpots.Skip(1).First();
        var start = spot with { Position = spot.Offset(0f, 0f, -1f) };
        pilot.StartInCity();
        pilot.PlaceHero(spot with { Position = spot.Offset(0f, 0f, -15f) });
        pilot.Hero.Immortal = true;
        pilot.WaitUntil("the district is live", () => SectorManager.Instance.IsInActiveSector(start.Position));
        DamageCollider? brazier = null;
        pilot.WaitUntil("the brazier stands", () =>
            (
                brazier = Stage
                    .FindAll<DamageCollider>()
                    .FirstOrDefault(fire => Vector3.Distance(fire.Transform.Position, spot.Position) < 1f)
            ) != null
        );
        var passerBy = PoolManager
            .Instance.GetFromPool(PeopleTemplates.All(Kinds.Brawler).First(), start.Position, start.Rotation)
            .Require<HumanoidStatusNPC>();
        pilot.Wait(0.5f);
        passerBy.OnHit(
            DamageType.Collision,
            brazier,
            brazier!.m_OtherDamage,
            passerBy.Chest(),
            start.Rotation * Vector3.Back,
            0f
        );

        // His search for a foe may take him on a short run or two beside it.
        var (circling, end) = (0f, Clock.Now + 25f);
        while (Clock.Now < end && passerBy.Mind != null)
        {
            pilot.Frames();
            var off = (passerBy.Transform.Position - brazier.Transform.Position).Flat.Length();
            if (off < 2.5f && passerBy.Pace > 2f)
                circling += Clock.Delta;
        }
        pilot.CheckBetween(0f, 3f, circling, "seconds for which he runs round the fire");
        pilot.Check(passerBy.Mind == null && passerBy.IsActive, "he goes back to his walk within 25 s");
    }

    /// <summary>
    /// A rival who drives by is a target while his car is in sight, and no longer once it has driven off. A gangster once
    /// stood for good facing a car that had long left his sight, as only the car left his targets and its driver stayed.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ARivalWhoDrivesOffIsLetGo(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        var gangster = Person(Kinds.Gang, 10f);
        // Out of his sight, so that the driver is the only one he would fight.
        pilot.PlaceHero(ShootingRange.Line with { Position = ShootingRange.Line.Offset(0f, 0f, -40f) });
        gangster.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart);
        var mind = gangster.Mind!;
        mind.InitBackToDummyLogic();
        var (car, driver) = TaxiWithDriver(
            Kinds.Mafia,
            ShootingRange.Line.Offset(6f, 0.1f, 12f),
            ShootingRange.Line.Rotation * Rotation.AboutY(90f)
        );
        pilot.WaitUntil("he turns on the driver", () => mind.CurrentActionState == ActionState.Enemy, seconds: 5);

        // Well out of his sight, and in the same district.
        car.Transform.Position = ShootingRange.Line.Offset(6f, 0.1f, 60f);
        pilot.WaitUntil("he calms down", () => gangster.Mind == null, seconds: 25);
    }

    /// <summary>
    /// A swordsman goes for the driver who knocked into him. The ground under a driver is the point of his car nearest
    /// the swordsman, and counted as height it once put the driver in the air, out of reach: he stood where he was for good.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ASwordsmanGoesForTheDriverWhoKnockedIntoHim(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        pilot.PlaceHero(ShootingRange.Line with { Position = ShootingRange.Line.Offset(0f, 0f, -40f) });
        var swordsman = Person(Kinds.Yakuza, 10f);
        var (car, driver) = TaxiWithDriver(
            Kinds.Civilian,
            ShootingRange.Line.Offset(0f, 0.1f, 22f),
            ShootingRange.Line.Rotation
        );
        pilot.Wait(0.5f);

        swordsman.OnHit(DamageType.Collision, driver.DriverStatus, 1f, swordsman.Chest(), Vector3.Back, 0f);
        pilot.WaitUntil(
            "he reaches the car",
            () => (swordsman.Transform.Position - car.Transform.Position).Flat.Length() < 4f,
            seconds: 10
        );
    }

    /// <summary>
    /// Gunmen fire at their guns' rate, on a slow machine too. The shooting state once ended between two shots, and each
    /// shot then waited for the gun to come up again: a gangster fired 18 shots in 8 s where 21 were due, and 16 at 8
    /// frames a second.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void GunmenFireAtTheirGunsRate(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        var counts = new List<string>();
        foreach (var kind in (Kind[])[Kinds.Police, Kinds.Gang, Kinds.Mafia, Kinds.Military])
        {
            var gunman = Person(kind, 9f);
            if (kind == Kinds.Police)
                ACrimeOnHisRecord();
            gunman.OnStatusAlarm(pilot.Hero);
            var gun = (RangedWeapon)gunman.Mind!.WeaponController.CurrentWeapon!;
            var (shots, fired) = (0, gun.PerformAttackEvent);
            gun.PerformAttackEvent = weapon =>
            {
                shots++;
                fired?.Invoke(weapon);
            };
            pilot.WaitUntil($"the {kind.Name} fires", () => shots > 0, seconds: 10);

            // Short of his cartridge, so that no reload comes between.
            var delays = Math.Min(20, gun.AmmoInCartridgeCount - 1);
            pilot.WaitGameTime(delays * gun.AttackDelay);
            if (shots < delays || shots > delays + 1)
                counts.Add($"{kind.Name}: {shots} shots in {delays * gun.AttackDelay} s, one each {gun.AttackDelay} s");
            PoolManager.Instance.ReturnToPool(gunman);
        }
        pilot.CheckEqual("", string.Join("; ", counts));
    }

    /// <summary>A field of view takes in the trunks of those round it, and never a head or a pair of feet, which would cost a crowd dear.</summary>
    [Playtest]
    public static void SightTakesInTrunksAloneNotHeadsOrFeet(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        var fighters = Enumerable
            .Range(0, 6)
            .Select(i => Person(i % 2 == 0 ? Kinds.Police : Kinds.Brawler, 3f + i / 3 * 0.8f, right: i % 3 * 0.8f))
            .ToList();
        fighters.ForEach(fighter => fighter.OnStatusAlarm(pilot.Hero));
        pilot.Frames();
        var glimpses = fighters.Select(fighter => Sight(fighter).SceneObject.Add<Glimpses>()).ToList();
        pilot.Wait(1f);

        var seen = glimpses.SelectMany(glimpse => glimpse.Seen).ToHashSet();
        pilot.Check(
            fighters.All(fighter => seen.Any(collider => collider.SceneObject == fighter.SceneObject)),
            "each fighter is seen by the others"
        );
        var parts = seen.Where(collider =>
            (collider.GetInParent<HumanoidStatusNPC>() ?? (HitEntity?)collider.GetInParent<Player>()) is { } person
            && person.SceneObject != collider.SceneObject
        );
        pilot.CheckEqual("", string.Join(", ", parts.Select(Named)));

        static string Named(Collider collider) => $"{collider.SceneObject.Path} on layer {collider.SceneObject.Layer}";
        static NPCSensor Sight(HumanoidStatusNPC fighter) => fighter.Mind!.AutoAimTrigger.Require<NPCSensor>();
    }

    /// <summary>Notes every collider that a field of view takes in.</summary>
    private sealed class Glimpses : Component
    {
        public HashSet<Collider> Seen { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Seen.Add(other);

        protected override void OnTriggerStay(Collider other) => Seen.Add(other);
    }

    [Playtest]
    public static void TwentyFightersAllocateLittle(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        pilot.Hero.Immortal = true;
        TrafficManager.Instance.MaxCountVehicles = TrafficManager.Instance.MaxCountPedestrians = 0;
        for (var i = 0; i < 20; i++)
            Person(i % 2 == 0 ? Kinds.Police : Kinds.Brawler, 8f + i / 5 * 2f, right: i % 5 * 2f - 4f)
                .OnStatusAlarm(pilot.Hero);
        // Past the traffic's start; the window is long because the pools are still growing their spares.
        pilot.Wait(14f);
        pilot.Shot("twenty");
        const int frames = 900;
        var before = GC.GetAllocatedBytesForCurrentThread();
        pilot.WaitUnseen(frames * Pilot.FrameSeconds);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        pilot.CheckBetween(0, 2000, bytesPerFrame);
    }
}
