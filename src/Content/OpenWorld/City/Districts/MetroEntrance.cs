/*
 * Builds a metro pavilion from code, around a frame that Lay opens at the mouth. In that frame Z
 * runs from the open front at 0 to the back wall at Depth, and X is measured from the middle line.
 * Side is called once for each wall, then Vault roofs the space between them and Stairhead fills
 * the back and floor. They share the constants below, so a change to one moves walls, glass and
 * solid boxes together.
 */
namespace Content.OpenWorld;

/// <summary>A tiled pavilion under a ribbed glass vault, with the dark mouth of the stairs at its back.</summary>
internal static class MetroEntrance
{
    /// <summary>
    /// To the middle of a side wall; the walls are 0.4 m thick, which leaves 4 m clear between
    /// them.
    /// </summary>
    private const float HalfWidth = 2.2f;
    private const float Depth = 6f;
    private const float Eaves = 3.1f;
    private const float Rise = 1.1f;
    private const float Parapet = 1.1f;
    private const int Facets = 6;

    private static readonly Colour Iron = Colour.Hex(0x24505A);
    private static readonly Colour Glass = Colour.Hex(0x8FD0DC);

    public static void Lay(Plot plot, Spot mouth)
    {
        // The half turn makes Z run inwards, against the mouth's heading, so the open front faces
        // along it.
        using var place = plot.At(mouth.Position.XZ, mouth.Heading + 180f);
        // The visible slab's top is at 0.02 m, while the solid one below it ends at 0.
        plot.Walls.Painted(Paint.Concrete).Box(new(0, -0.48f, 2f), new(6f, 1f, 9f));
        plot.Obstruct(new(0, -1f, 2f), new(6f, 1f, 9f), GameLayers.Terrain);
        foreach (var side in (float[])[-1f, 1f])
            Side(plot, side * HalfWidth);
        Vault(plot);
        Stairhead(plot);
        plot.Sign("METRO", new(0, Eaves + 0.35f, -0.45f), 3.2f);
    }

    private static void Side(Plot plot, float x)
    {
        // Solid right up to the eaves, although the wall itself stops at the parapet, so nothing
        // passes between the posts above it.
        plot.Obstruct(new(x, 0, Depth / 2f), new(0.4f, Eaves, Depth));
        plot.Walls.Painted(Paint.Ivory).Block(new(x, 0, Depth / 2f), new(0.4f, Parapet, Depth));
        plot.Walls.Painted(Paint.Teal).Box(new(x, 0.75f, Depth / 2f), new(0.44f, 0.22f, Depth + 0.04f));
        plot.Walls.Painted(Iron)
            .Box(new(x, Parapet, Depth / 2f), new(0.5f, 0.1f, Depth + 0.1f))
            .Box(new(x, Eaves, Depth / 2f), new(0.3f, 0.2f, Depth + 0.6f))
            .Box(new(x, Parapet + 0.5f, Depth / 2f), new(0.06f, 0.06f, Depth));
        for (var z = 0.1f; z < Depth; z += 1.45f)
            plot.Walls.Block(new(x, Parapet, z), new(0.16f, Eaves - Parapet, 0.16f));
        plot.Detail.Painted(Paint.WarmLight.Lit()).Ellipsoid(new(x, Eaves + 0.36f, -0.2f), new(0.26f), 8, 5);
    }

    private static void Vault(Plot plot)
    {
        // Points on half an ellipse: facet 0 is the right eave at (2.2, 3.1), facet 3 the crown at
        // (0, 4.2) and facet 6 the left eave.
        static Vector3 Arch(int facet, float z) =>
            new(HalfWidth * float.CosPi((float)facet / Facets), Eaves + Rise * float.SinPi((float)facet / Facets), z);

        for (var facet = 0; facet < Facets; facet++)
        {
            var (a, b) = (Arch(facet, -0.2f), Arch(facet + 1, -0.2f));
            var (c, d) = (b with { Z = Depth + 0.4f }, a with { Z = Depth + 0.4f });
            // Drawn in both windings, so that the glass shows from inside and outside alike.
            plot.Walls.Painted(Glass).Quad(a, b, c, d).Quad(d, c, b, a);
            // Slices meeting at the middle of the eaves line close the vault's back end; the front
            // stays open.
            plot.Walls.Painted(Paint.Ivory).Triangle(c, d, new(0, Eaves, c.Z)).Triangle(d, c, new(0, Eaves, c.Z));
            // Five ribs, from -0.2 to 6.4, the glass's two ends; the limit lies a little beyond so
            // that rounding can't drop the last.
            for (var z = -0.2f; z < Depth + 0.5f; z += 1.65f)
                plot.Walls.Painted(Iron).Beam(Arch(facet, z), Arch(facet + 1, z), 0.14f);
        }
        plot.Obstruct(new(0, Eaves, Depth / 2f), new(2f * HalfWidth, Rise, Depth + 0.4f));
    }

    /// <summary>The ground is solid, so the steps only darken as if they led down.</summary>
    private static void Stairhead(Plot plot)
    {
        const int Steps = 8;
        plot.Block(new(0, 0, Depth + 0.2f), new(2f * HalfWidth + 0.4f, Eaves, 0.4f), Paint.Ivory);
        // The wall's face is at Depth, and each panel stands 0.02 m before the one behind, so that
        // they don't flicker. The teal shows as a frame round the dark opening.
        plot.Walls.Painted(Paint.Teal).Panel(new(0, 1.35f, Depth - 0.02f), new(3.4f, 2.7f), Vector3.Back);
        plot.Walls.Painted(Paint.Navy.Shaded(0.3f)).Panel(new(0, 1.2f, Depth - 0.04f), new(3f, 2.4f), Vector3.Back);
        plot.Detail.Painted(Paint.WarmLight.Lit()).Box(new(0, 2.85f, Depth - 0.1f), new(2f, 0.1f, 0.15f));
        plot.Mark(new(-2f, 0.6f, 4f, 0.4f), Paint.Amber, 0.02f);
        for (var step = 0; step < Steps; step++)
        {
            // Shade falls from 0.8 to 0.17 over eight steps. Each is a 0.12 m edge at half shade
            // and a 0.38 m tread, and the last ends at the back wall.
            var (z, shade) = (2f + step * 0.5f, 0.8f - 0.09f * step);
            plot.Mark(new(-1.5f, z, 3f, 0.12f), Paint.Concrete.Shaded(shade * 0.5f), 0.02f);
            plot.Mark(new(-1.5f, z + 0.12f, 3f, 0.38f), Paint.Concrete.Shaded(shade), 0.02f);
        }
        // The rails slope from 1 m high down to 0.1 m at the back, which adds to the look of a
        // descent over flat ground.
        foreach (var x in (float[])[-1.6f, 1.6f])
            plot.Detail.Painted(Paint.Gold)
                .Beam(new(x, 0, 1.8f), new(x, 1f, 1.8f), 0.06f)
                .Beam(new(x, 1f, 1.8f), new(x, 0.1f, Depth), 0.06f);
    }
}
