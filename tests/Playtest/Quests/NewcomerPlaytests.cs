using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>The story's first steps, played as somebody who has only the screen to go by.</summary>
public static class NewcomerPlaytests
{
    /// <summary>
    /// He runs by the streets to the light: its foot, where Eddy waits, comes into sight down the street from the first
    /// crossing, not only once he is round the last corner.
    /// </summary>
    [Playtest]
    public static void ANewcomerSeesEddysLightOverTheRoofsAndTakesHisFirstJob(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        pilot.Down(Key.W);
        pilot.WaitUntil("Eddy calls", () => IsTalking);
        pilot.Up(Key.W);
        pilot.ReadOn();
        pilot.Wait(0.5f);

        var goal = Stage.FindAll<QwestPoint>().Single(point => point.IsRunning);
        var column = goal.SceneObject.GetInChildren<MarkerColumn>()!.Transform;
        var light = column.Require<MeshView>();
        pilot.CheckBetween(4f, 8f, column.LocalScale.X, "a column over 100 m off is widened to read over the roofs");
        pilot.CheckEqual(1f, light.Tint.A);
        var (started, seen, footSeenFrom) = (Clock.Now, false, 0f);
        pilot.RunTo(Places.Eddy.Position, () =>
        {
            var away = Vector3.Distance(pilot.HeroPlace, Places.Eddy.Position);
            if (!seen && away < 70f)
            {
                seen = true;
                pilot.Shot("newcomer-the-light-over-the-roofs");
            }
            if (footSeenFrom == 0f && IsInSight(pilot, column.Position + Vector3.Up))
            {
                footSeenFrom = away;
                pilot.Shot("newcomer-the-foot-of-the-light");
            }
            return ShowsReward;
        });
        pilot.CheckBetween(5f, 40f, Clock.Now - started, "the seconds of the run by the streets to Eddy");
        pilot.Check(footSeenFrom > 50f, $"the foot of the light first came into sight {footSeenFrom:0} m off");
        pilot.Check(
            column.LocalScale.X == 1f && light.Tint.A < 0.5f,
            "close by, it is as narrow and faint as a start's"
        );
        pilot.CollectReward();
        pilot.Wait(0.5f);
        pilot.Check(QuestNamed("Jumping testing").IsOffered, "his next job waits by the kerb");

        var job = QuestNamed("Jumping testing");
        pilot.RunTo(job.StartPosition, () => job.IsActive, seconds: 20f);
        pilot.Wait(0.5f);
        pilot.Check(TimeLeft is > 80f and <= 90f, "the clock runs");
        var roof = Stage.FindAll<QwestPoint>().Single(point => point.IsRunning).SceneObject;
        pilot.Check(Vector3.Distance(roof.Transform.Position, Places.RopeRoofs[0]) < 1f, "the first roof is marked");
        Face(pilot, Places.RopeRoofs[0]);
        pilot.Shot("newcomer-the-first-roof");
        pilot.CheckBetween(
            Display.Height / 2f,
            Display.Height * 0.7f + 1f,
            pilot.Find<UIMarkView>().Transform.Position.Y,
            "the roof's flag, high in the view but under the HUD's top rows"
        );

        var first = job.GetCurrentTask();
        pilot.RopeTo(Places.RopeRoofs[0], () => job.GetCurrentTask() != first);
        pilot.Wait(0.5f);
        pilot.Shot("newcomer-on-the-first-roof");
        pilot.Check(TimeLeft > 50f, "the first roof leaves time for the other three");
    }

