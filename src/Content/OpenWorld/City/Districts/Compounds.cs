/*
 * Lays out three large blocks on a plot: two fenced army yards and a heliport. The army yards
 * start with Fenced, which lays the ground, fence, signs and corner towers and then hands back an
 * open frame centred on the lot, so what follows is measured from the middle. Heliport opens no
 * such frame and works in the lot's own coordinates, which it shares with the positions in Places.
 * Pad and Watchtower build around a point, Pad opening its own frame and Watchtower relying on the
 * caller's.
 */
namespace Content.OpenWorld;

/// <summary>Wide, mostly open blocks: the army's two, and the heliport.</summary>
internal static class Compounds
{
    private static readonly Colour Dirt = Colour.Hex(0xA89C7C);
    private static readonly Colour Tarmac = Colour.Hex(0x686C76);

    public static void MilitaryBase(Plot plot, Rect lot)
    {
        // Held until the method ends, because every position below is measured from the lot's
        // middle while this frame is open.
        using var centre = Fenced(plot, lot);
        Pad(plot, new(18f, 0, -11f));
        // The sheds' middles lie 9 m in from the lot's edge; at 11 m deep, their backs stand 3.5 m
        // inside it.
        foreach (var x in (float[])[-18f, 18f])
            using (plot.At(new Vector2(x, lot.Height / 2f - 9f)))
                plot.Shed(new(20f, 11f), 5f, Paint.Olive);
        plot.Crates(new(-18f, 0, -12f));
        plot.Barrier(new(-12f, 0, -17f), new(-22f, 0, -17f), 1.1f, 0.9f, Paint.Khaki);
    }

    public static void TankDepot(Plot plot, Rect lot)
    {
        using var centre = Fenced(plot, lot);
        // A shed's front faces negative Z when unturned, so the pair on the negative side is
        // turned about and both rows open towards the middle.
        foreach (var corner in Buildings.Corners(new(36f, 46f)))
            using (plot.At(corner, corner.Z < 0f ? 180f : 0f))
                plot.Shed(new(20f, 16f), 7f, Paint.Olive);
        plot.Crates(new(-24f, 0, 10f));
        plot.Crates(new(24f, 0, -10f));
    }

    public static void Heliport(Plot plot, Rect lot)
    {
        plot.Pave(lot, Paint.Concrete.Shaded(0.92f));
        Pad(plot, Places.HelicopterPad.Position.Flat);
        // Turned by 90 degrees, the shed's 26 m depth runs along X, from 28 m to 2 m short of the
        // lot's far side, with its front towards the pads.
        using (plot.At(new Vector2(lot.Max.X - 15f, lot.Centre.Y + 8f), 90f))
            plot.Shed(new(48f, 26f), 11f, Colour.Hex(0x6F93B0));
        plot.Clutter(new(lot.X + 6f, lot.Y + 4f, 50f, 9f), stacks: 2);
        using (plot.At(new Vector2(lot.X + 44f, lot.Max.Y - 6f)))
            Watchtower(plot, Paint.White);
        Apron(plot, lot);
    }

    /// <summary>A second pad for visitors, the taxi lines between the pads and the hangar, a windsock and the fuel.</summary>
    private static void Apron(Plot plot, Rect lot)
    {
        var main = Places.HelicopterPad.Position.Flat;
        var visitors = new Vector3(lot.X + 40f, 0, lot.Centre.Y - 12f);
        // One metre before the hangar's front, which stands 28 m in from the lot's far side.
        var hangar = new Vector3(lot.Max.X - 29f, 0, lot.Centre.Y + 8f);
        Pad(plot, visitors);
        foreach (
            var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(main, visitors), (visitors, hangar), (main, hangar)]
        )
            TaxiLine(plot, from, to, clear: 10f);
        // Two metres inside the lot on each side. A Rect is placed by its low corner, so the
        // strips on the far sides step back by their own 0.3 m to stay within this edge.
        var edge = lot.Grown(-2f);
        foreach (
            var side in (Rect[])
                [
                    new(edge.X, edge.Y, edge.Width, 0.3f),
                    new(edge.X, edge.Max.Y - 0.3f, edge.Width, 0.3f),
                    new(edge.X, edge.Y, 0.3f, edge.Height),
                    new(edge.Max.X - 0.3f, edge.Y, 0.3f, edge.Height),
                ]
        )
            plot.Mark(side, Paint.Amber);

        using (plot.At(new Vector2(lot.X + 4f, lot.Max.Y - 4f)))
        {
            plot.Block(Vector3.Zero, new(0.2f, 6f, 0.2f), Paint.White);
            // Each band's far radius is the next one's near radius, so the sock narrows evenly
            // from 0.5 to 0.22 over four bands of 0.7 m.
            for (var band = 0; band < 4; band++)
                plot.Detail.Painted(band % 2 == 0 ? Paint.Orange : Paint.White)
                    .Cylinder(
                        new(0.1f + band * 0.7f, 5.6f, 0),
                        new(0.8f + band * 0.7f, 5.55f, 0),
                        0.5f - band * 0.07f,
                        8,
                        0.43f - band * 0.07f
                    );
        }

