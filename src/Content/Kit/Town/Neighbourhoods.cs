namespace Content.Kit;

/// <summary>Ways to fill a whole block. Each takes the lot inside the pavement, and covers its ground.</summary>
public static class Neighbourhoods
{
    private const float TerraceDepth = 17f;
    private const float AlleyWidth = 5f;

    /// <summary>
    /// Metres of a garden's gate: a person walks up the path, and no car. Through a wider one a car got into the gap
    /// between two houses, no longer than itself, and ended wedged across it.
    /// </summary>
    private const float GateWidth = 1.4f;

    /// <summary>Metres in from the lot's edge to a garden's hedge, and from a garden's side to its hedge's end.</summary>
    private const float HedgeLine = 0.8f;
    private const float HedgeEnd = 0.5f;

    /// <summary>The hedge of most gardens, and of the corners' sides.</summary>
    private static readonly (float Height, float Thickness) CornerHedge = (0.95f, 0.8f);

    /// <summary>Metres between the middles of an alley mouth's posts and its walls, at most.</summary>
    private const float MostBetweenPosts = 1.8f;

    /// <summary>Metres in from the building line to an alley mouth's posts.</summary>
    private const float PostInset = 0.3f;

    private static readonly Colour[] HouseTints =
    [
        Colour.White,
        Colour.Hex(0xFFE2A8),
        Colour.Hex(0xBFE0E8),
        Colour.Hex(0xF5C4B4),
        Colour.Hex(0xCFE6BC),
    ];
    private static readonly Colour[] HouseRoofs = [Paint.Terracotta, Paint.Brick, Paint.Slate, Colour.Hex(0x7A5A4A)];
    private static readonly Colour[] ShedColours =
    [
        Colour.Hex(0x6F93B0),
        Colour.Hex(0xB86A4C),
        Colour.Hex(0x86A08A),
        Colour.Hex(0xC9B48C),
    ];

    extension(Plot plot)
    {
        /// <summary>Shops with flats above round a green yard, which alleys lead into.</summary>
        public void Terraces(Rect lot, int fewestFloors = 2, int mostFloors = 6, bool postedAlleys = false)
        {
            var yard = plot.Perimeter(
                lot,
                size =>
                    plot.Building(
                        size,
                        plot.Count(fewestFloors, mostFloors),
                        plot.OneOf(Facade.Cream, Facade.Brick, Facade.Sand, Facade.Slate, Facade.Brick),
                        plot.OneOf(Frontage.Shops, Frontage.Cafes, Frontage.Stores),
                        backOnYard: true
                    ),
                postedAlleys
            );
            plot.Lawn(yard.Grown(-3f), trees: 3, height: 0.04f);
        }

        /// <summary>
        /// Lines the lot with buildings that face the street, and returns the yard left inside. With
        /// <paramref name="postedAlleys"/>, posts across the mouths of the alleys keep cars out of them.
        /// </summary>
        public Rect Perimeter(Rect lot, Action<Vector2> build, bool postedAlleys = false)
        {
            plot.Pave(lot, Paint.Pavement.Shaded(0.88f));
            plot.EachSide(lot, (width, isEnd) =>
            {
                var length = isEnd ? width - 2 * (TerraceDepth + AlleyWidth) : width;
                var count = Scalar.RoundToInt(length / plot.Between(19f, 27f));
                for (var i = 0; i < count; i++)
                    using (plot.At(new Vector2(((i + 0.5f) / count - 0.5f) * length, TerraceDepth / 2f)))
                        build(new(length / count - 0.04f, TerraceDepth));
                if (isEnd && postedAlleys)
                    plot.PostAlleyMouths(length);
            });
            return lot.Grown(-TerraceDepth);
        }

        /// <summary>
        /// An alley is as wide as a car is long: a car that swings into it backwards ends across it, its nose and tail
        /// against the two walls, and neither key moves it. Posts in its mouth let people into the yard, and no car.
        /// </summary>
        private void PostAlleyMouths(float rowLength)
        {
            var spans = Scalar.CeilToInt(AlleyWidth / MostBetweenPosts);
            foreach (var side in new[] { -1f, 1f })
            {
                var wall = side * rowLength / 2f;
                for (var k = 1; k < spans; k++)
                    plot.Bollard(new(wall + side * AlleyWidth * k / spans, 0f, PostInset));
            }
        }

