using Playtest.Hero;

namespace Playtest.CameraAndControls;

/// <summary>The camera and the controls while the hero is on his feet.</summary>
public static class OnFootCamera
{
    private static readonly Vector2 OnStick = new(170f, 160f);

    /// <summary>Metres from a street's centre line to the trunks along its pavement.</summary>
    private const float TreeLine = StreetGrid.RoadHalfWidth + 0.8f;

    /// <summary>Metres over the pavement to the underside of the smallest street tree's canopy.</summary>
    private const float LowestCanopy = 2.46f;

    /// <summary>In the stunt park, with room on every side.</summary>
    internal static readonly Spot Open = new(Places.Jumps[0].RunUp, 90f);

    /// <summary>Degrees that the view turns for each pixel of the mouse, at 8 radians across the screen's 1920 pixels.</summary>
    internal const float DegreesPerPixel = 8f / 1920f * Scalar.ToDegrees;

    internal static Camera Lens => CameraManager.Instance.MirelCamera;
    internal static Transform Eye => Lens.Transform;
    internal static CameraMode Mode => CameraManager.Instance.GetCurrentCameraMode();
    private static Picture Crosshair => TargetManager.Instance.CrosshairImage;

    /// <summary>Degrees looking down.</summary>
    internal static float Pitch => Scalar.DeltaAngle(0f, Eye.Angles.X);

    /// <summary>
    /// With his back against a wall, no place for the camera shows him, out of his head, at the pitch that the player
    /// holds: it then comes in close over his head and looks out, a little further down than held, and not at the
    /// pavement, and he may be under the picture. The point over his head is a hand's breadth above it already. Only a
    /// check with his back to a wall asks this in place of his head in the picture.
    /// </summary>
    internal static bool LooksOutOverHisHead =>
        Eye.Position.Y > Mode.GetTargetHeadPos().Y + 0.25f
        && (Eye.Position - Mode.GetTargetHeadPos()).Flat.Length() < 1f
        && Pitch < 25f;

    /// <summary>Metres over the lens within which an awning or a ceiling keeps the camera from rising over him.</summary>
    private const float Covered = 1.5f;

    /// <summary>
    /// Under an awning with the glass at his back, no place for the camera shows him, out of his head, without looking
    /// down at the paving: it stands as high over his head as the awning lets it, beside or behind it, and looks out as
    /// by a wall, and he may be under the picture or beside it.
    /// </summary>
    internal static bool LooksOutUnderCover(Pilot pilot) =>
        Eye.Position.Y > TopOfHisHead(pilot).Y
        && (Eye.Position - Mode.GetTargetHeadPos()).Flat.Length() < 1f
        && Pitch < 25f
        && (
            Space.CastRay(Lens.DrawnEye, Vector3.Up, Covered, GameLayers.Scenery, triggers: false)
            || Space.CastRay(Lens.DrawnEye, Vector3.Up, Covered, LayerSet.Of(GameLayers.ViewStop), triggers: false)
        );

    /// <summary>Degrees further down than needed by which a view risen over him by a wall may look, to keep him in the picture.</summary>
    internal const float HeadRoom = 7f;

    /// <summary>The top of his head, standing.</summary>
    internal static Vector3 TopOfHisHead(Pilot pilot) => pilot.HeroPlace + Vector3.Up * 1.7f;

    /// <summary>
    /// Degrees looking down, along the view's heading, at which a point stands on the lower edge of the picture: a view
    /// by a wall that looks further down than this and a little more tips further than his head in the picture needs.
    /// </summary>
    internal static float PitchBringingIn(Vector3 point)
    {
        var (way, heading) = (point - Eye.Position, Eye.Forward.Flat.Normalised);
        return MathF.Atan2(-way.Y, Vector3.Dot(way, heading)) * Scalar.ToDegrees - Lens.FieldOfView / 2f;
    }

