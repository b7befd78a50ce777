/*
 * Plays the achievements from the progress that feeds them to the announcement of their
 * completion. The tests open the city through Start, make progress by real play or by raising game
 * events directly, and read the counters through Goal. Collect then takes each announcement off
 * the screen, which has to happen before play goes on, since it also checks that time runs again.
 * One test spans two launches and relies on what the first has stored.
 */
using Playtest.Screens;
using Playtest.Vehicles;
using static Content.Kit.Wording;
using static Game.Quests.SuicideAchievment;

namespace Playtest.Quests;

public static class AchievementPlaytests
{
    private static GameEventManager.GameEvent Events => GameEventManager.Instance.Event;

    /// <summary>
    /// The method runs once per launch, and LaunchNumber picks the branch. The first launch leaves
    /// 12 kills of 50 and ten purchases of ten; the second must find both in Chinese and finish the
    /// kills from there.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void ProgressOutlastsARestartInAnotherLanguage(Pilot pilot)
    {
        pilot.Boot(pilot.LaunchNumber == 1 ? "en" : "zh");
        if (pilot.LaunchNumber == 2)
        {
            PerformanceDetectingManager.IsDetected = true;
            pilot.Open("Menu");
            pilot.Click("Achievements");
            pilot.LookAt("achievements-stored");
            pilot.Check(pilot.Sees("街头清道夫") && pilot.Sees("12 / 50") && pilot.Sees("10 / 10"));
            pilot.Press(Key.Escape);
            // Opening the panel a second time must show the same 11 items, not a second set added
            // to the first.
            pilot.Click("Achievements");
            pilot.Frames(2);
            pilot.CheckEqual(11, Stage.FindAll<AchievementPanelItem>().Count);
        }

        Start(pilot, Places.SpirePlaza);
        if (pilot.LaunchNumber == 2)
        {
            pilot.Check(Goal<GetStoreAchievement>().isDone);
            // The stored 12 and these 37 make 49, one short of the 50, so the goal must still be
            // open until the single kill below.
            Kill(pilot, 37);
            pilot.Check(!Goal<KillAchievement>().isDone);
            Kill(pilot, 1);
            Collect(pilot, "街头清道夫");
            return;
        }

        Kill(pilot, 12);
        PlayerInfoManager.Money = 5000;
        var gems = PlayerInfoManager.Gems;
        pilot.Press(Key.H);
        for (var purchases = 0; purchases < 10; purchases++)
            pilot.Click("Buy");
        pilot.WaitToSee("成就解锁");
        pilot.Click("Continue");
        // Collect can't serve here, as it expects time to run at 1: the shop is still open behind
        // the announcement and keeps the clock at 0. The gems are compared with the amount read
        // before the purchases.
        pilot.Check(ShopManager.IsOpen && Clock.Scale == 0f && PlayerInfoManager.Gems == gems + 30);
        pilot.Press(Key.Escape);
        pilot.WaitToSee("Regular Customer");

        pilot.Press(Key.Escape);
        pilot.Click("Achievements");
        pilot.Press(Key.Escape);
        pilot.Click("Achievements");
        pilot.LookAt("achievements");
        pilot.Check(pilot.Sees("12 / 50") && Stage.FindAll<AchievementPanelItem>().Count == 11);
    }

    [Playtest]
    public static void TaxiTimeCountsAndATankCanBeSunk(Pilot pilot)
    {
        var beside = Motoring.Straight with { Position = Motoring.Straight.Offset(-2f, 0.05f, -0.6f) };
        Start(pilot, beside);
        pilot.WaitUntil("the district is awake", () => SectorManager.Instance.IsInActiveSector(beside.Position));
        var taxi = Motoring.Park(VehicleList.Taxi, Motoring.Straight);
        pilot.GetIn();
        pilot.Wait(2f);
        pilot.GetOut();
        GameEventManager.Instance.SaveAchievements();
        pilot.CheckBetween(4, 12, Goal<TaxiDriverAchievement>().achiveCounter);
        pilot.CheckEqual(1, Goal<CarThiefAchievement>().achiveCounter);

        // The tank is parked on the same spot, so the taxi has to go first.
        PoolManager.Instance.ReturnToPool(taxi.SceneObject);
        pilot.PlaceHero(beside with { Position = beside.Offset(-1f, 0f, 0f) });
        var tank = Motoring.Park(VehicleList.HoneyBadger, Motoring.Straight);
        pilot.Wait(0.6f);
        pilot.GetIn();
        // He must already be inside, for it is the tank with him in it that is moved to the place
        // where the goal completes.
        tank.Transform.Position = new(570f, 1f, -930f);
        Collect(pilot, "Not a Submarine");
    }

    [Playtest]
    public static void TheLastTaxiSecondsAndFiveModelsCompleteTheirGoals(Pilot pilot)
    {
        var beside = Motoring.Straight with { Position = Motoring.Straight.Offset(-2.2f, 0.05f, -0.6f) };
        // Stored before the city starts: not done, 585 of 600, which leaves 15 to be earned in the
        // taxi.
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(false, 585, 600), "Meter Running");
        Start(pilot, beside);
        pilot.WaitUntil("the district is awake", () => SectorManager.Instance.IsInActiveSector(beside.Position));
        var traffic = pilot.Find<TrafficManager>();
        traffic.MaxCountVehicles = traffic.MaxCountPedestrians = 0;

