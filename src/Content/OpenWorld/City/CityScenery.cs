/*
 * Makes the standing city from CityPlan: the town's meshes, the road network, the ground cars can
 * drive on and the map picture. The constructor gathers one piece of work for each crossing and
 * stretch of shore, hands them to Town, then builds the driving mesh while the map is painted on
 * another thread. Shared gives out the one instance, and Place puts the town and its coast into a
 * scene.
 */
using static Content.OpenWorld.CityPlan;

namespace Content.OpenWorld;

/// <summary>Everything of the city that stands still. It is made once a run, on whichever thread first asks.</summary>
public sealed class CityScenery
{
    private const int MapPixels = 1400;
    private const float BeachPiece = 140f;

    /// <summary>
    /// Lazy lets one thread build while others wait for it. It also keeps an exception, so a failed
    /// build is thrown again at the next request rather than retried.
    /// </summary>
    private static readonly Lazy<CityScenery> Made = new(() => new());

    private static readonly NavigationSettings CarSized = new()
    {
        Radius = 2f,
        StepHeight = 0.25f,
        SteepestSlope = 20f,
        CellSize = 1f,
    };

    private readonly Coast coast = new();

    private CityScenery()
    {
        // Only the list is made here; the plots are laid when these functions are called.
        List<Func<Plot>> work =
        [
            .. Grid.Crossings.Select(crossing => (Func<Plot>)(() => LayBlock(crossing))),
            .. Shores(),
        ];
        var beaches = new NavigationGeometry();
        coast.AddTo(beaches);
        // Each box is 10 high and centred 5 below the road, so its top lies exactly at RoadLevel.
        foreach (var area in Land)
            beaches.AddBox(new(area.Centre.X, RoadLevel - 5f, area.Centre.Y), new(area.Width, 10f, area.Height));

        Town = new Town("City", work, PavementLevel, () => TownAtlas.Day, beaches);
        // Must come after Town is set, since PaintMap draws from it. Reading the result below
        // waits for the painting to end and passes on its failure.
        var map = Task.Run(PaintMap);
        DrivingGround = NavigationMesh.Build(beaches, CarSized);
        Map = map.Result;
    }

    public static CityScenery Shared => Made.Value;

    public Town Town { get; }

    public RoadNetwork Roads { get; } =
        new(Grid.Streets.Select(street => (Grid.PositionOf(street.From), Grid.PositionOf(street.To))));

    /// <summary>Where a car fits.</summary>
    public NavigationMesh DrivingGround { get; }

    /// <summary>A picture of <see cref="World"/>, north up.</summary>
    public Texture Map { get; }

    /// <inheritdoc cref="Town.Place"/>
    public SceneObject Place(Action<SceneObject, PropModel>? fitProp = null)
    {
        var city = Town.Place("City", fitProp);
        coast.Place(city);
        return city;
    }

    private static Plot LayBlock(Crossing crossing)
    {
        // The seed differs for each crossing while there are fewer than 100 rows: column 3, row 7
        // gives 307.
        var plot = new Plot($"Block {crossing.Column} {crossing.Row}", seed: crossing.Column * 100 + crossing.Row);
        var kind = Grid.KindOf(crossing);
        plot.LayStreets(Grid, crossing, foot => CityBlocks.PlantStreetTree(plot, kind, foot));
        if (Grid.HasBlock(crossing))
            CityBlocks.Fill(plot, kind, Grid.LotOf(crossing));
        return plot;
    }

    private static IEnumerable<Func<Plot>> Shores()
    {
        static Func<Plot> Piece(string name, int seed, Action<Plot> lay) =>
            () =>
            {
                var plot = new Plot(name, seed);
                lay(plot);
                return plot;
            };

        // 1400 metres make 10 pieces a side. The cast drops any remainder, so a piece length that
        // does not divide the world would leave a strip without shore.
        var across = (int)(World.Width / BeachPiece);
        for (var i = 0; i < across * across; i++)
        {
            var area = new Rect(World.Min + new Vector2(i % across, i / across) * BeachPiece, new(BeachPiece));
            // A piece is skipped when all its corners are on made ground. One that straddles the
            // edge is kept.
            if (Buildings.Corners(area.Size).Any(corner => DistanceFromLand(area.Centre + corner.XZ) > 0f))
                yield return Piece("Shore", i, plot =>
                {
                    Seaside.Dress(plot, area);
                    Docks.ShoreEdge(plot, area);
                });
        }
        foreach (var (name, seed, deck, hasShip) in Docks.Quays)
            yield return Piece(name, seed, plot => Docks.Quay(plot, deck, hasShip));
        yield return Piece("Lighthouse", 4, plot => Seaside.Lighthouse(plot, Land[0].Min - new Vector2(12f)));
        foreach (var (name, mouth) in Places.MetroStations)
            yield return Piece($"{name} metro", 5, plot => MetroEntrance.Lay(plot, mouth));
    }

    private Texture PaintMap() => KeptPaintings.Texture("City map", MapPixels, MapPixels, map =>
        {
            const float Grain = 4f;
            void Draw(Rect area, Colour colour) => Town.DrawOnMap(map, World, area, colour);

            // Shrunk by one grain, so the shore is also painted just inside the land's edge and
            // leaves no gap there; the asphalt then covers the surplus.
            static bool IsInland(Vector2 point) => Land.Any(area => area.Grown(-Grain).Contains(point));

            map.Fill(Paint.Sea);
            // The tint deepens with the water: the blend is 0.5 at height 0, 0.75 at -3 and 1 at
            // -6, where it meets the plain sea colour without a visible step.
            for (var z = World.Y; z < World.Max.Y; z += Grain)
            for (var x = World.X; x < World.Max.X; x += Grain)
                if (!IsInland(new(x, z)) && Coast.HeightAt(new(x, z)) is var height and > -6f)
                    Draw(
                        Rect.Around(new(x, z), new(Grain)),
                        height > 0f ? Paint.Beach : Colour.Lerp(Paint.Cyan, Paint.Sea, 0.5f - height / 12f)
                    );
            // Painted after the shore and before the town, as each layer covers the one below.
            foreach (var area in Land)
                Draw(area, Paint.Asphalt);
            Town.DrawMap(map, World, Colour.White);
        });
}
