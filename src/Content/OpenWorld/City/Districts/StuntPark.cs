namespace Content.OpenWorld;

/// <summary>
/// Curtis's stunt park: a tarmac lot of four lanes that end in ramps, and across the street the dirt field the cars come
/// down on. The lots are laid out in town coordinates, with the ground at nought.
/// </summary>
/// <remarks>
/// Whatever stands up keeps to the lots' edges and to the strips between the lanes, at least 5.5 m from a lane's middle,
/// and out of 20 m round every landing, so that a car that drifts off its line still has room.
/// </remarks>
internal static class StuntPark
{
    private static readonly Colour Tarmac = Colour.Hex(0x686C76);
    private static readonly Colour Dirt = Colour.Hex(0xC2A274);
    private static readonly Colour Worn = Dirt.Shaded(0.82f);
    private static readonly Colour Straw = Colour.Hex(0xCFAE66);
    private static readonly Colour[] Pennants = [Paint.Orange, Paint.Yellow, Paint.Blue, Paint.Red];

    /// <summary>Metres either side of a lane's middle that its painted edge lines stand at.</summary>
    private const float LaneHalfWidth = 4.2f;

    /// <summary>The middles of the four lanes in z, from the smallest ramp to the largest.</summary>
    private static float LaneZ(int lane) => Places.Jumps[lane].Start.Position.Z;

    private static float RampLength(Jump jump) => (jump.Lip.Y - CityPlan.PavementLevel) * 4.5f;

    public static void RunUp(Plot plot, Rect lot)
    {
        plot.Cover(lot, Tarmac);
        foreach (var jump in Places.Jumps)
        {
            using var lip = plot.At(jump.Lip.XZ, jump.Start.Heading);
            var length = RampLength(jump);
            plot.Ramp(Vector3.Up * (jump.Lip.Y - CityPlan.PavementLevel), length, width: 8f);
            for (var back = 24f; back < 84f; back += 10f)
                plot.Mark(new(-0.2f, -back, 0.4f, 4f), Paint.White);
            for (var back = 20f; back < 80f; back += 22f)
                plot.Prop(PropKind.Cone, new(6f, 0, -back));
            var start = -(jump.Start.Position - jump.Lip).Flat.Length();
            RunUpMarks(plot, start);
            StartBox(plot, start);
            LaneEdges(plot, from: start + 4f, to: -length - 1f);
        }
        foreach (var z in (float[])[lot.Y + 0.6f, lot.Max.Y - 1.1f])
            for (var x = lot.X; x < lot.Max.X - 2f; x += 4f)
            {
                plot.Mark(new(x, z, 2f, 0.5f), Paint.Red);
                plot.Mark(new(x + 2f, z, 2f, 0.5f), Paint.White);
            }
        RunUpSides(plot, lot);
        using var gate = plot.At(new Vector2(lot.Max.X - 1f, lot.Centre.Y + 0.5f), -90f);
        // The post ends in the board's frame, which is read from both sides.
        plot.Sign("STUNT PARK", new(0, 9f, -0.4f), 16f, standsFree: true);
        plot.Block(Vector3.Zero, new(0.4f, 7f, 0.4f), Paint.Charcoal);
    }

    /// <summary>In the frame of a ramp's lip: a chequered line at the start, and tyre marks where cars dug in.</summary>
    private static void RunUpMarks(Plot plot, float start)
    {
        for (var across = 0; across < 8; across++)
        for (var row = 0; row < 2; row++)
            plot.Mark(
                new(-4f + across, start + 4f + row, 1f, 1f),
                (across + row) % 2 == 0 ? Paint.Charcoal : Paint.White
            );
        var rubber = Tarmac.Shaded(0.6f);
        foreach (
            var (x, from, length) in (ReadOnlySpan<(float, float, float)>)
                [(-1.1f, 0.55f, 0.3f), (1.1f, 0.55f, 0.3f), (-0.9f, 0.42f, 0.12f), (0.9f, 0.42f, 0.12f)]
        )
            plot.Mark(new(x - 0.12f, start * from, 0.24f, -start * length), rubber);
    }

