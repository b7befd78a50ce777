namespace Playtest.Vehicles;

/// <summary>What the blast of a car that goes up does to the hero beside it.</summary>
public static class CarBlastPlaytests
{
    private static IEnumerable<string> Places => ["at the door, getting out", "on the pavement, by the kerb"];

    [Playtest(SlowToo = true, Cases = nameof(Places))]
    public static void TheBlastOfACarHurtsTheHeroBesideIt(Pilot pilot, string place)
    {
        DrivableVehicle car;
        if (place.StartsWith("at the door"))
        {
            car = pilot.StartBeside(VehicleList.Universal);
            pilot.GetIn();
            pilot.Press(Key.F);
            pilot.Wait(0.3f);
            pilot.Check(pilot.Hero.Transform.Parent != null, "the door is still opening");
        }
        else
        {
            // Parked with its side a step from the kerb, and he stands on the pavement beyond.
            var kerb = Motoring.Straight.Position.X - StreetGrid.RoadHalfWidth;
            car = pilot.StartBeside(VehicleList.Universal, new(Motoring.Straight.Position with { X = kerb + 1.6f }));
            pilot.PlaceHero(
                new(Motoring.Straight.Position with { X = kerb - 1.5f, Y = CityPlan.RoadLevel + 0.3f }, 90)
            );
            pilot.Wait(0.5f);
        }
        var before = pilot.Hero.Health.Current;
        var distance = Vector3.Distance(pilot.Hero.Transform.Position, car.Transform.Position);

        car.GetVehicleStatus().Die();
        pilot.Frames();

        // The blast's own share; a knock-down may cost him a little more where he lands.
        var lost = before - pilot.Hero.Health.Current;
        pilot.CheckBetween(40f, 180f, lost, $"health that the blast took from him {distance:F1} m away");
        pilot.Check(!pilot.Hero.Dead, "he lives through it");
    }

    private static IEnumerable<string> Sources => ["a taxi that goes up beside it", "a rocket beside it"];

    /// <summary>
    /// The car he drives has just caught fire when something goes off a step from its side. A wreck's blast, which may
    /// come of his own driving, leaves him the fire's seconds to get out; a rocket still finishes the car, and him in it.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Sources))]
    public static void AWrecksBlastLeavesTheCarHeDrivesItsFireAndARocketDoesNot(Pilot pilot, string blast)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        var status = car.GetVehicleStatus();
        pilot.GetIn();
        var beside = car.Transform.Position + car.Transform.Right * 3.2f;
        var taxi = blast.StartsWith("a taxi") ? Motoring.Park(VehicleList.Taxi, new(beside)) : null;
        pilot.Wait(0.5f);
        car.Hurt(status.Health.Max * 0.92f);
        pilot.Check(status.CalculateSmokeState(status.HealthProcent) == SmokeState.Critical, "it is on fire");
        var (alight, before) = (Clock.Now, pilot.Hero.Health.Current);

        if (taxi != null)
            taxi.GetVehicleStatus().Die();
        else
            PoolManager
                .Instance.GetFromPool(Blasts.Rocket.SceneObject, beside + Vector3.Up, Quaternion.Identity)
                .Require<Explosion>()
                .Init(null, []);
        pilot.Frames();

        if (taxi == null)
        {
            pilot.Check(!car.IsActive && pilot.Hero.Dead, "the rocket finishes the car and him in it");
            return;
        }
        pilot.Check(car.IsActive && !pilot.Hero.Dead, "his car is still there, and he in it");
        pilot.CheckBetween(40f, 120f, before - pilot.Hero.Health.Current, "health that the blast took from him");
        pilot.WaitUntil("getting out is offered", PlayerInteractionsManager.Instance.IsPossibleGetOut, seconds: 3);
        // Hurt already, he gets out and away from the fire as a player would.
        pilot.GetOut();
        pilot.Check(car.IsActive, $"it still burns {Clock.Now - alight:F1} s after it caught fire, with him out");
        pilot.Hold(Key.W, 1.5f);
        pilot.WaitUntil("it goes up", () => !car.IsActive, seconds: 15);
        pilot.CheckBetween(4f, 10f, Clock.Now - alight, "seconds of game time that it burnt before it went up");
        pilot.Wait(2f);
        pilot.Check(!pilot.Hero.Dead, "he lives through its blast");
    }
}
