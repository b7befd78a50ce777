/*
 * Paints one style of upper-floor wall into a texture strip, in two passes: the unlit surface, and
 * the lit windows alone. Draw looks up the style's design, has DrawWall cover the strip, then
 * walks a grid of floors and bays in which DrawWindow paints each window over the wall. Both
 * passes hash the same numbers for a window, so its tint, blind and lamp agree with one another.
 */
namespace Content.Kit;

/// <summary>Paints the window rows of the upper floors.</summary>
internal static class FacadePainting
{
    /// <summary>
    /// Draw steps by this both along and down the strip, so a floor is as tall as a bay is wide.
    /// </summary>
    private const int Bay = TownAtlas.Width / TownAtlas.BaysPerStrip;

    private static readonly Colour Shadow = Colour.Black.WithAlpha(0.2f);
    private static readonly Colour[] Lamps = [Colour.Hex(0xFFD28A), Colour.Hex(0xFFE9B8), Colour.Hex(0x7FE8E0)];

    /// <summary>
    /// A style without an entry here makes Draw and WallOf throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<Facade, Design> Designs = new()
    {
        [Facade.Cream] = new(
            Paint.Cream,
            Paint.White,
            Colour.Hex(0x47688C),
            new(19, 13, 26, 36),
            Shutters: Colour.Hex(0x5E9A8E)
        ),
        [Facade.Brick] = new(Paint.Brick, Paint.Cream, Colour.Hex(0x3C5572), new(17, 13, 30, 37), Courses: 4),
        [Facade.Sand] = new(Paint.Sand, Paint.Ivory, Colour.Hex(0x42648A), new(14, 12, 36, 44), Railing: true),
        [Facade.Slate] = new(Paint.Slate, Colour.Hex(0xC4CDD6), Colour.Hex(0x2F5478), new(7, 12, 50, 36)),
        [Facade.TealGlass] = new(
            Colour.Hex(0x2F6F84),
            Colour.Hex(0xB5D8DE),
            Paint.TealGlass,
            new(1, 2, 62, 47),
            Curtain: true
        ),
        [Facade.BlueGlass] = new(
            Colour.Hex(0xE4E2DA),
            Colour.Hex(0x33506E),
            Colour.Hex(0x4478B4),
            new(9, 1, 46, 62),
            Curtain: true
        ),
        [Facade.Lacquer] = new(
            Colour.Hex(0xEBD5AE),
            Colour.Hex(0xB3302A),
            Colour.Hex(0x6B4E3C),
            new(13, 14, 38, 34),
            Railing: true,
            Lattice: true
        ),
        [Facade.Clapboard] = new(
            Colour.Hex(0xF4F0E6),
            Paint.White,
            Colour.Hex(0x4A6D94),
            new(20, 16, 24, 30),
            Shutters: Colour.Hex(0x6C7F96),
            Courses: 8
        ),
    };

    public static Colour WallOf(Facade facade) => Designs[facade].Wall;

    public static void Draw(Painter strip, Facade facade, bool lights)
    {
        var design = Designs[facade];
        if (!lights)
            DrawWall(strip, design);
        for (var floor = 0; floor < TownAtlas.FloorsPerStrip; floor++)
        for (var bay = 0; bay < TownAtlas.BaysPerStrip; bay++)
        {
            // The design's pane is moved to its own bay: with bays of 64, Cream's pane at (19, 13)
            // lands at (147, 77) for bay 2 of floor 1.
            var pane = design.Pane with { X = design.Pane.X + bay * Bay, Y = design.Pane.Y + floor * Bay };
            // Each style takes its own ten rows of hash input, so two styles share no pattern
            // while a strip has at most ten floors.
            var luck = Noise.Hash(bay, floor + 10 * (int)facade);
            // Lamps need luck above 0.58 and blinds need it below 0.3, so no lit window has a
            // blind. The same luck picks the lamp: 0.6 gives 58, and 58 % 3 is the second colour,
            // shaded by 0.48.
            if (!lights)
                DrawWindow(strip, design, pane, luck);
            else if (luck > 0.58f)
                strip.Box(
                    pane.X + 2,
                    pane.Y + 2,
                    pane.Width - 4,
                    pane.Height - 4,
                    Lamps[(int)(luck * 97) % Lamps.Length].Shaded(luck * 0.8f)
                );
        }
    }

