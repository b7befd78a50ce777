namespace Game.Quests;

/// <summary>Receives the events of the race countdown's clip.</summary>
public sealed class Countdown : Component
{
    [Required]
    public SoundSource Source = null!;

    [Required]
    public Label Label = null!;

    public void SetAudio(SoundClip audioClip)
    {
        Source.Clip = audioClip;
        Source.Play();
    }

    public void SetText(string text) => Label.Text = text;
}
