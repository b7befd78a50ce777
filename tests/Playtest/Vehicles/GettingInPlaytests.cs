namespace Playtest.Vehicles;

/// <summary>One quick press of F takes him into the car beside him, however he came up to it.</summary>
public static class GettingInPlaytests
{
    private static IEnumerable<string> Arrivals =>
        ["W let go", "W and Shift let go", "D let go", "W let go, 20 frames a second", "W held on"];

    /// <summary>
    /// He walks or runs up beside a parked car and taps F as soon as he lets the keys go, as a newcomer does: the walk
    /// to the door that F starts goes on to the seat, though the smoothed stick still dies away for a moment. A key
    /// still held after F takes the walk over, and he goes where it says.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Arrivals))]
    public static void FTappedAsHeStopsBesideACarTakesHimIn(Pilot pilot, string arrival)
    {
        if (arrival.EndsWith("20 frames a second"))
            pilot.FrameLength = 0.05f;
        var car = pilot.StartBeside(VehicleList.Universal);
        var interactions = PlayerInteractionsManager.Instance;
        var size = VehicleTemplates.ModelOf(VehicleList.Universal).Size;
        var key = arrival.StartsWith('D') ? Key.D : Key.W;

        // Off the driver's side and behind the car, facing along it; D steps him sideways towards it.
        pilot.PlaceHero(new(car.Transform.ToWorldPoint(new(-size.X / 2 - 2.5f, 0.05f, -3f)), 0f));
        pilot.Wait(0.5f);
        if (arrival.Contains("Shift"))
            pilot.Down(Key.LeftShift);
        pilot.Down(key);
        pilot.Wait(0.5f);
        pilot.Check(interactions.GetInVehicleButton!.IsActive, "getting in is offered as he comes up");
        if (arrival.EndsWith("held on"))
        {
            pilot.Tap(Key.F);
            var before = pilot.Hero.Transform.Position;
            pilot.Wait(0.8f);
            pilot.Up(key);
            pilot.Frames();
            pilot.Check(!pilot.Hero.MoveToCar && !interactions.inVehicle, "the key he holds takes the walk over");
            var ahead = Vector3.Dot(pilot.Hero.Transform.Position - before, car.Transform.Forward);
            pilot.CheckBetween(1f, 8f, ahead, "metres that he goes on along the car");
            return;
        }

        pilot.Up(key);
        pilot.Up(Key.LeftShift);
        pilot.Tap(Key.F);
        pilot.WaitUntil("he is in", () => interactions.inVehicle, seconds: 4f);
        pilot.CheckEqual(car, interactions.LastDrivableVehicle);
    }

    private static IEnumerable<string> Sides => ["from its far side", "from its front"];

    /// <summary>
    /// A car parked a stride from another, driver's door to the other's side: the door opens, but walkers find no way
    /// into the gap. F takes him in at once, as behind a door that does not open, not after ten seconds at the car's
    /// far side.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Sides))]
    public static void FBesideACarParkedAStrideFromAnotherTakesHimInAtOnce(Pilot pilot, string side)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        var interactions = PlayerInteractionsManager.Instance;
        var size = VehicleTemplates.ModelOf(VehicleList.Universal).Size;
        var other = Motoring.Park(VehicleList.Universal, new(car.Transform.ToWorldPoint(new(-size.X - 1f, 0f, 0f))));
        var at = side.EndsWith("far side")
            ? new Vector3(size.X / 2 + 1.5f, 0.05f, 0f)
            : new(0f, 0.05f, size.Z / 2 + 1.5f);
        pilot.PlaceHero(new(car.Transform.ToWorldPoint(at), side.EndsWith("far side") ? -90f : 180f));
        pilot.Wait(0.8f);
        pilot.CheckEqual(car, interactions.LastDrivableVehicle);
        pilot.Check(interactions.GetInVehicleButton!.IsActive, "getting in is offered");

        pilot.Tap(Key.F);
        pilot.WaitUntil("he is in", () => interactions.inVehicle, seconds: 2f);
        pilot.CheckEqual(car, interactions.LastDrivableVehicle);
        pilot.WaitUntilGetOutIsOffered();
        pilot.Check(other.DummyDriver == null && pilot.Hero.Transform.Parent == car.Transform, "he sits in his car");
    }
}
