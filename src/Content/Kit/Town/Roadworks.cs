using static Content.Kit.StreetGrid;

namespace Content.Kit;

/// <summary>Lays asphalt, pavements, markings and street furniture for a <see cref="StreetGrid"/>.</summary>
public static class Roadworks
{
    /// <summary>From the centre line to the street furniture, which stands by the kerb, clear of the line that people walk.</summary>
    public const float FurnitureLine = RoadHalfWidth + 0.7f;

    private const float Road = -KerbHeight;
    private const float CrossingDepth = 3f;

    // Where the furniture of a right-hand pavement stands ahead of the street's middle, as shares of half its length.
    private const float TreeAhead = 0.3f;
    private const float LampAhead = 0.55f;

    // Near the crossing behind, past the lamp: clear of where cars park, up to 0.42 of the street's length along on a
    // one-lane street and at its middle on an avenue, so that no bench stands against a parked car.
    private const float BenchAhead = -0.86f;

    private static readonly Colour Asphalt = Paint.Asphalt.Shaded(1.5f);
    private static readonly Colour WhiteLine = Colour.Hex(0xDEDCD4);
    private static readonly Colour YellowLine = Colour.Hex(0xE2B648);
    private static readonly Colour Kerb = Colour.Hex(0xD9D5CB);

    /// <summary>Lays a crossing with the streets that leave it northward and eastward, and the ground of its block.</summary>
    /// <param name="plant">Plants one street tree, and tells whether it did: a pit is dug only for a tree.</param>
    public static void LayStreets(this Plot plot, StreetGrid grid, Crossing crossing, Func<Vector3, bool> plant)
    {
        LayCrossing(plot, grid, crossing);
        foreach (var street in grid.StreetsAt(crossing).Where(street => street.From == crossing))
            LayStreet(plot, grid, street, plant);
        if (!grid.HasBlock(crossing))
            return;
        var block = grid.LotOf(crossing).Grown(PavementWidth);
        plot.Obstruct(new(block.Centre.X, -1f, block.Centre.Y), new(block.Width, 1f, block.Height), GameLayers.Terrain);
    }

    /// <summary>A place on the furniture line of a street's right-hand pavement that nothing stands on: between a tree and the lamp ahead of it.</summary>
    public static Spot FurnitureGap(this StreetGrid grid, Street street)
    {
        var ahead = HalfLength(grid, street) * (TreeAhead + LampAhead) / 2f;
        var length = Vector3.Distance(grid.PositionOf(street.From), grid.PositionOf(street.To));
        return grid.Along(street.From, street.To, 0.5f + ahead / length, FurnitureLine);
    }

    /// <summary>From the middle of a street to the mouth of its junction.</summary>
    private static float HalfLength(StreetGrid grid, Street street) =>
        Vector3.Distance(grid.PositionOf(street.From), grid.PositionOf(street.To)) / 2f - HalfWidth;

    private static void LayCrossing(Plot plot, StreetGrid grid, Crossing crossing)
    {
        using var centre = plot.At(grid.PositionOf(crossing).Flat);
        plot.Cover(Rect.Around(default, new(2 * RoadHalfWidth)), Asphalt, Road);
        foreach (var (index, (east, north)) in Directions.Index())
        {
            using var arm = plot.At(Vector3.Zero, index * 90f);
            var mouth = new Rect(-RoadHalfWidth, RoadHalfWidth, 2 * RoadHalfWidth, PavementWidth);
            if (grid.StreetFrom(crossing, east, north) is null)
            {
                LayPavement(plot, mouth, isSolid: true);
            }
            else
            {
                plot.Cover(mouth, Asphalt, Road);
                for (var x = -6f; x < 6.5f; x += 1.5f)
                    plot.Mark(Rect.Around(new(x, mouth.Centre.Y), new(0.7f, CrossingDepth)), WhiteLine, Road);
            }

            // The corner to the right of this arm.
            var block = crossing.Step(east + north > 0 ? 0 : -1, north - east > 0 ? 0 : -1);
            LayPavement(
                plot,
                new(RoadHalfWidth, RoadHalfWidth, PavementWidth, PavementWidth),
                isSolid: !grid.HasBlock(block)
            );
        }
    }

