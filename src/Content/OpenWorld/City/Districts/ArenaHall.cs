namespace Content.OpenWorld;

/// <summary>The one building that can be entered: the hall in front of the arena.</summary>
internal static class ArenaHall
{
    private const float WallHeight = 11f;
    private const float WallThickness = 1f;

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

        var roof = new Vector3(width + 4f, 1.2f, width + 4f);
        plot.Walls.Painted(Paint.Ivory).Box(Vector3.Up * (WallHeight + roof.Y / 2f), roof);
        plot.Obstruct(Vector3.Up * WallHeight, roof);
        plot.Walls.Painted(Colour.Hex(0x58A08C))
            .Lathe(
                Vector3.Up * (WallHeight + roof.Y),
                [new(16f, 0), new(14.5f, 4.5f), new(10f, 9f), new(4f, 11.5f), new(0, 12f)],
                14
            );
        plot.Obstruct(Vector3.Up * WallHeight, new(21f, 8f, 21f));
        plot.Obstruct(Vector3.Up * WallHeight, new(9f, 12.5f, 9f));
        plot.Chart(Rect.Around(default, roof.XZ), Paint.Crimson);
        plot.Sign("ARENA", new(0, 7.6f, -width / 2f - 1f), 12f);

        plot.Mark(Rect.FromCorners(new(-2f, -width / 2f - 12f), new(2f, 6f)), Paint.Crimson);
        plot.Markings.Painted(Paint.Gold)
            .Disc(new(0, 0.04f, 8f), Vector3.Up, 5f, 16)
            .Painted(Paint.Crimson)
            .Disc(new(0, 0.06f, 8f), Vector3.Up, 4.5f, 16);
        ArenaLobby.Furnish(plot, Places.ArenaHall.Width / 2f, WallHeight);
        foreach (var x in (float[])[-26f, -16f, 14f])
            plot.Palm(new(x, 0, -width / 2f - 8f));
    }

    private static void Wall(Plot plot, float length, bool hasDoorway)
    {
        var doorway = hasDoorway ? Places.ArenaDoorway : Vector2.Zero;
        var wing = (length - doorway.X) / 2f;
        foreach (var side in (float[])[-1f, 1f])
            plot.Block(new(side * (length - wing) / 2f, 0, 0), new(wing, WallHeight, WallThickness), Stone);
        if (hasDoorway)
        {
            var lintel = new Vector3(doorway.X, WallHeight - doorway.Y, WallThickness);
            plot.Walls.Box(Vector3.Up * (doorway.Y + lintel.Y / 2f), lintel);
            plot.Obstruct(Vector3.Up * doorway.Y, lintel);
        }

        foreach (var x in (float[])[-17f, -12f, -7f, 7f, 12f, 17f])
        {
            plot.Walls.Painted(Paint.Ivory)
                .Box(new(x, WallHeight / 2f, 0), new(1.2f, WallHeight, WallThickness + 0.6f), BoxFaces.Walls);
            if (MathF.Abs(x) < 15f)
                plot.Foliage.Painted(Paint.Crimson)
                    .Box(new(x + MathF.Sign(x) * 2.5f, 7f, 0), new(2f, 6f, WallThickness + 0.2f));
        }
    }
}
