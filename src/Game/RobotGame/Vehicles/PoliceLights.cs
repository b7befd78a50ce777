namespace Game.RobotGame;

/// <summary>Flashes red twice, blue twice and pauses, to a siren.</summary>
public sealed class PoliceLights : Component
{
    private const int StepCount = 12;
    private static readonly Wait Blink = Wait.Seconds(0.2f);

    public bool activeLight = true;

    /// <summary>Flash steps per second.</summary>
    public float time = 20f;
    public SoundSource? policeAudioSource;
    public SoundClip[] policeAudioClips = [];
    public PointLight[] RedLights = [];
    public PointLight[] BlueLights = [];

    /// <summary>Lamp meshes, which blink on a beat of their own.</summary>
    public SceneObject[] lights = [];

    private float timer;
    private int lightNum;
    private Routine? blinking;

    protected override void OnCreate()
    {
        if (policeAudioClips.Length == 0 || policeAudioSource == null)
            return;
        policeAudioSource.Clip = Chance.Pick(policeAudioClips);
        policeAudioSource.Play();
    }

    protected override void OnEnable() => blinking = StartRoutine(BlinkLamps());

    protected override void OnDisable() => StopRoutine(blinking);

    protected override void OnFrame()
    {
        if (activeLight)
            Advance();
        SoundSiren();
        Switch(RedLights, activeLight && lightNum is 1 or 3);
        Switch(BlueLights, activeLight && lightNum is 5 or 7);
    }

    private static void Switch(PointLight[] lamps, bool on)
    {
        foreach (var lamp in lamps)
            lamp.Enabled = on;
    }

    private void Advance()
    {
        timer = Scalar.MoveTowards(timer, 0f, time * Clock.Delta);

        // Three frames of a sixtieth must make a whole step, however they round.
        if (timer < 1e-3f)
            (timer, lightNum) = (1f, lightNum % StepCount + 1);
    }

    private void SoundSiren()
    {
        if (policeAudioSource == null)
            return;

        if (activeLight && !policeAudioSource.IsPlaying)
            policeAudioSource.Play();
        if (!activeLight && !policeAudioSource.Muted)
            policeAudioSource.Clip = Chance.Pick(policeAudioClips);
        policeAudioSource.Muted = !activeLight;
    }

    private IEnumerator BlinkLamps()
    {
        for (var lit = true; ; lit = !lit)
        {
            foreach (var lamp in lights)
                lamp.SetActive(lit);
            yield return Blink;
        }
    }
}
