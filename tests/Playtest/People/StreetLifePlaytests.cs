/*
 * Plays out scenes in the running city and checks what becomes of bystanders, drivers, strollers,
 * drowning swimmers, a sworn gang and zombies. A scene places the hero through the pilot, brings
 * about one event, then lets game time pass with Wait, Frames or WaitUntil before it checks the
 * outcome. Time moves only through those pilot calls, so values meant for comparison are read
 * before them and again after. A person who is floored becomes inactive while a ragdoll stands in
 * for him, which is why IsActive and GetRagdollHips serve as the signs of lying and standing.
 */
using Playtest.Hero;
using Playtest.Vehicles;
using Playtest.Weapons;
using static Playtest.People.Crowd;

namespace Playtest.People;

/// <summary>What befalls the city's people apart from fights.</summary>
public static class StreetLifePlaytests
{
    [Playtest]
    public static void SomeoneRunOverGetsUpAndIsPooledWhenLeftBehind(Pilot pilot)
    {
        pilot.StartShooting(ShootingRange.Line);
        var (line, walker) = (ShootingRange.Line, Person(Kinds.Civilian, 10f, right: 3f));
        // The car stands in the walker's own column, 3 m aside and 3 m ahead against his 10 m, so
        // it has about 7 m to run before it meets him.
        var car = Motoring.Park(VehicleList.Pregunta, line with { Position = line.Offset(3f, 0f, 3f) });
        var body = car.Require<Body>();
        pilot.Wait(0.5f);
        pilot.WaitUntil("he is floored", () =>
        {
            // The condition also does the driving: it sets 9 m/s again at each poll, so that
            // neither friction nor the impact stops the car before he is down.
            body.Velocity = line.Rotation * Vector3.Forward * 9f;
            return !walker.IsActive;
        });
        // The car rolls back off him, so that it does not push on into the body during the checks
        // that follow.
        body.Velocity = line.Rotation * Vector3.Forward * -4f;
        pilot.Check(walker.Lost() > 0f && !walker.Dead);
        pilot.Wait(0.5f);
        pilot.Shot("run-over");

        // Single throws unless exactly one ragdoll head is on the stage, so nobody else may be
        // lying when this runs.
        var head = Stage.FindAll<RagdollDamageReciever>().Single(bone => bone.SceneObject.Name == "head");
        var before = head.RdStatus!.Health.Current;
        head.TakeHit(null, 2f);
        // A blow of 2 to the head must cost about 10, five times its strength. It is read from the
        // ragdoll's status, since the walker himself is inactive.
        pilot.CheckBetween(9.9f, 10.1f, before - head.RdStatus.Health.Current);
        // WaitUntil gives back the seconds it waited, so the lower bound fails a man who springs
        // up at once.
        pilot.CheckBetween(1f, 12f, pilot.WaitUntil("he gets up", () => walker.IsActive, seconds: 12));

        var hasGone = false;
        // The handler must be in place before the hero leaves, or the return to the pool could
        // pass unnoticed.
        PoolManager.Instance.AddBeforeReturnEvent(walker, _ => hasGone = true);
        pilot.GoTo(Places.Babu);
        pilot.WaitUntil("he is gone", () => hasGone, seconds: 4);
    }

    /// <summary>
    /// The test compares the first name literally and takes any other for the second case, so a
    /// rewording here must be made there too.
    /// </summary>
    private static IEnumerable<string> DeathsAtTheWheel => ["shot and pulled out", "thrown out for good"];

    /// <summary>
    /// A driver who dies at the wheel leaves the car as a body that lies a while, and nobody else: a driver kept hidden
    /// beside his body would hold a place among the city's people for good, and the streets would empty one by one.
    /// </summary>
    [Playtest(Cases = nameof(DeathsAtTheWheel))]
    public static void ADriverDeadAtTheWheelLeavesABodyAndFreesHisPlace(Pilot pilot, string death)
    {
        var car = CarPlaytests.StartBesideDriver(pilot, VehicleList.Universal);
        var driver = car.DummyDriver!;
        if (death == "shot and pulled out")
        {
            driver.DriverStatus.OnHit(DamageType.Bullet, pilot.Hero, 5000, driver.Transform.Position, Vector3.Back);
            pilot.Wait(1f);
            // Getting in is what pulls the dead driver out; in the other case the ragdoll is
            // dropped directly, with waking ruled out.
            pilot.GetIn();
        }
        else
            driver.DropRagdoll(pilot.Hero, Vector3.Up, canWakeUp: false);
        pilot.Wait(1f);

        pilot.Check(
            Stage
                .FindAll<RagdollMark>()
                .Any(mark => Vector3.Distance(mark.Transform.Position, car.Transform.Position) < 6f),
            "his body lies by the car"
        );
        var kept = TrafficManager.Instance.SpawnedNpcs;
        pilot.Check(
            kept.Count == 0,
            $"nobody is kept among the people: {string.Join(", ", kept.Select(npc => $"{npc.SceneObject.Name} shown {npc.IsActive}"))}"
        );
    }

