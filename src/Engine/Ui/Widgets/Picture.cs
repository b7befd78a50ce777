namespace Engine.Ui;

/// <summary>Where the shown part of a partly filled picture starts. Radial fills start at the picture's start angle.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, a whole texture or, with neither, a plain colour.</summary>
public class Picture : Visual
{
    public Sprite? Sprite;

    /// <summary>Shown when there is no sprite; it may be a camera's target.</summary>
    public Texture? Texture;

    /// <summary>The part of <see cref="Texture"/> to show, as fractions from its top left.</summary>
    public Rect TextureRegion = new(0, 0, 1, 1);

    public bool KeepsAspect;

    /// <summary>Multiplies the size of a sliced sprite's border.</summary>
    public float BorderScale = 1f;

    public FillMode Fill;

    /// <summary>Degrees clockwise from the top.</summary>
    public float FillStartAngle;

    public Picture() => CatchesPointer = true;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    public Vector2 NativeSize =>
        Sprite?.Size
        ?? (Texture is null ? UiRect.Size : new Vector2(Texture.Width, Texture.Height) * TextureRegion.Size);

    private bool IsSliced => Sprite is not null && Sprite.Border != default;

    public void SetNativeSize() => UiRect.Size = NativeSize;

    internal override void Paint(UiPainter painter, Rect area, Colour colour)
    {
        if (KeepsAspect && NativeSize is { X: > 0, Y: > 0 } native)
        {
            var size = native * Math.Min(area.Width / native.X, area.Height / native.Y);
            area = Rect.Around(area.Centre, size);
        }

        if (Fill == FillMode.None || FillAmount >= 1f)
            PaintWhole(painter, area, colour);
        else if (Fill is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintWedge(painter, area, colour);
        else
            PaintStrip(painter, area, colour);
        painter.Cuts = default;
    }

    private void PaintStrip(UiPainter painter, Rect area, Colour colour)
    {
        var empty = area.Size * (1 - FillAmount);
        var (gap, inwards) = Fill switch
        {
            FillMode.FromLeft => (new Edges(0, 0, empty.X, 0), -Vector2.UnitX),
            FillMode.FromRight => (new Edges(empty.X, 0, 0, 0), Vector2.UnitX),
            FillMode.FromBottom => (new Edges(0, empty.Y, 0, 0), -Vector2.UnitY),
            _ => (new Edges(0, 0, 0, empty.Y), Vector2.UnitY),
        };
        var filled = gap.Inside(area);

        // A sliced bar is shortened rather than cut, so that it keeps both its ends.
        if (IsSliced)
            area = filled;
        else
            painter.Cuts.First = HalfPlane.Through(filled.Centre - inwards * filled.Size / 2, inwards);
        PaintWhole(painter, area, colour);
    }

    private void PaintWedge(UiPainter painter, Rect area, Colour colour)
    {
        const float WidestConvex = 180f;
        var sweep = FillAmount * 360f;
        var start = Fill == FillMode.Clockwise ? FillStartAngle : FillStartAngle - sweep;
        for (var done = 0f; done < sweep; done += WidestConvex)
        {
            var end = start + Math.Min(sweep, done + WidestConvex);
            painter.Cuts = (ClockwiseOf(area.Centre, start + done), ClockwiseOf(area.Centre, end + 180f));
            PaintWhole(painter, area, colour);
        }
    }

    private static HalfPlane ClockwiseOf(Vector2 centre, float degrees) =>
        HalfPlane.Through(centre, new Vector2(float.CosPi(degrees / 180f), -float.SinPi(degrees / 180f)));

    private void PaintWhole(UiPainter painter, Rect area, Colour colour)
    {
        if (Sprite is not null)
            SpritePainting.Paint(painter, Sprite, area, colour, BorderScale);
        else if (Texture is not null)
            painter.Quad(new Patch(Texture, TextureRegion), area, colour);
        else
            painter.Fill(area, colour);
    }
}
