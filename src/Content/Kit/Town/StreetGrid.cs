namespace Content.Kit;

/// <summary>A crossing of the grid's lines, by their numbers from the west and from the south.</summary>
public readonly record struct Crossing(int Column, int Row)
{
    public Crossing Step(int east, int north) => new(Column + east, Row + north);
}

/// <summary>The road between two neighbouring crossings; <c>To</c> lies east or north of <c>From</c>.</summary>
public readonly record struct Street(Crossing From, Crossing To, int Lanes)
{
    public bool RunsNorth => From.Column == To.Column;
}

/// <summary>Straight streets round rectangular blocks. A block goes by its south-west crossing.</summary>
/// <param name="blocks">One letter for each block, the northmost row first; a space is no block.</param>
public sealed class StreetGrid(float[] columns, float[] rows, string[] blocks, float roadLevel)
{
    public const float RoadHalfWidth = 7f;
    public const float PavementWidth = 4f;
    public const float KerbHeight = 0.12f;

    /// <summary>From the centre line to the building line.</summary>
    public const float HalfWidth = RoadHalfWidth + PavementWidth;

    /// <summary>Between the centre line and the first lane.</summary>
    public const float Spacer = 0.3f;

    public static readonly (int East, int North)[] Directions = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>The lines that have two lanes each way. The others have one, and room to park.</summary>
    public int[] AvenueColumns { get; init; } = [];
    public int[] AvenueRows { get; init; } = [];

    public float PavementLevel => roadLevel + KerbHeight;

    public IEnumerable<Crossing> Crossings => AllPoints.Where(crossing => StreetsAt(crossing).Any());
    public IEnumerable<Crossing> Blocks => AllPoints.Where(HasBlock);
    public IEnumerable<Street> Streets =>
        AllPoints.SelectMany(from => StreetsAt(from).Where(street => street.From == from));

    private IEnumerable<Crossing> AllPoints =>
        Enumerable
            .Range(0, columns.Length * rows.Length)
            .Select(i => new Crossing(i % columns.Length, i / columns.Length));

    public char KindOf(Crossing block) =>
        blocks.ElementAtOrDefault(blocks.Length - 1 - block.Row)?.ElementAtOrDefault(block.Column) is > ' ' and var kind
            ? kind
            : ' ';

    public bool HasBlock(Crossing block) => KindOf(block) != ' ';

    public Vector3 PositionOf(Crossing crossing) => new(columns[crossing.Column], roadLevel, rows[crossing.Row]);

    /// <summary>The land inside a block's pavement.</summary>
    public Rect LotOf(Crossing block) =>
        Rect.FromCorners(PositionOf(block).XZ, PositionOf(block.Step(1, 1)).XZ).Grown(-HalfWidth);

    /// <summary>A street runs wherever there is a block on either side.</summary>
    public Street? StreetFrom(Crossing crossing, int east, int north)
    {
        var from = east + north > 0 ? crossing : crossing.Step(east, north);
        var runsNorth = north != 0;
        if (!HasBlock(from) && !HasBlock(runsNorth ? from.Step(-1, 0) : from.Step(0, -1)))
            return null;
        var isAvenue = runsNorth ? AvenueColumns.Contains(from.Column) : AvenueRows.Contains(from.Row);
        return new(from, runsNorth ? from.Step(0, 1) : from.Step(1, 0), isAvenue ? 2 : 1);
    }

    public IEnumerable<Street> StreetsAt(Crossing crossing) =>
        Directions.Select(way => StreetFrom(crossing, way.East, way.North)).OfType<Street>();

    /// <summary>A point on the way from one crossing to another, so far right of the centre line, facing onward.</summary>
    public Spot Along(Crossing from, Crossing to, float share, float right = 0f)
    {
        var (start, end) = (PositionOf(from), PositionOf(to));
        var centre = new Spot(
            Vector3.Lerp(start, end, share),
            Vectors.SignedAngle(Vector3.Forward, end - start, Vector3.Up)
        );
        return centre with { Position = centre.Offset(right, MathF.Abs(right) > RoadHalfWidth ? KerbHeight : 0f, 0f) };
    }
}
