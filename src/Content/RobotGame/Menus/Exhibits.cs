namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robots and cars as the menus show them, and the spot on the plaza where they stand.</summary>
public static class Exhibits
{
    public const int Count = 5;

    /// <summary>A pedestal's top is at its object's origin, and its foot this far below.</summary>
    private const float PedestalHeight = 0.3f;

    /// <summary>Metres between a robot and the car beside it on a shared stand, whichever two they are.</summary>
    private const float PairGap = 0.6f;

    /// <summary>The robot of a pair stands a little forward of the car's middle, by its front wheel.</summary>
    private const float PairRobotForward = 0.4f;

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

    /// <summary>A robot for a stand that it shares with a car: on the +x side, clear of the widest car.</summary>
    public static SceneObject PairedRobot(int index)
    {
        var robot = Robot(index);
        return robot.At(PairGap / 2f - BoundsOf(robot).Min.X, 0f, PairRobotForward);
    }

    /// <summary>A car for a stand that it shares with a robot: on the -x side, clear of the widest robot.</summary>
    public static SceneObject PairedCar(int index)
    {
        var car = Car(index);
        return car.At(-PairGap / 2f - BoundsOf(car).Max.X, 0f, 0f);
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
                [new(radius + 0.3f, -PedestalHeight), new(radius + 0.1f, -0.06f), new(radius, 0f)],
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
