/*
 * Activate opens the trigger, admits what already lies inside and starts the effects; enter and
 * exit callbacks then keep AffectedColliders current until Deactivate closes the trigger and
 * empties the list. A lasting area does this as it is enabled and disabled, while a timed one is
 * activated by a caller and ended by OnPhysicsStep. Subclasses extend the virtual steps and read
 * the list. OnCreate must run before activation, as it settles the collider.
 */
namespace Game.Combat;

/// <summary>A trigger volume that, while activated, knows what is inside it.</summary>
public class EffectArea : Component
{
    private const float ShortestDuration = 0.001f;

    public bool DebugLog;

    /// <summary>Left unset, the object's own collider.</summary>
    public Collider TriggerCollider = null!;

    /// <summary>Seconds; at 0 the area runs for as long as it is enabled.</summary>
    public float EffectDuration;
    public LayerSet AffectedLayers;
    public BaseFX? VisualEffects;

    private Collider[] ignoreColliders = [];
    private float activationTime;

    /// <summary>The area is activated, which is more than its object being active.</summary>
    public new bool IsActive { get; private set; }

    protected List<Collider> AffectedColliders { get; } = [];

    /// <summary>Who is credited with what the area does.</summary>
    protected HitEntity? AreaInitiator { get; private set; }

    private bool IsLasting => EffectDuration < ShortestDuration;

    /// <summary>
    /// Looked at only on admission, so set it before activating; a collider already inside is not
    /// removed.
    /// </summary>
    public void SetIgnorable(Collider[]? colliders) => ignoreColliders = colliders ?? [];

    public virtual void Activate(HitEntity? initiator)
    {
        // Set before activation, so that StartEffect can already read it. The overload without an
        // initiator leaves the last one in place.
        AreaInitiator = initiator;
        Activate();
    }

    public virtual void Activate()
    {
        if (IsActive)
            return;

        IsActive = true;
        activationTime = Clock.Now;
        TriggerCollider.Enabled = true;
        // Entry callbacks may report the same colliders again, which Admit drops. This must
        // precede StartEffect, which reads the list.
        foreach (var collider in CheckTrigger(TriggerCollider))
            Admit(collider);
        StartEffect();
        VisualEffects.Alive?.StartEffect();
    }

    public virtual void Deactivate()
    {
        if (!IsActive)
            return;

        TriggerCollider.Enabled = false;
        AffectedColliders.Clear();
        IsActive = false;
        // Runs when the list is already empty and IsActive is false, so an override cannot learn
        // here who was inside.
        StopEffect();
        VisualEffects.Alive?.StopEffect();
    }

    public virtual void StartEffect()
    {
        if (!DebugLog)
            return;

        foreach (var collider in AffectedColliders)
            Log.Info(collider.SceneObject.Name, this);
    }

    public virtual void StopEffect() { }

    /// <summary>What lies within that shape right now.</summary>
    public virtual Collider[] CheckTrigger(Collider collider)
    {
        var position = Transform.Position;
        return collider switch
        {
            SphereCollider sphere => Space.OverlapSphere(position + sphere.Centre, sphere.Radius, AffectedLayers),
            BoxCollider box => Space.OverlapBox(
                position + box.Centre,
                box.Bounds.Extents,
                box.Transform.Rotation,
                AffectedLayers
            ),
            CapsuleCollider capsule => OverlapCapsule(position + capsule.Centre, capsule),
            _ => Space.OverlapSphere(position, 1f, AffectedLayers),
        };
    }

    protected override void OnCreate()
    {
        TriggerCollider = TriggerCollider.Alive ?? Require<Collider>();
        TriggerCollider.IsTrigger = true;
        TriggerCollider.Enabled = false;
        if (VisualEffects == null)
            return;

        VisualEffects.EffectDuration = EffectDuration;
        VisualEffects.StartEffect();
    }

    protected override void OnEnable()
    {
        if (IsLasting)
            Activate();
    }

    protected override void OnDisable()
    {
        if (IsLasting)
            Deactivate();
    }

    protected override void OnPhysicsStep()
    {
        // Activated at 12 with a duration of 3, the area ends on the first physics step at or
        // after 15. Activating it again meanwhile does not extend it, since Activate returns
        // early.
        if (IsActive && !IsLasting && Clock.Now - activationTime >= EffectDuration)
            Deactivate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The overlap query filters by layer itself; entries have to be checked here.
        if (AffectedLayers.Contains(other.SceneObject.Layer))
            Admit(other);
    }

    protected override void OnTriggerExit(Collider other) => AffectedColliders.Remove(other);

    private void Admit(Collider collider)
    {
        if (!ignoreColliders.Contains(collider) && !AffectedColliders.Contains(collider))
            AffectedColliders.Add(collider);
    }

    private Collider[] OverlapCapsule(Vector3 centre, CapsuleCollider capsule)
    {
        var axis = capsule.Axis switch
        {
            CapsuleAxis.X => Vector3.UnitX,
            CapsuleAxis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        // The height includes both round caps, so the end points are the caps' centres: height 2
        // and radius 0.5 put them 0.5 either side of the centre.
        var reach = axis * (capsule.Height / 2f - capsule.Radius);
        return Space.OverlapCapsule(centre - reach, centre + reach, capsule.Radius, AffectedLayers);
    }
}
