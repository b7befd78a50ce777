/*
 * Checks how the streets answer a player who changes the quality, blocks a driver, knocks down a
 * lamp, reuses pickups or stands in the garage's spot. The tests wait for a state to appear and
 * then judge how long it took or how far something moved, so the order of waits matters: many
 * first make sure that the old state has ended. ATaxiSetsOffTowardsHim sets the scene for both
 * driver tests, with Point making the ends of its road, and Visit wakes a district for the lamp
 * test.
 */
using Playtest.Screens;
using Playtest.Vehicles;
using Playtest.Weapons;

namespace Playtest.Traffic;

/// <summary>What the streets do when the player meddles with them.</summary>
public static class StreetPlay
{
    [Playtest]
    public static void QualityChangesBehindAnOverlayAndTheSkyTurns(Pilot pilot)
    {
        pilot.StartInCity();
        var (air, overlay) = (Atmosphere.Current, WaitingPanelController.Instance);
        pilot.CheckEqual((false, 100f), (air.FogEnabled, Camera.Main!.FarClip));
        var sky = air.SkyRotation;
        pilot.Wait(2f);
        // The sky turns by about 0.35 a second, so two seconds give 0.7.
        pilot.CheckBetween(0.68f, 0.72f, air.SkyRotation - sky);

        pilot.Press(Key.Escape);
        pilot.Click("Settings");
        pilot.Click("Mid");
        pilot.Shot("quality-waiting");
        pilot.Check(overlay.IsActivate && Quality.Level == Quality.Low, "nothing changes while the overlay is up");
        // WaitUntil gives the seconds it waited; dividing by the length of a frame turns them into
        // frames, so half a second at sixty frames a second counts as 30.
        pilot.CheckBetween(25f, 31f, pilot.WaitUntil("it is gone", () => !overlay.IsActivate) / Pilot.FrameSeconds);
        pilot.CheckEqual((true, 62f, 250f, 250f), (air.FogEnabled, air.FogStart, air.FogEnd, Camera.Main.FarClip));
    }

    [Playtest(SlowToo = true)]
    public static void MoreTrafficChosenInTheCityFillsTheStreetsAtOnce(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.WaitForTheFewest();
        pilot.Press(Key.Escape);
        pilot.Click("Settings");
        pilot.Click("High");
        // The slider is moved only once the new quality is in force, so the half is taken of that
        // level's traffic.
        pilot.WaitUntil("the quality applies", () => Quality.Level == Quality.High);
        pilot.Slide("Traffic", 0.5f);
        // Pausing and opening the settings went two levels deep, so it takes two presses to get
        // back to the street.
        pilot.Press(Key.Escape);
        pilot.Press(Key.Escape);

        // Whole-number division: 7 walkers would give 3. The same figure serves as the least
        // number of cars.
        var half = QualityManager.CountPedestrians / 2;
        pilot.CheckBetween(6, 7, QualityManager.CountVehicles);
        // The pattern takes both numbers from a single count, and PassersBy counts only those
        // within 80 m of the hero.
        pilot.WaitUntil(
            "half of them come round him",
            () => pilot.PassersBy() is var (people, cars) && people >= half && cars >= half,
            seconds: 6f
        );
        pilot.Shot("more-traffic");
    }

    [Playtest]
    public static void ABlockedDriverStopsAndHonks(Pilot pilot)
    {
        var (lane, car) = ATaxiSetsOffTowardsHim(pilot);
        // Without this wait the next one would be met at once by a taxi that has not yet set off.
        pilot.WaitUntil("it is under way", () => car.Speed() > 15f);
        pilot.WaitUntil("it stands", () => car.Speed() < 1f, seconds: 10f);
        pilot.Check(
            !Honks() && pilot.Hero.Health.Current == pilot.Hero.Health.Max,
            "it stopped short of him, in silence"
        );
        pilot.WaitUntil("it honks", Honks, seconds: 8f);
        pilot.Shot("honking");

        // Taken while the taxi stands: 3.6 m ahead of its centre, facing back at it.
        var inItsWay = new Spot(car.Transform.ToWorldPoint(new(0f, 0f, 3.6f)), lane.Heading + 180f);
        // A horn still sounding from the first time would pass for the second one and spoil the
        // timing.
        pilot.WaitUntil("the horn is still", () => !Honks());
        // He steps out of the lane for a moment, so that the driver's patience starts again from
        // nothing; the time to the next honk then measures all of it, about 3 s.
        pilot.PlaceHero(new(lane.Offset(7f, 0.2f, 30f)));
        pilot.Wait(0.2f);
        pilot.PlaceHero(inItsWay);
        pilot.CheckBetween(2.9f, 3.2f, pilot.WaitUntil("it honks again", Honks), "seconds of patience");

        // Looks at the playing sounds of the whole stage, not of one car, which serves here
        // because the streets are otherwise empty.
        static bool Honks() =>
            Stage
                .FindAll<SoundSource>()
                .Exists(source =>
                    source.IsPlaying && (source.Clip == Sounds.Traffic.Horn || source.Clip == Sounds.Traffic.DoubleHorn)
                );
    }

