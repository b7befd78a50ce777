/*
 * Lays out the town as plots, one for each crossing of a street grid and one for the wall, and
 * places it in a scene. Shared runs the private constructor on first use, which hands Town the
 * plot makers as functions and sets up the map. A block's letter in Grid picks what LayBlock
 * builds there, and TrimRoofs then adds neon to the large solids it finds. Place puts the town,
 * its light and its ground collider under one object; the same slab serves navigation and physics.
 */
namespace Content.RobotGame;

/// <summary>The walled town of the robot game: towers with glowing trim round a plaza, at dusk. Made once a run.</summary>
public sealed class DuskTown
{
    /// <summary>The spawners look for ground at this height.</summary>
    public const float StreetLevel = -21f;

    private const float WallHeight = 14f;
    private const float Ceiling = 260f;
    private const int MapPixels = 768;

    /// <summary>
    /// Eight lines each way enclose seven blocks, hence seven strings of seven letters. LayBlock
    /// reads them: t towers, m terraces, w warehouses, p park, o plaza, O plaza with the beacon.
    /// Keep this field above Start, which reads it, because static fields are set in textual order.
    /// </summary>
    public static readonly StreetGrid Grid = new(
        columns: [-315, -225, -135, -45, 45, 135, 225, 315],
        rows: [-315, -225, -135, -45, 45, 135, 225, 315],
        blocks: ["wmtttmw", "mtmpmtm", "tmomotm", "tpmOmpt", "tmomomt", "mtmpmtm", "wmtttmw"],
        StreetLevel
    )
    {
        AvenueColumns = [0, 1, 2, 3, 4, 5, 6, 7],
        AvenueRows = [0, 1, 2, 3, 4, 5, 6, 7],
    };

    /// <summary>All that lies inside the wall, in x and z; also what the map shows.</summary>
    public static readonly Rect Area = Rect.Around(Vector2.Zero, new(2 * (315f + StreetGrid.HalfWidth)));

    /// <summary>On the central plaza, facing the beacon.</summary>
    public static readonly Spot Start = new(new(0f, Grid.PavementLevel, -26f));

    private static readonly Colour[] Neon = [Colour.Hex(0x35F0E0), Colour.Hex(0xD86BFF), Colour.Hex(0xFF6FA8)];
    /// <summary>
    /// Lazy runs the constructor once even if several threads ask together. It also keeps an
    /// exception: after a failed build, later calls throw the same one instead of trying again.
    /// </summary>
    private static readonly Lazy<DuskTown> Made = new(() => new());

    private DuskTown()
    {
        var ground = new NavigationGeometry();
        ground.AddBox(Slab.Centre, Slab.Size);
        Town = new Town(
            "Dusk town",
            [.. Grid.Crossings.Select(crossing => (Func<Plot>)(() => LayBlock(crossing))), LayWall],
            Grid.PavementLevel,
            () => TownAtlas.Dusk,
            ground
        );
        // Town has to be set before this, as the painting callback draws from it.
        Map = KeptPaintings.Texture("Dusk town map", MapPixels, MapPixels, map =>
            Town.DrawMap(map, Area, Colour.Hex(0x9C98D8))
        );
    }

    public static DuskTown Shared => Made.Value;

    public Town Town { get; }
    public Texture Map { get; }

    /// <summary>
    /// The top face lies exactly on StreetLevel: the centre is at -21 - 5 = -26 and the height is
    /// 10, so the slab spans -31 to -21. The extra 40 carries it 20 past Area on each side.
    /// </summary>
    private static Bounds Slab => new(Vector3.Up * (StreetLevel - 5f), new(Area.Width + 40f, 10f, Area.Height + 40f));

    /// <summary>Adds the town and its light. The ground is tagged "street", which the bike's tyres look for.</summary>
    /// <inheritdoc cref="Town.Place"/>
    public SceneObject Place(Action<SceneObject, PropModel>? fitProp = null)
    {
        var town = Town.Place("Town", fitProp);
        town.Add(Atmosphere.Dusk());
        new SceneObject("Ground", town) { Layer = GameLayers.Terrain, Transform = { Position = Slab.Centre } }.Add(
            new BoxCollider { Size = Slab.Size }
        );
        // Comes after the slab is added, so that the slab's collider is tagged along with the
        // other Terrain colliders in the town.
        foreach (
            var ground in town.GetAllInChildren<Collider>()
                .Where(collider => collider.SceneObject.Layer == GameLayers.Terrain)
        )
            ground.Tagged("street");
        return town;
    }

