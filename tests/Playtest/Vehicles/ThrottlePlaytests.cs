namespace Playtest.Vehicles;

/// <summary>How quickly W gets a car going, measured in game time so that a slow machine feels the same.</summary>
public static class ThrottlePlaytests
{
    /// <summary>A family car and a sports car, with the kilometres an hour that four seconds of W bring them to.</summary>
    private static readonly Dictionary<string, (float Low, float High)> TownPull = new()
    {
        [nameof(VehicleList.Universal)] = (45f, 55f),
        [nameof(VehicleList.Cervo)] = (55f, 70f),
    };

    private static IEnumerable<string> Cars => TownPull.Keys;

    /// <summary>
    /// A newcomer holds W for a few seconds through town: that must leave him at town speed, where a knock on a corner
    /// only scrapes. Held on down the avenue, the car still gets to its top speed.
    /// </summary>
    [Playtest(Cases = nameof(Cars), SlowToo = true)]
    public static void FourSecondsOfWBringATownCarToTownSpeed(Pilot pilot, string name)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();

        var (low, high) = TownPull[name];
        pilot.Down(Key.W);
        pilot.WaitGameTime(4f);
        pilot.CheckBetween(low, high, car.Speed(), "km/h after four seconds of W from rest");

        pilot.WaitGameTime(8f);
        pilot.CheckBetween(car.MaxSpeed * 0.95f, car.MaxSpeed + 3f, car.Speed(), "km/h after twelve seconds of W");
        pilot.Up(Key.W);
    }

    /// <summary>
    /// The car that the robot hero folds into is a power bought in the shop: four seconds of W take it well past any
    /// sports car of the streets, though not yet to its top speed, which a few seconds more bring.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheHeroCarPullsAwayFromEveryStreetCar(Pilot pilot)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        pilot.StartInEmptyStreets(Motoring.Straight);
        PlayerManager.Instance.SwitchPlayer(HeroTemplates.Robot);
        pilot.Wait(1.5f);
        pilot.Press(Key.T);
        pilot.WaitUntil("he is a car", () => PlayerInteractionsManager.Instance.inVehicle, seconds: 6f);
        pilot.Wait(0.5f);
        var car = PlayerInteractionsManager.Instance.LastDrivableVehicle!;

        pilot.Down(Key.W);
        pilot.WaitGameTime(4f);
        pilot.CheckBetween(95f, 120f, car.Speed(), "km/h after four seconds of W from rest");
        pilot.WaitGameTime(5f);
        pilot.CheckBetween(car.MaxSpeed * 0.95f, car.MaxSpeed + 3f, car.Speed(), "km/h after nine seconds of W");
        pilot.Up(Key.W);
    }
}
