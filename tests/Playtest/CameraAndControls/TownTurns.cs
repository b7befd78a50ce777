using System.Globalization;
using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>
/// The view turned by the mouse at spots all over the town: against shop fronts and walls, in alleys and yards, by the
/// street furniture and parked cars, and in the open, standing and running.
/// </summary>
public static class TownTurns
{
    /// <summary>The town's blocks, dealt out in this many shares, one to a case.</summary>
    private const int Shares = 5;

    private static IEnumerable<string> Quarters => Enumerable.Range(0, Shares).Select(share => $"{share}");

    /// <summary>Degrees that the view is turned from behind him, one after another, with a second after each.</summary>
    private static readonly float[] Turns = [60f, -60f, 110f, -110f, 180f];

    /// <summary>Points of his body, metres over his feet, that are to be in the picture.</summary>
    private static readonly float[] BodyHeights = [0.2f, 0.6f, 1.0f, 1.3f, 1.7f];

    private static readonly LayerSet Solid =
        GameLayers.Scenery | LayerSet.Of(GameLayers.SmallDynamic) | LayerSet.Of(GameLayers.BigDynamic);

    /// <summary>
    /// At spots a few metres apart over a share of the town's blocks, he stands or runs and the player turns the view by
    /// the mouse, and a second later he is drawn and in the picture.
    /// </summary>
    [Playtest(Cases = nameof(Quarters), SlowToo = true)]
    public static void AfterAnyTurnHeIsSeen(Pilot pilot, string quarter)
    {
        pilot.StartInCity();
        var share = int.Parse(quarter, CultureInfo.InvariantCulture);
        var spots = SpotsIn(share);
        var rows = new List<string>();
        var (lost, looked) = (new List<string>(), 0);
        var index = 0;
        foreach (var (spot, runs) in spots)
        {
            pilot.PlaceHero(spot);
            pilot.Wait(1.2f);
            var held = 0f;
            foreach (var turn in Turns)
            {
                if (runs)
                {
                    pilot.Down(Key.W);
                    pilot.Down(Key.LeftShift);
                }
                pilot.MoveMouse(new((turn - held) / DegreesPerPixel, 0f));
                held = turn;
                pilot.WaitGameTime(1f);
                var seen = Seen(pilot);
                looked++;
                var near = WhatIsNear(pilot);
                var row = string.Join(
                    '\t',
                    index,
                    F(spot.Position.X),
                    F(spot.Position.Z),
                    F(spot.Heading),
                    runs ? "run" : "stand",
                    F(turn),
                    F(seen.Drawn),
                    F(seen.InPicture),
                    F(seen.FromHead),
                    seen.OverHisHead ? "over" : "-",
                    seen.IsLost ? "LOST" : "ok",
                    near,
                    F(pilot.HeroPlace.X),
                    F(pilot.HeroPlace.Y),
                    F(pilot.HeroPlace.Z),
                    F(Pitch),
                    Offset()
                );
                rows.Add(row);
                if (seen.IsLost)
                {
                    lost.Add(row);
                    if (lost.Count <= 6)
                        pilot.Shot($"lost-{quarter}-{index:D3}-{turn:F0}");
                }
                if (runs)
                {
                    pilot.Up(Key.W);
                    pilot.Up(Key.LeftShift);
                    pilot.Wait(0.3f);
                }
            }
            index++;
        }
        Directory.CreateDirectory(Path.Combine("artifacts", "townturns"));
        File.WriteAllLines(
            Path.Combine("artifacts", "townturns", $"{quarter}-{MathF.Round(pilot.FrameLength * 1000f)}ms.tsv"),
            rows
        );
        pilot.Check(looked > 100, $"{looked} turns looked at");
        pilot.CheckEqual(0, lost.Count, $"turns of {looked} after which he was lost:\n{string.Join('\n', lost)}");
    }

