namespace Game.GameModes;

/// <summary>A prize and its weight, which is a share of 1 once normalised.</summary>
public readonly record struct PrizeProbability(Prize? Prize, float Probability);
