namespace Game.Quests;

/// <summary>
/// Darkens the screen behind a hint while the game waits on it, so that a held hero reads as held; a hint that is to be
/// tried in play leaves the view almost clear.
/// </summary>
public sealed class HintShade : Component
{
    [Required]
    public Picture Shade = null!;

    /// <summary>Alpha while the game is held for the hint.</summary>
    public float Waiting = 0.5f;

    /// <summary>Alpha while the game runs under the hint.</summary>
    public float Playing = 0.12f;

    protected override void OnLateFrame()
    {
        var alpha = GameplayUtils.OnPause ? Waiting : Playing;
        if (Shade.Colour.A != alpha)
            Shade.Colour.A = alpha;
    }
}
