namespace Game.Kits;

/// <summary>Fires copies of a projectile at its own rate, without ever running dry.</summary>
[Order(100)]
public sealed class Launcher : Component
{
    public const string DamageMessage = "TakeDamage";

    /// <summary>Aim points nearer than this many metres would send shots off sideways.</summary>
    private const float NearestAim = 3f;

    /// <summary>Seconds.</summary>
    private const float LongestFlight = 5f;

    /// <summary>A template with a <see cref="LaunchedShot"/>.</summary>
    [Required]
    public SceneObject Missile = null!;

    /// <summary>Used in turn; without any, shots leave from the launcher itself.</summary>
    public Transform[] Muzzles = [];

    /// <summary>Seconds between shots.</summary>
    public float FireRate = 0.15f;

    /// <summary>Degrees.</summary>
    public float Spread;
    public float Range = 90f;

    /// <summary>Metres by which it aims above what its ray hits.</summary>
    public float TargetYOffset;

    /// <summary>What its shots pass through; by default the nearest body above it, else its parent.</summary>
    public Transform? Owner;

    /// <summary>The aiming ray runs along this; by default along the launcher itself.</summary>
    public Transform? Sight;

    /// <summary>It aims here if set, whatever the ray meets.</summary>
    public Transform? Target;

    /// <summary>The ray bends by up to so many degrees to something that shots can hurt on <see cref="AssistLayers"/>.</summary>
    public float AssistAngle;
    public LayerSet AssistLayers;
    public Func<Collider, bool>? IsWorthAiming;
    public bool IsAi;
    public bool ShowCrosshair;

    /// <summary>Anchored to the middle of the screen.</summary>
    public UiRect? Crosshair;
    public ParticleEmitter? Flash;
    public SoundSource? Sound;

    private readonly Hit[] hits = new Hit[16];
    private readonly Collider[] nearby = new Collider[96];
    private readonly Spares spares = new();
    private float readyAt;
    private int shotCount;

    /// <summary>True as a launcher that no player holds fires, false when it is put away.</summary>
    public static event Action<bool>? AiFiring;

    private Transform Wielder => Owner.Alive ?? GetInParent<Body>()?.Transform ?? Transform.Parent ?? Transform;

    public void Shoot()
    {
        if (!IsRunning || Clock.Now < readyAt)
            return;

        // Held down, the next shot is timed from when this one was due, not from the frame that fired it, so long frames
        // lose no rounds; after a pause it is timed from now.
        readyAt = (Clock.Now - readyAt < Clock.Delta ? readyAt : Clock.Now) + FireRate;
        var muzzle = Muzzles.Length > 0 ? Muzzles[shotCount++ % Muzzles.Length] : Transform;
        var aim = (AimPoint() + Vector3.Up * TargetYOffset - muzzle.Position).Normalised;
        aim += Chance.InUnitSphere * (Spread * Scalar.ToRadians);
        var lifetime = Missile.Require<LaunchedShot>().Lifetime;
        var shot = spares.Show(Missile, muzzle.Position, Rotation.Look(aim), lifetime).Require<LaunchedShot>();
        (shot.Owner, shot.Spares) = (Wielder, spares);

        Flash?.Play();
        Sound?.PlayOneShot(Sound.Clip);
        if (IsAi)
            AiFiring?.Invoke(true);
    }

    protected override void OnDisable()
    {
        Crosshair.Alive?.SceneObject.SetActive(false);
        if (IsAi)
            AiFiring?.Invoke(false);
    }

    protected override void OnDestroy() => spares.Discard(LongestFlight);

    protected override void OnLateFrame()
    {
        if (Crosshair == null || Camera.Main is not { } view)
            return;

        var place = view.WorldToScreen(AimPoint() + Vector3.Up * TargetYOffset);
        var wanted = place.XY - Display.Size / 2f;
        Crosshair.AnchoredPosition = Vectors.Lerp(Crosshair.AnchoredPosition, wanted, 20f * Clock.RealDelta);
        Crosshair.SceneObject.SetActive(ShowCrosshair && place.Z > 0f);
    }

    private Vector3 AimPoint()
    {
        if (Target != null)
            return Target.Position;

        // The ray starts level with the launcher, so that nothing between a camera and its owner catches it.
        var sight = Sight.Alive ?? Transform;
        var start = sight.Position + Vectors.Project(Transform.Position - sight.Position, sight.Forward);
        var ray = new Ray(start, sight.Forward);
        return AssistedAim(sight) ?? ray.PointAt(MathF.Max(NearestAim, ClearDistance(ray)));
    }

    private float ClearDistance(Ray ray)
    {
        var (clear, owner) = (Range, Wielder);
        foreach (var hit in hits.AsSpan(0, Space.CastRayAll(ray, hits, Range, triggers: false)))
            if (!hit.Transform.IsWithin(owner))
                clear = MathF.Min(clear, hit.Distance);
        return clear;
    }

    private Vector3? AssistedAim(Transform sight)
    {
        if (AssistAngle <= 0f)
            return null;

        Vector3? best = null;
        var (leastAngle, owner) = (AssistAngle, Wielder);
        var centre = Transform.Position + sight.Forward * (Range / 2f);
        foreach (var other in nearby.AsSpan(0, Space.OverlapSphere(centre, Range / 2f, nearby, AssistLayers, false)))
        {
            if (other.Transform.IsWithin(owner) || IsWorthAiming?.Invoke(other) == false)
                continue;

            var point = other.Bounds.Centre;
            var angle = Vectors.Angle(sight.Forward, point - sight.Position);
            if (angle < leastAngle)
                (leastAngle, best) = (angle, point - Vector3.Up * TargetYOffset + Lead(other, point));
        }
        return best;
    }

    /// <summary>How far a target will have moved by the time that a shot reaches it.</summary>
    private Vector3 Lead(Collider target, Vector3 point) =>
        target.Body is { } body && Missile.Get<LaunchedShot>() is { } shot
            ? body.Velocity * (Vector3.Distance(point, Transform.Position) / shot.Speed)
            : Vector3.Zero;
}
