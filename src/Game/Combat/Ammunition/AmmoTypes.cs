namespace Game.Combat;

/// <summary>The calibres. Weapons of one calibre share a reserve.</summary>
public enum AmmoTypes
{
    None = -1,
    mm9,
    Magnum357,
    NATO556mm,
    mm762,
    cal12,
    Rocket,
    HomingRocket,
    Grenade,
    Battery,
    HVBattery,
}
