namespace Game.Combat;

/// <summary>The volume of a blow. While open, it hits each entity that enters once.</summary>
public sealed class MeleeDamageTrigger : Component
{
    public bool DebugLog;

    /// <summary>Left unset, the object's own collider.</summary>
    public Collider? DamageTrigger;
    public float Damage;

    /// <summary>Seconds of game time between the fist's places that a blow's sweep follows, as at 60 frames a second.</summary>
    private const float SweepSpacing = 1f / 60f;
    private const int MostSweepPieces = 8;

    private static readonly Hit[] Swept = new Hit[8];
    private static readonly Collider[] Inside = new Collider[16];

    private readonly List<HitEntity> hitedObjectsList = [];
    private MeleeWeapon? parentWeapon;
    private Animator? figure;

    /// <summary>Where the open volume stood at the last frame's pose, or null while it is shut.</summary>
    private Vector3? lastCentre;

    /// <summary>Game times at which the volume opened and shut; a blow's time falls between two poses.</summary>
    private float openedAt = float.NegativeInfinity;
    private float? shutAt;

    public void Init(MeleeWeapon weapon) => parentWeapon = weapon;

    /// <summary>Shutting so ends the blow's sweep at the last pose.</summary>
    public void SetAttackStatus(bool status) => SetAttackStatus(status, status ? Clock.Now : float.NegativeInfinity);

    /// <param name="dueAt">The game time that the change was due at, which may lie before this frame's.</param>
    public void SetAttackStatus(bool status, float dueAt)
    {
        DamageTrigger = DamageTrigger.Alive ?? Get<Collider>();
        var wasOpen = DamageTrigger?.Enabled == true;
        DamageTrigger?.Enabled = status;
        if (status)
        {
            hitedObjectsList.Clear();
            (openedAt, shutAt) = (dueAt, null);
        }
        else if (wasOpen)
            shutAt = dueAt;
    }

    protected override void OnTriggerEnter(Collider other) => Strike(other);

    /// <summary>
    /// The limb is posed once a frame, and on a slow machine a blow swings far between two poses; so the way that
    /// the fist went through the frame's clips, while the volume was open, hits as well.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (DamageTrigger.Alive is not SphereCollider sphere || (!sphere.Enabled && shutAt is null))
        {
            lastCentre = null;
            return;
        }

        var centre = sphere.Transform.Position;
        var frameStart = Clock.Now - Clock.Delta;
        var from = Clock.Delta > 0f ? Scalar.Clamp01((openedAt - frameStart) / Clock.Delta) : 1f;
        var until = shutAt is { } shut && Clock.Delta > 0f ? Scalar.Clamp01((shut - frameStart) / Clock.Delta) : 1f;
        Sweep(sphere, centre, from, until);

        lastCentre = shutAt is null ? centre : null;
        shutAt = null;
    }

    /// <summary>Casts the volume along the fist's path between two shares of the frame.</summary>
    private void Sweep(SphereCollider sphere, Vector3 centre, float from, float until)
    {
        figure = figure.Alive ?? GetInParent<Animator>();
        var pieces = Math.Clamp((int)MathF.Ceiling(Clock.Delta / SweepSpacing - 0.01f), 1, MostSweepPieces);

        // The clips alone leave out the look and the hands' goals, and the figure has moved since the last pose; the
        // real places at both ends are blended over the way between.
        var mixedEnd = figure?.PlaceBetween(sphere.Transform, 1f) ?? centre;
        var endGap = centre - mixedEnd;
        var startGap = endGap;
        if (lastCentre is { } last && figure?.PlaceBetween(sphere.Transform, 0f) is { } mixedStart)
            startGap = last - mixedStart;

        Vector3 PlaceAt(float share) =>
            share >= 1f ? centre
            : share <= 0f && lastCentre is { } last ? last
            : (figure?.PlaceBetween(sphere.Transform, share) ?? centre) + Vector3.Lerp(startGap, endGap, share);

        var start = PlaceAt(from);
        StrikeWithin(sphere, start);
        for (var i = 1; i <= pieces && sphere.Alive is not null; i++)
        {
            var end = PlaceAt(from + (until - from) * i / pieces);
            Cast(sphere, start, end);
            start = end;
        }
    }

    /// <summary>A cast does not meet what it starts inside, so someone the fist is already in is hit here.</summary>
    private void StrikeWithin(SphereCollider sphere, Vector3 centre)
    {
        var found = Space.OverlapSphere(centre, sphere.Radius, Inside, Space.LayersMetBy(SceneObject.Layer));
        for (var i = 0; i < found; i++)
            Strike(Inside[i]);
    }

    private void Cast(SphereCollider sphere, Vector3 from, Vector3 to)
    {
        var way = to - from;
        if (way.LengthSquared() < 1e-8f)
            return;

        var found = Space.CastSphereAll(
            from,
            sphere.Radius,
            way.Normalised,
            Swept,
            way.Length(),
            Space.LayersMetBy(SceneObject.Layer)
        );
        for (var i = 0; i < found; i++)
            Strike(Swept[i].Collider);
    }

    private void Strike(Collider other)
    {
        // A pooled weapon changes hands, so the attacker is whoever holds it now.
        if (parentWeapon == null || parentWeapon.WeaponOwner.Alive is not { } owner)
            return;

        var victim = VictimOf(other);
        if (victim == null || victim == owner || hitedObjectsList.Contains(victim))
            return;
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Boom", this);
        if (owner.IsFriendOf(victim))
            return;

        var point = Transform.Position;
        var direction = (victim.AimPoint() - point).Normalised;
        hitedObjectsList.Add(victim);
        parentWeapon.InflictDamageEvent?.Invoke(parentWeapon, owner, victim, point, direction, 0f);
        parentWeapon.PlayHitSound(point);
    }

    private static HitEntity? VictimOf(Collider collider)
    {
        var entity = collider.Get<HitEntity>();
        return entity is RagdollDamageReciever bone ? bone.RdStatus : entity.WholeBody();
    }
}
