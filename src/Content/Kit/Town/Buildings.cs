/*
 * Builds towns' buildings on a plot out of textured walls, roofs, trim and obstacles. Building,
 * Tower, House and Shed are put together from the same parts: a ground floor, storeys stacked on
 * it as bands of wall, and a flat or pitched roof. Corners gives the four points that the walls,
 * parapets, horns and roof clutter are laid along, and its order decides which side is the front.
 * The parts share the plot: they add shapes to its meshes, register obstacles and take its chance
 * draws and cards, so the order of calls also decides what a building looks like. Heights are
 * passed upwards by hand, each part starting where the last one ended.
 */
namespace Content.Kit;

/// <summary>Buildings centred on the plot's present origin, with their fronts towards -z. Sizes are width and depth.</summary>
public static class Buildings
{
    public const float GroundFloorHeight = 4.2f;
    public const float FloorHeight = 3.2f;

    /// <summary>
    /// Walls are divided by this to find how many window bays they show. The count is rounded to
    /// whole bays, so it is a target width and not an exact one.
    /// </summary>
    private const float BayWidth = 3.2f;
    /// <summary>
    /// The target width of one shop front. ShopFronts and Awnings both divide by it, which keeps
    /// the awnings centred over the shops.
    /// </summary>
    private const float FrontWidth = 8f;
    private const float ParapetHeight = 0.4f;

    /// <summary>
    /// The kinds of shop that share one street's deck of fronts. Chinatown's signs keep to a deck of their own, which a
    /// building asks for as <see cref="Frontage.Market"/>.
    /// </summary>
    private static readonly (Frontage Kind, int Front)[] HighStreet = Fronts(
        Frontage.Shops,
        Frontage.Cafes,
        Frontage.Stores
    );
    /// <summary>
    /// ShopFronts compares its deck with this very array to choose the name it deals under. Arrays
    /// compare by reference, so a copy holding the same cards would be dealt as the high street.
    /// </summary>
    private static readonly (Frontage Kind, int Front)[] Market = Fronts(FrontagePainting.Chinatown);

    private static readonly Colour[] RoofColours =
    [
        Colour.Hex(0x9A958E),
        Colour.Hex(0x7F858F),
        Colour.Hex(0xA8907E),
        Colour.Hex(0x8A9690),
    ];

    /// <summary>How much the sun through an awning's cloth lights its underside, from none to fully.</summary>
    private const float UnderAwningGlow = 0.3f;

    private static readonly Colour[] AwningColours =
    [
        Paint.Crimson,
        Paint.Teal,
        Paint.Orange,
        Paint.Navy,
        Paint.DarkLeaf,
    ];

    /// <summary>
    /// The ground floor is not counted in the argument: 0 gives 4.2 and 3 gives 4.2 + 3 * 3.2 =
    /// 13.8.
    /// </summary>
    public static float RoofHeight(int upperFloors) => GroundFloorHeight + upperFloors * FloorHeight;

