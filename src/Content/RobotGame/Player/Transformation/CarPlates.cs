/*
 * Every patrol car is cut into the same set of plates, so that one set of clip tracks fits them
 * all. Cut gathers a car's shapes, splits their triangles along the planes from Cuts, gives each
 * piece to the plate that PlateAt picks by its centre, and shifts each mesh to its plate's pivot.
 * Pivots belong to the plates, not to the cars, so a clip that brings a plate to its pivot
 * restores any car's shape. The results are kept in the order of RobotFleet.Cars.
 */
namespace Content.RobotGame;

/// <summary>A piece of a car, and the limb of the robot that it unfolds from.</summary>
/// <param name="Pivot">Its middle on the finished car.</param>
/// <param name="Outward">The side from which it slams home.</param>
/// <param name="Perch">Where it opens out, from its bone, on a skeleton of a person's size.</param>
/// <param name="Tilt">Its angles there.</param>
/// <param name="Turn">From 0 to 1: how late it leaves the robot for its place.</param>
internal sealed record Plate(
    string Name,
    Vector3 Pivot,
    Vector3 Outward,
    Bone Bone,
    Vector3 Perch,
    Vector3 Tilt,
    float Turn
)
{
    /// <summary>
    /// Reflects the plate across x = 0. A reflection in x keeps turns about x and reverses those
    /// about y and z, so the Door's tilt of (-35, -70, 0) becomes (-35, 70, 0). The added 0.05
    /// makes the left side follow just after the right; Turn must still not pass 1.
    /// </summary>
    public Plate Mirrored() =>
        new(
            Name + " left",
            Pivot with
            {
                X = -Pivot.X,
            },
            Outward with
            {
                X = -Outward.X,
            },
            Skeleton.TwinOf(Bone),
            Perch with
            {
                X = -Perch.X,
            },
            Tilt * new Vector3(1, -1, -1),
            Turn + 0.05f
        );
}

/// <summary>Cuts any of the patrol cars into the same set of plates, so that one clip folds them all.</summary>
internal static class CarPlates
{
    /// <summary>
    /// Static fields are set in the order they are written, and the tables below build on each
    /// other. If Side stood below Flank, the plates there would get a zero direction.
    /// </summary>
    private static readonly Vector3 Side = Vector3.UnitX;

    /// <summary>The right flank, from nose to tail.</summary>
    private static readonly Plate[] Flank =
    [
        new("Nose", new(0.5f, 0.7f, 2.1f), Vector3.UnitZ, Bone.Chest, new(0.2f, 0.1f, 0.28f), new(-20, 20, 0), 0.62f),
        new("Bonnet", new(0.6f, 0.9f, 1.3f), Side, Bone.ForearmRight, new(0.1f, -0.12f, 0), new(90, 0, 0), 0.46f),
        new("Door", new(1f, 0.7f, 0.1f), Side, Bone.Chest, new(0.42f, 0.3f, -0.3f), new(-35, -70, 0), 0.78f),
        new("Quarter", new(0.8f, 0.8f, -1.2f), Side, Bone.ThighRight, new(0.14f, -0.2f, 0), new(-90, 0, 0), 0.32f),
        new(
            "Tail",
            new(0.5f, 0.9f, -2.1f),
            -Vector3.UnitZ,
            Bone.ShinRight,
            new(0.08f, -0.2f, -0.14f),
            new(0, 0, 0),
            0.2f
        ),
    ];

    /// <summary>
    /// Cut picks from this table by index: the steering wheel's plate is 0 and the other is 1. The
    /// pivots are common to all cars, so a Sovereign's front wheel, with its axle at 1.65, sits
    /// 0.15 ahead of its pivot.
    /// </summary>
    private static readonly Plate[] Wheels =
    [
        new("Front wheel", new(1f, 0.42f, 1.5f), Side, Bone.UpperArmRight, new(0.18f, 0, 0), new(360, 0, 0), 0.12f),
        new("Rear wheel", new(1f, 0.42f, -1.4f), Side, Bone.ShinRight, new(0.18f, -0.3f, 0), new(360, 0, 0), 0.04f),
    ];

    /// <summary>
    /// With no outward side it does not slam, and FoldingClips keeps it shrunk to almost nothing
    /// until it swings into place. Turn 0 makes it the first to go.
    /// </summary>
    private static readonly Plate Floor = new(
        "Floor",
        new(0, 0.25f, 0),
        Vector3.Zero,
        Bone.Hips,
        default,
        new(-90, 0, 0),
        0f
    );
    /// <summary>
    /// Turn 1 makes it the last plate to land, just as the folding is complete.
    /// </summary>
    private static readonly Plate Roof = new(
        "Roof",
        new(0, 1.45f, -0.4f),
        Vector3.UnitY,
        Bone.Chest,
        new(0, 0.05f, -0.36f),
        new(-90, 0, 0),
        1f
    );

    /// <summary>
    /// The left tables keep the order of the right ones, so one index finds a plate on either side.
    /// </summary>
    private static readonly Plate[] LeftFlank = [.. Flank.Select(plate => plate.Mirrored())];
    private static readonly Plate[] LeftWheels = [.. Wheels.Select(plate => plate.Mirrored())];

    /// <summary>Where each plate of a flank but the last ends, along z.</summary>
    private static readonly float[] Seams = [1.8f, 0.75f, -0.6f, -1.75f];

    public static IReadOnlyList<Plate> All { get; } = [Floor, Roof, .. Flank, .. LeftFlank, .. Wheels, .. LeftWheels];

