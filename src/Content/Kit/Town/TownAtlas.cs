using SkiaSharp;

namespace Content.Kit;

public enum Facade
{
    Cream,
    Brick,
    Sand,
    Slate,
    TealGlass,
    BlueGlass,
    Lacquer,
    Clapboard,
}

public enum Frontage
{
    Shops,
    Cafes,
    Stores,
    Lobby,
    Market,
    Porches,
    Shutters,

    /// <summary>Chinatown's shops beyond the market's own: silk, lanterns, tea and brushes.</summary>
    Bazaar,

    /// <summary>Chinatown's kitchens: dumplings, roast meats, sweets and rice porridge.</summary>
    Kitchens,
}

/// <summary>A band across the atlas, which repeats sideways.</summary>
public readonly record struct Strip(float Top, float Bottom)
{
    /// <summary>From one share of its length to another, and from its foot up to a share of its height.</summary>
    public AtlasRegion Span(float from, float to, float height = 1f) =>
        new(new(from, Bottom), new(to, float.Lerp(Bottom, Top, height)));
}

/// <summary>The one picture that all walls share: strips of window rows and shop fronts, and a shelf of signs.</summary>
public static class TownAtlas
{
    public const int Width = 1024;
    public const int BaysPerStrip = 16;
    public const int FloorsPerStrip = 4;
    public const int FrontsPerStrip = 4;

    /// <summary>Room for every strip below, with a little to spare.</summary>
    private const int Height = 4352;
    private const int Gutter = 8;
    private const int FacadeHeight = 256;
    private const int FrontageHeight = 128;
    private const int SignHeight = 64;
    private const int SignsPerStrip = 4;

    /// <summary>The rows above stay white, for plain faces.</summary>
    private const int FirstRow = 24;

    private static readonly (string Text, Colour Board, Colour Ink)[] Signs =
    [
        ("HOSPITAL", Paint.White, Paint.Red),
        ("POLICE", Paint.Navy, Paint.White),
        ("ARENA", Paint.Crimson, Paint.Amber),
        ("METRO", Paint.Teal, Paint.White),
        ("GARAGE", Paint.Amber, Paint.Charcoal),
        ("LEE'S YARD", Paint.Rust, Paint.Ivory),
        ("PIZZERIA", Paint.Green, Paint.White),
        ("唐人街", Paint.Navy, Paint.Gold),
        ("KEEP OUT", Paint.Yellow, Paint.Charcoal),
        ("PORT MERIDIAN", Paint.Navy, Paint.Amber),
        ("STUNT PARK", Paint.Orange, Paint.White),
        ("EDDY'S CAFE", Paint.Crimson, Paint.Ivory),
    ];

    /// <summary>The city's own stations and wares, for the backs of boards.</summary>
    private static readonly (string Title, string Line, Colour Board, Colour Ink, Colour Emblem)[] Posters =
    [
        ("DOCKSIDE FM", "98.4  HARBOUR HITS", Paint.Teal, Paint.White, Paint.Amber),
        ("GULL SODA", "ICE COLD BY THE SEA", Paint.Blue, Paint.White, Paint.Yellow),
        ("NEON TIDE", "TUNE IN AFTER DARK", Paint.Violet, Paint.White, Paint.Pink),
        ("LANTERN NOODLES", "HOT BOWLS ALL DAY", Paint.Crimson, Paint.Gold, Paint.Gold),
    ];

    private static readonly int FirstFrontageRow =
        FirstRow + Enum.GetValues<Facade>().Length * (FacadeHeight + 2 * Gutter);
    private static readonly int RibbedRow =
        FirstFrontageRow + Enum.GetValues<Frontage>().Length * (FrontageHeight + 2 * Gutter);
    private static readonly int RoofingRow = RibbedRow + SignHeight + 2 * Gutter;
    private static readonly int FirstSignRow = RoofingRow + FacadeHeight + 2 * Gutter;
    private static readonly int PosterRow = SignRow((Signs.Length + SignsPerStrip - 1) / SignsPerStrip * SignsPerStrip);
    private static readonly int RoofTopRow = PosterRow + SignHeight + 2 * Gutter;

    private static readonly Lazy<Material> DayMaterial = new(() =>
        new() { Name = "Walls", Texture = PaintAll(lights: false) }
    );
    private static readonly Lazy<Material> DuskMaterial = new(() =>
        new()
        {
            Name = "Lit walls",
            Texture = Day.Texture,
            Glow = Colour.White,
            GlowTexture = PaintAll(lights: true),
        }
    );

    public static Material Day => DayMaterial.Value;