    extension(Plot plot)
    {
        /// <summary>A flat-roofed building: a ground floor and so many floors above it.</summary>
        /// <param name="backOnYard">Its back, towards +z, looks onto a yard inside the block and has shutters, not shops.</param>
        public void Building(
            Vector2 size,
            int floors,
            Facade facade,
            Frontage frontage,
            bool clutter = true,
            bool backOnYard = false
        )
        {
            // These three kinds repeat one strip along each wall. Any other kind gets shops dealt
            // one by one, and only Market chooses its deck: asking for Cafes or Stores still gives
            // the mixed high street. The yard setting reaches the shop fronts alone.
            if (frontage is Frontage.Lobby or Frontage.Porches or Frontage.Shutters)
                plot.GroundFloor(size, frontage, GroundFloorHeight, Colour.White);
            else
                plot.ShopFronts(size, frontage == Frontage.Market ? Market : HighStreet, backOnYard);
            plot.Storeys(size, GroundFloorHeight, floors, facade, Colour.White.Shaded(plot.Between(0.9f, 1f)));
            // A ledge from 4.15 to 4.45 that stands 0.15 out from each wall and hides the seam at
            // 4.2 between the ground floor and the storeys.
            plot.Detail.Painted(Paint.Ivory)
                .Box(
                    new(0, GroundFloorHeight + 0.1f, 0),
                    new(size.X + 0.3f, 0.3f, size.Y + 0.3f),
                    BoxFaces.Walls | BoxFaces.Bottom
                );
            plot.FlatRoof(size, RoofHeight(floors), facade);
            // This obstacle stands on the point it is given instead of being centred there, so it
            // reaches from the ground to the roof. Tower relies on the same rule for its upper
            // tiers.
            plot.Obstruct(Vector3.Zero, new(size.X, RoofHeight(floors), size.Y));
            if (clutter)
                plot.RoofClutter(size, RoofHeight(floors));
            // The same three kinds as in the choice at the top. Change both together, or awnings
            // will hang where there are no shops.
            if (frontage is not (Frontage.Lobby or Frontage.Porches or Frontage.Shutters))
                plot.Awnings(size);
        }

        /// <summary>Tiers that step back as they rise. Returns the height of the top roof.</summary>
        public float Tower(Vector2 size, Facade facade, params ReadOnlySpan<int> tiers)
        {
            // The first tier is a whole building, so at least one number must be given; an empty
            // list throws here. Its clutter is left out because the next tier stands on that roof.
            // Cafes and Stores lead to the same deck in Building, so the real choice is between a
            // lobby and shops.
            plot.Building(
                size,
                tiers[0],
                facade,
                plot.OneOf(Frontage.Lobby, Frontage.Lobby, Frontage.Cafes, Frontage.Stores),
                clutter: false
            );
            // The running height of the topmost roof so far. Tiers of 4, 3 and 2 floors take it
            // from 17 to 26.6 to 33.
            var height = RoofHeight(tiers[0]);
            foreach (var floors in tiers[1..])
            {
                // Shrinks the size left by the tier before, so the steps add up: a 30 m side
                // becomes 22.8 m and then about 17.3 m.
                size *= 0.76f;
                plot.Storeys(size, height, floors, facade, Colour.White);
                plot.Obstruct(Vector3.Up * height, new(size.X, floors * FloorHeight, size.Y));
                height += floors * FloorHeight;
                plot.FlatRoof(size, height, facade);
            }
            plot.RoofClutter(size, height);
            return height;
        }

        public void House(Vector2 size, bool upstairs, Colour tint, Colour roof)
        {
            // A house uses the lower FloorHeight for its ground floor too, so its eaves are at 3.2
            // or 6.4 and RoofHeight does not apply to it.
            var eaves = upstairs ? 2 * FloorHeight : FloorHeight;
            plot.GroundFloor(size, Frontage.Porches, FloorHeight, tint);
            // With no upstairs the count is 0, and Storeys then adds nothing.
            plot.Storeys(size, FloorHeight, upstairs ? 1 : 0, Facade.Clapboard, tint);
            plot.Obstruct(Vector3.Zero, new(size.X, eaves, size.Y));
            plot.PitchedRoof(size, eaves, rise: size.Y * 0.3f, roof, FacadePainting.WallOf(Facade.Clapboard) * tint);
            // A chimney on the slope towards +z. It is as tall as the roof's rise, so the two grow
            // together with the depth of the house.
            plot.Detail.Painted(Paint.Brick)
                .Block(new(size.X * 0.28f, eaves + 1f, size.Y * 0.15f), new(0.9f, size.Y * 0.3f, 0.9f));
            // A small roof on the front. Its top edge is only 0.1 deep and is shifted by 0.6 to
            // the back of the box, against the wall, so the top slopes down and outwards. The box
            // reaches 0.05 into the wall, which leaves no gap.
            plot.Detail.Painted(roof)
                .TaperedBox(
                    new(-size.X / 4f, 2.85f, -size.Y / 2f - 0.6f),
                    new(2.6f, 0.5f, 1.3f),
                    new(2.6f, 0.1f),
                    new(0, 0.6f)
                );
        }

