/*
 * Starts the city, gives each enabled ObjectRespawner the box of room that its object needs, and
 * reports the points where that box meets something solid, where another point lies in it, or
 * where there is no ground below. RoomFor sizes the box, and Holds tests the other points against
 * it in the point's own axes.
 */
namespace Playtest.Checks;

/// <summary>Everything that the city puts down by itself, against the scenery and against each other.</summary>
public static class RespawnPointCheck
{
    [Playtest]
    public static void VehiclesPeopleAndPickupsStandClear(Pilot pilot)
    {
        pilot.StartInCity();
        // Props that are switched off are switched on first, so that they count as obstacles too.
        foreach (var prop in Everything<PseudoDynamicObject>())
            prop.SceneObject.SetActive(true);
        pilot.Frames(2);

        var points = Everything<ObjectRespawner>()
            .Where(point => point.Enabled)
            .Select(point => (point.Transform, Room: RoomFor(point)))
            .ToList();
        var faults = new List<string>();
        foreach (var (place, room) in points)
        {
            var inTheWay = Space
                .OverlapBox(place.ToWorldPoint(room.Centre), room.Extents, place.Rotation, CityPlanCheck.Solid, false)
                .Where(collider => PoolManager.Instance.PrefabOf(collider) == null)
                .Select(collider => collider.SceneObject.Name)
                .Concat(
                    points
                        .Where(other =>
                            other.Transform != place && Holds(room, place.ToLocalPoint(other.Transform.Position))
                        )
                        .Select(other => other.Transform.Name)
                )
                .FirstOrDefault();
            // The ray starts 0.5 m up and runs 1.6 m, so ground counts down to 1.1 m below the
            // point.
            if (!Space.CastRay(place.Position + Vector3.Up * 0.5f, Vector3.Down, 1.6f, GameLayers.Scenery))
                inTheWay = "thin air";
            if (inTheWay is not null)
                faults.Add($"{place.Name} at {place.Position} stands in {inTheWay}");
        }
        pilot.Check(points.Count > 100 && faults.Count == 0, $"all stand clear, but:\n{string.Join('\n', faults)}\n");
    }

    private static IEnumerable<T> Everything<T>()
        where T : Component =>
        [.. Stage.Active.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>From above a kerb to the top of what is put down.</summary>
    private static Bounds RoomFor(ObjectRespawner point)
    {
        const float Clearance = 0.35f;
        var size = point.ObjectPrefab.Get<DrivableVehicle>()?.VehicleSpecificPrefab is { } model
            ? VehicleTemplates.ModelOf(model.Name).Size
            : new Vector3(0.6f, 1.7f, 0.6f);
        // For the default height of 1.7 m the centre lies at 1.025 m and the box is 1.35 m high,
        // so it runs from 0.35 m to 1.7 m.
        return new(Vector3.Up * (size.Y + Clearance) / 2f, size with { Y = size.Y - Clearance });
    }

    /// <summary>
    /// The default box, 0.6 m wide, takes in points less than 0.5 m to either side.
    /// </summary>
    private static bool Holds(Bounds room, Vector3 point) =>
        MathF.Abs(point.X) < room.Extents.X + 0.2f
        && MathF.Abs(point.Z) < room.Extents.Z + 0.2f
        && MathF.Abs(point.Y) < 2f;
}
