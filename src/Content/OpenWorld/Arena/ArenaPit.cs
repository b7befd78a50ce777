/*
 * Builds the ring's fixed geometry and collision as one Plot, which ArenaScene places at sea and
 * then furnishes with fire, barrels and supplies. Lay puts down the floor in a frame centred on
 * the ring, then turns a second frame to each of sixteen sides in turn. The helpers called there
 * describe a single side, with z as the distance from the middle and x along the wall. The side's
 * bearing decides whether it gets a gate, a sign with cover, or banners.
 */
namespace Content.OpenWorld;

/// <summary>What the Pit is built of: a ring of sand with cover, four gates, full stands and a cage over it all.</summary>
internal static class ArenaPit
{
    public const float FireRadius = 1.3f;

    /// <summary>From the middle to the four pads on which supplies appear.</summary>
    public const float SupplyDistance = 11.2f;

    private const int Sides = 16;
    private const float Radius = ArenaScene.Radius;
    private const float WallHeight = 4.6f;
    private const float CageHeight = 17f;
    private const int Tiers = 5;
    private const float TierDepth = 1.7f;
    private const float TierRise = 1.15f;

    /// <summary>
    /// In degrees. ArenaScene also places its gate spots, fumes and barrels by these, so a gate
    /// moved here takes them along.
    /// </summary>
    public static readonly float[] GateBearings = [45f, 135f, 225f, 315f];

    private static readonly Colour Stone = Colour.Hex(0xC9AB84);
    private static readonly Colour[] Shirts =
    [
        Paint.Red,
        Paint.Amber,
        Paint.Teal,
        Paint.Ivory,
        Paint.Blue,
        Paint.Pink,
        Paint.Charcoal,
    ];
    private static readonly Colour[] Faces = [Colour.Hex(0xF0C8A0), Colour.Hex(0xC88E62), Colour.Hex(0x7E5236)];

    public static Plot Lay(Vector2 centre)
    {
        var plot = new Plot("Ring", seed: 13);
        using var middle = plot.At(centre);
        LayFloor(plot);

        for (var side = 0; side < Sides; side++)
        {
            // Steps of 22.5 are exact in a float, so testing for equality finds the gates at sides
            // 2, 6, 10 and 14. Another count of sides can lose them: with 12 the step is 30, and
            // no side falls on 45.
            var bearing = side * 360f / Sides;
            using var facing = plot.At(Vector3.Zero, bearing);
            AddWall(plot, hasGate: GateBearings.Contains(bearing), hasSign: side % 4 == 0);
            AddStand(plot);
            AddCage(plot);
            if (GateBearings.Contains(bearing))
                AddGateside(plot);
            else if (side % 4 == 0)
                AddCover(plot, side / 4);
        }

        plot.Obstruct(Vector3.Up * CageHeight, new(2f * Radius + 4f, 1f, 2f * Radius + 4f), GameLayers.Default);
        return plot;
    }

    /// <summary>
    /// The length of one side of a regular polygon whose sides lie at this distance from the
    /// middle: at 22 it is 2 * 22 * tan(11.25°), about 8.75. Parts measured at their outer edge
    /// meet their neighbours there and overlap further in, so no slit opens at the corners.
    /// </summary>
    private static float WidthAt(float distance) => 2f * distance * MathF.Tan(MathF.PI / Sides);

    private static void LayFloor(Plot plot)
    {
        const float Across = 2f * Radius + 4f;
        plot.Cover(Rect.Around(default, new(Across)), Paint.Sand);
        plot.Obstruct(Vector3.Down * 4f, new(Across, 4f, Across), GameLayers.Terrain);

        // A flat lathe, raised 0.02 so that it does not flicker against the sand. The rings share
        // one height, so their radii must not overlap: crimson ends at 4, where gold begins.
        void Ring(float inner, float outer, Colour colour) =>
            plot.Markings.Painted(colour).Lathe(Vector3.Up * 0.02f, [new(outer, 0f), new(inner, 0f)], 32);
        Ring(0f, 4f, Paint.Crimson);
        Ring(4f, 4.4f, Paint.Gold);
        Ring(9.6f, 9.9f, Paint.Ivory);
        Ring(Radius - 1.6f, Radius + 1f, Paint.Sand.Shaded(0.72f));

        plot.Detail.Painted(Paint.Charcoal)
            .Lathe(
                default,
                [new(FireRadius - 0.1f, 0f), new(0.9f, 0.3f), new(FireRadius, 0.95f), new(FireRadius - 0.2f, 0.95f)],
                12
            )
            .Painted(Paint.Orange.Lit())
            .Disc(Vector3.Up * 0.9f, Vector3.Up, FireRadius - 0.15f, 12);
        // The corners of this box, 1.13 from the middle, stay within the burning capsule of radius
        // 1.3 that ArenaScene adds, so the fire is met before the solid core.
        plot.Obstruct(default, new(1.6f, 0.9f, 1.6f));
    }

