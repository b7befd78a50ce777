namespace Engine.Ui;

/// <summary>Everything but the box that decides where letters go. A smallest size under the size allows shrinking.</summary>
internal readonly record struct TextStyle(
    Font Font,
    float Size,
    float SmallestSize,
    Alignment Alignment,
    bool Wraps = true,
    bool IsRich = true,
    bool Bold = false,
    bool Italic = false,
    float LineSpacing = 1f
);
