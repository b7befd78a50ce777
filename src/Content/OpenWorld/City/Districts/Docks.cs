namespace Content.OpenWorld;

/// <summary>Container yards, quays, cranes and a moored ship.</summary>
public static class Docks
{
    private const float QuayDepth = 26f;

    /// <summary>The decks that stand out into the sea from the north side of the made ground.</summary>
    public static readonly (string Name, int Seed, Rect Deck, bool HasShip)[] Quays =
    [
        ("West quay", 1, Deck(-652f, -411f, CityPlan.Land[0].Max.Y), true),
        ("North quay", 2, Deck(-411f, -230f, CityPlan.Land[2].Max.Y), false),
        ("North quay", 3, Deck(-230f, -50f, CityPlan.Land[2].Max.Y), true),
    ];

    private static readonly Colour Apron = Colour.Hex(0xA09C94);
    private static readonly Colour CranePaint = Colour.Hex(0xE0622E);

    public static void ContainerYard(Plot plot, Rect lot)
    {
        plot.Cover(lot, Apron);
        for (var z = lot.Y + 5f; z < lot.Max.Y - 8f; z += 13f)
        for (var x = lot.X + 9f; x < lot.Max.X - 7f; x += 17f)
        {
            plot.Mark(new(x - 6.5f, z - 2f, 13f, 0.2f), Paint.Amber);
            if (plot.Odds(0.15f))
            {
                plot.Crates(new(x, 0, z));
                continue;
            }
            plot.ContainerStack(new(x, 0, z), plot.Count(1, 3));
            plot.ContainerStack(new(x, 0, z + 2.7f), plot.Count(1, 4));
        }
    }

    /// <summary>A quay along the north side of the made ground.</summary>
    public static void Quay(Plot plot, Rect deck, bool hasShip)
    {
        var (west, east) = (deck.X, deck.Max.X);
        var body = new Vector3(deck.Width, 24f, deck.Height);
        var foot = new Vector3(deck.Centre.X, -body.Y, deck.Centre.Y);
        plot.Cover(deck, Apron);
        plot.Walls.Painted(Paint.Concrete.Shaded(0.75f)).Box(foot / new Vector3(1, 2, 1), body, BoxFaces.Walls);
        plot.Obstruct(foot, body, GameLayers.Terrain);
        plot.Mark(new(west, deck.Max.Y - 0.6f, deck.Width, 0.4f), Paint.Amber);
        QuayMarkings(plot, deck);
        for (var x = west + 6f; x < east; x += 14f)
            plot.Detail.Painted(Paint.Charcoal)
                .Lathe(
                    new(x, 0, deck.Max.Y - 1.4f),
                    [new(0.3f, 0), new(0.25f, 0.5f), new(0.42f, 0.6f), new(0, 0.75f)],
                    6
                );
        for (var x = west + 28f; x < east - 15f; x += 58f)
        {
            using (plot.At(new Vector2(x, deck.Centre.Y + 3f)))
                Crane(plot);
            plot.ContainerStack(new(x + 22f, 0, deck.Centre.Y), plot.Count(1, 2));
        }
        DeckEdge(plot, deck);
        if (!hasShip)
            return;
        using (plot.At(new Vector3(deck.Centre.X, CityPlan.SeaLevel - CityPlan.PavementLevel, deck.Max.Y + 11f)))
            Ship(plot);
    }

    /// <summary>
    /// Posts along the edge of the made ground wherever it meets the sand or drops into the sea, so that a car driven off
    /// the end of a street, or straight on where the coast road bends, stops on the pavement. Only those in the area.
    /// </summary>
    public static void ShoreEdge(Plot plot, Rect area)
    {
        foreach (var (from, to) in EdgePosts.Shoreline)
            EdgePosts.Along(
                plot,
                from,
                to,
                beyond =>
                    !CityPlan.Land.Any(land => land.Contains(beyond)) && !Quays.Any(quay => quay.Deck.Contains(beyond)),
                area
            );
    }

    /// <summary>
    /// The same posts along the sides of a quay's deck that drop into the sea. Where a deck meets the made ground, the next
    /// deck or the sand of a beach, it stays open.
    /// </summary>
    private static void DeckEdge(Plot plot, Rect deck) =>
        EdgePosts.AlongSides(plot, deck, beyond =>
            Coast.HeightAt(beyond) < CityPlan.SeaLevel
            && !CityPlan.Land.Any(land => land.Contains(beyond))
            && !Quays.Any(quay => quay.Deck.Contains(beyond))
        );