    /// <summary>
    /// He stands by the end of a stack of containers in the docks, and the view turns so that the line back from the
    /// point looked at, off his shoulder, just passes the stack's corner. The camera stood back behind the stack, four
    /// metres off, and the stack hid him whole: it now comes in front of the corner.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void BesideTheCornerOfAStackHeIsSeenAfterATurn(Pilot pilot)
    {
        pilot.StartInCity();
        pilot.PlaceHero(new(StandingAt(new(-205.31f, 66.99f))!.Value, 270f));
        pilot.Wait(1.2f);
        pilot.MoveMouse(new(-110f / DegreesPerPixel, 0f));
        pilot.WaitGameTime(1f);
        var seen = Seen(pilot);
        pilot.Shot("corner-of-a-stack");
        pilot.Check(!seen.IsLost, $"{seen}, the lens off him {Offset()}");
    }

    /// <param name="OverHisHead">
    /// The view risen over him by a wall at his back, or as far as an awning lets it with the glass at his back, looks
    /// out over him, and he may be under the picture.
    /// </param>
    /// <param name="AtHisSide">
    /// The view gone along a wall to his side, where something over him kept it from rising, looks out beside him.
    /// </param>
    /// <remarks>Where the view stands by a wall at his side, as in either of these, it is asked nothing here.</remarks>
    private readonly record struct Sight(float Drawn, float InPicture, float FromHead, bool OverHisHead, bool AtHisSide)
    {
        public bool IsLost => Drawn < 0.5f || InPicture < 0.15f && !OverHisHead && !AtHisSide;
    }

