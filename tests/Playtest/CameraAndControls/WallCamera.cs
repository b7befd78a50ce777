using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The camera beside a wall that the hero climbs.</summary>
public static class WallCamera
{
    /// <summary>A quarter turn of the view, at 8 radians across the screen's 1920 pixels.</summary>
    private static readonly Vector2 AlongTheWall = new(380f, 0f);

    [Playtest(SlowToo = true)]
    public static void TheViewStaysOutOfAWallThatHeClimbsAndLooksAlongIt(Pilot pilot)
    {
        // Two and a half seconds of his climb, however long the frames, with the view turned after the first.
        var frames = (int)MathF.Ceiling(2.5f / MathF.Min(pilot.FrameLength, Clock.LongestFrame));
        var turn = frames * 2 / 5;
        pilot.StartInCity();
        var (stand, _) = MovementPiloting.Facing(14f, 22f, distance: 2f);
        pilot.PlaceHero(stand);
        pilot.Wait(0.5f);
        pilot.Down(Key.W);
        pilot.Press(Key.Space);
        pilot.WaitUntil("he sticks to the wall", () => pilot.Motion.IsWallClimbing, seconds: 1f);
        for (var frame = 0; frame < frames; frame++)
        {
            pilot.Frames();
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}, {frame} frames into the climb"
            );
            if (frame == turn)
            {
                pilot.Shot("climb-camera");
                pilot.CheckEqual("WallClimb", Mode.Configuration!.GetCurrentMode());
                pilot.Check(Lens.Frustum.Contains(pilot.Hero.Transform.Position), "he is in view on the wall");
                pilot.MoveMouse(AlongTheWall);
            }
        }
        pilot.Up(Key.W);
        pilot.Shot("climb-camera-along");
        pilot.Check(pilot.Motion.IsWallClimbing, "he still climbs");
        pilot.Check(Lens.Frustum.Contains(pilot.Hero.Transform.Position), "he is in view, looking along the wall");
        pilot.CheckBetween(1.5f, 8f, Vector3.Distance(Eye.Position, pilot.Hero.Transform.Position));
    }

    /// <summary>The face of the board over the corner café west of Eddy, which hangs over the pavement.</summary>
    private const float EddysSignFace = 442.3f;

    [Playtest]
    public static void TheViewLookingDownFromAWallStaysOutOfTheSignOnIt(Pilot pilot)
    {
        // His back to the café's wall under the sign, and the view high over him, where the board hangs.
        pilot.StartInCity(new(new(EddysSignFace + 0.6f, CityPlan.PavementLevel, 64f), 90f));
        pilot.Wait(1.2f);
        pilot.MoveMouse(new(0f, -900f));
        for (var frame = 0; frame < 60; frame++)
        {
            pilot.Frames();
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall and the sign at {Eye.Position}"
            );
        }
        pilot.Shot("controls-sign");
        pilot.CheckBetween(
            CityPlan.PavementLevel + 4f,
            CityPlan.PavementLevel + 7.1f,
            Eye.Position.Y,
            $"up by the board at {Eye.Position}"
        );
        pilot.CheckBetween(EddysSignFace, EddysSignFace + 1f, Eye.Position.X, "in front of the board");
    }

    /// <summary>With his back to a shop front, the player swings the view along the wall and round behind him, into it.</summary>
    [Playtest(SlowToo = true)]
    public static void WithHisBackToAWallTheViewNeitherTipsOntoHisHeadNorEntersTheWall(Pilot pilot)
    {
        BackToTheShopFront(pilot);
        var steepest = 0f;
        foreach (var sweep in (float[])[60f, -120f, 60f])
        {
            for (var frame = 0; frame < 20; frame++)
            {
                pilot.MoveMouse(new(sweep, 0f));
                var head = Mode.GetTargetHeadPos();
                steepest = MathF.Max(steepest, Pitch);
                pilot.Check(
                    !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                    $"out of the wall at {Eye.Position}"
                );
                pilot.Check(Vector3.Distance(Eye.Position, head) > 0.45f, $"off his head at {Eye.Position}");
            }
        }
        pilot.Shot("controls-back-to-the-wall");

        // Where an awning keeps it from rising, it stands at his side and looks out the way that the mouse holds it.
        var shoulders = pilot.Hero.Transform.Position + Vector3.Up * 1.5f;
        pilot.Check(
            Lens.Frustum.Contains(shoulders)
                || Eye.Position.Y > Mode.GetTargetHeadPos().Y + 0.5f
                || MathF.Abs(Vector3.Dot(shoulders - Eye.Position, Eye.Right)) > 0.6f,
            $"his shoulders are in view, or the view looks out over his head or from his side, from {Eye.Position}"
        );
        pilot.CheckBetween(-2f, 2f, YawFrom(180f), "degrees turned from where the mouse holds the view");
        pilot.CheckBetween(0f, 70f, steepest, "the steepest that the view looked down, in degrees");
    }

    /// <summary>Starts him with his back to a shop front at the start's street, and lets the view settle.</summary>
    private static void BackToTheShopFront(Pilot pilot)
    {
        pilot.StartInCity(new(new(428f, CityPlan.PavementLevel, 50.6f), 180f));
        pilot.Wait(1.2f);
    }

    private static IEnumerable<string> Walks => ["Out", "Aside"];

    /// <summary>Frames of 60 a second, and of a busy machine's 40, 30 and 25.</summary>
    private static readonly float[] FrameLengths = [Pilot.FrameSeconds, 0.025f, 1f / 30f, 0.04f];

    /// <summary>
    /// At Low, the hero walks along the row of shops at the start's street with his back to their glass, the view turned
    /// out at the street or half way along the row, past the gap between two awnings, at 60 frames a second and at a busy
    /// machine's. Under the awnings the camera stands at his side; at the gap it rose over his head, looking straight
    /// down, and came back down beside him a few frames later.
    /// </summary>
    [Playtest(Cases = nameof(Walks))]
    public static void AlongARowOfShopsTheViewStaysBesideHimPastTheGapsBetweenAwnings(Pilot pilot, string walk)
    {
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: false);
        var (heading, keys) = walk == "Out" ? (180f, new[] { Key.A }) : (120f, new[] { Key.W, Key.A });
        var underAnAwning = new Spot(new(420f, CityPlan.PavementLevel, 50.6f), heading);
        pilot.StartInCity(underAnAwning);
        foreach (var frame in FrameLengths)
        {
            pilot.FrameLength = frame;
            pilot.PlaceHero(underAnAwning);
            pilot.Wait(0.6f);
            pilot.PlaceHero(underAnAwning);
            pilot.Wait(1.2f);
            var (height, pitch) = (Lens.DrawnEye.Y, Pitch);
            Array.ForEach(keys, pilot.Down);
            for (var seconds = 0f; seconds < 1.2f; seconds += frame)
            {
                pilot.Frames();
                var what = $"{frame * 1000f:F0} ms frames, {pilot.HeroPlace.X - underAnAwning.Position.X:F2} m along";
                pilot.CheckBetween(height - 0.3f, height + 0.3f, Lens.DrawnEye.Y, $"the eye's height at {what}");
                pilot.CheckBetween(pitch - 5f, pitch + 5f, Pitch, $"degrees looking down at {what}");
            }
            Array.ForEach(keys, pilot.Up);
            pilot.Check(pilot.HeroPlace.X > 421.6f, $"he walked past the gap, to {pilot.HeroPlace}");
        }
        pilot.Shot("camera-along-a-row-of-shops");
    }

    /// <summary>Degrees of pitch for each pixel of the mouse, at 5 radians across the screen's 1920 pixels.</summary>
    private const float PitchPerPixel = 5f / 1920f * Scalar.ToDegrees;

    /// <summary>
    /// With his back to a shop front the view rises over his head and looks out, tipped down as far as it takes to keep
    /// his head in the picture. The player moves the mouse up to look along the street, down at him, and back, and then
    /// walks out from the wall. The tip was taken from the held view each frame, so the view stayed looking down at the
    /// pavement whichever way the mouse went.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithHisBackToAWallTheMouseLiftsAndLowersTheView(Pilot pilot)
    {
        BackToTheShopFront(pilot);
        var resting = Pitch;
        var top = TopOfHisHead(pilot);
        pilot.Check(Lens.Frustum.Contains(top), $"his head at {Lens.WorldToViewport(top)} in the picture");
        var needed = PitchBringingIn(top);
        pilot.CheckBetween(
            4f,
            MathF.Max(18f, needed + HeadRoom),
            resting,
            $"looking out over his head, {needed:F1}° shows it"
        );
        foreach (var (step, frames) in (ReadOnlySpan<(float, int)>)[(30f, 2), (-30f, 2), (-20f, 5), (20f, 5)])
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var before = Pitch;
                pilot.MoveMouse(new(0f, step));
                var (moved, held) = (before - Pitch, step * PitchPerPixel);
                pilot.Check(
                    moved / held > 0.25f,
                    $"the view moved up {moved:F1}° for {held:F1}° of the mouse, looking {Pitch:F0}° down"
                );
                pilot.Check(
                    !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                    $"out of the wall at {Eye.Position}"
                );
            }
            if (step > 0f && frames == 2)
            {
                pilot.Shot("camera-back-to-the-wall-looking-up");
                pilot.CheckBetween(0f, resting - 3f, Pitch, "looking out along the street");
            }
        }
        pilot.CheckBetween(resting - 1f, resting + 1f, Pitch, "back where it rested");

        pilot.Down(Key.W);
        pilot.Wait(1f);
        pilot.Up(Key.W);
        pilot.CheckBetween(4f, 8f, Pitch, "the view as it is held, once he is out from the wall");
    }

    /// <summary>
    /// With his back to a shop front, the player lifts the view from over his head to look out at the street, and walks
    /// out with the mouse still. The view held so far up was let go as the wall fell behind, and looked up at the sky;
    /// and then, held no higher than it showed, it rose as the tip over him lessened, to 13° up a metre out, dropped to
    /// 26° down as the wall let go, and came back up to its rest a few frames later.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void LookingOutFromAWallTheViewStaysOnTheStreetAsHeWalksOut(Pilot pilot)
    {
        BackToTheShopFront(pilot);
        for (var frame = 0; frame < 15; frame++)
            pilot.MoveMouse(new(0f, 30f));
        var lifted = Pitch;
        pilot.CheckBetween(0f, 25f, lifted, "degrees looking down at the street");
        pilot.Down(Key.W);
        for (var seconds = 0f; seconds < 1.2f; seconds += MathF.Min(pilot.FrameLength, Clock.LongestFrame))
        {
            var before = Pitch;
            pilot.Frames();
            var what = $"{50.6f - pilot.HeroPlace.Z:F2} m out from the wall";
            pilot.CheckBetween(lifted - 5f, lifted + 5f, Pitch, $"degrees looking down, {what}");
            pilot.Check(MathF.Abs(Pitch - before) < 3f, $"the view tipped from {before:F1}° to {Pitch:F1}°, {what}");
        }
        pilot.Up(Key.W);
        pilot.Check(Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()) > 3f, "the view stands back behind him");
        pilot.CheckBetween(0f, 25f, Pitch, "degrees looking down at the street, out from the wall");
    }

    /// <summary>What the view must see past when it looks out: the buildings, not the ground.</summary>
    private static readonly LayerSet Buildings = LayerSet.Of(
        GameLayers.Default,
        GameLayers.SimpleStaticObject,
        GameLayers.ComplexStaticObject
    );

    /// <summary>
    /// With his back to a shop front, the player turns the view from along the wall to straight out at the street and on
    /// round. The view once swung along the wall to one side or the other, flipping from frame to frame, and never looked
    /// out; it now follows the mouse, and looking out it sees the street.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithHisBackToAWallTheViewTurnsOutToTheStreetAsTheMouseTurnsIt(Pilot pilot)
    {
        BackToTheShopFront(pilot);
        pilot.MoveMouse(AlongTheWall);
        pilot.Wait(0.5f);
        var held = Eye.Angles.Y;
        pilot.CheckBetween(-5f, 5f, Scalar.DeltaAngle(270f, held), "looking along the wall");
        const float Step = -10f;
        var last = held;
        for (var frame = 0; frame < 76; frame++)
        {
            pilot.MoveMouse(new(Step, 0f));
            held += Step * DegreesPerPixel;
            var heading = Eye.Angles.Y;
            pilot.Check(
                MathF.Abs(Scalar.DeltaAngle(held, heading)) < 8f,
                $"heading {heading:F0}° where the mouse holds {held:F0}°, {frame} frames into the turn"
            );
            pilot.Check(
                MathF.Abs(Scalar.DeltaAngle(last, heading)) < 20f,
                $"heading jumped from {last:F0}° to {heading:F0}° in a frame"
            );
            pilot.Check(
                !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                $"out of the wall at {Eye.Position}"
            );
            pilot.Check(
                Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()) > 0.45f,
                $"off his head at {Eye.Position}"
            );
            last = heading;
            if (frame == 37)
            {
                pilot.Shot("camera-looking-out-from-a-wall");
                pilot.Check(
                    !Space.CastRay(Eye.Position, Eye.Forward, out var hit, 3f, Buildings, triggers: false),
                    $"the view from {Eye.Position} looking {heading:F0}° meets a wall {hit.Distance:F2} m off"
                );
            }
        }
    }

    /// <summary>
    /// With his back to a shop front, the player looks out at the street and a little to either side. The view rose over
    /// his head and looked out over it, and he was out of the picture.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WithHisBackToAWallLookingOutHeStaysInThePicture(Pilot pilot)
    {
        BackToTheShopFront(pilot);
        var head = pilot.Hero.Transform.FindDeep("head")!;
        var held = Eye.Angles.Y;
        foreach (var sweep in (float[])[-6f, 12f, -6f])
        {
            for (var frame = 0; frame < 20; frame++)
            {
                pilot.MoveMouse(new(sweep, 0f));
                held += sweep * DegreesPerPixel;
                pilot.Check(
                    MathF.Abs(Scalar.DeltaAngle(held, Eye.Angles.Y)) < 8f,
                    $"heading {Eye.Angles.Y:F0}° where the mouse holds {held:F0}°"
                );
                pilot.Check(
                    Lens.Frustum.Contains(head.Position),
                    $"his head at {Lens.WorldToViewport(head.Position)} of the picture, seen from {Eye.Position} looking {Pitch:F0}° down"
                );
            }
        }
        pilot.Shot("camera-back-to-the-wall-looking-out");
    }

    /// <summary>Beside a shop front east of the start, his right side to the glass.</summary>
    private static readonly Spot SideToAShopFront = new(new(396.875f, CityPlan.PavementLevel, -44.42f), 270f);

    /// <summary>
    /// Looking up from beside a wall once set the camera in his head: it kept clear of the point over his head that it
    /// aims at, which a view from below stands under. Where the walls leave it no room, he fades instead.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void LookingUpBesideAWallTheViewIsNeverInsideHim(Pilot pilot)
    {
        pilot.StartInCity(SideToAShopFront);
        pilot.Wait(1.2f);
        foreach (
            var (sweep, frames) in (ReadOnlySpan<(Vector2, int)>)
                [(new(60f, 0f), 26), (new(0f, 40f), 10), (new(-60f, 0f), 26), (new(0f, -80f), 10), (new(60f, 0f), 26)]
        )
        {
            for (var frame = 0; frame < frames; frame++)
            {
                pilot.MoveMouse(sweep);
                var (clear, part) = ClearOfHim(pilot.Hero.Transform);
                var drawn = pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Max(view => view.Tint.A);
                pilot.Check(
                    clear > 0.15f || drawn <= 0.5f,
                    $"{clear:F2} m from his {part}, drawn at {drawn:F2}, looking {Pitch:F0}° down from {Eye.Position}"
                );
                pilot.Check(
                    !Space.CheckSphere(Eye.Position, 0.02f, GameLayers.Scenery, triggers: false),
                    $"out of the wall at {Eye.Position}"
                );
            }
        }
        pilot.Shot("camera-looking-up-by-a-wall");
        pilot.PlaceHero(Open);
        pilot.WaitUntil(
            "he is drawn whole once he is out in the open",
            () =>
                pilot.Hero.SceneObject.GetAllInChildren<MeshView>().All(view => view.Tint.A == 1f && !view.ThinsByTint),
            seconds: 3f
        );
    }

    /// <summary>Metres from the eye to the surface of his head, chest or upper arms, roughly as they are drawn.</summary>
    private static (float Clear, string Part) ClearOfHim(Transform hero)
    {
        var nearest = (float.MaxValue, "");
        foreach (
            var (bone, radius, up) in (ReadOnlySpan<(string, float, float)>)
                [
                    ("head", 0.13f, 0.15f),
                    ("chest", 0.19f, 0.05f),
                    ("upper_arm.L", 0.07f, 0f),
                    ("upper_arm.R", 0.07f, 0f),
                ]
        )
        {
            var joint = hero.FindDeep(bone)!;
            var clear = Vector3.Distance(Eye.Position, joint.Position + joint.Up * up) - radius;
            if (clear < nearest.Item1)
                nearest = (clear, bone);
        }
        return nearest;
    }

    private static IEnumerable<string> Props => ["Tank", "Awning", "Parasol"];

    /// <summary>With his back to a roof's water tank or under a shop's awning, the player swings the view round into it.</summary>
    [Playtest(Cases = nameof(Props), SlowToo = true)]
    public static void TheViewStaysOutOfRoofTanksAndAwnings(Pilot pilot, string prop)
    {
        pilot.StartInCity();
        var start = pilot.HeroPlace;
        var solids = CityScenery.Shared.Town.Solids.ToList();
        var (spot, inside) = prop switch
        {
            "Tank" => BesideATank(solids, start),
            "Parasol" => UnderAParasol(pilot, solids, start),
            _ => UnderAnAwning(pilot, solids, start),
        };
        pilot.PlaceHero(spot);
        pilot.Wait(1.2f);
        var steepest = 0f;
        foreach (var sweep in (float[])[60f, -120f, 60f])
        {
            for (var frame = 0; frame < 20; frame++)
            {
                pilot.MoveMouse(new(sweep, 0f));
                steepest = MathF.Max(steepest, Pitch);
                pilot.Check(!inside(Eye.Position), $"out of the {prop} at {Eye.Position}");
            }
        }
        pilot.Shot($"camera-by-the-{prop}");
        pilot.CheckBetween(-90f, 70f, steepest, "the steepest that the view looked down, in degrees");
    }

    /// <summary>
    /// On the roof, with his back to the nearest tank. The tank's drawn shape: a body of seven sides of 1.4 m to their
    /// corners over legs 1.2 m high, under a cap that rises 0.8 m to a point.
    /// </summary>
    private static (Spot, Func<Vector3, bool>) BesideATank(List<Solid> solids, Vector3 near)
    {
        var tank = solids
            .Where(solid =>
                solid.Size is { X: 2.4f or 2.8f, Y: 3.6f or 4.4f }
                && solid.Size.X == solid.Size.Z
                && RoofUnder(solid) is not null
            )
            .MinBy(solid => Vector3.Distance(solid.Centre, near));
        var foot = tank.Centre - Vector3.Up * tank.Size.Y / 2f;
        var away = (RoofUnder(tank)!.Value.Centre - foot).Flat.Normalised;
        var stand = foot + away * 1.6f;

        const float Apothem = 1.26f;
        bool Inside(Vector3 eye)
        {
            var (across, up) = ((eye - foot).Flat.Length(), eye.Y - foot.Y);
            return up is > 1.2f and < 4.4f && across < Apothem * MathF.Min(1f, (4.4f - up) / 0.8f);
        }
        return (new(stand, Heading(away)), Inside);

        Solid? RoofUnder(Solid on)
        {
            var foot = on.Centre - Vector3.Up * on.Size.Y / 2f;
            foreach (var roof in solids)
            {
                var local = roof.Rotation.Inverted * (foot - roof.Centre);
                if (
                    roof.Size.X > 10f
                    && roof.Size.Z > 10f
                    && MathF.Abs(local.Y - roof.Size.Y / 2f) < 0.01f
                    && MathF.Abs(local.X) < roof.Size.X / 2f - 3f
                    && MathF.Abs(local.Z) < roof.Size.Z / 2f - 3f
                )
                    return roof;
            }
            return null;
        }
    }

    /// <summary>
    /// Under a shop's awning with his back to the glass, the player looks out over the street and about him. The view
    /// once rose over his head as it does in the open, but the awning let it rise a few centimetres, and it sat in his head.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void UnderAnAwningWithHisBackToTheShopTheViewIsNeverInHisHead(Pilot pilot)
    {
        pilot.StartInCity();
        var solids = CityScenery.Shared.Town.Solids.ToList();
        var (spot, inAwning) = UnderAnAwning(pilot, solids, pilot.HeroPlace);
        pilot.PlaceHero(spot);
        pilot.Wait(1.2f);
        foreach (
            var sweep in (ReadOnlySpan<Vector2>)[new(0f, -8f), new(30f, 0f), new(-30f, 4f), new(-30f, 0f), new(30f, 0f)]
        )
        {
            for (var frame = 0; frame < 20; frame++)
            {
                pilot.MoveMouse(sweep);
                var clear = BodyLine.DistanceFrom(Lens.DrawnEye, Mode.GetTargetHeadPos());
                pilot.Check(
                    clear > 0.6f,
                    $"{clear:F2} m from his head and back, looking {Pitch:F0}° down from {Lens.DrawnEye}"
                );
                pilot.Check(!inAwning(Lens.DrawnEye), $"out of the awning at {Lens.DrawnEye}");
            }
        }
        pilot.Shot("camera-under-an-awning-looking-out");
    }

    /// <summary>
    /// Under a shop's awning, the glass on his left, the player looks round in eighths of a turn, each a steady movement
    /// of the mouse over half a second. Where the wall came behind him the camera went to his side and turned towards
    /// him: the same movement turned the view by 10°, then 32°, then 136°, and after the last it swung back 33° by itself
    /// as the camera eased out.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void UnderAnAwningEachLookTurnsTheViewAsFarAsTheMouse(Pilot pilot)
    {
        pilot.StartInCity(new(new(420f, CityPlan.PavementLevel, 50.6f), 90f));
        pilot.Wait(1.5f);
        const float Eighth = 45f;
        var frames = Math.Max(1, (int)MathF.Round(0.5f / pilot.FrameLength));
        for (var look = 0; look < 8; look++)
        {
            var (before, pitch, wasOver) = (Eye.Angles.Y, Pitch, RisenOverHim);
            for (var frame = 0; frame < frames; frame++)
            {
                var last = Eye.Angles.Y;
                pilot.MoveMouse(new(Eighth / DegreesPerPixel / frames, 0f));
                pilot.CheckBetween(
                    Eighth / frames - 2f,
                    Eighth / frames + 2f,
                    Scalar.DeltaAngle(last, Eye.Angles.Y),
                    $"degrees turned in frame {frame} of look {look}"
                );
            }
            pilot.CheckBetween(Eighth - 2f, Eighth + 2f, Scalar.DeltaAngle(before, Eye.Angles.Y), $"look {look}");
            // Turned out from the glass, the camera cannot stand behind him, and rises over him and tips down onto him.
            if (!wasOver && !RisenOverHim)
                pilot.CheckBetween(pitch - 5f, pitch + 5f, Pitch, $"degrees looking down after look {look}");
            var turned = Eye.Angles.Y;
            pilot.Wait(0.4f);
            pilot.CheckBetween(
                -1f,
                1f,
                Scalar.DeltaAngle(turned, Eye.Angles.Y),
                $"degrees that the view swung by itself after look {look}"
            );
        }
        pilot.Shot("camera-under-an-awning-looked-round");
    }

    /// <summary>Whether the camera stands close over his head, as under an awning with the glass behind him.</summary>
    private static bool RisenOverHim =>
        Eye.Position.Y > Mode.GetTargetHeadPos().Y + 0.1f
        && (Eye.Position - Mode.GetTargetHeadPos()).Flat.Length() < 1f;

    /// <summary>
    /// On the pavement under a shop's awning, looking along the shop front either way, the player looks down. The line
    /// behind him climbed into the awning, which stopped the camera a metre or two from his head.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void UnderAnAwningLookingDownTheViewStaysBackBehindHim(Pilot pilot)
    {
        pilot.StartInCity();
        var solids = CityScenery.Shared.Town.Solids.ToList();
        var (under, inAwning) = UnderAnAwning(pilot, solids, pilot.HeroPlace);
        foreach (var turn in (ReadOnlySpan<float>)[90f, -90f])
        {
            pilot.PlaceHero(under with { Heading = under.Heading + turn });
            pilot.Wait(1.5f);
            for (var frame = 0; frame < 12; frame++)
            {
                pilot.MoveMouse(new(0f, -10f));
                pilot.Check(!inAwning(Lens.DrawnEye), $"out of the awning at {Lens.DrawnEye}");
            }
            pilot.Wait(0.5f);
            pilot.Shot($"camera-under-an-awning-looking-down-{turn:F0}");
            pilot.CheckBetween(
                3.5f,
                5f,
                BodyLine.DistanceFrom(Lens.DrawnEye, Mode.GetTargetHeadPos()),
                $"metres from his head and back, looking {Pitch:F0}° down from {Lens.DrawnEye}"
            );
            pilot.Check(!inAwning(Lens.DrawnEye), $"out of the awning at {Lens.DrawnEye}");
        }
    }

    /// <summary>
    /// A rope shot at the glass of a shop front hangs him on it just under its awning, where the point over his head lies
    /// inside the awning. The view once sat on that point, so the screen showed nothing but the awning and the wall.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ARopeShotAtAShopFrontLeavesTheViewOutInTheStreet(Pilot pilot)
    {
        pilot.StartInCity();
        var solids = CityScenery.Shared.Town.Solids.ToList();
        var (under, inAwning) = UnderAnAwning(pilot, solids, pilot.HeroPlace);
        var street = Rotation.AboutY(under.Heading) * Vector3.Forward;
        pilot.PlaceHero(new(under.Position + street * 14f, under.Heading + 180f));
        pilot.Wait(1.5f);
        pilot.LookAt(under.Position - street * 0.4f + Vector3.Up * 1.6f);
        pilot.Frames();
        pilot.Press(Key.Q);
        for (var seconds = 0f; seconds < 4f; seconds += pilot.FrameLength)
        {
            pilot.Frames();
            pilot.Check(!inAwning(Lens.DrawnEye), $"out of the awning at {Lens.DrawnEye}");
            pilot.Check(
                !Space.CastRay(Lens.DrawnEye, Eye.Forward, 0.5f, Buildings, triggers: false),
                $"the view from {Lens.DrawnEye} meets a wall within half a metre"
            );
        }
        pilot.Shot("camera-hanging-under-an-awning");
        pilot.Check(pilot.Motion.IsWallClimbing, "he hangs on the shop front");
        pilot.CheckBetween(
            3f,
            7f,
            Vector3.Distance(Lens.DrawnEye, pilot.HeroPlace),
            "metres from the view to him, out in the street"
        );
    }

    /// <summary>On the pavement under the nearest awning, looking out over the street with the shop behind him.</summary>
    private static (Spot, Func<Vector3, bool>) UnderAnAwning(Pilot pilot, List<Solid> solids, Vector3 near)
    {
        var awnings = solids.Where(solid => solid.Size is { Y: 0.45f, Z: 1.2f }).ToList();
        pilot.Check(awnings.Count > 0, "the shops' awnings are solid");
        var awning = awnings.MinBy(solid => Vector3.Distance(solid.Centre, near));
        var street = awning.Rotation * Vector3.Back;
        var stand = (awning.Centre + street * 0.4f) with { Y = CityPlan.PavementLevel };

        bool Inside(Vector3 eye)
        {
            var local = awning.Rotation.Inverted * (eye - awning.Centre);
            return MathF.Abs(local.X) < awning.Size.X / 2f
                && MathF.Abs(local.Y) < awning.Size.Y / 2f
                && MathF.Abs(local.Z) < awning.Size.Z / 2f;
        }
        return (new(stand, Heading(street)), Inside);
    }

    /// <summary>
    /// Under a parasol, facing out from its pole, so that the view behind him looks back under the canopy: eight panels
    /// from a rim 1.6 m out at 2.2 m up to a peak at 2.75 m.
    /// </summary>
    private static (Spot, Func<Vector3, bool>) UnderAParasol(Pilot pilot, List<Solid> solids, Vector3 near)
    {
        var poles = solids.Where(solid => solid.Size is { X: 0.12f, Y: 2.2f }).ToList();
        pilot.Check(poles.Count > 0, "the parasols' poles are solid");
        var pole = poles.MinBy(solid => Vector3.Distance(solid.Centre, near));
        var foot = pole.Centre - Vector3.Up * pole.Size.Y / 2f;
        var away = Vector3.Right;
        var stand = foot + away * 1.2f;

        bool Inside(Vector3 eye)
        {
            var (across, up) = ((eye - foot).Flat.Length(), eye.Y - foot.Y);
            return up is > 2.2f and < 2.75f && across < 1.6f * (2.75f - up) / 0.55f;
        }
        return (new(stand, Heading(away)), Inside);
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
}

