namespace Game.Quests;

/// <summary>
/// Keeps a marker's trigger as wide as its light is drawn, at whatever scale its quest gives the marker. What feels the
/// trigger is a ball round the hero's chest, which keeps its size while the marker grows, so a trigger that merely grew
/// with the marker would take him further and further inside the drawn light.
/// </summary>
public sealed class LightReach : Component
{
    [Required]
    public CapsuleCollider Trigger = null!;

    /// <summary>Metres, at the marker's own scale, from the middle to the outer edge of the ring on the ground.</summary>
    public float RingRadius = 1f;

    /// <summary>Metres, at the marker's own scale, from the middle to the side of the column.</summary>
    public float ColumnRadius = 1f;

    /// <summary>Metres from the hero's middle to the side of his body: he is in the light once that is in the column.</summary>
    public float BodyHalfWidth = 0.35f;

    /// <summary>Metres from the hero's middle that the ball which feels the trigger reaches.</summary>
    public float SensorReach = 0.7f;

    /// <summary>
    /// Metres over the marker, at its own scale, between which his chest is felt at the full width: his feet a metre
    /// under that, so that a step, a crate or a hop by the light still counts as standing in it.
    /// </summary>
    public float ChestLowest;
    public float ChestHighest = 2.5f;

    private float fittedScale;

    protected override void OnEnable() => Fit();

    // The quest sets the scale once it has the marker from the pool, before the step in which the trigger is first felt.
    protected override void OnPhysicsStep() => Fit();

    private void Fit()
    {
        var scale = Transform.WorldScale.X;
        if (scale == fittedScale || scale <= 0f)
            return;

        fittedScale = scale;
        var taken = MathF.Max(RingRadius * scale, ColumnRadius * scale + BodyHalfWidth);
        var radius = MathF.Max(taken - SensorReach, 0.05f) / scale;
        Trigger.Radius = radius;
        Trigger.Centre = Vector3.Up * ((ChestLowest + ChestHighest) / 2f);
        Trigger.Height = ChestHighest - ChestLowest + 2f * radius;
    }
}