    [Playtest]
    public static void ADriverBacksAwayFromAWalkerPinnedAtHisBumper(Pilot pilot)
    {
        var (lane, car) = ATaxiSetsOffTowardsHim(pilot);
        pilot.WaitUntil("it is under way", () => car.Speed() > 15f);
        pilot.WaitUntil("it stands before the hero", () => car.Speed() < 0.5f, seconds: 10f);

        // As one that a car has shoved along: just off its nose, with both ends of his walk behind it, far enough that the
        // way to either runs into the car's front and not past the cut of its corners.
        var at = car.Transform.ToWorldPoint(new(0.45f, 0f, 2.6f));
        // Offsets in the car's own directions, added to a place 2.6 m ahead of its centre: the
        // ends lie 0.9 m and 0.4 m behind that centre, about 6.9 m to the right and 10.6 m to the
        // left.
        var (east, west) = (
            Point(at + car.Transform.ToWorldDirection(new(6.4f, 0f, -3.5f))),
            Point(at + car.Transform.ToWorldDirection(new(-11f, 0f, -3f)))
        );
        (east.RoadLinks, west.RoadLinks) = ([new() { Link = west }], [new() { Link = east }]);
        // With the hero out of the lane, the walker alone is what holds the taxi up.
        pilot.PlaceHero(new(lane.Offset(7f, 0.2f, 30f)));
        var walker = PoolManager.Instance.GetFromPool(
            PeopleTemplates.All(Kinds.Civilian).First(),
            at,
            Rotation.Look((west.Point - at).Flat)
        );
        var npc = walker.Require<BaseNPC>();
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        ((PedestrianHumanoidController)controller!).InitPedestrianPath(east, west, line: 1);
        // The taxi's place before it backs away, from which the distance is measured.
        var standing = car.Transform.Position;

        var backed = 0f;
        var waited = pilot.WaitUntil(
            "the walker gets by",
            () =>
            {
                // The condition also records the furthest the car has backed. The dot product is
                // positive behind the starting place, so 1.5 m back gives 1.5, while driving
                // forward gives a negative number that Max ignores.
                backed = MathF.Max(backed, Vector3.Dot(standing - car.Transform.Position, car.Transform.Forward));
                return Vector3.Distance(walker.Transform.Position, at) > 3f;
            },
            seconds: 20f
        );
        // Left to turn back by himself first, he finds the car in the way both ways.
        pilot.CheckBetween(6f, 12f, waited, "seconds before he gets by");
        pilot.CheckBetween(0.3f, 5f, backed, "metres backed");
        pilot.CheckEqual(0f, walker.Require<HumanoidStatusNPC>().Lost(), "health the walker lost");
        pilot.WaitUntil("it gets on", () => car.Speed() > 15f, seconds: 15f);
    }

    /// <summary>
    /// In empty streets, a taxi parked in a lane with a driver of its own, who sets off up it towards the hero standing
    /// 30 m ahead.
    /// </summary>
    private static (Spot Lane, DrivableVehicle Car) ATaxiSetsOffTowardsHim(Pilot pilot)
    {
        var lane = CityPlan.Grid.Along(new(7, 5), new(7, 6), 0.25f, right: StreetGrid.Spacer + 1.5f);
        pilot.StartInEmptyStreets(new(lane.Offset(0f, 0f, 30f), lane.Heading + 180f));
        pilot.Wait(10f);
        var car = Motoring.Park(VehicleList.Taxi, lane);
        // The lane lies 1.5 m to the right of StreetGrid.Spacer, so -1.5 puts both points back on
        // that line. The far one is 200 m on, well past the hero at 30 m.
        var (from, to) = (Point(lane.Offset(-1.5f, 0f, 0f)), Point(lane.Offset(-1.5f, 0f, 200f)));
        (from.RoadLinks, to.RoadLinks) = ([new() { Link = to }], [new() { Link = from }]);
        var seat = car.VehiclePoints.TrafficDriverPosition;
        var driver = PoolManager.Instance.GetFromPool(DriverTemplates.Civilian);
        driver.Transform.SetParent(car.Transform);
        driver.Init(car.MainRigidbody, seat, from, to, line: 1);
        return (lane, car);
    }

    /// <summary>
    /// The links are left to the caller, because two points that lead to each other must both exist
    /// first.
    /// </summary>
    private static RoadPoint Point(Vector3 place) => new() { Point = place, LineCount = 1 };