        public void Shed(Vector2 size, float height, Colour colour)
        {
            // The shutters take up the first 4.2 m and the ribbed wall fills the rest up to the
            // eaves, so the height given must be more than GroundFloorHeight. The roof's rise
            // comes on top of it.
            plot.GroundFloor(size, Frontage.Shutters, GroundFloorHeight, Colour.White);
            plot.Band(size, GroundFloorHeight, height, length => TownAtlas.Ribbed.Span(0f, length / 32f), colour);
            plot.Obstruct(Vector3.Zero, new(size.X, height, size.Y));
            plot.PitchedRoof(size, height, rise: size.Y * 0.13f, Colour.Lerp(colour, Paint.Concrete, 0.6f), colour);
        }

        /// <summary>Flared tiled eaves round a building; with a small <paramref name="top"/> they are its whole roof.</summary>
        public void Eaves(Vector2 size, float height, Colour colour, Vector2? top = null, float rise = 1.3f)
        {
            // The eaves stand out 1.4 beyond each wall and, unless a top is given, end 0.75 inside
            // it. For a 10 m side that is 12.8 at the bottom, 8.5 at the top and about 10.4 at the
            // waist.
            var (wide, narrow) = (size + new Vector2(2.8f), top ?? size - new Vector2(1.5f));
            var waist = Vector2.Lerp(wide, narrow, 0.55f);
            // The lower part covers 55% of the way inwards in 30% of the rise, and the upper part
            // the other 45% in 70%. The shallow skirt under a steeper slope makes the flare. Its
            // open top and bottom are covered by the upper part and the crimson board.
            plot.Walls.Painted(colour)
                .TaperedBox(
                    new(0, height + rise * 0.15f, 0),
                    new(wide.X, rise * 0.3f, wide.Y),
                    waist,
                    faces: BoxFaces.Walls
                );
            plot.Walls.Painted(colour.Shaded(0.88f))
                .TaperedBox(
                    new(0, height + rise * 0.65f, 0),
                    new(waist.X, rise * 0.7f, waist.Y),
                    narrow,
                    faces: BoxFaces.NoBottom
                );
            plot.Walls.Painted(Paint.Crimson)
                .Box(new(0, height - 0.1f, 0), new(wide.X, 0.2f, wide.Y), BoxFaces.Walls | BoxFaces.Bottom);
            // A three-sided horn on each corner. Scaling the corner by 1.05 leans the tip away
            // from the centre, by 0.32 along a 12.8 m side, while it rises 0.7 and narrows from
            // 0.2 to 0.02.
            foreach (var corner in Corners(wide))
                plot.Detail.Painted(Paint.Gold)
                    .Cylinder(
                        corner with
                        {
                            Y = height,
                        },
                        (corner * 1.05f) with
                        {
                            Y = height + 0.7f,
                        },
                        0.2f,
                        3,
                        0.02f,
                        caps: false
                    );
        }

        public void Storeys(Vector2 size, float foot, int floors, Facade facade, Colour tint)
        {
            // One strip of the atlas pictures a fixed number of floors, so taller walls are
            // stacked from several bands. The last band may hold fewer floors and then shows only
            // that share of the strip's height, which keeps its floors the same size. Zero floors
            // add nothing.
            for (var done = 0; done < floors; done += TownAtlas.FloorsPerStrip)
            {
                var count = Math.Min(TownAtlas.FloorsPerStrip, floors - done);
                plot.Band(
                    size,
                    foot + done * FloorHeight,
                    foot + (done + count) * FloorHeight,
                    length =>
                        plot.Repeats(
                            TownAtlas.Of(facade),
                            length / BayWidth,
                            TownAtlas.BaysPerStrip,
                            (float)count / TownAtlas.FloorsPerStrip
                        ),
                    tint
                );
            }
        }