    /// <summary>For each car, each plate's mesh about its pivot.</summary>
    public static IReadOnlyList<Dictionary<Plate, Mesh>> Meshes { get; } = [.. RobotFleet.Cars.Select(Cut)];

    /// <summary>
    /// Takes the solid parts and doors, with the glass as a darkened opaque colour in the same
    /// mesh. Beacons are left out, and wheels are added whole at the end.
    /// </summary>
    private static Dictionary<Plate, Mesh> Cut(VehicleModel car)
    {
        var whole = new MeshBuilder();
        foreach (var part in car.Parts.Where(part => part.Role is PartRole.Solid or PartRole.Door))
            whole.Append(part.Shell).Append(part.Glass, Surfaces.Glass.Tint.Shaded(0.6f).Fixed());

        var body = whole.ToMesh();
        // Each plate gets a builder even if no face falls to it, so a lookup by plate works for
        // every car.
        var pieces = All.ToDictionary(plate => plate, _ => new MeshBuilder());
        var cuts = new Cuts(car);
        var faces = body
            .Indices.Chunk(3)
            .Select(corners => corners.Select(corner => new Corner(body, corner)).ToList());
        // The cuts are lazy and run during the loop below. Each pass has its own axis and at, so
        // the captured values stay right.
        foreach (var (axis, at) in cuts.Planes)
            faces = faces.SelectMany(face => Split(face, axis, at));
        foreach (var face in faces)
        {
            var centre = face.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / face.Count;
            var piece = pieces[cuts.PlateAt(centre)];
            var added = face.ConvertAll(corner =>
                piece.Painted(corner.Colour).Vertex(corner.Position, corner.Normal, default)
            );
            // Joins the polygon as a fan from its first corner: four corners give 0-1-2 and 0-2-3.
            // This works because a triangle cut by planes stays convex.
            for (var i = 2; i < added.Count; i++)
                piece.Join(added[0], added[i - 1], added[i]);
        }

        foreach (var wheel in car.Wheels)
        {
            var piece = pieces[(wheel.Centre.X < 0 ? LeftWheels : Wheels)[wheel.Steers ? 0 : 1]];
            // A wheel's mesh is built about its own centre, so it is moved into place just for
            // this append.
            using (piece.At(wheel.Centre))
                piece.Append(wheel.Mesh);
        }
        return pieces.ToDictionary(
            pair => pair.Key,
            pair => pair.Value.Displace(point => point - pair.Key.Pivot).ToMesh(pair.Key.Name)
        );
    }

    /// <summary>Faces are cut where they cross a seam, so that plates have straight edges.</summary>
    private static List<Corner>[] Split(List<Corner> face, int axis, float at)
    {
        // A face that merely touches the plane, or lies in it, stays whole, so the loop below sees
        // only faces with corners strictly on both sides.
        if (
            face.TrueForAll(corner => corner.Position[axis] <= at)
            || face.TrueForAll(corner => corner.Position[axis] >= at)
        )
            return [face];

        List<Corner>[] halves =
        [
            [],
            [],
        ];
        foreach (var (i, corner) in face.Index())
        {
            var next = face[(i + 1) % face.Count];
            var (here, there) = (corner.Position[axis] - at, next.Position[axis] - at);
            halves[here < 0f ? 0 : 1].Add(corner);
            if (here < 0f == there < 0f)
                continue;
            // With here 0.3 and there -0.1 the crossing lies 0.3 / 0.4 = 0.75 along the edge. The
            // signs differ, so the divisor is not zero. Both halves get the point, which closes
            // the cut without a gap; its normal and colour come from the edge's first corner.
            var crossing = corner with
            {
                Position = Vector3.Lerp(corner.Position, next.Position, here / (here - there)),
            };
            halves[0].Add(crossing);
            halves[1].Add(crossing);
        }
        return halves;
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Colour Colour)
    {
        public Corner(Mesh mesh, int index)
            : this(mesh.Positions[index], mesh.Normals[index], mesh.Colours[index]) { }
    }

    /// <summary>Where one car's plates meet.</summary>
    private sealed class Cuts(VehicleModel car)
    {
        /// <summary>
        /// Expects the body's box first and the cabin's second in the car's hull.
        /// </summary>
        private readonly Bounds hull = car.Hull[0];
        private readonly Bounds cabin = car.Hull[1];

        public IEnumerable<(int Axis, float At)> Planes => [(0, 0f), (1, Waist), .. Seams.Select(seam => (2, seam))];

        private float Waist => hull.Max.Y + 0.08f;

        public Plate PlateAt(Vector3 point)
        {
            // Above the waist, only what is within 0.7 of the cabin's ends belongs to the roof.
            // Anything further off, towards the nose or tail, falls through to a flank plate.
            if (point.Y > Waist && MathF.Abs(point.Z - cabin.Centre.Z) < cabin.Extents.Z + 0.7f)
                return Roof;
            var isUnderneath = point.Y < hull.Max.Y - 0.3f && MathF.Abs(point.X) < hull.Max.X * 0.72f;
            if (isUnderneath && point.Z > Seams[^1] && point.Z < Seams[0])
                return Floor;
            // Seams run from front to back, so the number of seams ahead of the point is the
            // plate's index: z 1.0 is behind 1.8 alone and gives 1, the Bonnet. Flank therefore
            // needs one plate more than there are seams.
            return (point.X < 0 ? LeftFlank : Flank)[Seams.Count(seam => point.Z < seam)];
        }
    }
}
