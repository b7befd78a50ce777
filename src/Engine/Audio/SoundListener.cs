namespace Engine.Audio;

/// <summary>The ears. Of several, the one enabled last hears; with none, sounds are heard wherever they are.</summary>
public sealed class SoundListener : Component
{
    protected internal override void OnEnable() => Mixer.Listeners.Add(this);

    protected internal override void OnDisable() => Mixer.Listeners.Remove(this);
}