        /// <summary>Four walls between two heights, each showing the region chosen for its length.</summary>
        public void Band(Vector2 size, float bottom, float top, Func<float, AtlasRegion> regionFor, Colour tint)
        {
            // The region is asked for once per wall, so a function that draws by chance, as
            // Repeats does, gives each wall its own stretch of the strip.
            var corners = Corners(size);
            for (var i = 0; i < corners.Length; i++)
            {
                // The remainder joins the last corner to the first, which closes the ring. The
                // order of the four points below decides which way the wall faces.
                var (left, right) = (corners[i], corners[(i + 1) % corners.Length]);
                plot.Walls.Textured(regionFor(Vector3.Distance(left, right)), tint)
                    .Quad(
                        left with
                        {
                            Y = bottom,
                        },
                        left with
                        {
                            Y = top,
                        },
                        right with
                        {
                            Y = top,
                        },
                        right with
                        {
                            Y = bottom,
                        }
                    );
            }
        }

        private AtlasRegion Repeats(Strip strip, float units, int unitsPerStrip, float height = 1f)
        {
            // Kept as a float so that dividing by the whole number of units below gives a
            // fraction. As an int it would be cut to 0.
            float first = plot.Count(0, unitsPerStrip - 1);
            // Whole units only, and at least one, so no window or front is cut at a corner; the
            // picture stretches a little instead. A 20 m wall holds 6.25 bays and shows 6, each
            // 3.33 m wide. The end can pass 1 when the start is late in the strip, so the strip
            // has to repeat along its length.
            return strip.Span(
                first / unitsPerStrip,
                (first + MathF.Max(1f, MathF.Round(units))) / unitsPerStrip,
                height
            );
        }

        private void GroundFloor(Vector2 size, Frontage frontage, float height, Colour tint)
        {
            // Taken before the walls are added, so that the recolouring below starts at this
            // part's own vertices and leaves earlier ones on the plot alone.
            var first = plot.Walls.VertexCount;
            plot.Band(
                size,
                0f,
                height,
                length => plot.Repeats(TownAtlas.Of(frontage), length / FrontWidth, TownAtlas.FrontsPerStrip),
                tint
            );
            // The walls have vertices only at their foot and top, so darkening those below 1 m
            // shades the foot and fades out over the full height of the floor.
            plot.Walls.Recolour((point, colour) => point.Y < 1f ? colour.Shaded(0.8f) : colour, first);
        }

        /// <summary>
        /// One shop to each front's width, dealt from the block's deck, so that a long wall or a row of houses does
        /// not show the same few signs over and over in the same order.
        /// </summary>
        private void ShopFronts(Vector2 size, (Frontage Kind, int Front)[] deck, bool backOnYard)
        {
            // The index of the +z wall in the order that Corners gives.
            const int Back = 2;
            var first = plot.Walls.VertexCount;
            var corners = Corners(size);
            for (var side = 0; side < corners.Length; side++)
            {
                var (left, right) = (corners[side], corners[(side + 1) % corners.Length]);
                // The wall is shared out evenly among whole shops: 22 m gives 3 fronts of 7.33 m,
                // and a wall far shorter than 8 m still gets one.
                var fronts = Math.Max(1, Scalar.RoundToInt(Vector3.Distance(left, right) / FrontWidth));
                for (var i = 0; i < fronts; i++)
                {
                    // The back still draws its card, so that the fronts dealt after it stay as they were.
                    var (kind, front) = plot.Deal(deck == Market ? "market" : "high street", deck);
                    // Covers exactly one front of the strip. A shuttered back keeps the number of
                    // the card it drew and only swaps the kind.
                    var region = TownAtlas
                        .Of(backOnYard && side == Back ? Frontage.Shutters : kind)
                        .Span((float)front / TownAtlas.FrontsPerStrip, (front + 1f) / TownAtlas.FrontsPerStrip);
                    var (start, end) = (
                        Vector3.Lerp(left, right, (float)i / fronts),
                        Vector3.Lerp(left, right, (i + 1f) / fronts)
                    );
                    plot.Walls.Textured(region, Colour.White.Shaded(plot.Between(0.9f, 1f)))
                        .Quad(start, start with { Y = GroundFloorHeight }, end with { Y = GroundFloorHeight }, end);
                }
            }
            plot.Walls.Recolour((point, colour) => point.Y < 1f ? colour.Shaded(0.8f) : colour, first);
        }

