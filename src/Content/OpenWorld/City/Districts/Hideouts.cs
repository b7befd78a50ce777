/*
 * Lays out three hideouts: a scrapyard with a shed and a marked drop-off, a yard with a building
 * in each corner, and a walled villa with a court and pool. The two yards place things in the
 * lot's own coordinates and open a frame just for each building, while the villa moves its origin
 * to the lot's middle once its lawn and wall are laid.
 */
namespace Content.OpenWorld;

/// <summary>The yards and the villa where the city's crooks keep themselves. Their middles stay clear for a fight.</summary>
internal static class Hideouts
{
    private static readonly Colour Gravel = Colour.Hex(0x9C9284);

    /// <summary>Open to the streets at its north-east corner, so that anything can be driven in.</summary>
    public static void LeesYard(Plot plot, Rect lot)
    {
        plot.Cover(lot, Gravel);
        using (plot.At(new Vector2(lot.X + 9f, lot.Max.Y - 22f), -90f))
        {
            plot.Shed(new(40f, 17f), 8f, Paint.Rust);
            plot.Sign("LEE'S YARD", new(0, 6f, -8.8f), 11f);
        }
        // A mark starts at its low edge and is 0.2 m wide, so the uneven offsets put the outer
        // edges 3.5 m to either side of the drop-off.
        foreach (var x in (float[])[-3.5f, 3.3f])
            plot.Mark(
                new(Places.LeesDropOff.Position.X + x, Places.LeesDropOff.Position.Z - 5f, 0.2f, 10f),
                Paint.Amber
            );
        plot.Clutter(new(lot.X + 2f, lot.Y + 3f, 32f, 26f), stacks: 4);
    }

    public static void GangYard(Plot plot, Rect lot)
    {
        plot.Cover(lot, Gravel.Shaded(0.85f));
        // Taking one building's size off the lot's sets each building flush into its corner.
        // Fronts face outwards along Z, leaving the backs to the yard.
        foreach (var corner in Buildings.Corners(lot.Size - new Vector2(26f, 18f)))
            using (plot.At(lot.Centre + corner.XZ, corner.Z < 0f ? 0f : 180f))
                plot.Building(new(26f, 18f), plot.Count(2, 4), Facade.Brick, Frontage.Shutters);
        plot.Clutter(Rect.Around(lot.Centre, new(lot.Width - 8f, 26f)), stacks: 3);
        plot.Markings.Painted(Paint.Violet).Disc(new(lot.Centre.X, 0.02f, lot.Centre.Y), Vector3.Up, 3f, 5);
    }

    public static void MafiaVilla(Plot plot, Rect lot)
    {
        plot.Lawn(lot, trees: 0);
        plot.Enclose(lot.Grown(-0.6f), gate: 9f, (from, to) => plot.Barrier(from, to, 2.2f, 0.6f, Paint.Cream));
        using var centre = plot.At(lot.Centre);
        // Runs from the lot's edge to 12 m short of the middle, where the 24 m deep court begins.
        plot.Pave(new(-4f, -lot.Height / 2f, 8f, lot.Height / 2f - 12f), Paint.Ivory, 0.04f);
        plot.Pave(Rect.Around(default, new(30f, 24f)), Paint.Ivory, 0.04f);
        // The house is 18 m deep, so its front wall stands at 12 m, on the court's far edge.
        using (plot.At(new Vector2(0f, 21f)))
        {
            plot.Building(new(38f, 18f), 2, Facade.Cream, Frontage.Porches, clutter: false);
            plot.Walls.Painted(Paint.Terracotta)
                .TaperedBox(Vector3.Up * (Buildings.RoofHeight(2) + 1.5f), new(34f, 3f, 14f), new(22f, 0.2f));
            plot.Block(new(0, 7f, -10.5f), new(15f, 0.8f, 3f), Paint.White);
            // Four columns, at -6.6, -2.2, 2.2 and 6.6, each 7 m high to meet the underside of the
            // slab.
            for (var x = -6.6f; x < 7f; x += 4.4f)
                plot.Block(new(x, 0, -11.3f), new(0.7f, 7f, 0.7f), Paint.White);
        }
        plot.Mark(new(-29f, -26f, 18f, 10f), Paint.White);
        // A metre smaller on each side and laid higher, so the white shows as a rim round the
        // water.
        plot.Mark(new(-28f, -25f, 16f, 8f), Colour.Hex(0x46BEE0), 0.02f);
        Seaside.Parasol(plot, new(-20f, 0, -13f));
        plot.Fountain(new(19f, 0, -22f), 3.5f);
        for (var z = -33f; z < -12f; z += 8f)
        {
            plot.Palm(new(-6f, 0, z));
            plot.Palm(new(6f, 0, z));
        }
    }
}
