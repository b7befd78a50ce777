/*
 * Adds to the base area's colliders a list of entities, so that one reached through several
 * colliders is hurt once per beat. Entities join from the colliders found at activation and from
 * trigger entries. Each physics step drops the inactive ones, then hits the rest if TicPeriod has
 * passed.
 */
namespace Game.Combat;

/// <summary>Hurts every entity inside it at a steady beat.</summary>
public sealed class DamageOverTimeArea : EffectGrowingArea
{
    /// <summary>Seconds.</summary>
    public float TicPeriod = 1f;
    public float DamagePerTic = 100f;
    public DamageType DamageType;

    private readonly List<HitEntity> affectedHitEntities = [];

    /// <summary>A copy to walk, as a hit may change who is inside.</summary>
    private readonly List<HitEntity> victims = [];
    private HitEntity[] ignoreHitEntities = [];
    private float lastTicTime;

    /// <summary>
    /// Checked only when an entity is added, so set it before activation; one already listed stays.
    /// </summary>
    public void SetIgnorable(HitEntity[]? entities) => ignoreHitEntities = entities ?? [];

    public override void Activate()
    {
        base.Activate();
        foreach (var collider in AffectedColliders)
            AddEntityOf(collider);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        affectedHitEntities.Clear();
    }

    public override void StartEffect() { }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        AddEntityOf(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.Get<HitEntity>().WholeBody() is { } entity)
            affectedHitEntities.Remove(entity);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();

        // One that is pooled or knocked down leaves without an exit, and may be back elsewhere before the next beat.
        affectedHitEntities.RemoveAll(static entity => entity == null || !entity.IsActive);
        // The beat is not restarted by activation or entry: with a period of 1 s and the last beat
        // at 10.0, someone who enters at 10.7 is first hit at about 11.0.
        if (Clock.Now - lastTicTime < TicPeriod)
            return;

        Tick();
        lastTicTime = Clock.Now;
    }

    private void AddEntityOf(Collider collider)
    {
        var entity = collider.Get<HitEntity>().WholeBody();
        if (entity != null && !ignoreHitEntities.Contains(entity) && !affectedHitEntities.Contains(entity))
            affectedHitEntities.Add(entity);
    }

    private void Tick()
    {
        victims.Clear();
        victims.AddRange(affectedHitEntities);
        foreach (var victim in victims)
        {
            // Asked at each victim's turn, as a hit on an earlier one may have stopped it.
            if (victim.IsRunning)
                victim.OnHit(DamageType, AreaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero, 0f);
        }
        affectedHitEntities.RemoveAll(static entity => entity.IsDead);
    }
}
