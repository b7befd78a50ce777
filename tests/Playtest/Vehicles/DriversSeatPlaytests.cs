namespace Playtest.Vehicles;

/// <summary>The driver's seat: taking it from whoever sits in it, and sitting in it.</summary>
public static class DriversSeatPlaytests
{
    /// <summary>The trunk and head: limbs may touch as he takes hold, bodies may not pass through each other.</summary>
    private static readonly string[] Trunk = ["hips", "spine", "chest", "head"];

    /// <summary>Metres that two trunks keep apart at the least while one takes the other's seat.</summary>
    private const float Clearance = 0.35f;

    /// <summary>A police officer gets out by himself before the hero takes the car; the others are pulled out.</summary>
    private static IEnumerable<string> Takings =>
        [nameof(VehicleList.Police), nameof(VehicleList.Arancione), nameof(VehicleList.Van)];

    /// <summary>
    /// Beside a car with someone at the wheel, the hero presses F and takes his seat. An officer who had got out stood on
    /// in the door, where the hero then stood as well; a driver who was pulled out was dragged through him.
    /// </summary>
    [Playtest(Cases = nameof(Takings), SlowToo = true)]
    public static void HeTakesTheSeatWithoutPassingThroughTheDriver(Pilot pilot, string name)
    {
        var car = CarPlaytests.StartBesideDriver(pilot, Enum.Parse<VehicleList>(name));
        pilot.PlaceHero(new(Motoring.Straight.Offset(-3.5f, 0, 0.5f), 90f));
        var (dummy, interactions) = (car.DummyDriver!, PlayerInteractionsManager.Instance);
        HitEntity? driver = null;
        if (name == nameof(VehicleList.Police))
        {
            dummy.InitOutOfVehicle(force: false, pilot.Hero);
            car.OpenVehicleDoor(VehicleDoor.LeftDoor, isGettingIn: false);
            var officer = driver = dummy.InitedStatusNPC!;
            pilot.WaitUntil("he has got out", () => officer.Transform.Parent == null, seconds: 4);
        }
        pilot.Hero.Immortal = true;

        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 7);
        pilot.Press(Key.F);
        pilot.WaitUntil("he is at the door", () => interactions.inVehicle, seconds: 5);
        driver ??= dummy.InitedStatusNPC!;

        var (closest, when, since, shot) = (float.PositiveInfinity, 0f, Clock.Now, false);
        while (!interactions.sitInVehicle && Clock.Now < since + 6f)
        {
            pilot.Frames();
            var apart = Apart(pilot.Hero, driver);
            if (apart < closest)
                (closest, when) = (apart, Clock.Now - since);
            if (!shot && Clock.Now - since > 1.1f)
                (shot, _) = (true, Shoot());
        }
        pilot.Check(interactions.sitInVehicle, "he sits");
        pilot.CheckBetween(
            Clearance,
            100f,
            closest,
            $"metres between him and the driver at the closest, {when:F2} s in"
        );

        bool Shoot()
        {
            pilot.Shot($"taking-the-{name.ToLowerInvariant()}");
            return true;
        }
    }

    /// <summary>
    /// Seated in the open race car, he shows from the shoulders up, and his knees and feet stay inside the body under the
    /// tops of the doors. Its seat was on the floor, so that his head alone showed over the doors.
    /// </summary>
    [Playtest]
    public static void InTheOpenCarHeShowsFromTheShouldersUp(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Pregunta);
        pilot.GetIn();
        pilot.WaitUntil("he sits", () => PlayerInteractionsManager.Instance.sitInVehicle, seconds: 3);
        pilot.Wait(1.5f);
        pilot.Shot("seated-in-the-open-car");

        var body = VehicleTemplates.ModelOf(car.VehicleSpecificPrefab.Name).Hull[0];
        Vector3 Local(string bone) => car.Transform.ToLocalPoint(BoneOf(pilot.Hero, bone)!.Position);
        foreach (var bone in (string[])["shin.L", "shin.R", "foot.L", "foot.R"])
        {
            var at = Local(bone);
            pilot.Check(
                at.Y < body.Max.Y - 0.05f && MathF.Abs(at.X) < body.Max.X - 0.1f,
                $"{bone} at {at}, inside the body under the doors' tops at {body.Max.Y:F2}"
            );
        }
        foreach (var bone in (string[])["upper_arm.L", "upper_arm.R"])
            pilot.CheckBetween(body.Max.Y + 0.1f, body.Max.Y + 0.6f, Local(bone).Y, $"metres up of his {bone}");
    }

    /// <summary>
    /// W held from the moment he reaches the door of a taxi whose driver he pulls out: the taxi stands while he climbs
    /// in and answers as soon as he sits, within the game time that the driver takes to be pulled out, at any frame rate.
    /// On a slow machine that game time runs slower than the watch, and the taxi then seems not to answer.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ATaxiTakenFromItsDriverDrivesOffWithinThePullingOut(Pilot pilot)
    {
        var taxi = CarPlaytests.StartBesideDriver(pilot, VehicleList.Taxi);
        var interactions = PlayerInteractionsManager.Instance;
        pilot.WaitUntil("getting in is offered", () => interactions.GetInVehicleButton!.IsActive, seconds: 7);
        pilot.Press(Key.F);
        pilot.WaitUntil("he is at the door", () => interactions.inVehicle, seconds: 3);
        pilot.Down(Key.W);

        var (reachedAt, satAt) = (Clock.Now, float.NaN);
        var pullingOut = taxi.VehicleSpecificPrefab.forceGetOutAnimationLength;
        while (taxi.Speed() < 3f && Clock.Now < reachedAt + pullingOut + 2f)
        {
            pilot.Frames();
            if (interactions.sitInVehicle && float.IsNaN(satAt))
                satAt = Clock.Now;
        }
        pilot.Shot("driving-off-the-pulled-out-driver");
        pilot.Check(satAt <= Clock.Now, "he sat before the taxi moved off");
        pilot.CheckBetween(
            0f,
            pullingOut,
            Clock.Now - reachedAt,
            $"game seconds from the door until the taxi answers W, of {pullingOut:F2} s of pulling out"
        );
    }

    private static float Apart(Player hero, HitEntity driver)
    {
        var closest = float.PositiveInfinity;
        foreach (var his in Trunk)
        foreach (var theirs in Trunk)
            if (BoneOf(hero, his) is { } a && driver.Transform.FindDeep(theirs) is { } b)
                closest = MathF.Min(closest, Vector3.Distance(a.Position, b.Position));
        return closest;
    }

    /// <summary>In the seat his hips hang on the car's skeleton, and the rest of him on them.</summary>
    private static Transform? BoneOf(Player hero, string name) =>
        name == "hips" ? hero.GetHips() : hero.GetHips().FindDeep(name);
}
