namespace Game.GameModes;

/// <summary>A prize that a luck-up can favour, and the share that it then gains.</summary>
public sealed record LuckPrize(Prize Prize, float LuckDistribution);
