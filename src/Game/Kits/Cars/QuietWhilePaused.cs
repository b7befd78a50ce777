namespace Game.Kits;

/// <summary>Mutes the loop on its object for as long as time all but stands still.</summary>
public sealed class QuietWhilePaused : Component
{
    private const float PausedScale = 0.01f;

    private bool? wasMuted;

    protected override void OnLateFrame()
    {
        var source = Require<SoundSource>();
        if (Clock.Scale < PausedScale)
            (wasMuted, source.Muted) = (wasMuted ?? source.Muted, true);
        else if (wasMuted is { } muted)
            (wasMuted, source.Muted) = (null, muted);
    }
}
