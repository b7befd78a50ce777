namespace Game.Combat;

/// <summary>An area whose sphere widens or shrinks over time.</summary>
public class EffectGrowingArea : EffectArea
{
    public float MinRadius = 1f;
    public float MaxRadius = 1f;

    /// <summary>Metres per second; may be negative.</summary>
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private float currRadius;

    public override void Activate()
    {
        // Before the look at who is inside: those within the last use's radius only would never be seen leaving.
        ResetRadius();
        base.Activate();
    }

    public void SetAreaRadius(float radius) => (TriggerCollider as SphereCollider)?.Radius = radius;

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetRadius();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsActive || GrowPerSecond == 0f || currRadius < MinRadius || currRadius > MaxRadius)
            return;

        currRadius += GrowPerSecond * Clock.Delta;
        SetAreaRadius(currRadius);
    }

    private void ResetRadius()
    {
        currRadius = StartFromMin ? MinRadius : MaxRadius;
        SetAreaRadius(currRadius);
    }
}