    /// <summary>Degrees that the view is turned to the right of a heading.</summary>
    internal static float YawFrom(float heading) => Scalar.DeltaAngle(heading, Eye.Angles.Y);

    /// <summary>Waits until the view turned aside begins to swing back, and answers the clock's last reading before.</summary>
    internal static float WhenTheSwingBegins(Pilot pilot, Func<float> yaw, Func<float> clock)
    {
        var aside = yaw();
        var held = clock();
        pilot.WaitUntil("the view begins to swing back", () =>
        {
            if (MathF.Abs(yaw() - aside) > 0.01f)
                return true;
            held = clock();
            return false;
        });
        return held;
    }

    [Playtest(SlowToo = true)]
    public static void MousePadAndStickWorkTheViewAndTheHero(Pilot pilot)
    {
        pilot.StartInCity(Open);
        pilot.Check(
            !pilot.CanClick("AddMoney") && !pilot.Find<DebugController>().DebugMode,
            "a release build has no cheats"
        );
        pilot.MoveMouse(new(100f, 0f));
        pilot.CheckBetween(-1f, 1f, YawFrom(Open.Heading), "held behind him at first");
        pilot.Wait(1f);
        pilot.Shot("controls-on-foot");
        pilot.CheckBetween(0.25f, 0.45f, Lens.WorldToViewport(pilot.Hero.Transform.Position + Vector3.Up).Y);

        pilot.MoveMouse(new(96f, 0f));
        pilot.CheckBetween(22f, 24f, YawFrom(Open.Heading), "the mouse's turn, in the same frame");
        pilot.Wait(2f);
        pilot.CheckBetween(22f, 24f, YawFrom(Open.Heading), "the mouse's turn, which stays");
        pilot.MoveMouse(new(0f, 900f));
        pilot.CheckBetween(-80.1f, -79f, Pitch);
        pilot.MoveMouse(new(0f, -600f));

        pilot.Down(Key.LeftAlt);
        pilot.Frames(2);
        pilot.Drag(new(700f, 900f), new(1100f, 200f));
        pilot.CheckBetween(79f, 80.1f, Pitch);
        // Until a frame or two short of the second after which it swings back.
        pilot.Wait(1f - 2f * pilot.FrameLength);
        pilot.CheckBetween(79f, 80.1f, Pitch);
        pilot.WaitUntil("it has swung back", () => MathF.Abs(YawFrom(Open.Heading)) < 7f && Pitch < 17f, seconds: 2f);

        pilot.PointAt(OnStick);
        pilot.Down(Key.MouseLeft);
        pilot.Frames();
        pilot.MoveMouse(new(50f, 0f));
        pilot.CheckBetween(0.49f, 0.51f, VirtualInput.GetAxis("Horizontal"));
        pilot.MoveMouse(new(100f, 0f));
        var heading = Eye.Angles.Y;
        pilot.Wait(1.5f);
        pilot.Shot("controls-stick");
        pilot.CheckEqual(1f, VirtualInput.GetAxis("Horizontal"));
        pilot.CheckBetween(10f, 60f, YawFrom(heading), "turned along with him");

        Runtime.SetFocus(false);
        pilot.Wait(1f);
        pilot.CheckEqual(0f, VirtualInput.GetAxis("Horizontal"));
        pilot.CheckBetween(0f, 0.2f, pilot.Hero.rigidbody.Velocity.Length());
    }

    /// <summary>
    /// He turns the view aside on the camera pad and lets go: a second later it swings back behind him, as fast however
    /// long the frames. Each frame took a share of what was left in proportion to its length, which with long frames
    /// swung it further in the same time, and at a quicker setting would snap it back in one frame.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APadTurnSwingsBackAsFastAtAnyFrameRate(Pilot pilot)
    {
        pilot.StartInCity(Open);
        pilot.Wait(1.2f);
        pilot.Down(Key.LeftAlt);
        pilot.Frames(2);
        pilot.Drag(new(700f, 500f), new(950f, 500f));
        var aside = YawFrom(Open.Heading);
        pilot.Check(MathF.Abs(aside) > 30f, $"the pad turned the view {aside:F0}°");
        var held = WhenTheSwingBegins(pilot, () => YawFrom(Open.Heading), () => Clock.RealNow);
        pilot.WaitUntil("an eighth of a second of the swing", () => Clock.RealNow - held >= 0.125f - 1e-3f);
        pilot.Up(Key.LeftAlt);
        pilot.CheckBetween(0.54f, 0.62f, YawFrom(Open.Heading) / aside, "the share of the turn still to swing back");
    }

