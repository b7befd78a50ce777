/*
 * Builds the bike as a physical root with a visible model inside a leaning frame, then a separate
 * camera that follows the root. The constructor wires BikeControl with the wheels, engine sounds,
 * particles and handling figures that the helper methods prepare. Order matters: the model must be
 * in its frame before BikeControl takes that frame as MainBody, and the root must exist before the
 * camera can target it. BikeControls later reads Root and View.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The bike and its camera.</summary>
internal sealed class BikeForm
{
    public BikeForm()
    {
        var model = RobotFleet.Bike;
        Root = FormParts.Vehicle(model, new Body { Mass = 1000f, Inertia = new(1400f) }, out var look);
        Root.Add(new PlayerHealthBike { applyDamage = true });
        FormParts.Beacons(Root, look);

        // The model leans and rears about the rear tyre's footprint, so that it never digs into the road.
        var footprint = model.Wheels[1].Centre with { Y = 0f };
        // The two offsets cancel, so the model keeps its place while the pivot moves. With a rear
        // wheel at Z = -0.7, say, the frame sits 0.7 behind and the model 0.7 forward within it,
        // which leaves just FormParts.Ground.
        var frame = Root.Child("Leaning frame", footprint + FormParts.Ground).Holding(look.At(-footprint));
        // The helm and both pipes are found by name within the model, so the PatrolBike constants
        // must match its parts. In gears, the one negative ratio comes first and the forward
        // ratios follow, falling from 13 to 4.
        Root.Add(
            new BikeControl
            {
                controlMode = ControlMode.touch,
                activeControl = true,
                bikeWheels = Wheels(model, look),
                bikeSounds = Speakers(Root),
                bikeParticles = new()
                {
                    brakeParticleTemplate = Dust,
                    shiftParticle1 = Flame(look, PatrolBike.LeftPipe),
                    shiftParticle2 = Flame(look, PatrolBike.RightPipe),
                },
                bikeSetting = new()
                {
                    MainBody = frame.Transform,
                    bikeSteer = look.Transform.Find(PatrolBike.Helm)!,
                    hitGround = [new() { brakeSound = Sounds.Traffic.SkidLoop }],
                    shiftCentre = new(0f, -0.42f, 0f),
                    gears = [-10f, 13f, 9f, 6.5f, 5f, 4f],
                    shiftUpRPM = 3000f,
                    bikePower = 55f,
                    shiftPower = 110f,
                    brakePower = 4500f,

                    slipBrake = 13f,
                    maxSteerAngle = 21f,
                    maxTurn = 2f,
                    maxWheelie = 24f,
                    LimitForwardSpeed = 105f,
                    LimitBackwardSpeed = 25f,
                },
            }
        );

        // The saddle view is a child of the model, so it leans and rears with the bike. The wheel
        // view hangs on the root and does not follow the frame's lean.
        View = FormParts
            .Lens("Bike camera")
            .SceneObject.Add(
                new BikeCamera
                {
                    target = Root.Transform,
                    smooth = 0.18f,
                    distance = 5.8f,
                    height = 1.5f,
                    Angle = 9f,
                    lineOfSightMask = GameLayers.Scenery,
                    cameraSwitchView =
                    [
                        look.Child("Saddle view", new(0f, 2.05f, -0.5f)).Turned(0f, pitch: 6f).Transform,
                        Root.Child("Wheel view", new(1.5f, 0.5f, -2.8f)).Turned(-8f).Transform,
                    ],
                }
            );
    }

    public SceneObject Root { get; }
    public BikeCamera View { get; }

    /// <summary>
    /// The template must contain an emitter, as the search result is used without a null check.
    /// </summary>
    private static ParticleEmitter Dust =>
        Template.Named("Bike dust", root => Plumes.DustCloud(root, 0.8f)).GetInChildren<ParticleEmitter>()!;

    private static BikeWheels Wheels(VehicleModel model, SceneObject look)
    {
        // Each wheel gets an axle object at its centre and sits at zero inside it. The wheel can
        // then spin about its own middle while the axle is moved separately.
        Transform OnAxle(WheelPlace place) =>
            VehicleModel.Wheel(place, look.Child(place.Name + " axle", place.Centre)).At(Vector3.Zero).Transform;

        // The model must list the front wheel first and the back wheel second. The constructor
        // relies on the same order when it takes Wheels[1] for the rear footprint.
        var (front, back) = (OnAxle(model.Wheels[0]), OnAxle(model.Wheels[1]));
        return new()
        {
            wheels = new()
            {
                wheelFront = front,
                wheelBack = back,
                AxleFront = front.Parent!,
                AxleBack = back.Parent!,
            },
            setting = new()
            {
                Radius = PatrolBike.WheelRadius,
                Weight = 80f,
                Distance = 0.3f,
            },
        };
    }

    /// <summary>
    /// Idle and coasting use the same recording but separate sources, so BikeControl can adjust
    /// each by itself. Pulling has the strained recording.
    /// </summary>
    private static BikeSounds Speakers(SceneObject root) =>
        new()
        {
            IdleEngine = FormParts.Drone(root, "Idle", Sounds.Motors.Motorbike, 0f),
            LowEngine = FormParts.Drone(root, "Coasting", Sounds.Motors.Motorbike, 0f),
            HighEngine = FormParts.Drone(root, "Pulling", Sounds.Motors.MotorbikeStrained, 0f),
            lowCrash = FormParts.Speaker(root, "Crash", Sounds.Traffic.Bumps[0]),
            nitro = FormParts.Speaker(root, "Nitro", Sounds.Guns.RocketLoop, 0f),
            switchGear = FormParts.Speaker(root, "Gear", Sounds.Motors.GearShift, 0.5f),
        };

    private static ParticleEmitter Flame(SceneObject look, string pipe)
    {
        var flame = Plumes.Jet(look.Transform.Find(pipe)!, 0.4f, Paint.Cyan);
        // With a rate of zero the jet emits nothing until the rate is raised, so the pipes show no
        // flame at the start.
        flame.Rate = 0f;
        return flame;
    }
}
