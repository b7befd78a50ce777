namespace Content.OpenWorld;

/// <summary>Makes cars, vans and lorries drivable.</summary>
internal static class CarTemplates
{
    /// <summary>Newtons that reach the road through the gears at an acceleration factor of 1.</summary>
    private const float FullPull = 7500f;
    private const float RoofThickness = 0.08f;

    /// <summary>
    /// The share of a car's width cut off each front corner of its hull. A post that a nose clips with its outer quarter
    /// then meets the cut, and W slides the car off it, also where the car meets the post's faces at a slant; met further
    /// in, the car stops.
    /// </summary>
    private const float NoseCutShare = 0.25f;

    public static void Fit(VehicleFrame frame, DrivableCar car)
    {
        var (model, handling) = (frame.Model, frame.Handling);
        var wheel = model.Wheels[0];
        var middle = (wheel.Centre.Z + model.Wheels[^1].Centre.Z) / 2;
        frame.Begin(
            car,
            [model.Hull[0], Roof(model.Hull[1]), .. model.Hull.Skip(2)],
            new(0, 0.3f, middle),
            VehicleMoves.CarSeat.X,
            noseCut: model.Size.X * NoseCutShare
        );
        frame.AddRoadWheels(travel: wheel.Radius * 0.85f, grip: handling.Motor == Motor.Diesel ? 1.7f : 2.1f);
        var look = frame.AddSimpleLook(car);

        car.SpeedForImpact = VehicleDamage.SpeedForImpact;
        car.Acceleration = handling.Pull * handling.Mass / FullPull;
        car.MaxAcceptableWaterHigh = model.Hull[0].Max.Y;
        handling.Motor!.Fit(car);
        car.VehicleSpecificPrefab = Detailed(frame);
        car.VehicleControllerPrefab = VehicleFrame.Controller(
            "Car" + ViewOf(model),
            VehicleType.Car,
            ViewOf(model),
            root => Voiced(root, new CarController())
        );
        if (frame.Name == VehicleList.Police)
            AddSiren(frame.Root, look);
    }

    public static T Voiced<T>(SceneObject root, T controller)
        where T : CarController
    {
        controller.EngineAudioSource = VehicleFrame.Voice(root, "Engine", 0.5f);
        controller.BrakeAudioSource = VehicleFrame.Voice(root, "Tyres", 0.5f);
        controller.ScratchParticles = VehicleDamage.Scrape;
        controller.standartFrictionMaterial = VehicleFrame.Bodywork;
        return controller;
    }

    /// <summary>Adds the detailed look, with its paint, tail lights and engine.</summary>
    public static SceneObject Dress(VehicleFrame frame, CarSpecific model)
    {
        var look = VehicleFrame.Under(model, frame.Model.Detailed());
        model.BodyRenderers = frame.PaintedViews(look);
        model.Taillights = [VehicleFrame.PartOf(look, VehicleModel.BrakeLights).SceneObject];
        frame.Handling.Motor!.Fit(model);
        return look;
    }

    private static string ViewOf(VehicleModel model) => model.Size.Y > 2.1f || model.Size.Z > 6f ? "Truck" : "Default";

    /// <summary>The windows are left open to bullets, or no driver could be shot.</summary>
    private static Bounds Roof(Bounds cabin) =>
        Bounds.FromCorners(cabin.Min with { Y = cabin.Max.Y - RoofThickness }, cabin.Max);

    private static CarSpecific Detailed(VehicleFrame frame)
    {
        var driver = frame.Model.Driver;
        var pose = Seats.Driving(
            frame.FromSeat(driver.RightHand) - new Vector3(0, 0.04f, 0.06f),
            frame.FromSeat(driver.RightFoot)
        );
        var slumped = pose.Torso(48, 8, -14).Bend(Bone.Head, 30, 20, -15).Arms(35, 5, 20);
        return frame.Detailed<CarSpecific>(pose, slumped, model =>
        {
            model.CarAnimator = Dress(frame, model).Add(new Animator { Graph = VehicleDoors.Car });
            model.GetOutAnimationTime = VehicleDoors.GetOutTime;
            model.forceGetOutAnimationLength = Moves.Vehicle.CarPulledOut.Length;
        });
    }

    private static void AddSiren(SceneObject root, SceneObject look)
    {
        // A disc as large as the map's other icons, so that a patrol on its way stands out on the minimap.
        SceneObject Mark(string name, Colour colour) =>
            root.Child(name).Inactive().Add(MapMarks.Dress(new MarkForMiniMap(), Icons.Police, colour)).SceneObject;

        root.Add(
            new PoliceSiren
            {
                RedLight = VehicleFrame.PartOf(look, CarFittings.RedBeacon).SceneObject,
                BlueLight = VehicleFrame.PartOf(look, CarFittings.BlueBeacon).SceneObject,
                RedMark = Mark("Red mark", Paint.RedLight),
                BlueMark = Mark("Blue mark", Paint.BlueLight),
                SirenAudioSource = VehicleFrame.Voice(root, "Siren", 0.45f),
                SirenSound = Sounds.Traffic.SirenLoop,
            }
        );
    }
}
