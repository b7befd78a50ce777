/*
 * Builds one root object per car model, plus a single chase camera for whichever car is played.
 * The constructor runs Build over the fleet, and Build takes the model's position as the index
 * into Tunings, so the table needs a row for each car, in fleet order. Build also appends to
 * Models as it goes, which keeps Roots and Models in step by index. Roots and looks leave here
 * inactive, so a car must have both switched on before it is seen.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The five cars, of which the level uses one, and their camera.</summary>
internal sealed class CarForms
{
    /// <summary>Top speed in metres per second, acceleration, and kilograms.</summary>
    private static readonly (float TopSpeed, float Acceleration, float Mass)[] Tunings =
    [
        (27f, 11f, 1500f),
        (33f, 13f, 1300f),
        (27f, 12f, 2600f),
        (35f, 13f, 1350f),
        (37f, 14f, 1900f),
    ];

    public CarForms()
    {
        // The spread runs Build at once, not lazily, so Models is full when the constructor ends.
        // Models has its list by now because property initialisers run before the constructor
        // body.
        Roots = [.. RobotFleet.Cars.Select(Build)];
        var lens = FormParts.Lens("Car camera").SceneObject;
        View = lens.Add(
            new CarChaseCamera
            {
                Obstacles = GameLayers.Scenery,
                SetBack = 2f,
                Height = 1.9f,
            }
        );
        lens.Add<UpdateCameraDistanceDuringBoost>();
    }

    public SceneObject[] Roots { get; }
    public List<SceneObject> Models { get; } = [];
    public CarChaseCamera View { get; }

    private SceneObject Build(VehicleModel model, int index)
    {
        var (topSpeed, acceleration, mass) = Tunings[index];
        // The pivot rides 0.5 m above the ground, so a centre of mass 0.2 m below it lies about
        // 0.3 m up, which keeps the car from rolling over in bends.
        var body = new Body
        {
            Mass = mass,
            CentreOfMass = new(0, -0.2f, 0.05f),
            AngularDrag = 1.5f,
        };
        var root = FormParts.Vehicle(model, body, out var look);
        Models.Add(look.Inactive());
        FormParts.Beacons(look, look);
        FormParts.BonnetGuns(root, look, assist: 22f).fireball.Inactive();
        root.Add<PlayerCarHealth>();
        root.Add<SteerHelperCustom>();
        root.Add<KilometersHandler>();
        // With boost, the first car goes from 27 to 27 × 1.45 = 39.15 metres per second.
        // BoostChanged is bound to the flames object's SetActive, so flames and roar switch
        // together.
        root.Add(
            new DrivenCar
            {
                IsPlayers = true,
                Wheels = [.. model.Wheels.Select(place => Wheel(root, look, place, mass))],
                TopSpeed = topSpeed,
                BoostedTopSpeed = topSpeed * 1.45f,
                Acceleration = acceleration,
                EngineSound = FormParts.Drone(root, "Engine", Sounds.Motors.SportsCar, 0.35f),
                BoostChanged = Afterburner(look, model).SetActive,
            }
        );
        return root;
    }

    private static DrivenWheel Wheel(SceneObject root, SceneObject look, WheelPlace place, float mass)
    {
        const float Travel = 0.36f;
        // The hub sits half the travel, 0.18 m, above the wheel's place in the model, which leaves
        // room for the wheel to move both up and down around where it is drawn.
        var hub = root.Child(place.Name + " suspension", place.Centre + FormParts.Ground + Vector3.Up * (Travel / 2));
        hub.Add(new WheelSkidmarks { startSlipValue = 0.25f });
        // Steered wheels grip less sideways, so the front slides before the back and the car runs
        // wide rather than spinning.
        var grip = place.Steers ? 3.4f : 4f;
        return new()
        {
            IsFront = place.Steers,
            Model = VehicleModel.Wheel(place, look).Transform,
            Collider = hub.Add(
                new WheelCollider
                {
                    Radius = place.Radius,
                    SuspensionDistance = Travel,
                    Spring = mass * 22f,
                    Damper = mass * 2.4f,
                    RollInfluence = 0.5f,
                    ForwardFriction = new(0.4f, 2.4f, 0.8f, 2f),
                    SidewaysFriction = new(0.3f, grip, 0.8f, grip * 0.9f),
                }
            ),
        };
    }

    private static SceneObject Afterburner(SceneObject look, VehicleModel model)
    {
        // The roar hangs beneath the flames and plays on enable, so activating this one object
        // starts both.
        var flames = look.Child("Boost").Inactive();
        foreach (var side in new[] { -1, 1 })
        {
            var pipe = flames.Child("Pipe", new(side * 0.55f, 0.45f, model.Hull[0].Min.Z - 0.1f));
            Plumes.Jet(pipe, 0.45f, Paint.Cyan);
        }
        var roar = FormParts.Speaker(flames, "Roar", Sounds.Machines.Boost, 0.6f);
        roar.PlayOnEnable = true;
        roar.SceneObject.Add<EnableBoostSourceDuringBoost>();
        return flames;
    }
}
