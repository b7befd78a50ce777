namespace Game.Hero;

/// <summary>Rounds off the corners of a path that a character follows.</summary>
internal sealed class HeadingFilter
{
    private readonly InputFilter velocityFilter = new(10, 1f);

    /// <summary>A level unit vector, or zero.</summary>
    /// <param name="seconds">How long the character will follow it: the frame's or the step's length.</param>
    public Vector3 SmoothVelocityVector(Vector3 direction, float seconds)
    {
        velocityFilter.AddSample(direction.XZ, seconds);
        var smooth = velocityFilter.GetValue();
        return new Vector3(smooth.X, 0f, smooth.Y).Normalised;
    }
}
