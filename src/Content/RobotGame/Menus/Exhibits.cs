namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robots and cars as the menus show them, and the spot on the plaza where they stand.</summary>
public static class Exhibits
{
    public const int Count = 5;

    /// <summary>A pedestal's top is at its object's origin, and its foot this far below.</summary>
    private const float PedestalHeight = 0.3f;

    /// <summary>How far a pedestal's foot reaches past its top.</summary>
    private const float PedestalFoot = 0.3f;

    /// <summary>Metres that a stand's top reaches past the farthest corner of the widest model on it.</summary>
    private const float StandMargin = 0.1f;

    /// <summary>Metres of floor between the feet of a pair's two stands.</summary>
    private const float PairGap = 0.3f;

    /// <summary>The sun is behind a camera that looks along -x.</summary>
    public static readonly Vector3 Spot = new(1f, DuskTown.Grid.PavementLevel + PedestalHeight, -17f);

    private static readonly float[] RobotScales = [2f, 2.05f, 2.25f, 2.15f, 2.4f];
    private static readonly string[] ChineseRobotNames = ["巡警", "追猎", "壁垒", "天眼", "统帅"];
    private static readonly string[] ChineseCarNames = ["巡逻车", "拦截者", "城垒", "红隼", "君王"];

    /// <summary>The catalogue names its robots and cars in English alone.</summary>
    public static IEnumerable<(string English, string Chinese)> Names =>
        [
            .. RobotDesigns.Police.Select(robot => robot.Name).Zip(ChineseRobotNames),
            .. PatrolCars.All.Select(car => car.Name).Zip(ChineseCarNames),
        ];

    public static string RobotName(int index) => Say(ChineseRobotNames[index], RobotDesigns.Police[index].Name);

    public static string CarName(int index) => Say(ChineseCarNames[index], RobotFleet.Cars[index].Name);

    public static SceneObject Robot(int index)
    {
        var graph = new AnimatorBuilder("Exhibit");
        graph.State(Moves.Robot.Idle);
        return RobotBuilder
            .Build(RobotDesigns.Police[index] with { Scale = RobotScales[index] })
            .Model.Carrying(new Animator { Graph = graph.Build() });
    }

    public static SceneObject Car(int index) => RobotFleet.Cars[index].OnWheels(RobotFleet.Cars[index].Simple());

    /// <summary>
    /// Robots beside cars, each side on a stand of its own that turns about its own middle. Seen along -x the robot's
    /// stand is on the left and the car's on the right, so far apart that no corner of either model reaches over the
    /// other stand at any yaw: one turning stand for both would at some yaw hide the robot's feet behind the bonnet.
    /// The two stands are centred together on the origin.
    /// </summary>
    public static SceneObject Pair(
        SceneObject[] robots,
        SceneObject[] cars,
        GarageRotationScript robotTurning,
        GarageRotationScript carTurning
    )
    {
        var (robotRadius, carRadius) = (StandRadius(robots), StandRadius(cars));
        var middle = carRadius - robotRadius;
        var robotStand = Pedestal(robotRadius)
            .At(0f, 0f, -(PairGap / 2f + PedestalFoot + robotRadius) - middle)
            .Holding(robots.Select(Centred))
            .Carrying(robotTurning);
        var carStand = Pedestal(carRadius)
            .At(0f, 0f, PairGap / 2f + PedestalFoot + carRadius - middle)
            .Holding(cars.Select(Centred))
            .Carrying(carTurning);
        return new SceneObject("Pair").Holding(robotStand, carStand);
    }

    /// <summary>Wide enough for the models to turn on it without a corner reaching past its edge.</summary>
    private static float StandRadius(SceneObject[] models) =>
        models.Max(model => (BoundsOf(model).Size with { Y = 0f }).Length()) / 2f + StandMargin;

    private static SceneObject Centred(SceneObject model)
    {
        var middle = BoundsOf(model).Centre;
        return model.At(-middle.X, 0f, -middle.Z);
    }

    /// <summary>Round a model that stands at the origin.</summary>
    public static Bounds BoundsOf(SceneObject model) =>
        model.GetAllInChildren<MeshView>().Select(view => view.Bounds).Aggregate((all, one) => all.Including(one));

    public static SceneObject Pedestal(float radius)
    {
        const int Sides = 36;
        var mesh = new MeshBuilder()
            .Painted(Paint.Charcoal)
            .Lathe(
                Vector3.Zero,
                [new(radius + PedestalFoot, -PedestalHeight), new(radius + 0.1f, -0.06f), new(radius, 0f)],
                Sides
            )
            .Painted(Colour.Hex(0x46507A))
            .Disc(Vector3.Zero, Vector3.Up, radius, Sides)
            .Painted(Paint.Cyan.Lit())
            .Torus(Vector3.Zero, Vector3.Up, radius, 0.04f, Sides);
        for (var lamp = 0; lamp < 12; lamp++)
        {
            using (mesh.At(Vector3.Zero, yaw: lamp * 30f))
                mesh.Painted(Paint.Amber.Lit()).Box(new(0f, -0.16f, radius + 0.18f), new(0.3f, 0.07f, 0.1f));
        }
        return mesh.ToObject("Pedestal", Surfaces.Satin);
    }

    /// <summary>Looks along -x at the spot, which it shows shifted sideways by so many metres.</summary>
    public static Camera Viewer(float distance, float height, float pitch, float shift = 0f) =>
        new SceneObject("Camera")
            .Tagged(Camera.MainTag)
            .At(Spot + new Vector3(distance, height, -shift))
            .Turned(-90f, pitch)
            .Add(
                new Camera
                {
                    FieldOfView = 40f,
                    FarClip = 200f,
                    Atmosphere = StudioLight(),
                }
            );

    /// <summary>Dusk, with more light on the model and a dark haze that sets the town back behind it.</summary>
    public static Atmosphere StudioLight()
    {
        var light = Atmosphere.Dusk();
        (light.SunColour, light.SunStrength, light.SkyLight) = (Paint.Sun, 1.1f, Colour.Hex(0xA0A4EC));
        (light.FogColour, light.FogStart, light.FogEnd) = (Colour.Hex(0x3A2C7C), 14f, 105f);
        (light.LowSky, light.CloudColour) = (Colour.Hex(0x6A48A8), Colour.Hex(0xA878C0));
        return light;
    }
}