/// <summary>The camera of a hero who stands with his back to a tree, a palm or a shop front, as the view turns.</summary>
public static class HeroInView
{
    private static IEnumerable<string> Backings => ["Tree", "Palm", "ShopFront"];

    /// <summary>
    /// With his back to a trunk or a wall, the player swings the view quickly to and fro. Where the wall left the camera
    /// less than a metre, it rose over his head and looked out level, and he was under the picture, gone from it.
    /// </summary>
    [Playtest(Cases = nameof(Backings), SlowToo = true)]
    public static void WithHisBackToATrunkOrAWallHeStaysInThePictureAsTheViewTurns(Pilot pilot, string backing)
    {
        pilot.StartInCity();
        var spot =
            backing == "ShopFront" ? new Spot(new(428f, CityPlan.PavementLevel, 50.6f), 180f) : BackTo(backing, pilot);
        pilot.PlaceHero(spot);
        pilot.Wait(1.2f);
        var turns = 0;
        foreach (var sweep in (ReadOnlySpan<Vector2>)[new(90f, 0f), new(-90f, 6f), new(90f, -12f), new(-90f, 6f)])
        {
            for (var frame = 0; frame < 12; frame++)
            {
                pilot.MoveMouse(sweep);
                turns++;
                var hisHead = pilot.HeroPlace + Vector3.Up * 1.7f;
                var drawn = pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Max(view => view.Tint.A);
                pilot.Check(
                    Lens.Frustum.Contains(hisHead) || backing == "ShopFront" && LooksOutOverHisHead,
                    $"his head at {Lens.WorldToViewport(hisHead)} in the picture, or the view out over it, seen from {Eye.Position} looking {Pitch:F0}° down, {turns} frames into the turns"
                );
                pilot.Check(
                    drawn >= 0.5f,
                    $"he is drawn at {drawn:F2} from {Eye.Position}, {BodyLine.DistanceFrom(Eye.Position, Mode.GetTargetHeadPos()):F2} m from his head and back, {turns} frames into the turns"
                );
            }
        }
        pilot.Shot($"camera-his-back-to-a-{backing}");
    }

