/*
 * Fills the wave and survival roulettes with prizes, and ties one of those prizes to the shop.
 * Each Stock method lists its prizes as a prize, its share and its luck share, and the common
 * Stock turns that list into the controller's two tables. The small factories below wrap each kind
 * of reward with the name and icon to show. The acid launcher's lock is a single cached object,
 * used by both the shop item and the prize that lifts it.
 */
namespace Content.OpenWorld;

/// <summary>What the two roulettes pay. The shares of each add up to 1.</summary>
internal static class ArenaPrizes
{
    /// <summary>Keeps the acid launcher off sale until the roulette reveals it.</summary>
    private static SimpleGameItemHider AcidLauncherLock =>
        field ??= DataAsset.Load(new SimpleGameItemHider { m_IsHide = true, KeySave = "AcidLauncherHidden" });

    public static void LockPrizeItems(IEnumerable<GameItem> catalogue)
    {
        // Throws if the catalogue holds no acid launcher. The description is appended to, so a
        // second call on the same item would repeat the sentence.
        var terms = catalogue.First(item => item.ID == ItemIds.Of(WeaponNameList.AcidLauncher)).ShopVariables;
        terms.Hider = AcidLauncherLock;
        terms.Description += Say("在竞技场转盘上赢得购买资格。", " The arena's roulette puts it on sale.");
    }

    /// <summary>
    /// Nothing here checks or evens out the shares, so raising one means lowering another: 0.3 +
    /// 0.2 + 0.18 + 0.15 + 0.08 + 0.05 + 0.04 = 1.
    /// </summary>
    public static void StockWaves(RouletteController roulette) =>
        Stock(
            roulette,
            (Money(500), 0.3f, 0f),
            (Experience(300), 0.2f, 0f),
            (Item(ItemIds.BodyArmour, Say("护甲", "Body armour"), Icons.Armour.Tinted(Paint.SkyFill)), 0.18f, 0f),
            (Gems(15), 0.15f, 0f),
            (Money(3000), 0.08f, 0.15f),
            (Weapon(WeaponNameList.Shotgun), 0.05f, 0.1f),
            (AcidLauncher(), 0.04f, 0.1f)
        );

    public static void StockSurvival(RouletteController roulette) =>
        Stock(
            roulette,
            (Money(750), 0.3f, 0f),
            (Experience(400), 0.2f, 0f),
            (Item(ItemIds.HealthKit, Say("医疗包", "Health kit"), Icons.HealthKit.Tinted(Theme.Danger)), 0.18f, 0f),
            (Gems(20), 0.16f, 0f),
            (Money(5000), 0.06f, 0.15f),
            (Gems(100), 0.05f, 0.1f),
            (Weapon(WeaponNameList.Katana), 0.05f, 0.1f)
        );

    /// <param name="prizes">Those with a luck share are offered as luck-ups.</param>
    private static void Stock(RouletteController roulette, params (Prize Prize, float Share, float Luck)[] prizes)
    {
        // The whole list goes in here, luck-ups included, so a prize with a luck share can also be
        // won at its ordinary share. Both tables then hold the same Prize object.
        roulette.m_Distribution = new()
        {
            m_Distributions = [.. prizes.Select(entry => new PrizeProbability(entry.Prize, entry.Share))],
        };
        roulette.m_LuckPrizes =
        [
            .. prizes.Where(entry => entry.Luck > 0f).Select(entry => new LuckPrize(entry.Prize, entry.Luck)),
        ];
    }

    private static Prize Money(int amount) =>
        Shown(new PrizeCurrency { m_Money = amount }, $"${amount}", Icons.Money.Tinted(Theme.Money));

    private static Prize Gems(int amount) =>
        Shown(
            new PrizeCurrency { m_Gems = amount },
            Say($"{amount} 钻石", $"{amount} gems"),
            Icons.Gem.Tinted(Theme.Gem)
        );

    private static Prize Experience(int amount) =>
        Shown(
            new PrizeExperience { m_Value = amount },
            Say($"{amount} 经验", $"{amount} XP"),
            Icons.StarFull.Tinted(Paint.Violet)
        );

    private static Prize Item(int id, string name, Sprite? icon) =>
        Shown(new PrizeGameItem { GameItemID = id }, name, icon);

    private static Prize Weapon(WeaponNameList id) =>
        Item(ItemIds.Of(id), WeaponTemplates.Of(id).Name, WeaponTemplates.Of(id).image);

    /// <summary>
    /// Wins the right to buy, not the weapon itself, which is why it does not go through Weapon.
    /// </summary>
    private static Prize AcidLauncher()
    {
        var weapon = WeaponTemplates.Of(WeaponNameList.AcidLauncher);
        return Shown(
            new PrizeAntiHider { m_Hider = AcidLauncherLock },
            Say($"{WeaponDesigns.Of(weapon.WeaponNameInList).Chinese}开售", $"{weapon.Name} on sale"),
            weapon.image
        );
    }

    /// <summary>
    /// Changes the prize it is given and returns that same object; the name doubles as the
    /// description.
    /// </summary>
    private static Prize Shown(Prize prize, string name, Sprite? icon)
    {
        (prize.Name, prize.m_Description, prize.m_Icon) = (name, name, icon);
        return prize;
    }
}
