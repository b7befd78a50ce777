namespace Game.Ui;

/// <summary>A frame, and the real seconds for which it shows.</summary>
public readonly record struct GifImage(Sprite? Frame, float Delay);

/// <summary>Shows a loop of frames on a picture.</summary>
public sealed class GifAnimator : Component
{
    [Required]
    public Picture m_TargetImage = null!;
    public GifImage[] m_Images = [];

    protected override void OnEnable() => StartRoutine(SwitchFrame());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator SwitchFrame()
    {
        var waits = Array.ConvertAll(m_Images, image => Wait.RealSeconds(image.Delay));
        while (true)
        {
            for (var i = 0; i < waits.Length; i++)
            {
                m_TargetImage.Sprite = m_Images[i].Frame;
                yield return waits[i];
            }
            yield return null;
        }
    }
}