    [Playtest]
    public static void ACarCollectsMoneyAndFellsALampThatLaterStandsAgain(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Cervo);
        pilot.GetIn();
        PickUpManager.Instance.GenerateMoneyOnPoint(Motoring.Straight.Offset(0f, 0f, 12f));
        pilot.HoldUntil(Key.W, "the money is his", () => PlayerInfoManager.Money > 0);
        pilot.CheckBetween(90, 130, PlayerInfoManager.Money);
        pilot.Shot("money-from-a-car");

        var lamp = Motoring.LampAlongTheAvenue();
        // Kept from before the crash, to tell both that the lamp has flown and that it is back in
        // its exact place.
        var foot = lamp.Position;
        Motoring.RunAt(car, foot, 10f);
        pilot.HoldUntil(Key.W, "the lamp flies", () => Vector3.Distance(lamp.Position, foot) > 2f, seconds: 3f);
        pilot.Shot("lamp-flying");
        pilot.Check(car.Speed() > 15f, "the car goes on");
        pilot.HoldUntil(Key.S, "the car stands", () => car.Speed() < 1f);
        pilot.GetOut();

        // Going 300 m off and coming back lets the lamp's district fall asleep and wake, which is
        // when the lamp is put up again.
        pilot.Visit(new(Motoring.Straight.Offset(0f, 0f, 300f)));
        pilot.Visit(Motoring.Straight);
        pilot.Check(lamp.SceneObject.IsActive && lamp.Position == foot && lamp.Up.Y > 0.999f, "the lamp stands again");
    }

    [Playtest]
    public static void PooledPickupsKeepNothingFromTheirLastUse(Pilot pilot)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        var (pickups, pool) = (PickUpManager.Instance, PoolManager.Instance);
        var near = Motoring.Straight.Offset(0f, 0f, 20f);
        // Dropped at the hero's usual start while he is elsewhere, so that its sector sleeps and
        // takes it away while it is still registered as a drop.
        var dropped = pool.GetFromPool(PickupTemplates.Armour, Places.HeroStart.Position, Quaternion.Identity);
        pickups.RegisterPickup(dropped);
        pilot.WaitUntil("its sleeping sector has removed it", () => !dropped.IsActive);

        TakeAgain();
        // One more than the 20 that may lie about. If the armour's old registration had outlived
        // its return to the pool, the cap could remove it as the oldest drop.
        for (var i = 0; i < 21; i++)
            pickups.GenerateMoneyOnPoint(near);
        pilot.Check(dropped.IsActive, "the cap on drops spares a copy that is no longer a drop");
        pilot.CheckEqual(20, Stage.FindAll<MoneyPickup>().Count(money => money.Transform.Position == near));

        // The same object is marked as taken and then handed out anew, which must clear the mark.
        dropped.TakePickUp();
        pilot.Check(pickups.PickupWasTaked(dropped));
        TakeAgain();
        pilot.Check(!pickups.PickupWasTaked(dropped));

        // Copies handed out stay out, so repeated requests work through the pool until this very
        // object comes up. It gives up after 20, and the checks that follow depend on its having
        // been found.
        void TakeAgain()
        {
            for (var i = 0; i < 20 && !dropped.IsActive; i++)
                pool.GetFromPool(PickupTemplates.Armour, near, Quaternion.Identity);
        }
    }

    [Playtest]
    public static void TheGarageWaitsUntilItsSpotIsFree(Pilot pilot)
    {
        var bay = ParkedVehicles.GarageSpot;
        pilot.StartInEmptyStreets(new(bay.Offset(1.5f, 0f, 0f), bay.Heading));
        pilot.Wait(1.5f);
        var garage = GarageSensor.Instance;
        // Compares only the start of the name, so a copy with something added to its template's
        // name still counts. With nothing in the garage the comparison is null == true, which is
        // false.
        bool Shows(VehicleList name) =>
            garage.GarageRespawner.GetControlledObject()?.Name.StartsWith(VehicleTemplates.Of(name).Name) == true;

        garage.SpawnNewVehicle(VehicleTemplates.Of(VehicleList.Jeep));
        // The same 2.5 s in which a free spot could have been filled; he then walks off it, and
        // the jeep may come.
        pilot.Wait(2.5f);
        pilot.Check(!Shows(VehicleList.Jeep), "nothing is put down on the hero");
        pilot.Hold(Key.W, 2f);
        pilot.WaitUntil("the jeep is there", () => Shows(VehicleList.Jeep));
        pilot.Wait(2.5f);
        garage.SpawnNewVehicle(VehicleTemplates.Of(VehicleList.Van));
        pilot.WaitUntil("the van has replaced it", () => Shows(VehicleList.Van));
    }

    private static void Visit(this Pilot pilot, Spot spot)
    {
        pilot.PlaceHero(spot);
        // PlaceHero alone does not mean that the sector is active yet; the further 2.5 s give its
        // contents time to settle.
        pilot.WaitUntil("the district is awake", () => SectorManager.Instance.IsInActiveSector(spot.Position));
        pilot.Wait(2.5f);
    }
}
