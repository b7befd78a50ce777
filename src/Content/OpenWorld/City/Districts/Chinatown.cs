/*
 * Draws two kinds of block: Street rings a lot with shops and strings lanterns over the roads, and
 * Square sets a pagoda, gates, corner shops and stalls on paving. Both work by moving the plot's
 * frame and then calling helpers that draw about the current origin, so a helper must run while
 * the right frame is held. Fronts face -z in that frame, and the using statements put the earlier
 * frame back.
 */
namespace Content.OpenWorld;

/// <summary>Tiled eaves, lanterns across the streets, gates and a pagoda.</summary>
internal static class Chinatown
{
    private static readonly Colour Jade = MapKey.Pagoda;
    private static readonly Colour Lacquer = Colour.Hex(0xC0352B);

    public static void Street(Plot plot, Rect lot)
    {
        var yard = plot.Perimeter(
            lot,
            size =>
            {
                var floors = plot.Count(1, 3);
                // Jade is listed twice, so it fills half of the four choices.
                var tiles = plot.OneOf(Jade, Jade, Paint.Terracotta, Paint.Slate);
                plot.Building(size, floors, Facade.Lacquer, Frontage.Market, clutter: false, backOnYard: true);
                // Starting 0.8 under the roof's height and rising 0.82, the eaves finish 0.02
                // above it.
                plot.Eaves(
                    size - new Vector2(0.5f),
                    Buildings.RoofHeight(floors) - 0.8f,
                    tiles,
                    top: size - new Vector2(0.3f),
                    rise: 0.82f
                );
                plot.Chart(Rect.Around(default, size), Colour.Lerp(Lacquer, tiles, 0.3f));
            },
            postedAlleys: true
        );
        plot.Tree(new(yard.Centre.X, 0, yard.Centre.Y), 1.6f, Colour.Hex(0xEFA8BC));
        plot.EachSide(lot, (width, _) =>
        {
            // Each string starts at the lot's edge and ends a full street width outside it, 3 m
            // further along, so it crosses at a slant. A side 100 m wide gets them at -30 and 12.
            foreach (var share in (float[])[-0.3f, 0.12f])
                Lanterns(plot, new(width * share, 7f, 0f), new(width * share + 3f, 7f, -2 * StreetGrid.HalfWidth));
        });
    }

    public static void Square(Plot plot, Rect lot)
    {
        plot.Pave(lot, Colour.Hex(0xC9A88C));
        using var centre = plot.At(lot.Centre);
        using (plot.At(new Vector2(0f, 16f)))
            Pagoda(plot);
        for (var side = 0; side < 4; side++)
        {
            using var facing = plot.At(Vector3.Zero, side * 90f);
            // A quarter turn swaps the lot's sides, so odd sides measure by Width and even ones by
            // Height. The gate lands 2 m inside the edge: a lot 100 high gives z -48.
            using var edge = plot.At(new Vector2(0f, 2f - (side % 2 == 0 ? lot.Height : lot.Width) / 2f));
            // Side 2 is the +z side, behind the pagoda, and gets no gate.
            if (side != 2)
                Gate(plot);
        }
        // Taking 22 by 18 off the lot puts each centre 11 and 9 m in from the edges, so a shop of
        // 21 by 16 keeps 0.5 m and 1 m clear.
        foreach (var corner in Buildings.Corners(lot.Size - new Vector2(22f, 18f)))
        {
            // Shops on the +z side are turned round so that theirs face outwards too.
            using var place = plot.At(corner, corner.Z < 0f ? 0f : 180f);
            plot.Building(new(21f, 16f), 1, Facade.Lacquer, Frontage.Market, clutter: false);
            plot.Eaves(new(21f, 16f), Buildings.RoofHeight(1), Jade, top: new(12f, 0.5f), rise: 3.5f);
        }
        foreach (var x in (float[])[-20f, -12f, 12f, 20f])
        {
            Stall(plot, new(x, 0, -27f));
            // The far end is drawn in to 0.3 of x, at most 6, and z 9 lies just inside the
            // pagoda's front wall at 8.5, so the strings seem fixed to it.
            Lanterns(plot, new(x, 3f, -26f), new(x * 0.3f, 8f, 9f));
            plot.Tree(new(x * 1.1f + MathF.Sign(x) * 4f, 0, 28f), 1.2f, Colour.Hex(0xEFA8BC));
        }
        for (var i = 0; i < 4; i++)
            plot.Prop(PropKind.Bin, new(-28f + i * 1.1f, 0, 15f));
    }

