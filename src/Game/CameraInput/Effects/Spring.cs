namespace Game.CameraInput;

/// <summary>A damped mass on a spring, along one axis.</summary>
public sealed class Spring
{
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

        velocity += (-damping * velocity - springConstant * distance) / mass * timeStep;
        distance += velocity * timeStep;
        return distance;
    }
}
