namespace Game.GameModes;

/// <summary>Experience. Any level that it earns comes with the next gain.</summary>
public sealed class PrizeExperience : Prize
{
    public int m_Value;

    public override void WillBeGiven()
    {
        if (m_Value > 0)
            PlayerInfoManager.Experience += m_Value;
    }
}
