/*
 * Keeps small facts about the player as values under text keys, through SavedFlags and
 * Preferences, and sends named analytics events through SDKManager. The public methods are thin:
 * they choose a key, a limit or an event name and leave the work to a few private helpers. Report
 * sends at once, ReportOnce sends only while its saved flag is zero, and CountTowards raises a
 * counter until ReportOnce may send. The key text is what ties a writer to its reader, so a
 * changed key loses sight of what players have already saved.
 */
namespace Game.Overlay.Robot;

/// <summary>The publisher layer's state for the robot game: run-time flags, achievements, try-out skins and analytics.</summary>
public static class MirelTool
{
    private const string MilestoneReached = "Evenment_UnLock_Level";
    private const string MilestoneRewarded = "Evenment_ReceiveReward_Level";
    private const string ThreeMinutes = "State3min";
    private const string SixMinutes = "State6min";
    private const string NineMinutes = "State9min";
    private const int MostPreselections = 3;

    private static readonly string[] RobotSkins = ["The Tavrek2", "The Tavrek3", "The Tavrek4", "The Tavrek5"];
    private static readonly string[] VehicleSkins = ["fc2", "fc3", "fc4", "fc5"];

    /// <summary>While it is set, the imitation advertisement panels keep themselves across scene loads.</summary>
    public static bool IsFirstIntoGame = true;

    /// <summary>A revive offer is open.</summary>
    public static bool IsShowRewardVideo;

    /// <summary>A level has ended, so the main menu owes an interstitial.</summary>
    public static bool IsBackMainMenu;

    /// <summary>Prefix of the daily keys. It is not refreshed at midnight.</summary>
    public static string TodayTimeStr = Clock.Calendar.ToString("yyyy_M_d");

    /// <summary>
    /// The try-out choices live in memory only, unlike the saved flags, so a restart brings back
    /// false and 0.
    /// </summary>
    public static bool IsTrySkin_Robot;
    public static bool IsTrySkin_Car;
    public static int TrySkin_RobotIndex;
    public static int TrySkin_CarIndex;

    /// <summary>
    /// Gates the opening counters in CountPreselection; on any other channel they are neither read
    /// nor raised.
    /// </summary>
    private static bool ChannelPreselects =>
        GameSetting.Instance.appChannelType is ChannelType.StoreA or ChannelType.StoreF or ChannelType.StoreFTest;

    /// <summary>
    /// The day is part of the key, so a later run on another day starts with the flag unset, and
    /// nothing here has to clear the old one.
    /// </summary>
    public static void SetUnLockDaily() => SavedFlags.Set(TodayTimeStr + "UnLock");

    public static bool IsUnLockDaily() => SavedFlags.IsSet(TodayTimeStr + "UnLock");

    public static void SetReceiveRewardDaily() => SavedFlags.Set(TodayTimeStr + "ReceiveReward");

    public static bool IsReceiveRewardDaily() => SavedFlags.IsSet(TodayTimeStr + "ReceiveReward");

    /// <summary>
    /// The number is appended to the prefix: 5 gives "Evenment_UnLock_Level5". Reaching a milestone
    /// and collecting its reward use different prefixes, so neither one implies the other.
    /// </summary>
    public static void SetUnLockLevel(int milestone) => SavedFlags.Set(MilestoneReached + milestone);

    public static bool IsUnLockLevel(int milestone) => SavedFlags.IsSet(MilestoneReached + milestone);

    public static void SetReceiveRewardLevel(int milestone) => SavedFlags.Set(MilestoneRewarded + milestone);

    public static bool IsReceiveRewardLevel(int milestone) => SavedFlags.IsSet(MilestoneRewarded + milestone);

    /// <summary>
    /// The numbered methods from here on only pass their number to the general ones, so they share
    /// keys with them: SetUnLockLevel(5) also makes IsUnLockLevel5 true.
    /// </summary>
    public static void SetUnLockLevel5() => SetUnLockLevel(5);

    public static void SetUnLockLevel10() => SetUnLockLevel(10);

    public static void SetUnLockLevel15() => SetUnLockLevel(15);

    public static void SetUnLockLevel20() => SetUnLockLevel(20);

    public static void SetUnLockLevel30() => SetUnLockLevel(30);

    public static void SetUnLockLevel40() => SetUnLockLevel(40);

    public static void SetUnLockLevel50() => SetUnLockLevel(50);