    /// <summary>
    /// Roped onto the café's wall under its board, the view blends back from the rope's view to the one on foot, which the
    /// wall holds close over his head. He was thinned by how near that unshown view came to him while the picture was
    /// taken from the blend, metres away: he flickered out of a picture that showed where he hung, and with long frames
    /// stayed out of it for a quarter of a second at a time.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void RopedOntoAWallHeIsDrawnWholeWhereverThePictureIsTakenFromClearOfHim(Pilot pilot)
    {
        pilot.StartInCity(new(new(446f, CityPlan.PavementLevel, 63f), -90f));
        pilot.Hero.Immortal = true;
        pilot.Wait(1.5f);
        pilot.LookAt(new(442.3f, CityPlan.PavementLevel + 4f, 64f));
        pilot.Wait(0.3f);
        pilot.Press(Key.Q);
        var (frames, worst) = (0, (Drawn: 1f, Clear: 0f, Frame: 0));
        void Watch()
        {
            var clear = BodyLine.DistanceFrom(Eye.Position, Mode.GetTargetHeadPos());
            var drawn = pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Min(view => view.Tint.A);
            frames++;
            if (clear > 1.2f && drawn < worst.Drawn)
                worst = (drawn, clear, frames);
        }
        pilot.WaitUntil(
            "he hangs on the wall",
            () =>
            {
                Watch();
                return pilot.Motion.IsWallClimbing;
            },
            seconds: 3f
        );
        pilot.Down(Key.W);
        pilot.WaitUntil(
            "he is up on the roof",
            () =>
            {
                Watch();
                return pilot.Motion.animOnGround && pilot.HeroPlace.Y > Places.RopeRoofs[0].Y - 0.5f;
            },
            seconds: 8f
        );
        pilot.Up(Key.W);
        pilot.CheckEqual(
            1f,
            worst.Drawn,
            $"the least share of him drawn with the picture taken {worst.Clear:F2} m from him, {worst.Frame} of {frames} frames into the rope and the climb"
        );
        pilot.Shot("roped-onto-the-wall");
    }

