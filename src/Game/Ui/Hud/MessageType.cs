namespace Game.Ui;

/// <summary>The kinds of line in the HUD log.</summary>
public enum MessageType
{
    Money,
    HealthPack,
    Item,
    Bullets,
    QuestItem,
    QuestStart,
    QuestFinished,
    QuestFailed,
    SitInCar,
    AddQuestTime,
    RadioName,
    Enegry,
    Experience,
    Gems,
    Collect,
    NegativeMoney,
    Refused,
    Spins,
    BodyArmor = 40,
}
