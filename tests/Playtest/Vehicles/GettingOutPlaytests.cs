namespace Playtest.Vehicles;

/// <summary>Where he stands after getting out of a car parked tight against something.</summary>
public static class GettingOutPlaytests
{
    /// <summary>Metres between the side of the car and what stands beside it.</summary>
    private static readonly float[] Gaps = [0.3f, 0.5f];

    public static readonly string[] Neighbours = ["wall", "taxi", "wall and taxi"];

    /// <summary>
    /// A taxi parked with its driver's door a hand's breadth from a shop wall or from another taxi. Beside the taxi he
    /// was set down inside it, which shoved it aside; with a wall on the driver's side and a taxi on the other, he came
    /// out inside that taxi and stood on its roof. He gets out on the free side, on his feet in the street, and with
    /// both sides shut he climbs out onto his own car's roof; what stands beside the car stays where it was.
    /// </summary>
    [Playtest(Cases = nameof(Neighbours), SlowToo = true)]
    public static void WithTheDriversDoorBlockedHeGetsOutWhereThereIsRoom(Pilot pilot, string neighbours)
    {
        var car = pilot.StartBeside(VehicleList.Taxi);
        var half = VehicleTemplates.ModelOf(VehicleList.Taxi).Size.X / 2;
        pilot.GetIn();
        foreach (var gap in Gaps)
        {
            var near = half + gap;
            List<SceneObject> beside = neighbours switch
            {
                "wall" => [Wall(car, -near)],
                "taxi" => [Taxi(car, -near)],
                _ => [Wall(car, -near), Taxi(car, near)],
            };
            pilot.Wait(0.5f);
            var stood = beside.ConvertAll(thing => thing.Transform.Position);
            pilot.GetOut();
            pilot.Wait(1f);

            var hero = pilot.Hero.Transform.Position - car.Transform.Position;
            var (across, up) = (Vector3.Dot(hero, car.Transform.Right), hero.Y);
            var where = $"{across:F2} m right of the middle and {up:F2} m up, {gap} m from the {neighbours}";
            if (neighbours == "wall and taxi")
                pilot.Check(MathF.Abs(across) < half && up > 1f, $"on his own roof: {where}");
            else
                pilot.Check(across > half && up < 0.4f, $"in the street on the far side: {where}");
            for (var i = 0; i < beside.Count; i++)
                pilot.Check(
                    Vector3.Distance(beside[i].Transform.Position, stood[i]) < 0.05f,
                    $"the {beside[i].Name} beside the car stays put, {gap} m from it"
                );
            pilot.Shot($"out-beside-{neighbours.Replace(' ', '-')}-{gap:F1}");

            beside.ForEach(Remove);
            pilot.PlaceHero(new(car.Transform.Position - car.Transform.Right * (half + 1.1f), car.Transform.Angles.Y));
            pilot.GetIn();
        }
    }

    /// <summary>A shop wall along the car, its face so far to the car's right of its middle (left when negative).</summary>
    private static SceneObject Wall(DrivableVehicle car, float face)
    {
        var wall = new SceneObject("Shop wall")
            .OnLayer(GameLayers.ComplexStaticObject)
            .At(car.Transform.Position + car.Transform.Right * (face + MathF.Sign(face) * 0.5f) + Vector3.Up * 3f);
        wall.Transform.Rotation = car.Transform.Rotation;
        wall.Add(new BoxCollider { Size = new(1f, 6f, 12f) });
        return wall;
    }

    /// <summary>A taxi parked alongside, its near side so far to the car's right of its middle (left when negative).</summary>
    private static SceneObject Taxi(DrivableVehicle car, float side)
    {
        var half = VehicleTemplates.ModelOf(VehicleList.Taxi).Size.X / 2;
        var at = car.Transform.Position + car.Transform.Right * (side + MathF.Sign(side) * half) - Vector3.Up * 0.12f;
        return Motoring.Park(VehicleList.Taxi, new(at, car.Transform.Angles.Y)).SceneObject;
    }

    private static void Remove(SceneObject thing)
    {
        if (thing.Get<DrivableVehicle>() is { } taxi)
            taxi.DestroyVehicle();
        else
            thing.Destroy();
    }
}