    /// <summary>Just clear of the nearest trunk of the kind to the start, facing away from it into the open.</summary>
    private static Spot BackTo(string kind, Pilot pilot)
    {
        var size = kind == "Palm" ? new Vector3(0.45f, 3f, 0.45f) : new Vector3(0.4f, 3.2f, 0.4f);
        var start = pilot.HeroPlace;
        foreach (
            var trunk in CityScenery
                .Shared.Town.Solids.Where(solid =>
                    solid.Layer == GameLayers.ComplexStaticObject
                    && MathF.Abs(solid.Size.Y / solid.Size.X - size.Y / size.X) < 0.01f
                    && MathF.Abs(solid.Size.X - size.X) < 0.1f
                )
                .OrderBy(solid => Vector3.Distance(solid.Centre, start))
        )
        {
            var foot = trunk.Centre - Vector3.Up * trunk.Size.Y / 2f;
            for (var heading = 0f; heading < 360f; heading += 45f)
            {
                var away = Rotation.AboutY(heading) * Vector3.Forward;
                var stand = foot + away * (trunk.Size.X / 2f + 0.45f);
                var chest = stand + Vector3.Up * 1.2f;
                if (
                    !Space.CheckSphere(chest, 0.4f, GameLayers.Scenery, triggers: false)
                    && !Space.CastSphere(chest, 0.4f, away, 6f, GameLayers.Scenery, triggers: false)
                )
                    return new(stand, heading);
            }
        }
        throw new InvalidOperationException($"no {kind} with room before it");
    }
}