    /// <summary>With the windows and shop signs lit.</summary>
    public static Material Dusk => DuskMaterial.Value;

    /// <summary>Pale corrugated metal, 32 m to the strip, to be tinted.</summary>
    public static Strip Ribbed => StripAt(RibbedRow, SignHeight);

    /// <summary>Pale roofing sheets, to be tinted.</summary>
    public static Strip Roofing => StripAt(RoofingRow, FacadeHeight);

    /// <summary>A flat roof's membrane with skylights, hatches and a walkway, 48 m to the strip, to be tinted.</summary>
    public static Strip RoofTop => StripAt(RoofTopRow, FrontageHeight);

    public static Strip Of(Facade facade) => StripAt(RowOf(facade), FacadeHeight);

    public static Strip Of(Frontage frontage) => StripAt(RowOf(frontage), FrontageHeight);

    /// <summary>Four times as wide as it is high.</summary>
    public static AtlasRegion Sign(string text)
    {
        var index = Array.FindIndex(Signs, sign => sign.Text == text);
        ArgumentOutOfRangeException.ThrowIfNegative(index, text);
        var column = index % SignsPerStrip;
        return StripAt(SignRow(index), SignHeight)
            .Span((column + 0.01f) / SignsPerStrip, (column + 0.99f) / SignsPerStrip);
    }

    public static int PosterCount => Posters.Length;

    /// <summary>A poster the shape of a <see cref="Sign"/>; indices wrap round.</summary>
    public static AtlasRegion Poster(int index)
    {
        var column = (int)((uint)index % Posters.Length);
        return StripAt(PosterRow, SignHeight).Span((column + 0.01f) / SignsPerStrip, (column + 0.99f) / SignsPerStrip);
    }

    private static int RowOf(Facade facade) => FirstRow + (int)facade * (FacadeHeight + 2 * Gutter);

    private static int RowOf(Frontage frontage) => FirstFrontageRow + (int)frontage * (FrontageHeight + 2 * Gutter);

    private static int SignRow(int index) => FirstSignRow + index / SignsPerStrip * (SignHeight + 2 * Gutter);

    private static Strip StripAt(int row, int height) => new((float)row / Height, (float)(row + height) / Height);

    private static Texture PaintAll(bool lights) =>
        KeptPaintings.Texture(lights ? "Lit walls" : "Walls", Width, Height, atlas =>
        {
            atlas.Fill(lights ? Colour.Black : Colour.White);
            foreach (var facade in Enum.GetValues<Facade>())
                Lay(atlas, RowOf(facade), FacadeHeight, strip => FacadePainting.Draw(strip, facade, lights));
            foreach (var frontage in Enum.GetValues<Frontage>())
                Lay(atlas, RowOf(frontage), FrontageHeight, strip => FrontagePainting.Draw(strip, frontage, lights));
            for (var first = 0; first < Signs.Length; first += SignsPerStrip)
                Lay(atlas, SignRow(first), SignHeight, strip => DrawSigns(strip, first));
            Lay(atlas, PosterRow, SignHeight, DrawPosters);
            if (lights)
                return;
            Lay(atlas, RibbedRow, SignHeight, DrawRibs);
            Lay(atlas, RoofingRow, FacadeHeight, DrawRoofing);
            Lay(atlas, RoofTopRow, FrontageHeight, DrawRoofTop);
        });