        // A copy, so the loop and its test for the last model don't depend on what the goal does
        // with its own list meanwhile.
        var models = pilot.Find<CarThiefAchievement>().carsYouNeed.ToArray();
        foreach (var model in models)
        {
            pilot.Check(!Goal<CarThiefAchievement>().isDone);
            pilot.PlaceHero(beside);
            var vehicle = Motoring.Park(model, Motoring.Straight);
            pilot.Wait(0.6f);
            // The last model stays parked and untaken, so that the count of 4 can be checked
            // before the ride that completes the goal.
            if (model == models[^1])
                break;
            pilot.GetIn();
            if (model == VehicleList.Taxi)
            {
                // The taxi goal completes while he is sitting in the car, so its announcement has
                // to be cleared before he can get out.
                pilot.WaitToSee("成就解锁", seconds: 15f);
                Collect(pilot, "Meter Running");
            }
            pilot.GetOut();
            PoolManager.Instance.ReturnToPool(vehicle.SceneObject);
        }
        pilot.CheckEqual(4, Goal<CarThiefAchievement>().achiveCounter);
        pilot.WaitUntil("getting in is offered", () => PlayerInteractionsManager.Instance.GetInVehicleButton!.IsActive);
        pilot.Press(Key.F);
        Collect(pilot, "Any Set of Wheels");
    }

    [Playtest]
    public static void DeathsLevelsAndCollectionsCompleteTheirGoals(Pilot pilot)
    {
        Start(pilot, Places.SpirePlaza);
        foreach (
            var death in (DethType[])
                [DethType.Falling, DethType.Falling, DethType.Drowing, DethType.Explosion, DethType.Shooting]
        )
            Events.PlayerDeadEvent(death);
        // Five deaths count as 4, because falling came twice and a goal of different causes takes
        // each only once. The car accident is the fifth cause.
        pilot.CheckEqual(4, Goal<SuicideAchievment>().achiveCounter);
        Events.PlayerDeadEvent(DethType.CarAccident);
        Collect(pilot, "Accident-Prone");
        // Six deaths have been reported so far; these fourteen make twenty, at which the goal must
        // still be open. The next one completes it.
        for (var deaths = 6; deaths < 20; deaths++)
            Events.PlayerDeadEvent();
        pilot.Check(!Goal<DieAchievment>().isDone);
        Events.PlayerDeadEvent();
        Collect(pilot, "Frequent Patient");

        while (PlayerInfoManager.Level < 21)
        {
            // Checked before each portion of experience, so a goal that completes below level 21
            // fails the test.
            pilot.Check(!Goal<GetLevellAchievement>().isDone);
            LevelManager.Instance.AddExperience(1000);
        }

        Collect(pilot, "City Legend");

        // The index is the number of hooks found before this one: at index 0 the wait ends once
        // the counter reaches 1. Despite its name, GetJewelledEggCollectionAchievement is the goal
        // that counts the hooks.
        foreach (var (found, place) in CityPickups.HidingPlaces(CollectionPickUpsManager.CollectionTypes.Hook).Index())
        {
            // The people of the last district need a while to leave.
            Clock.Scale = 5f;
            pilot.Wait(1.5f);
            Clock.Scale = 1f;
            pilot.PlaceHero(place);
            pilot.WaitUntil(
                "the hook is found",
                () => Goal<GetJewelledEggCollectionAchievement>().achiveCounter > found,
                10f
            );
        }

        Collect(pilot, "Hooked");
        // Hooks must not count towards another collection, which still stands at 0 of 10.
        pilot.CheckEqual(new(false, 0, 10), Goal<GetVorlaxinCollectionAchievement>());
    }

    /// <summary>
    /// Reads the goal's parameters afresh at each call, so call it again after progress. It fails
    /// if the scene has no such achievement.
    /// </summary>
    private static Achievement.SaveLoadAchievmentStruct Goal<T>()
        where T : Achievement => Stage.Find<T>()!.achiveParams;

    private static void Start(Pilot pilot, Spot at) => pilot.StartInCity(at, withAchievements: true);

    /// <summary>The first victim is a real passer-by, whose death is then reported again for the rest.</summary>
    private static void Kill(Pilot pilot, int count)
    {
        HitEntity? Victim() =>
            Stage
                .FindAll<HitEntity>()
                .Find(it => it is not (Player or VehicleStatus) && it.Faction == Faction.Civilian && !it.IsDead);
        pilot.WaitUntil("somebody passes", () => Victim() != null, 20f);
        var victim = Victim()!;
        victim.OnHit(DamageType.Bullet, pilot.Hero, 10000f, victim.Transform.Position, Vector3.Up);
        pilot.Frames(2);
        // A death without a killer must not count as his. If it did, 12 kills would show as 13 and
        // the totals in the restart test would be off.
        Events.NpcKilledEvent(default, victim.Faction, victim, killer: null);
        // Starts at 1 because the real victim was the first kill: a count of 12 adds eleven
        // reports, a count of 1 none.
        for (var more = 1; more < count; more++)
            Events.NpcKilledEvent(default, victim.Faction, victim, pilot.Hero);
    }

    /// <summary>
    /// Call it only where nothing else holds the game, since time must run at 1 once the button is
    /// clicked. The achievement's name is looked for after that click, in the notice that follows.
    /// </summary>
    private static void Collect(Pilot pilot, string name)
    {
        pilot.WaitToSee("成就解锁");
        pilot.LookAt("achievement-won");
        pilot.Click(Say("继续", "Continue"));
        pilot.Check(pilot.Sees(name) && pilot.Sees(Say("成就达成", "Achievement unlocked")) && Clock.Scale == 1f);
    }
}
