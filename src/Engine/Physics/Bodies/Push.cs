namespace Engine.Physics;

/// <summary>What a force or a torque handed to a body means.</summary>
public enum Push
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Like a force, but whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, all at once.</summary>
    Impulse,

    /// <summary>Like an impulse, but whatever the mass.</summary>
    VelocityChange,
}
