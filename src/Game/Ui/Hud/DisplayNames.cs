/*
 * Maps ammunition and damage types to the Chinese text shown to players, with one overload of Of
 * for each enum.
 */
namespace Game.Ui;

/// <summary>What the screens call the kinds of ammunition and damage.</summary>
public static class DisplayNames
{
    /// <summary>
    /// A type without a name here, such as None, gives an empty string and not an exception. The
    /// HUD log builds its translation table from this method, so a new name reaches it too.
    /// </summary>
    public static string Of(AmmoTypes type) =>
        type switch
        {
            AmmoTypes.mm9 => "9毫米",
            AmmoTypes.Magnum357 => "马格南357",
            AmmoTypes.NATO556mm => "北约556mm",
            AmmoTypes.mm762 => "762毫米",
            AmmoTypes.cal12 => "12卡",
            AmmoTypes.Rocket => "火箭",
            AmmoTypes.HomingRocket => "归巢火箭",
            AmmoTypes.Grenade => "手榴弹",
            AmmoTypes.Battery => "电池",
            AmmoTypes.HVBattery => "高压电池",
            _ => "",
        };

    /// <summary>
    /// Unlisted damage types give an empty string as well, so a caller gets no sign that a name is
    /// missing.
    /// </summary>
    public static string Of(DamageType type) =>
        type switch
        {
            DamageType.Instant => "瞬间",
            DamageType.MeleeHit => "近战",
            DamageType.Bullet => "子弹",
            DamageType.Explosion => "爆炸",
            DamageType.Water => "水",
            DamageType.Collision => "碰撞",
            DamageType.Energy => "能量",
            _ => "",
        };
}
