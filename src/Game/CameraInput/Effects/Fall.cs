namespace Game.CameraInput;

/// <summary>Dips the camera on a hard landing.</summary>
public sealed class Fall : SpringEffect
{
    private const float DeepestDip = 2f;
    private const float HardestImpact = 10f;

    /// <summary>Seconds.</summary>
    private const float PushUnit = 1f / 60f;

    /// <summary>Added to the spring's speed in each 60th of a second of the push.</summary>
    public float Force;

    /// <summary>How long the push lasts, in 60ths of a second; a slow machine's longer frames share it.</summary>
    public int ForceFrames;
    public float ImpactVelocity;

    private float pushLeft;

    private float DistanceMax => DeepestDip * Scalar.Clamp01(ImpactVelocity / HardestImpact);

    protected override void OnPlay()
    {
        base.OnPlay();
        pushLeft = ForceFrames * PushUnit;
    }

    protected override void OnUpdate()
    {
        if (pushLeft > 0f)
        {
            var push = MathF.Min(Clock.Delta, pushLeft);
            Spring.AddForce(Force * push / PushUnit);
            pushLeft -= push;
        }

        var displacement = Spring.Calculate(Clock.Delta);
        View.Position += Vector3.Down * (FadeFactor(displacement) * MathF.Min(displacement, DistanceMax));
    }
}
