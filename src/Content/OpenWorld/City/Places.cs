using static Content.OpenWorld.CityPlan;

namespace Content.OpenWorld;

/// <summary>A car's jump: where it lines up, a point of the run-up, the ramp's lip, a point in the air, and where it lands.</summary>
public sealed record Jump(Spot Start, Vector3 RunUp, Vector3 Lip, Vector3 InTheAir, Vector3 Landing);

/// <summary>The named places of the city, all on open ground unless they say otherwise.</summary>
public static class Places
{
    public static readonly Spot HeroStart = At(384.4f, -45f);
    public static readonly Spot FirstQuest = At(383.63f, -36.16f);

    /// <summary>
    /// Where Eddy stands: outside his café, at the mouth of his square, facing up the street by which the hero comes from
    /// his first call, so that the light over him is seen down that street from the crossing. His quests start in the
    /// square behind him.
    /// </summary>
    public static readonly Spot Eddy = At(450f, 50.55f, 240f);
    public static readonly Spot EddysQuests = At(464.72f, 57.24f);
    public static readonly Spot RaceMarker = At(474.2f, 110.23f);
    public static readonly Spot MassacreGiver = At(-564.27f, -587.55f);
    public static readonly Spot SmithsPayout = At(-564f, -576f);
    public static readonly Spot Babu = At(-650.12f, -574.21f, 90f);
    public static readonly Spot StreetRaceMeet = At(-498.23f, -300.55f);
    public static readonly Spot SecondRace = At(-128.82f, -501.91f);
    public static readonly Spot StuntMeet = At(204.22f, -458.36f);
    public static readonly Spot StuntBins = At(45f, -507f);

    /// <summary>The plate that lets the stunt park's crusher go, facing the crusher.</summary>
    public static readonly Spot CrusherPlate = At(19.5f, -474.5f, -90f);
    public static readonly Spot LeesYard = At(-506.13f, -254.34f);
    public static readonly Spot LeesDropOff = At(-508.27f, -250.18f);
    public static readonly Spot DeliveryStart = At(461.83f, -965.98f);
    public static readonly Spot HelicopterPad = At(401.01f, -799.32f);

    public static readonly Spot ArenaForecourt = At(271f, -671f, -90f);

    /// <summary>The middle of the doorway, facing out. It is <see cref="ArenaDoorway"/> wide and high.</summary>
    public static readonly Spot ArenaDoor = At(247.92f, -644.07f, 90f);
    public static readonly Vector2 ArenaDoorway = new(4f, 4f);

    /// <summary>The floor of the hall, in x and z.</summary>
    public static readonly Rect ArenaHall = Rect.Around(new(229.92f, -644.07f), new(35f, 35f));

    /// <summary>On the forecourts, facing the street.</summary>
    public static readonly Spot Hospital = InFrontOf('H');
    public static readonly Spot PoliceStation = InFrontOf('P');
    public static readonly Spot Garage = InFrontOf('R');
    public static readonly Spot Pizzeria = InFrontOf('Z');

    public static readonly Spot MafiaVilla = CentreOf('M');
    public static readonly Spot GangYard = CentreOf('G');
    public static readonly Spot MilitaryBase = CentreOf('B');
    public static readonly Spot TankDepot = CentreOf('T');

    /// <summary>The market square under the pagoda, and its trash cans.</summary>
    public static readonly Spot Chinatown = CentreOf('C', north: -14f);
    public static readonly Spot ChinatownBins = CentreOf('C', east: -26f, north: 12f);
    public static readonly Spot CentralPark = CentreOf('U', north: -30f);
    public static readonly Spot SpirePlaza = InFrontOf('S');

    public static readonly Spot SouthBeach = OnSand(-180f, -980f, 180f);
    public static readonly Spot SouthwestBeach = OnSand(-560f, -783f, 180f);
    public static readonly Spot EastBeach = OnSand(507f, -470f, 90f);

    /// <summary>Dry ground by the water on each coast, facing inland.</summary>
    public static readonly Spot[] Ports =
    [
        At(-265f, 144.5f, 180f),
        At(493.5f, -280f, -90f),
        At(-70f, -966.5f),
        At(-650.5f, -380f, 90f),
    ];

    /// <summary>The middles of the roofs round Eddy's corner, in a rising ring.</summary>
    public static readonly Vector3[] RopeRoofs =
    [
        Roof(428f, 64f, floors: 3),
        Roof(397f, 66f, floors: 5),
        Roof(405f, 107f, floors: 9),
        Roof(452f, 106f, floors: 6),
    ];

    /// <summary>The mouths of the metro entrances, facing out. Each is a level passage 4 m wide and 6 m deep.</summary>
    public static readonly (string Name, Spot Mouth)[] MetroStations =
    [
        ("Spire", At(399f, -119f, 180f)),
        ("Park", At(-190f, -411f, 180f)),
        ("West Shore", At(-654f, -545f, 90f)),
        ("Arena", At(262f, -618f, 180f)),
        ("East Beach", At(497f, -490f, -90f)),
        ("South Beach", At(-150f, -970f)),
    ];

