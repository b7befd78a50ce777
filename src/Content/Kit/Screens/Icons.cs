/*
 * Turns embedded SVG files into sprites. Each icon property calls Load, which takes the property's
 * own name as the file name and goes through FromSvg to make a sprite that draws the picture on
 * demand. The sprite's Name is the link back to the file: OnDisc and Tinted use it to read the
 * same SVG again and draw it in another colour. Both therefore need a sprite whose Name matches an
 * embedded "Name.icon.svg", as those of the properties do.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Content.Kit;

/// <summary>White icons in one stroke style. Each is read from the SVG of its name when it is first shown.</summary>
public static class Icons
{
    /// <summary>
    /// Width and height in pixels of the plain and the tinted icons, whatever the size of the SVG.
    /// </summary>
    private const int NativeSize = 96;

    /// <summary>
    /// Finished discs by icon and margin, so that asking again returns the same sprite. Entries are
    /// not removed.
    /// </summary>
    private static readonly Dictionary<(Sprite, int), Sprite> Discs = [];

    /// <summary>
    /// The property names are part of the lookup: this one needs a resource called
    /// "Money.icon.svg". Renaming a property without its file still compiles, and fails only when
    /// the icon is drawn.
    /// </summary>
    public static Sprite Money { get; } = Load();
    public static Sprite Gem { get; } = Load();
    public static Sprite Coin { get; } = Load();
    public static Sprite Health { get; } = Load();
    public static Sprite HealthKit { get; } = Load();
    public static Sprite Armour { get; } = Load();
    public static Sprite Stamina { get; } = Load();
    public static Sprite Star { get; } = Load();
    public static Sprite StarFull { get; } = Load();
    public static Sprite Lock { get; } = Load();
    public static Sprite Unlock { get; } = Load();
    public static Sprite Map { get; } = Load();
    public static Sprite Pin { get; } = Load();
    public static Sprite Pause { get; } = Load();
    public static Sprite Play { get; } = Load();
    public static Sprite Skip { get; } = Load();
    public static Sprite Settings { get; } = Load();
    public static Sprite Shop { get; } = Load();
    public static Sprite Quest { get; } = Load();
    public static Sprite Trophy { get; } = Load();
    public static Sprite Crown { get; } = Load();
    public static Sprite ArrowLeft { get; } = Load();
    public static Sprite ArrowRight { get; } = Load();
    public static Sprite ArrowUp { get; } = Load();
    public static Sprite ArrowDown { get; } = Load();
    public static Sprite Previous { get; } = Load();
    public static Sprite Next { get; } = Load();
    public static Sprite Heading { get; } = Load();
    public static Sprite Close { get; } = Load();
    public static Sprite Check { get; } = Load();
    public static Sprite Plus { get; } = Load();
    public static Sprite Minus { get; } = Load();
    public static Sprite Menu { get; } = Load();
    public static Sprite Info { get; } = Load();
    public static Sprite Help { get; } = Load();
    public static Sprite Warning { get; } = Load();
    public static Sprite Video { get; } = Load();
    public static Sprite Gift { get; } = Load();
    public static Sprite Calendar { get; } = Load();
    public static Sprite Wheel { get; } = Load();
    public static Sprite Jump { get; } = Load();
    public static Sprite Sprint { get; } = Load();
    public static Sprite Walk { get; } = Load();
    public static Sprite Crouch { get; } = Load();
    public static Sprite Fire { get; } = Load();
    public static Sprite Aim { get; } = Load();
    public static Sprite Gun { get; } = Load();
    public static Sprite Fist { get; } = Load();
    public static Sprite Blade { get; } = Load();
    public static Sprite Ammo { get; } = Load();
    public static Sprite Rocket { get; } = Load();
    public static Sprite Bomb { get; } = Load();
    public static Sprite Flame { get; } = Load();
    public static Sprite Rope { get; } = Load();
    public static Sprite Fly { get; } = Load();
    public static Sprite Kick { get; } = Load();
    public static Sprite Transform { get; } = Load();
    public static Sprite Robot { get; } = Load();
    public static Sprite Person { get; } = Load();
    public static Sprite Shirt { get; } = Load();
    public static Sprite Car { get; } = Load();
    public static Sprite Bike { get; } = Load();
    public static Sprite Helicopter { get; } = Load();
    public static Sprite Plane { get; } = Load();
    public static Sprite Tank { get; } = Load();
    public static Sprite Steering { get; } = Load();
    public static Sprite Brake { get; } = Load();
    public static Sprite Boost { get; } = Load();
    public static Sprite Door { get; } = Load();
    public static Sprite Exit { get; } = Load();
    public static Sprite Radio { get; } = Load();
    public static Sprite Metro { get; } = Load();
    public static Sprite Police { get; } = Load();
    public static Sprite Skull { get; } = Load();
    public static Sprite Timer { get; } = Load();
    public static Sprite Flag { get; } = Load();
    public static Sprite Home { get; } = Load();
    public static Sprite Retry { get; } = Load();
    public static Sprite Sound { get; } = Load();
    public static Sprite Muted { get; } = Load();
    public static Sprite Music { get; } = Load();
    public static Sprite Camera { get; } = Load();
    public static Sprite Eye { get; } = Load();
    public static Sprite Language { get; } = Load();
    public static Sprite Share { get; } = Load();
    public static Sprite Chat { get; } = Load();
    public static Sprite Crate { get; } = Load();
    public static Sprite Upgrade { get; } = Load();
    public static Sprite Wrench { get; } = Load();
    public static Sprite Bin { get; } = Load();

    /// <summary>A sprite of any embedded SVG, in that file's own colours.</summary>
    public static Sprite FromSvg(string file, int width, int height)
    {
        // Filled by the first draw and then kept by the closure, so that later draws do not parse
        // the file again. It is not disposed, because the picture belongs to it.
        SKSvg? svg = null;
        // The name is what stands before the first dot: "Money.icon.svg" gives "Money". A file
        // name without a dot throws here, before anything is drawn.
        return new Sprite(width, height, Draw) { Name = file[..file.IndexOf('.')] };

        void Draw(SKCanvas canvas)
        {
            var picture = (svg ??= Read(file)).Picture!;
            // Width and height scale separately, so the picture fills the sprite even if its
            // proportions differ: 48 by 24 drawn at 96 by 96 is scaled by 2 and by 4.
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>The icon in black on a white disc with a dark rim, so that a tint colours the disc.</summary>
    /// <param name="margin">Empty pixels round the disc, which is 64 across.</param>
    public static Sprite OnDisc(Sprite icon, int margin = 0)
    {
        const int Size = 64;
        // Room between the disc's square and the icon on each side, which leaves 64 - 2 * 13 = 38
        // pixels for the icon.
        const float Inset = 13f;
        // The margin is part of the key because it changes the sprite's size: a margin of 8 gives
        // 80 by 80. The disc keeps the icon's name, so tinting a disc yields the bare icon again.
        if (!Discs.TryGetValue((icon, margin), out var disc))
            Discs[(icon, margin)] = disc = new Sprite(Size + 2 * margin, Size + 2 * margin, Draw) { Name = icon.Name };
        return disc;

        void Draw(SKCanvas canvas)
        {
            // Moves past the margin first, so that everything below can count from the corner of
            // the 64-pixel square.
            canvas.Translate(margin, margin);
            var ink = new SKColor(16, 24, 44);
            using var paint = new SKPaint { IsAntialias = true, Color = ink };
            canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 1, paint);
            paint.Color = SKColors.White;
            // Painted over the dark circle of radius 31, this white one of radius 27 leaves a rim
            // 4 pixels wide.
            canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 5, paint);

            using var svg = Read($"{icon.Name}.icon.svg");
            // SrcIn keeps the picture's opacity and replaces its colour, so the white strokes come
            // out dark with their soft edges intact.
            using var inking = SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn);
            paint.ColorFilter = inking;
            canvas.Translate(Inset, Inset);
            // One factor for both directions, taken from the width: a picture 24 wide is scaled by
            // 38 / 24, about 1.58. The proportions hold, but one taller than wide would reach
            // below the inset.
            canvas.Scale((Size - 2 * Inset) / svg.Picture!.CullRect.Width);
            canvas.DrawPicture(svg.Picture, paint);
        }
    }

    /// <summary>The icon in a colour of its own, for game code that can only swap pictures.</summary>
    public static Sprite Tinted(this Sprite icon, Colour colour) => new(NativeSize, NativeSize, canvas =>
        {
            // Read anew at each draw and released afterwards, unlike in FromSvg. Nothing is cached
            // here either: each call to Tinted makes another sprite, so a caller that needs it
            // often should hold on to it.
            using var svg = Read($"{icon.Name}.icon.svg");
            using var inking = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = inking };
            canvas.Scale(NativeSize / svg.Picture!.CullRect.Width);
            canvas.DrawPicture(svg.Picture, paint);
        });

    /// <summary>
    /// The compiler fills in the name of the calling property, so call this without an argument and
    /// only from a property's initialiser.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") =>
        FromSvg($"{name}.icon.svg", NativeSize, NativeSize);

    /// <summary>
    /// The caller owns the result: OnDisc and Tinted dispose of it, while FromSvg keeps it for its
    /// sprite.
    /// </summary>
    private static SKSvg Read(string file)
    {
        // Looks the file up by its exact resource name, including upper and lower case. A missing
        // resource comes back as null, which is turned into an exception that carries the name.
        using var stream = typeof(Icons).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such picture is embedded.", file);
        return SKSvg.CreateFromStream(stream);
    }
}
