namespace Game.Kits;

/// <summary>Shows a picture's fill in the world, where no canvas reaches, as the width of its own object.</summary>
public sealed class FloatingBar : Component
{
    [Required]
    public Picture Fill = null!;

    protected override void OnLateFrame() => Transform.LocalScale = new(MathF.Max(Fill.FillAmount, 0.001f), 1f, 1f);
}