    public static bool IsUnLockLevel5() => IsUnLockLevel(5);

    public static bool IsUnLockLevel10() => IsUnLockLevel(10);

    public static bool IsUnLockLevel15() => IsUnLockLevel(15);

    public static bool IsUnLockLevel20() => IsUnLockLevel(20);

    public static bool IsUnLockLevel30() => IsUnLockLevel(30);

    public static bool IsUnLockLevel40() => IsUnLockLevel(40);

    public static bool IsUnLockLevel50() => IsUnLockLevel(50);

    public static void SetReceiveRewardLevel5() => SetReceiveRewardLevel(5);

    public static void SetReceiveRewardLevel10() => SetReceiveRewardLevel(10);

    public static void SetReceiveRewardLevel15() => SetReceiveRewardLevel(15);

    public static void SetReceiveRewardLevel20() => SetReceiveRewardLevel(20);

    public static void SetReceiveRewardLevel30() => SetReceiveRewardLevel(30);

    public static void SetReceiveRewardLevel40() => SetReceiveRewardLevel(40);

    public static void SetReceiveRewardLevel50() => SetReceiveRewardLevel(50);

    public static bool IsReceiveRewardLevel5() => IsReceiveRewardLevel(5);

    public static bool IsReceiveRewardLevel10() => IsReceiveRewardLevel(10);

    public static bool IsReceiveRewardLevel15() => IsReceiveRewardLevel(15);

    public static bool IsReceiveRewardLevel20() => IsReceiveRewardLevel(20);

    public static bool IsReceiveRewardLevel30() => IsReceiveRewardLevel(30);

    public static bool IsReceiveRewardLevel40() => IsReceiveRewardLevel(40);

    public static bool IsReceiveRewardLevel50() => IsReceiveRewardLevel(50);

    public static void UnLocksurvivalMode() => SavedFlags.Set("SurvivalLocked");

    /// <summary>A random skin that the player does not own; the last vehicle skin when all are owned.</summary>
    public static string GetTrySkinName()
    {
        // This loop only logs the stored values; the choice below does not use them.
        foreach (var skin in RobotSkins)
            Debuger.Log(Preferences.GetInt(skin));

        // A skin's name is also its save key, and a stored zero means not owned. The draw covers
        // both lists together: with only "The Tavrek2" and "fc3" unowned, it is between those two.
        // With none left, the result is "fc5".
        var unowned = RobotSkins.Concat(VehicleSkins).Where(SavedFlags.IsZero).ToList();
        return unowned.Count == 0 ? VehicleSkins[^1] : unowned.RandomItem();
    }

    /// <summary>
    /// The method's own name is the save key, so renaming it would start the count again from zero.
    /// </summary>
    public static bool SetTrySkinSelected() => CountPreselection(nameof(SetTrySkinSelected), MostPreselections);

    public static bool SetDailySelected() => CountPreselection(nameof(SetDailySelected), MostPreselections);

    public static bool SetTryBuffSelected() => CountPreselection(nameof(SetTryBuffSelected), MostPreselections);

    public static bool SetSignSelected() => CountPreselection(nameof(SetSignSelected), limit: 1);

    public static void EnterOpenWorldGame1() => Report("super_main");

    public static void EnterOpenWorldGame2() => Report("super_mode");

    public static void ExitOpenWorldGame3() => Report("super_settlement");

    public static void ReturnRobotGame() => Report("JJ_main");

    public static void ClickPropEvent() => Report("super_tool");

    public static void ClickGunEvent() => Report("super_firearms");

    public static void ClickShopEvent() => Report("super_Shop");

    /// <summary>
    /// MyGamePlay calls this on every frame once its time is up, so the saved flag is what keeps it
    /// to one event.
    /// </summary>
    public static void StateOpenWorldGame3() => ReportOnce(ThreeMinutes, "super_duration3min");

    /// <summary>
    /// True while the report is still unsent, the reverse of the flag getters that use IsSet.
    /// </summary>
    public static bool IsState3min() => SavedFlags.IsZero(ThreeMinutes);

    public static void SetState3min() => SavedFlags.Set(ThreeMinutes);

    /// <summary>
    /// Writing zero lets the next StateOpenWorldGame3 call send its event again.
    /// </summary>
    public static void ResetState3min() => SavedFlags.Write(ThreeMinutes, 0);

    public static void StateOpenWorldGame6() => ReportOnce(SixMinutes, "super_duration6min");

