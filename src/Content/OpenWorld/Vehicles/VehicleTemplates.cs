namespace Content.OpenWorld;

/// <summary>Every vehicle of the city, ready to be taken from the pool and driven.</summary>
public static class VehicleTemplates
{
    public const VehicleList HeroCarBase = VehicleList.NimbusOver9K;
    public const VehicleList DisguiseBase = VehicleList.Hammster;

    /// <summary>
    /// Held on W for four seconds from rest, a family car comes to town speed, about 50 km/h, a sports car to 60 or 70
    /// and a van to a little over 40: a newcomer who holds the key through town meets a corner slowly enough for a knock
    /// to be a scrape. Only a long hold down an avenue brings a car to its top speed. A car's health takes three square
    /// knocks at 80 km/h with smoke alone, and a quarter of it goes in one crash into a wall at 100.
    /// </summary>
    private static readonly Dictionary<VehicleList, Handling> Fleet = new()
    {
        [VehicleList.MisterSmall] = new(Mass: 1100, TopSpeed: 95, Pull: 2f, Health: 900, Motor.Family),
        [VehicleList.MamasCar] = new(Mass: 1300, TopSpeed: 100, Pull: 2.5f, Health: 1050, Motor.Family),
        [VehicleList.Universal] = new(Mass: 1500, TopSpeed: 110, Pull: 2.7f, Health: 1100, Motor.Family),
        [VehicleList.Taxi] = new(Mass: 1500, TopSpeed: 115, Pull: 2.9f, Health: 1100, Motor.Family),
        [VehicleList.Longcarr] = new(Mass: 2200, TopSpeed: 110, Pull: 2.8f, Health: 1250, Motor.Family),
        [VehicleList.ZBird] = new(Mass: 1500, TopSpeed: 130, Pull: 3.5f, Health: 1100, Motor.Sports),
        [VehicleList.Cervo] = new(Mass: 1400, TopSpeed: 125, Pull: 3.5f, Health: 1100, Motor.Sports),
        [VehicleList.Police] = new(Mass: 1600, TopSpeed: 135, Pull: 3.8f, Health: 1150, Motor.Sports),
        [VehicleList.Alpine] = new(Mass: 1300, TopSpeed: 135, Pull: 3.7f, Health: 1050, Motor.Sports),
        [VehicleList.SteelSnake] = new(Mass: 1500, TopSpeed: 145, Pull: 3.9f, Health: 1100, Motor.Sports),
        [VehicleList.Pregunta] = new(Mass: 1400, TopSpeed: 150, Pull: 4f, Health: 1050, Motor.Sports),
        [VehicleList.Arancione] = new(Mass: 1400, TopSpeed: 160, Pull: 4.1f, Health: 1050, Motor.Sports),
        [VehicleList.SkyRay] = new(Mass: 1400, TopSpeed: 165, Pull: 4.2f, Health: 1050, Motor.Sports),
        [VehicleList.NimbusOver9K] = new(Mass: 1400, TopSpeed: 185, Pull: 4.6f, Health: 900, Motor.Sports),
        [VehicleList.Van] = new(Mass: 2200, TopSpeed: 95, Pull: 2.6f, Health: 1150, Motor.Diesel),
        [VehicleList.Ambulance] = new(Mass: 2500, TopSpeed: 110, Pull: 2.7f, Health: 1300, Motor.Diesel),
        [VehicleList.Kalvo] = new(Mass: 3800, TopSpeed: 85, Pull: 2.5f, Health: 1800, Motor.Diesel),
        [VehicleList.Jeep] = new(Mass: 1800, TopSpeed: 110, Pull: 2.9f, Health: 1100, Motor.Family),
        [VehicleList.Avalanche] = new(Mass: 2200, TopSpeed: 115, Pull: 2.8f, Health: 1300, Motor.Diesel),
        [VehicleList.Hammster] = new(Mass: 2600, TopSpeed: 115, Pull: 2.8f, Health: 1300, Motor.Diesel),
        [VehicleList.F80Guard] = new(Mass: 3200, TopSpeed: 105, Pull: 2.7f, Health: 2000, Motor.Diesel),
        [VehicleList.Bigfoot] = new(Mass: 3200, TopSpeed: 110, Pull: 3.2f, Health: 2200, Motor.Diesel),
        [VehicleList.RateSpacer] = new(Mass: 500, TopSpeed: 85, Pull: 5f, Health: 300, Motor.Twin),
        [VehicleList.MotoCrosser] = new(Mass: 500, TopSpeed: 115, Pull: 8f, Health: 400, Motor.Twin),
        [VehicleList.Skull] = new(Mass: 500, TopSpeed: 130, Pull: 7.5f, Health: 500, Motor.Twin),
        [VehicleList.ShadowFighter] = new(Mass: 500, TopSpeed: 165, Pull: 10f, Health: 400, Motor.Twin),
        [VehicleList.Bike] = new(Mass: 500, TopSpeed: 45, Pull: 4.5f, Health: 300),
        [VehicleList.HoneyBadger] = new(Mass: 12_000, TopSpeed: 42, Pull: 4.5f, Health: 6000),
        [VehicleList.Helicopter] = new(Mass: 2000, TopSpeed: 110, Pull: 50f, Health: 2000),
        [VehicleList.Steam] = new(Mass: 6000, TopSpeed: 22, Pull: 0f, Health: 5000),
        [VehicleList.Spider] = new(Mass: 6000, TopSpeed: 26, Pull: 0f, Health: 4000),
    };

