namespace Content.Kit;

public enum Chassis
{
    Car,
    Motorbike,
    Bicycle,
    Tank,
    Helicopter,
    Mech,
}

/// <summary>Where a wheel's hub rests when the vehicle stands level. Its mesh spins about x.</summary>
public sealed record WheelPlace(string Name, Vector3 Centre, float Radius, float Width, bool Steers, Mesh Mesh);

/// <summary>Where the driver's hip joint, right hand and right foot go; the left ones mirror them about the hips.</summary>
public readonly record struct DrivingPosition(Vector3 Hips, Vector3 RightHand, Vector3 RightFoot);

/// <summary>
/// The shape and measurements of one vehicle, with its origin on the ground and +z forward. Each look is a fresh
/// object over shared meshes. Wheels are left out of the looks, as they outlast a change from one to another.
/// </summary>
public sealed class VehicleModel
{
    public const string LeftDoor = "LeftDoor";
    public const string RightDoor = "RightDoor";
    public const string BrakeLights = "BrakeLights";

    /// <summary>Degrees of yaw that open the left door; the right one takes the opposite.</summary>
    public const float DoorOpenYaw = 62;

    private const float PaintGloss = 0.55f;

    /// <summary>Metres; just before the wheels become too small to be drawn.</summary>
    private const float StandInDistance = 55f;

    /// <summary>A stand-in has no livery, and a police car must be known from further off.</summary>
    private const float LiveryDistance = 120f;

    private readonly List<VehiclePart> parts = [];
    private readonly Dictionary<Look, Piece[]> pieces = [];

    public VehicleModel(string name, Chassis chassis, Colour colour)
    {
        (Name, Chassis, Paintwork) = (name, chassis, PaintworkOf(colour));
        Body = Part("Body", default);
    }

    private enum Look
    {
        Simple,
        Detailed,
        Wreck,
    }

    public string Name { get; }
    public Chassis Chassis { get; }
    public Material Paintwork { get; }

    /// <summary>False where the colour is part of a livery.</summary>
    public bool Repaintable { get; set; } = true;

    /// <summary>No roof over the seats: the driver sits up, his head over the windscreen.</summary>
    public bool IsOpen { get; init; }

    /// <summary>Boxes to collide with, the main one first. They are clear of the ground wherever there are wheels.</summary>
    public List<Bounds> Hull { get; } = [];
    public List<WheelPlace> Wheels { get; } = [];
    public DrivingPosition Driver { get; set; }

    /// <summary>Where smoke rises from a damaged vehicle.</summary>
    public Vector3 EngineBay { get; set; }

    public VehiclePart Body { get; }
    public IReadOnlyList<VehiclePart> Parts => parts;

    /// <summary>Width, height above the ground, and length of the hull.</summary>
    public Vector3 Size =>
        Hull.Select(box => box.Max).Aggregate(Vector3.Max)
        - Hull.Select(box => box.Min with { Y = 0 }).Aggregate(Vector3.Min);

    internal MeshBuilder? StandIn { get; set; }

    public static Material PaintworkOf(Colour colour) =>
        new()
        {
            Name = "Body paint",
            Tint = colour,
            Gloss = PaintGloss,
        };

    public VehiclePart Part(string name, Vector3 pivot, VehiclePart? parent = null, PartRole role = PartRole.Solid)
    {
        parts.Add(new(name, pivot, role, parent));
        return parts[^1];
    }

    /// <summary>Where the named part or point is, in the vehicle's space.</summary>
    public Vector3 PlaceOf(string part) => parts.First(candidate => candidate.Name == part).Pivot;

    /// <summary>For traffic: shut doors, and as few draws as may be.</summary>
    public SceneObject Simple() => Assemble(Look.Simple, Paintwork);

    /// <summary>For driving: doors on hinges, and brake lights.</summary>
    public SceneObject Detailed() => Assemble(Look.Detailed, Paintwork);

    /// <summary>Burnt out, dented and without glass.</summary>
    public SceneObject Wreck() => Assemble(Look.Wreck, Surfaces.Matt);

    public static SceneObject Wheel(WheelPlace place, ScenePart vehicle) =>
        place.Mesh.ToObject(place.Name, Surfaces.Satin, vehicle, place.Centre);

    /// <summary>Stands a look on its wheels, for showrooms and pictures.</summary>
    public SceneObject OnWheels(SceneObject look)
    {
        foreach (var place in Wheels)
            Wheel(place, look);
        return look;
    }

    /// <summary>The whole vehicle as one opaque mesh in a colour of its own, for merging into scenery.</summary>
    public Mesh Scenery(Colour colour, bool withWheels = true)
    {
        var mesh = new MeshBuilder();
        foreach (var part in parts.Where(part => part.Role is PartRole.Solid or PartRole.Door))
            mesh.Append(part.Shell).Append(part.Glass, Surfaces.Glass.Tint.Fixed());
        foreach (var place in withWheels ? Wheels : [])
        {
            using (mesh.At(place.Centre))
                mesh.Append(place.Mesh);
        }
        return mesh.Recolour((_, paint) => paint.A == 1 ? paint * colour : paint).ToMesh(Name);
    }

    private SceneObject Assemble(Look look, Material paintwork)
    {
        var root = new SceneObject(Name);
        var made = new Dictionary<string, SceneObject>();
        foreach (var (part, shell, glass) in PiecesOf(look))
        {
            var piece = made[part.Name] = new SceneObject(
                part.Name,
                part.Parent is null ? root : made[part.Parent.Name]
            );
            piece.Transform.LocalPosition = part.Pivot - (part.Parent?.Pivot ?? default);
            piece.SetActive(part.Role is PartRole.Solid or PartRole.Door);
            if (shell is not null)
                piece.Add(new MeshView { Mesh = shell, Material = part.Material ?? paintwork });
            if (glass is not null)
                glass.ToObject("Glass", Surfaces.Glass, piece);
        }
        return root;
    }

    private Piece[] PiecesOf(Look look)
    {
        bool IsApart(VehiclePart part) =>
            look == Look.Detailed || part.Role == PartRole.Solid || part.Role == PartRole.Beacon && look == Look.Simple;

        lock (pieces)
        {
            if (!pieces.TryGetValue(look, out var found))
                pieces[look] = found = [.. parts.Where(IsApart).Select(part => Cast(part, look))];
            return found;
        }
    }

    private Piece Cast(VehiclePart part, Look look)
    {
        var shell = new MeshBuilder().Append(part.Shell);
        var glass = new MeshBuilder().Append(part.Glass);
        if (part == Body && look != Look.Detailed)
        {
            foreach (var door in parts.Where(other => other.Role == PartRole.Door))
            {
                shell.Append(door.Shell);
                glass.Append(door.Glass);
            }
        }
        if (look == Look.Wreck)
            Wreckage.Burn(shell, Paintwork.Tint);

        Mesh? Finish(MeshBuilder mesh) =>
            mesh.IsEmpty ? null : mesh.Displace(point => point - part.Pivot).ToMesh($"{Name} {part.Name}");

        var body = Finish(shell);
        if (part == Body && look == Look.Simple && StandIn is not null)
            body!.StandIn = (StandIn.ToMesh(body.Name), Repaintable ? StandInDistance : LiveryDistance);
        return new(part, body, look == Look.Wreck ? null : Finish(glass));
    }

    private sealed record Piece(VehiclePart Part, Mesh? Shell, Mesh? Glass);
}
