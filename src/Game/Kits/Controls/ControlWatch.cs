namespace Game.Kits;

/// <summary>Makes a bound call on every frame that a control is in use, whether by key or on screen.</summary>
public sealed class ControlWatch : Component
{
    [Required]
    public Func<bool> IsUsed = null!;

    [Required]
    public Action Used = null!;

    protected override void OnFrame()
    {
        if (IsUsed())
            Used();
    }
}
