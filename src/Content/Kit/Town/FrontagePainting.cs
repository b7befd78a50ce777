/*
 * Paints a strip of ground-floor fronts side by side, in an unlit pass and a pass of lights alone.
 * Draw shifts the canvas to each front in turn and picks a painter by the frontage: a shop if the
 * table names it, else a lobby, a porch or a roller door. The painters work from x = 0 in fixed
 * pixels, and all of them put in their windows through DrawPane. Because both passes use the same
 * pane rectangles, the lights fall exactly on the glass.
 */
namespace Content.Kit;

/// <summary>Paints the ground floors: shop fronts, lobbies, porches and roller doors.</summary>
internal static class FrontagePainting
{
    /// <summary>
    /// The painters' measures are literal pixels and do not scale with this, so a change of width
    /// means going through their numbers too.
    /// </summary>
    private const int Front = TownAtlas.Width / TownAtlas.FrontsPerStrip;

    private static readonly Colour Glass = Colour.Hex(0x2E4862);
    private static readonly Colour Sheen = Colour.Hex(0x86B2D0);
    private static readonly Colour Lamplight = Colour.Hex(0xC8965A);
    private static readonly Colour[] Goods =
    [
        Paint.Amber,
        Paint.Ivory,
        Paint.Pink,
        Paint.Lime,
        Paint.Cyan,
        Paint.Orange,
    ];

    /// <summary>
    /// Being listed here is what makes a frontage a shop. Draw indexes each row by the front's
    /// number, so a row needs at least FrontsPerStrip entries.
    /// </summary>
    private static readonly Dictionary<Frontage, (string Name, uint Colour)[]> Shops = new()
    {
        [Frontage.Shops] = [("BAKERY", 0xA8623A), ("BOOKS", 0x2F5D50), ("FLOWERS", 0xB5527A), ("HARDWARE", 0x3C5A86)],
        [Frontage.Cafes] =
        [
            ("GULL CAFE", 0x2A7F8C),
            ("DINER", 0xB8403A),
            ("ICE CREAM", 0xD98C4A),
            ("FISH BAR", 0x30487A),
        ],
        [Frontage.Stores] = [("GROCER", 0x4A8448), ("RECORDS", 0x54407A), ("LAUNDRY", 0x4A86B0), ("BARBER", 0x7A3434)],
        [Frontage.Market] = [("茶楼", 0xA82A26), ("面馆", 0x23664E), ("药房", 0xA82A26), ("杂货", 0x5A2E22)],
        [Frontage.Bazaar] = [("丝绸", 0x6A2C5E), ("灯笼", 0xB8403A), ("茶叶", 0x3F6B35), ("书画", 0x2A3F66)],
        [Frontage.Kitchens] = [("饺子", 0x8C2A22), ("烧腊", 0x7A3A1E), ("甜品", 0xB5527A), ("粥铺", 0x2F5D50)],
    };

    /// <summary>Chinatown's fronts, whose signs are lettered in gold.</summary>
    public static readonly Frontage[] Chinatown = [Frontage.Market, Frontage.Bazaar, Frontage.Kitchens];

    public static void Draw(Painter strip, Frontage frontage, bool lights)
    {
        for (var i = 0; i < TownAtlas.FrontsPerStrip; i++)
        {
            // Saved and restored round each front, or the shifts would add up and push later
            // fronts too far along.
            strip.Canvas.Save();
            strip.Canvas.Translate(i * Front, 0);
            // The last case takes every frontage not named before it. Roller doors have no lights,
            // so they are skipped in that pass.
            if (Shops.TryGetValue(frontage, out var shops))
                DrawShop(
                    strip,
                    shops[i].Name,
                    Colour.Hex(shops[i].Colour),
                    Chinatown.Contains(frontage) ? Paint.Gold : Paint.Ivory,
                    lights
                );
            else if (frontage == Frontage.Lobby)
                DrawLobby(strip, hasDoors: i % 2 == 1, lights);
            else if (frontage == Frontage.Porches)
                DrawPorch(strip, hasDoor: i % 2 == 0, lights);
            else if (!lights)
                DrawRollerDoor(strip, i);
            strip.Canvas.Restore();
        }
    }

