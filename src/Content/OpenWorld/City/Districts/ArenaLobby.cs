/*
 * Fits out the hall in the frame its caller has set, with the origin on the floor at the middle
 * and the door at -z. Furnish lays the floor, then walks the bays to set columns, braziers and
 * trophies on both sides, spans each bay with a beam, and last moves the frame to the far wall for
 * the gate. The helpers hold no state and draw through the plot, so each depends on the frame and
 * paint in force when it is called.
 */
namespace Content.OpenWorld;

/// <summary>The inside of the arena's hall, as seen from the door, which is at -z: a nave that leads to the Pit's gate.</summary>
internal static class ArenaLobby
{
    private const float NaveHalfWidth = 7.5f;

    /// <summary>
    /// These z positions are shared by columns and beams, so each beam rests on a pair of columns.
    /// </summary>
    private static readonly float[] Bays = [-5f, 2f, 9f];
    private static readonly Colour Marble = Colour.Hex(0x5A4652);

    /// <param name="reach">From the middle to the inside of a wall.</param>
    public static void Furnish(Plot plot, float reach, float ceiling)
    {
        // Laid at 0.008, below the glow discs at 0.016, so that the two do not share a plane.
        plot.Markings.Painted(Marble).Panel(Vector3.Up * 0.008f, new(2f * reach), Vector3.Up);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The strip covers 2.0 to 2.3 on either side, bordering the caller's carpet of half
            // width 2. It ends at 3.6, just inside the caller's gold disc, whose edge at x 2.15 is
            // near z 3.49.
            plot.Mark(Rect.FromCorners(new(side * 2.15f - 0.15f, -reach), new(side * 2.15f + 0.15f, 3.6f)), Paint.Gold);
            foreach (var z in Bays)
            {
                AddColumn(plot, new(side * NaveHalfWidth, 0f, z), ceiling);
                // The last bay breaks the pattern: at x 4.6, z 7.5 its brazier would stand on the
                // disc of radius 5 round z 8, so it goes to x 6, z 14.5 instead.
                AddBrazier(plot, new(side * (z < 9f ? 4.6f : 6f), 0f, z + (z < 9f ? -1.5f : 5.5f)));
                // The frame is released at the end of each pass, so the next column is placed from
                // the hall's middle again.
                using var aisle = plot.At(new Vector3(side * 11.5f, 0f, z + 2f), side * 50f);
                AddTrophy(plot);
            }
        }
        foreach (var z in Bays)
            AddBeam(plot, new(0f, ceiling, z), 2f * reach);

