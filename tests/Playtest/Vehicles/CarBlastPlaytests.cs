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
}
