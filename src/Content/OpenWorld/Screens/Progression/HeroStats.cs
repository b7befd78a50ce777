/*
 * Holds the hero's upgrade table and turns it into the forms that other code takes. All is the
 * single source: IconList draws icons, kinds and names from it, and UpgradeValues draws names,
 * kinds and values, so a stat added there appears in both. IconList is built at the first read and
 * then kept, with names in the language that Say gave at that moment, and it adds an entry for
 * vehicle toughness that has no upgrade values. UpgradeValues builds a new list at each call.
 */
using static Game.Ui.StatsList;

namespace Content.OpenWorld;

/// <summary>What each upgrade point buys.</summary>
public static class HeroStats
{
    /// <summary>The player level that opens each of a stat's five steps.</summary>
    public static readonly int[] LevelPerStep = [1, 4, 8, 13, 20];

    /// <summary>
    /// Six values to a stat: the one before any upgrade, then one for each of the five steps in
    /// LevelPerStep. Health starts at 200, its first step gives 240 and opens at level 1, and its
    /// fifth gives 500 and opens at level 20. Values may fall as well as rise: bullet spread
    /// shrinks from 1 to 0.4 and boost cost from 5 to 2. Each read builds new records and arrays,
    /// so tables made by separate UpgradeValues calls share no values.
    /// </summary>
    internal static Stat[] All =>
        [
            new(PanelsList.Personage, Health, Icons.Health, Say("生命", "Health"), [200, 240, 280, 330, 400, 500]),
            new(
                PanelsList.Personage,
                HealthRegeneration,
                Icons.HealthKit,
                Say("生命恢复", "Recovery"),
                [1, 1.5f, 2, 2.75f, 3.5f, 5]
            ),
            new(PanelsList.Personage, Stamina, Icons.Stamina, Say("体力", "Stamina"), [100, 125, 150, 180, 210, 250]),
            new(
                PanelsList.MeleeWeapon,
                MeleeWeaponDamage,
                Icons.Fist,
                Say("近战伤害", "Melee damage"),
                [1, 1.2f, 1.4f, 1.65f, 1.9f, 2.25f]
            ),
            new(
                PanelsList.MeleeWeapon,
                MeleeWeaponAttackSpeed,
                Icons.Blade,
                Say("攻击速度", "Attack speed"),
                [1, 1.08f, 1.16f, 1.24f, 1.32f, 1.4f]
            ),
            new(
                PanelsList.RangeWeapon,
                ScatterBullets,
                Icons.Aim,
                Say("子弹散布", "Bullet spread"),
                [1, 0.88f, 0.76f, 0.64f, 0.52f, 0.4f]
            ),
            new(
                PanelsList.RangeWeapon,
                ExplosionDamageMult,
                Icons.Bomb,
                Say("爆炸伤害", "Blast damage"),
                [1, 1.15f, 1.3f, 1.5f, 1.75f, 2]
            ),
            new(
                PanelsList.RangeWeapon,
                ExplosionForceMult,
                Icons.Rocket,
                Say("爆炸冲击", "Blast force"),
                [1, 1.1f, 1.2f, 1.3f, 1.45f, 1.6f]
            ),
            new(
                PanelsList.Fly,
                SuperFlySpeedMult,
                Icons.Fly,
                Say("飞行速度", "Flight speed"),
                [1, 1.1f, 1.2f, 1.3f, 1.45f, 1.6f]
            ),
            new(
                PanelsList.Fly,
                SuperFlySprintStaminaCost,
                Icons.Boost,
                Say("冲刺消耗", "Boost cost"),
                [5, 4.4f, 3.8f, 3.2f, 2.6f, 2]
            ),
            new(
                PanelsList.Car,
                DrivingMaxSpeed,
                Icons.Car,
                Say("最高车速", "Top speed"),
                [1, 1.06f, 1.12f, 1.18f, 1.24f, 1.3f]
            ),
            new(
                PanelsList.Car,
                CarAcceleration,
                Icons.Steering,
                Say("加速", "Acceleration"),
                [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]
            ),
            new(
                PanelsList.Defence,
                BulletsDefence,
                Icons.Armour,
                Say("子弹防御", "Against bullets"),
                [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]
            ),
            new(
                PanelsList.Defence,
                EnergyDefence,
                Icons.Stamina,
                Say("能量防御", "Against energy"),
                [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]
            ),
            new(
                PanelsList.Defence,
                ExplosionsDefence,
                Icons.Flame,
                Say("爆炸防御", "Against blasts"),
                [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]
            ),
            // Out of 50.
            new(
                PanelsList.Special,
                HealthPickupChance,
                Icons.HealthKit,
                Say("医疗箱掉落", "Health kit drops"),
                [5, 7, 9, 11, 13, 15]
            ),
            new(
                PanelsList.Special,
                BodyArmorPickupChance,
                Icons.Armour,
                Say("护甲掉落", "Armour drops"),
                [2, 4, 6, 8, 10, 12]
            ),
        ];

    /// <summary>The icons and names of the hero's stats and of those of vehicles.</summary>
    public static StatIconList IconList =>
        field ??= DataAsset.Load(
            new StatIconList
            {
                m_Details =
                [
                    .. All.Select(stat => new StatIcon(stat.Icon, stat.Kind, stat.Name)),
                    new(Icons.Wrench, CarHealth, Say("耐久", "Toughness")),
                ],
            }
        );

    /// <summary>A fresh table for one hero.</summary>
    public static List<StatsMas> UpgradeValues() =>
        [
            .. All.Select(stat => new StatsMas
            {
                name = stat.Name,
                stat = stat.Kind,
                values = stat.Values,
            }),
        ];

    /// <summary>
    /// Values is handed on to StatsMas as the same array, not a copy, so a change through one shows
    /// in the other. Arrays compare by reference, so the same stat from two reads of All is not
    /// equal as a record; compare Kind instead. Tab goes into neither IconList nor UpgradeValues.
    /// </summary>
    internal sealed record Stat(PanelsList Tab, StatsList Kind, Sprite Icon, string Name, float[] Values);
}
