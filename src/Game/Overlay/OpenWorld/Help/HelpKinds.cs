/*
 * Defines the kinds of help a player can accept, one class for each. HelpType tells the kind and
 * HelpAccepted grants the reward, mostly as a fraction of a maximum, so it grows with the hero or
 * vehicle. Where the hero, quest or vehicle concerned is absent, the reward is skipped without a
 * message.
 */
namespace Game.Overlay;

public sealed class HealingAds : HelpfulAds
{
    /// <summary>A fraction of the greatest health.</summary>
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    public override void HelpAccepted()
    {
        if (Hero is not { } hero)
            return;

        // Lifts negative health to 1 first, so the healing counts in full. At -30 of 100, adding
        // 25 directly would still leave the hero below zero.
        if (hero.Health.Current < 0f)
            hero.Health.Current = 1f;
        hero.AddHealth(hero.Health.Max * HealProcent);
        // The fraction is shown as a whole percentage: 0.25 becomes "25% ".
        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, (int)(HealProcent * 100f) + "% ");
    }
}

public sealed class TimeAds : HelpfulAds
{
    /// <summary>A fraction of the quest's whole time.</summary>
    public float ProcentTime = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;

    public override void HelpAccepted()
    {
        // Extra time needs a running quest, as it is a share of that quest's own time.
        if (QwestTimerManager.Instance is { CurrentQwest: not null } timer)
            timer.AddAdditionalTimeOfProcentMaxTime(ProcentTime);
    }
}

public sealed class SecondBreathAds : HelpfulAds
{
    /// <summary>A fraction of the greatest stamina.</summary>
    public float RecoveryProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;

    public override void HelpAccepted()
    {
        // With a maximum of 80, the default fraction restores 40, whatever the current value.
        if (Hero?.stats.stamina is { } stamina)
            stamina.Change(stamina.Max * RecoveryProcent);
    }
}

public sealed class RepairAds : HelpfulAds
{
    /// <summary>A fraction of the vehicle's greatest health.</summary>
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    public override void HelpAccepted()
    {
        // The last vehicle may have been destroyed since it was driven, or have no status. Both
        // give null here and end the matter.
        if (
            Hero != null
            && PlayerInteractionsManager.Instance.LastDrivableVehicle.Alive?.GetVehicleStatus() is { } status
        )
            status.Repair(status.Health.Max * RepairProcent);
    }
}

public sealed class MoneyAds : HelpfulAds
{
    /// <summary>
    /// Set on each component, so this one class can stand for more than one kind of help.
    /// </summary>
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;
    public int AddedMoney = 300;
    public bool ByGems;

    public override HelpfullAdsType HelpType() => AdsType;

    public override void HelpAccepted()
    {
        // AddedMoney is the amount in either currency, but only money is announced in the game
        // log.
        if (ByGems)
            PlayerInfoManager.Gems += AddedMoney;
        else
        {
            PlayerInfoManager.Money += AddedMoney;
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, AddedMoney.ToString());
        }

        // The shop shows the balances, so it is refreshed after either payment, provided that it
        // exists.
        if (ShopManager.HasInstance)
            ShopManager.Instance.UpdateInfo();
    }
}

public sealed class AmmoAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;

    public override void HelpAccepted() => Hero?.AddAmmoForCurrentWeapon();
}

/// <summary>
/// Only names its kind. Accepting it runs whatever HelpfulAds does by itself.
/// </summary>
public sealed class RessurectAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ressurect;
}
