namespace Engine.Navigation;

/// <summary>Where a route begins, and how free the vehicle is there to change its direction.</summary>
/// <param name="TurnRoundCost">Metres of detour that are worth not setting off against the heading.</param>
/// <param name="RunOn">Metres within which the vehicle is too fast for a corner.</param>
internal readonly record struct Departure(Vector3 Place, Vector3 Heading, float TurnRoundCost, float RunOn);
