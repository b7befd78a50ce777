namespace Game.Hero;

/// <summary>Rounds off the corners of a path that a character follows.</summary>
internal sealed class HeadingFilter
{
    private readonly InputFilter velocityFilter = new(10, 1f);

    /// <summary>A level unit vector, or zero.</summary>
    public Vector3 SmoothVelocityVector(Vector3 direction)
    {
        velocityFilter.AddSample(direction.XZ);
        var smooth = velocityFilter.GetValue();
        return new Vector3(smooth.X, 0f, smooth.Y).Normalised;
    }
}
