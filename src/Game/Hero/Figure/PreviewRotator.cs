namespace Game.Hero;

/// <summary>The shop's turntable: a swipe spins it, and it eases back to a slow turn.</summary>
public sealed class PreviewRotator : Component
{
    private const float SpinPerSwipe = -300f;
    private const float EasePerFrame = 0.01f;

    public Transform[] RotatableTransforms = [];

    /// <summary>Degrees per frame.</summary>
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
        var swipe = VirtualInput.Axis("Horizontal").Value;
        if (swipe != 0f)
        {
            eased = 0f;
            startRotationSpeed = rotationSpeed = swipe * SpinPerSwipe;
        }
        else if (rotationSpeed != normalRotationSpeed)
        {
            eased += EasePerFrame;
            rotationSpeed = Scalar.Lerp(startRotationSpeed, normalRotationSpeed, eased);
        }

        foreach (var turned in RotatableTransforms)
            turned.RotateWorld(Vector3.Up, rotationSpeed);
    }
}