    private static void AddWall(Plot plot, bool hasGate, bool hasSign)
    {
        var width = WidthAt(Radius + 1f);
        plot.Block(new(0f, 0f, Radius + 0.5f), new(width, WallHeight, 1f), Stone);
        plot.Obstruct(new(0f, WallHeight, Radius + 0.5f), new(width, CageHeight - WallHeight, 1f), GameLayers.Default);
        plot.Walls.Painted(Paint.Ivory).Box(new(0f, WallHeight, Radius + 0.45f), new(width, 0.35f, 1.3f));
        // The pillar and its lamp stand at one end only; the neighbouring side supplies those at
        // the other, so no corner gets two.
        plot.Walls.Block(new(WidthAt(Radius) / 2f, 0f, Radius + 0.1f), new(0.9f, WallHeight + 0.6f, 1f));
        plot.Foliage.Painted(Paint.Amber.Lit())
            .Box(new(WidthAt(Radius) / 2f, 3.2f, Radius - 0.5f), new(0.3f, 0.5f, 0.2f));

        if (hasGate)
            AddGate(plot);
        else if (hasSign)
            plot.Sign("ARENA", new(0f, 2.9f, Radius - 0.3f), 6f);
        else
            AddBanners(plot);

        // The skirting stands out from the wall over the whole width, and would run across a
        // gate's opening.
        if (!hasGate)
            plot.Walls.Painted(Stone.Shaded(0.62f)).Block(new(0f, 0f, Radius), new(width, 1f, 0.2f));
    }

    private static void AddBanners(Plot plot)
    {
        foreach (var x in (float[])[-1.8f, 1.8f])
        {
            var at = new Vector3(x, 0f, Radius - 0.06f);
            plot.Foliage.Painted(Paint.Crimson)
                .Face(
                    Vector3.Back,
                    at + new Vector3(-0.7f, 4.4f, 0f),
                    at + new Vector3(0.7f, 4.4f, 0f),
                    at + new Vector3(0.7f, 2f, 0f),
                    at + new Vector3(0f, 1.4f, 0f),
                    at + new Vector3(-0.7f, 2f, 0f)
                )
                .Painted(Paint.Gold)
                .Disc(at + new Vector3(0f, 3.2f, -0.03f), Vector3.Back, 0.42f, 4);
        }
    }

    /// <summary>
    /// Only the look of a gate: AddWall has already set an unbroken wall here, and the glowing
    /// panel covers its stone. ArenaScene.Gates gives the spots in front, 1 inside the wall.
    /// </summary>
    private static void AddGate(Plot plot)
    {
        var mesh = plot.Foliage;
        mesh.Painted(Colour.Hex(0x1D3A1A).Lit()).Panel(new(0f, 1.75f, Radius - 0.03f), new(3.6f, 3.5f), Vector3.Back);
        mesh.Painted(Paint.Lime.Lit()).Box(new(0f, 3.95f, Radius - 0.45f), new(2.4f, 0.16f, 0.1f));
        mesh.Painted(Paint.Gunmetal).Box(new(0f, 3.85f, Radius - 0.1f), new(4.8f, 0.7f, 0.7f));
        foreach (var x in (float[])[-2.1f, 2.1f])
            mesh.Block(new(x, 0f, Radius - 0.1f), new(0.6f, 3.5f, 0.7f));
        for (var x = -1.5f; x < 1.6f; x += 0.5f)
            mesh.Painted(Paint.Steel)
                .Cylinder(new(x, 3.5f, Radius - 0.2f), new(x, 2.5f, Radius - 0.2f), 0.07f, 4, endRadius: 0.01f);
    }

