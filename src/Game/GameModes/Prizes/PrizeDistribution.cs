/*
 * Holds the weighted entries and leaves drawing and normalising to PrizeProbabilitiesUtility.
 */
namespace Game.GameModes;

/// <summary>The prizes of one roulette and their chances.</summary>
public sealed class PrizeDistribution : DataAsset
{
    public PrizeProbability[] m_Distributions = [];

    /// <summary>
    /// A new array at each call, so a caller such as RoulettePanel can reweight its entries without
    /// changing this asset.
    /// </summary>
    public PrizeProbability[] Probabilities => [.. m_Distributions];
    public int Count => m_Distributions.Length;

    public PrizeProbability this[int index] => m_Distributions[index];

    public Prize? GetRandomPrize() => PrizeProbabilitiesUtility.GetRandomPrize(m_Distributions);

    public void Normalize() => m_Distributions = PrizeProbabilitiesUtility.Normalized(m_Distributions);
}
