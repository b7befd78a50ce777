namespace Game.Combat;

/// <summary>The volume of a blow. While open, it hits each entity that enters once.</summary>
public sealed class MeleeDamageTrigger : Component
{
    public bool DebugLog;

    /// <summary>Left unset, the object's own collider.</summary>
    public Collider? DamageTrigger;
    public float Damage;

    private static readonly Hit[] Swept = new Hit[8];

    private readonly List<HitEntity> hitedObjectsList = [];
    private MeleeWeapon? parentWeapon;

    /// <summary>Where the open volume stood at the last frame's pose, or null while it is shut.</summary>
    private Vector3? lastCentre;

    public void Init(MeleeWeapon weapon) => parentWeapon = weapon;

    public void SetAttackStatus(bool status)
    {
        DamageTrigger = DamageTrigger.Alive ?? Get<Collider>();
        DamageTrigger?.Enabled = status;
        if (status)
            hitedObjectsList.Clear();
    }

    protected override void OnTriggerEnter(Collider other) => Strike(other);

    /// <summary>
    /// The limb is posed once a frame, and on a slow machine a quick blow can pass right through someone between
    /// two poses; so the way that the volume went since the last pose hits as well.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (DamageTrigger.Alive is not SphereCollider { Enabled: true } sphere)
        {
            lastCentre = null;
            return;
        }

        var centre = sphere.Transform.Position;
        if (lastCentre is { } from && centre != from)
        {
            var way = centre - from;
            var found = Space.CastSphereAll(
                from,
                sphere.Radius,
                way.Normalised,
                Swept,
                way.Length(),
                Space.LayersMetBy(SceneObject.Layer)
            );
            for (var i = 0; i < found && sphere.Enabled; i++)
                Strike(Swept[i].Collider);
        }
        lastCentre = centre;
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
