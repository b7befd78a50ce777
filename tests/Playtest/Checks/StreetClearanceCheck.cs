using static Content.OpenWorld.CityPlan;

namespace Playtest.Checks;

/// <summary>What a car can meet in the streets of the whole city, against what a player sees there.</summary>
public static class StreetClearanceCheck
{
    /// <summary>Metres either side of a lane's middle that a car's body fills, with a little to spare.</summary>
    private const float CarHalfWidth = 1.1f;

    /// <summary>Metres right of a one-lane street's middle at which cars park by the kerb.</summary>
    private const float KerbsideStrip = 5.7f;

    /// <summary>Metres over the road that a car's body reaches, a van's included.</summary>
    private const float CarHeight = 2.6f;

    /// <summary>
    /// Metres by which a solid may stand out of what is drawn of it, as a palm's square trunk box does past the flats of
    /// its drawn trunk, before a player sees air between them.
    /// </summary>
    private const float Leeway = 0.1f;

    /// <summary>Metres over a solid's foot below which a drawn surface is taken for the ground under it.</summary>
    private const float FootLine = 0.1f;

    /// <summary>Metres between the sample points laid over a drawn triangle.</summary>
    private const float Grain = 0.04f;

    private static readonly LayerSet MetByCars = Space.LayersMetBy(GameLayers.BigDynamic);

    /// <summary>
    /// In the whole city scene, nothing solid stands in any lane of any street, nor in the strip by the kerb where cars
    /// park; and everything solid by a street, from the kerb to the building line, is drawn wherever it is solid, so that
    /// no car is stopped or knocked aside by what the player cannot see.
    /// </summary>
    [Playtest]
    public static void NothingUnseenStandsInTheStreets(Pilot pilot)
    {
        pilot.StartInCity();
        var solids = Stage
            .FindAll<Collider>(includeInactive: true)
            .Where(collider =>
                !collider.IsTrigger
                && MetByCars.Contains(collider.SceneObject.Layer)
                && collider.GetInParent<DrivableVehicle>() is null
            )
            .ToList();
        pilot.Check(solids.Count > 1000, $"the city's solids are found ({solids.Count})");

        var lanes = Lanes().ToList();
        var faults = new SortedSet<string>();
        foreach (var solid in solids)
        foreach (var (name, lane) in lanes.Where(lane => Overlap(lane.Box, solid.Bounds)))
            faults.Add($"{solid.SceneObject.Path} at {solid.Bounds.Centre} in {name}");

        var streets = Grid.Streets.Select(StreetBand).ToList();
        var drawn = new Dictionary<SceneObject, List<Triangle>>();
        foreach (var box in solids.OfType<BoxCollider>())
        {
            // The ground and the pavement's slabs, whose tops are the road and the pavement as drawn.
            var bounds = box.Bounds;
            if (bounds.Max.Y <= PavementLevel + 0.02f || !streets.Exists(street => Overlap(street, bounds)))
                continue;
            var owner = box.GetInParent<PseudoDynamicObject>()?.SceneObject ?? box.Transform.Parent!.SceneObject;
            if (!drawn.TryGetValue(owner, out var triangles))
                drawn[owner] = triangles = Triangles(owner);
            if (Uncovered(box, triangles) is { } uncovered)
                faults.Add($"{box.SceneObject.Path} at {bounds.Centre}: {uncovered}");
        }
        pilot.Check(
            faults.Count == 0,
            $"nothing unseen in the streets, but {faults.Count}:\n{string.Join('\n', faults.Take(30))}\n"
        );
    }