    /// <summary>
    /// Those who stroll along the promenade where the made ground ends walk their stretch beside the posts at its edge,
    /// rather than stand stuck against the first of them.
    /// </summary>
    [Playtest]
    public static void StrollersOnThePromenadeWalkBesideItsPosts(Pilot pilot)
    {
        // True within about 2 m of an area's outline, on either side: with an edge at X = 100, 99
        // and 101 pass but 97 does not. Areas are judged one by one, so a seam between two of them
        // counts as well.
        static bool IsOnTheEdge(Vector3 place) =>
            CityPlan.Land.Any(area => area.Grown(2f).Contains(place.XZ) && !area.Grown(-2f).Contains(place.XZ));

        var shore = Places.StandingSpots.Where(spot => IsOnTheEdge(spot.Position)).ToArray();
        pilot.Check(shore.Length > 10, $"people stand along the promenade: {shore.Length}");
        // Favours spots far east and close to Z = 0: (300, 20) scores 280 and beats (320, -60),
        // which scores 260.
        var east = shore.MaxBy(spot => spot.Position.X - MathF.Abs(spot.Position.Z));
        pilot.StartInCity(new(east.Offset(0f, 0f, 3f), east.Heading));
        pilot.Wait(0.5f);

        // ToArray settles who belongs to which point now. Left lazy, the query would pick the
        // nearest person again after the wait, and so perhaps someone else.
        var strollers = Stage
            .FindAll<StrollerRespawner>()
            .Where(point => IsOnTheEdge(point.Transform.Position))
            .Where(point => Vector3.Distance(point.Transform.Position, pilot.HeroPlace) < 60f)
            .Select(point =>
                (
                    From: point.Transform.Position,
                    Who: Stage
                        .FindAll<BaseNPC>()
                        .MinBy(npc => Vector3.Distance(npc.Transform.Position, point.Transform.Position))!
                )
            )
            .ToArray();
        pilot.Check(strollers.Length > 0, "someone strolls along the promenade near him");
        pilot.Wait(6f);
        // Distance is taken from the respawn point, not from where he stood when the wait began,
        // so one who has come back to it counts as stuck too.
        var stuck = strollers.Where(stroller => Vector3.Distance(stroller.Who.Transform.Position, stroller.From) < 4f);
        pilot.Check(!stuck.Any(), $"each strolls on; stuck at {string.Join(", ", stuck.Select(s => s.From))}");
    }

    /// <summary>His spot coming back into play while he lies does not stand a second of him beside his ragdoll.</summary>
    [Playtest]
    public static void SomeoneFlooredAtHisSpotGetsUpOnce(Pilot pilot)
    {
        pilot.StartInCity(new(Places.EastBeach.Offset(-5f, 0.3f, 0f), 90f));
        pilot.WaitGameTime(2f);
        var spots = Stage.FindAll<ObjectRespawner>();
        // Pairs each person with the spot nearest to him, then keeps the pair whose person is
        // nearest to the hero.
        var (person, spot) = Stage
            .FindAll<HumanoidStatusNPC>()
            .Select(npc =>
                (npc, spots.MinBy(spot => Vector3.Distance(spot.Transform.Position, npc.Transform.Position))!)
            )
            .MinBy(pair => Vector3.Distance(pair.npc.Transform.Position, pilot.Hero.Transform.Position));
        pilot.Check(Vector3.Distance(spot.Transform.Position, person.Transform.Position) < 1f, "he stands at his spot");

        person.ReplaceOnRagdoll(true);
        pilot.Frames(2);
        // Switching the spot off and on brings it back into play; the frames between let the game
        // act on each change while he is still down.
        spot.SceneObject.SetActive(false);
        pilot.Frames(2);
        spot.SceneObject.SetActive(true);
        pilot.Frames(2);
        pilot.Check(!person.IsActive && person.GetRagdollHips() != null, "he still lies as his ragdoll");
        pilot.WaitUntil("he gets up", () => person.IsActive, seconds: 12f);
        pilot.Check(person.GetRagdollHips() == null, "his ragdoll has gone");
    }

    [Playtest]
    public static void SomeoneInDeepWaterDrownsAndFloats(Pilot pilot)
    {
        pilot.StartShooting(Places.SouthBeach);
        var place = Places.SouthBeach.Position.XZ;
        // Steps along world Z, which is the Y of this flat vector, until the bed lies at least 3 m
        // under the sea. Nothing bounds the loop, so the bed must fall away in that direction.
        while (Coast.HeightAt(place) > CityPlan.SeaLevel - 3f)
            place.Y -= 1f;
        pilot.Hero.Immortal = true;
        pilot.GoTo(new(new(place.X, CityPlan.SeaLevel, place.Y + 6f), 180f));
        var swimmer = Person(Kinds.Civilian, 0f);
        // The water's toll a second is the point here, so he has a round hundred to lose.
        (swimmer.Health.Max, swimmer.Health.Current) = (100f, 100f);
        swimmer.Transform.Position = new(place.X, CityPlan.SeaLevel, place.Y);
        pilot.WaitUntil("he swallows water", () => swimmer.Lost() > 0f);
        // The time runs from his first loss of health, not from when he entered the water.
        pilot.CheckBetween(1.7f, 2.5f, pilot.WaitUntil("he drowns", () => swimmer.Dead));
        pilot.Wait(4f);
        pilot.Shot("afloat");
        // The hips are looked up while the body is still shown, because the last check needs them
        // after it has gone.
        var hips = pilot.Find<RagdollDrowning>().Transform.Find(HumanoidStatusNPC.HipsPath)!;
        pilot.CheckBetween(-0.3f, 0.2f, hips.Position.Y - CityPlan.SeaLevel);
        pilot.PlaceHero(Places.Chinatown);
        pilot.WaitUntil("out of sight, the body goes", () => !hips.IsActive, seconds: 0.2f);
    }

