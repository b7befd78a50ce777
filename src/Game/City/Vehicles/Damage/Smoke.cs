namespace Game.City;

public enum SmokeState
{
    None,
    Low,
    Medium,
    Critical,
}

/// <summary>The smoke that a vehicle gives off at one stage of wear.</summary>
public sealed class Smoke
{
    public SmokeState SmokeState;
    public SceneObject? SmokeParticle;
}
