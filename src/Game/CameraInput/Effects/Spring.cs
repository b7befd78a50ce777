namespace Game.CameraInput;

/// <summary>A damped mass on a spring, along one axis.</summary>
public sealed class Spring
{
    private const float LongestStep = 1f / 120f;

    private float mass;
    private float distance;
    private float springConstant;
    private float damping;
    private float velocity;

    public void Setup(float mass, float distance, float springStrength, float damping) =>
        (this.mass, this.distance, springConstant, this.damping, velocity) = (
            mass,
            distance,
            springStrength,
            damping,
            0f
        );

    public void AddForce(float force) => velocity += force;

    /// <summary>Advances and returns the displacement; a spring without mass has none.</summary>
    public float Calculate(float timeStep)
    {
        if (mass <= 0f)
            return 0f;

        // A stiff, well damped spring stepped a long frame at a time overshoots its own damping and dies at
        // once, so a slow frame is stepped in short pieces.
        var steps = Math.Max(1, (int)MathF.Ceiling(timeStep / LongestStep));
        var step = timeStep / steps;
        for (var i = 0; i < steps; i++)
        {
            velocity += (-damping * velocity - springConstant * distance) / mass * step;
            distance += velocity * step;
        }
        return distance;
    }
}