        /// <summary>Four towers with setbacks, near enough to rope between.</summary>
        public void Towers(Rect lot)
        {
            plot.Pave(lot, Colour.Hex(0xC8BFAE));
            var room = (lot.Size - new Vector2(9f)) / 2f;
            foreach (var corner in Buildings.Corners(lot.Size - room))
            {
                using var place = plot.At(lot.Centre + corner.XZ, corner.Z < 0f ? 0f : 180f);
                var facade = plot.OneOf(
                    Facade.TealGlass,
                    Facade.BlueGlass,
                    Facade.Slate,
                    Facade.Sand,
                    Facade.TealGlass,
                    Facade.Cream
                );
                if (plot.Odds(0.5f))
                    plot.Tower(room, facade, 4, plot.Count(2, 3) * 4, plot.Count(2, 4));
                else
                    plot.Tower(room, facade, plot.Count(3, 8), plot.Count(3, 8));
            }
        }

        /// <summary>Low houses behind hedged gardens.</summary>
        public void Houses(Rect lot)
        {
            const float GardenDepth = 21f;
            plot.Lawn(lot, trees: 0);
            plot.EachSide(lot, (width, isEnd) =>
            {
                var length = isEnd ? width - 2 * GardenDepth : width;
                var count = (int)(length / 19f);
                for (var i = 0; i < count; i++)
                    using (plot.At(new Vector2(((i + 0.5f) / count - 0.5f) * length, 0f)))
                        plot.Garden(length / count);
                // The corner gardens' sides, which open on the cross street.
                if (isEnd)
                    foreach (var side in new[] { -1f, 1f })
                        plot.Barrier(
                            new(side * (width / 2f - HedgeEnd), 0, HedgeLine),
                            new(side * (length / 2f + HedgeEnd), 0, HedgeLine),
                            CornerHedge.Height,
                            CornerHedge.Thickness,
                            Paint.DarkLeaf
                        );
            });
            for (var i = 0; i < 4; i++)
                plot.Tree(plot.PointIn(lot.Grown(-GardenDepth - 2f)), 1.3f);
        }

        /// <summary>Two long sheds with a cluttered yard between them.</summary>
        public void Warehouses(Rect lot)
        {
            const float ShedDepth = 22f;
            plot.Cover(lot, Colour.Hex(0x9A968E));
            plot.EachSide(lot, (width, isEnd) =>
            {
                if (isEnd)
                    return;
                using var place = plot.At(new Vector2(0f, ShedDepth / 2f + 1f));
                plot.Shed(
                    new(width - plot.Between(2f, 14f), ShedDepth),
                    plot.Between(8f, 12f),
                    plot.OneOf<Colour>(ShedColours)
                );
            });
            plot.Clutter(Rect.Around(lot.Centre, lot.Size - new Vector2(16f, 2 * ShedDepth + 12f)), stacks: 2);
        }

        /// <summary>Containers at the two ends of an area, and crates and barrels along its sides.</summary>
        public void Clutter(Rect area, int stacks)
        {
            for (var i = 0; i < stacks; i++)
                plot.ContainerStack(
                    new(
                        i % 2 == 0 ? area.X + 6f : area.Max.X - 6f,
                        0,
                        i % 2 == 0 ? area.Y + i * 1.4f : area.Max.Y - i * 1.4f
                    ),
                    plot.Count(1, 2)
                );
            plot.Crates(new(area.Max.X - 2f, 0, area.Y));
            plot.Crates(new(area.X + 2f, 0, area.Max.Y));
            for (var i = 0; i < 3; i++)
                plot.Prop(PropKind.Barrel, new(area.X + 7f + i, 0, area.Max.Y - i % 2));
        }