    /// <summary>
    /// He plays by what he sees: he walks towards the next light until he can see where it stands, or to the edge of his
    /// roof, puts the crosshair on its foot, presses Q, climbs with W and runs to the light.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ANewcomerRopesOverEddysFourRoofsInTime(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        var job = pilot.TakeUp("Jumping testing");
        var (watch, gameTime) = (Clock.RealNow, Clock.Now);
        foreach (var (roof, number) in Places.RopeRoofs.Select((roof, index) => (roof, index + 1)))
        {
            var task = job.GetCurrentTask();
            pilot.RunTo(roof, () => SeesTheFootOf(roof) || IsAtTheEdge(pilot), seconds: 10f);
            Face(pilot, roof);
            pilot.LookAt(roof);
            pilot.Press(Key.Q);
            pilot.WaitUntil($"he hangs on the wall under roof {number}", () => pilot.Motion.IsWallClimbing);
            ClimbOverTheTop(pilot, number);
            pilot.CheckBetween(
                roof.Y - 0.5f,
                roof.Y + 1f,
                pilot.HeroPlace.Y,
                $"the roof that he stands on is roof {number}"
            );
            pilot.RunTo(roof, () => job.GetCurrentTask() != task || ShowsReward, seconds: 20f);
            pilot.Shot($"newcomer-roof-{number}");
            if (number == 1)
                pilot.CheckBetween(-0.1f, 0.1f, 90f - TimeLeft - (Clock.Now - gameTime), "the clock runs on game time");
        }
        pilot.Await("Eddy pays him", () => ShowsReward);
        pilot.CheckBetween(0f, 90f, Clock.RealNow - watch, "the seconds by his watch");
    }

    /// <summary>
    /// He takes "the roof" for the line where it meets the sky: he puts the crosshair on the near edge of each lit
    /// building, a little high, so that the edge runs through the lower half of the crosshair as drawn.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ANewcomerWhoAimsAtEachRoofsEdgeGetsUpOnIt(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        var job = pilot.TakeUp("Jumping testing");
        var watch = Clock.RealNow;
        foreach (var (roof, number) in Places.RopeRoofs.Select((roof, index) => (roof, index + 1)))
        {
            var task = job.GetCurrentTask();
            Space.CastRay(roof + Vector3.Up, Vector3.Down, out var top, 3f, GameLayers.Scenery);
            var house = top.Collider.Bounds;
            Vector3 Edge() => Vector3.Clamp(pilot.HeroPlace, house.Min, house.Max) with { Y = house.Max.Y };
            // A long frame carries a sprinter further, so he keeps a wider berth of the edge.
            pilot.RunTo(
                roof,
                () => SeesTheFootOf(roof) || IsAtTheEdge(pilot, ahead: pilot.IsSlow ? 5f : 3f),
                seconds: 10f
            );
            Face(pilot, roof);
            var view = CameraManager.Instance.MirelCamera;
            var edge = Edge();
            if (edge.Y > pilot.HeroPlace.Y)
            {
                pilot.LookAt(edge + Vector3.Up * (0.025f * Vector3.Distance(view.Transform.Position, edge)));
                pilot.CheckBetween(
                    Display.Height / 2f - 26f,
                    Display.Height / 2f - 6f,
                    view.WorldToScreen(edge).Y,
                    $"roof {number}'s edge runs through the crosshair's lower half"
                );
            }
            else
            {
                // A roof below him shows its top, not an edge against the sky: he aims just inside its near edge.
                pilot.LookAt(Vector3.Lerp(edge, roof with { Y = edge.Y }, 0.15f));
            }
            pilot.Press(Key.Q);
            // So near the edge, a long frame may see him hang on the wall and go over it at once.
            pilot.WaitUntil($"he hangs on the wall under roof {number}, or is over it", () =>
                pilot.Motion.IsWallClimbing || IsOn(pilot, house)
            );
            ClimbOverTheTop(pilot, number);
            pilot.CheckBetween(roof.Y - 0.5f, roof.Y + 1f, pilot.HeroPlace.Y, $"he stands on roof {number}");
            pilot.RunTo(roof, () => job.GetCurrentTask() != task || ShowsReward, seconds: 20f);
        }
        pilot.Await("Eddy pays him", () => ShowsReward);
        pilot.CheckBetween(0f, 90f, Clock.RealNow - watch, "the seconds by his watch");
    }

    /// <summary>
    /// At Low, he walks into Eddy's light and reads on with Space, then on each roof he turns to the next roof's flag,
    /// puts the crosshair on it and presses Q. Where that does not take him to the roof's wall, he walks towards the light
    /// until he sees its foot, or to the edge of his roof, and ropes at the foot. He never hangs on another building,
    /// and wins with time to spare.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ANewcomerWhoRopesAtEachFlagWinsTheRunAtLow(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        QualityManager.SetQuality(Quality.Low, QualityManager.MinFarClipPlane, true);
        var job = QuestNamed("Jumping testing");
        pilot.Visit(job.StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(0f, 0f, -6f));
        pilot.RunTo(job.StartPosition, () => job.IsActive, seconds: 10f);
        ReadOnWithSpace(pilot);
        var (started, figures) = (Clock.Now, new List<string>());
        foreach (var (roof, number) in Places.RopeRoofs.Select((roof, index) => (roof, index + 1)))
        {
            var (task, since, tries) = (job.GetCurrentTask(), Clock.Now, new List<string>());
            var house = HouseUnder(roof);
            // So near the edge, a long frame may see him hang on the wall and go over it at once.
            bool IsUp() => pilot.Motion.IsWallClimbing || IsOn(pilot, house);
            for (var isAtTheFlag = true; tries.Count < 3 && !IsUp(); isAtTheFlag = false)
            {
                if (!isAtTheFlag)
                    pilot.RunTo(roof, () => SeesTheFootOf(roof) || IsAtTheEdge(pilot), seconds: 10f);
                Face(pilot, roof);
                pilot.LookAt(isAtTheFlag ? roof + pilot.Find<UIMarkManager>().m_StaticMark.offset : roof);
                pilot.Press(Key.Q);
                var end = Clock.Now + 4f;
                while (Clock.Now < end && !IsUp())
                    pilot.Frames();
                var caught =
                    pilot.Motion.IsWallClimbing ? BuildingBeside(pilot)
                    : IsUp() ? $"roof {number}"
                    : "nothing";
                tries.Add($"{(isAtTheFlag ? "flag" : "foot")}: {caught}");
                pilot.Check(
                    caught == "nothing" || caught == $"roof {number}",
                    $"aimed at roof {number}'s {(isAtTheFlag ? "flag" : "foot")}, the rope took him to {caught}"
                );
            }
            ClimbOverTheTop(pilot, number);
            pilot.RunTo(roof, () => job.GetCurrentTask() != task || ShowsReward, seconds: 20f);
            figures.Add($"roof {number} in {Clock.Now - since:0.0} s ({string.Join(", ", tries)})");
            ReadOnWithSpace(pilot);
        }
        pilot.WaitUntil("Eddy pays him", () => ShowsReward);
        Console.WriteLine($"The rope run at {pilot.FrameLength * 1000f:0} ms frames: {string.Join("; ", figures)}");
        pilot.CheckBetween(0f, 60f, Clock.Now - started, "the seconds of the run, of the 90 on its clock");
    }

    /// <summary>
    /// He reads each line with Space, the key that the panel shows, also the opening that the light brings up under him:
    /// the presses turn the pages and never make him jump.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void SpaceTurnsEddysPagesWithoutAJump(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var jumps = 0;
        pilot.Motion.JumpEvent += () => jumps++;
        var job = QuestNamed("Jumping testing");
        pilot.Visit(job.StartPosition with { Y = CityPlan.PavementLevel } + new Vector3(0f, 0f, -4f));
        pilot.Down(Key.W);
        pilot.WaitUntil("Eddy speaks", () => IsTalking, seconds: 6f);
        pilot.Up(Key.W);
        ReadOnWithSpace(pilot);
        pilot.Wait(1f);
        pilot.CheckEqual(0, jumps, "jumps as he read the opening");

        pilot.PlaceHero(new(Places.RopeRoofs[0], 0f));
        pilot.WaitUntil("Eddy speaks on the first roof", () => IsTalking);
        var (height, highest) = (pilot.HeroPlace.Y, 0f);
        ReadOnWithSpace(pilot);
        for (var end = Clock.Now + 1f; Clock.Now < end; pilot.Frames())
            highest = MathF.Max(highest, pilot.HeroPlace.Y - height);
        pilot.Check(jumps == 0 && highest < 0.1f, $"after reading on the roof: {jumps} jumps, {highest:0.00} m up");
    }

    private static void ReadOnWithSpace(Pilot pilot)
    {
        for (var taps = 0; IsTalking; taps++)
        {
            pilot.Check(taps < 100, "the talk comes to an end");
            pilot.Press(Key.Space);
        }
    }

    private static Bounds HouseUnder(Vector3 light)
    {
        Space.CastRay(light + Vector3.Up, Vector3.Down, out var roof, 3f, GameLayers.Scenery);
        return roof.Collider.Bounds;
    }

    /// <summary>Which of the run's roofs he hangs beside, or where he is.</summary>
    private static string BuildingBeside(Pilot pilot)
    {
        var at = pilot.HeroPlace;
        for (var index = 0; index < Places.RopeRoofs.Length; index++)
        {
            var house = HouseUnder(Places.RopeRoofs[index]);
            if (
                at.X > house.Min.X - 1.5f
                && at.X < house.Max.X + 1.5f
                && at.Z > house.Min.Z - 1.5f
                && at.Z < house.Max.Z + 1.5f
            )
                return $"roof {index + 1}";
        }
        return $"another building, at {at:0}";
    }

    /// <summary>
    /// Where he stands on each roof by its light, from the middle (metres off it, and up on a crate): his body reaches
    /// into the light as drawn. From behind and above, the view shows him in the light well before his middle is.
    /// </summary>
    private static readonly (float Off, float Up)[] InTheLight = [(1.5f, 0f), (1.3f, 0.5f), (1.2f, 1f), (0.5f, 1.3f)];

    /// <summary>He stands by each roof's light, or on a crate beside it: once his body is in it, it is his.</summary>
    [Playtest(SlowToo = true)]
    public static void ARoofsLightIsHisOnceHisBodyIsInIt(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = pilot.TakeUp("Jumping testing");
        var missed = new List<string>();
        foreach (var ((off, up), roof) in InTheLight.Zip(Places.RopeRoofs))
        {
            var task = job.GetCurrentTask();
            var column = Stage
                .FindAll<QwestPoint>()
                .Single(point => point.IsRunning)
                .SceneObject.GetInChildren<MarkerColumn>()!;
            var (drawn, girth) = (
                column.Radius * column.Transform.Parent!.WorldScale.X,
                pilot.Hero.Require<CapsuleCollider>().Radius
            );
            pilot.CheckBetween(0f, drawn + girth, off, "he stands with his body in the light as drawn close by");

            var spot = roof + Vector3.UnitX * off;
            var crate =
                up > 0f
                    ? new SceneObject("Crate")
                        .OnLayer(GameLayers.SimpleStaticObject)
                        .At(spot + Vector3.Up * (up / 2f))
                        .Add(new BoxCollider { Size = new(0.9f, up, 0.9f) })
                    : null;
            pilot.PlaceHero(new(spot + Vector3.Up * (up + 0.05f), -90f));
            // What follows a light taken, Eddy's line or his pay, holds the clock.
            for (var end = Clock.Now + 0.5f; Clock.Now < end && job.GetCurrentTask() == task && !ShowsReward; )
                pilot.Frames();
            pilot.ReadOn();
            if (job.GetCurrentTask() == task && !ShowsReward)
                missed.Add($"{off} m from the middle, {up} m up, at {pilot.HeroPlace.Y - roof.Y:0.00} m");
            crate?.SceneObject.Destroy();
            if (job.GetCurrentTask() == task)
                job.MoveToTask(task!.NextTask);
            pilot.ReadOn();
        }
        pilot.Check(missed.Count == 0, $"each light is his; not at: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// On the first roof Eddy speaks. However long he reads the line, and whatever keys he tries meanwhile, the run's clock
    /// waits for him; it goes on once he reads on.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void EddysLinesHoldTheRunsClock(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        pilot.TakeUp("Jumping testing");
        pilot.PlaceHero(new(Places.RopeRoofs[0], 0f));
        pilot.WaitUntil("Eddy speaks", () => IsTalking);
        var left = TimeLeft;
        foreach (var key in (Key[])[Key.Escape, Key.M, Key.Tab, Key.L])
        {
            pilot.Press(key);
            pilot.Wait(1.5f);
        }
        pilot.Check(
            IsTalking && TimeLeft == left,
            $"the clock stands at {left:0.00} s while he reads: {TimeLeft:0.00} s"
        );
        pilot.ReadOn();
        pilot.Wait(1f);
        pilot.Check(TimeLeft < left - 0.5f, "it runs again after");
    }

    /// <summary>
    /// On each roof he sprints at the light with W and Shift held, on a line that passes near the edge of the light as
    /// drawn: the light is his as he runs through it, however long the frames.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ASprinterThroughTheEdgeOfARoofsLightTakesIt(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        var job = pilot.TakeUp("Jumping testing");
        foreach (var (roof, number) in Places.RopeRoofs.Select((roof, index) => (roof, index + 1)))
        {
            var column = Stage
                .FindAll<QwestPoint>()
                .Single(point => point.IsRunning)
                .SceneObject.GetInChildren<MarkerColumn>()!;
            var heading = 90f * number;
            var (ahead, aside) = (
                Rotation.AboutY(heading) * Vector3.UnitZ,
                Rotation.AboutY(heading + 90f) * Vector3.UnitZ
            );
            var task = job.GetCurrentTask();
            pilot.PlaceHero(new(roof - ahead * 7f, heading));
            pilot.Frames(3);
            pilot.ReadOn();
            pilot.LookAlong(heading, up: -10f);
            // As drawn with the camera close by; from afar it is widened.
            var drawn = column.Radius * column.Transform.WorldScale.X;
            pilot.PlaceHero(new(roof - ahead * 7f + aside * (0.9f * drawn), heading));
            pilot.Frames(3);
            pilot.Down(Key.W);
            pilot.Down(Key.LeftShift);
            var (closest, started) = (float.MaxValue, Clock.Now);
            pilot.Await($"he has run through roof {number}'s light", () =>
            {
                closest = MathF.Min(closest, (pilot.HeroPlace - roof).Flat.Length());
                return job.GetCurrentTask() != task || ShowsReward || Clock.Now - started > 2f;
            });
            pilot.Up(Key.W);
            pilot.Up(Key.LeftShift);
            pilot.Check(
                job.GetCurrentTask() != task || ShowsReward,
                $"roof {number}'s light is taken by a run {closest:0.00} m from the middle of a light {drawn:0.00} m wide"
            );
        }
    }

    /// <summary>Takes up the rope run where it is offered; the heading from him to its first roof.</summary>
    private static float BearingOfTheFirstRoofOnTheRun(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.TakeUp("Jumping testing");
        return Rotation.Look((Places.RopeRoofs[0] - pilot.HeroPlace).Flat).Angles.Y;
    }

    private static bool IsInSight(Pilot pilot, Vector3 point)
    {
        var eye = pilot.HeroPlace + Vector3.Up * 1.6f;
        var way = point - eye;
        return !Space.CastRay(eye, way.Normalised, out _, way.Length(), GameLayers.SightBlocking);
    }

    private static bool IsOn(Pilot pilot, Bounds house) =>
        pilot.Motion.animOnGround
        && pilot.HeroPlace is { X: var x, Z: var z }
        && x >= house.Min.X
        && x <= house.Max.X
        && z >= house.Min.Z
        && z <= house.Max.Z
        && pilot.HeroPlace.Y > house.Max.Y - 0.5f;

    /// <summary>
    /// With the first roof out of sight to one side, its flag stands at that side's edge, not over the shop fronts ahead
    /// where it would read as a point in the street.
    /// </summary>
    [Playtest]
    public static void TheFlagOfARoofOutOfSightKeepsToItsSide(Pilot pilot)
    {
        var bearing = BearingOfTheFirstRoofOnTheRun(pilot);
        var flag = pilot.Find<UIMarkView>().Transform;
        foreach (var off in (float[])[-85f, -60f, 60f, 85f])
        {
            pilot.LookAlong(bearing + off);
            pilot.Wait(0.3f);
            var side = off > 0f ? "left" : "right";
            pilot.Check(
                off > 0f ? flag.Position.X < Display.Width * 0.25f : flag.Position.X > Display.Width * 0.75f,
                $"with the roof {MathF.Abs(off)}° to the {side}, its flag at x {flag.Position.X} keeps to the {side}"
            );
            pilot.CheckBetween(
                Display.Height * 0.5f,
                Display.Height * 0.7f,
                flag.Position.Y,
                $"with the roof {MathF.Abs(off)}° to the {side}, its flag is about as high as the roof would be ahead"
            );
        }
    }

    /// <summary>
    /// With the first roof behind him, its flag keeps to the side that the arrow over his head points to, lower the
    /// further round the roof is, with a chevron pointing off the screen that way. Nearly astern the eye, beside his
    /// shoulder, sees the roof across its own middle from where the arrow points; the flag goes by the arrow.
    /// </summary>
    [Playtest]
    public static void TheFlagOfARoofBehindHimPointsWhereTheArrowOverHisHeadDoes(Pilot pilot)
    {
        var bearing = BearingOfTheFirstRoofOnTheRun(pilot);
        var flag = pilot.Find<UIMarkView>();
        var arrow = pilot.Find<DirectionArrow>().Transform;
        var eye = CameraManager.Instance.MirelCamera;
        foreach (var round in (float[])[120f, 160f, 176f, 184f, 200f, 240f])
        {
            pilot.LookAlong(bearing + round);
            pilot.Wait(0.3f);
            var (tail, tip) = (eye.WorldToScreen(arrow.Position), eye.WorldToScreen(arrow.Position + arrow.Forward));
            var (place, way) = (flag.Transform.Position, flag.m_Pointer!.Transform.Position - flag.Transform.Position);
            var said =
                $"with the roof {round}° round, the arrow pointing {tip.X - tail.X:0} px across, the flag at {place.XY}";
            pilot.Check(
                MathF.Sign(place.X - Display.Width / 2f) == MathF.Sign(tip.X - tail.X),
                $"{said} is on its side"
            );
            pilot.Check(
                flag.m_Pointer.IsActive && MathF.Sign(way.X) == MathF.Sign(tip.X - tail.X) && way.Y <= 0f,
                $"{said} has its chevron pointing off the screen that way, {way.XY}"
            );
            pilot.Check(
                place.Y < Display.Height * (MathF.Abs(round - 180f) < 25f ? 0.25f : 0.5f),
                $"{said} stands the lower the further round the roof is"
            );
        }
    }

    /// <summary>Whether a few more strides would take him off the roof that he stands on.</summary>
    private static bool IsAtTheEdge(Pilot pilot, float ahead = 3f) =>
        pilot.HeroPlace.Y > CityPlan.PavementLevel + 5f
        && !Space.CastRay(
            pilot.HeroPlace + pilot.Hero.Transform.Forward.Flat.Normalised * ahead + Vector3.Up,
            Vector3.Down,
            out _,
            2f,
            GameLayers.Scenery
        );

    /// <summary>Whether what lies under the crosshair, were he to aim at the light, is the light's own building.</summary>
    private static bool SeesTheFootOf(Vector3 light)
    {
        Space.CastRay(light + Vector3.Up, Vector3.Down, out var roof, 3f, GameLayers.Scenery);
        var eye = CameraManager.Instance.MirelCamera.Transform.Position;
        return Space.CastRay(eye, (light - eye).Normalised, out var seen, 200f, GameLayers.Scenery)
            && seen.Collider == roof.Collider;
    }

    private static void Face(Pilot pilot, Vector3 point)
    {
        for (var frame = 0; frame < 30; frame++, pilot.Frames(1))
            pilot.TurnViewTo(point);
        pilot.Wait(0.3f);
    }

    /// <summary>Holds W from the wall under the roof until he stands up there.</summary>
    private static void ClimbOverTheTop(Pilot pilot, int number)
    {
        pilot.Down(Key.W);
        pilot.Await($"he is up on a roof after roof {number}'s wall", () => pilot.Motion.animOnGround, seconds: 15f);
        pilot.Up(Key.W);
    }
}