    /// <summary>
    /// The view keeps behind him for a second after the camera takes over, and then the same hand movement turns it
    /// as far at once, however long the frames; a slow machine's frames once stretched that second to two or more.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheMouseTakesTheViewASecondAfterTheCameraTakesOver(Pilot pilot)
    {
        pilot.StartInCity(Open);
        foreach (var takeOver in (Action[])[() => { }, CameraManager.Instance.ResetCameraMode])
        {
            takeOver();
            pilot.MoveMouse(new(100f, 0f));
            pilot.CheckBetween(-1f, 1f, YawFrom(Open.Heading), "held behind him at first");
            pilot.WaitGameTime(1.2f);
            var heading = Eye.Angles.Y;
            pilot.MoveMouse(new(96f, 0f));
            pilot.CheckBetween(22f, 24f, YawFrom(heading), "the mouse's turn, in the same frame");
            pilot.PlaceHero(Open);
        }
    }

    /// <summary>
    /// A newcomer turns with the mouse in one movement to face where he wants to go and then holds W, or W and Shift:
    /// the view and his run keep the heading that the mouse gave, in the open and where he runs into a shop front at an
    /// angle and slides along it, and each turn is as large as its movement, however long the frames. The sprint's shake
    /// sways the view a little while he sprints, and leaves it where it was.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AfterAMouseTurnARunKeepsTheHeadingThatItGave(Pilot pilot)
    {
        const float TurnedBy = 71.6f / 300f;
        pilot.StartInCity(Places.HeroStart);
        pilot.Wait(1f);
        foreach (var (at, pixels) in (ReadOnlySpan<(Spot, float)>)[(Places.HeroStart, 100f), (Open, 0f)])
        {
            pilot.PlaceHero(at);
            pilot.WaitGameTime(1.2f);
            foreach (
                var (sweep, sprints) in (ReadOnlySpan<(float, bool)>)
                    [(pixels, false), (-250f, true), (400f, false), (-600f, true), (300f, true)]
            )
            {
                var before = Eye.Angles.Y;
                pilot.MoveMouse(new(sweep, 0f));
                var held = Eye.Angles.Y;
                pilot.CheckBetween(
                    sweep * TurnedBy - 0.3f,
                    sweep * TurnedBy + 0.3f,
                    Scalar.DeltaAngle(before, held),
                    $"the turn of {sweep} px"
                );

                var (run, sway) = sprints ? ("sprint", 1f) : ("run", 0.5f);
                pilot.Down(Key.W);
                if (sprints)
                    pilot.Down(Key.LeftShift);
                var start = Clock.Now;
                for (var end = Clock.RealNow + 2f; Clock.RealNow < end; )
                {
                    pilot.Frames();
                    pilot.CheckBetween(-sway, sway, YawFrom(held), $"the view {Clock.Now - start:F2} s into the {run}");
                    if (Clock.Now - start > 0.8f)
                        pilot.CheckBetween(
                            -1.5f,
                            1.5f,
                            Scalar.DeltaAngle(held, pilot.Hero.Transform.Angles.Y),
                            $"his heading {Clock.Now - start:F2} s into the {run}"
                        );
                }
                pilot.Up(Key.LeftShift);
                pilot.Up(Key.W);
                pilot.Wait(0.5f);
                pilot.CheckBetween(-0.05f, 0.05f, YawFrom(held), $"the view once he stops his {run}");
            }
        }
    }

