/*
 * Pays a reward and words it for the log and the completion panel. GiveReward goes through money,
 * experience, item and faction standing in turn, and a part with nothing to pay is skipped. The
 * log and the panel take their amounts from the same text properties, so base and VIP bonus are
 * worded alike in both.
 */
using System.Globalization;

namespace Game.Quests;

/// <summary>What a quest, a race or an achievement pays.</summary>
public sealed class UniversalReward
{
    public int ExperienceReward;
    public int MoneyReward;

    /// <summary>Pays <see cref="MoneyReward"/> as gems, which earn no VIP bonus.</summary>
    public bool RewardInGems;
    public int ItemRewardID;
    public FactionRelationReward[]? RelationRewards;

    internal GameItem? Item => ItemsManager.Instance.GetItem(ItemRewardID);
    internal string MoneyText => RewardInGems ? $"{MoneyReward}" : WithVipBonus(PlayerInfoType.Money, MoneyReward);
    internal string ExperienceText => WithVipBonus(PlayerInfoType.Experience, ExperienceReward);

    /// <summary>
    /// A loss of standing counts too, since only the array's length is looked at.
    /// </summary>
    public bool IsHaveReward() =>
        MoneyReward > 0 || ExperienceReward > 0 || Item != null || RelationRewards is { Length: > 0 };

    public void GiveReward()
    {
        GiveMoney();
        GiveExperience();
        GiveItem();
        foreach (var relation in RelationRewards ?? [])
        {
            FactionsManager.Instance.ChangePlayerRelations(relation.Faction, relation.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    internal void GiveMoney()
    {
        if (MoneyReward <= 0)
            return;

        InGameLogManager.Instance.RegisterNewMessage(RewardInGems ? MessageType.Gems : MessageType.Money, MoneyText);
        if (RewardInGems)
            PlayerInfoManager.Gems += MoneyReward;
        else
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, MoneyReward, true);
    }

    private static string WithVipBonus(PlayerInfoType type, int amount)
    {
        if (PlayerInfoManager.VipLevel < 1)
            return $"{amount}";

        // The multiplier is a percentage: at 20, an amount of 250 reads "250 + 50". This is text
        // only; the payers hand on the base amount.
        var bonus = PlayerInfoManager.Instance.GetVipMult(type) * amount / 100f;
        return string.Create(CultureInfo.InvariantCulture, $"{amount} + {bonus}");
    }

    private void GiveExperience()
    {
        if (ExperienceReward <= 0)
            return;

        // Read before the experience is paid, so nothing that the payment changes can alter the
        // wording.
        var text = ExperienceText;
        LevelManager.Instance.AddExperience(ExperienceReward, true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, text);
    }

    private void GiveItem()
    {
        if (Item is not { } item)
            return;

        InGameLogManager.Instance.RegisterNewMessage(MessageType.Item, item.ShopVariables.Name);
        // A weapon that he already owns pays ammunition of its type instead.
        if (item is GameItemWeapon weapon && ShopManager.Instance.BoughtAlredy(item))
            AmmoManager.Instance.AddAmmo(weapon.Weapon.AmmoType);
        else
            ShopManager.Instance.Give(item, false);
    }
}