        /// <summary>Lawns, trees and flower beds round two crossing paths, which meet at a fountain.</summary>
        public void Park(Rect lot, bool fountain = true)
        {
            const float PathWidth = 5f;
            var path = Colour.Hex(0xDCC9A4);
            var quarter = (lot.Size - new Vector2(PathWidth)) / 2f;
            using var centre = plot.At(lot.Centre);
            plot.Pave(Rect.Around(default, new(lot.Width, PathWidth)), path);
            plot.Pave(new(-PathWidth / 2f, PathWidth / 2f, PathWidth, quarter.Y), path);
            plot.Pave(new(-PathWidth / 2f, -lot.Height / 2f, PathWidth, quarter.Y), path);
            plot.Pave(Rect.Around(default, new(22f)), path.Shaded(1.05f), 0.04f);
            foreach (var corner in Buildings.Corners(lot.Size - quarter))
            {
                var lawn = Rect.Around(corner.XZ, quarter);
                plot.Lawn(lawn, trees: 0);
                for (var i = 0; i < 10; i++)
                    if (plot.PointIn(lawn.Grown(-4f)) is var foot && foot.Length() > 19f)
                        plot.Tree(foot, plot.Between(1.2f, 1.8f), plot.Odds(0.15f) ? Colour.Hex(0xE9A6B8) : null);
                var side = new Vector3(MathF.Sign(corner.X), 0, MathF.Sign(corner.Z));
                plot.Prop(PropKind.Bench, side * new Vector3(7f, 0, 10f), corner.Z > 0f ? 180f : 0f);
                for (var along = 14f; along < 26f; along += 3.5f)
                    plot.Bush(
                        side * new Vector3(along, 0, 4f),
                        plot.OneOf(Paint.Pink, Paint.Amber, Paint.Leaf, Paint.Leaf)
                    );
            }
            if (fountain)
                plot.Fountain(Vector3.Zero, 4.5f);
        }

        public void Lawn(Rect area, int trees, float height = 0f)
        {
            plot.Cover(area, Paint.Grass.Shaded(plot.Between(0.94f, 1.04f)), height);
            for (var i = 0; i < trees; i++)
                plot.Tree(plot.PointIn(area.Grown(-3f)), 1.2f);
        }

        public Vector3 PointIn(Rect area) =>
            new(plot.Between(area.X, area.Max.X), 0f, plot.Between(area.Y, area.Max.Y));

        /// <summary>
        /// Stands in the middle of each edge in turn, with the street towards -z, and hands over its length and whether it is
        /// the west or east end.
        /// </summary>
        public void EachSide(Rect lot, Action<float, bool> build)
        {
            for (var side = 0; side < 4; side++)
            {
                var isEnd = side % 2 == 1;
                using var centre = plot.At(lot.Centre, side * 90f);
                using var edge = plot.At(new Vector2(0f, -(isEnd ? lot.Width : lot.Height) / 2f));
                build(isEnd ? lot.Height : lot.Width, isEnd);
            }
        }

        private void Garden(float width)
        {
            var size = new Vector2(plot.Between(12.5f, 15f), plot.Between(8f, 9.5f));
            var door = -size.X / 4f;
            using (plot.At(new Vector2(0f, 7f + size.Y / 2f)))
                plot.House(
                    size,
                    upstairs: plot.Odds(0.6f),
                    plot.OneOf<Colour>(HouseTints),
                    plot.OneOf<Colour>(HouseRoofs)
                );
            plot.Mark(new(door - GateWidth / 2f, 0f, GateWidth, 7f), Colour.Hex(0xD6C8AC));
            var (height, thickness, colour) = plot.Odds(0.6f)
                ? (CornerHedge.Height, CornerHedge.Thickness, Paint.DarkLeaf)
                : (0.75f, 0.3f, Paint.Ivory);
            var gate = GateWidth / 2f;
            plot.Barrier(
                new(-width / 2f + HedgeEnd, 0, HedgeLine),
                new(door - gate, 0, HedgeLine),
                height,
                thickness,
                colour
            );
            plot.Barrier(
                new(door + gate, 0, HedgeLine),
                new(width / 2f - HedgeEnd, 0, HedgeLine),
                height,
                thickness,
                colour
            );
            plot.Bush(new(size.X / 4f, 0, 5.6f), plot.OneOf(Paint.Pink, Paint.Leaf, Paint.Amber));
        }
    }
}