    /// <summary>
    /// Running with W, the player looks aside with the mouse in moves of 20 pixels 50 ms apart, in the open and along a
    /// row of shops, and lets go: the view turns as far as the mouse and no further, however long the frames, and he
    /// turns after it to run the way it looks, without swinging past it.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ALookWhileRunningTurnsTheViewAsFarAsTheMouseAndHimAfterIt(Pilot pilot)
    {
        const float TurnedBy = 71.6f / 300f;
        pilot.StartInCity(Open);
        foreach (var at in (ReadOnlySpan<Spot>)[Open, new(new(424f, CityPlan.PavementLevel, 49.9f), 90f)])
        {
            foreach (var pixels in (ReadOnlySpan<float>)[200f, -200f, 400f])
            {
                pilot.PlaceHero(at);
                pilot.Wait(1.5f);
                var before = Eye.Angles.Y;
                pilot.Down(Key.W);
                pilot.WaitGameTime(0.5f);
                for (var move = 0; move < 10; move++)
                {
                    Mouse.Report(Mouse.Position, new(pixels / 10f, 0f));
                    pilot.Wait(0.05f);
                }
                var held = Eye.Angles.Y;
                var what = $"the look of {pixels} px while running from {at.Position}";
                pilot.CheckBetween(
                    pixels * TurnedBy - 0.3f,
                    pixels * TurnedBy + 0.3f,
                    Scalar.DeltaAngle(before, held),
                    $"degrees turned by {what}"
                );
                var widest = 0f;
                for (var end = Clock.Now + 1f; Clock.Now < end; )
                {
                    pilot.Frames();
                    pilot.CheckBetween(-0.3f, 0.3f, YawFrom(held), $"degrees the view turned on after {what}");
                    var his = Scalar.DeltaAngle(held, pilot.Hero.Transform.Angles.Y);
                    widest = MathF.Max(widest, his * MathF.Sign(pixels));
                }
                pilot.Up(Key.W);
                pilot.CheckBetween(
                    -1.5f,
                    1.5f,
                    Scalar.DeltaAngle(held, pilot.Hero.Transform.Angles.Y),
                    $"his heading after {what}"
                );
                pilot.CheckBetween(-1f, 1.5f, widest, $"degrees that he swung past the view after {what}");
            }
        }
    }

    /// <summary>
    /// He turns the view with the mouse, rests, and steps aside with D and then A before he runs with W: each key sends
    /// him straight along the view's side or ahead, and the view stays where the mouse put it. The view used to follow
    /// a step aside, and the step, read from the view, bent round after it; A or D held ran him in a circle.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void StepsAsideWithDAndAKeepTheViewAndRunStraight(Pilot pilot)
    {
        pilot.StartInCity(Open);
        pilot.Wait(1.2f);
        foreach (var pixels in (ReadOnlySpan<float>)[-251f, -503f])
        {
            pilot.PlaceHero(Open);
            pilot.WaitGameTime(1.2f);
            pilot.MoveMouse(new(pixels, 0f));
            pilot.WaitGameTime(0.5f);
            var held = Eye.Angles.Y;
            foreach (var (key, aside) in (ReadOnlySpan<(Key, float)>)[(Key.D, 90f), (Key.A, -90f), (Key.W, 0f)])
            {
                pilot.Down(key);
                pilot.WaitGameTime(0.5f);
                var from = pilot.Hero.Transform.Position;
                pilot.WaitGameTime(0.6f);
                var run = pilot.Hero.Transform.Position - from;
                pilot.Up(key);
                var what = $"{key} after the turn of {pixels} px";
                pilot.CheckBetween(-0.5f, 0.5f, YawFrom(held), $"the view, with {what}");
                pilot.CheckBetween(2f, 4f, run.Flat.Length(), $"metres run in 0.6 s with {what}");
                pilot.CheckBetween(
                    -3f,
                    3f,
                    Scalar.DeltaAngle(held + aside, CameraMath.YawOf(run) * Scalar.ToDegrees),
                    $"degrees off the way that {key} points, with {what}"
                );
                pilot.WaitGameTime(0.3f);
            }
        }
    }