    /// <summary>The room that a car takes up along each lane of each street, either way, and along its kerbside strip.</summary>
    private static IEnumerable<(string Name, Bounds Box)> Lanes()
    {
        foreach (var street in Grid.Streets)
        foreach (var (from, to) in new[] { (street.From, street.To), (street.To, street.From) })
        {
            var middles = Enumerable.Range(0, street.Lanes).Select(lane => StreetGrid.Spacer + 1.5f + 3f * lane);
            if (street.Lanes == 1)
                middles = middles.Append(KerbsideStrip);
            foreach (var right in middles)
            {
                var (start, end) = (Grid.Along(from, to, 0f, right).Position, Grid.Along(from, to, 1f, right).Position);
                var reach = new Vector3(CarHalfWidth, 0f, CarHalfWidth);
                yield return (
                    $"the lane {right} m right of the middle from {from} to {to}",
                    Bounds.FromCorners(
                        Vector3.Min(start, end) - reach + Vector3.Up * 0.02f,
                        Vector3.Max(start, end) + reach + Vector3.Up * CarHeight
                    )
                );
            }
        }
    }

    /// <summary>From building line to building line, the length of the street, as high as a car.</summary>
    private static Bounds StreetBand(Street street)
    {
        var (from, to) = (Grid.PositionOf(street.From), Grid.PositionOf(street.To));
        var across = street.RunsNorth ? Vector3.Right : Vector3.Forward;
        var half = across * StreetGrid.HalfWidth;
        return Bounds.FromCorners(Vector3.Min(from, to) - half, Vector3.Max(from, to) + half + Vector3.Up * CarHeight);
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Bounds Bounds);

    private static List<Triangle> Triangles(SceneObject owner)
    {
        var triangles = new List<Triangle>();
        foreach (var view in owner.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (view.Mesh is not { } mesh)
                continue;
            var toWorld = view.Transform.WorldMatrix;
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (
                    Vector3.Transform(mesh.Positions[mesh.Indices[i]], toWorld),
                    Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], toWorld),
                    Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], toWorld)
                );
                triangles.Add(
                    new(
                        a,
                        b,
                        c,
                        Bounds.FromCorners(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)))
                    )
                );
            }
        }
        return triangles;
    }

    /// <summary>
    /// Says where the box stands out of the drawn surfaces within it, along any side. A box whose top lies hidden in
    /// more of the same, as a trunk's in its crown, counts as drawn there.
    /// </summary>
    private static string? Uncovered(BoxCollider box, List<Triangle> triangles)
    {
        var centre = box.Transform.ToWorldPoint(box.Centre);
        var toBox = Quaternion.Inverse(box.Transform.Rotation);
        var half = box.Size * box.Transform.WorldScale / 2f;
        var within = box.Bounds.Grown(Leeway);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in triangles.Where(triangle => Overlap(triangle.Bounds, within)))
        {
            var (a, b, c) = (
                Vector3.Transform(triangle.A - centre, toBox),
                Vector3.Transform(triangle.B - centre, toBox),
                Vector3.Transform(triangle.C - centre, toBox)
            );
            var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            var steps = Math.Clamp((int)MathF.Ceiling(longest / Grain), 1, 200);
            for (var i = 0; i <= steps; i++)
            for (var j = 0; i + j <= steps; j++)
            {
                var point = a + (b - a) * (i / (float)steps) + (c - a) * (j / (float)steps);
                // The ground that it stands on is drawn under every foot: only what rises from it counts.
                var off = Vector3.Abs(point);
                if (
                    off.X > half.X + Leeway
                    || off.Y > half.Y + Leeway
                    || off.Z > half.Z + Leeway
                    || point.Y < FootLine - half.Y
                )
                    continue;
                (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
            }
        }
        if (low.X > high.X)
            return "nothing of it is drawn";
        var gaps = new (float Metres, string Where)[]
        {
            (low.X + half.X, "to its left"),
            (half.X - high.X, "to its right"),
            (low.Z + half.Z, "behind"),
            (half.Z - high.Z, "in front"),
        };
        var worst = gaps.MaxBy(gap => gap.Metres);
        return worst.Metres > Leeway ? $"solid {worst.Metres:F2} m past its drawn shape {worst.Where}" : null;
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X
        && b.Min.X < a.Max.X
        && a.Min.Y < b.Max.Y
        && b.Min.Y < a.Max.Y
        && a.Min.Z < b.Max.Z
        && b.Min.Z < a.Max.Z;
}