    /// <summary>The strip's top and bottom rows are stretched into the gutters, to keep neighbours out of smaller copies.</summary>
    private static void Lay(Painter atlas, int row, int height, Action<Painter> draw)
    {
        using var strip = Painter.PaintBitmap(Width, height, draw);
        using var stretched = strip.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(0, row)
        );
        using var brush = new SKPaint { Shader = stretched };
        atlas.Canvas.DrawRect(0, row - Gutter, Width, height + 2 * Gutter, brush);
    }

    private static void DrawSigns(Painter strip, int first)
    {
        const int Each = Width / SignsPerStrip;
        for (var i = 0; i < SignsPerStrip; i++)
        {
            var (text, board, ink) = Signs[first + i];
            strip.Box(i * Each, 0, Each, SignHeight, ink).Box(i * Each + 6, 3, Each - 12, SignHeight - 6, board, 4);
            strip.Text(text, (i + 0.5f) * Each, SignHeight / 2f, 44, ink, Each - 36);
        }
    }

    /// <summary>An emblem on the left, and the name over a line of small print beside it.</summary>
    private static void DrawPosters(Painter strip)
    {
        const int Each = Width / SignsPerStrip;
        const float Emblem = 22f;
        foreach (var (i, (title, line, board, ink, emblem)) in Posters.Index())
        {
            var left = i * Each;
            strip.Box(left, 0, Each, SignHeight, ink).Box(left + 4, 3, Each - 8, SignHeight - 6, board, 3);
            strip.Box(left + 4, SignHeight - 14, Each - 8, 4, emblem.WithAlpha(0.7f));
            var centre = (X: left + 10 + Emblem, Y: SignHeight / 2f - 2f);
            strip
                .Circle(centre.X, centre.Y, Emblem, emblem)
                .Circle(centre.X, centre.Y, Emblem * 0.62f, board)
                .Circle(centre.X, centre.Y, Emblem * 0.3f, ink);
            var words = (X: (left + 18 + 2 * Emblem + left + Each - 6) / 2f, Width: Each - 30 - 2 * Emblem);
            strip
                .Text(title, words.X, 21, 28, ink, words.Width)
                .Text(line, words.X, 42, 13, ink.WithAlpha(0.85f), words.Width);
        }
    }

    private static void DrawRibs(Painter strip)
    {
        strip.Fill(Colour.White);
        for (var x = 0; x < Width; x += 16)
            strip.Box(x, 0, 6, SignHeight, Colour.Black.WithAlpha(0.16f));
        strip
            .Box(0, 0, Width, 4, Colour.White.Shaded(0.72f))
            .Box(0, SignHeight - 4, Width, 4, Colour.White.Shaded(0.66f));
    }

    private static void DrawRoofing(Painter strip)
    {
        for (var row = 0; row < 8; row++)
        for (var column = -1; column < 16; column++)
        {
            var (x, y) = (column * 64 + row % 2 * 32, row * 32);
            strip
                .Box(x, y, 64, 32, Colour.White.Shaded(0.8f))
                .Box(x + 1, y + 1, 63, 30, Colour.White.Shaded(0.92f + 0.08f * Noise.Hash(column & 15, row)));
        }
    }

    /// <summary>Sheets of membrane with darker seams, weathered patches, and the things a hero lands among.</summary>
    private static void DrawRoofTop(Painter strip)
    {
        const int Sheet = 64;
        for (var column = 0; column < Width / Sheet; column++)
            strip
                .Box(column * Sheet, 0, Sheet, FrontageHeight, Colour.White.Shaded(0.8f))
                .Box(
                    column * Sheet + 2,
                    0,
                    Sheet - 2,
                    FrontageHeight,
                    Colour.White.Shaded(0.9f + 0.1f * Noise.Hash(column, 7))
                );
        for (var i = 0; i < 14; i++)
            strip.Circle(
                Width * Noise.Hash(i, 31),
                FrontageHeight * Noise.Hash(i, 37),
                6f + 14f * Noise.Hash(i, 41),
                Colour.White.Shaded(0.78f + 0.08f * Noise.Hash(i, 43))
            );
        strip.Speckle(500, 2f, Colour.White.Shaded(0.86f), seed: 11);

        // Pavers across the middle, so that a roof reads as walked on from above.
        for (var x = 0; x < Width; x += 14)
            strip.Box(x + 1, FrontageHeight / 2f - 5, 12, 10, Colour.White.Shaded(0.97f), 1);

        // Skylights are glass that gives back the sky, in a pale upstand whose far side is in its own shade, and
        // hatches are lids raised on theirs: flat dark panes read from the roof as holes cut through it.
        var (sky, deep) = (Colour.Hex(0xC4E2EA), Colour.Hex(0x5FA6B8));
        foreach (
            var (x, y, across) in (ReadOnlySpan<(int, int, int)>)
                [(70, 18, 3), (250, 90, 2), (420, 84, 2), (560, 14, 3), (730, 16, 4), (880, 24, 2)]
        )
            for (var pane = 0; pane < across; pane++)
            {
                var left = x + pane * 34;
                strip
                    .Box(left, y, 30, 26, Colour.White.Shaded(0.72f), 2)
                    .Box(left, y, 29, 24, Colour.White, 2)
                    .Gradient(left + 3, y + 3, 23, 18, sky, deep)
                    .Box(left + 6, y + 5, 3, 14, Colour.White.WithAlpha(0.45f))
                    .Box(left + 14, y + 3, 2, 18, Colour.White.Shaded(0.92f));
            }
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(300, 22), (600, 92), (930, 88)])
            strip
                .Box(x, y, 22, 22, Colour.White.Shaded(0.68f), 2)
                .Box(x, y, 20, 20, Colour.White, 2)
                .Box(x + 3, y + 3, 14, 14, Colour.White.Shaded(0.88f))
                .Box(x + 8, y + 15, 4, 2, Colour.White.Shaded(0.6f));
    }
}
