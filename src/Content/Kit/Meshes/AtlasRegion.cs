namespace Content.Kit;

/// <summary>A rectangle of a texture, by the texture coordinates of two corners.</summary>
public readonly record struct AtlasRegion(Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>A point that is white in every <see cref="Atlas"/>, so that plain faces can share its material.</summary>
    public static AtlasRegion Blank => default;

    public static AtlasRegion Whole => Tiled(1, 1);

    public Vector2 Centre => At(0.5f, 0.5f);

    /// <summary>A whole repeating texture, so many times across and up.</summary>
    public static AtlasRegion Tiled(float across, float up) => new(new(0, up), new(across, 0));

    /// <summary>The coordinates of a point given as shares of the width and height, from the bottom left.</summary>
    public Vector2 At(float across, float up) => BottomLeft + (TopRight - BottomLeft) * new Vector2(across, up);

    public AtlasRegion Part(float left, float bottom, float right, float top) => new(At(left, bottom), At(right, top));
}
