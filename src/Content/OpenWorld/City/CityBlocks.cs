/*
 * Maps each letter of the city plan to the code that builds its block, and chooses the tree for
 * the pavements round it. CityScenery calls PlantStreetTree while it lays the streets, even where
 * there is no block, and Fill only where there is one. A new letter in the plan needs an entry in
 * Fill, which throws on a letter it does not know.
 */
namespace Content.OpenWorld;

/// <summary>The key to the letters of the plan.</summary>
internal static class CityBlocks
{
    public static void Fill(Plot plot, char kind, Rect lot)
    {
        Action<Plot, Rect> fill = kind switch
        {
            'm' => (block, area) => block.Terraces(area, postedAlleys: true),
            't' => Neighbourhoods.Towers,
            'h' => Neighbourhoods.Houses,
            'w' => Neighbourhoods.Warehouses,
            'p' => (block, area) => block.Park(area),
            'c' => Chinatown.Street,
            'd' => Docks.ContainerYard,
            'C' => Chinatown.Square,
            'E' => Downtown.EddysCorner,
            'S' => Downtown.Spire,
            'H' => CivicBlocks.Hospital,
            'P' => CivicBlocks.PoliceStation,
            'R' => CivicBlocks.Garage,
            'Z' => CivicBlocks.Pizzeria,
            'U' => CivicBlocks.WheelPark,
            'A' => ArenaHall.Block,
            'L' => Hideouts.LeesYard,
            'G' => Hideouts.GangYard,
            'M' => Hideouts.MafiaVilla,
            'F' => Compounds.Heliport,
            'B' => Compounds.MilitaryBase,
            'T' => Compounds.TankDepot,
            'J' => StuntPark.Landing,
            'K' => StuntPark.RunUp,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
        fill(plot, lot);
    }

    /// <summary>Tells whether a tree was planted: the docks' pavements have none.</summary>
    public static bool PlantStreetTree(Plot plot, char kind, Vector3 foot)
    {
        // A letter not named in these tests gets the plain tree, so a new kind without trees must
        // be added to the last one. The blank is listed because streets also run past empty
        // places.
        if (kind is 'c' or 'C')
            plot.Tree(foot, 0.9f, Colour.Hex(0xEFA8BC));
        else if (kind is 't' or 'S' or 'E' or ' ')
            plot.Palm(foot);
        else if (kind is not ('d' or 'w' or 'J' or 'K'))
            plot.Tree(foot);
        else
            return false;
        return true;
    }
}