    private static void DrawShop(Painter strip, string name, Colour paint, Colour ink, bool lights)
    {
        if (!lights)
        {
            strip.Box(0, 0, Front, 128, Colour.Hex(0xD8CDB8)).Box(0, 118, Front, 10, Colour.Hex(0x8E877C));
            strip.Box(10, 5, 236, 123, paint.Shaded(0.8f)).Box(10, 5, 236, 30, paint);
        }
        // The sign is lettered in both passes, so it shows among the lights as well; 20 is the
        // middle of the painted board, which runs from 5 to 35.
        strip.Text(name, Front / 2f, 20, 23, ink, 210);
        DrawPane(strip, 18, 46, 80, 62, lights);
        DrawPane(strip, 102, 46, 80, 62, lights);
        DrawPane(strip, 196, 50, 38, 72, lights);
        if (lights)
            return;

        // Eight goods stand on each of two shelves, the first eight on the lower. From the fifth
        // in a row, 6 more pixels carry them over the post between the panes: item 3 ends at 93
        // and item 4 starts at 106, clear of the gap from 98 to 102.
        for (var item = 0; item < 16; item++)
        {
            // Hashing the item with the name's first letter varies the goods by shop. One number
            // sets both height, 7 to 15 pixels for luck from 0 to 1, and colour.
            var luck = Noise.Hash(item, name[0]);
            var (x, shelf) = (24 + item % 8 * 19 + item % 8 / 4 * 6, item < 8 ? 106 : 84);
            strip.Box(
                x,
                shelf - 7 - luck * 8,
                12,
                7 + luck * 8,
                Colour.Lerp(Goods[(int)(luck * 53) % Goods.Length], Glass, 0.3f),
                2
            );
        }
        // The upper shelf's board spans both panes and goes on last, over the post. The brass is
        // the handle on the narrow pane, which is the door.
        strip.Box(18, 84, 164, 2, paint.Shaded(0.8f)).Box(199, 86, 3, 12, Paint.Brass);
    }

    private static void DrawLobby(Painter strip, bool hasDoors, bool lights)
    {
        if (!lights)
            strip
                .Box(0, 0, Front, 128, Colour.Hex(0xC9C6BE))
                .Box(0, 14, Front, 3, Colour.Hex(0x9C9A94))
                .Box(16, 24, 224, 104, Paint.Charcoal);
        // Panes of 52 at steps of 55 leave 3 pixels of the dark backing between them as posts.
        for (var pane = 0; pane < 4; pane++)
            DrawPane(strip, 19 + pane * 55, 27, 52, 95, lights);
        // The doors are the two middle panes, with a handle on either side of the post between
        // them at 126 to 129.
        if (hasDoors && !lights)
            strip.Box(72, 50, 111, 4, Paint.Brass).Box(121, 82, 3, 20, Paint.Brass).Box(131, 82, 3, 20, Paint.Brass);
    }

    private static void DrawPorch(Painter strip, bool hasDoor, bool lights)
    {
        if (!lights)
        {
            strip.Box(0, 0, Front, 128, FacadePainting.WallOf(Facade.Clapboard));
            // The boards run the full height, and the base painted next hides those below 118.
            for (var y = 0; y < 128; y += 10)
                strip.Box(0, y, Front, 1, Colour.Black.WithAlpha(0.09f));
            strip.Box(0, 118, Front, 10, Colour.Hex(0xA39A8E));
            if (hasDoor)
                strip
                    .Box(107, 34, 42, 94, Paint.White)
                    .Box(111, 38, 34, 88, Paint.DarkWood)
                    .Box(117, 46, 22, 22, Sheen)
                    .Circle(139, 86, 2, Paint.Brass);
        }
        // Each window is a pair of narrow panes 2 pixels apart. The shutters reach 14 pixels out,
        // to 86 and from 170, which leaves room for the door at 107 to 149.
        foreach (var x in (int[])[32, 184])
        {
            if (!lights)
                strip.Box(x - 14, 38, 68, 54, Colour.Hex(0x6C7F96)).Box(x - 3, 36, 46, 58, Paint.White);
            DrawPane(strip, x, 40, 19, 50, lights);
            DrawPane(strip, x + 21, 40, 19, 50, lights);
        }
    }

    private static void DrawRollerDoor(Painter strip, int number)
    {
        strip.Box(0, 0, Front, 128, Colour.Hex(0xCFC9BC)).Box(0, 112, Front, 16, Colour.Hex(0x9A958C));
        // Odd fronts get a row of five high windows in place of a door.
        if (number % 2 == 1)
        {
            for (var pane = 0; pane < 5; pane++)
                DrawPane(strip, 38 + pane * 37, 30, 33, 30, lights: false);
            return;
        }
        strip.Box(44, 14, 168, 114, Paint.Amber).Box(50, 20, 156, 108, Colour.Hex(0x7D8C99));
        for (var y = 24; y < 128; y += 8)
            strip.Box(50, y, 156, 2, Colour.Black.WithAlpha(0.2f));
    }

    /// <summary>
    /// Lit or not, the pane fills the same rectangle; the shadow under its top edge belongs to the
    /// unlit pass alone.
    /// </summary>
    private static void DrawPane(Painter strip, float x, float y, float width, float height, bool lights)
    {
        if (lights)
            strip.Gradient(x, y, width, height, Lamplight, Lamplight.Shaded(0.45f));
        else
            strip
                .Gradient(x, y, width, height, Colour.Lerp(Glass, Sheen, 0.6f), Glass)
                .Box(x, y, width, 3, Colour.Black.WithAlpha(0.25f));
    }
}
