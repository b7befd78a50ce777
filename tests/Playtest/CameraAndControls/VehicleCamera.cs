using Playtest.Vehicles;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The camera and the controls in vehicles.</summary>
public static class VehicleCamera
{
    private static IEnumerable<string> Kinds => ["MotoCrosser", "Bike", "HoneyBadger", "Helicopter", "Steam"];

    private static ControlsType Shown => Stage.Find<ControlPanel>()!.ControlsType;

    [Playtest]
    public static void ChasesACarDrivenByWheelAndPedals(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.SkyRay);
        float Gap() => Vector3.Distance(Eye.Position, car.Transform.Position);
        var (inCarSince, blendTime) = (0f, 0f);
        CameraManager.Instance.RegisterTransitionCallback(() => blendTime = Clock.Now - inCarSince);
        pilot.Press(Key.F);
        pilot.WaitUntil("the vehicle camera takes over", () => Mode.Type == CameraModeType.ThirdPersonVehicle);
        inCarSince = Clock.Now;
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        pilot.CheckBetween(0.7f, 1.3f, blendTime);
        pilot.CheckEqual((CameraModeType.ThirdPersonVehicle, ControlsType.Car), (Mode.Type, Shown));
        pilot.Shot("controls-car");
        var standing = Gap();

        pilot.MoveMouse(new(300f, 0f));
        pilot.Wait(2f);
        pilot.CheckBetween(65f, 75f, YawFrom(car.Heading), "left where it was while the car stands");

        pilot.Down(Key.LeftAlt);
        pilot.Frames(2);
        pilot.PointAt(Stage.FindNamed("Throttle")!.Require<UiRect>().ScreenRect.Centre);
        pilot.HoldUntil(Key.MouseLeft, "it has swung behind and backed off", () =>
            MathF.Abs(YawFrom(car.Heading)) < 3f && Gap() > standing * 1.25f
        );
        pilot.Shot("controls-car-fast");

        var wheel = pilot.Find<Wheel>().WheelImage.Require<UiRect>().ScreenRect.Centre;
        pilot.Drag(wheel + new Vector2(5f, 80f), wheel + new Vector2(30f, 75f));
        pilot.CheckBetween(1f, 30f, car.Heading, "steered right");
        pilot.Up(Key.LeftAlt);

        pilot.HoldUntil(Key.S, "it has stopped", () => car.Speed() < 2f);
        pilot.GetOut();
        pilot.CheckEqual((CameraModeType.ThirdPerson, ControlsType.Character), (Mode.Type, Shown));
    }

    [Playtest(Cases = nameof(Kinds))]
    public static void EachKindHasItsOwnPanelAndView(Pilot pilot, string name)
    {
        var vehicle = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.WaitUntil("getting in is offered", () => pilot.CanClick("GetInButton"));
        pilot.Press(Key.F);
        pilot.WaitUntil("the controls are swapped", () => Shown != ControlsType.Character);
        var wait = pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 6f);
        pilot.Check(Shown != ControlsType.Copter || wait > 4.8f, "the helicopter's way out comes late");
        pilot.Wait(2f);
        pilot.Shot($"controls-{name}");
        pilot.CheckEqual(vehicle.controller!.ConfigName, Mode.Configuration!.GetCurrentMode());
        pilot.Check(Lens.Frustum.Contains(vehicle.Transform.Position), "the vehicle is in view");

        var heading = Eye.Angles.Y;
        pilot.MoveMouse(new(96f, 0f));
        pilot.CheckBetween(22f, 24f, YawFrom(heading));
    }

    /// <summary>
    /// Along the fronts west of Eddy's, a metre and a half off them, he looks about him with the mouse, to the wall and
    /// away from it, as he drives.
    /// </summary>
    /// <summary>
    /// Out of a car the view keeps behind him for a second of the watch, and then the mouse has it, however long the
    /// frames: a slow machine's frames once stretched that second by a quarter, and more the slower they were.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheMouseTakesTheViewASecondAfterHeGetsOut(Pilot pilot)
    {
        pilot.StartBeside(VehicleList.Taxi);
        pilot.GetIn();
        pilot.Wait(1f);
        pilot.Down(Key.F);
        var pressed = Clock.RealNow;
        pilot.Frames();
        pilot.Up(Key.F);
        var heading = Eye.Angles.Y;
        var took = pilot.WaitUntil(
            "the mouse turns the view",
            () =>
            {
                pilot.MoveMouse(new(20f, 0f));
                return MathF.Abs(YawFrom(heading)) > 1f && Mode.Type == CameraModeType.ThirdPerson;
            },
            seconds: 3f
        );
        pilot.Check(!PlayerInteractionsManager.Instance.inVehicle, "he is out");
        pilot.CheckBetween(
            0.9f,
            1f + 2.5f * pilot.FrameLength,
            Clock.RealNow - pressed,
            "seconds from F to the first look"
        );
    }

    [Playtest(SlowToo = true)]
    public static void DrivingBesideABuildingTheViewNeverEntersIt(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.SkyRay, new(new(470f, CityPlan.PavementLevel, 49.6f), -90f));
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        pilot.Down(Key.W);
        var (sweepFrames, pixelsAFrame) = ((int)(0.7f / pilot.FrameLength), 1800f * pilot.FrameLength);
        for (var frame = 0; frame < (int)(8f / pilot.FrameLength); frame++)
        {
            pilot.MoveMouse(new(frame / sweepFrames % 2 == 0 ? pixelsAFrame : -pixelsAFrame, 0f));
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}, the car at {car.Transform.Position}"
            );
            if (frame == sweepFrames / 2)
                pilot.Shot("car-by-the-wall");
        }
        pilot.Up(Key.W);
        pilot.CheckBetween(360f, 420f, car.Transform.Position.X, "he has driven the length of the fronts");
    }
}
