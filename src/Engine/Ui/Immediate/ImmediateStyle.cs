namespace Engine.Ui;

/// <summary>How the immediate-mode layer writes a text.</summary>
public readonly record struct ImmediateStyle(float FontSize, Colour Colour, Alignment Alignment = Alignment.TopLeft)
{
    public static ImmediateStyle Plain => new(18f, Colour.White, Alignment.Left);
    public static ImmediateStyle Centred => Plain with { Alignment = Alignment.Centre };
}

/// <summary>The colours of the immediate-mode layer's boxes and controls.</summary>
public sealed class ImmediateSkin : Asset
{
    public Colour Box = Colour.Hex(0x14213A, 0.88f);
    public Colour Control = Colour.Hex(0x34496F);
    public Colour Accent = Colour.Hex(0xFFB627);

    public static ImmediateSkin Default { get; } = new();
}
