namespace Content.Kit;

/// <summary>A box to collide with.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, Quaternion Rotation, int Layer)
{
    /// <summary>The camera sees through it rather than give way to it, as with a trunk that stands behind the hero.</summary>
    public bool IsSeenThrough { get; init; }

    /// <summary>
    /// Round in plan, as a trunk is, of the box's breadth: a car that meets it off its nose's middle slides off, where the
    /// face of a box met square on by the nose's corner held it.
    /// </summary>
    public bool IsRound { get; init; }
}

/// <summary>Where something stands, and the way it faces in degrees from +z.</summary>
public readonly record struct Spot(Vector3 Position, float Heading = 0f)
{
    public Quaternion Rotation => Engine.Maths.Rotation.AboutY(Heading);

    /// <summary>The point so far to the right, up and ahead.</summary>
    public Vector3 Offset(float right, float up, float ahead) => Position + Rotation * new Vector3(right, up, ahead);
}

/// <summary>
/// One piece of a town while it is laid out: its meshes, solids, props and map shapes, as plain data that any thread can
/// fill. Height 0 is the pavement. Rectangles are in x and z.
/// </summary>
public sealed class Plot(string name, int seed)
{
    /// <summary>Metres to one repeat of the ground textures.</summary>
    private const float GroundRepeat = 8f;

    private readonly Random random = new(seed);
    private readonly Dictionary<string, (Queue<int> Cards, int Last)> decks = [];
    private Spot frame;
    private int posters;

    public string Name => name;

    /// <summary>Textured from <see cref="TownAtlas"/>, and seen from any distance.</summary>
    public MeshBuilder Walls { get; } = new();

    /// <summary>Plain colours, seen from the middle distance.</summary>
    public MeshBuilder Foliage { get; } = new();

    /// <summary>What is left of <see cref="Foliage"/> in the far distance.</summary>
    public MeshBuilder FarFoliage { get; } = new();

    /// <summary>
    /// Tree crowns and fronds, seen from the middle distance. Nothing solid stops the camera among them, so they thin out
    /// round it; trunks, hedges and stone belong in <see cref="Foliage"/>.
    /// </summary>
    public MeshBuilder Leaves { get; } = new();

    /// <summary>What is left of <see cref="Leaves"/> in the far distance.</summary>
    public MeshBuilder FarLeaves { get; } = new();

    /// <summary>Plain colours, seen from nearby.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Road markings and kerbs: seen from nearby, and casting no shadow.</summary>
    public MeshBuilder Markings { get; } = new();
    public MeshBuilder Ground { get; } = new();
    public MeshBuilder Paving { get; } = new();

    public List<Solid> Solids { get; } = [];
    public List<(PropKind Kind, Spot Spot, Colour? Paint)> Props { get; } = [];
    public List<(Rect Area, Colour Colour)> MapShapes { get; } = [];

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>Includes both ends.</summary>
    public int Count(int low, int high) => random.Next(low, high + 1);

    public bool Odds(float share) => random.NextSingle() < share;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// The next of the choices from this plot's shuffled deck of that name: every choice comes once before any comes
    /// again, and none twice running.
    /// </summary>
    public T Deal<T>(string deck, IReadOnlyList<T> choices)
    {
        var (cards, last) = decks.TryGetValue(deck, out var dealt) ? dealt : (new Queue<int>(), -1);
        if (cards.Count == 0)
        {
            var order = Enumerable.Range(0, choices.Count).ToArray();
            random.Shuffle(order);
            if (order.Length > 1 && order[0] == last)
                (order[0], order[^1]) = (order[^1], order[0]);
            foreach (var card in order)
                cards.Enqueue(card);
        }
        var next = cards.Dequeue();
        decks[deck] = (cards, next);
        return choices[next];
    }

    /// <summary>Lays out what follows round another origin and heading, until the scope is disposed.</summary>
    public IDisposable At(Vector3 position, float heading = 0f)
    {
        MeshBuilder[] meshes = [Walls, Foliage, FarFoliage, Leaves, FarLeaves, Detail, Markings, Ground, Paving];
        var scope = new Scope(this, frame, [.. meshes.Select(mesh => mesh.At(position, heading))]);
        frame = new(ToTown(position), frame.Heading + heading);
        return scope;
    }

    public IDisposable At(Vector2 place, float heading = 0f) => At(new Vector3(place.X, 0f, place.Y), heading);