    /// <summary>
    /// Metres a second squared at full throttle for the car that the robot hero folds into. It is a bought power, and
    /// leaves every street car standing: four seconds of W bring it to about 105 km/h, where a sports car makes 70.
    /// </summary>
    private const float HeroCarPull = 7f;

    public static IEnumerable<VehicleList> Models => Fleet.Keys;

    /// <summary>What the transforming hero turns into.</summary>
    public static SceneObject HeroCar => Template.Named("Hero car", root =>
        {
            var car = new DrivableCarForTransformer();
            CarTemplates.Fit(
                new(root, HeroCarBase, ModelOf(HeroCarBase), Fleet[HeroCarBase] with { Pull = HeroCarPull }),
                car
            );
            PaintLike(RobotDesigns.Hero, car);
            car.DamagePerSpeed = 1f;
        });

    /// <summary>The police car that comes after a wanted hero.</summary>
    public static SceneObject Patrol => Template.Named("Patrol", root => Fit(Chaser(root, VehicleList.Police)));

    public static VehicleModel ModelOf(VehicleList name) => VehicleModels.Named(name.ToString());

    public static SceneObject Of(VehicleList name) => Template.Named(name.ToString(), root => Fit(Frame(root, name)));

    /// <summary>A car held to a speed, in kilometres an hour, for a computer's driver who never brakes for a corner.</summary>
    public static SceneObject Governed(VehicleList name, int topSpeed) =>
        Template.Named($"{name} at {topSpeed}", root =>
            Fit(new(root, name, ModelOf(name), Fleet[name] with { TopSpeed = topSpeed }))
        );

    /// <summary>
    /// A car prepared for the races round the towers. A street car pulls gently, so that a newcomer meets the corners
    /// of town slowly, while the rivals' cars pull as hard as ever: out of every corner a street car would lose the
    /// seconds by which a fair driver wins.
    /// </summary>
    public static SceneObject RacePrepared(VehicleList name, float pull) =>
        Template.Named($"{name} for racing", root =>
            Fit(new(root, name, ModelOf(name), Fleet[name] with { Pull = pull }))
        );

    /// <summary>The traffic car in which an enemy robot hides.</summary>
    public static SceneObject Disguise(SceneObject robot) => Template.Named($"{robot.Name} in disguise", root =>
        {
            var car = new DrivableCar();
            CarTemplates.Fit(Chaser(root, DisguiseBase), car);
            PaintLike(RobotDesigns.Rogue, car);
            root.Add(new CarTransformer { NPCRobotPrefab = robot });
        });

    private static void PaintLike(RobotDesign robot, DrivableVehicle car) =>
        (car.Tuning, car.BodyMaterials) = (true, [VehicleModel.PaintworkOf(robot.Armour)]);

    private static VehicleFrame Frame(SceneObject root, VehicleList name) =>
        new(root, name, ModelOf(name), Fleet[name]);

    /// <summary>Light, as an autopilot pulls and brakes no harder for a heavier car, and slow enough for the corners.</summary>
    private static VehicleFrame Chaser(SceneObject root, VehicleList name) =>
        new(root, name, ModelOf(name), Fleet[name] with { Mass = 1100, TopSpeed = 92 });

    private static void Fit(VehicleFrame frame)
    {
        Action<VehicleFrame> fit = frame.Model.Chassis switch
        {
            Chassis.Motorbike => MotorbikeTemplates.Fit,
            Chassis.Bicycle => BicycleTemplate.Fit,
            Chassis.Tank => TankTemplate.Fit,
            Chassis.Helicopter => HelicopterTemplate.Fit,
            Chassis.Mech => MechTemplates.Fit,
            _ => car => CarTemplates.Fit(car, new DrivableCar()),
        };
        fit(frame);
    }
}