    public static bool IsState6min() => SavedFlags.IsZero(SixMinutes);

    public static void SetState6min() => SavedFlags.Set(SixMinutes);

    public static void ResetState6min() => SavedFlags.Write(SixMinutes, 0);

    public static void StateOpenWorldGame9() => ReportOnce(NineMinutes, "super_duration10min");

    public static bool IsState9min() => SavedFlags.IsZero(NineMinutes);

    public static void SetState9min() => SavedFlags.Set(NineMinutes);

    public static void ResetState9min() => SavedFlags.Write(NineMinutes, 0);

    /// <summary>
    /// The seventh call brings the counter to 7, sends "track_event_1" and sets "SetAD7"; later
    /// calls raise the counter but send nothing.
    /// </summary>
    public static void SetIntersADCount() => CountTowards("IntersADCount", threshold: 7, "SetAD7", "track_event_1");

    public static void SetADCount() => CountTowards("tempADCount", threshold: 35, "SetAD6", "track_event_2");

    public static bool GetIntersAD7() => SavedFlags.IsSet("SetAD7");

    /// <summary>
    /// Sets the same flag that SetIntersADCount checks, so calling this first suppresses that
    /// event.
    /// </summary>
    public static void SetIntersAD7() => SavedFlags.Set("SetAD7");

    public static bool GetAD6() => SavedFlags.IsSet("SetAD6");

    public static void SetAD6() => SavedFlags.Set("SetAD6");

    public static bool GetAD3() => SavedFlags.IsSet("SetAD3");

    public static void SetAD3() => SavedFlags.Set("SetAD3");

    public static bool GetStarPackage() => SavedFlags.IsSet("StarPackage");

    public static void SetStarPackage() => SavedFlags.Set("StarPackage");

    public static bool IsGuideFinish() => SavedFlags.IsSet("GuideFinish");

    /// <summary>
    /// Level 1 is the answer when nothing has been saved yet.
    /// </summary>
    public static int GetCurrentLv() => Preferences.GetInt("lvlCount", 1);

    public static int GetCoinVideoCount(int id) => Preferences.GetInt("CoinItem" + id);

    public static void AddCoinVideoCount(int id) => SavedFlags.Increment("CoinItem" + id);

    public static void ResetVideoCount(int id) => SavedFlags.Write("CoinItem" + id, 0);

    public static int GetTotalVideoCount() => Preferences.GetInt("TotalVideoCount");

    public static void AddTotalVidoeCount() => SavedFlags.Increment("TotalVideoCount");

    /// <summary>
    /// Mind the lower-case c in this key: id 1 gives "coinItem21", which differs only by case from
    /// "CoinItem21", the video counter of id 21.
    /// </summary>
    public static bool IsGetVideoReward(int id) => !SavedFlags.IsZero("coinItem2" + id);

    /// <summary>
    /// IsGetVideoReward only tests for a value other than zero, so 100 reads as received.
    /// </summary>
    public static void SetGetVideoReward(int id) => SavedFlags.Write("coinItem2" + id, 100);

    public static int GetSkinPanleCount() => Preferences.GetInt("SkinPanelCount");

    public static void SetSkinPanleCount() => SavedFlags.Increment("SkinPanelCount");

    /// <summary>Counts the first few openings of a panel. Its video option never starts ticked.</summary>
    private static bool CountPreselection(string key, int limit)
    {
        // With a limit of 3, the first three openings raise the count from 0 to 3 and the fourth
        // leaves it there. The count does not affect the result.
        if (ChannelPreselects && Preferences.GetInt(key) < limit)
            SavedFlags.Increment(key);
        return false;
    }

    private static void CountTowards(string counter, int threshold, string sentFlag, string eventName)
    {
        // Raised before the comparison, so the current call is included and the event goes out on
        // the call that reaches the threshold, not the one after it.
        SavedFlags.Increment(counter);
        if (Preferences.GetInt(counter) >= threshold)
            ReportOnce(sentFlag, eventName);
    }

    private static void ReportOnce(string sentFlag, string eventName)
    {
        if (!SavedFlags.IsZero(sentFlag))
            return;

        // The flag is set after sending, so if Report throws, the flag stays zero and the next
        // call tries again.
        Report(eventName);
        SavedFlags.Set(sentFlag);
    }

    private static void Report(string eventName) => SDKManager.Instance.StatCustomeEvent(eventName);
}
