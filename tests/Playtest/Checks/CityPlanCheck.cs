namespace Playtest.Checks;

/// <summary>The plan against what was built from it.</summary>
public static class CityPlanCheck
{
    internal static readonly LayerSet Solid = GameLayers.Scenery | LayerSet.Of(GameLayers.SmallDynamic);

    [Playtest]
    public static void NamedPlacesAreOpenGroundThatCanBeWalkedTo(Pilot pilot)
    {
        pilot.Open(() => CityScenery.Shared.Place());
        var named = typeof(Places)
            .GetFields()
            .Where(field => field.FieldType == typeof(Spot))
            .Select(field => (field.Name, (Spot)field.GetValue(null)!));
        var path = new NavigationPath();
        var faults = new List<string>();
        foreach (
            var (name, spot) in named.Concat(Places.MetroStations).Concat(Places.Ports.Select(port => ("port", port)))
        )
        {
            var reached =
                Navigator.FindPath(Places.HeroStart.Position, spot.Position, path)
                && Vector3.Distance(path.Corners[^1], spot.Position) < 0.6f;
            if (!reached || !IsClear(spot.Position, radius: 0.5f))
                faults.Add($"{name} at {spot.Position}");
        }
        faults.AddRange(Places.RopeRoofs.Where(roof => !IsClear(roof, radius: 1f)).Select(roof => $"roof {roof}"));
        faults.AddRange(
            Places
                .ParkingSpaces.Where(space => !IsClear(space.Position, radius: 1.1f))
                .Select(space => $"parking {space.Position}")
        );
        faults.AddRange(
            Places
                .StandingSpots.Where(spot => !IsClear(spot.Position, radius: 0.35f))
                .Select(spot => $"standing {spot.Position}")
        );
        pilot.Check(faults.Count == 0, $"no blocked places, but:\n{string.Join('\n', faults)}\n");
    }

    /// <summary>
    /// No bench, bin or hydrant stands within a stride of a parked vehicle's sides or a hand of its ends: seen from the
    /// street, one that close stands across the car's body and looks stuck through it. A lamp's thin pole reads plainly as
    /// in front of the car or behind it, and the widest vehicles stand that close to the lamps of the kerb.
    /// </summary>
    [Playtest]
    public static void ParkedVehiclesStandClearOfStreetFurniture(Pilot pilot)
    {
        const float Beside = 0.75f;
        const float Behind = 0.3f;
        pilot.Open(() => CityScenery.Shared.Place());
        var faults = new List<string>();
        foreach (var (model, spot) in ParkedVehicles.All)
        {
            var size = VehicleTemplates.ModelOf(model).Size;
            var centre = spot.Position + Vector3.Up * (0.2f + size.Y / 2f);
            var around = size / 2f + new Vector3(Beside, -0.2f, Behind);
            var near = Space
                .OverlapBox(centre, around, spot.Rotation, LayerSet.Of(GameLayers.SmallDynamic))
                .Where(prop => prop.SceneObject.Name != nameof(PropKind.Lamp))
                .ToArray();
            if (near.Length > 0)
                faults.Add(
                    $"{model} at {spot.Position}: {string.Join(", ", near.Select(prop => $"{prop.SceneObject.Name} at {prop.Transform.Position}"))}"
                );
        }
        pilot.Check(faults.Count == 0, $"{faults.Count} parked vehicles hemmed in:\n{string.Join('\n', faults)}\n");
    }

    /// <summary>Every start and every point on foot or at the wheel of the quest table, as the quests place them. A point
    /// that floats higher over its ground than a marker does is a jump's, met in the air, and only its ground is checked; one
    /// on a roof is met by rope, so only its roof.</summary>
    [Playtest]
    public static void TheBeachesLoungersComeInSeveralColours(Pilot pilot)
    {
        pilot.Open(() => CityScenery.Shared.Place());
        var loungers = Stage
            .Active.Roots.SelectMany(root => root.GetAllInChildren<MeshView>(includeInactive: true))
            .Where(view => view.SceneObject.Name == nameof(PropKind.Lounger))
            .ToList();
        var looks = loungers.Select(view => view.Mesh).Distinct().Count();
        pilot.Check(loungers.Count > 20 && looks >= 4, $"{loungers.Count} loungers in {looks} colours");
    }

    [Playtest]
    public static void QuestPointsAreOpenGroundThatCanBeWalkedTo(Pilot pilot)
    {
        pilot.Open(() => CityScenery.Shared.Place());
        const float MarkerHeight = 1.5f;
        var path = new NavigationPath();
        var faults = new List<string>();
        foreach (var quest in NewLevels.GetNewLevels())
        foreach (var (what, point) in PointsOf(quest))
        {
            var onGround = Space.CastRay(point + Vector3.Up, Vector3.Down, out var ground, 200f, GameLayers.Scenery);
            var foot = ground.Point;
            var onARoof = foot.Y > CityPlan.PavementLevel + 1f;
            var reached =
                onARoof
                || Navigator.FindPath(Places.HeroStart.Position, foot, path)
                    && Vector2.Distance(path.Corners[^1].XZ, foot.XZ) < 0.6f;
            var floats = point.Y - foot.Y > MarkerHeight;
            if (!onGround || !reached || !IsClear(foot, radius: 0.5f) || floats && what != "drive")
                faults.Add($"{quest.Name}: {what} at {point}");
        }
        pilot.Check(faults.Count == 0, $"no blocked quest points, but:\n{string.Join('\n', faults)}\n");
    }

    private static IEnumerable<(string What, Vector3 Point)> PointsOf(Qwest quest) =>
        quest
            .TasksList.Select(task =>
                task switch
                {
                    ReachPointTask reach => ("reach", reach.PointPosition),
                    LeaveACarAtPointTask leave => ("leave", leave.PointPosition),
                    DriveToPointTask drive => ("drive", drive.PointPosition),
                    _ => ("", Vector3.Zero),
                }
            )
            .Where(point => point.Item1 != "")
            .Prepend(("start", quest.StartPosition));

    [Playtest]
    public static void TheSeaHasABedAndTheWorldHasAnEnd(Pilot pilot)
    {
        pilot.Open(() => CityScenery.Shared.Place());
        var world = CityPlan.World.Grown(-30f);
        for (var z = world.Y; z < world.Max.Y; z += 7.3f)
        for (var x = world.X; x < world.Max.X; x += 7.3f)
            pilot.Check(
                Space.CastRay(new(x, 200f, z), Vector3.Down, out _, 225f, GameLayers.Scenery),
                $"something to stand on at {x}, {z}"
            );
        for (var heading = 0f; heading < 360f; heading += 15f)
            pilot.Check(
                Space.CastRay(
                    CityPlan.Centre with
                    {
                        Y = 300f,
                    },
                    Rotation.AboutY(heading) * Vector3.Forward,
                    out var end,
                    1000f
                ) && CityPlan.World.Contains(end.Point.XZ)
            );
    }

    /// <summary>Whether there is ground at the point, and nothing solid above it.</summary>
    internal static bool IsClear(Vector3 point, float radius) =>
        Space.CastRay(point + Vector3.Up, Vector3.Down, out var ground, 1.3f, GameLayers.Scenery)
        && ground.Distance > 0.8f
        && !Space.CheckSphere(point + Vector3.Up * (radius + 0.25f), radius, Solid);
}
