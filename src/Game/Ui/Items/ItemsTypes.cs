namespace Game.Ui;

/// <summary>The kinds of item, as the shop and the equipment store tell them apart.</summary>
public enum ItemsTypes
{
    None = -1,
    Weapon,
    PatronContainer,
    Clothes,
    Accessory,
    Ability,
    Pack,
    Bonus,
    PowerUp,
    Vehicle,
    Money,
    HealthKit = 20,
    BodyArmor,
}
