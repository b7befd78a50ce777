/*
 * Adds each amount to the player's total only when it is above 0, so a zero or negative field
 * changes nothing.
 */
namespace Game.GameModes;

/// <summary>Money, gems or both.</summary>
public sealed class PrizeCurrency : Prize
{
    public int m_Money;
    public int m_Gems;

    public int Money => m_Money;
    public int Gems => m_Gems;
    public bool HasMoney => m_Money > 0;
    public bool HasGems => m_Gems > 0;

    public override void WillBeGiven()
    {
        if (HasMoney)
            PlayerInfoManager.Money += Money;
        if (HasGems)
            PlayerInfoManager.Gems += Gems;
    }
}