    /// <summary>Westward across the stunt park and over a street, from the smallest ramp to the largest.</summary>
    public static readonly Jump[] Jumps =
    [
        JumpAt(-500f, 2f, 22f),
        JumpAt(-483f, 2.6f, 26f),
        JumpAt(-466f, 3.2f, 30f),
        JumpAt(-449f, 4f, 34f),
    ];

    /// <summary>Crossings of the avenues round the towers, clockwise, ending at the corner by the race marker.</summary>
    public static readonly Crossing[] RaceRing =
    [
        new(12, 10),
        new(12, 9),
        new(12, 8),
        new(11, 8),
        new(10, 8),
        new(9, 8),
        new(9, 9),
        new(9, 11),
        new(9, 12),
        new(10, 12),
        new(11, 12),
        new(12, 12),
    ];

    /// <summary>By the kerb on the right of every street that has room to park, facing with the traffic.</summary>
    /// <remarks>Two a side: with so little traffic about, the kerbs are what keep a street from looking deserted.</remarks>
    public static IEnumerable<Spot> ParkingSpaces =>
        Grid
            .Streets.Where(street => street.Lanes == 1)
            .SelectMany(street =>
                ParkingShares.SelectMany(share =>
                    new[]
                    {
                        Grid.Along(street.From, street.To, share, right: 5.7f),
                        Grid.Along(street.To, street.From, share, right: 5.7f),
                    }
                )
            );

    /// <summary>Shares of a street's length, clear of the crossings and of each other.</summary>
    private static readonly float[] ParkingShares = [0.3f, 0.6f];

    /// <summary>Metres right of a street's centre line at which people stand against the building line.</summary>
    private const float AgainstTheBuildings = 10.55f;

    /// <summary>
    /// Metres right of the centre line at which they stand where the made ground ends behind the pavement: clear inside
    /// the posts along its edge, so that one who strolls along it has a free way.
    /// </summary>
    private const float InsideTheEdgePosts = 9.6f;

    /// <summary>Against the building line, or inside the posts at the shore, clear of passers-by, facing the street.</summary>
    public static IEnumerable<Spot> StandingSpots =>
        Grid
            .Streets.SelectMany(street =>
                new[] { StandingBeside(street.From, street.To), StandingBeside(street.To, street.From) }
            )
            .Select(spot => spot with { Heading = spot.Heading - 90f });

    private static Spot StandingBeside(Crossing from, Crossing to)
    {
        const float Share = 0.62f;
        var behind = Grid.Along(from, to, Share, right: StreetGrid.HalfWidth + 1f).Position.XZ;
        var isShore = !Land.Any(area => area.Contains(behind));
        return Grid.Along(from, to, Share, right: isShore ? InsideTheEdgePosts : AgainstTheBuildings);
    }

    /// <summary>The middles of flat roofs of moderate height, spread over the city.</summary>
    public static IEnumerable<Spot> Rooftops
    {
        get
        {
            var solids = CityScenery.Shared.Town.Solids.ToList();
            return solids
                .Where(solid => solid.Size is { X: > 12f, Y: > 12f and < 45f, Z: > 12f })
                .Select(solid => solid.Centre + Vector3.Up * solid.Size.Y / 2f)
                .Where((_, index) => index % 23 == 0)
                .Where(roof =>
                    !solids.Exists(above => above.Centre.Y > roof.Y && (above.Centre - roof).Flat.Length() < 2f)
                )
                .Select(roof => new Spot(roof));
        }
    }

    private static Spot At(float x, float z, float heading = 0f) => new(new(x, PavementLevel, z), heading);

    private static Spot OnSand(float x, float z, float heading) => new(new(x, Coast.HeightAt(new(x, z)), z), heading);

    private static Spot CentreOf(char block, float east = 0f, float north = 0f) =>
        At(LotOf(block).Centre.X + east, LotOf(block).Centre.Y + north, 180f);

    private static Spot InFrontOf(char block) => At(LotOf(block).Centre.X, LotOf(block).Y + 8f, 180f);

    private static Vector3 Roof(float x, float z, int floors) =>
        new(x, PavementLevel + Buildings.RoofHeight(floors), z);

    private static Jump JumpAt(float z, float height, float reach)
    {
        const float LipX = 100f;
        Vector3 Point(float x, float up = 0f) => new(x, PavementLevel + up, z);
        return new(
            new(Point(178f), -90f),
            Point(135f),
            Point(LipX, height),
            Point(LipX - 8f, height + 1.5f),
            Point(LipX - reach - 8f)
        );
    }
}