    private static Sight Seen(Pilot pilot)
    {
        var drawn = pilot.Hero.SceneObject.GetAllInChildren<MeshView>().Max(view => view.Tint.A);
        var side = Vector3.Cross(Vector3.Up, Eye.Forward).Normalised * 0.2f;
        var (points, seen) = (0, 0);
        foreach (var up in BodyHeights)
        {
            foreach (var across in (ReadOnlySpan<float>)[0f, -1f, 1f])
            {
                points++;
                var his = pilot.HeroPlace + Vector3.Up * up + side * across;
                if (Lens.Frustum.Contains(his) && !IsHidden(his))
                    seen++;
            }
        }
        var off = Eye.Position - Mode.GetTargetHeadPos();
        var atHisSide = MathF.Abs(Vector3.Dot(off, Eye.Right)) > 0.6f && -Vector3.Dot(off, Eye.Forward) < 0.6f;
        return new(
            drawn,
            seen / (float)points,
            Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()),
            LooksOutOverHisHead || LooksOutUnderCover(pilot),
            atHisSide
        );
    }

    /// <summary>Something solid, not seen through, stands between the lens and the point.</summary>
    private static bool IsHidden(Vector3 point)
    {
        var way = point - Eye.Position;
        foreach (var hit in Space.CastRayAll(Eye.Position, way.Normalised, way.Length(), Solid, triggers: false))
        {
            if (CameraCollision.Instance.GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Collision)
                return true;
        }
        return false;
    }

    /// <summary>What stands on the line from his head back to where the view would be with nothing in the way.</summary>
    private static string WhatIsNear(Pilot pilot)
    {
        var head = Mode.GetTargetHeadPos();
        var back = -Eye.Forward;
        var wanted = 4.5f;
        var inside = Space.CheckSphere(Eye.Position, 0.05f, Solid, triggers: false) ? "eye-inside" : "eye-clear";
        var hits = new Hit[16];
        var count = Space.CastSphereAll(head, 0.2f, back, hits, wanted + 0.5f, Solid, triggers: false);
        foreach (var hit in hits.Take(count).OrderBy(hit => hit.Distance))
        {
            if (CameraCollision.Instance.GetCollisionClass(hit.Collider) != ViewCollision.CollisionClass.Collision)
                continue;
            var what = Kind(hit);
            return $"{what}\t{hit.SceneObject.Name}\t{F(hit.Distance)}\t{F(Vector3.Dot(hit.Normal, -back))}\t{inside}";
        }
        var beside = Space
            .OverlapSphere(pilot.HeroPlace + Vector3.Up, 1.2f, Solid, triggers: false)
            .Where(collider =>
                CameraCollision.Instance.GetCollisionClass(collider) == ViewCollision.CollisionClass.Collision
            )
            .Select(collider => collider.SceneObject.Name)
            .FirstOrDefault();
        return $"{(beside is null ? "open" : "nothing-behind")}\t{beside ?? "-"}\t-\t-\t{inside}";
    }

    private static string Kind(Hit hit)
    {
        var layer = hit.SceneObject.Layer;
        if (hit.Normal.Y < -0.5f)
            return "ceiling";
        if (layer == GameLayers.BigDynamic || hit.Collider.GetInParent<CarController>() is not null)
            return "car";
        if (layer == GameLayers.Character)
            return "person";
        if (layer == GameLayers.SmallDynamic || hit.Collider.GetInParent<PseudoDynamicObject>() is not null)
            return "prop";
        var size = hit.Collider.Bounds.Size;
        if (size.X <= 0.7f && size.Z <= 0.7f && size.Y >= 2f)
            return "pole";
        return hit.Normal.Y > 0.5f ? "floor"
            : MathF.Abs(Vector3.Dot(hit.Normal, Eye.Forward.Flat.Normalised)) > 0.6f ? "wall-behind"
            : "wall-side";
    }

    /// <summary>Spots over this share of the blocks: by the shop fronts, by the kerb, and within the lot.</summary>
    private static List<(Spot Spot, bool Runs)> SpotsIn(int share)
    {
        var random = new Random(17 + share);
        var spots = new List<(Spot, bool)>();
        var blocks = CityPlan.Grid.Blocks.ToList();
        for (var b = share; b < blocks.Count; b += Shares)
        {
            var lot = CityPlan.Grid.LotOf(blocks[b]);
            foreach (var outFromLot in (ReadOnlySpan<float>)[0.5f, 2.6f, -4f])
            {
                for (var tries = 0; tries < 6; tries++)
                {
                    var edge = random.Next(4);
                    var along = (float)random.NextDouble();
                    var point = edge switch
                    {
                        0 => new Vector2(lot.X + lot.Width * along, lot.Y - outFromLot),
                        1 => new Vector2(lot.Max.X + outFromLot, lot.Y + lot.Height * along),
                        2 => new Vector2(lot.X + lot.Width * along, lot.Max.Y + outFromLot),
                        _ => new Vector2(lot.X - outFromLot, lot.Y + lot.Height * along),
                    };
                    if (outFromLot < 0f)
                        point = new(
                            lot.X + lot.Width * (float)random.NextDouble(),
                            lot.Y + lot.Height * (float)random.NextDouble()
                        );
                    if (StandingAt(point) is not { } foot)
                        continue;
                    spots.Add((new(foot, random.Next(8) * 45f), spots.Count % 3 == 2));
                    break;
                }
            }
        }
        return spots;
    }

    /// <summary>Where he can stand at the point, on ground under the open sky or a roof, clear on every side.</summary>
    private static Vector3? StandingAt(Vector2 point)
    {
        var top = new Vector3(point.X, CityPlan.PavementLevel + 3f, point.Y);
        if (!Space.CastRay(top, -Vector3.Up, out var ground, 6f, GameLayers.Scenery, triggers: false))
            return null;
        if (ground.Normal.Y < 0.9f || ground.Point.Y < CityPlan.RoadLevel - 0.5f)
            return null;
        var foot = ground.Point + Vector3.Up * 0.05f;
        foreach (var up in (ReadOnlySpan<float>)[0.5f, 1.0f, 1.6f])
        {
            if (Space.CheckSphere(foot + Vector3.Up * up, 0.45f, Solid, triggers: false))
                return null;
        }
        return Space.CheckSphere(foot + Vector3.Up * 1.6f, 0.45f, LayerSet.Of(GameLayers.Character), triggers: false)
            ? null
            : foot;
    }

    /// <summary>The lens off the point over his head: to the view's right, up, and back.</summary>
    private static string Offset()
    {
        var off = Eye.Position - Mode.GetTargetHeadPos();
        return $"{F(Vector3.Dot(off, Eye.Right))}\t{F(off.Y)}\t{F(-Vector3.Dot(off, Eye.Forward))}";
    }

    private static string F(float value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