    private static Plot LayBlock(Crossing crossing)
    {
        // With rows below 31, no two crossings share a seed: column 1, row 0 gives 38, while
        // column 0 ends at 14. The lowest is 7, which also keeps them apart from the wall's 1.
        var plot = new Plot($"Block {crossing.Column} {crossing.Row}", seed: crossing.Column * 31 + crossing.Row + 7);
        plot.LayStreets(Grid, crossing, foot =>
        {
            LightPost(plot, foot);
            return true;
        });
        // The grid has one more line than blocks each way, so some crossings have streets to lay
        // but no block.
        if (!Grid.HasBlock(crossing))
            return plot;

        var lot = Grid.LotOf(crossing);
        switch (Grid.KindOf(crossing))
        {
            case 't':
                plot.Towers(lot);
                break;
            case 'm':
                plot.Terraces(lot, fewestFloors: 3, mostFloors: 8);
                break;
            case 'w':
                plot.Warehouses(lot);
                break;
            case 'p':
                plot.Park(lot);
                break;
            // Takes both o and O, and also any letter without a case above, which would therefore
            // become a plaza without a beacon.
            case var kind:
                Plaza(plot, lot, hasBeacon: kind == 'O');
                break;
        }
        // Must follow the switch, because it reads the solids that the building calls have left in
        // the plot.
        TrimRoofs(plot);
        return plot;
    }

    private static void TrimRoofs(Plot plot)
    {
        // The size test passes over slim solids such as banner masts and beacon tiers. The band
        // sits 0.8 below the top, at 9.2 above the centre of a solid 20 high, and stands out 0.15
        // on each side so that it does not coincide with the wall.
        foreach (var block in plot.Solids.Where(solid => solid.Size is { X: > 12f, Y: > 6f, Z: > 12f }))
            using (plot.Walls.At(block.Centre, block.Rotation))
                plot.Walls.Painted(plot.OneOf<Colour>(Neon).Lit())
                    .Box(
                        Vector3.Up * (block.Size.Y / 2f - 0.8f),
                        new(block.Size.X + 0.3f, 0.35f, block.Size.Z + 0.3f),
                        BoxFaces.Walls
                    );
    }

    /// <summary>Low and not solid, as big machines need the whole street.</summary>
    private static void LightPost(Plot plot, Vector3 foot)
    {
        plot.Detail.Painted(Paint.Gunmetal).Block(foot, new(0.3f, 0.8f, 0.3f));
        plot.Detail.Painted(Neon[0].Lit()).Block(foot + Vector3.Up * 0.8f, new(0.26f, 0.3f, 0.26f));
    }

    private static void Plaza(Plot plot, Rect lot, bool hasBeacon)
    {
        plot.Pave(lot, Colour.Hex(0xA6A4BC));
        // From here to the end of the method, positions count from the middle of the plaza; the
        // paving above still uses the lot's own rectangle.
        using var centre = plot.At(lot.Centre);
        var glow = plot.OneOf<Colour>(Neon).Lit();
        FloorInlay.Lay(plot.Markings, Vector3.Up * 0.03f, inner: 12f, outer: 22f, Colour.Hex(0x6C6A98), glow);
        // Headings 0 and 180 are left out, which keeps the line through Start and the beacon open.
        // The index gives 45 / 45 % 2 = 1 and 90 / 45 % 2 = 0, so diagonal banners take the second
        // colour and those at 90 and 270 the first.
        foreach (var heading in (float[])[45f, 90f, 135f, 225f, 270f, 315f])
            using (plot.At(Vector3.Zero, heading))
                Banner(plot, Vector3.Forward * 28f, Neon[(int)(heading / 45f) % 2]);
        foreach (var corner in Buildings.Corners(lot.Size - new Vector2(10f)))
        {
            plot.Tree(corner, 1.5f, Colour.Hex(0x5FB8A8));
            plot.Prop(PropKind.Barrel, corner * 0.8f);
            plot.Prop(PropKind.Barrel, corner * 0.8f + Vector3.Right);
        }
        if (!hasBeacon)
            return;

        const float Height = 46f;
        plot.Walls.Painted(Paint.Slate)
            .Lathe(Vector3.Zero, [new(3f, 0), new(1.6f, 5f), new(0.8f, Height), new(0, Height + 4f)], 6);
        // The ribs bend where the lathe's profile does, at heights 5 and Height, with radii of
        // 2.85, 1.55 and 0.78 against its 3, 1.6 and 0.8. Change the two together.
        for (var rib = 0f; rib < 360f; rib += 60f)
            using (plot.Walls.At(Vector3.Zero, rib))
                plot.Walls.Painted(Neon[0].Lit())
                    .Beam(new(0, 0, 2.85f), new(0, 5f, 1.55f), 0.16f)
                    .Beam(new(0, 5f, 1.55f), new(0, Height, 0.78f), 0.12f);
        // Four rings, at 10, 19, 28 and 37; the next would be at 46, which is no longer below
        // Height. They narrow upwards, from a radius of about 4.8 to about 2.9.
        for (var level = 10f; level < Height; level += 9f)
            plot.Walls.Painted(Neon[0].Lit()).Torus(Vector3.Up * level, Vector3.Up, 5.5f - level / 14f, 0.25f);
        // The two stretches meet at height 5 with radius 1.6, repeating the profile above, so a
        // new shape needs new numbers here too.
        BeaconSolid(plot, foot: 0f, height: 5f, footRadius: 3f, topRadius: 1.6f, tiers: 4);
        BeaconSolid(plot, foot: 5f, height: Height - 5f, footRadius: 1.6f, topRadius: 0.8f, tiers: 8);
    }

