namespace Game.Foundation;

/// <summary>
/// The looping sounds of a place. A sphere zone plays by the player's distance, a box zone by its trigger; the sound
/// sinks near the edge and while a zone nested in this one plays.
/// </summary>
public sealed class AmbientSoundPoint : Component
{
    private const string AmbiantSoundLayerName = "AmbiantSound";
    private const string PointsParetName = "AudioSorses";
    private const float MuteLerpSpeed = 0.5f;
    private const float DetectTimeOut = 0.5f;

    /// <summary>The share of the switching distance beyond which the sound sinks.</summary>
    private const float MuteLerpSensitivity = 0.9f;

    /// <summary>Metres beyond the switching distance within which a box's trigger is on.</summary>
    private const float SwithOfset = 20f;
    private const float GlideTolerance = 0.001f;

    private static readonly Wait DetectionPause = Wait.Seconds(DetectTimeOut);

    public ZoneType CurrZoneType;
    public BoxCollider? BoxTrigger;

    /// <summary>A sphere's radius, and how far the sources of either kind are heard.</summary>
    public float SwitchingDistance = 10f;

    [Required]
    public SceneObject AmbiantPointPrefab = null!;
    public List<AmbientPoint> AmbientPoints = [];

    private List<AmbientSoundPoint> nestedZones = [];
    private Routine? softStop;
    private bool hasSources;
    private bool muting;
    private float currentVolume;

    public enum ZoneType
    {
        Sphere,
        Box,
    }

    public bool IsPlaing { get; private set; }

    protected override void OnStart()
    {
        CallLater(Initialise, DetectTimeOut);
        ApplyVolume(SoundManager.Instance.GetSoundValue());
        SoundManager.Instance.GameSoundChanged += ApplyVolume;
    }

    protected override void OnFrame()
    {
        if (IsPlaing)
            Mute(down: muting);
    }

    protected override void OnDestroy() => SoundManager.Instance.GameSoundChanged -= ApplyVolume;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasSources && !IsPlaing && CarriesPlayer(other))
            StartSources();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (CarriesPlayer(other))
            StopSoftly();
    }

    /// <summary>Passers-by and traffic share their layers with the hero and his vehicle.</summary>
    private static bool CarriesPlayer(Collider other) =>
        other.Body is { } body
        && PlayerInteractionsManager.Instance.Player.Alive?.Transform.IsWithin(body.Transform) == true;

    private void ApplyVolume(float channelVolume) => currentVolume = channelVolume;

    private void Initialise()
    {
        nestedZones = GetAllInChildren<AmbientSoundPoint>();
        nestedZones.Remove(this);
        SceneObject.Layer = Layers.Number(AmbiantSoundLayerName);

        var pointsParent = Transform.Root.Find(PointsParetName);
        foreach (var (index, point) in AmbientPoints.Index())
        {
            var sound = PoolManager.Instance.GetFromPool(AmbiantPointPrefab, Transform.Position, Quaternion.Identity);
            sound.Transform.SetParent(pointsParent);
            sound.Name = $"{SceneObject.Name}_{index}";

            point.CurrentVolume = point.MinVolume;
            point.AudioSource = sound.Require<SoundSource>();
            point.AudioSource.Clip = point.AmbientSound;
            point.AudioSource.Volume = point.CurrentVolume * currentVolume;
            point.AudioSource.HearingDistance = SwitchingDistance;
        }

        hasSources = true;
        StartRoutine(Detect());
    }

    private IEnumerator Detect()
    {
        while (true)
        {
            // Asked for anew each time, since the hero can be switched for another.
            if (PlayerInteractionsManager.Instance.Player.Alive is { } player)
                FollowPlayer(Vector3.Distance(player.Transform.Position, Transform.Position));
            yield return DetectionPause;
        }
    }

    private void FollowPlayer(float distance)
    {
        if (CurrZoneType == ZoneType.Box)
            SwitchBox(distance < SwitchingDistance + SwithOfset);
        else if (distance < SwitchingDistance && !IsPlaing)
            StartSources();
        else if (distance > SwitchingDistance && IsPlaing)
            StopSources();

        muting = distance > MuteLerpSensitivity * SwitchingDistance || nestedZones.Exists(zone => zone.IsPlaing);
    }

    private void SwitchBox(bool isNear)
    {
        BoxTrigger.Alive?.Enabled = isNear;

        // A hero who was teleported away has left without an exit.
        if (!isNear)
            StopSoftly();
    }

    private void StopSoftly()
    {
        if (!IsPlaing)
            return;

        IsPlaing = false;
        softStop = StartRoutine(FadeOut());
    }

    private void StartSources()
    {
        StopRoutine(softStop);
        IsPlaing = true;
        AmbientPoints.ForEach(point => point.AudioSource.Play());
    }

    private void StopSources()
    {
        IsPlaing = false;
        AmbientPoints.ForEach(point => point.AudioSource.Stop());
    }

    private IEnumerator FadeOut()
    {
        while (Mute(down: true))
            yield return null;
        StopSources();
    }

    /// <summary>One frame of gliding towards an end of each source's band. False once any source has arrived.</summary>
    private bool Mute(bool down)
    {
        var arrived = false;
        foreach (var point in AmbientPoints)
        {
            var target = down ? point.MinVolume : point.MaxVolume;
            point.CurrentVolume = Scalar.Lerp(point.CurrentVolume, target, MuteLerpSpeed * Clock.Delta);
            point.AudioSource.Volume = currentVolume * point.CurrentVolume;

            var volume = point.AudioSource.Volume;
            arrived |= down ? volume <= target + GlideTolerance : volume >= target - GlideTolerance;
        }
        return !arrived;
    }

    /// <summary>One loop of a zone, with the band within which its volume glides.</summary>
    public sealed class AmbientPoint
    {
        public string Name = "";
        public SoundClip? AmbientSound;
        public float MaxVolume;
        public float MinVolume;

        public SoundSource AudioSource { get; internal set; } = null!;
        public float CurrentVolume { get; internal set; }
    }
}
