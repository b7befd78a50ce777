/*
 * Answers calendar claims while enabled: days 1, 2, 4 and 6 add the reward to the coins, while 3,
 * 5 and 7 ignore it and unlock a fixed carousel item.
 */
namespace Game.RobotGame;

/// <summary>Hands out what each day of the calendar brings.</summary>
public sealed class OnClaimDailyRewardScript : Component
{
    [Required]
    public RewardCalendar calendar = null!;
    public TelkSelectorManager? robotSelector;
    public TelkSelectorManager? vehicleSelector;

    public void ClaimReward(int day, int reward)
    {
        switch (day)
        {
            case 1 or 2 or 4 or 6:
                GlobalGameManager.Instance.AddToCoins(reward);
                break;
            case 3:
                // A selector that is not there is passed over, and the day then unlocks nothing.
                robotSelector.Alive?.UnlockItemAtIndex(1);
                break;
            case 5:
                vehicleSelector.Alive?.UnlockItemAtIndex(1);
                break;
            case 7:
                vehicleSelector.Alive?.UnlockItemAtIndex(2);
                break;
        }
    }

    protected override void OnEnable() => calendar.Claimed += ClaimReward;

    protected override void OnDisable() => calendar.Claimed -= ClaimReward;
}