    /// <summary>A solid box that stands on <paramref name="foot"/>.</summary>
    public void Obstruct(Vector3 foot, Vector3 size, int layer = GameLayers.SimpleStaticObject) =>
        Obstruct(foot + Vector3.Up * size.Y / 2f, size, Quaternion.Identity, layer);

    public void Obstruct(Vector3 centre, Vector3 size, Quaternion rotation, int layer) =>
        Solids.Add(new(ToTown(centre), size, frame.Rotation * rotation, layer));

    /// <summary>A solid box that stands on <paramref name="foot"/>, which the camera sees through.</summary>
    public void ObstructSeenThrough(Vector3 foot, Vector3 size, int layer, bool round = false) =>
        Solids.Add(
            new(ToTown(foot + Vector3.Up * size.Y / 2f), size, frame.Rotation, layer)
            {
                IsSeenThrough = true,
                IsRound = round,
            }
        );

    /// <summary>A plain box that is both seen and solid.</summary>
    public void Block(Vector3 foot, Vector3 size, Colour colour)
    {
        (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > 5f ? Walls : Detail).Painted(colour).Block(foot, size);
        Obstruct(foot, size);
    }

    /// <param name="paint">The colour of its main part, for a kind that comes in several.</param>
    public void Prop(PropKind kind, Vector3 at, float heading = 0f, Colour? paint = null) =>
        Props.Add((kind, new(ToTown(at), frame.Heading + heading), paint));

    /// <summary>Grained ground: asphalt, grass, sand or gravel.</summary>
    public void Cover(Rect area, Colour colour, float height = 0f) => Lay(Ground, area, colour, height);

    public void Pave(Rect area, Colour colour, float height = 0f) => Lay(Paving, area, colour, height);

    /// <summary>A painted line or patch just above the ground.</summary>
    public void Mark(Rect area, Colour colour, float height = 0f) =>
        Markings.Painted(colour).Panel(new(area.Centre.X, height + 0.02f, area.Centre.Y), area.Size, Vector3.Up);

    public void Chart(Rect area, Colour colour)
    {
        var (a, b) = (ToTown(new(area.X, 0, area.Y)).XZ, ToTown(new(area.Max.X, 0, area.Max.Y)).XZ);
        MapShapes.Add((Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)), colour));
    }

    /// <summary>
    /// A board of <see cref="TownAtlas"/> that faces -z. One that stands free reads from +z as well; any other carries a
    /// poster on its back, so that one seen from behind is never a bare dark slab. Every board is solid.
    /// </summary>
    public void Sign(string text, Vector3 centre, float width, bool standsFree = false)
    {
        var size = new Vector2(width, width / 4f);
        var back = standsFree ? TownAtlas.Sign(text) : TownAtlas.Poster(seed + posters++);
        Walls.Painted(Paint.Charcoal).Box(centre + new Vector3(0, 0, 0.14f), new(width + 0.2f, size.Y + 0.2f, 0.2f));
        Walls.Textured(TownAtlas.Sign(text)).Panel(centre, size, Vector3.Back);
        Walls.Textured(back).Panel(centre + new Vector3(0, 0, 0.25f), size, Vector3.Forward);

        // Solid from face to back, so that neither the camera nor the hero passes into the board.
        Obstruct(
            centre + new Vector3(0, 0, 0.125f),
            new(width + 0.2f, size.Y + 0.2f, 0.25f),
            Quaternion.Identity,
            GameLayers.SimpleStaticObject
        );
    }

    private Vector3 ToTown(Vector3 local) => frame.Offset(local.X, local.Y, local.Z);

    private void Lay(MeshBuilder mesh, Rect area, Colour colour, float height)
    {
        var (min, max) = (area.Min, area.Max);
        mesh.Textured(new(min / GroundRepeat, max / GroundRepeat), colour)
            .Quad(
                new(min.X, height, min.Y),
                new(min.X, height, max.Y),
                new(max.X, height, max.Y),
                new(max.X, height, min.Y)
            );
        Chart(area, colour);
    }

    private sealed class Scope(Plot plot, Spot before, MeshBuilder.Scope[] meshes) : IDisposable
    {
        public void Dispose()
        {
            plot.frame = before;
            foreach (var mesh in meshes)
                mesh.Dispose();
        }
    }
}
