namespace Content.OpenWorld;

/// <summary>The two blocks of their own kind among the towers.</summary>
internal static class Downtown
{
    /// <summary>A small square under four roofs to practise the rope on.</summary>
    /// <summary>Metres that stone laid into a square stands over the paving round it: enough not to flicker.</summary>
    private const float InlayHeight = 0.03f;

    public static void EddysCorner(Plot plot, Rect lot)
    {
        plot.Pave(lot, Colour.Hex(0xD2BFA2));
        (Vector2 Size, Facade Facade, Frontage Frontage)[] buildings =
        [
            (new(28f, 26f), Facade.Brick, Frontage.Cafes),
            (new(22f, 30f), Facade.Cream, Frontage.Shops),
            (new(38f, 34f), Facade.TealGlass, Frontage.Lobby),
            (new(38f, 36f), Facade.Sand, Frontage.Stores),
        ];
        foreach (var (roof, (size, facade, frontage)) in Places.RopeRoofs.Zip(buildings))
        {
            var floors = Scalar.RoundToInt(
                (roof.Y - CityPlan.PavementLevel - Buildings.GroundFloorHeight) / Buildings.FloorHeight
            );
            using (plot.At(roof.XZ))
                plot.Building(size, floors, facade, frontage);
        }

        // The open square before the cafes, where Eddy's people gather, is laid in a frame of darker stone with a cross
        // through its middle, so that it reads as a square and not as a bare lot.
        var square = Rect.FromCorners(new(444f, 52.5f), new(472f, 73.5f));
        var inlay = Colour.Hex(0xB98A6A);
        const float Band = 1.2f;
        plot.Pave(square with { Height = Band }, inlay, InlayHeight);
        plot.Pave(square with { Y = square.Max.Y - Band, Height = Band }, inlay, InlayHeight);
        plot.Pave(square with { Width = Band }, inlay, InlayHeight);
        plot.Pave(square with { X = square.Max.X - Band, Width = Band }, inlay, InlayHeight);
        plot.Pave(Rect.Around(square.Centre, new(square.Width - 2f * Band, Band / 2f)), inlay, InlayHeight);
        plot.Pave(Rect.Around(square.Centre, new(Band / 2f, square.Height - 2f * Band)), inlay, InlayHeight);

        using (plot.At(new Vector2(442.3f, 64f), -90f))
            plot.Sign("EDDY'S CAFE", new(0, 6f, 0), 8f);
        foreach (var z in (float[])[56f, 63f, 70f])
            Seaside.Parasol(plot, new(446.5f, 0, z));
        plot.Tree(new(468f, 0, 80f), 1.2f);
        plot.Tree(new(450f, 0, 81f), 1.1f);
        plot.Prop(PropKind.Bench, new(459f, 0, 80f), 180f);
        plot.Barrier(new(452f, 0, 75f), new(457f, 0, 75f), 0.9f, 1.2f, Paint.DarkLeaf);
        plot.Barrier(new(462f, 0, 75f), new(467f, 0, 75f), 1.4f, 1.2f, Paint.DarkLeaf);
    }

    /// <summary>The tallest building in the city, behind its plaza.</summary>
    public static void Spire(Plot plot, Rect lot)
    {
        plot.Pave(lot, Colour.Hex(0xD8CFBE));
        using var tower = plot.At(new Vector2(lot.Centre.X + 6f, lot.Max.Y - 22f));
        var roof = plot.Tower(new(42f, 40f), Facade.BlueGlass, 7, 12, 8);
        plot.Walls.Painted(Paint.Gold)
            .Lathe(Vector3.Up * roof, [new(3.5f, 0), new(2.2f, 8f), new(0.8f, 14f), new(0, 36f)], 6);
        plot.Walls.Torus(Vector3.Up * (roof + 14f), new(0.3f, 1f, 0f), 6f, 0.5f);
        plot.Obstruct(Vector3.Up * roof, new(4f, 14f, 4f));
        plot.Sign("PORT MERIDIAN", new(0, 7f, -20.3f), 18f);
        plot.Fountain(new(22f, 0, -30f), 4f);
        for (var z = -12f; z < 20f; z += 9f)
        {
            plot.Palm(new(29f, 0, z));
            plot.Palm(new(-34f, 0, z));
            plot.Prop(PropKind.Bench, new(-34f, 0, z + 4f), -90f);
        }
    }
}
