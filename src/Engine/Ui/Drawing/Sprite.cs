using SkiaSharp;

namespace Engine.Ui;

/// <summary>A region of a texture, or a vector drawing that screens rasterise at the size they show it.</summary>
public sealed class Sprite : Asset
{
    private Texture? texture;

    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    /// <summary>The region is in pixels from the texture's top left.</summary>
    public Sprite(Texture texture, Rect region)
    {
        this.texture = texture;
        Region = region;
        Name = texture.Name;
    }

    /// <summary>The drawing covers (0, 0) at the top left to (width, height), and runs only when first shown.</summary>
    public Sprite(int width, int height, Action<SKCanvas> drawing)
    {
        Region = new Rect(0, 0, width, height);
        Drawing = drawing;
    }

    public Texture Texture => texture ??= Rasterise();
    public Rect Region { get; }
    public Vector2 Size => Region.Size;

    /// <summary>Pixels along each edge that keep their size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>Nothing shows inside the border, so that slice is not drawn.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The region as fractions of the texture, from its top left.</summary>
    public Rect Uv =>
        new(
            Region.X / Texture.Width,
            Region.Y / Texture.Height,
            Region.Width / Texture.Width,
            Region.Height / Texture.Height
        );

    internal Action<SKCanvas>? Drawing { get; }

    private Texture Rasterise()
    {
        var raster = new Texture((int)Size.X, (int)Size.Y) { Name = Name, Repeats = false };
        UiAtlas.Paint(raster, 0, 0, raster.Width, raster.Height, Drawing!);
        return raster;
    }
}