        private void Awnings(Vector2 size)
        {
            // Must match the count that ShopFronts finds for the front wall, whose length is this
            // same width. Only the side towards -z gets awnings.
            var fronts = Math.Max(1, Scalar.RoundToInt(size.X / FrontWidth));
            var width = size.X / fronts;
            for (var i = 0; i < fronts; i++)
            {
                // Leaves about four shops in ten bare. A bare one draws no colour either.
                if (plot.Odds(0.4f))
                    continue;
                // With a width of 24 the three centres are at -8, 0 and 8. The box is 1.2 deep and
                // set 0.6 out, so its back touches the wall; the shift of 0.59 below brings the
                // thin top edge back to that wall and makes the cloth slope outwards.
                var centre = new Vector3((i + 0.5f) * width - size.X / 2f, 2.8f, -size.Y / 2f - 0.6f);
                var (box, top, shift) = (
                    new Vector3(width * 0.88f, 0.45f, 1.2f),
                    new Vector2(width * 0.88f, 0.02f),
                    new Vector2(0, 0.59f)
                );
                var cloth = plot.OneOf<Colour>(AwningColours);
                plot.Detail.Painted(cloth)
                    .TaperedBox(centre, box, top, shift, BoxFaces.All & ~BoxFaces.Top & ~BoxFaces.Bottom);

                // Seen from under it, the cloth faces the pavement alone and was lit by nothing but the light off the
                // ground: a flat, nearly black shape over a camera pressed in beside the shop front. The sun shows
                // through it.
                plot.Detail.Painted(cloth.Lit(UnderAwningGlow)).TaperedBox(centre, box, top, shift, BoxFaces.Bottom);
                // A camera drawn back under it stops short instead of looking out through its cloth.
                plot.Obstruct(centre, new(width * 0.88f, 0.45f, 1.2f), Quaternion.Identity, GameLayers.ViewStop);
            }
        }

