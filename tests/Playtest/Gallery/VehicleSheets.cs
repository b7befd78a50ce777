/*
 * Shoots the vehicle models through Studio's ContactSheet: by kind, with someone at the controls,
 * and in the states a car can be in. The local functions and WithDummy turn a name or model into a
 * finished scene object, and the sheets pass them on as lazy sequences that are built once the
 * scene is open. Two kinds of driver are used: the hero posed by a vehicle's skeleton, and a plain
 * figure drawn from the model's driving points.
 */
namespace Playtest.Gallery;

/// <summary>Every vehicle model, and the looks that a car goes through.</summary>
public static class VehicleSheets
{
    [Sheet]
    public static void Vehicles(Pilot pilot)
    {
        // A lookup gives an empty sequence for a chassis that no model has, so the sheets below
        // can join kinds without checking.
        var models = VehicleModels.Names.Select(VehicleModels.Named).ToLookup(model => model.Chassis);

        void Sheet(string name, IEnumerable<VehicleModel> shown, int columns, Vector2 spacing, float heading = 130) =>
            pilot.ContactSheet(
                name,
                () => shown.Select(model => model.OnWheels(model.Simple())),
                columns,
                spacing,
                heading
            );

        // Eight cars to a page in three columns leave one cell of the last row empty; 20 cars
        // would give pages of 8, 8 and 4.
        foreach (var (page, cars) in models[Chassis.Car].Chunk(8).Index())
            Sheet($"cars-{page + 1}", cars, 3, new(6, 7));
        Sheet("cars-from-behind", models[Chassis.Car], 6, new(5, 8), heading: 30);
        Sheet(
            "two-wheelers",
            [.. models[Chassis.Motorbike], .. models[Chassis.Bicycle]],
            3,
            new(2.6f, 3.4f),
            heading: 115
        );
        Sheet(
            "war-machines",
            [.. models[Chassis.Tank], .. models[Chassis.Helicopter], .. models[Chassis.Mech]],
            2,
            new(10, 10)
        );
    }

    [Sheet]
    public static void VehicleSeats(Pilot pilot)
    {
        // Seats the hero by parenting him to the vehicle and then posing him from the skeleton of
        // its specific prefab. Require is used, so the vehicle's template must carry a
        // DrivableVehicle.
        SceneObject Manned(VehicleList name)
        {
            var model = VehicleTemplates.ModelOf(name);
            var look = model.OnWheels(model.Detailed());
            var driver = PersonBuilder.Build(StoryLooks.Hero).Model.Transform;
            driver.SetParent(look.Transform);
            Utils.CopyTransforms(
                VehicleTemplates.Of(name).Require<DrivableVehicle>().VehicleSpecificPrefab.Skeleton,
                driver
            );
            return look;
        }

        // "is" covers both kinds, so the test reads as car or motorbike; other chassis are left
        // out of the seat sheets.
        var seen = VehicleTemplates.Models.Where(name =>
            VehicleTemplates.ModelOf(name).Chassis is Chassis.Car or Chassis.Motorbike
        );
        foreach (var (page, names) in seen.Chunk(9).Index())
            pilot.ContactSheet(
                $"seats-{page + 1}",
                () => names.Select(Manned),
                3,
                new(6.5f, 7),
                heading: 255,
                pitch: 22
            );
    }

    [Sheet]
    public static void VehicleLooks(Pilot pilot)
    {
        // Returns three objects for one vehicle, which fill one row of the three-column sheet: the
        // detailed model with its left door open, the wreck, and the distant look.
        IEnumerable<SceneObject> Looks(string name)
        {
            var model = VehicleModels.Named(name);
            var open = model.OnWheels(model.Detailed());
            open.Transform.Find(VehicleModel.LeftDoor)!.Turned(VehicleModel.DoorOpenYaw);
            var distant = model.Simple();
            foreach (var view in distant.GetAllInChildren<MeshView>(includeInactive: true))
                view.Mesh = view.Mesh!.StandIn?.Mesh ?? view.Mesh;
            return [open, model.Wreck(), distant];
        }

        pilot.ContactSheet("vehicle-looks", () => [.. Looks("Cervo"), .. Looks("Van")], 3, new(5.5f, 7), heading: 230);
    }

    [Sheet]
    public static void DrivingPositions(Pilot pilot)
    {
        string[] names = ["Arancione", "Taxi", "Pregunta", "NimbusOver9K", "Skull", "Kalvo", "Jeep", "Steam"];
        foreach (var (shot, heading) in new[] { ("drivers", 215), ("drivers-from-behind", 20) })
            pilot.ContactSheet(
                shot,
                () => names.Select(VehicleModels.Named).Select(WithDummy),
                4,
                new(4.2f, 9),
                heading,
                pitch: 17
            );
    }

    /// <summary>Seats a jointed figure of 1.8 m at the model's driving position.</summary>
    private static SceneObject WithDummy(VehicleModel model)
    {
        var (hips, hand, foot) = model.Driver;
        var dummy = new MeshBuilder();
        // Within this block the origin is at the hips, which is why the hand and foot points have
        // the hips taken off. The knee takes the foot's X, so the shin stays in one upright plane.
        // Arm and leg are described for one side and mirrored to the other.
        using (dummy.At(hips))
        {
            dummy
                .Painted(Paint.Sand)
                .Sphere(new(0, 0.76f, 0), 0.12f)
                .Painted(Paint.Ivory)
                .BevelledBox(new(0, 0.28f, 0), new(0.36f, 0.64f, 0.22f), 0.06f, 1.15f)
                .Mirrored(side =>
                    side.Cylinder(new(0.2f, 0.54f, 0), hand - hips, 0.045f)
                        .Painted(Paint.Blue)
                        .Tube([new(0.1f, 0, 0), new(foot.X - hips.X, 0.04f, 0.42f), foot - hips], 0.07f)
                );
        }

        var vehicle = model.OnWheels(model.Simple());
        // Parented to the vehicle, the dummy moves and turns with it when ContactSheet places the
        // model.
        dummy.ToObject("Dummy", parent: vehicle);
        return vehicle;
    }
}
