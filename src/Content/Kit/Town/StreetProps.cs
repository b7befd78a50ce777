using System.Collections.Concurrent;

namespace Content.Kit;

public enum PropKind
{
    Lamp,
    Bin,
    Bench,
    Hydrant,
    Barrel,
    Cone,
    Lounger,
}

/// <summary>A piece of street furniture that can be knocked over. It faces +z.</summary>
public sealed record PropModel(Mesh Mesh, Bounds Box, int Mass, float DrawDistance)
{
    /// <summary>
    /// The boxes it is solid with: its outline, for most. A seat's outline reaches the top of its back all over, so that
    /// someone who fell onto it would lie on the air above the seat.
    /// </summary>
    public IReadOnlyList<Bounds> Solids { get; init; } = [Box];
}

/// <summary>The models of the street furniture.</summary>
public static class StreetProps
{
    private static readonly Colour Iron = Colour.Hex(0x33474F);

    private static readonly Dictionary<PropKind, PropModel> Models = new()
    {
        [PropKind.Lamp] = Model(new(0.3f, 6f, 0.3f), mass: 80, drawDistance: 120f, mesh =>
        {
            mesh.Painted(Iron).Lathe(default, [new(0.2f, 0), new(0.1f, 1f), new(0.06f, 5.8f)], 5);
            mesh.Tube([new(0, 5.7f, 0), new(0, 6.3f, 0.5f), new(0, 6.4f, 1.5f)], 0.05f, 3, caps: false);
            mesh.TaperedBox(new(0, 6.4f, 1.8f), new(0.36f, 0.16f, 0.85f), new(0.2f, 0.6f), faces: BoxFaces.NoBottom);
            mesh.Painted(Paint.WarmLight.Lit()).Panel(new(0, 6.32f, 1.8f), new(0.36f, 0.85f), Vector3.Down);
        }),
        [PropKind.Bin] = Model(new(0.6f, 1f, 0.6f), mass: 20, drawDistance: 55f, mesh =>
        {
            mesh.Painted(Colour.Hex(0x3F7A5C)).Lathe(default, [new(0.26f, 0), new(0.32f, 0.85f)], 7);
            mesh.Painted(Iron).Lathe(default, [new(0.35f, 0.82f), new(0.3f, 0.98f), new(0, 1.03f)], 7);
        }),
        [PropKind.Bench] = Model(new(1.9f, 0.9f, 0.6f), mass: 45, drawDistance: 60f, mesh =>
        {
            mesh.Painted(Paint.Wood)
                .Box(new(0, 0.45f, 0.04f), new(1.9f, 0.07f, 0.5f))
                .Box(new(0, 0.75f, -0.25f), new(1.9f, 0.3f, 0.06f));
            mesh.Painted(Iron)
                .Mirrored(side =>
                    side.TaperedBox(
                        new(0.8f, 0.35f, 0),
                        new(0.08f, 0.7f, 0.55f),
                        new(0.08f, 0.08f),
                        new(0, -0.26f),
                        BoxFaces.Walls
                    )
                );
        }) with
        {
            // The seat down to the ground, and the back down to the seat, so that nothing wedges under or between them.
            Solids =
            [
                Bounds.FromCorners(new(-0.95f, 0, -0.25f), new(0.95f, 0.485f, 0.3f)),
                Bounds.FromCorners(new(-0.95f, 0.485f, -0.29f), new(0.95f, 0.9f, -0.21f)),
            ],
        },
        [PropKind.Hydrant] = Model(new(0.35f, 0.8f, 0.35f), mass: 40, drawDistance: 50f, mesh =>
        {
            mesh.Painted(Paint.Red)
                .Lathe(default, [new(0.18f, 0), new(0.13f, 0.12f), new(0.15f, 0.62f), new(0, 0.8f)], 6);
            mesh.Painted(Paint.Steel).Beam(new(-0.24f, 0.48f, 0), new(0.24f, 0.48f, 0), 0.12f);
        }),
        [PropKind.Barrel] = Model(new(0.65f, 0.95f, 0.65f), mass: 35, drawDistance: 60f, mesh =>
            mesh.Painted(Colour.Hex(0x3A78B0))
                .Lathe(default, [new(0.31f, 0), new(0.35f, 0.48f), new(0.31f, 0.95f), new(0, 0.95f)], 8)
        ),
        [PropKind.Lounger] = Lounger(Paint.Teal),
        [PropKind.Cone] = Model(new(0.4f, 0.7f, 0.4f), mass: 6, drawDistance: 70f, mesh =>
        {
            mesh.Painted(Paint.Orange).Lathe(default, [new(0.28f, 0), new(0.17f, 0.06f), new(0.02f, 0.7f)], 6);
            mesh.Painted(Paint.White).Lathe(default, [new(0.125f, 0.3f), new(0.09f, 0.45f)], 6);
        }),
    };

    /// <summary>Loungers by the colour of their seat; the beach is built on a background thread.</summary>
    private static readonly ConcurrentDictionary<Colour, PropModel> Loungers = new();

    public static PropModel Of(PropKind kind) => Models[kind];

    /// <summary>The model with its main part in a colour of its own, where the kind has one; others ignore it.</summary>
    public static PropModel Of(PropKind kind, Colour? paint) =>
        (kind, paint) switch
        {
            (PropKind.Lounger, { } seat) => Loungers.GetOrAdd(seat, Lounger),
            _ => Models[kind],
        };

    /// <summary>A slatted seat on two trestles, its back raised at the +z end, with a towel thrown over it.</summary>
    private static PropModel Lounger(Colour seat) =>
        Model(new(0.7f, 0.85f, 1.9f), mass: 12, drawDistance: 60f, mesh =>
            mesh.Painted(seat)
                .Box(new(0, 0.32f, -0.25f), new(0.7f, 0.08f, 1.4f), BoxFaces.NoBottom)
                .Beam(new(0, 0.32f, 0.45f), new(0, 0.8f, 0.95f), 0.7f, 0.07f)
                .Painted(Paint.Ivory)
                .Box(new(0, 0.14f, -0.8f), new(0.66f, 0.28f, 0.06f), BoxFaces.Walls)
                .Box(new(0, 0.14f, 0.3f), new(0.66f, 0.28f, 0.06f), BoxFaces.Walls)
                .Panel(new(0, 0.37f, -0.4f), new(0.5f, 0.8f), Vector3.Up)
        ) with
        {
            // The seat down to the sand, and the slope of the back in two steps, each as high as the middle of its stretch.
            Solids =
            [
                Bounds.FromCorners(new(-0.35f, 0, -0.95f), new(0.35f, 0.36f, 0.45f)),
                Bounds.FromCorners(new(-0.35f, 0, 0.45f), new(0.35f, 0.44f, 0.7f)),
                Bounds.FromCorners(new(-0.35f, 0, 0.7f), new(0.35f, 0.68f, 0.95f)),
            ],
        };

    private static PropModel Model(Vector3 size, int mass, float drawDistance, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return new(mesh.ToMesh("Prop"), new(Vector3.Up * size.Y / 2f, size), mass, drawDistance);
    }
}