        private void FlatRoof(Vector2 size, float height, Facade facade)
        {
            var colour = plot.OneOf<Colour>(RoofColours);
            var trim = Colour.Lerp(FacadePainting.WallOf(facade), Paint.Ivory, 0.6f);
            // Bands of about 12 m keep the membrane's skylights and pavers square on any roof, and each band
            // starts at its own place along the strip, so that neighbours do not line up.
            var bands = Math.Max(1, (int)MathF.Round(size.Y / 12f));
            // A roof 29 m deep gets two bands of 14.5 m, and one only 5 m deep still gets a single
            // band.
            var band = new Vector2(size.X, size.Y / bands);
            for (var i = 0; i < bands; i++)
            {
                // A scrambled number from 0 to 1 worked out from the roof's size, its height and
                // the band. It takes no draw from the plot, so the number of bands does not
                // disturb later draws.
                var shift = float.Abs(MathF.Sin(size.X * 12.9898f + size.Y * 78.233f + height + i * 3.7f));
                var centre = new Vector3(0, height, (i + 0.5f) * band.Y - size.Y / 2f);
                // The strip is treated as eight times as long as it is deep: a band of 24 by 12 m
                // shows 2/8 of it.
                plot.Walls.Textured(TownAtlas.RoofTop.Span(shift, shift + band.X / band.Y / 8f), colour)
                    .Panel(centre, band, Vector3.Up);
            }
            plot.Chart(Rect.Around(Vector2.Zero, size), Colour.Lerp(FacadePainting.WallOf(facade), colour, 0.35f));

            // Three rings for the parapet: the wall itself, a lip 0.1 outside it and an inner edge
            // 0.3 inside it. They lie at height 0 and are lifted by the offsets below.
            var (wall, outer, inner) = (
                Corners(size),
                // A lip that stood further out than a hand's breadth would cut through the hero as he climbs the
                // wall below it and over it.
                Corners(size + new Vector2(0.2f)),
                Corners(size - new Vector2(0.6f))
            );
            var (under, roof, top) = (
                Vector3.Up * (height - 0.5f),
                Vector3.Up * height,
                Vector3.Up * (height + ParapetHeight)
            );
            for (var i = 0; i < wall.Length; i++)
            {
                var next = (i + 1) % wall.Length;
                // The outer face starts on the wall 0.5 below the roof and leans out to the lip at
                // the parapet's top.
                plot.Walls.Painted(trim).Quad(wall[i] + under, outer[i] + top, outer[next] + top, wall[next] + under);
                // Names no paint of its own, so keep it right after the line that sets the trim.
                plot.Walls.Quad(outer[i] + top, inner[i] + top, inner[next] + top, outer[next] + top);
                plot.Foliage.Painted(trim.Shaded(0.85f))
                    .Quad(inner[i] + top, inner[i] + roof, inner[next] + roof, inner[next] + top);
            }
        }

        /// <summary>The ridge runs from side to side.</summary>
        private void PitchedRoof(Vector2 size, float eaves, float rise, Colour colour, Colour gable)
        {
            const float Overhang = 0.5f;
            var (x, z) = (size.X / 2f + Overhang, size.Y / 2f + Overhang);
            // Carries the slope on past the wall, so that it still crosses the wall exactly at the
            // eaves. With a depth of 10 and a rise of 3 the lower edge hangs 0.5 * 3 / 5 = 0.3
            // below them.
            var (low, ridge) = (eaves - Overhang * rise / (size.Y / 2f), eaves + rise);
            var pitch = MathF.Atan2(rise, size.Y / 2f) * Scalar.ToDegrees;
            foreach (var heading in (float[])[0f, 180f])
            {
                // Each pass builds the half towards -z and one gable; turning the plot by 180
                // degrees makes the other half from the same numbers. The turn ends with the pass.
                using var side = plot.At(Vector3.Zero, heading);
                plot.Walls.Textured(TownAtlas.Roofing.Span(0f, size.X / 14f), colour)
                    .Quad(new(-x, low, -z), new(-x, ridge, 0), new(x, ridge, 0), new(x, low, -z));
                // The same slope with its points in reverse order, so that it faces down and shows
                // from under the overhang. It lies 0.02 lower to keep the two surfaces apart.
                plot.Detail.Painted(Paint.Ivory)
                    .Quad(
                        new(x, low - 0.02f, -z),
                        new(x, ridge - 0.02f, 0),
                        new(-x, ridge - 0.02f, 0),
                        new(-x, low - 0.02f, -z)
                    );
                plot.Walls.Painted(gable)
                    .Face(
                        Vector3.Right,
                        new(size.X / 2f, eaves, -size.Y / 2f),
                        new(size.X / 2f, ridge, 0),
                        new(size.X / 2f, eaves, size.Y / 2f)
                    );

                var tilt = Rotation.AboutX(-pitch);
                // The slab runs from the wall line to the ridge, without the overhang: for a depth
                // of 10 and a rise of 3 it is about 5.83 long.
                var slope = new Vector3(size.X, 0.4f, new Vector2(size.Y / 2f, rise).Length());
                // Unlike the upright obstacles, this one is placed by its centre. It starts
                // halfway up the slope and sinks by half its thickness, 0.2, at right angles to
                // the roof, so that its upper face lies on the tiles.
                plot.Obstruct(
                    new Vector3(0, eaves + rise / 2f, -size.Y / 4f) + tilt * Vector3.Down * slope.Y / 2f,
                    slope,
                    tilt,
                    GameLayers.ComplexStaticObject
                );
            }
            plot.Chart(Rect.Around(Vector2.Zero, size), colour);
        }

