/*
 * Init sets the clip and schedules InitDummyDriver, which looks for a DummyDriver among the
 * children and, if it finds one, starts the sound, the map marks and the lights. The lights
 * alternate from OnPhysicsStep through SlowUpdate, only while working is set; the marks alternate
 * in a routine of their own. DeInit undoes all this, and also runs when the driver raises
 * DummyExitEvent.
 */
namespace Game.City;

/// <summary>A police car's siren, lights and map marks, which work while an officer is at the wheel.</summary>
public sealed class PoliceSiren : Component, IInitable
{
    /// <summary>Seconds of the player's watch, so that the marks also blink on the paused map.</summary>
    private const float MarkBlinkSeconds = 0.25f;
    private const float DriverSeatingTime = 0.2f;

    [Required]
    public SceneObject BlueLight = null!;

    [Required]
    public SceneObject RedLight = null!;

    [Required]
    public SceneObject BlueMark = null!;

    [Required]
    public SceneObject RedMark = null!;
    public float ChangeLightTime = 0.5f;

    [Required]
    public SoundSource SirenAudioSource = null!;
    public SoundClip? SirenSound;

    private bool working;
    private bool activeRedLight;
    private bool activeRedMark;
    private SlowUpdateProc slowUpdateProc = null!;
    private DummyDriver? currentDummyDriver;

    public void Init()
    {
        if (SirenSound != null)
            SirenAudioSource.Clip = SirenSound;
        CallLater(InitDummyDriver, DriverSeatingTime);
    }

    public void DeInit()
    {
        SirenAudioSource.Stop();
        SirenAudioSource.Clip = null;
        BlueLight.SetActive(false);
        RedLight.SetActive(false);
        BlueMark.SetActive(false);
        RedMark.SetActive(false);
        // Unsubscribing before the reference is dropped keeps a later exit of this driver from
        // shutting down a siren started for another.
        if (currentDummyDriver != null)
            currentDummyDriver.DummyExitEvent -= DeInit;
        currentDummyDriver = null;
        working = false;
        StopAllRoutines();
        // If DeInit comes within 0.2 seconds of Init, the call is still pending and would start
        // the siren after the shutdown.
        CancelCall(InitDummyDriver);
    }

    public void InitDummyDriver()
    {
        currentDummyDriver = GetInChildren<DummyDriver>();
        if (currentDummyDriver == null)
            return;

        currentDummyDriver.DummyExitEvent += DeInit;
        SirenAudioSource.Play();
        StartRoutine(BlinkMapMarks());
        working = true;
    }

    protected override void OnCreate()
    {
        // ChangeLightTime is read only here, so a later change to it does not alter the rhythm.
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, ChangeLightTime);
        // Begins dark and silent, whichever lights and marks the object was set up with.
        DeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (working)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void SlowUpdate()
    {
        activeRedLight = !activeRedLight;
        RedLight.SetActive(activeRedLight);
        BlueLight.SetActive(!activeRedLight);
    }

    private IEnumerator BlinkMapMarks()
    {
        while (true)
        {
            activeRedMark = !activeRedMark;
            RedMark.SetActive(activeRedMark);
            BlueMark.SetActive(!activeRedMark);
            yield return Wait.RealSeconds(MarkBlinkSeconds);
        }
    }
}
