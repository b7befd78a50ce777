namespace Game.Hero;

/// <summary>How hard the super kick throws each kind of target.</summary>
public sealed class ForceMultipliers
{
    public float car = 2f;
    public float motorcycle = 1.5f;
    public float human = 5f;
    public float ragdoll = 5f;

    /// <summary>Props that come loose.</summary>
    public float PDO = 1.5f;
    public float hevyVehicle = 0.3f;
}