    /// <summary>
    /// A stretch of the six-sided beacon, solid in tiers so that a camera, a bike or a shot stops at its skin rather than
    /// inside it or in the air beside it. Each tier is three boxes turned 60 degrees apart: each meets two opposite sides of
    /// the hexagon and four of its corners, and together they fill it. A tier takes the width of its lower edge, so nothing
    /// of the slope stands outside it.
    /// </summary>
    private static void BeaconSolid(Plot plot, float foot, float height, float footRadius, float topRadius, int tiers)
    {
        var step = height / tiers;
        for (var tier = 0; tier < tiers; tier++)
        {
            // The division stops short of 1, so the top radius is never reached. The lower
            // stretch, 3 to 1.6 in four tiers, gets 3, 2.65, 2.3 and 1.95.
            var radius = float.Lerp(footRadius, topRadius, tier / (float)tiers);
            // A hexagon's side equals its corner radius, and its opposite sides lie radius times
            // the root of 3 apart: 3 by about 5.2 at the foot.
            var size = new Vector3(radius, step, radius * MathF.Sqrt(3f));
            for (var turn = 0f; turn < 180f; turn += 60f)
                plot.Obstruct(
                    Vector3.Up * (foot + (tier + 0.5f) * step),
                    size,
                    Rotation.AboutY(turn),
                    GameLayers.SimpleStaticObject
                );
        }
    }

    /// <summary>A mast with two lit flags.</summary>
    private static void Banner(Plot plot, Vector3 foot, Colour colour)
    {
        plot.Foliage.Painted(Paint.Gunmetal).Cylinder(foot, foot + Vector3.Up * 11f, 0.22f, 4, endRadius: 0.1f);
        plot.Obstruct(foot, new(0.4f, 11f, 0.4f));
        // The flags hang at different heights, 8 on the left and 8.8 on the right, and the left
        // one is lit more strongly.
        foreach (var side in (float[])[-1f, 1f])
            plot.Foliage.Painted(colour.Lit(side < 0f ? 0.9f : 0.5f))
                .Box(foot + new Vector3(side * 0.65f, 8.4f + side * 0.4f, 0f), new(0.9f, 4f, 0.06f));
    }

    private static Plot LayWall()
    {
        var plot = new Plot("Wall", seed: 1);
        plot.EachSide(Area, (length, _) =>
        {
            plot.Walls.Textured(TownAtlas.Ribbed.Span(0f, length / 90f), Paint.Slate)
                .Panel(new(0, WallHeight / 2f, 0), new(length, WallHeight), Vector3.Forward);
            plot.Walls.Painted(Neon[1].Lit()).Box(new(0, WallHeight, 0), new(length, 0.5f, 0.6f));
            // A dark deck behind the wall, just under its top, on which the skyline stands. The
            // extra 800 of length lets the decks of neighbouring sides overlap at the corners.
            plot.Walls.Painted(Paint.Charcoal)
                .Panel(new(0, WallHeight - 0.3f, -200f), new(length + 800f, 400f), Vector3.Up);
            // Reaches far above the visible wall. Being 20 deep and set back by 10, it has its
            // inner face in line with the wall panel, and the extra 40 of length closes the
            // corners.
            plot.Obstruct(new(0, -1f, -10f), new(length + 40f, Ceiling, 20f), GameLayers.Default);
            for (var x = -length / 2f; x < length / 2f; x += 46f)
            {
                // Widths stay within 38 while the step is 46, so neighbours keep a gap of at least
                // 8. Floors come in whole strips of the atlas.
                var (size, floors) = (
                    new Vector2(plot.Between(26f, 38f), 26f),
                    plot.Count(1, 4) * TownAtlas.FloorsPerStrip
                );
                using var skyline = plot.At(new Vector2(x, -plot.Between(25f, 60f)));
                plot.Storeys(
                    size,
                    WallHeight - 0.3f,
                    floors,
                    plot.OneOf(Facade.Slate, Facade.TealGlass, Facade.BlueGlass),
                    Colour.White
                );
                // Closes the top at the deck's height plus the floors, so it must use the same
                // base as Storeys above.
                plot.Walls.Painted(Paint.Slate)
                    .Panel(Vector3.Up * (WallHeight - 0.3f + floors * Buildings.FloorHeight), size, Vector3.Up);
            }
        });
        return plot;
    }
}