        using var fuel = plot.At(new Vector2(lot.Max.X - 38f, lot.Max.Y - 6f));
        foreach (var z in (float[])[-1.8f, 1.8f])
        {
            plot.Detail.Painted(Paint.White).Cylinder(new(-3.5f, 1.5f, z), new(3.5f, 1.5f, z), 1.3f, 10);
            // The sign of z puts each red panel on the side facing the other tank: for z = 1.8 it
            // lies at 0.48, just outside the tank's radius of 1.3.
            plot.Detail.Painted(Paint.Red)
                .Panel(new(0, 1.5f, z - 1.32f * MathF.Sign(z)), new(3f, 0.5f), Vector3.Back * MathF.Sign(z));
            foreach (var x in (float[])[-2.5f, 2.5f])
                plot.Block(new(x, 0, z), new(0.4f, 0.5f, 2f), Paint.Gunmetal);
        }
        // One solid box covers both tanks and the gap between them: they reach 3.1 m to either
        // side and 2.8 m up, just within it.
        plot.Obstruct(Vector3.Zero, new(7.2f, 2.9f, 6.4f));
    }

    /// <summary>A dashed yellow line, kept <paramref name="clear"/> metres off the pads' middles.</summary>
    private static void TaxiLine(Plot plot, Vector3 from, Vector3 to, float clear)
    {
        // The gap is taken off both ends, so points 50 m apart with 10 m clear leave 30 m, or ten
        // dashes. Points too close together get no line, and coinciding ones return before
        // Normalize would have to divide by zero.
        var length = Vector3.Distance(from, to) - 2f * clear;
        if (length <= 0f)
            return;
        // Measured from positive Z towards positive X, so that the line's own Z axis runs at the
        // target and the dashes need only step along it.
        var heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.ToDegrees;
        using var line = plot.At(from + Vector3.Normalize(to - from) * clear, heading);
        for (var along = 0f; along < length; along += 3f)
            plot.Mark(new(-0.15f, along, 0.3f, 1.8f), Paint.Yellow);
    }

    /// <summary>Leaves the plot's origin in the middle.</summary>
    private static IDisposable Fenced(Plot plot, Rect lot)
    {
        plot.Cover(lot, Dirt);
        // Ground, fence and signs use the lot's own coordinates, so they have to be laid before
        // the origin moves to the middle.
        plot.Enclose(lot.Grown(-0.5f), gate: 12f, (from, to) => plot.Fence(from, to, 3f, Paint.Gunmetal));
        plot.EachSide(lot, (_, _) => plot.Sign("KEEP OUT", new(9f, 2f, 0.1f), 4f));
        // Not disposed here: the frame passes to the caller, who must dispose of it to put the
        // origin back.
        var centre = plot.At(lot.Centre);
        // Each tower stands 3 m in from both edges, so its roof, 2.4 m to a side, clears the fence
        // line by 0.1 m.
        foreach (var corner in Buildings.Corners(lot.Size - new Vector2(6f)))
            using (plot.At(corner))
                Watchtower(plot, Paint.Olive);
        return centre;
    }

    private static void Watchtower(Plot plot, Colour colour)
    {
        foreach (var leg in Buildings.Corners(new(2.8f)))
        {
            plot.Block(leg, new(0.25f, 12f, 0.25f), Paint.Gunmetal);
            // Swapping X and Z with one sign changed gives the next corner round, so the four
            // braces climb one to each side of the tower.
            plot.Detail.Beam(leg, new(-leg.Z, 9f, leg.X), 0.12f, ends: false);
        }
        plot.Walls.Painted(colour)
            .Box(Vector3.Up * 9.6f, new(3.8f, 1.2f, 3.8f))
            .TaperedBox(Vector3.Up * 12.5f, new(4.8f, 1f, 4.8f), new(0.2f));
        // Box is placed by its middle and Obstruct by its foot, so 9.6 above and 9 here give the
        // same span, 9 to 10.2 m.
        plot.Obstruct(Vector3.Up * 9f, new(3.8f, 1.2f, 3.8f));
    }

    private static void Pad(Plot plot, Vector3 centre)
    {
        using var place = plot.At(centre);
        // The smaller tarmac disc lies 0.02 m above the amber one and leaves a ring 0.6 m wide
        // showing.
        plot.Foliage.Painted(Paint.Amber)
            .Disc(Vector3.Up * 0.02f, Vector3.Up, 9f, 20)
            .Painted(Tarmac)
            .Disc(Vector3.Up * 0.04f, Vector3.Up, 8.4f, 20);
        foreach (var bar in (Rect[])[new(-2.8f, -3.5f, 1f, 7f), new(1.8f, -3.5f, 1f, 7f), new(-1.8f, -0.5f, 3.6f, 1f)])
            plot.Mark(bar, Paint.White, 0.04f);
        plot.Chart(Rect.Around(default, new(14f)), MapKey.Helipad);
    }
}