    private static void AddStand(Plot plot)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Rows climb outwards from the top of the wall: the first is centred 23.85 out at
            // height 4.6, the fifth 30.65 out at 9.2.
            var (distance, floor) = (Radius + 1f + TierDepth * (tier + 0.5f), WallHeight + TierRise * tier);
            var width = WidthAt(distance + TierDepth / 2f);
            plot.Walls.Painted(tier % 2 == 0 ? Paint.Slate : Paint.Slate.Shaded(0.85f))
                .Block(new(0f, floor - TierRise, distance), new(width, TierRise, TierDepth));
            // The step is drawn anew after each figure, so both the gaps and the number in a row
            // vary. Keeping 0.9 free at the ends stops figures from crowding the corner shared
            // with the next side.
            for (var x = 0.9f - width / 2f; x < width / 2f - 0.9f; x += plot.Between(0.8f, 1.7f))
                AddSpectator(plot, new(x, floor, distance));
        }

        var (back, top) = (Radius + 1.3f + TierDepth * Tiers, WallHeight + TierRise * Tiers + 2f);
        plot.Walls.Painted(Stone.Shaded(0.8f)).Block(new(0f, 0f, back), new(WidthAt(back + 0.3f), top, 0.6f));
        plot.Foliage.Painted(plot.OneOf(Paint.Crimson, Paint.Ivory))
            .Box(new(0f, top, back - 1.4f), new(WidthAt(back), 0.25f, 3.4f));
    }

    /// <summary>Only ever seen from the ring, so a flat figure serves.</summary>
    private static void AddSpectator(Plot plot, Vector3 foot)
    {
        var (mesh, height, skin) = (plot.Foliage, plot.Between(1.2f, 1.45f), plot.OneOf<Colour>(Faces));
        mesh.Painted(plot.OneOf<Colour>(Shirts))
            .Face(
                Vector3.Back,
                foot + new Vector3(-0.2f, 0f, 0f),
                foot + new Vector3(-0.3f, height - 0.1f, 0f),
                foot + Vector3.Up * height,
                foot + new Vector3(0.3f, height - 0.1f, 0f),
                foot + new Vector3(0.2f, 0f, 0f)
            );
        mesh.Painted(skin).Disc(foot + Vector3.Up * (height + 0.15f), Vector3.Back, 0.17f, 6);
        // Those who fail the draw are left without arms; the others raise both, set 0.02 behind
        // the body as seen from the ring.
        if (!plot.Odds(0.45f))
            return;

        foreach (var side in (float[])[-1f, 1f])
            mesh.Face(
                Vector3.Back,
                foot + new Vector3(side * 0.18f, height - 0.1f, 0.02f),
                foot + new Vector3(side * 0.5f, height + 0.55f, 0.02f),
                foot + new Vector3(side * 0.32f, height - 0.2f, 0.02f)
            );
    }

    private static void AddCage(Plot plot)
    {
        // Each side draws the upright and the roof beam of one corner, as the next side draws the
        // other; only the level beams span both. The roof beams meet over the middle, 19 up.
        var corner = new Vector3(WidthAt(Radius + 0.4f) / 2f, 0f, Radius + 0.4f);
        var mesh = plot.Markings.Painted(Paint.Gunmetal);
        mesh.Beam(corner with { Y = WallHeight }, corner with { Y = CageHeight }, 0.22f, ends: false);
        mesh.Beam(corner with { Y = CageHeight }, new(0f, CageHeight + 2f, 0f), 0.16f, ends: false);
        foreach (var height in (float[])[WallHeight + 1f, 12f, CageHeight])
            mesh.Beam(corner with { Y = height }, new(-corner.X, height, corner.Z), 0.1f, ends: false);
    }

    /// <summary>A floodlight over the gate, and a pillar that splits those who come through it.</summary>
    private static void AddGateside(Plot plot)
    {
        plot.Markings.Painted(Paint.Charcoal).Box(new(0f, 12f, Radius), new(4.4f, 1.3f, 0.5f));
        for (var x = -1.5f; x < 1.6f; x++)
            plot.Markings.Painted(Paint.WarmLight.Lit()).Disc(new(x, 12f, Radius - 0.27f), Vector3.Back, 0.42f, 8);

        // The height is drawn once and shared by column, cap and obstacle, so the cover a pillar
        // gives matches what is seen.
        var (foot, height) = (new Vector3(0f, 0f, 12.5f), plot.Between(3.2f, 5.5f));
        plot.Detail.Painted(Stone)
            .Block(foot, new(1.7f, 0.5f, 1.7f))
            .Painted(Paint.Ivory)
            .Cylinder(foot, foot + Vector3.Up * height, 0.65f, 10, endRadius: 0.55f);
        plot.Detail.Painted(Paint.Gold).BevelledBox(foot + Vector3.Up * height, new(1.5f, 0.35f, 1.5f), 0.08f);
        plot.Obstruct(foot, new(1.5f, height, 1.5f));
    }

    private static void AddCover(Plot plot, int quarter)
    {
        // The pad comes before the early return because all four quarters need one: ArenaScene
        // sets its supplies at this distance on the same bearings. The dark disc is 0.2 smaller
        // and slightly higher, which leaves a gold rim.
        plot.Markings.Painted(Paint.Gold)
            .Disc(new(0f, 0.02f, SupplyDistance), Vector3.Up, 1.2f, 12)
            .Painted(Paint.Gunmetal)
            .Disc(new(0f, 0.04f, SupplyDistance), Vector3.Up, 1f, 12);
        if (quarter % 2 == 0)
        {
            plot.Crates(new(quarter == 0 ? 5f : -6f, 0f, 17f));
            return;
        }

        // The near face, 12.6 out, clears the pad, which ends at 12.4. ArenaScene.Start counts on
        // one of these walls staying far enough behind the hero for the camera.
        plot.Block(new(0f, 0f, 13f), new(6.5f, 2.2f, 0.8f), Paint.Brick);
        plot.Detail.Painted(Paint.Ivory).Box(new(0f, 2.25f, 13f), new(6.7f, 0.2f, 1f));
    }
}