        /// <summary>One thing in each quarter, so that the middle of the roof stays clear.</summary>
        private void RoofClutter(Vector2 size, float height)
        {
            // Turns the order of the four kinds, so each falls to a different quarter: a draw of 3
            // gives 3, 0, 1, 2. Kinds 0 and 3 also have to win their odds, and their quarter stays
            // empty if they lose.
            var first = plot.Count(0, 3);
            // The corners of a 0.55 scale roof lie 0.275 of each side from the centre, or 5.5 m on
            // a 20 m roof.
            foreach (var (index, corner) in Corners(size * 0.55f).Index())
            {
                using var place = plot.At(corner with { Y = height });
                switch ((first + index) % 4)
                {
                    case 0 when plot.Odds(0.6f):
                        plot.Detail.Painted(Paint.Gunmetal)
                            .Cylinder(Vector3.Zero, Vector3.Up * 1.2f, 1.1f, 4, caps: false);
                        plot.Detail.Painted(Paint.Wood)
                            .Lathe(Vector3.Up * 1.2f, [new(0, 0), new(1.4f, 0), new(1.4f, 2.4f), new(0, 3.2f)], 7);
                        // The whole tank up to the tip of its cap, which stands out over its legs.
                        plot.Obstruct(Vector3.Zero, new(2.8f, 4.4f, 2.8f));
                        break;
                    case 1:
                        plot.Block(Vector3.Zero, new(2.4f, 0.9f, 1.5f), Paint.Steel);
                        plot.Detail.Painted(Paint.Charcoal).Disc(Vector3.Up * 0.92f, Vector3.Up, 0.55f, 6);
                        break;
                    case 2:
                        plot.Block(Vector3.Zero, new(3f, 2.5f, 2.6f), Paint.Concrete);
                        // Set 0.02 in front of the block's face at -1.3, so that the two surfaces
                        // do not flicker through each other.
                        plot.Detail.Painted(Paint.Slate).Panel(new(0, 1f, -1.32f), new(1f, 2f), Vector3.Back);
                        break;
                    case 3 when plot.Odds(0.6f):
                        plot.Detail.Painted(Paint.Steel)
                            .Cylinder(Vector3.Zero, Vector3.Up * 6f, 0.09f, 3, 0.03f, caps: false);
                        plot.Detail.Beam(new(-0.8f, 4.6f, 0), new(0.8f, 4.6f, 0), 0.06f, ends: false);
                        break;
                }
            }
        }
    }

    /// <summary>Front left first, then round by the right.</summary>
    private static (Frontage Kind, int Front)[] Fronts(params Frontage[] kinds) =>
        [.. kinds.SelectMany(kind => Enumerable.Range(0, TownAtlas.FrontsPerStrip).Select(front => (kind, front)))];

    /// <summary>
    /// Starts at -x, -z and goes along the front to +x, then to the back and round again, all at
    /// height 0. Side i runs from corner i to the next, so 0 is the front and 2 the back.
    /// ShopFronts counts on this order, and the walls face outwards because of it.
    /// </summary>
    public static Vector3[] Corners(Vector2 size) =>
        [
            new(-size.X / 2f, 0, -size.Y / 2f),
            new(size.X / 2f, 0, -size.Y / 2f),
            new(size.X / 2f, 0, size.Y / 2f),
            new(-size.X / 2f, 0, size.Y / 2f),
        ];
}