    [Playtest(Launches = 2)]
    public static void ASwornEnemyAttacksOnSightAlsoAfterARestart(Pilot pilot)
    {
        pilot.StartInEmptyStreets(Places.GangYard);
        var factions = FactionsManager.Instance;
        // The first launch sees that the gang leaves him in peace for four seconds, then spoils
        // his standing with police and gang and quits. The second finds no stars, yet the gang's
        // hatred must have lasted.
        if (pilot.LaunchNumber == 1)
        {
            pilot.Wait(4f);
            pilot.CheckEqual(0f, pilot.Hero.Lost());
            factions.ChangePlayerRelations(Faction.Police, -6f);
            new UniversalReward
            {
                RelationRewards = [new() { Faction = Faction.Gang, ChangeRelationValue = -10f }],
            }.GiveReward();
            pilot.Quit();
            return;
        }
        pilot.CheckEqual(0, factions.WantedStars);
        pilot.WaitUntil("the gang opens fire", () => pilot.Hero.LastHitOwner?.Faction == Faction.Gang, seconds: 10);
        pilot.Shot("sworn-enemy");
    }

    [Playtest]
    public static void TheDeadWalkUpAndBite(Pilot pilot)
    {
        pilot.StartShooting(new(Haunt.Place + new Vector3(0f, 0.5f, 16f), 180f));
        pilot.Hero.Health.Current = pilot.Hero.Health.Max = 1000f;
        pilot.WaitUntil("they wake", () => Stage.Find<Game.Npc.Zombie>() != null);
        // The farthest has the most ground to cover, so it can be timed twice before it reaches
        // him.
        var farthest = Stage.FindAll<Game.Npc.Zombie>().MaxBy(zombie => zombie.DistanceTo(pilot.Hero))!;
        var start = farthest.DistanceTo(pilot.Hero);
        var model = farthest.Require<Animator>().Skeleton()!.Parent!;
        // FootSlide itself lets the two seconds pass, so the distance must be taken just before
        // it. Coming 1 to 2.5 m nearer means 0.5 to 1.25 m/s; after the hit, 5 to 8.5 m means 2.5
        // to 4.25 m/s.
        var walking = StridePlaytests.FootSlide(pilot, farthest.Transform, model, 2f);
        pilot.CheckBetween(1f, 2.5f, start - farthest.DistanceTo(pilot.Hero));
        pilot.CheckBetween(0f, StridePlaytests.MostSlide, walking);
        pilot.Shot("haunt");

        farthest.TakeHit(pilot.Hero, 10f);
        start = farthest.DistanceTo(pilot.Hero);
        var running = StridePlaytests.FootSlide(pilot, farthest.Transform, model, 2f);
        pilot.CheckBetween(5f, 8.5f, start - farthest.DistanceTo(pilot.Hero));
        pilot.CheckBetween(0f, StridePlaytests.MostSlide, running);
        pilot.WaitUntil("it bites", () => pilot.Hero.LastHitOwner == farthest, seconds: 8);
        pilot.CheckEqual(10f, pilot.Hero.LastDamage);
        pilot.WaitUntil("the worm bites", () => pilot.Hero.LastHitOwner is CaveWorm, seconds: 15);
    }

    [Playtest]
    public static void SomeoneKnockedIntoTheSeaStaysDownAndFloats(Pilot pilot)
    {
        pilot.StartShooting(Places.SouthBeach);
        var place = Places.SouthBeach.Position.XZ;
        while (Coast.HeightAt(place) > CityPlan.SeaLevel - 3f)
            place.Y -= 1f;
        pilot.Hero.Immortal = true;
        pilot.GoTo(new(new(place.X, CityPlan.SeaLevel, place.Y + 6f), 180f));
        var victim = Person(Kinds.Civilian, 0f);
        victim.Transform.Position = new(place.X, CityPlan.SeaLevel + 2f, place.Y);
        // He is allowed to wake, so it must be the water, not this flag, that keeps him down for
        // the eight seconds.
        victim.ReplaceOnRagdoll(canWakeUp: true);
        var hips = victim.GetRagdollHips()!;
        pilot.Wait(8f);
        pilot.Check(hips.IsActive && !victim.IsActive);
        pilot.CheckBetween(-0.5f, 0.3f, hips.Position.Y - CityPlan.SeaLevel);
    }
}
