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
        var (redShown, blueShown) = (false, false);
        if (activeLight)
        {
            // A long frame can pass over several steps; each flash among them is shown, so a slow machine keeps the rhythm.
            var first = lightNum;
            var passed = Advance();
            for (var step = passed == 0 ? 0 : 1; step <= passed; step++)
            {
                var shown = (first + step - 1) % StepCount + 1;
                redShown |= shown is 1 or 3;
                blueShown |= shown is 5 or 7;
            }
        }
        SoundSiren();
        Switch(RedLights, redShown);
        Switch(BlueLights, blueShown && !redShown);
    }

    private static void Switch(PointLight[] lamps, bool on)
    {
        foreach (var lamp in lamps)
            lamp.Enabled = on;
    }

    /// <summary>Counts the timer down by the frame's game time and returns how many steps it passed.</summary>
    private int Advance()
    {
        timer -= time * Clock.Delta;
        var passed = 0;

        // Three frames of a sixtieth must make a whole step, however they round.
        while (timer < 1e-3f && passed < StepCount)
        {
            timer += 1f;
            passed++;
        }
        if (passed > 0)
            lightNum = (lightNum + passed - 1) % StepCount + 1;
        return passed;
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
