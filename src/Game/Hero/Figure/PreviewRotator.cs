namespace Game.Hero;

/// <summary>The shop's turntable: a swipe spins it, and it eases back to a slow turn.</summary>
public sealed class PreviewRotator : Component
{
    private const float SpinPerSwipe = -300f;

    /// <summary>Of the way back to the slow turn, per sixtieth of a second.</summary>
    private const float EasePerSixtieth = 0.01f;

    public Transform[] RotatableTransforms = [];

    /// <summary>Degrees per sixtieth of a second: time stands still in the shop, so the turn goes by the player's watch.</summary>
    public float normalRotationSpeed = 0.1f;

    private readonly List<Quaternion> defaultRotations = [];
    private float startRotationSpeed;
    private float rotationSpeed = 1f;
    private float eased;

    public void ResetRotators()
    {
        rotationSpeed = normalRotationSpeed;
        for (var i = 0; i < defaultRotations.Count; i++)
            RotatableTransforms[i].LocalRotation = defaultRotations[i];
    }

    protected override void OnStart() =>
        defaultRotations.AddRange(RotatableTransforms.Select(turned => turned.LocalRotation));

    protected override void OnFrame()
    {
        var sixtieths = MathF.Min(Clock.RealDelta, Clock.LongestFrame) * 60f;
        var swipe = VirtualInput.Axis("Horizontal").Value;
        if (swipe != 0f && sixtieths > 0f)
        {
            // A swipe turns it with the pointer; a long frame holds more of the swipe, not a faster one.
            eased = 0f;
            startRotationSpeed = rotationSpeed = swipe * SpinPerSwipe / sixtieths;
        }
        else if (rotationSpeed != normalRotationSpeed)
        {
            eased = MathF.Min(eased + EasePerSixtieth * sixtieths, 1f);
            rotationSpeed = Scalar.Lerp(startRotationSpeed, normalRotationSpeed, eased);
        }

        foreach (var turned in RotatableTransforms)
            turned.RotateWorld(Vector3.Up, rotationSpeed * sixtieths);
    }
}