    private static void DrawWall(Painter strip, Design design)
    {
        strip.Fill(design.Wall).Speckle(2500, 3, Colour.Black.WithAlpha(0.035f));
        // The test of Courses also keeps a smooth wall's step of 0 from looping for ever.
        for (var y = 0; design.Courses > 0 && y < strip.Height; y += design.Courses)
            strip.Box(0, y, strip.Width, 1, Colour.Black.WithAlpha(0.09f));
        // The ledge lies in the last four rows of each floor, 60 to 63 in the first. The test is
        // <= so that the bottom floor gets one too.
        for (var y = Bay; !design.Curtain && y <= strip.Height; y += Bay)
            strip
                .Box(0, y - 4, strip.Width, 3, Colour.Lerp(design.Wall, design.Frame, 0.5f))
                .Box(0, y - 1, strip.Width, 1, Shadow);
    }

    private static void DrawWindow(Painter strip, Design design, Rect pane, float luck)
    {
        var (x, y, width, height) = pane;
        var glass = design.Glass.Shaded(0.88f + 0.26f * luck);
        // The shutters are one box behind the window; the frame and glass painted next leave 8
        // pixels of it showing on either side.
        if (design.Shutters is { } shutter)
            strip.Box(x - 11, y - 1, width + 22, height + 2, shutter);
        // The thin frame lets curtain walls join up: TealGlass's pane of 62 at x = 1 fills its
        // 64-pixel bay exactly.
        var frame = design.Curtain ? 1 : 3;
        strip.Box(x - frame, y - frame, width + 2 * frame, height + 2 * frame, design.Frame);
        strip.Gradient(
            x,
            y,
            width,
            height,
            Colour.Lerp(glass, Colour.Hex(0xBFE0F5), design.Curtain ? 0.25f : 0.45f),
            glass
        );
        if (design.Curtain)
        {
            strip.Box(x + width / 2 - 0.5f, y, 1, height, design.Frame.WithAlpha(0.6f));
            return;
        }

        // The blind hangs over 25 to 55 per cent of the glass, and goes on before the bars so that
        // they stay in front.
        if (luck < 0.3f)
            strip.Box(x, y, width, height * (0.25f + luck), Paint.Ivory.Shaded(0.92f));
        strip
            .Box(x, y, width, 3, Shadow)
            .Box(x + width / 2 - 1, y, 2, height, design.Frame)
            .Box(x, y + height * 0.36f, width, 2, design.Frame);
        for (var bar = x + 6; design.Lattice && bar < x + width; bar += 6)
            strip.Box(bar, y, 1, height, design.Frame);
        strip.Box(x - 5, y + height + 2, width + 10, 3, design.Frame).Box(x - 4, y + height + 5, width + 8, 2, Shadow);
        if (!design.Railing)
            return;

        var iron = design.Lattice ? design.Frame : Paint.Charcoal;
        strip.Box(x - 5, y + height - 13, width + 10, 2, iron);
        // The bars are 15 tall, so they run from the top rail down to the sill, which starts 2
        // pixels below the glass.
        for (var bar = x - 5; bar < x + width + 5; bar += 5)
            strip.Box(bar, y + height - 13, 1, 15, iron);
    }

    /// <param name="Pane">Within a bay of 64 x 64 pixels.</param>
    /// <param name="Courses">Pixels between the lines of brick or board; 0 for a smooth wall.</param>
    private sealed record Design(
        Colour Wall,
        Colour Frame,
        Colour Glass,
        Rect Pane,
        Colour? Shutters = null,
        int Courses = 0,
        bool Railing = false,
        bool Lattice = false,
        bool Curtain = false
    );
}
