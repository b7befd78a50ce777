/*
 * Shapes the shore from two measures, a point's distance from the made ground and the distance at
 * which water begins there, which HeightAt turns into a height. The constructor samples that
 * height into sand tiles, after a field initialiser has built the sea's surface. AddTo and Place
 * only read these stored meshes, the first to feed navigation and the second to build the drawn
 * objects, colliders, water trigger and outer walls. Sand vertices hold world coordinates, so one
 * tile serves navigation, drawing and collision alike.
 */
using static Content.OpenWorld.CityPlan;

namespace Content.OpenWorld;

/// <summary>The beaches, the sea bed and the sea, with the walls that keep everyone inside the world.</summary>
public sealed class Coast
{
    private const float Cell = 12.5f;
    /// <summary>
    /// With cells of 12.5 m this makes a sand tile 175 m square.
    /// </summary>
    private const int CellsPerTile = 14;
    private const float SandLevel = RoadLevel - 0.06f;
    private const float DrySandWidth = 16f;
    private const float ShelfWidth = 45f;
    private const float SeaReach = 1500f;

    /// <summary>Half the width of the water, which runs on past the reach of any view from inside the world, so that
    /// what ends it is the haze and never the water's own edge.</summary>
    private const float OpenSea = 2500f;
    private const float SeaTile = 100f;

    private static readonly Colour WetSand = Colour.Hex(0xC8AE7C);
    private static readonly Colour Deep = Colour.Hex(0x2A6A78);

    private readonly List<Mesh> sand = [];
    /// <summary>
    /// The surface is built at height zero, and Place puts it at SeaLevel through its parent
    /// object.
    /// </summary>
    private readonly Mesh[] sea = [.. BuildSea().Diced(8)];

    /// <summary>The sea far off under the haze, as the sky shows it under the horizon past the reach of a view.</summary>
    public static readonly Colour FarSea = Colour.Lerp(
        Colour.Lerp(Paint.Sea, Paint.Horizon, 0.4f),
        Paint.SkyFill,
        0.35f
    );

    public Coast()
    {
        // A tile wholly under the town or wholly out on the flat sea bed comes back without
        // triangles and is dropped, so Place never makes an empty view or collider.
        for (var z = World.Y; z < World.Max.Y; z += Cell * CellsPerTile)
        for (var x = World.X; x < World.Max.X; x += Cell * CellsPerTile)
            if (BuildSand(new(x, z)) is { TriangleCount: > 0 } tile)
                sand.Add(tile);
    }

    /// <summary>
    /// Both branches give SeaLevel at the waterline, so beach and shelf meet without a step.
    /// </summary>
    public static float HeightAt(Vector2 point)
    {
        var distance = DistanceFromLand(point);
        var waterline = WaterlineAt(point);
        // The fall starts at 16 m or halfway to the water, whichever is nearer, so its range keeps
        // some length even at a quay. Water at 40 m gives a fall from 16 to 40, half done at 28;
        // water at 0.5 m gives one from 0.25 to 0.5.
        if (distance < waterline)
            return Scalar.Lerp(
                SandLevel,
                SeaLevel,
                Scalar.InverseLerp(MathF.Min(DrySandWidth, waterline / 2f), waterline, distance)
            );
        // The weights 0.2 and 0.8 add up to 1, so SeaBed is reached exactly one ShelfWidth out.
        // Halfway there the drop is only 0.1 + 0.2 = 0.3 of the whole, which keeps the shallows
        // gentle.
        var outward = (distance - waterline) / ShelfWidth;
        return Scalar.Lerp(SeaLevel, SeaBed, 0.2f * outward + 0.8f * outward * outward);
    }

    public void AddTo(NavigationGeometry geometry)
    {
        // The index list is unrolled into plain corner positions, three to a triangle.
        foreach (var tile in sand)
            geometry.AddSurface([.. tile.Indices.Select(index => tile.Positions[index])]);
        // SeaBed has to be negative for the box to have a positive height. Its top lies 0.4 below
        // height zero, so sand above that is not marked as water.
        geometry.MarkArea(
            Centre with
            {
                Y = SeaBed / 2f - 0.4f,
            },
            new(World.Width, -SeaBed, World.Height),
            NavigationArea.Water
        );
    }