    private static void LayStreet(Plot plot, StreetGrid grid, Street street, Func<Vector3, bool> plant)
    {
        var middle = grid.Along(street.From, street.To, 0.5f);
        var half = HalfLength(grid, street);
        using var centre = plot.At(middle.Position.Flat, middle.Heading);
        plot.Cover(new(-RoadHalfWidth, -half, 2 * RoadHalfWidth, 2 * half), Asphalt, Road);

        var right = street.RunsNorth ? street.From : street.From.Step(0, -1);
        var left = street.RunsNorth ? street.From.Step(-1, 0) : street.From;
        bool PlantPalm(Vector3 foot)
        {
            plot.Palm(foot);
            return true;
        }

        foreach (var (heading, block) in new[] { (0f, right), (180f, left) })
        {
            using var side = plot.At(Vector3.Zero, heading);
            LayPavement(plot, new(RoadHalfWidth, -half, PavementWidth, 2 * half), isSolid: !grid.HasBlock(block));
            MarkLanes(plot, half, street.Lanes);
            Weather(plot, half, street.Lanes);
            Furnish(plot, half, grid.HasBlock(block) ? plant : PlantPalm);
        }
    }

    private static void LayPavement(Plot plot, Rect area, bool isSolid)
    {
        const float KerbWidth = 0.25f;
        plot.Pave(area, Paint.Pavement);
        var centre = new Vector3(area.Centre.X, -0.25f, area.Centre.Y);
        plot.Markings.Painted(Kerb.Shaded(0.85f)).Box(centre, new(area.Width, 0.5f, area.Height), BoxFaces.Walls);
        if (area.X > 0f)
            plot.Mark(area with { Width = KerbWidth }, Kerb, -0.01f);
        if (area.Y > 0f)
            plot.Mark(area with { Height = KerbWidth }, Kerb, -0.01f);
        if (isSolid)
            plot.Obstruct(centre with { Y = -1f }, new(area.Width, 1f, area.Height), GameLayers.Terrain);
    }

    /// <summary>The right half of a street that runs along z.</summary>
    private static void MarkLanes(Plot plot, float half, int lanes)
    {
        const float LaneEdge = Spacer + 3f;
        plot.Mark(new(0.08f, -half + 1f, 0.13f, 2 * half - 2f), YellowLine, Road);
        plot.Mark(new(Spacer, half - 1.2f, lanes * 3f + 0.4f, 0.45f), WhiteLine, Road);
        if (lanes == 1)
            plot.Mark(new(LaneEdge + 0.9f, -half + 5f, 0.12f, 2 * half - 10f), WhiteLine, Road);
        else
            for (var z = -half + 3f; z < half - 5f; z += 8f)
                plot.Mark(new(LaneEdge, z, 0.14f, 3f), WhiteLine, Road);
    }

    /// <summary>Bays, drains, covers and repairs. It draws on no chance, which belongs to the block's buildings.</summary>
    private static void Weather(Plot plot, float half, int lanes)
    {
        const float Gutter = 0.45f;
        var iron = Asphalt.Shaded(0.6f);
        plot.Mark(new(RoadHalfWidth - Gutter, -half, Gutter, 2 * half), Kerb.Shaded(0.55f), Road);
        for (var z = 8f - half; z < half - 8f; z += 6.5f)
            if (lanes == 1)
                plot.Mark(new(4.4f, z, RoadHalfWidth - Gutter - 4.4f, 0.12f), Kerb, Road);
        foreach (var share in (float[])[-0.6f, 0.1f, 0.7f])
            plot.Mark(new(RoadHalfWidth - Gutter, half * share, Gutter, 0.9f), iron, Road + 0.015f);
        plot.Mark(new(0.9f, half * 0.2f, 1.7f, 3f + half % 4f), Asphalt.Shaded(0.8f), Road);
        var cover = new Vector3(2f, Road + 0.02f, -half * 0.55f);
        plot.Markings.Painted(iron)
            .Disc(cover, Vector3.Up, 0.5f, 8)
            .Painted(Kerb.Shaded(0.45f))
            .Disc(cover + Vector3.Up * 0.015f, Vector3.Up, 0.38f, 8);
    }

    /// <summary>All of it stands by the kerb, clear of the line that people walk and of the gates in the middle.</summary>
    private static void Furnish(Plot plot, float half, Func<Vector3, bool> plant)
    {
        const float Line = FurnitureLine;
        plot.Prop(PropKind.Lamp, new(Line, 0, -half * 0.72f), -90f);
        plot.Prop(PropKind.Lamp, new(Line, 0, half * LampAhead), -90f);
        foreach (var z in (float[])[-half * 0.36f, half * TreeAhead])
        {
            if (plant(new(Line + 0.1f, 0, z)))
                plot.Mark(new(Line - 0.45f, z - 1.1f, 1.1f, 2.2f), Paint.Grass.Shaded(0.8f), 0.01f);
        }
        if (plot.Odds(0.6f))
            plot.Prop(plot.OneOf(PropKind.Bin, PropKind.Bin, PropKind.Hydrant), new(Line, 0, half * 0.8f));
        if (plot.Odds(0.4f))
            plot.Prop(PropKind.Bench, new(Line, 0, half * BenchAhead), 90f);
    }
}