    private static void Pagoda(Plot plot)
    {
        const int Tiers = 6;
        // Two floors, matching the count passed to Storeys below.
        const float TierHeight = 2 * Buildings.FloorHeight;
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Widths run from 15 at the foot down to 7 at the sixth tier.
            var size = new Vector2(15f - tier * 1.6f);
            var isTop = tier == Tiers - 1;
            plot.Storeys(size, tier * TierHeight, 2, Facade.Lacquer, Colour.White);
            plot.Obstruct(Vector3.Up * tier * TierHeight, new(size.X, TierHeight, size.Y));
            // Below the top, the roof narrows to size less 1.6, the next tier's width, so it
            // closes against that tier's walls, 1 m above their foot. The top roof starts at the
            // full height and rises 4 almost to a point.
            plot.Eaves(
                size + new Vector2(2f),
                (tier + 1) * TierHeight - (isTop ? 0f : 0.8f),
                Jade,
                isTop ? new(0.4f) : size - new Vector2(1.6f),
                isTop ? 4f : 1.8f
            );
        }
        // The finial starts 3.5 above the last tier, 0.5 below the roof's tip, so no gap shows
        // between them.
        plot.Walls.Painted(Paint.Gold)
            .Lathe(
                Vector3.Up * (Tiers * TierHeight + 3.5f),
                [new(0.3f, 0), new(0.9f, 1.2f), new(0.2f, 2.2f), new(0, 6f)],
                6
            );
        plot.Chart(Rect.Around(default, new(18f)), MapKey.Pagoda);
    }

    private static void Gate(Plot plot)
    {
        foreach (var x in (float[])[-5f, 5f])
        {
            plot.Block(new(x, 0, 0), new(0.9f, 7.5f, 0.9f), Lacquer);
            plot.Detail.Painted(Paint.Concrete).Block(new(x, 0, 0), new(1.4f, 1f, 1.4f));
        }
        plot.Walls.Painted(Lacquer).Box(new(0, 7f, 0), new(12.5f, 1.6f, 0.6f));
        plot.Sign("唐人街", new(0, 6.7f, -0.6f), 5f, standsFree: true);
        plot.Eaves(new(12f, 0.8f), 7.9f, Jade, top: new(10f, 0.2f), rise: 1.6f);
    }

    private static void Stall(Plot plot, Vector3 foot)
    {
        using var place = plot.At(foot);
        plot.Block(Vector3.Zero, new(3.4f, 0.9f, 1.6f), Paint.Wood);
        plot.Detail.Painted(plot.OneOf(Lacquer, Paint.Amber))
            .TaperedBox(new(0, 2.7f, 0), new(4.2f, 0.7f, 2.8f), new(4.2f, 0.1f));
        // The posts reach 2.4 and the canopy's underside is at 2.35, so they end inside it.
        foreach (var corner in Buildings.Corners(new(3.3f, 1.5f)))
            plot.Detail.Painted(Paint.DarkWood).Beam(corner, corner + Vector3.Up * 2.4f, 0.08f, ends: false);
        for (var x = -1.1f; x < 1.2f; x += 1.1f)
            plot.Detail.Painted(plot.OneOf(Paint.Orange, Paint.Lime, Paint.Red))
                .Ellipsoid(new(x, 0.95f, 0), new(0.45f, 0.22f, 0.6f), 5, 2);
    }

    private static void Lanterns(Plot plot, Vector3 from, Vector3 to)
    {
        const int Spans = 6;
        // The sine is zero at both ends and 1 in the middle, so the string meets its fixings and
        // sags 0.9 halfway. The cast matters: whole division would give 0 for every step before
        // the last.
        Vector3 Point(int step) =>
            Vector3.Lerp(from, to, (float)step / Spans) + Vector3.Down * float.SinPi((float)step / Spans) * 0.9f;

        for (var step = 1; step <= Spans; step++)
        {
            plot.Detail.Painted(Paint.Charcoal).Cylinder(Point(step - 1), Point(step), 0.025f, 3, caps: false);
            // The last step is the far fixing, so six spans carry five lanterns.
            if (step < Spans)
                Lantern(plot, Point(step));
        }
    }

    private static void Lantern(Plot plot, Vector3 hook)
    {
        plot.Detail.Painted(Colour.Hex(0xF0452E))
            .Lathe(hook, [new(0.16f, -0.8f), new(0.4f, -0.62f), new(0.4f, -0.33f), new(0.16f, -0.15f)], 7);
        // This core is slightly wider than the red body's ends, 0.18 against 0.16, and runs past
        // them, so it shows as a gold cap above and below, with a tassel down to -1.25.
        plot.Detail.Painted(Paint.Gold.Lit())
            .Lathe(hook, [new(0, -1.25f), new(0.04f, -0.9f), new(0.18f, -0.84f), new(0.18f, -0.08f)], 4);
    }
}
