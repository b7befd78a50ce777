namespace Game.CameraInput;

/// <summary>Dips the camera on a hard landing.</summary>
public sealed class Fall : SpringEffect
{
    private const float DeepestDip = 2f;
    private const float HardestImpact = 10f;

    /// <summary>Added to the spring's speed in each of the first frames.</summary>
    public float Force;
    public int ForceFrames;
    public float ImpactVelocity;

    private int frameCounter;

    private float DistanceMax => DeepestDip * Scalar.Clamp01(ImpactVelocity / HardestImpact);

    protected override void OnPlay()
    {
        base.OnPlay();
        frameCounter = ForceFrames;
    }

    protected override void OnUpdate()
    {
        if (frameCounter > 0)
        {
            Spring.AddForce(Force);
            frameCounter--;
        }

        var displacement = Spring.Calculate(Clock.Delta);
        View.Position += Vector3.Down * (FadeFactor(displacement) * MathF.Min(displacement, DistanceMax));
    }
}
