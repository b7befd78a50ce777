namespace Content.OpenWorld;

/// <summary>The one building that can be entered: the hall in front of the arena.</summary>
internal static class ArenaHall
{
    private const float WallHeight = 11f;
    internal const float WallThickness = 1f;
    private const float Plinth = 1.1f;

    /// <summary>
    /// The roof's edge runs flush with the walls' faces, and the pilasters rise to its top: a rope aimed at the edge
    /// takes the wall under it, and a climber goes straight on up onto the roof, as on any other building. Under eaves
    /// deeper than he can lean out round, he would only hang there.
    /// </summary>
    private const float RoofThickness = 1.2f;

    private static readonly Colour Stone = Colour.Hex(0xDDBF94);

    public static void Block(Plot plot, Rect lot)
    {
        plot.Pave(lot, Colour.Hex(0xCBB79C));
        var width = Places.ArenaHall.Width + WallThickness;
        using var hall = plot.At(Places.ArenaHall.Centre, -90f);
        for (var side = 0; side < 4; side++)
        {
            using var facing = plot.At(Vector3.Zero, side * 90f);
            using var edge = plot.At(new Vector2(0f, -width / 2f));
            Wall(plot, width + WallThickness, hasDoorway: side == 0);
        }

        var roof = new Vector3(width + WallThickness, RoofThickness, width + WallThickness);
        plot.Walls.Painted(Paint.Ivory).Box(Vector3.Up * (WallHeight + roof.Y / 2f), roof);
        plot.Obstruct(Vector3.Up * WallHeight, roof);
        Cornice(plot, roof.XZ);
        plot.Walls.Painted(Colour.Hex(0x58A08C))
            .Lathe(
                Vector3.Up * (WallHeight + roof.Y),
                [new(16f, 0), new(14.5f, 4.5f), new(10f, 9f), new(4f, 11.5f), new(0, 12f)],
                14
            );
        plot.Obstruct(Vector3.Up * WallHeight, new(21f, 8f, 21f));
        plot.Obstruct(Vector3.Up * WallHeight, new(9f, 12.5f, 9f));
        plot.Chart(Rect.Around(default, roof.XZ), Paint.Crimson);
        // Flat on the front wall, over the door: a board that stood out from it would be a ledge he ends up standing on.
        plot.Sign("ARENA", new(0, 7.6f, -(width + WallThickness) / 2f - 0.02f), 12f);

        plot.Mark(Rect.FromCorners(new(-2f, -width / 2f - 12f), new(2f, 6f)), Paint.Crimson);
        plot.Markings.Painted(Paint.Gold)
            .Disc(new(0, 0.04f, 8f), Vector3.Up, 5f, 16)
            .Painted(Paint.Crimson)
            .Disc(new(0, 0.06f, 8f), Vector3.Up, 4.5f, 16);
        ArenaLobby.Furnish(plot, Places.ArenaHall.Width / 2f, WallHeight);
        foreach (var x in (float[])[-26f, -16f, 14f])
            plot.Palm(new(x, 0, -width / 2f - 8f));
    }

    /// <summary>
    /// A gilded lip that leans out from the roof's edge to its top, drawn only: a hand's breadth, as on the city's other
    /// roofs, so that it neither catches the rope under it nor cuts through a climber.
    /// </summary>
    private static void Cornice(Plot plot, Vector2 size)
    {
        var (wall, outer) = (Buildings.Corners(size), Buildings.Corners(size + new Vector2(0.2f)));
        var (under, top) = (
            Vector3.Up * (WallHeight + RoofThickness - 0.45f),
            Vector3.Up * (WallHeight + RoofThickness)
        );
        for (var i = 0; i < wall.Length; i++)
        {
            var next = (i + 1) % wall.Length;
            plot.Walls.Painted(Paint.Gold).Quad(wall[i] + under, outer[i] + top, outer[next] + top, wall[next] + under);
        }
    }

    /// <summary>A crimson banner on a gilded rod, with a gold medallion and hem.</summary>
    private static void Banner(Plot plot, float x)
    {
        var face = -(WallThickness + 0.2f) / 2f - 0.02f;
        plot.Foliage.Painted(Paint.Crimson).Box(new(x, 7f, 0), new(2f, 6f, WallThickness + 0.2f));
        plot.Detail.Painted(Paint.Gold)
            .Beam(new(x - 1.25f, 10.1f, face - 0.05f), new(x + 1.25f, 10.1f, face - 0.05f), 0.09f)
            .Panel(new(x, 4.3f, face), new(2f, 0.3f), Vector3.Back)
            .Panel(new(x, 9.6f, face), new(2f, 0.12f), Vector3.Back)
            .Disc(new(x, 7.6f, face), Vector3.Back, 0.7f, 5)
            .Painted(Paint.Crimson.Shaded(0.7f))
            .Disc(new(x, 7.6f, face - 0.01f), Vector3.Back, 0.42f, 5)
            .Painted(Paint.Gold)
            .Panel(new(x, 5.6f, face), new(0.12f, 1.6f), Vector3.Back);
    }

    private static void Wall(Plot plot, float length, bool hasDoorway)
    {
        var doorway = hasDoorway ? Places.ArenaDoorway : Vector2.Zero;
        var wing = (length - doorway.X) / 2f;
        foreach (var side in (float[])[-1f, 1f])
        {
            var middle = side * (length - wing) / 2f;
            plot.Block(new(middle, 0, 0), new(wing, WallHeight, WallThickness), Stone);
            plot.Walls.Painted(Stone.Shaded(0.72f))
                .Box(new(middle, Plinth / 2f, 0), new(wing, Plinth, WallThickness + 0.3f), BoxFaces.Walls);
        }
        var outside = -WallThickness / 2f - 0.02f;
        plot.Detail.Painted(Paint.Gold)
            .Panel(new(0, WallHeight - 0.7f, outside), new(length, 0.35f), Vector3.Back)
            .Painted(Stone.Shaded(0.82f))
            .Panel(new(0, WallHeight - 1.15f, outside), new(length, 0.5f), Vector3.Back);
        if (hasDoorway)
        {
            var lintel = new Vector3(doorway.X, WallHeight - doorway.Y, WallThickness);
            plot.Walls.Painted(Stone).Box(Vector3.Up * (doorway.Y + lintel.Y / 2f), lintel);
            var frame = new Vector3(0.4f, doorway.Y + 0.4f, WallThickness + 0.2f);
            foreach (var side in (float[])[-1f, 1f])
                plot.Walls.Painted(Paint.Ivory)
                    .Box(new(side * (doorway.X + frame.X) / 2f, frame.Y / 2f, 0), frame, BoxFaces.Walls);
            plot.Walls.Box(new(0, doorway.Y + 0.2f, 0), new(doorway.X + 2f * frame.X, 0.4f, frame.Z));
            plot.Obstruct(Vector3.Up * doorway.Y, lintel);
        }

        foreach (var x in (float[])[-17f, -12f, -7f, 7f, 12f, 17f])
        {
            plot.Walls.Painted(Paint.Ivory)
                .Box(
                    new(x, (WallHeight + RoofThickness) / 2f, 0),
                    new(1.2f, WallHeight + RoofThickness, WallThickness + 0.6f),
                    BoxFaces.Walls
                );
            if (MathF.Abs(x) < 15f)
                Banner(plot, x + MathF.Sign(x) * 2.5f);
        }
    }
}