    [Playtest]
    public static void TheViewGivesWayToWallsFadesLampsAndFollowsZones(Pilot pilot)
    {
        pilot.StartInCity(Places.ArenaDoor with { Position = Places.ArenaDoor.Offset(6f, 0f, 4f) });
        pilot.Wait(0.6f);
        pilot.Down(Key.S);
        for (var frame = 0; frame < 100; frame++)
        {
            pilot.Frames();
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}, with his head at {Mode.GetTargetHeadPos()}"
            );
        }
        pilot.Up(Key.S);
        pilot.Wait(0.5f);
        pilot.Shot("controls-wall");
        pilot.Check(
            !Space.CastLine(Mode.GetTargetHeadPos(), Eye.Position, GameLayers.Scenery),
            "on his side of the wall"
        );
        pilot.CheckBetween(
            0.7f,
            5f,
            Vector3.Distance(Eye.Position, TopOfHisHead(pilot)),
            "the view stands back from his head"
        );
        // With no room behind him, the view looks out the way that it was held, over his head.
        var chest = Lens.WorldToViewport(pilot.Hero.Transform.Position + Vector3.Up * 1.2f);
        pilot.Check(
            chest is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f } || Eye.Position.Y > TopOfHisHead(pilot).Y + 0.5f,
            $"he is in view against the wall, his chest at {chest} in the picture, or the view looks over his head from {Eye.Position}"
        );

        var lamp = Stage
            .FindAllTagged("CameraTransparent")
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, Eye.Position))!;
        // He faces +x with the lamp behind him, on the line that the view takes past his right shoulder.
        pilot.PlaceHero(
            new(lamp.Transform.Position + Vector3.Right * 1.5f + Vector3.Forward * CameraDocuments.Shoulder, 90f)
        );
        pilot.WaitUntil("the lamp has faded", () => TransparencyManager.GetAlpha(lamp) < 0.51f);
        pilot.Shot("controls-lamp");

        pilot.PlaceHero(Places.SpirePlaza);
        pilot.WaitUntil("the plaza widens the view", () => Lens.FieldOfView == CameraZones.PlazaView);
        pilot.WaitUntil("the lamp is solid", () => TransparencyManager.GetAlpha(lamp) == 1f);
        pilot.Shot("controls-plaza");
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(Open.Position);
        pilot.WaitUntil("the view is as before", () => Lens.FieldOfView == 60f);
    }

    /// <summary>
    /// Each showroom view frames its weapon and the hero on the mat beside it. It used to stand between him and the
    /// showcase, two metres from it: he was behind the lens and the showcase filled the screen.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheShowroomCameraGlidesToEachWeapon(Pilot pilot)
    {
        pilot.StartInCity(Open);
        foreach (var bay in Stage.FindAll<AmmoShop>())
        {
            var weapon = bay.Weapons[0].WeaponObject.Transform;
            var facing = bay.Transform.Angles.Y + 90f;
            var mat = bay.SceneObject.GetAllInChildren<CameraEvent>().Single().Transform.Position;
            pilot.PlaceHero(new(mat + bay.Transform.ToWorldDirection(Vector3.Left) * 4f, facing));
            pilot.Wait(1.2f);

            // W walks the way the view looks, which the last bay's walk out left anywhere: he turns it to the mat.
            pilot.LookAlong(facing);
            pilot.Shot("controls-showroom");
            pilot.Down(Key.W);
            pilot.WaitUntil("he is on the mat", () => Mode.Type == CameraModeType.Shop);
            pilot.Up(Key.W);
            var stepped = Clock.Now;
            pilot.WaitUntil("the camera has arrived", () =>
                Vector3.Distance(Eye.Position, weapon.Position) > 4f
                && Vectors.Angle(Eye.Forward, weapon.Position - Eye.Position) < 2f
            );
            pilot.CheckBetween(0f, 2.5f, Clock.Now - stepped, "seconds of game time for the glide");
            pilot.Shot("controls-showroom-weapon");
            foreach (var up in (float[])[1.7f, 1.2f])
            {
                var his = pilot.Hero.Transform.Position + Vector3.Up * up;
                var way = his - Eye.Position;
                var hidden = Space
                    .CastRayAll(Eye.Position, way.Normalised, way.Length() - 0.4f, triggers: false)
                    .Any(hit => hit.Collider.GetInParent<Player>() is null);
                pilot.Check(!hidden && Lens.Frustum.Contains(his), $"{up} m over his feet in the showroom's picture");
            }
            pilot.Check(!Crosshair.IsActive, "no crosshair hangs over the weapon");
            pilot.Hold(Key.S, 1.5f);
            pilot.CheckEqual((CameraModeType.ThirdPerson, pilot.Hero.Transform), (Mode.Type, Mode.Target));
            pilot.Check(Crosshair.IsActive, "the crosshair is back");
        }
    }

    [Playtest(SlowToo = true)]
    public static void SprintingFlyingAndDyingEachHaveTheirView(Pilot pilot)
    {
        pilot.StartInCity(Open);
        pilot.Wait(0.6f);
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        pilot.Wait(0.5f);
        // The shake wanders with a noise that is drawn at random when it is first used, so it differs with whatever
        // came before. In a second it swings less than 0.3 degrees in about one draw in five, and over four seconds
        // in none of thousands: the test should hold for the shake, not for the draw that this run happens to make.
        var swing = SpreadOf(pilot, 4f, () => Pitch);
        pilot.CheckBetween(0.3f, 2f, swing, "the sprint's shake, in degrees");
        pilot.Shot("controls-sprint");
        pilot.Press(Key.Escape);
        pilot.CheckEqual(0f, SpreadOf(pilot, 0.4f, () => Pitch + Eye.Position.Y), "the shake in a pause");
        pilot.Press(Key.Escape);
        pilot.Up(Key.LeftShift);
        pilot.Up(Key.W);
        pilot.Wait(0.5f);

        pilot.Hero.AnimationController.useSuperFly = true;
        pilot.Wait(0.2f);
        pilot.Press(Key.G);
        pilot.WaitUntil("the flight controls are shown", () => Stage.Find<CharacterFlyControlPanel>() != null);
        pilot.MoveMouse(new(0f, 300f));
        pilot.Hold(Key.W, 2f);
        pilot.MoveMouse(new(0f, -300f));
        pilot.Shot("controls-flight");
        pilot.Press(Key.G);
        pilot.WaitUntil("the ground controls are back", () => Stage.Find<CharacterControlPanel>() != null);
        pilot.WaitUntil("the landing jolts the view", () => EffectManager.Instance.Create<Fall>().Playing, seconds: 8f);
        pilot.Wait(0.1f);
        pilot.Shot("controls-landing");

        pilot.Wait(1.5f);
        pilot.Hero.OnHit(DamageType.Instant, null, 1e6f, pilot.Hero.Transform.Position, Vector3.Up);
        pilot.WaitUntil("the camera circles", () => Mode.Type == CameraModeType.Dead);
        // The screen darkens by the watch, sooner in game time on a slow machine, while the view circles him in game
        // time: it is watched for a while by the watch before he is brought back, and its turn counted in game time.
        pilot.Wait(1.3f);
        var (heading, circling) = (Eye.Angles.Y, Clock.Now);
        pilot.Wait(0.5f);
        pilot.Shot("controls-dead");
        pilot.CheckBetween(
            26f,
            32f,
            YawFrom(heading) / (Clock.Now - circling),
            "degrees a second of game time by which the view circles him"
        );
        pilot.CheckBetween(49f, 51f, Pitch);
    }

    /// <summary>
    /// Sprints of a few seconds, each let go at another moment of the shake: the view looks the way that it did before
    /// each. The shake's last swing stayed in the view as the sprint ended, and as the shake began its next round, by up
    /// to half a degree a sprint with long frames, so the view wandered off from sprint to sprint.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ASprintLeavesTheViewWhereItWas(Pilot pilot)
    {
        pilot.StartInCity(Open);
        foreach (var seconds in (ReadOnlySpan<float>)[1.3f, 2.15f, 1.75f, 2.6f, 1.45f, 2.3f])
        {
            pilot.PlaceHero(Open);
            pilot.WaitGameTime(1.2f);
            var (yaw, pitch) = (Eye.Angles.Y, Pitch);
            pilot.Down(Key.W);
            pilot.Down(Key.LeftShift);
            pilot.WaitGameTime(seconds);
            pilot.Up(Key.LeftShift);
            pilot.Up(Key.W);
            pilot.WaitGameTime(0.5f);
            pilot.CheckBetween(-0.02f, 0.02f, YawFrom(yaw), $"degrees the view turned by a sprint of {seconds} s");
            pilot.CheckBetween(-0.02f, 0.02f, Pitch - pitch, $"degrees the view tipped by a sprint of {seconds} s");
        }
    }

    [Playtest]
    public static void ASprintUnderTheStreetTreesKeepsTheHeroInView(Pilot pilot)
    {
        var (from, to) = (new Crossing(11, 3), new Crossing(11, 4));
        pilot.StartInCity(CityPlan.Grid.Along(from, to, 0.1f, right: TreeLine + 0.3f));
        pilot.Wait(1f);
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        var highest = 0f;
        for (var step = 1; step <= 36; step++)
        {
            pilot.Frames(5);
            highest = MathF.Max(highest, Eye.Position.Y - CityPlan.PavementLevel);
            pilot.Check(Lens.Frustum.Contains(pilot.Hero.Transform.Position), "he is in view");
            if (step % 3 == 0)
                pilot.Shot($"controls-sprint-trees-{step / 3}");
        }
        pilot.Up(Key.LeftShift);
        pilot.Up(Key.W);
        pilot.CheckBetween(1.5f, LowestCanopy, highest, "the camera's height over the pavement");
    }

    [Playtest(SlowToo = true)]
    public static void AHardLandingDipsTheView(Pilot pilot)
    {
        pilot.StartInCity(Open);
        pilot.Hero.RDCollInvul = true;
        pilot.Wait(5f);
        var (level, lowest) = (Eye.Position.Y, float.MaxValue);

        pilot.Hero.Transform.Position += Vector3.Up * 5f;
        for (var frame = 0; frame < 150; frame++, pilot.Frames())
            lowest = MathF.Min(lowest, Eye.Position.Y);

        pilot.CheckBetween(0.05f, 1f, level - lowest, "the dip");
        pilot.CheckBetween(-0.05f, 0.05f, Eye.Position.Y - level, "what is left of it");
    }

    [Playtest]
    public static void TheGlideCameraFollowsTheWayHeTravels(Pilot pilot)
    {
        pilot.StartInCity(Open with { Position = Open.Position + Vector3.Up * 90f });
        pilot.Hero.AnimationController.useSuperheroLandings = true;
        pilot.Hero.UpdateOnFallImpact();
        pilot.WaitUntil("he glides", () => Mode.Type == CameraModeType.Fly);
        pilot.Wait(2f);
        pilot.Shot("controls-glide");
        pilot.CheckBetween(0f, 20f, Vectors.Angle(Eye.Forward, pilot.Hero.rigidbody.Velocity));
        pilot.Check(Lens.Frustum.Contains(pilot.Hero.Transform.Position), "he is in view");
        pilot.WaitUntil("the usual camera is back", () => Mode.Type == CameraModeType.ThirdPerson, seconds: 8f);
    }

    [Playtest(SlowToo = true)]
    public static void TheAimPadNarrowsTheViewTurnsToATargetAndFires(Pilot pilot)
    {
        pilot.StartInCity(Open);
        var pistol = ItemsManager
            .Instance.Items.Values.OfType<GameItemWeapon>()
            .First(item => item.Weapon is RangedWeapon { Type: WeaponTypes.Pistol });
        var weapons = pilot.Hero.WeaponController;
        weapons.EquipWeapon(pistol, 2, temporary: true);
        weapons.ChooseSlot(2);
        pilot.Wait(1f);

        pilot.Down(Key.MouseRight);
        var aimed = Clock.Now;
        pilot.WaitUntil("the view is narrow", () => Lens.FieldOfView == 40f);
        // The blend takes a quarter of a second, ended on a whole frame, and the button reaches the hero's step a frame
        // after it goes down: a tenth of a second each with long frames. Counted in frames, it would take 1.6 s there.
        var frame = MathF.Min(pilot.FrameLength, Clock.LongestFrame);
        pilot.CheckBetween(
            0.2f,
            0.25f + 2f * frame + 1e-3f,
            Clock.Now - aimed,
            "seconds of game time for the view to narrow"
        );
        pilot.Wait(0.5f);
        pilot.Shot("controls-aim");
        pilot.CheckEqual("Aim", Mode.Configuration!.GetCurrentMode());
        var level = Pitch;
        pilot.Down(Key.MouseLeft);
        pilot.WaitUntil("a shot kicks the view up", () => Pitch < level - 0.2f, seconds: 1.5f);
        pilot.Up(Key.MouseLeft);
        pilot.Wait(0.5f);
        pilot.CheckEqual(40f, Lens.FieldOfView, "the view, with the right button still held,");
        pilot.Up(Key.MouseRight);
        pilot.Wait(1f);

        // The mark stands a little off the crosshair's line, for the view to turn to him.
        TargetManager.Instance.UseAutoAim = false;
        pilot.Down(Key.MouseRight);
        pilot.Wait(0.6f);
        var line = Eye.Position + Eye.Forward * 12f - Eye.Right * 0.3f;
        var mark = PeopleTemplates.All(Kinds.Story).First();
        PoolManager.Instance.GetFromPool(mark.SceneObject, line with { Y = Open.Position.Y }, Open.Rotation);
        pilot.WaitUntil("he is picked out", () => TargetManager.Instance.AutoAimTarget != null);
        var chest = TargetManager.Instance.AutoAimTarget!.Position + TargetManager.Instance.TargetLocalOffset;
        var missed = Vectors.Angle(Eye.Forward, chest - Eye.Position);
        TargetManager.Instance.UseAutoAim = true;
        pilot.WaitGameTime(0.3f);
        pilot.CheckBetween(0f, missed / 2f, Vectors.Angle(Eye.Forward, chest - Eye.Position), "degrees off him");
        pilot.Up(Key.MouseRight);
        pilot.Wait(0.5f);

        pilot.Down(Key.LeftAlt);
        pilot.Frames(2);
        pilot.MoveMouse(Stage.FindNamed("AimPad")!.Require<UiRect>().ScreenRect.Centre - Mouse.Position);
        pilot.Down(Key.MouseLeft);
        pilot.Wait(0.3f);
        pilot.Shot("controls-aim-pad");
        pilot.Check(VirtualInput.IsHeld("Fire") && Lens.FieldOfView == 40f);
    }

    /// <summary>How far a reading wanders over so many seconds of game time; in a pause, over the frames that would make them.</summary>
    private static float SpreadOf(Pilot pilot, float seconds, Func<float> measure)
    {
        List<float> values = [];
        for (var passed = 0f; passed < seconds; passed += MathF.Min(pilot.FrameLength, Clock.LongestFrame))
        {
            pilot.Frames();
            values.Add(measure());
        }
        return values.Max() - values.Min();
    }
}
