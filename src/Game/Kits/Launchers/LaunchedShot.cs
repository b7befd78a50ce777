using System.Buffers;

namespace Game.Kits;

/// <summary>
/// A projectile: a body without gravity and a trigger. It looks ahead along each step, so that it passes through nothing,
/// and stays in what it hits for one step more, so that triggers hear of it.
/// </summary>
public sealed class LaunchedShot : Component
{
    private static readonly Hit[] Ahead = new Hit[16];

    /// <summary>Colliders that one blast reaches at most.</summary>
    private const int MostInBlast = 64;

    /// <summary>Metres per second.</summary>
    public float Speed = 80f;
    public float Radius = 0.25f;
    public float Lifetime = 2f;
    public int Damage = 40;

    /// <summary>Sends the damage a second time as a float, which is what wrecks a car.</summary>
    public bool SendsFloat;

    /// <summary>Metres around the impact within which everything is hurt alike.</summary>
    public float BlastRadius;

    /// <summary>Also sent to what it hits, with its direction.</summary>
    public string? PushMessage;
    public SceneObject? Impact;
    public float ImpactSeconds = 2f;

    /// <summary>The impact plays afresh each time that it is switched on, so its copies can be used again.</summary>
    public bool ImpactReplays;

    private Body body = null!;
    private bool hasStruck;

    [NotCopied]
    public Transform? Owner { get; set; }

    /// <summary>Those of its launcher, which uses it again. A shot without any destroys itself.</summary>
    [NotCopied]
    public Spares? Spares { get; set; }

    protected override void OnCreate()
    {
        body = Get<Body>() ?? SceneObject.Add<Body>();
        body.UseGravity = false;
    }

    protected override void OnEnable() => (hasStruck, body.Velocity) = (false, Transform.Forward * Speed);

    protected override void OnStart()
    {
        if (Spares is null)
            SceneObject.Destroy(Lifetime);
    }

    protected override void OnPhysicsStep()
    {
        if (hasStruck)
        {
            SceneObject.SetActive(false);
            if (Spares is null)
                SceneObject.Destroy();
            return;
        }

        Hit? nearest = null;
        var reach = Speed * Clock.Step;
        var count = Space.CastSphereAll(Transform.Position, Radius, Transform.Forward, Ahead, reach, triggers: false);
        foreach (var hit in Ahead.AsSpan(0, count))
            if (!IsOwn(hit.Collider) && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;

        if (nearest is { } struck)
            Strike(struck);
    }

    /// <summary>Something may cross its path within a step, or surround it from the start.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!hasStruck && !other.IsTrigger && !IsOwn(other))
            Strike(new Hit(other, Transform.Position, -Transform.Forward, 0f));
    }

    private bool IsOwn(Collider collider) =>
        collider.Transform.IsWithin(Transform) || (Owner != null && collider.Transform.IsWithin(Owner));

    private void Strike(Hit hit)
    {
        hasStruck = true;
        var point = hit.Distance > 0f ? hit.Point : Transform.Position;
        Transform.Position = point;
        body.Velocity = Transform.Forward * (Radius / Clock.Step);
        if (Impact != null && ImpactReplays && Spares is not null)
            Spares.Show(Impact, point, Rotation.Look(hit.Normal), ImpactSeconds);
        else if (Impact != null)
            Template.Copy(Impact, point, Rotation.Look(hit.Normal)).Destroy(ImpactSeconds);

        if (BlastRadius > 0f)
            Burst(point, VictimOf(hit.Collider));
        else
            Hurt(VictimOf(hit.Collider));
    }

    private void Burst(Vector3 point, SceneObject struck)
    {
        // Rented, since a victim's death may set off another blast before this one is over.
        var around = ArrayPool<Collider>.Shared.Rent(MostInBlast);
        var victims = ArrayPool<SceneObject>.Shared.Rent(MostInBlast + 1);
        var count = Space.OverlapSphere(point, BlastRadius, around.AsSpan(0, MostInBlast), triggers: false);
        var hurt = 0;
        victims[hurt++] = struck;
        foreach (var other in around.AsSpan(0, count))
        {
            // A wreck's parts are hurt once, not once for each of their colliders.
            if (!IsOwn(other) && Array.IndexOf(victims, VictimOf(other), 0, hurt) < 0)
                victims[hurt++] = VictimOf(other);
        }

        foreach (var victim in victims.AsSpan(0, hurt))
            Hurt(victim);
        ArrayPool<Collider>.Shared.Return(around, clearArray: true);
        ArrayPool<SceneObject>.Shared.Return(victims, clearArray: true);
    }

    private void Hurt(SceneObject victim)
    {
        victim.SendUpwards(Launcher.DamageMessage, Damage);
        if (SendsFloat)
            victim.SendUpwards(Launcher.DamageMessage, (float)Damage);
        if (PushMessage is not null)
            victim.Send(PushMessage, Transform.Forward);
    }

    private static SceneObject VictimOf(Collider collider) => collider.Body?.SceneObject ?? collider.SceneObject;
}