        using var farWall = plot.At(Vector3.Forward * reach);
        AddGate(plot);
    }

    private static void AddColumn(Plot plot, Vector3 foot, float height)
    {
        plot.Detail.Painted(Paint.Ivory.Lit(0.25f))
            .Cylinder(foot, foot + Vector3.Up * height, 0.7f, 8, endRadius: 0.55f);
        // The upper block spans 1.35 to 0.85 below the ceiling, and the beam's underside is also
        // 0.85 below it, so the two touch.
        plot.Detail.Painted(Paint.Gold)
            .Block(foot, new(1.7f, 0.7f, 1.7f))
            .Box(foot + Vector3.Up * (height - 1.1f), new(1.6f, 0.5f, 1.6f));
        // The box is as wide as the shaft's foot, twice 0.7.
        plot.Obstruct(foot, new(1.4f, height, 1.4f));

        // Places the pennant 0.05 clear of the shaft's widest radius, on the side towards the
        // door.
        Vector3 At(float x, float y) => foot + new Vector3(x, y, -0.75f);
        plot.Detail.Painted(Paint.Crimson.Lit(0.3f))
            .Face(Vector3.Back, At(-0.7f, 7f), At(0.7f, 7f), At(0.7f, 3.4f), At(0f, 2.7f), At(-0.7f, 3.4f))
            .Painted(Paint.Gold.Lit(0.5f))
            .Disc(At(0f, 4.8f) + Vector3.Back * 0.03f, Vector3.Back, 0.45f, 4);
    }

    private static void AddBrazier(Plot plot, Vector3 foot)
    {
        // The yellow flame is shifted 0.22 towards the door and reaches about 0.44 that way, past
        // the orange one's 0.38, so it shows from the entrance.
        plot.Detail.Painted(Paint.Brass)
            .Lathe(foot, [new(0.4f, 0f), new(0.12f, 0.3f), new(0.12f, 1f), new(0.55f, 1.35f), new(0f, 1.35f)], 6)
            .Painted(Paint.Orange.Lit())
            .Lathe(foot, [new(0.3f, 1.35f), new(0.38f, 1.6f), new(0f, 2.25f)], 5)
            .Painted(Paint.Yellow.Lit())
            .Lathe(foot + Vector3.Back * 0.22f, [new(0.15f, 1.35f), new(0.22f, 1.55f), new(0f, 1.95f)], 4);
        plot.Markings.Painted(Colour.Lerp(Marble, Paint.Orange, 0.22f).Lit(0.4f))
            .Disc(foot + Vector3.Up * 0.016f, Vector3.Up, 1.3f, 12);
    }

    private static void AddTrophy(Plot plot)
    {
        const float Plinth = 1.4f;
        plot.Block(default, new(1.8f, Plinth, 1.8f), Paint.Crimson);
        var mesh = plot.Detail.Painted(Paint.Gold.Lit(0.35f));
        // The plate lies 0.02 in front of the plinth's face at -0.9. The cup's profile ends at
        // height 2 on the axis, under its rim at 2.1, which leaves the top slightly hollow.
        mesh.Panel(new(0f, Plinth / 2f, -0.92f), new(1.1f, 0.45f), Vector3.Back)
            .Lathe(
                Vector3.Up * Plinth,
                [new(0.55f, 0f), new(0.14f, 0.3f), new(0.14f, 0.8f), new(0.62f, 1.25f), new(0.75f, 2.1f), new(0f, 2f)],
                8
            );
        mesh.Mirrored(half =>
            half.Beam(new(0.7f, Plinth + 1.95f, 0f), new(1.15f, Plinth + 1.85f, 0f), 0.12f, ends: false)
                .Beam(new(1.15f, Plinth + 1.9f, 0f), new(0.5f, Plinth + 1.15f, 0f), 0.12f, ends: false)
        );
    }

    /// <summary>With a ring of lamps hung from its middle.</summary>
    private static void AddBeam(Plot plot, Vector3 top, float length)
    {
        const float Drop = 3.4f;
        var hub = top + Vector3.Down * Drop;
        plot.Detail.Painted(Paint.DarkWood).Box(top + Vector3.Down * 0.45f, new(length, 0.8f, 1f));
        // Six steps of 60 degrees close the ring, since the last rim point at 360 falls on the
        // first. Each pass draws one side, one hanging rod and one lamp.
        for (var bearing = 0f; bearing < 360f; bearing += 60f)
        {
            Vector3 Rim(float angle) => hub + Rotation.AboutY(angle) * Vector3.Forward * 1.7f;
            plot.Detail.Painted(Paint.Brass)
                .Beam(Rim(bearing), Rim(bearing + 60f), 0.14f, ends: false)
                .Beam(Rim(bearing), top, 0.04f, ends: false)
                .Painted(Paint.WarmLight.Lit())
                .Box(Rim(bearing) + Vector3.Up * 0.2f, new(0.3f, 0.5f, 0.3f));
        }
    }

    private static void AddGate(Plot plot)
    {
        var mesh = plot.Detail;
        mesh.Painted(Colour.Hex(0x2E6B24).Lit()).Panel(new(0f, 2.9f, -0.05f), new(7f, 5.8f), Vector3.Back);
        mesh.Painted(Paint.Gunmetal).Box(new(0f, 6.2f, -0.4f), new(9.4f, 1f, 0.8f));
        mesh.Mirrored(half => half.Block(new(4f, 0f, -0.4f), new(1f, 5.7f, 0.8f)));
        // The paint stays set on the mesh, so this colours all the bars drawn below.
        mesh.Painted(Paint.Charcoal);
        // The bound lies just over 3 so that the bar at x 3 is included, giving nine. The
        // crossbars sit 0.02 nearer the door than these.
        for (var x = -3f; x < 3.1f; x += 0.75f)
            mesh.Panel(new(x, 2.9f, -0.3f), new(0.16f, 5.8f), Vector3.Back);
        foreach (var y in (float[])[1.4f, 4f])
            mesh.Panel(new(0f, y, -0.32f), new(7f, 0.2f), Vector3.Back);
        plot.Sign("ARENA", new(0f, 8.3f, -0.4f), 9f);
    }
}
