namespace Game.Ui;

/// <summary>What a bonus grants.</summary>
public enum BonusTypes
{
    VIP,
    Money,
    WeaponSlot,
}

/// <summary>A VIP level, a sum of money or a weapon slot.</summary>
public sealed class GameItemBonus : GameItem
{
    public BonusTypes BonusType;
    public int BonusValue = 1;

    public override bool CanBeBought =>
        BonusType switch
        {
            BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
            BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue
                <= PlayerInfoManager.Instance.GetMaxValue(PlayerInfoType.Money),
            _ => true,
        };

    /// <summary>Takes the type, and optionally the value.</summary>
    public override bool SameParametrWithOther(params object[] parametrs) =>
        BonusType == (BonusTypes)parametrs[0] && (parametrs.Length < 2 || BonusValue == (int)parametrs[1]);
}
