namespace Game.Ui;

/// <summary>The player's saved numbers. The member names are part of the profile keys.</summary>
public enum PlayerInfoType
{
    Money,
    Gems,
    Experience,
    LvL,
    VipLvL,
    UpgradePoints,
    AllReceivedGems,
    TotalReceivedMoney,
    TotalSpentMoney,
    TotalTimeInGame,
}