    public void Place(SceneObject city)
    {
        // The root stays at the origin because the sand vertices are already world positions;
        // moving it would part the beach from its navigation surface.
        var coast = new SceneObject("Coast", city)
        {
            Layer = GameLayers.Terrain,
            Transform = { Position = Vector3.Zero },
        };
        foreach (var tile in sand)
        {
            var beach = coast.Child("Beach");
            beach.Add(
                new MeshView
                {
                    Mesh = tile,
                    Material = Town.Grain,
                    CastsShadows = false,
                    DrawDistance = SeaReach,
                    OnHorizon = true,
                }
            );
            beach.Add(new MeshCollider { Mesh = tile });
        }
        // Each box is 10 deep and centred 5 below RoadLevel, which puts its top exactly at
        // RoadLevel. The sea bed below uses the same sum.
        foreach (var area in Land)
            coast
                .Child("Ground", new(area.Centre.X, RoadLevel - 5f, area.Centre.Y))
                .Add(new BoxCollider { Size = new(area.Width, 10f, area.Height) });
        coast
            .Child("Sea bed", Centre with { Y = SeaBed - 5f })
            .Add(new BoxCollider { Size = new(World.Width + 100f, 10f, World.Height + 100f) });

        var water = coast.Child("Sea", Vector3.Up * SeaLevel).OnLayer(GameLayers.Water);
        var waves = new Material
        {
            Name = "Sea",
            Water = true,
            Tint = Paint.Sea,
        };
        foreach (var reach in sea)
            water.Add(
                new MeshView
                {
                    Mesh = reach,
                    Material = waves,
                    CastsShadows = false,
                    DrawDistance = 2f * OpenSea,
                    OnHorizon = true,
                }
            );
        // The box is relative to the water object: half its height cancels the centre's offset, so
        // its top is the water's surface and its bottom lies 2 below SeaBed.
        water.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Centre with { Y = SeaBed / 2f - 1f },
                Size = new(World.Width, 2f - SeaBed, World.Height),
            }
        );

        // Far enough inside that a chase camera stays over the sectors too.
        const float Thickness = 40f;
        // One wall is turned about Centre four times, with World.Height setting its distance and
        // World.Width its length, so the ring closes properly only for a square world. The inner
        // faces stand 25 m inside the border.
        for (var side = 0; side < 4; side++)
        {
            var wall = coast
                .Child("World's end", Centre)
                .Turned(side * 90f)
                .OnLayer(GameLayers.Default)
                .Tagged("Untweakable");
            wall.Add(
                new BoxCollider
                {
                    Centre = new(0, 400f, World.Height / 2f - 25f + Thickness / 2f),
                    Size = new(World.Width, 1000f, Thickness),
                }
            );
        }
    }

    /// <summary>Whether the point is open water that lies hard against the made ground, with no beach between.</summary>
    public static bool IsQuayside(Vector2 point) => DistanceFromLand(point) > 0f && WaterlineAt(point) < 2f;

    /// <summary>Metres from the made ground to the water: next to nothing at the quays, and wide bays elsewhere.</summary>
    private static float WaterlineAt(Vector2 point)
    {
        // Vector2.Y is the world's z here. The two ramps multiply, so the quay needs both: at x
        // -20, y -205 each is 0.5 and harbour is 0.25, which would bring a 40 m beach down to
        // about 30 m.
        var harbour = Scalar.InverseLerp(-240f, -170f, point.Y) * Scalar.InverseLerp(20f, -60f, point.X);
        return Scalar.Lerp(30f + 26f * Noise.At(point.X / 110f, point.Y / 110f), 0.5f, harbour);
    }

    private static Mesh BuildSand(Vector2 corner)
    {
        var mesh = new MeshBuilder();
        for (var cell = 0; cell < CellsPerTile * CellsPerTile; cell++)
        {
            // Remainder and whole division give column and row, so cell 15 is column 1, row 1.
            var min = corner + new Vector2(cell % CellsPerTile, cell / CellsPerTile) * Cell;
            Vector2[] corners = [min, min + new Vector2(0, Cell), min + new Vector2(Cell), min + new Vector2(Cell, 0)];
            // All four corners must agree before a cell is skipped, so cells that straddle the
            // town's edge or the foot of the shelf are kept and leave no gap.
            if (corners.All(point => DistanceFromLand(point) == 0f) || corners.All(point => HeightAt(point) <= SeaBed))
                continue;
            var first = mesh.VertexCount;
            foreach (var point in corners)
            {
                var height = HeightAt(point);
                // Full beach colour is reached at 0.5 above zero and full deep colour at 4 below,
                // and both blends start from WetSand, so no seam shows at zero.
                mesh.Colour =
                    height > 0f
                        ? Colour.Lerp(WetSand, Paint.Beach, height * 2f)
                        : Colour.Lerp(WetSand, Deep, -height / 4f);
                mesh.Vertex(new(point.X, height, point.Y), Vector3.Up, point / 8f);
            }
            mesh.Join(first, first + 1, first + 2);
            mesh.Join(first, first + 2, first + 3);
        }
        return mesh.ToMesh("Beach");
    }

    /// <summary>None is laid under the town, where it would be drawn only to be covered.</summary>
    private static Mesh BuildSea()
    {
        var mesh = new MeshBuilder();
        var reach = Rect.Around(Centre.XZ, new(2 * OpenSea));
        for (var z = reach.Y; z < reach.Max.Y; z += SeaTile)
        for (var x = reach.X; x < reach.Max.X; x += SeaTile)
        {
            var tile = new Rect(x, z, SeaTile, SeaTile);
            // One corner off the land is enough to keep a tile, so the water runs on under the
            // shoreline.
            if (Buildings.Corners(tile.Size).Any(corner => DistanceFromLand(tile.Centre + corner.XZ) > 0f))
                mesh.Panel(new(tile.Centre.X, 0f, tile.Centre.Y), tile.Size, Vector3.Up);
        }
        return mesh.ToMesh("Sea");
    }
}