    /// <summary>A yellow box round the place a car lines up, open towards the ramp.</summary>
    private static void StartBox(Plot plot, float start)
    {
        const float Half = 3.4f;
        const float Line = 0.25f;
        plot.Mark(new(-Half, start - 3f, 2f * Half, Line), Paint.Yellow);
        foreach (var side in (ReadOnlySpan<float>)[-Half, Half - Line])
            plot.Mark(new(side, start - 3f, Line, 6f), Paint.Yellow);
        for (var x = -2.4f; x < 2.5f; x += 1.6f)
            plot.Mark(new(x, start - 2.4f, 0.8f, 0.8f), Paint.Yellow.Shaded(0.8f));
    }

    /// <summary>Solid edge lines down the lane, and red and white kerb stripes over the last stretch before the ramp.</summary>
    private static void LaneEdges(Plot plot, float from, float to)
    {
        const float Kerb = 14f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            plot.Mark(new(side * LaneHalfWidth - 0.1f, from, 0.2f, to - from), Paint.White);
            var stripe = 0;
            for (var along = to - 1.5f; along > to - Kerb; along -= 1.5f, stripe++)
                plot.Mark(
                    new(side * (LaneHalfWidth + 0.45f) - 0.3f, along, 0.6f, 1.5f),
                    stripe % 2 == 0 ? Paint.Red : Paint.White
                );
        }
    }

    /// <summary>Tyre walls between the ramps, stands along the south side, hoardings along the north and masts over it all.</summary>
    private static void RunUpSides(Plot plot, Rect lot)
    {
        var foot = Places.Jumps[0].Lip.X - 2.5f;
        // Between the lanes only: the stands and the hoardings already close the outer sides.
        for (var lane = 0; lane + 1 < Places.Jumps.Length; lane++)
        {
            var z = (LaneZ(lane) + LaneZ(lane + 1)) / 2f;
            var longer = Places.Jumps[lane + 1];
            TyreWall(plot, new(foot, 0, z), new(longer.Lip.X + RampLength(longer) + 1f, 0, z));
        }

        var stands = lot.Y + 0.1f;
        Stand(plot, new(135f, 0, stands), length: 20f);
        Stand(plot, new(160f, 0, stands), length: 20f);

        for (var x = lot.X + 4.5f; x + 2f < lot.Max.X - 4f; x += 5f)
            Hoarding(plot, new(x, 0, lot.Max.Y - 0.5f), (int)x);
        foreach (var x in (ReadOnlySpan<float>)[121f, 147.5f, 178f])
            Floodlight(plot, new(x, 0, lot.Y + 1f), lot.Centre);
        // In the gaps between the hoardings.
        foreach (var x in (ReadOnlySpan<float>)[lot.X + 32f, lot.X + 82f])
            Floodlight(plot, new(x, 0, lot.Max.Y - 0.5f), lot.Centre);
        for (var x = lot.X + 9.5f; x < lot.Max.X - 4f; x += 10f)
            Pennant(plot, new(x, 0, lot.Max.Y - 0.15f), (int)(x / 10f));
    }

    public static void Landing(Plot plot, Rect lot)
    {
        plot.Cover(lot, Dirt);
        Ruts(plot, lot);
        foreach (var jump in Places.Jumps)
        {
            plot.Markings.Painted(Worn).Disc(jump.Landing with { Y = 0.01f }, Vector3.Up, 9f, 14);
            plot.Markings.Painted(Paint.White).Disc(jump.Landing with { Y = 0.02f }, Vector3.Up, 6f, 14);
            plot.Markings.Painted(Paint.Red).Disc(jump.Landing with { Y = 0.04f }, Vector3.Up, 3.5f, 14);
            SkidTracks(plot, jump);
            for (var i = -2; i <= 2; i++)
                plot.Prop(PropKind.Barrel, new(lot.X + 8f, 0, jump.Landing.Z + i));
        }
        for (var i = -1; i <= 1; i++)
            plot.Prop(PropKind.Bin, Places.StuntBins.Offset(i, 0f, -1f).Flat);
        LandingSides(plot, lot);
    }

    /// <summary>Two wheel tracks from the middle of a landing on into the field, wandering as the cars slewed to a stop.</summary>
    private static void SkidTracks(Plot plot, Jump jump)
    {
        const float Step = 3f;
        var drift = 0f;
        for (var x = jump.Landing.X - 6.5f; x > jump.Landing.X - 30f; x -= Step)
        {
            drift += plot.Between(-0.35f, 0.35f);
            foreach (var wheel in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                plot.Mark(
                    new(x - Step, jump.Landing.Z + wheel + drift - 0.22f, Step + 0.2f, 0.44f),
                    Worn.Shaded(0.9f),
                    0.015f
                );
        }
    }

    /// <summary>Darker patches of churned dirt about the field, kept off the crusher's plate.</summary>
    private static void Ruts(Plot plot, Rect lot)
    {
        for (var patch = 0; patch < 28; patch++)
        {
            var centre = new Vector2(
                plot.Between(lot.X + 4f, lot.Max.X - 4f),
                plot.Between(lot.Y + 4f, lot.Max.Y - 4f)
            );
            if (
                Vector2.Distance(centre, Places.CrusherPlate.Position.XZ) < 9f
                || Places.Jumps.Any(jump => Vector2.Distance(centre, jump.Landing.XZ) < 12f)
            )
                continue;
            var size = new Vector2(plot.Between(2f, 6f), plot.Between(1f, 3f));
            plot.Mark(Rect.Around(centre, size), plot.Odds(0.5f) ? Worn : Dirt.Shaded(1.08f), -0.008f);
        }
    }

    /// <summary>Hay bales round the far end, a stand and flags along the north, the scoreboard and the masts.</summary>
    private static void LandingSides(Plot plot, Rect lot)
    {
        // East of this the landings need the room, right up to the street.
        var openFrom = Places.Jumps.Min(jump => jump.Landing.X) - 22f;
        for (var x = lot.X + 3f; x < openFrom; x += 1.5f)
            Bale(plot, new(x, 0, lot.Y + 0.8f), 0f, stacked: (int)x % 3 == 0);
        for (var z = lot.Y + 4f; z < lot.Max.Y - 4f; z += 1.5f)
            if (MathF.Abs(z - ScoreboardZ) > 7f)
                Bale(plot, new(lot.X + 0.8f, 0, z), 90f, stacked: (int)z % 3 == 0);

        Stand(plot, new(lot.X + 21f, 0, lot.Max.Y - 0.1f), length: 30f, facing: 180f);
        for (var x = lot.X + 4f; x < openFrom - 4f; x += 8f)
            Pennant(plot, new(x, 0, lot.Y + 1.8f), (int)(x / 8f));
        Scoreboard(plot, new(lot.X + 1f, 0, ScoreboardZ));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(lot.X + 1f, lot.Y + 2f), new(lot.X + 1f, lot.Max.Y - 1f)])
            Floodlight(plot, new(corner.X, 0, corner.Y), lot.Centre);
        Floodlight(plot, new(openFrom - 1f, 0, lot.Y + 2.5f), lot.Centre);
    }

    /// <summary>Between the two nearest lanes, where the board is read from every landing.</summary>
    private static float ScoreboardZ => (LaneZ(1) + LaneZ(2)) / 2f - 10f;

    /// <summary>A low wall of tyre stacks between two points on the ground along x; open at the top, as tyres are.</summary>
    private static void TyreWall(Plot plot, Vector3 from, Vector3 to)
    {
        const float Radius = 0.36f;
        const float Height = 1.05f;
        var stack = 0;
        for (var x = from.X; x <= to.X; x += 2f * Radius, stack++)
        {
            var foot = new Vector3(x, 0, from.Z);
            plot.Detail.Painted(stack % 4 == 0 ? Paint.White : Paint.Rubber)
                .Cylinder(foot, foot + Vector3.Up * Height, Radius, 6, caps: false);
        }
        plot.Obstruct(new((from.X + to.X) / 2f, 0, from.Z), new(to.X - from.X + 2f * Radius, Height, 2f * Radius));
    }

    /// <summary>Three tiers of seats under a striped awning, 3.4 m deep; <paramref name="back"/> is the middle of its back.</summary>
    /// <param name="facing">Degrees: 0 faces +z, towards the rising z of the lot it stands at the south edge of.</param>
    private static void Stand(Plot plot, Vector3 back, float length, float facing = 0f)
    {
        const float Tier = 1.1f;
        const float Rise = 0.5f;
        const float Roof = 3.6f;
        using var place = plot.At(back, facing);
        for (var tier = 0; tier < 3; tier++)
        {
            var z = (3 - tier - 0.5f) * Tier;
            var height = Rise * (tier + 1);
            plot.Walls.Painted(Paint.Concrete).Block(new(0, 0, z), new(length, height, Tier));
            plot.Walls.Painted(tier % 2 == 0 ? Paint.Blue : Paint.White)
                .Box(new(0, height + 0.15f, z - 0.25f), new(length - 0.4f, 0.3f, 0.45f));
        }
        plot.Obstruct(new(0, 0, 1.5f * Tier), new(length, 3f * Rise, 3f * Tier));
        // The back faces the pavement: posters rather than a bare wall.
        for (var x = -length / 2f + 3f; x + 3f <= length / 2f + 0.01f; x += 6.5f)
            plot.Walls.Textured(TownAtlas.Poster((int)(back.X + x)))
                .Panel(new(x, 3f * Rise / 2f, -0.01f), new(6f, 1.4f), Vector3.Back);

        var posts = (int)(length / 5f);
        for (var post = 0; post <= posts; post++)
        {
            var x = length * ((float)post / posts - 0.5f);
            plot.Detail.Painted(Paint.Gunmetal).Box(new(x, Roof / 2f, 0.1f), new(0.16f, Roof, 0.16f));
            plot.Obstruct(new(x, 0, 0.1f), new(0.2f, Roof, 0.2f));
        }
        plot.Detail.Painted(Paint.Gunmetal).Beam(new(-length / 2f, 2.3f, 0.1f), new(length / 2f, 2.3f, 0.1f), 0.07f);
        // One orange sheet, striped white above and below.
        plot.Walls.Painted(Paint.Orange).Box(new(0, Roof, 1.6f), new(length, 0.08f, 3.4f));
        for (var x = -length / 2f + 3.75f; x < length / 2f; x += 5f)
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
                plot.Walls.Painted(Paint.White)
                    .Panel(new(x, Roof + side * 0.045f, 1.6f), new(2.5f, 3.4f), Vector3.Up * side);
        plot.Chart(new(-length / 2f, 0, length, 3f * Tier), Paint.Blue);
    }

    /// <summary>A trackside board of the city's posters on two legs, read from the lot (-z) and from the street.</summary>
    private static void Hoarding(Plot plot, Vector3 foot, int poster)
    {
        using var place = plot.At(foot);
        var face = new Vector3(0, 0.85f, 0);
        plot.Walls.Textured(TownAtlas.Poster(poster)).Panel(face + Vector3.Back * 0.06f, new(4f, 1f), Vector3.Back);
        plot.Walls.Textured(TownAtlas.Poster(poster + 1))
            .Panel(face + Vector3.Forward * 0.06f, new(4f, 1f), Vector3.Forward);
        plot.Walls.Painted(Paint.Charcoal).Box(face, new(4.1f, 1.1f, 0.1f));
        plot.Detail.Painted(Paint.Charcoal).Box(new(0, 0.15f, 0f), new(3.4f, 0.3f, 0.08f), BoxFaces.Walls);
        plot.Obstruct(Vector3.Zero, new(4.1f, 1.4f, 0.15f));
    }

    /// <summary>A lattice mast with a bank of six lamps turned towards <paramref name="towards"/>.</summary>
    private static void Floodlight(Plot plot, Vector3 foot, Vector2 towards)
    {
        const float Height = 16f;
        var heading = MathF.Atan2(towards.X - foot.X, towards.Y - foot.Z) * Scalar.ToDegrees;
        using var place = plot.At(foot, heading);
        plot.Walls.Painted(Paint.Gunmetal).Cylinder(Vector3.Zero, Vector3.Up * Height, 0.28f, 6, 0.16f, caps: false);
        plot.Walls.Painted(Paint.Gunmetal).Box(new(0, Height + 0.6f, 0.3f), new(3.2f, 1.7f, 0.2f));
        plot.Walls.Painted(Paint.Charcoal).Box(new(0, Height + 0.6f, 0.55f), new(3f, 1.5f, 0.3f));
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < 3; column++)
            plot.Walls.Painted(Paint.WarmLight.Lit())
                .Panel(new(-1f + column, Height + 0.2f + row * 0.8f, 0.71f), new(0.74f, 0.56f), Vector3.Forward);
        plot.Obstruct(Vector3.Zero, new(0.5f, Height, 0.5f));
    }

    /// <summary>A thin pole with a triangular flag that flies towards +x.</summary>
    private static void Pennant(Plot plot, Vector3 foot, int colour)
    {
        const float Height = 5f;
        plot.Detail.Painted(Paint.Steel).Cylinder(foot, foot + Vector3.Up * Height, 0.05f, 4, caps: false);
        Vector3 top = foot + Vector3.Up * (Height - 0.1f),
            bottom = foot + Vector3.Up * (Height - 0.9f),
            tip = foot + new Vector3(1.4f, Height - 0.5f, 0);
        plot.Detail.Painted(Pennants[colour % Pennants.Length]).Triangle(top, tip, bottom).Triangle(top, bottom, tip);
        plot.Obstruct(foot, new(0.12f, Height, 0.12f));
    }

    /// <summary>A bale of straw lying along <paramref name="heading"/>; some carry a second.</summary>
    private static void Bale(Plot plot, Vector3 foot, float heading, bool stacked)
    {
        var size = new Vector3(1.4f, 0.8f, 0.9f);
        using var place = plot.At(foot, heading);
        for (var level = 0; level < (stacked ? 2 : 1); level++)
        {
            var y = level * size.Y;
            plot.Detail.Painted(level == 0 ? Straw : Straw.Shaded(1.1f))
                .Box(new(0, y + size.Y / 2f, 0), size, BoxFaces.NoBottom);
        }
        plot.Obstruct(Vector3.Zero, size with { Y = size.Y * (stacked ? 2 : 1) });
    }

    /// <summary>A board on two legs that faces +x, with the park's name and the longest jump lit in figures.</summary>
    private static void Scoreboard(Plot plot, Vector3 foot)
    {
        const float Width = 10f;
        using var place = plot.At(foot, -90f);
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2f + 1f, Width / 2f - 1f])
            plot.Walls.Painted(Paint.Gunmetal).Box(new(x, 3f, 0.3f), new(0.35f, 6f, 0.35f));
        plot.Walls.Painted(Paint.Navy).Box(new(0, 6.2f, 0.2f), new(Width, 4.4f, 0.3f));
        plot.Walls.Textured(TownAtlas.Sign("STUNT PARK")).Panel(new(0, 7.6f, 0.04f), new(6f, 1.5f), Vector3.Back);
        SevenSegments(plot, new(-1.2f, 5.4f, 0.03f), 3);
        SevenSegments(plot, new(1.2f, 5.4f, 0.03f), 4);
        plot.Walls.Painted(Paint.Amber.Lit(0.8f)).Panel(new(3.2f, 4.6f, 0.03f), new(0.9f, 0.3f), Vector3.Back);
        plot.Obstruct(new(0, 0, 0.2f), new(Width, 8.4f, 0.4f));
    }

    /// <summary>A lit figure 2 m high, centred on <paramref name="centre"/>, on a board that faces -z.</summary>
    private static void SevenSegments(Plot plot, Vector3 centre, int digit)
    {
        // Top, upper right, lower right, bottom, lower left, upper left, middle.
        ReadOnlySpan<int> lit =
        [
            0b1111110,
            0b0110000,
            0b1101101,
            0b1111001,
            0b0110011,
            0b1011011,
            0b1011111,
            0b1110000,
            0b1111111,
            0b1111011,
        ];
        ReadOnlySpan<(float X, float Y, bool Upright)> segments =
        [
            (0f, 1f, false),
            (0.55f, 0.5f, true),
            (0.55f, -0.5f, true),
            (0f, -1f, false),
            (-0.55f, -0.5f, true),
            (-0.55f, 0.5f, true),
            (0f, 0f, false),
        ];
        var mesh = plot.Walls.Painted(Paint.Amber.Lit());
        for (var segment = 0; segment < segments.Length; segment++)
        {
            if ((lit[digit] & (1 << (6 - segment))) == 0)
                continue;
            var (x, y, upright) = segments[segment];
            mesh.Panel(centre + new Vector3(x, y, 0), upright ? new(0.18f, 0.85f) : new(0.9f, 0.18f), Vector3.Back);
        }
    }
}