    private static Rect Deck(float west, float east, float edge) => new(west, edge, east - west, QuayDepth);

    /// <summary>The cranes' rails, a lane for the trucks on the landward side, and bays where boxes wait.</summary>
    private static void QuayMarkings(Plot plot, Rect deck)
    {
        var rail = Paint.Steel.Shaded(0.7f);
        foreach (var z in (float[])[deck.Centre.Y + 3f - 7f, deck.Centre.Y + 3f + 7f])
        foreach (var side in (float[])[-0.45f, 0.45f])
            plot.Mark(new(deck.X, z + side - 0.08f, deck.Width, 0.16f), rail);
        for (var x = deck.X + 2f; x < deck.Max.X - 4f; x += 7f)
            plot.Mark(new(x, deck.Y + 4.4f, 3.5f, 0.2f), Paint.White);
        for (var x = deck.X + 10f; x < deck.Max.X - 20f; x += 29f)
        {
            plot.Mark(new(x, deck.Y + 5.4f, 14f, 0.2f), Paint.Amber);
            plot.Mark(new(x, deck.Y + 5.4f, 0.2f, 2.9f), Paint.Amber);
            plot.Mark(new(x + 13.8f, deck.Y + 5.4f, 0.2f, 2.9f), Paint.Amber);
        }
    }

    private static void Crane(Plot plot)
    {
        const float Height = 28f;
        foreach (var leg in Buildings.Corners(new(12f, 14f)))
        {
            plot.Block(leg, new(1.2f, Height, 1.2f), CranePaint);
            plot.Walls.Beam(leg with { Y = 12f }, new(leg.X, Height, -leg.Z), 0.5f, ends: false);
            plot.Walls.Beam(leg with { Y = Height }, new(0, Height + 14f, 2f), 0.6f, ends: false);
        }
        foreach (var z in (float[])[-7f, 7f])
            plot.Block(new(0, Height - 1.5f, z), new(13f, 1.5f, 1.4f), CranePaint);
        plot.Block(new(0, Height, 10f), new(3f, 1.6f, 52f), CranePaint);
        plot.Block(new(0, Height + 1.6f, -9f), new(6f, 3.6f, 9f), Paint.Ivory);
        plot.Walls.Painted(Paint.Charcoal)
            .Beam(new(0, Height + 14f, 2f), new(0, Height + 1.5f, 33f), 0.25f, ends: false);
        plot.Walls.Beam(new(0, Height, 22f), new(0, Height - 9f, 22f), 0.15f, ends: false);
        plot.ContainerStack(new(0, Height - 11.6f, 22f), 1);
        plot.Walls.Painted(Paint.Charcoal).Panel(new(0, Height - 11.6f, 22f), new(12f, 2.5f), Vector3.Down);
    }

    private static void Ship(Plot plot)
    {
        const float Deck = 6f;
        Vector2[] hull =
        [
            new(-45f, -7f),
            new(-45f, 7f),
            new(-40f, 9f),
            new(34f, 9f),
            new(50f, 0f),
            new(34f, -9f),
            new(-40f, -9f),
        ];
        plot.Walls.Painted(Paint.Crimson)
            .ExtrudePlan(hull, -3f, 1.2f)
            .Painted(Paint.Navy)
            .ExtrudePlan(hull, 1.2f, Deck - 0.1f)
            .Painted(Paint.Rust)
            .Floor(hull, Deck);
        plot.Obstruct(new(-3f, -3f, 0), new(84f, Deck + 3f, 18f));
        plot.Chart(Rect.Around(default, new(90f, 18f)), Paint.Navy);
        for (var x = -18f; x < 30f; x += 13f)
        for (var z = -5.4f; z < 6f; z += 2.7f)
            plot.ContainerStack(new(x, Deck, z), plot.Count(1, 3));

        using var bridge = plot.At(new Vector3(-35f, Deck, 0));
        plot.Storeys(new(10f, 15f), 0f, 4, Facade.Clapboard, Colour.White);
        plot.Obstruct(Vector3.Zero, new(10f, 12.8f, 15f));
        plot.Block(Vector3.Up * 12.8f, new(11f, 0.5f, 19f), Paint.Ivory);
        plot.Block(new(-2f, 13.3f, 0), new(3f, 5.5f, 4f), Paint.Amber);
    }
}
