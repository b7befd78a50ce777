namespace Game.Kits;

/// <summary>A car with a nitro boost.</summary>
public interface IBoosted
{
    /// <summary>At most 1 at rest, above 2 while boosting.</summary>
    float BoostInput { get; }
}
