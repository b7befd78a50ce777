namespace Content.OpenWorld;

/// <summary>The plan of Port Meridian. Meshes, colliders, road graphs, the map and the named places all derive from it.</summary>
public static class CityPlan
{
    public const float RoadLevel = 1.5f;
    public const float PavementLevel = RoadLevel + StreetGrid.KerbHeight;
    public const float SeaLevel = 0f;
    public const float SeaBed = -20f;
    public const float SectorSize = 100f;
    public const int SectorsPerSide = 14;

    public static readonly Vector3 Centre = new(-100f, 0f, -400f);

    /// <summary>All that can be reached, land and sea, in x and z; also what the map shows.</summary>
    public static readonly Rect World = Rect.Around(Centre.XZ, new(SectorSize * SectorsPerSide));

    /// <summary>Lower case is an ordinary block and upper case one of a kind; <see cref="CityBlocks"/> has the key.</summary>
    public static readonly StreetGrid Grid = new(
        columns: [-641, -555, -489, -400, -310, -220, -120, -20, 85, 195, 285, 375, 484],
        rows: [-957, -855, -760, -685, -600, -520, -430, -335, -230, -140, -55, 40, 135],
        blocks:
        [
            "   ddddtttmE",
            "   dwwccCtpm",
            "   wwmccctmS",
            "ddwwmmmRttPt",
            "wLwmmppHtttm",
            "hwGmmUpmmmMm",
            "hhmmmmmJKmmm",
            "hhhmmmhmmmpm",
            "hhhphmhhmAmm",
            "hhhBhhhhhhhm",
            "  hThhphhhhF",
            "  hhhhhhhhZh",
        ],
        RoadLevel
    )
    {
        AvenueColumns = [2, 6, 9, 12],
        AvenueRows = [0, 4, 8, 12],
    };

    /// <summary>The made ground, out to the far edge of the promenades. Beaches lie round it.</summary>
    public static readonly Rect[] Land =
    [
        Spanning(new(0, 2), new(12, 9)),
        Spanning(new(2, 0), new(12, 2)),
        Spanning(new(3, 9), new(12, 12)),
    ];

    /// <summary>The lot of the block that has this letter.</summary>
    public static Rect LotOf(char kind) => Grid.LotOf(Grid.Blocks.Single(block => Grid.KindOf(block) == kind));

    /// <summary>Metres from the made ground; 0 on it.</summary>
    public static float DistanceFromLand(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var area in Land)
            nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)));
        return nearest;
    }

    private static Rect Spanning(Crossing southWest, Crossing northEast) =>
        Rect.FromCorners(Grid.PositionOf(southWest).XZ, Grid.PositionOf(northEast).XZ).Grown(StreetGrid.HalfWidth);
}
