using System.Globalization;
using Playtest.Quests;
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
        pilot.CheckBetween(0.3f, 30f, car.Heading, "steered right");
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
        // The helicopter's way out waits for the climb in, which takes game time.
        var wait = pilot.WaitUntilInGameTime(
            "getting out is offered",
            () => pilot.CanClick("GetOutButton"),
            seconds: 6f
        );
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

    /// <summary>
    /// Driving straight at speed, he looks aside with the mouse and leaves it: a second later the view swings back behind
    /// the car as fast in game time, however long the frames. Its speed grew by a share each frame, and with long frames
    /// the swing took half a second to get up to speed where it takes a tenth.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ALookAsideSwingsBackBehindTheCarAsFastAtAnyFrameRate(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Taxi, new(Motoring.Straight.Position, 0f));
        pilot.GetIn();
        pilot.Down(Key.W);
        pilot.WaitGameTime(3f);
        pilot.MoveMouse(new(300f, 0f));
        var aside = YawFrom(car.Heading);
        var held = OnFootCamera.WhenTheSwingBegins(pilot, () => YawFrom(car.Heading), () => Clock.Now);
        pilot.WaitUntil("0.4 s of the swing", () => Clock.Now - held >= 0.4f - 1e-3f);
        pilot.Up(Key.W);
        pilot.CheckBetween(24f, 30f, aside - YawFrom(car.Heading), "degrees swung in the first 0.4 s");
    }

    /// <summary>
    /// He turns the car's view aside and up with the mouse and gets out: once it has come behind him, the view stands
    /// where it stands in the open, however long the frames. The view on foot went on from the blend out of the car's, and
    /// with long frames its hold behind him ran out while the blend still showed some of the car's: it stayed 6° aside.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void OutOfACarTheViewComesToRestWhereItStandsInTheOpen(Pilot pilot)
    {
        pilot.StartBeside(VehicleList.Taxi, Open);
        pilot.WaitGameTime(1.5f);
        var open = ViewFromBehind(pilot);
        pilot.GetIn();
        pilot.Wait(1f);
        pilot.MoveMouse(new(300f, 150f));
        pilot.Wait(0.3f);
        pilot.GetOut();
        pilot.WaitGameTime(2f);
        pilot.Shot("out-of-a-car-at-rest");
        var after = ViewFromBehind(pilot);
        pilot.CheckBetween(-0.3f, 0.3f, after.Yaw, "degrees aside from his back");
        pilot.CheckBetween(open.Pitch - 0.1f, open.Pitch + 0.1f, after.Pitch, "degrees looking down");
        pilot.CheckBetween(open.Back - 0.03f, open.Back + 0.03f, after.Back, "metres behind him");
        pilot.CheckBetween(open.Up - 0.03f, open.Up + 0.03f, after.Up, "metres over his feet");
    }

    /// <summary>Metres from the lens to the near plane of the view, as the camera's tuning sets it.</summary>
    private const float NearPlane = 0.2f;

    /// <summary>
    /// A tall vehicle, and metres from its tail to a wall behind it; or, with no wall, the view on foot turned round to
    /// look at the vehicle from ahead of it.
    /// </summary>
    private static IEnumerable<string> TallVehicleViews =>
        ["Kalvo-0.1", "Kalvo-1.2", "Ambulance-0.6", $"Kalvo-{FromAhead}"];

    private const string FromAhead = "ahead";

    /// <summary>
    /// He gets into a tall vehicle and sits, with a wall some way behind it, or having looked at it from ahead: in every
    /// frame the picture is taken from out of the vehicle's body, and clear of it by more than the near plane. The
    /// vehicle's own view was clear of it, but the blend to it from the view on foot ran straight through the truck's
    /// load box, to the view risen over its roof, or from ahead of the truck to behind it, and the screen was white.
    /// </summary>
    [Playtest(Cases = nameof(TallVehicleViews), SlowToo = true)]
    public static void GettingInTheViewNeverPassesThroughTheBody(Pilot pilot, string tallVehicleView)
    {
        var (name, wall) = (tallVehicleView.Split('-')[0], tallVehicleView.Split('-')[1]);
        var vehicle = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        var size = VehicleTemplates.ModelOf(Enum.Parse<VehicleList>(name)).Size;
        if (wall == FromAhead)
        {
            pilot.MoveMouse(new(750f, 0f), seconds: 0.5f);
            pilot.WaitGameTime(0.5f);
            pilot.CheckBetween(150f, 210f, MathF.Abs(YawFrom(vehicle.Heading)), "degrees round from behind it");
        }
        else
            Motoring.Obstacle(
                -(size.Z / 2f + float.Parse(wall, System.Globalization.CultureInfo.InvariantCulture) + 0.5f),
                new(12f, 5f, 1f)
            );
        var body = vehicle.SceneObject.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).ToList();
        pilot.WaitUntil("getting in is offered", () => pilot.CanClick("GetInButton"));
        pilot.Press(Key.F);
        var (end, shot) = (Clock.Now + 4f, false);
        while (Clock.Now < end)
        {
            pilot.Frames();
            var eye = Lens.DrawnEye;
            var clear = body.Min(collider => Vector3.Distance(collider.ClosestPoint(eye), eye));
            pilot.Check(clear > NearPlane, $"{clear:F2} m from the body at {vehicle.Transform.ToLocalPoint(eye)}");
            if (!shot && Mode.Type == CameraModeType.ThirdPersonVehicle && Clock.Now > end - 3.4f)
                (shot, _) = (true, Shoot());
        }
        pilot.Check(PlayerInteractionsManager.Instance.inVehicle, "he is in");
        pilot.Shot($"into-the-{tallVehicleView}-seated");

        bool Shoot()
        {
            pilot.Shot($"into-the-{tallVehicleView}-blending");
            return true;
        }
    }

    /// <summary>Where he sets out from, in metres right of the truck's middle and ahead of its nose.</summary>
    private static IEnumerable<string> AheadOfTheTruck => ["-1 3", "-1.5 5"];

    /// <summary>Metres within which the truck may fill only a small part of the picture.</summary>
    private const float UpClose = 0.6f;

    /// <summary>
    /// He walks up to the truck from ahead of it, a little to the left, and presses F: he walks round to its door and gets
    /// in, and in no frame does the truck fill the picture from up close. The blend into the truck's view swung the view
    /// round across the load box as it passed beside it, and for a few frames the camera looked into the box's side from
    /// 0.3 m: the picture was all cream.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(AheadOfTheTruck))]
    public static void WalkingUpToTheTruckFromAheadItNeverFillsThePicture(Pilot pilot, string from)
    {
        var (spot, size) = (Motoring.Straight, VehicleTemplates.ModelOf(VehicleList.Kalvo).Size);
        var place = from.Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        var start = spot.Offset(place[0], 0.05f, size.Z / 2f + place[1]);
        var towards = spot.Position - start;
        pilot.StartInEmptyStreets(new(start, MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI));
        var truck = Motoring.Park(VehicleList.Kalvo, spot);
        pilot.Wait(0.6f);
        pilot.HoldUntil(Key.W, "getting in is offered", () => pilot.CanClick("GetInButton"));
        pilot.Press(Key.F);

        var (worst, when, since) = (0f, 0f, Clock.Now);
        while (!PlayerInteractionsManager.Instance.sitInVehicle || Clock.Now < since + 4f)
        {
            pilot.Frames();
            pilot.Check(Clock.Now < since + 8f, "he sits in the truck");
            // The truck's own model comes with the seat, and he sits among its parts.
            var parts = truck
                .SceneObject.GetAllInChildren<MeshView>()
                .Where(view => view.IsActive && !view.Transform.IsWithin(pilot.Hero.Transform))
                .ToList();
            var share = ShareWithin(parts, UpClose);
            if (share <= worst)
                continue;
            (worst, when) = (share, Clock.Now - since);
            pilot.Shot($"truck-from-ahead-{from.Replace(' ', '-')}-closest");
        }
        pilot.CheckBetween(0f, 0.4f, worst, $"share of the picture within {UpClose} m of the truck, {when:F2} s in");
    }

    /// <summary>The share of the picture, on a grid of rays from the drawn eye, in which these meshes lie nearer than so far.</summary>
    private static float ShareWithin(List<MeshView> parts, float metres)
    {
        const int Steps = 9;
        var (close, offset) = (0, Lens.DrawnEye - Eye.Position);
        for (var i = 0; i < Steps; i++)
        for (var j = 0; j < Steps; j++)
        {
            var ray = Lens.ViewportRay(new((i + 0.5f) / Steps, (j + 0.5f) / Steps));
            var start = ray.Origin + offset - ray.Direction * Lens.NearClip;
            if (parts.Exists(part => Meets(part, start, ray.Direction) < metres))
                close++;
        }
        return close / (float)(Steps * Steps);
    }

    /// <summary>How far along the ray it first meets the mesh, from either side of a triangle; infinity if it does not.</summary>
    private static float Meets(MeshView part, Vector3 start, Vector3 direction)
    {
        if (part.DrawnMesh is not { } mesh)
            return float.PositiveInfinity;
        var (world, points, indices, nearest) = (
            part.Transform.WorldMatrix,
            mesh.Positions,
            mesh.Indices,
            float.PositiveInfinity
        );
        for (var k = 0; k + 2 < mesh.IndexCount; k += 3)
            nearest = MathF.Min(
                nearest,
                Meets(
                    start,
                    direction,
                    Vector3.Transform(points[indices[k]], world),
                    Vector3.Transform(points[indices[k + 1]], world),
                    Vector3.Transform(points[indices[k + 2]], world)
                )
            );
        return nearest;
    }

    /// <summary>How far along the ray it meets the triangle, from either side; infinity if it does not.</summary>
    private static float Meets(Vector3 start, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var det = Vector3.Dot(ab, across);
        if (MathF.Abs(det) < 1e-9f)
            return float.PositiveInfinity;
        var fromA = start - a;
        var u = Vector3.Dot(fromA, across) / det;
        if (u < 0f || u > 1f)
            return float.PositiveInfinity;
        var up = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(direction, up) / det;
        if (v < 0f || u + v > 1f)
            return float.PositiveInfinity;
        var t = Vector3.Dot(ac, up) / det;
        return t > 0f ? t : float.PositiveInfinity;
    }

    private static IEnumerable<string> Leavings =>
        [
            nameof(VehicleList.Cervo),
            nameof(VehicleList.Van),
            nameof(VehicleList.Kalvo),
            nameof(VehicleList.MotoCrosser),
        ];

    /// <summary>
    /// He gets out of a car, a van, the truck or a motorbike in the open and stands still: the view stands behind him at
    /// the distance and the pitch that it has in the open, and looks out at the street ahead. Out of the truck, the point
    /// looked at over his shoulder lay in line with the front of its load box, and the view came to rest a metre from
    /// him, 51° down on his helmet, until the mouse lifted it.
    /// </summary>
    [Playtest(Cases = nameof(Leavings), SlowToo = true)]
    public static void OutOfEachKindTheViewLooksOutAtTheStreetAhead(Pilot pilot, string name)
    {
        pilot.StartBeside(Enum.Parse<VehicleList>(name), Open);
        pilot.WaitGameTime(1.5f);
        var open = (Pitch, Gap: Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()));
        pilot.GetIn();
        pilot.Wait(1f);
        pilot.GetOut();
        var end = Clock.Now + 3f;
        while (Clock.Now < end)
        {
            pilot.Frames();
            pilot.CheckBetween(open.Pitch - 1f, open.Pitch + 1f, Pitch, "degrees looking down");
        }
        pilot.Shot($"out-of-the-{name}");
        var after = ViewFromBehind(pilot);
        pilot.CheckBetween(-1f, 1f, after.Yaw, "degrees aside from his back");
        pilot.CheckBetween(
            open.Gap - 0.2f,
            open.Gap + 0.2f,
            Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()),
            "metres from his head"
        );
    }

    /// <summary>
    /// With the view's follow point tuned to trail the car by a spring, he looks aside with the mouse and creeps along at
    /// half the speed at which the view turns into the way that the car goes: the view stays where he left
    /// it. The car's speed was read off the gap by which the follow point trailed it, some sixteen times its own, and the
    /// view swung round behind a car that had hardly moved.
    /// </summary>
    [Playtest]
    public static void CreepingAlongWithASpringyViewItStaysWhereTheMouseLeftIt(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Taxi);
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.GetIn();
        var tuning = Mode.Configuration!;
        var spring = tuning.GetFloat("Spring");
        tuning.SetFloat(tuning.GetCurrentMode(), "Spring", 0.3f);
        try
        {
            pilot.MoveMouse(new(300f, 0f));
            pilot.WaitGameTime(1.5f);
            var aside = YawFrom(car.Heading);
            var creep = tuning.GetFloat("WhenRotateSpeed") / 2f;
            var end = Clock.Now + 4f;
            while (Clock.Now < end)
            {
                if (car.Speed() < creep)
                    pilot.Down(Key.W);
                else
                    pilot.Up(Key.W);
                pilot.Frames();
            }
            pilot.Up(Key.W);
            pilot.CheckBetween(creep * 0.6f, creep * 1.4f, car.Speed(), "km/h");
            pilot.CheckBetween(aside - 2f, aside + 2f, YawFrom(car.Heading), "degrees aside, as the mouse left it");
        }
        finally
        {
            tuning.SetFloat(tuning.GetCurrentMode(), "Spring", spring);
        }
    }

    private static IEnumerable<string> WallsBehind => ["5", "7"];

    /// <summary>
    /// He sits in the taxi with a wall so many metres behind it: the view stands behind the car, clear of its boot, at
    /// the pitch that it has in the open. It rose over the car wherever it stood nearer the point looked at than 5 m, and
    /// looked 35° to 45° down on the roof.
    /// </summary>
    [Playtest(Cases = nameof(WallsBehind), SlowToo = true)]
    public static void WithAWallSomeWayBehindTheCarTheViewStaysBehindIt(Pilot pilot, string metres)
    {
        var car = pilot.StartBeside(VehicleList.Taxi);
        Motoring.Obstacle(-float.Parse(metres), new(12f, 4f, 1f));
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.GetIn();
        pilot.WaitGameTime(1f);
        pilot.Shot($"taxi-with-a-wall-{metres}-m-behind");
        var size = VehicleTemplates.ModelOf(VehicleList.Taxi).Size;
        var back = -Vector3.Dot(Eye.Position - car.Transform.Position, car.Transform.Forward);
        pilot.CheckBetween(3f, 5f, Pitch, "degrees down");
        pilot.Check(back > size.Z / 2f, $"behind the boot, {back:F2} m back");
        pilot.Check(Lens.Frustum.Contains(car.Transform.Position + Vector3.Up * size.Y / 2f), "the car is in view");
    }

    /// <summary>
    /// He sits in the taxi with its boot a hand's breadth from a wall: the view stands over the roof and looks out at the
    /// road ahead, with the car in the lower part of the picture. It looked 45° down on the roof and the road beside it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithItsBootAgainstAWallTheViewLooksOutOverTheCarAtTheRoadAhead(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Taxi);
        var size = VehicleTemplates.ModelOf(VehicleList.Taxi).Size;
        Motoring.Obstacle(-(size.Z / 2f + 0.1f + 0.5f), new(12f, 4f, 1f));
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.GetIn();
        pilot.WaitGameTime(1f);
        pilot.Shot("taxi-with-its-boot-against-a-wall");
        var (at, ahead) = (car.Transform.Position, car.Transform.Forward.Flat.Normalised);
        pilot.CheckBetween(3f, 20f, Pitch, "degrees down");
        pilot.Check(Lens.Frustum.Contains(at + ahead * 30f), "the road 30 m ahead is in view");
        pilot.Check(Lens.Frustum.Contains(at + ahead * size.Z / 2f + Vector3.Up * 0.8f), "the car's nose is in view");
        pilot.Check(
            !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
            $"out of the wall at {Eye.Position}"
        );
    }

    /// <summary>
    /// He sits in the taxi with a wall two metres off its right side and turns the view with the mouse to look at the car
    /// from that side: the camera, with the wall at its back, rises over the car and looks down at it, with its roof in
    /// the picture. It looked out over the car at the road beyond, as over a car with its boot against a wall, and only a
    /// strip of the roof showed at the foot of the screen.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void SideOnWithAWallAtTheViewsBackTheCarStaysInThePicture(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Taxi);
        var size = VehicleTemplates.ModelOf(VehicleList.Taxi).Size;
        var side = car.Transform.Right.Flat.Normalised;
        new SceneObject("Wall")
            .OnLayer(GameLayers.SimpleStaticObject)
            .At(car.Transform.Position + side * (size.X / 2f + 2.15f) + Vector3.Up * 2f)
            .Turned(car.Heading)
            .Add(new BoxCollider { Size = new(0.3f, 4f, 14f) });
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        pilot.GetIn();
        pilot.MoveMouse(new(-380f, 0f), seconds: 0.5f);
        pilot.WaitGameTime(1f);
        pilot.Shot("taxi-side-on-with-a-wall-at-the-views-back");
        var body = car.SceneObject.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).ToList();
        var roof = car.Transform.Position with { Y = body.Max(part => part.Bounds.Max.Y) };
        pilot.CheckBetween(-100f, -80f, YawFrom(car.Heading), "degrees round from behind the car");
        pilot.Check(
            Vector3.Dot(Eye.Position - car.Transform.Position, side) > 0f,
            "the view stands on the wall's side"
        );
        pilot.Check(Lens.Frustum.Contains(roof), $"the middle of the roof is in view from {Lens.DrawnEye}");
        pilot.Check(
            body.Min(part => Vector3.Distance(part.ClosestPointOnBounds(Lens.DrawnEye), Lens.DrawnEye)) > 0.5f,
            "clear of the body"
        );
    }

    /// <summary>Where the view stands from the hero: metres behind him and up, and degrees aside and looking down.</summary>
    private static (float Back, float Up, float Yaw, float Pitch) ViewFromBehind(Pilot pilot)
    {
        var hero = pilot.Hero.Transform;
        var offset = Eye.Position - hero.Position;
        return (-Vector3.Dot(offset.Flat, hero.Forward.Flat.Normalised), offset.Y, YawFrom(hero.Angles.Y), Pitch);
    }

    /// <summary>
    /// Along the fronts west of Eddy's, a metre and a half off them, he looks about him with the mouse, to the wall and
    /// away from it, as he drives. The view was held out of the wall where it stood, but drawn where the car was drawn
    /// between physics steps, up to a step's travel further on and inside the wall. He keeps to the pavement under the
    /// fronts all the way, past the whole of Eddy's and across the side street, short of the end of the next block's.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void DrivingBesideABuildingTheViewNeverEntersIt(Pilot pilot)
    {
        var (eddys, next) = (CityPlan.Grid.LotOf(new Crossing(11, 11)), CityPlan.Grid.LotOf(new Crossing(10, 11)));
        var car = pilot.StartBeside(VehicleList.SkyRay, new(new(470f, CityPlan.PavementLevel, 49.6f), -90f));
        DriveSweepingTheView(pilot, seconds: 8f, pixelsASecond: 1800f, "car-by-the-wall", () =>
        {
            pilot.Check(
                !Space.CheckSphere(Lens.DrawnEye, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}, the car at {car.Transform.Position}"
            );
            pilot.Check(
                eddys.Y - car.Transform.Position.Z is > 0f and < StreetGrid.PavementWidth,
                $"on the pavement under the fronts, the car at {car.Transform.Position}"
            );
        });
        pilot.CheckBetween(next.X, eddys.X, car.Transform.Position.X, "he has driven past the whole of Eddy's fronts");
    }

    /// <summary>
    /// Down a street lined with trees, in the lane by the kerb, he looks about him with the mouse as he drives. The view
    /// once rode through the canopies, which have no collider to stop it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void DrivingDownATreeLinedStreetTheViewStaysUnderTheLeaves(Pilot pilot)
    {
        var (from, to) = (new Crossing(11, 3), new Crossing(11, 4));
        var car = pilot.StartBeside(VehicleList.SkyRay, CityPlan.Grid.Along(from, to, 0.05f, right: 6f));
        var trees = StreetTrees();
        pilot.Check(trees.Length > 100, "the streets have their trees");
        DriveSweepingTheView(pilot, seconds: 10f, pixelsASecond: 1200f, "car-under-the-trees", () =>
        {
            var depth = DepthInACanopy(Lens.DrawnEye, trees);
            pilot.Check(
                depth <= 0f,
                $"{depth:F2} m into a canopy at {Lens.DrawnEye}, the car at {car.Transform.Position}"
            );
        });
    }

    /// <summary>
    /// The same street in the truck, the tallest of the road vehicles, whose view stands high and far back among the
    /// crowns: the crown round the lens, and those between it and the truck, are seen through. Once the screen filled
    /// with leaves.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void DrivingTheTruckDownATreeLinedStreetTheCrownsInTheWayAreSeenThrough(Pilot pilot)
    {
        var (from, to) = (new Crossing(11, 3), new Crossing(11, 4));
        var truck = pilot.StartBeside(VehicleList.Kalvo, CityPlan.Grid.Along(from, to, 0.05f, right: 6f));
        var crowns = Stage.FindAll<Collider>().Where(box => box.SceneObject.Layer == GameLayers.SeeThrough).ToList();
        pilot.Check(crowns.Count > 100, "the trees have their crowns");
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        pilot.Down(Key.W);
        var inTheWay = new Dictionary<Collider, float>();
        var (seen, shot) = (0f, false);
        var end = Clock.Now + 10f;
        while (Clock.Now < end)
        {
            pilot.Frames();
            var (eye, seat) = (Lens.DrawnEye, truck.Transform.Position + Vector3.Up * 2f);
            foreach (var crown in crowns.Where(crown => Crosses(crown.Bounds, eye, seat)))
            {
                var since = inTheWay.TryGetValue(crown, out var first) ? first : inTheWay[crown] = Clock.Now;
                var alpha = TransparencyManager.Instance.AlphaOf(crown);
                seen += Clock.Delta;
                if (!shot && Crosses(crown.Bounds, eye, eye) && Clock.Now - since > 0.3f)
                    (shot, _) = (true, Shot());
                pilot.Check(
                    Clock.Now - since < 0.3f || alpha < 0.75f,
                    $"the crown at {crown.Bounds.Centre}, {Clock.Now - since:F2} s between the view at {eye} and the truck, drawn at {alpha:F2}"
                );
            }
            inTheWay
                .Keys.Where(crown => !Crosses(crown.Bounds, eye, seat))
                .ToList()
                .ForEach(crown => inTheWay.Remove(crown));
        }
        pilot.Up(Key.W);
        pilot.Check(seen > 1f, $"crowns stood between the view and the truck for {seen:F1} s");

        bool Shot()
        {
            pilot.Shot("truck-under-the-trees");
            return true;
        }
    }

    /// <summary>Whether the line between the two points passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var (low, high) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, way) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            var (a, b) = ((box.Min[axis] - start) / way, (box.Max[axis] - start) / way);
            (low, high) = (MathF.Max(low, MathF.Min(a, b)), MathF.Min(high, MathF.Max(a, b)));
        }
        return low <= high;
    }

    /// <summary>
    /// Seated, he drives on with W held and sweeps the view from side to side with the mouse, 0.7 s each way; the view
    /// is held to the check every frame, and pictured halfway through the first sweep.
    /// </summary>
    private static void DriveSweepingTheView(Pilot pilot, float seconds, float pixelsASecond, string shot, Action check)
    {
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        pilot.Down(Key.W);
        var (sweepFrames, pixelsAFrame) = ((int)(0.7f / pilot.FrameLength), pixelsASecond * pilot.FrameLength);
        for (var frame = 0; frame < (int)(seconds / pilot.FrameLength); frame++)
        {
            pilot.MoveMouse(new(frame / sweepFrames % 2 == 0 ? pixelsAFrame : -pixelsAFrame, 0f));
            check();
            if (frame == sweepFrames / 2)
                pilot.Shot(shot);
        }
        pilot.Up(Key.W);
    }

    private static IEnumerable<string> Reversers => ["Van", "SkyRay"];

    /// <summary>
    /// He backs off down the avenue at speed, and the view swings round to look the way that he goes. It once swung
    /// the shortest way, which from a view that looks a little down passes over the roof: for a moment it looked
    /// straight down on the vehicle.
    /// </summary>
    [Playtest(Cases = nameof(Reversers), SlowToo = true)]
    public static void BackingOffAtSpeedTheViewSwingsRoundLevel(Pilot pilot, string name)
    {
        var vehicle = pilot.StartBeside(Enum.Parse<VehicleList>(name), new(Motoring.Straight.Position, 180f));
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        var level = Pitch;
        var steepest = level;
        pilot.Down(Key.S);
        pilot.WaitUntil(
            "the view looks the way that he backs",
            () =>
            {
                steepest = MathF.Max(steepest, Pitch);
                return MathF.Abs(YawFrom(vehicle.Heading + 180f)) < 10f;
            },
            seconds: 12f
        );
        pilot.Up(Key.S);
        pilot.Shot($"backing-off-{name}");
        pilot.CheckBetween(level - 1f, level + 1f, steepest, "degrees down, at most, as it swings round");
    }

    /// <summary>
    /// He backs off down the avenue at speed and brakes to a stop: the view keeps looking the way that he
    /// backed, so the car's nose points at the lens, and W would take it where he cannot see. A tap of R puts the view
    /// behind the car at once, however long the frames, and there it stays. No key held the button that does it, and
    /// with long frames the frame that read the button used up the whole of its hold before it held.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void BackedOffAndStoppedRPutsTheViewBehindTheCar(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.SkyRay, new(Motoring.Straight.Position, 180f));
        pilot.GetIn();
        pilot.HoldUntil(
            Key.S,
            "the view looks the way that he backs",
            () => MathF.Abs(YawFrom(car.Heading + 180f)) < 10f,
            seconds: 12f
        );
        pilot.HoldUntil(Key.W, "the car is brought to a stop", () => car.Speed() > -1f);
        pilot.WaitUntil("the car stands", () => MathF.Abs(car.Speed()) < 1f);
        pilot.Wait(1.5f);
        pilot.CheckBetween(-20f, 20f, YawFrom(car.Heading + 180f), "degrees from the way that he backed, stopped");
        pilot.Shot("backed-off-and-stopped");

        pilot.Tap(Key.R);
        pilot.CheckBetween(-3f, 3f, YawFrom(car.Heading), "degrees from behind the car, in the frame of R");
        pilot.Wait(1.5f);
        pilot.CheckBetween(-3f, 3f, YawFrom(car.Heading), "degrees from behind the car, a while after R");
        pilot.Shot("backed-off-and-reset");
    }

    /// <summary>Kilometres an hour: what a newcomer drives through town, the slower end of it.</summary>
    private const float TownPace = 15f;

    /// <summary>
    /// At town pace he stops, backs a few metres, and drives on: about a second after reaching that pace the view is
    /// behind the car again, however long the frames. It begins to follow the car's way just below that pace, so that a
    /// shorter back-off leaves it behind the car, and it swings round from the nose in a little over a second. Then he
    /// takes a corner at that pace, and a moment after it the view is behind the car down the new street. The view
    /// followed the car's way only from 20 km/h, above the pace that a newcomer drives: after backing off it stayed
    /// looking at the car's nose, and he drove towards the lens; and after a corner it stayed looking at the car's side.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AfterBackingOffAndACornerAtTownPaceTheViewIsBehindTheCar(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        void DriveFor(float seconds, Func<bool>? until = null)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end - 1e-4f && until?.Invoke() != true)
            {
                pilot.Keep(Key.W, car.Speed() < TownPace);
                pilot.Keep(Key.S, car.Speed() > TownPace + 4f);
                pilot.Frames();
            }
        }
        bool IsBehind() => MathF.Abs(YawFrom(car.Heading)) < 15f;

        DriveFor(4f);
        pilot.Keep(Key.W, false);
        pilot.HoldUntil(Key.S, "the car stops", () => car.Speed() < 0.5f);
        var from = car.Transform.Position;
        pilot.HoldUntil(Key.S, "it has backed a few metres", () => Vector3.Distance(car.Transform.Position, from) > 4f);
        pilot.WaitUntil("the car stands", () => MathF.Abs(car.Speed()) < 0.5f);
        pilot.Wait(0.5f);
        var facing = YawFrom(car.Heading + 180f);

        DriveFor(3f, () => car.Speed() > TownPace - 1f);
        var atPace = Clock.Now;
        DriveFor(3f, IsBehind);
        pilot.CheckBetween(
            0f,
            1.25f,
            Clock.Now - atPace,
            "seconds at town pace until the view is behind the car again"
        );
        DriveFor(1f);
        pilot.CheckBetween(
            -5f,
            5f,
            YawFrom(car.Heading),
            $"degrees of the view off the car's way ({facing:F0}° off its nose when it stood)"
        );

        pilot.Down(Key.A);
        DriveFor(1.5f);
        pilot.Up(Key.A);
        var straightened = Clock.Now;
        DriveFor(3f, IsBehind);
        pilot.CheckBetween(0f, 1f, Clock.Now - straightened, "seconds after a corner until the view is behind the car");
    }

    /// <summary>
    /// He backs three metres off from a stand, as off a wall, and drives on: the view stays behind the car all the while,
    /// however long the frames, so that A and D turn it the way that they seem to. The view once followed the car's way
    /// from walking pace: it swung round to the nose as the car backed, and for a second and a half of driving on he
    /// looked back at the car's face.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void BackingOffAFewMetresLeavesTheViewBehindTheCar(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        pilot.Wait(1f);
        var (from, widest) = (car.Transform.Position, 0f);
        void Watch(float seconds)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end - 1e-4f)
            {
                pilot.Frames();
                widest = MathF.Max(widest, MathF.Abs(YawFrom(car.Heading)));
            }
        }

        pilot.Down(Key.S);
        Watch(0.8f);
        pilot.Up(Key.S);
        Watch(0.7f);
        pilot.CheckBetween(2.5f, 4.5f, Vector3.Distance(from, car.Transform.Position), "metres that it has backed");
        pilot.Down(Key.W);
        Watch(3f);
        pilot.Up(Key.W);
        pilot.Check(car.Speed() > 20f, "W has it going on at town pace");
        pilot.CheckBetween(0f, 15f, widest, "degrees of the view off the car's way, at most");
    }

    /// <summary>
    /// A lamp post comes down across the boot of his car as it stands on the avenue. It lies between the camera and the
    /// car, under the line from the point looked at, high over the car, back to the camera: the post is seen through, as
    /// it is on that line, and the camera stands where it stood. It once stayed solid, a dark pole across the middle of
    /// the picture over the car.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ALampFelledAcrossTheBootIsSeenThrough(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        var open = Vector3.Distance(Eye.Position, car.Transform.Position);
        var size = VehicleTemplates.ModelOf(VehicleList.Universal).Size;
        var lamp = Stage
            .FindAll<PseudoDynamicObject>()
            .Where(prop => prop.SceneObject.Name == nameof(PropKind.Lamp))
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, car.Transform.Position))!;
        var boot = car.Transform.Position - car.Transform.Forward * (size.Z / 2f - 0.4f) + Vector3.Up * size.Y * 0.7f;
        var across = Rotation.AboutZ(90f);
        lamp.Transform.SetPose(boot - across * Vector3.Up * 3f, across);
        lamp.ReplaceOnDynamic();
        pilot.WaitGameTime(1f);

        var middle = car.Transform.Position + Vector3.Up * size.Y / 2f;
        var way = middle - Eye.Position;
        pilot.Check(
            Space
                .CastRayAll(Eye.Position, way.Normalised, way.Length())
                .Any(hit => hit.SceneObject == lamp.SceneObject),
            "the post lies between the camera and the middle of the car"
        );
        pilot.Shot("lamp-across-the-boot");
        pilot.CheckBetween(0.45f, 0.75f, TransparencyManager.GetAlpha(lamp.SceneObject), "the post's alpha");
        pilot.CheckBetween(
            open - 0.2f,
            open + 0.2f,
            Vector3.Distance(Eye.Position, car.Transform.Position),
            "metres from the camera to the car"
        );
    }

    /// <summary>
    /// He drives the van nose first into a shop front and swings the view round to the wall's side and back. The camera
    /// passes through his own vehicle, and it once stood pressed against the cab between the van and the wall; then, risen
    /// over the van, it looked 60° down on the roof. Looking back over the van from the wall, it keeps the far end of the
    /// van in the picture and the road beyond, rather than the middle of the van under it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithTheVanAgainstAWallTheViewRisesOverIt(Pilot pilot)
    {
        var van = pilot.StartBeside(VehicleList.Van, new(new(428f, CityPlan.PavementLevel, 42f), 0f));
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        pilot.Down(Key.W);
        pilot.WaitUntil("it is against the wall", () => van.Transform.Position.Z > 48f && van.Speed() < 1f);
        var body = van.SceneObject.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).ToList();
        var (frames, pixels) = ((int)MathF.Ceiling(0.6f / pilot.FrameLength), 1000f * pilot.FrameLength);
        var steepest = 0f;
        foreach (var sweep in (float[])[pixels, -pixels])
        {
            for (var frame = 0; frame < frames; frame++)
            {
                pilot.MoveMouse(new(sweep, 0f));
                steepest = MathF.Max(steepest, Pitch);
                var clear = body.Min(collider =>
                    Vector3.Distance(collider.ClosestPointOnBounds(Lens.DrawnEye), Lens.DrawnEye)
                );
                pilot.Check(clear > 0.5f, $"{clear:F2} m from the van's body at {Lens.DrawnEye}");
                pilot.Check(
                    body.Any(collider => Lens.Frustum.Touches(collider.Bounds)),
                    $"the van is in view from {Lens.DrawnEye}"
                );
                pilot.Check(
                    !Space.CheckSphere(Lens.DrawnEye, 0.02f, GameLayers.Scenery, triggers: false),
                    $"out of the wall at {Lens.DrawnEye}"
                );
            }
        }
        pilot.Up(Key.W);
        pilot.Shot("van-against-a-wall");
        pilot.CheckBetween(0f, 45.5f, steepest, "degrees down at the steepest");
    }

    /// <summary>
    /// He runs the van at a slant into the fronts north of the start and holds W, so that it scrapes along them and stops
    /// pressed against them. With the wall close behind the point looked at, the view rose over the van and looked straight
    /// down at its roof, a screen of van.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithTheVanPressedAlongAWallTheViewLooksOutPastIt(Pilot pilot)
    {
        var van = pilot.StartBeside(VehicleList.Van, new(new(428f, CityPlan.PavementLevel, 40f), -40f));
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => pilot.CanClick("GetOutButton"), seconds: 7f);
        pilot.Down(Key.W);
        pilot.WaitUntil(
            "it is against the wall",
            () => van.Transform.Position.Z > 48f && van.Speed() < 1f,
            seconds: 15f
        );
        var steepest = 0f;
        var end = Clock.Now + 3f;
        while (Clock.Now < end)
        {
            pilot.Frames();
            steepest = MathF.Max(steepest, Pitch);
            pilot.Check(Lens.Frustum.Contains(van.Transform.Position), $"the van is in view from {Lens.DrawnEye}");
            pilot.Check(
                !Space.CheckSphere(Lens.DrawnEye, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Lens.DrawnEye}"
            );
        }
        pilot.Up(Key.W);
        pilot.Shot("van-along-a-wall");
        pilot.CheckBetween(0f, 45.5f, steepest, "degrees down at the steepest");
    }

    /// <summary>
    /// He gets out of a van parked along the fronts west of Eddy's, on the wall's side, and looks about him with the mouse.
    /// The view on foot held itself out of the walls alone: with the wall at his back it moved to his side, into the van's
    /// thin body, and the inside of the van and its door frame stood across the screen.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void OutOfTheVanBesideAWallTheViewNeverEntersItsBody(Pilot pilot)
    {
        var van = pilot.StartBeside(VehicleList.Van, new(new(470f, CityPlan.PavementLevel, 47.5f), 90f));
        var body = van.SceneObject.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).ToList();
        pilot.GetIn();
        pilot.Wait(0.5f);
        pilot.GetOut();
        var (frames, pixels) = ((int)MathF.Ceiling(0.7f / pilot.FrameLength), 900f * pilot.FrameLength);
        foreach (var sweep in (float[])[pixels, -pixels, -pixels, pixels])
        {
            for (var frame = 0; frame < frames; frame++)
            {
                pilot.MoveMouse(new(sweep, 0f));
                var eye = Lens.DrawnEye;
                pilot.Check(
                    body.All(collider => Vector3.Distance(collider.ClosestPointOnBounds(eye), eye) > 0.1f),
                    $"out of the van's body at {eye}, he at {pilot.Hero.Transform.Position}"
                );
                pilot.Check(
                    !Space.CheckSphere(eye, 0.02f, GameLayers.Scenery, triggers: false),
                    $"out of the wall at {eye}"
                );
            }
        }
        pilot.Shot("out-of-the-van-by-a-wall");
    }

    /// <summary>
    /// He pulls the driver out of a van and gets out again with F. The van's shell is its lower body and a plate for its
    /// roof, and the camera came to rest between the two, so that the inside of the van filled the screen.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void OutOfAVanTakenFromItsDriverTheViewStaysOutOfItsBody(Pilot pilot)
    {
        var van = CarPlaytests.StartBesideDriver(pilot, VehicleList.Van);
        var interactions = PlayerInteractionsManager.Instance;
        var shell = van.GetVehicleSource();
        var boxes = shell.SceneObject.GetAll<BoxCollider>().Where(box => !box.IsTrigger).ToList();
        var (min, max) = (
            boxes.Select(box => box.Centre - box.Size / 2f).Aggregate(Vector3.Min),
            boxes.Select(box => box.Centre + box.Size / 2f).Aggregate(Vector3.Max)
        );
        pilot.Press(Key.F);
        pilot.WaitUntil("getting out is offered", () => interactions.GetOutVehicleButton!.IsActive, seconds: 12);
        pilot.Wait(0.5f);
        pilot.Press(Key.F);
        var end = Clock.Now + 3f;
        while (Clock.Now < end)
        {
            pilot.Frames();
            var local = shell.Transform.ToLocalPoint(Lens.DrawnEye);
            var inside = Vector3.Clamp(local, min - new Vector3(0.05f), max + new Vector3(0.05f)) == local;
            pilot.Check(!inside, $"out of the van's body at {Lens.DrawnEye}, he at {pilot.Hero.Transform.Position}");
        }
        pilot.Check(!interactions.inVehicle, "he is out");
        pilot.Shot("out-of-a-van-taken-from-its-driver");
    }

    /// <summary>
    /// The foot and the size of each tree, from its trunk's collider: 0.4 m across and 3.2 m tall at full size, with its
    /// round ends in the ground and over the top.
    /// </summary>
    private static (Vector3 Foot, float Scale)[] StreetTrees() =>
        Stage
            .FindAll<CapsuleCollider>()
            .Where(trunk => trunk.SceneObject.Layer == GameLayers.ComplexStaticObject)
            .Select(trunk => (trunk.Bounds, Tall: trunk.Bounds.Size.Y - trunk.Bounds.Size.X))
            .Where(trunk => trunk is { Tall: > 2.7f and < 3.8f, Bounds.Size: { X: > 0.33f and < 0.47f } })
            .Select(trunk => (trunk.Bounds.Centre - Vector3.Up * trunk.Tall / 2f, trunk.Tall / 3.2f))
            .ToArray();

    /// <summary>
    /// Metres that a point lies inside the lower crown of the nearest tree, or less than 0 outside them all. The crown is
    /// turned about the trunk: 2.8 m up it widens to 2.2 m across 0.9 m, narrows to 1.7 m at 2.5 m and closes at 3.4 m.
    /// </summary>
    private static float DepthInACanopy(Vector3 point, (Vector3 Foot, float Scale)[] trees)
    {
        var deepest = float.NegativeInfinity;
        foreach (var (foot, scale) in trees)
        {
            var up = (point.Y - foot.Y) / scale - 2.8f;
            if (up is <= 0f or >= 3.4f)
                continue;
            var radius =
                up < 0.9f ? 2.2f * up / 0.9f
                : up < 2.5f ? 2.2f - 0.5f * (up - 0.9f) / 1.6f
                : 1.7f * (3.4f - up) / 0.9f;
            deepest = MathF.Max(deepest, (radius - (point - foot).Flat.Length() / scale) * scale);
        }
        return deepest;
    }
}
